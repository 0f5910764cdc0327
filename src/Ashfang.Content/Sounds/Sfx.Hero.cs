/*
 * Defines the sounds of the hero as short recipes of layered noises, chimes and cries. Each clip
 * is given a length, a level and a lambda that builds its signal, with At delaying a layer and a
 * factor setting its loudness against the others. The voiced clips share HeroThroat, so they sound
 * like one person, and the walk is built from four calls of Step.
 */
using Ashfang.Content.Sounds.Synthesis;
using Ashfang.Engine.Audio;
using static Ashfang.Content.Sounds.Synthesis.Foley;

namespace Ashfang.Content.Sounds;

public static partial class Sfx
{
    /// <summary>
    /// Sets both the spacing of the steps and the length of the loop, which keeps the rhythm even
    /// across the seam.
    /// </summary>
    private const float StepSeconds = 0.3f;

    /// <summary>Four steps that loop.</summary>
    public static readonly AudioClip HeroWalk = Clip(
        4 * StepSeconds,
        0.3f,
        () => Step(0) + Step(1) + Step(2) + Step(3)
    );
    public static readonly AudioClip HeroKick = Clip(
        0.6f,
        0.6f,
        () => Whoosh(350, 1500, 0.2f) + HeroThroat.Cry(0.17f, Throat.Uh, Throat.Ah, 0.2f, 4) * 0.6f
    );
    public static readonly AudioClip HeroThrow = Clip(
        0.5f,
        0.52f,
        () => Metal(3100, 0.04f) * 0.5f + Whoosh(450, 1300, 0.26f).At(0.1f)
    );
    /// <summary>
    /// Takes count from 1, so the cries last 0.22, 0.26 and 0.3 s and rise more each time; the
    /// second starts on a different vowel.
    /// </summary>
    public static readonly AudioClip[] HeroHurt = Takes(
        3,
        0.6f,
        0.7f,
        take =>
            HeroThroat.Cry(
                0.18f + 0.04f * take,
                take == 2 ? Throat.Eh : Throat.Ah,
                Throat.Uh,
                0.15f + 0.08f * take,
                take
            )
            + Thump(90, 0.04f) * 0.5f
    );
    public static readonly AudioClip HeroDeath = Clip(
        2,
        0.8f,
        () => (HeroThroat.Cry(1, Throat.Ah, Throat.Oo, 0.5f, 9) + Thump(48, 0.2f)).Reverb(1.6f, 0.6f)
    );
    public static readonly AudioClip HeroHeal = Clip(
        1,
        0.5f,
        () => (Chime(0.07f, 0.14f, 67, 71, 74, 79) + Whoosh(900, 4200, 0.4f) * 0.2f).Reverb(0.9f, 0.5f)
    );
    /// <summary>
    /// The whoosh leads in and the impact lands with the chime at 0.3 s. The notes form a D major
    /// chord.
    /// </summary>
    public static readonly AudioClip HeroRevive = Clip(
        2,
        0.8f,
        () =>
            (
                Whoosh(200, 3800, 0.4f) * 0.6f + (Thump(52, 0.2f) + Chime(0.05f, 0.35f, 62, 69, 74, 78, 81)).At(0.3f)
            ).Reverb(1.6f, 0.6f)
    );

    private static Throat HeroThroat => new(Hertz: 135, Size: 1, Growl: 0.2f, Breath: 0.35f);

    /// <summary>
    /// Steps 0 to 3 fall at 0.04, 0.34, 0.64 and 0.94 s. The thump alternates between 78 and 90 for
    /// left and right, and the number also varies the noise.
    /// </summary>
    private static Signal Step(int number) =>
        (
            Thump(78 + number % 2 * 12, 0.022f)
            + Burst(800, 0.016f, number) * 0.5f
            + Debris(3000, 0.09f, 7, number + 20) * 0.22f
        ).At(0.04f + number * StepSeconds);
}
