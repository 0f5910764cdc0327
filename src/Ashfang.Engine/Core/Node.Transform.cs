/*
 * Keeps a node's pose relative to its parent as the stored truth and derives the world pose from
 * it on demand. Setters only mark the cached world values stale, downwards through the branch;
 * readers call Refresh, which recomputes them upwards through the parents. The two rely on one
 * rule: below a stale node, every node is stale.
 */
namespace Ashfang.Engine.Core;

public sealed partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private bool isStale = true;

    /// <summary>Most children are never asked where they are; without this, every move would still visit each of them.</summary>
    private bool hasFreshChild;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : WorldMatrix.Translation;
        // With the parent at x = 10 and scale 2, a world x of 12 is stored as 1.
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        // World rotation is parent times local, so the parent's is undone from the left. The
        // conjugate is the inverse only for unit quaternions; normalising stops rounding errors
        // from building up.
        set =>
            LocalRotation = Parent is null
                ? value
                : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The scale in the world, leaving aside the skew of turned children.</summary>
    public Vector3 Scale
    {
        get
        {
            Refresh();
            return worldScale;
        }
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>
    /// The reference points into the cache, so its contents change when the node is refreshed after
    /// a move; copy the matrix to keep a pose.
    /// </summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Refresh();
            return ref worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>
    /// A matrix without an inverse, as when a scale is zero, gives the zero vector.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 target) => Rotation = Turn.Towards(target - Position);

    private void MarkMoved()
    {
        // Below a stale node everything is stale already.
        if (isStale)
            return;
        isStale = true;
        if (!hasFreshChild)
            return;
        hasFreshChild = false;
        foreach (var child in children)
            child.MarkMoved();
    }

    private void Refresh()
    {
        if (!isStale)
            return;
        isStale = false;
        worldMatrix = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One)
            worldMatrix = Matrix4x4.CreateScale(localScale) * worldMatrix;
        worldMatrix.Translation = localPosition;
        worldRotation = localRotation;
        worldScale = localScale;
        if (Parent is null)
            return;
        // Without this flag, MarkMoved on the parent would skip this node and leave its cache
        // outdated.
        Parent.hasFreshChild = true;
        // Reading WorldMatrix refreshes the parent first, which makes its worldRotation and
        // worldScale fields valid for the two lines below.
        worldMatrix *= Parent.WorldMatrix;
        worldRotation = Parent.worldRotation * localRotation;
        worldScale *= Parent.worldScale;
    }
}
