using Ashfang.Engine.Tweening;

namespace Ashfang.Engine.UI;

public enum TweenerStyle
{
    Once,
    Loop,
    PingPong,
}

/// <summary>An animation that a layout puts on a widget and that code only replays or reverses. It runs on real time.</summary>
public abstract class WidgetTweener : Component
{
    private float progress;
    private float direction = 1;
    private float waited;

    public float Seconds { get; init; } = 0.25f;
    public float Delay { get; init; }
    public Ease Ease { get; init; } = Ease.OutCubic;
    public TweenerStyle Style { get; init; }

    /// <summary>Whether it starts over by itself each time its widget is shown.</summary>
    public bool PlaysWhenShown { get; init; } = true;
    public bool IsPlaying { get; private set; }

    protected Widget Widget => field ??= Node.Require<Widget>();

    public void ResetToBeginning()
    {
        (progress, waited) = (0, 0);
        Apply(0);
    }

    public void PlayForward() => (IsPlaying, direction) = (true, 1);

    public void PlayReverse() => (IsPlaying, direction) = (true, -1);

    public void Replay()
    {
        Enabled = true;
        ResetToBeginning();
        PlayForward();
    }

    /// <summary>Shows the animation at an eased share of its way.</summary>
    protected abstract void Apply(float share);

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
            Replay();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || (waited += Time.FrameSeconds) < Delay)
            return;
        progress += direction * Time.FrameSeconds / Seconds;
        if (progress is <= 0 or >= 1)
        {
            var wraps = Style == TweenerStyle.Loop;
            progress = wraps ? progress - MathF.Floor(progress) : Math.Clamp(progress, 0, 1);
            direction = Style == TweenerStyle.PingPong ? -direction : direction;
            IsPlaying = Style != TweenerStyle.Once;
        }
        Apply(Ease.At(progress));
    }
}
