using Microsoft.Data.Sqlite;

namespace Crema.Storage;

/// <summary>An open SQLite file with one table for each store.</summary>
internal sealed class SaveDatabase : IDisposable
{
    const int Corrupt = 11;
    const int NotADatabase = 26;
    const int SqlError = 1;

    readonly SqliteConnection connection;

    public SaveDatabase(string path, SqliteOpenMode mode = SqliteOpenMode.ReadWriteCreate)
    {
        var address = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false };
        connection = new SqliteConnection(address.ToString()) { DefaultTimeout = 1 };
        connection.Open();
    }

    /// <summary>Whether the failure lies in the file's contents, and not in the disk or its permissions.</summary>
    public static bool IsDamage(SqliteException failure) =>
        failure.SqliteErrorCode is Corrupt or NotADatabase or SqlError;

    /// <summary>Reads both tables, or nothing when any part of the file is damaged.</summary>
    public void ReadInto(SaveData save)
    {
        // Alone, SQLite keeps its index of the log in memory, so a full disk or a folder that cannot be written to
        // still lets it read the changes that the log holds.
        Execute("PRAGMA locking_mode = EXCLUSIVE");
        if (Execute("PRAGMA integrity_check") is not "ok")
            throw new SqliteException("The integrity check failed.", Corrupt);

        var rows = Tables(save).SelectMany(table => Rows(table.Name).Select(row => (table.Store, row))).ToList();
        foreach (var (store, (key, value)) in rows)
            store.Restore(key, value);
    }

    public void PrepareForWriting(SaveData save)
    {
        Execute("PRAGMA locking_mode = EXCLUSIVE; PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
        foreach (var (name, _) in Tables(save))
            Execute($"CREATE TABLE IF NOT EXISTS {name} (key TEXT PRIMARY KEY, value)");
    }

    public void WriteChanges(SaveData save)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var (name, store) in Tables(save))
        {
            foreach (var key in store.Changed)
            {
                using var command = connection.CreateCommand();
                var value = store.Values.GetValueOrDefault(key);
                command.CommandText = value is null
                    ? $"DELETE FROM {name} WHERE key = $key"
                    : $"INSERT OR REPLACE INTO {name} (key, value) VALUES ($key, $value)";
                command.Parameters.AddWithValue("$key", key);
                command.Parameters.AddWithValue("$value", value ?? DBNull.Value);
                command.ExecuteNonQuery();
            }
        }
        transaction.Commit();
    }

    /// <summary>Writes a whole copy beside <paramref name="path"/> and then puts it in place in one step.</summary>
    public void CopyTo(string path)
    {
        var unfinished = path + ".new";
        File.Delete(unfinished);
        using var command = connection.CreateCommand();
        command.CommandText = "VACUUM INTO $path";
        command.Parameters.AddWithValue("$path", unfinished);
        command.ExecuteNonQuery();
        File.Move(unfinished, path, overwrite: true);
    }

    public void Dispose() => connection.Dispose();

    static (string Name, KeyValueStore Store)[] Tables(SaveData save) =>
        [("persistent", save.Persistent), ("preferences", save.Preferences)];

    IEnumerable<(string Key, object Value)> Rows(string table)
    {
        using var command = connection.CreateCommand();
        command.CommandText = $"SELECT key, value FROM {table}";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            if (reader.GetValue(0) is string key && reader.GetValue(1) is (long or double or string) and var value)
                yield return (key, value);
        }
    }

    object? Execute(string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
