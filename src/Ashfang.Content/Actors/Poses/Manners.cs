/*
 * Gives each kind of zombie a Manner: a standing posture, a gait, an attack and, where needed, a
 * moving posture, stagger and breathing rate. Of picks the builder, and nearly all builders start
 * from the shared Standing and shape it with the StanceEdits, which add to lean, shift, head, jaw
 * and cloth but replace hands and feet outright. Attacks are handed over as methods, not run here;
 * ZombieClips calls them with the posture and turns the results into clips. Charge stands apart
 * from the manners, since ZombieClips builds that run for every kind.
 */
using Ashfang.Content.Actors.Bodies;
using Ashfang.Engine.Animation.Posing;
using static Ashfang.Content.Actors.Poses.StanceEdits;

namespace Ashfang.Content.Actors.Poses;

/// <summary>The body language of every kind of zombie.</summary>
internal static class Manners
{
    /// <summary>
    /// Edits in the builders count from here: a Looking with jaw 8 opens the jaw to 18, and
    /// Moved(up: -0.08f) leaves the body 0.15 leg lengths down.
    /// </summary>
    private static readonly Stance Standing = new Stance { Jaw = 10, Cloth = new(4, 10, 5) }
        .Feet(new(0.24f, Splay: 8), new(-0.24f, Splay: 12))
        .Moved(up: -0.07f);

    /// <summary>Down with the shoulder and through whatever is in the way.</summary>
    public static Gait Charge { get; } =
        new(5, 1.25f)
        {
            Planted = 0.33f,
            Lift = 0.45f,
            Trail = 0.15f,
            Bob = 0.05f,
            Twist = 6,
            ArmSwing = 12,
        };

    /// <summary>
    /// There is no fallback arm, so a kind without one throws. ZombieClips asks for every value of
    /// the enum while its static table is built, so a single gap there would fail all kinds, not
    /// just the new one. Both bosses share the manner of their lesser kind.
    /// </summary>
    public static Manner Of(ZombieKind kind) =>
        kind switch
        {
            ZombieKind.Walker => Walker(),
            ZombieKind.Runner => Runner(),
            ZombieKind.Officer => Officer(),
            ZombieKind.Doctor => Doctor(),
            ZombieKind.Dancer => Dancer(),
            ZombieKind.Crawler => Crawling.Manner(),
            ZombieKind.Biter => Biter(),
            ZombieKind.Boomer => Boomer(),
            ZombieKind.Hunter => Hunter(),
            ZombieKind.Charger or ZombieKind.ChargerBoss => Charger(),
            ZombieKind.Thrower or ZombieKind.ThrowerBoss => Thrower(),
            ZombieKind.Tanker => Tanker(),
            ZombieKind.Robber => Robber(),
            ZombieKind.Escaper => Escaper(),
        };

    /// <summary>
    /// The two hands differ a little in height and wrist, and the head is rolled, so that the
    /// outstretched arms don't look mirrored. Moving is not set, so the walk uses this same
    /// posture.
    /// </summary>
    private static Manner Walker() =>
        new(
            Standing
                .Leant(34)
                .Moved(ahead: -0.05f)
                .Looking(4, jaw: 8, roll: 10)
                .Arms(new(94, 0.98f, Wrist: 35, Out: 0), new(74, 0.97f, Wrist: 25, Out: 0)),
            new(1, 0.95f)
            {
                Limp = 0.8f,
                Sway = 6,
                ArmSwing = 5,
            },
            Attacks.Maul
        );

    private static Manner Runner()
    {
        // Kept in a local because the moving posture is built on top of it.
        var posture = Standing
            .Leant(48)
            .Moved(-0.12f, -0.08f)
            .Looking(-4, jaw: 12)
            .Arms(new(15, 0.8f, 20), new(-45, 0.9f, 20));
        return new(
            posture,
            new(3.2f, 1.05f)
            {
                Planted = 0.35f,
                Lift = 0.5f,
                Trail = 0.2f,
                Bob = 0.05f,
                ArmSwing = 22,
            },
            Attacks.Slash
        )
        {
            // The edits add up: the lean becomes 48 + 14 = 62, and the 0.12 ahead cancels the 0.12
            // back of the stand. Arms replaces both hands, so none of the standing pose is left in
            // them.
            Moving = posture.Leant(14).Moved(0.12f, 0.04f).Arms(new(-62, 0.95f, 20), new(-62, 0.95f, 20)).Blown(45),
            Breath = 1,
        };
    }

