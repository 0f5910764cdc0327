namespace Ashfang.Desktop.Window;

/// <summary>Keeps the fixed frames in step with the wall clock.</summary>
public sealed class FramePacer
{
    public const int MostFramesPerDrawing = 5;

    /// <summary>A sleep ends a little early or late; without this slack, drawings would get two frames and none by turns.</summary>
    private const double SlackSeconds = 0.002;

    private double nextDue;

    public double SecondsUntilDue(double now) => Math.Max(nextDue - now, 0);

    /// <summary>How many frames to run before the next drawing. Time lost to a long stall is not made up for.</summary>
    public int TakeDueFrames(double now)
    {
        var due = (int)Math.Max(Math.Floor((now + SlackSeconds - nextDue) / Time.FrameSeconds) + 1, 0);
        nextDue = due > MostFramesPerDrawing ? now + Time.FrameSeconds : nextDue + due * (double)Time.FrameSeconds;
        return Math.Min(due, MostFramesPerDrawing);
    }
}
