// The practice range on the headless host: what it is made of, and the gun's magazine rules with the real player.
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Art;
using Blockfire.Game.Battle;
using Blockfire.Game.Battle.Modes;
using Blockfire.Game.Data;
using Blockfire.Game.Enemies;
using Blockfire.Game.Player;
using Blockfire.Game.Practice;
using Blockfire.Game.Scenes;

namespace Blockfire.Game.Tests.Practice;

public sealed class PracticeSceneTests
{
    private static GameHost Open()
    {
        var host = GameHost.CreateHeadless();
        host.LoadScene(PracticeScene.Name);
        // Past the first second, in which the roll gauge's start blocks reloading.
        host.RunFor(1.5f);
        return host;
    }

    [Fact]
    public void The_range_has_dummies_with_body_and_head_zones_crates_and_building_scenery()
    {
        using var host = Open();
        var targets = host.Runtime.FindObjectsOfType<PracticeTarget>();
        Assert.Equal(PracticeScene.MapTargets, targets.Count);
        foreach (var target in targets)
        {
            var zones = target.GameObject.GetComponentsInChildren<HitMark>();
            Assert.Contains(zones, z => z.GameObject.Tag == BattleTags.Enemy && z.EnemyBodyOb == target.GameObject);
            Assert.Contains(zones, z => z.GameObject.Tag == BattleTags.EnemyHead && z.EnemyBodyOb == target.GameObject);
        }
        Assert.NotEmpty(host.Runtime.FindObjectsOfType<Obstacle_Break>());
        var ground = GameObject.Find("Practice Map")!;
        Assert.Equal(BattleTags.Building, ground.Tag);
        Assert.NotNull(ground.GetComponent<VoxelMapCollider>());
        // The player stands on the ground, not in it or below it.
        Assert.InRange(DemoFppCharaCS.instance!.Transform.Position.Y, 1.9f, 2.2f);
    }

    [Theory]
    [InlineData(PracticeScene.Name, BattleMode.Stage)]
    [InlineData(PracticeScene.Name, BattleMode.Sky)]
    [InlineData(PracticeScene.Name, BattleMode.BossRaid)]
    [InlineData(EnemyTestScene.Name, BattleMode.Survival)]
    public void The_range_plays_by_no_mode_whatever_mode_was_chosen_last(string scene, int storedMode)
    {
        using var host = GameHost.CreateHeadless();
        host.Prefs.SetInt(StoreKeys.MODE_TYPE, storedMode);
        host.LoadScene(scene);
        host.RunFor(0.5f);
        var battle = Game_Script.instance!;
        // No waves to count and no score to climb: neither side panel shows.
        Assert.False(battle.UI_SIDE_MONSTER_WAVE!.ActiveInHierarchy);
        Assert.False(battle.UI_SIDE_ETC_SCORE!.ActiveInHierarchy);

        // Fallen on the range: no stage on the over screen, and its restart plays the range again.
        Game_Script.GameState = Game_Script.StateOver;
        host.RunFor(0.2f);
        Assert.True(battle.UI_OVER!.ActiveInHierarchy);
        Assert.False(battle.Stage_END_Label!.GameObject.ActiveInHierarchy);
        Assert.Contains(battle.UI_BTN_RESTART, restart => restart.ActiveInHierarchy);
        battle.torestart();
        host.RunFor(0.5f);
        Assert.Equal(scene, host.Runtime.Scenes.ActiveScene.Name);
        Assert.NotSame(battle, Game_Script.instance);
        Assert.Equal(storedMode, host.Prefs.GetInt(StoreKeys.MODE_TYPE));
    }

    [Fact]
    public void A_shot_bursts_a_flash_picture_on_the_muzzle_that_is_gone_a_few_frames_later()
    {
        using var host = Open();
        // The range starts with auto-fire shooting the dummy under the crosshair; let its last flash die.
        host.Prefs.SetInt(StoreKeys.autofire, 0);
        host.RunFor(0.5f);
        var picture = host.Runtime.FindObjectsOfType<ViewMuzzleFlash>().Single().Sprite!;
        Assert.False(picture.IsShown);

        GunCS.instance!.FireBullet();
        host.Step();
        Assert.True(picture.IsShown);
        Assert.Equal(AtlasArt.MuzzleEffect, picture.SpriteName);
        var muzzle = GameObject.Find("Muzzle")!.Transform.Position;
        var bounds = Ui.For(host.Runtime).Canvas.Bounds;
        var seen = Camera.Main!.WorldToViewport(muzzle, bounds.Width / bounds.Height)!.Value;
        var centre = picture.CanvasRect.Center;
        Assert.Equal(bounds.X + seen.X * bounds.Width, centre.X, 1f);
        Assert.Equal(bounds.Y + seen.Y * bounds.Height, centre.Y, 1f);
        // Low and to the right of the crosshair, where the gun is held.
        Assert.True(centre.X > bounds.Center.X && centre.Y > bounds.Center.Y, $"flash at {centre}");

        host.RunFor(0.2f);
        Assert.False(picture.IsShown);
    }

    [Fact]
    public void An_empty_magazine_with_reserve_asks_for_a_reload_that_refills_it()
    {
        using var host = Open();
        host.Prefs.SetInt(StoreKeys.autofire, 0);
        var battle = Game_Script.instance!;
        battle.CLIP_NOW[0] = 0;
        battle.CLIP_MAX[0] = 40;
        GunCS.instance!.FireBullet();
        Assert.True(DemoFppCharaCS.instance!.Reloading);

        host.RunFor(1.6f);
        Assert.Equal(30, battle.CLIP_NOW[0]);
        Assert.Equal(10, battle.CLIP_MAX[0]);
    }

    [Fact]
    public void During_a_ground_roll_no_shot_is_attempted_at_all()
    {
        using var host = Open();
        var battle = Game_Script.instance!;
        var chara = DemoFppCharaCS.instance!;
        var gun = GunCS.instance!;
        chara.IsDash_Skill = true;
        var shots = battle.CLIP_NOW[0];
        gun.FireBullet();
        Assert.Equal(shots, battle.CLIP_NOW[0]);

        battle.CLIP_NOW[0] = 0;
        gun.FireBullet();
        Assert.False(chara.Reloading);
    }

    [Fact]
    public void Auto_fire_shoots_the_dummy_under_the_crosshair_and_its_counter_shows_the_hits()
    {
        using var host = Open();
        host.Prefs.SetInt(StoreKeys.autofire, 1);
        host.RunFor(2f);

        var first = host.Runtime.FindObjectsOfType<PracticeTarget>().Single(t => t.Number == 1);
        Assert.True(first.Hits > 0);
        Assert.Contains("hit", first.Counter!.Text);
        Assert.Contains($"Target 1 hit: {first.Hits} hits", string.Join('\n', host.Log.Lines));
    }
}
