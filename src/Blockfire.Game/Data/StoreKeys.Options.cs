// Stored keys of the desktop settings screen.
namespace Blockfire.Game.Data;

public static partial class StoreKeys
{
    /// <summary>Text: the keys and mouse buttons the player bound, "Action=Token Token;…", only for actions that differ from the shipped defaults.</summary>
    public const string KeyBindings = "KeyBindings";
    /// <summary>Int 0/1: 1 turns the vertical look upside down (mouse forward looks down).</summary>
    public const string InvertY = "InvertY";
    /// <summary>Float: the player's normal field of view in degrees, 60..110.</summary>
    public const string FieldOfView = "FieldOfView";
    /// <summary>Int 0..3: the world view's resolution, Low, Medium, High or Native.</summary>
    public const string RenderScale = "RenderScale";
    /// <summary>Int 0/1: 1 covers the whole screen.</summary>
    public const string Fullscreen = "Fullscreen";
    /// <summary>Float 0..1: the overall volume.</summary>
    public const string MasterVolume = "MasterVolume";
    /// <summary>Float 0..1: the music's volume under the overall one.</summary>
    public const string MusicVolume = "MusicVolume";
    /// <summary>Float 0..1: the sound effects' volume under the overall one.</summary>
    public const string EffectsVolume = "EffectsVolume";
    /// <summary>Int 0/1: 1 (the default) pauses and mutes the game while its window is in the background.</summary>
    public const string PauseOnFocusLoss = "PauseOnFocusLoss";
}
