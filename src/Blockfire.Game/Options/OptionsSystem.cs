// Keeps the settings in force in every scene: applied at start, fullscreen on F11 and Alt+Enter, the native view following the window.
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Game.Data;

namespace Blockfire.Game.Options;

/// <summary>
/// Made with the game, before any scene: applies every stored setting (a damaged one is logged and
/// replaced, never stopping the start), then each frame takes the fullscreen keys and keeps a
/// native render scale in step with the window's size. Holds the shipped key bindings that the
/// stored ones are laid over.
/// </summary>
public sealed class OptionsSystem : IEngineSystem
{
    private readonly Runtime runtime;

    public OptionsSystem(Runtime runtime, InputBindings defaults)
    {
        this.runtime = runtime;
        DefaultBindings = defaults;
        GameOptions.ApplyAll(runtime, defaults);
    }

    /// <summary>The bindings of content/input/bindings.json.</summary>
    public InputBindings DefaultBindings { get; }

    /// <summary>The game's settings system; one with the current bindings as defaults when the game made none.</summary>
    public static OptionsSystem For(Runtime runtime) => runtime.GetOrAddSystem(static r => new OptionsSystem(r, r.Input.Bindings));

    public void FrameStart()
    {
        var input = runtime.Input;
        var altEnter = input.WasPressed(Key.Enter) && (input.IsHeld(Key.LeftAlt) || input.IsHeld(Key.RightAlt));
        if (input.WasPressed(Key.F11) || altEnter) ToggleFullscreen();
        if (GameOptions.RenderScalePreset(runtime) == RenderScale.Native) GameOptions.ApplyRenderScale(runtime);
    }

    /// <summary>Switches fullscreen, remembered for the next start.</summary>
    public void ToggleFullscreen()
    {
        OptionValues.WriteSwitch(runtime, StoreKeys.Fullscreen, !GameOptions.Fullscreen(runtime));
        GameOptions.ApplyWindow(runtime);
    }
}
