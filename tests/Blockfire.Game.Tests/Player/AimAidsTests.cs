// Auto-fire, the sensitivity slider, camera shake sets, the camera box and the scope overlay on the headless host.
using System.Numerics;
using Blockfire.Engine.Animation;
using Blockfire.Engine.Audio;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;
using Blockfire.Game.Enemies;
using Blockfire.Game.Player;

namespace Blockfire.Game.Tests.Player;

public sealed class AimAidsTests
{
    private static (PlayerArena Arena, auto_fire Auto, UiSprite Aim) AutoFireArena(float enemyDistance)
    {
        UiSprite? aim = null;
        auto_fire? auto = null;
        GameObject? enemy = null;
        var arena = PlayerArena.Open(a => a.Setup(() =>
        {
            aim = new GameObject("AIM").AddComponent<UiSprite>();
            auto = new GameObject("auto_fire").AddComponent<auto_fire>();
            auto.playerob = a.Parts.Root;
            auto.maincam = a.Parts.Cam3rd;
            auto.AIM_IMG = aim;
            auto.Touchcontroller_ = a.Touch;
            // Out of the line of fire until the test moves it in.
            enemy = PlayerArena.Enemy(new Vector3(30, PlayerBuilder.EyeHeight, -enemyDistance), new Vector3(2, 2, 1));
            enemy.Name = "Moving Enemy";
        }));
        return (arena, auto!, aim!);
    }

    private static void MoveEnemyIntoView(float distance) =>
        GameObject.Find("Moving Enemy")!.Transform.Position = new Vector3(0, PlayerBuilder.EyeHeight, -distance);

    [Fact]
    public void An_enemy_under_the_crosshair_is_seen_one_frame_and_shot_from_the_next()
    {
        var (arena, auto, aim) = AutoFireArena(10);
        using var _ = arena;
        arena.Run(1f);
        Assert.Equal(1, arena.Game.Runtime.Prefs.GetInt(StoreKeys.autofire));
        var clip = arena.Battle.CLIP_NOW[0];

        MoveEnemyIntoView(10);
        arena.Run(1f / 60f);
        Assert.True(auto.attacking);
        Assert.Equal(auto_fire.AimSeen, aim.Color);
        Assert.Equal(clip, arena.Battle.CLIP_NOW[0]);

        arena.Run(1f / 60f);
        Assert.Equal(clip - 1, arena.Battle.CLIP_NOW[0]);
        Assert.False(arena.Touch.GetZone(DemoFppGameCS.ZONE_FIRE).Enabled);
    }

    [Fact]
    public void An_enemy_beyond_the_weapon_range_is_never_auto_fired_at()
    {
        var (arena, auto, aim) = AutoFireArena(45);
        using var _ = arena;
        arena.Run(1f);
        var clip = arena.Battle.CLIP_NOW[0];
        MoveEnemyIntoView(45);
        arena.Run(0.5f);
        Assert.False(auto.attacking);
        Assert.Equal(Color.White, aim.Color);
        Assert.Equal(clip, arena.Battle.CLIP_NOW[0]);
    }

    [Fact]
    public void Pausing_whitens_the_crosshair_and_stops_auto_fire()
    {
        var (arena, auto, aim) = AutoFireArena(10);
        using var _ = arena;
        arena.Run(1f);
        MoveEnemyIntoView(10);
        arena.Run(0.1f);
        Assert.Equal(auto_fire.AimSeen, aim.Color);
        arena.Battle.topause();
        var clip = arena.Battle.CLIP_NOW[0];
        arena.Run(0.5f);
        Assert.Equal(Color.White, aim.Color);
        Assert.False(auto.attacking);
        Assert.Equal(clip, arena.Battle.CLIP_NOW[0]);
    }

    [Fact]
    public void The_toggle_flips_the_preference_and_the_start_leaves_it_as_it_was()
    {
        var (arena, auto, _) = AutoFireArena(10);
        using var __ = arena;
        arena.Run(0.2f);
        Assert.Equal(1, arena.Game.Runtime.Prefs.GetInt(StoreKeys.autofire));
        auto.Btn_Auto();
        Assert.Equal(0, arena.Game.Runtime.Prefs.GetInt(StoreKeys.autofire));
    }

    [Theory]
    [InlineData(0f, 3f, 1.5f, Game_Sensity.MinSensity)]
    [InlineData(1f, 120f, 60f, Game_Sensity.MaxSensity)]
    public void The_slider_ends_set_both_aim_speeds_and_are_stored(float position, float horz, float vert, float stored)
    {
        using var arena = PlayerArena.Open();
        var slider = new GameObject("Sensity Bar").AddComponent<UiSlider>();
        var sensity = new GameObject("Game_Sensity").AddComponent<Game_Sensity>();
        sensity.SensityBar = slider;
        arena.Run(0.1f);
        slider.Value = position;
        sensity.ApplySensity();

        Assert.Equal(horz, arena.Chara.horzAimSpeed, 3);
        Assert.Equal(vert, arena.Chara.vertAimSpeed, 3);
        Assert.Equal(stored, arena.Game.Runtime.Prefs.GetFloat(StoreKeys.Sensity), 3);
    }

