namespace Ashfang.Engine.Physics;

/// <summary>
/// A shape on a node, on that node's layer. It is solid unless it is a trigger; a solid one stands still unless a
/// <see cref="RigidBody"/> on its node or above carries it.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A trigger stops nothing. It reports what enters and leaves it, other triggers included.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>In the node's own space.</summary>
    public Vector3 Center { get; set; }

    public Aabb Bounds => Measure().Bounds;

    internal PhysicsWorld Physics { get; private set; } = null!;
    internal RigidBody? Body { get; private set; }

    /// <summary>Counts every switching on and off, which tells a pooled collider from its former self.</summary>
    internal int Life { get; private set; }

    /// <summary>The shape as the broad phase last saw it.</summary>
    internal Volume Placed { get; private set; }
    internal Aabb PlacedBounds;
    internal int PlacedLayer;

    internal Fixture? Fixture { get; set; }

    /// <summary>Scratch space of the <see cref="TriggerPass"/>.</summary>
    internal long Mark;

    /// <summary>Present on a trigger that somebody listens to.</summary>
    internal Sensor? Sensor { get; set; }

    protected override void OnEnable()
    {
        Life++;
        Physics = PhysicsWorld.Current;
        Body = Node.GetInParents<RigidBody>();
        Place();
        Physics.Add(this);
    }

    protected override void OnDisable()
    {
        Life++;
        Physics.Remove(this);
    }

    internal void Place()
    {
        var volume = Measure();
        if (volume == Placed)
            return;
        Placed = volume;
        PlacedBounds = volume.Bounds;
    }

    internal Volume Measure() => Measure(Node.ToWorld(Center), Node.Rotation, Vector3.Abs(Node.Scale));

    private protected abstract Volume Measure(Vector3 center, Quaternion rotation, Vector3 scale);
}
