/*
 * Spreads queued actions over frames with two queues and one task. ToTaskQueue fills _taskQueue
 * and calls Wake, which starts Execute unless one is still under way; Execute moves the waiting
 * actions to _executeQueue and runs them from there. Disabling stops the task but leaves both
 * queues as they are, and enabling wakes it again.
 */
namespace Ashfang.Game.App.Tasks;

/// <summary>Runs queued actions in order, at most one a frame. What arrives while a batch runs forms the next batch.</summary>
public class TaskDispatcher : Component
{
    private readonly Queue<Action> _taskQueue = new();
    private readonly Queue<Action> _executeQueue = new();
    private TaskHandle? _coroutine;

    public void ToTaskQueue(Action? action)
    {
        if (action is null)
            return;
        _taskQueue.Enqueue(action);
        Wake();
    }

    /// <summary>
    /// A null action is passed on as null, so that the first overload drops it; wrapped, it would
    /// be queued and fail later. The argument is captured now, not when the action runs.
    /// </summary>
    public void ToTaskQueue<T>(Action<T>? action, T argument) =>
        ToTaskQueue(action is null ? null : () => action(argument));

    public void ToTaskQueue<T1, T2>(Action<T1, T2>? action, T1 first, T2 second) =>
        ToTaskQueue(action is null ? null : () => action(first, second));

    public void ToTaskQueue<T1, T2, T3>(Action<T1, T2, T3>? action, T1 first, T2 second, T3 third) =>
        ToTaskQueue(action is null ? null : () => action(first, second, third));

    public void ToTaskQueue<T1, T2, T3, T4>(Action<T1, T2, T3, T4>? action, T1 first, T2 second, T3 third, T4 fourth) =>
        ToTaskQueue(action is null ? null : () => action(first, second, third, fourth));

    /// <summary>Wraps a callback so that calling it queues the call.</summary>
    public Action<T> BindTaskAction<T>(Action<T>? action) => argument => ToTaskQueue(action, argument);

    protected override void OnEnable() => Wake();

    protected override void OnDisable() => _coroutine?.Stop();

    private void Wake()
    {
        if (IsRunning && _coroutine is not { IsDone: false })
            _coroutine = StartTask(Execute());
    }

    private IEnumerator<Wait> Execute()
    {
        yield return Wait.NextFrame;
        while (_taskQueue.Count + _executeQueue.Count > 0)
        {
            // Leftovers of an interrupted batch are still in front, so the order holds. If A and B
            // wait and A queues C, then A runs, B runs a frame later, and C is moved here after
            // that.
            while (_taskQueue.TryDequeue(out var waiting))
                _executeQueue.Enqueue(waiting);
            yield return Wait.NextFrame;

            while (_executeQueue.TryDequeue(out var action))
            {
                Guarded(action);
                yield return Wait.NextFrame;
            }
        }
    }
}
