namespace Ashfang.Engine.Audio;

/// <summary>The ears: positional sounds are heard from this node, which is the camera's.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => Mixer.Current.Listener = Node;

    protected override void OnDisable()
    {
        if (Mixer.Current.Listener == Node)
            Mixer.Current.Listener = null;
    }
}
