/*
 * Checks how preferences survive in a SQLite file: their types, deletion, damage to the file,
 * values of foreign types, failed writes and locks. Each test has its own temporary folder and
 * opens a new store on the same path when it wants to see what reached the disk rather than what a
 * store holds in memory. Save writes through the file class without a store, and Run issues raw
 * SQL to plant foreign rows, a trigger or a lock.
 */
using LanternPost.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace LanternPost.Tests.Engine;

public sealed class SqlitePreferenceFileTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    private string DatabasePath => _folder[SqlitePreferenceFile.FileName];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Values_come_back_with_their_types_and_a_deleted_one_stays_gone()
    {
        var store = Open();
        store.SetString("digits", "007");
        store.SetString("text", "Zażółć 'gęślą'\n");
        store.SetInt("number", int.MinValue);
        // Flushed once before its deletion, so that the delete has to remove a stored row and not
        // just a pending change.
        store.SetInt("deleted", 1);
        Assert.True(store.Flush());
        store.DeleteKey("deleted");
        Assert.True(store.Flush());

        store = Open();
        Assert.Equal(("007", "Zażółć 'gęślą'\n", int.MinValue),
            (store.GetString("digits"), store.GetString("text"), store.GetInt("number")));
        Assert.False(store.HasKey("deleted"));
    }

    [Theory]
    [InlineData("overwritten")]
    [InlineData("truncated")]
    [InlineData("garbled")]
    public void A_damaged_file_is_moved_aside_unchanged_and_never_over_an_earlier_one(string damage)
    {
        // Long enough for the file to run past 4096 bytes; the garbled case keeps that many, so
        // its SQLite header still looks sound.
        Save("save", new string('x', 40_000));
        var sound = File.ReadAllBytes(DatabasePath);
        byte[] damaged = damage switch
        {
            "overwritten" => [.. "This is a shopping list, and long enough to be mistaken for a header."u8],
            "truncated" => sound[..(sound.Length / 2)],
            _ => [.. sound[..4096], .. Enumerable.Repeat((byte)0xA5, sound.Length - 4096)],
        };
        File.WriteAllBytes(DatabasePath, damaged);
        // With the first name already taken, the damaged file has to go to .damaged-2.
        File.WriteAllText(DatabasePath + ".damaged", "earlier");

        var opened = Open();
        Assert.False(opened.HasKey("save"));
        Assert.Equal(DatabasePath + ".damaged-2", opened.MovedAside);
        Save("save", "new");

        Assert.Equal(("new", null), (Open().GetString("save"), Open().MovedAside));
        Assert.Equal(damaged, File.ReadAllBytes(DatabasePath + ".damaged-2"));
        Assert.Equal("earlier", File.ReadAllText(DatabasePath + ".damaged"));
    }

    [Fact]
    public void A_value_of_a_foreign_type_is_left_alone_until_it_is_deleted_or_written_anew()
    {
        Save("save", "whole");
        // 1 << 40 is 1,099,511,627,776, an integer to SQLite but beyond int, which ends at
        // 2,147,483,647.
        Run("INSERT INTO preferences VALUES('blob', x'00'), ('real', 0.5), ('huge', 1 << 40), ('null', NULL)").Dispose();

        var file = new SqlitePreferenceFile(_folder.Path);
        Assert.Equal([new("save", "whole")], file.ReadAll());
        Assert.Equal(["blob", "huge", "null", "real"], file.Unreadable.Order(StringComparer.Ordinal));

        var store = new PreferenceStore(file);
        store.DeleteKey("blob");
        store.SetString("real", "mended");
        Assert.True(store.Flush());
        Assert.Equal(["huge", "null"], store.Unreadable.Order(StringComparer.Ordinal));
        Assert.Equal(["huge", "null"], Open().Unreadable.Order(StringComparer.Ordinal));
        Assert.Equal("mended", Open().GetString("real"));

        store.DeleteAll();
        Assert.True(store.Flush());
        Assert.Equal([], new SqlitePreferenceFile(_folder.Path).ReadAll());
        Assert.Empty(Open().Unreadable);
    }

    [Fact]
    public void A_flush_that_fails_halfway_writes_nothing_and_the_next_writes_it_all()
    {
        Save("first", "old");
        // ABORT undoes only the statement that raised it, so a row for 'first' written just before
        // would stay unless the flush rolls back as a whole.
        Run("CREATE TRIGGER full BEFORE INSERT ON preferences WHEN new.key = 'second' BEGIN SELECT RAISE(ABORT, 'disk full'); END").Dispose();
        var store = Open();
        store.SetString("first", "new");
        store.SetString("second", "new");

        Assert.False(store.Flush());
        Assert.Equal("old", Open().GetString("first"));

        Run("DROP TRIGGER full").Dispose();
        // Nothing is set again in between, so the store must have kept both changes through the
        // failure.
        Assert.True(store.Flush());
        Assert.Equal(("new", "new"), (Open().GetString("first"), Open().GetString("second")));
    }

    [Fact]
    public void A_file_that_another_copy_has_locked_is_taken_neither_for_damaged_nor_for_empty()
    {
        Save("save", "whole");

        // The lock lasts until the returned connection is disposed, so Open has to fail inside the
        // using.
        using (Run("BEGIN EXCLUSIVE"))
            Assert.Throws<IOException>(Open);

        Assert.Equal("whole", Open().GetString("save"));
    }

    private PreferenceStore Open() => new(new SqlitePreferenceFile(_folder.Path));

    private void Save(string key, string value) =>
        new SqlitePreferenceFile(_folder.Path).Write(new Dictionary<string, object?> { [key] = value });

    /// <summary>
    /// The caller owns the open connection and must dispose it; without pooling, that really closes
    /// the file and gives up its lock.
    /// </summary>
    private SqliteConnection Run(string sql)
    {
        var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
        return connection;
    }
}
