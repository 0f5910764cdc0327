using Ashfang.Engine.Audio;
using Ashfang.Game.Profile;

namespace Ashfang.Game.App.Sound;

/// <summary>
/// Owns every audio source, found by the name of its clip. Each clip has a group of sources that grows only while all
/// of them are busy, and shrinks again at the next scene change.
/// </summary>
public sealed partial class SoundMgr : Component
{
    private readonly Dictionary<string, SoundMarker> soundPack = [];
    private readonly List<Node> cloneSounds = [];
    private SaveGameMgr savedData = null!;

    /// <summary>An idle source of one of the clips, picked at random.</summary>
    public static SoundMarker? RandomSoundMarker(IReadOnlyList<AudioClip?>? clips) =>
        clips is { Count: > 0 } ? GApp.Current?.soundMgr?.FindSourceCopy(clips[MT19937.Range(0, clips.Count)]) : null;

    /// <summary>Plays the source from its start, unless the player has switched sound off.</summary>
    /// <param name="reposition">Whether the sound comes from where its owner is.</param>
    public static void PlaySound(Node? owner, SoundMarker? marker, bool reposition)
    {
        if (GApp.Current is not { soundMgr: not null } app || !marker.IsAlive() || !owner.IsAlive())
            return;
        if (!app.sgMgr.HasSavedStatus(SavedFlags.eSavedFlagSound))
            return;

        if (reposition)
            marker.Node.Position = owner.Position;
        marker.source.Play();
        marker.SetOwner(owner.Id);
    }

    /// <summary>Cuts the owner's last voice line, unless someone else has taken its source, and remembers the next.</summary>
    public static void StopSound(SoundMarker? next, Node? owner, ref SoundMarker? remembered)
    {
        if (next is null)
            return;
        if (remembered.IsAlive() && remembered.IsMine(owner))
            remembered.source.Stop();
        remembered = next;
    }

    /// <summary>Registers the sources below this node. Of two with the same clip name the first counts.</summary>
    public void Ready(SaveGameMgr savedGame)
    {
        savedData = savedGame;
        foreach (var source in Node.GetAllInChildren<AudioSource>(includeInactive: true))
        {
            source.PlaysOnEnable = false;
            var marker = source.Node.Add(new SoundMarker(source));
            if (source.Clip is { } clip && soundPack.TryAdd(clip.Name, marker))
                source.Node.SetParent(Node.AddChild(clip.Name));
        }
    }

    public SoundMarker? FindSource(AudioClip? clip) => FindSource(clip?.Name);

    /// <summary>The clip's first source, busy or not.</summary>
    public SoundMarker? FindSource(string? clipName) => clipName is null ? null : soundPack.GetValueOrDefault(clipName);

    public SoundMarker? FindSourceCopy(AudioClip? clip) => FindSourceCopy(clip?.Name);

    /// <summary>An idle source of the clip, so that it can sound several times at once.</summary>
    public SoundMarker? FindSourceCopy(string? clipName)
    {
        if (FindSource(clipName) is not { Node.Parent: { } group } original)
            return null;
        for (var i = 0; i < group.Children.Count; i++)
        {
            if (group.Children[i].Get<SoundMarker>() is { source.IsPlaying: false, Node.IsActiveSelf: true } idle)
                return idle;
        }

        var copy = group.AddChild(original.Node.Name);
        group.Name = GTools.TryStringFormat("{0} : {1}", original.Node.Name, group.Children.Count);
        cloneSounds.Add(copy);
        return copy.Add(new SoundMarker(copy.Add(original.source.Copy())));
    }

    /// <summary>Stops every clip's first source but the music's.</summary>
    public void StopEFXSound()
    {
        foreach (var marker in soundPack.Values)
        {
            if (marker.source != bgm)
                marker.source.Stop();
        }
    }

    public void ReleaseCloneSounds()
    {
        foreach (var copy in cloneSounds)
        {
            copy.Hide();
            copy.Destroy();
        }
        cloneSounds.Clear();
    }
}
