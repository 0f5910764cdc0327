using Ashfang.Content.Actors.Bodies;
using Ashfang.Engine.Animation;
using Ashfang.Engine.Animation.Posing;
using Ashfang.Engine.Tweening;
using static Ashfang.Content.Actors.Poses.StanceEdits;

namespace Ashfang.Content.Actors.Poses;

/// <summary>
/// The hero's moves. Standing and running keep the waist at one angle, so that a gun held by the upper-body layer stays
/// level over both.
/// </summary>
public static class HeroClips
{
    private const float BreathSeconds = 2.6f;

    internal static readonly Proportions Body = Looks.Hero.Proportions;

    /// <summary>The stance that every gun hold is fitted to.</summary>
    internal static readonly Stance Braced = new Stance { Hips = new(6, 0, 0), Cloth = new(14, 62, 58) }
        .Feet(new(0.3f, Out: 0.03f, Splay: 4), new(-0.32f, Out: 0.05f, Splay: 28))
        .Moved(up: -0.09f);

    private static readonly GunClips[] Guns = [.. GunHold.All.Select(hold => new GunClips(hold))];

    private static readonly Stance Ready = GunHold.All[0].On(Braced);

    public static Clip Idle { get; } =
        new(
            BreathSeconds,
            isLoop: true,
            seconds =>
            {
                var t = seconds / BreathSeconds;
                var wind = new Vector3(
                    4 * Wave(2 * t),
                    10 * Wave(2 * t) + 4 * Wave(5 * t),
                    20 * Wave(2 * t - 0.2f) + 10 * Wave(5 * t - 0.3f)
                );
                return Body.Solve(
                    GunHold.All[0].On(Braced.Moved(up: 0.012f * Wave(t))) with
                    {
                        Cloth = Braced.Cloth + wind,
                    }
                );
            }
        );

    public static Clip Walk { get; } =
        new Gait(3.4f, 1.15f)
        {
            Planted = 0.37f,
            Lift = 0.42f,
            Trail = 0.1f,
            Bob = 0.035f,
            Twist = 0,
            Sway = 0,
            Nod = 0,
        }.ToClip(
            Body,
            Ready.Feet(default, default) with
            {
                Hips = new(16, 0, 0),
                Spine = new(-10, 0, 0),
                Cloth = new(40, 88, 92),
            }
        );

    /// <summary>A push kick with the right boot. Whole body.</summary>
    public static Clip Kick { get; } = Kicking().ToClip(Body);

    /// <summary>Overarm with the left hand, the gun staying in the right. Whole body.</summary>
    public static Clip Throw { get; } = Throwing().ToClip(Body);

    /// <summary>Holding a biter off, a loop. Whole body.</summary>
    public static Clip Struggle { get; } =
        new Timeline(Pinned)
            .To(0.15f, Pinned.Leant(-9).Twisted(12).Looking(-8, yaw: 20))
            .To(0.32f, Pinned.Leant(7).Moved(ahead: 0.06f))
            .To(0.45f, Pinned.Leant(-5).Twisted(-10).Looking(0, yaw: -20))
            .To(0.6f, Pinned)
            .ToClip(Body, isLoop: true);

    /// <summary>The shove that throws it off. Whole body.</summary>
    public static Clip BreakFree { get; } =
        new Timeline(Pinned)
            .Strike(0.1f, Attacks.Lunging(Braced, 16).Arms(new(92, 1, -60), Lowered) with { Jaw = 0 })
            .To(0.22f, Attacks.Lunging(Braced, 22).Arms(new(85, 1, -50), Lowered) with { Jaw = 0 }, Ease.OutCubic)
            .To(0.5f, Ready)
            .ToClip(Body);

    /// <summary>For an additive layer.</summary>
    public static Clip Flinch { get; } = Reactions.Flinch(degrees: 14);

    /// <summary>The gun hand by the hip with the muzzle to the ground, clear of whatever is in front of him.</summary>
    private static Hand Lowered => Hand.At(new(0.33f, 0.92f, -0.06f), new(65, 0, 0));

    private static Stance Pinned =>
        Braced.Leant(-26).Moved(-0.08f, -0.08f).Looking(-14).Arms(new(92, 0.95f, -50, Elbow: 40), Lowered);

    /// <param name="category">1 pistol, 2 submachine gun, 3 shotgun, 4 assault rifle, 5 sniper rifle.</param>
    public static GunClips Gun(int category) => Guns[category - 1];

    private static Timeline Kicking()
    {
        // The gun is swung up beside the head, clear of the body that the boot meets, and carried along with his
        // shoulders as the kick takes him forward, so that it never trails behind him into whatever is at his back.
        static Hand Raised(float ahead) => Hand.At(new(0.34f, 1.1f, -0.05f + ahead), new(-86, 0, 0));
        var raised = Raised(0);
        var chambered = Braced.Moved(0.15f, 0.03f).Leant(4).Arms(new(60, 0.65f), Raised(0.12f)) with
        {
            RightFoot = new(0.4f, 0.6f, -10),
        };
        var extended = Braced
            .Moved(0.55f, 0.02f)
            .Leant(-44)
            .Looking(2)
            .Arms(new(-45, 0.85f, Out: 25), Raised(0.3f))
            .Blown(35) with
        {
            RightFoot = new(1.78f, 1.15f, -80),
        };
        // It begins and ends with the gun up as well: a long gun held out level would swing through the zombie first.
        var ready = Ready with
        {
            RightHand = raised,
        };
        return new Timeline(ready)
            .To(0.07f, chambered, Ease.OutQuad)
            .Strike(0.13f, extended)
            .To(0.24f, extended.Leant(-4).Moved(ahead: 0.03f), Ease.OutCubic)
            .To(0.35f, chambered)
            .To(0.48f, ready);
    }

    private static Timeline Throwing()
    {
        var drawn = Braced
            .Leant(-20)
            .Twisted(-45)
            .Moved(ahead: -0.12f)
            .Looking(-10)
            .Arms(new(240, 0.97f, -30, Out: 20), Lowered);
        var released = Braced.Leant(14).Twisted(25).Moved(0.16f, -0.04f).Arms(new(125, 1), Lowered).Blown(25);
        return new Timeline(Ready)
            .To(0.16f, drawn, Ease.OutCubic)
            .Strike(0.26f, released)
            .To(0.38f, released.Leant(14).Twisted(15).Swung(-85, 0, wrists: 30), Ease.OutCubic)
            .To(0.6f, Ready);
    }
}
