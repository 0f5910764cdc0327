using Ashfang.Game.Stage.Spawning;

namespace Ashfang.Content.Stages;

/// <summary>Who comes in from each side. They come one at a time, in a random order.</summary>
public sealed record Wave
{
    public Crowd Left { get; init; } = new([]);
    public Crowd Right { get; init; } = new([]);

    public int Count => Left.Count + Right.Count;
}

/// <summary>A stage's timed waves. Times are in seconds.</summary>
public sealed record WavePlan
{
    public float Start { get; init; } = 1;

    /// <summary>From the start of one wave to the start of the next.</summary>
    public required float Every { get; init; }

    /// <summary>Between two zombies of a wave.</summary>
    public float Step { get; init; } = 0.8f;

    /// <summary>How many more times the last wave comes.</summary>
    public int Repeat { get; init; }

    /// <summary>They close in on the start, where the camera of a defence stands, and not on the hero.</summary>
    public bool AroundStart { get; init; }
    public required Wave[] List { get; init; }

    public IEnumerable<ZombieEnums> Cast() =>
        List.Concat(Enumerable.Repeat(List[^1], Repeat)).SelectMany(wave => wave.Left.Concat(wave.Right));

    internal string? FirstFault()
    {
        if (Every <= 0 || Step < 0 || Repeat < 0 || List.Length == 0 || Array.Exists(List, wave => wave.Count == 0))
            return "\"waves\" needs \"every\" above 0, no negative number and a \"list\" of waves that bring someone";
        // Each wait can run a frame over, and waves that overlap lose zombies.
        return Array.FindIndex(List, wave => wave.Count * (Step + Time.FrameSeconds) >= Every) is >= 0 and var slow
            ? $"wave {slow + 1} is still spawning when the next one begins"
            : null;
    }
}
