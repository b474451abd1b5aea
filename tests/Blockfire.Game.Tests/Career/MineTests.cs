// The gem mine played through its screen and the lobby: production on running time, taps, the capacity, collecting and the video.
using Blockfire.Game.Career.Mine;
using Blockfire.Game.Data;
using Blockfire.Game.Services;
using Blockfire.Game.Startup;
using Blockfire.Game.Tests.Data;
using Blockfire.Game.Tests.Services;
using static Blockfire.Game.Tests.Career.EconomyScreens;

namespace Blockfire.Game.Tests.Career;

public sealed class MineTests
{
    private static MineManager Mine => MineManager.Instance!;

    private static int StoredStock(LobbyRig rig) => rig.Host.Prefs.GetInt(StoreKeys.MineGem);

    /// <summary>A rewarded video that completes or is closed only when the test says so.</summary>
    private sealed class HeldAds : IAds
    {
        public List<(int Type, Action Completed)> Shown { get; } = new();

        public void Request_FullAds()
        {
        }

        public void View_Ads()
        {
        }

        public void View_RewardVideo(int rewardType, Action completed) => Shown.Add((rewardType, completed));
    }

    // A tap is two frames of running time; ten of them add 3 s to the count.
    [Theory]
    [InlineData(0, 59.9f, 60.1f)]
    [InlineData(10, 56.5f, 56.9f)]
    public void The_first_gem_comes_after_a_little_over_sixty_seconds_and_ten_taps_bring_it_three_seconds_sooner(int taps, float without, float with)
    {
        using var rig = Open("tomine");
        Assert.Equal(SceneNames.Mine, rig.Scene);
        Assert.True(LobbyRig.Shown("BTN_START"));
        rig.Press("BTN_START");
        Assert.True(Mine.Mine_Active);
        Assert.True(LobbyRig.Shown("BTN_GETGEM"));
        for (var i = 0; i < taps; i++) rig.Press("Btn_Rock");
        rig.Host.RunFor(without);
        Assert.Equal((0, 0), (Mine.GetGem, StoredStock(rig)));
        rig.Host.RunFor(with - without);
        Assert.Equal((1, 1), (Mine.GetGem, StoredStock(rig)));
        Assert.Equal("1", Label("Btn_Collect Count"));
        Assert.Equal("3", Label("Btn_Collect3x Count"));
    }

    [Fact]
    public void A_tap_while_the_miner_rests_adds_nothing()
    {
        using var rig = Open("tomine");
        rig.Press("Btn_Rock");
        Assert.Equal(0f, Mine.StreamInterval);
        Assert.False(Mine.Mine_Active);
    }

    [Theory]
    [InlineData("Btn_Collect", 10, false)]
    [InlineData("Btn_Collect3x", 30, true)]
    public void A_full_mine_stops_producing_and_collecting_pays_the_stock_or_three_times_it(string button, int paid, bool throughBreak)
    {
        using var rig = Open("tomine", game => game.Host.Prefs.SetInt(StoreKeys.MineGem, 10));
        Assert.True(Mine.Mine_Active);
        rig.Host.RunFor(125f);
        Assert.Equal((10, 10), (Mine.GetGem, StoredStock(rig)));
        Assert.Equal(Mine_Script.FullColor, Mine_Script.instance!.LABEL_GETGEM!.Color);

        BreakSteps.LetLoad(rig.Host);
        rig.Press(button);
        // The tripled collect pays once its sponsor break has run; the plain one at once.
        if (throughBreak) BreakSteps.WatchToEnd(rig.Host);
        Assert.Equal((double)paid, Stored().gem);
        Assert.Equal($"+{paid} GEM", Banner());
        Assert.Equal((0, 0, 1), (Mine.GetGem, StoredStock(rig), rig.Host.Prefs.GetInt(StoreKeys.FirstMineGet)));
        Assert.False(Mine.Mine_Active);
        Assert.True(LobbyRig.Shown("BTN_START"));
    }

    [Fact]
    public void A_stored_stock_of_a_hundred_or_more_is_cleared_without_paying()
    {
        using var rig = Open("tomine", game => game.Host.Prefs.SetInt(StoreKeys.MineGem, 100));
        rig.Press("Btn_Collect");
        Assert.Equal((0d, 0), (Stored().gem, StoredStock(rig)));
    }

