// The battle's gun: turns the wish to shoot into shots, under the fire rate, the magazine and the battle state.
using System.Numerics;
using Blockfire.Engine.Animation;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Battle;
using Blockfire.Game.Data;
using Blockfire.Game.Enemies;

namespace Blockfire.Game.Player;

/// <summary>
/// One per battle, on the player's weapon rig. Each physics step it shoots while the HUD attack
/// button or the fire zone is held; a shot resolves by the slot's firing kind: a ray, pellets, a
/// melee swing, or a projectile or thrown object made at the muzzle.
/// </summary>
public sealed partial class GunCS : Behaviour
{
    /// <summary>Firing kinds of the weapon table.</summary>
    public const int KindRay = 0, KindProjectile = 1, KindMelee = 2, KindThrown = 3, KindPellets = 4, KindSilentProjectile = 5;

    /// <summary>The HUD key that holds the trigger.</summary>
    public const string AttackKey = "Button_Attack";

    /// <summary>The crosshair's clip on every shot.</summary>
    public const string AimAttackClip = "AIM_ATTACK";

    /// <summary>The camera-shake trigger of every shot.</summary>
    public const string ShotShake = "CAM_0";

    // Constants for the shot
    private const float RaySpreadPixels = 8.5f;
    private const float PelletSpreadPixels = 30f;
    private const float DamageRoll = 0.1f;
    private const int MeleeSlot = 2;
    private const int ShotEffectRay = 0;
    private const int ShotEffectPellets = 1;

    [RuntimeStatic] public static GunCS? instance;

    public ParticleEmitter? shotParticles;
    public ParticleEmitter? shotParticles_Bim;
    /// <summary>The burst picture drawn over the view at the muzzle on every shot that flashes.</summary>
    public ViewMuzzleFlash? shotFlash;
    public Light? Light_FX_Fire;
    public ClipPlayer? Aimani;
    public Animator? ANI_SHAKE_CAM;
    public bool isFiring;
    public float lastShotTime;
    public Transform? projectileOrigin;
    public Template[] Ob_Melee = [];
    public Template[] Ob_Bim = [];
    public Vector2 HalfScreen;
    public Ray ray;
    public RaycastHit hit;
    public GameObject? CamOb;
    public int GUNTYPE;
    public int BIMTYPE;
    public int Damage = 100;
    public float accuracy = 0.02f;
    public bool melee_attacking;
    /// <summary>The melee weapon's swoosh trail, shown only during a swing.</summary>
    public GameObject? Trail_Weapon;
    public OnTrigerDamage_Melee_New? Trigger_Melee;
    /// <summary>The spent casing a ray or pellet gun throws out of <see cref="CasingPort"/> on every shot.</summary>
    public Template? Casing;
    public Transform? CasingPort;
    /// <summary>Layers the aiming rays can strike; the scene leaves out the player's own body.</summary>
    public int RayLayers = LayerMask.All;

    // The camera the rays aim through: the scene sets CamOb before the gun starts and never changes it.
    private Camera? aimCamera;
    private readonly RoutinePool<WaitGunLight> muzzleLights;

    public GunCS() => muzzleLights = new RoutinePool<WaitGunLight>(() => new WaitGunLight(this));

    protected override void Awake()
    {
        instance = this;
        melee_attacking = false;
        var canvas = Ui.For(Runtime).Canvas;
        HalfScreen = new Vector2(canvas.ScreenWidth / 2, canvas.ScreenHeight / 2);
        GUNTYPE = 0;
        Trail_Weapon?.SetActive(true);
        Trail_Weapon?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        isFiring = false;
        aimCamera = CamOb?.GetComponent<Camera>();
        if (Game_Script.instance is { } battle)
        {
            GUNTYPE = battle.GTYPE2[0];
            BIMTYPE = battle.BTYPE[0];
        }
    }

    protected override void FixedUpdate()
    {
        if (bTouch.GetTouch(AttackKey)) FireBullet();
        if (isFiring) FireBullet();
    }

    /// <summary>The fire zone's pressed state, every frame; a press shoots at once.</summary>
    public void SetTriggerState(bool fire)
    {
        if (fire == isFiring) return;
        isFiring = fire;
        if (fire) FireBullet();
    }

