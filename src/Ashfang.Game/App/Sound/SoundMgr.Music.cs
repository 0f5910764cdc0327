using Ashfang.Engine.Audio;
using Ashfang.Engine.Tweening;
using Ashfang.Game.Profile;

namespace Ashfang.Game.App.Sound;

// Music: one source at a time. The fades are named after the picture, which fades in as the music goes silent.
public sealed partial class SoundMgr
{
    private Tween? fade;

    public AudioSource? bgm { get; private set; }

    public string bgmName => bgm?.Clip?.Name ?? "";

    /// <summary>Switches to that music. It is selected but stays silent while the player has switched music off.</summary>
    public void PlayBGM(string name)
    {
        if (FindSource(name) is not { source: var next } || (next == bgm && next.IsPlaying))
            return;

        fade?.Kill();
        bgm?.Stop();
        bgm = next;
        bgm.Loops = true;
        bgm.Volume = 1;
        BGM(savedData.HasSavedStatus(SavedFlags.eSavedFlagBGM));
    }

    /// <summary>Plays or stops the selected music, whatever the saved setting says.</summary>
    public void BGM(bool isOn)
    {
        if (isOn)
            bgm?.Play();
        else
            bgm?.Stop();
    }

    /// <summary>Lowers the music to silence; it goes on playing.</summary>
    public void FadeInBGM(float seconds) => Fade(bgm?.Volume ?? 0, 0, seconds);

    /// <summary>Raises the music from silence to full volume.</summary>
    public void FadeOutBGM(float seconds) => Fade(0, 1, seconds);

    private void Fade(float from, float to, float seconds)
    {
        if (bgm is not { } music)
            return;
        fade?.Kill();
        music.Volume = from;
        fade = Tween.Value(Node, from, to, seconds, volume => music.Volume = volume).Eased(Ease.OutQuad).OnRealTime();
    }
}
