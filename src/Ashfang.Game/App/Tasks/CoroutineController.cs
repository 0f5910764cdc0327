/*
 * Runs a routine on its owner through a wrapper task, so that it can be interrupted without losing
 * its place. Drive takes the routine's steps while the state is Running; Pause drops the wrapper
 * but keeps the routine, and Resume wraps that same routine again. A call that does not fit the
 * state throws InvalidOperationException.
 */
namespace Ashfang.Game.App.Tasks;

public enum CoroutineState
{
    Ready,
    Running,
    Paused,
    Finished,
}

/// <summary>A task that can be paused and resumed where it stopped, also across a deactivation of its owner.</summary>
public sealed class CoroutineController
{
    private readonly Component coroutineOwner;
    private readonly IEnumerator<Wait> routine;
    private TaskHandle? coroutine;

    public CoroutineController(Component owner, IEnumerator<Wait> routine)
    {
        (coroutineOwner, this.routine) = (owner, routine);
        coroutine = owner.StartTask(Drive());
    }

    public CoroutineState state { get; private set; }

    public void Pause()
    {
        // Ready is refused too: until Drive has taken its first step there is nothing to pause.
        Require(state == CoroutineState.Running, "pause");
        state = CoroutineState.Paused;
        coroutine?.Stop();
        coroutine = null;
    }

    /// <summary>Takes the routine's next step at once: the rest of an interrupted wait is skipped.</summary>
    public void Resume()
    {
        Require(state == CoroutineState.Paused, "resume");
        state = CoroutineState.Running;
        coroutine = coroutineOwner.StartTask(Drive());
    }

    public void Stop()
    {
        Require(state is CoroutineState.Running or CoroutineState.Paused, "stop");
        // The task is not cut here: a wait in progress runs out, then Drive's loop sees the new
        // state and ends without another MoveNext.
        state = CoroutineState.Finished;
    }

    private IEnumerator<Wait> Drive()
    {
        // Ready comes from the constructor, Running from Resume, which sets it before it starts
        // this.
        Require(state is CoroutineState.Ready or CoroutineState.Running, "start");
        state = CoroutineState.Running;
        while (state == CoroutineState.Running)
        {
            if (routine.MoveNext())
                yield return routine.Current;
            else
                state = CoroutineState.Finished;
        }
    }

    private void Require(bool isAllowed, string verb)
    {
        if (!isAllowed)
            throw new InvalidOperationException($"Unable to {verb} coroutine in state: {state}");
    }
}

public static class CoroutineExtensions
{
    public static CoroutineController StartCoroutineEx(this Component owner, IEnumerator<Wait> routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        return new CoroutineController(owner, routine);
    }
}
