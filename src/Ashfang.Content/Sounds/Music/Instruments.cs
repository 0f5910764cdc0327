/*
 * Builds instrument sounds by layering oscillators, noise and struck tones, then filtering and
 * shaping the sum. Drum methods take no arguments and return one finished stroke, while the
 * pitched ones fit the Instrument delegate, so a score can call them for any note and length. The
 * order in each chain matters: filters placed before Drive decide what gets distorted, and Fade or
 * Peak comes last to set the final edges and level.
 */
using Ashfang.Content.Sounds.Synthesis;
using static Ashfang.Content.Sounds.Synthesis.Foley;
using static Ashfang.Content.Sounds.Synthesis.Waves;

namespace Ashfang.Content.Sounds.Music;

/// <summary>Plays a note number for a time in seconds.</summary>
internal delegate Signal Instrument(int note, float seconds);

/// <summary>The band. Every sound peaks at 1.</summary>
internal static class Instruments
{
    public static Signal Kick() => (Thump(50, 0.075f) + Burst(2600, 0.004f) * 0.35f).Peak();

    public static Signal Snare() =>
        (Burst(2400, 0.055f) + Burst(6500, 0.04f, 5) * 0.5f + Thump(175, 0.03f) * 0.7f).Drive(1.8f);

    public static Signal Tom() => (Thump(88, 0.09f) + Burst(700, 0.02f) * 0.35f).Peak();

    /// <summary>
    /// The noise lasts 0.1 s against a decay of 0.016 s, about six times as long, so little is left
    /// to hear where it is cut off. Cymbal keeps a similar ratio with 2.4 s and 0.45 s.
    /// </summary>
    public static Signal HiHat() => (Noise(0.1f, 4).HighPass(7500).Decay(0.016f) + Metal(5200, 0.01f) * 0.2f).Peak();

    public static Signal Cymbal() => (Noise(2.4f, 6).HighPass(4500).Decay(0.45f) + Metal(3300, 0.25f) * 0.08f).Peak();

    public static Signal Anvil() => (Metal(660, 0.11f) + Burst(3000, 0.01f) * 0.6f).Peak();

    public static Signal Bass(int note, float seconds) =>
        (Saw(seconds, Pitch(note)).LowPass(Slide(1700, 330, 0.16f), 1.8f) + Sine(seconds, Pitch(note)) * 0.6f)
            .Drive(1.8f)
            .Fade(0.004f, 0.03f);

    /// <summary>Root, fifth and octave through an overdriven amplifier; short notes come out palm-muted.</summary>
    public static Signal PowerChord(int note, float seconds) =>
        (
            Saw(seconds, Pitch(note))
            + Saw(seconds, Pitch(note + 7) * 1.002f)
            + Saw(seconds, Pitch(note + 12) * 0.997f) * 0.6f
        )
            .LowPass(Slide(3200, 800, seconds), 1)
            .Drive(9)
            .LowPass(3300, 1.2f)
            .HighPass(120)
            .Decay(seconds * 1.6f)
            .Fade(0.003f, 0.025f)
            .Peak();

    /// <summary>
    /// Only the first saw wavers; the second stays steady and 0.5% sharp, so the two drift against
    /// each other and sound thicker than one.
    /// </summary>
    public static Signal Lead(int note, float seconds) =>
        (Saw(seconds, Vibrato(note)) + Saw(seconds, Pitch(note) * 1.005f) * 0.6f)
            .LowPass(Slide(4600, 2200, 0.3f), 1.4f)
            .Drive(2)
            .Fade(0.008f, 0.05f);

    /// <summary>A wavering, ghostly whistle.</summary>
    public static Signal Whistle(int note, float seconds) =>
        (Sine(seconds, Vibrato(note)) + Saw(seconds, Vibrato(note)).LowPass(1800) * 0.3f)
            .Fade(0.05f, seconds * 0.4f)
            .Peak();

    /// <summary>
    /// The saw runs 0.3 s past the written length, so even a very short note has room to die away
    /// instead of being cut.
    /// </summary>
    public static Signal Pluck(int note, float seconds) =>
        (
            Saw(seconds + 0.3f, Pitch(note)).LowPass(Slide(4200, 500, 0.14f), 2).Decay(0.14f) + Bell(note, 0.07f) * 0.3f
        ).Peak();

    /// <summary>
    /// The ring time grows more slowly than the note: 1 s gives 0.55 and 2 s gives 0.8.
    /// </summary>
    public static Signal MusicBox(int note, float seconds) => Bell(note, 0.3f + seconds * 0.25f);

    /// <summary>
    /// Sounds for 15% longer than written, so that one chord overlaps the next. The fades scale
    /// with the note: 0.6 s each for a note of 2 s.
    /// </summary>
    public static Signal Strings(int note, float seconds) =>
        Chorus(note, seconds * 1.15f).LowPass(1100).Fade(seconds * 0.3f, seconds * 0.3f).Peak();

    /// <summary>
    /// The filter slides upwards here, from dull to bright, where Bass and Lead slide down. That
    /// gives the swelling start of a blown note.
    /// </summary>
    public static Signal Brass(int note, float seconds) =>
        (Chorus(note, seconds + 0.06f) + Saw(seconds + 0.06f, Pitch(note - 12)))
            .LowPass(Slide(500, 3000, 0.09f), 1.3f)
            .Fade(0.015f, seconds * 0.5f)
            .Peak();

    /// <summary>
    /// The detuning is uneven on purpose of width: at 200 Hz the saws run at 199, 200 and 201.2 Hz,
    /// which beat at different rates. Their sum can exceed 1, so callers level it with Peak.
    /// </summary>
    private static Signal Chorus(int note, float seconds) =>
        Saw(seconds, Pitch(note) * 0.995f) + Saw(seconds, Pitch(note)) + Saw(seconds, Pitch(note) * 1.006f);

    /// <summary>
    /// Gives the frequency at time t. The swing is at most 1.1% at 5.5 turns a second and grows
    /// over the first 0.4 s, so a note of 0.1 s only reaches a quarter of it and stays in tune.
    /// </summary>
    private static Func<float, float> Vibrato(int note)
    {
        var hertz = Pitch(note);
        return t => hertz * (1 + 0.011f * Math.Min(1, t * 2.5f) * MathF.Sin(t * 5.5f * MathF.Tau));
    }
}
