// The battle's frame cost: the practice range with 30 targets and auto-fire on, played in a 1280x720 window.
using Blockfire.Engine.Raylib;
using Blockfire.Game;
using Blockfire.Game.Player;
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
        if (!RaylibWindow.DisplayAvailable)
        {
            Console.Error.WriteLine("blockfire: the battle benchmark needs a display; run it under xvfb-run -a.");
            return 2;
        }
        using var host = GameHost.Create(null, line.Seed, line.Verbose);
        host.Prefs.SetInt(auto_fire.AutofirePref, 1);
        host.Runtime.Scenes.Register(SceneName, () => PracticeScene.Build(Targets));
        host.LoadScene(SceneName);
        var stats = new FrameStats();
        var options = new WindowOptions
        {
            Frames = WarmupFrames + MeasuredFrames,
            FrameTimed = (frame, ms) =>
            {
                // Unlimited frames: the figure is the cost of a frame, not the frame cap the battle sets when it starts.
                host.Runtime.Settings.TargetFrameRate = 0;
                if (frame > WarmupFrames) stats.Add(ms);
            },
        };
        if (!RaylibWindow.Run(host.Runtime, options)) return 2;
        Console.WriteLine(stats.Report($"battle ({Targets} targets, auto-fire on, {host.Runtime.ObjectCount} objects)"));
        var hits = host.Log.Lines.Count(l => l.StartsWith("Target ", StringComparison.Ordinal));
        Console.WriteLine($"battle: {hits} target hits by auto-fire");
        return 0;
    }
}
