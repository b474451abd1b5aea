// The chase-and-attack clock: the interval, the wind-up, the release and the recovery.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Game.Battle;
using Blockfire.Game.Enemies;

namespace Blockfire.Game.Tests.Enemies;

public sealed class EnemyAttackTests
{
    [Fact]
    public void The_first_release_waits_for_the_interval_then_the_wind_up()
    {
        using var arena = EnemyArena.Open();
        // Out of attack range at first; the player comes within range after half a second.
        var enemy = arena.Spawn(EnemyArena.Kind(), new Vector3(0, 0, -10), adjust: e => e.bim = arena.Counted("attack"));
        arena.Game.Host.RunFor(0.5f);
        Assert.Equal(STATE_MON.SEARCH, enemy.state);
        arena.Player.Transform.Position = new Vector3(0, 0, -8);
        arena.Game.Host.RunFor(0.1f);
        Assert.Equal(STATE_MON.ATTACK, enemy.state);

        // Interval 2 s from the start, then 0.5 s of wind-up: nothing before 2.5 s.
        arena.Game.Host.RunFor(1.8f);
        Assert.Equal(0, arena.Count("attack"));
        Assert.True(enemy.ATTACKING);
        arena.Game.Host.RunFor(0.2f);
        Assert.Equal(1, arena.Count("attack"));
        Assert.Equal(STATE_MON.WAIT, enemy.state);

        // Recovery, then the next interval: the second release comes 2 s after recovery ends.
        arena.Game.Host.RunFor(0.6f);
        Assert.Equal(STATE_MON.ATTACK, enemy.state);
        Assert.False(enemy.ATTACKING);
        arena.Game.Host.RunFor(2.1f);
        Assert.Equal(1, arena.Count("attack"));
        arena.Game.Host.RunFor(0.3f);
        Assert.Equal(2, arena.Count("attack"));
    }

    [Fact]
    public void A_release_carries_the_enemy_damage_and_faces_the_player()
    {
        using var arena = EnemyArena.Open();
        // A standing attack object, so it is still there to be looked at.
        var stats = EnemyArena.Kind() with { Damage = 17, Attack = new EnemyStats.AttackShape { Speed = 0f, Lifetime = 5f } };
        var enemy = arena.Spawn(stats, new Vector3(2, 0, -2));
        arena.Game.Host.RunFor(2.6f);

        var released = GameObject.FindObjectOfType<Bim_Script>();
        Assert.NotNull(released);
        Assert.Equal(17, released.damage);
        var toPlayer = Vector3.Normalize(-enemy.Transform.Position with { Y = 0 });
        Assert.True(Vector3.Dot(enemy.Transform.Forward, toPlayer) > 0.99f);
    }

    [Fact]
    public void A_paused_battle_freezes_the_attack_clock()
    {
        using var arena = EnemyArena.Open();
        var enemy = arena.Spawn(EnemyArena.Kind(), new Vector3(0, 0, -2), adjust: e => e.bim = arena.Counted("attack"));
        Game_Script.GameState = Game_Script.StatePaused;
        arena.Game.Host.RunFor(5f);
        Assert.Equal(0, arena.Count("attack"));
        Assert.True(enemy.at_interval_pre < 0.1f);
    }

    [Fact]
    public void An_idle_enemy_wakes_when_hit_even_with_the_player_far_away()
    {
        using var arena = EnemyArena.Open();
        var enemy = arena.Spawn(EnemyArena.Kind() with { StartIdle = true, Activedist = 5f }, new Vector3(0, 0, -40));
        arena.Game.Host.RunFor(0.5f);
        Assert.Equal(STATE_MON.IDLE, enemy.state);

        enemy.GameObject.SendMessage(HitMessages.GETDAMAGE_BOMB, 1);
        Assert.Equal(STATE_MON.SEARCH, enemy.state);
        Assert.True(enemy.playerani!.GetBool("run"));
    }

    [Fact]
    public void A_tower_never_turns_or_walks_yet_fires_at_the_player()
    {
        using var arena = EnemyArena.Open();
        var stats = EnemyArena.Kind() with { Tower = true, Attackdist = 20f };
        var tower = arena.Spawn(stats, new Vector3(8, 0, -8), adjust: e => e.bim = arena.Counted("attack"));
        var facing = tower.Transform.Forward;
        arena.Game.Host.RunFor(2.7f);

        Assert.Equal(1, arena.Count("attack"));
        Assert.Equal(facing, tower.Transform.Forward);
        Assert.Equal(new Vector3(8, 0, -8), tower.Transform.Position);
        Assert.False(tower.playerani!.IsTriggerSet("Attack_E"));
    }

    [Fact]
    public void A_player_who_leaves_range_before_the_interval_is_attacked_from_where_the_enemy_stands()
    {
        using var arena = EnemyArena.Open();
        var enemy = arena.Spawn(EnemyArena.Kind(), new Vector3(0, 0, -2), adjust: e => e.bim = arena.Counted("attack"));
        arena.Game.Host.RunFor(0.5f);
        Assert.Equal(STATE_MON.ATTACK, enemy.state);
        arena.Player.Transform.Position = new Vector3(0, 0, 10);
        arena.Game.Host.RunFor(0.5f);

        // Still in the attack state, running in place.
        Assert.Equal(STATE_MON.ATTACK, enemy.state);
        Assert.True(enemy.playerani!.GetBool("run"));
        arena.Game.Host.RunFor(1.6f);
        Assert.Equal(1, arena.Count("attack"));
    }
}
