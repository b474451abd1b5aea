// How long a player waits for the game: from the process start to the first drawn frame of a scene.
using System.Diagnostics;
using System.Globalization;
using System.Reflection.PortableExecutable;
using Blockfire.Engine.Raylib;
using Blockfire.Engine.Storage;
using Blockfire.Game;
using Blockfire.Game.Data;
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
    public const string ChainProbeName = "startup-chain-probe";
    private const int WarmRuns = 5;
    private const int ChainRuns = 3;
    private const int LobbyFrames = 120;
    private const string ProbeLine = "first frame after ";
    private const string ChainLine = "chain ";
    private static readonly string[] Targets = [SceneNames.First, SceneNames.Lobby];

    public static int Run(CommandLine line)
    {
        if (BenchWindow.NoDisplay("startup benchmark")) return 2;
        var game = typeof(GameHost).Assembly.Location;
        Console.WriteLine($"startup of {Path.GetDirectoryName(game)} ({(IsPrecompiled(game) ? "precompiled (ReadyToRun), as ./run.sh publishes it" : "not precompiled: the plain build, JIT-compiled as it runs")})");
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
        return RunChain();
    }

    // The way a player comes in: the logo for its whole time, the notices, then the lobby, whose first
    // frame should find everything prepared while the logo showed.
    private static int RunChain()
    {
        var data = Directory.CreateTempSubdirectory("blockfire-startup-").FullName;
        try
        {
            var runs = Enumerable.Range(0, ChainRuns).Select(_ => ProbeChain(data)).Where(r => r is not null).Select(r => r!.Value).ToArray();
            if (runs.Length == 0) return 2;
            static string Spread(IEnumerable<double> values)
            {
                var sorted = values.Order().ToArray();
                return string.Format(CultureInfo.InvariantCulture, "median {0:F1} ms ({1:F1}..{2:F1})", sorted[sorted.Length / 2], sorted[0], sorted[^1]);
            }
            Console.WriteLine($"through the logo and the notices to \"{SceneNames.Lobby}\", {runs.Length} runs: first notices frame {Spread(runs.Select(r => r.FirstNotices))}; " +
                $"the frame that builds the lobby {Spread(runs.Select(r => r.Building))}; " +
                $"first lobby frame {Spread(runs.Select(r => r.FirstLobby))}; lobby frames after it {Spread(runs.Select(r => r.LobbyMedian))}; " +
                $"slowest logo frame after the first {Spread(runs.Select(r => r.SlowestLogo))}");
            return 0;
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>The probe: boots the game on the given scene, and at its first drawn frame prints the time since the process started.</summary>
    public static int RunProbe(CommandLine line)
    {
        using var start = new WindowedStart(DataDirectory.Resolve(line.DataDir), line.Seed, line.Verbose, line.Scene ?? SceneNames.First);
        var options = new WindowOptions
        {
            Frames = 1,
            FrameTimed = (_, _) =>
            {
                var since = DateTime.Now - Process.GetCurrentProcess().StartTime;
                Console.WriteLine(ProbeLine + since.TotalMilliseconds.ToString("F1", CultureInfo.InvariantCulture) + " ms");
            },
        };
        return start.Run(options) == WindowResult.Ran ? 0 : 2;
    }

    /// <summary>
    /// The chain probe: with consent stored, plays from the first scene to the lobby with unlimited
    /// frames, and prints the slowest logo frame after the first, the first frame of the notices, the frame
    /// that builds the lobby, the first lobby frame and the median of the lobby frames after it, each its
    /// own cost in milliseconds.
    /// </summary>
    public static int RunChainProbe(CommandLine line)
    {
        using var start = new WindowedStart(DataDirectory.Resolve(line.DataDir), line.Seed, line.Verbose, SceneNames.First)
        {
            BeforeFirstScene = host =>
            {
                host.Prefs.SetInt(StoreKeys.GDPR_COUNTY_AGREE, 1);
                host.Runtime.Settings.VSyncCount = 0;
            },
        };
        var lobby = new FrameStats();
        double slowestLogo = 0, firstNotices = 0, building = 0, firstLobby = 0;
        int noticeFrames = 0, lobbyFrames = 0;
        // A scene change takes effect at the end of a frame, so a frame belongs to the scene active before it.
        var drawn = SceneNames.First;
        var options = new WindowOptions
        {
            FrameTimed = (frame, ms) =>
            {
                var runtime = start.Host!.Runtime;
                runtime.Settings.TargetFrameRate = 0;
                if (drawn == SceneNames.First && frame > 1) slowestLogo = Math.Max(slowestLogo, ms);
                if (drawn == SceneNames.Notices && ++noticeFrames == 1) firstNotices = ms;
                if (drawn == SceneNames.Lobby && ++lobbyFrames == 1) firstLobby = ms;
                else if (drawn == SceneNames.Lobby) lobby.Add(ms);
                if (lobbyFrames > LobbyFrames) runtime.RequestQuit();
                if (drawn != SceneNames.Lobby && runtime.Scenes.ActiveScene.Name == SceneNames.Lobby) building = ms;
                drawn = runtime.Scenes.ActiveScene.Name;
            },
        };
        if (start.Run(options) != WindowResult.Ran || lobbyFrames == 0) return 2;
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0}{1:F3} {2:F3} {3:F3} {4:F3} {5:F3}", ChainLine, slowestLogo, firstNotices, building, firstLobby, lobby.Percentile(50)));
        return 0;
    }

    private static double? Probe(string scene, string dataDir)
    {
        var found = RunProbeProcess(ProbeName, ProbeLine, dataDir, ["--scene", scene]);
        return found is not null && double.TryParse(found.Replace(" ms", ""), CultureInfo.InvariantCulture, out var ms) ? ms : null;
    }

    private static (double SlowestLogo, double FirstNotices, double Building, double FirstLobby, double LobbyMedian)? ProbeChain(string dataDir)
    {
        var found = RunProbeProcess(ChainProbeName, ChainLine, dataDir, []);
        var parts = found?.Split(' ').Select(p => double.Parse(p, CultureInfo.InvariantCulture)).ToArray();
        return parts is { Length: 5 } ? (parts[0], parts[1], parts[2], parts[3], parts[4]) : null;
    }

    // Runs a probe in a new process and gives what follows its line's opening, or null after saying why there is none.
    private static string? RunProbeProcess(string probe, string opening, string dataDir, string[] extra)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Started as "dotnet Blockfire.dll" the assembly is the first argument; an app host needs none.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") start.ArgumentList.Add(typeof(StartupBench).Assembly.Location);
        foreach (var arg in new[] { "--bench", probe, "--data-dir", dataDir }.Concat(extra)) start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        var found = output.Split('\n').FirstOrDefault(l => l.StartsWith(opening, StringComparison.Ordinal));
        if (found is not null) return found[opening.Length..].Trim();
        Console.Error.WriteLine($"blockfire: the startup probe {probe} {string.Join(' ', extra)} printed nothing (status {process.ExitCode}): {errors.Trim()}");
        return null;
    }

    // A ReadyToRun assembly carries native code beside its IL, named by the managed-native header.
    private static bool IsPrecompiled(string assembly)
    {
        using var file = File.OpenRead(assembly);
        using var reader = new PEReader(file);
        return reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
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
