using Ashfang.Game.Platform;
using Microsoft.Data.Sqlite;

namespace Ashfang.Desktop.Services;

/// <summary>
/// The preference store in <c>preferences.db</c>. Reads come from memory and a flush is a commit; changes that a
/// flush could not write wait for the next one.
/// </summary>
public sealed class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    private readonly PreferenceFolder files;
    private readonly Action<string> log;
    private readonly Dictionary<string, string> entries;
    private readonly Dictionary<string, string?> unwritten = [];
    private readonly HashSet<string> damagedKeys = [];
    private PreferenceDatabase? database;
    private bool mustDeleteAll;
    private bool mustSetAside;
    private bool hasKeptCopy;
    private bool isFailing;

    /// <exception cref="StoreInUseException">Another copy of the game is using <paramref name="folder"/>.</exception>
    public SqlitePreferenceStore(string folder, TimeProvider time, Action<string> log)
    {
        this.log = log;
        files = new PreferenceFolder(folder, time);
        entries = Load();
    }

    public bool HasFailedToWrite { get; private set; }

    public string? Get(string key) => entries.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        if (Get(key) != value)
            unwritten[key] = entries[key] = value;
    }

    public void Delete(string key)
    {
        if (entries.Remove(key))
            unwritten[key] = null;
    }

    public void DeleteAll()
    {
        entries.Clear();
        unwritten.Clear();
        mustDeleteAll = true;
    }

    public void MarkDamaged(string key) => damagedKeys.Add(key);

    public void Flush()
    {
        if (unwritten.Count == 0 && !mustDeleteAll)
            return;

        try
        {
            Commit();
            if (isFailing)
                log("Saving works again; nothing was lost.");
            isFailing = false;
        }
        catch (Exception error) when (IsStorageFault(error) || error is StoreInUseException)
        {
            Disconnect();
            if (!isFailing)
                log($"Could not save to {files.DatabasePath}; trying again with every change. {error.Message}");
            isFailing = HasFailedToWrite = true;
        }
    }

    public void Dispose()
    {
        Flush();
        Disconnect();
        files.Dispose();
    }

    private static bool IsStorageFault(Exception error) =>
        error is SqliteException or IOException or UnauthorizedAccessException;

    private Dictionary<string, string> Load()
    {
        try
        {
            var opened = Connect();
            var found = opened.ReadAll();
            if (!opened.IsWhole())
                Rescue(found);
            return found;
        }
        catch (Exception error) when (IsStorageFault(error))
        {
            Disconnect();
            return File.Exists(files.DatabasePath) ? LoadWithoutWriting() : [];
        }
    }

    /// <summary>Writing to a damaged file would fail, or bury what is left in it: the next flush begins a new one.</summary>
    private void Rescue(Dictionary<string, string> found)
    {
        log($"{files.DatabasePath} is damaged; the game goes on with the {found.Count} values that could be read.");
        Disconnect();
        mustSetAside = true;
        foreach (var (key, value) in found)
            unwritten[key] = value;
    }

    /// <summary>Tells a sound file on a full disk or in a read-only folder from one that is beyond reading.</summary>
    private Dictionary<string, string> LoadWithoutWriting()
    {
        try
        {
            using var readOnly = PreferenceDatabase.OpenToRead(files.DatabasePath);
            return readOnly.ReadAll();
        }
        catch (SqliteException error)
        {
            log($"{files.DatabasePath} cannot be opened, so the game starts fresh. {error.Message}");
            mustSetAside = true;
            return [];
        }
    }

    private PreferenceDatabase Connect()
    {
        files.Claim();
        if (mustSetAside)
        {
            log($"The unreadable saved game was set aside as {files.SetDatabaseAside()}.");
            mustSetAside = false;
        }
        return database ??= PreferenceDatabase.OpenToWrite(files.DatabasePath);
    }

    private void Disconnect()
    {
        database?.Dispose();
        database = null;
    }

    private void Commit()
    {
        var target = Connect();

        // One copy serves the whole run: it holds every damaged entry, also those not read yet.
        if (!hasKeptCopy && damagedKeys.Count > 0 && (mustDeleteAll || damagedKeys.Overlaps(unwritten.Keys)))
        {
            var copyPath = files.NewKeptPath("damaged");
            target.CopyTo(copyPath);
            hasKeptCopy = true;
            log($"The saved game holds damaged values; a copy of it was kept as {copyPath}.");
        }

        target.Commit(mustDeleteAll, unwritten);
        mustDeleteAll = false;
        unwritten.Clear();
    }
}
