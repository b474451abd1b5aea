// The start-up chain as a player meets it: logo, consent by language and country, notices, lobby.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;
using Blockfire.Game.Scenes;
using Blockfire.Game.Services;
using Blockfire.Game.Startup;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Startup;

public sealed class ConsentTests
{
    private sealed class RecordingOpener : IAddressOpener
    {
        public List<string> Opened { get; } = new();

        public bool Open(string address)
        {
            Opened.Add(address);
            return true;
        }
    }

    private static TestGame Start(string language, string country, string? dataDir = null, string? contentDir = null) =>
        TestGame.Boot(dataDir, new FakeDevice(language: language, country: country), contentDir ?? TestGame.ShippedContent);

    private static string Scene(TestGame game) => game.Runtime.Scenes.ActiveScene.Name;

    // The screen of the consent layer on show: "none", "korea" or "gdpr".
    private static string Screen()
    {
        var shown = new[] { "UI_NONE", "UI_CHECKIMG_KOREA", "UI_CHECKING_GDPR" }.Where(name => GameObject.Find(name)?.ActiveInHierarchy == true).ToArray();
        return Assert.Single(shown) switch { "UI_NONE" => "none", "UI_CHECKIMG_KOREA" => "korea", _ => "gdpr" };
    }

    // Clicks the named button under the named panel with the mouse, over two frames.
    private static void Click(TestGame game, string panel, string button)
    {
        var widget = GameObject.Find(panel)!.Transform.Find(button)!.GameObject.GetComponent<UiButton>()!;
        Assert.True(widget.IsShown, $"{panel}/{button} is not on screen");
        var input = game.Runtime.Input;
        input.SetPointer(widget.CanvasRect.Center, Vector2.Zero);
        input.SetButton(MouseButton.Left, true);
        game.Host.Step();
        input.SetButton(MouseButton.Left, false);
        game.Host.Step();
    }

    private static void PastTheLogo(TestGame game) => game.Host.RunFor(StartScene.FadeTime + StartScene.WaitTime + 0.1f);

    [Theory]
    [InlineData("German", "de", "gdpr")]
    [InlineData("English", "gb", "gdpr")]
    [InlineData("Korean", "kr", "korea")]
    [InlineData("Korean", "de", "korea gdpr")]
    [InlineData("English", "us", "")]
    [InlineData("English", "", "")]
    public void A_first_start_answers_the_screens_of_its_language_and_country_then_sees_the_notices_and_the_lobby(string language, string country, string screens)
    {
        using var game = Start(language, country);
        game.Host.RunFor(StartScene.FadeTime + StartScene.WaitTime - 0.2f);
        Assert.Equal(SceneNames.First, Scene(game));
        game.Host.RunFor(0.3f);
        Assert.Equal(SceneNames.Consent, Scene(game));
        game.Host.Step();

        foreach (var screen in screens.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Assert.Equal(screen, Screen());
            if (screen == "korea")
            {
                Click(game, "UI_CHECKIMG_KOREA", "Tick 0");
                Click(game, "UI_CHECKIMG_KOREA", "Tick 1");
                Assert.Equal(1, game.Host.Prefs.GetInt(StoreKeys.GDPR_AGREE_KOREA));
            }
            else
            {
                Assert.Equal(1, game.Host.Prefs.GetInt(StoreKeys.GDPR_COUNTY));
                Click(game, "UI_CHECKING_GDPR", "Agree");
            }
        }
        Assert.Equal("none", Screen());
        Assert.Equal(1, game.Host.Prefs.GetInt(StoreKeys.GDPR_COUNTY_AGREE));
        game.Host.RunFor(Policy_Main.WaitNextTime + 0.05f);
        Assert.Equal(SceneNames.Notices, Scene(game));
        game.Host.Step();
        Assert.Equal(game.Tables.GetLanguageData(TextIds.Welcome), GameObject.Find("Notice")!.GetComponent<UiLabel>()!.Text);
        game.Host.RunFor(NoticeScene.ShowTime + 0.1f);
        Assert.Equal(SceneNames.Lobby, Scene(game));
        Assert.Equal(0, game.Host.Log.ErrorCount);
    }

    [Fact]
    public void A_second_start_after_consent_goes_from_the_logo_to_the_notices_and_the_lobby()
    {
        using var dir = new TempDir();
        using (var first = Start("German", "de", dir.Path))
        {
            PastTheLogo(first);
            first.Host.Step();
            Click(first, "UI_CHECKING_GDPR", "Agree");
        }
        using var again = Start("German", "de", dir.Path);
        again.Host.RunFor(StartScene.FadeTime + StartScene.WaitTime - 0.2f);
        Assert.Equal(SceneNames.First, Scene(again));
        again.Host.RunFor(0.3f);
        Assert.Equal(SceneNames.Notices, Scene(again));
        again.Host.RunFor(NoticeScene.ShowTime + 0.1f);
        Assert.Equal(SceneNames.Lobby, Scene(again));
    }

