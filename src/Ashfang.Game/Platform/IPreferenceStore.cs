namespace Ashfang.Game.Platform;

/// <summary>The device's key-value store. No member throws: what cannot be written yet stays readable in memory.</summary>
public interface IPreferenceStore
{
    /// <summary>True from the first flush that did not reach storage until the end of the run.</summary>
    bool HasFailedToWrite { get; }

    /// <summary>The text under <paramref name="key"/>, or null when there is none.</summary>
    string? Get(string key);

    void Set(string key, string value);

    void Delete(string key);

    void DeleteAll();

    /// <summary>Commits every change that has not reached storage yet.</summary>
    void Flush();

    /// <summary>Says that an entry made no sense, so that the store keeps a copy before it is overwritten.</summary>
    void MarkDamaged(string key);
}
