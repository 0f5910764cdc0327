using Jitter2.Dynamics.Constraints;
using Solved = Jitter2.Dynamics.RigidBody;

namespace Ashfang.Engine.Physics;

/// <summary>
/// Hangs the rigid body of its node from another, at the node's origin. Limits are in degrees from the rest pose, in
/// which both nodes have the same rotation; axes are in the node's own space.
/// </summary>
public abstract class Joint : Component
{
    public required RigidBody Parent { get; init; }

    /// <summary>Called with the child posed at rest, so the limits do not depend on the pose in which it fell.</summary>
    internal abstract void Limit(Jitter2.World solver, Solved parent, Solved child, Quaternion rest);
}

/// <summary>A shoulder, hip or neck: it swings within a cone around its axis and twists about it.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>Along the limb.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;
    public float Swing { get; init; } = 45;
    public float Twist { get; init; } = 25;

    internal override void Limit(Jitter2.World solver, Solved parent, Solved child, Quaternion rest)
    {
        var axis = Vector3.Transform(Axis, rest);
        solver.CreateConstraint<ConeLimit>(parent, child).Initialize(axis, AngularLimit.FromDegree(0, Swing));
        solver
            .CreateConstraint<TwistAngle>(parent, child)
            .Initialize(axis, axis, AngularLimit.FromDegree(-Twist, Twist));
    }
}

/// <summary>A knee or elbow: it turns about one axis, between two angles.</summary>
public sealed class HingeJoint : Joint
{
    public Vector3 Axis { get; init; } = Vector3.UnitX;
    public float Min { get; init; }
    public float Max { get; init; } = 120;

    internal override void Limit(Jitter2.World solver, Solved parent, Solved child, Quaternion rest) =>
        solver
            .CreateConstraint<HingeAngle>(parent, child)
            .Initialize(Vector3.Transform(Axis, rest), AngularLimit.FromDegree(Min, Max));
}
