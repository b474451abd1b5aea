// The record keeper through a real start: first run, later starts, cloud copies, language and test buttons.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;
using GameData = Blockfire.Game.Data.DataManager.GameData;

namespace Blockfire.Game.Tests.Data;

/// <summary>
/// Follows the player record through its life in DataManager: created on a first run, loaded on
/// later starts, copied to and from the cloud, and saved or deleted by the test buttons. The tests
/// compare three places that can differ: the live record in the keeper, its stored copy under
/// "gameData", and the separate preferences. Games booted on the same folder share what is stored,
/// which is how a second start is played out.
/// </summary>
public sealed class DataManagerTests
{
    [Fact]
    public void A_new_install_started_in_the_first_scene_stores_the_first_run_record_and_settings()
    {
        // Declared before the game because using declarations are disposed in reverse: the game
        // closes first, then the folder it writes to.
        using var dir = new TempDir();
        using var game = TestGame.Boot(dir.Path, new FakeDevice("0123456789-abcdef0123456", "ChineseSimplified"));
        var prefs = game.Host.Prefs;

        // Checks read the stored copy and not the live record, so they prove that the first run
        // was saved and not merely set up in memory.
        var stored = PlayerPrefsPro2.GetClass<GameData>("gameData")!;
        for (var c = 0; c < 4; c++)
        {
            Assert.Equal(1, stored.WeaponInven(c)[0].WeaponNum);
            Assert.True(stored.Book_Wp(c)[1]);
            Assert.Equal(1, stored.Book_Wp(c).Count(b => b));
        }
        for (var k = 0; k < 5; k++) Assert.True(stored.SkinHave(k)[0]);
        Assert.Equal(2, stored.PotionHave);
        Assert.Equal(3, stored.scroll[0]);
        // The name consists of the closing twelve characters of the device id given above, in
        // capitals.
        Assert.Equal("BCDEF0123456", stored.playerName);
        Assert.Equal(3, prefs.GetInt("Language"));
        Assert.Equal(0.5f, prefs.GetFloat("Sensity"));
        Assert.Equal(1, prefs.GetInt("autofire"));
        Assert.Equal(2, prefs.GetInt("QUALITY"));
        Assert.Equal(1, prefs.GetInt("QUALITY2"));
        // The keys are checked for existence because these three settings are 0, and a zero sum
        // alone would not show that they had been written.
        Assert.True(prefs.HasKey("QUALITY3") && prefs.HasKey("bgmoff") && prefs.HasKey("EFFECT_"));
        Assert.Equal(0, prefs.GetInt("QUALITY3") + prefs.GetInt("bgmoff") + prefs.GetInt("EFFECT_"));
        Assert.True(game.Host.Log.Contains("NotFound : gameData Key"));
        Assert.True(game.Host.Log.Contains("Data Create : 데이터 생성"));
    }

    [Fact]
    public void A_later_start_loads_the_stored_record_and_writes_no_first_run_setting()
    {
        using var dir = new TempDir();
        // The inner block ends the first game before the second one opens the same folder.
        using (var first = TestGame.Boot(dir.Path))
        {
            first.Record.gold = 777;
            first.Keeper.SaveData();
            // Both values differ from the first-run settings, 0.5 and 2, so a start that wrote
            // those again would be noticed.
            first.Host.Prefs.SetFloat("Sensity", 0.9f);
            first.Host.Prefs.SetInt("QUALITY", 0);
        }

        using var second = TestGame.Boot(dir.Path);

        Assert.Equal(777, second.Record.gold);
        Assert.Equal(0.9f, second.Host.Prefs.GetFloat("Sensity"));
        Assert.Equal(0, second.Host.Prefs.GetInt("QUALITY"));
        Assert.True(second.Host.Log.Contains("Data Load : 기존데이터"));
        Assert.False(second.Host.Log.Contains("Data Create : 데이터 생성"));
    }

    [Fact]
    public void Without_a_stored_record_outside_the_first_run_scene_nothing_is_stored()
    {
        using var game = TestGame.Create();
        game.LoadScene("3_Lobby", () => { });

        var keeper = game.Keeper;
        // Naming another scene after the load and then stepping the game must not set off the
        // first-run path either: no record is stored, the first weapon slot stays 0 and no setting
        // is written.
        keeper.ThisScene = "0_Start";
        game.Host.Step();

        Assert.False(PlayerPrefsPro2.HasKey("gameData"));
        Assert.Equal(0, keeper.gameData.WeaponInven_1[0].WeaponNum);
        Assert.False(game.Host.Prefs.HasKey("Sensity"));

        keeper.LoadData();
        Assert.True(game.Host.Log.Contains("NotFound : gameData Key"));
    }

