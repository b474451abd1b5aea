// Death: paying once, the drop rolls, ignoring later hits, and removing the body.
using System.Numerics;
using Blockfire.Game.Battle;
using Blockfire.Game.Enemies;

namespace Blockfire.Game.Tests.Enemies;

public sealed class EnemyDeathTests
{
    [Fact]
    public void Two_killing_hits_in_one_frame_pay_report_and_drop_once()
    {
        using var arena = EnemyArena.Open();
        var stats = EnemyArena.Kind() with { Hp = 10, Gold = 7, Exp = 3, Drops = new() { Gem = 100, BoxMagic = 100 } };
        var enemy = arena.Spawn(stats, new Vector3(0, 0, -30));
        var killsBefore = InGame_MapManager.KilledMonster;

        enemy.GameObject.SendMessage(HitMessages.GETDAMAGE_BOMB, 50);
        enemy.GameObject.SendMessage(HitMessages.GETDAMAGE, new DamagePackage { Damage = 50, type = HitTypes.Head });
        arena.Game.Host.Step();

        Assert.Equal(7, Game_Script.GetGold);
        Assert.Equal(3, arena.Battle.getexp);
        Assert.Equal(killsBefore + 1, InGame_MapManager.KilledMonster);
        Assert.Equal((1, 1), (arena.Count("item 1"), arena.Count("item 5")));
        Assert.False(enemy.Death_HeadShot);
        Assert.Equal(0, arena.Battle.headshot);
    }

    [Fact]
    public void A_dead_enemy_ignores_every_damage_message()
    {
        using var arena = EnemyArena.Open();
        var enemy = arena.Spawn(EnemyArena.Kind() with { Hp = 10 }, new Vector3(0, 0, -30));
        enemy.GameObject.SendMessage(HitMessages.GETDAMAGE_BOMB, 50);
        arena.Game.Host.RunFor(0.5f);
        var numbers = arena.Made.Count;

        enemy.GameObject.SendMessage(HitMessages.GETDAMAGE_Knock, new DamagePackage { Damage = 5, KnockPower_dp = 300 });
        enemy.GameObject.SendMessage(HitMessages.GETDAMAGE_BOMB, 5);
        enemy.GameObject.SendMessage(HitMessages.GETDAMAGE_BOMB_KNOCK, new[] { 5, 300 });

        Assert.Equal(0, enemy.hp);
        Assert.False(enemy.Knockbacking);
        Assert.Equal(numbers, arena.Made.Count);
        Assert.Equal(STATE_MON.DEATH, enemy.state);
        Assert.False(enemy.navMeshAgent!.Enabled);
    }

    [Fact]
    public void Death_removes_the_zones_at_once_and_the_body_six_seconds_later()
    {
        using var arena = EnemyArena.Open();
        var enemy = arena.Spawn(EnemyArena.Kind() with { Hp = 10 }, new Vector3(0, 0, -30));
        var zones = enemy.col;
        enemy.GameObject.SendMessage(HitMessages.GETDAMAGE_BOMB, 50);
        arena.Game.Host.Step();
        Assert.All(zones, zone => Assert.True(zone.IsDestroyed));
        Assert.Equal("death", enemy.playerani!.StateName);

        arena.Game.Host.RunFor(5.8f);
        Assert.False(enemy.GameObject.IsDestroyed);
        arena.Game.Host.RunFor(0.3f);
        Assert.True(enemy.GameObject.IsDestroyed);
    }

    [Fact]
    public void A_head_shot_kill_with_a_ragdoll_replaces_the_body_at_once()
    {
        using var arena = EnemyArena.Open();
        var enemy = arena.Spawn(EnemyArena.Kind() with { Hp = 10 }, new Vector3(0, 0, -30), adjust: e => e.DES_RAGDOLLOB = arena.Counted("ragdoll"));
        enemy.GameObject.SendMessage(HitMessages.GETDAMAGE, new DamagePackage { Damage = 50, type = HitTypes.Head });
        arena.Game.Host.Step();

        Assert.Equal(1, arena.Count("ragdoll"));
        Assert.True(enemy.GameObject.IsDestroyed);
    }

    [Fact]
    public void Certain_drops_come_once_each_and_unset_items_drop_nothing()
    {
        using var arena = EnemyArena.Open();
        EffectManager_Ingame.instance!.Object_Item = [.. EffectManager_Ingame.instance.Object_Item.Take(5)];
        var drops = new EnemyStats.DropChances { Gem = 100, BlockGray = 100, BlockGold = 100, BoxNormal = 100, BoxMagic = 100, Bullet = 100, Medic = 100, Key = 100 };
        var enemy = arena.Spawn(EnemyArena.Kind() with { Hp = 10, Drops = drops }, new Vector3(0, 0, -30));
        enemy.GameObject.SendMessage(HitMessages.GETDAMAGE_BOMB, 50);

        // Elements 5 to 8 are not configured: the magic box, ammunition, kit and key drop nothing.
        Assert.Equal(["item 1", "item 2", "item 3", "item 4"], arena.Made.Where(m => m.StartsWith("item", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_bomber_leaves_its_bomb_and_the_blast_hurts_the_player_near_it()
    {
        using var arena = EnemyArena.Open();
        var stats = EnemyArena.Kind() with { Hp = 10, Bomb = new EnemyStats.BombShape { Fuse = 0.5f, Radius = 3f, Damage = 20 } };
        var enemy = arena.Spawn(stats, new Vector3(0, 0, -1.5f));
        enemy.GameObject.SendMessage(HitMessages.GETDAMAGE_BOMB, 50);
        arena.Game.Host.RunFor(0.3f);
        Assert.Empty(arena.Player.Damage);

        arena.Game.Host.RunFor(0.5f);
        Assert.Equal([20], arena.Player.Damage);
    }
}
