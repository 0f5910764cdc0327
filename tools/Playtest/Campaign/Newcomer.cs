using Ashfang.Engine.Rendering;
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Data;
using Ashfang.Game.Stage;

namespace Ashfang.Playtest.Campaign;

/// <summary>
/// Someone on a first try: holds fire all the while, turns to the nearest zombie on the screen, walks on towards the goal
/// while nothing nearer is behind, kicks what is close, reloads when the gun is dry and mashes when held, but never
/// dodges, throws or swaps. It acts on what it saw a human's reaction time ago, through the hero's controls.
/// </summary>
public sealed class Newcomer(HeroPropertyCache hero, StageMgr stage)
{
    public const float ReactionSeconds = 0.3f;

    /// <summary>What a person takes for close enough to kick: as near as the furthest zombie stops to strike.</summary>
    private const float KickRange = 1.6f;

    /// <summary>It turns to one behind only when that is this much nearer than the nearest ahead.</summary>
    private const float TurnMargin = 1;

    /// <summary>Where the screen cannot tell, it sees this far either way.</summary>
    private const float SightWithoutCamera = 7;

    /// <summary>A defence is held from where it starts, and nearer than this is there.</summary>
    private const float PostRange = 1;

    private const int KeyFrames = 2;
    private const int MashFrames = 6;

    private static readonly int ReactionFrames = (int)MathF.Round(ReactionSeconds / Time.FrameSeconds);

    private readonly Queue<Sight> seen = new();
    private int heldDirection;
    private bool isFiring;
    private int busyFrames;
    private Action? pendingUp;
    private int mashFrames;

    /// <summary>Call it once a frame.</summary>
    public void Play()
    {
        seen.Enqueue(Look());
        if (seen.Count <= ReactionFrames)
            return;
        var sight = seen.Dequeue();
        if (busyFrames > 0 && --busyFrames > 0)
            return;
        pendingUp?.Invoke();
        pendingUp = null;

        var facing = hero.facing < 0 ? -1 : 1;
        var (ahead, behind) = facing < 0 ? (sight.Left, sight.Right) : (sight.Right, sight.Left);
        HoldFire();
        if (sight.IsHeld)
            Mash();
        else if (behind + TurnMargin < ahead)
            Turn(-facing);
        else if (ahead <= KickRange)
            Press(hero.beh.OnKeyDownKick, hero.beh.OnKeyUpKick);
        else if (sight.IsDry)
            Press(hero.beh.OnKeyDownReload, hero.beh.OnKeyUpReload);
        else
            Walk(sight.Goal == facing ? sight.Goal : 0);
    }

    private Sight Look()
    {
        var heroX = hero.Node.Position.X;
        var (left, right) = (float.PositiveInfinity, float.PositiveInfinity);
        var camera = Camera.Main;
        foreach (var zombie in stage.activeZombies)
        {
            if (zombie.health.isDead)
                continue;
            var place = zombie.Node.Position;
            var dx = place.X - heroX;
            var isSeen = camera?.Sees(place + Vector3.UnitY) ?? MathF.Abs(dx) <= SightWithoutCamera;
            if (!isSeen)
                continue;
            if (dx < 0)
                left = MathF.Min(left, -dx);
            else
                right = MathF.Min(right, dx);
        }
        var gun = hero.holster.curRngWpn;
        var isDry = gun is { magRemainAmmo: <= 0, isReloading: false };
        var isHeld = hero.beh.HasStatus(HeroStatus.eHeroStatusBeGrapple);
        return new(left, right, GoalSide(heroX), isDry, isHeld);
    }

    /// <summary>Which way the stage wants him to go: -1, 0 to stay, or 1.</summary>
    private int GoalSide(float heroX)
    {
        var goal = stage.pty.clearType switch
        {
            GameEnums.eClearDefence => stage.transformHero.Position.X,
            GameEnums.eClearSurvive => stage.openedEscapeArea?.Node.Position.X ?? heroX,
            _ => float.PositiveInfinity,
        };
        return MathF.Abs(goal - heroX) <= PostRange ? 0 : MathF.Sign(goal - heroX);
    }

    private void Mash()
    {
        if (--mashFrames > 0)
            return;
        mashFrames = MashFrames;
        Press(hero.beh.OnKeyDownKick, hero.beh.OnKeyUpKick);
    }

    private void Turn(int side)
    {
        Walk(0);
        if (side < 0)
            Press(hero.beh.OnKeyDownLeft, hero.beh.OnKeyUpLeft);
        else
            Press(hero.beh.OnKeyDownRight, hero.beh.OnKeyUpRight);
    }

    /// <summary>From the first moment to the last, whatever is there or not.</summary>
    private void HoldFire()
    {
        if (!isFiring)
            hero.beh.OnKeyDownShot();
        isFiring = true;
    }

    private void Walk(int side)
    {
        if (side == heldDirection)
            return;
        if (heldDirection < 0)
            hero.beh.OnKeyUpLeft();
        else if (heldDirection > 0)
            hero.beh.OnKeyUpRight();
        heldDirection = side;
        if (side < 0)
            hero.beh.OnKeyDownLeft();
        else if (side > 0)
            hero.beh.OnKeyDownRight();
    }

    /// <summary>Down now and up a little later, as a finger does; it decides nothing in between.</summary>
    private void Press(Action down, Action up)
    {
        down();
        pendingUp = up;
        busyFrames = KeyFrames;
    }

    /// <param name="Left">How far the nearest zombie on the screen is on that side; infinite for none.</param>
    private readonly record struct Sight(float Left, float Right, int Goal, bool IsDry, bool IsHeld);
}
