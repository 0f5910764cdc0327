/*
 * Checks what a shot or a grenade does after it leaves the hero: whom it hits, how far it reaches
 * and what is seen and heard on the way. Shots are fired by pressing and releasing the shot key,
 * and the live bullets, streaks and effects are then found under the parent nodes of the game's
 * parentMgr. Target supplies zombies that stay put and survive, and FireOnce plays a single press
 * to its end. Streaks and flashes are compared with the muzzle frame by frame, since both move.
 */
using Ashfang.Content.Effects;
using Ashfang.Engine.Effects;
using Ashfang.Engine.Rendering;
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Combat.Weapons;
using Ashfang.Game.Combat.Zombies;
using Ashfang.Game.Data;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.Combat.Weapons;

public sealed class BulletTests
{
    /// <summary>
    /// The length of one simulated frame, used to work out how far a bullet flies in its first
    /// step.
    /// </summary>
    private const float FrameSeconds = 0.02f;

    /// <summary>The first gun of each kind.</summary>
    public static TheoryData<int> Kinds => [101, 201, 301, 401, 501];

    public static TheoryData<int> Guns => [101, 102, 103, 201, 202, 203, 301, 302, 303, 401, 402, 403, 501, 502, 503];

    /// <summary>
    /// The zombie must stay where a test puts it, so its AI is off and it is set to ignore
    /// knockback. Its health is large enough to take repeated hits without dying.
    /// </summary>
    private static ZombiePropertyCache Target(TestGame game, float ahead)
    {
        var zombie = game.Spawn(GameEnums.eZombieRunner, ahead, hitPoints: 1_000_000);
        zombie.ai.Enabled = false;
        zombie.motor.SetIgnoreKnockbackCnt(1);
        return zombie;
    }

    private static void FireOnce(TestGame game)
    {
        var gun = game.Hero.holster.curRngWpn!;
        // Tests call this many times over, so the magazine is filled first to keep a reload from
        // getting in the way.
        gun.FillToMag();
        game.Hero.beh.OnKeyDownShot();
        game.Hero.beh.OnKeyUpShot();
        // The bullet needs a moment to appear. Without this run, the wait below could end at once
        // because no bullet exists yet.
        game.Run(0.1f);
        game.RunUntil(() => gun.repeatTime <= 0 && game.App.parentMgr.bulletParent.Children.Count == 0);
    }

    [Theory]
    [MemberData(nameof(Guns))]
    public void EveryBulletHitsFromArmsLengthToTheEndOfItsRangeAndNoFurther(int id)
    {
        using var game = TestGame.InArena(
            id,
            new()
            {
                Prepare = game =>
                {
                    var row = game.App.dataMgr.GetItemDataByID<WeaponRangeData>(id)!;
                    (row.angle, row.burst, row.isUnlimited) = (0, 1, true);
                },
            }
        );
        var gun = game.Hero.holster.curRngWpn!;
        // Range counts from the muzzle, not from the hero, so the muzzle's X is added. It is taken
        // while he faces right and mirrored for the left, which relies on him standing at X = 0.
        var reach = gun.weaponEFX.trMuzzle.Position.X + gun.weaponData.range;
        var zombie = Target(game, 1);

        foreach (var side in new[] { 1, -1 })
        {
            game.Hero.motor.Face(side);
            // The distance is part of both tuples, so a failure shows where the bullets missed.
            for (var x = 0.65f; x < reach; x += 0.9f)
                Assert.Equal((x, gun.weaponData.bullet), (x, HitsAt(side * x)));
            Assert.Equal(gun.weaponData.bullet, HitsAt(side * reach));
            Assert.Equal(0, HitsAt(side * (reach + 1)));
            // A target the same short distance behind his back must not be hit.
            Assert.Equal(0, HitsAt(side * -0.65f));
        }

        int HitsAt(float x)
        {
            zombie.Node.Position = zombie.Node.Position with { X = x };
            // Making the health ready again clears the hits of the last shot, so the count
            // returned belongs to this one.
            zombie.health.Ready(1_000_000);
            FireOnce(game);
            return zombie.health.beHitTimes.Count;
        }
    }

    [Theory]
    [MemberData(nameof(Guns))]
    public void AShotFlashesStreaksBangsAndNudgesTheCameraAndAllOfItIsClearedAway(int id)
    {
        using var game = TestGame.InArena(id);
        var (app, efx) = (game.App, game.Hero.holster.curRngWpn!.weaponEFX);
        // Taken before the shot, as the recoil is measured against this resting place.
        var muzzle = efx.trMuzzle.Position;

        game.Hero.beh.OnKeyDownShot();
        game.Hero.beh.OnKeyUpShot();
        game.Step(2);

        Assert.True(efx.muzzleLight!.Require<PointLight>().Enabled);
        Assert.True(app.parentMgr.etcParent.GetInChildren<ParticleEffect>()?.ParticleCount > 0);
        Assert.NotNull(app.parentMgr.bulletParent.GetInChildren<Tracer>());
        Assert.True(app.soundMgr.FindSource(efx.audioFire)?.source.IsPlaying);
        Assert.NotEqual(Vector3.Zero, app.cameraMgr.cameraAction.targetTransform.LocalPosition);
        Assert.True(efx.trMuzzle.Position.X < muzzle.X - 0.01f, "The gun did not recoil.");

        // Four seconds is enough for the light, particles and streaks to end; anything left under
        // the two parents would mean an effect was not cleared away.
        game.Run(4);
        Assert.False(efx.muzzleLight.Require<PointLight>().Enabled);
        Assert.Empty(app.parentMgr.etcParent.Children);
        Assert.Empty(app.parentMgr.bulletParent.Children);
    }

