// The time to read and load all seven reference tables, cold (first load of the run) and warm.
using System.Diagnostics;
using System.Globalization;
using Blockfire.Engine.Core;
using Blockfire.Engine.Storage;
using Blockfire.Game.Data;

namespace Blockfire.Benchmarks;

internal static class TablesBench
{
    private const int WarmLoads = 50;

    public static int Run(CommandLine line)
    {
        using var runtime = new Runtime(new RuntimeOptions { Seed = line.Seed });
        runtime.Scenes.Register("bench", () => { });
        runtime.LoadSceneNow("bench");
        var config = GameConfig.Current.Tables;

        var cold = LoadOnce(config, out var tables);
        if (!tables.Loaded)
        {
            Console.Error.WriteLine($"tables: the tables in {ContentFolder.Path} did not load:");
            foreach (var l in runtime.Log.Lines) Console.Error.WriteLine("  " + l);
            return 1;
        }
        var warm = new FrameStats();
        for (var i = 0; i < WarmLoads; i++) warm.Add(LoadOnce(config, out _));

        var rows = tables.refWeapon_1.Count + tables.refWeapon_2.Count + tables.refWeapon_3.Count + tables.refWeapon_4.Count +
                   tables.refSkin.Count + tables.refLanguage.Count + tables.refInforText.Count;
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "tables: 7 tables, {0} rows from {1}; first load {2:F3} ms, then {3} loads median {4:F3} ms, p99 {5:F3} ms (goal: under 50 ms)",
            rows, ContentFolder.Path, cold, WarmLoads, warm.Percentile(50), warm.Percentile(99)));
        return 0;
    }

    /// <summary>Reads the seven files and loads them into a new table keeper; milliseconds taken.</summary>
    private static double LoadOnce(TablesConfig config, out DataTableManager tables)
    {
        var watch = Stopwatch.StartNew();
        tables = new GameObject("Tables").AddComponent<DataTableManager>();
        tables.ConfigureFrom(config);
        tables.Initialize();
        return watch.Elapsed.TotalMilliseconds;
    }
}