    private static Manner Officer() =>
        new(
            Standing.Leant(8).Looking(4).Arms(new(48, 0.8f, 4), new(-5, 0.85f, 20, Out: 14)),
            new(1, 0.95f)
            {
                Lift = 0.26f,
                Twist = 8,
                Sway = 3,
                ArmSwing = 6,
            },
            Attacks.Club
        )
        {
            // Keeps the left hand at its place in the posture through the whole reel, where other
            // kinds let both arms fly.
            Stagger = Reactions.Guarded,
        };

    private static Manner Doctor() =>
        new(
            Standing.Leant(4).Moved(up: 0.02f).Looking(8, roll: -12).Arms(new(8, 0.96f), new(68, 0.72f, Wrist: -10)),
            new(1.2f, 0.85f)
            {
                Lift = 0.13f,
                Limp = 0.3f,
                Twist = 5,
                Sway = 7,
                ArmSwing = 7,
            },
            Attacks.Stab
        )
        {
            // Starts again from Standing, not from the posture above, so the 0.02 rise is not
            // carried over. The right hand and the head are repeated by hand; change them in both
            // places or they will jump between standing and walking.
            Moving = Standing.Leant(7).Looking(8, roll: -12).Arms(new(-5, 0.96f), new(68, 0.72f, Wrist: -10)).Blown(20),
        };

    private static Manner Dancer()
    {
        // Phase counts cycles, so 0 and 1 give the same stance. At 0.25 the left hand's first two
        // values are 165 and 0.96 while the right's first is -45; at 0.75 they are 55 and 0.6
        // against 95, so the arms trade places. The shift runs against the lean, and the head nods
        // twice a cycle. Both hands are set outright, so whatever they held in s is lost.
        static Stance Groove(Stance s, float phase) =>
            s.Leant(14 * Wave(phase + 0.1f))
                .Moved(ahead: -0.08f * Wave(phase + 0.1f))
                .Looking(14 * Wave(2 * phase))
                .Arms(
                    new(110 + 55 * Wave(phase), 0.78f + 0.18f * Wave(phase), Wrist: 45, Out: 18),
                    new(25 - 70 * Wave(phase), 0.8f, Wrist: 50, Out: 18)
                );

        return new(
            Standing.Leant(-4).Moved(up: -0.04f).Looking(-6).Arms(new(140, 0.97f, Out: 18), new(-20, 0.72f, Wrist: 40)),
            new(1.7f, 0.95f)
            {
                Planted = 0.52f,
                Lift = 0.4f,
                Bob = 0.06f,
                Twist = 22,
                Sway = 10,
                Flourish = Groove,
            },
            Attacks.HighKick
        )
        {
            // One idle loop lasts two breaths, here 1.8 seconds; the slumped Ready clip stretches
            // that by 1.3.
            Breath = 0.9f,
        };
    }

    /// <summary>
    /// The flourish snaps the jaw twice a cycle. It adds between -16 and 8 to the posture's 26, so
    /// the jaw runs from 10 to 34 and never shuts further than in Standing. The head is left alone
    /// by the zero.
    /// </summary>
    private static Manner Biter() =>
        new(
            Standing.Leant(34).Moved(-0.08f, -0.08f).Looking(-16, jaw: 16).Arms(new(35, 0.6f, 70), new(20, 0.62f, 70)),
            new(1.5f, 0.9f)
            {
                Lift = 0.28f,
                Nod = 8,
                Flourish = (s, phase) => s.Looking(0, jaw: 12 * Wave(2 * phase) - 4),
            },
            Grapples.Lunge
        )
        {
            Breath = 1.3f,
        };

    /// <summary>
    /// Swell is set, not added, and pulses twice a cycle between -0.04 and 0.04, a little behind
    /// the phase.
    /// </summary>
    private static Manner Boomer() =>
        new(
            Standing.Leant(-8).Looking(-4, jaw: 10).Arms(new(-5, 0.9f, Out: 42), new(10, 0.9f, Out: 42)),
            new(0.9f, 0.9f)
            {
                Sway = 13,
                Twist = 12,
                Bob = 0.05f,
                Lift = 0.28f,
                ArmSwing = 22,
                Flourish = (s, phase) => s with { Swell = 0.04f * Wave(2 * phase - 0.1f) },
            },
            Attacks.Swell
        );

