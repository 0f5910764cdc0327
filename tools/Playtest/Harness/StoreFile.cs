using System.Text;
using Microsoft.Data.Sqlite;

namespace Ashfang.Playtest.Harness;

/// <summary>Looks into a preference database without the game's own store, which would lock and repair it.</summary>
public static class StoreFile
{
    public const string Name = "preferences.db";

    /// <summary>Null unless SQLite finds the whole file sound.</summary>
    public static Dictionary<string, string>? Read(string path)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        };
        try
        {
            using var connection = new SqliteConnection(settings.ToString());
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA integrity_check";
            if (command.ExecuteScalar() is not "ok")
                return null;

            // Read as text, a value would end at its first zero byte.
            command.CommandText = "SELECT key, CAST(value AS BLOB) FROM preferences";
            using var rows = command.ExecuteReader();
            var entries = new Dictionary<string, string>();
            while (rows.Read())
                entries[rows.GetString(0)] = Encoding.UTF8.GetString(rows.GetFieldValue<byte[]>(1));
            return entries;
        }
        catch (SqliteException)
        {
            return null;
        }
    }
}
