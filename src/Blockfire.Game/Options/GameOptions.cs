// The desktop settings as the game reads them from the store, and their effect on the running game.
using Blockfire.Engine.Audio;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;
using Blockfire.Game.Player;

namespace Blockfire.Game.Options;

/// <summary>
/// Every setting is read through <see cref="OptionValues"/>, so a damaged one is logged and
/// replaced by its default, and applied at once: the sound to the mixer, the window flags to the
/// frame settings, the render scale to the world view, the look to the battle's character.
/// </summary>
public static class GameOptions
{
    // Constants for the ranges and defaults of the settings
    public const float MinFieldOfView = 60f;
    public const float MaxFieldOfView = 110f;
    /// <summary>The mixer's own level, a little below full so that loud moments stay clean.</summary>
    public const float DefaultMasterVolume = 0.8f;
    public const float DefaultChannelVolume = 1f;

    public static float FieldOfView(Runtime runtime) =>
        OptionValues.ReadFloat(runtime, StoreKeys.FieldOfView, MinFieldOfView, MaxFieldOfView, PlayerBuilder.NormalFov);

    public static bool InvertY(Runtime runtime) => OptionValues.ReadSwitch(runtime, StoreKeys.InvertY, false);

    public static int RenderScalePreset(Runtime runtime) =>
        OptionValues.ReadChoice(runtime, StoreKeys.RenderScale, RenderScale.Count, RenderScale.Default);

    public static bool Fullscreen(Runtime runtime) => OptionValues.ReadSwitch(runtime, StoreKeys.Fullscreen, false);

    public static bool PauseOnFocusLoss(Runtime runtime) => OptionValues.ReadSwitch(runtime, StoreKeys.PauseOnFocusLoss, true);

    /// <summary>The sponsor breaks at a battle's scene changes; on unless the player switched them off.</summary>
    public static bool BreaksBetweenBattles(Runtime runtime) => OptionValues.ReadSwitch(runtime, StoreKeys.BreaksBetweenBattles, true);

    public static float Volume(Runtime runtime, string key) =>
        OptionValues.ReadFloat(runtime, key, 0f, 1f, key == StoreKeys.MasterVolume ? DefaultMasterVolume : DefaultChannelVolume);

    /// <summary>Applies every setting to the running game.</summary>
    public static void ApplyAll(Runtime runtime, InputBindings defaults)
    {
        runtime.Input.Bindings = KeyBindingOptions.Load(runtime, defaults);
        ApplySound(runtime);
        ApplyWindow(runtime);
        ApplyRenderScale(runtime);
        // The look is applied when a battle makes its player; read now, a damaged value is said at start.
        _ = FieldOfView(runtime);
        _ = InvertY(runtime);
        ApplyLook(runtime);
    }

    public static void ApplySound(Runtime runtime)
    {
        var mixer = AudioSystem.For(runtime).Mixer;
        mixer.MasterVolume = Volume(runtime, StoreKeys.MasterVolume);
        mixer.MusicVolume = Volume(runtime, StoreKeys.MusicVolume);
        mixer.EffectsVolume = Volume(runtime, StoreKeys.EffectsVolume);
    }

    public static void ApplyWindow(Runtime runtime)
    {
        runtime.Settings.Fullscreen = Fullscreen(runtime);
        runtime.Settings.PauseOnFocusLoss = PauseOnFocusLoss(runtime);
    }

    /// <summary>Sizes the world view by the stored preset and the window's size now.</summary>
    public static void ApplyRenderScale(Runtime runtime)
    {
        var canvas = Ui.For(runtime).Canvas;
        RenderScale.Apply(RenderScalePreset(runtime), canvas.ScreenWidth, canvas.ScreenHeight, RenderSettings.Current);
    }

    /// <summary>The battle's character takes the field of view, the sensitivity and the vertical direction.</summary>
    public static void ApplyLook(Runtime runtime)
    {
        if (DemoFppCharaCS.instance is not { } chara) return;
        chara.normalFov = FieldOfView(runtime);
        Game_Sensity.SetAimSpeeds(chara, Game_Sensity.Stored(runtime.Prefs.GetFloat(StoreKeys.Sensity)), InvertY(runtime));
    }
}
