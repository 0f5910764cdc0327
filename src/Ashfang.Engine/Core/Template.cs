namespace Ashfang.Engine.Core;

/// <summary>A factory for one kind of object. Its function builds a detached tree, so no callback runs until the tree is whole.</summary>
public sealed class Template(string path, Func<Node> build)
{
    public string Path { get; } = path;

    /// <summary>The last part of the path, which every instance is given as its name.</summary>
    public string Name { get; } = path[(path.LastIndexOf('/') + 1)..];

    /// <summary>A detached instance, for use inside another template or for setting up before it wakes.</summary>
    public Node Build()
    {
        var node = build();
        node.Name = Name;
        return node;
    }

    /// <summary>An instance in the world: under <paramref name="parent"/>, or at the top of the current scene.</summary>
    public Node Instantiate(Node? parent = null) => parent?.AddChild(Build()) ?? Scenes.Add(Build());

    /// <summary>An instance at the top of the current scene, which is in its place before it wakes.</summary>
    public Node Instantiate(Vector3 position, Quaternion rotation)
    {
        var node = Build();
        node.LocalPosition = position;
        node.LocalRotation = rotation;
        return Scenes.Add(node);
    }
}
