// The consent scenes: "GDPR_BRIGHTVALE" with the Korean terms, the data-protection screen and the quit
// prompt, and the language-only consent screen in two pages.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Art;
using Blockfire.Game.Battle;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Scenes;

public static class ConsentScene
{
    // Layout on the 1280x720 canvas.
    private static readonly Vector2 PanelSize = new(1180, 580);
    /// <summary>The start-up screens' panels, lighter than the background behind them.</summary>
    internal static readonly Color PanelColor = Color.FromBytes(34, 40, 62);
    private static readonly Vector2 LineSize = new(1100, 32);
    private static readonly Vector2 ButtonSize = new(260, 64);
    private const float TitleSize = 32;
    private const float BodySize = 24;
    private const float LineStep = 40;
    private const float TitleY = -230;
    private const float BodyTop = -160;
    private const float ButtonRowY = 210;

    public static void RegisterAll(SceneManager scenes)
    {
        scenes.Register(SceneNames.Consent, Build);
        scenes.Register(SceneNames.LanguageConsent, BuildLanguageOnly);
    }

    /// <summary>"GDPR_BRIGHTVALE": the consent flow of <see cref="Policy_Main"/> and its screens.</summary>
    public static void Build()
    {
        BuildCommon(SceneNames.Consent);
        var config = GameConfig.Current.Consent;
        var policy = new GameObject("Policy_Main").AddComponent<Policy_Main>();
        policy.URL_GDPR_ANDROID = config.UrlPolicy;
        policy.URL_GDPR_IOS = config.UrlPolicy;
        policy.URL_MOREGAMES = config.UrlMoreGames;

        var all = HudWidgets.Group("UI_0_ALL", null);
        policy.UI_0_ALL = all;
        policy.UI_NONE = HudWidgets.Group("UI_NONE", all.Transform);
        policy.UI_CHECKIMG_KOREA = BuildKoreanTerms(all.Transform, policy);
        policy.UI_CHECKING_GDPR = BuildDataProtection(all.Transform, policy);
        policy.UI_1_EXIT = BuildQuitPrompt(policy);
    }

    /// <summary>The language-only consent screen: page 1 the data-protection text, page 2 the thanks.</summary>
    public static void BuildLanguageOnly()
    {
        BuildCommon(SceneNames.LanguageConsent);
        var gdpr = new GameObject("GDPR_Script").AddComponent<GDPR_Script>();
        gdpr.string_policy = GameConfig.Current.Consent.UrlPolicy;
        gdpr.NextScene = SceneNames.Consent;
        var next = gdpr.GameObject.AddComponent<GDPR_YET_SCENE>();
        next.NextScne = SceneNames.Consent;
        next.NextScne_Agreed = SceneNames.Notices;

        gdpr.UI_NONE = HudWidgets.Group("UI_NONE", null);
        var exist = HudWidgets.Group("UI_EXIST", null);
        gdpr.UI_EXIST = exist;
        var first = Panel("UI_GDPR_1", exist.Transform, PanelSize);
        DataProtectionText(first.Transform);
        Button("Policy", first.Transform, TextIds.PrivacyPolicy, -160, gdpr.topolicy);
        Button("Accept", first.Transform, TextIds.Agree, 160, gdpr.toaccept).SpriteName = Game_Script.SpriteButtonOn;
        gdpr.UI_GDPR_1 = first.GameObject;
        var second = Panel("UI_GDPR_2", exist.Transform, new Vector2(700, 300));
        HudWidgets.TextLabel("Thanks", second.Transform, TextIds.Thanks, Anchor.Center, new Vector2(0, -50), LineSize with { X = 640 }, TitleSize);
        var go = HudWidgets.TextButton("Continue", second.Transform, TextIds.Continue, Anchor.Center, new Vector2(0, 70), ButtonSize, Clicked(next.toscene_go));
        go.SpriteName = Game_Script.SpriteButtonOn;
        go.CaptionSize = TitleSize;
        gdpr.UI_GDPR_2 = second.GameObject;
    }

