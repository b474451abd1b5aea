/*
 * Puts prefs.db under faults that come from outside the store and checks what can still be read,
 * where changes go and what the player is told. Career writes known values and closes the file,
 * then the test makes its fault: a lock held through Other, a folder in the way, an immutable flag
 * or a filled disk. Two outcomes are told apart. A store that is InMemoryOnly takes changes that
 * never reach the file, while one with pending changes writes them when RetryPending is called
 * after the fault has gone. Notice reads the message shown meanwhile.
 */
using Blockfire.Engine.Core;
using Blockfire.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Blockfire.Engine.Tests.Storage;

/// <summary>A healthy prefs.db that is locked, read-only, beside a folder or on a full disk is never moved aside.</summary>
public sealed class StoreFaultTests : IDisposable
{
    private readonly DirectoryInfo dir = Directory.CreateTempSubdirectory("blockfire-prefs-fault-");
    private readonly GameLog log = new();
    private readonly Notices notices = new();
    private readonly List<IDisposable> opened = new();

    public void Dispose()
    {
        // Closes in reverse order, so a lock taken by Other after the store was opened is released
        // before that store closes, even when an assertion has failed halfway.
        for (var i = opened.Count - 1; i >= 0; i--) opened[i].Dispose();
        log.Dispose();
        dir.Delete(recursive: true);
    }

    private string Folder => dir.FullName;
    private string DbPath => Path.Combine(Folder, SqliteKeyValueStore.FileName);

    private SqliteKeyValueStore Open(string? folder = null)
    {
        var store = SqliteKeyValueStore.InDirectory(folder ?? Folder, log, notices);
        opened.Add(store);
        return store;
    }

    /// <summary>A career on disk, closed again: gold 5 and a name.</summary>
    private void Career(string? folder = null)
    {
        // Opened without the notices and closed at the end of the method, so the fault that
        // follows meets a file at rest and an empty Notice.
        using var store = SqliteKeyValueStore.InDirectory(folder ?? Folder, log);
        store.SetInt("gold", 5);
        store.SetString("name", "kept");
    }

    /// <summary>Another program's connection to the same file.</summary>
    private SqliteConnection Other(params string[] statements)
    {
        var other = new SqliteConnection($"Data Source={DbPath};Pooling=False");
        other.Open();
        // The statements share one connection, so a BEGIN with no COMMIT keeps its lock after this
        // method returns. Disposing the connection rolls the transaction back and lets the lock
        // go.
        foreach (var sql in statements)
        {
            using var command = other.CreateCommand();
            command.CommandText = sql;
            command.ExecuteNonQuery();
        }
        opened.Add(other);
        return other;
    }

    private void AssertNothingSetAside() =>
        Assert.Empty(Directory.GetFiles(Folder, SqliteKeyValueStore.FileName + ".broken-*"));

    /// <summary>
    /// Null when no notice stands, which is how the tests see that a problem has been cleared.
    /// </summary>
    private string? Notice => notices.TextOf(SqliteKeyValueStore.NoticeKey);

    [Fact]
    public void A_file_locked_by_another_program_at_start_is_read_and_left_alone()
    {
        Career();
        // The exclusive transaction shuts out other connections, yet the store must still show the
        // committed values. The row inserted here is never committed.
        var other = Other("PRAGMA locking_mode=EXCLUSIVE;", "BEGIN EXCLUSIVE;", "INSERT INTO prefs VALUES('theirs', 0, 1);");

        var store = Open();

        Assert.True(store.InMemoryOnly);
        Assert.Equal(5, store.GetInt("gold"));
        Assert.Equal("kept", store.GetString("name"));
        Assert.Contains("in use by another program", Notice);
        // The change is seen by this store alone; the last line reopens the file after the lock
        // has gone and finds 5 again.
        store.SetInt("gold", 99);
        Assert.Equal(99, store.GetInt("gold"));
        store.Dispose();
        other.Dispose();
        AssertNothingSetAside();
        Assert.Equal(5, Open().GetInt("gold"));
    }

    [Fact]
    public void Writes_while_another_program_holds_the_lock_wait_in_order_and_land_once_it_lets_go()
    {
        var store = Open();
        store.SetInt("b", 1);
        // BEGIN IMMEDIATE takes the write lock but leaves readers alone, so the store's writes
        // fail while the file stays readable.
        var other = Other("BEGIN IMMEDIATE;", "INSERT INTO prefs VALUES('theirs', 0, 7);");

        store.SetInt("a", 1);
        store.SetInt("b", 2);
        store.SetInt("a", 3);
        store.DeleteKey("b");

        // Four calls leave two pending changes, since only the last for each key counts: a becomes
        // 3 and b is deleted. Reads already answer from these changes.
        Assert.Equal(2, store.PendingCount);
        Assert.Equal(3, store.GetInt("a"));
        Assert.False(store.HasKey("b"));
        Assert.Contains("another program", Notice);

        other.Dispose(); // its transaction never committed
        store.RetryPending();
        // Landing the last pending change also takes the notice down.
        Assert.Equal(0, store.PendingCount);
        Assert.Null(Notice);
        store.Dispose();
        var again = Open();
        Assert.Equal(3, again.GetInt("a"));
        Assert.False(again.HasKey("b"));
        Assert.False(again.HasKey("theirs"));
    }

    [Fact]
    public void A_clear_of_every_key_that_waits_drops_what_came_before_it_and_keeps_what_came_after()
    {
        var store = Open();
        store.SetInt("old", 1);
        var other = Other("BEGIN IMMEDIATE;");
        store.SetInt("before", 1);
        store.DeleteAll();
        store.SetInt("after", 2);
        // The two are the clear and the write of after. The write of before was dropped, because
        // the clear would have removed it anyway.
        Assert.Equal(2, store.PendingCount);
        other.Dispose();
        store.RetryPending();
        store.Dispose();

        var again = Open();
        Assert.False(again.HasKey("old"));
        Assert.False(again.HasKey("before"));
        Assert.Equal(2, again.GetInt("after"));
    }

