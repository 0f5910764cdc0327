/*
 * Checks what the player gets to see: where the camera rests, that zombies wake outside the
 * picture, and that the picture stays within the set. Most tests play a real stage through
 * TestGame or Lane and sample the camera while the hero walks, plays by himself or is held against
 * a wall. Positions on the canvas are measured from its centre, so the distance to an edge is the
 * absolute X less half the canvas width. The last test runs the follow script UCS alone in an
 * empty game.
 */
using Ashfang.Engine.Input;
using Ashfang.Engine.Physics;
using Ashfang.Engine.Rendering;
using Ashfang.Game.App;
using Ashfang.Game.Combat.Actors;
using Ashfang.Game.Combat.Zombies;
using Ashfang.Game.Stage.Cameras;
using Ashfang.Game.Stage.Clear;
using Ashfang.Playtest.Campaign;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.Stage;

public sealed class CameraTests
{
    [Fact]
    public void The_camera_leads_the_hero_rests_at_a_wall_and_follows_him_away_from_it()
    {
        using var game = Lane.Play();
        var (camera, focus) = (game.App.cameraMgr.cameraTarget, game.Find<CameraFocusPlayer>().Node);
        game.Run(3);
        Assert.InRange(camera.Position.X, 1, 3);

        game.WalkTo(-29);
        var rest = focus.Position.X;
        for (var frame = 0; frame < 100; frame++)
        {
            game.Step();
            // Compared without tolerance on purpose: at a wall the focus must stand perfectly
            // still, not creep or tremble.
            Assert.Equal(rest, focus.Position.X);
        }
        // The camera stops some two to four units short of the hero at -29, and he must still be
        // in the picture.
        Assert.InRange(camera.Position.X, -27, -25);
        Assert.True(Camera.Main!.Sees(game.Hero.Node.Position));

        game.WalkTo(-10);
        Assert.Equal(game.HeroX(), focus.Position.X, tolerance: 0.1);
    }

    [Fact]
    public void The_picture_is_in_colour_until_the_grey_effect_has_an_amount()
    {
        using var game = Lane.Play();
        Assert.Equal(0, Camera.Main!.Grayscale);

        game.App.cameraMgr.customGrayScale.effectAmount = 0.6f;
        // One frame is needed for the amount to reach the camera.
        game.Step();

        Assert.Equal(0.6f, Camera.Main.Grayscale);
    }

    [Theory]
    [InlineData(Lane.Break)]
    [InlineData(Lane.Defence)]
    [InlineData(Lane.Search)]
    [InlineData(Lane.Hunt)]
    [InlineData(Lane.Survive)]
    [InlineData(Lane.Chase)]
    public void No_zombie_appears_in_view_and_the_hero_never_leaves_it(int id)
    {
        using var game = TestGame.InStage(id, new TestSetup { Prepare = game => Trial.Prepare(game, id) });
        var (stage, hero, camera) = (game.App.stageMgr, game.Hero, Camera.Main!);
        List<float> edgeDistances = [];
        // Measured at the moment of waking, and positive outside the picture. On a canvas 1000
        // wide, a zombie at -580 would be 80 beyond the edge. The handler is attached before the
        // first run so that early arrivals are measured too.
        stage.onWakeUpZombie += zombie =>
            edgeDistances.Add(MathF.Abs(camera.WorldToCanvas(zombie.Node.Position).X) - Camera.CanvasSize.X / 2);
        game.Run(1);

        hero.autoPlay.StartAutoPlay();
        // Losing sight of the hero ends the run as well. The stage is then still Playing, so the
        // check for Cleared fails.
        game.RunUntil(() => stage.state != StageState.Playing || !camera.Sees(hero.Node.Position), seconds: 150);

        // Room in canvas units beyond the edge, so that a zombie's arms do not show before the
        // rest of it. Min throws on an empty list, so a stage where nothing woke fails as well.
        const float OutstretchedArms = 80;
        Assert.Equal(StageState.Cleared, stage.state);
        Assert.InRange(edgeDistances.Min(), OutstretchedArms, float.MaxValue);
    }

