/*
 * Exercises SqlitePreferenceStore on real files in a temporary folder. Open builds a store there
 * whose messages go to log, and Write sets a value and flushes it at once. RowsOf reads the file
 * through a connection of its own, so it shows what was committed and not what the store holds in
 * memory. Each store is disposed within its test, before Dispose deletes the folder.
 */
using Ashfang.Desktop.Services;
using Microsoft.Data.Sqlite;

namespace Ashfang.Tests.Desktop;

public sealed class SqlitePreferenceStoreTests : IDisposable
{
    /// <summary>
    /// The characters ?, # and % have a meaning in file URIs, and ü is not ASCII, so a path that is
    /// not passed on literally would fail.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("ashfang ?#%ü").FullName;
    private readonly List<string> log = [];

    private string DatabasePath => Path.Combine(folder, "preferences.db");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AFlushCommitsWritesAndDeletions()
    {
        using var store = Open();
        Write(store, "gone", "1");
        // DeleteAll and the two Sets share one flush, so the flush has to clear the old row
        // without losing the values set afterwards.
        store.DeleteAll();
        store.Set("kept", "it's \"ü\"; DROP TABLE preferences");
        store.Set("deleted", "3");
        store.Flush();
        store.Delete("deleted");
        store.Flush();

        Assert.Equal(["kept=it's \"ü\"; DROP TABLE preferences"], RowsOf(DatabasePath));
        Assert.Empty(log);
    }

    [Fact]
    public void AFailedWriteIsLoggedOnceAndWrittenByTheNextFlushThatWorks()
    {
        using var store = Open();
        // The open transaction holds SQLite's write lock, so the store's flushes fail while this
        // block lasts.
        using (var otherProgram = Connect(DatabasePath))
        using (otherProgram.BeginTransaction())
        {
            Write(store, "a", "1");
            Write(store, "b", "2");

            Assert.True(store.HasFailedToWrite);
            Assert.Equal("1", store.Get("a"));
            // Two flushes failed, yet only one line is logged.
            Assert.Contains("Could not save", Assert.Single(log));
        }

        // This flush also carries the pending a and b, in addition to c.
        Write(store, "c", "3");

        Assert.Equal(["a=1", "b=2", "c=3"], RowsOf(DatabasePath));
    }

    [Fact]
    public void ASoundFileInAFolderThatCannotBeWrittenIsReadAndLeftInPlace()
    {
        using (var first = Open())
            Write(first, "a", "1");

        // A folder in the lock's place refuses every account, which permission bits would not do for an administrator.
        var lockPath = Path.Combine(folder, "preferences.lock");
        File.Delete(lockPath);
        Directory.CreateDirectory(lockPath);
        using var store = Open();
        Write(store, "b", "2");

        Assert.Equal("1", store.Get("a"));
        Assert.True(store.HasFailedToWrite);

        // With the obstacle gone, the same store can write again, and the flush saves the pending
        // b.
        Directory.Delete(lockPath);
        store.Flush();

        Assert.Equal(["a=1", "b=2"], RowsOf(DatabasePath));
        // A second .db file would mean that the sound file had been set aside as unreadable.
        Assert.Single(Directory.GetFiles(folder, "*.db"));
    }

    [Fact]
    public void ASecondCopyOfTheGameIsRefusedUntilTheFirstHasEnded()
    {
        // The first store keeps its claim on the folder until it is disposed at the end of this
        // block.
        using (var first = Open())
        {
            Assert.Contains("already running", Assert.Throws<StoreInUseException>(Open).Message);
            Write(first, "a", "1");
        }

        using var second = Open();
        Assert.Equal("1", second.Get("a"));
    }

    [Fact]
    public void FilesThatAreNoDatabaseAreSetAsideAndNeverOverwritten()
    {
        // Two wrecks in a row show that the second set-aside file takes a name of its own and does
        // not replace the first.
        string[] wrecks = [new('x', 5000), new('y', 5000)];
        foreach (var wreck in wrecks)
        {
            File.WriteAllText(DatabasePath, wreck);
            using var store = Open();
            Assert.Null(store.Get("a"));
            Write(store, "a", "1");

            Assert.Equal(["a=1"], RowsOf(DatabasePath));
        }

        var kept = Directory.GetFiles(folder, "*unreadable*.db");
        // The order of a folder listing is not fixed, so the contents are sorted before they are
        // compared.
        Assert.Equal(wrecks, kept.Select(File.ReadAllText).Order());
        Assert.All(kept, path => Assert.Contains(log, line => line.Contains(path)));
    }

    [Fact]
    public void OneCopyIsKeptJustBeforeADamagedEntryIsOverwritten()
    {
        using var store = Open();
        Write(store, "a", "garbage");
        Write(store, "b", "rubbish");
        store.MarkDamaged("a");
        store.MarkDamaged("b");
        // Writing a sound entry makes no copy, although a and b are already marked.
        Write(store, "c", "sound");
        Assert.Empty(Directory.GetFiles(folder, "*damaged*"));

        Write(store, "a", "repaired");
        Write(store, "b", "repaired");

        var copy = Assert.Single(Directory.GetFiles(folder, "*damaged*"));
        // The copy has c=sound but still a=garbage: it was taken after c was written and before a
        // was. Overwriting b then made no second copy.
        Assert.Equal(["a=garbage", "b=rubbish", "c=sound"], RowsOf(copy));
        Assert.Contains(copy, Assert.Single(log));
    }

    [Theory]
    [InlineData(2, (byte)'z', "c=3 new=4 z=")] // The first row's key, now out of order.
    [InlineData(1, 0, "c=3 new=4")] // The type of its value, now null.
    public void AFileThatIsDamagedButReadableIsSetAsideAndItsRowsGoOn(int offset, byte damage, string rows)
    {
        using (var first = Open())
        {
            Write(first, "b", "");
            Write(first, "c", "3");
        }
        var bytes = File.ReadAllBytes(DatabasePath);
        // In SQLite's record format a text of n bytes has the type 13 + 2n: 0x0F for the one-byte
        // key, 0x0D for the empty value. The key's byte follows, so offset 1 hits the value's type
        // and offset 2 the key.
        byte[] typesAndKey = [0x0F, 0x0D, (byte)'b'];
        bytes[bytes.AsSpan().IndexOf(typesAndKey) + offset] = damage;
        File.WriteAllBytes(DatabasePath, bytes);

        using var store = Open();
        Write(store, "new", "4");

        Assert.Equal(rows.Split(' '), RowsOf(DatabasePath));
        // The file set aside must hold the damaged bytes exactly, untouched by the rescue.
        Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(Directory.GetFiles(folder, "*unreadable*.db"))));
    }

    private static void Write(SqlitePreferenceStore store, string key, string value)
    {
        store.Set(key, value);
        store.Flush();
    }

    /// <summary>
    /// Pooling is off because a pooled connection would keep the file open after Dispose and could
    /// hinder replacing or deleting it.
    /// </summary>
    private static SqliteConnection Connect(string path)
    {
        var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString()
        );
        connection.Open();
        return connection;
    }

    private static List<string> RowsOf(string path)
    {
        using var connection = Connect(path);
        using var select = new SqliteCommand("SELECT key || '=' || value FROM preferences ORDER BY key", connection);
        using var reader = select.ExecuteReader();
        var rows = new List<string>();
        while (reader.Read())
            rows.Add(reader.GetString(0));
        return rows;
    }

    private SqlitePreferenceStore Open() => new(folder, TimeProvider.System, log.Add);
}
