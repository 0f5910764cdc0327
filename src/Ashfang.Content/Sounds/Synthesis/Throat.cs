using static Ashfang.Content.Sounds.Synthesis.Waves;

namespace Ashfang.Content.Sounds.Synthesis;

/// <summary>A voice: a rough buzz and breath through the resonances of a mouth that moves from one vowel to another.</summary>
/// <param name="Hertz">The pitch it rests on.</param>
/// <param name="Size">Above 1 a bigger chest and darker vowels.</param>
/// <param name="Growl">From 0, clean, to 1, rattling.</param>
/// <param name="Breath">How much air is in it.</param>
internal sealed record Throat(float Hertz, float Size, float Growl, float Breath)
{
    /// <summary>The three lowest resonances of a vowel, in hertz.</summary>
    public static readonly Vector3 Ah = new(760, 1150, 2600),
        Oh = new(480, 820, 2500),
        Uh = new(600, 1250, 2450),
        Eh = new(540, 1800, 2550),
        Oo = new(320, 750, 2350);

    /// <summary>One cry whose pitch rises by the share <paramref name="rise"/> and then sags.</summary>
    public Signal Cry(float seconds, Vector3 from, Vector3 to, float rise, int seed)
    {
        var waver = Noise(seconds + 0.01f, seed).LowPass(28).Peak().Samples;
        float Waver(float t) => waver[Signal.Count(t)];
        float Tune(float t) =>
            Hertz * (1 + rise * MathF.Sin(MathF.Sqrt(t / seconds) * 3.6f)) * (1 + (0.03f + 0.13f * Growl) * Waver(t));

        var cords =
            Saw(seconds, Tune) + Saw(seconds, t => Tune(t) * 0.503f) * Growl + Noise(seconds, seed + 1) * Breath;
        cords.Shape(t => 1 - Growl * 0.4f * (1 + MathF.Sin(t * 170 + 5 * Waver(t))));

        Signal Resonance(int index, float gain) =>
            new Signal([.. cords.Samples]).BandPass(t => float.Lerp(from[index], to[index], t / seconds) / Size, 5)
            * gain;

        var mouth = Resonance(0, 1) + Resonance(1, 0.8f) + Resonance(2, 0.4f) + cords.LowPass(Hertz * 2) * 0.25f;
        return mouth.Drive(1.5f + 2.5f * Growl).LowPass(5200).Fade(seconds * 0.12f, seconds * 0.5f).Reverb(0.5f, 0.25f);
    }
}
