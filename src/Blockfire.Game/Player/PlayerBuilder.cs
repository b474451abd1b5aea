// Builds the battle's player: mover, character, driver, eye and camera rig, cameras, weapon holder, model and gun.
using System.Numerics;
using Blockfire.Engine.Animation;
using Blockfire.Engine.Audio;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.Physics;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Art;
using Blockfire.Game.Enemies;
using Blockfire.Game.Options;

namespace Blockfire.Game.Player;

/// <summary>
/// The player object tree of a battle scene:
/// "Player" (mover, character, driver, animator) with "Model" (the box-part rig) and "UpperBody"
/// (the eye: pitch and bob) → "CamRig" (camera-rig animator: shake and "VIEW") → "body" (shake joint)
/// → "CamFlip" (turned about, so the presets' backward offsets land behind) → "Tranform_Pos_Cam"
/// (the preset mount) → "Cam3rd" and "Cam1rd". The first-person weapon holder "Weapon_Ob" hangs
/// under "Cam3rd" with one holder per slot and the muzzle.
/// </summary>
public static class PlayerBuilder
{
    // Constants of the body and the feel of moving (world units, seconds)
    public const float BodyRadius = 0.35f;
    public const float BodyHeight = 1.8f;
    public const float EyeHeight = 1.6f;
    public const float ChestHeight = 1.2f;
    /// <summary>A one-block rise of the ground is walked up, as the enemies do; anything higher is jumped.</summary>
    public const float StepHeight = 1.1f;
    /// <summary>Falling speed: quick enough that stepping off a ledge feels solid.</summary>
    public const float Gravity = 9f;
    /// <summary>With the 0.15 s upward phase a jump rises about 1.1 units; the last one about 2.5.</summary>
    public const float JumpPower = 100f;
    public const float DashPower = 24f;
    public const float StrafeSpeed = 5f;
    public const float AimSmoothing = 0.05f;
    public const float WalkSmoothing = 0.12f;
    /// <summary>The field of view of a new install; the settings screen changes it.</summary>
    public const float NormalFov = 62f;
    /// <summary>Scales drags to a lerp(0.1, 1) factor of 0.325: a mouse reports far more travel than a finger.</summary>
    public const float AimSensitivity = 0.25f;
    /// <summary>Below this field of view the zoom shows the full scope picture.</summary>
    public const int ScopeSize = 30;
    /// <summary>Near planes for a camera at the eyes; a wall a step away must still be drawn.</summary>
    public const float NearPlaneClear = 0.08f;
    public const float NearPlaneBlocked = 0.05f;
    /// <summary>Where the camera mount's origin sits relative to the eye, so preset 0 puts the camera at the eye.</summary>
    public static readonly Vector3 MountOrigin = new(0.02f, -0.4f, 0.5f);
    /// <summary>Where the held weapon sits in the view, right of centre and below.</summary>
    public static readonly Vector3 HeldWeaponAt = new(0.14f, -0.15f, -0.28f);
    /// <summary>The held weapon is drawn smaller than in the hand of the model, as close to the eye it fills the view.</summary>
    public const float HeldWeaponScale = 0.35f;
    private static readonly Vector3 MuzzleAt = new(0.14f, -0.12f, -0.55f);
    private static readonly Vector3 ThrowAt = new(0.15f, -0.25f, -0.7f);

    /// <summary>Model and set names by weapon animation class (0 long gun, 1 pistol, 2 blade).</summary>
    public static readonly string[] ClassModels = ["rifle", "pistol", "knife"];
    public static readonly string[] ClassSets = ["player_rifle", "player_pistol", "player_melee"];
    public static readonly string[] ShakeSets = ["cam_shake_light", "cam_shake_medium", "cam_shake_heavy"];

