using Ashfang.Content.Effects;
using Ashfang.Engine.Animation;
using Ashfang.Game.Combat;
using Ashfang.Game.Combat.Zombies;
using static Ashfang.Content.Actors.Zombies.ZombieMachine;
using static Ashfang.Game.Combat.Zombies.ZombieAIBase;

namespace Ashfang.Content.Actors.Zombies;

/// <summary>
/// How each kind fights. Of the rows that leave a state, the first that holds is taken. For scale: the screen shows
/// about 7.5 units to either side of the hero.
/// </summary>
internal static partial class Plans
{
    /// <summary>Well off the screen, so that a wave is already walking when it comes into view.</summary>
    private const float WakeDistance = 22;

    /// <summary>How long a biter stands before it lunges at the hero.</summary>
    private const float GrabWarning = 0.35f;

    public static void Brawl(ZombieMachine m)
    {
        m.Wakes(WakeDistance);
        m.ClosesInFor(m.Move("Attack", m.Clips.Attack));
    }

    /// <summary>Two steps forward, one step back.</summary>
    public static void Dance(ZombieMachine m)
    {
        m.Wakes(WakeDistance);
        var walk = m.ClosesInFor(m.Move("Attack", m.Clips.Attack));
        var strut = m.Gait("Strut", m.Clips.WalkBackward, ownShare: -0.7f);
        m.From(walk).To(strut).After(2 + 3 * m.Hesitation).When(Beyond(2));
        m.From(strut).To(walk).After(0.5f);
    }

    public static void Slam(ZombieMachine m)
    {
        m.Wakes(WakeDistance);
        m.ClosesInFor(m.Move("Attack", m.Clips.Attack).At(m.Clips.Attack.Impact + 0.05f, CrackGround));
    }

    public static void Grab(ZombieMachine m)
    {
        var release = m.Move("GrappleRelease", m.Clips.GrappleRelease);
        m.Definition.FromAny().To(release).On(hashIsBeHitMelee).When(hashIsGrapple.IsTrue);
        m.Wakes(WakeDistance);

        var bite = m.State("Grapple", m.Clips.Grapple);
        var gnaw = m.State("Grapple1", m.Clips.Grapple1);
        var lunge = m.State("GrappleTry", m.Clips.GrappleTry);
        m.From(lunge).To(bite).When(hashIsGrapple.IsTrue);
        m.From(lunge).To(m.Idle).AtEnd();

        // A hold is worse than a blow, so it gives more warning: it pulls up short, and only then lunges.
        var walk = m.Approaches(m.Reach);
        m.From(walk).To(m.Idle).When(Within(m.Reach), NotPushed).Fade(0.1f);
        m.AfterResting(GrabWarning, lunge).When(Within(m.Reach), Facing, HeroLives, NotPushed);

        m.From(bite, gnaw).To(release).When(hashIsGrapple.IsFalse).Fade(0.05f);
        m.From(bite, gnaw).To(release).When(HeroIsDead);
        m.From(bite, gnaw).To(release).When(Beyond(1.7f));
        m.From(bite).To(gnaw).After(2);
        m.From(gnaw).To(bite).AtEnd();
    }

    /// <summary>The swelling is a state of its own: a kick can still stop it, and a slain boomer bursts without it.</summary>
    public static void Explode(ZombieMachine m)
    {
        m.Wakes(WakeDistance);
        var clip = m.Clips.Attack;
        var swell = m.State("Swell", clip).With(() => new Swelling(clip)).At(0, Cry);
        m.ClosesInFor(swell);
        m.From(swell).To(m.State("Attack", clip: null)).After(clip.Impact / clip.Length);
    }

    private static void CrackGround(Animator animator)
    {
        var root = ZombiePropertyCache.Above(animator.Node).Node;
        CombatEffects.Play(Fx.GroundSlam, root.Position + root.Forward * 1.2f);
    }
}
