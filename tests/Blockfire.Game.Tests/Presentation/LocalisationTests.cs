// Labels in the current language: typed texts, table texts, place names, their fonts and the version label.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Battle;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;
using Blockfire.Game.Tests.Data;
using Blockfire.Game.Tests.Startup;

namespace Blockfire.Game.Tests.Presentation;

public sealed class LocalisationTests
{
    // Ten fonts told apart by their face, as a scene could configure them.
    private static TestGame Game(int language)
    {
        var game = TestGame.Boot();
        FontManager.Instance!.Font_UI = Enumerable.Range(0, 10).Select(i => new UiFont($"face{i}", 16)).ToArray();
        game.Host.Prefs.SetInt(StoreKeys.Language, language);
        return game;
    }

    private static UiLabel Label(string name, string text = "before")
    {
        var label = HudWidgets.Label(name, null, text, Anchor.Center, Vector2.Zero, new Vector2(200, 32));
        label.Font = "original";
        return label;
    }

    private static UiLabel Shown(TestGame game, string name) => GameObject.Find(name)!.GetComponent<UiLabel>()!;

    [Theory]
    [InlineData(GameLanguage.English, "English text", "face0")]
    [InlineData(GameLanguage.Japanese, "English text", "face1")]
    [InlineData(GameLanguage.Portuguese, "English text", "face4")]
    [InlineData(GameLanguage.Korean, "한국어", "face1")]
    [InlineData(GameLanguage.Russian, "Русский", "face4")]
    public void Typed_texts_fill_empty_languages_with_English_and_take_one_of_three_fonts(int language, string text, string face)
    {
        using var game = Game(language);
        game.LoadScene("typed", () =>
        {
            var set = Label("Typed").GameObject.AddComponent<Language_Set>();
            set.ENG = "English text";
            set.KOR = "한국어";
            set.GER = "Русский";
        });

        Assert.Equal(text, Shown(game, "Typed").Text);
        Assert.Equal(face, Shown(game, "Typed").Font);
    }

    [Fact]
    public void Just_the_font_keeps_the_label_text()
    {
        using var game = Game(GameLanguage.French);
        game.LoadScene("typed", () =>
        {
            var set = Label("Typed", "keep me").GameObject.AddComponent<Language_Set>();
            set.JUSTFONT = true;
            set.ENG = "English text";
        });

        Assert.Equal("keep me", Shown(game, "Typed").Text);
        Assert.Equal("face4", Shown(game, "Typed").Font);
    }

    [Theory]
    [InlineData(GameLanguage.English, "[en1189]", "face0")]
    [InlineData(GameLanguage.German, "[ge1189]", "face7")]
    [InlineData(GameLanguage.ChineseTraditional, "[cn21189]", "face4")]
    public void A_table_text_shows_between_its_strings_in_the_language_font(int language, string text, string face)
    {
        using var game = Game(language);
        game.LoadScene("table", () =>
        {
            var csv = Label("Table").GameObject.AddComponent<Language_Set_Csv>();
            csv.CSVNUM = 1189;
            csv.PRI_STRING = "[";
            csv.BACK_STRING = "]";
        });

        Assert.Equal(text, Shown(game, "Table").Text);
        Assert.Equal(face, Shown(game, "Table").Font);
    }

    [Fact]
    public void An_unknown_language_leaves_typed_labels_as_they_were_and_gives_empty_table_texts()
    {
        using var game = Game(12);
        game.LoadScene("unknown", () =>
        {
            Label("Typed").GameObject.AddComponent<Language_Set>().ENG = "English text";
            Label("Table").GameObject.AddComponent<Language_Set_Csv>().CSVNUM = 1189;
            Label("Tip").GameObject.AddComponent<Language_Set_Csv_infor>().CSVNUM = 100;
            var place = Label("Place").GameObject.AddComponent<Language_Set_Dungeon>();
            place.PRI_STRING = "<";
        });

        Assert.Equal(("before", "original"), (Shown(game, "Typed").Text, Shown(game, "Typed").Font));
        Assert.Equal(("", "original"), (Shown(game, "Table").Text, Shown(game, "Table").Font));
        Assert.Equal("", Shown(game, "Tip").Text);
        Assert.Equal("<", Shown(game, "Place").Text);
    }

