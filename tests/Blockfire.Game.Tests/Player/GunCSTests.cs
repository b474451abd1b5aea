// The gun on the headless host: fire rate on physics steps, magazine, firing kinds and what their rays deliver.
using System.Numerics;
using Blockfire.Engine.Animation;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Game.Battle;
using Blockfire.Game.Enemies;
using Blockfire.Game.Player;
using Blockfire.Game.Tests.Practice;

namespace Blockfire.Game.Tests.Player;

public sealed class GunCSTests
{
    private static readonly Vector3 BigBody = new(4f, 4f, 1f);

    [Fact]
    public void A_held_trigger_shoots_at_most_every_interval_and_only_on_physics_steps()
    {
        using var range = ShootingRange.Open(r => r.Target(10, BigBody, head: false));
        var shots = new List<float>();
        var last = range.Gun.lastShotTime;
        range.Gun.SetTriggerState(true);
        for (var frame = 0; frame < 90; frame++)
        {
            range.Game.Host.Step(1f / 60f);
            if (range.Gun.lastShotTime == last) continue;
            last = range.Gun.lastShotTime;
            shots.Add(last);
        }

        // 1.5 s of steps: one shot every six or seven steps.
        Assert.InRange(shots.Count, 10, 13);
        for (var i = 1; i < shots.Count; i++)
            Assert.InRange(shots[i] - shots[i - 1], 0.12f - 1e-4f, 0.14f + 1e-4f);
        // The press itself shoots at once; every later shot comes from a physics step.
        foreach (var t in shots.Skip(1))
        {
            var steps = t / 0.02f;
            Assert.True(MathF.Abs(steps - MathF.Round(steps)) < 1e-3f, $"shot at {t} is not on a physics step");
        }
        Assert.Equal(30 - shots.Count, range.Battle.CLIP_NOW[0]);
    }

    [Fact]
    public void A_ray_hit_on_a_body_deals_the_damage_rolled_within_a_tenth()
    {
        using var range = ShootingRange.Open(r => r.Target(10, BigBody, head: false));
        range.Gun.FireBullet();
        range.Game.Host.Step();

        var target = range.Target1;
        Assert.Equal(1, target.Hits);
        Assert.InRange(target.LastDamage, 91, 109);
        Assert.Equal(29, range.Battle.CLIP_NOW[0]);
    }

    [Fact]
    public void Four_pellets_of_damage_30_deliver_four_hits_of_7()
    {
        using var range = ShootingRange.Open(r => r.Target(5, BigBody, head: false));
        range.Configure(GunCS.KindPellets, bimType: 4, damage: 30);
        range.Gun.FireBullet();

        var target = range.Target1;
        Assert.Equal(4, target.Hits);
        Assert.Equal(7, target.LastDamage);
        Assert.Equal(28, target.TotalDamage);
    }

    [Fact]
    public void A_ray_on_a_building_deals_no_damage_and_takes_one_point_from_a_breakable()
    {
        using var range = ShootingRange.Open(r =>
        {
            r.Wall(6, breakableHp: 3);
            r.Target(12, BigBody, head: false);
        });
        range.Gun.FireBullet();
        var wall = GameObject.Find("Wall")!.GetComponent<Obstacle_Break>()!;

        Assert.Equal(2, wall.HP);
        Assert.Equal(0, range.Target1.Hits);
    }

    [Fact]
    public void A_breakable_breaks_after_its_hit_points_of_shots_and_is_removed()
    {
        using var range = ShootingRange.Open(r => r.Wall(6, breakableHp: 2));
        range.Gun.SetTriggerState(true);
        range.Game.Host.RunFor(0.5f);

        Assert.Null(GameObject.Find("Wall"));
    }

    [Fact]
    public void The_melee_slot_spends_no_ammunition_and_its_swing_marks_a_building_only()
    {
        using var range = ShootingRange.Open(r => r.Wall(3));
        range.Battle.State_Weapon = 2;
        range.Gun.GUNTYPE = GunCS.KindMelee;
        var before = range.Battle.CLIP_NOW[2];
        range.Gun.FireBullet();
        Assert.True(range.Gun.melee_attacking);
        range.Game.Host.RunFor(0.6f);

        Assert.Equal(before, range.Battle.CLIP_NOW[2]);
        Assert.False(range.Gun.melee_attacking);
    }