    private static Manner Hunter()
    {
        // Crouched far lower than the rest: 0.43 leg lengths down in all, with Standing's feet
        // replaced by a wider, longer stance.
        var posture = Standing
            .Feet(new(0.25f, Splay: 20, Out: 0.06f), new(-0.35f, Pitch: 25, Splay: 20, Out: 0.06f))
            .Leant(58)
            .Moved(-0.2f, -0.36f)
            .Looking(-2)
            .Arms(new(38, 0.85f, -25), new(-5, 0.72f, -10, Out: 18));
        return new(
            posture,
            new(2.4f, 1)
            {
                Planted = 0.45f,
                Lift = 0.22f,
                Trail = 0.1f,
                ArmSwing = 34,
                Twist = 14,
            },
            Attacks.Slash
        )
        {
            // Rises by 0.08 to 0.35 down, but keeps the lean and the feet of the crouch.
            Moving = posture.Moved(0.05f, 0.08f).Arms(new(20, 0.8f), new(20, 0.8f)),
            Breath = 1.2f,
        };
    }

    /// <summary>
    /// The attack is the same roar that ZombieClips also builds as Roar; the rush itself comes from
    /// Charge.
    /// </summary>
    private static Manner Charger() =>
        new(
            Standing
                .Leant(24)
                .Twisted(8, 8)
                .Moved(up: -0.04f)
                .Looking(2)
                .Arms(new(30, 0.6f, 60), new(20, 0.92f, -15, Out: 12)),
            new(1.2f, 1)
            {
                Limp = 0.4f,
                Sway = 7,
                Bob = 0.04f,
                ArmSwing = 12,
            },
            Attacks.Roar
        );

    /// <summary>
    /// Its close attack is a plain slash, as the throw is a clip of its own that ZombieClips builds
    /// for every kind.
    /// </summary>
    private static Manner Thrower() =>
        new(
            Standing.Leant(22).Looking(-4).Arms(new(35, 0.75f, 30), new(22, 0.9f, -35, Out: 10)),
            new(1.1f, 0.9f)
            {
                Sway = 6,
                Nod = 7,
                ArmSwing = 14,
            },
            Attacks.Slash
        );

    private static Manner Tanker() =>
        new(
            Standing
                .Leant(16)
                .Moved(up: -0.04f)
                .Looking(4)
                .Arms(new(20, 0.88f, -15, Out: 14), new(5, 0.88f, -15, Out: 14)),
            new(0.8f, 1.05f)
            {
                Planted = 0.64f,
                Lift = 0.3f,
                Bob = 0.06f,
                Sway = 7,
                Twist = 12,
                Nod = 3,
                ArmSwing = 14,
            },
            Attacks.Slam
        )
        {
            // The slowest breath set here, giving an idle loop of 6 seconds.
            Breath = 3,
        };

    private static Manner Robber() =>
        new(
            Standing.Leant(22).Moved(up: -0.08f).Looking(-4).Arms(new(-20, 0.7f), new(58, 0.75f, Wrist: 70)),
            new(2.4f, 0.95f)
            {
                Planted = 0.42f,
                Lift = 0.55f,
                Bob = 0.06f,
                Nod = 6,
                ArmSwing = 10,
            },
            Attacks.Slash
        )
        {
            Breath = 1.4f,
        };

    private static Manner Escaper()
    {
        // Replaces the left hand only, its first value going between 110 and 160, so the right
        // keeps what s gives it.
        static Stance Flail(Stance s, float phase) =>
            s with
            {
                LeftHand = new(135 + 25 * Wave(phase), 0.9f, 30 * Wave(phase - 0.2f), Out: 20),
            };

        var posture = Standing.Leant(4).Arms(new(40, 0.65f), new(-4, 0.97f, Out: 12));
        return new(
            posture,
            new(2.4f, 0.95f)
            {
                Planted = 0.4f,
                Lift = 0.42f,
                Bob = 0.05f,
                ArmSwing = 35,
                Flourish = Flail,
            },
            Attacks.Slash
        )
        {
            // The lean turns from 4 forward to 8 backward. Swung changes the right arm alone,
            // since Flail overrides the left.
            Moving = posture.Leant(-12).Looking(-14, jaw: 16).Swung(0, -20).Blown(55),
            Breath = 1.1f,
        };
    }
}
