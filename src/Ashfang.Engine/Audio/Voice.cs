namespace Ashfang.Engine.Audio;

/// <summary>One playing of a clip. The game's thread sets its volume; the sound device's thread reads it out.</summary>
internal sealed class Voice(Task<short[]> samples, float pitch, bool loops, Vector2 balance)
{
    /// <summary>Volume follows its target by this share per sample (about 5 ms), so that no change clicks.</summary>
    private const float Glide = 0.005f;
    private const float Inaudible = 0.001f;

    private double position;
    private float gain = float.NaN;
    private volatile bool isStopped;

    public float Volume { get; set; }

    public void Stop() => isStopped = true;

    /// <summary>Adds the next stretch to the interleaved stereo buffer; false once the voice is over.</summary>
    public bool MixInto(Span<float> stereo)
    {
        if (!samples.IsCompletedSuccessfully)
            return !isStopped && !samples.IsFaulted;

        var data = samples.Result;
        var target = isStopped ? 0 : Volume;
        if (float.IsNaN(gain))
            gain = target;
        for (var i = 0; i < stereo.Length; i += 2, position += pitch)
        {
            if (position >= data.Length)
            {
                if (!loops)
                    return false;
                position -= data.Length;
            }
            var index = (int)position;
            var sample =
                float.Lerp(data[index], data[(index + 1) % data.Length], (float)(position - index)) / short.MaxValue;
            gain += (target - gain) * Glide;
            stereo[i] += sample * gain * balance.X;
            stereo[i + 1] += sample * gain * balance.Y;
        }
        return !isStopped || gain > Inaudible;
    }
}