    [Theory]
    [InlineData(Key.A)]
    [InlineData(Key.D)]
    public void In_a_defence_a_hero_at_a_wall_stays_well_in_the_picture_and_sees_each_zombie_come(Key toWall)
    {
        const float EdgeRoom = 200;
        const float OutstretchedArms = 80;
        const float LeastWarning = 0.6f;

        using var game = TestGame.InStage(
            Lane.Defence,
            new TestSetup { Prepare = game => Trial.Prepare(game, Lane.Defence) }
        );
        var (stage, hero, camera) = (game.App.stageMgr, game.Hero, Camera.Main!);
        // The hero has to survive and hold his place at the wall for the whole measurement,
        // whatever hits him.
        hero.health.Invincible();
        hero.motor.SetIgnoreKnockbackCnt(1);
        Dictionary<ZombiePropertyCache, float> seenSince = [];
        HashSet<ZombiePropertyCache> cameNear = [];
        List<float> edgeDistances = [];
        List<float> warnings = [];
        stage.onWakeUpZombie += zombie =>
        {
            // A zombie object that wakes again counts as a new arrival, so what was noted about it
            // before is dropped.
            seenSince.Remove(zombie);
            cameNear.Remove(zombie);
            edgeDistances.Add(MathF.Abs(camera.WorldToCanvas(zombie.Node.Position).X) - Camera.CanvasSize.X / 2);
        };

        game.Hold(toWall);
        // Gives him time to reach the wall before the picture is measured.
        game.Run(2);
        for (var frame = 0; frame < 1400; frame++)
        {
            game.Step();
            Assert.InRange(
                MathF.Abs(camera.WorldToCanvas(hero.Node.Position).X),
                0,
                Camera.CanvasSize.X / 2 - EdgeRoom
            );
            foreach (var zombie in stage.activeZombies)
            {
                var now = frame * Time.FrameSeconds;
                // The point tested is one unit above the zombie's position, not the position
                // itself. TryAdd keeps the first sighting, and sight is noted before nearness, so
                // a zombie that shows up already close gets a warning of 0.
                if (camera.Sees(zombie.Node.Position + Vector3.UnitY))
                    seenSince.TryAdd(zombie, now);
                // Add is true just the first time, so each arrival yields one warning. One that
                // was never seen counts as 0 and fails the minimum.
                if (game.Ahead(zombie) is > -1.5f and < 1.5f && cameNear.Add(zombie))
                    warnings.Add(seenSince.TryGetValue(zombie, out var since) ? now - since : 0);
            }
        }

        Assert.Equal(7.2f, MathF.Abs(game.HeroX()), tolerance: 0.1f);
        Assert.InRange(edgeDistances.Min(), OutstretchedArms, float.MaxValue);
        // With few arrivals the shortest warning would prove little.
        Assert.True(warnings.Count >= 6, $"{warnings.Count} came near");
        Assert.InRange(warnings.Min(), LeastWarning, float.MaxValue);
    }

    [Theory]
    [MemberData(nameof(PlaythroughTests.Stages), MemberType = typeof(PlaythroughTests))]
    public void Pressed_against_either_wall_the_camera_stays_within_the_set(int id)
    {
        using var game = TestGame.InStage(id, new TestSetup { Prepare = game => Trial.Prepare(game, id) });
        var (stage, hero, camera) = (game.App.stageMgr, game.Hero, Camera.Main!);
        hero.health.Invincible();
        hero.motor.SetIgnoreKnockbackCnt(1);

        // The set is dressed for a camera that travels between the walls' inner faces, and no farther.
        var walls = stage
            .Node.GetAllInChildren<BoxCollider>()
            .Where(wall => wall.Node.Tag == GCVs.TAG_PLAYER_WALL)
            .OrderBy(wall => wall.Node.Position.X)
            .ToList();
        // The colliders are sorted by X, so the first is the left wall. Half its width leads from
        // its centre to the inner face: a wall at -31 that is 2 wide ends at -30.
        var (left, right) = (
            walls[0].Node.Position.X + walls[0].Size.X / 2,
            walls[1].Node.Position.X - walls[1].Size.X / 2
        );
        var (leftmost, rightmost) = (float.MaxValue, float.MinValue);
        foreach (var (wall, key) in new[] { (left, Key.A), (right, Key.D) })
        {
            // Puts him three units inside the wall. For the left wall the sign is positive; for
            // the right one the difference is 0, and the extra -1 makes it negative instead of
            // zero.
            hero.Node.Position = hero.Node.Position with { X = wall + 3 * MathF.Sign(right - wall - 1) };
            game.Hold(key);
            for (var frame = 0; frame < 200; frame++)
            {
                // He walks through the crowd, which would otherwise keep him off the wall.
                foreach (var zombie in stage.activeZombies.Where(zombie => zombie.Node.Layer != Layers.MonsterPass))
                    zombie.beh.TryOverlap();
                game.Step();
                var x = camera.Node.Position.X;
                (leftmost, rightmost) = (MathF.Min(leftmost, x), MathF.Max(rightmost, x));
            }
            game.Release(key);
            // Makes sure he really got to the wall, without which the camera's range would mean
            // nothing.
            Assert.Equal(wall, game.HeroX(), tolerance: 0.5);
        }

        Assert.True(left < leftmost && rightmost < right, $"{leftmost}..{rightmost} is not within {left}..{right}");
    }

    [Fact]
    public void The_general_script_lets_its_target_stray_then_follows_within_bounds_and_settles_after_a_shake()
    {
        using var game = TestGame.Empty();
        var target = Node.Spawn("Target");
        var camera = Node.Spawn("Camera");
        camera.Add(
            new UCS
            {
                targetToFollow = target,
                maxXAndYAndZ = new(5),
                repeatShaking = 1,
                magnitude = 0.4f,
            }
        );
        // Lets the shake run out first. The exact zero below then also shows that it left no
        // offset behind.
        game.Run(1.5f);

        target.Position = new(0.9f, 0, 0);
        game.Run(1);
        // A target 0.9 away is still within the slack, so the camera does not move at all.
        Assert.Equal(Vector3.Zero, camera.Position);

        target.Position = new(50, 0, 0);
        game.Run(1);
        // The target is at 50, but the bound of 5 holds the camera.
        Assert.Equal(5, camera.Position.X);
    }
}
