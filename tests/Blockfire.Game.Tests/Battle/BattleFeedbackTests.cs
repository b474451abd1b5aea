// The battle's feedback on the practice range: the hit marker, the hurt arrows, casings, footsteps and the low-health warning.
using System.Numerics;
using Blockfire.Engine.Audio;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Game.Art;
using Blockfire.Game.Battle;
using Blockfire.Game.Data;
using Blockfire.Game.Enemies;
using Blockfire.Game.Player;
using Blockfire.Game.Projectiles;
using Blockfire.Game.Scenes;
using Blockfire.Game.Templates;

namespace Blockfire.Game.Tests.Battle;

public sealed class BattleFeedbackTests
{
    private static GameHost Open()
    {
        var host = GameHost.CreateHeadless();
        host.LoadScene(PracticeScene.Name);
        host.Step();
        // Auto-fire off, so only the test shoots, and long enough for the casings of any first shot to go.
        host.Prefs.SetInt(StoreKeys.autofire, 0);
        host.RunFor(2f);
        return host;
    }

    private static DemoFppCharaCS Chara => DemoFppCharaCS.instance!;

    [Fact]
    public void A_shot_that_strikes_a_dummy_shows_the_hit_marker_for_a_moment_with_a_click_and_a_miss_does_not()
    {
        using var host = Open();
        var marker = HitMarker.instance!;
        Assert.False(marker.Showing);

        // The range starts with a dummy under the crosshair.
        GunCS.instance!.FireBullet();
        host.Step();
        Assert.True(marker.Showing);
        Assert.True(marker.Ticks!.IsShown);
        var click = SoundBank.Shared.Battle(BattleSounds.HitConfirm);
        Assert.Contains(AudioSystem.For(host.Runtime).Mixer.Voices, v => v.Clip == click && !v.Finished);
        host.RunFor(HitMarker.ShowSeconds + 0.05f);
        Assert.False(marker.Showing);
        Assert.False(marker.Ticks.IsShown);

        // Turned to face the open sky: the next shot strikes nothing.
        Chara.Aim(Chara.aimHorz + 180f, 60f);
        host.RunFor(1f);
        GunCS.instance.FireBullet();
        host.Step();
        Assert.False(marker.Showing);
    }

    [Theory]
    [InlineData(BattleTags.Enemy, HitTypes.Body, 10f, false)]
    [InlineData(BattleTags.EnemyHead, HitTypes.Head, 10f, true)]
    [InlineData(BattleTags.Enemy, HitTypes.Body, 500f, true)]
    public void A_blow_on_an_enemy_confirms_with_the_marker_red_for_a_head_shot_or_a_kill(string zone, string type, float damage, bool red)
    {
        using var arena = Enemies.EnemyArena.Open();
        var marker = new GameObject("Feedback").AddComponent<HitMarker>();
        var enemy = arena.Spawn(Enemies.EnemyArena.Kind(), new Vector3(0, 0, -30));

        enemy.col.Select(c => c.GameObject).First(o => o.Tag == zone).SendMessage(HitMessages.OnHit, new DamagePackage { Damage = damage, type = type });
        Assert.True(marker.Showing);
        Assert.Equal(red, marker.Strongest);
    }

    [Theory]
    [InlineData(-1f, 0f, 6)]
    [InlineData(1f, 0f, 2)]
    [InlineData(0f, 1f, 0)]
    [InlineData(0f, -1f, 4)]
    public void An_enemy_ball_from_one_side_lights_the_arrow_on_that_side(float right, float ahead, int arrow)
    {
        using var host = Open();
        var view = DemoFppCharaCS.YawPitch(Chara.aimHorz, 0f);
        var side = Vector3.Transform(Vector3.UnitX, view) * right + Vector3.Transform(-Vector3.UnitZ, view) * ahead;
        var chest = GameObject.Find(BattleObjectNames.HITPOS)!.Transform.Position;
        var ball = EnemyAttacks.Attack("test", new EnemyStats.AttackShape { Speed = 12f, Lifetime = 2f, Radius = 0.2f, Close = true });
        var start = chest + side * 4f;
        var made = GameObject.Instantiate(ball, start, Transform.LookRotation(chest - start, Vector3.UnitY));
        made.SendMessage(HitMessages.GetDamageInt, 5);

        host.RunFor(1f);
        Assert.True(Game_Script.Shield < 100, "the ball did not hurt the player");
        var indicator = HurtIndicator.instance!;
        for (var d = 0; d < 8; d++) Assert.Equal(d == arrow, indicator.IsShown(d));
        host.RunFor(HurtIndicator.ShowSeconds);
        Assert.False(indicator.IsShown(arrow));
    }

    [Fact]
    public void A_ray_gun_throws_out_a_casing_on_each_shot_and_the_casings_go_after_a_moment()
    {
        using var host = Open();
        Assert.Empty(host.Runtime.FindObjectsOfType<Bullet_Clip>());

        GunCS.instance!.FireBullet();
        host.Step();
        var casing = Assert.Single(host.Runtime.FindObjectsOfType<Bullet_Clip>());
        // Out beside the held gun, right of the view.
        var toCasing = casing.Transform.Position - Chara.playerViewCam!.Transform.Position;
        Assert.True(Vector3.Dot(toCasing, Chara.playerViewCam.Transform.Right) > 0f);

        host.RunFor(2f);
        Assert.Empty(host.Runtime.FindObjectsOfType<Bullet_Clip>());
    }

    [Fact]
    public void Footsteps_sound_while_walking_on_the_ground_and_stop_in_a_jump_and_when_standing()
    {
        using var host = Open();
        var steps = Chara.FootStep!;
        host.RunFor(0.3f);
        Assert.False(steps.IsPlaying);

        host.Runtime.Input.SetKey(Key.W, true);
        host.RunFor(0.5f);
        Assert.True(steps.IsPlaying);

        // A jump while walking: the feet leave the ground, the steps stop, and start again on landing.
        host.Runtime.Input.SetKey(Key.Space, true);
        host.Step();
        host.Runtime.Input.SetKey(Key.Space, false);
        host.RunFor(0.25f);
        Assert.False(steps.IsPlaying);
        host.RunFor(1.5f);
        Assert.True(steps.IsPlaying);

        host.Runtime.Input.SetKey(Key.W, false);
        host.RunFor(0.3f);
        Assert.False(steps.IsPlaying);
    }

    [Theory]
    [InlineData(100, false)]
    [InlineData(26, false)]
    [InlineData(25, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_low_health_warning_runs_at_a_quarter_of_full_health_and_below_but_not_once_dead(int hp, bool warned)
    {
        using var host = Open();
        Assert.Equal(100, Game_Script.max_hp);
        var warning = host.Runtime.FindObjectsOfType<LowHealthWarning>().Single();

        Game_Script.Hp = hp;
        host.RunFor(0.2f);
        Assert.Equal(warned, warning.Active);
        Assert.All(warning.Bands, band => Assert.Equal(warned, band.IsShown));

        // Healed back above the line, the warning ends.
        Game_Script.Hp = 100;
        host.RunFor(0.1f);
        Assert.False(warning.Active);
    }
}
