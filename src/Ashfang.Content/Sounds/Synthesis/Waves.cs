namespace Ashfang.Content.Sounds.Synthesis;

/// <summary>The raw sources of every sound: noise, oscillators and the pitch curves that drive them.</summary>
internal static class Waves
{
    public static Signal Noise(float seconds, int seed)
    {
        var random = new Random(seed);
        return Signal.Silence(seconds).Fill(() => random.NextSingle() * 2 - 1);
    }

    public static Signal Sine(float seconds, float hertz) => Sine(seconds, _ => hertz);

    public static Signal Sine(float seconds, Func<float, float> hertz) =>
        Oscillate(seconds, hertz, (phase, _) => MathF.Sin(phase * MathF.Tau));

    public static Signal Saw(float seconds, float hertz) => Saw(seconds, _ => hertz);

    /// <summary>Its jump is rounded over one sample each way, which keeps high notes from aliasing.</summary>
    public static Signal Saw(float seconds, Func<float, float> hertz) =>
        Oscillate(
            seconds,
            hertz,
            (phase, step) =>
            {
                var (after, before) = (Math.Max(0, 1 - phase / step), Math.Max(0, 1 - (1 - phase) / step));
                return 2 * phase - 1 + after * after - before * before;
            }
        );

    /// <summary>A frequency that slides most of the way within <paramref name="seconds"/> and then settles.</summary>
    public static Func<float, float> Slide(float from, float to, float seconds) =>
        t => to + (from - to) * MathF.Exp(-2 * t / seconds);

    /// <summary>The frequency of a note number; 69 is the A at 440 Hz.</summary>
    public static float Pitch(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    private static Signal Oscillate(float seconds, Func<float, float> hertz, Func<float, float, float> shape)
    {
        var (phase, index) = (0f, 0);
        return Signal
            .Silence(seconds)
            .Fill(() =>
            {
                var step = hertz(index++ / Signal.Rate) / Signal.Rate;
                phase = (phase + step) % 1;
                return shape(phase, step);
            });
    }

    private static Signal Fill(this Signal signal, Func<float> next)
    {
        foreach (ref var sample in signal.Samples.AsSpan())
            sample = next();
        return signal;
    }
}
