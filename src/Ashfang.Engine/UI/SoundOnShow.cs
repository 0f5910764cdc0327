using Ashfang.Engine.Audio;

namespace Ashfang.Engine.UI;

/// <summary>Plays a sound of the interface each time its node is shown.</summary>
public sealed class SoundOnShow : Component
{
    private bool isDue;

    /// <summary>Read at the end of the frame, so whoever shows the node can still choose it.</summary>
    public AudioClip? Clip { get; set; }

    protected override void OnEnable() => isDue = true;

    protected override void OnLateUpdate()
    {
        if (isDue && Clip != null)
            UiSystem.Current.PlaySound(Clip);
        isDue = false;
    }
}
