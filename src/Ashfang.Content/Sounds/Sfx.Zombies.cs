/*
 * Defines the voices of the zombies and the sounds of hits, bites and bursts. Voice turns one
 * throat into three sets of cries, which differ in length, level and rise, so a new kind of zombie
 * needs only a throat, a pace and perhaps some wetness. The other clips layer thumps, squelches
 * and debris directly. Where several takes exist, the take number, counted from 1, shifts pitch or
 * noise so that repeated hits do not sound identical.
 */
using System.Runtime.CompilerServices;
using Ashfang.Content.Sounds.Synthesis;
using Ashfang.Engine.Audio;
using static Ashfang.Content.Sounds.Synthesis.Foley;

namespace Ashfang.Content.Sounds;

public static partial class Sfx
{
    public static readonly ZombieVoice Shambler = Voice(new(Hertz: 98, Size: 1.1f, Growl: 0.6f, Breath: 0.3f), pace: 1);
    public static readonly ZombieVoice Shrieker = Voice(
        new(Hertz: 245, Size: 0.8f, Growl: 0.55f, Breath: 0.9f),
        pace: 0.7f
    );
    public static readonly ZombieVoice Brute = Voice(new(Hertz: 58, Size: 1.5f, Growl: 1, Breath: 0.4f), pace: 1.15f);
    /// <summary>
    /// A wetness of 0.7 against the usual 0.1 makes the squelch in each cry clearly audible.
    /// </summary>
    public static readonly ZombieVoice Gurgler = Voice(
        new(Hertz: 76, Size: 1.3f, Growl: 0.9f, Breath: 0.1f),
        pace: 0.9f,
        wetness: 0.7f
    );
    public static readonly ZombieVoice Whiner = Voice(
        new(Hertz: 185, Size: 0.9f, Growl: 0.25f, Breath: 0.25f),
        pace: 0.55f
    );

    /// <summary>
    /// Thumps at 120, 135 and 150 with squelches at 1250, 1500 and 1750: each take is higher in
    /// both layers.
    /// </summary>
    public static readonly AudioClip[] BulletHit = Takes(
        3,
        0.22f,
        0.52f,
        take => Thump(105 + 15 * take, 0.025f) + Squelch(1000 + 250 * take, 0.03f, take) * 0.8f
    );
    public static readonly AudioClip[] Splatter = Takes(
        3,
        0.6f,
        0.62f,
        take =>
            Squelch(650 + 170 * take, 0.085f, take + 4) + Thump(70, 0.05f) * 0.8f + Debris(1300, 0.35f, 10, take) * 0.3f
    );
    public static readonly AudioClip[] BodyFall = Takes(
        3,
        0.3f,
        0.34f,
        take => Thump(58 + 9 * take, 0.04f) + Roar(1300, 250, 0.035f, take) * 0.6f
    );
    public static readonly AudioClip[] ZombieSwing = Takes(
        2,
        0.3f,
        0.42f,
        take => Whoosh(1000 + 250 * take, 350, 0.25f, take)
    );
    /// <summary>
    /// Drive covers the whole sum, so thump, burst and whoosh fuse into a single hard blow.
    /// </summary>
    public static readonly AudioClip[] ZombieBlow = Takes(
        2,
        0.35f,
        0.72f,
        take => (Thump(72 + 14 * take, 0.05f) + Burst(1300, 0.025f, take) + Whoosh(3400, 1500, 0.1f) * 0.3f).Drive(2.2f)
    );
    public static readonly AudioClip Bite = Clip(
        0.4f,
        0.68f,
        () => Debris(1700, 0.1f, 12, 3) + Squelch(900, 0.06f, 2).At(0.04f) * 0.8f + Thump(110, 0.03f) * 0.6f
    );
    public static readonly AudioClip KickHit = Clip(
        0.5f,
        0.85f,
        () => (Thump(62, 0.07f) + Burst(1100, 0.022f) + Debris(2100, 0.05f, 6, 6) * 0.5f).Drive(2.8f).Reverb(0.4f, 0.3f)
    );
    /// <summary>
    /// Starts from the same blast as Explosion, then adds a squelch and lower, later debris to make
    /// it wet.
    /// </summary>
    public static readonly AudioClip BoomerBurst = Clip(
        1.8f,
        0.92f,
        () => Blast(seed: 11) + Squelch(750, 0.22f, 3) * 0.8f + Debris(950, 1.1f, 26, 12).At(0.2f) * 0.3f
    );
    public static readonly AudioClip BoomerSplash = Clip(
        0.7f,
        0.55f,
        () => Squelch(1200, 0.1f, 9) + Burst(5200, 0.11f) * 0.35f
    );
    public static readonly AudioClip LumpBurst = Clip(
        1,
        0.78f,
        () => (Thump(60, 0.09f) + Squelch(800, 0.12f, 6) + Roar(3000, 300, 0.09f)).Drive(2).Reverb(0.7f, 0.35f)
    );

    /// <summary>
    /// The name is filled in by the compiler with the field being initialized, so Shambler gets
    /// clips named from "ShamblerGroan" and so on. Renaming a field renames its clips.
    /// </summary>
    private static ZombieVoice Voice(
        Throat throat,
        float pace,
        float wetness = 0.1f,
        [CallerMemberName] string name = ""
    )
    {
        // Added to each clip after the cry and not scaled by pace: a groan at pace 1 gets 1.3 +
        // 0.25 = 1.55 s.
        const float EchoSeconds = 0.25f;
        // Each take glides from entry take - 1 to entry take + 1, so three takes need exactly
        // these five: Uh to Ah, Oh to Oo, Ah to Eh. More takes would need more vowels.
        Vector3[] vowels = [Throat.Uh, Throat.Oh, Throat.Ah, Throat.Oo, Throat.Eh];

        // The takes are pitched at 0.93, 1 and 1.07 times the throat's own: for 98 Hz about 91, 98
        // and 105. The "with" makes a changed copy, so the shared throat keeps its pitch.
        AudioClip[] Cries(string kind, float seconds, float peak, float rise) =>
            Takes(
                3,
                seconds * pace + EchoSeconds,
                peak,
                take =>
                    (throat with { Hertz = throat.Hertz * (0.86f + 0.07f * take) }).Cry(
                        seconds * pace,
                        vowels[take - 1],
                        vowels[take + 1],
                        rise,
                        take * 7
                    )
                    + Squelch(600, seconds * pace / 4, take) * wetness,
                name + kind
            );

        // A groan is long and nearly level, an attack half as long with the steepest rise, and
        // pain the shortest and quietest.
        return new(
            Cries("Groan", 1.3f, 0.5f, rise: 0.16f),
            Cries("Attack", 0.65f, 0.6f, rise: 0.55f),
            Cries("Pain", 0.3f, 0.42f, rise: 0.35f)
        );
    }
}
