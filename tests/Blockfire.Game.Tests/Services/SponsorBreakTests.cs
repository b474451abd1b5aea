// Sponsor breaks on the headless host: the result screen's tripled reward paid through a break, early closes, the second provider, the breaks between battles and the reward log.
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.UI;
using Blockfire.Game.Battle;
using Blockfire.Game.Career;
using Blockfire.Game.Data;
using Blockfire.Game.Scenes;
using Blockfire.Game.Services;
using Blockfire.Game.Startup;
using Blockfire.Game.Tests.Battle;
using Blockfire.Game.Tests.Career;
using Blockfire.Game.Tests.Data;
using Blockfire.Game.Tests.Options;

namespace Blockfire.Game.Tests.Services;

public sealed class SponsorBreakTests
{
    private const int Gathered = 120;

    // A stage battle that gathered 120 gold and is over, its result paid, with the lobby a stand-in.
    private static StageTestBattle AtResult(bool letLoad = true)
    {
        var battle = StageTestBattle.Start(waves: [new int[1]]);
        battle.Runtime.Scenes.Register(SceneNames.Lobby, () => new GameObject("Lobby Stand-in"));
        Game_Script.GetGold = Gathered;
        Game_Script.GameState = Game_Script.StateOver;
        battle.Step(3);
        if (letLoad) BreakSteps.LetLoad(battle.Game.Host);
        return battle;
    }

    private static double StoredGold(StageTestBattle battle)
    {
        battle.Game.Keeper.LoadData();
        return battle.Game.Record.gold;
    }

    private static int LinesWith(GameHost host, string text) => host.Log.Lines.Count(l => l.Contains(text, StringComparison.Ordinal));

    [Fact]
    public void A_tripled_reward_whose_break_ends_after_the_player_left_the_result_still_pays_once()
    {
        using var battle = AtResult();
        var host = battle.Game.Host;
        var paid = battle.Game.Record.gold;

        battle.Script.toreward3x();
        Assert.Equal(BreakKind.Rewarded, BreakSteps.Breaks(host).Showing);
        host.LoadScene(SceneNames.Loading_Lobby);
        host.Step();
        Assert.Null(Game_Script.instance);
        Assert.Equal(paid, StoredGold(battle));

        BreakSteps.WatchToEnd(host);
        Assert.Equal(paid + 2 * Gathered, StoredGold(battle));
        // The loading scene waited under the break and goes on once it is over.
        host.RunFor(3);
        Assert.NotNull(GameObject.Find("Lobby Stand-in"));
        BreakSteps.LetReload(host);
        Assert.Equal(paid + 2 * Gathered, StoredGold(battle));
        Assert.Equal(1, LinesWith(host, "sponsor break: reward type 2 paid"));
    }

    public enum CloseBy { Esc, Click, Enter }

    [Theory]
    [InlineData(CloseBy.Esc)]
    [InlineData(CloseBy.Click)]
    [InlineData(CloseBy.Enter)]
    public void A_rewarded_break_closed_early_pays_nothing_and_the_next_one_is_loaded(CloseBy way)
    {
        using var battle = AtResult();
        var host = battle.Game.Host;
        var paid = battle.Game.Record.gold;

        battle.Script.toreward3x();
        host.RunFor(1);
        switch (way)
        {
            case CloseBy.Esc:
                BreakSteps.PressBack(host);
                break;
            case CloseBy.Click:
                BreakSteps.ClickClose(host);
                break;
            case CloseBy.Enter:
                // The break put the focus on its own button, so Enter presses that one, not the result screen's.
                battle.Game.Tap(Key.Enter);
                break;
        }
        Assert.False(BreakSteps.Breaks(host).IsShowing);
        // Esc went to the break, not to the battle below it.
        Assert.Equal(Game_Script.StateOver, Game_Script.GameState);
        BreakSteps.WatchToEnd(host);
        Assert.Equal(paid, StoredGold(battle));
        Assert.True(battle.Script.BTN_REWARD3X!.ActiveSelf);

        BreakSteps.LetReload(host);
        Assert.True(BreakSteps.Manager.Admob.isReady_Reward());
        battle.Script.toreward3x();
        BreakSteps.WatchToEnd(host);
        Assert.Equal(paid + 2 * Gathered, StoredGold(battle));
    }

