// The parts every battle scene shares: the voxel ground and its breakables, the boot object, the touch registry and layer,
// the armed player, the battle controller with its HUD, the pick-ups, the shared effects and auto-fire.
using System.Numerics;
using Blockfire.Engine.Animation;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.Navigation;
using Blockfire.Engine.Physics;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Engine.Voxels;
using Blockfire.Game.Art;
using Blockfire.Game.Battle;
using Blockfire.Game.Battle.Maps;
using Blockfire.Game.Enemies;
using Blockfire.Game.Pickups;
using Blockfire.Game.Player;
using Blockfire.Game.Practice;
using Blockfire.Game.Presentation;
using Blockfire.Game.Startup;
using Blockfire.Game.Templates;

namespace Blockfire.Game.Scenes;

public static class BattleSceneKit
{
    /// <summary>Where spent casings leave the held gun: right of the muzzle line, by the breech.</summary>
    private static readonly Vector3 CasingPortAt = new(0.2f, -0.1f, -0.3f);

    /// <summary>The player of a battle scene with the objects its controls hang on, and the models it was built from.</summary>
    public sealed record ScenePlayer(PlayerParts Parts, GameObject Controls, TouchControls Touch, ModelLibrary Library);

    /// <summary>
    /// The map's blocks as the battle's ground: drawn, solid, hit as a building, lit as the map asks,
    /// and walkable for enemies when navigable.
    /// </summary>
    public static GameObject CreateGround(string name, BattleMap map, ModelLibrary library, bool navigable, Action<string> log)
    {
        var blocks = map.BuildBlocks(library.Blocks.IdOf, log);
        var ground = new GameObject(name) { Tag = BattleTags.Building };
        var renderer = ground.AddComponent<VoxelMapRenderer>();
        renderer.Palette = library.Blocks;
        renderer.Map = blocks;
        ground.AddComponent<VoxelMapCollider>().Map = blocks;
        if (navigable) ground.AddComponent<NavSurface>().Map = blocks;
        ground.AddComponent<HitMark>().Type_this = 1;
        ground.AddComponent<MapLight>().Apply(map.File.Look);
        CloseSides(ground, blocks);
        return ground;
    }

    /// <summary>
    /// Unseen walls along the map's four sides, from under its floor to well over its top: the blocks stop
    /// at the map's edge, and nobody may walk, jump or be knocked off it into a fall that never ends.
    /// </summary>
    private static void CloseSides(GameObject ground, VoxelMap blocks)
    {
        const float Thickness = 1f;
        const float Headroom = 8f;
        var (x, y, z) = (blocks.SizeX, blocks.SizeY + Headroom, blocks.SizeZ);
        var sides = new (Vector3 Centre, Vector3 Size)[]
        {
            (new(-Thickness / 2, y / 2, z / 2f), new(Thickness, y + Thickness, z + 2 * Thickness)),
            (new(x + Thickness / 2, y / 2, z / 2f), new(Thickness, y + Thickness, z + 2 * Thickness)),
            (new(x / 2f, y / 2, -Thickness / 2), new(x, y + Thickness, Thickness)),
            (new(x / 2f, y / 2, z + Thickness / 2), new(x, y + Thickness, Thickness)),
        };
        foreach (var (centre, size) in sides)
        {
            var side = new GameObject("Map Side");
            side.Transform.SetParent(ground.Transform, worldPositionStays: false);
            side.Transform.Position = centre;
            side.AddComponent<BoxCollider>().Size = size;
        }
    }

    /// <summary>The crates the map lists: they wear down under hits, break with a burst and may leave a jump kit.</summary>
    public static void CreateBreakables(BattleMap map)
    {
        var crateBreak = BattleEffects.CrateBreak();
        foreach (var spot in map.Breakables) PracticeTargets.BreakableCrate(spot, crateBreak);
    }

    /// <summary>Boot (first run in this scene), touch registry, desktop keys, touch layer and the armed player with its pick-up volumes.</summary>
    public static ScenePlayer CreatePlayer(string sceneName, ModelLibrary library, Vector3 feet, float yaw)
    {
        new GameObject("Boot").AddComponent<GameBoot>().FirstRunScene = sceneName;
        new GameObject("bTouch").AddComponent<bTouch>();
        new GameObject("DesktopKeys").AddComponent<DesktopTouchKeys>();
        var controls = new GameObject("Touch Controls");
        var touch = PlayerBuilder.CreateTouchLayer(controls);
        var player = PlayerBuilder.Create(library, feet, yaw, touch);
        ArmGun(player);
        ArmSkills(player);
        PickupCollectors.AddTo(player.Root);
        return new ScenePlayer(player, controls, touch, library);
    }

    /// <summary>The battle controller wired to the player, its HUD, the pick-ups, the shared effects, auto-fire and the reticle kick.</summary>
    public static (Game_Script Battle, BattleHud Hud) CreateBattle(ScenePlayer scenePlayer, bool testMode)
    {
        var (player, controls, touch, library) = scenePlayer;
        var battle = new GameObject("Game_Script").AddComponent<Game_Script>();
        battle.TESTMODE = testMode;
        battle.Cam3rd = player.Cam3rd;
        battle.Cam1rd = player.Cam1rd;
        battle.Tranform_Pos_Cam = player.CameraMount;
        battle.PLAYER_OB_ACTIVE = player.Root;
        battle.ControllOb = controls;
        battle.TC_Script = touch;
        var hud = BattleHud.Build(battle);
        hud.ConnectPlayer(player.Chara);
        hud.Effects.EF_Ingame = BattleEffects.Hits();
        hud.Effects.FX_Hit_Mark = BattleEffects.Marks();
        hud.Effects.ObjectInGame = BattleEffects.Shots();
        PickupTemplates.AssignTo(hud.Effects, library);
        AddItemEffects();
        AddAutoFire(player, battle, hud, touch);
        AddReticleKick(player.Gun, battle);
        return (battle, hud);
    }

