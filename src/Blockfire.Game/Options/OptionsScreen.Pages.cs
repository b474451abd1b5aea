// The settings screen's widgets: the tabs, the bindings list, the sliders and switches of each page, and showing the stored values on them.
using System.Globalization;
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Battle;
using Blockfire.Game.Data;
using Blockfire.Game.Player;
using Blockfire.Game.Presentation;

namespace Blockfire.Game.Options;

public sealed partial class OptionsScreen
{
    // Constants for the layout on the 1280x720 canvas
    private const float PanelWidth = 1120f;
    private static readonly Vector2 PanelSize = new(PanelWidth, 660);
    private const float TabTop = 64f;
    private const float PageTop = 132f;
    private const float RowStep = 60f;
    private const float Margin = 40f;
    private const float BindingRowStep = 44f;
    private const int BindingRows = 9;
    private const float BindingColumnWidth = 540f;
    private static readonly Vector2 SwitchSize = new(80, 40);
    private static readonly Vector2 SliderSize = new(360, 24);
    private const int RowFont = 24;
    private const int NoteFont = 16;

    private readonly Dictionary<string, UiButton> bindingButtons = new();
    private readonly UiButton[] scaleButtons = new UiButton[RenderScale.Count];
    private UiSlider? sensitivity;
    private UiSlider? fieldOfView;
    private UiSlider? master;
    private UiSlider? music;
    private UiSlider? effects;
    private UiLabel? sensitivityValue;
    private UiLabel? fieldOfViewValue;
    private UiLabel? scaleSize;
    private UiLabel? masterValue;
    private UiLabel? musicValue;
    private UiLabel? effectsValue;
    private UiButton? invertY;
    private UiButton? fullscreen;
    private UiButton? pauseInBackground;
    private UiButton? breaksBetweenBattles;
    private bool refreshing;

    private void BuildWidgets(Transform root)
    {
        var dim = HudWidgets.Sprite("Options Dim", root, "White", Anchor.Center, Vector2.Zero, new Vector2(4000, 4000), Depth);
        dim.Color = new Color(0f, 0f, 0f, 0.85f);
        // Clicks beside the panel land here, not on the screen underneath.
        dim.RaycastTarget = true;
        var panel = HudWidgets.Panel("Options Panel", root, Anchor.Center, Vector2.Zero, PanelSize, Depth + 1).Transform;
        HudWidgets.TextLabel("Options Title", panel, TextIds.Settings, Anchor.Top, new Vector2(0, 14), Size(600, 36), 32, TextAlignment.Center, Depth + 2).Color = HudWidgets.Gold;
        int[] tabs = [TextIds.SettingsControls, TextIds.SettingsMouseGamepad, TextIds.SettingsDisplay, TextIds.SettingsSound];
        for (var i = 0; i < tabs.Length; i++)
        {
            var tab = i;
            var button = HudWidgets.TextButton($"Options Tab {i}", panel, tabs[i], Anchor.TopLeft, new Vector2(Margin + i * 262, TabTop), Size(250, 48), () =>
            {
                Click();
                ShowTab(tab);
            }, Depth + 2);
            button.CaptionSize = RowFont;
            tabButtons.Add(button);
        }
        pages.Add(BuildControls(Page(panel, "Controls")));
        pages.Add(BuildMouseGamepad(Page(panel, "Mouse Gamepad")));
        pages.Add(BuildDisplay(Page(panel, "Display")));
        pages.Add(BuildSound(Page(panel, "Sound")));
        var back = HudWidgets.TextButton("Options Back", panel, TextIds.SettingsBack, Anchor.Bottom, new Vector2(0, -18), Size(260, 52), Close, Depth + 2);
        back.SpriteName = Game_Script.SpriteButtonOn;
        back.CaptionSize = 32;
    }

    private static Transform Page(Transform panel, string name) => HudWidgets.Group("Options Page " + name, panel).Transform;

    private GameObject BuildControls(Transform page)
    {
        for (var i = 0; i < KeyBindingOptions.Bindable.Length; i++)
        {
            var action = KeyBindingOptions.Bindable[i];
            var x = Margin + i / BindingRows * BindingColumnWidth;
            var y = PageTop + i % BindingRows * BindingRowStep;
            LabelFit.Fit(HudWidgets.TextLabel($"Binding Name {action}", page, TextIds.SettingsActionFirst + i, Anchor.TopLeft, new Vector2(x, y + 4), Size(250, 32),
                RowFont, TextAlignment.Left, Depth + 2));
            var button = HudWidgets.Button($"Binding {action}", page, "", Anchor.TopLeft, new Vector2(x + 250, y), Size(250, 38), () => BeginRebind(action), Depth + 2);
            button.CaptionSize = NoteFont;
            bindingButtons[action] = button;
        }
        var bottom = PageTop + BindingRows * BindingRowStep + 8;
        var reset = HudWidgets.TextButton("Binding Reset", page, TextIds.SettingsResetKeys, Anchor.TopLeft, new Vector2(Margin + BindingColumnWidth, bottom), Size(500, 44), ResetBindings, Depth + 2);
        reset.CaptionSize = RowFont;
        Note(page, TextIds.SettingsFullscreenKeys, bottom, BindingColumnWidth - 20);
        Note(page, TextIds.SettingsScreenshotKey, bottom + 24, BindingColumnWidth - 20);
        return page.GameObject;
    }

