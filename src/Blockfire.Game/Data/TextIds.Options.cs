// Display-text numbers of the desktop settings screen.
namespace Blockfire.Game.Data;

public static partial class TextIds
{
    /// <summary>"Settings": the screen's title and the button that opens it.</summary>
    public const int Settings = 2500;
    /// <summary>Tab "Controls".</summary>
    public const int SettingsControls = 2501;
    /// <summary>Tab "Mouse & Gamepad".</summary>
    public const int SettingsMouseGamepad = 2502;
    /// <summary>Tab "Display".</summary>
    public const int SettingsDisplay = 2503;
    /// <summary>Tab "Sound".</summary>
    public const int SettingsSound = 2504;
    /// <summary>"Back": closes the screen.</summary>
    public const int SettingsBack = 2505;
    /// <summary>"Reset to Defaults" of the key bindings.</summary>
    public const int SettingsResetKeys = 2506;
    /// <summary>Shown on a binding waiting for its key: "Press a key (Esc cancels)".</summary>
    public const int SettingsPressKey = 2507;
    /// <summary>"Mouse Sensitivity".</summary>
    public const int SettingsSensitivity = 2508;
    /// <summary>"Invert Mouse Y".</summary>
    public const int SettingsInvertY = 2509;
    /// <summary>"Field of View".</summary>
    public const int SettingsFieldOfView = 2510;
    /// <summary>"Render Scale".</summary>
    public const int SettingsRenderScale = 2511;
    /// <summary>Render scale presets "Low", "Medium", "High", "Native" (four numbers in a row).</summary>
    public const int SettingsRenderScaleFirst = 2512;
    /// <summary>"Fullscreen".</summary>
    public const int SettingsFullscreen = 2516;
    /// <summary>"Master Volume".</summary>
    public const int SettingsMasterVolume = 2517;
    /// <summary>"Music Volume".</summary>
    public const int SettingsMusicVolume = 2518;
    /// <summary>"Effects Volume".</summary>
    public const int SettingsEffectsVolume = 2519;
    /// <summary>"Pause and Mute in Background".</summary>
    public const int SettingsPauseInBackground = 2520;
    /// <summary>The fixed keys: fullscreen on F11 or Alt+Enter.</summary>
    public const int SettingsFullscreenKeys = 2521;
    /// <summary>The fixed keys: F12 saves a screenshot into screenshots/ of the data folder.</summary>
    public const int SettingsScreenshotKey = 2522;
    /// <summary>What the gamepad's sticks and triggers do.</summary>
    public const int SettingsGamepadHelp = 2523;
    /// <summary>"Gamepad".</summary>
    public const int SettingsGamepad = 2524;
    /// <summary>What the gamepad's face and middle buttons do.</summary>
    public const int SettingsGamepadButtons = 2525;
    /// <summary>The names of the bindable actions, in the order of the bindings list (seventeen numbers in a row).</summary>
    public const int SettingsActionFirst = 2530;
}