    /// <summary>The flash is where the muzzle is drawn in every frame that it shows, while the shot throws the gun.</summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void AFlashRidesOnTheMuzzleAsTheShotThrowsItUp(int id)
    {
        using var game = TestGame.InArena(id);
        var (app, efx) = (game.App, game.Hero.holster.curRngWpn!.weaponEFX);
        game.Hero.beh.OnKeyDownShot();
        game.Hero.beh.OnKeyUpShot();
        // The light marks the frame in which the flash is born, and comparison has to start there.
        game.RunUntil(() => efx.muzzleLight!.Require<PointLight>().Enabled, seconds: 0.2f);
        // Single also fails if the shot made no muzzle flash or more than one.
        var flash = app.parentMgr.etcParent.Children.Single(node =>
            node.Name.StartsWith("Muzzle", StringComparison.Ordinal)
        );
        var (born, travelled) = (efx.trMuzzle.Position, 0f);

        for (var frame = 1; flash.IsActive; frame++)
        {
            Assert.True(
                Vector3.Distance(flash.Position, efx.trMuzzle.Position) < 0.001f,
                $"{frame} frames on, the flash is {Vector3.Distance(flash.Position, efx.trMuzzle.Position):F3} from the muzzle."
            );
            // Keeps the furthest the muzzle got from its place at birth. A muzzle that stood still
            // would let a flash that doesn't follow it pass, so the last assert needs real
            // movement.
            travelled = MathF.Max(travelled, Vector3.Distance(born, efx.trMuzzle.Position));
            game.Step();
        }
        Assert.True(travelled > 0.01f, "The muzzle never moved while the flash showed.");
    }

    /// <summary>
    /// Every streak that still reaches back to where its shot left starts from the muzzle where it is drawn, in each
    /// frame of the shot's throw.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void ATracerLeavesTheMuzzleAsTheShotThrowsItUp(int id)
    {
        using var game = TestGame.InArena(id);
        var (bullets, efx) = (game.App.parentMgr.bulletParent, game.Hero.holster.curRngWpn!.weaponEFX);
        game.Hero.beh.OnKeyDownShot();
        game.Hero.beh.OnKeyUpShot();
        game.RunUntil(() => bullets.Children.Count > 0, seconds: 0.2f);
        var (born, moved, seen) = (efx.trMuzzle.Position, 0f, 0);

        // The limit of frames ends the loop while bullets are still flying, as only the first
        // moments after the shot matter.
        for (var frame = 1; bullets.Children.Count > 0 && frame < 10; frame++)
        {
            foreach (var tracer in bullets.GetAllInChildren<Tracer>())
            {
                // The hundreds of the ID give the kind: 101 adds 0 to the pistol's enum value and
                // 501 adds 4. This relies on the gun kinds following each other in the enum.
                var look = Tracers.Looks[GameEnums.eGunPistol + (id / 100 - 1)];
                var bullet = tracer.Bullet;
                var isDrawn = tracer.Node.Get<MeshRenderer>()!.Enabled;
                // A streak grows with the bullet's speed up to its longest length. Once the bullet
                // has flown further than that, the tail has left the muzzle.
                var trails = MathF.Min(bullet.velocity * look.AfterglowSeconds, look.LongestLength);
                // A fast bullet may pass its streak's length in one frame, so the first step is
                // still checked; the extra thousandth absorbs rounding.
                var firstStep = bullet.velocity * FrameSeconds * 1.001f;
                if (!isDrawn || bullet.travelled > MathF.Max(trails, firstStep))
                    continue;
                // The node sits at the head of the streak and its Z scale is the length, so going
                // back that far along its direction gives the tail.
                var tail = tracer.Node.Position - tracer.Node.Forward * tracer.Node.LocalScale.Z;
                Assert.True(
                    Vector3.Distance(tail, efx.trMuzzle.Position) < 0.005f,
                    $"{frame} frames on, a streak starts {Vector3.Distance(tail, efx.trMuzzle.Position):F3} from the muzzle."
                );
                // Counts the streaks compared, because the loop could otherwise skip every one and
                // pass without checking anything.
                seen++;
            }
            moved = MathF.Max(moved, Vector3.Distance(born, efx.trMuzzle.Position));
            game.Step();
        }
        Assert.True(seen > 0, "No streak was seen near the muzzle.");
        Assert.True(moved > 0.01f, "The muzzle never moved while a streak left it.");
    }

