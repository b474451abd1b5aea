// Player level and rank on the lobby's panel, the simpler panel of the reward history, the level achievements, and the reward history itself.
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.UI;
using Blockfire.Game.Career;
using Blockfire.Game.Data;
using Blockfire.Game.Services;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Tests.Career;

public sealed class PlayerLevelTests
{
    private static LobbyRig Lobby(int level, double experience) =>
        LobbyRig.Open(game =>
        {
            game.Record.playerLevel = level;
            game.Record.playerExp = experience;
            game.Keeper.SaveData();
        });

    private static string Text(string name) => GameObject.Find(name)!.GetComponent<UiLabel>()!.Text;

    private static string Badge => GameObject.Find("Sprite_Rank")!.GetComponent<UiSprite>()!.SpriteName;

    private static float Bar => GameObject.Find("ExpBar")!.GetComponent<UiProgressBar>()!.Value;

    // Level, experience inside it; the stored level and experience after the lobby opened, its percentage, whether "LEVEL UP" showed.
    [Theory]
    [InlineData(0, 0, 0, 0, "(0%)", false)]
    [InlineData(0, 100, 1, 0, "(0%)", true)]
    [InlineData(0, 1000, 1, 0, "(0%)", true)]
    [InlineData(3, 699, 3, 699, "(99%)", false)]
    [InlineData(3, 350, 3, 350, "(50%)", false)]
    [InlineData(9, 1900, 10, 0, "(0%)", true)]
    public void Opening_the_lobby_gains_at_most_one_level_and_drops_the_experience_beyond_its_need(int level, double experience, int storedLevel,
        double storedExperience, string percentage, bool levelUp)
    {
        using var rig = Lobby(level, experience);
        rig.Game.Keeper.LoadData();
        Assert.Equal((storedLevel, storedExperience), (rig.Game.Record.playerLevel, rig.Game.Record.playerExp));
        Assert.Equal(percentage, Text("Label_Exp"));
        Assert.EndsWith(" " + storedLevel, Text("Label_Level"));
        Assert.Equal(levelUp, GameObject.Find("SystemMessage_LevelUp") is not null);
    }

    [Fact]
    public void A_grant_worth_two_levels_gives_one_level_per_visit_and_loses_the_rest()
    {
        // 700 experience at level 1: the need is 300, so one level and the 400 beyond it are gone.
        using var rig = Lobby(1, 700);
        BookTests.Go(rig, "tobook");
        BookTests.Go(rig, "Btn_Back");
        rig.Game.Keeper.LoadData();
        Assert.Equal((2, 0.0), (rig.Game.Record.playerLevel, rig.Game.Record.playerExp));
    }

    // Levels 13 and 14 keep the badge of 11 and 12; every other range has its own.
    [Theory]
    [InlineData(0, "rank_01")]
    [InlineData(1, "rank_01")]
    [InlineData(2, "rank_02")]
    [InlineData(4, "rank_03")]
    [InlineData(5, "rank_04")]
    [InlineData(8, "rank_05")]
    [InlineData(9, "rank_06")]
    [InlineData(12, "rank_07")]
    [InlineData(13, "rank_07")]
    [InlineData(14, "rank_07")]
    [InlineData(15, "rank_08")]
    [InlineData(18, "rank_09")]
    [InlineData(19, "rank_010")]
    [InlineData(22, "rank_011")]
    [InlineData(23, "rank_012")]
    [InlineData(26, "rank_013")]
    [InlineData(28, "rank_014")]
    [InlineData(29, "rank_015")]
    [InlineData(45, "rank_015")]
    public void The_lobby_shows_the_rank_badge_of_the_level(int level, string badge)
    {
        using var rig = Lobby(level, 0);
        Assert.Equal(badge, Badge);
    }

    [Theory]
    [InlineData(1, new int[0])]
    [InlineData(2, new[] { 0 })]
    [InlineData(9, new[] { 0, 1 })]
    [InlineData(10, new[] { 0, 1, 2 })]
    [InlineData(29, new[] { 0, 1, 2, 3 })]
    [InlineData(30, new[] { 0, 1, 2, 3, 4 })]
    public void The_lobby_unlocks_the_achievements_of_the_levels_reached_and_stores_them(int level, int[] unlocked)
    {
        using var rig = Lobby(level, 0);
        var achievements = new LocalAchievements();
        Assert.Equal(unlocked, Enumerable.Range(0, 9).Where(achievements.IsUnlocked));
        Assert.All(unlocked, i => Assert.Equal(1, rig.Host.Prefs.GetInt(StoreKeys.ACHIEVE_ + i)));
    }

