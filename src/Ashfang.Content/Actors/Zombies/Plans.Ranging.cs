/*
 * Writes the state machines of the zombies that leap, charge, throw or run away, rather than
 * simply close in. Each plan first says when the zombie wakes, then makes its states, then adds
 * the rows between them. The order of the rows matters, as an earlier one wins when several hold,
 * so the tests for a near hero come before the wider ones.
 */
using Ashfang.Engine.Animation;
using static Ashfang.Content.Actors.Zombies.ZombieMachine;

namespace Ashfang.Content.Actors.Zombies;

// The kinds that choose their distance.
internal static partial class Plans
{
    /// <summary>
    /// This gait is given no share of its own, so Stride only fits the steps to the speed and
    /// leaves the moving to the AI.
    /// </summary>
    private const string Flee = "WalkToOppositeDirection";

    public static void Pounce(ZombieMachine m)
    {
        const float LeapRange = 4.8f;

        m.Wakes(WakeDistance);
        var retreat = m.Gait(Flee, m.Clips.Walk);
        var leap = m.Move("JumpAttack", m.Clips.JumpAttack, then: retreat).With(() => new Leap(m.Clips.JumpAttack));
        var slash = m.Move("Attack", m.Clips.Attack, then: retreat);
        var prowl = m.Approaches(LeapRange);
        // It stops at 4.5 but sets out again only beyond 4.8; the gap keeps it from dithering at
        // the edge.
        m.From(prowl).To(m.Idle).When(Within(LeapRange - 0.3f));
        // Before the leap, since a hero within reach is within leaping range too.
        m.AfterResting(0.2f, slash).When(Within(m.Reach), Facing, HeroLives);
        m.AfterResting(0.35f, leap).When(Within(LeapRange), Facing, HeroLives, NotPushed);
        // In lane 0 it backs off to 4 units, in lane 2 to 3.48, both still near enough to leap
        // again.
        m.From(retreat).To(m.Idle).When(Beyond(LeapRange - 0.8f - 2 * m.Hesitation));
        // Counted in lengths of the state's clip, not seconds; it ends the retreat even if the
        // hero keeps up.
        m.From(retreat).To(m.Idle).After(4);
    }

    public static void Charge(ZombieMachine m)
    {
        const float RoarRange = 6.8f;
        const float Overrun = 3;

        m.Wakes(WakeDistance);
        var charge = m.Gait("Attack", m.Clips.Charge);
        var roar = m.Move("Roar", m.Clips.Roar, then: charge).At(m.Clips.Roar.Impact - 0.1f, Cry);
        var stalk = m.Approaches(RoarRange, ownShare: 0.35f);
        m.From(stalk).To(roar).When(Within(RoarRange));
        // For a zombie already idle in range, as after a charge; the row above serves one still
        // walking up.
        m.AfterResting(0.6f, roar).When(Within(RoarRange), Facing, HeroLives);
        // Both tests must hold, so it runs on past the hero and stops only once he is 3 units
        // behind.
        m.From(charge).To(m.Idle).When(FacingAway, Beyond(Overrun)).Fade(0.3f);
        m.From(charge).To(m.Idle).After(8).Fade(0.3f);
    }

    public static Action<ZombieMachine> Lob(float restSeconds) =>
        m =>
        {
            const float ThrowRange = 6.4f;
            const float TooClose = 3.6f;

            m.Wakes(WakeDistance);
            // Lane 0 throws from 6.4 units and lane 2 from 5.62, which spreads a group out.
            var range = ThrowRange - 3 * m.Hesitation;
            var hurl = m.Move("Throw", m.Clips.Throw);
            var slash = m.Move("Attack", m.Clips.Attack);
            var backOff = m.Gait("WalkBackward", m.Clips.WalkBackward);
            var walk = m.Approaches(range);
            m.From(walk).To(hurl).When(Within(range - 0.3f));
            // Nearest first: slash, then back off, then throw, for a hero within reach passes all
            // three distance tests.
            m.AfterResting(0.3f, slash).When(Within(m.Reach), Facing, HeroLives);
            m.AfterResting(0.4f, backOff).When(Within(TooClose), Facing, HeroLives);
            m.AfterResting(restSeconds, hurl).When(Within(range), Facing, HeroLives);
            m.From(backOff).To(m.Idle).When(FacingAway);
            m.From(backOff).To(slash).When(Within(m.Reach - 0.2f));
            // If it cannot get clear in two lengths of the clip, it throws from where it is.
            m.From(backOff).To(hurl).After(2);
        };

    /// <summary>It never runs out of sight, so its money can always be had.</summary>
    public static void Skulk(ZombieMachine m)
    {
        m.Wakes(WakeDistance);
        var flee = FleesFighting(m);
        // FleesFighting has already added its attack row, so a hero within reach is struck before
        // it flees. It runs from 4.5 to 6.5 units, short of the screen's edge at 7.5.
        m.AfterResting(0.3f, flee).When(Within(4.5f));
        m.From(flee).To(m.Idle).When(Beyond(6.5f));
    }

    /// <summary>It bolts when it sees the hero, and only stops to look back and catch its breath.</summary>
    public static void Escape(ZombieMachine m)
    {
        m.Wakes(within: 8);
        var flee = FleesFighting(m);
        // No distance is asked for: once rested it runs again, wherever the hero is.
        m.AfterResting(0.7f, flee);
        m.From(flee).To(m.Idle).After(9);
    }

    private static AnimationState FleesFighting(ZombieMachine m)
    {
        var flee = m.Gait(Flee, m.Clips.Walk);
        m.AfterResting(0.05f, m.Move("Attack", m.Clips.Attack, then: flee)).When(Within(m.Reach), Facing, HeroLives);
        // A hero who stays close for three lengths of the clip makes it stop, and from idle it can
        // strike almost at once.
        m.From(flee).To(m.Idle).After(3).When(Within(m.Reach - 0.2f));
        return flee;
    }
}
