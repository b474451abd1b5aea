// The lobby played with the mouse and the keyboard: its panels, prompts, switches, red dots, career buttons and game services.
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Art;
using Blockfire.Game.Career;
using Blockfire.Game.Data;
using Blockfire.Game.Options;
using Blockfire.Game.Presentation;
using Blockfire.Game.Services;
using Blockfire.Game.Startup;
using Blockfire.Game.Tests.Battle;
using Blockfire.Game.Tests.Startup;

namespace Blockfire.Game.Tests.Career;

public sealed class LobbyTests
{
    [Theory]
    [InlineData(19, false)]
    [InlineData(20, true)]
    public void The_review_prompt_opens_by_itself_from_twenty_defeated_monsters(int kills, bool prompted)
    {
        using var rig = LobbyRig.Open(game => game.Record.Infor_KillMonster = kills);
        Assert.Equal(prompted ? Lobby_Script.State_Review : Lobby_Script.State_Normal, rig.Lobby.Lobby_State);
        Assert.Equal(prompted, LobbyRig.Shown("UI_REVIEW"));
        Assert.Equal(!prompted, LobbyRig.Shown("UI_NORMAL"));
    }

    [Fact]
    public void The_soldier_holds_the_equipped_main_weapons_own_model()
    {
        using var rig = LobbyRig.Open(game => game.Record.WeaponInven_1[0] = new WeaponInvenData_ { WeaponNum = 7 });
        var hand = GameObject.Find("Lobby Soldier")!.Transform.Find("hips/body/arm_r/weapon/weapon mesh")!.GameObject.GetComponent<MeshRenderer>()!;
        Assert.Same(WeaponModels.Shared.Of(0, 7)!.Mesh, hand.Mesh);
    }

    [Theory]
    [InlineData("UI_REVIEW First", true)]
    [InlineData("UI_REVIEW Second", false)]
    public void Once_the_review_prompt_is_closed_it_never_returns(string answer, bool opensStorePage)
    {
        var opener = new RecordingOpener();
        using var rig = LobbyRig.Open(game =>
        {
            game.Record.Infor_KillMonster = 50;
            GameServices.Addresses = opener;
        });
        rig.Press(answer);
        Assert.Equal(Lobby_Script.State_Normal, rig.Lobby.Lobby_State);
        Assert.Equal(1, rig.Host.Prefs.GetInt(StoreKeys.REVIEW));
        Assert.Equal(opensStorePage ? [Global_GameData.instance!.URL_REVIEW] : [], opener.Opened);

        rig.Host.LoadScene(SceneNames.Lobby);
        rig.Host.Step();
        Assert.Equal(Lobby_Script.State_Normal, rig.Lobby.Lobby_State);
        Assert.False(LobbyRig.Shown("UI_REVIEW"));
    }

    [Fact]
    public void The_back_key_opens_the_exit_confirmation_and_a_second_press_closes_it()
    {
        using var rig = LobbyRig.Open();
        rig.Game.Tap(Key.Escape);
        Assert.Equal(Lobby_Script.State_Exit, rig.Lobby.Lobby_State);
        Assert.True(LobbyRig.Shown("UI_EXIT"));
        Assert.False(LobbyRig.Shown("UI_NORMAL"));
        rig.Game.Tap(Key.Escape);
        Assert.Equal(Lobby_Script.State_Normal, rig.Lobby.Lobby_State);
        Assert.True(LobbyRig.Shown("UI_NORMAL"));
        Assert.False(LobbyRig.Shown("UI_EXIT"));
    }

