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

var scene = line.Scene ?? GameScenes.First;
MapOverview.Wanted = line.Overview;
// What the start needs before the first scene: a word about a shared data folder, the stage mission asked for.
void BeforeFirstScene(GameHost host)
{
    if (!dataLock.IsHeld) host.Log.Write($"data folder {dataDir} cannot be written to; another game could run on it too");
    if (line.Battle is { } battle) StageChoice.Write(host.Runtime.Prefs, battle.Stage, battle.Difficulty);
}
if (line.Battle is not null) scene = SceneNames.Loading_Mission;

if (!windowed)
{
    using var host = GameHost.Create(dataDir, line.Seed, line.Verbose);
    if (!host.Runtime.Scenes.IsRegistered(scene)) return UnknownScene(new UnknownSceneException(scene, host.Runtime.Scenes.RegisteredNames));
    BeforeFirstScene(host);
    host.LoadScene(scene);
    for (var frame = 0; line.Frames is null || frame < line.Frames; frame++)
    {
        host.Step();
        if (host.Runtime.QuitRequested) break;
    }
    return Exit(host);
}

using var start = new WindowedStart(dataDir, line.Seed, line.Verbose, scene) { BeforeFirstScene = BeforeFirstScene };
WindowResult result;
try
{
    result = start.Run(new WindowOptions { Width = line.Window?.Width ?? WindowOptions.DefaultWidth, Height = line.Window?.Height ?? WindowOptions.DefaultHeight, Frames = line.Frames, ScreenshotPath = screenshot });
}
catch (UnknownSceneException e)
{
    return UnknownScene(e);
}
switch (result)
{
    case WindowResult.NotOpened:
        Console.Error.WriteLine("blockfire: the window could not be opened; check the display (or use xvfb-run -a ./run.sh, or --headless).");
        return 2;
    case WindowResult.ScreenshotNotSaved:
        Console.Error.WriteLine($"blockfire: the screenshot could not be written to \"{screenshot}\"; the log says more.");
        return 1;
    default:
        return Exit(start.Host!);
}

static int UnknownScene(UnknownSceneException e)
{
    Console.Error.WriteLine($"blockfire: {e.Message}");
    return 2;
}

// A game that stopped on a broken installation names the file and says so in its exit code.
static int Exit(GameHost host)
{
    if (host.Runtime.FailureReason is not { } failure) return 0;
    Console.Error.WriteLine($"blockfire: the installation is broken: {failure}");
    return BrokenContent.ExitCode;
}
