using Ashfang.Engine.Audio;
using Ashfang.Engine.Physics;
using Ashfang.Game.App;
using Ashfang.Game.Combat;
using Ashfang.Game.Combat.Actors;

namespace Ashfang.Game.Stage.Props;

/// <summary>Spikes that hurt whoever runs into them once, and fall loose then or when kicked.</summary>
public sealed class BarrierSpikeBehaviour : BarrierBehaviour, ICollisionEnter
{
    /// <summary>Units a second, at a factor of 1.</summary>
    private const float KnockedSpeed = 17.5f;

    /// <summary>How far from its middle it may be struck, which sets it spinning.</summary>
    private const float OffCentre = 1.5f;

    public AudioClip? audioLanding { get; init; }

    private BarrierAttack barrierAtk = null!;
    private RigidBody r = null!;

    protected override void OnCreate()
    {
        r = Node.Require<RigidBody>();
        barrierAtk = Node.RequireInChildren<BarrierAttack>();
        barrierAtk.bsb = this;
    }

    protected override void ReadyChild() => SetPhysics(false);

    public void OnCollisionEnter(Collider other)
    {
        if (other.Node.HasTag(GCVs.TAG_TERRAIN))
            CombatEffects.PlaySound(Node, audioLanding);
    }

    /// <summary>Knocks it loose, away from the position.</summary>
    public void SetRagdoll(Vector3 position, float factor)
    {
        if (!barrierAtk.Node.IsActiveSelf)
            return;

        SetPhysics(true);
        var away = Direction.Of(Direction.Full(position, Node.Position) + Vector3.UnitY);
        var point = Node.Position + Vector3.UnitZ * MT19937.Range(-OffCentre, OffCentre);
        r.AddImpulse(away * r.Mass * KnockedSpeed * factor, point);
    }

    private void SetPhysics(bool isOn)
    {
        r.IsKinematic = !isOn;
        r.UsesGravity = isOn;
        barrierAtk.Node.SetActive(!isOn);
    }
}
