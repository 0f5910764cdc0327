namespace Ashfang.Engine.Tweening;

/// <summary>
/// Something that changes over time and dies with its owner. It runs from the moment it is made: linear, once and on
/// game time unless told otherwise. Deactivating the owner does not stop it.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    private Ease ease;
    private float delay;
    private int loops = 1;
    private bool yoyo;
    private Action? completed;
    private int loopsDone;
    private bool hasEnded;

    private protected Tween(Node owner, float seconds)
    {
        Owner = owner;
        Seconds = Math.Max(0, seconds);
        World.Current.State<TweenRunner>().Add(this);
    }

    public Node Owner { get; }

    /// <summary>Neither complete nor killed.</summary>
    public bool IsRunning => !hasEnded && !Owner.IsDestroyed;

    /// <summary>The length of one loop.</summary>
    public float Seconds { get; private protected set; }

    internal bool IsRealTime { get; private set; }
    internal double Elapsed { get; set; }

    /// <summary>A sequence drives it, and the runner does not.</summary>
    internal bool IsNested { get; set; }

    internal float TotalSeconds => delay + Seconds * Math.Max(1, loops);

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween OnRealTime()
    {
        IsRealTime = true;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times or <see cref="Forever"/>; a yoyo plays every second loop backwards.</summary>
    public Tween Looped(int count, bool yoyo = false)
    {
        (loops, this.yoyo) = (count, yoyo);
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is, without its completion call.</summary>
    public void Kill() => hasEnded = true;

    /// <summary>Shows the state at <paramref name="time"/> since the start, which only ever grows.</summary>
    internal void Seek(double time)
    {
        time -= delay;
        if (!IsRunning || time < 0)
            return;

        var isLast = loops != Forever && time >= Seconds * loops - FrameClock.Tolerance;
        var loop =
            isLast ? loops - 1
            : Seconds > 0 ? (int)(time / Seconds)
            : 0;
        for (; loopsDone < loop && IsRunning; loopsDone++)
            BeginNextLoop();

        var share = isLast || Seconds == 0 ? 1 : (float)(time / Seconds - loop);
        Apply(ease.At(yoyo && loop % 2 == 1 ? 1 - share : share));
        if (!isLast || !IsRunning)
            return;
        hasEnded = true;
        completed?.Invoke();
    }

    internal virtual void Rewind() => (hasEnded, loopsDone) = (false, 0);

    private protected abstract void Apply(float progress);

    private protected virtual void BeginNextLoop() { }
}
