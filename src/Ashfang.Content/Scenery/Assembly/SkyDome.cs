/*
 * Builds the sky as one mesh of vertex colours around the origin, to be moved with the camera by
 * whoever draws it. Build lays the dome first, then the sun or moon, the moon's seas, the stars
 * and the clouds, mostly at lesser distances so that each shows before what it covers. ColorAt
 * gives the sky's colour in any direction, and stars and clouds mix from it to sit in the
 * gradient. All the variety comes from the caller's dice, so an added or reordered roll changes
 * everything rolled after it.
 */
using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Scenery.Assembly;

/// <summary>The graded sky with its sun, clouds and stars: one mesh that travels with the camera.</summary>
internal static class SkyDome
{
    private const float Radius = 800;

    /// <summary>
    /// Degrees above the horizon. Colour is only blended between these rows, so they lie closest
    /// where the gradient in ColorAt changes, and spread out above it.
    /// </summary>
    private static readonly float[] Heights = [-20, 0, 3, 6, 9, 12, 15, 18, 22, 27, 40, 89];

    /// <summary>
    /// Both angles are in degrees, and bearing 0 at height 0 is +z. The height is negated because a
    /// positive turn about x would tip +z downwards. The result has length 1, so callers scale it
    /// by a distance.
    /// </summary>
    public static Vector3 Direction(float bearing, float height) =>
        Vector3.Transform(Vector3.UnitZ, Turn.Degrees(-height, bearing, 0));

    public static Mesh Build(Mood mood, Dice dice)
    {
        var b = new MeshBuilder();
        AddDome(b, mood);
        var sun = Direction(mood.Sun.Bearing, mood.Sun.Height);
        if (mood.Sun.Size > 0)
            b.Disc(
                sun * Radius * 0.9f,
                -sun,
                Radius * 0.9f * float.DegreesToRadians(mood.Sun.Size),
                mood.Sun.Disc,
                sides: 24
            );
        // A night sky's disc is the moon, which has its seas.
        for (var i = 0; i < (mood.HasStars ? 5 : 0); i++)
        {
            // Strays of at most half the sun's size keep the middle of each sea on the disc, and
            // 0.86 of the radius puts it in front of the disc at 0.9.
            var sea = Direction(
                mood.Sun.Bearing + dice.Stray(mood.Sun.Size / 2),
                mood.Sun.Height + dice.Stray(mood.Sun.Size / 2)
            );
            b.Disc(
                sea * Radius * 0.86f,
                -sea,
                mood.Sun.Size * dice.Range(1.5f, 3.8f),
                Rgba.Hex(mood.Sun.Disc).Shade(0.72f),
                sides: 8
            );
        }
        for (var i = 0; i < (mood.HasStars ? 260 : 0); i++)
        {
            var (bearing, height) = (dice.Stray(100), dice.Range(9, 30));
            var star = Direction(bearing, height);
            b.Disc(
                star * Radius * 0.95f,
                -star,
                dice.Range(0.7f, 1.5f),
                Rgba.Lerp(ColorAt(mood, bearing, height), Rgba.White, dice.Range(0.2f, 0.8f)),
                sides: 4
            );
        }
        // Clouds start 5.625 degrees apart. Steps of 0.382, wrapped at 1, scatter their heights
        // between 7.5 and 23.5: the first three get 7.5, 13.6 and 19.7. The 16 distances keep
        // overlapping neighbours apart, since clouds at the same distance are about 90 degrees
        // from each other and at most about 26 long.
        for (var i = 0; i < 64; i++)
            AddCloud(
                b,
                mood,
                dice,
                -180 + i * 360f / 64 + dice.Stray(4),
                7.5f + (i * 0.382f % 1) * 16,
                Radius * (0.6f + i % 16 * 0.015f)
            );
        return b.Build();
    }

