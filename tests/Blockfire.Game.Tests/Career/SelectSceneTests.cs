// The mode and stage select played through its buttons: locks, difficulties, pages, scores, the timed raid and the battle starts.
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.UI;
using Blockfire.Game.Art;
using Blockfire.Game.Battle.Modes;
using Blockfire.Game.Career.Select;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;
using Blockfire.Game.Scenes;
using Blockfire.Game.Services;
using Blockfire.Game.Startup;
using Blockfire.Game.Tests.Battle;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Career;

public sealed class SelectSceneTests
{
    private static BTN_Worldmap Region(int index) =>
        GameObject.FindObjectOfType<Select_Script>()!.Runtime.FindObjectsOfType<BTN_Worldmap>().Single(b => b.num == index);

    private static UIButtonMessageStage Stage(Runtime runtime, int stage) =>
        runtime.FindObjectsOfType<UIButtonMessageStage>().Single(b => b.Stage_Num == stage);

    // o open, x locked for each stage of a region; '?' when the shown parts disagree with the state.
    private static string StageLocks(SelectRig rig, int region) => StageLocks(rig.Game.Runtime, region);

    private static string StageLocks(Runtime runtime, int region) => string.Concat(Enumerable.Range(region * 10 + 1, 10)
        .Select(s => Stage(runtime, s)).Select(b => b.ActiveStage && b.BTN_GO!.ActiveSelf && !b.BTN_LOCK!.ActiveSelf ? 'o'
            : !b.ActiveStage && !b.BTN_GO!.ActiveSelf && b.BTN_LOCK!.ActiveSelf ? 'x' : '?'));

    // c current, p passed, x locked; '?' when the shown parts disagree with the state.
    private static string RegionStates() => string.Concat(Enumerable.Range(0, SelectScene.Regions).Select(Region).Select(r =>
        r.Sprite_Circle!.Color == BTN_Worldmap.CurrentColor && r.Rippleob!.ActiveSelf && !r.LineOb!.ActiveSelf && r.ACTIVE_BUTTON && r.NameOb!.ActiveSelf ? 'c'
        : r.Sprite_Circle.Color == BTN_Worldmap.PassedColor && !r.Rippleob!.ActiveSelf && r.LineOb!.ActiveSelf && r.ACTIVE_BUTTON && r.UnLockOb!.ActiveSelf ? 'p'
        : r.Sprite_Circle.Color == BTN_Worldmap.LockedColor && r.LockOb!.ActiveSelf && !r.UnLockOb!.ActiveSelf && !r.NameOb!.ActiveSelf && !r.ACTIVE_BUTTON ? 'x'
        : '?'));

    [Theory]
    [InlineData(GameLanguage.English)]
    [InlineData(GameLanguage.Korean)]
    [InlineData(GameLanguage.French)]
    [InlineData(GameLanguage.Spanish)]
    [InlineData(GameLanguage.German)]
    [InlineData(GameLanguage.Portuguese)]
    [InlineData(GameLanguage.Russian)]
    public void Every_difficulty_name_fits_its_tab_in_every_language(int language)
    {
        using var rig = SelectRig.Open(game => game.Host.Prefs.SetInt(StoreKeys.Language, language));
        rig.Click("Region 1");
        for (var d = 0; d < MissionDifficulty.Count; d++)
        {
            var tab = rig.Button("Difficulty " + d);
            var width = TextMetrics.Measure(tab.Caption, tab.CaptionSize);
            Assert.True(width <= tab.Size.X - 2 * LabelFit.CaptionMargin, $"\"{tab.Caption}\" is {width} wide at size {tab.CaptionSize} on a tab of {tab.Size.X}");
        }
    }

