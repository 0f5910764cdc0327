/*
 * Shapes the tone of a signal and sets it in a space. The pass methods differ only in the band
 * they ask of Filter, which runs once over Samples and overwrites them. Reverb builds its echoes
 * in a separate tail, smears them with Diffuse and mixes them back over the dry sound. The public
 * methods return the same instance, so a caller that still needs the untouched sound must copy it
 * first.
 */
namespace Ashfang.Content.Sounds.Synthesis;

internal sealed partial class Signal
{
    private const float FlatResonance = 0.707f;

    /// <summary>Lengths in samples with no common factor, so that the echoes blur instead of ringing.</summary>
    private static readonly int[] EchoLengths = [1307, 1637, 1811, 2053, 2339, 2711];
    private static readonly int[] DiffuserLengths = [211, 487, 601];

    private enum Band
    {
        Low,
        Middle,
        High,
    }

    public Signal LowPass(float hertz, float resonance = FlatResonance) => LowPass(_ => hertz, resonance);

    public Signal LowPass(Func<float, float> hertz, float resonance = FlatResonance) =>
        Filter(Band.Low, hertz, resonance);

    public Signal BandPass(float hertz, float resonance) => BandPass(_ => hertz, resonance);

    public Signal BandPass(Func<float, float> hertz, float resonance) => Filter(Band.Middle, hertz, resonance);

    public Signal HighPass(float hertz) => Filter(Band.High, _ => hertz, FlatResonance);

    /// <summary>Puts the sound in a space in which it takes <paramref name="seconds"/> to die away, and grows by that much.</summary>
    public Signal Reverb(float seconds, float wet)
    {
        // Comes before the tail is sized: with both equally long, Mix at 0 never wraps the tail's
        // end round to the start.
        Lasting(Samples.Length / Rate + seconds);
        var tail = new float[Samples.Length];
        foreach (var length in EchoLengths)
        {
            var line = new float[length];
            // An echo comes round Rate * seconds / length times in the time given, so this factor
            // leaves a thousandth of it by then, whatever the line's length.
            var feedback = MathF.Pow(0.001f, length / Rate / seconds);
            var dulled = 0f;
            for (var i = 0; i < tail.Length; i++)
            {
                // The slot still holds what was written length samples ago, so it is read before
                // it is overwritten. Each round passes the smoothing again, so echoes darken as
                // they die.
                ref var slot = ref line[i % length];
                tail[i] += slot;
                dulled += (slot - dulled) * 0.55f;
                slot = Samples[i] + dulled * feedback;
            }
        }
        foreach (var length in DiffuserLengths)
            Diffuse(tail, length);
        return Mix(new Signal(tail).HighPass(140), 0, wet / EchoLengths.Length);
    }

    /// <summary>
    /// An all-pass: it spreads each echo over time but leaves the level of every frequency as it
    /// was.
    /// </summary>
    private static void Diffuse(float[] samples, int length)
    {
        const float Gain = 0.6f;
        var line = new float[length];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % length];
            var fed = line[i % length] = samples[i] + delayed * Gain;
            samples[i] = delayed - fed * Gain;
        }
    }

    // A state-variable filter, which stays stable while its frequency sweeps.
    private Signal Filter(Band band, Func<float, float> hertz, float resonance)
    {
        const int SamplesPerRetune = 16;
        float damping = 1 / resonance,
            tuning = 0,
            middleState = 0,
            lowState = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            // Sample 0 retunes too, so the initial tuning is never used. The cap at 0.45 of the
            // rate keeps the tangent away from its pole at half the rate.
            if (i % SamplesPerRetune == 0)
                tuning = MathF.Tan(MathF.PI * Math.Min(hertz(i / Rate) / Rate, 0.45f));
            var high = (Samples[i] - (damping + tuning) * middleState - lowState) / (1 + tuning * (tuning + damping));
            var middle = tuning * high + middleState;
            var low = tuning * middle + lowState;
            middleState = middle + tuning * high;
            lowState = low + tuning * middle;
            // The middle band peaks at 1 / damping, so multiplying by damping brings its centre
            // back to the input's level.
            Samples[i] = band switch
            {
                Band.Low => low,
                Band.Middle => middle * damping,
                Band.High => high,
            };
        }
        return this;
    }
}
