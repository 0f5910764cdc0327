using System.Diagnostics.CodeAnalysis;

namespace Ashfang.Game.App.Pooling;

/// <summary>The play scene's object pool: whatever is spawned again and again comes from here and goes back here.</summary>
public sealed class ReuseMgr : Component
{
    private readonly Dictionary<Template, PrefabCache> _prefabCached = [];

    /// <summary>The instances that are handed out, each with the pool it goes back to.</summary>
    private readonly Dictionary<Node, PrefabCache> _cachedObjects = [];

    private readonly HashSet<Node> _resting = [];

    /// <summary>An active instance, which is in its place before it wakes.</summary>
    [return: NotNullIfNotNull(nameof(prefab))]
    public Node? Use(Template? prefab, Vector3 position, Quaternion rotation)
    {
        if (prefab is null)
            return null;
        if (!_prefabCached.TryGetValue(prefab, out var cache))
            _prefabCached[prefab] = cache = new PrefabCache(Node, prefab);

        var instance = cache.Pop();
        _resting.Remove(instance);
        _cachedObjects[instance] = cache;
        instance.Position = position;
        instance.Rotation = rotation;
        instance.Show();
        return instance;
    }

    /// <summary>Takes an instance back, once however often it is given; an object from elsewhere is destroyed.</summary>
    public void Disuse(Node instance)
    {
        if (!instance.IsAlive() || _resting.Contains(instance))
            return;

        // The books are changed first, because going to sleep may make the object give itself back again.
        if (_cachedObjects.Remove(instance, out var cache))
            _resting.Add(instance);
        instance.Hide();
        if (cache is null)
            instance.Destroy();
        else
            cache.Push(instance);
    }

    /// <summary>Destroys every instance and forgets every template.</summary>
    public void Clear()
    {
        foreach (var instance in _cachedObjects.Keys.ToList())
            Disuse(instance);
        foreach (var cache in _prefabCached.Values)
            cache.Clear();
        _prefabCached.Clear();
        _cachedObjects.Clear();
        _resting.Clear();
    }
}
