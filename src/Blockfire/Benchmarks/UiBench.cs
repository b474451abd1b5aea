// The UI pass's cost: the gallery_ui scene (atlas, ten languages, every widget) drawn in a 1280x720 window.
using Blockfire.Engine.Raylib;
using Blockfire.Game;
using Blockfire.Game.Scenes;

namespace Blockfire.Benchmarks;

internal static class UiBench
{
    private const int WarmupFrames = 60;
    private const int MeasuredFrames = 600;

    public static int Run(CommandLine line)
    {
        if (!RaylibWindow.DisplayAvailable)
        {
            Console.Error.WriteLine("blockfire: the ui benchmark needs a display; run it under xvfb-run -a.");
            return 2;
        }
        using var host = GameHost.Create(null, line.Seed, line.Verbose);
        host.LoadScene(GalleryUiScene.Name);
        // Unlimited frames: the figure is the cost of a frame, not the frame cap.
        host.Runtime.Settings.TargetFrameRate = 0;
        var stats = new FrameStats();
        var options = new WindowOptions
        {
            Frames = WarmupFrames + MeasuredFrames,
            FrameTimed = (frame, ms) =>
            {
                if (frame > WarmupFrames) stats.Add(ms);
            },
        };
        if (!RaylibWindow.Run(host.Runtime, options)) return 2;
        Console.WriteLine(stats.Report($"ui ({host.Runtime.ObjectCount} objects in {GalleryUiScene.Name})"));
        Console.WriteLine(string.Format(System.Globalization.CultureInfo.InvariantCulture, "ui: {0:F0} frames per second at the median", 1000.0 / Math.Max(1e-6, stats.Percentile(50))));
        return 0;
    }
}