    [Fact]
    public void A_new_player_has_the_first_region_and_only_the_first_stage_of_each_difficulty_open()
    {
        using var rig = SelectRig.Open();
        Assert.Equal((Select_Script.Panel_Hub, 0), (rig.Select.MAP_STATE, Select_Script.Difficult_Int));
        Assert.Equal("cxxxx", RegionStates());

        rig.Click("Region 1");
        Assert.Equal(Select_Script.Panel_Stages, rig.Select.MAP_STATE);
        Assert.Equal("1. Grassland Outpost", rig.Select.Label_MapName!.Text);
        Assert.Equal("MBG_1", rig.Select.Sprite_MM_Img!.SpriteName);
        for (var d = 0; d < MissionDifficulty.Count; d++)
        {
            rig.Click("Difficulty " + d);
            Assert.Equal("oxxxxxxxxx", StageLocks(rig, 0));
        }
    }

    [Fact]
    public void Ten_stages_cleared_make_the_second_region_current_and_a_new_difficulty_relocks_the_open_list_at_once()
    {
        using var rig = SelectRig.Open(game => game.Record.Maxstageclear = 10);
        Assert.Equal("pcxxx", RegionStates());

        rig.Click("Region 2");
        Assert.Equal((2, "2. Sandstone Canyon"), (rig.Select.Stage_M0_Map_Ins, rig.Select.Label_MapName!.Text));
        Assert.Equal("oxxxxxxxxx", StageLocks(rig, 1));

        rig.Click("Difficulty 1");
        Assert.Equal(1, Select_Script.Difficult_Int);
        Assert.Equal("xxxxxxxxxx", StageLocks(rig, 1));
        Assert.Equal(("Normal", MissionDifficulty.ColorOf(1)), (rig.Select.Label_Dif!.Text, rig.Select.Label_Dif.Color));
        Assert.Equal([false, true, false, false, false], rig.Select.Sprite_Dif.Select(s => s!.Color == Select_Script.MarkerOn));

        rig.Click("Difficulty 0");
        Assert.Equal("oxxxxxxxxx", StageLocks(rig, 1));
    }

    [Fact]
    public void Opened_as_the_first_scene_of_a_run_the_map_shows_the_stored_progress()
    {
        using var data = new TempDir();
        using (var first = TestGame.Boot(data.Path, contentDir: TestGame.ShippedContent))
        {
            first.Record.Maxstageclear = 10;
            first.Record.Maxstageclear_normal = 3;
            first.Keeper.SaveData();
        }
        using var game = TestGame.Create(data.Path, contentDir: TestGame.ShippedContent);
        game.Host.LoadScene(SceneNames.Select);
        game.Host.Step();
        Assert.Equal("pcxxx", RegionStates());
        game.Host.Prefs.SetInt(StoreKeys.DIFFICULT, 1);
        Select_Script.instance!.CheckStageSet();
        Select_Script.instance.s_worldmap(0);
        Assert.Equal("ooooxxxxxx", StageLocks(game.Runtime, 0));
    }

    [Fact]
    public void A_locked_stage_refuses_with_a_sound_and_says_which_stage_to_clear_and_a_locked_region_sends_nothing()
    {
        using var rig = SelectRig.Open(game => game.Record.Maxstageclear = 3);
        rig.Click("Region 1");
        rig.Click("Stage 6");

        Assert.Equal(SceneNames.Select, rig.Scene);
        Assert.Contains(SoundBank.Shared.Ui(UiSounds.Refusal)!, rig.Sounds.Heard);
        Assert.Equal("Clear stage 5 first", EffectManager.instance!.OB_INS!.GetComponentInChildren<UiLabel>()!.Text);
        Assert.False(rig.Game.Host.Log.Contains("STAGE = "));

        rig.Game.Tap(Key.Escape);
        rig.Click("Region 3");
        Assert.Equal(Select_Script.Panel_Hub, rig.Select.MAP_STATE);
        Assert.Equal("Clear region 2 first", EffectManager.instance!.OB_INS!.GetComponentInChildren<UiLabel>()!.Text);
    }

