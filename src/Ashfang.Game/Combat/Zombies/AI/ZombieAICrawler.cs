/*
 * Switches the damage capsule between a low and an upright shape as the state machine changes
 * state. OnEnter sets the shape for whichever state begins, so leaving BeHitMelee lowers it again
 * without a separate step.
 */
using Ashfang.Engine.Physics;
using Ashfang.Game.Data;

namespace Ashfang.Game.Combat.Zombies;

/// <summary>Stays under the bullets, except while a kick has thrown it upright.</summary>
public sealed class ZombieAICrawler : ZombieAIBase
{
    private const float _standHeight = 2;
    private const float _normalHeight = 0.1f;
    private const float LyingCenterHeight = 0.5f;

    /// <summary>The volume in which it takes damage.</summary>
    public required CapsuleCollider capsulCollider { get; init; }

    protected override string AttackSkill => "Crawler_Attack1";

    /// <summary>
    /// Bullets alone make it flinch, and they still do while a kick holds it upright.
    /// </summary>
    protected override bool Flinches =>
        _zpc.health.beHitParams.dmgOwner1 == GameEnums.eDamageOwnerBullet
        && (base.Flinches || baseLayerState == stateBeHitMelee);

    public override void Ready(int initState)
    {
        base.Ready(initState);
        // Its last life may have ended upright.
        SetUpright(false);
    }

    protected override void OnEnter(int state)
    {
        base.OnEnter(state);
        SetUpright(state == stateBeHitMelee);
    }

    private void SetUpright(bool isUpright)
    {
        capsulCollider.Height = isUpright ? _standHeight : _normalHeight;
        // Upright, the centre is at half of 2, which is 1, so the capsule starts at the node's own
        // height.
        capsulCollider.Center = capsulCollider.Center with { Y = isUpright ? _standHeight / 2 : LyingCenterHeight };
    }
}
