// Opening the store: the file read and checked, and each way it can fail told apart.
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Blockfire.Engine.Storage;

public sealed partial class SqliteKeyValueStore
{
    // Constants for waiting on another program's lock
    /// <summary>How long the start waits for another program to let go of the file.</summary>
    private const int OpenWaitSeconds = 2;
    /// <summary>How long a write waits on a lock before it is kept for later: well inside one frame.</summary>
    private const int WriteWaitMilliseconds = 2;

    /// <summary>How long the notice of a damaged file moved aside stays up.</summary>
    private const float SetAsideNoticeSeconds = 30f;

    private string FileLabel => System.IO.Path.GetFileName(Path);

    private void Start()
    {
        if (FolderInTheWay() is { } folder)
        {
            // SQLite cannot journal beside a folder of that name; moving the healthy file aside
            // would only make a new empty one fail the same way at every start.
            KeepInMemory($"{folder} is a folder, not a file (move it away to save again)", readCopy: true);
            return;
        }
        if (new FileInfo(Path) is { Exists: true, Length: 0 })
            log.Write($"{FileLabel} is empty (0 bytes); a new store is started in it.");
        try
        {
            Open(load: true);
            if (raw.sqlite3_db_readonly(connection!.Handle, "main") == 1)
            {
                Close();
                KeepInMemory($"{FileLabel} is read-only", readCopy: false);
            }
        }
        catch (InvalidDataException e)
        {
            Close();
            SetAside(e.Message);
        }
        catch (SqliteException e) when (PrimaryCode(e.SqliteErrorCode) is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB)
        {
            Close();
            SetAside(e.Message);
        }
        catch (SqliteException e)
        {
            Close();
            CannotOpen(e);
        }
    }

    private string? FolderInTheWay()
    {
        foreach (var suffix in new[] { "", "-wal", "-shm" })
            if (Directory.Exists(Path + suffix)) return FileLabel + suffix;
        return null;
    }

    /// <summary>Opens the file for writing; load reads its values into memory.</summary>
    private void Open(bool load)
    {
        var source = new SqliteConnectionStringBuilder { DataSource = Path, Pooling = false, DefaultTimeout = OpenWaitSeconds };
        connection = new SqliteConnection(source.ToString());
        connection.Open();
        Execute("PRAGMA journal_mode=WAL;");
        Execute("PRAGMA synchronous=FULL;");
        using (var check = connection.CreateCommand())
        {
            check.CommandText = "PRAGMA quick_check;";
            var verdict = check.ExecuteScalar() as string;
            if (verdict != "ok") throw new InvalidDataException($"quick_check says {verdict}");
        }
        Execute("CREATE TABLE IF NOT EXISTS prefs(key TEXT NOT NULL PRIMARY KEY, kind INTEGER NOT NULL, value);");
        if (load) LoadAll(connection);
        raw.sqlite3_busy_timeout(connection.Handle, WriteWaitMilliseconds);
        writer = new PrefsWriter(connection.Handle!);
    }

