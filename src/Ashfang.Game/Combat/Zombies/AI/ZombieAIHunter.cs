/*
 * Entering JumpAttack switches off the motor's Z correction and gravity and starts the leap skill.
 * OnCompleteJumpAttack must follow each leap to switch both on again; calling it without a leap
 * just sets them on once more.
 */
namespace Ashfang.Game.Combat.Zombies;

/// <summary>Leaps at the hero, then backs off for another leap.</summary>
public sealed class ZombieAIHunter : ZombieAIBase
{
    public const string LeapSkill = "Hunter_Attack2";

    protected override string AttackSkill => "Hunter_Attack1";
    /// <summary>
    /// Unlike the base rule, a shot while it walks towards the hero does not make it flinch.
    /// </summary>
    protected override bool Flinches => baseLayerState == stateIdle || baseLayerState == stateWalkToOppositeDirection;

    public override void Ready(int initState)
    {
        base.Ready(initState);

        // Its last life may have ended in mid-leap.
        OnCompleteJumpAttack();
    }

    public override void OnDamaged()
    {
        base.OnDamaged();
        // A knockback ends the leap early, or it would be thrown without gravity.
        if (_zpc.motor.isKnockback)
            OnCompleteJumpAttack();
    }

    public void DoJumpAttack()
    {
        _zpc.motor.SetCorrectionZ(false);
        _zpc.motor.SetGravity(false);
        StartSkill(LeapSkill);
    }

    public void OnCompleteJumpAttack()
    {
        _zpc.motor.SetCorrectionZ(true);
        _zpc.motor.SetGravity(true);
    }

    protected override void OnEnter(int state)
    {
        base.OnEnter(state);
        if (state == stateJumpAttack)
            DoJumpAttack();
    }
}
