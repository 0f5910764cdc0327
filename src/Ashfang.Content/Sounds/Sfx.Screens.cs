/*
 * Defines the sounds of menus, purchases and stage results. Small clicks are sums of Thump, Clack
 * and Bell, while the larger results use Fanfare, which plays the Brass of the music one note
 * after another. Its last note starts at the gap times the number of notes less one, and clips
 * that add an accent there repeat that time by hand. Changing a gap or the number of notes
 * therefore means moving the accent too.
 */
using Ashfang.Content.Sounds.Synthesis;
using Ashfang.Engine.Audio;
using static Ashfang.Content.Sounds.Synthesis.Foley;

namespace Ashfang.Content.Sounds;

public static partial class Sfx
{
    public static readonly AudioClip ButtonClick = Clip(
        0.16f,
        0.48f,
        () => Thump(210, 0.016f) + Clack(1800) * 0.6f + Bell(81, 0.02f) * 0.25f
    );
    /// <summary>
    /// The counterpart of ButtonClick with each layer lower; its bell is an octave down, 69 against
    /// 81.
    /// </summary>
    public static readonly AudioClip ButtonBack = Clip(
        0.18f,
        0.46f,
        () => Thump(150, 0.02f) + Clack(1150) * 0.5f + Bell(69, 0.025f) * 0.25f
    );
    public static readonly AudioClip PopupOpen = Clip(
        0.45f,
        0.46f,
        () => Whoosh(400, 2200, 0.13f) * 0.6f + (Thump(130, 0.03f) + Bell(74, 0.05f) * 0.4f).At(0.1f)
    );
    public static readonly AudioClip Notice = Clip(0.8f, 0.46f, () => Chime(0.1f, 0.11f, 81, 86).Reverb(0.6f, 0.4f));
    /// <summary>
    /// The second buzz is five semitones lower and starts at 0.11 s, while the first, 0.16 s long,
    /// is still fading.
    /// </summary>
    public static readonly AudioClip Refuse = Clip(0.35f, 0.46f, () => Buzz(53) + Buzz(48).At(0.11f));
    public static readonly AudioClip Purchase = Clip(
        0.9f,
        0.58f,
        () => Clack(1200) * 0.8f + Debris(5600, 0.35f, 16, 7).At(0.05f) * 0.35f + Chime(0.08f, 0.13f, 86, 93).At(0.07f)
    );
    public static readonly AudioClip Upgrade = Clip(
        1,
        0.6f,
        () =>
            (Metal(820, 0.09f) + Thump(110, 0.04f) + Chime(0.06f, 0.12f, 74, 78, 81, 86).At(0.1f) * 0.8f).Reverb(
                0.7f,
                0.4f
            )
    );
    public static readonly AudioClip StarStamp = Clip(
        0.9f,
        0.62f,
        () => (Thump(85, 0.05f) + Burst(2400, 0.015f) * 0.6f + Chime(0.02f, 0.15f, 81, 88) * 0.8f).Reverb(0.8f, 0.4f)
    );
    public static readonly AudioClip CountTick = Clip(0.12f, 0.4f, () => Clack(2400) * 0.5f + Bell(86, 0.018f));
    /// <summary>
    /// The chime enters at 3 * 0.1 = 0.3 s with the last brass note, and repeats the fanfare's
    /// chord two octaves higher.
    /// </summary>
    public static readonly AudioClip LevelUp = Clip(
        1.8f,
        0.7f,
        () => Fanfare(0.1f, 62, 66, 69, 74) + Chime(0.05f, 0.2f, 86, 90, 93, 98).At(0.3f) * 0.35f
    );
    /// <summary>
    /// Five notes at 0.15 s put the last one at 0.6 s, where the thump and the burst land.
    /// </summary>
    public static readonly AudioClip StageCleared = Clip(
        2.4f,
        0.78f,
        () => Fanfare(0.15f, 57, 62, 66, 69, 74) + (Thump(55, 0.16f) * 0.7f + Burst(7000, 0.3f) * 0.25f).At(0.6f)
    );
    /// <summary>
    /// The notes fall instead of rising, and the thump meets the last one at 3 * 0.3 = 0.9 s.
    /// </summary>
    public static readonly AudioClip StageFailed = Clip(
        2.6f,
        0.72f,
        () => Fanfare(0.3f, 50, 49, 46, 38) + Thump(44, 0.25f).At(0.9f) * 0.8f
    );

    /// <summary>
    /// The low-pass takes the edge off the saw, so the refusal is a dull buzz; the short thump
    /// gives it a clear start.
    /// </summary>
    private static Signal Buzz(int note) =>
        Waves.Saw(0.16f, Waves.Pitch(note)).LowPass(900, 2).Decay(0.07f) + Thump(120, 0.015f);

    /// <summary>Brass notes in a row, the last one held.</summary>
    private static Signal Fanfare(float gap, params int[] notes) =>
        notes
            .Select((note, i) => Music.Instruments.Brass(note, i == notes.Length - 1 ? 0.9f : gap).At(i * gap))
            .Aggregate((a, b) => a + b)
            .Reverb(1.3f, 0.5f)
            .Peak();
}
