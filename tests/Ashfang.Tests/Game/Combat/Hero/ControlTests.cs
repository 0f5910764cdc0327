/*
 * Drives the hero by touches, keys and direct tries and checks how walking, kicking, falling and
 * being held get in each other's way. Every test has its own arena and moves time itself, since
 * input shows its effect as frames pass. Kicks are counted through the melee weapon's events, and
 * walking by the distance covered.
 */
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Data;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.Combat.Hero;

public sealed class ControlTests
{
    [Fact]
    public void TheLaterOfTwoHeldDirectionsWinsAndARepeatedTouchIsNoNewPress()
    {
        using var game = TestGame.InArena();
        var hero = game.Hero.beh;

        Assert.Equal(-1, WalkAfter(hero.OnTouchDownLeft));
        Assert.Equal(1, WalkAfter(hero.OnTouchDownRight));
        // Left is still held from the first touch, so touching it again does not make it the later
        // key. Letting go of right then falls back to left.
        Assert.Equal(1, WalkAfter(hero.OnTouchDownLeft));
        Assert.Equal(-1, WalkAfter(hero.OnTouchUpRight));
        Assert.Equal(0, WalkAfter(hero.OnTouchUpLeft));

        float WalkAfter(Action touch)
        {
            touch();
            // The touch gets one frame to take effect before measuring starts. The result is the
            // signed share of full running speed, so 1 is a full run to the right.
            game.Step();
            var from = hero.Node.Position.X;
            game.Run(0.2f);
            return MathF.Round((hero.Node.Position.X - from) / (0.2f * game.Hero.prop.velRun), 2);
        }
    }

    [Fact]
    public void PausedInMidAirHeHangsStillAndFallsOnAfterwards()
    {
        using var game = TestGame.InArena();
        var hero = game.Hero;
        hero.Node.Position += new Vector3(0, 3, 0);
        game.Step(5);
        Assert.False(hero.motor.isGrounded);

        Time.Scale = 0;
        var pausedAt = hero.Node.Position;
        // With the scale at 0 frames still pass, but the position must stay exactly the same.
        game.Step(25);
        Assert.Equal(pausedAt, hero.Node.Position);

        Time.Scale = 1;
        game.RunUntil(() => hero.motor.isGrounded, seconds: 2);
        Assert.True(hero.Node.Position.Y < pausedAt.Y - 1);
    }

    [Theory]
    [InlineData(0.1f, 2)]
    [InlineData(0.4f, 1)]
    public void AKickPressedTooEarlyIsMadeAtTheKeysReleaseOnlyWhileItIsFresh(float early, int kicks)
    {
        using var game = TestGame.InArena();
        var count = 0;
        game.Hero.meleeWpn.onBegin += () => count++;
        game.Tap(VKCode.eVKKick);
        // The second press comes the given time, and a little more, before the cooldown ends, and
        // the key is let go at about its end. Held for 0.14 seconds the press still counts; held
        // for 0.44 it is stale, leaving just the first kick.
        game.Run(game.Hero.meleeWpn.maxCoolTime - early - 0.06f);

        game.Hero.beh.OnKeyDownKick();
        game.Run(early + 0.04f);
        game.Hero.beh.OnKeyUpKick();
        game.Step();

        Assert.Equal(kicks, count);
    }

    [Fact]
    public void AKickHitsOnlyInFrontAfterItsDelayAndHoldsHisLegsAndGunMeanwhile()
    {
        using var game = TestGame.InArena();
        var (hero, kick) = (game.Hero.beh, game.Hero.meleeWpn);
        var ahead = game.Spawn(GameEnums.eZombieWalker, 1.2f);
        game.Spawn(GameEnums.eZombieWalker, -0.8f);
        var kicked = new List<Node>();
        kick.onResult += (_, what) => kicked.Add(what);
        game.Step();

        Assert.True(hero.TryKick());
        // The || goes on only after a refusal, so all three actions are tried and must fail.
        Assert.False(hero.TryKick() || hero.TryMovePress(1) || hero.TryFirePress());
        // The hit lands after the kick's delay, not at the press.
        Assert.Equal(kick.property.delayTime, game.RunUntil(() => kicked.Count > 0), 0.041f);
        game.RunUntil(kick.CanUse);

        Assert.Equal([ahead.Node], kicked);
        // Assert.Single also proves that one kick does not hit the same zombie twice.
        Assert.Equal(kick.atk, Assert.Single(ahead.health.beHitTimes).amt);
        Assert.True(hero.TryMovePress(1) && hero.TryFirePress() && hero.TryKick());
    }

    [Fact]
    public void WhileHeldEveryKeyDownCountsTowardBreakingFree()
    {
        using var game = TestGame.InArena();
        var hero = game.Hero.beh;
        var biter = game.Spawn(GameEnums.eZombieBiter, ahead: -1.4f, hitPoints: 1000);
        game.RunUntil(() => hero.grapplingZPC == biter);
        // The biter came from behind, so being seized has turned him round.
        Assert.Equal(-1, game.Hero.facing);
        var place = hero.Node.Position;

        for (var left = hero.cntGrappleRelease; left > 0; left--)
        {
            Assert.Equal((left, place), (hero.cntGrappleRelease, hero.Node.Position));
            // Walking and grenade keys take turns: each press lowers the count by one and must not
            // move him.
            game.Tap(left % 2 == 0 ? VKCode.eVKRight : VKCode.eVKGrenade);
        }

        game.RunUntil(() => hero.heroStatus == HeroStatus.eHeroStatusStand, seconds: 0.2f);
        Assert.Equal(0, game.Hero.motor.ignoreKnockbackCnt);
        // Presses made while held are not counted as controls used, grenade key included.
        Assert.Empty(game.App.resultMgr.controlCounter);
    }
}
