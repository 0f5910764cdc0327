using Ashfang.Engine.Animation;

namespace Ashfang.Game.Combat.AutoPlay;

/// <summary>Presses on to the right, and goes back only for a pick-up or a zombie close behind.</summary>
public sealed class HeroAIBreakMoveState : HeroAIMoveState
{
    private const float TurnBackDist = 7.5f;

    protected override void Move(Animator machine)
    {
        Stats.UpdateItemStat();
        var leftDist = Stats.lAttackableStat.nearestDist;
        var isFollowed = leftDist < TurnBackDist && leftDist < Stats.rAttackableStat.nearestDist;
        Keys.Hold(isFollowed || Stats.leftItemStat.count > 0 ? -1 : 1);
    }
}
