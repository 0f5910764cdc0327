using Ashfang.Engine.Animation.Posing;
using Ashfang.Engine.Tweening;

namespace Ashfang.Content.Actors.Poses;

/// <summary>
/// The zombies' blows, each built on the posture of whoever strikes it: a quick wind-up, a hold that the player can
/// read, a whip into the blow, an overshoot and a slow recovery.
/// </summary>
internal static class Attacks
{
    /// <summary>Both claws from overhead.</summary>
    public static Timeline Maul(Stance rest) =>
        Blow(
            rest,
            WoundUp(rest, 46).Twisted(14).Arms(new(140, 1, 45, Out: 14), new(222, 0.95f, 25, Out: 22)),
            Lunging(rest, 22).Arms(new(80, 1, 10), new(100, 1, 10)),
            Lunging(rest, 30).Arms(new(30, 0.9f, 40), new(12, 0.9f, 40))
        );

    /// <summary>One arm, with the whole back behind it.</summary>
    public static Timeline Slash(Stance rest) =>
        Blow(
            rest,
            WoundUp(rest, 30).Twisted(40).Arms(new(75, 0.9f, 20), new(215, 0.88f, 10, Out: 20)),
            Lunging(rest, 10).Twisted(-30).Arms(new(-25, 0.8f), new(88, 1, 15, Out: 0)),
            Lunging(rest, 22).Twisted(-48).Arms(new(-50, 0.85f), new(38, 0.95f, 10, Out: -12))
        );

    /// <summary>The right arm strikes over the left, which keeps its guard.</summary>
    public static Timeline Club(Stance rest) =>
        Blow(
            rest,
            WoundUp(rest, 20).Twisted(30) with
            {
                RightHand = new(205, 0.85f, 20, Out: 24),
            },
            Lunging(rest, 12).Twisted(-22) with
            {
                RightHand = new(92, 1, 45, Out: 4),
            },
            Lunging(rest, 22).Twisted(-30) with
            {
                RightHand = new(48, 0.97f, 50, Out: 0),
            }
        );

    public static Timeline Stab(Stance rest) =>
        Blow(
            rest,
            WoundUp(rest, 20).Twisted(45).Arms(new(85, 0.95f, -20), new(-40, 0.55f, -10)),
            Lunging(rest, 22).Twisted(-40).Arms(new(-40, 0.9f), new(88, 1, 10, Out: 0)),
            Lunging(rest, 28).Twisted(-45).Arms(new(-55, 0.9f), new(78, 1, 20, Out: 0))
        );

    /// <summary>Two fists, down to the road.</summary>
    public static Timeline Slam(Stance rest) =>
        Blow(
            rest,
            WoundUp(rest, 40).Arms(new(200, 0.85f, -20, Out: 8), new(195, 0.85f, -20, Out: 8)),
            Lunging(rest, 24).Arms(new(72, 1, Out: -6), new(66, 1, Out: -6)),
            Lunging(rest, 46).Moved(up: -0.14f).Arms(new(42, 0.95f, Out: -6), new(36, 0.95f, Out: -6)),
            tempo: 1.5f
        );

    public static Timeline HighKick(Stance rest)
    {
        // It sinks back onto its standing leg to coil, rather than leaning in over the kick to come.
        var coiled = rest.Leant(6).Moved(-0.04f, -0.14f).Twisted(30).Arms(new(70, 0.7f, 40), new(-60, 0.9f));
        var kicking = rest.Leant(-34).Moved(0.3f, 0.04f).Looking(0, jaw: 25).Arms(new(165, Out: 30), new(-70, Out: 30));
        return Blow(
            rest,
            coiled with
            {
                RightFoot = new(-0.65f, 0.25f, 70),
            },
            kicking with
            {
                RightFoot = new(1.4f, 1.05f, -65),
            },
            kicking.Leant(-8) with
            {
                RightFoot = new(1.15f, 1.35f, -85),
            }
        );
    }

    /// <summary>The boomer fills up, shuddering, until it bursts.</summary>
    public static Timeline Swell(Stance rest)
    {
        var bursting = rest.Leant(-26)
            .Moved(0.15f, 0.03f)
            .Looking(-40, jaw: 28)
            .Arms(new(125, 1, Out: 30), new(-75, 1, Out: 35)) with
        {
            Swell = 0.45f,
        };
        var clutching = rest.Leant(24)
            .Moved(up: -0.2f)
            .Looking(25, jaw: -20)
            .Arms(new(50, 0.9f, Out: 20), new(50, 0.9f, Out: 20));
        var timeline = new Timeline(rest).To(0.22f, clutching, Ease.OutCubic);
        for (var shudder = 1; shudder <= 8; shudder++)
        {
            var side = shudder % 2 * 2 - 1;
            timeline.To(
                0.25f + shudder * 0.06f,
                Stance.Lerp(clutching, bursting, shudder / 9f).Leant(5 * side).Twisted(8 * side)
            );
        }
        return timeline.Strike(0.8f, bursting).To(1.2f, bursting.Leant(-6));
    }