    /// <summary>
    /// Makes the player standing at <paramref name="feet"/>, facing <paramref name="yaw"/> degrees
    /// (to the right of -Z). The touch layer, when given, is handed to the driver and the auto-fire control.
    /// </summary>
    public static PlayerParts Create(ModelLibrary library, Vector3 feet, float yaw = 0f, TouchControls? touch = null)
    {
        var root = new GameObject("Player") { Tag = BattleTags.Player, Layer = PlayerLayer.Number };
        root.Transform.Position = feet;
        var mover = root.AddComponent<CharacterMover>();
        mover.Radius = BodyRadius;
        mover.Height = BodyHeight;
        mover.Center = new Vector3(0f, BodyHeight / 2f, 0f);
        mover.StepOffset = StepHeight;

        var model = Child(root.Transform, "Model", Vector3.Zero);
        if (library.Rig("soldier") is { } rig)
        {
            RigBuilder.Build(model, rig, library.Model);
            // The third-person body wears the skins chosen on the equipment screen.
            SkinDresser.Dress(model);
        }
        var animator = model.AddComponent<Animator>();
        var modelWeapon = model.Transform.Find("hips/body/arm_r/weapon/weapon mesh")?.GameObject.GetComponent<MeshRenderer>();

        var eye = Child(root.Transform, "UpperBody", new Vector3(0f, EyeHeight, 0f));
        var camRig = Child(eye.Transform, "CamRig", Vector3.Zero);
        var rigAnimator = camRig.AddComponent<Animator>();
        var shake = Child(camRig.Transform, "body", Vector3.Zero);
        var flip = Child(shake.Transform, "CamFlip", MountOrigin);
        flip.Transform.LocalRotation = DemoFppCharaCS.YawPitch(180f, 0f);
        var mount = Child(flip.Transform, "Tranform_Pos_Cam", Vector3.Zero);
        var cam3rd = MakeCamera(mount, "Cam3rd");
        var cam1rd = MakeCamera(mount, "Cam1rd");
        cam1rd.Enabled = false;

        var box = Child(mount.Transform, "CamBox", Vector3.Zero);
        box.Layer = PlayerLayer.Number;
        var boxCollider = box.AddComponent<BoxCollider>();
        boxCollider.IsTrigger = true;
        boxCollider.Size = new Vector3(0.5f, 0.5f, 0.5f);
        var camBox = box.AddComponent<Cam_Box_>();
        camBox.Cam_Player = cam3rd;
        camBox.PlayerCam = rigAnimator;
        camBox.NearPlaneClear = NearPlaneClear;
        camBox.NearPlaneBlocked = NearPlaneBlocked;
        var pull = camRig.AddComponent<CameraPull>();
        pull.Rig = rigAnimator;
        pull.Eye = eye.Transform;
        pull.Cameras = [cam3rd.Transform, cam1rd.Transform];

        var shaker = camRig.AddComponent<CameraShakeProjectile>();
        shaker.CamerShakeAnimator = rigAnimator;
        shaker.Ani_Cams = ShakeSets.Select(library.AnimationSet).ToArray();
        rigAnimator.Set = shaker.Ani_Cams.FirstOrDefault();

        var (holder, muzzle) = MakeWeaponHolder(library, cam3rd.Transform);
        var bimPos = Child(eye.Transform, "Bim_Pos", ThrowAt);
        // The points enemies chase, their attacks fly at, and pick-ups fly to.
        Child(root.Transform, BattleObjectNames.PlayerTarget, new Vector3(0f, BodyHeight / 2f, 0f));
        Child(root.Transform, BattleObjectNames.HITPOS, new Vector3(0f, ChestHeight, 0f));
        Child(root.Transform, BattleObjectNames.PlayerPos, new Vector3(0f, BodyHeight / 2f, 0f));

        var chara = root.AddComponent<DemoFppCharaCS>();
        chara.PLAYERANI = animator;
        chara.Ani_Player = ClassSets.Select(library.AnimationSet).ToArray();
        chara.charaCtrl = mover;
        chara.upperBodyBone = eye.Transform;
        chara.shakeBone = shake.Transform;
        chara.playerViewCam = cam3rd;
        chara.playerViewCam_1rd = cam1rd;
        chara.Weapon_Ob = holder.GameObject;
        chara.Bim_Pos = bimPos;
        chara.gravity = Gravity;
        chara.jumppower = JumpPower;
        chara.Dash_power = DashPower;
        chara.strafeSpeed = StrafeSpeed;
        chara.aimSmoothingTime = AimSmoothing;
        chara.walkSmoothingTime = WalkSmoothing;
        chara.normalFov = GameOptions.FieldOfView(Runtime.Current);
        chara.aimSensitivity = AimSensitivity;
        chara.scopeSize = ScopeSize;
        chara.aimHorz = chara.aimHorzDisplay = yaw;
        var footstep = root.AddComponent<AudioSource>();
        footstep.Clip = SoundBank.Shared.Footstep;
        footstep.Loop = true;
        footstep.PlayOnEnable = true;
        footstep.Enabled = false;
        chara.FootStep = footstep;
        holder.GetComponent<ViewWeaponMotion>()!.Chara = chara;

        // The gun lives on the player itself: the holder is hidden during a change, the gun is not.
        var gun = root.AddComponent<GunCS>();
        gun.CamOb = cam3rd.GameObject;
        gun.projectileOrigin = muzzle;
        gun.RayLayers = PlayerLayer.AimMask;
        chara.gun = gun;

        var driver = root.AddComponent<DemoFppGameCS>();
        driver.chara = chara;
        driver.touchController = touch;

        var sender = model.AddComponent<Player_Send_Function>();
        sender.MainSC = root;

        var viewSwitch = root.AddComponent<PlayerViewSwitch>();
        viewSwitch.Cameras = [cam3rd, cam1rd];
        viewSwitch.Eye = eye.Transform;
        viewSwitch.Model = Find(model.Transform, "hips");
        viewSwitch.ModelWeapon = modelWeapon;
        viewSwitch.Holder = holder;

        // The gun sounds take the audio source of their own object.
        var soundObject = Child(root.Transform, "GunSfx_InGame", Vector3.Zero);
        soundObject.AddComponent<AudioSource>();
        soundObject.AddComponent<GunSfx_InGame>().MadeSounds = SoundBank.Shared;

        return new PlayerParts(root, chara, driver, mover, eye.Transform, mount.Transform, cam3rd, cam1rd, holder, gun, muzzle, bimPos, animator, camBox, shaker);
    }