    /// <summary>A flick, a short dash, thin pellets, a streak and a long bright streak.</summary>
    [Fact]
    public void EachKindOfGunLeavesItsOwnStreak()
    {
        var streaks = new[] { 101, 201, 301, 401, 501 }.ToDictionary(
            id => id,
            id =>
            {
                // Each gun gets its own game, closed before the next one opens; only the scale is
                // carried out.
                using var game = TestGame.InArena(id);
                game.Hero.beh.OnKeyDownShot();
                game.Hero.beh.OnKeyUpShot();
                game.Step(6);
                // A shot may leave several streaks, so the longest one stands for its gun. In the
                // scale, Z is the length and X the width.
                return game
                    .App.parentMgr.bulletParent.GetAllInChildren<Tracer>()
                    .MaxBy(tracer => tracer.Node.LocalScale.Z)!
                    .Node.LocalScale;
            }
        );

        Assert.True(streaks[501].Z > 2 * streaks[401].Z, $"Sniper {streaks[501]}, rifle {streaks[401]}.");
        Assert.True(streaks[401].Z > streaks[101].Z, $"Rifle {streaks[401]}, pistol {streaks[101]}.");
        Assert.True(streaks[101].Z > streaks[201].Z, $"Pistol {streaks[101]}, submachine gun {streaks[201]}.");
        Assert.All(streaks.Where(each => each.Key != 301), each => Assert.True(streaks[301].X < each.Value.X));
        Assert.True(streaks[501].X > streaks[401].X);
    }

    /// <summary>
    /// A shot passes through only with a penetration option and a rate that allows it: a rate of -1
    /// stops it under either option, and eUnkown stops it even at 100.
    /// </summary>
    [Theory]
    [InlineData(GameEnums.ePenetrationEvery, 100, 3)]
    [InlineData(GameEnums.ePenetrationEach, 100, 3)]
    [InlineData(GameEnums.ePenetrationEvery, -1, 1)]
    [InlineData(GameEnums.ePenetrationEach, -1, 1)]
    [InlineData(GameEnums.eUnkown, 100, 1)]
    public void ABulletStopsInTheNearestZombieOrHitsEachOnce(GameEnums option, int rate, int victims)
    {
        using var game = TestGame.InArena(503);
        var row = game.Hero.holster.curRngWpn!.weaponData;
        (row.penOpt, row.penRate) = (option, rate);
        // The nearest zombie is made last, so a bullet that took victims in the order they were
        // spawned would fail the cases with one victim. The expected counts follow the same order,
        // with the nearest at the end.
        ZombiePropertyCache[] farToNear = [Target(game, 5.4f), Target(game, 5.2f), Target(game, 5)];

        FireOnce(game);

        Assert.Equal([victims > 1 ? 1 : 0, victims > 1 ? 1 : 0, 1], farToNear.Select(z => z.health.beHitTimes.Count));
    }

    [Fact]
    public void AGrenadeKillsWhatIsInItsBlastSparesTheHeroAndSlowsTime()
    {
        using var game = TestGame.InArena();
        var (near, far) = (Target(game, 4.5f), Target(game, 12));
        // One point of health lets the blast kill it, which is what the wait below looks for.
        near.health.Ready(1);

        game.Tap(VKCode.eVKGrenade);
        // While the throw is under way, a press of the trigger must be refused.
        Assert.False(game.Hero.beh.TryFirePress());
        game.RunUntil(() => near.health.isDead, seconds: 2);
        game.Step(2);

        Assert.InRange(Time.Scale, 0.29f, 0.35f);
        Assert.Empty(far.health.beHitTimes);
        Assert.Empty(game.Hero.health.beHitTimes);
        Assert.Null(Scenes.Find<Grenade>());
        Assert.Equal(HeroStatus.eHeroStatusStand, game.Hero.beh.heroStatus);
        // The slow motion must pass by itself and bring the scale back to exactly 1.
        game.RunUntil(() => Time.Scale == 1, seconds: 4);
    }

    [Fact]
    public void AGrenadeThrownAtItsOwnXComesDownThereAndAPauseDoesNotDefuseIt()
    {
        using var game = TestGame.InArena();
        var zombie = Target(game, 6);
        var grenade = game
            .App.reuseMgr.Use(Resources.Load("Prefabs/Weapons/Grenade"), default, Quaternion.Identity)!
            .Require<Grenade>();
        // Start and target share X and Z, so there is no horizontal distance from which a speed of
        // 8 could give a flight time.
        grenade.Ready(new SkillData(), new(6, 1.5f, 1));
        grenade.TryThrowToTarget(new(6, 0, 1), vx: 8, fuse: 0.1f, attack: 7);

        game.RunUntil(() => grenade.goExplosionCollider.IsActive, seconds: 1);
        Assert.Equal(6, grenade.Node.Position.X, 0.3f);
        // The pause falls just as the explosion's collider comes on. Ten frames at a scale of zero
        // must not use up the blast, and the single hit of 7 must still land once time runs again.
        Time.Scale = 0;
        game.Step(10);
        Time.Scale = 1;
        game.Step(5);

        Assert.Equal(7, Assert.Single(zombie.health.beHitTimes).amt);
    }
}
