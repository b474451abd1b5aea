// The stored record: its JSON form, its cipher, its store name and the record operations.
using System.Text.Json;
using Blockfire.Game.Data;
using GameData = Blockfire.Game.Data.DataManager.GameData;

namespace Blockfire.Game.Tests.Data;

public sealed class RecordStorageTests
{
    private static GameData SampleRecord()
    {
        var record = new GameData
        {
            UserName = "Kim \"Ace\" 김",
            playerName = "ABCDEF012345",
            playerLevel = 7,
            playerExp = 0.1,
            gold = 1234567.891,
            gem = 1e21,
            First_Draw_Wp = true,
        };
        record.WeaponInven_2[0] = new WeaponInvenData_ { WeaponNum = 5, Lv = 3, Grade = 0 };
        record.Max_Score_BossRaid[3] = 12.3f;
        record.SkinHave_3[4] = true;
        record.UpgradeLv[13] = 9;
        return record;
    }

    [Fact]
    public void Json_lists_the_fields_in_declaration_order_with_exact_number_forms()
    {
        var json = RecordJson.Write(SampleRecord());
        using var doc = JsonDocument.Parse(json);
        var names = doc.RootElement.EnumerateObject().Select(p => p.Name).ToArray();

        Assert.Equal(["UserName", "playerName", "playerLevel", "playerExp", "Infor_PlayTime"], names[..5]);
        Assert.Equal("Jov_Material", names[^1]);
        Assert.Equal(names.IndexOf("SkinHave_2") + 1, names.IndexOf("SkinLv_2"));
        Assert.Equal(names.IndexOf("SkinLv_4") + 1, names.IndexOf("SkinHave_5"));
        Assert.Contains("\"playerLevel\":7,", json);
        Assert.Contains("\"playerExp\":0.1,", json);
        Assert.Contains("\"gold\":1234567.891,", json);
        Assert.Contains("\"Infor_PlayTime\":0,", json);
        Assert.Contains("\"WeaponInven_2\":[{\"WeaponNum\":5,\"Lv\":3,\"Grade\":0},", json);
        Assert.Contains("\"First_Draw_Wp\":true,", json);
        Assert.Contains("\"Kim \\\"Ace\\\" 김\"", json);
        Assert.Equal(12.3f, doc.RootElement.GetProperty("Max_Score_BossRaid")[3].GetSingle());
        Assert.Contains(",12.3,", json);
        Assert.Equal(1000, doc.RootElement.GetProperty("stageClear").GetArrayLength());
        Assert.Equal(100, doc.RootElement.GetProperty("WeaponInven_4").GetArrayLength());
        Assert.Contains("\"UserName\":null", RecordJson.Write(new GameData()));
    }

    [Fact]
    public void A_record_round_trips_through_json_and_the_cipher()
    {
        var record = SampleRecord();
        record.gold_key = double.NaN;
        record.Jov_Material[499] = double.NegativeInfinity;
        var cipher = RecordCipher.FromPassPhrase("BRIGHTVALE", out _)!;

        var text = cipher.Encipher(RecordJson.Write(record));
        Assert.True(cipher.TryDecipher(text, out var json, out _));
        Assert.True(RecordJson.TryRead<GameData>(json, out var back, out _));

        Assert.Equal(RecordJson.Write(record), RecordJson.Write(back!));
        Assert.Equal(0.1, back!.playerExp);
        Assert.True(double.IsNaN(back.gold_key));
        Assert.Equal(5, back.WeaponInven_2[0].WeaponNum);
    }

    [Fact]
    public void Reading_keeps_new_values_for_missing_members_ignores_unknown_ones_and_takes_stored_lengths()
    {
        const string olderBuild = """{"playerLevel":4,"someOldMember":[1,2,3],"scroll":[9,1],"WeaponInven_1":[{"WeaponNum":3},null],"UserName":null}""";

        Assert.True(RecordJson.TryRead<GameData>(olderBuild, out var record, out var error), error);

        Assert.Equal(4, record!.playerLevel);
        // Without a fixed-length record the stored lengths stand.
        Assert.Equal([9, 1], record.scroll);
        Assert.Equal(2, record.WeaponInven_1.Length);
        Assert.Equal(3, record.WeaponInven_1[0].WeaponNum);
        Assert.Equal(0, record.WeaponInven_1[1].WeaponNum);
        Assert.Equal(100, record.UpgradeLv.Length);
        Assert.Equal(100, record.WeaponInven_2.Length);
        Assert.Null(record.UserName);
    }

    [Theory]
    [InlineData("""{"playerLevel":"seven"}""")]
    [InlineData("""{"playerLevel":1.5}""")]
    [InlineData("""{"gold":true}""")]
    [InlineData("""{"scroll":{"a":1}}""")]
    [InlineData("""{"scroll":[1,null]}""")]
    [InlineData("""[1,2,3]""")]
    [InlineData("""{"playerLevel":1""")]
    public void Json_that_is_not_this_record_does_not_read(string json)
    {
        Assert.False(RecordJson.TryRead<GameData>(json, out _, out var error));
        Assert.False(string.IsNullOrEmpty(error));
    }

    [Fact]
    public void The_store_name_of_gameData_is_its_md5_digest_read_as_utf8()
    {
        var name = RecordCipher.DerivedName("gameData");

        // MD5("gameData") = 3e40c24f654b5db313544900af53b5f7; c2 4f, b3, af, b5 and f7 are invalid sequences.
        Assert.Equal(">@\uFFFDOeK]\uFFFD\u0013TI\0\uFFFDS\uFFFD\uFFFD", name);
    }

    [Fact]
    public void Record_operations_store_under_the_derived_name_and_agree_with_each_other()
    {
        using var game = TestGame.Create();
        PlayerPrefsPro2.Init("BRIGHTVALE");
        var record = SampleRecord();

        Assert.False(PlayerPrefsPro2.HasKey("gameData"));
        PlayerPrefsPro2.SetClass("gameData", record);

        var stored = game.Host.Prefs.GetString(RecordCipher.DerivedName("gameData"));
        Assert.Equal(PlayerPrefsPro2.GetStringData("gameData", record), stored);
        Assert.Matches("^[A-Za-z0-9+/]+={0,2}$", stored);
        Assert.Equal(RecordJson.Write(record), RecordJson.Write(PlayerPrefsPro2.GetClass_String<GameData>("any key", stored)!));
        Assert.Equal(RecordJson.Write(record), RecordJson.Write(PlayerPrefsPro2.GetClass<GameData>("gameData")!));

        PlayerPrefsPro2.DeleteKey("gameData");
        Assert.False(PlayerPrefsPro2.HasKey("gameData"));

        PlayerPrefsPro2.SetClass("gameData", record);
        game.Host.Prefs.SetInt("Sensity", 1);
        PlayerPrefsPro2.DeleteAll();
        Assert.False(PlayerPrefsPro2.HasKey("gameData"));
        Assert.False(game.Host.Prefs.HasKey("Sensity"));
    }

    [Fact]
    public void A_text_enciphered_with_another_pass_phrase_does_not_read()
    {
        using var game = TestGame.Create();
        PlayerPrefsPro2.Init("OTHERWORDS");
        var foreign = PlayerPrefsPro2.GetStringData("gameData", SampleRecord())!;
        PlayerPrefsPro2.Init("BRIGHTVALE");

        Assert.Null(PlayerPrefsPro2.GetClass_String<GameData>("gameData", foreign));
    }
}