    [Fact]
    public void With_the_first_provider_used_up_the_second_shows_its_break_and_pays_through_the_same_dispatch()
    {
        using var battle = AtResult();
        var host = battle.Game.Host;
        var paid = battle.Game.Record.gold;
        battle.Script.toreward3x();
        BreakSteps.PressBack(host);
        Assert.False(BreakSteps.Manager.Admob.isReady_Reward());

        battle.Script.toreward3x();
        Assert.True(BreakSteps.Breaks(host).IsShowing);
        Assert.True(BreakSteps.Overlay(host).ShowsModes);
        Assert.Equal(Game_Script.Reward3xType, host.Prefs.GetInt(StoreKeys.ADMOB_REWARD_TYPE));
        BreakSteps.WatchToEnd(host);

        Assert.Equal(paid + 2 * Gathered, StoredGold(battle));
        Assert.Equal(1, LinesWith(host, "Orvia Ads Rewarded Ad Completed"));
        // Loaded when the game started and again after the watched break.
        Assert.Equal(2, LinesWith(host, "Loading Ad: " + OrviaAds_2018.DesktopPlacement));
        Assert.True(battle.Script.BTN_REWARD3X_END!.ActiveSelf);
    }

    [Fact]
    public void With_no_break_ready_anywhere_the_show_fails_with_a_log_line_and_a_notice_and_pays_nothing()
    {
        using var battle = AtResult(letLoad: false);
        var host = battle.Game.Host;
        var paid = battle.Game.Record.gold;

        battle.Script.toreward3x();
        Assert.False(BreakSteps.Breaks(host).IsShowing);
        Assert.Equal(1, LinesWith(host, $"Error showing Ad Unit {OrviaAds_2018.DesktopPlacement}: {OrviaAds_2018.NotReadyError} - "));
        Assert.True(host.Runtime.Notices.IsShown(FullAD_InGame_JOV.NoneReadyNotice));
        BreakSteps.WatchToEnd(host);
        Assert.Equal(paid, StoredGold(battle));
        Assert.True(battle.Script.BTN_REWARD3X!.ActiveSelf);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_break_between_battles_shows_on_leaving_the_result_unless_switched_off_and_is_skipped_at_once(int? stored, bool shows)
    {
        using var battle = AtResult();
        var host = battle.Game.Host;
        if (stored is { } on) host.Prefs.SetInt(StoreKeys.BreaksBetweenBattles, on);

        battle.Script.toexit();
        host.Step();
        Assert.Equal(shows ? BreakKind.BetweenBattles : null, BreakSteps.Breaks(host).Showing);
        host.RunFor(3);
        Assert.Equal(!shows, GameObject.Find("Lobby Stand-in") is not null);
        if (!shows) return;

        BreakSteps.ClickClose(host);
        Assert.False(BreakSteps.Breaks(host).IsShowing);
        host.RunFor(3);
        Assert.NotNull(GameObject.Find("Lobby Stand-in"));
    }

    [Fact]
    public void The_reward_log_keeps_the_last_ten_lines_newest_first_across_a_restart()
    {
        var dir = Path.Combine(Path.GetTempPath(), "blockfire-rewardlog-" + Guid.NewGuid().ToString("N"));
        using (var host = GameHost.CreateHeadless(dir))
            for (var i = 1; i <= 12; i++) RewardManager.GetData($"GET {i} GEM");
        using (var host = GameHost.CreateHeadless(dir))
        {
            var lines = RewardManager.Entries();
            Assert.Equal(Enumerable.Range(3, 10).Reverse().Select(i => $") GET {i} GEM"), lines.Select(l => l[l.IndexOf(')')..]));
            Assert.All(lines, l => Assert.StartsWith("(", l));
            Assert.Equal(lines[0], host.Prefs.GetString(StoreKeys.RM_01));
        }
        Directory.Delete(dir, recursive: true);
    }

    [Fact]
    public void The_settings_switch_turns_the_breaks_between_battles_off_and_on_again()
    {
        using var battle = SettingsBattle.Start();
        battle.OpenSettings();
        battle.Click("Options Tab 2");
        var name = $"Switch {TextIds.SettingsBreaks}";
        string Face() => GameObject.Find(name)!.GetComponent<UiButton>()!.SpriteName;
        Assert.Equal(Game_Script.SpriteSwitchOn, Face());

        battle.Click(name);
        Assert.Equal((0, Game_Script.SpriteSwitchOff), (battle.Host.Prefs.GetInt(StoreKeys.BreaksBetweenBattles), Face()));
        battle.Click(name);
        Assert.Equal((1, Game_Script.SpriteSwitchOn), (battle.Host.Prefs.GetInt(StoreKeys.BreaksBetweenBattles), Face()));
    }

    [Fact]
    public void A_mode_loader_with_a_break_between_battles_ready_shows_it_and_opens_the_battle_only_after_it()
    {
        using var game = TestGame.Boot();
        game.Runtime.Scenes.Register("Battle_Survival1", () => { });
        game.Host.Prefs.SetInt(StoreKeys.STAGE_ETC, 0);
        BreakSteps.LetLoad(game.Host);

        game.Host.LoadScene(SceneNames.Loading_Survival);
        game.Host.Step();
        Assert.Equal(BreakKind.BetweenBattles, BreakSteps.Breaks(game.Host).Showing);
        game.Host.RunFor(LoadingScenes.LoadingTime + 0.5f);
        Assert.Equal(SceneNames.Loading_Survival, game.Runtime.Scenes.ActiveScene.Name);
        game.Host.RunFor(GameConfig.Current.Ads.InterstitialSeconds + LoadingScenes.LoadingTime);
        Assert.Equal("Battle_Survival1", game.Runtime.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void A_quit_in_the_middle_of_a_rewarded_break_pays_nothing_then_or_after_the_restart()
    {
        var dir = Path.Combine(Path.GetTempPath(), "blockfire-breakquit-" + Guid.NewGuid().ToString("N"));
        double gems;
        using (var game = TestGame.Boot(dataDir: dir))
        {
            gems = game.Record.gem;
            BreakSteps.LetLoad(game.Host);
            GameServices.Ads.View_RewardVideo(RewardTypes.ShopGem, () =>
            {
                game.Record.gem += 15;
                game.Keeper.SaveData();
            });
            game.Host.RunFor(1);
            Assert.True(BreakSteps.Breaks(game.Host).IsShowing);
        }
        using (var game = TestGame.Boot(dataDir: dir))
        {
            Assert.Equal(gems, game.Record.gem);
            BreakSteps.LetLoad(game.Host);
            BreakSteps.Manager.Show_Video_Ads_Admob(RewardTypes.ShopGem, 0);
            BreakSteps.WatchToEnd(game.Host);
            game.Keeper.LoadData();
            Assert.Equal(gems, game.Record.gem);
            Assert.True(game.Host.Log.Contains("sponsor break: no reward of type 1 is waiting"));
        }
        Directory.Delete(dir, recursive: true);
    }

    [Fact]
    public void Over_the_lobby_a_break_keeps_the_lobby_s_buttons_and_back_key_to_itself()
    {
        using var rig = LobbyRig.Open();
        var host = rig.Host;
        BreakSteps.LetLoad(host);
        var paid = false;
        GameServices.Ads.View_RewardVideo(RewardTypes.ShopGem, () => paid = true);

        rig.Press("toshop");
        Assert.Equal(SceneNames.Lobby, rig.Scene);
        Assert.True(BreakSteps.Breaks(host).IsShowing);
        BreakSteps.PressBack(host);
        Assert.False(BreakSteps.Breaks(host).IsShowing);
        Assert.Equal(Lobby_Script.State_Normal, rig.Lobby.Lobby_State);
        BreakSteps.WatchToEnd(host);
        Assert.False(paid);
    }
}
