/*
 * Defines gunshots, the handling of guns and the explosion. Shots go through Shot, where one crack
 * value sets the burst, the range of the roar and its seed: 3200 makes a roar from 7680 down to
 * 704. The decay scales burst, roar and thump together, so a weapon's character can be tuned with
 * few numbers. Distortion comes before reverb, so the echo itself is not distorted. A snap above
 * zero holds the bang back by 4 ms and adds a dry tick ahead of it; at zero the tick is multiplied
 * away.
 */
using Ashfang.Content.Sounds.Synthesis;
using Ashfang.Engine.Audio;
using static Ashfang.Content.Sounds.Synthesis.Foley;

namespace Ashfang.Content.Sounds;

public static partial class Sfx
{
    public static readonly AudioClip FirePistol = Clip(
        0.55f,
        0.8f,
        () => Shot(crack: 3200, weight: 115, decay: 0.045f, echo: 0.6f)
    );
    /// <summary>
    /// A lower weight and a longer decay than the pistol make it heavier; the faint metal layer
    /// adds a ring after the bang.
    /// </summary>
    public static readonly AudioClip FireRevolver = Clip(
        0.9f,
        0.88f,
        () => Shot(crack: 2400, weight: 82, decay: 0.075f, echo: 1.1f) + Metal(1900, 0.07f) * 0.06f
    );
    /// <summary>
    /// The shortest decay and echo of the guns here, to suit a clip of only 0.32 s.
    /// </summary>
    public static readonly AudioClip FireSubmachineGun = Clip(
        0.32f,
        0.66f,
        () => Shot(crack: 4200, weight: 140, decay: 0.028f, echo: 0.35f) + Clack(2600).At(0.035f) * 0.18f
    );
    public static readonly AudioClip FireShotgun = Clip(
        1.1f,
        0.92f,
        () => Shot(crack: 1700, weight: 58, decay: 0.11f, echo: 1.2f) + Debris(3800, 0.2f, 14, 5) * 0.15f
    );

    /// <summary>Deeper than the pistol, with the high snap of a fast bullet on top.</summary>
    public static readonly AudioClip FireRifle = Clip(
        0.6f,
        0.8f,
        () => Shot(crack: 2300, weight: 58, decay: 0.06f, echo: 1, snap: 0.8f) + Clack(1700).At(0.045f) * 0.2f
    );
    /// <summary>
    /// The quiet second roar at 0.27 s comes well after the bang, like an answer from far away.
    /// </summary>
    public static readonly AudioClip FireSniper = Clip(
        1.6f,
        0.92f,
        () => Shot(crack: 3600, weight: 50, decay: 0.12f, echo: 2) + Roar(1800, 300, 0.16f).At(0.27f) * 0.16f
    );

    /// <summary>
    /// Click first, then the slide out with a falling pitch. MagazineIn reverses this: a rising
    /// slide, then the clacks as it seats.
    /// </summary>
    public static readonly AudioClip MagazineOut = Clip(
        0.25f,
        0.5f,
        () => Clack(2300) * 0.7f + Whoosh(2600, 1300, 0.14f).At(0.03f) * 0.5f
    );
    public static readonly AudioClip MagazineIn = Clip(
        0.28f,
        0.58f,
        () => Whoosh(1200, 2400, 0.09f) * 0.4f + Clack(1250).At(0.08f) + Clack(2100).At(0.11f) * 0.6f
    );
    /// <summary>
    /// The slide rises and ends in a clack at 0.09 s. BoltForward falls instead and stops sooner,
    /// at 0.05 s, so the pair reads as back and forth.
    /// </summary>
    public static readonly AudioClip BoltBack = Clip(
        0.25f,
        0.55f,
        () => Clack(1900) * 0.5f + Whoosh(1500, 3000, 0.1f) * 0.45f + Clack(1350).At(0.09f)
    );
    public static readonly AudioClip BoltForward = Clip(
        0.25f,
        0.6f,
        () => Whoosh(3000, 1600, 0.06f) * 0.4f + Clack(1050).At(0.05f) + Metal(2400, 0.03f).At(0.055f) * 0.3f
    );
    public static readonly AudioClip Cocking = Clip(
        0.35f,
        0.56f,
        () => Clack(1600) * 0.8f + Whoosh(1800, 2800, 0.1f).At(0.02f) * 0.3f + Clack(1100).At(0.15f)
    );
    public static readonly AudioClip ShellIn = Clip(
        0.2f,
        0.5f,
        () => Whoosh(900, 1900, 0.06f) * 0.4f + (Clack(1500) + Thump(240, 0.02f) * 0.6f).At(0.05f)
    );
    public static readonly AudioClip EmptyTrigger = Clip(
        0.14f,
        0.48f,
        () => Clack(2900) + Clack(2200).At(0.04f) * 0.4f
    );
    public static readonly AudioClip GunDraw = Clip(
        0.35f,
        0.5f,
        () => Whoosh(500, 1500, 0.17f) * 0.6f + Clack(1400).At(0.15f) + Clack(2300).At(0.2f) * 0.5f
    );
    /// <summary>
    /// Three bounces: the gaps shrink from 0.09 to 0.06 s and the levels drop from 1 to 0.55 to
    /// 0.3, as a falling case loses height.
    /// </summary>
    public static readonly AudioClip ShellDrop = Clip(
        0.35f,
        0.2f,
        () => Metal(3900, 0.03f) + Metal(4150, 0.025f).At(0.09f) * 0.55f + Metal(3950, 0.02f).At(0.15f) * 0.3f
    );

    /// <summary>
    /// The debris starts at 0.2 s, so it is heard after the blast and not under it.
    /// </summary>
    public static readonly AudioClip Explosion = Clip(
        2.2f,
        0.95f,
        () => Blast(seed: 7) + Debris(2200, 1.3f, 40, 8).At(0.2f) * 0.16f
    );

    /// <param name="snap">The level of the sharp tick of a bullet faster than sound, before the bang.</param>
    private static Signal Shot(float crack, float weight, float decay, float echo, float snap = 0) =>
        (
            Burst(crack, decay * 0.25f)
            + Roar(crack * 2.4f, crack * 0.22f, decay, (int)crack)
            + Thump(weight, decay * 0.9f) * 0.8f
        )
            .Drive(3.2f)
            .At(snap > 0 ? 0.004f : 0)
            .Reverb(echo, 0.5f)
        + Burst(7500, 0.005f, seed: 5) * snap;

    /// <summary>
    /// The common core of Explosion and BoomerBurst. Their different seeds give the roar different
    /// noise, so the two do not sound alike.
    /// </summary>
    private static Signal Blast(int seed) =>
        (Burst(1900, 0.03f) * 0.6f + Roar(4200, 170, 0.3f, seed) + Thump(42, 0.26f) * 0.7f)
            .Drive(3.5f)
            .Reverb(1.6f, 0.5f);
}
