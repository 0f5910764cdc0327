namespace Ashfang.Engine.Audio;

/// <summary>Sums a world's sounds into one stereo stream, which the sound device pulls through <see cref="Fill"/>.</summary>
public sealed class Mixer
{
    private const float Ceiling = 0.95f;

    /// <summary>The limiter lets go by this share per sample, about a fifth of a second in all.</summary>
    private const float Release = 0.0001f;
    private const float FullPanUnits = 12;
    private const float FullVolumeUnits = 8;

    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();
    private float limiterGain = 1;

    public static Mixer Current => World.Current.State<Mixer>();

    /// <summary>Set by whoever pulls the stream, before the first scene. Until then nothing is synthesised or mixed.</summary>
    public bool IsConnected { get; set; }

    internal Node? Listener { get; set; }

    /// <summary>Writes the next interleaved stereo samples at <see cref="AudioClip.SampleRate"/>. Any thread may call it.</summary>
    public void Fill(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(stereo))
                    voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in stereo)
        {
            limiterGain = Math.Min(
                limiterGain + (1 - limiterGain) * Release,
                Ceiling / Math.Max(Math.Abs(sample), Ceiling)
            );
            sample *= limiterGain;
        }
    }

    internal Voice? Play(AudioClip clip, float volume, float pitch, bool loops, float? x)
    {
        if (!IsConnected)
            return null;
        var voice = new Voice(clip.Prepare(), pitch, loops, Balance(x - Listener?.Position.X ?? 0)) { Volume = volume };
        lock (gate)
            voices.Add(voice);
        return voice;
    }

    private static Vector2 Balance(float offset)
    {
        var pan = Math.Clamp(offset / FullPanUnits, -0.7f, 0.7f);
        var nearness = FullVolumeUnits / Math.Max(Math.Abs(offset), FullVolumeUnits);
        return new Vector2(Math.Min(1, 1 - pan), Math.Min(1, 1 + pan)) * nearness * nearness;
    }
}
