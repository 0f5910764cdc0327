using Ashfang.Engine.Physics;
using Ashfang.Game.App;

namespace Ashfang.Game.Stage.Props;

/// <summary>The volume with which a spike barrier hurts, on a child of the barrier.</summary>
public sealed class BarrierAttack : Component, ITriggerEnter
{
    private const float KnockedByActor = 0.5f;

    public required int atkForPlayer { get; init; }
    public required int atkForMonster { get; init; }

    /// <summary>The impulse on the ragdoll of one it kills.</summary>
    public required float atkPower { get; init; }
    public required float knockBack { get; init; }
    public BarrierSpikeBehaviour bsb { get; set; } = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (GTools.CollideSpike(this, other))
            bsb.SetRagdoll(other.Node.Position, KnockedByActor);
    }
}
