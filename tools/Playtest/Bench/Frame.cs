using System.Diagnostics;
using Ashfang.Desktop.Window;
using Ashfang.Engine.Physics;

namespace Ashfang.Playtest.Bench;

/// <summary>What one frame cost; the times are in milliseconds.</summary>
/// <param name="Solver">The part of the step that was spent inside Jitter2.</param>
/// <param name="Processor">Of all the process's threads together, so other work on the machine hardly changes it.</param>
/// <param name="IsScaledDown">Its 3D view was drawn with fewer lines than the chosen quality's, to hold the budget.</param>
/// <param name="Lines">How many lines high its 3D view was drawn.</param>
internal readonly record struct Frame(
    double Step,
    double Solver,
    double Drawing,
    double Processor,
    long Bytes,
    bool IsScaledDown = false,
    int Lines = 0
)
{
    public double Whole => Step + Drawing;

    /// <summary>Runs one frame of the current world, and draws it if there is a window.</summary>
    public static Frame Measure(Action step, GameWindow? window)
    {
        var processor = Environment.CpuUsage.TotalTime;
        var solver = PhysicsWorld.Current.SolverTime;
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        window?.BeginFrame();
        var start = Stopwatch.GetTimestamp();
        step();
        var stepped = Stopwatch.GetTimestamp();
        window?.Draw();
        return new(
            Stopwatch.GetElapsedTime(start, stepped).TotalMilliseconds,
            (PhysicsWorld.Current.SolverTime - solver).TotalMilliseconds,
            Stopwatch.GetElapsedTime(stepped).TotalMilliseconds,
            (Environment.CpuUsage.TotalTime - processor).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - bytes,
            window?.IsViewScaledDown ?? false,
            window?.ViewLines ?? 0
        );
    }

    /// <summary>The time of a frame that shows nothing: the floor under every drawing.</summary>
    public static double OfEmptyWindow(GameWindow window)
    {
        const int Count = 60;
        using var world = new World(new Catalog(""), TimeProvider.System);
        return Frames.Take(Count, () => Measure(world.Step, window)).Percentile(50, frame => frame.Whole);
    }
}

internal static class Frames
{
    public static List<Frame> Take(int count, Func<Frame> next) => [.. Enumerable.Range(0, count).Select(_ => next())];

    /// <summary>The least figure that this many of a hundred frames stay within.</summary>
    public static double Percentile(this List<Frame> frames, int percent, Func<Frame, double> figure) =>
        frames.Select(figure).Order().ElementAt((int)Math.Ceiling(frames.Count * percent / 100.0) - 1);
}
