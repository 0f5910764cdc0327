namespace Ashfang.Engine.Core;

/// <summary>
/// An object of the tree: a name, a transform, components and children. A new node is detached, and no callback
/// runs on it, until it is put under a node of the world or handed to <see cref="Scenes.Add"/>.
/// </summary>
public sealed partial class Node(string name) : IDestroyable
{
    public const string DefaultLayer = "Default";

    private bool isDying;

    public string Name { get; set; } = name;

    /// <summary>Unique in its world and never 0.</summary>
    public int Id { get; } = World.Current.NextId();

    public string Tag { get; set; } = "";
    public string Layer { get; set; } = DefaultLayer;

    /// <summary>The node's own switch, whatever its parents say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In the world, and switched on together with all its parents.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Counts deactivations, so that a task can tell that the life it was started in is over.</summary>
    internal int Life { get; private set; }

    /// <summary>A new, empty node at the top of the current scene.</summary>
    public static Node Spawn(string name) => Scenes.Add(new Node(name));

    public bool HasTag(string tag) => Tag == tag;

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy() => World.Current.Lifecycle.Doom(this);

    public override string ToString() => Path;

    internal void DestroyNow()
    {
        if (isDying || IsDestroyed)
            return;
        isDying = true;
        RefreshActivity();
        DestroyBranch();
        Detach();
    }

    private void DestroyBranch()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].DestroyNow();
        foreach (var child in children.ToArray())
            child.DestroyBranch();
        IsDestroyed = true;
    }

    // The whole branch gets its flags before any callback runs, so a waking parent finds its children usable.
    private void RefreshActivity()
    {
        if (MarkActivity())
            NotifyActivity();
    }

    private bool MarkActivity()
    {
        var active = IsActiveSelf && !isDying && (Parent?.IsActive ?? scene is not null);
        if (active == IsActive)
            return false;
        IsActive = active;
        if (!active)
            Life++;
        foreach (var child in children)
            child.MarkActivity();
        return true;
    }

    private void NotifyActivity()
    {
        for (var i = 0; i < components.Count && IsActive; i++)
            components[i].CreateOnce();
        for (var i = 0; i < components.Count; i++)
            components[i].SyncRunning();

        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];

            // A child that a sleeping parent has just switched off must still hear that it stopped.
            if (child.IsActiveSelf || !IsActive)
                child.NotifyActivity();

            // A callback moved children away. Telling a node twice is harmless; skipping one is not.
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }
}
