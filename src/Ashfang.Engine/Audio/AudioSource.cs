namespace Ashfang.Engine.Audio;

/// <summary>Plays one clip at a time, on real time. With no sound device it still counts as playing for the clip's length.</summary>
public sealed class AudioSource : Component
{
    /// <summary>Steps through the pitch spread without repeating, and without drawing on a random stream.</summary>
    private const float GoldenStep = 0.618034f;

    private double endsAt;
    private Voice? voice;

    public AudioClip? Clip { get; set; }
    public bool Loops { get; set; }
    public bool PlaysOnEnable { get; set; }

    /// <summary>Panned and softened by its distance from the <see cref="AudioListener"/>.</summary>
    public bool IsPositional { get; set; }

    /// <summary>Each play is up to this share higher or lower, so that a repeated sound does not tire the ear.</summary>
    public float PitchSpread { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    public bool IsPlaying => Time.RealNow < endsAt;

    /// <summary>A silent source with the same clip and settings.</summary>
    public AudioSource Copy() =>
        new()
        {
            Clip = Clip,
            Loops = Loops,
            IsPositional = IsPositional,
            PitchSpread = PitchSpread,
            Volume = Volume,
        };

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;
        var pitch = 1 + PitchSpread * ((Time.Frame + Node.Id) % 1000 * GoldenStep % 1 * 2 - 1);
        endsAt = Loops ? double.MaxValue : Time.RealNow + Clip.Seconds / pitch;
        voice = Mixer.Current.Play(Clip, Volume, pitch, Loops, IsPositional ? Node.Position.X : null);
    }

    public void Stop()
    {
        endsAt = 0;
        voice?.Stop();
        voice = null;
    }

    protected override void OnCreate()
    {
        if (Mixer.Current.IsConnected)
            Clip?.Prepare();
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
