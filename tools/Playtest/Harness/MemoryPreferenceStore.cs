using Ashfang.Game.Platform;

namespace Ashfang.Playtest.Harness;

/// <summary>A throwaway store. Hand the same one to a second game to restart it.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    /// <summary>The entries as the platform would hold them: hashed names and enciphered values.</summary>
    public Dictionary<string, string> Entries { get; } = [];

    public HashSet<string> DamagedKeys { get; } = [];

    /// <summary>Makes flushes fail, as a full disk does.</summary>
    public bool IsFull { get; set; }

    public bool HasFailedToWrite { get; private set; }

    public string? Get(string key) => Entries.GetValueOrDefault(key);

    public void Set(string key, string value) => Entries[key] = value;

    public void Delete(string key) => Entries.Remove(key);

    public void DeleteAll() => Entries.Clear();

    public void Flush() => HasFailedToWrite |= IsFull;

    public void MarkDamaged(string key) => DamagedKeys.Add(key);
}