    [Theory]
    [InlineData(0f, 30f, 15f)]
    [InlineData(-1f, 30f, 15f)]
    [InlineData(50f, 30f, 15f)]
    [InlineData(float.NaN, 30f, 15f)]
    [InlineData(0.05f, 3f, 1.5f)]
    [InlineData(2f, 120f, 60f)]
    public void A_stored_sensitivity_outside_the_slider_range_counts_as_the_first_run_value(float stored, float horz, float vert)
    {
        using var arena = PlayerArena.Open();
        arena.Game.Runtime.Prefs.SetFloat(StoreKeys.Sensity, stored);
        var slider = new GameObject("Sensity Bar").AddComponent<UiSlider>();
        new GameObject("Game_Sensity").AddComponent<Game_Sensity>().SensityBar = slider;
        arena.Run(0.1f);

        Assert.Equal(horz, arena.Chara.horzAimSpeed, 3);
        Assert.Equal(vert, arena.Chara.vertAimSpeed, 3);
        Assert.Equal(horz / 60f, arena.Game.Runtime.Prefs.GetFloat(StoreKeys.Sensity), 3);
    }

    [Fact]
    public void The_slider_at_its_left_end_still_turns_the_view()
    {
        using var arena = PlayerArena.Open();
        var slider = new GameObject("Sensity Bar").AddComponent<UiSlider>();
        new GameObject("Game_Sensity").AddComponent<Game_Sensity>().SensityBar = slider;
        arena.Run(0.1f);
        slider.Value = 0f;
        arena.Drag(arena.Pixels(5), arena.Pixels(-5));

        Assert.NotEqual(0f, arena.Chara.aimHorz);
        Assert.NotEqual(0f, arena.Chara.aimVert);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(5, 1)]
    [InlineData(7, 0)]
    public void Heavy_weapons_choose_stronger_camera_shake_sets(int kind, int set)
    {
        using var arena = PlayerArena.Open();
        var shaker = arena.Parts.CameraShake;
        var sets = Enumerable.Range(0, 3).Select(i => new AnimationSet($"set {i}", new Dictionary<string, Vector3>(), [])).ToArray();
        shaker.Ani_Cams = sets;
        shaker.Set_Cam_Ani_Start(kind);

        Assert.Equal(set, CameraShakeProjectile.SetIndex(kind));
        Assert.Same(sets[set], shaker.CamerShakeAnimator!.Set);
        shaker.ShakeCamera();
        Assert.True(shaker.CamerShakeAnimator.IsTriggerSet(CameraShakeProjectile.ShakeTrigger));
    }

    [Fact]
    public void Leaving_one_building_while_inside_another_counts_as_clear()
    {
        using var arena = PlayerArena.Open(a => a.Setup(() =>
        {
            foreach (var x in new[] { -0.2f, 0.2f })
            {
                var wall = new GameObject("Wall") { Tag = BattleTags.Building };
                wall.Transform.Position = new Vector3(x, PlayerBuilder.EyeHeight, 0);
                // Volumes the mover passes through, so only the camera box meets them.
                var volume = wall.AddComponent<BoxCollider>();
                volume.Size = new Vector3(0.3f, 0.3f, 0.3f);
                volume.IsTrigger = true;
            }
        }));
        arena.Run(0.1f);
        var box = arena.Parts.CameraBox;
        Assert.False(box.Normal);
        Assert.Equal(PlayerBuilder.NearPlaneBlocked, arena.Parts.Cam3rd.NearPlane);
        GameObject.Destroy(GameObject.Find("Wall"));
        arena.Run(0.1f);
        Assert.True(box.Normal);
        Assert.Equal(PlayerBuilder.NearPlaneClear, arena.Parts.Cam3rd.NearPlane);
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(30, false)]
    [InlineData(40, false)]
    public void A_zoom_below_the_scope_size_shows_the_scope_and_weaker_ones_the_other_overlay(int zoomFov, bool scope)
    {
        using var arena = PlayerArena.Open();
        var chara = arena.Chara;
        chara.scopeTex = new GameObject("scope");
        chara.scopeTex_null = new GameObject("scope null");
        chara.zoomFovMin = zoomFov;
        chara.tozoom();
        chara.DrawGUIBG();
        Assert.Equal((scope, !scope), (chara.scopeTex.ActiveSelf, chara.scopeTex_null.ActiveSelf));
        arena.Run(0.05f);
        Assert.Equal(zoomFov, arena.Parts.Cam3rd.FieldOfView, 3);
        Assert.Equal(zoomFov, arena.Parts.Cam1rd.FieldOfView, 3);
        chara.tozoom();
        chara.DrawGUIBG();
        Assert.False(chara.scopeTex.ActiveSelf || chara.scopeTex_null.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 3, 0, "shot_0_3")]
    [InlineData(2, 7, 0, "shot_2_7")]
    [InlineData(0, 3, 1, null)]
    [InlineData(4, 3, 0, null)]
    public void Gun_sounds_follow_the_slot_and_weapon_number_and_the_effects_switch(int slot, int number, int effectsOff, string? clip)
    {
        using var arena = PlayerArena.Open();
        arena.Game.Runtime.Prefs.SetInt("EFFECT_", effectsOff);
        var voices = AudioSystem.For(arena.Game.Runtime).Mixer.Voices;
        arena.Run(0.1f);
        var before = voices.Count;
        GunSfx_InGame.instance!.AudioPlay_Gunfire(slot, number);

        if (clip is null) Assert.Equal(before, voices.Count);
        else Assert.Contains(voices.Skip(before), v => v.Clip.Name == clip);
    }
}
