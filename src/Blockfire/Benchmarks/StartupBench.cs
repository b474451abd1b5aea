// How long a player waits for the game: from the process start to the first drawn frame of a scene.
using System.Diagnostics;
using System.Globalization;
using Blockfire.Engine.Raylib;
using Blockfire.Engine.Storage;
using Blockfire.Game;
using Blockfire.Game.Startup;

namespace Blockfire.Benchmarks;

/// <summary>
/// Each sample is a new process (the probe), so the runtime's start, the JIT and the content
/// loading are all counted. The first start of a target comes after the system's file cache was
/// dropped where that is allowed (cold); the others follow at once (warm).
/// </summary>
internal static class StartupBench
{
    public const string ProbeName = "startup-probe";
    private const int WarmRuns = 5;
    private const string ProbeLine = "first frame after ";
    private static readonly string[] Targets = [SceneNames.First, SceneNames.Lobby];

    public static int Run(CommandLine line)
    {
        if (BenchWindow.NoDisplay("startup benchmark")) return 2;
        var dropped = DropFileCache();
        foreach (var scene in Targets)
        {
            var data = Directory.CreateTempSubdirectory("blockfire-startup-").FullName;
            try
            {
                if (dropped) DropFileCache();
                var cold = Probe(scene, data);
                var warm = Enumerable.Range(0, WarmRuns).Select(_ => Probe(scene, data)).Where(ms => ms is not null).Select(ms => ms!.Value).Order().ToArray();
                if (cold is null || warm.Length == 0) return 2;
                Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
                    "startup to the first frame of \"{0}\": {1} {2:F0} ms; warm median {3:F0} ms (of {4}, {5:F0}..{6:F0} ms)",
                    scene, dropped ? "cold" : "first (file cache kept: not allowed to drop it)", cold, warm[warm.Length / 2], warm.Length, warm[0], warm[^1]));
            }
            finally
            {
                Directory.Delete(data, recursive: true);
            }
        }
        return 0;
    }

    /// <summary>The probe: boots the game on the given scene, and at its first drawn frame prints the time since the process started.</summary>
    public static int RunProbe(CommandLine line)
    {
        using var host = GameHost.Create(DataDirectory.Resolve(line.DataDir), line.Seed, line.Verbose);
        RaylibWindow.Prepare();
        StartupPreparation.Begin();
        var options = new WindowOptions
        {
            Frames = 1,
            WhileOpening = () => host.LoadScene(line.Scene ?? SceneNames.First),
            FrameTimed = (_, _) =>
            {
                var since = DateTime.Now - Process.GetCurrentProcess().StartTime;
                Console.WriteLine(ProbeLine + since.TotalMilliseconds.ToString("F1", CultureInfo.InvariantCulture) + " ms");
            },
        };
        return RaylibWindow.Run(host.Runtime, options) == WindowResult.Ran ? 0 : 2;
    }

    private static double? Probe(string scene, string dataDir)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Started as "dotnet Blockfire.dll" the assembly is the first argument; an app host needs none.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") start.ArgumentList.Add(typeof(StartupBench).Assembly.Location);
        foreach (var arg in new[] { "--bench", ProbeName, "--scene", scene, "--data-dir", dataDir }) start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        var found = output.Split('\n').FirstOrDefault(l => l.StartsWith(ProbeLine, StringComparison.Ordinal));
        if (found is not null && double.TryParse(found[ProbeLine.Length..].Replace(" ms", ""), CultureInfo.InvariantCulture, out var ms)) return ms;
        Console.Error.WriteLine($"blockfire: the startup probe of \"{scene}\" printed no time (status {process.ExitCode}): {errors.Trim()}");
        return null;
    }

    // Root may drop the system's file cache, so the first start reads the runtime and the game from disk.
    private static bool DropFileCache()
    {
        try
        {
            using (var sync = Process.Start("sync")!) sync.WaitForExit();
            File.WriteAllText("/proc/sys/vm/drop_caches", "3");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
