// The equipment screen's cost: "5_Weapon" with its slot pages, panels and the character preview turning, in a 1280x720 window.
using System.Globalization;
using Blockfire.Engine.Core;
using Blockfire.Game;
using Blockfire.Game.Career.Equipment;
using Blockfire.Game.Startup;

namespace Blockfire.Benchmarks;

internal static class CareerBench
{
    private const int WarmupFrames = 60;
    private const int MeasuredFrames = 900;
    /// <summary>Degrees the preview turns each frame, about a full turn every three seconds at 60 frames a second.</summary>
    private const float TurnPerFrame = 2f;

    public static int Run(CommandLine line)
    {
        if (BenchWindow.NoDisplay("career benchmark")) return 2;
        using var host = GameHost.Create(null, line.Seed, line.Verbose);
        host.LoadScene(SceneNames.Weapon);
        PreviewTurn? turn = null;
        void Turn() => (turn ??= GameObject.FindObjectOfType<PreviewTurn>())?.Turn(TurnPerFrame);
        if (BenchWindow.Measure(host.Runtime, WarmupFrames, MeasuredFrames, Turn) is not var (stats, allocations)) return 2;
        Console.WriteLine(stats.Report($"career ({host.Runtime.ObjectCount} objects in {SceneNames.Weapon}, the preview turning)"));
        Console.WriteLine(allocations.Report("career"));
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "career: {0:F0} frames per second at the median", 1000.0 / Math.Max(1e-6, stats.Percentile(50))));
        return 0;
    }
}
