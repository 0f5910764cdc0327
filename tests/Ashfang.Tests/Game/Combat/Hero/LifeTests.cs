/*
 * Checks what a killing blow, a wound and a revival do to the hero in a simulated arena. A test
 * builds its own game, hits the hero through health.OnBeHit, lets frames run and then reads his
 * state; the revival tests also call beh.Revive. Kill supplies the blow where its details don't
 * matter. Time passes only while the test runs the game, so the order of blow, revival and run is
 * part of what is checked.
 */
using Ashfang.Engine.Animation;
using Ashfang.Engine.Physics;
using Ashfang.Game.Combat.Actors;
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Data;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.Combat.Hero;

public sealed class LifeTests
{
    /// <summary>
    /// The damage is far beyond his health, so one call is enough; the blow names no direction.
    /// </summary>
    private static void Kill(TestGame game) => game.Hero.health.OnBeHit(new() { dmgAmt = 1_000_000, force = 20 });

    [Fact]
    public void DeathStopsHimAndHisClockAndARevivalRestoresEverything()
    {
        using var game = TestGame.InArena(201);
        var (hero, gun) = (game.Hero, game.Hero.holster.curRngWpn!);
        // Throws until the grenades run out, so that being able to throw again after the revival
        // proves they were restored.
        while (hero.beh.IsAbleToThrow())
        {
            game.Tap(VKCode.eVKGrenade);
            game.Run(2.2f);
        }
        // Both keys stay down through his death, so the equality below shows that held input
        // neither fires the gun nor moves the body.
        hero.beh.OnKeyDownShot();
        hero.beh.OnKeyDownRight();
        game.Run(0.5f);

        Kill(game);
        var atDeath = (hero.beh.survivalTime, gun.magRemainAmmo, hero.Node.Position.X);

        // His death begins in slow motion, so two seconds of game time take longer to pass.
        var fallenAt = Time.Now + 2;
        game.RunUntil(() => Time.Now >= fallenAt);
        Assert.Equal(atDeath, (hero.beh.survivalTime, gun.magRemainAmmo, hero.Node.Position.X));
        Assert.InRange(hero.boneHeadTr.Position.Y, -0.1f, 0.8f);

        // Spawned 1.5 behind him, the walker must end more than 3 behind the spot where he died,
        // so the revival has to drive it back.
        var bystander = game.Spawn(GameEnums.eZombieWalker, ahead: -1.5f);
        var revivedAt = Time.Now;
        hero.beh.Revive();
        game.Run(0.7f);
        Assert.Equal((hero.health.maxHealthAmt, gun.maxMagAmmo), (hero.health.healthAmt, gun.magRemainAmmo));
        // The clock resumes from its value at death: only the time since the revival is added, not
        // the seconds he lay dead.
        Assert.Equal(atDeath.survivalTime + (Time.Now - revivedAt), hero.beh.survivalTime, 0.001);
        Assert.True(hero.beh.IsAbleToThrow());
        Assert.True(hero.boneHeadTr.Position.Y > 1);
        Assert.True(bystander.Node.Position.X < atDeath.X - 3);
    }

    [Fact]
    public void AWoundReddensHimForAFewFramesAndLeavesHisShading()
    {
        using var game = TestGame.InArena();
        var hero = game.Hero;

        hero.health.OnBeHit(new() { dmgAmt = 1 });

        var tint = hero.mr.Material;
        Assert.NotEqual(hero.oriMaterial, tint);
        Assert.InRange(tint.Flash.A, 0.15f, 0.5f);
        Assert.True(tint.Flash.R > 2 * tint.Flash.G, $"A wound flashes {tint.Flash}.");
        // Putting the seen flash into the original material and comparing the whole shows that
        // nothing but the flash differs.
        Assert.Equal(hero.oriMaterial with { Flash = tint.Flash }, tint);
        game.Step(6);
        Assert.Equal(hero.oriMaterial, hero.mr.Material);
    }

    /// <summary>A blow lifts a stiff body into the air, where it would topple like a plank; his knees give way first.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void HeCollapsesUnderTheLastBlowAndComesToRestOnTheGround(float from)
    {
        using var game = TestGame.InArena(503);
        var (hips, head) = (game.Hero.anim.BoneNode(Bone.Hips), game.Hero.anim.BoneNode(Bone.Head));
        var standing = hips.Position.Y;

        game.Hero.health.OnBeHit(
            new()
            {
                dmgAmt = 1_000_000,
                force = 45,
                impactDir = new(from, 0, 0),
            }
        );
        // The peak starts at the standing height, so the rise can't be negative and only the 0.05
        // limit can fail.
        var (highest, fallenAt) = (standing, Time.Now + 2.5f);
        game.RunUntil(() =>
        {
            highest = MathF.Max(highest, hips.Position.Y);
            return Time.Now >= fallenAt;
        });

        Assert.InRange(highest - standing, 0, 0.05f);
        Assert.InRange(head.Position.Y, 0, 0.45f);
        Assert.All(game.Hero.anim.Node.GetAllInChildren<RigidBody>(), part => Assert.True(part.IsSleeping));
    }

    [Fact]
    public void ARevivalFreesHimFromABiterSoThatHeCanBePushedAndGrabbedAgain()
    {
        using var game = TestGame.InArena();
        var hero = game.Hero;
        var biter = game.Spawn(GameEnums.eZombieBiter, ahead: 1);
        // This first grapple must succeed, or the one after the revival would not show that he was
        // let go.
        Assert.True(hero.beh.TryGrapple(biter, 1, presses: 10));
        Kill(game);

        hero.beh.Revive();

        Assert.Equal(HeroStatus.eHeroStatusStand, hero.beh.heroStatus);
        hero.motor.Knockback(1, MotorBase.MeleeKnockback, -Vector3.UnitX, ownerID: 7);
        Assert.True(hero.motor.isKnockback);
        Assert.True(hero.beh.TryGrapple(biter, 1, presses: 10));
    }

    [Fact]
    public void APushThatDeathCutShortDoesNotOutliveIt()
    {
        using var game = TestGame.InArena();
        // The push of 3 to the right is still running when he is killed. If it survived the
        // revival, the left key would not give a walkDir of -1 two frames later.
        game.Hero.motor.Knockback(3, MotorBase.MeleeKnockback, Vector3.UnitX, ownerID: 7);
        Kill(game);
        game.Hero.beh.Revive();

        game.Hero.beh.OnKeyDownLeft();
        game.Step(2);

        Assert.Equal(-1, game.Hero.motor.walkDir);
    }
}
