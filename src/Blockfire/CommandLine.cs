// The executable's command line.
using System.Globalization;

namespace Blockfire;

internal sealed class CommandLine
{
    public const string Usage = """
        Usage: blockfire [options]

          --headless          run without a window
          --frames N          quit after N frames
          --screenshot PATH   write a PNG of the last frame (with a window)
          --scene NAME        start in this scene instead of the first one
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
    public string? DataDir { get; private set; }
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
                    case "--screenshot": line.Screenshot = Next(); break;
                    case "--scene": line.Scene = Next(); break;
                    case "--data-dir": line.DataDir = Next(); break;
                    case "--seed": line.Seed = int.Parse(Next(), CultureInfo.InvariantCulture); break;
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
        return (line, null);
    }

    private static int PositiveInt(string text, string option) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n > 0
            ? n
            : throw new FormatException($"{option} needs a positive whole number, not \"{text}\"");
}
