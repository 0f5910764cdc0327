using Ashfang.Engine.Rendering;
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
            Assert.Equal(rest, focus.Position.X);
        }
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
        stage.onWakeUpZombie += zombie =>
            edgeDistances.Add(MathF.Abs(camera.WorldToCanvas(zombie.Node.Position).X) - Camera.CanvasSize.X / 2);
        game.Run(1);

        hero.autoPlay.StartAutoPlay();
        game.RunUntil(() => stage.state != StageState.Playing || !camera.Sees(hero.Node.Position), seconds: 150);

        const float OutstretchedArms = 80;
        Assert.Equal(StageState.Cleared, stage.state);
        Assert.InRange(edgeDistances.Min(), OutstretchedArms, float.MaxValue);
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
        game.Run(1.5f);

        target.Position = new(0.9f, 0, 0);
        game.Run(1);
        Assert.Equal(Vector3.Zero, camera.Position);

        target.Position = new(50, 0, 0);
        game.Run(1);
        Assert.Equal(5, camera.Position.X);
    }
}
