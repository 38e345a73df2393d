using Microsoft.Data.Sqlite;

namespace Tarnveil.Engine;

/// <summary>The SQLite file behind a <see cref="KeyValueStore"/>, with its lock, its backup and its recovery from damage.</summary>
sealed class SaveFile : IDisposable
{
    const int SqliteError = 1;
    const int SqliteCorrupt = 11;
    const int SqliteNotADatabase = 26;
    const int LinuxWouldBlock = 11;
    const int MacWouldBlock = 35;
    const int WindowsSharingViolation = unchecked((int)0x80070020);
    const int BusyTimeoutSeconds = 2;

    readonly FileStream ownership;
    readonly SqliteConnection connection;

    SaveFile(FileStream ownership, SqliteConnection connection)
    {
        this.ownership = ownership;
        this.connection = connection;
    }

    public static SaveFile Open(string path, out Dictionary<string, object> values)
    {
        var ownership = TakeOwnership(path);
        try
        {
            values = File.Exists(path) ? TryRead(path) ?? Recover(path) : [];
            var connection = Connect(path);
            Execute(connection, "CREATE TABLE IF NOT EXISTS kv(key TEXT PRIMARY KEY, value)");
            BackUp(path);
            return new SaveFile(ownership, connection);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            ownership.Dispose();
            throw new IOException($"Cannot open {path}: {error.Message}", error);
        }
    }

    /// <summary>Stores all of the changes or none of them. A null value deletes its key.</summary>
    public void Write(Dictionary<string, object?> changes)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var (key, value) in changes)
        {
            using var command = connection.CreateCommand();
            command.Parameters.AddWithValue("$key", key);
            // SQLite cannot hold a NaN, and one refused value would block every later save.
            if (value is null or float.NaN)
            {
                command.CommandText = "DELETE FROM kv WHERE key = $key";
            }
            else
            {
                command.CommandText = "INSERT OR REPLACE INTO kv(key, value) VALUES ($key, $value)";
                command.Parameters.AddWithValue("$value", value);
            }
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    public void Dispose()
    {
        connection.Dispose();
        ownership.Dispose();
    }

    static string BackupOf(string path) => path + ".backup";

    /// <summary>The system drops this lock when the process dies, so a crash never leaves the save claimed.</summary>
    static FileStream TakeOwnership(string path)
    {
        var lockPath = path + ".lock";
        try
        {
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            throw new SaveInUseException(path, error);
        }
    }

    /// <summary>A read-only or full disk fails with the same type of exception; only the system's code tells them apart.</summary>
    static bool IsHeldElsewhere(IOException error) => error.HResult is LinuxWouldBlock or MacWouldBlock or WindowsSharingViolation;

    static SqliteConnection Connect(string path)
    {
        var options = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = BusyTimeoutSeconds };
        var connection = new SqliteConnection(options.ToString());
        connection.Open();
        return connection;
    }

    static object? Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    /// <summary>Every stored value, or null when the file is damaged.</summary>
    static Dictionary<string, object>? TryRead(string path)
    {
        try
        {
            using var connection = Connect(path);
            return Execute(connection, "PRAGMA integrity_check") is "ok" ? ReadRows(connection) : null;
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqliteError or SqliteCorrupt or SqliteNotADatabase)
        {
            return null;
        }
    }

    static Dictionary<string, object> ReadRows(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM kv WHERE key IS NOT NULL";
        using var rows = command.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
        {
            values[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long whole => (int)Math.Clamp(whole, int.MinValue, int.MaxValue),
                double real => (float)real,
                var other => other,
            };
        }
        return values;
    }

    static Dictionary<string, object> Recover(string path)
    {
        // The damaged file is copied and then replaced in one step: dying half way must not look like a first start.
        var keptAs = FreeDamagedName(path);
        CopyDurably(path, keptAs);
        if (File.Exists(path + "-journal"))
            File.Move(path + "-journal", keptAs + "-journal", overwrite: true);

        var backup = BackupOf(path);
        if (File.Exists(backup) && TryRead(backup) is { } values)
        {
            CopyDurably(backup, path);
            Log.Warning($"The save was damaged and is kept as {keptAs}. Going on from the backup of the last good start.");
            return values;
        }

        File.Delete(path);
        Log.Warning($"The save was damaged and is kept as {keptAs}. There is no usable backup: starting afresh.");
        return [];
    }

    static string FreeDamagedName(string path)
    {
        var number = 1;
        while (File.Exists($"{path}.damaged-{number}"))
            number++;
        return $"{path}.damaged-{number}";
    }

    static void BackUp(string path)
    {
        try
        {
            CopyDurably(path, BackupOf(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not back up the save: {error.Message}");
        }
    }

    static void CopyDurably(string from, string to)
    {
        var partial = to + ".partial";
        try
        {
            using (var source = new FileStream(from, FileMode.Open, FileAccess.Read, FileShare.ReadWrite))
            using (var copy = File.Create(partial))
            {
                source.CopyTo(copy);
                copy.Flush(flushToDisk: true);
            }

            File.Move(partial, to, overwrite: true);
        }
        finally
        {
            // On a nearly full disk, half a copy would keep the room that the save itself needs.
            File.Delete(partial);
        }
    }
}
