// The pause screen: a dimmed view with the settings panel, resume, the settings screen and leave.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;
using Blockfire.Game.Options;
using Blockfire.Game.Player;
using Blockfire.Game.Presentation;

namespace Blockfire.Game.Battle;

public sealed partial class BattleHud
{
    private static readonly Vector2 SwitchSize = new(80, 40);
    // Ten rows of 40-unit controls between the title and the bottom buttons, with a clear gap above the buttons.
    private const float RowHeight = 49f;
    private const float FirstRow = 76f;
    // The line under the quality buttons saying what the chosen level draws; the rows below make room for it.
    private const float QualityNoteHeight = 20f;
    private const float LeaveCaptionSize = 24f;
    private const float PausePanelWidth = 640f;
    // A row's name runs from the left margin to just short of the row's control, and steps down to the small
    // size when a language makes it longer than that.
    private const float RowMargin = 32f;
    private const float RowNameGap = 8f;
    private static readonly Vector2 QualityButtonSize = new(104, 40);
    private const float QualityStep = 112f;
    private static readonly Vector2 CamLabelSize = new(40, 40);
    private const float CamLabelRight = 128f;
    private static readonly Vector2 SensitivitySize = new(240, 24);
    private const float MusicChoiceStep = 40f;
    private const float AutoTrackWidth = 88f;
    /// <summary>Track 0 is "no choice" (the stage's own music); the others pick a battle track.</summary>
    private const int MusicChoices = 8;

    private void BuildPauseScreen(Transform root)
    {
        var screen = HudWidgets.Group("UI_PAUSE", root, active: false);
        Game.UI_PAUSE = screen;
        var dim = HudWidgets.Sprite("Pause Dim", screen.Transform, "White", Anchor.Center, Vector2.Zero, new Vector2(1280, 720), ScreenDepth);
        dim.FillParent = true;
        dim.Color = new Color(0f, 0f, 0f, 0.6f);
        var panel = HudWidgets.Panel("Pause Panel", screen.Transform, Anchor.Center, Vector2.Zero, new Vector2(PausePanelWidth, 680), ScreenDepth + 1).Transform;
        const int d = ScreenDepth + 2;
        HudWidgets.TextLabel("Pause Title", panel, TextIds.PauseTitle, Anchor.Top, new Vector2(0, 20), new Vector2(600, 32), 32, TextAlignment.Center, d).Color = HudWidgets.Gold;

        RowName(panel, 0, TextIds.Graphics, PausePanelWidth - RowMargin - 2 * QualityStep - QualityButtonSize.X);
        var quality = new UiSprite[3];
        for (var g = 0; g < 3; g++)
        {
            var level = g;
            quality[g] = SpriteButton($"Sprite_Pause_Graphic {g}", panel, Game_Script.SpriteButtonOff, Anchor.TopRight,
                new Vector2(-RowMargin - (2 - g) * QualityStep, FirstRow), QualityButtonSize, TextIds.GraphicsLow + g, () => Game.tographic(level), d);
        }
        Game.Sprite_Pause_Graphic = quality;
        var note = HudWidgets.Label("Label_Graphic", panel, "", Anchor.TopRight, new Vector2(-32, FirstRow + 42), new Vector2(576, 16), 16, TextAlignment.Right, d);
        note.Color = HudWidgets.Dim;
        Game.Label_Graphic = note;
        Game.Sprite_Pause_DamageText = SwitchRow(panel, 1, TextIds.DamageNumbers, Game.todamagetext);
        Game.Sprite_Pause_BGM = SwitchRow(panel, 2, TextIds.Music, Game.tobgm);
        Game.Sprite_Pause_EFFECTSOUND = SwitchRow(panel, 3, TextIds.SoundEffects, Game.toeffect);
        Game.Sprite_Pause_Blood = SwitchRow(panel, 4, TextIds.Blood, Game.toblood);
        Game.Sprite_Pause_Joystick = SwitchRow(panel, 5, TextIds.Joystick, Game.tojoystick);
        Game.Sprite_Pause_CamView = SwitchRow(panel, 6, TextIds.CameraView, Game.tocam);
        Game.Label_Cam = HudWidgets.Label("Label_Cam", panel, "1", Anchor.TopRight, new Vector2(-CamLabelRight, RowTop(6)), CamLabelSize, 32, TextAlignment.Center, d);
        // On the always-active HUD root, so the stored sensitivity applies from the start of the battle.
        var sensity = root.GameObject.AddComponent<Game_Sensity>();
        sensity.SensityBar = SensitivityRow(panel, 7);
        MusicRow(panel, 8, root.GameObject.AddComponent<Option_InGame>());
        var touch = root.GameObject.AddComponent<TouchControlsOption>();
        touch.Touch = Game.TC_Script;
        touch.TouchButtons = TouchButtons;
        touch.Switch = SwitchRow(panel, 9, TextIds.TouchControls, touch.ToggleTouchControls);

        var resume = HudWidgets.TextButton("Button_Resume", panel, TextIds.Resume, Anchor.Bottom, new Vector2(-204, -24), new Vector2(196, 56), Game.toresume, d);
        resume.SpriteName = Game_Script.SpriteButtonOn;
        // Three buttons share the row: their captions take this size, or a smaller one where a language needs it.
        resume.CaptionSize = LeaveCaptionSize;
        var settings = HudWidgets.TextButton("Button_Settings", panel, TextIds.Settings, Anchor.Bottom, new Vector2(0, -24), new Vector2(196, 56),
            () => OptionsScreen.Open(() => SettingsClosed(sensity)), d);
        settings.CaptionSize = LeaveCaptionSize;
        var exit = HudWidgets.TextButton("Button_Exit", panel, TextIds.ExitToLobby, Anchor.Bottom, new Vector2(204, -24), new Vector2(196, 56), Game.toexit_inpause, d);
        exit.CaptionSize = LeaveCaptionSize;
        foreach (var button in new[] { resume, settings, exit }) LabelFit.Fit(button);
    }