    public static Timeline Roar(Stance rest)
    {
        var filled = WoundUp(rest, 40).Arms(new(130, 0.9f, Out: 15), new(-35, 0.7f, -30, Out: 25));
        var bellowing = rest.Leant(6)
            .Twisted(24)
            .Moved(0.1f, -0.14f)
            .Looking(-20, jaw: 32)
            .Arms(new(-50, 0.9f, Out: 30), new(-35, 0.9f, Out: 25));
        var timeline = new Timeline(rest).To(0.3f, filled, Ease.OutCubic).Strike(0.42f, bellowing);
        for (var shake = 1; shake <= 5; shake++)
            timeline.To(0.42f + shake * 0.08f, bellowing.Looking(0, yaw: shake % 2 * 24 - 12).Leant(shake % 2 * 4));
        return timeline.To(1, Ramming(rest));
    }

    /// <summary>The posture of a charge: head tucked in behind the great arm.</summary>
    public static Stance Ramming(Stance rest) =>
        rest.Leant(22)
            .Twisted(-4)
            .Moved(0.1f, -0.04f)
            .Looking(10, jaw: 12)
            .Arms(new(-60, 0.9f), new(42, 0.78f, -10, Out: 4))
            .Blown(40);

    public static Timeline Throw(Stance rest)
    {
        var fetching = rest.Leant(8).Twisted(35).Looking(10, yaw: 40) with { RightHand = new(-70, 0.6f, -30) };
        var drawn = WoundUp(rest, 42).Twisted(45).Arms(new(115, 1), new(-115, 0.92f, -40));
        var released = Lunging(rest, 4).Twisted(-25).Looking(-15).Arms(new(-20, 0.7f), new(-220, 1, 10));
        var spent = Lunging(rest, 26).Twisted(-40).Arms(new(-45, 0.8f), new(-305, 0.95f, 40));

        // The arm goes right round, so it comes to rest a whole turn on.
        return new Timeline(rest)
            .To(0.22f, fetching)
            .To(0.48f, drawn, Ease.OutCubic)
            .To(0.58f, drawn.Leant(-5))
            .Strike(0.7f, released)
            .To(0.88f, spent, Ease.OutCubic)
            .To(1.3f, rest.Swung(0, -360));
    }

    /// <summary>Off the ground from 0.35 s to 0.95 s. The hips rise by themselves; the owner carries the body forward.</summary>
    public static Timeline Leap(Stance rest)
    {
        var coiled = rest.Leant(8).Moved(-0.12f, -0.14f).Arms(new(-60, 0.9f), new(-70, 0.9f));
        var flying = (rest with { Shift = new(0, 0.75f, 0) })
            .Leant(22)
            .Looking(-8, jaw: 25)
            .Feet(new(-0.85f, 1.35f, 100), new(-0.6f, 1.2f, 90))
            .Arms(new(108, 1, 25, Out: 14), new(78, 1, 15, Out: 14))
            .Blown(70);
        var landed = rest.Leant(6).Moved(0.12f, -0.12f).Arms(new(50, 0.85f, -20), new(35, 0.85f, -20));
        return new Timeline(rest)
            .To(0.22f, coiled, Ease.OutCubic)
            .Strike(0.35f, coiled.Moved(up: -0.04f))
            .To(0.65f, flying, Ease.OutCubic)
            .To(0.95f, landed, Ease.InQuad)
            .To(1.3f, rest);
    }

    public static Stance WoundUp(Stance rest, float leanBack) =>
        rest.Leant(-leanBack).Moved(-0.1f, 0.01f).Looking(-20, jaw: 22);

    /// <summary>
    /// The body of a blow: the arms strike while the head and trunk stay back by about a gun's length, so that nothing
    /// but a claw or fist comes near the hero. The blow's box decides the hit, not where the body is drawn.
    /// </summary>
    public static Stance Lunging(Stance rest, float lean) =>
        (rest with { Shift = new(0, MathF.Min(rest.Shift.Y, -0.2f), 0.06f) })
            .Feet(rest.LeftFoot with { Ahead = 0.5f }, rest.RightFoot with { Pitch = 35 })
            .Leant(lean * 0.4f)
            .Looking(8, jaw: 6)
            .Blown(30);

    private static Timeline Blow(Stance rest, Stance woundUp, Stance landing, Stance spent, float tempo = 1) =>
        new Timeline(rest)
            .To(0.28f * tempo, woundUp, Ease.OutCubic)
            .To(0.39f * tempo, woundUp.Leant(-5).Swung(4, 6))
            .Strike(0.5f * tempo, landing)
            .To(0.66f * tempo, spent, Ease.OutCubic)
            .To(1.1f * tempo, rest);
}
