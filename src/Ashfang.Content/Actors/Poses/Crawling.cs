using Ashfang.Engine.Animation.Posing;
using Ashfang.Engine.Tweening;

namespace Ashfang.Content.Actors.Poses;

/// <summary>The crawler, which walks on its hands and has a move of its own for everything.</summary>
internal static class Crawling
{
    private const float WristHeight = 0.09f;
    private const float HandSpan = 0.3f;
    private const float HandsAhead = 0.62f;

    private static readonly Foot Stump = new(-1.6f, Up: 0.5f);

    public static Manner Manner()
    {
        var prone = new Stance
        {
            Shift = new(0, -0.15f, -1.3f),
            Hips = new(80, 0, 0),
            Spine = new(-8, 0, 0),
            Chest = new(-14, 0, 0),
            Head = new(-4, 0, 8),
            Jaw = 20,
        }
            .Feet(Stump with { Ahead = -2.6f }, Stump with { Ahead = -2.6f })
            .Arms(Palm(-1, HandsAhead), Palm(1, HandsAhead - 0.2f));

        // The gait's footfalls, in lengths of the stumps, are handed to the arms.
        var pull = new Gait(0.8f, 2.4f)
        {
            Planted = 0.55f,
            Lift = 0.9f,
            Bob = 0.1f,
            Twist = 10,
            Sway = 8,
            Nod = 6,
        };
        var leg = Bodies.Looks.Of(Bodies.ZombieKind.Crawler).Proportions.Leg;
        Hand Pulling(int side, Foot fall) => Palm(side, HandsAhead - 0.2f + fall.Ahead * leg, fall.Up * leg);
        Stance OnHands(Stance s, float phase) =>
            s.Feet(prone.LeftFoot, prone.RightFoot).Arms(Pulling(-1, s.LeftFoot), Pulling(1, s.RightFoot));

        return new(prone, pull with { Flourish = OnHands }, Swipe) { Stagger = Upend, Breath = 1.6f };
    }

    private static Hand Palm(int side, float ahead, float up = 0) =>
        Hand.At(new(side * HandSpan, WristHeight + up, ahead), new(-10 - up * 150, 0, side * 70), elbow: 45);

    private static Timeline Swipe(Stance prone)
    {
        var reared = prone.Leant(-36).Looking(-22, jaw: 22) with
        {
            LeftHand = Palm(-1, 0.3f),
            RightHand = new(205, 0.9f, 30),
        };
        var raked = prone.Leant(4).Moved(ahead: 1.4f).Looking(8, jaw: -15) with { RightHand = new(82, 1, 25) };
        return new Timeline(prone)
            .To(0.3f, reared, Ease.OutCubic)
            .To(0.4f, reared.Leant(-5))
            .Strike(0.5f, raked)
            .To(0.68f, raked with { RightHand = Palm(1, 0.75f) }, Ease.OutCubic)
            .To(1.1f, prone);
    }

    /// <summary>
    /// Booted into the air, it lands on its stumps and totters there, high enough to be shot: hunched over and askew on
    /// splayed stumps, as a half body would balance, not held straight up like a bust on its stand.
    /// </summary>
    private static Timeline Upend(Stance prone)
    {
        var upright = new Stance
        {
            Jaw = 30,
            Shift = new(0, 0.26f, -0.05f),
            Hips = new(-18, 0, 10),
            Spine = new(16, 6, -8),
            Chest = new(20, 4, -6),
            Head = new(-22, 0, 6),
        }
            .Feet(new(0.9f, Pitch: -30, Out: 0.12f, Splay: 20), new(-0.5f, Pitch: 25, Out: 0.1f, Splay: -15))
            .Arms(new(150, Out: 30), new(115, Out: 30));
        var flung = upright.Moved(-0.5f, 3).Leant(-30).Looking(-35).Feet(new(0.2f, 3), new(-0.4f, 3));
        return new Timeline(prone)
            .To(0.2f, flung, Ease.OutCubic)
            .To(0.42f, upright.Leant(8).Looking(15).Swung(-70, -40), Ease.InQuad)
            .To(0.68f, upright.Leant(-16).Looking(-20).Swung(25, -30))
            .To(0.95f, upright.Leant(8).Looking(5, roll: 15).Swung(-50, 50))
            .To(1.2f, upright.Leant(-10).Looking(-15).Swung(20, -10))
            .To(1.5f, prone, Ease.InQuad);
    }
}
