// Hits: head shots through the hit zones, phases, knock-backs and flinches, and the colour flash.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Game.Battle;
using Blockfire.Game.Enemies;

namespace Blockfire.Game.Tests.Enemies;

public sealed class EnemyHitTests
{
    private static GameObject ZoneOf(Enemy_Control_2 enemy, string tag) =>
        enemy.col.Select(c => c.GameObject).First(o => o.Tag == tag);

    [Theory]
    [InlineData(BattleTags.EnemyHead, HitTypes.Head, 15f, 22)]
    [InlineData(BattleTags.Enemy, HitTypes.Body, 15.9f, 15)]
    public void Gun_hits_on_the_zones_remove_truncated_damage_with_the_head_rule(string zone, string type, float damage, int removed)
    {
        using var arena = EnemyArena.Open();
        arena.Runtime.Prefs.SetInt("QUALITY2", 0);
        var enemy = arena.Spawn(EnemyArena.Kind(), new Vector3(0, 0, -30));
        ZoneOf(enemy, zone).SendMessage(HitMessages.OnHit, new DamagePackage { Damage = damage, type = type });

        Assert.Equal(100 - removed, enemy.hp);
        // The damage number shows what was removed.
        Assert.Equal(removed, arena.Numbers.Single().Shown);
        Assert.Equal(1, arena.Count("number 1"));

        // Numbers switched off show none; the plain look takes the other number template.
        arena.Runtime.Prefs.SetInt("QUALITY2", 1);
        ZoneOf(enemy, zone).SendMessage(HitMessages.OnHit, new DamagePackage { Damage = 1, type = HitTypes.Body });
        arena.Runtime.Prefs.SetInt("QUALITY2", 0);
        arena.Runtime.Prefs.SetInt("QUALITY3", 1);
        ZoneOf(enemy, zone).SendMessage(HitMessages.OnHit, new DamagePackage { Damage = 1, type = HitTypes.Body });
        Assert.Equal((1, 1), (arena.Count("number 1"), arena.Count("number 3")));
    }

    [Fact]
    public void A_head_shot_kill_counts_and_shows_its_pop_up_and_a_body_kill_does_not()
    {
        using var arena = EnemyArena.Open();
        var first = arena.Spawn(EnemyArena.Kind(), new Vector3(0, 0, -30));
        var second = arena.Spawn(EnemyArena.Kind(), new Vector3(5, 0, -30));
        ZoneOf(first, BattleTags.Enemy).SendMessage(HitMessages.OnHit, new DamagePackage { Damage = 200, type = HitTypes.Body });
        Assert.Equal((0, 0), (arena.Battle.headshot, arena.Count("head shot")));

        ZoneOf(second, BattleTags.EnemyHead).SendMessage(HitMessages.OnHit, new DamagePackage { Damage = 200, type = HitTypes.Head });
        Assert.Equal((1, 1), (arena.Battle.headshot, arena.Count("head shot")));
        Assert.True(second.Death_HeadShot);
    }

    public static TheoryData<int[], STATE_PHASE> PhaseCases => new()
    {
        { [30, 10], STATE_PHASE.P0 },
        { [35, 1], STATE_PHASE.P1 },
        { [50, 1], STATE_PHASE.P1 },
        { [35, 1, 40, 1], STATE_PHASE.P2 },
        // From 70 % straight to 20 %: the next hit finds it below both thresholds, still in P0.
        { [30, 50, 1, 1], STATE_PHASE.P0 },
        // A hit that finds it at 50 % starts P1 whatever its damage, and the next one at 30 % or less starts P2.
        { [50, 40, 1], STATE_PHASE.P2 },
    };

    [Theory]
    [MemberData(nameof(PhaseCases))]
    public void Phases_step_on_the_hit_points_a_hit_finds(int[] hits, STATE_PHASE expected)
    {
        using var arena = EnemyArena.Open();
        var enemy = arena.Spawn(Phased(), new Vector3(0, 0, -30));
        foreach (var damage in hits) enemy.GameObject.SendMessage(HitMessages.GETDAMAGE_BOMB, damage);

        Assert.Equal(expected, enemy.phase);
        var (interval, reach) = expected switch
        {
            STATE_PHASE.P1 => (1.5f, 6f),
            STATE_PHASE.P2 => (1f, 9f),
            _ => (2f, 3f),
        };
        Assert.Equal((interval, reach), (enemy.at_interval, enemy.attackdist));
    }

