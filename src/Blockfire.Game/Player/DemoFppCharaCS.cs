// The battle's first-person character: its data, start-up and per-frame bookkeeping.
using System.Numerics;
using Blockfire.Engine.Animation;
using Blockfire.Engine.Audio;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.Physics;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Battle;
using Blockfire.Game.Enemies;

namespace Blockfire.Game.Player;

/// <summary>
/// One per battle scene. Walks from the stick, looks from drags, jumps, rolls, throws bombs,
/// kicks, changes weapons and reloads, and takes damage against the battle's shield and hit points.
/// Motion is in DemoFppCharaCS.Motion.cs, the actions in DemoFppCharaCS.Actions.cs.
/// </summary>
public sealed partial class DemoFppCharaCS : Behaviour
{
    // Constants of the look and the walk
    public const float WALK_DEADZONE = 0.1f;
    public const float MIN_AIM_ANGLE = -55f;
    public const float MAX_AIM_ANGLE = 20f;
    /// <summary>Backing up is slower than walking forward by this factor.</summary>
    public const float BackwardFactor = 0.6f;
    /// <summary>The last available jump rises for this much longer.</summary>
    public const float LastJumpFactor = 1.5f;
    /// <summary>Seconds on the ground before the jump count refills after a jump.</summary>
    public const float JumpRefillDelay = 1f;
    /// <summary>Longest frame time one move integrates, so a hitch cannot carry the body through the floor.</summary>
    public const float MaxMoveFrameTime = 0.05f;

    [RuntimeStatic] public static DemoFppCharaCS? instance;
    /// <summary>The character's animation controller, for other classes to set parameters on.</summary>
    [RuntimeStatic] public static Animator? PlayerAni_Static;

    public Animator? PLAYERANI;
    public GameObject? OB_JUMPPACK;
    public Transform[] Pos_Jumppack_Fx = [];
    /// <summary>One animation set per weapon animation class.</summary>
    public AnimationSet?[] Ani_Player = [];
    public bool IsDash_Skill;
    public bool IsJump;
    public GameObject? UI_RED;
    public GameObject? UI_GREEN;
    public bool IsChange;
    public bool IsRolling;
    public bool IsDashing;
    public GameObject? Bim_Pos;
    public Template?[] Skill2Ob = [];
    public Template?[] Skill3Ob = [];
    public float Skill1_ColdDown = 1f;
    public float Skill2_ColdDown = 1f;
    public float Skill3_ColdDown = 5f;
    public float Skill1_ColdDown_Stream;
    public float Skill2_ColdDown_Stream;
    public float Skill3_ColdDown_Stream;
    public UiSprite? Sprite_Circle_Reload;
    public UiSprite? Sprite_Circle_Kick;
    public UiSprite? Sprite_Circle_Roll;
    public UiSprite? Sprite_Circle_Bomb;
    public float reload_maxtime = 1.5f;
    public float reload_nowtime;
    public bool Reloading;
    public UiSprite? Sprite_Aim;
    public int S2_HAVE;
    public AudioSource? FootStep;
    public Camera? playerViewCam;
    public Camera? playerViewCam_1rd;
    public CharacterMover? charaCtrl;
    public int scopeSize = 30;
    /// <summary>The full-screen scope picture and the overlay of weaker zooms.</summary>
    public GameObject? scopeTex;
    public GameObject? scopeTex_null;
    public GunCS? gun;
    public Transform? headBone;
    public Transform? upperBodyBone;
    /// <summary>Optional: the camera rig's shake joint, whose turn is added on top of the aim.</summary>
    public Transform? shakeBone;
    public float normalFov = 40f;
    public float zoomFovMin = 20f;
    public bool zoomActive;
    public float walkSpeed = 8f;
    public float strafeSpeed = 5f;
    public float aimSensitivity = 1f;
    public float horzAimSpeed = 20f;
    public float vertAimSpeed = 10f;
    public float aimHorz;
    public float aimVert;
    public float aimHorzDisplay;
    public float aimVertDisplay;
    public float aimSmoothingTime = 0.1f;
    public float aimHorzDampVel;
    public float aimVertDampVel;
    public bool isAiming;
    public float aimVertRaw;
    public float aimHorzRaw;
    public Vector2 walkTargetDir;
    public Vector2 walkCurDir;
    public bool walkingCur;
    public float walkElapsed;
    public float walkVertBobScale = 0.1f;
    public float walkVertBobFreq = 0.5f;
    public float walkSmoothingTime = 0.2f;
    public Vector3 walkDirDampVel;
    public Vector3 walkBobVec;
    public Vector3 upperBodyInitialPos;
    public TouchControls? touchCtrl;
    /// <summary>Falling speed outside the upward phase of a jump; the scene sets it.</summary>
    public float gravity;
    public float jumppower = 100f;
    public float Jump_Max_Time = 0.15f;
    public float Jump_Time_Go;
    public float Dash_power = 100f;
    public GameObject? Weapon_Ob;
    public int[] SelectedWeapon = new int[4];
    public int[] SelectedWeaponAni = new int[3];
    public int Max_Jump_Number = 2;
    public int Jump_Number;
    public float Time_Jump_Delay = JumpRefillDelay;
    public bool Bool_Jumpjet;

