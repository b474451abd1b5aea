// The UI pass's cost: the gallery_ui scene (atlas, ten languages, every widget) drawn in a 1280x720 window.
using Blockfire.Game;
using Blockfire.Game.Scenes;

namespace Blockfire.Benchmarks;

internal static class UiBench
{
    private const int WarmupFrames = 60;
    private const int MeasuredFrames = 600;

    public static int Run(CommandLine line)
    {
        if (BenchWindow.NoDisplay("ui benchmark")) return 2;
        using var host = GameHost.Create(null, line.Seed, line.Verbose);
        host.LoadScene(GalleryUiScene.Name);
        if (BenchWindow.Measure(host.Runtime, WarmupFrames, MeasuredFrames) is not var (stats, allocations)) return 2;
        Console.WriteLine(stats.Report($"ui ({host.Runtime.ObjectCount} objects in {GalleryUiScene.Name})"));
        Console.WriteLine(allocations.Report("ui"));
        Console.WriteLine(string.Format(System.Globalization.CultureInfo.InvariantCulture, "ui: {0:F0} frames per second at the median", 1000.0 / Math.Max(1e-6, stats.Percentile(50))));
        return 0;
    }
}