    [Theory]
    [InlineData(0, 1, "Battle_Region1")]
    [InlineData(20, 20, "Battle_Region2")]
    [InlineData(20, 21, "Battle_Region3")]
    public void A_stage_start_writes_the_keys_and_its_loading_scene_opens_the_map_of_the_stage(int cleared, int stage, string battle)
    {
        using var rig = SelectRig.Open(game =>
        {
            game.Record.Maxstageclear = cleared;
            game.Record.Maxstageclear_hard = cleared;
            game.Host.Prefs.SetInt(StoreKeys.DIFFICULT, 2);
            game.Host.Prefs.SetInt(StoreKeys.MODE_TYPE, BattleMode.Sky);
        });
        Assert.Equal(2, Select_Script.Difficult_Int);
        rig.Click("Region " + ((stage - 1) / 10 + 1));
        rig.Click("Stage " + stage);

        Assert.Equal(SceneNames.Loading_Mission, rig.Scene);
        Assert.True(rig.Game.Host.Log.Contains("STAGE = " + stage));
        var prefs = rig.Game.Host.Prefs;
        Assert.Equal((stage, 2, BattleMode.Stage),
            (prefs.GetInt(StoreKeys.STAGE), prefs.GetInt(StoreKeys.DIFFICULT), prefs.GetInt(StoreKeys.MODE_TYPE)));
        rig.Game.Host.RunFor(LoadingScenes.LoadingTime + 0.2f);
        Assert.Equal(battle, rig.Scene);
    }

    [Theory]
    [InlineData("Explore", "EXPLORE = 1", BattleMode.Explore, SceneNames.Loading_Explore)]
    [InlineData("Survival", "SURVIVAL = 1", BattleMode.Survival, SceneNames.Loading_Survival)]
    [InlineData("Boss", "Bossmode = 1", BattleMode.BossRaid, SceneNames.Loading_BossRaid)]
    public void A_mode_entry_start_writes_its_mode_and_entry_and_leaves_the_stage_and_difficulty(string mode, string logLine, int modeType, string loader)
    {
        using var rig = SelectRig.Open(game =>
        {
            game.Host.Prefs.SetInt(StoreKeys.STAGE, 7);
            game.Host.Prefs.SetInt(StoreKeys.DIFFICULT, 3);
        });
        rig.Click(mode);
        rig.Click("Next Page");
        Assert.Equal(1, rig.Select.MAP_ETC_STATE);
        rig.Click("Start");

        Assert.Equal(loader, rig.Scene);
        Assert.True(rig.Game.Host.Log.Contains(logLine));
        var prefs = rig.Game.Host.Prefs;
        Assert.Equal((modeType, 1, 7, 3), (prefs.GetInt(StoreKeys.MODE_TYPE), prefs.GetInt(StoreKeys.STAGE_ETC),
            prefs.GetInt(StoreKeys.STAGE), prefs.GetInt(StoreKeys.DIFFICULT)));
    }

    [Theory]
    [InlineData("Explore")]
    [InlineData("Survival")]
    [InlineData("Boss")]
    [InlineData("Sky")]
    public void A_mode_entry_with_no_battle_in_the_build_says_so_and_stays(string mode)
    {
        using var rig = SelectRig.Open(game => game.Host.Prefs.SetInt(StoreKeys.MODE_TYPE, BattleMode.Stage), everyBattle: false);
        rig.Click(mode);
        rig.Click("Start");

        Assert.Equal(SceneNames.Select, rig.Scene);
        Assert.Equal(rig.Game.Tables.GetLanguageData(TextIds.Career.NoBattleYet), EconomyScreens.Banner());
        Assert.Contains(SoundBank.Shared.Ui(UiSounds.Refusal)!, rig.Sounds.Heard);
        Assert.Equal(BattleMode.Stage, rig.Game.Host.Prefs.GetInt(StoreKeys.MODE_TYPE));
    }

    [Fact]
    public void The_sky_start_writes_its_stage_and_loads_the_sky_loader()
    {
        using var rig = SelectRig.Open();
        rig.Click("Sky");
        rig.Click("Start");
        Assert.Equal(SceneNames.Loading_Sky, rig.Scene);
        Assert.True(rig.Game.Host.Log.Contains("Sky = 1"));
        Assert.Equal((BattleMode.Sky, Select_Script.SkyEntry),
            (rig.Game.Host.Prefs.GetInt(StoreKeys.MODE_TYPE), rig.Game.Host.Prefs.GetInt(StoreKeys.STAGE_ETC)));
    }