    [Fact]
    public void A_video_that_completes_after_the_player_left_pays_once_and_one_closed_early_pays_nothing()
    {
        var ads = new HeldAds();
        using var rig = Open("tomine", game =>
        {
            GameServices.Ads = ads;
            game.Host.Prefs.SetInt(StoreKeys.MineGem, 4);
        });
        rig.Press("Btn_Collect3x");
        var (type, completed) = Assert.Single(ads.Shown);
        Assert.Equal(Mine_Script.RewardType, type);
        Assert.Equal(4, StoredStock(rig));

        rig.Press("Btn_Back");
        Assert.Equal(SceneNames.Lobby, rig.Scene);
        completed();
        completed();
        rig.Host.Step();
        Assert.Equal((12d, 0), (Stored().gem, StoredStock(rig)));

        // A second video, never completed: the new stock stays.
        rig.Host.Prefs.SetInt(StoreKeys.MineGem, 2);
        Mine.SetMine();
        rig.Press("tomine");
        rig.Host.Step();
        rig.Press("Btn_Collect3x");
        Assert.Equal(2, ads.Shown.Count);
        Assert.Equal((12d, 2, 2), (Stored().gem, StoredStock(rig), Mine.GetGem));
    }

    [Fact]
    public void The_mine_keeps_producing_in_other_scenes_and_the_lobby_badge_shows_the_stock()
    {
        using var rig = Open("tomine");
        rig.Press("BTN_START");
        rig.Press("Btn_Back");
        Assert.Equal(SceneNames.Lobby, rig.Scene);
        Assert.True(LobbyRig.Shown("BTN_MINE_WORKING"));
        rig.Host.RunFor(61f);
        Assert.Equal("+1", Label("Label_Mine_Gem"));
        Assert.Equal(1, StoredStock(rig));
    }

    [Fact]
    public void The_lobby_badge_hides_while_the_mine_rests()
    {
        using var rig = LobbyRig.Open();
        rig.Host.Step();
        Assert.False(LobbyRig.Shown("BTN_MINE_WORKING"));
    }

    [Fact]
    public void A_speed_level_bought_while_working_counts_the_seconds_already_run_against_the_shorter_interval()
    {
        using var rig = Open("tomine", game => game.Record.block_gray = 10 + 10);
        rig.Press("BTN_START");
        rig.Host.RunFor(57f);
        rig.Press("Mine Speed Button");
        Assert.Equal(58f, Mine.GetInterval);
        Assert.Equal("58 sec per gem", Label("Mine Speed Info"));
        Assert.Equal((1, 10d), (Stored().UpgradeLv[MineManager.SpeedLine], Stored().block_gray));
        rig.Host.RunFor(1.2f);
        Assert.Equal(1, Mine.GetGem);

        rig.Press("Mine Capacity Button");
        Assert.Equal((11, 0d), (Mine.MaxGetGem, Stored().block_gray));
        Assert.Equal("MAX(11)", Label("LABEL_MAXGEM"));
        rig.Press("Mine Capacity Button");
        Assert.Equal("Not enough grey blocks!", Banner());
        Assert.Equal(11, Mine.MaxGetGem);
    }

    [Fact]
    public void A_quit_in_the_middle_of_a_cycle_or_a_video_keeps_the_stock_unpaid_and_the_next_gem_starts_afresh()
    {
        using var dir = new TempDir();
        using (var rig = Open("tomine", game => game.Record.UpgradeLv[MineManager.SpeedLine] = 5, dir.Path))
        {
            GameServices.Ads = new HeldAds();
            rig.Press("BTN_START");
            rig.Host.RunFor(50.2f);
            Assert.Equal(1, StoredStock(rig));
            rig.Press("Btn_Collect3x");
            rig.Host.RunFor(30f);
            Assert.Equal(1, Mine.GetGem);
        }
        Assert.True(File.Exists(Path.Combine(dir.Path, "prefs.db")));

        using var again = LobbyRig.Open(dataDir: dir.Path);
        again.Host.Step();
        Assert.True(Mine.Mine_Active);
        Assert.Equal((1, 50f), (Mine.GetGem, Mine.GetInterval));
        Assert.True(Mine.StreamInterval < 0.1f);
        Assert.Equal("+1", Label("Label_Mine_Gem"));
        Assert.Equal(0d, Stored().gem);
        again.Host.RunFor(49.7f);
        Assert.Equal(1, Mine.GetGem);
        again.Host.RunFor(0.4f);
        Assert.Equal((2, 2), (Mine.GetGem, StoredStock(again)));
    }
}
