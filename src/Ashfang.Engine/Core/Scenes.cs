namespace Ashfang.Engine.Core;

/// <summary>The current world's loaded scenes, and searches through them.</summary>
public static class Scenes
{
    /// <summary>The scene last loaded in place of the others; new top-level nodes join it.</summary>
    public static string CurrentName => Set.Current.Name;

    /// <summary>The top-level nodes of all scenes, the survivors first.</summary>
    public static IEnumerable<Node> Roots => Set.Loaded.SelectMany(scene => scene.Roots);

    private static SceneSet Set => World.Current.Scenes;

    /// <summary>Loads a scene over the next frames, in place of the loaded ones unless it is additive.</summary>
    public static SceneLoad Load(string name, bool additive = false) => Set.BeginLoad(name, additive);

    public static bool IsLoaded(string name) => Set.Loaded.Exists(scene => scene.Name == name);

    /// <summary>Destroys an additive scene at the end of the frame.</summary>
    public static void Unload(string name) => Set.Unload(name);

    /// <summary>Puts a detached node at the top of the current scene, wakes it and returns it.</summary>
    public static Node Add(Node node)
    {
        node.EnterScene(Set.Current);
        node.Wake();
        return node;
    }

    /// <summary>Makes the node a top-level one that survives scene changes.</summary>
    public static void Keep(Node node)
    {
        node.SetParent(null);
        node.EnterScene(Set.Survivors);
        node.Wake();
    }

    public static Node? FindNode(string name) => ActiveNodes().FirstOrDefault(node => node.Name == name);

    public static List<Node> FindTagged(string tag) => [.. ActiveNodes().Where(node => node.HasTag(tag))];

    /// <summary>The first component of the type on an active node.</summary>
    public static T? Find<T>()
        where T : class =>
        Roots
            .Where(root => root.IsActive)
            .Select(root => root.GetInChildren<T>())
            .FirstOrDefault(found => found is not null);

    /// <summary>Delivers a message to every active node.</summary>
    public static void Broadcast<TListener>(Action<TListener> message)
        where TListener : class
    {
        foreach (var node in ActiveNodes().ToList())
            node.Send(message);
    }

    private static IEnumerable<Node> ActiveNodes() =>
        Roots.Where(root => root.IsActive).SelectMany(root => root.Branch());
}
