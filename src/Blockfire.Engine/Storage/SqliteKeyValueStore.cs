// The preference store on disk: one SQLite file, every set durable when it returns if the file lets it.
using Blockfire.Engine.Core;
using Microsoft.Data.Sqlite;

namespace Blockfire.Engine.Storage;

/// <summary>
/// Keeps the values in prefs(key TEXT NOT NULL PRIMARY KEY, kind INTEGER NOT NULL, value) with
/// kind 0 int, 1 float, 2 string. Reads come from memory; each set is committed with a full sync
/// before it returns. Only a damaged file is moved aside. A file that is locked, read-only or on a
/// full disk is never moved: what can be read is kept in memory, a change that cannot be written
/// now waits and is tried again, and the player is told on the notice board.
/// </summary>
public sealed partial class SqliteKeyValueStore : MemoryKeyValueStore, IDisposable
{
    public const string FileName = "prefs.db";
    /// <summary>The notice-board key of the store's lasting condition (waiting, in memory only).</summary>
    public const string NoticeKey = "prefs";
    /// <summary>The notice-board key of a damaged file moved aside at start.</summary>
    public const string SetAsideNoticeKey = "prefs.set-aside";

    private readonly GameLog log;
    private readonly Notices? notices;
    private readonly PendingWrites pending = new();
    private SqliteConnection? connection;
    private PrefsWriter? writer;
    private StoreMode mode = StoreMode.Saving;

    public SqliteKeyValueStore(string path, GameLog log, Notices? notices = null)
    {
        Path = path;
        this.log = log;
        this.notices = notices;
        Start();
    }

    /// <summary>Opens (or creates) prefs.db in the given data directory.</summary>
    public static SqliteKeyValueStore InDirectory(string dataDirectory, GameLog log, Notices? notices = null) =>
        new(System.IO.Path.Combine(dataDirectory, FileName), log, notices);

    public string Path { get; }
    /// <summary>Where a damaged file was moved, when that happened at start.</summary>
    public string? SetAsidePath { get; private set; }
    /// <summary>True when this run's changes stay in memory and the file is never written.</summary>
    public bool InMemoryOnly => mode == StoreMode.MemoryOnly;
    /// <summary>Changes taken but not yet on disk (they are tried again until they land or the game quits).</summary>
    public int PendingCount => pending.Count;
    /// <summary>The player-facing line about the store's trouble, or null while all is well.</summary>
    public string? Condition { get; private set; }

    private enum StoreMode
    {
        /// <summary>The file is open; changes are written, or wait while it is out of reach.</summary>
        Saving,
        /// <summary>The file could be read but not opened for writing (a full disk); opening is tried again.</summary>
        Reopening,
        /// <summary>The file is left alone for this run.</summary>
        MemoryOnly,
    }

    private void Report(string? condition)
    {
        Condition = condition;
        if (condition is null) notices?.Clear(NoticeKey);
        else notices?.Show(NoticeKey, condition);
    }

    private void Close()
    {
        writer?.Dispose();
        connection?.Dispose();
        writer = null;
        connection = null;
    }

    /// <summary>Makes a last, longer try at the waiting changes, then closes the file.</summary>
    public void Dispose()
    {
        SaveBeforeQuitting();
        Close();
    }
}
