namespace Ashfang.Engine.Audio;

/// <summary>A mono sound whose length is known at once and whose samples are made when first wanted. Worlds share clips.</summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private const float LongSeconds = 10;

    /// <summary>A piece of music takes tens of megabytes while it is being made, so they are made one after another.</summary>
    private static readonly TaskFactory InTurn = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    /// <summary>
    /// Effects are made side by side, but on no more than half of the cores: all of them are wanted at once, while the
    /// first scene is loading, and that load and the software drawing need the rest.
    /// </summary>
    private static readonly TaskFactory SideBySide = new(
        new ConcurrentExclusiveSchedulerPair(
            TaskScheduler.Default,
            Math.Max(1, Environment.ProcessorCount / 2)
        ).ConcurrentScheduler
    );

    private readonly Lazy<Task<short[]>> samples = new(() =>
        (seconds > LongSeconds ? InTurn : SideBySide).StartNew(() => Array.ConvertAll(synthesise(), Quantise))
    );

    public string Name { get; } = name;
    public float Seconds { get; } = seconds;

    /// <summary>Starts synthesis in the background, if it has not been started.</summary>
    public Task<short[]> Prepare() => samples.Value;

    private static short Quantise(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
}
