/*
 * Entering the state Throw starts the throw skill, and that skill's onActiveCmd event calls
 * TryThrow, which takes a lump from the pool and launches it at the hero. The subscription is made
 * in OnStart, once OnCreate has set _zpc.
 */
using Ashfang.Game.App;
using Ashfang.Game.Combat.Skills;

namespace Ashfang.Game.Combat.Zombies;

/// <summary>Keeps its distance and lobs lumps at the hero.</summary>
public sealed class ZombieAIThrower : ZombieAIBase
{
    public const string ThrowSkill = "Thrower_Attack2";

    /// <summary>How far above the hero's feet it aims.</summary>
    public float ty { get; init; } = 0.5f;

    /// <summary>The lump's speed along the street.</summary>
    public float vx { get; init; } = 3;
    public required Template prefabThrowerProjectile { get; init; }

    protected override string AttackSkill => "Thrower_Attack1";
    protected override bool Flinches => baseLayerState == stateIdle || baseLayerState == stateWalkToOppositeDirection;

    /// <summary>
    /// If the commander finds no such skill, nothing is subscribed and no lump is thrown.
    /// </summary>
    protected override void OnStart() =>
        _zpc.skillCommander.GetSkillCommand<SkillCommand>(ThrowSkill)?.onActiveCmd += TryThrow;

    protected override void During(int state)
    {
        base.During(state);
        // The base class does not move it in this state.
        if (state == stateWalkBackward)
            _zpc.motor.MoveBackward(Time.Delta);
    }

    protected override void OnEnter(int state)
    {
        base.OnEnter(state);
        if (state == stateThrow)
            StartSkill(ThrowSkill);
    }

    private void TryThrow(SkillCommand skill)
    {
        // Checked before the pool is touched, so no lump is taken out without a target.
        if (Hero is not { } hero)
            return;

        var app = GApp.Instance;
        var lump = app
            .reuseMgr.Use(prefabThrowerProjectile, Node.Position, Quaternion.Identity)
            .Require<ThrowerProjectile>();
        // The hand gives the height and the place along the street, but the depth is the zombie's
        // own.
        var start = _zpc.boneRightHandTr.Position with { Z = _zpc.Node.Position.Z };
        // Ready must come before the throw: the launch is worked out from the position it sets,
        // and it clears the throwing direction and the danger zone that the throw fills in.
        lump.Ready(skill.skillData, start, _zpc.health.maxHealthAmt);
        lump.TryThrowToTarget(hero.Node.Position + Vector3.UnitY * ty, vx);
        // Reported last, when the lump already has its direction and any landing mark.
        app.parentMgr.OnCreatedThrowProjectile(lump);
    }
}
