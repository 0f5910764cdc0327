using static Ashfang.Content.Sounds.Synthesis.Waves;

namespace Ashfang.Content.Sounds.Synthesis;

/// <summary>The layers that effects are stacked from. Each peaks at 1.</summary>
internal static class Foley
{
    /// <summary>A sound is let ring for this many of its decay times.</summary>
    private const float RingOut = 6;

    /// <summary>The weight of a blow: a low tone that drops in pitch.</summary>
    public static Signal Thump(float hertz, float decay) =>
        Sine(decay * RingOut, Slide(hertz * 3, hertz, decay * 0.6f)).Decay(decay).Drive(1.6f);

    /// <summary>A short rush of noise around a frequency.</summary>
    public static Signal Burst(float hertz, float decay, int seed = 1) =>
        Noise(decay * RingOut + 0.01f, seed).BandPass(hertz, 0.9f).Decay(decay).Peak();

    /// <summary>Noise that darkens as it dies: the body of a shot or a blast.</summary>
    public static Signal Roar(float fromHertz, float toHertz, float decay, int seed = 2) =>
        Noise(decay * RingOut, seed).LowPass(Slide(fromHertz, toHertz, decay * 1.5f)).Decay(decay).Peak();

    /// <summary>Struck metal: partials that are no multiples of each other.</summary>
    public static Signal Metal(float hertz, float decay) => Partials(hertz, decay, [1, 1.47f, 2.09f, 2.76f, 3.93f]);

    public static Signal Bell(int note, float decay) => Partials(Pitch(note), decay, [1, 2.003f, 3.01f, 4.2f]);

    /// <summary>Bells in a row.</summary>
    public static Signal Chime(float gap, float decay, params int[] notes) =>
        notes.Select((note, i) => Bell(note, decay).At(i * gap)).Aggregate((a, b) => a + b).Peak();

    /// <summary>One part of a mechanism snapping home.</summary>
    public static Signal Clack(float hertz) =>
        (Burst(hertz * 1.6f, 0.007f) + Metal(hertz, 0.018f) * 0.6f + Thump(hertz / 7, 0.014f) * 0.5f).Peak();

    /// <summary>Something moving through air, or one part sliding over another.</summary>
    public static Signal Whoosh(float fromHertz, float toHertz, float seconds, int seed = 3) =>
        Noise(seconds, seed)
            .BandPass(t => float.Lerp(fromHertz, toHertz, t / seconds), 2)
            .Fade(seconds * 0.55f, seconds * 0.45f)
            .Peak();

    /// <summary>Ooze: a resonance that wobbles as it falls.</summary>
    public static Signal Squelch(float hertz, float decay, int seed) =>
        Noise(decay * RingOut, seed)
            .BandPass(t => hertz * (0.4f + MathF.Exp(-t / decay)) * (1 + 0.35f * MathF.Sin(t * (150 + seed * 13))), 6)
            .Decay(decay)
            .Drive(2);

    /// <summary>Grit and fragments coming down, thinning out over the time given.</summary>
    public static Signal Debris(float hertz, float seconds, int pieces, int seed)
    {
        var random = new Random(seed);
        var all = Signal.Silence(seconds + 0.1f);
        for (var i = 0; i < pieces; i++)
        {
            var share = random.NextSingle() * random.NextSingle();
            all.Mix(Burst(hertz * (0.5f + random.NextSingle()), 0.008f, seed + i), share * seconds, 1 - share);
        }
        return all.Peak();
    }

    private static Signal Partials(float hertz, float decay, float[] ratios) =>
        ratios
            .Select((ratio, i) => Sine(decay * RingOut, hertz * ratio).Decay(decay / (1 + i * 0.6f)) * (1f / (1 + i)))
            .Aggregate((a, b) => a + b)
            .Peak();
}