    /// <summary>
    /// The touch layer of a battle: the walk stick bottom left, the fire zone (0) on the right half,
    /// a spare zone (1) and the aim zone (2) over the whole screen, which the captured mouse drives.
    /// </summary>
    public static TouchControls CreateTouchLayer(GameObject owner)
    {
        var controls = owner.AddComponent<TouchControls>();
        controls.AutoUpdate = false;
        controls.AddStick(new TouchStick(new UiRect(0, 300, 560, 420), new Vector2(190, 540), 80f));
        controls.AddZone(new TouchZone(new UiRect(640, 0, 640, 720)));
        controls.AddZone(new TouchZone(new UiRect(0, 0, 0, 0)) { Enabled = false });
        controls.AddZone(new TouchZone(new UiRect(0, 0, 1280, 720)) { TakesPointerMotion = true });
        return controls;
    }

    private static (WeaponOb_Set Holder, Transform Muzzle) MakeWeaponHolder(ModelLibrary library, Transform camera)
    {
        var holderObject = Child(camera, "Weapon_Ob", Vector3.Zero);
        holderObject.Layer = PlayerLayer.Number;
        holderObject.AddComponent<ViewWeaponMotion>();
        var models = ClassModels.Select(name => library.Model(name)?.Mesh).ToArray();
        var slots = new GameObject?[4];
        for (var slot = 0; slot < slots.Length; slot++)
        {
            var slotObject = Child(holderObject.Transform, $"Slot {slot}", Vector3.Zero);
            var look = Child(slotObject.Transform, "mesh", HeldWeaponAt);
            look.Transform.LocalScale = new Vector3(HeldWeaponScale);
            var view = slotObject.AddComponent<ViewWeaponModel>();
            view.Slot = slot;
            view.Renderer = look.AddComponent<MeshRenderer>();
            view.ModelsByClass = slot < 3 ? models : [];
            slots[slot] = slotObject;
        }
        var holder = holderObject.AddComponent<WeaponOb_Set>();
        holder.WeaponOb = slots;
        var muzzle = Child(holderObject.Transform, "Muzzle", MuzzleAt).Transform;
        return (holder, muzzle);
    }

    private static Camera MakeCamera(GameObject mount, string name)
    {
        var camera = Child(mount.Transform, name, Vector3.Zero).AddComponent<Camera>();
        // The mount is turned about; the cameras turn back to look where the player looks.
        camera.Transform.LocalRotation = DemoFppCharaCS.YawPitch(180f, 0f);
        camera.FieldOfView = NormalFov;
        camera.NearPlane = NearPlaneClear;
        return camera;
    }

    private static GameObject Child(Transform parent, string name, Vector3 localPosition)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent, worldPositionStays: false);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    private static GameObject? Find(Transform root, string name) => root.Find(name)?.GameObject;
}
