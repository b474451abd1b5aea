// The preference store on disk: one SQLite file, every set durable when it returns.
using Blockfire.Engine.Core;
using Microsoft.Data.Sqlite;

namespace Blockfire.Engine.Storage;

/// <summary>
/// Keeps the values in prefs(key TEXT PRIMARY KEY, kind INTEGER NOT NULL, value) with kind
/// 0 int, 1 float, 2 string. Reads come from memory; each set is committed with a full sync
/// before it returns. A damaged or unreadable file is moved aside and a fresh store started.
/// </summary>
public sealed class SqliteKeyValueStore : MemoryKeyValueStore, IDisposable
{
    public const string FileName = "prefs.db";
    private readonly GameLog log;
    private SqliteConnection? connection;
    private SqliteCommand? upsert;
    private SqliteCommand? delete;

    public SqliteKeyValueStore(string path, GameLog log)
    {
        Path = path;
        this.log = log;
        try
        {
            Open();
        }
        catch (Exception e) when (e is SqliteException or InvalidDataException)
        {
            Close();
            SetAside(e.Message);
        }
    }

    /// <summary>Opens (or creates) prefs.db in the given data directory.</summary>
    public static SqliteKeyValueStore InDirectory(string dataDirectory, GameLog log) =>
        new(System.IO.Path.Combine(dataDirectory, FileName), log);

    public string Path { get; }
    /// <summary>Where a damaged file was moved, when that happened at start.</summary>
    public string? SetAsidePath { get; private set; }

    private void Open()
    {
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Path, Pooling = false }.ToString());
        connection.Open();
        Execute("PRAGMA journal_mode=WAL;");
        Execute("PRAGMA synchronous=FULL;");
        using (var check = connection.CreateCommand())
        {
            check.CommandText = "PRAGMA quick_check;";
            var verdict = check.ExecuteScalar() as string;
            if (verdict != "ok") throw new InvalidDataException($"quick_check says {verdict}");
        }
        Execute("CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, kind INTEGER NOT NULL, value);");
        LoadAll();
        upsert = connection.CreateCommand();
        upsert.CommandText = "INSERT INTO prefs(key, kind, value) VALUES($key, $kind, $value) " +
                             "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, value = excluded.value;";
        upsert.Parameters.Add("$key", SqliteType.Text);
        upsert.Parameters.Add("$kind", SqliteType.Integer);
        upsert.Parameters.Add("$value", SqliteType.Blob);
        upsert.Prepare();
        delete = connection.CreateCommand();
        delete.CommandText = "DELETE FROM prefs WHERE key = $key;";
        delete.Parameters.Add("$key", SqliteType.Text);
        delete.Prepare();
    }

    private void LoadAll()
    {
        using var select = connection!.CreateCommand();
        select.CommandText = "SELECT key, kind, value FROM prefs;";
        using var reader = select.ExecuteReader();
        while (reader.Read())
        {
            var key = reader.GetString(0);
            var kind = reader.GetInt64(1);
            var raw = reader.GetValue(2);
            StoredValue? value = (kind, raw) switch
            {
                (0, long l) when l is >= int.MinValue and <= int.MaxValue => new StoredValue(ValueKind.Int, (int)l),
                (1, double d) => new StoredValue(ValueKind.Float, (float)d),
                (1, long l) => new StoredValue(ValueKind.Float, (float)l),
                (2, string s) => new StoredValue(ValueKind.String, s),
                _ => null,
            };
            if (value is { } v)
            {
                values[key] = v;
                continue;
            }
            unreadRows[key] = raw is DBNull ? null : raw;
            log.Write($"prefs.db: skipped the row \"{key}\" (kind {kind} with a value of type {raw?.GetType().Name ?? "null"}).");
        }
    }

    private void SetAside(string reason)
    {
        var stamp = DataDirectory.Stamp(DateTime.UtcNow);
        var target = $"{Path}.broken-{stamp}";
        try
        {
            SqliteConnection.ClearAllPools();
            File.Move(Path, target);
            foreach (var suffix in new[] { "-wal", "-shm" })
                if (File.Exists(Path + suffix)) File.Move(Path + suffix, target + suffix);
            SetAsidePath = target;
            log.Write($"prefs.db could not be read ({reason}); moved it aside to {System.IO.Path.GetFileName(target)} and started a fresh store.");
            values.Clear();
            unreadRows.Clear();
            Open();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SqliteException or InvalidDataException)
        {
            Close();
            values.Clear();
            unreadRows.Clear();
            log.Error($"prefs.db could not be read or replaced ({reason}; {e.Message}); settings are kept in memory for this run only.");
        }
    }

    private void Execute(string sql)
    {
        using var command = connection!.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private protected override void Stored(string key, StoredValue value)
    {
        if (upsert is null) return;
        upsert.Parameters[0].Value = key;
        upsert.Parameters[1].Value = (int)value.Kind;
        upsert.Parameters[2].Value = value.Kind == ValueKind.Float ? (double)(float)value.Value : value.Value;
        Run(upsert, key);
    }

    private protected override void Removed(string key)
    {
        if (delete is null) return;
        delete.Parameters[0].Value = key;
        Run(delete, key);
    }

    private protected override void RemovedAll()
    {
        if (connection is null) return;
        try
        {
            Execute("DELETE FROM prefs;");
        }
        catch (SqliteException e)
        {
            log.Error($"prefs.db: could not delete every key: {e.Message}");
        }
    }

    private void Run(SqliteCommand command, string key)
    {
        try
        {
            command.ExecuteNonQuery();
        }
        catch (SqliteException e)
        {
            // The value stays readable for this run; the failure is not hidden.
            log.Error($"prefs.db: could not write \"{key}\": {e.Message}");
        }
    }

    private void Close()
    {
        upsert?.Dispose();
        delete?.Dispose();
        connection?.Dispose();
        upsert = delete = null;
        connection = null;
    }

    public void Dispose() => Close();
}