    // The camera, the boot object (so the scene also works as the first one), the click sound and the culture line.
    private static void BuildCommon(string sceneName)
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.ClearColor = Color.FromBytes(18, 22, 36);
        new GameObject("Boot").AddComponent<GameBoot>().FirstRunScene = sceneName;
        EffectManagerSetup.AddCareer(new GameObject("EffectManager"));
        new GameObject("GetCountryCode").AddComponent<GetCountryCode>();
        new GameObject("Brightvale_Culture").AddComponent<Brightvale_Culture>();
    }

    // The Korean terms, always in Korean: the text, two tick boxes and the policy, more-games and quit buttons.
    private static GameObject BuildKoreanTerms(Transform parent, Policy_Main policy)
    {
        var panel = Panel("UI_CHECKIMG_KOREA", parent, PanelSize);
        Korean(HudWidgets.Label("Title", panel.Transform, "", Anchor.Center, new Vector2(0, TitleY), LineSize, TitleSize), TextIds.TermsTitle).Color = HudWidgets.Gold;
        for (var i = 0; i < TextIds.TermsLines; i++)
            Korean(HudWidgets.Label($"Terms {i + 1}", panel.Transform, "", Anchor.Center, new Vector2(0, BodyTop + i * LineStep), LineSize, BodySize), TextIds.TermsLine1 + i);
        int[] ticks = [TextIds.TermsTick, TextIds.StorageTick];
        for (var n = 0; n < ticks.Length; n++)
        {
            var y = 20 + n * 56;
            var box = n;
            var button = HudWidgets.Button($"Tick {n}", panel.Transform, "", Anchor.Center, new Vector2(-480, y), new Vector2(48, 48), Clicked(() => policy.btn_korea_check(box)));
            button.SpriteName = AtlasArt.CheckBoxName;
            var mark = HudWidgets.Sprite("Tick Mark", button.Transform, AtlasArt.CheckMarkName, Anchor.Center, Vector2.Zero, new Vector2(48, 48));
            policy.OB_CHECK_BTN_KOR[n] = mark.GameObject;
            Korean(HudWidgets.Label($"Tick Text {n}", panel.Transform, "", Anchor.Center, new Vector2(60, y), new Vector2(1000, 48), BodySize, TextAlignment.Left), ticks[n]);
        }
        Korean(HudWidgets.Label("Hint", panel.Transform, "", Anchor.Center, new Vector2(0, 130), LineSize, BodySize), TextIds.TicksHint).Color = HudWidgets.Dim;
        KoreanButton("Policy", panel.Transform, TextIds.PrivacyPolicy, -300, policy.togdpr_site);
        KoreanButton("More Games", panel.Transform, TextIds.MoreGames, 0, policy.tomoregames);
        KoreanButton("Quit", panel.Transform, TextIds.Quit, 300, policy.toexit);
        return panel.GameObject;
    }

    // The data-protection screen in the player's language: the text and the policy, more-games, quit and agree buttons.
    private static GameObject BuildDataProtection(Transform parent, Policy_Main policy)
    {
        var panel = Panel("UI_CHECKING_GDPR", parent, PanelSize);
        DataProtectionText(panel.Transform);
        Button("Policy", panel.Transform, TextIds.PrivacyPolicy, -420, policy.togdpr_site);
        Button("More Games", panel.Transform, TextIds.MoreGames, -140, policy.tomoregames);
        Button("Quit", panel.Transform, TextIds.Quit, 140, policy.toexit);
        Button("Agree", panel.Transform, TextIds.Agree, 420, policy.tonext).SpriteName = Game_Script.SpriteButtonOn;
        return panel.GameObject;
    }

    private static void DataProtectionText(Transform panel)
    {
        HudWidgets.TextLabel("Title", panel, TextIds.DataProtectionTitle, Anchor.Center, new Vector2(0, TitleY), LineSize, TitleSize).Color = HudWidgets.Gold;
        for (var i = 0; i < TextIds.DataProtectionLines; i++)
            HudWidgets.TextLabel($"Text {i + 1}", panel, TextIds.DataProtectionLine1 + i, Anchor.Center, new Vector2(0, BodyTop + i * LineStep), LineSize, BodySize);
    }

    // The quit prompt over everything: the question, yes (quit) and no (back to the consent screens).
    private static GameObject BuildQuitPrompt(Policy_Main policy)
    {
        // Its question and answers sit at the prompt's own depth: below it they would be drawn under the panel and hidden.
        const int depth = 20;
        var panel = Panel("UI_1_EXIT", null, new Vector2(700, 300), depth);
        HudWidgets.TextLabel("Question", panel.Transform, TextIds.QuitQuestion, Anchor.Center, new Vector2(0, -60), LineSize with { X = 640 }, TitleSize,
            depth: depth);
        Button("Yes", panel.Transform, TextIds.Yes, -160, policy.toquit, y: 60, depth);
        panel.GameObject.AddComponent<SafeChoice>().Choice = Button("No", panel.Transform, TextIds.No, 160, policy.tox, y: 60, depth);
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }

    private static UiPanel Panel(string name, Transform? parent, Vector2 size, int depth = 0)
    {
        var panel = HudWidgets.Panel(name, parent, Anchor.Center, Vector2.Zero, size, depth);
        panel.Color = PanelColor;
        return panel;
    }

    private static UiButton Button(string name, Transform parent, int text, float x, Action onClick, float y = ButtonRowY, int depth = 0)
    {
        var button = HudWidgets.TextButton(name, parent, text, Anchor.Center, new Vector2(x, y), ButtonSize, Clicked(onClick), depth);
        button.CaptionSize = BodySize;
        return button;
    }

    // Every button of these screens clicks.
    private static Action Clicked(Action action) => () =>
    {
        EffectManager.instance?.AudioPlay(UiSounds.Click);
        action();
    };

    private static UiLabel Korean(UiLabel label, int number)
    {
        var text = label.GameObject.AddComponent<TextInLanguage>();
        text.Number = number;
        text.Language = GameLanguage.Korean;
        return label;
    }

    // A button of the Korean screen has its caption in Korean too, on a label of its own.
    private static void KoreanButton(string name, Transform parent, int text, float x, Action onClick)
    {
        var button = HudWidgets.Button(name, parent, "", Anchor.Center, new Vector2(x, ButtonRowY), ButtonSize, Clicked(onClick));
        Korean(HudWidgets.Label("Caption", button.Transform, "", Anchor.Center, Vector2.Zero, ButtonSize, BodySize), text);
    }
}
