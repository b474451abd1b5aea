// The executable's command line.
using System.Globalization;
using Blockfire.Game.Battle;
using Blockfire.Game.Scenes;

namespace Blockfire;

internal sealed class CommandLine
{
    public const string Usage = """
        Usage: blockfire [options]

          --headless          run without a window
          --frames N          quit after N frames
          --screenshot PATH   write a PNG of the last frame (with a window)
          --scene NAME        start in this scene instead of the first one
          --battle stage=N,difficulty=D
                              start stage mission N (1..50) on difficulty D (0..4)
          --overview          show a stage mission's map from high over the player's start
          --window WxH        open the window at this size in pixels (default 1280x720)
          --data-dir DIR      keep the save, the settings and the log in DIR
          --seed N            seed of the game's random draws (default 0)
          --bench NAME        run a benchmark and print its figures (an unknown NAME lists them)
          --verbose           also write the log to stderr
          --help              show this text
        """;

    public bool Headless { get; private set; }
    public int? Frames { get; private set; }
    public string? Screenshot { get; private set; }
    public string? Scene { get; private set; }
    /// <summary>The stage mission to start, from --battle.</summary>
    public (int Stage, int Difficulty)? Battle { get; private set; }
    /// <summary>A mission map is seen from high over its start, from --overview.</summary>
    public bool Overview { get; private set; }
    public string? DataDir { get; private set; }
    /// <summary>The window's size in pixels, from --window.</summary>
    public (int Width, int Height)? Window { get; private set; }
    public int Seed { get; private set; }
    public string? Bench { get; private set; }
    public bool Verbose { get; private set; }
    public bool Help { get; private set; }

    /// <summary>Parses the arguments; the error is null when they make sense.</summary>
    public static (CommandLine Line, string? Error) Parse(string[] args)
    {
        var line = new CommandLine();
        for (var i = 0; i < args.Length; i++)
        {
            var arg = args[i];
            string Next() => i + 1 < args.Length ? args[++i] : throw new FormatException($"{arg} needs a value");
            try
            {
                switch (arg)
                {
                    case "--headless": line.Headless = true; break;
                    case "--frames": line.Frames = PositiveInt(Next(), arg); break;
                    case "--screenshot": line.Screenshot = PngPath(Next(), arg); break;
                    case "--scene": line.Scene = Next(); break;
                    case "--battle": line.Battle = BattleChoice(Next()); break;
                    case "--overview": line.Overview = true; break;
                    case "--data-dir": line.DataDir = Next(); break;
                    case "--window": line.Window = WindowSize(Next(), arg); break;
                    case "--seed": line.Seed = WholeNumber(Next(), arg); break;
                    case "--bench": line.Bench = Next(); break;
                    case "--verbose": line.Verbose = true; break;
                    case "--help" or "-h": line.Help = true; break;
                    default: return (line, $"unknown option {arg}");
                }
            }
            catch (FormatException e)
            {
                return (line, e.Message);
            }
        }
        if (line.Headless && line.Screenshot is not null)
            return (line, "--screenshot needs a window; it cannot be used with --headless");
        return (line, null);
    }

    // "stage=N,difficulty=D" in any order; both are needed.
    private static (int Stage, int Difficulty) BattleChoice(string text)
    {
        const int lastDifficulty = StageChoice.Difficulties - 1;
        var badChoice = $"--battle needs stage=1..{MissionBattleScene.LastStage} and difficulty=0..{lastDifficulty}, not \"{text}\"";
        int? stage = null;
        int? difficulty = null;
        foreach (var part in text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var pair = part.Split('=', 2, StringSplitOptions.TrimEntries);
            if (pair.Length != 2 || !int.TryParse(pair[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
                throw new FormatException(badChoice);
            switch (pair[0])
            {
                case "stage" when value is >= 1 and <= MissionBattleScene.LastStage: stage = value; break;
                case "difficulty" when value is >= 0 and <= lastDifficulty: difficulty = value; break;
                default: throw new FormatException(badChoice);
            }
        }
        return stage is { } s && difficulty is { } d ? (s, d) : throw new FormatException(badChoice);
    }

    // "WIDTHxHEIGHT"; a window smaller than this cannot show the menus.
    private const int SmallestWindow = 160;

    private static (int Width, int Height) WindowSize(string text, string option)
    {
        var parts = text.Split('x');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height)
            && width >= SmallestWindow && height >= SmallestWindow && width <= 16384 && height <= 16384
            ? (width, height)
            : throw new FormatException($"{option} needs WIDTHxHEIGHT in pixels ({SmallestWindow} to 16384 each), not \"{text}\"");
    }

    private static int WholeNumber(string text, string option) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)
            ? n
            : throw new FormatException($"{option} needs a whole number from {int.MinValue} to {int.MaxValue}, not \"{text}\"");

    // The picture is always written as PNG; another ending would name a format it is not.
    private static string PngPath(string text, string option) =>
        text.EndsWith(".png", StringComparison.OrdinalIgnoreCase) && Path.GetFileName(text).Length > ".png".Length
            ? text
            : throw new FormatException($"{option} needs a file name ending in .png, not \"{text}\"");

    private static int PositiveInt(string text, string option) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n > 0
            ? n
            : throw new FormatException($"{option} needs a positive whole number, not \"{text}\"");
}
