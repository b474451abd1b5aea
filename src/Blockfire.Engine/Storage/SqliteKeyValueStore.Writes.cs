// Writing the store: each change lands at once, or waits in order and is tried again.
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Blockfire.Engine.Storage;

public sealed partial class SqliteKeyValueStore
{
    /// <summary>How long the last try at quitting waits for another program's lock.</summary>
    private const int QuitWaitMilliseconds = 2000;
    /// <summary>Free space under which a failing write is put down to a full disk.</summary>
    private const long NearlyFullBytes = 256 * 1024;

    private protected override void Stored(string key, StoredValue value) => Take(new PendingWrite(key, value));
    private protected override void Removed(string key) => Take(new PendingWrite(key, null));
    private protected override void RemovedAll() => Take(PendingWrite.ClearAll);

    /// <summary>Tries once more to write the changes that wait; the frame loop calls it while any do.</summary>
    public void RetryPending()
    {
        if (pending.Count > 0) TrySave();
    }

    private void Take(PendingWrite write)
    {
        if (mode == StoreMode.MemoryOnly) return;
        pending.Add(write);
        // Once a write had to wait, the rest wait with it for the next retry: trying each one
        // again would cost a frame that sets many keys a lock wait per key.
        if (Condition is null) TrySave();
    }

    private void TrySave()
    {
        var (code, message) = connection is null ? Reopen() : (raw.SQLITE_OK, "");
        if (code == raw.SQLITE_OK) (code, message) = writer!.Apply(pending.Writes);
        if (code == raw.SQLITE_OK)
        {
            pending.Clear();
            if (Condition is null) return;
            log.Write($"{FileLabel}: the changes that waited are saved.");
            Report(null);
            return;
        }
        var text = CannotWriteText(PrimaryCode(code), message);
        if (text == Condition) return;
        log.Error($"{FileLabel}: {pending.Count} change(s) wait to be saved: {message}.");
        Report(text);
    }

    private (int Code, string Message) Reopen()
    {
        try
        {
            Open(load: false);
            if (raw.sqlite3_db_readonly(connection!.Handle, "main") == 0)
            {
                mode = StoreMode.Saving;
                return (raw.SQLITE_OK, "");
            }
            Close();
            return (raw.SQLITE_READONLY, "the file is read-only");
        }
        catch (SqliteException e)
        {
            Close();
            return (e.SqliteErrorCode, e.Message);
        }
        catch (InvalidDataException e)
        {
            Close();
            return (raw.SQLITE_CORRUPT, e.Message);
        }
    }

    private string CannotWriteText(int code, string message) => code switch
    {
        raw.SQLITE_BUSY or raw.SQLITE_LOCKED => $"Saving waits: another program is using {FileLabel}.",
        raw.SQLITE_FULL => "The disk is full: progress is not saved yet; saving is tried again.",
        raw.SQLITE_IOERR when DiskIsNearlyFull() => "The disk is full: progress is not saved yet; saving is tried again.",
        _ => $"Progress is not saved yet ({message}); saving is tried again.",
    };

    private bool DiskIsNearlyFull()
    {
        try
        {
            return new DriveInfo(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path))!).AvailableFreeSpace < NearlyFullBytes;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }

    private void SaveBeforeQuitting()
    {
        if (pending.Count == 0 || mode == StoreMode.MemoryOnly) return;
        if (connection is not null) raw.sqlite3_busy_timeout(connection.Handle, QuitWaitMilliseconds);
        TrySave();
        if (pending.Count == 0) return;
        var keys = string.Join(", ", pending.Writes.Select(w => w.Key is null ? "(every key cleared)" : $"\"{w.Key}\""));
        log.Error($"{FileLabel}: quitting with {pending.Count} change(s) not saved: {keys}.");
    }

    // Result codes may carry an extended part in their upper bits.
    private static int PrimaryCode(int code) => code & 0xFF;
}