    /// <summary>One shot attempt.</summary>
    public void FireBullet()
    {
        var character = DemoFppCharaCS.instance;
        if (character is { IsDash_Skill: true }) return;
        if (Game_Script.instance is not { } battle) return;
        var w = battle.State_Weapon;
        Damage = battle.DAMAGE[w];
        var now = Now;
        var ready = now - lastShotTime >= battle.ASPEED[w]
            && Game_Script.GameState == 0
            && character is not { IsChange: true }
            && battle.CLIP_NOW[w] >= 1;
        if (!ready)
        {
            if (battle.CLIP_NOW[w] <= 0)
            {
                if (battle.CLIP_MAX[w] >= 1) character?.toreload();
                else EffectManager_Ingame.instance?.AudioPlay_Shot_OutofAmmo();
            }
            return;
        }
        lastShotTime = now;
        GunSfx_InGame.instance?.AudioPlay_Gunfire(w, battle.GUNNUM_[w]);
        if (w is 0 or 1) battle.CLIP_NOW[w] -= 1;
        Aimani?.Play(AimAttackClip);
        DemoFppCharaCS.PlayerAni_Static?.SetTrigger(PlayerAnimations.Attack);
        ANI_SHAKE_CAM?.SetTrigger(ShotShake);
        Resolve(battle, w);
    }

    // Physics steps see the time of the step, so a held trigger keeps the rhythm of the steps.
    private float Now => Runtime.Clock.InFixedStep ? (float)Runtime.Clock.FixedTime : Time.GameTime;

    private bool Detailed => GraphicsQuality.AddsFiringEffects(Runtime.Prefs.GetInt(StoreKeys.QUALITY));

    private void Resolve(Game_Script battle, int w)
    {
        switch (GUNTYPE)
        {
            case KindRay:
                ShotEffect(ShotEffectRay);
                shotParticles?.Play();
                shotFlash?.Play();
                shotParticles_Bim?.Play();
                MuzzleLight();
                EjectCasing();
                AimedShot(battle, w, RaySpreadPixels, RolledDamage());
                break;
            case KindProjectile:
                shotParticles?.Play();
                shotFlash?.Play();
                MuzzleLight();
                AtMuzzle(Ob_Bim, BIMTYPE);
                break;
            case KindMelee:
                // The window's timer starts first: when it closes in the frame the swing ends, it
                // closes before the swing looks, so a lone swing always lowers the arm.
                StartCoroutine(WaitAttack_Melee_Timer());
                StartCoroutine(WaitAttack_Melee());
                break;
            case KindThrown:
                AtMuzzle(Ob_Melee, 0);
                break;
            case KindPellets:
                ShotEffect(ShotEffectPellets);
                shotParticles?.Play();
                shotFlash?.Play();
                MuzzleLight();
                EjectCasing();
                for (var i = 0; i < BIMTYPE; i++) AimedShot(battle, w, PelletSpreadPixels, Damage / BIMTYPE);
                break;
            case KindSilentProjectile:
                AtMuzzle(Ob_Bim, BIMTYPE);
                break;
        }
    }

    /// <summary>The slot's damage rolled by up to a tenth either way, truncated toward zero.</summary>
    private int RolledDamage() => Damage + (int)Runtime.Random.Range(-DamageRoll * Damage, DamageRoll * Damage);

    private void ShotEffect(int index)
    {
        if (!Detailed || projectileOrigin is null) return;
        if (EffectManager_Ingame.instance?.ObjectInGame is { } effects && index < effects.Length)
            GameObject.Instantiate(effects[index], projectileOrigin.Position, projectileOrigin.Rotation);
    }

    private void MuzzleLight()
    {
        if (Detailed && Light_FX_Fire is not null) StartCoroutine(muzzleLights.Idle());
    }

    private void EjectCasing()
    {
        if (Casing is not null && CasingPort is not null) GameObject.Instantiate(Casing, CasingPort.Position, CasingPort.Rotation);
    }

    private void AtMuzzle(Template[] templates, int index)
    {
        if (projectileOrigin is null || (uint)index >= (uint)templates.Length) return;
        GameObject.Instantiate(templates[index], projectileOrigin.Position, projectileOrigin.Rotation);
    }
}
