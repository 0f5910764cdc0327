using Ashfang.Engine.Rendering;
using Ashfang.Playtest.Campaign;
using Ashfang.Playtest.Harness;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Tests.Content.Actors;

public sealed class DroppedGunTests
{
    /// <summary>Long enough for him to tumble and lie still, in the slow motion of his death.</summary>
    private const float LyingSeconds = 3;

    /// <summary>A fifth of a second.</summary>
    private const int FramesToLetGo = 10;

    /// <summary>
    /// The longest gun leaves his hands as he falls, is clear of his head and body within a few frames and stays so,
    /// and lands on the road, and
    /// he has it in his hands again when he is revived.
    /// </summary>
    [Theory]
    [InlineData(-1.5f)]
    [InlineData(1.5f)]
    public void TheDeadHerosGunFallsClearOfHisBodyAndComesBackWithHim(float zombieAhead)
    {
        using var game = TestGame.InArena(503);
        var gun = game.Hero.holster.curRngWpn!;
        var model = gun.goModel!;
        var mesh = model.Require<MeshRenderer>().Mesh!;
        var body = game.Hero.Node.RequireInChildren<SkinnedRenderer>();
        var held = (model.LocalPosition, model.LocalRotation);
        game.Hero.health.Ready(1);
        game.Spawn(eZombieWalker, ahead: zombieAhead);
        game.RunUntil(game.Hero.health.IsDead);

        // A shouldered gun rests against him as his hands let go; once it is clear it stays clear.
        var clearSince = -1;
        for (var frame = 0; frame < LyingSeconds / Time.FrameSeconds; frame++)
        {
            game.Step();
            var touched = Contact.Touched(model, mesh, body);
            if (touched is null && clearSince < 0)
                clearSince = frame;
            Assert.True(
                touched is null || clearSince < 0,
                $"The gun is in his {touched} {frame} frames after his death."
            );
        }
        Assert.InRange(clearSince, 0, FramesToLetGo);
        Assert.False(model.IsBelow(game.Hero.Node));
        var box = Box.Around(mesh.Min, mesh.Max, model.WorldMatrix);
        var lowest = box.Middle.Y - MathF.Abs(box.X.Y) - MathF.Abs(box.Y.Y) - MathF.Abs(box.Z.Y);
        Assert.InRange(lowest - game.Hero.Node.Position.Y, -0.01f, 0.01f);

        game.Hero.beh.Revive();
        Assert.Same(gun.Node, model.Parent);
        Assert.Equal(held, (model.LocalPosition, model.LocalRotation));
    }
}
