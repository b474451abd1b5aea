// Class-wide application settings and requests: frame rate, vsync, sleep timeout, fullscreen, focus, quit.
namespace Blockfire.Engine.Core;

public static class Application
{
    private static Runtime Current => Runtime.Current;

    /// <summary>Frames per second the window aims for; 0 or less means as fast as possible.</summary>
    public static int TargetFrameRate { get => Current.Settings.TargetFrameRate; set => Current.Settings.TargetFrameRate = value; }

    /// <summary>0 leaves vertical sync off, 1 waits for every blank.</summary>
    public static int VSyncCount { get => Current.Settings.VSyncCount; set => Current.Settings.VSyncCount = value; }

    /// <summary>Seconds before the screen may sleep; negative means never.</summary>
    public static int SleepTimeout { get => Current.Settings.SleepTimeout; set => Current.Settings.SleepTimeout = value; }

    /// <summary>Asks the application to quit after this frame.</summary>
    public static void Quit() => Current.RequestQuit();
}

/// <summary>Frame settings that the window backend applies every frame.</summary>
public sealed class FrameSettings
{
    public int TargetFrameRate { get; set; } = 60;
    public int VSyncCount { get; set; }
    public int SleepTimeout { get; set; } = -1;
    /// <summary>The window covers the whole screen (borderless) instead of being a window.</summary>
    public bool Fullscreen { get; set; }
    /// <summary>Losing the window's focus pauses the application and mutes its sound.</summary>
    public bool PauseOnFocusLoss { get; set; } = true;
}
