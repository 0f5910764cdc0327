/*
 * Describes endless scenery effects as data: a set of emitters, how far they spread, and an
 * optional light. Each static property builds its value once, when the type is initialised, and
 * hands the same instance to all callers, so its layer array must not be changed in place. The
 * recipes start from the emitter builders in FxLayers and adjust the copies by with-expressions;
 * Billow and Weather hold the adjustments that several of them share. HeadStart is as long as the
 * longest life Weather gives, so falling or drifting air is already full when first seen.
 */
using Ashfang.Engine.Effects;
using Ashfang.Engine.Rendering;
using static Ashfang.Content.Effects.FxLayers;
using static Ashfang.Engine.Effects.ParticleShape;

namespace Ashfang.Content.Effects;

/// <summary>Something that burns, smokes or falls without end, within <paramref name="Reach"/> of its place.</summary>
internal sealed record Ambience(Emitter[] Layers, float Reach = 4, DrawLight? Light = null)
{
    /// <summary>Seconds that it has already been going when it is first seen.</summary>
    public const float HeadStart = 7;

    /// <summary>
    /// The glow keeps about 2.5 × 0.8 = 2 puffs alive at once, and as each fades in over half its
    /// life and out over the other half, the light swells softly instead of blinking. Smoke stands
    /// at z 0.2 and the lamp at z -0.3, on opposite sides of the flames.
    /// </summary>
    public static Ambience Fire { get; } =
        new(
            [
                Billow(Plume(0.24f, 3, Soot.WithAlpha(0.55f))) with
                {
                    Offset = new(0, 0.7f, 0.2f),
                },
                new(Glow)
                {
                    Rate = 2.5f,
                    Life = 0.8f,
                    Offset = new(0, 0.35f, 0),
                    Size = (0.9f, 1.15f),
                    Color = Ember.WithAlpha(0.3f),
                    Additive = 1,
                    Fade = (0.5f, 0.5f),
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
            Light: new(new(0, 0.6f, -0.3f), Ember.Shade(0.5f), 5)
        );

    /// <summary>
    /// The overrides come after Billow and leave Size alone, so its enlargement by half still
    /// holds. Speed alone can carry a puff 1.1 × 6.5 = 7.15, which is why the reach is 8 and not
    /// the default 4.
    /// </summary>
    public static Ambience Smoke { get; } =
        new(
            [
                Billow(Plume(0.4f, 2.6f, Soot.WithAlpha(0.5f))) with
                {
                    Life = (5, 6.5f),
                    Speed = (0.8f, 1.1f),
                    Wind = new(-0.35f, 0, 0),
                    Sway = 0.15f,
                    Grow = 3,
                },
            ],
            Reach: 8
        );
    /// <summary>
    /// Not passed through Billow, so the plume keeps its own shape, size and spin.
    /// </summary>
    public static Ambience Steam { get; } = new([Plume(0.2f, 4, Rgba.Hex(0xB9CCD0, 0.14f))]);
    /// <summary>
    /// Being partly additive, the fumes tint what lies behind them more than they darken it.
    /// </summary>
    public static Ambience ToxicFumes { get; } =
        new([
            Plume(0.16f, 3, Ooze.WithAlpha(0.16f)) with
            {
                Additive = 0.6f,
            },
            Motes(3, 0.35f, Ooze) with
            {
                Speed = (0.4f, 1),
                Stretch = 1,
            },
        ]);

    /// <summary>Spat by a torn cable or a stream of molten metal.</summary>
    public static Ambience SparkShower { get; } =
        new([Sparks(0, 3.5f, Ember) with { Rate = 18, Life = (0.5f, 1.1f), Drag = 0.5f, Stretch = 4 }]);

    /// <summary>
    /// About 40 × 5 = 200 to 40 × 7 = 280 flakes are in the air at once. The reach has no limit
    /// because the flakes surround the camera, wherever this is placed.
    /// </summary>
    public static Ambience FallingAsh { get; } =
        new(
            [Weather(Shard, 40, Rgba.Hex(0xD8D0C8, 0.6f)) with { Wind = new(-0.5f, -0.65f, 0), Spin = 0.8f }],
            Reach: float.MaxValue
        );
    /// <summary>
    /// Embers rise where ash falls, so they start lower, at 2.5 instead of the 5.5 that Weather
    /// sets.
    /// </summary>
    public static Ambience DriftingEmbers { get; } =
        new(
            [
                Weather(Spark, 16, Gold) with
                {
                    EndColor = Ember,
                    Additive = 0.6f,
                    Wind = new(-0.8f, 0.45f, 0),
                    Size = (0.012f, 0.026f),
                    Stretch = 1.5f,
                    Offset = new(0, 2.5f, 0),
                },
            ],
            Reach: float.MaxValue
        );

    /// <summary>
    /// Smoke that hangs over a scene is drawn as soft puffs, which run into one another: faceted ones that see through
    /// each other show their seams.
    /// </summary>
    private static Emitter Billow(Emitter plume) =>
        plume with
        {
            Shape = Glow,
            Size = (plume.Size.Min * 1.5f, plume.Size.Max * 1.5f),
            Spin = 0,
        };

    /// <summary>
    /// Leaves Wind unset, so each caller gives its own drift, downwards or upwards. Particles are
    /// spread around the camera rather than the node, so a modest rate fills the view however long
    /// the set is.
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
