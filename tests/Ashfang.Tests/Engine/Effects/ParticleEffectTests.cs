/*
 * Tests particle effects at three depths: how they play and return to the pool in a running game,
 * which shapes their emitters use, and what they put into a DrawList. The drawing tests take a
 * camera from Studio, place an effect, move it to an age with Simulate, call Fill and then inspect
 * the flat vertices. No window is involved, so the checks are about geometry, colour and
 * allocation, not pixels.
 */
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
        // Two seconds are four times a spark's life, so with time stopped all five must still be
        // there.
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
        // An effect that loops does not end by itself and so would not come back; a throwaway copy
        // is built just to ask.
        foreach (var template in Fx.All.Where(template => !template.Build().Require<ParticleEffect>().Loops))
        {
            var node = pool.Use(template, Vector3.UnitY, Quaternion.Identity)!;
            var effect = node.Require<ParticleEffect>();
            GTools.PlayByParticleSystem(node, null);
            Studio.Run(0.04f);
            Assert.True(effect.ParticleCount > 0, $"{template.Name} shows nothing");

            game.RunUntil(() => !node.IsActive, seconds: 5);
            // The pool can hand out this same node again only if it was given back, so being
            // inactive alone would not pass.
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

    /// <summary>
    /// The ground in front of an effect hides whatever of it lies below the ground, along a hard line; so no soft light
    /// of an effect reaches under the ground at any age, whether it is born at the feet or, as hits and flashes are, at
    /// the chest.
    /// </summary>
    [Fact]
    public void NoGlowReachesUnderTheGround()
    {
        string[] atChest = ["Muzzle", "Hit", "Overkill", "KickHit", "ZombieDie", "Take"];
        var (camera, list) = (Studio.LookAsInPlay(), new DrawList());
        var faults = new List<string>();
        foreach (var template in Fx.All)
        {
            // Effects whose name starts with one of these words are placed at chest height and the
            // rest at the feet. A new effect that plays at the chest needs its prefix in the list,
            // or it is judged from the ground.
            var height = atChest.Any(prefix => template.Name.StartsWith(prefix, StringComparison.Ordinal)) ? 1.2f : 0;
            var effect = Studio.Place(template.Build(), new(0, height, 1)).Require<ParticleEffect>();
            foreach (var age in (float[])[0.05f, 0.1f, 0.2f, 0.4f, 0.8f])
            {
                effect.Simulate(age);
                list.Fill(camera, 16 / 9f);
                var lowest = list
                    .Flats.Vertices.ToArray()
                    .Where(vertex => vertex.Falloff != Vector2.Zero)
                    .Select(vertex => vertex.Position.Y)
                    .DefaultIfEmpty(0)
                    .Min();
                if (lowest < -0.001f)
                    faults.Add($"{template.Name} at {age} s reaches {lowest:F2} below the ground.");
            }
            // Destroying takes effect only at the end of a frame, so hiding comes first, to keep
            // this effect out of the next one's drawing.
            effect.Node.Hide();
            effect.Node.Destroy();
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>A hoop fades out towards both its edges, so that its rim is soft and no straight facet shows in it.</summary>
    [Fact]
    public void ARingIsSoftAtItsRim()
    {
        var (camera, list) = (Studio.LookAsInPlay(), new DrawList());
        var ring = Studio
            .Place(
                new Node("Ring")
                    .Add(new ParticleEffect { Emitters = [new(ParticleShape.GroundRing) { Burst = 1, Size = 2 }] })
                    .Node,
                Vector3.UnitZ
            )
            .Require<ParticleEffect>();
        ring.Simulate(0.1f);
        list.Fill(camera, 16 / 9f);

        var corners = list.Flats.Vertices.ToArray();
        var rim = corners.Max(corner => Radius(corner));
        // The farthest corners must carry no colour at all, so the ring blends into nothing there.
        // The next check makes sure that the ring is not simply invisible throughout.
        Assert.All(corners.Where(corner => Radius(corner) > rim - 0.001f), corner => Assert.Equal(0u, corner.Color));
        Assert.Contains(corners, corner => corner.Color != 0);

        // The ring was placed at Z = 1, which is taken off to measure from its centre.
        float Radius(FlatVertex corner) => new Vector2(corner.Position.X, corner.Position.Z - 1).Length();
    }

    [Fact]
    public void PlayingAndDrawingAllocateNothing()
    {
        var (camera, list) = (Studio.LookAsInPlay(), new DrawList());
        var blast = Studio.Place(Fx.GrenadeBlast.Build()).Require<ParticleEffect>();
        // A first round fills buffers and compiles code, so that the counted one shows only the
        // steady cost.
        PlayAndDraw();

        var before = GC.GetAllocatedBytesForCurrentThread();
        PlayAndDraw();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Zero bytes would mean little if nothing had been drawn.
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
        // Going through the enum brings a newly added shape into this check without a change here.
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
