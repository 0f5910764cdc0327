namespace Ashfang.Engine.Animation;

/// <summary>A stretch of motion, sampled into evenly spaced poses when it is first wanted. Safe to share between worlds.</summary>
public sealed class Clip
{
    private const int PosesPerSecond = 60;

    private readonly Lazy<Pose[]>? poses;
    private Task? preparing;

    /// <param name="length">Seconds.</param>
    /// <param name="isLoop">Whether it starts over at its end; otherwise it holds its last pose.</param>
    /// <param name="poseAt">The pose at a number of seconds; without it the clip only keeps time.</param>
    public Clip(float length, bool isLoop = false, Func<float, Pose>? poseAt = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Length = length;
        IsLoop = isLoop;
        if (poseAt is null)
            return;

        var steps = (int)MathF.Ceiling(length * PosesPerSecond);
        poses = new(() => [.. Enumerable.Range(0, steps + 1).Select(i => poseAt(length * i / steps))]);
    }

    public float Length { get; }
    public bool IsLoop { get; }

    /// <summary>The second at which the blow lands or the thrown thing leaves the hand.</summary>
    public float Impact { get; init; }

    /// <summary>For a gait: the units a second at which the ground must pass for the feet not to slide.</summary>
    public float GroundSpeed { get; init; }

    internal bool HasPoses => poses is not null;

    /// <summary>Starts making the poses in the background: it takes too long for the frame that first shows them.</summary>
    internal void Prepare()
    {
        if (poses is { IsValueCreated: false })
            preparing ??= Task.Run(() => poses.Value);
    }

    public void Sample(float seconds, Pose into)
    {
        if (poses?.Value is not { } all)
            return;

        var progress = seconds / Length;
        progress = IsLoop ? progress - MathF.Floor(progress) : Math.Clamp(progress, 0, 1);
        var position = progress * (all.Length - 1);
        var index = Math.Min((int)position, all.Length - 2);
        into.Blend(all[index], all[index + 1], position - index);
    }
}
