// A stored or cloud text that does not decode never costs the career: it is set aside first.
using System.Text;
using Blockfire.Game.Data;
using Microsoft.Data.Sqlite;
using GameData = Blockfire.Game.Data.DataManager.GameData;

namespace Blockfire.Game.Tests.Data;

public sealed class BrokenRecordTests
{
    private static readonly string AsideKey = RecordCipher.DerivedName("gameData") + ".broken";

    [Fact]
    public void A_thousand_random_and_truncated_texts_never_throw_never_replace_the_record_and_are_all_set_aside()
    {
        using var game = TestGame.Boot();
        game.Record.gold = 1234;
        game.Keeper.SaveData();
        var good = game.Host.Prefs.GetString(RecordCipher.DerivedName("gameData"));
        var random = new Random(7);
        const string alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/=";

        for (var i = 0; i < 1000; i++)
        {
            var text = (i % 4) switch
            {
                0 => good[..random.Next(1, good.Length - 1)],
                1 => new string(Enumerable.Range(0, 8 * random.Next(1, 40)).Select(_ => alphabet[random.Next(64)]).ToArray()),
                2 => Convert.ToBase64String(Enumerable.Range(0, 8 * random.Next(1, 40)).Select(_ => (byte)random.Next(256)).ToArray()),
                _ => new string(Enumerable.Range(0, random.Next(1, 60)).Select(_ => (char)random.Next(1, 0xD7FF)).ToArray()),
            };
            if (i % 2 == 0) game.Keeper.LoadData_Cloud(text);
            else Assert.Null(PlayerPrefsPro2.GetClass_String<GameData>("gameData", text));

            Assert.Equal(1234, game.Record.gold);
            Assert.Equal(text, game.Host.Prefs.GetString(AsideKey));
        }
        Assert.Equal(good, game.Host.Prefs.GetString(RecordCipher.DerivedName("gameData")));
        Assert.Equal(0, game.Host.Log.ErrorCount);
    }

    [Fact]
    public void An_unreadable_stored_record_is_set_aside_in_the_store_and_a_file_before_a_new_career_is_saved()
    {
        using var dir = new TempDir();
        const string damaged = "dGhpcyBpcyBub3QgYSByZWNvcmQ=";
        using (var first = GameHost.CreateHeadless(dir.Path))
            first.Prefs.SetString(RecordCipher.DerivedName("gameData"), damaged);

        using var game = TestGame.Boot(dir.Path);

        Assert.Equal(damaged, game.Host.Prefs.GetString(AsideKey));
        var file = Assert.Single(Directory.GetFiles(dir.Path, "gameData.broken-*.txt"));
        Assert.Matches(@"gameData\.broken-\d{8}T\d{6}Z\.txt$", file);
        Assert.Equal(damaged, File.ReadAllText(file));
        Assert.True(game.Host.Log.Contains("set aside"));
        Assert.Equal(1, PlayerPrefsPro2.GetClass<GameData>("gameData")!.WeaponInven_1[0].WeaponNum);

        game.Keeper.LoadData_Cloud(damaged);
        Assert.Single(Directory.GetFiles(dir.Path, "gameData.broken-*.txt"));
    }

    [Fact]
    public void Two_different_broken_texts_in_the_same_second_get_two_files()
    {
        using var dir = new TempDir();
        using var game = TestGame.Boot(dir.Path);

        game.Keeper.LoadData_Cloud("first broken text");
        game.Keeper.LoadData_Cloud("second broken text");

        var texts = Directory.GetFiles(dir.Path, "gameData.broken-*.txt").Select(File.ReadAllText).Order().ToArray();
        Assert.Equal(["first broken text", "second broken text"], texts);
    }
    public static TheoryData<string, object> RowsOfAnotherKind => new()
    {
        // The record's text written as bytes, the kind left at 0 (a blob an outside tool wrote).
        { "0", Encoding.UTF8.GetBytes(SavedText()) },
        { "2", Encoding.UTF8.GetBytes(SavedText()) },
        { "0", new byte[] { 0xff, 0x00, 0xfe } },
        { "7", SavedText() },
        { "0", 12345L },
        { "1", 2.5 },
    };

    [Theory]
    [MemberData(nameof(RowsOfAnotherKind))]
    public void A_record_row_of_another_kind_is_set_aside_and_neither_the_record_nor_the_settings_start_over_it(string kind, object value)
    {
        using var dir = new TempDir();
        using (var first = GameHost.CreateHeadless(dir.Path)) first.Prefs.SetFloat("Sensity", 0.9f);
        WriteRow(Path.Combine(dir.Path, "prefs.db"), RecordCipher.DerivedName("gameData"), kind, value);
        var expected = value switch
        {
            byte[] { Length: 3 } bytes => Convert.ToBase64String(bytes),
            byte[] bytes => Encoding.UTF8.GetString(bytes),
            double d => d.ToString(System.Globalization.CultureInfo.InvariantCulture),
            _ => value.ToString()!,
        };

        using var game = TestGame.Boot(dir.Path);

        Assert.Equal(expected, game.Host.Prefs.GetString(AsideKey));
        Assert.Equal(expected, File.ReadAllText(Assert.Single(Directory.GetFiles(dir.Path, "gameData.broken-*.txt"))));
        Assert.Equal(0.9f, game.Host.Prefs.GetFloat("Sensity"));
        Assert.False(game.Host.Log.Contains("Data Create : 데이터 생성"));
        Assert.Equal(1, PlayerPrefsPro2.GetClass<GameData>("gameData")!.WeaponInven_1[0].WeaponNum);
        Assert.Equal(0, game.Host.Log.ErrorCount);
    }

    [Theory]
    [InlineData("""{"UserName":"\uD800","gold":5}""")]
    [InlineData("""{"playerName":"ok \uDFFF"}""")]
    [InlineData("""{"\uD83D":1,"gold":5}""")]
    [InlineData("""{"Max_Score_BossRaid":[1e39]}""")]
    public void A_record_whose_json_fails_in_any_way_is_set_aside_at_start_and_from_the_cloud(string json)
    {
        using var dir = new TempDir();
        var text = Encipher(json);
        using (var first = GameHost.CreateHeadless(dir.Path)) first.Prefs.SetString(RecordCipher.DerivedName("gameData"), text);

        using var game = TestGame.Boot(dir.Path);

        Assert.Equal(text, game.Host.Prefs.GetString(AsideKey));
        Assert.Single(Directory.GetFiles(dir.Path, "gameData.broken-*.txt"));
        Assert.Equal(0, game.Host.Log.ErrorCount);
        game.Record.gold = 77;
        game.Keeper.LoadData_Cloud(Encipher(json.Replace("gold", "gem")));
        Assert.Equal(77, game.Record.gold);
        Assert.Equal(0, game.Host.Log.ErrorCount);
    }

    /// <summary>The text the game stores for a record of a player with some gold.</summary>
    internal static string SavedText() => Encipher(RecordJson.Write(new GameData { gold = 321 }));

    internal static string Encipher(string json) => RecordCipher.FromPassPhrase("BRIGHTVALE", out _)!.Encipher(json);

    private static void WriteRow(string database, string key, string kind, object value)
    {
        using var connection = new SqliteConnection($"Data Source={database};Pooling=False");
        connection.Open();
        using var insert = connection.CreateCommand();
        insert.CommandText = "INSERT OR REPLACE INTO prefs(key, kind, value) VALUES($key, " + kind + ", $value);";
        insert.Parameters.AddWithValue("$key", key);
        insert.Parameters.AddWithValue("$value", value);
        insert.ExecuteNonQuery();
    }
}
