// Levels in the record beyond what the career screens hand out are used clamped in battle; the record keeps them.
using Blockfire.Game.Battle;
using Blockfire.Game.Tests.Battle;

namespace Blockfire.Game.Tests.Data;

public sealed class RecordLevelsTests
{
    private static void SetLevels(TestGame game, int level)
    {
        var record = game.Record;
        record.WeaponInven_1[0].Lv = level;
        record.SkinLv_1[0] = level;
        record.UpgradeLv[11] = level;
        record.UpgradeLv[13] = level;
    }

    [Theory]
    [InlineData(int.MaxValue, 10)]
    [InlineData(11, 10)]
    [InlineData(-1, 0)]
    [InlineData(int.MinValue, 0)]
    public void A_level_outside_the_screens_range_plays_as_the_nearest_level_they_give_and_stays_in_the_record(int stored, int usedAs)
    {
        int hp, shield;
        float speed, skill1, skill3;
        using (var reference = TestBattle.Start(g => SetLevels(g, usedAs), withPlayer: true))
            (hp, shield, speed, skill1, skill3) = (Game_Script.Hp, Game_Script.Shield, Game_Script.Move_Speed,
                reference.Chara!.Skill1_ColdDown, reference.Chara.Skill3_ColdDown);

        using var battle = TestBattle.Start(g => SetLevels(g, stored), withPlayer: true);

        Assert.Equal(Game_Script.LevelledDamage(25, usedAs), battle.Script.DAMAGE[0]);
        Assert.Equal((hp, shield, speed), (Game_Script.Hp, Game_Script.Shield, Game_Script.Move_Speed));
        Assert.Equal((skill1, skill3), (battle.Chara!.Skill1_ColdDown, battle.Chara.Skill3_ColdDown));
        Assert.InRange(skill3, 0.1f, 5f);
        Assert.True(battle.Game.Host.Log.Contains($"record: SkinLv_1[0] is {stored}, outside 0..10; {usedAs} is used"));
        var record = battle.Game.Record;
        Assert.Equal((stored, stored, stored), (record.WeaponInven_1[0].Lv, record.SkinLv_1[0], record.UpgradeLv[11]));
    }

    [Fact]
    public void Levels_the_screens_give_are_used_as_they_are_and_not_logged()
    {
        using var battle = TestBattle.Start(g => SetLevels(g, 10), withPlayer: true);

        Assert.Equal(50, battle.Script.DAMAGE[0]);
        // Skill 3 waits 5 s less 55 %.
        Assert.Equal(2.25f, battle.Chara!.Skill3_ColdDown, 4);
        Assert.False(battle.Game.Host.Log.Contains("record: "));
    }
}
