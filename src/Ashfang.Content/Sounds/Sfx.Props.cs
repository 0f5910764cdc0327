/*
 * Defines the sounds of picking things up and of the spikes, each as a sum of simple layers. A
 * factor applies only to the layer it follows, and At sets when a layer enters.
 */
using Ashfang.Content.Sounds.Synthesis;
using Ashfang.Engine.Audio;
using static Ashfang.Content.Sounds.Synthesis.Foley;

namespace Ashfang.Content.Sounds;

public static partial class Sfx
{
    /// <summary>
    /// The two notes rise by a fourth, 88 to 93.
    /// </summary>
    public static readonly AudioClip PickUpMoney = Clip(
        0.6f,
        0.5f,
        () => (Chime(0.06f, 0.09f, 88, 93) + Debris(5200, 0.08f, 6, 2) * 0.3f).Reverb(0.4f, 0.3f)
    );
    public static readonly AudioClip PickUpHealth = Clip(
        0.6f,
        0.5f,
        () =>
            Waves.Sine(0.25f, Waves.Slide(260, 700, 0.12f)).Decay(0.06f) + Chime(0.08f, 0.09f, 79, 86).At(0.04f) * 0.6f
    );
    public static readonly AudioClip PickUpAmmo = Clip(
        0.6f,
        0.58f,
        () => Debris(3400, 0.12f, 10, 4) * 0.5f + Clack(1300).At(0.06f) + Bell(81, 0.09f).At(0.12f) * 0.45f
    );
    /// <summary>
    /// The tone slides up to 440 Hz, the pitch of note 69, with which the chime begins. The chime
    /// enters at 0.22 s, before the slide has ended, so the two merge.
    /// </summary>
    public static readonly AudioClip PickUpPower = Clip(
        1.2f,
        0.62f,
        () =>
            (
                Waves.Saw(0.5f, Waves.Slide(90, 440, 0.5f)).LowPass(Waves.Slide(300, 4200, 0.6f), 3).Fade(0.1f, 0.2f)
                    * 0.5f
                + Chime(0.06f, 0.16f, 69, 76, 81).At(0.22f)
            ).Reverb(0.8f, 0.4f)
    );
    public static readonly AudioClip PickUpGun = Clip(
        0.8f,
        0.62f,
        () => Clack(1500) + Clack(1050).At(0.12f) + Chime(0.07f, 0.12f, 74, 81).At(0.16f) * 0.5f
    );
    /// <summary>
    /// 430 and 1130 are not in a whole-number ratio, which keeps the clang from sounding like a
    /// tuned note.
    /// </summary>
    public static readonly AudioClip SpikeClang = Clip(
        0.8f,
        0.55f,
        () => Metal(430, 0.12f) + Metal(1130, 0.07f).At(0.04f) * 0.6f + Thump(85, 0.04f) * 0.8f + Burst(2500, 0.015f)
    );
}
