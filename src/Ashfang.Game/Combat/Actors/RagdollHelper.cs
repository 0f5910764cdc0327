using Ashfang.Engine.Animation;
using Ashfang.Engine.Physics;
using Ashfang.Game.App;

namespace Ashfang.Game.Combat.Actors;

/// <summary>Switches the body under the actor's "Anim" child between animation and ragdoll physics.</summary>
public sealed class RagdollHelper : Component
{
    public const string ModelName = "Anim";

    /// <summary>
    /// In units a second. More than the first would tear the struck part from its joints, so the rest of a push is
    /// shared by the whole body, which flies no faster than the second.
    /// </summary>
    private const float MostJerkSpeed = 9;
    private const float MostFlightSpeed = 11;

    /// <summary>A push on these would only flap a limb, or slide the body upright.</summary>
    private static readonly Bone[] NeverPushed =
    [
        Bone.LeftLowerArm,
        Bone.RightLowerArm,
        Bone.LeftLowerLeg,
        Bone.RightLowerLeg,
        Bone.Hips,
    ];

    private Animator anim = null!;
    private List<RigidBody> managedRigidbodies = [];
    private List<RigidBody> ragdollRigidbodies = [];
    private List<Collider> colliders = [];
    private List<RigidBody> underWaist = [];
    private float totalMass;
    private State state;

    private enum State
    {
        Animated,
        Ragdolled,
        Frozen,
    }

    /// <summary>The share by which the death push varies.</summary>
    public float forceRange { get; init; } = 0.2f;

    /// <summary>
    /// Units a second by which the death push drops the hips and legs, so that the knees give way and the body folds
    /// down rather than toppling stiffly like a plank.
    /// </summary>
    public float collapseSpeed { get; init; }

    protected override void OnCreate()
    {
        var trAnim = Node.FindChild(ModelName) ?? throw new InvalidOperationException($"{Node.Path} has no model.");
        anim = trAnim.Require<Animator>();
        managedRigidbodies = trAnim.GetAllInChildren<RigidBody>(includeInactive: true);
        colliders = trAnim.GetAllInChildren<Collider>(includeInactive: true);
        ragdollRigidbodies = managedRigidbodies.FindAll(body =>
            !NeverPushed.Any(bone => anim.BoneNode(bone) == body.Node)
        );
        totalMass = managedRigidbodies.Sum(body => body.Mass);
        underWaist = managedRigidbodies.FindAll(body => IsUnderWaist(anim, body));
        SetKinematic(true);
    }

    public void Ready()
    {
        SetKinematic(true);
        anim.Enabled = true;
        state = State.Animated;
    }

    public bool IsRagdolled() => state != State.Animated;

    public void SetKinematic(bool kinematic)
    {
        foreach (var body in managedRigidbodies)
        {
            body.IsKinematic = kinematic;
            body.UsesGravity = !kinematic;
        }
        foreach (var collider in colliders)
            collider.Enabled = !kinematic;
    }

    /// <summary>Lets the body fall, or freezes a fallen one; only then does <paramref name="animateAgain"/> count.</summary>
    public void SetRagdolled(bool ragdoll, bool animateAgain)
    {
        if (state != (ragdoll ? State.Animated : State.Ragdolled))
            return;
        SetKinematic(!ragdoll);
        anim.Enabled = !ragdoll && animateAgain;
        state = ragdoll ? State.Ragdolled : State.Frozen;
    }

    /// <summary>Knocks one part of the body, chosen at random, roughly along the impact.</summary>
    public void AddForce(float force, Vector3 impactPos, Vector3 impactDir)
    {
        if (ragdollRigidbodies.Count == 0)
            return;

        var strength = MT19937.Range((1 - forceRange) * force, (1 + forceRange) * force);
        var part = ragdollRigidbodies[MT19937.Range(0, ragdollRigidbodies.Count)];
        var scatter = new Vector3(0, MT19937.Range(-0.3f, 0.8f), MT19937.Range(-0.6f, 0.4f));
        var direction = Direction.Of(impactDir + scatter);
        var taken = MathF.Min(strength, MostJerkSpeed * part.Mass);
        part.AddImpulse(direction * taken);

        var flightSpeed = MathF.Min((strength - taken) / totalMass, MostFlightSpeed);
        foreach (var body in managedRigidbodies)
            body.AddImpulse(direction * flightSpeed * body.Mass);
        foreach (var body in underWaist)
            body.AddImpulse(-Vector3.UnitY * collapseSpeed * body.Mass);
    }

    private static bool IsUnderWaist(Animator anim, RigidBody body) =>
        body.Node == anim.BoneNode(Bone.Hips)
        || body.Node == anim.BoneNode(Bone.LeftUpperLeg)
        || body.Node == anim.BoneNode(Bone.LeftLowerLeg)
        || body.Node == anim.BoneNode(Bone.RightUpperLeg)
        || body.Node == anim.BoneNode(Bone.RightLowerLeg);
}
