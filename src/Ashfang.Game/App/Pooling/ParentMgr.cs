namespace Ashfang.Game.App.Pooling;

/// <summary>The three parents that spawned things are put under in a play scene.</summary>
public sealed partial class ParentMgr : Component
{
    public Node zombieParent { get; private set; } = null!;
    public Node bulletParent { get; private set; } = null!;

    /// <summary>Effects, shells, thrown things and pick-ups.</summary>
    public Node etcParent { get; private set; } = null!;

    /// <summary>The active node of that name anywhere in the scene, or else a new one under the parent.</summary>
    public static Node CreateParentTransform(Node parent, string name) =>
        Scenes.FindNode(name) ?? parent.AddChild(name);

    public void Ready()
    {
        zombieParent = CreateParentTransform(Node, GCVs.STR_GO_ZOMBIE_PARENT);
        bulletParent = CreateParentTransform(Node, GCVs.STR_GO_BULLET_PARENT);
        etcParent = CreateParentTransform(Node, GCVs.STR_GO_ETC_PARENT);
    }
}
