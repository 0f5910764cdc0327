/*
 * Picks at most one course of action per decision, through a chain of tests whose order is the
 * priority. The base class calls Decide while time runs and no key event is under way. Unless the
 * gun needs swapping, Stats recounts both sides first, and the choice goes out through Keys or as
 * a trigger for the move state.
 */
using Ashfang.Engine.Animation;
using static Ashfang.Game.Combat.AutoPlay.AIVK;

namespace Ashfang.Game.Combat.AutoPlay;

/// <summary>Stands and fights, nearest threat first: a grenade for a crowd, a kick up close, otherwise the gun.</summary>
public sealed class HeroAIBreakAttackState : HeroAIState
{
    public override void OnEnter(Animator animator) => Keys.ReleasePressedKeys();

    protected override void Decide(Animator machine)
    {
        if (autoPlay.IsReloadingOrZeroAmmo() && autoPlay.IsAbleToChangeWeapon())
        {
            Keys.Tap(AI_VK_SWAP_DOWN);
            return;
        }

        // Adds pursuitRange for fleeing zombies alone, so he keeps firing at them farther out.
        Stats.UpdateAttackableStat(0, autoPlay.pursuitRange);
        var front = Stats.Side(Facing);
        var back = Stats.Side(-Facing);
        var isAnythingBehind = back.hasZombieInReach || back.throwRangeCount > 0 || back.kickableProjectileCount > 0;
        var canKick = front.meleeRangeCount > 0 || front.kickableProjectileCount > 0;

        if (!Stats.hasSomethingToAttack)
            machine.SetTrigger(HeroAutoPlay.TriggerMoveState);
        else if (isAnythingBehind && back.nearestDist < front.nearestDist)
            Keys.TurnTo(-Facing);
        else if (back.kickableProjectileCount > 0 && !front.hasZombieInReach && !canKick)
        {
            // Projectiles do not lower nearestDist, so one lying behind with no zombie about fails
            // the nearer-behind test above and is handled here.
            Keys.TurnTo(-Facing);
            Keys.Tap(AI_VK_KICK_DOWN);
        }
        else if (IsWorthAGrenade(front, back))
            Keys.Tap(AI_VK_THROW_DOWN);
        else if (canKick)
            Keys.Tap(AI_VK_KICK_DOWN);
        else if (front.fireRangeCount > 0 && autoPlay.hpc.holster.curRngWpn?.magRemainAmmo > 0)
            Keys.Tap(AI_VK_FIRE_DOWN);
    }

    private bool IsWorthAGrenade(AttackableStat front, AttackableStat back) =>
        autoPlay.hpc.beh.IsAbleToThrow()
        && (
            front.throwRangeCount >= autoPlay.throwRangeCount
            || front.dangerRangeCount + back.dangerRangeCount >= autoPlay.bothSideThrowRangeCount
        );
}