    private void Execute(string sql)
    {
        using var command = connection!.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>A healthy file that cannot be opened for writing: it stays where it is, untouched.</summary>
    private void CannotOpen(SqliteException e)
    {
        var code = PrimaryCode(e.SqliteErrorCode);
        if (code is raw.SQLITE_BUSY or raw.SQLITE_LOCKED)
        {
            // The other program may be halfway through a write; read what it allows and write nothing.
            KeepInMemory($"{FileLabel} is in use by another program", readCopy: true, throughLocks: true);
            return;
        }
        if (code is raw.SQLITE_FULL or raw.SQLITE_IOERR && File.Exists(Path) && ReadCopy(throughLocks: false))
        {
            // What is in memory is the file's own content, so the changes of this run can be
            // written on top of it once the disk has room again.
            mode = StoreMode.Reopening;
            log.Error($"{FileLabel} cannot be opened for writing ({e.Message}); its {values.Count} values are read, and saving is tried again.");
            Report(CannotWriteText(code, e.Message));
            return;
        }
        var why = code switch
        {
            raw.SQLITE_READONLY => $"{FileLabel} is read-only",
            _ when !FolderIsWritable() => "the data folder is read-only",
            _ => $"{FileLabel} cannot be opened ({e.Message})",
        };
        KeepInMemory(why, readCopy: true);
    }

    private void KeepInMemory(string why, bool readCopy, bool throughLocks = false)
    {
        var read = !readCopy || ReadCopy(throughLocks);
        mode = StoreMode.MemoryOnly;
        log.Error($"{why}; settings are kept in memory for this run only" +
                  (read ? $" ({values.Count} values read from {FileLabel})." : $" ({FileLabel} could not be read)."));
        Report($"Progress is not saved: {why}. This run is kept in memory only.");
    }

    /// <summary>Reads the file without writing to it, through its locks when asked; false when it cannot be read.</summary>
    private bool ReadCopy(bool throughLocks)
    {
        if (!File.Exists(Path)) return false;
        // A plain read-only open also reads the journal of changes not yet checkpointed; the
        // immutable one ignores locks and the journal, for a folder where no lock file can be made.
        var sources = new List<string>();
        if (!throughLocks)
            sources.Add(new SqliteConnectionStringBuilder { DataSource = Path, Mode = SqliteOpenMode.ReadOnly, Pooling = false, DefaultTimeout = 1 }.ToString());
        sources.Add(new SqliteConnectionStringBuilder { DataSource = new Uri(Path).AbsoluteUri + "?immutable=1", Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        foreach (var source in sources)
        {
            ForgetValues();
            try
            {
                using var reading = new SqliteConnection(source);
                reading.Open();
                LoadAll(reading);
                return true;
            }
            catch (SqliteException)
            {
                // Try the next way in; no value read halfway is kept.
            }
        }
        ForgetValues();
        return false;
    }

    private bool FolderIsWritable()
    {
        try
        {
            var probe = $"{Path}.write-test-{Environment.ProcessId}";
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)) { }
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private void LoadAll(SqliteConnection from)
    {
        using var select = from.CreateCommand();
        select.CommandText = "SELECT key, kind, value FROM prefs;";
        using var reader = select.ExecuteReader();
        while (reader.Read())
        {
            // Read as plain values: a file written by an older build may hold NULL keys or kinds.
            var key = reader.GetValue(0);
            var kind = reader.GetValue(1);
            var stored = reader.GetValue(2);
            StoredValue? value = (kind, stored) switch
            {
                (0L, long l) when l is >= int.MinValue and <= int.MaxValue => new StoredValue(ValueKind.Int, (int)l),
                (1L, double d) => new StoredValue(ValueKind.Float, (float)d),
                (1L, long l) => new StoredValue(ValueKind.Float, (float)l),
                (2L, string s) => new StoredValue(ValueKind.String, s),
                _ => null,
            };
            if (key is string name && value is { } v)
            {
                values[name] = v;
                continue;
            }
            // A named row of another kind stays with its raw value, so its owner can rescue it.
            if (key is string kept) unreadRows[kept] = stored is DBNull ? null : stored;
            log.Write($"{FileLabel}: skipped the row {Describe(key)} (kind {Describe(kind)} with a value of type {(stored is DBNull ? "null" : stored.GetType().Name)}).");
        }
    }

    private void ForgetValues()
    {
        values.Clear();
        unreadRows.Clear();
    }

    private static string Describe(object column) => column switch
    {
        DBNull => "NULL",
        string s => $"\"{s}\"",
        _ => Convert.ToString(column, System.Globalization.CultureInfo.InvariantCulture) ?? "?",
    };

    private void SetAside(string reason)
    {
        var stamp = DataDirectory.Stamp(DateTime.UtcNow);
        var target = $"{Path}.broken-{stamp}";
        try
        {
            File.Move(Path, target);
            foreach (var suffix in new[] { "-wal", "-shm" })
                if (File.Exists(Path + suffix)) File.Move(Path + suffix, target + suffix);
            SetAsidePath = target;
            var aside = System.IO.Path.GetFileName(target);
            log.Write($"{FileLabel} could not be read ({reason}); moved it aside to {aside} and started a fresh store.");
            notices?.Show(SetAsideNoticeKey, $"Saved data was damaged: it was moved aside to {aside} and a new save begun.", SetAsideNoticeSeconds);
            ForgetValues();
            Open(load: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SqliteException or InvalidDataException)
        {
            Close();
            ForgetValues();
            KeepInMemory($"{FileLabel} is damaged and could not be replaced ({reason}; {e.Message})", readCopy: false);
        }
    }
}
