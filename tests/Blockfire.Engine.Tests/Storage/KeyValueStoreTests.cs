using System.Diagnostics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Storage;

namespace Blockfire.Engine.Tests.Storage;

public sealed class KeyValueStoreTests : IDisposable
{
    private readonly DirectoryInfo dir = Directory.CreateTempSubdirectory("blockfire-prefs-");
    private readonly GameLog log = new();
    private readonly List<IDisposable> opened = new();

    public void Dispose()
    {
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

    private IKeyValueStore Open(string kind) => kind == "memory" ? new MemoryKeyValueStore() : OpenSqlite();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Absent_keys_read_as_zero_and_empty_and_every_kind_reads_back(string kind)
    {
        var store = Open(kind);
        Assert.Equal(0, store.GetInt("none"));
        Assert.Equal(0f, store.GetFloat("none"));
        Assert.Equal("", store.GetString("none"));
        Assert.False(store.HasKey("none"));

        store.SetInt("gold", -2_000_000_000);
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
        store.DeleteKey("never there");
        Assert.False(store.HasKey("a"));
        Assert.Equal(2, store.GetInt("b"));
        store.DeleteAll();
        Assert.False(store.HasKey("b"));
    }

    [Fact]
    public void Values_survive_a_reopen_with_their_kinds_and_deletions()
    {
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
        new Random(3).NextBytes(garbage);
        File.WriteAllBytes(DbPath, garbage);

        var store = OpenSqlite();

        Assert.NotNull(store.SetAsidePath);
        Assert.StartsWith(DbPath + ".broken-", store.SetAsidePath);
        Assert.Equal(garbage, File.ReadAllBytes(store.SetAsidePath!));
        Assert.True(log.Contains("moved it aside"));
        store.SetInt("fresh", 1);
        store.Dispose();
        Assert.Equal(1, OpenSqlite().GetInt("fresh"));
    }

    [Fact]
    public void A_row_of_an_unknown_kind_is_skipped_and_the_rest_loads()
    {
        using (var first = SqliteKeyValueStore.InDirectory(dir.FullName, log)) first.SetInt("good", 7);
        using (var raw = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={DbPath};Pooling=False"))
        {
            raw.Open();
            using var insert = raw.CreateCommand();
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
    public void A_value_set_just_before_the_process_is_killed_is_there_on_the_next_start()
    {
        var probe = Path.Combine(AppContext.BaseDirectory, "PrefsKillProbe.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var arg in new[] { probe, dir.FullName, "last-words", "kept after SIGKILL" }) start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        var said = process.StandardOutput.ReadLine();
        process.Kill(); // SIGKILL on Linux: no finalisers, no flush, no clean close
        process.WaitForExit();

        Assert.Equal("stored", said);
        Assert.Equal("kept after SIGKILL", OpenSqlite().GetString("last-words"));
    }
}
