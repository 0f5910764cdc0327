namespace Ashfang.Engine.Core;

/// <summary>A started task: yield it to wait for it, or stop it.</summary>
public sealed class TaskHandle
{
    private readonly IEnumerator<Wait> routine;
    private readonly FrameClock clock = World.Current.Frames;
    private readonly int life;

    private bool hasEnded;
    private Wait wait;
    private long waitFrame;
    private double deadline;
    private List<TaskHandle>? waiters;
    private TaskHandle? mustSucceed;

    internal TaskHandle(Component owner, IEnumerator<Wait> routine)
    {
        Owner = owner;
        this.routine = routine;
        life = owner.Node.Life;
        hasEnded = !owner.Node.IsActive;
    }

    /// <summary>Finished, failed or stopped.</summary>
    public bool IsDone => hasEnded || Owner.Node.Life != life || Owner.IsDestroyed;

    /// <summary>An exception ended it; the log has the details.</summary>
    public bool HasFailed { get; private set; }

    internal Component Owner { get; }

    /// <summary>Whoever waits for the task goes on when tasks are next resumed.</summary>
    public void Stop() => hasEnded = true;

    /// <summary>Runs steps until one has to wait.</summary>
    internal void Advance() => Run(onlyIfDue: false);

    internal void Resume(bool endOfFrame)
    {
        if (endOfFrame == (wait.Kind == WaitKind.EndOfFrame))
            Run(onlyIfDue: true);
    }

    private void Run(bool onlyIfDue)
    {
        try
        {
            if (IsDone || (onlyIfDue && !IsDue()))
                return;
            while (mustSucceed is not { HasFailed: true } && routine.MoveNext())
            {
                if (IsDone || BeginWait(routine.Current))
                    return;
            }
            HasFailed = mustSucceed is { HasFailed: true };
        }
        catch (Exception exception)
        {
            HasFailed = true;
            Log.Error(exception, Owner.Node);
        }
        End();
    }

    /// <summary>False when there is nothing to wait for.</summary>
    private bool BeginWait(Wait next)
    {
        wait = next;
        mustSucceed = next.Kind == WaitKind.Success ? (TaskHandle?)next.Subject : null;
        waitFrame = clock.Frame;
        deadline =
            (next.Kind == WaitKind.RealSeconds ? clock.RealNow : clock.Now) + next.Duration - FrameClock.Tolerance;
        if (next.Subject is null)
            return true;
        if (IsDue())
            return false;
        if (next.Subject is TaskHandle awaited)
            (awaited.waiters ??= []).Add(this);
        return true;
    }

    private bool IsDue() =>
        wait.Kind switch
        {
            WaitKind.EndOfFrame => true,
            WaitKind.Task or WaitKind.Success => ((TaskHandle)wait.Subject!).IsDone,
            WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
            WaitKind.RealSeconds => clock.Frame > waitFrame && clock.RealNow >= deadline,
            WaitKind.NextFrame or WaitKind.Seconds => clock.Frame > waitFrame && clock.Now >= deadline,
        };

    private void End()
    {
        hasEnded = true;
        if (waiters is null)
            return;
        foreach (var waiter in waiters)
        {
            if (waiter.wait.Subject != this)
                continue;

            // Cleared so that the runner does not take the waiter for due while it is in mid-step.
            waiter.wait = default;
            waiter.Advance();
        }
    }
}
