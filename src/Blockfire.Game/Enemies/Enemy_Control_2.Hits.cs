// The enemy takes hits: damage numbers, the colour flash, the flinch, knock-backs and the turn to death.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Engine.Rendering;
using Blockfire.Game.Battle;
using Blockfire.Game.Data;

namespace Blockfire.Game.Enemies;

public sealed partial class Enemy_Control_2
{
    // Constants of the reactions: the flinch push and how long pushes and the flash last.
    private const float FlinchForce = 300f;
    private const float FlinchSeconds = 0.1f;
    private const float KnockSeconds = 0.3f;
    private const float FlashSeconds = 0.2f;
    private const float NumberJitter = 0.2f;
    private static readonly Color FlashRed = new(1f, 0f, 0f, 1f);
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1f);

    // A hit starts a flash and a push that may overlap the last hit's: kept ones are started again.
    private readonly RoutinePool<FlashRoutine> flashes;
    private readonly RoutinePool<PushRoutine> pushes;

    public Enemy_Control_2()
    {
        flashes = new RoutinePool<FlashRoutine>(() => new FlashRoutine(this));
        pushes = new RoutinePool<PushRoutine>(() => new PushRoutine(this));
    }

    public void GETDAMAGE(DamagePackage package)
    {
        if (!Death) Hit((int)package.Damage, package.type == HitTypes.Head);
    }

    public void GETDAMAGE_Knock(DamagePackage package)
    {
        if (!Death) Hit_Knock((int)package.Damage, package.type == HitTypes.Head, package.KnockPower_dp);
    }

    public void GETDAMAGE_BOMB(int damage)
    {
        if (!Death) Hit(damage, false);
    }

    public void GETDAMAGE_BOMB_KNOCK(int[] knock)
    {
        if (!Death && knock.Length >= 2) Hit_Knock(knock[0], false, knock[1]);
    }

    /// <summary>A hit: the enemy wakes, may change phase, loses the damage, and flashes and flinches or dies.</summary>
    public void Hit(int damage, bool head)
    {
        TakeDamage(damage);
        HitMarker.instance?.Confirm(head, kill: hp <= 0);
        if (hp > 0)
        {
            StartCoroutine(Damaged_RGB());
            if (!Immune_Knock) StartCoroutine(Hit_Flinch());
            return;
        }
        Die(head);
        if (Range_View) bim_ranage?.SetActive(false);
        PaintParts(Grey);
        Death_End(head);
    }

    /// <summary>A knock-back hit: pushed first (killing hits too), no flinch, and the flash always runs.</summary>
    public void Hit_Knock(int damage, bool head, int knockpower)
    {
        if (!Immune_Knock) StartCoroutine(Knockback(knockpower));
        TakeDamage(damage);
        HitMarker.instance?.Confirm(head, kill: hp <= 0);
        if (hp <= 0)
        {
            Die(head);
            Death_End(head);
        }
        StartCoroutine(Damaged_RGB());
    }

    private void TakeDamage(int damage)
    {
        if (state == STATE_MON.IDLE)
        {
            SetMotion(idle: false, run: true);
            state = STATE_MON.SEARCH;
        }
        if (Type_Monster == 1) PhaseTest();
        hp -= damage;
        if (Game_Script_UI.instance is { } bar)
        {
            if (Bool_Boss) bar.Boss_Script = this;
            else bar.Enemy_Script = this;
        }
        ShowNumber(damage);
    }

    private void ShowNumber(int damage)
    {
        var prefs = Runtime.Prefs;
        if (prefs.GetInt(StoreKeys.QUALITY2) != 0) return;
        var texts = EffectManager_Ingame.instance?.EffectText;
        var index = prefs.GetInt(StoreKeys.QUALITY3) != 0 ? 3 : 1;
        if (texts is null || index >= texts.Length) return;
        var random = Runtime.Random;
        var at = (Text_Pos?.Transform ?? Transform).Position
                 + new Vector3(random.Range(-NumberJitter, NumberJitter), random.Range(-NumberJitter, NumberJitter), 0f);
        var number = GameObject.Instantiate(texts[index], at, Transform.Rotation);
        number.SendMessage(HitMessages.SetDamageText, damage, required: true);
    }

    /// <summary>The death steps both kinds of hit share, up to the sound.</summary>
    private void Die(bool head)
    {
        Death = true;
        Death_HeadShot = head;
        GetItems();
        if (head)
        {
            EffectManager_Ingame.instance?.POPUP_HEADSHOT();
            if (Game_Script.instance is { } battle) battle.headshot += 1;
        }
        playerani?.SetTrigger("Death_E");
        GameObject.Destroy(GameObject, BodyRemovalDelay);
        // A knock-back under way keeps the body free until its push ends, so a killing knock still throws it back.
        if (!Tower && ThisRigid is not null && !Knockbacking) ThisRigid.IsKinematic = true;
        if (state != STATE_MON.DEATH)
            foreach (var zone in col)
                if (zone is { IsDestroyed: false }) GameObject.Destroy(zone);
        HpBar_Par?.SetActive(false);
        state = STATE_MON.DEATH;
        if (Runtime.Prefs.GetInt(StoreKeys.EFFECT_) == 0 && sfx_die is not null)
            GetComponent<Engine.Audio.AudioSource>()?.PlayOneShot(sfx_die);
    }

    /// <summary>A short push backward that the agent stands aside for.</summary>
    private PushRoutine Hit_Flinch()
    {
        playerani?.SetTrigger("Hit_E");
        return Push(FlinchForce, FlinchSeconds);
    }

    private PushRoutine Knockback(int power) => Push(power, KnockSeconds);

    private PushRoutine Push(float force, float seconds)
    {
        var push = pushes.Idle();
        push.Force = force;
        push.Seconds = seconds;
        return push;
    }

    /// <summary>The body set free and pushed, then held again; one per push under way, kept and started again.</summary>
    private sealed class PushRoutine(Enemy_Control_2 enemy) : TimedChange
    {
        public float Force;
        public float Seconds;

        protected override float Begin()
        {
            enemy.Knockbacking = true;
            if (enemy.ThisRigid is { } body)
            {
                body.IsKinematic = false;
                body.AddForce(-enemy.Transform.Forward * Force, ForceMode.Force);
            }
            return Seconds;
        }

        protected override void End()
        {
            enemy.Knockbacking = false;
            if (enemy.ThisRigid is { IsDestroyed: false } held) held.IsKinematic = true;
        }
    }

    /// <summary>Red (grey in the plain look) for a moment, then back to normal, or grey once dead; one per hit, kept and started again.</summary>
    private sealed class FlashRoutine(Enemy_Control_2 enemy) : TimedChange
    {
        protected override float Begin()
        {
            enemy.PaintParts(enemy.Runtime.Prefs.GetInt(StoreKeys.QUALITY3) != 0 ? Grey : FlashRed);
            return FlashSeconds;
        }

        protected override void End() => enemy.PaintParts(enemy.Death ? Grey : enemy.Color_Normal);
    }

    private FlashRoutine Damaged_RGB() => flashes.Idle();

    private void PaintParts(Color color)
    {
        foreach (var part in rgbob)
            if (part is { IsDestroyed: false, Material: { } material }) material.Color = color;
    }
}
