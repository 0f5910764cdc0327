using Ashfang.Game.App;

namespace Ashfang.Game.Profile;

/// <summary>Takes typed values out of a profile snapshot. What does not parse is reported as damaged and left out.</summary>
internal sealed class SnapshotReader(Dictionary<string, object?> snapshot)
{
    public T Value<T>(string key, T absent)
        where T : notnull => GTools.DicToObject<T?>(snapshot, key, absent) ?? absent;

    public T? Record<T>(string key, Predicate<T>? isSound = null)
        where T : class
    {
        var json = Value(key, "");
        if (json.Length == 0)
            return null;
        if (MimicJson.DeserializeObject<T>(json) is { } record && (isSound?.Invoke(record) ?? true))
            return record;

        SecurityPlayerPrefs.ReportDamaged(key);
        return null;
    }

    /// <summary>Replaces the content of <paramref name="list"/>, so that views of it stay live.</summary>
    public void Fill<T>(string key, List<T> list, Predicate<T> isSound)
    {
        list.Clear();
        list.AddRange(Record<List<T>>(key) ?? []);
        if (list.RemoveAll(element => element is null || !isSound(element)) > 0)
            SecurityPlayerPrefs.ReportDamaged(key);
    }

    /// <summary>Replaces the content of <paramref name="map"/>, and answers whether every member could be kept.</summary>
    public bool Fill<TKey, TValue>(string key, Dictionary<TKey, TValue> map, Func<TKey, TValue, bool>? isSound = null)
        where TKey : notnull
    {
        map.Clear();
        var stored = Record<Dictionary<TKey, TValue>>(key) ?? [];
        foreach (var (name, value) in stored)
        {
            if (value is not null && (isSound?.Invoke(name, value) ?? true))
                map[name] = value;
        }

        if (map.Count < stored.Count)
            SecurityPlayerPrefs.ReportDamaged(key);
        return map.Count == stored.Count;
    }
}
