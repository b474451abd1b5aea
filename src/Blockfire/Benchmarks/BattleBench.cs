// The battle's frame cost: the practice range with 30 targets and auto-fire on, played in a 1280x720 window.
using Blockfire.Game;
using Blockfire.Game.Data;
using Blockfire.Game.Scenes;

namespace Blockfire.Benchmarks;

internal static class BattleBench
{
    private const int WarmupFrames = 120;
    private const int MeasuredFrames = 900;
    private const int Targets = 30;
    private const string SceneName = "practice_bench";

    public static int Run(CommandLine line)
    {
        if (BenchWindow.NoDisplay("battle benchmark")) return 2;
        using var host = GameHost.Create(null, line.Seed, line.Verbose);
        host.Prefs.SetInt(StoreKeys.autofire, 1);
        host.Runtime.Scenes.Register(SceneName, () => PracticeScene.Build(Targets));
        host.LoadScene(SceneName);
        if (BenchWindow.Measure(host.Runtime, WarmupFrames, MeasuredFrames) is not var (stats, allocations)) return 2;
        Console.WriteLine(stats.Report($"battle ({Targets} targets, auto-fire on, {host.Runtime.ObjectCount} objects)"));
        Console.WriteLine(allocations.Report("battle"));
        var hits = host.Log.Lines.Count(l => l.StartsWith("Target ", StringComparison.Ordinal));
        Console.WriteLine($"battle: {hits} target hits by auto-fire");
        return 0;
    }
}
