// A row of prefs.db that reads as no value is kept for its owner until the key is written or deleted.
using Blockfire.Engine.Core;
using Blockfire.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Blockfire.Engine.Tests.Storage;

public sealed class UnreadRowTests : IDisposable
{
    private readonly DirectoryInfo dir = Directory.CreateTempSubdirectory("blockfire-unread-");
    private readonly GameLog log = new();

    private string DbPath => Path.Combine(dir.FullName, SqliteKeyValueStore.FileName);

    public void Dispose()
    {
        log.Dispose();
        dir.Delete(recursive: true);
    }

    /// <summary>
    /// Opens and closes a store first so that the table exists, adds the rows behind its back, then
    /// opens the store that will meet them. The values are SQL tuples of key, kind and value,
    /// placed in the statement as written. The caller disposes the result.
    /// </summary>
    private SqliteKeyValueStore OpenWithRows(string values)
    {
        using (SqliteKeyValueStore.InDirectory(dir.FullName, log)) { }
        using (var raw = new SqliteConnection($"Data Source={DbPath};Pooling=False"))
        {
            raw.Open();
            using var insert = raw.CreateCommand();
            insert.CommandText = "INSERT INTO prefs(key, kind, value) VALUES " + values + ";";
            insert.ExecuteNonQuery();
        }
        return SqliteKeyValueStore.InDirectory(dir.FullName, log);
    }

    [Fact]
    public void A_skipped_row_hands_out_its_raw_value_and_reads_as_absent()
    {
        // Each row fails in its own way: a blob under kind 0, a kind of 7, a NULL under kind 2 and
        // a fraction under kind 0, which holds ints.
        using var store = OpenWithRows("('blob', 0, x'41ff'), ('text', 7, 'kept'), ('none', 2, NULL), ('real', 0, 1.5)");

        Assert.True(store.TryGetUnreadRow("blob", out var blob));
        Assert.Equal(new byte[] { 0x41, 0xff }, blob);
        Assert.True(store.TryGetUnreadRow("text", out var text));
        Assert.Equal("kept", text);
        // True with a null value means the row is there and holds NULL; only the return value
        // tells that from a missing row.
        Assert.True(store.TryGetUnreadRow("none", out var none));
        Assert.Null(none);
        Assert.True(store.TryGetUnreadRow("real", out var real));
        Assert.Equal(1.5, real);
        Assert.False(store.HasKey("blob"));
        Assert.Equal("", store.GetString("text"));
        // The memory store has no file behind it and so no unread rows to hand out.
        Assert.False(new MemoryKeyValueStore().TryGetUnreadRow("blob", out _));
    }

    [Fact]
    public void Setting_or_deleting_the_key_replaces_the_row_and_deleting_everything_drops_them_all()
    {
        // One row is overwritten, one deleted and one left untouched, so the two that change can
        // be told from the one that must stay.
        using (var store = OpenWithRows("('set', 0, x'00'), ('deleted', 0, x'01'), ('left', 0, x'02')"))
        {
            store.SetString("set", "now a text");
            store.DeleteKey("deleted");
            Assert.False(store.TryGetUnreadRow("set", out _));
            Assert.False(store.TryGetUnreadRow("deleted", out _));
            Assert.True(store.TryGetUnreadRow("left", out _));
        }
        // The second store reads the file afresh, so the replaced, deleted and kept rows are
        // checked on disk and not just in the first store's memory.
        using (var reopened = SqliteKeyValueStore.InDirectory(dir.FullName, log))
        {
            Assert.Equal("now a text", reopened.GetString("set"));
            Assert.False(reopened.TryGetUnreadRow("deleted", out _));
            Assert.True(reopened.TryGetUnreadRow("left", out _));
            // DeleteAll must also take rows the store could never read; the third opening shows
            // that left is gone from the file as well.
            reopened.DeleteAll();
            Assert.False(reopened.TryGetUnreadRow("left", out _));
        }
        using var emptied = SqliteKeyValueStore.InDirectory(dir.FullName, log);
        Assert.False(emptied.TryGetUnreadRow("left", out _));
    }
}
