// Level scaling on "GIVELV" and the boss raid's difficulty table.
using System.Numerics;
using Blockfire.Game.Battle.Modes;

namespace Blockfire.Game.Tests.Enemies;

public sealed class EnemyLevelTests
{
    [Theory]
    [InlineData(100, 10, 20, 250, 14)]
    [InlineData(100, 10, 0, 100, 10)]
    [InlineData(33, 7, 3, 40, 7)]
    [InlineData(1000, 100, 50, 4750, 200)]
    public void A_level_raises_hit_points_and_pay_in_whole_numbers(int hp, int gold, int level, int scaledHp, int scaledGold)
    {
        using var arena = EnemyArena.Open();
        var stats = EnemyArena.Kind() with { Hp = hp, Gold = gold, Damage = 9, Speed = 2.5f, Drops = new() { Gem = 50, Medic = 30, Bullet = 40 } };
        var enemy = arena.Spawn(stats, new Vector3(0, 0, -30), level);

        Assert.Equal(level, enemy.Lv);
        Assert.Equal(scaledHp, enemy.hp);
        Assert.Equal(scaledHp, enemy.Max_hp);
        Assert.Equal(scaledGold, enemy.GetGold);
        Assert.Equal(50 + (int)(level * 50 * 0.02f), enemy.GemPersent);
        // Damage, speed and the kit and ammunition chances stay as they were.
        Assert.Equal((9, 2.5f, 30, 40), (enemy.Damage, enemy.Speed, enemy.MedicPersent, enemy.BulletPersent));
    }

    [Theory]
    [InlineData(0, 1, 1075, 10, 5)]
    [InlineData(2, 50, 4750, 200, 100)]
    [InlineData(7, 10, 1750, 12, 6)]
    public void The_boss_raid_boss_takes_its_level_from_the_difficulty(int difficulty, int level, int hp, int gold, int exp)
    {
        using var arena = EnemyArena.Open(mode: BattleMode.BossRaid);
        arena.Runtime.Prefs.SetInt("DIFFICULT", difficulty);
        var stats = EnemyArena.Kind() with { Hp = 1000, Gold = 10, Exp = 5 };
        var enemy = arena.Spawn(stats, new Vector3(0, 0, -30), adjust: e =>
        {
            e.InBossMode = true;
            e.Lv = 10;
        });

        Assert.Equal((level, hp, gold, exp), (enemy.Lv, enemy.hp, enemy.GetGold, enemy.GetExp));
        Assert.Equal(hp, enemy.Max_hp);
    }
}