    private static Rgba ColorAt(Mood mood, float bearing, float height)
    {
        var color = Rgba.Lerp(Rgba.Hex(mood.Sky.Horizon), Rgba.Hex(mood.Sky.Middle), Noise.Ramp(1, 13, height));
        color = Rgba.Lerp(color, Rgba.Hex(mood.Sky.Zenith), Noise.Ramp(8, 24, height));
        // Bearing counts for only 0.55, which stretches the glow sideways. It adds half its colour
        // at the sun and about 0.18 of it 8 degrees above, or some 14.5 degrees to the side.
        var fromSun = float.Hypot((bearing - mood.Sun.Bearing) * 0.55f, height - mood.Sun.Height);
        var (glow, strength) = (Rgba.Hex(mood.Sun.Glow), 0.5f * MathF.Exp(-fromSun / 8));
        return new(color.R + glow.R * strength, color.G + glow.G * strength, color.B + glow.B * strength);
    }

    private static void AddDome(MeshBuilder b, Mood mood)
    {
        // Finer ahead, where the glow is.
        for (float bearing = -180, step; bearing < 180; bearing += step)
        {
            // Both steps must land exactly on -45, 45 and 180, or the dome would not close on
            // itself.
            step = bearing is >= -45 and < 45 ? 5 : 15;
            for (var i = 1; i < Heights.Length; i++)
            {
                float low = Heights[i - 1],
                    high = Heights[i],
                    next = bearing + step;
                b.Polygon(
                    [
                        Direction(bearing, low) * Radius,
                        Direction(bearing, high) * Radius,
                        Direction(next, high) * Radius,
                        Direction(next, low) * Radius,
                    ],
                    ColorAt(mood, bearing, low),
                    ColorAt(mood, bearing, high),
                    ColorAt(mood, next, high),
                    ColorAt(mood, next, low)
                );
            }
        }
    }

    /// <summary>A long, faceted bank, lit from below, whose ends melt into the sky.</summary>
    private static void AddCloud(MeshBuilder b, Mood mood, Dice dice, float bearing, float height, float distance)
    {
        const int segments = 7;
        var length = dice.Range(12, 26);
        var thickness = dice.Range(0.5f, 1) * (0.3f + height / 12);
        // Each slice rolls dice, so it is made once and carried over as the next segment's start.
        // Making it again would give other points and tear the cloud open.
        var previous = Slice(0);
        for (var i = 1; i <= segments; i++)
        {
            var next = Slice(i);
            b.Polygon(
                [previous.Belly, previous.Waist, next.Waist, next.Belly],
                previous.Lit,
                previous.Lit,
                next.Lit,
                next.Lit
            );
            b.Polygon(
                [previous.Waist, previous.Crest, next.Crest, next.Waist],
                previous.Body,
                previous.Dark,
                next.Dark,
                next.Body
            );
            previous = next;
        }

        (Vector3 Belly, Vector3 Waist, Vector3 Crest, Rgba Lit, Rgba Body, Rgba Dark) Slice(int index)
        {
            // A stray of 0.3 of a segment leaves neighbouring slices at least 0.4 apart, so they
            // never cross.
            var at = bearing + length * ((index + dice.Stray(0.3f)) / segments - 0.5f);
            // Zero at both ends and greatest in the middle: belly, waist and crest meet in a point
            // there, while the tints fall back towards the sky's colour.
            var swell = MathF.Sin(MathF.PI * index / segments);
            var sky = ColorAt(mood, at, height);
            Rgba lit = Rgba.Lerp(sky, Rgba.Hex(mood.Clouds.Lit), 0.35f + 0.5f * swell),
                dark = Rgba.Lerp(sky, Rgba.Hex(mood.Clouds.Dark), 0.2f + 0.45f * swell);
            Vector3 Point(float rise) => Direction(at, height + rise * swell * thickness) * distance;
            return (
                Point(-dice.Range(0.1f, 0.3f)),
                Point(dice.Range(0, 0.25f)),
                Point(dice.Range(0.5f, 1.4f)),
                lit,
                Rgba.Lerp(dark, lit, 0.35f),
                dark
            );
        }
    }
}