    [Theory]
    [InlineData(Lobby_Script.State_Option, Lobby_Script.State_Normal)]
    [InlineData(Lobby_Script.State_Services, Lobby_Script.State_Normal)]
    [InlineData(Lobby_Script.State_Review, Lobby_Script.State_Normal)]
    [InlineData(Lobby_Script.State_Information, Lobby_Script.State_Normal)]
    [InlineData(Lobby_Script.State_Waiting, Lobby_Script.State_Waiting)]
    [InlineData(Lobby_Script.State_ConfirmSave, Lobby_Script.State_ConfirmSave)]
    [InlineData(Lobby_Script.State_ConfirmLoad, Lobby_Script.State_ConfirmLoad)]
    public void The_back_key_closes_the_panels_but_not_the_cloud_ones(int panel, int after)
    {
        using var rig = LobbyRig.Open();
        rig.Lobby.Lobby_State = panel;
        rig.Host.Step();
        rig.Game.Tap(Key.Escape);
        Assert.Equal(after, rig.Lobby.Lobby_State);
    }

    [Theory]
    [InlineData(Lobby_Script.State_Exit, "UI_EXIT")]
    [InlineData(Lobby_Script.State_Review, "UI_REVIEW")]
    [InlineData(Lobby_Script.State_ConfirmSave, "UI_R_SAVE")]
    [InlineData(Lobby_Script.State_ConfirmLoad, "UI_R_LOAD")]
    public void Enter_on_a_question_just_opened_takes_the_choice_that_changes_nothing(int panel, string question)
    {
        using var rig = LobbyRig.Open();
        // A keyboard player: the focus shows from the first key on.
        rig.Game.Tap(Key.Tab);
        rig.Lobby.Lobby_State = panel;
        rig.Host.Step();
        Assert.Equal(question + " Second", Ui.For(rig.Game.Runtime).FocusedButton?.GameObject.Name);

        rig.Game.Tap(Key.Enter);
        rig.Host.RunFor(0.2f);
        Assert.False(rig.Game.Runtime.QuitRequested);
        Assert.Equal(Lobby_Script.State_Normal, rig.Lobby.Lobby_State);
    }

    [Fact]
    public void Yes_on_the_exit_confirmation_saves_the_record_and_closes_the_game()
    {
        using var rig = LobbyRig.Open();
        rig.Game.Record.gold = 4321;
        rig.Press("Btn_Exit");
        rig.Press("UI_EXIT First");
        rig.Host.RunFor(0.2f);
        Assert.True(rig.Game.Runtime.QuitRequested);
        rig.Game.Record.gold = 0;
        rig.Game.Keeper.LoadData();
        Assert.Equal(4321, rig.Game.Record.gold);
    }

    [Theory]
    [InlineData(1, 0, false, true)]
    [InlineData(0, 1, false, true)]
    [InlineData(0, 0, true, true)]
    [InlineData(0, 0, false, false)]
    public void The_chest_dots_show_while_a_draw_ticket_or_the_free_draw_waits(int normal, int premium, bool freeDrawReady, bool dots)
    {
        using var rig = LobbyRig.Open(game =>
        {
            game.Record.scroll[0] = normal;
            game.Record.scroll[1] = premium;
            if (!freeDrawReady) DataStream_JOV.instance!.Start_Stream(DataStream_JOV.Slot_FreeDraw, 600f);
        });
        Assert.Equal((dots, dots), (rig.Lobby.REDICON_CHEST!.ActiveInHierarchy, rig.Lobby.REDICON_CHEST2!.ActiveInHierarchy));
    }

    [Theory]
    [InlineData("BTN_BGM", StoreKeys.bgmoff)]
    [InlineData("BTN_EFFECT", StoreKeys.EFFECT_)]
    public void A_switch_pressed_twice_restores_its_key_and_its_sprite(string button, string key)
    {
        using var rig = LobbyRig.Open();
        rig.Press("Btn_Options");
        Assert.Equal(Lobby_Script.State_Option, rig.Lobby.Lobby_State);
        var sprite = key == StoreKeys.bgmoff ? rig.Lobby.SPRITE_BGM! : rig.Lobby.SPRITE_EFFECT!;
        Assert.Equal(Lobby_Script.SpriteOn, sprite.SpriteName);

        rig.Press(button);
        Assert.Equal((1, Lobby_Script.SpriteOff), (rig.Host.Prefs.GetInt(key), sprite.SpriteName));
        rig.Press(button);
        Assert.Equal((0, Lobby_Script.SpriteOn), (rig.Host.Prefs.GetInt(key), sprite.SpriteName));
    }

