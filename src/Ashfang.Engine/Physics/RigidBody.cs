using Solved = Jitter2.Dynamics.RigidBody;

namespace Ashfang.Engine.Physics;

/// <summary>
/// Lets the solid colliders on and below its node fall, bounce and be pushed. While it is kinematic it costs nothing
/// and its node is moved by hand.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>A force or torque is applied once, as if held for one whole frame.</summary>
    private const float ForceSeconds = Time.FrameSeconds;

    private Vector3 velocity;
    private Vector3 angularVelocity;
    private PhysicsWorld? physics;

    public float Mass { get; init; } = 1;
    public float Friction { get; init; } = 0.7f;

    /// <summary>From 0, for no bounce, to 1.</summary>
    public float Bounciness { get; init; }

    /// <summary>How fast speed is lost, per second.</summary>
    public float Drag { get; init; }
    public float AngularDrag { get; init; } = 0.5f;

    /// <summary>After this long its drag keeps growing while it is slow, so that it cannot rock or dangle on.</summary>
    public float SettleSeconds { get; init; } = float.PositiveInfinity;

    /// <summary>Units a second, and radians a second; both keep a violent push within what one step can resolve.</summary>
    public float MaxSpeed { get; init; } = 25;
    public float MaxSpin { get; init; } = 14;

    /// <summary>It moves along x and y only, so that it stays where the actors can reach it.</summary>
    public bool KeepsDepth { get; init; }

    /// <summary>Nothing tips or turns it.</summary>
    public bool KeepsRotation { get; init; }
    public bool UsesGravity { get; set; } = true;

    /// <summary>Becoming kinematic stops the body.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                Stop();
            else
                Start();
        }
    }

    public Vector3 Velocity
    {
        get => IsSleeping ? Vector3.Zero : Simulated?.Velocity ?? velocity;
        set
        {
            velocity = value;
            Simulated?.Velocity = value;
            Simulated?.SetActivationState(true);
        }
    }

    public Vector3 AngularVelocity
    {
        get => IsSleeping ? Vector3.Zero : Simulated?.AngularVelocity ?? angularVelocity;
        set
        {
            angularVelocity = value;
            Simulated?.AngularVelocity = value;
            Simulated?.SetActivationState(true);
        }
    }

    /// <summary>It has come to rest, and costs next to nothing until something disturbs it.</summary>
    public bool IsSleeping => Simulated is { IsActive: false };

    internal Solved? Simulated => Link?.Solved;
    internal BodyLink? Link { get; set; }

    /// <summary>Waits for the next step, when the body's inertia is known.</summary>
    internal Vector3 PendingAngularImpulse { get; set; }

    protected override void OnEnable()
    {
        physics = PhysicsWorld.Current;
        if (!IsKinematic)
            Start();
    }

    protected override void OnDisable()
    {
        Stop();
        physics = null;
    }

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    /// <summary>An impulse at a point of the world, which also spins the body.</summary>
    public void AddImpulse(Vector3 impulse, Vector3 point)
    {
        AddImpulse(impulse);
        AddAngularImpulse(Vector3.Cross(point - (Simulated?.Position ?? Node.Position), impulse));
    }

    public void AddAngularImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            PendingAngularImpulse += impulse;
    }

    public void AddForce(Vector3 force) => AddImpulse(force * ForceSeconds);

    public void AddTorque(Vector3 torque) => AddAngularImpulse(torque * ForceSeconds);

    /// <summary>Puts a body from the pool at rest in a new place, free to move.</summary>
    public void Restart(Vector3 position)
    {
        IsKinematic = true;
        Node.Position = position;
        IsKinematic = false;
    }

    private void Start() => physics?.Dynamics.Add(this);

    private void Stop()
    {
        physics?.Dynamics.Remove(this);
        velocity = angularVelocity = PendingAngularImpulse = Vector3.Zero;
    }
}
