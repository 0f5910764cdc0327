namespace Ashfang.Content.Scenery;

/// <summary>
/// The hour and the air of one stage of a set, within its episode's light: the stages of a set share their kit and
/// palette, and this is what a player tells them apart by at a glance. It costs nothing to draw, as light is baked.
/// </summary>
internal static class Weather
{
    private const int Smoke = 0x8A7A72;
    private const int White = 0xFFFFFF;

    /// <summary>Neighbouring seeds get different looks, so the stages of a set, whose seeds are close, differ.</summary>
    private static readonly Func<Mood, Mood>[] Looks =
    [
        mood => mood,
        mood => Mirrored(Later(mood)),
        Smoky,
        mood => Mirrored(Earlier(mood)),
        mood => Smoky(Later(mood)),
    ];

    public static Mood Of(Mood mood, int seed) => Looks[(seed % Looks.Length + Looks.Length) % Looks.Length](mood);

    /// <summary>The sun or moon stands on the other side, and the light falls the other way.</summary>
    private static Mood Mirrored(Mood mood) => mood with { Sun = mood.Sun with { Bearing = -mood.Sun.Bearing } };

    /// <summary>The sun is on the horizon: a deeper sky, a dimmer key, and the lamps count for more.</summary>
    private static Mood Later(Mood mood) =>
        mood with
        {
            Sky = (
                Mix(mood.Sky.Horizon, mood.Sky.Middle, 0.45f),
                Shade(mood.Sky.Middle, 0.68f),
                Shade(mood.Sky.Zenith, 0.5f)
            ),
            Sun = mood.Sun with { Height = Math.Max(mood.Sun.Height - 6, 1.5f), Size = mood.Sun.Size * 1.15f },
            Clouds = (Mix(mood.Clouds.Lit, mood.Sky.Middle, 0.3f), Shade(mood.Clouds.Dark, 0.8f)),
            Haze = (Shade(mood.Haze.Near, 0.75f), Mix(mood.Haze.Far, mood.Sky.Middle, 0.4f)),
            Key = mood.Key.Shade(0.6f),
            Ambient = mood.Ambient.Shade(0.82f),
        };

    /// <summary>Higher and paler: an hour earlier, with a brighter key.</summary>
    private static Mood Earlier(Mood mood) =>
        mood with
        {
            Sky = (
                Mix(mood.Sky.Horizon, White, 0.18f),
                Mix(mood.Sky.Middle, mood.Sky.Horizon, 0.45f),
                Mix(mood.Sky.Zenith, mood.Sky.Middle, 0.3f)
            ),
            Sun = mood.Sun with { Height = mood.Sun.Height + 5 },
            Haze = (mood.Haze.Near, Mix(mood.Haze.Far, White, 0.1f)),
            Key = mood.Key.Shade(1.15f),
            Ambient = mood.Ambient.Shade(1.06f),
        };

    /// <summary>Smoke from the fires has come down: close haze, a veiled sun and a greyer sky.</summary>
    private static Mood Smoky(Mood mood) =>
        mood with
        {
            Sky = (
                Mix(mood.Sky.Horizon, Smoke, 0.5f),
                Mix(mood.Sky.Middle, Smoke, 0.45f),
                Mix(mood.Sky.Zenith, Smoke, 0.25f)
            ),
            Sun = mood.Sun with { Size = mood.Sun.Size * 0.8f, Disc = Mix(mood.Sun.Disc, mood.Sun.Glow, 0.4f) },
            Clouds = (Mix(mood.Clouds.Lit, Smoke, 0.4f), Shade(mood.Clouds.Dark, 0.85f)),
            Haze = (Mix(mood.Haze.Near, Smoke, 0.2f), Mix(mood.Haze.Far, Smoke, 0.45f)),
            HazeDepth = mood.HazeDepth * 0.5f,
            Key = mood.Key.Shade(0.82f),
        };

    private static int Mix(int from, int to, float t) => Channels(from, to, (a, b) => a + (b - a) * t);

    private static int Shade(int rgb, float factor) => Channels(rgb, rgb, (a, _) => a * factor);

    private static int Channels(int first, int second, Func<float, float, float> blend)
    {
        var result = 0;
        for (var shift = 0; shift < 24; shift += 8)
        {
            var value = blend(first >> shift & 0xFF, second >> shift & 0xFF);
            result |= (int)Math.Clamp(MathF.Round(value), 0, 255) << shift;
        }
        return result;
    }
}
