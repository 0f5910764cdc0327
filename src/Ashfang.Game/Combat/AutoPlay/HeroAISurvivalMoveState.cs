/*
 * Walks the hero back and forth between the stage's walls, and steers him to the escape area once
 * it is open. Ready and Finish must be paired, since Ready subscribes to the stage manager's event
 * and Finish unsubscribes.
 */
using Ashfang.Engine.Animation;
using Ashfang.Game.App;
using Ashfang.Game.Stage.Props;

namespace Ashfang.Game.Combat.AutoPlay;

/// <summary>Patrols between the walls until the exit opens, then makes for it.</summary>
public sealed class HeroAISurvivalMoveState : HeroAIMoveState
{
    private const float PatrolMargin = 6;

    private int dir;
    private float leftX;
    private float rightX;
    private bool isOpenedEscapeArea;
    private float escapeAreaPosX;

    public override void Ready(HeroAutoPlay owner)
    {
        base.Ready(owner);
        dir = MT19937.Range(0, 2) == 0 ? -1 : 1;
        owner.stageMgr.onOpenedEscapeArea += OnOpenedEscapeArea;
        // The area may have opened before this state subscribed, and the event would then be
        // missed.
        if (owner.stageMgr.openedEscapeArea is { } alreadyOpen)
            OnOpenedEscapeArea(alreadyOpen);
    }

    public override void Finish() => autoPlay.stageMgr.onOpenedEscapeArea -= OnOpenedEscapeArea;

    protected override void Move(Animator machine)
    {
        if (isOpenedEscapeArea)
        {
            Keys.Hold(escapeAreaPosX - HeroX);
            return;
        }

        leftX = autoPlay.leftWallX + PatrolMargin;
        rightX = autoPlay.rightWallX - PatrolMargin;
        // Only the wall he is heading for is tested, so he turns once and does not flip again
        // while still inside the margin.
        if (dir < 0 ? HeroX <= leftX : HeroX >= rightX)
            dir = -dir;
        Keys.Hold(dir);
    }

    private void OnOpenedEscapeArea(PropEscapeArea area)
    {
        isOpenedEscapeArea = true;
        escapeAreaPosX = area.Node.Position.X;
    }
}
