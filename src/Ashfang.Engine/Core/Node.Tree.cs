namespace Ashfang.Engine.Core;

public sealed partial class Node
{
    private readonly List<Node> children = [];

    /// <summary>Held by top-level nodes only.</summary>
    private Scene? scene;

    public Node? Parent { get; private set; }

    /// <summary>Index it in per-frame code: enumerating the interface allocates.</summary>
    public IReadOnlyList<Node> Children => children;

    public Node Root => Parent?.Root ?? this;

    /// <summary>Makes an empty last child.</summary>
    public Node AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new Node(name) { LocalPosition = localPosition });

    /// <summary>Makes <paramref name="child"/> the last child, with its local transform as it is, and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>With no parent the node goes to the top of the scene it is in.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent is not null && (parent == this || parent.IsBelow(this)))
            throw new InvalidOperationException($"{Path} cannot be put under itself.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        Attach(parent, parent is null ? Root.scene : null);
        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
            LocalScale = parent is null ? scale : scale / parent.Scale;
        }
        RefreshActivity();
    }

    /// <summary>Moves the node to this place among its parent's children.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is not { children: var siblings })
            return;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    public bool IsBelow(Node ancestor) => Parent is not null && (Parent == ancestor || Parent.IsBelow(ancestor));

    /// <summary>The direct child of this name, active or not.</summary>
    public Node? FindChild(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name)
                return child;
        }
        return null;
    }

    /// <summary>The first node of this name anywhere below, active or not.</summary>
    public Node? FindBelow(string name) =>
        Branch(includeInactive: true).Skip(1).FirstOrDefault(node => node.Name == name);

    /// <summary>This node and all below it, parents first; without the branches that are switched off unless asked.</summary>
    public IEnumerable<Node> Branch(bool includeInactive = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.children[i].IsActiveSelf)
                    pending.Push(node.children[i]);
            }
        }
    }

    /// <summary>Puts the node at the top of a scene without waking it; <see cref="Wake"/> follows.</summary>
    internal void EnterScene(Scene target) => Attach(null, target);

    internal void Wake() => RefreshActivity();

    private void Attach(Node? parent, Scene? topOf)
    {
        Detach();
        Parent = parent;
        scene = topOf;
        (parent?.children ?? topOf?.Roots)?.Add(this);
        MarkMoved();
    }

    private void Detach()
    {
        (Parent?.children ?? scene?.Roots)?.Remove(this);
        Parent = null;
        scene = null;
    }
}
