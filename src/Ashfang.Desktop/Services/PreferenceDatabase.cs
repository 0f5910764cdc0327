using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Ashfang.Desktop.Services;

/// <summary>One open connection to the preference database: all the SQL. Failures are thrown to the caller.</summary>
internal sealed class PreferenceDatabase : IDisposable
{
    private readonly SqliteConnection connection;

    private PreferenceDatabase(string source, SqliteOpenMode mode, string setUp)
    {
        // Unpooled, so that closing really lets go of the file.
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = source,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = 1,
        };
        connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();
            Run(setUp);
        }
        catch (SqliteException)
        {
            connection.Dispose();
            throw;
        }
    }

    public static PreferenceDatabase OpenToWrite(string path) =>
        new(
            path,
            SqliteOpenMode.ReadWriteCreate,
            """
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = NORMAL;
            CREATE TABLE IF NOT EXISTS preferences(key TEXT PRIMARY KEY, value TEXT NOT NULL) WITHOUT ROWID;
            """
        );

    /// <summary>Opens the file without writing anything beside it, which a full disk or read-only folder would refuse.</summary>
    public static PreferenceDatabase OpenToRead(string path)
    {
        // A write-ahead log left by a crash holds the newest values, and an immutable read would ignore it.
        var hasLog = new FileInfo(path + "-wal") is { Exists: true, Length: > 0 };
        var option = hasLog ? "readonly_shm=1" : "immutable=1";
        return new($"file:{Uri.EscapeDataString(path)}?{option}", SqliteOpenMode.ReadOnly, "PRAGMA query_only = ON");
    }

    public Dictionary<string, string> ReadAll()
    {
        using var select = connection.CreateCommand();
        select.CommandText = "SELECT key, value FROM preferences";
        using var rows = select.ExecuteReader();
        var entries = new Dictionary<string, string>();
        while (rows.Read())
        {
            // A damaged file can hold nulls in spite of its schema, which SQLite trusts too well to filter them.
            if (!rows.IsDBNull(0) && !rows.IsDBNull(1))
                entries[rows.GetString(0)] = rows.GetString(1);
        }
        return entries;
    }

    /// <summary>A damaged file may still give up some of its rows without a complaint.</summary>
    public bool IsWhole()
    {
        using var check = connection.CreateCommand();
        check.CommandText = "PRAGMA integrity_check(1)";
        try
        {
            return check.ExecuteScalar() is "ok";
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    /// <summary>
    /// Writes the changes in one transaction; a null value deletes its key. After a failure, dispose of the
    /// database: that rolls the transaction back.
    /// </summary>
    public void Commit(bool deleteAllFirst, Dictionary<string, string?> changes)
    {
        Run("BEGIN IMMEDIATE");
        if (deleteAllFirst)
            Run("DELETE FROM preferences");
        foreach (var (key, value) in changes)
        {
            if (value is null)
                Run("DELETE FROM preferences WHERE key = ?", key);
            else
                Run("INSERT OR REPLACE INTO preferences(key, value) VALUES(?, ?)", key, value);
        }
        Run("COMMIT");
    }

    /// <summary>Writes the whole database to a file that does not exist yet.</summary>
    public void CopyTo(string path)
    {
        using var copy = connection.CreateCommand();
        copy.CommandText = "VACUUM INTO $path";
        copy.Parameters.AddWithValue("$path", path);
        try
        {
            copy.ExecuteNonQuery();
        }
        catch (SqliteException)
        {
            // On a full disk every attempt would leave a stump behind.
            File.Delete(path);
            throw;
        }
    }

    public void Dispose() => connection.Dispose();

    // Not a command object: those wait a second or more on a database that another program has locked, mid-frame.
    private void Run(string sql) =>
        SqliteException.ThrowExceptionForRC(raw.sqlite3_exec(connection.Handle, sql), connection.Handle);

    private void Run(string sql, params ReadOnlySpan<string> values)
    {
        var handle = connection.Handle;
        SqliteException.ThrowExceptionForRC(raw.sqlite3_prepare_v2(handle, sql, out var statement), handle);
        using (statement)
        {
            for (var i = 0; i < values.Length; i++)
                SqliteException.ThrowExceptionForRC(raw.sqlite3_bind_text16(statement, i + 1, values[i]), handle);
            SqliteException.ThrowExceptionForRC(raw.sqlite3_step(statement), handle);
        }
    }
}
