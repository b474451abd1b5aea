// Times a benchmark's frames in a 1280x720 window: warm-up frames first, then the measured ones.
using Blockfire.Engine.Core;
using Blockfire.Engine.Raylib;

namespace Blockfire.Benchmarks;

internal static class BenchWindow
{
    /// <summary>True, after saying so on stderr, when there is no display for the window of the named benchmark.</summary>
    public static bool NoDisplay(string benchmark, string runUnder = "xvfb-run -a")
    {
        if (RaylibWindow.DisplayAvailable) return false;
        Console.Error.WriteLine($"blockfire: the {benchmark} needs a display; run it under {runUnder}.");
        return true;
    }

    /// <summary>
    /// Runs the window for the warm-up and the measured frames, calling eachFrame after every frame;
    /// the measured frames' times and allocations, or null when no window could be opened.
    /// With a fixed frame time each frame steps the game by that much instead of the time it took.
    /// </summary>
    public static (FrameStats Times, AllocationStats Allocations)? Measure(Runtime runtime, int warmupFrames, int measuredFrames, Action? eachFrame = null,
        float? fixedFrameTime = null)
    {
        var stats = new FrameStats();
        var allocations = new AllocationStats();
        var options = new WindowOptions
        {
            Frames = warmupFrames + measuredFrames,
            FixedFrameTime = fixedFrameTime,
            FrameTimed = (frame, ms) =>
            {
                // Unlimited frames: the figure is the cost of a frame, not the frame cap a battle sets when it starts.
                runtime.Settings.TargetFrameRate = 0;
                if (frame > warmupFrames)
                {
                    // Bytes first: the time list growing is the bench's own allocation, not the frame's.
                    allocations.EndFrame();
                    stats.Add(ms);
                }
                eachFrame?.Invoke();
                if (frame == warmupFrames) allocations.Start();
                else allocations.BeginFrame();
            },
        };
        runtime.Settings.TargetFrameRate = 0;
        runtime.Settings.VSyncCount = 0;
        return RaylibWindow.Run(runtime, options) == WindowResult.Ran ? (stats, allocations) : null;
    }
}
