/*
 * Runs when the base class has found nothing to attack, so the thrower and melee counts are
 * already fresh and only the pick-ups are counted here. A thrower comes first, then pick-ups, then
 * the walk back to the post.
 */
using Ashfang.Engine.Animation;

namespace Ashfang.Game.Combat.AutoPlay;

/// <summary>Holds the start point, and leaves it only to fetch pick-ups.</summary>
public sealed class HeroAIDefenceMoveState : HeroAIMoveState
{
    private const float AtPostDist = 0.5f;

    protected override void Move(Animator machine)
    {
        Stats.UpdateItemStat();
        // Signed for Keys.Hold: a post at 2 and a hero at 5 give -3, which is left.
        var toPost = autoPlay.stageMgr.transformHero.Position.X - HeroX;

        if (Stats.throwerZombieCount > 0 && Stats.totalMeleeZombieCount <= 0)
            machine.SetTrigger(HeroAutoPlay.TriggerThrowingProcessState);
        else if (Stats.totalItemCount > 0)
            Keys.Hold(Stats.leftItemStat.nearestDist < Stats.rightItemStat.nearestDist ? -1 : 1);
        else if (MathF.Abs(toPost) > AtPostDist)
            Keys.Hold(toPost);
        else
            Keys.ReleasePressedKeys();
    }
}