    [Fact]
    public void The_music_switch_mutes_and_unmutes_the_lobby_music_at_once()
    {
        using var rig = LobbyRig.Open();
        var music = BGM_MANAGER.instance!.thisaudio!;
        Assert.False(music.Mute);
        rig.Press("Btn_Options");
        rig.Press("BTN_BGM");
        Assert.True(music.Mute);
        rig.Press("BTN_BGM");
        Assert.False(music.Mute);
    }

    [Fact]
    public void A_language_button_reloads_the_lobby_in_that_language()
    {
        using var rig = LobbyRig.Open(game => game.Host.Prefs.SetInt(StoreKeys.Language, GameLanguage.English));
        Assert.False(LobbyRig.Shown("BTN_NAVER"));
        var before = rig.Lobby;
        rig.Press("Btn_Options");
        rig.Press($"BTN_LANGUAGE {GameLanguage.Korean}");
        rig.Host.Step();

        Assert.Equal(SceneNames.Lobby, rig.Scene);
        Assert.NotSame(before, rig.Lobby);
        Assert.Equal(GameLanguage.Korean, rig.Host.Prefs.GetInt(StoreKeys.Language));
        Assert.Equal(Lobby_Script.State_Normal, rig.Lobby.Lobby_State);
        var play = GameObject.Find("toplay Text")!.GetComponent<UiLabel>()!;
        Assert.Equal(rig.Game.Tables.GetLanguageData(TextIds.Lobby.Play), play.Text);
        Assert.NotEqual("Play", play.Text);
        Assert.True(LobbyRig.Shown("BTN_NAVER"));
        var languages = rig.Lobby.Sprite_Language_Back_Ob;
        Assert.Equal(Lobby_Script.LanguageChosen, languages[GameLanguage.Korean].Color);
        Assert.All(languages.Where((_, i) => i != GameLanguage.Korean), button => Assert.Equal(Lobby_Script.LanguageOther, button.Color));
    }

    [Theory]
    [InlineData("toweapon", SceneNames.Weapon, TextIds.Lobby.Weapons)]
    [InlineData("tochar", SceneNames.Character, TextIds.Lobby.Character)]
    [InlineData("toarmor", SceneNames.Armor, TextIds.Lobby.Armor)]
    [InlineData("toupgrade", SceneNames.Upgrade, TextIds.Lobby.Upgrade)]
    [InlineData("toshop", SceneNames.Shop, TextIds.Lobby.Shop)]
    [InlineData("todraw", SceneNames.Shop, TextIds.Lobby.Shop)]
    [InlineData("tomine", SceneNames.Mine, TextIds.Lobby.Mine)]
    public void A_career_button_opens_its_screen_whose_back_button_and_back_key_return_to_the_lobby(string button, string scene, int title)
    {
        using var rig = LobbyRig.Open();
        rig.Press(button);
        Assert.Equal(scene, rig.Scene);
        var heading = GameObject.Find("Screen Title")!.GetComponent<UiLabel>()!;
        Assert.Equal(rig.Game.Tables.GetLanguageData(title), heading.Text);
        // Every career screen reads from the top left: its title there beside the way back.
        Assert.Equal(TextAlignment.Left, heading.Alignment);
        Assert.True(heading.CanvasRect.X < Ui.For(rig.Game.Runtime).Canvas.Bounds.Width / 2, $"{scene}: the title starts at {heading.CanvasRect}");
        Assert.NotNull(GameObject.FindObjectOfType<UI_TOPFORM>());
        rig.Press("Btn_Back");
        Assert.Equal(SceneNames.Lobby, rig.Scene);

        rig.Press(button);
        rig.Game.Tap(Key.Escape);
        Assert.Equal(SceneNames.Lobby, rig.Scene);
    }

