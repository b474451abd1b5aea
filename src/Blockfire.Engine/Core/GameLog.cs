// The game's log: lines verbatim to log.txt in the data directory, optionally to stderr, and kept in memory.
using System.Text;

namespace Blockfire.Engine.Core;

/// <summary>
/// Writes each line as given (UTF-8), so the game's own diagnostic texts appear in the file
/// exactly as the game says them. Recent lines stay in memory for tests and the debug overlay.
/// Writing a line never throws: when the file cannot be written (a full disk, a read-only
/// folder) that is said once, on stderr and on the notice board, and the file is left alone.
/// </summary>
public sealed class GameLog : IDisposable
{
    /// <summary>The notice-board key of a log file that cannot be written.</summary>
    public const string NoticeKey = "log";
    private const int KeptLines = 4000;
    private readonly Queue<string> recent = new();
    private readonly object gate = new();
    private readonly Notices? notices;
    private readonly string? filePath;
    private StreamWriter? file;

    public GameLog(string? filePath = null, bool echoToStderr = false, Notices? notices = null)
    {
        EchoToStderr = echoToStderr;
        this.notices = notices;
        this.filePath = filePath;
        if (filePath is null) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filePath))!);
            file = new StreamWriter(new FileStream(filePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite), new UTF8Encoding(false)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            FileFailed(e);
        }
    }

    public bool EchoToStderr { get; }
    public int ErrorCount { get; private set; }
    /// <summary>Why the log file is not being written, or null while it is (or there is none).</summary>
    public string? FileProblem { get; private set; }

    /// <summary>Writes one line as it stands.</summary>
    public void Write(string line)
    {
        lock (gate)
        {
            recent.Enqueue(line);
            if (recent.Count > KeptLines) recent.Dequeue();
            try
            {
                file?.WriteLine(line);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                FileFailed(e);
            }
            if (EchoToStderr) ToStderr(line);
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

    // The file is dropped for the rest of the run: a disk that is full now would fail every line,
    // and a half-written line is worse than a missing one. The lines stay in memory.
    private void FileFailed(Exception e)
    {
        CloseQuietly();
        FileProblem = $"the log file {filePath} cannot be written: {e.Message}";
        ToStderr($"Blockfire: {FileProblem}");
        notices?.Show(NoticeKey, $"The log cannot be written ({e.Message}).");
    }

    private void CloseQuietly()
    {
        try
        {
            file?.Dispose();
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            // The buffered tail of a file on a full disk cannot be written either.
        }
        file = null;
    }

    private static void ToStderr(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (IOException)
        {
            // A closed stderr leaves the in-memory lines.
        }
    }

    public void Dispose()
    {
        lock (gate) CloseQuietly();
    }
}
