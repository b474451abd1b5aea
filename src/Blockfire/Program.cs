// The executable: reads the command line, picks the window or headless backend and boots the game.
using Blockfire;
using Blockfire.Benchmarks;
using Blockfire.Engine.Raylib;
using Blockfire.Engine.Storage;
using Blockfire.Game;
using Blockfire.Game.Battle;
using Blockfire.Game.Battle.Maps;
using Blockfire.Game.Data;
using Blockfire.Game.Scenes;
using Blockfire.Game.Startup;

var (line, error) = CommandLine.Parse(args);
if (error is not null)
{
    Console.Error.WriteLine($"blockfire: {error}");
    Console.Error.WriteLine(CommandLine.Usage);
    return 2;
}
if (line.Help)
{
    Console.WriteLine(CommandLine.Usage);
    return 0;
}
if (line.Bench is not null) return BenchRunner.Run(line.Bench, line);

var screenshot = line.Screenshot is null ? null : Path.GetFullPath(line.Screenshot);
if (screenshot is not null && ScreenshotTarget.Problem(screenshot) is { } unwritable)
{
    Console.Error.WriteLine($"blockfire: the screenshot cannot be written to \"{screenshot}\": {unwritable}");
    return 2;
}

var windowed = !line.Headless;
if (windowed && !RaylibWindow.DisplayAvailable)
{
    Console.Error.WriteLine("blockfire: no display found; run it on a desktop, under Xvfb (xvfb-run -a ./run.sh), or with --headless.");
    return 2;
}

string dataDir;
DataDirectoryLock dataLock;
try
{
    dataDir = DataDirectory.Resolve(line.DataDir);
    dataLock = DataDirectoryLock.Take(dataDir);
}
catch (DataDirectoryException e)
{
    Console.Error.WriteLine($"blockfire: {e.Message}");
    return 2;
}
using var heldLock = dataLock;

using var host = GameHost.Create(dataDir, line.Seed, line.Verbose);
// The atlas, the fonts' glyphs, the lobby music and the lobby's landscape are made on worker threads while the first
// scene is built and the window opens.
if (windowed)
{
    RaylibWindow.Prepare();
    StartupPreparation.Begin(host.Log);
}
if (!dataLock.IsHeld) host.Log.Write($"data folder {dataDir} cannot be written to; another game could run on it too");
var scene = line.Scene ?? GameScenes.First;
if (line.Battle is { } battle)
{
    StageChoice.Write(host.Runtime.Prefs, battle.Stage, battle.Difficulty);
    scene = SceneNames.Loading_Mission;
}
if (!host.Runtime.Scenes.IsRegistered(scene))
{
    Console.Error.WriteLine($"blockfire: there is no scene \"{scene}\"; scenes: {string.Join(", ", host.Runtime.Scenes.RegisteredNames)}");
    return 2;
}
MapOverview.Wanted = line.Overview;

if (!windowed)
{
    host.LoadScene(scene);
    for (var frame = 0; line.Frames is null || frame < line.Frames; frame++)
    {
        host.Step();
        if (host.Runtime.QuitRequested) break;
    }
    return Exit(host);
}

switch (RaylibWindow.Run(host.Runtime, new WindowOptions { Width = line.Window?.Width ?? WindowOptions.DefaultWidth, Height = line.Window?.Height ?? WindowOptions.DefaultHeight, Frames = line.Frames, ScreenshotPath = screenshot, WhileOpening = () => host.LoadScene(scene) }))
{
    case WindowResult.NotOpened:
        Console.Error.WriteLine("blockfire: the window could not be opened; check the display (or use xvfb-run -a ./run.sh, or --headless).");
        return 2;
    case WindowResult.ScreenshotNotSaved:
        Console.Error.WriteLine($"blockfire: the screenshot could not be written to \"{screenshot}\"; the log says more.");
        return 1;
    default:
        return Exit(host);
}

// A game that stopped on a broken installation names the file and says so in its exit code.
static int Exit(GameHost host)
{
    if (host.Runtime.FailureReason is not { } failure) return 0;
    Console.Error.WriteLine($"blockfire: the installation is broken: {failure}");
    return BrokenContent.ExitCode;
}