    [Fact]
    public void Page_buttons_show_only_where_there_is_a_page_to_turn_to()
    {
        using var rig = SelectRig.Open();
        rig.Click("Survival");
        Assert.Equal("Survival 1 / 12", rig.Select.Label_Upside_Etc[1]!.Text);
        Assert.Equal("1. Old Farm", rig.Select.Label_Name_Mode_1_Survival!.Text);
        Assert.Equal((true, false), (rig.Shows("Next Page"), rig.Shows("Previous Page")));
        for (var i = 0; i < SelectScene.SurvivalEntries - 1; i++) rig.Click("Next Page");
        Assert.Equal("Survival 12 / 12", rig.Select.Label_Upside_Etc[1]!.Text);
        Assert.Equal("12. Neon City", rig.Select.Label_Name_Mode_1_Survival!.Text);
        Assert.Equal((false, true), (rig.Shows("Next Page"), rig.Shows("Previous Page")));

        // The back key keeps the page; a boss list of one page, shorter than that, shows neither button and no page past its end.
        rig.Game.Tap(Key.Escape);
        Assert.Equal((Select_Script.Panel_Hub, 11), (rig.Select.MAP_STATE, rig.Select.MAP_ETC_STATE));
        rig.Select.UI_INVEN_BOSS = [rig.Select.UI_INVEN_BOSS[0]];
        rig.Click("Boss");
        rig.Select.MAP_ETC_STATE = 0;
        rig.Select.SetUI_Etc();
        Assert.Equal((false, false), (rig.Shows("Next Page"), rig.Shows("Previous Page")));
        Assert.Equal("Boss 1 / 1", rig.Select.Label_Upside_Etc[2]!.Text);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(250, true)]
    public void Best_scores_show_grey_until_there_is_one_then_green(int score, bool green)
    {
        using var rig = SelectRig.Open(game =>
        {
            game.Record.Max_Score_Sky[Select_Script.SkyEntry] = score;
            game.Record.Max_Score_World[0] = score;
        });
        var expected = green ? Select_Script.ScoreSome : Select_Script.ScoreNone;
        rig.Click("Sky");
        Assert.Equal(("Score : " + score, expected), (rig.Select.Label_Score_Sky!.Text, rig.Select.Label_Score_Sky.Color));
        Assert.Equal(score, rig.Select.Score_Ins);
        rig.Click("Back");
        rig.Click("Explore");
        Assert.Equal((score.ToString(), expected), (rig.Select.Label_Score_Explorer!.Text, rig.Select.Label_Score_Explorer.Color));
    }

    [Theory]
    [InlineData(3725.8f, "01:02:05", 0.3f, false)]
    [InlineData(0f, Select_Script.BossRaidOpen, 1f, true)]
    public void The_timed_raid_shows_the_time_left_dimmed_or_open_with_its_glow(float left, string label, float alpha, bool glow)
    {
        using var rig = SelectRig.Open(_ => RaidClosedFor(left));
        rig.Click("Boss");
        Assert.Equal(label, rig.Select.Label_Boss_Raid!.Text);
        Assert.All(rig.Select.Btn_Sprite_Boss_Raid, face => Assert.Equal(alpha, face!.Alpha));
        Assert.Equal(glow, rig.Select.GlowOb_Boss_Raid!.ActiveSelf);
    }

