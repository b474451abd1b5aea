// The pause panel's settings: quality, damage numbers, music, sound effects, blood, stick mode and camera preset.
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;

namespace Blockfire.Game.Battle;

public sealed partial class Game_Script
{
    public const string SpriteButtonOff = "BB_UI_Button_Gray";
    public const string SpriteButtonOn = "BB_UI_Button_Green2";
    public const string SpriteSwitchOn = "OnOffSwitch_On";
    public const string SpriteSwitchOff = "OnOffSwitch_Off";

    /// <summary>The three quality buttons, low to high.</summary>
    public UiSprite[] Sprite_Pause_Graphic = [];
    public UiSprite? Sprite_Pause_DamageText;
    public UiSprite? Sprite_Pause_BGM;
    public UiSprite? Sprite_Pause_EFFECTSOUND;
    public UiSprite? Sprite_Pause_Blood;
    public UiSprite? Sprite_Pause_Joystick;
    public UiSprite? Sprite_Pause_CamView;
    public UiLabel? Label_Cam;
    /// <summary>The line under the quality buttons that says what the chosen level draws.</summary>
    public UiLabel? Label_Graphic;

    /// <summary>
    /// The level is stored first because ApplyGraphics and the panel refresh both read it back from
    /// the preferences.
    /// </summary>
    public void tographic(int level)
    {
        Runtime.Prefs.SetInt(StoreKeys.QUALITY, level);
        ApplyGraphics();
        SettingChanged();
    }

    /// <summary>
    /// This key holds 1 for off, as do those of music, sound effects and blood; the panel shows any
    /// other value as on.
    /// </summary>
    public void todamagetext() => Toggle(StoreKeys.QUALITY2);

    public void tobgm()
    {
        // Toggle has already stored the flag, redrawn the panel and played the click by the time
        // the music switch is applied.
        Toggle(StoreKeys.bgmoff);
        ApplyMusicSwitch();
    }

    public void toeffect() => Toggle(StoreKeys.EFFECT_);

    public void toblood() => Toggle(StoreKeys.View_Blood);

    public void tojoystick()
    {
        var prefs = Runtime.Prefs;
        // Stored before the next two calls, since the stick and the panel both take their state
        // from this key. 0 becomes 1 and anything else becomes 0.
        prefs.SetInt(StoreKeys.JOYSTICK, prefs.GetInt(StoreKeys.JOYSTICK) == 0 ? 1 : 0);
        ApplyStickMode();
        RefreshPausePanel();
    }

    /// <summary>Steps the camera preset 0, 1, 2, 3, 0 and applies it.</summary>
    public void tocam()
    {
        var prefs = Runtime.Prefs;
        // The last arm takes 3 back to 0 and also catches values outside the presets, so a stray 7
        // returns to the first preset on the next press.
        var next = prefs.GetInt(StoreKeys.CAMVIEW) switch
        {
            0 => 1,
            1 => 2,
            2 => 3,
            _ => 0,
        };
        // Must come before ApplyCameraPreset, which takes no argument and reads the preset from
        // this key.
        prefs.SetInt(StoreKeys.CAMVIEW, next);
        ApplyCameraPreset();
        RefreshPausePanel();
        GeneralSound(UiSounds.Click);
    }

    /// <summary>
    /// Flips a stored flag: 0 becomes 1, and every other value becomes 0, so the result is always
    /// one of the two.
    /// </summary>
    private void Toggle(string key)
    {
        var prefs = Runtime.Prefs;
        prefs.SetInt(key, prefs.GetInt(key) == 0 ? 1 : 0);
        SettingChanged();
    }

    /// <summary>
    /// Call this only after the new value is stored, because the panel is redrawn from the
    /// preferences and not from an argument.
    /// </summary>
    private void SettingChanged()
    {
        RefreshPausePanel();
        GeneralClick(UiSounds.Click);
    }

    /// <summary>Shows every setting's state on the pause panel.</summary>
    public void RefreshPausePanel()
    {
        var prefs = Runtime.Prefs;
        var quality = prefs.GetInt(StoreKeys.QUALITY);
        // A stored level that matches no button index leaves all the buttons grey.
        for (var i = 0; i < Sprite_Pause_Graphic.Length; i++)
            Sprite_Pause_Graphic[i].SpriteName = i == quality ? SpriteButtonOn : SpriteButtonOff;
        if (Label_Graphic is not null) Label_Graphic.Text = HudWidgets.Text(GraphicsQuality.For(quality).Description);
        // Compared with 1 and not with 0, so only an explicit 1 shows as off.
        ShowSwitch(Sprite_Pause_DamageText, prefs.GetInt(StoreKeys.QUALITY2) != 1);
        ShowSwitch(Sprite_Pause_BGM, prefs.GetInt(StoreKeys.bgmoff) != 1);
        ShowSwitch(Sprite_Pause_EFFECTSOUND, prefs.GetInt(StoreKeys.EFFECT_) != 1);
        ShowSwitch(Sprite_Pause_Blood, prefs.GetInt(StoreKeys.View_Blood) != 1);
        // Reads the other way round from the four above: the switch is lit at 1, when the stick
        // stays put.
        ShowSwitch(Sprite_Pause_Joystick, prefs.GetInt(StoreKeys.JOYSTICK) == 1);
        // The label counts presets from 1 while the key counts from 0. Presets 2 and 3 change only
        // the label, so the switch keeps the sprite it had. A value outside 0 to 3 changes
        // neither.
        switch (prefs.GetInt(StoreKeys.CAMVIEW))
        {
            case 0:
                SetCamLabel("1");
                ShowSwitch(Sprite_Pause_CamView, true);
                break;
            case 1:
                SetCamLabel("2");
                ShowSwitch(Sprite_Pause_CamView, false);
                break;
            case 2:
                SetCamLabel("3");
                break;
            case 3:
                SetCamLabel("4");
                break;
        }
    }

    private void SetCamLabel(string text)
    {
        if (Label_Cam is not null) Label_Cam.Text = text;
    }

    /// <summary>
    /// Swaps only the sprite's name; a switch that is not on the panel is skipped.
    /// </summary>
    private static void ShowSwitch(UiSprite? sprite, bool on)
    {
        if (sprite is not null) sprite.SpriteName = on ? SpriteSwitchOn : SpriteSwitchOff;
    }

    // The world view takes the stored level's look at once; nothing waits for a restart.
    private void ApplyGraphics() => GraphicsQuality.Apply(Runtime.Prefs.GetInt(StoreKeys.QUALITY), RenderSettings.Current, Runtime.Log);

    // The movement stick follows the finger (dynamic) with "JOYSTICK" 0 and stays put with 1.
    private void ApplyStickMode()
    {
        // With no stick to set, only the stored choice remains; the count check also protects the
        // GetStick(0) below.
        if (TC_Script is null || TC_Script.Sticks.Count == 0) return;
        TC_Script.GetStick(0).Dynamic = Runtime.Prefs.GetInt(StoreKeys.JOYSTICK) == 0;
    }
}