    [Fact]
    public void Career_buttons_do_nothing_while_the_click_guard_is_closed()
    {
        using var rig = LobbyRig.Open();
        var gate = new GameObject("State_Manager").AddComponent<State_Manager>();
        rig.Host.Step();
        gate.UI_ACTIVE = false;
        rig.Press("toweapon");
        Assert.Equal(SceneNames.Lobby, rig.Scene);
    }

    [Theory]
    [InlineData("to_s_save", "UI_R_SAVE First", Lobby_Script.State_ConfirmSave)]
    [InlineData("to_s_load", "UI_R_LOAD First", Lobby_Script.State_ConfirmLoad)]
    public void Cloud_save_and_load_while_signed_out_start_the_sign_in_and_nothing_else(string open, string confirm, int panel)
    {
        using var rig = LobbyRig.Open();
        rig.Press("Btn_Services");
        rig.Press(open);
        Assert.Equal(panel, rig.Lobby.Lobby_State);
        rig.Press(confirm);

        var cloud = rig.Game.Cloud;
        Assert.Equal((1, 0, 0), (cloud.SignInRequests, cloud.OpenRequests, cloud.ReadRequests));
        Assert.Empty(cloud.Written);
        Assert.Equal(panel, rig.Lobby.Lobby_State);
        Assert.False(rig.Host.Prefs.HasKey("SAVE_INDEX"));
    }

    [Fact]
    public void A_cloud_save_while_signed_in_with_the_slot_open_sends_the_record_and_waits_for_the_answer()
    {
        using var rig = LobbyRig.Open(game => game.Cloud.IsSignedIn = game.Cloud.IsSlotOpen = true);
        rig.Press("Btn_Services");
        rig.Press("to_s_save");
        rig.Press("UI_R_SAVE First");
        Assert.Single(rig.Game.Cloud.Written);
        Assert.Equal(Lobby_Script.State_Waiting, rig.Lobby.Lobby_State);
        Assert.True(LobbyRig.Shown("UI_Loading"));

        rig.Lobby.saveend();
        rig.Host.Step();
        Assert.Equal(Lobby_Script.State_Normal, rig.Lobby.Lobby_State);
        Assert.Equal(Lobby_Script.SaveCompleteText, EffectManager.instance!.OB_INS!.GetComponentInChildren<UiLabel>()!.Text);
    }

    [Fact]
    public void A_cloud_load_that_arrives_shows_its_message_and_reloads_the_lobby_with_the_new_record()
    {
        using var rig = LobbyRig.Open(game => game.Cloud.IsSignedIn = game.Cloud.IsSlotOpen = true);
        rig.Press("Btn_Services");
        rig.Press("to_s_load");
        rig.Press("UI_R_LOAD First");
        Assert.Equal((1, Lobby_Script.State_Waiting), (rig.Game.Cloud.ReadRequests, rig.Lobby.Lobby_State));

        var first = rig.Lobby;
        first.loadend("");
        rig.Host.RunFor(Lobby_Script.LoadWaitTime + 0.1f);
        Assert.NotSame(first, rig.Lobby);
        Assert.Equal(SceneNames.Lobby, rig.Scene);
    }

    [Theory]
    [InlineData("toleader")]
    [InlineData("toachieve")]
    [InlineData("tologin")]
    public void Game_services_buttons_while_signed_out_start_the_sign_in(string button)
    {
        using var rig = LobbyRig.Open();
        rig.Press("Btn_Services");
        rig.Press(button);
        Assert.Equal(1, rig.Game.Cloud.SignInRequests);
    }

