/*
 * Keeps the clock, the cross-fade and the behaviours for one layer's current state. On each step
 * the animator calls Advance, then passes what FindOpenTransition returns to Enter. Once all
 * layers have moved, it calls Show on each in turn, over one common pose. Show leaves its result
 * in shown, and the next Enter starts its fade from there.
 */
using Ashfang.Engine.Tweening;

namespace Ashfang.Engine.Animation;

/// <summary>One animator's progress through one layer.</summary>
internal sealed class LayerPlayback
{
    private readonly Animator animator;
    private readonly Dictionary<AnimationState, StateBehaviour> behaviours = [];
    private readonly Pose shown = new();
    private readonly Pose fadingFrom = new();

    private AnimationState state;
    private StateBehaviour? entered;
    private bool hasBegun;
    private bool hasShown;
    private float seconds;
    private float fadeSeconds;
    private float fadeLeft;

    public LayerPlayback(Animator animator, AnimationLayer layer)
    {
        this.animator = animator;
        Layer = layer;
        state = layer.States[0];
        foreach (var each in layer.States)
        {
            if (each.MakeBehaviour is { } make)
                behaviours[each] = make();
        }
    }

    public AnimationLayer Layer { get; }
    public StateInfo Info => new(state.Hash, seconds / state.Length, state.Clip?.IsLoop ?? false);
    public IEnumerable<StateBehaviour> Behaviours => behaviours.Values;

    public void Enter(AnimationState next, float fade, float progress = 0)
    {
        entered?.OnExit(animator);
        state = next;
        seconds = progress * next.Length;
        hasBegun = true;

        // Fading from what was last shown keeps an interrupted fade from jumping.
        fadingFrom.CopyFrom(shown);
        // Before the first Show there is no pose to fade from, so the state appears at once. A
        // fade of 0 leaves fadeLeft at 0, which keeps Show from dividing by zero.
        fadeSeconds = fadeLeft = hasShown ? fade : 0;

        entered = behaviours.GetValueOrDefault(next);
        entered?.OnEnter(animator);
    }

    public void Advance(float elapsed, bool isNewFrame)
    {
        // The first state is entered late, so that its behaviour can be handed what it needs beforehand.
        if (!hasBegun)
            Enter(state, fade: 0);
        else if (isNewFrame)
            entered?.OnUpdate(animator);

        var speed = state.Speed * (state.SpeedParameter is { } factor ? animator.GetFloat(factor) : 1);
        var before = seconds;
        seconds += elapsed * speed;
        fadeLeft = MathF.Max(0, fadeLeft - elapsed);
        RaiseEvents(state, before, seconds);
    }

    public Transition? FindOpenTransition() => FirstOpen(Layer.FromAnyState) ?? FirstOpen(state.Transitions);

    /// <summary>Lays this layer over the pose that the layers beneath it made.</summary>
    public void Show(Pose pose)
    {
        // Taking over the pose beneath lets a fade into a state without poses end there without a
        // jump.
        if (state.Clip is { HasPoses: true } clip)
            clip.Sample(seconds, shown);
        else if (Layer.IsAdditive)
            shown.Reset();
        else
            shown.CopyFrom(pose);

        if (fadeLeft > 0)
            shown.Blend(shown, fadingFrom, Easing.SmoothStep(fadeLeft / fadeSeconds));
        hasShown = true;

        if (Layer.IsAdditive)
            pose.Add(shown);
        else
            pose.CopyFrom(shown, Layer.Mask);
    }

    private Transition? FirstOpen(List<Transition> table)
    {
        foreach (var transition in table)
        {
            if (transition.IsOpen(animator, state, seconds / state.Length))
                return transition;
        }
        return null;
    }

    private void RaiseEvents(AnimationState playing, float from, float to)
    {
        foreach (var (at, call) in playing.Events)
        {
            // For a loop, finds the latest pass whose event time is not after the new time: for
            // 0.5 s in a 2 s clip, a step from 2.4 to 2.6 gives floor(2.1 / 2) = 1, so 2.5 is due.
            // A step that spans several passes still calls once.
            var passes = playing.Clip is { IsLoop: true } ? MathF.Floor((to - at) / playing.Length) : 0;
            var due = at + passes * playing.Length;
            // The start of a step is left out, as the step before included it; only an event at 0
            // s needs the second case.
            var isAhead = from < due || (from == 0 && due == 0 && to > 0);
            if (isAhead && due <= to)
                call(animator);
        }
    }
}
