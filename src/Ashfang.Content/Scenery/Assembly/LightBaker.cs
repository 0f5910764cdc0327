using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Scenery.Assembly;

/// <summary>Works out each corner's final colour once: key light in streaks, ambient shade, lamps and haze.</summary>
internal sealed class LightBaker
{
    /// <summary>Lamps are sorted into strips of x this wide, so that a corner asks only those near it.</summary>
    private const float StripWidth = 4;

    private readonly Mood mood;
    private readonly ISight sight;
    private readonly Lighting lighting;
    private readonly float streakShift;
    private readonly Vector3 nearHaze;
    private readonly Vector3 farHaze;
    private readonly Dictionary<int, DrawLight[]> strips;

    public LightBaker(Mood mood, ISight sight, IEnumerable<DrawLight> lamps, float streakShift)
    {
        (this.mood, this.sight, this.streakShift) = (mood, sight, streakShift);
        lighting = new()
        {
            KeyDirection = new(mood.Sun.Bearing < 0 ? -0.75f : 0.75f, 0.5f, -0.22f),
            Key = mood.Key,
            Sky = mood.Ambient.Shade(1.15f),
            Ground = mood.Ambient.Shade(0.55f),
        };
        (nearHaze, farHaze) = (Rgba.Hex(mood.Haze.Near).Channels, Rgba.Hex(mood.Haze.Far).Channels);
        strips = lamps
            .SelectMany(
                lamp => Enumerable.Range(Strip(lamp.Position.X - lamp.Range), (int)(lamp.Range * 2 / StripWidth) + 2),
                (lamp, strip) => (lamp, strip)
            )
            .GroupBy(entry => entry.strip, entry => entry.lamp)
            .ToDictionary(strip => strip.Key, strip => strip.ToArray());
    }

    public Paint Shade(Vector3 point, Vector3 normal, Paint paint)
    {
        var depth = sight.Depth(point);
        var light = lighting.LightOn(normal, KeyShare(point)) * Openness(point, normal) + LampLight(point, normal);

        // The foreground is a dark frame for the fight.
        light *= float.Lerp(1, 0.48f, Noise.Ramp(-1.5f, -4.6f, depth));
        var color = paint.Color.Channels * Vector3.Lerp(light, Vector3.One, paint.Glow);

        var behind = Math.Max(depth - 2, 0);
        var height = Noise.Ramp(0, 0.3f, point.Y / (behind + 12));
        var haze = behind / (behind + mood.HazeDepth);
        var air = Vector3.Lerp(nearHaze, farHaze, Noise.Ramp(0.1f, 0.95f, haze) * (1 - 0.55f * height));

        // A veil falls just behind the actors, so that even the nearest wreck steps back from them.
        var veil = 0.08f * Noise.Ramp(1, 3, depth);
        color = Vector3.Lerp(color, air, Math.Min(veil + haze * 1.1f, 1) * (1 - 0.75f * paint.Glow));
        return new(new(color.X, color.Y, color.Z), 1);
    }

    private static int Strip(float x) => (int)MathF.Floor(x / StripWidth);

    /// <summary>Walls darken towards the ground they stand on.</summary>
    private static float Openness(Vector3 point, Vector3 normal) =>
        float.Lerp(0.6f + 0.4f * Noise.Ramp(0, 1.8f, MathF.Abs(point.Y)), 1, Math.Max(normal.Y, 0));

    /// <summary>Low down, the key light comes only in the long streaks that fall between buildings.</summary>
    private float KeyShare(Vector3 point)
    {
        var along = point.X - point.Z * MathF.Sign(lighting.KeyDirection.X) * 0.8f;
        var streak = 0.12f + 0.88f * Noise.Ramp(0.42f, 0.62f, Noise.Smooth(along / 3.2f + streakShift, 0));
        return float.Lerp(streak, 1, Noise.Ramp(1, 6, point.Y));
    }

    private Vector3 LampLight(Vector3 point, Vector3 normal)
    {
        var sum = Vector3.Zero;
        foreach (ref readonly var lamp in strips.GetValueOrDefault(Strip(point.X)).AsSpan())
        {
            var toLamp = lamp.Position - point;
            var squared = toLamp.LengthSquared() + 0.01f;
            var reach = 1 - squared / (lamp.Range * lamp.Range);
            if (reach > 0)
                sum +=
                    lamp.Color.Channels
                    * (reach * reach * Math.Max(Vector3.Dot(normal, toLamp) / MathF.Sqrt(squared) * 0.8f + 0.2f, 0));
        }
        return sum;
    }
}
