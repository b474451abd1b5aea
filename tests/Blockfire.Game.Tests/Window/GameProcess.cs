// Runs the game's executable as a player would start it, optionally under Xvfb.
using System.Diagnostics;

namespace Blockfire.Game.Tests.Window;

internal static class GameProcess
{
    public static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Blockfire.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("the repository root (Blockfire.slnx) was not found above the test folder");
    }

    /// <summary>Runs Blockfire.dll with the arguments; under xvfb-run when asked. Returns exit code and output.</summary>
    public static (int ExitCode, string Output) Run(bool underXvfb, IDictionary<string, string?>? environment, params string[] args) =>
        Finish(GameStart(underXvfb, environment, args));

    /// <summary>How to start Blockfire.dll with the arguments, under xvfb-run when asked; output is captured.</summary>
    public static ProcessStartInfo GameStart(bool underXvfb, IDictionary<string, string?>? environment, params string[] args)
    {
        var game = Path.Combine(AppContext.BaseDirectory, "Blockfire.dll");
        var start = new ProcessStartInfo(underXvfb ? "xvfb-run" : "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (underXvfb)
        {
            foreach (var a in new[] { "-a", "-s", "-screen 0 1280x720x24", "dotnet" }) start.ArgumentList.Add(a);
        }
        start.ArgumentList.Add(game);
        foreach (var a in args) start.ArgumentList.Add(a);
        if (environment is not null)
            foreach (var (key, value) in environment) start.Environment[key] = value;
        return start;
    }

    /// <summary>Starts the process and waits for it; returns its exit code and its output and error output.</summary>
    public static (int ExitCode, string Output) Finish(ProcessStartInfo start)
    {
        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"the game did not finish: {start.FileName} {string.Join(' ', start.ArgumentList)}");
        }
        return (process.ExitCode, stdout.Result + stderr.Result);
    }

    /// <summary>Keeps a copy of a picture under artifacts/screenshots for whoever reads the CI run.</summary>
    public static void KeepArtefact(string path)
    {
        var folder = Path.Combine(RepositoryRoot(), "artifacts", "screenshots");
        Directory.CreateDirectory(folder);
        File.Copy(path, Path.Combine(folder, Path.GetFileName(path)), overwrite: true);
    }

    private static readonly TimeSpan SessionTimeout = TimeSpan.FromMinutes(2);

    /// <summary>
    /// Runs a shell session (which starts "$GAME" and drives it with xdotool) in its own X display, with $DIR as the
    /// game's data folder; returns the game's log and the session's error output.
    /// </summary>
    public static (string Log, string Errors) PlaySession(string session, string dir)
    {
        var start = new ProcessStartInfo("xvfb-run") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { "-a", "-s", "-screen 0 1280x720x24", "bash", "-c", session }) start.ArgumentList.Add(arg);
        start.Environment["GAME"] = Path.Combine(AppContext.BaseDirectory, "Blockfire.dll");
        start.Environment["DIR"] = dir;
        using var process = Process.Start(start)!;
        var stderr = process.StandardError.ReadToEndAsync();
        var stdout = process.StandardOutput.ReadToEndAsync();
        // A game that dies before its window opens leaves the session waiting for the window for ever.
        if (!process.WaitForExit(SessionTimeout))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail("the session did not finish:\n" + ReadIfThere(Path.Combine(dir, "out.txt")) + ReadIfThere(Path.Combine(dir, "log.txt")));
        }
        stdout.Wait();
        return (ReadIfThere(Path.Combine(dir, "log.txt")), stderr.Result + ReadIfThere(Path.Combine(dir, "out.txt")));
    }

    /// <summary>Checks that the session took each named screenshot and keeps them as artefacts.</summary>
    public static void KeepScreenshots(string dir, params string[] shots)
    {
        foreach (var shot in shots)
        {
            var png = Path.Combine(dir, shot + ".png");
            Assert.True(File.Exists(png), $"no {shot} screenshot");
            KeepArtefact(png);
        }
    }

    private static string ReadIfThere(string path) => File.Exists(path) ? File.ReadAllText(path) : "";
}