    /// <summary>
    /// The numbers match the column order of the language table. Plain and simplified Chinese share
    /// 3, traditional has its own 4, and languages without a column get English, 0.
    /// </summary>
    [Theory]
    [InlineData("English", 0)]
    [InlineData("Korean", 1)]
    [InlineData("Japanese", 2)]
    [InlineData("Chinese", 3)]
    [InlineData("ChineseSimplified", 3)]
    [InlineData("ChineseTraditional", 4)]
    [InlineData("French", 5)]
    [InlineData("Spanish", 6)]
    [InlineData("German", 7)]
    [InlineData("Portuguese", 8)]
    [InlineData("Russian", 9)]
    [InlineData("Italian", 0)]
    [InlineData("Unknown", 0)]
    public void The_device_language_chooses_the_display_language(string deviceLanguage, int expected)
    {
        using var game = TestGame.Boot(device: new FakeDevice(language: deviceLanguage));
        // No language maps to 99, so even the cases expecting 0 prove that CheckLanguage wrote the
        // value.
        game.Host.Prefs.SetInt("Language", 99);

        game.Keeper.CheckLanguage();

        Assert.Equal(expected, game.Host.Prefs.GetInt("Language"));
        Assert.True(game.Host.Log.Contains("Device Language : " + deviceLanguage));
    }

    [Fact]
    public void A_cloud_copy_goes_out_only_when_signed_in_with_the_slot_open_and_comes_back_as_the_live_record()
    {
        using var game = TestGame.Boot();
        game.Record.gem = 42;

        // Signed out, the save still records the chosen slot in SAVE_INDEX but makes no request to
        // the cloud.
        game.Keeper.SaveData_Cloud(1);
        Assert.Equal(1, game.Host.Prefs.GetInt("SAVE_INDEX"));
        Assert.Equal(0, game.Cloud.OpenRequests);
        Assert.Empty(game.Cloud.Written);

        game.Cloud.IsSignedIn = true;
        // The automatic save uses slot 0. Signed in with the slot still closed, it only asks for
        // the slot to be opened; no data is written yet.
        game.Keeper.SaveData_Cloud_Auto();
        Assert.Equal(0, game.Host.Prefs.GetInt("SAVE_INDEX"));
        Assert.Equal(1, game.Cloud.OpenRequests);
        Assert.Empty(game.Cloud.Written);

        game.Cloud.IsSlotOpen = true;
        game.Keeper.SaveData_Cloud(1);
        var sent = Assert.Single(game.Cloud.Written);
        var text = System.Text.Encoding.UTF8.GetString(sent);
        Assert.Equal(PlayerPrefsPro2.GetStringData("gameData", game.Record), text);

        // A blank live record makes sure that the 42 found later can come only from the cloud
        // text. The empty text in between must leave the record unchanged.
        game.Keeper.gameData = new GameData();
        game.Keeper.LoadData_Cloud("");
        Assert.Equal(0, game.Record.gem);

        game.Keeper.LoadData_Cloud(text);
        Assert.Equal(42, game.Record.gem);
        // Loading from the cloud also replaces the stored copy, so the next start keeps the
        // cloud's state.
        Assert.Equal(42, PlayerPrefsPro2.GetClass<GameData>("gameData")!.gem);
    }

    [Fact]
    public void The_test_buttons_delete_everything_or_save_and_say_so_on_the_debug_overlay()
    {
        using var game = TestGame.Boot();
        // A scene of its own: on the logo a click would skip on to the next scene.
        OverlayLines? overlay = null;
        game.LoadScene("Debug", () => overlay = new GameObject("Debug").AddComponent<OverlayLines>());
        game.Keeper.TestMode = true;
        // The change is live only; finding 5 in the stored copy after the first click shows that
        // the click saved it.
        game.Record.gold = 5;

        Click(game, new Vector2(50, 50));
        Assert.Equal(5, PlayerPrefsPro2.GetClass<GameData>("gameData")!.gold);
        Assert.Equal(["Data Save"], overlay!.Lines);

        // Deleting clears the stored record and the preferences but leaves the live record alone,
        // so the gold is still 5 in memory.
        Click(game, new Vector2(690, 50));
        Assert.False(PlayerPrefsPro2.HasKey("gameData"));
        Assert.False(game.Host.Prefs.HasKey("Sensity"));
        Assert.Equal(5, game.Record.gold);
        Assert.Equal(["Data Save", "Data Delete"], overlay.Lines);
    }

    private static void Click(TestGame game, Vector2 at)
    {
        // The pointer is placed before the press, and the screen is drawn while the button is down
        // so that the buttons being drawn meet the press. Releasing and stepping afterwards leaves
        // the input ready for another click.
        var input = game.Runtime.Input;
        input.SetPointer(at, Vector2.Zero);
        input.SetButton(MouseButton.Left, true);
        RecordingPainter.Draw(game.Runtime);
        input.SetButton(MouseButton.Left, false);
        game.Host.Step();
    }

    /// <summary>
    /// Stands in for the debug overlay and keeps the messages in order of arrival, so a test can
    /// compare the whole sequence.
    /// </summary>
    private sealed class OverlayLines : Behaviour, IDebugOverlay
    {
        public List<string> Lines { get; } = new();
        public void GetData(string text) => Lines.Add(text);
    }
}
