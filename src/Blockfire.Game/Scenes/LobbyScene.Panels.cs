// The lobby's panels over the dimmed lobby: options, game services, review, exit, waiting, the cloud confirmations and the statistics.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Art;
using Blockfire.Game.Battle;
using Blockfire.Game.Career;
using Blockfire.Game.Data;
using Blockfire.Game.Options;
using Blockfire.Game.Presentation;

namespace Blockfire.Game.Scenes;

public static partial class LobbyScene
{
    /// <summary>Each language's name in itself, the same in every language of the lobby.</summary>
    public static readonly string[] LanguageNames =
        ["English", "한국어", "日本語", "简体中文", "繁體中文", "Français", "Español", "Deutsch", "Português", "Русский"];

    // Constants for the dialogs' rows and buttons.
    private static readonly Vector2 RowSize = new(440, 48);
    private static readonly Vector2 ChoiceSize = new(200, 48);
    private const float RowStep = 56f;
    private const float FirstRow = 64f;

    private static void Panels(Lobby_Script lobby)
    {
        lobby.UI_OPTION = Options(lobby);
        lobby.UI_GPC = Services(lobby);
        lobby.UI_REVIEW = Question("UI_REVIEW", TextIds.Lobby.RateUs, TextIds.Lobby.ReviewQuestion,
            (TextIds.Lobby.RateUs, lobby.toreview), (TextIds.Lobby.Close, lobby.tox_review));
        lobby.UI_EXIT = Question("UI_EXIT", TextIds.Lobby.Exit, TextIds.Lobby.ExitQuestion, (TextIds.Lobby.Yes, lobby.toexit), (TextIds.Lobby.No, lobby.tox));
        lobby.UI_Loading = CareerWidgets.Dialog("UI_Loading", TextIds.Lobby.Loading, new Vector2(420, 110), PanelDepth).Root;
        lobby.UI_R_SAVE = Question("UI_R_SAVE", TextIds.Lobby.CloudSave, TextIds.Lobby.CloudSaveQuestion, (TextIds.Lobby.Ok, lobby.tosave),
            (TextIds.Lobby.Cancel, lobby.tox));
        lobby.UI_R_LOAD = Question("UI_R_LOAD", TextIds.Lobby.CloudLoad, TextIds.Lobby.CloudLoadQuestion, (TextIds.Lobby.Ok, lobby.toload),
            (TextIds.Lobby.Cancel, lobby.tox));
        lobby.UI_INFOR = Statistics(lobby);
        foreach (var root in new[] { lobby.UI_OPTION, lobby.UI_GPC, lobby.UI_REVIEW, lobby.UI_EXIT, lobby.UI_Loading, lobby.UI_R_SAVE, lobby.UI_R_LOAD, lobby.UI_INFOR })
            root.SetActive(false);
    }

    // Music and sound switches, the ten languages, the settings screen and the way back.
    private static GameObject Options(Lobby_Script lobby)
    {
        var (root, dialog) = CareerWidgets.Dialog("UI_OPTION", TextIds.Lobby.Options, new Vector2(620, 400), PanelDepth);
        lobby.SPRITE_BGM = Switch(CareerWidgets.IconButton("BTN_BGM", dialog, TextIds.Lobby.Music, AtlasArt.MusicIcon, Anchor.Top,
            new Vector2(0, FirstRow), RowSize, lobby.BTN_BGM, depth: PanelDepth));
        lobby.SPRITE_EFFECT = Switch(CareerWidgets.IconButton("BTN_EFFECT", dialog, TextIds.Lobby.SoundEffects, AtlasArt.SoundIcon, Anchor.Top,
            new Vector2(0, FirstRow + RowStep), RowSize, lobby.BTN_EFFECT, depth: PanelDepth));
        var caption = HudWidgets.TextLabel("Language Caption", dialog, TextIds.Lobby.Language, Anchor.Top, new Vector2(0, FirstRow + RowStep * 2 + 4),
            new Vector2(440, 24), 16, depth: PanelDepth);
        caption.Color = CareerWidgets.Heading;
        var size = new Vector2(108, 40);
        lobby.Sprite_Language_Back_Ob = LanguageNames.Select((name, i) =>
        {
            var x = (i % 5 - 2) * (size.X + 6);
            var y = FirstRow + RowStep * 2 + 36 + i / 5 * (size.Y + 6);
            var button = HudWidgets.Button($"BTN_LANGUAGE {i}", dialog, name, Anchor.Top, new Vector2(x, y), size, () => lobby.BTN_LANGUAGE(i), PanelDepth);
            button.SpriteName = "BB_UI_Button_Gray";
            return (Widget)button;
        }).ToArray();
        // The desktop settings sit in the corner, beside the title, so the panel keeps its shape without them.
        CareerWidgets.IconButton("BTN_SETTINGS", dialog, TextIds.Lobby.Settings, AtlasArt.OptionsIcon, Anchor.TopRight,
            new Vector2(-12, 12), new Vector2(170, 40), () => OptionsScreen.Open(), depth: PanelDepth);
        Close(dialog, lobby.tox);
        // Which build is running, for a player reporting a fault.
        var version = HudWidgets.Label("Label_Version", dialog, "", Anchor.BottomRight, new Vector2(-16, -12), new Vector2(140, 16), 16, TextAlignment.Right, PanelDepth);
        version.Color = HudWidgets.Dim;
        version.GameObject.AddComponent<Label_Version>().Label_This_Version = version;
        return root;
    }