    /// <summary>The auto-fire control on the player's gun, with the HUD's toggle, crosshair and fire buttons.</summary>
    private static void AddAutoFire(PlayerParts player, Game_Script battle, BattleHud hud, TouchControls touch)
    {
        var auto = new GameObject("auto_fire").AddComponent<auto_fire>();
        auto.playerob = player.Root;
        auto.maincam = player.Cam3rd;
        auto.AIM_IMG = battle.Sprite_Aim;
        auto.Touchcontroller_ = touch;
        auto.AUTOLABEL = hud.AutoLabel;
        auto.Sprite_AUTOFIRE = hud.AutoIcon;
        auto.BTN_FIRE = hud.BTN_FIRE;
        auto.BTN_FIRE_AUTO = hud.BTN_FIRE_AUTO;
        hud.AutoButton.Clicked += auto.Btn_Auto;
    }

    /// <summary>The crosshair kicks on every shot when the UI clips have its animation.</summary>
    private static void AddReticleKick(GunCS gun, Game_Script battle)
    {
        if (battle.Sprite_Aim is not { } reticle || !UiClips.Shared.Names.Contains(GunCS.AimAttackClip)) return;
        var move = reticle.GameObject.AddComponent<UI_MOVE>();
        move.Animation_Move = UiClips.Shared.Get(GunCS.AimAttackClip);
        gun.Aimani = reticle.GameObject.GetComponent<ClipPlayer>() ?? reticle.GameObject.AddComponent<ClipPlayer>();
    }

    /// <summary>The battle's shared item effects: dust, the kick's slash, arrival and departure puffs.</summary>
    private static void AddItemEffects()
    {
        var items = new GameObject("ItemManager_Main").AddComponent<ItemManager_Main>();
        var dust = BattleEffects.Dust();
        items.FX_DASH_DUST = dust;
        items.FX_JUMP_DUST = dust;
        items.FX_KICK_SLASH = BattleEffects.Slash();
        items.FX_JUMP_EXP = BattleEffects.Puff();
        items.FX_RUN_IN = BattleEffects.Puff();
        items.FX_RUN_AWAY = BattleEffects.Puff();
    }

    /// <summary>The bombs by weapon number that the bomb button throws, and the kick's hit volume.</summary>
    private static void ArmSkills(PlayerParts player)
    {
        player.Chara.Skill2Ob = ProjectileTemplates.Bombs();
        player.Chara.Skill3Ob = [VolumeTemplates.Kick()];
    }

    /// <summary>The muzzle's burst picture: a canvas widget, hidden until a shot, centred on where it is placed.</summary>
    private static ViewMuzzleFlash ViewFlash(Transform muzzle)
    {
        var picture = new GameObject("Muzzle Flash Picture").AddComponent<UiSprite>();
        picture.SpriteName = AtlasArt.MuzzleEffect;
        picture.Anchor = Anchor.TopLeft;
        picture.Pivot = new Vector2(0.5f, 0.5f);
        picture.GameObject.SetActive(false);
        var flash = new GameObject("Muzzle Flash View").AddComponent<ViewMuzzleFlash>();
        flash.Muzzle = muzzle;
        flash.Sprite = picture;
        return flash;
    }

    /// <summary>The gun's projectile and thrown templates, muzzle effects, camera shake and the melee swing volume.</summary>
    private static void ArmGun(PlayerParts player)
    {
        var gun = player.Gun;
        gun.Ob_Bim = ProjectileTemplates.Bim();
        gun.Ob_Melee = ProjectileTemplates.Thrown();
        gun.Casing = ProjectileTemplates.Casing();
        var port = new GameObject("Casing Port");
        port.Transform.SetParent(player.Muzzle.Parent, worldPositionStays: false);
        port.Transform.LocalPosition = CasingPortAt;
        gun.CasingPort = port.Transform;
        gun.ANI_SHAKE_CAM = player.CameraShake.CamerShakeAnimator;
        var flash = new GameObject("Muzzle Flash").AddComponent<ParticleEmitter>();
        flash.Transform.SetParent(player.Muzzle, worldPositionStays: false);
        flash.Style = BattleEffects.MuzzleFlash;
        flash.PlayOnStart = false;
        gun.shotParticles = flash;
        gun.shotFlash = ViewFlash(player.Muzzle);
        var light = new GameObject("Muzzle Light").AddComponent<Light>();
        light.Transform.SetParent(player.Muzzle, worldPositionStays: false);
        light.Range = 6f;
        light.Intensity = 2f;
        light.Enabled = false;
        gun.Light_FX_Fire = light;

        var swing = new GameObject("Melee Swing") { Layer = PlayerLayer.Number };
        swing.Transform.SetParent(player.Eye, worldPositionStays: false);
        swing.Transform.LocalPosition = new Vector3(0, -0.2f, -1.2f);
        var volume = swing.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = new Vector3(1.6f, 1.4f, 1.8f);
        volume.Enabled = false;
        var trigger = swing.AddComponent<OnTrigerDamage_Melee_New>();
        trigger.Collider_This = volume;
        gun.Trigger_Melee = trigger;
    }
}
