/*
 * Loads preferences from a SQLite database and saves changes to it, telling a damaged file from
 * one that merely cannot be read now. ReadAll checks the database before taking its rows; on
 * damage it tries to rename the file and returns nothing, while other SQLite failures become an
 * IOException. It also fills MovedAside and Unreadable, so callers must read first, as
 * PreferenceStore does. Write puts each batch of changes into one transaction.
 */
using Microsoft.Data.Sqlite;

namespace LanternPost.Engine.Storage;

/// <summary>
/// The preferences as one SQLite table. The file is open only while it is read or written,
/// so a write that failed leaves nothing behind that could spoil the next.
/// </summary>
public sealed class SqlitePreferenceFile(string folder) : IPreferenceFile
{
    public const string FileName = "preferences.db";

    /// <summary>
    /// SQLite result codes that ReadAll takes for damage. Others, such as that of a locked
    /// database, become an IOException and leave the file in place.
    /// </summary>
    private const int SqlError = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;
    private const int LockWaitInSeconds = 1;

    private readonly string _path = Path.GetFullPath(Path.Combine(folder, FileName));

    private readonly HashSet<string> _unreadable = [];

    public string? MovedAside { get; private set; }

    public IReadOnlyCollection<string> Unreadable => _unreadable;

    /// <summary>A damaged file is moved aside, and counts as empty.</summary>
    /// <exception cref="IOException">The file may be sound but cannot be read now; playing on without it would overwrite its save.</exception>
    public IEnumerable<KeyValuePair<string, object>> ReadAll()
    {
        if (!File.Exists(_path))
            return [];

        try
        {
            return Read();
        }
        catch (Exception damage)
            when (damage is InvalidDataException or SqliteException { SqliteErrorCode: SqlError or Corrupt or NotADatabase })
        {
            _unreadable.Clear();
            // Read has disposed its connection by the time this block runs, so its own handle does
            // not block the rename.
            MoveAside(damage.Message);
            return [];
        }
        catch (SqliteException failure)
        {
            throw new IOException($"{_path}: {failure.Message}", failure);
        }
    }

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        try
        {
            Directory.CreateDirectory(folder);
            using var connection = Connect();
            // Makes the commit wait for the disk, which Flush relies on when it reports changes as
            // durable. SQLite refuses to change this setting inside a transaction, so it comes
            // first.
            Execute(connection, "PRAGMA synchronous = FULL");
            using var transaction = connection.BeginTransaction();
            // The value column has no declared type, so SQLite keeps strings as text and integers
            // as integers. In a TEXT column 12 would come back as a string, and GetInt would give
            // 0.
            Execute(connection, "CREATE TABLE IF NOT EXISTS preferences(key TEXT PRIMARY KEY NOT NULL, value)");
            foreach (var (key, value) in changes)
            {
                if (value is null)
                    Execute(connection, "DELETE FROM preferences WHERE key = $key", new SqliteParameter("$key", key));
                else
                    Execute(connection, "INSERT OR REPLACE INTO preferences VALUES($key, $value)", new("$key", key), new("$value", value));
            }

            // An exception before this point disposes the transaction uncommitted, which rolls
            // back the whole batch.
            transaction.Commit();
        }
        catch (Exception failure) when (failure is SqliteException or UnauthorizedAccessException)
        {
            throw new IOException($"{_path}: {failure.Message}", failure);
        }
    }

    private static object? Execute(SqliteConnection connection, string sql, params SqliteParameter[] parameters)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddRange(parameters);
        return command.ExecuteScalar();
    }

    private Dictionary<string, object> Read()
    {
        using var connection = Connect();
        if (Execute(connection, "PRAGMA integrity_check(1)") is string verdict and not "ok")
            throw new InvalidDataException(verdict);

        var values = new Dictionary<string, object>();
        _unreadable.Clear();
        // An empty file is a valid database without tables, so a missing table is not damage. The
        // file stays, and the next Write adds the table.
        if (Execute(connection, "SELECT name FROM sqlite_schema WHERE name = 'preferences'") is null)
        {
            Log.Warning($"{_path} holds no preferences, and counts as empty.");
            return values;
        }

        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM preferences";
        using var rows = command.ExecuteReader();
        while (rows.Read())
        {
            switch (rows.GetValue(0), rows.GetValue(1))
            {
                case (string key, string text):
                    values[key] = text;
                    break;
                // SQLite returns integers as 64-bit values. One outside the int range, such as
                // 3000000000, falls to the last case instead of being truncated.
                case (string key, long number and >= int.MinValue and <= int.MaxValue):
                    values[key] = (int)number;
                    break;
                case var (key, _):
                    _unreadable.Add($"{key}");
                    Log.Warning($"The stored value '{key}' is neither text nor a whole number, and is ignored.");
                    break;
            }
        }

        return values;
    }

    private SqliteConnection Connect()
    {
        // Without pooling, disposing a connection really closes the file, as MoveAside needs.
        var settings = new SqliteConnectionStringBuilder { DataSource = _path, Pooling = false, DefaultTimeout = LockWaitInSeconds };
        var connection = new SqliteConnection(settings.ConnectionString);
        connection.Open();
        return connection;
    }

    private void MoveAside(string damage)
    {
        var aside = _path + ".damaged";
        // Earlier damaged files are kept: if .damaged and .damaged-2 exist, the new name ends in
        // .damaged-3.
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{_path}.damaged-{number}";

        try
        {
            File.Move(_path, aside);
            MovedAside = aside;
            Log.Warning($"The preferences were damaged and have been moved to {aside} ({damage})");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences are damaged ({damage}) and could not be moved aside: {failure.Message}");
        }
    }
}
