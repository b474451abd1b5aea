// An ordinary enemy or a stage boss: level scaling, the chase on its path-finding agent, and what it reads from the battle.
using System.Numerics;
using Blockfire.Engine.Animation;
using Blockfire.Engine.Audio;
using Blockfire.Engine.Core;
using Blockfire.Engine.Navigation;
using Blockfire.Engine.Physics;
using Blockfire.Engine.Rendering;
using Blockfire.Game.Battle;
using Blockfire.Game.Data;

namespace Blockfire.Game.Enemies;

/// <summary>
/// Lives on the enemy's root beside a rigid body, a path-finding agent, an animator and an audio
/// source. Nothing calls it: it is reached by the named hit messages and "GIVELV", and it reaches out
/// to the battle controller, the stage director and the HUD. The template sets the fields marked
/// as template values; the rest is its own state.
/// </summary>
public sealed partial class Enemy_Control_2 : Behaviour, IHudEnemy
{
    // Constants of the level scaling: hit points grow 7.5 % a level, pay and drop chances 2 %.
    private const float HpPerLevel = 0.075f;
    private const float PayPerLevel = 0.02f;
    /// <summary>Seconds from death to the removal of the body.</summary>
    public const float BodyRemovalDelay = 6f;

    // Template values.
    public Template? DES_RAGDOLLOB;
    public int Type_Monster;
    public bool Bool_Normal = true;
    public bool Bool_Boss;
    public bool InBossMode;
    public bool Range_View;
    public bool WithBomb;
    public int Lv;
    public int hp;
    public int Max_hp;
    public int Damage;
    public float Speed;
    public float At_DelayAnimation;
    public float at_interval;
    public float at_aftertime;
    public int GetExp;
    public int GetGold;
    public int GemPersent;
    public int MedicPersent;
    public int BulletPersent;
    public int Block_GRAY_Persent;
    public int Block_GOLD_Persent;
    public int Box_Normal_Persent;
    public int Box_Magic_Persent;
    public int Key_Persent;
    public int SoulPersent;
    public Template? SoulObject;
    /// <summary>Seconds counted since the last attack.</summary>
    public float at_interval_pre;
    public float activedist;
    public float attackdist;
    public bool Immune_Knock;
    /// <summary>A stationary enemy: never walks, never turns.</summary>
    public bool Tower;
    /// <summary>True while a flinch or knock-back push is under way.</summary>
    public bool Knockbacking;
    public Rigidbody? ThisRigid;
    public Color Color_Normal = Color.White;
    public Template? BombOb;
    public STATE_PHASE phase;
    /// <summary>[0] applied on entering P1, [1] on entering P2.</summary>
    public PhaseAbilty[] Phase_Ability = [];
    public bool ATTACKING;
    public GameObject? HpBar_Par;
    public Animator? playerani;
    /// <summary>The attack object released at each attack.</summary>
    public Template? bim;
    public Template? FX_SLASH;
    public GameObject? bim_pos;
    /// <summary>The wind-up tell shown before each attack leaves.</summary>
    public AttackTell? tell;
    /// <summary>The attack-range marker.</summary>
    public GameObject? bim_ranage;
    public GameObject? Text_Pos;
    public STATE_MON state = STATE_MON.SEARCH;
    public Transform? target;
    public float dist;
    public NavAgent? navMeshAgent;
    /// <summary>The hit-zone colliders, removed at death.</summary>
    public Collider[] col = [];
    /// <summary>The coloured parts that flash; [0] gives the normal colour and material.</summary>
    public MeshRenderer[] rgbob = [];
    public Material? Mat_Normal;
    public AudioClip? sfx_die;
    public bool Death;
    /// <summary>The death end has not yet run.</summary>
    public bool Bool_Alive = true;
    public bool Death_HeadShot;

    int IHudEnemy.hp => hp;
    int IHudEnemy.Max_hp => Max_hp;
    bool IHudEnemy.IsLiving => !Death && !GameObject.IsDestroyed;

    /// <summary>Scales hit points, pay and drop chances by the level; damage, speed and the kit and ammunition chances stay.</summary>
    public void GIVELV(int level)
    {
        Lv = level;
        hp = hp + (int)(level * hp * HpPerLevel);
        Max_hp = hp;
        GetExp = Scaled(GetExp);
        GetGold = Scaled(GetGold);
        GemPersent = Scaled(GemPersent);
        Block_GRAY_Persent = Scaled(Block_GRAY_Persent);
        Block_GOLD_Persent = Scaled(Block_GOLD_Persent);
        Box_Normal_Persent = Scaled(Box_Normal_Persent);
        Box_Magic_Persent = Scaled(Box_Magic_Persent);
        Key_Persent = Scaled(Key_Persent);
        SoulPersent = Scaled(SoulPersent);

        int Scaled(int value) => value + (int)(level * value * PayPerLevel);
    }

    protected override void Start()
    {
        if (Game_Script.ModeRules.RaidBoss && InBossMode) StartBossRaid(Runtime.Prefs.GetInt(StoreKeys.DIFFICULT));
        ATTACKING = false;
        Death = false;
        at_interval_pre = 0f;
        Max_hp = hp;
        target = GameObject.Find(BattleObjectNames.PlayerTarget)?.Transform;
        navMeshAgent = GetComponent<NavAgent>();
        ThisRigid = GetComponent<Rigidbody>();
        if (rgbob.Length > 0 && rgbob[0].Material is { } material)
        {
            Color_Normal = material.Color;
            Mat_Normal = material;
        }
        if (navMeshAgent is not null) navMeshAgent.Speed = Speed;
    }

    protected override void Update()
    {
        if (Knockbacking || Game_Script.GameState != Game_Script.StatePlaying) return;
        if (target is { GameObject.IsDestroyed: false }) dist = Vector3.Distance(Transform.Position, target.Position);
        at_interval_pre += Time.DeltaTime;
        switch (state)
        {
            case STATE_MON.IDLE:
                if (dist <= activedist)
                {
                    SetMotion(idle: false, run: true);
                    state = STATE_MON.SEARCH;
                }
                else if (!Tower) SetMotion(idle: true, run: false);
                break;
            case STATE_MON.SEARCH:
                if (dist >= attackdist)
                {
                    if (!Tower && target is not null) navMeshAgent?.SetDestination(target.Position);
                    playerani?.SetBool("idle", false);
                    playerani?.SetBool("run", true);
                }
                else
                {
                    state = STATE_MON.ATTACK;
                    Halt();
                }
                break;
            case STATE_MON.ATTACK:
                // A routine only for the attack itself: the frames of waiting in between make none.
                if (AttackReady()) StartCoroutine(attack ??= new AttackRoutine(this));
                break;
            case STATE_MON.DEATH:
                if (navMeshAgent is { Enabled: true, GameObject.ActiveInHierarchy: true })
                {
                    navMeshAgent.SetDestination(Transform.Position);
                    navMeshAgent.Enabled = false;
                }
                break;
        }
    }

    /// <summary>Sends the agent to where the enemy stands, so it stops.</summary>
    private void Halt() => navMeshAgent?.SetDestination(Transform.Position);

    /// <summary>Sets the idle and run flags, unless the enemy is a tower.</summary>
    private void SetMotion(bool idle, bool run)
    {
        if (Tower || playerani is null) return;
        playerani.SetBool("idle", idle);
        playerani.SetBool("run", run);
    }
}