    [Fact]
    public void The_timed_raid_does_nothing_while_closed_and_opens_when_its_timer_runs_out_in_the_scene()
    {
        using var rig = SelectRig.Open(_ => RaidClosedFor(1.5f));
        rig.Click("Boss");
        rig.Click("Raid 1");
        Assert.Equal(SceneNames.Select, rig.Scene);
        Assert.False(rig.Game.Host.Log.Contains("Bossmode"));

        rig.Game.Host.RunFor(1.5f);
        Assert.Equal(Select_Script.BossRaidOpen, rig.Select.Label_Boss_Raid!.Text);
        Assert.True(rig.Select.GlowOb_Boss_Raid!.ActiveSelf);
        Assert.Equal(1f, rig.Select.Btn_Sprite_Boss_Raid[0]!.Alpha);

        rig.Click("Raid 1");
        Assert.Equal(SceneNames.Loading_BossRaid, rig.Scene);
        Assert.True(rig.Game.Host.Log.Contains("Bossmode = 0"));
        var prefs = rig.Game.Host.Prefs;
        Assert.Equal((BattleMode.BossRaid, 0, 1), (prefs.GetInt(StoreKeys.MODE_TYPE), prefs.GetInt(StoreKeys.STAGE_ETC), prefs.GetInt(StoreKeys.DIFFICULT)));
        Assert.Equal(Select_Script.BossRaidCooldown, prefs.GetFloat("TIME_4"));
        Assert.False(DataStream_JOV.instance!.Stream_On[DataStream_JOV.Slot_BossRaid]);
    }

    private static void RaidClosedFor(float seconds)
    {
        if (seconds > 0) DataStream_JOV.instance!.Start_Stream(DataStream_JOV.Slot_BossRaid, seconds);
    }

    [Fact]
    public void The_back_key_returns_a_panel_to_the_hub_and_leaves_the_hub_for_the_lobby()
    {
        using var rig = SelectRig.Open(game => game.Record.Maxstageclear = 25);
        rig.Click("Region 3");
        rig.Game.Tap(Key.Escape);
        Assert.Equal((Select_Script.Panel_Hub, 2), (rig.Select.MAP_STATE, rig.Select.MAPNUM));
        Assert.True(rig.Shows("Region 1"));
        Assert.False(rig.Shows("Stage 21"));

        rig.Game.Tap(Key.Escape);
        Assert.Equal(SceneNames.Lobby, rig.Scene);
    }

    [Theory]
    [InlineData(0, "Region 1", "Stage 1")]
    [InlineData(14, "Region 2", "Stage 15")]
    [InlineData(25, "Region 3", "Stage 26")]
    public void With_the_keyboard_a_region_opens_on_its_furthest_open_stage_and_back_lands_on_that_region(int cleared, string region, string stage)
    {
        using var rig = SelectRig.Open(game => game.Record.Maxstageclear = cleared);
        var ui = Ui.For(rig.Game.Runtime);
        ui.Focus(rig.Button(region));
        rig.Game.Tap(Key.Enter);
        Assert.Equal(Select_Script.Panel_Stages, rig.Select.MAP_STATE);
        Assert.Equal(stage, ui.FocusedWidget?.GameObject.Name);

        rig.Game.Tap(Key.Escape);
        Assert.Equal(region, ui.FocusedWidget?.GameObject.Name);

        rig.Game.Tap(Key.Enter);
        rig.Game.Tap(Key.Enter);
        Assert.Equal(SceneNames.Loading_Mission, rig.Scene);
        Assert.Equal(cleared + 1, rig.Game.Host.Prefs.GetInt(StoreKeys.STAGE));
    }

    [Fact]
    public void The_hub_shows_the_leaderboards_and_its_back_button_leaves_for_the_lobby()
    {
        using var rig = SelectRig.Open();
        var boards = new ResultTestLeaderboards();
        GameServices.Leaderboards = boards;
        rig.Click("Leaderboards");
        Assert.Equal((1, SceneNames.Select), (boards.Shown, rig.Scene));
        rig.Click("Back");
        Assert.Equal(SceneNames.Lobby, rig.Scene);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(-1)]
    public void A_stored_difficulty_that_is_not_one_shows_the_first(int stored)
    {
        using var rig = SelectRig.Open(game => game.Host.Prefs.SetInt(StoreKeys.DIFFICULT, stored));
        Assert.Equal(0, Select_Script.Difficult_Int);
        Assert.True(rig.Game.Host.Log.Contains($"select: stored difficulty {stored} is not one; difficulty 0 is shown"));
        Assert.Equal("Easy", rig.Select.Label_Dif!.Text);
    }
}
