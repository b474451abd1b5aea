// A stored or cloud text that does not decode never costs the career: it is set aside first.
using Blockfire.Game.Data;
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
}