    [Fact]
    public void Entering_a_phase_takes_its_speed_and_attack_object()
    {
        using var arena = EnemyArena.Open();
        var enemy = arena.Spawn(Phased(), new Vector3(0, 0, -30));
        var first = enemy.bim;
        enemy.GameObject.SendMessage(HitMessages.GETDAMAGE_BOMB, 40);
        enemy.GameObject.SendMessage(HitMessages.GETDAMAGE_BOMB, 1);

        Assert.Equal(4f, enemy.Speed);
        Assert.Equal(4f, enemy.navMeshAgent!.Speed);
        Assert.NotSame(first, enemy.bim);
        Assert.Same(enemy.Phase_Ability[0].p_bim_range, enemy.bim_ranage);
    }

    [Theory]
    [InlineData(false, 100, true)]
    [InlineData(false, 30, true)]
    [InlineData(true, 100, false)]
    public void A_knock_pair_removes_its_damage_and_pushes_back_unless_immune(bool immune, int hp, bool pushed)
    {
        using var arena = EnemyArena.Open();
        var enemy = arena.Spawn(EnemyArena.Kind() with { Hp = hp, ImmuneKnock = immune }, new Vector3(0, 0, -30));
        var start = enemy.Transform.Position;
        enemy.GameObject.SendMessage(HitMessages.GETDAMAGE_BOMB_KNOCK, new[] { 40, 250 });

        Assert.Equal(Math.Max(hp - 40, 0), enemy.hp);
        Assert.Equal(pushed, enemy.Knockbacking);
        arena.Game.Host.RunFor(0.2f);
        // The enemy faces -Z, so backward is +Z.
        var moved = enemy.Transform.Position.Z - start.Z;
        if (pushed) Assert.True(moved > 0.1f, $"moved {moved}");
        else Assert.Equal(0f, moved, 3);
        arena.Game.Host.RunFor(0.2f);
        Assert.False(enemy.Knockbacking);
        Assert.True(enemy.ThisRigid!.IsKinematic);
    }

    [Fact]
    public void An_ordinary_hit_flinches_and_flashes_red_then_back()
    {
        using var arena = EnemyArena.Open();
        var enemy = arena.Spawn(EnemyArena.Kind(), new Vector3(0, 0, -30));
        enemy.GameObject.SendMessage(HitMessages.GETDAMAGE_BOMB, 10);

        Assert.True(enemy.Knockbacking);
        Assert.All(enemy.rgbob, part => Assert.Equal(new Color(1, 0, 0, 1), part.Material.Color));
        arena.Game.Host.RunFor(0.3f);
        Assert.False(enemy.Knockbacking);
        Assert.All(enemy.rgbob, part => Assert.Equal(enemy.Color_Normal, part.Material.Color));
    }

    private static EnemyStats Phased() => EnemyArena.Kind() with
    {
        ImmuneKnock = true,
        Phases =
        [
            new EnemyStats.Phase { Speed = 4f, AtInterval = 1.5f, AtWaittime = 0.3f, Activedist = 30f, Attackdist = 6f, Attack = new() { Speed = 30f } },
            new EnemyStats.Phase { Speed = 5f, AtInterval = 1f, AtWaittime = 0.2f, Activedist = 40f, Attackdist = 9f },
        ],
    };

    [Fact]
    public void A_hit_enemy_shows_on_the_enemy_bar_and_a_boss_on_the_boss_bar()
    {
        using var arena = EnemyArena.Open();
        var grunt = arena.Spawn(EnemyArena.Kind(), new Vector3(0, 0, -30));
        var boss = arena.Spawn(EnemyArena.Kind() with { Boss = true }, new Vector3(5, 0, -30));
        grunt.GameObject.SendMessage(HitMessages.GETDAMAGE_BOMB, 10);
        boss.GameObject.SendMessage(HitMessages.GETDAMAGE_BOMB, 30);

        var bar = Game_Script_UI.instance!;
        Assert.Same(grunt, bar.Enemy_Script);
        Assert.Same(boss, bar.Boss_Script);
        Assert.Equal((70, 100, true), (bar.Boss_Script!.hp, bar.Boss_Script.Max_hp, bar.Boss_Script.IsLiving));
        boss.GameObject.SendMessage(HitMessages.GETDAMAGE_BOMB, 100);
        Assert.False(bar.Boss_Script.IsLiving);
    }
}
