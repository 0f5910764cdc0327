/*
 * Lets the autoplay steer the hero through arena fights and checks the outcome, not its single
 * decisions. The Playing helper builds the arena, sets the clear type and starts the autoplay; a
 * test then spawns zombies, drops or an exit and lets time run. Positions are read as HeroX, and
 * he starts at 0. Later tests cover starting, stopping and sharing keys with the player.
 */
using Ashfang.Game.App;
using Ashfang.Game.Combat.Zombies;
using Ashfang.Game.Data;
using Ashfang.Game.Stage.Props;
using Ashfang.Playtest.Harness;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Tests.Game.Combat.AutoPlay;

public sealed class AutoPlayTests
{
    /// <summary>
    /// The clear type is set before the autoplay starts, so it begins with the right goal. The
    /// caller owns the returned game and must dispose of it.
    /// </summary>
    private static TestGame Playing(GameEnums clearType, int? gun = null)
    {
        var game = TestGame.InArena(gun);
        game.App.stageMgr.pty.clearType = clearType;
        game.Hero.autoPlay.StartAutoPlay();
        return game;
    }

    [Theory]
    [InlineData(eZombieWalker)]
    [InlineData(eZombieRunner)]
    [InlineData(eZombieOfficer)]
    [InlineData(eZombieCrawler)]
    [InlineData(eZombieBiter)]
    [InlineData(eZombieBoomer)]
    [InlineData(eZombieHunter)]
    [InlineData(eZombieCharger)]
    [InlineData(eZombieThrower)]
    [InlineData(eZombieTanker)]
    public void EveryMachineBeatsAPairThatComesFromBothSides(GameEnums kind)
    {
        // Each clear type gets a game of its own, so health and ammunition lost in one fight do
        // not carry over to the next.
        foreach (var clearType in new[] { eClearBreak, eClearDefence, eClearSurvive })
        {
            using var game = Playing(clearType, gun: 401);
            game.Spawn(kind, 7);
            game.Spawn(kind, -6);

            game.RunUntil(() => game.App.stageMgr.activeZombies.Count == 0, seconds: 30);

            Assert.False(game.Hero.health.isDead);
        }
    }