    [Theory]
    [InlineData(0, SceneNames.Consent)]
    [InlineData(1, SceneNames.Notices)]
    public void A_key_or_a_click_skips_the_logo_to_the_scene_the_consent_key_chooses(int agreed, string next)
    {
        using var game = Start("English", "us");
        game.Host.Prefs.SetInt(StoreKeys.GDPR_COUNTY_AGREE, agreed);
        game.Tap(Key.Space);
        Assert.Equal(next, Scene(game));

        using var clicked = Start("English", "us");
        clicked.Host.Prefs.SetInt(StoreKeys.GDPR_COUNTY_AGREE, agreed);
        clicked.Runtime.Input.SetButton(MouseButton.Left, true);
        clicked.Host.Step();
        clicked.Host.Step();
        Assert.Equal(next, Scene(clicked));
    }

    [Fact]
    public void The_first_scene_clears_the_two_start_flags()
    {
        using var game = TestGame.Create();
        game.Host.Prefs.SetInt(StoreKeys.FIRSTCAM, 3);
        game.Host.Prefs.SetInt(StoreKeys.ORVIAADS, 4);
        game.Host.LoadScene(SceneNames.First);
        game.Host.Step();
        Assert.Equal((0, 0), (game.Host.Prefs.GetInt(StoreKeys.FIRSTCAM), game.Host.Prefs.GetInt(StoreKeys.ORVIAADS)));
    }

    [Theory]
    [InlineData("GB", true)]
    [InlineData("gb", true)]
    [InlineData("Gb", false)]
    [InlineData("gB", false)]
    [InlineData("DE", true)]
    [InlineData("li", true)]
    [InlineData("ch", false)]
    [InlineData("us", false)]
    [InlineData("", false)]
    public void The_region_test_takes_the_listed_codes_in_lower_or_upper_case_only(string country, bool inRegion)
    {
        using var game = Start("English", country);
        Assert.Equal(inRegion, Policy_Main.Check_Eu());
        Assert.True(game.Host.Log.Contains("COUNTRY NAME :::: " + country));
    }

    [Fact]
    public void The_configured_country_wins_over_the_machine_region()
    {
        using var content = new ContentCopy();
        content.EditJson(GameConfig.FileName, config => config["consent"]!["country"] = "fr");
        using var game = Start("English", "us", contentDir: content.Path);
        Assert.True(Policy_Main.Check_Eu());
        Assert.Equal(Policy_Main.RegionEu, Policy_Main.Get_Numb_Lanaguage());
        Assert.True(game.Host.Log.Contains("Language Type : 2"));
    }

    [Fact]
    public void Only_both_korean_boxes_ticked_at_once_agree_to_the_terms()
    {
        using var game = Start("Korean", "kr");
        game.Host.LoadScene(SceneNames.Consent);
        game.Host.Step();
        var policy = GameObject.FindObjectOfType<Policy_Main>()!;
        var mark = GameObject.Find("UI_CHECKIMG_KOREA")!.Transform.Find("Tick 0/Tick Mark")!.GameObject;

        Click(game, "UI_CHECKIMG_KOREA", "Tick 0");
        Assert.True(policy.checked_kor[0] && mark.ActiveInHierarchy);
        Click(game, "UI_CHECKIMG_KOREA", "Tick 0");
        Assert.False(policy.checked_kor[0] || mark.ActiveInHierarchy);
        Click(game, "UI_CHECKIMG_KOREA", "Tick 1");
        Assert.Equal(0, game.Host.Prefs.GetInt(StoreKeys.GDPR_AGREE_KOREA));
        Assert.Equal("korea", Screen());
        Click(game, "UI_CHECKIMG_KOREA", "Tick 0");
        Assert.Equal(1, game.Host.Prefs.GetInt(StoreKeys.GDPR_AGREE_KOREA));
        Assert.Equal(1, game.Host.Prefs.GetInt(StoreKeys.GDPR_COUNTY_AGREE));
    }

    [Fact]
    public void Korean_terms_agreed_before_are_not_asked_again_but_the_region_screen_still_is()
    {
        using var game = Start("Korean", "de");
        game.Host.Prefs.SetInt(StoreKeys.GDPR_AGREE_KOREA, 1);
        game.Host.LoadScene(SceneNames.Consent);
        game.Host.Step();
        Assert.Equal("gdpr", Screen());
    }

    [Fact]
    public void With_consent_stored_the_scene_shows_nothing_and_loads_the_notices_after_a_moment()
    {
        using var game = Start("German", "de");
        game.Host.Prefs.SetInt(StoreKeys.GDPR_COUNTY_AGREE, 1);
        game.Host.LoadScene(SceneNames.Consent);
        game.Host.Step();
        Assert.Equal("none", Screen());
        game.Host.RunFor(Policy_Main.WaitNextTime - 0.05f);
        Assert.Equal(SceneNames.Consent, Scene(game));
        game.Host.RunFor(0.1f);
        Assert.Equal(SceneNames.Notices, Scene(game));
    }

