// What the window's focus does to the game: a lost focus pauses the application and mutes it, when the settings ask.
using Blockfire.Engine.Audio;

namespace Blockfire.Engine.Core;

/// <summary>
/// The window reports its focus every frame. Only a loss of a focus the window once had counts
/// (a display without a window manager never gives it). With <see cref="FrameSettings.PauseOnFocusLoss"/>
/// off the game plays on, heard, in the background.
/// </summary>
public sealed class WindowFocus(Runtime runtime)
{
    private bool hadFocus;

    public void Report(bool focused)
    {
        if (focused) hadFocus = true;
        var away = hadFocus && !focused && runtime.Settings.PauseOnFocusLoss;
        runtime.SetApplicationPaused(away);
        AudioSystem.For(runtime).Mixer.Muted = away;
    }
}
