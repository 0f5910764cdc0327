using System.Globalization;

namespace Ashfang.Desktop.Services;

/// <summary>The files of the preference store: the database, the lock on it, and the damaged ones kept beside it.</summary>
internal sealed class PreferenceFolder(string folder, TimeProvider time) : IDisposable
{
    private static readonly string[] DatabaseSuffixes = ["-wal", "-shm", ""];

    private FileStream? claim;

    public string DatabasePath { get; } = Path.GetFullPath(Path.Combine(folder, "preferences.db"));

    /// <summary>Takes the folder for this process. The system lets go of the lock however the process ends.</summary>
    /// <exception cref="StoreInUseException">Another copy of the game has it.</exception>
    public void Claim()
    {
        if (claim is not null)
            return;

        Directory.CreateDirectory(folder);
        var lockPath = Path.Combine(folder, "preferences.lock");
        try
        {
            claim = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (File.Exists(lockPath))
        {
            throw new StoreInUseException(folder, error);
        }
    }

    /// <summary>A dated name beside the database that nothing has yet.</summary>
    public string NewKeptPath(string label)
    {
        var stamp = time.GetLocalNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var stem = Path.Combine(folder, $"preferences.{label}-{stamp}");
        var path = stem + ".db";
        for (var number = 2; Path.Exists(path); number++)
            path = $"{stem}-{number}.db";
        return path;
    }

    /// <summary>Renames the database, with its write-ahead files, and answers where it went.</summary>
    public string SetDatabaseAside()
    {
        var keptPath = NewKeptPath("unreadable");
        foreach (var suffix in DatabaseSuffixes)
        {
            if (File.Exists(DatabasePath + suffix))
                File.Move(DatabasePath + suffix, keptPath + suffix);
        }
        return keptPath;
    }

    public void Dispose() => claim?.Dispose();
}
