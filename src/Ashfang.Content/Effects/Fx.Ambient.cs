/*
 * Builds the endless effects of the sets as templates that can be placed on a node. Each property
 * passes its emitters to Endless, with a head start so that the effect is already under way when
 * it appears, and where needed a reach or a light. The recipes run close to those of the Ambience
 * record but carry their own numbers, so a change to one does not reach the other.
 */
using Ashfang.Engine.Effects;
using static Ashfang.Content.Effects.FxLayers;
using static Ashfang.Engine.Effects.ParticleShape;

namespace Ashfang.Content.Effects;

// What burns, smokes and falls in the sets. Scale the node for a larger fire.
public static partial class Fx
{
    /// <summary>
    /// Rate and life of the glow again keep about 4 × 0.5 = 2 puffs alive, so one brightens as
    /// another dies. The smoke here is the plain plume, not the soft puffs that Ambience.Fire uses.
    /// </summary>
    public static Template Fire { get; } =
        Endless(
            [
                Plume(0.26f, 3.5f, Soot.WithAlpha(0.5f)) with
                {
                    Offset = new(0, 0.7f, 0.2f),
                },
                new(Glow)
                {
                    Rate = 4,
                    Life = 0.5f,
                    Offset = new(0, 0.35f, 0),
                    Size = (1, 1.25f),
                    Color = Ember.WithAlpha(0.3f),
                    Additive = 1,
                    Fade = (0.4f, 0.5f),
                    Lift = 0.5f,
                },
                Flames(0.22f, Ember, Rgba.Hex(0xD4281A), 22),
                Flames(0.14f, Rgba.Hex(0xFFE680), Rgba.Hex(0xFF9A26), 16),
                Motes(4, 0.2f, Ember) with
                {
                    Life = (0.9f, 1.8f),
                    Size = (0.015f, 0.025f),
                    Stretch = 2,
                    Sway = 0.8f,
                    Wind = new(-0.4f, 0, 0),
                },
            ],
            headStart: 3,
            light: new(new(0, 0.6f, -0.3f), Ember.Shade(0.75f), 4.5f)
        );

    /// <summary>
    /// A reach of 14 allows for smoke that travels far from its node.
    /// </summary>
    public static Template Smoke { get; } =
        Endless([Plume(0.5f, 3.5f, Soot.WithAlpha(0.55f))], headStart: 3, reach: 14);
    /// <summary>
    /// One thin plume at an alpha of 0.2, without a light.
    /// </summary>
    public static Template Steam { get; } = Endless([Plume(0.22f, 5, Rgba.Hex(0xB9CCD0, 0.2f))], headStart: 3);
    /// <summary>
    /// The motes get a slow speed and no stretch, so they drift as round specks beside the plume
    /// instead of streaking.
    /// </summary>
    public static Template ToxicFumes { get; } =
        Endless(
            [
                Plume(0.18f, 3, Ooze.WithAlpha(0.2f)) with
                {
                    Additive = 0.6f,
                },
                Motes(3, 0.35f, Ooze) with
                {
                    Speed = (0.4f, 1),
                    Stretch = 1,
                },
            ],
            headStart: 3
        );

    /// <summary>Spat by a torn cable or a stream of molten metal.</summary>
    public static Template SparkShower { get; } =
        Endless(
            [Sparks(0, 4.5f, Ember) with { Rate = 22, Life = (0.5f, 1.1f), Drag = 0.5f, Stretch = 4 }],
            headStart: 1
        );

    /// <summary>
    /// The head start of 7 equals the longest life in Weather, so flakes of every age are present
    /// at first sight; a shorter one would show the air still filling.
    /// </summary>
    public static Template FallingAsh { get; } =
        Endless(
            [Weather(Shard, 24, Rgba.Hex(0xD8D0C8, 0.6f)) with { Wind = new(-0.5f, -0.65f, 0), Spin = 0.8f }],
            headStart: 7,
            reach: float.MaxValue
        );
    /// <summary>
    /// About 12 × 5 = 60 to 12 × 7 = 84 embers are alive at once. They are lowered to 2.5 because
    /// their wind carries them up.
    /// </summary>
    public static Template DriftingEmbers { get; } =
        Endless(
            [
                Weather(Spark, 12, Gold) with
                {
                    EndColor = Ember,
                    Additive = 0.6f,
                    Wind = new(-0.8f, 0.45f, 0),
                    Size = (0.012f, 0.028f),
                    Stretch = 1.5f,
                    Offset = new(0, 2.5f, 0),
                },
            ],
            headStart: 7,
            reach: float.MaxValue
        );

    /// <summary>
    /// Shared base for ash and embers; callers must add the wind that makes them fall or rise. It
    /// holds the same values as Ambience.Weather but is separate from it, so a look meant for both
    /// has to be changed in both.
    /// </summary>
    private static Emitter Weather(ParticleShape shape, float rate, Rgba color) =>
        new(shape)
        {
            Rate = rate,
            Life = (5, 7),
            Offset = new(0, 5.5f, 0),
            Area = new(12, 3.5f, 9),
            SurroundsCamera = true,
            Speed = 0.2f,
            Sway = 0.5f,
            Size = (0.018f, 0.042f),
            Color = color,
            Fade = (0.15f, 0.2f),
        };
}
