// How the window is opened and how long it runs.
namespace Blockfire.Engine.Raylib;

public sealed class WindowOptions
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    public int Width { get; init; } = DefaultWidth;
    public int Height { get; init; } = DefaultHeight;
    public string Title { get; init; } = "Blockfire";
    /// <summary>Quit after this many frames; null runs until the window is closed or the game quits.</summary>
    public int? Frames { get; init; }
    /// <summary>Writes a PNG of the last frame here.</summary>
    public string? ScreenshotPath { get; init; }
    /// <summary>Called after every frame with its index and its simulated-and-drawn time in milliseconds.</summary>
    public Action<int, double>? FrameTimed { get; init; }
    /// <summary>
    /// Game seconds each frame steps instead of the time it took, so a run plays the same each time
    /// (a benchmark that follows what frames allocate, not how long they take); null steps the measured time.
    /// </summary>
    public float? FixedFrameTime { get; init; }
}