    private static UiSprite Switch(UiButton row) =>
        HudWidgets.Sprite(row.GameObject.Name + " Switch", row.Transform, Lobby_Script.SpriteOn, Anchor.Right, new Vector2(-12, 0), new Vector2(32, 32),
            PanelDepth);

    private static GameObject Services(Lobby_Script lobby)
    {
        var (root, dialog) = CareerWidgets.Dialog("UI_GPC", TextIds.Lobby.GameServices, new Vector2(560, 420), PanelDepth);
        (string Name, int Text, string Icon, Action Click)[] rows =
        [
            ("toleader", TextIds.Lobby.Leaderboards, AtlasArt.TrophyIcon, lobby.toleader),
            ("toachieve", TextIds.Lobby.Achievements, "star_full", lobby.toachieve),
            ("tologin", TextIds.Lobby.SignIn, AtlasArt.CharacterIcon, lobby.tologin),
            ("to_s_save", TextIds.Lobby.CloudSave, AtlasArt.CloudIcon, lobby.to_s_save),
            ("to_s_load", TextIds.Lobby.CloudLoad, AtlasArt.CloudIcon, lobby.to_s_load),
        ];
        for (var i = 0; i < rows.Length; i++)
            CareerWidgets.IconButton(rows[i].Name, dialog, rows[i].Text, rows[i].Icon, Anchor.Top, new Vector2(0, FirstRow + i * RowStep), RowSize,
                rows[i].Click, depth: PanelDepth);
        Close(dialog, lobby.tox);
        return root;
    }

    // A dialog that asks one thing and offers two answers.
    private static GameObject Question(string name, int title, int message, (int Text, Action Click) first, (int Text, Action Click) second)
    {
        var (root, dialog) = CareerWidgets.Dialog(name, title, new Vector2(560, 240), PanelDepth);
        CareerWidgets.Message(name + " Message", dialog, message, new Vector2(0, 70), new Vector2(500, 64), PanelDepth);
        CareerWidgets.TextButton(name + " First", dialog, first.Text, Anchor.Bottom, new Vector2(-ChoiceSize.X / 2 - 10, -24), ChoiceSize, first.Click,
            AtlasArt.PlayButton, PanelDepth);
        // The second choice of every question leaves things as they are.
        var stay = CareerWidgets.TextButton(name + " Second", dialog, second.Text, Anchor.Bottom, new Vector2(ChoiceSize.X / 2 + 10, -24), ChoiceSize,
            second.Click, depth: PanelDepth);
        root.AddComponent<SafeChoice>().Choice = stay;
        return root;
    }

    private static GameObject Statistics(Lobby_Script lobby)
    {
        var (root, dialog) = CareerWidgets.Dialog("UI_INFOR", TextIds.Lobby.Information, new Vector2(520, 340), PanelDepth);
        int[] captions =
        [
            TextIds.Lobby.PlayTime, TextIds.Lobby.MonstersDefeated, TextIds.Lobby.WeaponsObtained, TextIds.Lobby.PlayerLevel,
            TextIds.Lobby.Experience, TextIds.Lobby.BestStage, TextIds.Lobby.Headshots,
        ];
        var stats = dialog.GameObject.AddComponent<Lobby_Player_Infor>();
        stats.Label_Information = captions
            .Select((caption, i) => CareerWidgets.Stat($"Player Information {i}", dialog, caption, new Vector2(40, 60 + i * 28), 440, PanelDepth))
            .ToArray();
        Close(dialog, lobby.tox);
        return root;
    }

    private static void Close(Transform dialog, Action click) =>
        CareerWidgets.TextButton("Close", dialog, TextIds.Lobby.Close, Anchor.Bottom, new Vector2(0, -20), ChoiceSize, click, depth: PanelDepth);
}
