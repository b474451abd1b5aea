// The practice range: the battle controller and HUD, the player with the gun, a small voxel map, dummies, crates and a wall.
using System.Numerics;
using Blockfire.Engine.Animation;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.Physics;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.Storage;
using Blockfire.Game.Battle;
using Blockfire.Game.Enemies;
using Blockfire.Game.Player;
using Blockfire.Game.Practice;
using Blockfire.Game.Presentation;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Scenes;

/// <summary>
/// Everything of a battle but the enemies: standing dummies take the hits instead, so every weapon
/// kind can be tried. The battle runs its test loadout, so the range needs no career.
/// </summary>
public static class PracticeScene
{
    public const string Name = "practice";

    /// <summary>The dummies the map lists.</summary>
    public const int MapTargets = 6;

    public static void Build() => Build(MapTargets);

    /// <summary>The range with this many dummies: the map's spots first, then rows of extra ones.</summary>
    public static void Build(int targets)
    {
        var runtime = Runtime.Current;
        var library = ModelLibrary.Load(ContentFolder.File("models"), runtime.Log.Write);
        var range = PracticeMap.Load(ContentFolder.File("maps", PracticeMap.FileName), runtime.Log.Write);

        var blocks = range.BuildBlocks(library.Blocks.IdOf, runtime.Log.Write);
        var ground = new GameObject("Practice Map") { Tag = BattleTags.Building };
        var renderer = ground.AddComponent<VoxelMapRenderer>();
        renderer.Palette = library.Blocks;
        renderer.Map = blocks;
        ground.AddComponent<VoxelMapCollider>().Map = blocks;
        ground.AddComponent<HitMark>().Type_this = 1;

        var spots = range.Targets(targets);
        for (var i = 0; i < spots.Count; i++) PracticeTargets.Dummy(i + 1, spots[i].Position, spots[i].Yaw);
        var crateBreak = PracticeEffects.CrateBreak();
        foreach (var spot in range.Breakables) PracticeTargets.BreakableCrate(spot, crateBreak);

        new GameObject("Boot").AddComponent<GameBoot>().FirstRunScene = Name;
        new GameObject("bTouch").AddComponent<bTouch>();
        new GameObject("DesktopKeys").AddComponent<DesktopTouchKeys>();
        var controls = new GameObject("Touch Controls");
        var touch = PlayerBuilder.CreateTouchLayer(controls);
        var player = PlayerBuilder.Create(library, range.PlayerPosition, range.PlayerYaw, touch);
        ArmGun(player);

        var battle = new GameObject("Game_Script").AddComponent<Game_Script>();
        battle.TESTMODE = true;
        battle.GameObject.AddComponent<PracticeLoadout>();
        battle.Cam3rd = player.Cam3rd;
        battle.Cam1rd = player.Cam1rd;
        battle.Tranform_Pos_Cam = player.CameraMount;
        battle.PLAYER_OB_ACTIVE = player.Root;
        battle.ControllOb = controls;
        battle.TC_Script = touch;
        var hud = BattleHud.Build(battle);
        hud.ConnectPlayer(player.Chara);
        hud.Effects.EF_Ingame = PracticeEffects.Hits();
        hud.Effects.FX_Hit_Mark = PracticeEffects.Marks();
        hud.Effects.ObjectInGame = PracticeEffects.Shots();
        AddItemEffects();
        AddAutoFire(player, battle, hud, touch);
        AddReticleKick(player.Gun, battle);

        new GameObject("Practice Report").AddComponent<PracticeReport>().Watched = player.Root.Transform;
    }

    /// <summary>The auto-fire control on the player's gun, with the HUD's toggle, crosshair and fire buttons.</summary>
    public static void AddAutoFire(PlayerParts player, Game_Script battle, BattleHud hud, TouchControls touch)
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
    public static void AddReticleKick(GunCS gun, Game_Script battle)
    {
        if (battle.Sprite_Aim is not { } reticle || !UiClips.Shared.Names.Contains(GunCS.AimAttackClip)) return;
        var move = reticle.GameObject.AddComponent<UI_MOVE>();
        move.Animation_Move = UiClips.Shared.Get(GunCS.AimAttackClip);
        gun.Aimani = reticle.GameObject.GetComponent<ClipPlayer>() ?? reticle.GameObject.AddComponent<ClipPlayer>();
    }

    /// <summary>The battle's shared item effects: dust, the kick's slash, arrival and departure puffs.</summary>
    public static void AddItemEffects()
    {
        var items = new GameObject("ItemManager_Main").AddComponent<ItemManager_Main>();
        var dust = PracticeEffects.Dust();
        items.FX_DASH_DUST = dust;
        items.FX_JUMP_DUST = dust;
        items.FX_KICK_SLASH = PracticeEffects.Slash();
        items.FX_JUMP_EXP = PracticeEffects.Puff();
        items.FX_RUN_IN = PracticeEffects.Puff();
        items.FX_RUN_AWAY = PracticeEffects.Puff();
    }

    /// <summary>The gun's projectile and thrown templates, muzzle effects, camera shake and the melee swing volume.</summary>
    public static void ArmGun(PlayerParts player)
    {
        var gun = player.Gun;
        gun.Ob_Bim = Templates.Projectiles.Bim();
        gun.Ob_Melee = Templates.Projectiles.Thrown();
        gun.ANI_SHAKE_CAM = player.CameraShake.CamerShakeAnimator;
        var flash = new GameObject("Muzzle Flash").AddComponent<ParticleEmitter>();
        flash.Transform.SetParent(player.Muzzle, worldPositionStays: false);
        flash.Style = PracticeEffects.MuzzleFlash;
        flash.PlayOnStart = false;
        gun.shotParticles = flash;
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
