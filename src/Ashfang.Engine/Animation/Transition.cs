namespace Ashfang.Engine.Animation;

/// <summary>One row of a state machine's table. It is taken when everything it asks for holds.</summary>
public sealed class Transition
{
    private const float DefaultFadeSeconds = 0.12f;

    private readonly List<Condition> conditions = [];
    private float exitProgress;

    internal Transition(AnimationState target) => Target = target;

    internal AnimationState Target { get; }
    internal int? Trigger { get; private set; }
    internal float FadeSeconds { get; private set; } = DefaultFadeSeconds;

    public Transition When(params ReadOnlySpan<Condition> all)
    {
        conditions.AddRange(all);
        return this;
    }

    /// <summary>Waits for a trigger, and uses it up.</summary>
    public Transition On(int trigger)
    {
        Trigger = trigger;
        return this;
    }

    /// <summary>Waits until the state has played this many times its length; it stays open from then on.</summary>
    public Transition After(float progress)
    {
        exitProgress = progress;
        return this;
    }

    public Transition AtEnd() => After(1);

    /// <summary>How long the pose takes to follow. The state itself changes at once.</summary>
    public Transition Fade(float seconds)
    {
        FadeSeconds = seconds;
        return this;
    }

    internal bool IsOpen(Animator animator, AnimationState current, float progress)
    {
        if (progress < exitProgress)
            return false;

        if (Trigger is { } trigger)
        {
            if (!animator.IsTriggered(trigger))
                return false;
        }
        else if (Target == current && exitProgress == 0)
        {
            // A lasting condition would restart its own state every frame.
            return false;
        }

        foreach (var condition in conditions)
        {
            if (!condition.HoldsFor(animator.GetFloat(condition.Parameter)))
                return false;
        }
        return true;
    }
}

/// <summary>The first half of a row: the states that a transition leaves.</summary>
public readonly struct TransitionSource
{
    private readonly List<Transition>[] tables;

    internal TransitionSource(params List<Transition>[] tables) => this.tables = tables;

    public Transition To(AnimationState target)
    {
        var transition = new Transition(target);
        foreach (var table in tables)
            table.Add(transition);
        return transition;
    }
}