    /// <summary>A reload is running (the battle controller's name for <see cref="Reloading"/>).</summary>
    public bool IsReload => Reloading;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
        if (PlayerAni_Static == PLAYERANI) PlayerAni_Static = null;
    }

    protected override void Start()
    {
        var battle = Game_Script.instance;
        if (battle is not null)
        {
            S2_HAVE = battle.CLIP[3];
            for (var i = 0; i < SelectedWeapon.Length; i++) SelectedWeapon[i] = battle.GUNNUM_[i];
            for (var i = 0; i < SelectedWeaponAni.Length; i++) SelectedWeaponAni[i] = battle.GTYPE1[i];
            walkSpeed = Game_Script.Move_Speed;
        }
        Weapon_Ob?.SendMessage(WeaponMessages.SetGun_Setting, new[] { 0, SelectedWeapon[0] });
        PlayerAni_Static = PLAYERANI;
        IsDash_Skill = IsJump = Reloading = IsChange = IsRolling = IsDashing = false;
        Skill1_ColdDown_Stream = Skill2_ColdDown_Stream = Skill3_ColdDown_Stream = 0f;
        charaCtrl ??= GetComponent<CharacterMover>();
        if (upperBodyBone is not null) upperBodyInitialPos = upperBodyBone.LocalPosition;
        StartCoroutine(WaitRoll_Circle());
        StartCoroutine(WaitBomb_Circle());
        StartCoroutine(WaitKick_Circle());
        ChangeAni(SelectedWeaponAni[0]);
        StartCoroutine(Wait_Start_Fx());
    }

    private System.Collections.IEnumerator Wait_Start_Fx()
    {
        yield return Wait.Seconds(0.4f);
        ItemManager_Main.instance?.Make_Fx_Run_In_Away(true, Transform.Position, Transform.Rotation);
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (IsJump)
        {
            Jump_Time_Go -= dt;
            if (Jump_Time_Go < 0f)
            {
                Jump_Time_Go = 0f;
                IsJump = false;
            }
        }
        if (Game_Script.GameState == Game_Script.StateOver && Game_Script.instance is { Bool_With_Death: true })
        {
            PLAYERANI?.SetTrigger(PlayerAnimations.Death);
            return;
        }
        if (Game_Script.GameState != Game_Script.StatePlaying) return;

        Skill1_ColdDown_Stream += dt;
        Skill2_ColdDown_Stream += dt;
        Skill3_ColdDown_Stream += dt;
        Fill(Sprite_Circle_Roll, Skill1_ColdDown_Stream / Skill1_ColdDown);
        Fill(Sprite_Circle_Bomb, Skill2_ColdDown_Stream / Skill2_ColdDown);
        Fill(Sprite_Circle_Kick, Skill3_ColdDown_Stream / Skill3_ColdDown);
        if (Reloading)
        {
            if (reload_maxtime > reload_nowtime) reload_nowtime += dt;
            Fill(Sprite_Circle_Reload, reload_nowtime / reload_maxtime);
        }

        var grounded = Grounded;
        if (grounded) PLAYERANI?.SetBool(PlayerAnimations.InSky, false);
        else if (!IsJump) PLAYERANI?.SetBool(PlayerAnimations.InSky, true);
        PLAYERANI?.SetBool(PlayerAnimations.Jumping, !grounded);

        if (Time_Jump_Delay <= 0f && grounded) Jump_Number = Max_Jump_Number;
        else if (Time_Jump_Delay > 0f) Time_Jump_Delay -= dt;
    }

    /// <summary>The mover touched ground in its last move.</summary>
    public bool Grounded => charaCtrl is { IsGrounded: true };

    private static void Fill(UiSprite? sprite, float amount)
    {
        if (sprite is not null) sprite.FillAmount = float.IsFinite(amount) ? amount : 1f;
    }

    /// <summary>Stores the touch-control layer the character reads.</summary>
    public void SetTouchController(TouchControls? controller) => touchCtrl = controller;

    /// <summary>Uses the animation set of a weapon animation class.</summary>
    public void ChangeAni(int index)
    {
        if (PLAYERANI is not null && index >= 0 && index < Ani_Player.Length) PLAYERANI.Set = Ani_Player[index];
    }

    /// <summary>Toggles the zoom (scope).</summary>
    public void tozoom() => zoomActive = !zoomActive;

    /// <summary>The jet-pack pick-up: one more jump for the rest of the battle.</summary>
    public void Plus_Max_Jump()
    {
        Max_Jump_Number += 1;
        Check_On_Jumpjet();
    }

    public void Check_On_Jumpjet()
    {
        Bool_Jumpjet = true;
        OB_JUMPPACK?.SetActive(true);
    }

    /// <summary>Shows the teleport effect at the character (sent by the teleport relay).</summary>
    public void totrans_teleport() => EffectManager_Ingame.instance?.Make_Fx_Teleport(0, Transform.Position, Transform.Rotation);

    /// <summary>Passes the fire zone's pressed state to the gun.</summary>
    public void SetTriggerState(bool on) => gun?.SetTriggerState(on);

    private void Spawn(Template? template, Vector3 position, Quaternion rotation, Transform? attachTo = null)
    {
        if (template is null) return;
        var made = GameObject.Instantiate(template, position, rotation);
        if (attachTo is not null) made.Transform.SetParent(attachTo);
    }
}
