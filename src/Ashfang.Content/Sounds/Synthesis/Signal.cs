using Ashfang.Engine.Audio;

namespace Ashfang.Content.Sounds.Synthesis;

/// <summary>A stretch of sound being made. Its operations work in place and chain; <c>+</c> layers two sounds.</summary>
internal sealed partial class Signal(float[] samples)
{
    public const float Rate = AudioClip.SampleRate;

    public float[] Samples { get; private set; } = samples;

    public static Signal Silence(float seconds) => new(new float[Count(seconds)]);

    public static Signal operator +(Signal a, Signal b) =>
        a.Samples.Length >= b.Samples.Length ? a.Mix(b, 0) : b.Mix(a, 0);

    public static Signal operator *(Signal signal, float gain) => signal.Shape(_ => gain);

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>Adds another sound at a time. What runs past the end comes round to the start, as a loop needs.</summary>
    public Signal Mix(Signal other, float atSeconds, float gain = 1)
    {
        var index = Count(atSeconds) % Samples.Length;
        foreach (var sample in other.Samples)
        {
            Samples[index] += sample * gain;
            if (++index == Samples.Length)
                index = 0;
        }
        return this;
    }

    /// <summary>The same sound, beginning later.</summary>
    public Signal At(float seconds) => new([.. new float[Count(seconds)], .. Samples]);

    /// <summary>Multiplies by a level that depends on the time in seconds.</summary>
    public Signal Shape(Func<float, float> level)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= level(i / Rate);
        return this;
    }

    /// <summary>Struck: falls to a third within <paramref name="seconds"/>, and on from there.</summary>
    public Signal Decay(float seconds) => Shape(t => MathF.Exp(-t / seconds)).Fade(0.0005f, 0.01f);

    public Signal Fade(float inSeconds, float outSeconds)
    {
        var end = (Samples.Length - 1) / Rate;
        return Shape(t => Math.Min(1, t / inSeconds) * Math.Min(1, (end - t) / outSeconds));
    }

    /// <summary>Scales the loudest sample to <paramref name="level"/>.</summary>
    public Signal Peak(float level = 1) => this * (level / Math.Max(Samples.Max(), -Samples.Min()));

    /// <summary>Saturation: denser and dirtier, with the peak at 1.</summary>
    public Signal Drive(float amount)
    {
        foreach (ref var sample in Peak(amount).Samples.AsSpan())
            sample = MathF.Tanh(sample);
        return Peak();
    }

    /// <summary>Cuts or pads to a length.</summary>
    public Signal Lasting(float seconds)
    {
        var resized = Samples;
        Array.Resize(ref resized, Count(seconds));
        Samples = resized;
        return this;
    }
}