    [Fact]
    public void On_a_machine_without_game_services_a_sign_in_says_so_in_a_notice()
    {
        using var rig = LobbyRig.Open(_ => GameServices.Cloud = new SignedOutCloudSave());
        rig.Press("Btn_Services");
        rig.Press("tologin");
        Assert.Equal(rig.Game.Tables.GetLanguageData(TextIds.Lobby.NoGameServices), rig.Game.Runtime.Notices.TextOf(SignedOutCloudSave.NoticeKey));
        Assert.True(rig.Host.Log.Contains("game services: not available on this machine; sign-in not started"));
    }

    [Fact]
    public void The_lobby_reports_level_and_total_power_and_marks_a_signed_in_player_for_automatic_sign_in()
    {
        var boards = new ResultTestLeaderboards();
        using var rig = LobbyRig.Open(game =>
        {
            GameServices.Leaderboards = boards;
            game.Record.playerLevel = 7;
            game.Cloud.IsSignedIn = true;
        });
        Assert.Contains((Lobby_Script.Board_Level, 7L), boards.Reports);
        Assert.Contains((Lobby_Script.Board_TotalPower, (long)rig.Game.Formulas.Get_Total_Power()), boards.Reports);
        Assert.Equal(1, rig.Host.Prefs.GetInt(StoreKeys.Auto_Login));
        Assert.Equal(1, rig.Game.Cloud.OpenRequests);
    }

    [Fact]
    public void The_loadout_strip_collapses_and_stays_collapsed_on_the_next_visit()
    {
        using var rig = LobbyRig.Open();
        Assert.True(LobbyRig.Shown("UI_INFOR_ALL"));
        rig.Press("btn_infor_off");
        Assert.Equal(1, rig.Host.Prefs.GetInt(StoreKeys.L_INFOR));
        Assert.Equal((false, true), (LobbyRig.Shown("UI_INFOR_ALL"), LobbyRig.Shown("UI_INFOR_NONE")));

        rig.Host.LoadScene(SceneNames.Lobby);
        rig.Host.Step();
        Assert.Equal((false, true), (LobbyRig.Shown("UI_INFOR_ALL"), LobbyRig.Shown("UI_INFOR_NONE")));
        rig.Press("btn_infor_on");
        Assert.True(LobbyRig.Shown("UI_INFOR_ALL"));
    }

    [Fact]
    public void The_options_panel_names_the_running_build()
    {
        using var rig = LobbyRig.Open();
        rig.Press("Btn_Options");
        rig.Host.Step();
        var label = GameObject.Find("Label_Version")!.GetComponent<UiLabel>()!;
        Assert.True(label.IsShown);
        Assert.Equal("v " + BuildProperties.Version(), label.Text);
    }

    [Fact]
    public void The_settings_button_opens_the_settings_screen_whose_back_key_leaves_the_lobby_on_its_options_panel()
    {
        using var rig = LobbyRig.Open();
        rig.Press("Btn_Options");
        rig.Press("BTN_SETTINGS");
        Assert.True(OptionsScreen.IsOpen);

        rig.Game.Tap(Key.Escape);
        rig.Host.Step();
        Assert.False(OptionsScreen.IsOpen);
        Assert.Equal(Lobby_Script.State_Option, rig.Lobby.Lobby_State);
    }

    [Fact]
    public void The_video_button_opens_the_configured_channel_page()
    {
        var opener = new RecordingOpener();
        using var rig = LobbyRig.Open(_ => GameServices.Addresses = opener);
        rig.Press("toyoutube");
        Assert.Equal([Global_GameData.instance!.URL_YOUTUBE], opener.Opened);
    }

    [Theory]
    [InlineData("toyoutube", 0, true)]
    [InlineData("toyoutube", 0, false)]
    [InlineData("UI_REVIEW First", 50, false)]
    public void A_page_that_no_browser_took_is_said_on_screen(string button, int kills, bool handed)
    {
        var opener = new RecordingOpener { Handed = handed };
        using var rig = LobbyRig.Open(game =>
        {
            game.Record.Infor_KillMonster = kills;
            GameServices.Addresses = opener;
        });
        rig.Press(button);
        rig.Host.Step();

        Assert.Single(opener.Opened);
        Assert.Equal(handed ? null : rig.Game.Tables.GetLanguageData(TextIds.Career.BrowserNotOpened), EconomyScreens.Banner());
    }

