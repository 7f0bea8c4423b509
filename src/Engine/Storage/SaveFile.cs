using Microsoft.Data.Sqlite;

namespace CartridgeMogul.Engine.Storage;

/// <summary>What a save file holds, and its rows of a kind that the game never writes, which are left out.</summary>
internal sealed record SaveContents(Dictionary<string, PrefValue> Values, List<(object Key, string Value)> LeftOut);

/// <summary>One SQLite file of stored values.</summary>
internal sealed class SaveFile(string path)
{
    private const int SqlError = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private SqliteConnection? connection;

    // Our own look at the log that the connection writes to, to tell whether the file of that name is still it.
    private FileStream? heldLog;
    private bool keepsLog;

    public bool Exists => File.Exists(path);

    private string LogPath => path + "-wal";

    /// <summary>Everything in the file, or null if it is damaged. The file is left as it was.</summary>
    public SaveContents? Read()
    {
        // SQLite would take an empty file for a new database, and throw its log away.
        if (new FileInfo(path).Length == 0)
            return null;
        try
        {
            return Read(path);
        }
        catch (SqliteException) when (new FileInfo(LogPath) is not { Exists: true, Length: > 0 })
        {
            // A read-only folder or a full disk has no room for SQLite's side files; with no log to replay it can do without.
            return Read(new Uri(Path.GetFullPath(path)).AbsoluteUri + "?immutable=1");
        }
    }

    /// <summary>
    /// Applies the changes in one transaction. False when they went into a log that is no longer in the folder, as
    /// when somebody deleted it while the game ran: they are then lost at a crash, and the file must be replaced.
    /// </summary>
    public bool Write(IReadOnlyDictionary<string, PrefValue> changes)
    {
        if (connection is null)
        {
            connection = Open(path, SqliteOpenMode.ReadWrite);
            keepsLog = Query(connection, "PRAGMA journal_mode") is "wal";
        }
        Apply(connection, changes);
        return LogIsStillOurs();
    }

    /// <summary>Builds a file of just these values beside this one and swaps it in, so that there is never half a file.</summary>
    public void Replace(IReadOnlyDictionary<string, PrefValue> values)
    {
        var draft = path + ".new";
        File.Delete(draft);
        DeleteSideFiles(draft);
        using (var fresh = Open(draft, SqliteOpenMode.ReadWriteCreate))
        {
            Query(fresh, "CREATE TABLE prefs(key TEXT PRIMARY KEY, value)");
            Apply(fresh, values);
            Query(fresh, "PRAGMA journal_mode=WAL");
        }
        Close();
        DeleteSideFiles(path);
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Keeps the file and its log under a name that nothing else has, for whoever wants to try mending them.</summary>
    public string CopyAside()
    {
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{path}.damaged-{n}")
            .First(name => !File.Exists(name));
        File.Copy(path, aside);
        if (File.Exists(LogPath))
            File.Copy(LogPath, aside + "-wal", overwrite: true);
        return aside;
    }

    /// <summary>Lets go of the file. The next write opens it afresh.</summary>
    public void Close()
    {
        heldLog?.Dispose();
        heldLog = null;
        connection?.Dispose();
        connection = null;
    }

    /// <summary>
    /// The log in the folder is the one that the connection wrote to if it is there and as long as the one we hold:
    /// both grow with every commit. Where a file in use cannot be deleted, the check costs one look at its size.
    /// </summary>
    private bool LogIsStillOurs()
    {
        if (!keepsLog)
            return true;
        var named = new FileInfo(LogPath);
        if (!named.Exists)
            return false;
        try
        {
            heldLog ??= new FileStream(LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        }
        catch (FileNotFoundException)
        {
            return false;
        }
        return heldLog.Length == named.Length;
    }

    private static void DeleteSideFiles(string file)
    {
        File.Delete(file + "-wal");
        File.Delete(file + "-shm");
        File.Delete(file + "-journal");
    }

    private SaveContents? Read(string source)
    {
        try
        {
            using var reading = Open(source, SqliteOpenMode.ReadOnly);
            if (Query(reading, "PRAGMA integrity_check") is not "ok")
                return null;
            using var select = new SqliteCommand("SELECT key, value FROM prefs", reading);
            using var rows = select.ExecuteReader();
            SaveContents contents = new([], []);
            while (rows.Read())
            {
                // The game writes only these kinds. Anything else was put there by hand or by another program, and
                // is no reason to give up the rest of the save.
                if (rows[0] is string key && FromColumn(rows[1]) is { } value)
                    contents.Values[key] = value;
                else
                    contents.LeftOut.Add((rows[0], Describe(rows[1])));
            }
            return contents;
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqlError or Corrupt or NotADatabase)
        {
            return null;
        }
    }

    private static void Apply(SqliteConnection database, IReadOnlyDictionary<string, PrefValue> changes)
    {
        Query(database, "PRAGMA synchronous=FULL");
        using var transaction = database.BeginTransaction();
        using var put = new SqliteCommand("REPLACE INTO prefs VALUES ($key, $value)", database, transaction);
        using var delete = new SqliteCommand("DELETE FROM prefs WHERE key = $key", database, transaction);
        foreach (var (key, value) in changes)
        {
            var column = ToColumn(value);
            var command = column is null ? delete : put;
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$key", key);
            if (column is not null)
                command.Parameters.AddWithValue("$value", column);
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    private static PrefValue? FromColumn(object column) =>
        column switch
        {
            long integer => new(PrefKind.Integer, integer, null),
            double real => new(PrefKind.Real, real, null),
            string text => PrefValue.Of(text),
            _ => null,
        };

    private static string Describe(object column) =>
        column switch
        {
            DBNull => "NULL",
            byte[] bytes => $"{bytes.Length} bytes",
            _ => $"{column}",
        };

    private static object? ToColumn(PrefValue value) =>
        value.Kind switch
        {
            PrefKind.Integer => (long)value.Number,
            // SQLite cannot hold a NaN, and one bad number must not block every later save.
            PrefKind.Real when !double.IsNaN(value.Number) => value.Number,
            _ => value.Text,
        };

    private static SqliteConnection Open(string source, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = source,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = 1,
        };
        var database = new SqliteConnection(settings.ToString());
        database.Open();
        return database;
    }

    private static object? Query(SqliteConnection database, string sql)
    {
        using var command = new SqliteCommand(sql, database);
        return command.ExecuteScalar();
    }
}
