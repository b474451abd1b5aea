// A shipped file the game cannot play without: the installation is broken, and the game says so and stops.
using Blockfire.Engine.Core;

namespace Blockfire.Game.Data;

/// <summary>
/// Tables, the stage file and the maps are not optional: without them the player starts with 0 hit
/// points, or a battle has no ground or no end, while everything else looks as if it works. Such a
/// fault is logged as an error and the game asks to stop, so the executable can name the file and
/// exit with <see cref="ExitCode"/> instead of playing a broken game.
/// </summary>
public static class BrokenContent
{
    /// <summary>The executable's exit code for a broken installation.</summary>
    public const int ExitCode = 2;

    /// <summary>A log for the readers of files the game cannot do without: every line they write is such a fault.</summary>
    public static Action<string> Reporter(Runtime runtime) => line => Report(runtime, line);

    public static void Report(Runtime runtime, string line)
    {
        runtime.Log.Error(line);
        runtime.RequestFailureQuit(line);
    }
}