    [Fact]
    public void Enter_on_the_quit_prompt_just_opened_keeps_the_game_running()
    {
        using var game = Start("German", "de");
        game.Host.LoadScene(SceneNames.Consent);
        game.Host.Step();
        var prompt = GameObject.FindObjectOfType<Policy_Main>()!.UI_1_EXIT!;
        // A keyboard player: the focus shows from the first key on.
        game.Tap(Key.Tab);
        game.Tap(Key.Escape);
        Assert.True(prompt.ActiveInHierarchy);
        game.Tap(Key.Enter);
        Assert.False(prompt.ActiveInHierarchy);
        Assert.False(game.Runtime.QuitRequested);
    }

    [Fact]
    public void Esc_opens_and_closes_the_quit_prompt_whose_yes_quits_and_the_pages_open_in_the_browser()
    {
        using var game = Start("German", "de");
        var opener = new RecordingOpener();
        GameServices.Addresses = opener;
        game.Host.LoadScene(SceneNames.Consent);
        game.Host.Step();
        var policy = GameObject.FindObjectOfType<Policy_Main>()!;
        var prompt = policy.UI_1_EXIT!;

        game.Tap(Key.Escape);
        Assert.True(prompt.ActiveInHierarchy);
        Assert.False(policy.UI_0_ALL!.ActiveInHierarchy);
        game.Tap(Key.Escape);
        Assert.False(prompt.ActiveInHierarchy);

        Click(game, "UI_CHECKING_GDPR", "Policy");
        Click(game, "UI_CHECKING_GDPR", "More Games");
        var config = GameConfig.Current.Consent;
        Assert.Equal([config.UrlPolicy, config.UrlMoreGames], opener.Opened);

        Click(game, "UI_CHECKING_GDPR", "Quit");
        Assert.True(prompt.ActiveInHierarchy);
        Click(game, "UI_1_EXIT", "No");
        Assert.False(prompt.ActiveInHierarchy);
        Assert.False(game.Runtime.QuitRequested);
        Click(game, "UI_CHECKING_GDPR", "Quit");
        Click(game, "UI_1_EXIT", "Yes");
        Assert.True(game.Runtime.QuitRequested);
        Assert.Equal(0, game.Host.Prefs.GetInt(StoreKeys.GDPR_COUNTY_AGREE));
    }

    [Theory]
    [InlineData(GameLanguage.English)]
    [InlineData(GameLanguage.Korean)]
    [InlineData(GameLanguage.ChineseTraditional)]
    [InlineData(GameLanguage.German)]
    [InlineData(GameLanguage.Russian)]
    public void Every_text_of_the_consent_screens_is_filled_and_the_korean_terms_are_always_korean(int language)
    {
        using var game = Start("Korean", "de");
        game.Host.Prefs.SetInt(StoreKeys.Language, language);
        game.Host.LoadScene(SceneNames.Consent);
        game.Host.Step();
        game.Host.Step();
        var korean = game.Tables.refLanguage[TextIds.TermsLine1].In(GameLanguage.Korean);
        Assert.Equal(korean, GameObject.Find("UI_CHECKIMG_KOREA")!.Transform.Find("Terms 1")!.GameObject.GetComponent<UiLabel>()!.Text);
        foreach (var label in game.Runtime.FindObjectsOfType<UiLabel>())
            Assert.False(string.IsNullOrWhiteSpace(label.Text), $"{label.GameObject.Name} is empty");
    }

    [Theory]
    [InlineData("German", 0, true)]
    [InlineData("Italian", 0, true)]
    [InlineData("German", 1, false)]
    [InlineData("English", 0, false)]
    [InlineData("Korean", 0, false)]
    public void The_language_only_screen_shows_once_for_the_region_languages(string language, int accepted, bool shown)
    {
        using var game = Start(language, "");
        game.Host.Prefs.SetInt(StoreKeys.GDPR, accepted);
        game.Host.LoadScene(SceneNames.LanguageConsent);
        game.Host.Step();
        Assert.Equal(shown, GameObject.Find("UI_GDPR_1")?.ActiveInHierarchy == true);
        if (!shown)
        {
            game.Host.RunFor(GDPR_Script.SkipTime + 0.05f);
            Assert.Equal(SceneNames.Consent, Scene(game));
            return;
        }
        Click(game, "UI_GDPR_1", "Accept");
        Assert.Equal(1, game.Host.Prefs.GetInt(StoreKeys.GDPR));
        Assert.True(GameObject.Find("UI_GDPR_2")!.ActiveInHierarchy);
        game.Host.Prefs.SetInt(StoreKeys.GDPR_COUNTY_AGREE, 1);
        Click(game, "UI_GDPR_2", "Continue");
        Assert.Equal(SceneNames.Notices, Scene(game));
    }
}