    [Fact]
    public void Information_texts_and_place_names_follow_the_language()
    {
        using var game = Game(GameLanguage.Spanish);
        game.LoadScene("texts", () =>
        {
            Label("Tip").GameObject.AddComponent<Language_Set_Csv_infor>().CSVNUM = 100;
            var place = Label("Place").GameObject.AddComponent<Language_Set_Dungeon>();
            place.Game_Stage = 14;
            place.PRI_STRING = "- ";
            place.BACK_STRING = " -";
        });

        Assert.Equal("tip sp100", Shown(game, "Tip").Text);
        Assert.Equal(("- sp1190 -", "face6"), (Shown(game, "Place").Text, Shown(game, "Place").Font));
        Assert.Equal(GameLanguage.Spanish, GameObject.Find("Place")!.GetComponent<Language_Set_Dungeon>()!.Language);
    }

    [Fact]
    public void Screen_builders_labels_and_button_captions_follow_the_language_when_the_scene_is_loaded_again()
    {
        using var game = Game(GameLanguage.English);
        void Build()
        {
            HudWidgets.TextLabel("Title", null, 1190, Anchor.Center, Vector2.Zero, new Vector2(200, 32));
            HudWidgets.TextButton("Go", null, 1191, Anchor.Center, new Vector2(0, 60), new Vector2(200, 48), () => { });
        }
        game.LoadScene("screen", Build);
        Assert.Equal("en1190", Shown(game, "Title").Text);

        game.Host.Prefs.SetInt(StoreKeys.Language, GameLanguage.Korean);
        game.LoadScene("screen", Build);

        Assert.Equal(("ko1190", "face1"), (Shown(game, "Title").Text, Shown(game, "Title").Font));
        var button = GameObject.Find("Go")!.GetComponent<UiButton>()!;
        Assert.Equal(("ko1191", "face1"), (button.Caption, button.CaptionFont));
    }

    [Fact]
    public void A_language_test_object_sets_the_language_before_the_labels_read_it()
    {
        using var game = Game(GameLanguage.English);
        game.LoadScene("test language", () =>
        {
            var test = new GameObject("Language Test").AddComponent<Language_Test>();
            test.TestMode = true;
            test.Language_ = TestMode_Language.Janpan;
            Label("Table").GameObject.AddComponent<Language_Set_Csv>().CSVNUM = 1189;
        });

        Assert.Equal(GameLanguage.Japanese, game.Host.Prefs.GetInt(StoreKeys.Language));
        Assert.Equal("jp1189", Shown(game, "Table").Text);
    }

    [Theory]
    [InlineData(false, "v {0}")]
    [InlineData(true, "v {0} (AOS)")]
    public void The_version_label_shows_the_build_version_and_optionally_the_platform(bool withModel, string format)
    {
        using var game = Game(GameLanguage.English);
        game.LoadScene("version", () =>
        {
            var version = new GameObject("Version").AddComponent<Label_Version>();
            version.Label_This_Version = Label("Version Label");
            version.Bool_With_Model = withModel;
        });

        Assert.Equal(string.Format(format, BuildProperties.Version()), Shown(game, "Version Label").Text);
    }

    [Fact]
    public void The_shipped_fonts_keep_every_language_in_the_pixel_font_at_a_size_that_reads()
    {
        var fonts = FontManager.Fonts();
        Assert.Equal(FontManager.LanguageCount, fonts.Length);
        Assert.Equal(UiFonts.Japanese, fonts[GameLanguage.Japanese].Face);
        Assert.All(fonts.Where((_, language) => language != GameLanguage.Japanese), f => Assert.Equal(UiFonts.Default, f.Face));
        Assert.All(fonts, f => Assert.Equal(TextMetrics.BaseSize, f.SizeFor(8f)));
        Assert.All(fonts, f => Assert.Equal(32f, f.SizeFor(32f)));
    }
}
