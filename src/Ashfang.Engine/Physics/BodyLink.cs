using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using Solved = Jitter2.Dynamics.RigidBody;

namespace Ashfang.Engine.Physics;

/// <summary>
/// Ties a moving body's node to its counterpart in the solver. The solver turns a body about its origin, so the
/// counterpart sits at the centre of the first collider.
/// </summary>
internal sealed class BodyLink
{
    private const float LeastExtent = 0.005f;
    private const float MovedByHandDistance = 0.002f;
    private const float TurnedByHandCosine = 0.99999f;
    private const float SlowSpeed = 2.5f;
    private const float SettlingDragPerSecond = 30;

    private readonly RigidBody body;
    private readonly Vector3 offset;
    private readonly Quaternion turn;
    private Vector3 shownPosition;
    private Quaternion shownRotation;
    private float movingSeconds;

    public BodyLink(Jitter2.World solver, RigidBody body, List<Collider> colliders)
    {
        this.body = body;
        shownPosition = body.Node.Position;
        shownRotation = body.Node.Rotation;
        var frame = colliders.Count > 0 ? colliders[0].Measure() : new(shownPosition, shownRotation, default, 0);
        offset = Vector3.Transform(frame.Center - shownPosition, Quaternion.Conjugate(shownRotation));
        turn = Quaternion.Conjugate(shownRotation) * frame.Rotation;

        Solved = solver.CreateRigidBody();
        Solved.Tag = colliders.Count > 0 ? colliders[0] : null;
        Solved.Position = frame.Center;
        Solved.Orientation = frame.Rotation;
        for (int i = 0; i < colliders.Count; i++)
            Solved.AddShape(
                i == 0 ? ShapeOf(frame) : Within(frame, colliders[i].Measure()),
                MassInertiaUpdateMode.Preserve
            );
        Solved.SetMassInertia(body.Mass);
        Solved.Friction = body.Friction;
        Solved.Restitution = body.Bounciness;
        Solved.DeactivationTime = TimeSpan.FromSeconds(0.2);
        Solved.DeactivationThreshold = (angular: 2.5f, linear: 0.45f);
        Solved.AllowedMotion =
            MotionAxes.All
            & ~(body.KeepsDepth ? MotionAxes.LinearZ : MotionAxes.None)
            & ~(body.KeepsRotation ? MotionAxes.Angular : MotionAxes.None);
        Solved.Velocity = body.Velocity;
        Solved.AngularVelocity = body.AngularVelocity;
    }

    public Solved Solved { get; }
    public RigidBody? HangsFrom { get; private set; }

    public static RigidBodyShape ShapeOf(in Volume volume) =>
        volume.Radius <= 0 ? new BoxShape(2 * Vector3.Max(volume.CoreExtents, new Vector3(LeastExtent)))
        : volume.CoreExtents.Y > 0 ? new CapsuleShape(volume.Radius, 2 * volume.CoreExtents.Y)
        : new SphereShape(volume.Radius);

    public void Hang(Jitter2.World solver, Joint joint, Solved parent)
    {
        HangsFrom = joint.Parent;
        solver.CreateConstraint<BallSocket>(parent, Solved).Initialize(shownPosition);

        var posed = Solved.Orientation;
        var rest = joint.Parent.Node.Rotation;
        Solved.Orientation = rest * turn;
        joint.Limit(solver, parent, Solved, rest);
        Solved.Orientation = posed;
    }

    /// <summary>Hands the solver whatever was done to the body since the last step.</summary>
    public void Push(float seconds)
    {
        var (position, rotation) = (body.Node.Position, body.Node.Rotation);
        if (
            Vector3.DistanceSquared(position, shownPosition) > MovedByHandDistance * MovedByHandDistance
            || MathF.Abs(Quaternion.Dot(rotation, shownRotation)) < TurnedByHandCosine
        )
        {
            Solved.Position = position + Vector3.Transform(offset, rotation);
            Solved.Orientation = Quaternion.Normalize(rotation * turn);
            Solved.SetActivationState(true);
        }

        if (body.PendingAngularImpulse != Vector3.Zero)
        {
            Vector3 spin = JVector.Transform(body.PendingAngularImpulse, Solved.Data.InverseInertiaWorld);
            body.AngularVelocity = Capped(body.AngularVelocity + spin, body.MaxSpin);
            body.PendingAngularImpulse = Vector3.Zero;
        }

        if (Solved.AffectedByGravity != body.UsesGravity)
        {
            Solved.AffectedByGravity = body.UsesGravity;
            Solved.SetActivationState(true);
        }

        if (Solved.IsActive)
            Restrain(seconds);
    }

    /// <summary>Moves the node to where the solver left the body.</summary>
    public void Pull()
    {
        if (!Solved.IsActive)
            return;
        shownRotation = Quaternion.Normalize((Quaternion)Solved.Orientation * Quaternion.Conjugate(turn));
        shownPosition = (Vector3)Solved.Position - Vector3.Transform(offset, shownRotation);
        body.Node.Position = shownPosition;
        body.Node.Rotation = shownRotation;
    }

    private void Restrain(float seconds)
    {
        movingSeconds += seconds;
        bool isSlow = Solved.Velocity.LengthSquared() < SlowSpeed * SlowSpeed;
        float settling = isSlow ? MathF.Max(0, movingSeconds - body.SettleSeconds) * SettlingDragPerSecond : 0;

        // The solver damps by the step, whatever its length, and slow motion shortens the steps.
        Solved.Damping = (
            1 - MathF.Exp(-(body.Drag + settling) * seconds),
            1 - MathF.Exp(-(body.AngularDrag + settling) * seconds)
        );
        Solved.Data.Velocity = Capped(Solved.Velocity, body.MaxSpeed);
        Solved.Data.AngularVelocity = Capped(Solved.AngularVelocity, body.MaxSpin);
    }

    private static Vector3 Capped(Vector3 vector, float length) =>
        vector.LengthSquared() > length * length ? Vector3.Normalize(vector) * length : vector;

    private static TransformedShape Within(in Volume frame, in Volume volume)
    {
        var back = Quaternion.Conjugate(frame.Rotation);
        return new(
            ShapeOf(volume),
            Vector3.Transform(volume.Center - frame.Center, back),
            JMatrix.CreateFromQuaternion(back * volume.Rotation)
        );
    }
}
