// Class-wide shortcut to the current runtime's log.
namespace Blockfire.Engine.Core;

public static class Log
{
    /// <summary>Writes one line to the game's log (stderr when no runtime is running).</summary>
    public static void Write(string line)
    {
        if (Runtime.TryGetCurrent(out var runtime)) runtime.Log.Write(line);
        else Console.Error.WriteLine(line);
    }

    public static void Error(string line)
    {
        if (Runtime.TryGetCurrent(out var runtime)) runtime.Log.Error(line);
        else Console.Error.WriteLine("error: " + line);
    }
}
