using Blockfire.Engine.Core;
using Blockfire.Engine.Storage;
using Blockfire.Engine.Tests.Storage;
using Blockfire.Game.Scenes;
using Blockfire.Game.Tests.Data;
using Microsoft.Data.Sqlite;

namespace Blockfire.Game.Tests.Startup;

/// <summary>What the player is told on screen when the data directory's files misbehave.</summary>
public sealed class StoreNoticeTests
{
    private static string DbPath(TempDir dir) => Path.Combine(dir.Path, SqliteKeyValueStore.FileName);

    private static void Career(TempDir dir)
    {
        using var host = GameHost.CreateHeadless(dir.Path);
        host.Prefs.SetInt("STAGE", 4);
    }

    private static SqliteConnection Other(TempDir dir, params string[] statements)
    {
        var other = new SqliteConnection($"Data Source={DbPath(dir)};Pooling=False");
        other.Open();
        foreach (var sql in statements)
        {
            using var command = other.CreateCommand();
            command.CommandText = sql;
            command.ExecuteNonQuery();
        }
        return other;
    }

    private static string? StoreNotice(GameHost host) => host.Runtime.Notices.TextOf(SqliteKeyValueStore.NoticeKey);

    [Fact]
    public void A_start_while_another_program_holds_the_file_plays_the_career_it_read_and_says_so()
    {
        using var dir = new TempDir();
        Career(dir);
        using (Other(dir, "PRAGMA locking_mode=EXCLUSIVE;", "BEGIN EXCLUSIVE;", "DELETE FROM prefs;"))
        using (var host = GameHost.CreateHeadless(dir.Path))
        {
            host.LoadScene(GameScenes.First);
            host.RunFor(1f);
            Assert.Equal(4, host.Prefs.GetInt("STAGE"));
            Assert.Contains("in use by another program", StoreNotice(host));
        }
        Assert.Empty(Directory.GetFiles(dir.Path, "*.broken-*"));
    }

    [Fact]
    public void A_save_that_waits_for_another_program_says_so_and_lands_while_the_game_runs_on()
    {
        using var dir = new TempDir();
        Career(dir);
        using var host = GameHost.CreateHeadless(dir.Path);
        host.LoadScene(GameScenes.First);
        using (Other(dir, "BEGIN IMMEDIATE;"))
        {
            host.Prefs.SetInt("STAGE", 5);
            host.RunFor(1f);
            Assert.Contains("another program", StoreNotice(host));
            Assert.Equal(5, host.Prefs.GetInt("STAGE"));
        }
        host.RunFor(1f);
        Assert.Null(StoreNotice(host));
        using var reader = Other(dir);
        using var read = reader.CreateCommand();
        read.CommandText = "SELECT value FROM prefs WHERE key = 'STAGE';";
        Assert.Equal(5L, read.ExecuteScalar());
    }

    [Fact]
    public void A_log_on_a_full_disk_is_said_on_screen_and_the_game_runs_on()
    {
        using var dir = new TempDir();
        File.CreateSymbolicLink(Path.Combine(dir.Path, "log.txt"), "/dev/full");
        Directory.CreateDirectory(DbPath(dir) + "-wal"); // the store has something to say at once
        using var host = GameHost.CreateHeadless(dir.Path);
        host.LoadScene(GameScenes.First);
        host.RunFor(1f);
        Assert.NotNull(host.Runtime.Notices.TextOf(GameLog.NoticeKey));
        Assert.Contains("prefs.db-wal is a folder", StoreNotice(host));
    }

    [ImmutableTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_read_only_data_folder_plays_in_memory_with_a_notice_from_the_start(bool withCareer)
    {
        using var dir = new TempDir();
        if (withCareer) Career(dir);
        using (FileSystemFaults.Immutable(dir.Path))
        using (var host = GameHost.CreateHeadless(dir.Path))
        {
            host.LoadScene(GameScenes.First);
            host.Step();
            Assert.Contains("read-only", StoreNotice(host));
            Assert.Equal(withCareer ? 4 : 0, host.Prefs.GetInt("STAGE"));
        }
        Assert.Empty(Directory.GetFiles(dir.Path, "*.broken-*"));
    }
}
