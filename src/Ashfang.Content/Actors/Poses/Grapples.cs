using Ashfang.Engine.Animation.Posing;
using Ashfang.Engine.Tweening;

namespace Ashfang.Content.Actors.Poses;

/// <summary>The biter's hold on the hero, who stands one unit ahead of it.</summary>
internal static class Grapples
{
    public static Timeline Lunge(Stance rest)
    {
        var spread = Attacks
            .WoundUp(rest, 30)
            .Looking(-10, jaw: 10)
            .Arms(new(75, 1, Out: 25), new(-70, 0.95f, Out: 25));
        return new Timeline(rest)
            .To(0.28f, spread, Ease.OutCubic)
            .To(0.38f, spread.Leant(-5))
            .Strike(0.5f, Holding(rest))
            .To(0.66f, Holding(rest).Leant(12).Looking(14, jaw: -26).Swung(-25, -25), Ease.OutCubic)
            .To(1.1f, rest);
    }

    public static Timeline Bite(Stance rest)
    {
        var holding = Holding(rest);
        var sunk = holding.Leant(8).Moved(ahead: 0.05f).Looking(24) with { Jaw = 0 };
        return new Timeline(holding)
            .To(0.22f, holding.Leant(-14).Looking(-24, jaw: 22), Ease.OutCubic)
            .Strike(0.32f, sunk)
            .To(0.42f, sunk.Looking(0, roll: 16))
            .To(0.6f, holding);
    }

    /// <summary>Worries at the bite as a dog does.</summary>
    public static Timeline Gnaw(Stance rest)
    {
        var holding = Holding(rest);
        var timeline = new Timeline(holding);
        for (var tug = 1; tug <= 4; tug++)
        {
            var side = tug % 2 * 2 - 1;
            timeline.To(
                tug * 0.12f,
                holding.Leant(5 * side).Looking(14, jaw: 10 * side - 14, yaw: 18 * side, roll: 14 * side)
            );
        }
        return timeline.To(0.6f, holding);
    }

    public static Timeline ShovedOff(Stance rest) => Reactions.Reel(Holding(rest), rest, seconds: 0.9f);

    /// <summary>Held at arm's length, leant back, so that only the hands and the bite's snout reach the hero.</summary>
    private static Stance Holding(Stance rest) =>
        Attacks.Lunging(rest, -40).Moved(-0.2f, 0.06f).Arms(new(80, 1, -10, Out: 14), new(70, 1, -10, Out: 14));
}
