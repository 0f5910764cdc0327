using Ashfang.Content.Actors.Poses;
using Ashfang.Engine.Animation;
using Ashfang.Game.Combat.Zombies;
using static Ashfang.Game.Combat.Zombies.ZombieAIBase;

namespace Ashfang.Content.Actors.Zombies;

/// <summary>A zombie's state machine while it is written: the states that every kind has, and words for the rest.</summary>
internal sealed class ZombieMachine
{
    /// <summary>Lanes stop at different distances and take different times to think, so no two zombies move as one.</summary>
    private const float ReachLostPerLane = 0.07f;
    private const float HesitationPerLane = 0.13f;

    public ZombieMachine(Breed breed, int lane)
    {
        Clips = ZombieClips.Of(breed.Kind);
        Reach = breed.Reach - lane * ReachLostPerLane;
        Hesitation = lane * HesitationPerLane;
        Ready = State("Ready", Clips.Ready);
        Idle = State("Idle", Clips.Idle);
        Stunned = State("BeHitMelee", Clips.BeHitMelee);
        From(Stunned).To(Idle).AtEnd();

        var flinching = Definition.AdditiveLayer("Flinch");
        var steady = flinching.State("Steady");
        var flinch = flinching.State("Flinch", Clips.Flinch);
        flinching.FromAny().To(flinch).On(hashIsBeHitRange).Fade(0.03f);
        flinching.From(flinch).To(steady).AtEnd();
    }

    public static Condition Facing => hashIsFaceToHero.IsTrue;
    public static Condition FacingAway => hashIsFaceToHero.IsFalse;
    public static Condition HeroLives => hashIsHeroDead.IsFalse;
    public static Condition HeroIsDead => hashIsHeroDead.IsTrue;
    public static Condition NotPushed => hashKnockbackType.Is(0);

    public StateMachine Definition { get; } = new();
    public ZombieClips Clips { get; }
    public float Reach { get; }
    public float Hesitation { get; }
    public AnimationState Ready { get; }
    public AnimationState Idle { get; }
    public AnimationState Stunned { get; }

    public static Condition Within(float distance) => hashDistance.Below(distance);

    public static Condition Beyond(float distance) => hashDistance.Above(distance);

    public AnimationState State(string name, Clip? clip) => Definition.State(name, clip);

    /// <summary>A state whose steps keep pace with the ground. For <paramref name="ownShare"/> see <see cref="Stride"/>.</summary>
    public AnimationState Gait(string name, Clip clip, float? ownShare = null) =>
        State(name, clip).SpeedBy(Stride.Pace).With(() => new Stride(clip, ownShare));

    public TransitionSource From(params AnimationState[] states) => Definition.From(states);

    /// <summary>A row that opens once the zombie has stood idle for this long, and a little longer in the outer lanes.</summary>
    public Transition AfterResting(float seconds, AnimationState next) =>
        From(Idle).To(next).After((seconds + Hesitation) / Idle.Length);

    /// <summary>It stirs when the hero comes this near, and a kick stuns it whatever it is doing.</summary>
    public void Wakes(float within)
    {
        Definition.FromAny().To(Stunned).On(hashIsBeHitMelee).Fade(0.04f);
        From(Ready).To(Idle).When(Within(within)).Fade(0.3f);
    }

    /// <summary>Walks up to the hero until it is this near, and turns round when he gets behind it.</summary>
    public AnimationState Approaches(float distance, float? ownShare = null)
    {
        var walk = Gait("Walk", Clips.Walk, ownShare);
        AfterResting(0.1f, walk).When(Beyond(distance), Facing, HeroLives).Fade(0.2f);
        From(walk).To(Idle).When(FacingAway);
        From(walk).To(Idle).When(HeroIsDead).Fade(0.4f);
        return walk;
    }

    /// <summary>Walks up to the hero and then begins the move, again and again.</summary>
    public AnimationState ClosesInFor(AnimationState move)
    {
        var walk = Approaches(Reach);
        From(walk).To(move).When(Within(Reach), NotPushed);
        AfterResting(0.25f, move).When(Within(Reach), Facing, HeroLives, NotPushed);
        return walk;
    }

    /// <summary>A move that plays once, after which it stands idle unless another state follows.</summary>
    public AnimationState Move(string name, Clip clip, AnimationState? then = null)
    {
        var move = State(name, clip);
        From(move).To(then ?? Idle).AtEnd();
        return move;
    }

    /// <summary>For a wind-up that comes before the skill, whose start is what otherwise gives the voice.</summary>
    public static void Cry(Animator animator) => ZombiePropertyCache.Above(animator.Node).zs?.OnAttacked();
}
