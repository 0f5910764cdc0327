namespace Ashfang.Engine.Core;

/// <summary>The current world's time. Game time follows <see cref="Scale"/>; real time counts frames.</summary>
public static class Time
{
    /// <summary>The real length of every frame.</summary>
    public const float FrameSeconds = 0.02f;

    /// <summary>Game seconds in this frame, which is also the length of its physics step.</summary>
    public static float Delta => World.Current.Frames.Delta;

    /// <summary>Game seconds since the world began.</summary>
    public static double Now => World.Current.Frames.Now;

    /// <summary>Real seconds since the world began.</summary>
    public static double RealNow => World.Current.Frames.RealNow;

    public static long Frame => World.Current.Frames.Frame;

    /// <summary>0 pauses, 1 is full speed. A change counts from the next frame.</summary>
    public static float Scale
    {
        get => World.Current.Frames.Scale;
        set => World.Current.Frames.Scale = Math.Max(0, value);
    }
}

internal sealed class FrameClock
{
    /// <summary>Sums of frame lengths miss a round deadline by rounding; this much short still counts as due.</summary>
    public const double Tolerance = 1e-4;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; } = Time.FrameSeconds;
    public double Now { get; private set; }
    public long Frame { get; private set; }
    public double RealNow => Frame * (double)Time.FrameSeconds;

    public void Advance()
    {
        Frame++;
        Delta = Time.FrameSeconds * Scale;
        Now += Delta;
    }
}
