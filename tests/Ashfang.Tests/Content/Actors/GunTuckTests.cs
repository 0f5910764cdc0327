using Ashfang.Content.Actors.Poses;
using Ashfang.Engine.Rendering;
using Ashfang.Game.Data;
using Ashfang.Playtest.Campaign;
using Ashfang.Playtest.Harness;
using Ashfang.Tests.Game;
using Ashfang.Tests.Game.Combat.Weapons;

namespace Ashfang.Tests.Content.Actors;

public sealed class GunTuckTests
{
    /// <summary>
    /// As a zombie comes close, strikes, is shot at until the gun is reloaded and steps back, the gun is drawn in,
    /// brought down for each shot, reloaded where it waits and held out again, and in every frame of it the muzzle
    /// points ahead and never below level: drawn in between two arms that bend differently, it used to spin round.
    /// </summary>
    [Theory]
    [MemberData(nameof(BulletTests.Kinds), MemberType = typeof(BulletTests))]
    public void TheGunIsDrawnInAndOutWithoutSpinning(int id)
    {
        const float LastShotSettled = 0.6f;
        using var game = TestGame.InArena(id);
        game.Hero.health.Invincible();
        var zombie = game.Spawn(GameEnums.eZombieWalker, 4.4f, hitPoints: 100_000_000);
        zombie.motor.SetIgnoreKnockbackCnt(1000);
        var gun = game.Hero.holster.curRngWpn!;
        var (raised, reloaded, lowestReloading) = (0f, false, 1f);

        for (var frame = 0; frame < 900; frame++)
        {
            if (frame % 30 == 0)
                game.Hero.beh.OnKeyDownShot();
            if (frame % 30 == 12)
                game.Hero.beh.OnKeyUpShot();
            if (frame == 700)
                zombie.Node.Position += new Vector3(4, 0, 0);
            game.Step();
            var ahead = gun.Node.Forward;
            reloaded |= gun.reloadTime > 0 && frame < 700;

            // Once the last shot's throw has settled.
            if (gun.reloadTime > 0 && gun.maxReloadTime - gun.reloadTime > LastShotSettled && frame < 700)
                lowestReloading = MathF.Min(lowestReloading, ahead.Y);
            Assert.True(ahead.X > 0 && ahead.Y > -0.01f, $"{frame} frames on, the gun points along {ahead}.");
            raised = MathF.Max(raised, ahead.Y);
        }
        Assert.True(raised > 0.7f, $"The gun was never drawn in: it rose to {raised:F2} at most.");
        Assert.True(reloaded, "It was never reloaded drawn in.");

        // Reloaded where it waits, muzzle up, not brought out into the zombie first.
        Assert.True(lowestReloading > 0.7f, $"While it was reloaded the muzzle came down to {lowestReloading:F2}.");
    }

    /// <summary>
    /// A reload begun with the gun held out is finished drawn in once a zombie steps up to him, going over without the
    /// gun turning away from ahead.
    /// </summary>
    [Theory]
    [MemberData(nameof(BulletTests.Kinds), MemberType = typeof(BulletTests))]
    public void AReloadHeldOutIsDrawnInWhenAZombieStepsUp(int id)
    {
        const int Settled = 8;
        using var game = TestGame.InArena(id);
        game.Hero.health.Invincible();
        var zombie = game.Spawn(GameEnums.eZombieWalker, 8, hitPoints: 100_000_000);
        zombie.ai.Enabled = false;
        var gun = game.Hero.holster.curRngWpn!;
        for (var shot = 0; shot < 3; shot++)
        {
            game.Hero.beh.OnKeyDownShot();
            game.Step(2);
            game.Hero.beh.OnKeyUpShot();
            game.Run(0.9f);
        }
        game.Hero.beh.OnKeyDownReload();
        game.Step();
        game.Hero.beh.OnKeyUpReload();
        game.Run(0.1f);
        Assert.True(gun.isReloading, "The reload did not begin.");

        zombie.Node.Position = game.Hero.Node.Position + new Vector3(1, 0, 0);
        for (var frame = 0; gun.isReloading && frame < 300; frame++)
        {
            game.Step();
            var ahead = gun.Node.Forward;
            Assert.True(ahead.X > 0 && ahead.Y > -0.01f, $"{frame} frames on, the gun points along {ahead}.");
            if (frame >= Settled)
                Assert.True(
                    ahead.Y > 0.7f,
                    $"{frame} frames after the zombie stepped up, the muzzle is at {ahead.Y:F2}."
                );
        }
    }

    /// <summary>
    /// A zombie just behind him has the gun drawn in as well, since turning round to it would put the gun in it, and
    /// one a few steps behind does not.
    /// </summary>
    [Theory]
    [MemberData(nameof(BulletTests.Kinds), MemberType = typeof(BulletTests))]
    public void AZombieJustBehindHimHasTheGunDrawnIn(int id)
    {
        using var game = TestGame.InArena(id);
        game.Hero.health.Invincible();
        var gun = game.Hero.holster.curRngWpn!;
        var zombie = game.Dummy(ahead: -4);
        game.Run(0.6f);
        Assert.True(
            gun.Node.Forward.Y < 0.2f,
            $"With a zombie 4 units behind, the gun points along {gun.Node.Forward}."
        );

        zombie.Node.Position = game.Hero.Node.Position - new Vector3(0.9f, 0, 0);
        game.Run(0.6f);
        Assert.True(gun.Node.Forward.Y > 0.7f, $"With a zombie just behind, the gun points along {gun.Node.Forward}.");
    }

    /// <summary>
    /// The kick takes the gun up in the frame of its key, whether it was held out or drawn in, and carries it along
    /// over him: it never swings out level through the zombie he kicks, nor trails behind him into one pressed against
    /// his back.
    /// </summary>
    [Theory]
    [MemberData(nameof(BulletTests.Kinds), MemberType = typeof(BulletTests))]
    public void TheKickHoldsTheGunUpOverHim(int id)
    {
        using var game = TestGame.InArena(id);
        game.Hero.health.Invincible();
        var model = game.Hero.holster.curRngWpn!.goModel!;
        var mesh = model.Require<MeshRenderer>().Mesh!;
        var behind = game.Dummy(ahead: -0.6f);
        foreach (var ahead in new[] { 4f, 1.2f })
        {
            var front = game.Dummy(ahead);
            game.Run(0.6f);
            game.Hero.beh.OnKeyDownKick();
            for (var frame = 0; frame < HeroClips.Kick.Length / Time.FrameSeconds; frame++)
            {
                game.Step();
                var what = $"{frame} frames into a kick with a zombie {ahead} ahead";
                Assert.True(model.Forward.Y > 0.9f, $"{what}, the gun points along {model.Forward}.");
                foreach (var (zombie, where) in new[] { (front, "ahead"), (behind, "behind") })
                {
                    var touched = Contact.Touched(model, mesh, zombie);
                    Assert.True(touched is null, $"{what}, the gun is in the {touched} of the one {where}.");
                }
            }
            game.Hero.beh.OnKeyUpKick();
            front.Node.SetActive(false);
            game.Run(1);
        }
    }
}
