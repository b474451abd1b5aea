// Start-up facts, the persistent countdown timers and the play-time stopwatch on a booted game.
using Blockfire.Engine.Core;
using Blockfire.Game.Data;
using Blockfire.Game.Tests.Startup;

namespace Blockfire.Game.Tests.Data;

public sealed class StartupFactsTests
{
    [Fact]
    public void A_first_start_stores_the_build_version_and_a_user_id_that_later_starts_keep()
    {
        using var dir = new TempDir();
        using (var first = TestGame.Boot(dir.Path, new FakeDevice("device-0000-1111-aaaa-bbbbccccdddd")))
        {
            Assert.Equal(BuildProperties.Version(), first.Host.Prefs.GetString("VERSION"));
            Assert.Equal("BBBBCCCCDDDD", first.Host.Prefs.GetString("USERID"));
            Assert.Equal("BBBBCCCCDDDD", Global_GameData.instance!.User_ID);
            Assert.Equal("AOS", Global_GameData.instance.String_AOS_IOS);
            Assert.Equal("https://store.example/blockfire", Global_GameData.instance.URL_REVIEW);
            Assert.True(Global_GameData.instance.Bool_Check_Lobby_Ads_Request());
            first.Host.Prefs.SetInt("REPEAT_NUM", 5);
        }

        using var second = TestGame.Boot(dir.Path, new FakeDevice("another-device-with-other-id"));

        Assert.Equal("BBBBCCCCDDDD", second.Host.Prefs.GetString("USERID"));
        Assert.Equal("BBBBCCCCDDDD", Global_GameData.instance!.User_ID);
        Assert.Equal("ITH-OTHER-ID", Global_GameData.instance.GetTolvane12UUID());
        Assert.Equal(0, second.Host.Prefs.GetInt("REPEAT_NUM"));
    }

    [Fact]
    public void A_stored_boss_raid_timer_runs_on_after_a_restart_and_stores_all_six_when_it_ends()
    {
        using var dir = new TempDir();
        using (var first = GameHost.CreateHeadless(dir.Path))
        {
            first.Prefs.SetFloat("TIME_4", 30f);
            first.Prefs.SetFloat("TIME_1", 500f);
        }
        using var game = TestGame.Boot(dir.Path);
        var timers = DataStream_JOV.instance!;

        Assert.False(timers.Stream_On[DataStream_JOV.Slot_BossRaid]);
        Assert.False(timers.Stream_On[DataStream_JOV.Slot_VideoGem]);
        Assert.True(timers.Stream_On[DataStream_JOV.Slot_FreeDraw]);
        Assert.True(timers.Stream_On[19]);

        game.Host.RunFor(29.5f);
        Assert.False(timers.Stream_On[DataStream_JOV.Slot_BossRaid]);
        Assert.Equal(30f, game.Host.Prefs.GetFloat("TIME_4"));

        game.Host.RunFor(1f);
        Assert.True(timers.Stream_On[DataStream_JOV.Slot_BossRaid]);
        Assert.Equal(0f, timers.Stream_Time[DataStream_JOV.Slot_BossRaid]);
        Assert.Equal(0f, game.Host.Prefs.GetFloat("TIME_4"));
        Assert.InRange(game.Host.Prefs.GetFloat("TIME_1"), 469f, 470.1f);
        Assert.True(game.Host.Prefs.HasKey("TIME_6"));
    }

    [Fact]
    public void Timers_stand_still_while_the_game_is_paused()
    {
        using var game = TestGame.Boot();
        var timers = DataStream_JOV.instance!;
        timers.Start_Stream(DataStream_JOV.Slot_FreeDraw, 900f);
        Assert.Equal(900f, game.Host.Prefs.GetFloat("TIME_3"));

        Time.TimeScale = 0;
        game.Host.RunFor(5f);
        Assert.Equal(900f, timers.Stream_Time[DataStream_JOV.Slot_FreeDraw]);

        Time.TimeScale = 1;
        game.Host.RunFor(1f);
        Assert.InRange(timers.Stream_Time[DataStream_JOV.Slot_FreeDraw], 898.9f, 899.1f);
    }

    [Theory]
    [InlineData("4_Shop", 1)]
    [InlineData("7_Select", 1)]
    [InlineData("3_Lobby", 0)]
    public void A_finished_timer_refreshes_the_timer_buttons_of_the_shop_and_the_mode_select(string scene, int refreshes)
    {
        using var game = TestGame.Boot();
        Buttons? buttons = null;
        game.LoadScene(scene, () => buttons = new GameObject("Buttons").AddComponent<Buttons>());

        DataStream_JOV.instance!.Start_Stream(DataStream_JOV.Slot_VideoDraw, 0.5f);
        game.Host.RunFor(1f);

        Assert.Equal(refreshes, buttons!.Refreshes);
    }

    [Fact]
    public void The_stopwatch_adds_the_time_played_to_the_record_and_saves_it()
    {
        using var game = TestGame.Boot();
        var stopwatch = TimeManger_.instance!;
        game.Record.Infor_PlayTime = 100;

        stopwatch.StartTimeCheck();
        game.Host.RunFor(2.5f);
        Time.TimeScale = 0;
        game.Host.RunFor(3f);
        Time.TimeScale = 1;
        stopwatch.StopTimeCheck();

        Assert.Equal(102, game.Record.Infor_PlayTime);
        Assert.Equal(102, PlayerPrefsPro2.GetClass<DataManager.GameData>("gameData")!.Infor_PlayTime);
        Assert.Equal(0f, stopwatch.Streaming_Time_Float);
        Assert.False(stopwatch.IsRunning);
    }

    private sealed class Buttons : Behaviour, IStreamTimerDisplay
    {
        public int Refreshes;
        public void RefreshStreamButtons() => Refreshes++;
    }
}
