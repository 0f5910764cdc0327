namespace Ashfang.Engine.Core;

/// <summary>What a task yields. To wait for another task, yield its handle: <c>yield return StartTask(Load());</c></summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, seconds, subject);

    public static Wait NextFrame => default;

    /// <summary>Until after this frame's late updates.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    public static implicit operator Wait(TaskHandle task) => new(WaitKind.Task, subject: task);

    /// <summary>Waits for the task and shares its fate: if it fails, the waiter fails there too and logs nothing more.</summary>
    public static Wait Success(TaskHandle task) => new(WaitKind.Success, subject: task);

    /// <summary>Game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Asks once a frame, and costs no frame when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);
}

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    Seconds,
    RealSeconds,
    Task,
    Success,
    Condition,
}
