// The cost of saving the career record: each save enciphers the whole record and writes it into a real prefs.db on disk.
using System.Diagnostics;
using Blockfire.Engine.Core;
using Blockfire.Game;
using Blockfire.Game.Data;
using Blockfire.Game.Scenes;

namespace Blockfire.Benchmarks;

internal static class SaveBench
{
    private const int WarmupSaves = 20;
    private const int MeasuredSaves = 300;

    public static int Run(CommandLine line)
    {
        var folder = Path.Combine(Path.GetTempPath(), $"blockfire-save-bench-{Environment.ProcessId}");
        try
        {
            using var host = GameHost.Create(folder, line.Seed, line.Verbose);
            host.LoadScene(GameScenes.First);
            host.Step();
            var keeper = Singleton<DataManager>.Instance;
            var stats = new FrameStats();
            var allocations = new AllocationStats();
            var watch = new Stopwatch();
            for (var save = 1; save <= WarmupSaves + MeasuredSaves; save++)
            {
                // A changed record each time, as after a battle's pay, so every save really writes.
                keeper.gameData.gold += 1;
                if (save == WarmupSaves + 1) allocations.Start();
                allocations.BeginFrame();
                watch.Restart();
                keeper.SaveData();
                watch.Stop();
                allocations.EndFrame();
                if (save > WarmupSaves) stats.Add(watch.Elapsed.TotalMilliseconds);
            }
            var size = new FileInfo(Path.Combine(folder, "prefs.db")).Length;
            Console.WriteLine(stats.Report($"save (career record into {folder}/prefs.db, {size} bytes on disk)", "saves"));
            Console.WriteLine(allocations.Report("save", "save"));
            return 0;
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }
}
