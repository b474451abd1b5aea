// Arrays of a stored record shorter than their fixed length are completed on load, so battles and screens never index past them.
using System.Text.Json.Nodes;
using Blockfire.Game.Battle;
using Blockfire.Game.Data;
using Blockfire.Game.Tests.Battle;
using GameData = Blockfire.Game.Data.DataManager.GameData;

namespace Blockfire.Game.Tests.Data;

public sealed class RecordArrayLengthTests
{
    private static readonly string RecordName = RecordCipher.DerivedName("gameData");

    /// <summary>Stores the saved record of the game with some members replaced by the given JSON, and loads it.</summary>
    private static void StoreAndLoad(TestGame game, params (string Member, string Json)[] changes)
    {
        var json = JsonNode.Parse(RecordJson.Write(game.Record))!.AsObject();
        foreach (var (member, value) in changes) json[member] = JsonNode.Parse(value);
        game.Host.Prefs.SetString(RecordName, BrokenRecordTests.Encipher(json.ToJsonString()));
        game.Keeper.LoadData();
    }

    private static JsonNode Member(GameData record, string member) => JsonNode.Parse(RecordJson.Write(record))![member]!;

    [Theory]
    [InlineData("scroll", "[]", 6, 0, "3")]
    [InlineData("scroll", "[7]", 6, 0, "7")]
    [InlineData("scroll", "[7]", 6, 1, "0")]
    [InlineData("SelectedSkin", "[2]", 6, 5, "0")]
    [InlineData("WeaponInven_1", "[]", 100, 0, """{"WeaponNum":1,"Lv":0,"Grade":0}""")]
    [InlineData("WeaponInven_2", """[{"WeaponNum":4,"Lv":2,"Grade":0}]""", 100, 0, """{"WeaponNum":4,"Lv":2,"Grade":0}""")]
    [InlineData("WeaponInven_2", """[{"WeaponNum":4,"Lv":2,"Grade":0}]""", 100, 99, """{"WeaponNum":0,"Lv":0,"Grade":0}""")]
    [InlineData("SkinHave_3", "[]", 100, 0, "true")]
    [InlineData("SkinLv_5", "[3]", 100, 0, "3")]
    [InlineData("UpgradeLv", "[1,2]", 100, 13, "0")]
    [InlineData("Book_Wp_4", "[false]", 200, 1, "true")]
    [InlineData("Max_Score_BossRaid", "[1.5]", 50, 0, "1.5")]
    [InlineData("Jov_Material", "[]", 500, 499, "0")]
    public void A_short_array_keeps_its_elements_and_is_completed_with_the_first_run_values(string member, string stored, int length, int index, string expected)
    {
        using var game = TestGame.Boot();

        StoreAndLoad(game, (member, stored));

        var array = Member(game.Record, member).AsArray();
        Assert.Equal(length, array.Count);
        Assert.Equal(expected, array[index]!.ToJsonString());
    }

    [Fact]
    public void A_longer_array_keeps_its_extra_elements_through_a_save_and_a_new_start()
    {
        using var dir = new TempDir();
        var longer = "[" + string.Join(",", Enumerable.Range(0, 1003)) + "]";
        using (var first = TestGame.Boot(dir.Path))
        {
            StoreAndLoad(first, ("stageClear", longer), ("skin_soul", "[4]"));
            first.Keeper.SaveData();
        }

        using var second = TestGame.Boot(dir.Path);

        Assert.Equal(1003, second.Record.stageClear.Length);
        Assert.Equal(1002, second.Record.stageClear[^1]);
        Assert.Equal(100, second.Record.skin_soul.Length);
        Assert.Equal(4, second.Record.skin_soul[0]);
    }

    [Fact]
    public void A_record_of_short_arrays_plays_a_survival_battle_with_full_health_and_keeps_its_result()
    {
        int fullHp;
        int[] fullWeapons;
        using (var full = StageTestBattle.Start(mode: 1, stageEtc: 4, configure: d => d.MaxMonsterNumber = 0))
            (fullHp, fullWeapons) = (Game_Script.Hp, [.. full.Script.GUNNUM_]);
        using var battle = StageTestBattle.Start(mode: 1, stageEtc: 4, configure: d => d.MaxMonsterNumber = 0,
            prepare: g => StoreAndLoad(g, ("SelectedSkin", "[]"), ("SkinLv_1", "[]"), ("UpgradeLv", "[]"),
                ("WeaponInven_1", "[]"), ("Max_Score_Survival", "[5]")));

        Assert.Equal(fullHp, Game_Script.Hp);
        Assert.Equal(fullWeapons, battle.Script.GUNNUM_);
        InGame_MapManager.KilledMonster = 9;
        Game_Script.GameState = Game_Script.StateOver;
        battle.Step(3);

        battle.Game.Keeper.LoadData();
        Assert.Equal(9, battle.Game.Record.Max_Score_Survival[4]);
        Assert.Equal(5, battle.Game.Record.Max_Score_Survival[0]);
        Assert.Equal(0, battle.Game.Host.Log.ErrorCount);
    }
}
