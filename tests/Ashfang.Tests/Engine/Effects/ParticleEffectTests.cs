using Ashfang.Content.Effects;
using Ashfang.Engine.Effects;
using Ashfang.Engine.Rendering;
using Ashfang.Game.App;
using Ashfang.Playtest.Gallery;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Engine.Effects;

public sealed class ParticleEffectTests : BareWorld
{
    [Fact]
    public void ParticlesFollowGameTimeAndNoneSurvivesBeingSwitchedOff()
    {
        var effect = Node.Spawn("Sparks")
            .Add(new ParticleEffect { Emitters = [new(ParticleShape.Spark) { Burst = 5, Life = 0.5f }] });
        Studio.Run(0.1f);

        Time.Scale = 0;
        Studio.Run(2);
        Assert.Equal(5, effect.ParticleCount);

        effect.Node.Hide();
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void EveryPassingEffectShowsAtOnceAndGoesBackToThePool()
    {
        using var game = TestGame.InArena();
        var pool = GApp.Instance.reuseMgr!;
        foreach (var template in Fx.All.Where(template => !template.Build().Require<ParticleEffect>().Loops))
        {
            var node = pool.Use(template, Vector3.UnitY, Quaternion.Identity)!;
            var effect = node.Require<ParticleEffect>();
            GTools.PlayByParticleSystem(node, null);
            Studio.Run(0.04f);
            Assert.True(effect.ParticleCount > 0, $"{template.Name} shows nothing");

            game.RunUntil(() => !node.IsActive, seconds: 5);
            Assert.Same(node, pool.Use(template, Vector3.UnitY, Quaternion.Identity));
        }
    }

    [Fact]
    public void EachPickupSendsUpASignOfWhatItGaveAndNoneARing()
    {
        var shapes = new[] { Fx.TakeHealth, Fx.TakeAmmo, Fx.TakePower, Fx.TakeMoney }
            .Select(take => take.Build().Require<ParticleEffect>().Emitters.Select(layer => layer.Shape).ToHashSet())
            .ToList();

        Assert.All(shapes, each => Assert.DoesNotContain(ParticleShape.Ring, each));
        Assert.All(
            shapes,
            each => Assert.NotEmpty(each.Except(shapes.Where(other => other != each).SelectMany(o => o)))
        );
    }

    [Fact]
    public void PlayingAndDrawingAllocateNothing()
    {
        var (camera, list) = (Studio.LookAsInPlay(), new DrawList());
        var blast = Studio.Place(Fx.GrenadeBlast.Build()).Require<ParticleEffect>();
        PlayAndDraw();

        var before = GC.GetAllocatedBytesForCurrentThread();
        PlayAndDraw();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.False(list.Flats.Vertices.IsEmpty);

        void PlayAndDraw()
        {
            blast.Simulate(0.2f);
            list.Fill(camera, 16 / 9f);
        }
    }

    [Fact]
    public void EveryShapeIsPaintedAsItself()
    {
        var camera = Studio.LookAsInPlay();
        foreach (var shape in Enum.GetValues<ParticleShape>())
        {
            var list = new DrawList();
            var effect = Node.Spawn(shape.ToString())
                .Add(
                    new ParticleEffect
                    {
                        Emitters =
                        [
                            new(shape)
                            {
                                Burst = 3,
                                Life = 1,
                                Size = 0.5f,
                            },
                        ],
                    }
                );
            effect.Node.Position = new(0, 1.5f, 1);
            effect.Simulate(0.1f);

            list.Fill(camera, 16 / 9f);

            Assert.False(list.Flats.Vertices.IsEmpty, $"A {shape} leaves no mark.");
            effect.Node.Destroy();
        }
    }
}