    [Theory]
    [InlineData("toplay", SceneNames.Select)]
    [InlineData("toweapon", SceneNames.Weapon)]
    [InlineData("toupgrade", SceneNames.Upgrade)]
    [InlineData("tomine", SceneNames.Mine)]
    public void Back_from_a_screen_the_keyboard_focus_is_on_the_lobby_button_that_led_there(string button, string screen)
    {
        using var rig = LobbyRig.Open();
        var ui = Ui.For(rig.Game.Runtime);
        ui.Focus(GameObject.Find(button)!.GetComponent<UiButton>()!);
        rig.Game.Tap(Key.Enter);
        rig.Host.Step();
        Assert.Equal(screen, rig.Scene);

        rig.Game.Tap(Key.Escape);
        rig.Host.Step();
        Assert.Equal(SceneNames.Lobby, rig.Scene);
        Assert.Equal(button, ui.FocusedWidget?.GameObject.Name);
    }

    [Fact]
    public void The_review_prompt_leaves_a_cloud_confirmation_as_it_is_and_an_unknown_panel_changes_nothing()
    {
        using var rig = LobbyRig.Open();
        rig.Lobby.Lobby_State = Lobby_Script.State_ConfirmSave;
        rig.Host.Step();
        rig.Lobby.Lobby_State = Lobby_Script.State_Review;
        rig.Host.Step();
        Assert.Equal((true, true, false), (LobbyRig.Shown("UI_REVIEW"), LobbyRig.Shown("UI_R_SAVE"), LobbyRig.Shown("UI_NORMAL")));

        rig.Lobby.Lobby_State = 9;
        rig.Host.Step();
        Assert.Equal((true, true, false), (LobbyRig.Shown("UI_REVIEW"), LobbyRig.Shown("UI_R_SAVE"), LobbyRig.Shown("UI_NORMAL")));
    }

    [Fact]
    public void Every_text_the_lobby_shows_is_in_the_shipped_table_in_all_ten_languages()
    {
        using var rig = LobbyRig.Open();
        var numbers = typeof(TextIds.Lobby).GetFields().Select(field => (Name: field.Name, Number: (int)field.GetRawConstantValue()!)).ToArray();
        for (var language = GameLanguage.English; language <= GameLanguage.Russian; language++)
        {
            rig.Host.Prefs.SetInt(StoreKeys.Language, language);
            foreach (var (name, number) in numbers)
                Assert.False(string.IsNullOrWhiteSpace(rig.Game.Tables.GetLanguageData(number)), $"text {number} ({name}) in language {language}");
        }
    }

    [Theory]
    [InlineData("Double gold all weekend", true)]
    [InlineData("", false)]
    public void The_notice_line_shows_the_stored_notice_and_hides_without_one(string notice, bool shown)
    {
        using var rig = LobbyRig.Open(game => game.Host.Prefs.SetString(StoreKeys.NOTICE1, notice));
        Assert.Equal(shown, LobbyRig.Shown("Notice Strip"));
        Assert.Equal(notice, GameObject.FindObjectOfType<Lobby_Event>() is { } line ? line.Label_Event!.Text : "");
    }

    [Fact]
    public void The_top_bar_groups_the_digits_of_gold_and_shows_zero_gems_as_0()
    {
        using var rig = LobbyRig.Open(game => (game.Record.gold, game.Record.gem) = (1234567, 0));
        var bar = GameObject.FindObjectOfType<UI_TOPFORM>()!;
        Assert.Equal(("1,234,567", "0"), (bar.LABEL_GOLD!.Text, bar.LABEL_GEM!.Text));
    }
}