    [Fact]
    public void The_swing_volume_opens_for_a_moment_and_knocks_the_enemy_zone_it_touches()
    {
        using var range = ShootingRange.Open(r =>
        {
            r.Target(1.5f, new Vector3(1, 1, 1), head: false);
            r.Setup(() =>
            {
                var swing = new GameObject("Melee Swing");
                swing.Transform.Position = new Vector3(0, 0, -1f);
                var volume = swing.AddComponent<BoxCollider>();
                volume.IsTrigger = true;
                volume.Size = new Vector3(1.5f, 1.5f, 1.5f);
                volume.Enabled = false;
                var trigger = swing.AddComponent<OnTrigerDamage_Melee_New>();
                trigger.Collider_This = volume;
                GameObject.FindObjectOfType<GunCS>()!.Trigger_Melee = trigger;
            });
        });
        range.Battle.State_Weapon = 2;
        range.Battle.DAMAGE[2] = 60;
        range.Gun.GUNTYPE = GunCS.KindMelee;
        range.Gun.FireBullet();
        range.Game.Host.RunFor(0.1f);
        Assert.Equal(0, range.Target1.Hits);

        range.Game.Host.RunFor(0.5f);
        Assert.Equal(1, range.Target1.Hits);
        Assert.Equal(60, range.Target1.LastDamage);
        Assert.False(GameObject.Find("Melee Swing")!.GetComponent<BoxCollider>()!.Enabled);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_second_swing_inside_the_window_keeps_the_arm_up(bool second, bool upAfter08)
    {
        using var range = ShootingRange.Open();
        var arm = new GameObject("Arm").AddComponent<Animator>();
        DemoFppCharaCS.PlayerAni_Static = arm;
        range.Battle.State_Weapon = 2;
        range.Battle.ASPEED[2] = 0.3f;
        range.Gun.GUNTYPE = GunCS.KindMelee;

        range.Gun.FireBullet();
        range.Game.Host.RunFor(0.1f);
        Assert.True(arm.GetBool(PlayerAnimations.Attacking));
        range.Game.Host.RunFor(0.3f);
        if (second) range.Gun.FireBullet();
        range.Game.Host.RunFor(0.4f);
        Assert.Equal(upAfter08, arm.GetBool(PlayerAnimations.Attacking));
        range.Game.Host.RunFor(0.3f);
        Assert.False(arm.GetBool(PlayerAnimations.Attacking));
        Assert.False(range.Gun.melee_attacking);
    }

    [Fact]
    public void Projectile_and_thrown_kinds_make_their_template_at_the_muzzle()
    {
        using var range = ShootingRange.Open();
        var made = new List<string>();
        range.Gun.Ob_Bim = [new Template("Bullet 0", _ => made.Add("bullet 0")), new Template("Rocket 1", _ => made.Add("rocket 1"))];
        range.Gun.Ob_Melee = [new Template("Knife", _ => made.Add("knife"))];

        range.Configure(GunCS.KindProjectile, bimType: 1, damage: 50);
        range.Gun.FireBullet();
        range.Game.Host.RunFor(0.2f);
        range.Configure(GunCS.KindThrown, bimType: 0, damage: 50);
        range.Gun.FireBullet();
        range.Game.Host.RunFor(0.2f);
        range.Configure(GunCS.KindSilentProjectile, bimType: 0, damage: 50);
        range.Gun.FireBullet();

        Assert.Equal(["rocket 1", "knife", "bullet 0"], made);
    }

    [Fact]
    public void An_empty_magazine_with_no_reserve_clicks_at_most_every_0_6_s()
    {
        using var range = ShootingRange.Open();
        range.Battle.CLIP_NOW[0] = 0;
        range.Battle.CLIP_MAX[0] = 0;
        for (var i = 0; i < 10; i++)
        {
            range.Gun.FireBullet();
            range.Game.Host.Step(0.05f);
        }
        Assert.Equal(1, range.Clicks);

        range.Game.Host.RunFor(0.2f);
        range.Gun.FireBullet();
        Assert.Equal(2, range.Clicks);
    }

    [Fact]
    public void No_shot_while_paused_or_over()
    {
        using var range = ShootingRange.Open(r => r.Target(10, BigBody, head: false));
        Game_Script.GameState = 1;
        range.Gun.FireBullet();
        Game_Script.GameState = 9;
        range.Gun.FireBullet();

        Assert.Equal(0, range.Target1.Hits);
        Assert.Equal(30, range.Battle.CLIP_NOW[0]);
    }
}
