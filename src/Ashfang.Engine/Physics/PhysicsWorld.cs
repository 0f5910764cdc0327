namespace Ashfang.Engine.Physics;

/// <summary>The physics of one world: its settings, its queries and its step.</summary>
public sealed class PhysicsWorld : IWorldSystem, IDisposable
{
    private readonly BroadPhase broadPhase;
    private readonly TriggerPass triggers;
    private readonly List<Collider> nearby = [];

    public PhysicsWorld()
    {
        broadPhase = new(Layers);
        triggers = new(broadPhase, Layers);
        Dynamics = new(Layers);
        World.Current.State<StepStart>().Triggers = triggers;
    }

    public static PhysicsWorld Current => World.Current.State<PhysicsWorld>();

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);
    public LayerMatrix Layers { get; } = new();

    /// <summary>The real time spent inside the rigid-body solver so far. It is for measuring: no rule may depend on it.</summary>
    public TimeSpan SolverTime => Dynamics.SolverTime;

    FramePhase IWorldSystem.Phase => FramePhase.Physics;

    internal Dynamics Dynamics { get; }

    /// <summary>Every collider that the ray crosses, triggers included, nearest first.</summary>
    public List<RayHit> RaycastAll(Vector3 origin, Vector3 direction, float length)
    {
        var path = Vector3.Normalize(direction) * length;
        var point = new Volume(origin, Quaternion.Identity, Vector3.Zero, 0);
        broadPhase.Refresh();
        nearby.Clear();
        broadPhase.Search(point.Bounds.Swept(path), uint.MaxValue, nearby);

        List<RayHit> hits = [];
        foreach (var collider in nearby)
        {
            if (point.Sweep(path, collider.Placed) is { } share)
                hits.Add(new(collider, origin + path * share, length * share));
        }
        hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    public void Dispose() => Dynamics.Dispose();

    void IWorldSystem.Step()
    {
        Dynamics.Step(Time.Delta, Gravity);
        Dynamics.DeliverCollisions();
        broadPhase.Refresh();
        triggers.Run();
    }

    internal void Add(Collider collider)
    {
        broadPhase.Add(collider);
        if (collider.IsTrigger && Sensor.For(collider) is { } sensor)
            triggers.Add(sensor);
        else if (!collider.IsTrigger && collider is not CharacterController)
            Dynamics.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        broadPhase.Remove(collider);
        if (collider.Sensor is { } sensor)
            triggers.Remove(sensor);
        else if (!collider.IsTrigger && collider is not CharacterController)
            Dynamics.Remove(collider);
    }

    /// <summary>What could stop the controller within the box. The list is good until the next query.</summary>
    internal List<Collider> Obstacles(CharacterController controller, in Aabb box)
    {
        nearby.Clear();
        broadPhase.Scan(box, Layers.MetBy(controller.PlacedLayer), nearby);
        for (int i = nearby.Count - 1; i >= 0; i--)
        {
            var other = nearby[i];
            if (other == controller || other.IsTrigger || other.Body is { IsKinematic: false })
                nearby.RemoveAt(i);
        }
        return nearby;
    }

    /// <summary>Notes where the triggers stand before components move them in their physics steps.</summary>
    private sealed class StepStart : IWorldSystem
    {
        public TriggerPass? Triggers { get; set; }
        public FramePhase Phase => FramePhase.BeforePhysics;

        public void Step() => Triggers?.NoteStarts();
    }
}
