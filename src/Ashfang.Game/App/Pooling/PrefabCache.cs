namespace Ashfang.Game.App.Pooling;

/// <summary>The resting instances of one template. The last one given back is the first one handed out.</summary>
internal sealed class PrefabCache(Node parent, Template prefab)
{
    private readonly Node _goParent = parent.AddChild($"cached:{prefab.Name}");
    private readonly Template _prefab = prefab;
    private readonly Stack<Node> _objects = new();

    public void Push(Node instance)
    {
        instance.SetParent(_goParent);
        _objects.Push(instance);
    }

    /// <summary>A sleeping instance; a new one lies at the top of the scene.</summary>
    public Node Pop()
    {
        while (_objects.TryPop(out var resting))
        {
            if (resting.IsAlive())
                return resting;
        }

        var instance = _prefab.Build();
        instance.Name = $"{_prefab.Name}_{instance.Id}";
        instance.Hide();
        return Scenes.Add(instance);
    }

    public void Clear()
    {
        while (_objects.TryPop(out var resting))
            resting.Destroy();
        _goParent.Destroy();
    }
}