    [Fact]
    public void HeRunsDownAnEscaperInsteadOfStoppingAndStartingAtTheEdgeOfHisRange()
    {
        using var game = Playing(eClearChase);
        var gun = game.Hero.holster.curRngWpn!;
        // The escaper has eight times the gun's attack in hit points, so one shot at that strength
        // is not enough and he must keep up with it.
        var escaper = game.Spawn(eZombieEscaper, 7.5f, hitPoints: 8 * gun.weaponLvData.atk);

        // No assertion follows, so the verdict rests on this wait and its limit of 10 seconds.
        game.RunUntil(() => escaper.health.isDead, seconds: 10);
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    public void ACrowdGetsAGrenade(int zombies, int throws)
    {
        using var game = Playing(eClearDefence);
        // Five walkers stand from 4 to 6 and draw no grenade; a sixth at 6.5 does. The 1000 hit
        // points keep gunfire from thinning the crowd during the half second.
        for (var i = 0; i < zombies; i++)
            game.Spawn(eZombieWalker, 4 + 0.5f * i, hitPoints: 1000);

        game.Run(0.5f);

        Assert.Equal(throws, game.App.resultMgr.controlCounter.GetValueOrDefault(eControlThrow));
    }

    [Theory]
    [InlineData(eClearBreak, TestGame.ArenaHalfLength - 5.3f)]
    [InlineData(eClearDefence, 0)]
    public void HeFetchesAPickUpAndThenGoesOnOrBackToHisPost(GameEnums clearType, float end)
    {
        using var game = Playing(clearType);
        var drop = Resources
            .Load(GCVs.PATH_DROP_ITEM_MONEY)!
            .Instantiate(new(-4, 0.3f, 1), Quaternion.Identity)
            .GetInChildren<PropItem>(true)!;
        // The drop is readied and listed by hand, since no zombie left it here.
        drop.Ready();
        game.App.stageMgr.activePropItmes.Add(drop);

        game.RunUntil(() => game.HeroX() < -3);
        // Clearing the list ends the errand once he is past -3 on his way to the drop at -4. He
        // then walks on to the far end for eClearBreak, or back to 0 for eClearDefence.
        game.App.stageMgr.activePropItmes.Clear();
        game.Run(15);

        Assert.Equal(end, game.HeroX(), 0.5f);
    }

    [Theory]
    [InlineData(false, -20)]
    [InlineData(true, -20)]
    [InlineData(true, 20)]
    public void HeMakesForTheSurvivalExitAlsoWhenItOpenedBeforeHeTookOver(bool startsLate, float exitX)
    {
        using var game = Playing(eClearSurvive);
        if (startsLate)
            game.Hero.autoPlay.StopAutoPlay();
        else
        {
            // He first visits both ends of the arena, so he is far to the right when the exit
            // opens at -20 and has to turn back for it.
            game.RunUntil(() => game.HeroX() < -33, seconds: 60);
            game.RunUntil(() => game.HeroX() > 33, seconds: 30);
        }

        var exit = Node.Spawn("Exit").Add<PropEscapeArea>();
        exit.Node.Position = new(exitX, 0, 1);
        game.App.stageMgr.OnOpenedEscapeArea(exit);
        // The exit was announced while the autoplay was stopped, so it must find out about it on
        // starting.
        if (startsLate)
            game.Hero.autoPlay.StartAutoPlay();
        game.Run(20);

        Assert.Equal(exitX, game.HeroX(), 1);
    }

    [Fact]
    public void HeStepsAwayFromALumpThatHeCannotAnswer()
    {
        using var game = Playing(eClearDefence, gun: 301);
        // The thrower starts 6 ahead, well beyond this range of 2, so lumps come before he can
        // settle the matter by shooting.
        game.Hero.holster.curRngWpn!.weaponData.rangeAI = 2;
        var lumps = 0;
        game.App.parentMgr.onCreatedThrowProjectile += _ => lumps++;
        var thrower = game.Spawn(eZombieThrower, 6);

        // The wait ends at the third lump or the thrower's death, and up to then no hit may be
        // recorded.
        game.RunUntil(() => lumps == 3 || thrower.health.isDead, seconds: 40);

        Assert.Empty(game.Hero.health.beHitTimes);
    }

    [Fact]
    public void APlayersTapOfTheKeyThatAutoPlayHoldsLeavesItWalking()
    {
        using var game = Playing(eClearBreak);
        game.RunUntil(() => game.HeroX() > 1);

        // The autoplay already holds this key to walk right. The player's release must not end
        // that hold, so he has to gain 2 more units within 2 seconds.
        game.Hero.beh.OnTouchDownRight();
        game.Step(2);
        game.Hero.beh.OnTouchUpRight();
        var tappedAt = game.HeroX();

        game.RunUntil(() => game.HeroX() > tappedAt + 2, seconds: 2);
        Assert.True(game.Hero.autoPlay.isPlaying);
    }

    [Fact]
    public void StartedTwiceItIsStoppedByOneStop()
    {
        using var game = Playing(eClearDefence);
        var autoPlay = game.Hero.autoPlay;
        ThrowerProjectile? lump = null;
        game.App.parentMgr.onCreatedThrowProjectile += thrown => lump = thrown;

        // Playing has already started it, so this is the second start.
        autoPlay.StartAutoPlay();
        autoPlay.StopAutoPlay();
        game.Spawn(eZombieThrower, 6);
        // A lump has to be thrown after the stop, because a subscription left over from the
        // doubled start would show up as a traced projectile.
        game.RunUntil(() => lump is not null);

        Assert.False(autoPlay.isPlaying);
        Assert.Equal(0, autoPlay.stageStatSystem.traceingProjectileID);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void StoppedInAnyFrameItLeavesNoKeyDown(int frames)
    {
        using var game = Playing(eClearBreak, gun: 201);
        var gun = game.Hero.holster.curRngWpn!;
        // The first stop comes after 2 to 5 frames with no zombie about; the second, after 13 to
        // 16, has a sturdy target for the gun. Trying neighbouring frames catches a key that is
        // down for just part of them.
        StopAfter(frames + 1);
        game.Spawn(eZombieWalker, 5, hitPoints: 1000);
        game.Hero.autoPlay.StartAutoPlay();
        StopAfter(frames + 12);

        void StopAfter(int count)
        {
            game.Step(count);
            game.Hero.autoPlay.StopAutoPlay();
            game.Step(3);
            Assert.Equal((0, false), (game.Hero.motor.walkDir, gun.isPulling));
        }
    }
}