    [Fact]
    public void Quitting_while_a_write_still_waits_names_what_was_not_saved()
    {
        var store = Open();
        // The lock outlasts the store's Dispose, so the last attempt to save cannot succeed and
        // the log must name the key.
        using (Other("BEGIN IMMEDIATE;"))
        {
            store.SetInt("unsaved", 1);
            store.Dispose();
        }
        Assert.True(log.Contains("quitting with 1 change(s) not saved: \"unsaved\""));
    }

    [Fact]
    public void A_folder_at_the_journal_path_is_named_and_the_file_left_alone_at_every_start()
    {
        Career();
        var before = File.ReadAllBytes(DbPath);
        // SQLite keeps its write-ahead journal at this path, and a folder there stops it from
        // opening one.
        Directory.CreateDirectory(DbPath + "-wal");

        // The second start must read 5 and not 6, which shows that the first left the file as it
        // was. Each start logs its own line, hence the count of two below.
        for (var start = 0; start < 2; start++)
        {
            var store = Open();
            Assert.True(store.InMemoryOnly);
            Assert.Equal(5, store.GetInt("gold"));
            store.SetInt("gold", 6);
            store.Dispose();
        }

        Assert.Equal(2, log.Lines.Count(l => l.Contains("prefs.db-wal is a folder, not a file")));
        Assert.Contains("prefs.db-wal is a folder", Notice);
        Assert.Equal(before, File.ReadAllBytes(DbPath));
        AssertNothingSetAside();
    }

    [ImmutableTheory]
    [InlineData("file", "prefs.db is read-only")]
    [InlineData("folder", "the data folder is read-only")]
    public void A_read_only_file_or_folder_is_read_whole_and_played_in_memory(string made, string said)
    {
        Career();
        var before = File.ReadAllBytes(DbPath);
        // The flag has to be off again before the test's Dispose, which could not delete the
        // folder otherwise. An immutable folder leaves the file's own flag alone but allows no new
        // files, such as a journal, beside it.
        using (FileSystemFaults.Immutable(made == "file" ? DbPath : Folder))
        {
            var store = Open();
            Assert.True(store.InMemoryOnly);
            Assert.Equal(5, store.GetInt("gold"));
            Assert.Equal("kept", store.GetString("name"));
            Assert.Contains(said, Notice);
            store.SetInt("gold", 6);
            Assert.Equal(6, store.GetInt("gold"));
            store.Dispose();
        }
        Assert.Equal(before, File.ReadAllBytes(DbPath));
        AssertNothingSetAside();
    }

    [SmallDiskFact]
    public void A_full_disk_keeps_the_file_and_the_change_which_lands_once_there_is_room()
    {
        var disk = Path.Combine(Folder, "disk");
        // 1024 kilobytes hold the career and the text of 200,000 characters once the filler is
        // deleted, but not before.
        using (FileSystemFaults.SmallDisk(disk, 1024))
        {
            Career(disk);
            var store = Open(disk);
            // The log's file lies on the same disk, so it is closed inside the mount's block. Its
            // failed writes must show up in FileProblem and not throw into the game.
            using (var diskLog = new GameLog(Path.Combine(disk, "log.txt"), notices: notices))
            {
                var filler = FileSystemFaults.Fill(disk);
                // Larger than any journal page already on the disk, so it needs room it cannot get.
                var big = new string('x', 200_000);
                store.SetString("big", big);
                for (var i = 0; i < 100; i++) diskLog.Write($"line {i} of a log that no longer fits on the disk");

                // The change waits in memory and can be read back, although none of it fitted on
                // the disk.
                Assert.Equal(1, store.PendingCount);
                Assert.Equal(big, store.GetString("big"));
                Assert.Contains("disk is full", Notice);
                Assert.NotNull(diskLog.FileProblem);
                AssertNothingSetAside();

                // Room has to come first: RetryPending makes the attempt that was refused while
                // the filler was there.
                File.Delete(filler);
                store.RetryPending();
                Assert.Equal(0, store.PendingCount);
                Assert.Null(Notice);
                store.Dispose();
                // These stores stay open until the test's Dispose, after the disk is unmounted;
                // the lazy unmount allows that.
                Assert.Equal(big, Open(disk).GetString("big"));
                Assert.Equal(5, Open(disk).GetInt("gold"));
            }
        }
    }

    [SmallDiskFact]
    public void A_start_on_a_full_disk_reads_the_file_and_saves_once_there_is_room()
    {
        var disk = Path.Combine(Folder, "disk");
        using (FileSystemFaults.SmallDisk(disk, 1024))
        {
            Career(disk);
            var filler = FileSystemFaults.Fill(disk);
            var store = Open(disk);
            Assert.Equal(5, store.GetInt("gold"));
            store.SetString("big", new string('y', 200_000));
            store.SetInt("gold", 6);
            // Unlike a lock or a read-only file at the start, a full disk does not make the store
            // memory-only, so its changes can still be saved later.
            Assert.False(store.InMemoryOnly);
            AssertNothingSetAside();

            File.Delete(filler);
            store.RetryPending();
            Assert.Equal(0, store.PendingCount);
            store.Dispose();
            // Reading 6 from a new store shows that the retry wrote the change to the file and did
            // not just empty the queue.
            Assert.Equal(6, Open(disk).GetInt("gold"));
        }
    }
}
