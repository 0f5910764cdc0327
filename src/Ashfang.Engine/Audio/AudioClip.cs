namespace Ashfang.Engine.Audio;

/// <summary>A mono sound whose length is known at once and whose samples are made when first wanted. Worlds share clips.</summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private const float LongSeconds = 10;

    /// <summary>A piece of music takes tens of megabytes while it is being made, so they are made one after another.</summary>
    private static readonly TaskFactory InTurn = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);
    private static readonly TaskFactory AtOnce = new(TaskScheduler.Default);

    private readonly Lazy<Task<short[]>> samples = new(() =>
        (seconds > LongSeconds ? InTurn : AtOnce).StartNew(() => Array.ConvertAll(synthesise(), Quantise))
    );

    public string Name { get; } = name;
    public float Seconds { get; } = seconds;

    /// <summary>Starts synthesis in the background, if it has not been started.</summary>
    public Task<short[]> Prepare() => samples.Value;

    private static short Quantise(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
}