    [Fact]
    public void An_achievement_is_logged_once_however_often_the_lobby_opens()
    {
        using var rig = Lobby(5, 0);
        BookTests.Go(rig, "tobook");
        BookTests.Go(rig, "Btn_Back");
        Assert.Equal(1, rig.Host.Log.Lines.Count(l => l.EndsWith("achievement 1 unlocked", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_book_carries_the_panel_without_badge_and_unlocks_nothing()
    {
        using var rig = LobbyRig.Open(game => game.Record.playerLevel = 1);
        // Reached while the lobby was open: the lobby's panel had nothing to unlock for it.
        rig.Game.Record.playerLevel = 12;
        BookTests.Go(rig, "tobook");
        Assert.Null(GameObject.Find("Sprite_Rank"));
        Assert.Null(GameObject.FindObjectOfType<PlayerInfor>());
        Assert.EndsWith(" 12", Text("Label_Level"));
        Assert.False(new LocalAchievements().IsUnlocked(2));
    }

    [Theory]
    [InlineData("", false, "", "Survivor", "")]
    [InlineData("", true, "Ada", "Ada", "Ada")]
    [InlineData("Grace", true, "Ada", "Grace", "Grace")]
    public void The_panel_shows_the_stored_name_else_the_signed_in_name_which_it_keeps_else_survivor(string stored, bool signedIn, string service,
        string shown, string kept)
    {
        using var rig = LobbyRig.Open(game =>
        {
            game.Record.UserName = stored;
            game.Cloud.IsSignedIn = signedIn;
            game.Cloud.UserName = service;
            game.Keeper.SaveData();
        });
        Assert.Equal(shown == "Survivor" ? rig.Game.Tables.GetLanguageData(TextIds.Book.Survivor) : shown, Text("Label_Name"));
        rig.Game.Keeper.LoadData();
        Assert.Equal(kept, rig.Game.Record.UserName ?? "");
    }

    // The reward history reckons the level from all experience gathered: the same level as the lobby, never a lower one.
    [Theory]
    [InlineData(0, 50, "(50/100)", 0.5f, 0)]
    [InlineData(5, 550, "(550/1100)", 0.5f, 5)]
    [InlineData(29, 0, "(0/5900)", 0f, 29)]
    [InlineData(30, 0, "(MAX LV)", 0f, 30)]
    [InlineData(34, 10, "(MAX LV)", 0f, 34)]
    public void The_reward_history_carries_the_simpler_panel(int level, double experience, string span, float bar, int storedLevel)
    {
        using var rig = LobbyRig.Open(game =>
        {
            game.Record.playerLevel = level;
            game.Record.playerExp = experience;
            game.Keeper.SaveData();
        });
        BookTests.Go(rig, "Btn_Rewards");
        Assert.Equal(SceneNames.Rewards, rig.Scene);
        Assert.Null(GameObject.FindObjectOfType<PlayerInfor1>());
        Assert.Equal(span, Text("Label_Exp"));
        Assert.Equal(bar, Bar, 3);
        Assert.EndsWith(" " + Math.Min(level, 30), Text("Label_Level"));
        rig.Game.Keeper.LoadData();
        Assert.Equal(storedLevel, rig.Game.Record.playerLevel);
    }

    [Fact]
    public void The_reward_history_lists_the_ten_newest_rewards_and_goes_back_with_the_button_or_the_key()
    {
        using var rig = LobbyRig.Open();
        var at = new DateTime(2026, 12, 24, 18, 30, 0);
        for (var i = 1; i <= 12; i++) RewardManager.GetData($"BUY GEM : +{i}", at);
        BookTests.Go(rig, "Btn_Rewards");
        var lines = Enumerable.Range(0, 10).Select(i => Text($"Label_Reard {i}")).ToList();
        Assert.EndsWith(") BUY GEM : +12", lines[0]);
        Assert.EndsWith(") BUY GEM : +3", lines[9]);
        Assert.StartsWith("(", lines[0]);
        Assert.Equal(lines, RewardScene_Strings());

        BookTests.Go(rig, "Btn_Back");
        Assert.Equal(SceneNames.Lobby, rig.Scene);
        BookTests.Go(rig, "Btn_Rewards");
        rig.Game.Tap(Key.Escape);
        Assert.Equal(SceneNames.Lobby, rig.Scene);
    }

    [Fact]
    public void An_empty_reward_history_shows_empty_lines_under_a_note_that_says_so()
    {
        using var rig = LobbyRig.Open();
        BookTests.Go(rig, "Btn_Rewards");
        Assert.All(Enumerable.Range(0, 10), i => Assert.Equal("", Text($"Label_Reard {i}")));
        Assert.Equal(rig.Game.Tables.GetLanguageData(TextIds.Career.NoRewards), Text("Empty_Note"));

        BookTests.Go(rig, "Btn_Back");
        RewardManager.GetData("BUY GEM : +1", new DateTime(2026, 12, 24, 18, 30, 0));
        BookTests.Go(rig, "Btn_Rewards");
        Assert.Null(GameObject.Find("Empty_Note"));
    }

    private static List<string> RewardScene_Strings() => GameObject.FindObjectOfType<RewardScene>()!.REWARDSTRING.ToList();
}
