// Writes changes to the prefs table in one transaction, and says at once when the file is locked.
using SQLitePCL;

namespace Blockfire.Engine.Storage;

/// <summary>
/// Steps its own prepared statements on the connection's handle: the data provider's commands
/// sleep and retry a busy lock for a whole second or more, which would freeze a frame, while a
/// statement here gives up after the connection's short busy timeout.
/// </summary>
internal sealed class PrefsWriter : IDisposable
{
    private readonly sqlite3 db;
    private readonly sqlite3_stmt begin;
    private readonly sqlite3_stmt commit;
    private readonly sqlite3_stmt rollback;
    private readonly sqlite3_stmt upsert;
    private readonly sqlite3_stmt delete;
    private readonly sqlite3_stmt clearAll;

    public PrefsWriter(sqlite3 db)
    {
        this.db = db;
        begin = Prepare("BEGIN IMMEDIATE;");
        commit = Prepare("COMMIT;");
        rollback = Prepare("ROLLBACK;");
        upsert = Prepare("INSERT INTO prefs(key, kind, value) VALUES(?1, ?2, ?3) " +
                         "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, value = excluded.value;");
        delete = Prepare("DELETE FROM prefs WHERE key = ?1;");
        clearAll = Prepare("DELETE FROM prefs;");
    }

    /// <summary>
    /// Writes every change, all or none. Returns SQLITE_OK when they are on disk, else the result
    /// code and message of the failure, with the file as it was.
    /// </summary>
    public (int Code, string Message) Apply(IReadOnlyList<PendingWrite> writes)
    {
        var failure = Run(begin);
        if (failure is { } beginFailed) return beginFailed;
        foreach (var write in writes)
        {
            failure = Run(Bind(write));
            if (failure is not null) break;
        }
        failure ??= Run(commit);
        if (failure is not { } failed) return (raw.SQLITE_OK, "");
        // After some failures the transaction is already gone; that ROLLBACK failing is fine.
        Run(rollback);
        return failed;
    }

    private sqlite3_stmt Bind(PendingWrite write)
    {
        if (write.Key is not { } key) return clearAll;
        if (write.Value is not { } value)
        {
            raw.sqlite3_bind_text(delete, 1, key);
            return delete;
        }
        raw.sqlite3_bind_text(upsert, 1, key);
        raw.sqlite3_bind_int(upsert, 2, (int)value.Kind);
        _ = value.Kind switch
        {
            ValueKind.Int => raw.sqlite3_bind_int64(upsert, 3, (int)value.Value),
            ValueKind.Float => raw.sqlite3_bind_double(upsert, 3, (float)value.Value),
            _ => raw.sqlite3_bind_text(upsert, 3, (string)value.Value),
        };
        return upsert;
    }

    private (int Code, string Message)? Run(sqlite3_stmt statement)
    {
        var code = raw.sqlite3_step(statement);
        (int, string)? failure = code == raw.SQLITE_DONE ? null : (code, raw.sqlite3_errmsg(db).utf8_to_string());
        raw.sqlite3_reset(statement);
        raw.sqlite3_clear_bindings(statement);
        return failure;
    }

    private sqlite3_stmt Prepare(string sql)
    {
        var code = raw.sqlite3_prepare_v2(db, sql, out var statement);
        if (code != raw.SQLITE_OK)
            throw new Microsoft.Data.Sqlite.SqliteException(raw.sqlite3_errmsg(db).utf8_to_string(), code);
        return statement;
    }

    public void Dispose()
    {
        foreach (var statement in new[] { begin, commit, rollback, upsert, delete, clearAll }) statement.Dispose();
    }
}
