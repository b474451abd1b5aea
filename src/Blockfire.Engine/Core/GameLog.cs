// The game's log: lines verbatim to log.txt in the data directory, optionally to stderr, and kept in memory.
using System.Text;

namespace Blockfire.Engine.Core;

/// <summary>
/// Writes each line as given (UTF-8), so the game's own diagnostic texts appear in the file
/// exactly as the game says them. Recent lines stay in memory for tests and the debug overlay.
/// </summary>
public sealed class GameLog : IDisposable
{
    private const int KeptLines = 4000;
    private readonly Queue<string> recent = new();
    private readonly object gate = new();
    private StreamWriter? file;

    public GameLog(string? filePath = null, bool echoToStderr = false)
    {
        EchoToStderr = echoToStderr;
        if (filePath is null) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filePath))!);
            file = new StreamWriter(new FileStream(filePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite), new UTF8Encoding(false)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Blockfire: cannot write the log file {filePath}: {e.Message}");
        }
    }

    public bool EchoToStderr { get; }
    public int ErrorCount { get; private set; }

    /// <summary>Writes one line as it stands.</summary>
    public void Write(string line)
    {
        lock (gate)
        {
            recent.Enqueue(line);
            if (recent.Count > KeptLines) recent.Dequeue();
            file?.WriteLine(line);
            if (EchoToStderr) Console.Error.WriteLine(line);
        }
    }

    public void Error(string line)
    {
        ErrorCount++;
        Write("error: " + line);
    }

    public void Exception(Exception e, string where) => Error($"{where}: {e.GetType().Name}: {e.Message}{Environment.NewLine}{e.StackTrace}");

    /// <summary>The most recent lines, oldest first.</summary>
    public IReadOnlyList<string> Lines
    {
        get { lock (gate) return recent.ToArray(); }
    }

    public bool Contains(string text) => Lines.Any(l => l.Contains(text, StringComparison.Ordinal));

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }
}