    // The settings screen may have changed what the pause panel shows.
    private void SettingsClosed(Game_Sensity sensity)
    {
        sensity.Refresh();
        Game.RefreshPausePanel();
    }

    private static UiSlider SensitivityRow(Transform panel, int row)
    {
        RowName(panel, row, TextIds.LookSensitivity, PausePanelWidth - RowMargin - SensitivitySize.X);
        return HudWidgets.Add<UiSlider>("SensityBar", panel, Anchor.TopRight, new Vector2(-RowMargin, RowTop(row) + 8), SensitivitySize, ScreenDepth + 2);
    }

    // One caption per battle track with a bar under it; the chosen one shows green.
    private static void MusicRow(Transform panel, int row, Option_InGame choice)
    {
        RowName(panel, row, TextIds.BattleMusic, PausePanelWidth - RowMargin - (MusicChoices - 1) * MusicChoiceStep - AutoTrackWidth);
        var frames = new UiSprite?[MusicChoices];
        var captions = new UiLabel?[MusicChoices];
        var top = RowTop(row) + 2;
        for (var i = 0; i < MusicChoices; i++)
        {
            var track = i;
            var x = -RowMargin - (MusicChoices - 1 - i) * MusicChoiceStep;
            // The "no choice" caption is a word; the tracks are numbers.
            var size = new Vector2(i == 0 ? AutoTrackWidth : 32, 32);
            var name = $"Label_Frame_Bgm {i}";
            captions[i] = i == 0
                ? HudWidgets.TextLabel(name, panel, TextIds.AutomaticTrack, Anchor.TopRight, new Vector2(x, top), size, 16, TextAlignment.Center, ScreenDepth + 2)
                : HudWidgets.Label(name, panel, i.ToString(System.Globalization.CultureInfo.InvariantCulture), Anchor.TopRight, new Vector2(x, top), size, 16, TextAlignment.Center, ScreenDepth + 2);
            frames[i] = HudWidgets.Sprite($"Sprite_Frame_Bgm {i}", panel, "White", Anchor.TopRight, new Vector2(x, top + size.Y), new Vector2(size.X, 4), ScreenDepth + 2);
            var button = HudWidgets.Button($"Button_Bgm {i}", panel, "", Anchor.TopRight, new Vector2(x, top), size, () => choice.btn_select_bgm(track), ScreenDepth + 3);
            button.Alpha = 0f;
        }
        choice.Sprite_Frame_Bgm = frames;
        choice.Label_Frame_Bgm = captions;
    }

    private static float RowTop(int row) => FirstRow + row * RowHeight + (row > 0 ? QualityNoteHeight : 0f);

    private static void RowName(Transform panel, int row, int text, float controlLeft) =>
        LabelFit.Fit(HudWidgets.TextLabel($"Pause Row {row}", panel, text, Anchor.TopLeft, new Vector2(RowMargin, RowTop(row) + 4),
            new Vector2(controlLeft - RowNameGap - RowMargin, 32), 32, TextAlignment.Left, ScreenDepth + 2));

    private static UiSprite SwitchRow(Transform panel, int row, int text, Action onClick)
    {
        // Every switch row leaves room for the camera view's number beside its switch, so the names line up.
        RowName(panel, row, text, PausePanelWidth - CamLabelRight - CamLabelSize.X);
        return SpriteButton($"Switch {row}", panel, Game_Script.SpriteSwitchOn, Anchor.TopRight, new Vector2(-RowMargin, RowTop(row)), SwitchSize, null, onClick, ScreenDepth + 2);
    }

    // A sprite whose name the controller sets, with a caption and an invisible button over it.
    private static UiSprite SpriteButton(string name, Transform parent, string sprite, Anchor anchor, Vector2 position, Vector2 size,
        int? caption, Action onClick, int depth)
    {
        var back = HudWidgets.Sprite(name, parent, sprite, anchor, position, size, depth);
        if (caption is { } text) HudWidgets.TextLabel(name + " Caption", back.Transform, text, Anchor.Center, Vector2.Zero, size, 16, TextAlignment.Center, depth + 1);
        var button = HudWidgets.Button(name + " Button", back.Transform, "", Anchor.Center, Vector2.Zero, size, onClick, depth + 2);
        button.Alpha = 0f;
        return back;
    }
}
