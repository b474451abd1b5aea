/*
 * Checks the key-value store twice over: the behaviour shared by the memory and SQLite kinds, and
 * then what only a file can show, such as reopening, damage, odd rows and killed writers. The
 * shared tests take a kind name and get their store from Open; the file tests use OpenSqlite or
 * open the store directly in the test's own temporary folder. To see what reached the disk, a test
 * closes one store and opens another on the same folder. Rows the store would not write itself are
 * put in through a raw SQLite connection.
 */
using System.Diagnostics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Storage;

namespace Blockfire.Engine.Tests.Storage;

public sealed class KeyValueStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no two cases share a folder, a log or a
    /// store.
    /// </summary>
    private readonly DirectoryInfo dir = Directory.CreateTempSubdirectory("blockfire-prefs-");
    private readonly GameLog log = new();
    private readonly List<IDisposable> opened = new();

    public void Dispose()
    {
        // Stores close first because they hold the log and may write to it while closing; the
        // folder goes last, once nothing has files open in it. A test may have closed its store
        // already, so a store's Dispose must bear a second call.
        foreach (var d in opened) d.Dispose();
        log.Dispose();
        dir.Delete(recursive: true);
    }

    private string DbPath => Path.Combine(dir.FullName, SqliteKeyValueStore.FileName);

    private SqliteKeyValueStore OpenSqlite()
    {
        var store = SqliteKeyValueStore.InDirectory(dir.FullName, log);
        opened.Add(store);
        return store;
    }

    public static TheoryData<string> Kinds => ["memory", "sqlite"];

    /// <summary>
    /// A name other than memory opens the SQLite store, so a new entry in Kinds needs its own case
    /// here.
    /// </summary>
    private IKeyValueStore Open(string kind) => kind == "memory" ? new MemoryKeyValueStore() : OpenSqlite();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Absent_keys_read_as_zero_and_empty_and_every_kind_reads_back(string kind)
    {
        var store = Open(kind);
        Assert.Equal(0, store.GetInt("none"));
        Assert.Equal(0f, store.GetFloat("none"));
        Assert.Equal("", store.GetString("none"));
        // An absent key and a stored zero both read as 0; HasKey is what tells them apart.
        Assert.False(store.HasKey("none"));

        store.SetInt("gold", -2_000_000_000);
        // 0.1 has no exact binary form, so this exact comparison shows that the store gives back
        // the same float and not a rounded one.
        store.SetFloat("sens", 0.1f);
        store.SetString("name", "블록 파이어 ✓");
        Assert.Equal(-2_000_000_000, store.GetInt("gold"));
        Assert.Equal(0.1f, store.GetFloat("sens"));
        Assert.Equal("블록 파이어 ✓", store.GetString("name"));
        Assert.True(store.HasKey("gold"));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Setting_another_kind_replaces_the_value_and_reading_the_wrong_kind_gives_the_default(string kind)
    {
        var store = Open(kind);
        store.SetInt("k", 5);
        // The kinds are not converted into each other: the int 5 reads as the float 0, not 5.
        Assert.Equal(0f, store.GetFloat("k"));
        Assert.Equal("", store.GetString("k"));

        store.SetString("k", "five");
        Assert.Equal(0, store.GetInt("k"));
        Assert.Equal("five", store.GetString("k"));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Delete_key_and_delete_all_remove_what_they_say(string kind)
    {
        var store = Open(kind);
        store.SetInt("a", 1);
        store.SetInt("b", 2);
        store.DeleteKey("a");
        // Deleting a key that is not there must pass without an exception.
        store.DeleteKey("never there");
        Assert.False(store.HasKey("a"));
        Assert.Equal(2, store.GetInt("b"));
        store.DeleteAll();
        Assert.False(store.HasKey("b"));
    }

    [Fact]
    public void Values_survive_a_reopen_with_their_kinds_and_deletions()
    {
        // The block closes the first store before the second opens, so the values below can only
        // come from the file.
        using (var first = SqliteKeyValueStore.InDirectory(dir.FullName, log))
        {
            first.SetInt("STAGE", 21);
            first.SetFloat("Sens", 0.35f);
            first.SetString("k", "v");
            first.SetInt("gone", 1);
            first.DeleteKey("gone");
        }
        var second = OpenSqlite();
        Assert.Equal(21, second.GetInt("STAGE"));
        Assert.Equal(0.35f, second.GetFloat("Sens"));
        Assert.Equal("v", second.GetString("k"));
        Assert.False(second.HasKey("gone"));
    }

    [Fact]
    public void A_damaged_file_is_moved_aside_with_a_log_line_and_a_fresh_store_starts()
    {
        var garbage = new byte[8192];
        // The fixed seed gives the same bytes on each run, so a failure here can be repeated.
        new Random(3).NextBytes(garbage);
        File.WriteAllBytes(DbPath, garbage);

        var store = OpenSqlite();

        Assert.NotNull(store.SetAsidePath);
        Assert.StartsWith(DbPath + ".broken-", store.SetAsidePath);
        // The damaged file must be kept byte for byte, since its owner may still want to recover
        // something from it.
        Assert.Equal(garbage, File.ReadAllBytes(store.SetAsidePath!));
        Assert.True(log.Contains("moved it aside"));
        store.SetInt("fresh", 1);
        store.Dispose();
        // Opening again shows that the fresh store took the usual path on disk and did not only
        // live in memory.
        Assert.Equal(1, OpenSqlite().GetInt("fresh"));
    }

    [Fact]
    public void A_row_of_an_unknown_kind_is_skipped_and_the_rest_loads()
    {
        using (var first = SqliteKeyValueStore.InDirectory(dir.FullName, log)) first.SetInt("good", 7);
        // Without pooling, disposing the connection really closes the file; a pooled one would
        // stay open behind the store that opens next.
        using (var raw = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={DbPath};Pooling=False"))
        {
            raw.Open();
            using var insert = raw.CreateCommand();
            // The first row has a kind the store does not know. The second has kind 0, which holds
            // ints, but a text as its value. Both must be skipped without costing the good row.
            insert.CommandText = "INSERT INTO prefs(key, kind, value) VALUES('odd', 9, x'00'), ('wrong', 0, 'text');";
            insert.ExecuteNonQuery();
        }
        var store = OpenSqlite();
        Assert.Equal(7, store.GetInt("good"));
        Assert.False(store.HasKey("odd"));
        Assert.False(store.HasKey("wrong"));
        Assert.True(log.Contains("skipped the row \"odd\""));
    }

    [Fact]
    public void Rows_with_a_null_key_or_kind_from_an_older_file_are_skipped_and_new_files_refuse_them()
    {
        using (var raw = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={DbPath};Pooling=False"))
        {
            raw.Open();
            using var old = raw.CreateCommand();
            // SQLite lets a TEXT PRIMARY KEY be NULL unless the column says NOT NULL, so this
            // table accepts rows with no key or no kind.
            old.CommandText = "CREATE TABLE prefs(key TEXT PRIMARY KEY, kind INTEGER, value);" +
                              "INSERT INTO prefs VALUES(NULL, 0, 1), ('no kind', NULL, 1), ('good', 0, 7);";
            old.ExecuteNonQuery();
        }
        var store = OpenSqlite();
        Assert.Equal(7, store.GetInt("good"));
        Assert.False(store.HasKey("no kind"));
        Assert.True(log.Contains("skipped the row NULL (kind 0"));
        Assert.True(log.Contains("skipped the row \"no kind\" (kind NULL"));
        // Unreadable rows are not damage: the file stays in place and only those rows are passed
        // over.
        Assert.Null(store.SetAsidePath);
        store.Dispose();

        // An existing table keeps its looser columns, so the file is deleted and the store makes a
        // new one, whose own table must refuse the NULL key.
        File.Delete(DbPath);
        OpenSqlite().Dispose();
        using var fresh = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={DbPath};Pooling=False");
        fresh.Open();
        using var insert = fresh.CreateCommand();
        insert.CommandText = "INSERT INTO prefs VALUES(NULL, 0, 1);";
        Assert.Throws<Microsoft.Data.Sqlite.SqliteException>(() => insert.ExecuteNonQuery());
    }

    [Fact]
    public void An_empty_file_is_said_in_the_log_and_becomes_the_store()
    {
        // SQLite takes a file of zero bytes as a new database, so nothing is moved aside and the
        // log line is the only sign that it was empty.
        File.WriteAllBytes(DbPath, []);
        var store = OpenSqlite();
        Assert.True(log.Contains("prefs.db is empty (0 bytes)"));
        Assert.Null(store.SetAsidePath);
        store.SetInt("fresh", 1);
        store.Dispose();
        Assert.Equal(1, OpenSqlite().GetInt("fresh"));
    }

    [Fact]
    public void Values_acknowledged_before_each_of_many_kills_during_writes_are_there_and_the_file_stays_whole()
    {
        // Each round kills a process that writes as fast as it can, at a point of its own choosing:
        // its round key first, then a counter; whatever it said was stored must be on disk.
        var probe = Path.Combine(AppContext.BaseDirectory, "PrefsKillProbe.dll");
        var random = new Random(11);
        for (var round = 1; round <= 24; round++)
        {
            var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
            foreach (var arg in new[] { probe, dir.FullName, $"round-{round}", $"kept after SIGKILL {round}" }) start.ArgumentList.Add(arg);
            using var process = Process.Start(start)!;
            // Blocks until the child says its round key is stored, so the kill never comes before
            // that promise.
            Assert.Equal("stored", process.StandardOutput.ReadLine());
            var acknowledged = 0;
            // Reads 0 to 39 further lines and keeps the number from the last, the highest count
            // known to be stored. The fixed seed repeats these waits, though not the exact moment
            // of the kill.
            for (var wait = random.Next(0, 40); wait > 0; wait--)
                acknowledged = int.Parse(process.StandardOutput.ReadLine()!.Split(' ')[1], System.Globalization.CultureInfo.InvariantCulture);
            process.Kill(); // SIGKILL on Linux: no finalisers, no flush, no clean close
            process.WaitForExit();

            // SQLite itself checks the file before the store opens it, so nothing the store does
            // on opening can hide damage.
            using (var check = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={DbPath};Pooling=False"))
            {
                check.Open();
                using var integrity = check.CreateCommand();
                integrity.CommandText = "PRAGMA integrity_check;";
                Assert.Equal("ok", integrity.ExecuteScalar());
            }
            using var reopened = SqliteKeyValueStore.InDirectory(dir.FullName, log);
            // Keys of earlier rounds are read again each time, so a later kill that loses older
            // data is caught as well.
            for (var earlier = 1; earlier <= round; earlier++)
                Assert.Equal($"kept after SIGKILL {earlier}", reopened.GetString($"round-{earlier}"));
            // The child may have stored more than was read before it died, so the count is only a
            // lower bound. With no count read, nothing was promised and nothing is checked.
            if (acknowledged > 0) Assert.InRange(reopened.GetInt($"round-{round}.count"), acknowledged, int.MaxValue);
            Assert.Null(reopened.SetAsidePath);
        }
    }
}