    private GameObject BuildMouseGamepad(Transform page)
    {
        (sensitivity, sensitivityValue) = SliderRow(page, TextIds.SettingsSensitivity, 0, v =>
        {
            Runtime.Prefs.SetFloat(StoreKeys.Sensity, Game_Sensity.FromSlider(v));
            GameOptions.ApplyLook(Runtime);
        });
        invertY = SwitchRow(page, TextIds.SettingsInvertY, 1, () => Toggle(StoreKeys.InvertY, false, GameOptions.ApplyLook));
        var top = PageTop + 2 * RowStep + 20;
        HudWidgets.TextLabel("Gamepad Title", page, TextIds.SettingsGamepad, Anchor.TopLeft, new Vector2(Margin, top), Size(600, 32), RowFont, TextAlignment.Left, Depth + 2).Color = HudWidgets.Gold;
        Note(page, TextIds.SettingsGamepadHelp, top + 44);
        Note(page, TextIds.SettingsGamepadButtons, top + 68);
        return page.GameObject;
    }

    private GameObject BuildDisplay(Transform page)
    {
        (fieldOfView, fieldOfViewValue) = SliderRow(page, TextIds.SettingsFieldOfView, 0, v =>
        {
            var degrees = MathF.Round(float.Lerp(GameOptions.MinFieldOfView, GameOptions.MaxFieldOfView, v));
            Runtime.Prefs.SetFloat(StoreKeys.FieldOfView, degrees);
            GameOptions.ApplyLook(Runtime);
        });
        RowName(page, TextIds.SettingsRenderScale, 1);
        for (var i = 0; i < RenderScale.Count; i++)
        {
            var preset = i;
            var button = HudWidgets.TextButton($"Render Scale {i}", page, TextIds.SettingsRenderScaleFirst + i, Anchor.TopRight,
                new Vector2(-Margin - (RenderScale.Count - 1 - i) * 128, RowTop(1)), Size(120, 40), () => ChooseScale(preset), Depth + 2);
            button.CaptionSize = NoteFont;
            scaleButtons[i] = button;
        }
        scaleSize = HudWidgets.Label("Render Scale Size", page, "", Anchor.TopRight, new Vector2(-Margin - RenderScale.Count * 128, RowTop(1) + 10), Size(140, 20), NoteFont, TextAlignment.Right, Depth + 2);
        scaleSize.Color = Off;
        fullscreen = SwitchRow(page, TextIds.SettingsFullscreen, 2, () =>
        {
            Click();
            OptionsSystem.For(Runtime).ToggleFullscreen();
            Refresh();
        });
        pauseInBackground = SwitchRow(page, TextIds.SettingsPauseInBackground, 3, () => Toggle(StoreKeys.PauseOnFocusLoss, true, GameOptions.ApplyWindow));
        // Read where a battle changes scene, so there is nothing to apply now.
        breaksBetweenBattles = SwitchRow(page, TextIds.SettingsBreaks, 4, () => Toggle(StoreKeys.BreaksBetweenBattles, true, static _ => { }));
        Note(page, TextIds.SettingsFullscreenKeys, RowTop(5) + 10);
        Note(page, TextIds.SettingsScreenshotKey, RowTop(5) + 34);
        return page.GameObject;
    }

    private GameObject BuildSound(Transform page)
    {
        (master, masterValue) = VolumeRow(page, TextIds.SettingsMasterVolume, 0, StoreKeys.MasterVolume);
        (music, musicValue) = VolumeRow(page, TextIds.SettingsMusicVolume, 1, StoreKeys.MusicVolume);
        (effects, effectsValue) = VolumeRow(page, TextIds.SettingsEffectsVolume, 2, StoreKeys.EffectsVolume);
        return page.GameObject;
    }

    private (UiSlider, UiLabel) VolumeRow(Transform page, int text, int row, string key) => SliderRow(page, text, row, v =>
    {
        Runtime.Prefs.SetFloat(key, MathF.Round(v * 100f) / 100f);
        GameOptions.ApplySound(Runtime);
    });

    private void ChooseScale(int preset)
    {
        Click();
        Runtime.Prefs.SetInt(StoreKeys.RenderScale, preset);
        GameOptions.ApplyRenderScale(Runtime);
        Refresh();
    }

    private void Toggle(string key, bool fallback, Action<Runtime> apply)
    {
        Click();
        OptionValues.WriteSwitch(Runtime, key, !OptionValues.ReadSwitch(Runtime, key, fallback));
        apply(Runtime);
        Refresh();
    }

