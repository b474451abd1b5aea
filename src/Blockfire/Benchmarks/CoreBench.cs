// The engine's own cost: 10,000 updating components and 200 routines, headless.
using System.Collections;
using System.Diagnostics;
using Blockfire.Engine.Core;

namespace Blockfire.Benchmarks;

internal static class CoreBench
{
    private const int Behaviours = 10_000;
    private const int Routines = 200;
    private const int WarmupFrames = 120;
    private const int MeasuredFrames = 1200;

    public static int Run(CommandLine line)
    {
        using var runtime = new Runtime(new RuntimeOptions { Seed = line.Seed });
        runtime.Scenes.Register("bench", () =>
        {
            for (var i = 0; i < Behaviours; i++)
            {
                var obj = new GameObject("counter " + i);
                obj.AddComponent<Counter>();
                if (i < Routines) obj.AddComponent<Ticker>();
            }
        });
        runtime.LoadSceneNow("bench");
        for (var i = 0; i < WarmupFrames; i++) runtime.Frame(1f / 60f);

        var stats = new FrameStats();
        var watch = new Stopwatch();
        for (var i = 0; i < MeasuredFrames; i++)
        {
            watch.Restart();
            runtime.Frame(1f / 60f);
            stats.Add(watch.Elapsed.TotalMilliseconds);
        }
        Console.WriteLine(stats.Report($"core ({Behaviours} behaviours, {runtime.RoutineCount} routines)"));
        Console.WriteLine($"core: counted {Counter.Total} updates");
        return 0;
    }

    private sealed class Counter : Behaviour
    {
        public static long Total;

        protected override void Update() => Total++;
    }

    private sealed class Ticker : Behaviour
    {
        protected override void Start() => StartCoroutine(Tick());

        private IEnumerator Tick()
        {
            var ticks = 0;
            while (true)
            {
                ticks++;
                yield return ticks % 2 == 0 ? null : Wait.Seconds(0.05f);
            }
        }
    }
}