    // A slider whose changes (by the player, not by showing the stored value) store and apply, with the value beside it.
    private (UiSlider, UiLabel) SliderRow(Transform page, int text, int row, Action<float> changed)
    {
        RowName(page, text, row);
        var slider = HudWidgets.Add<UiSlider>($"Slider {text}", page, Anchor.TopRight, new Vector2(-Margin - 110, RowTop(row) + 8), SliderSize, Depth + 2);
        var value = HudWidgets.Label($"Slider Value {text}", page, "", Anchor.TopRight, new Vector2(-Margin, RowTop(row) + 4), Size(100, 32), RowFont, TextAlignment.Right, Depth + 2);
        slider.ValueChanged += v =>
        {
            if (refreshing) return;
            changed(v);
            Refresh();
        };
        return (slider, value);
    }

    private static UiButton SwitchRow(Transform page, int text, int row, Action onClick)
    {
        RowName(page, text, row);
        var button = HudWidgets.Button($"Switch {text}", page, "", Anchor.TopRight, new Vector2(-Margin, RowTop(row)), SwitchSize, onClick, Depth + 2);
        button.SpriteName = Game_Script.SpriteSwitchOn;
        return button;
    }

    private static void RowName(Transform page, int text, int row) =>
        HudWidgets.TextLabel($"Row {text}", page, text, Anchor.TopLeft, new Vector2(Margin, RowTop(row) + 4), Size(520, 32), RowFont, TextAlignment.Left, Depth + 2);

    private static void Note(Transform page, int text, float y, float width = PanelWidth - 2 * Margin) =>
        HudWidgets.TextLabel($"Note {text}", page, text, Anchor.TopLeft, new Vector2(Margin, y), Size(width, 20), NoteFont, TextAlignment.Left, Depth + 2).Color = Off;

    private static float RowTop(int row) => PageTop + row * RowStep;

    /// <summary>Shows every stored value on the widgets.</summary>
    public void Refresh()
    {
        refreshing = true;
        var rt = Runtime;
        var sensity = Game_Sensity.Stored(rt.Prefs.GetFloat(StoreKeys.Sensity));
        Set(sensitivity, sensitivityValue, Game_Sensity.ToSlider(sensity), sensity.ToString("0.00", CultureInfo.InvariantCulture));
        var fov = GameOptions.FieldOfView(rt);
        Set(fieldOfView, fieldOfViewValue, (fov - GameOptions.MinFieldOfView) / (GameOptions.MaxFieldOfView - GameOptions.MinFieldOfView),
            fov.ToString("0", CultureInfo.InvariantCulture) + "°");
        Volume(master, masterValue, StoreKeys.MasterVolume);
        Volume(music, musicValue, StoreKeys.MusicVolume);
        Volume(effects, effectsValue, StoreKeys.EffectsVolume);
        ShowSwitch(invertY, GameOptions.InvertY(rt));
        ShowSwitch(pauseInBackground, GameOptions.PauseOnFocusLoss(rt));
        ShowSwitch(breaksBetweenBattles, GameOptions.BreaksBetweenBattles(rt));
        RefreshFullscreen();
        var preset = GameOptions.RenderScalePreset(rt);
        for (var i = 0; i < scaleButtons.Length; i++)
            scaleButtons[i].SpriteName = i == preset ? Game_Script.SpriteButtonOn : Game_Script.SpriteButtonOff;
        if (scaleSize is not null)
            scaleSize.Text = string.Create(CultureInfo.InvariantCulture, $"{RenderSettings.Current.TargetWidth} x {RenderSettings.Current.TargetHeight}");
        RefreshBindings();
        refreshing = false;
    }

    private void Volume(UiSlider? slider, UiLabel? label, string key)
    {
        var volume = GameOptions.Volume(Runtime, key);
        Set(slider, label, volume, string.Create(CultureInfo.InvariantCulture, $"{MathF.Round(volume * 100f)}%"));
    }

    private static void Set(UiSlider? slider, UiLabel? label, float position, string shown)
    {
        if (slider is not null) slider.Value = position;
        if (label is not null) label.Text = shown;
    }

    private void RefreshFullscreen() => ShowSwitch(fullscreen, Runtime.Settings.Fullscreen);

    private static void ShowSwitch(UiButton? button, bool on)
    {
        if (button is not null) button.SpriteName = on ? Game_Script.SpriteSwitchOn : Game_Script.SpriteSwitchOff;
    }

    private void RefreshBindings()
    {
        var bindings = Runtime.Input.Bindings;
        foreach (var (action, button) in bindingButtons)
        {
            var waiting = action == WaitingAction;
            button.Caption = waiting ? Text(TextIds.SettingsPressKey) : KeyNames.Of(KeyBindingOptions.KeysOf(bindings, action));
            button.SpriteName = waiting ? Game_Script.SpriteButtonOn : Game_Script.SpriteButtonOff;
        }
    }
}
