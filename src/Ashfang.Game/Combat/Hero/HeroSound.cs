/*
 * Plays the hero's sounds from his node. Kick, throw, death and healing are simply started, while
 * steps and voice keep a marker through which a later call can reach the earlier sound.
 * HeroStateMachine calls OnWalkBegin and OnWalkEnd when his walking changes, not in each frame.
 */
using Ashfang.Engine.Audio;
using Ashfang.Game.App;
using Ashfang.Game.App.Sound;

namespace Ashfang.Game.Combat.Hero;

/// <summary>The hero's steps and voice.</summary>
public sealed class HeroSound : Component
{
    public AudioClip? walk { get; init; }
    public AudioClip? kick { get; init; }
    public AudioClip? toss { get; init; }
    public AudioClip? death { get; init; }
    public AudioClip? heal { get; init; }
    public IReadOnlyList<AudioClip> damaged { get; init; } = [];

    private SoundMarker? walkMark;
    private SoundMarker? voiceMarker;

    public void OnKick() => CombatEffects.PlaySound(Node, kick);

    public void OnThrow() => CombatEffects.PlaySound(Node, toss);

    public void OnDeath() => CombatEffects.PlaySound(Node, death);

    public void OnHealed() => CombatEffects.PlaySound(Node, heal);

    public void OnDamaged() => CombatEffects.Speak(Node, damaged, ref voiceMarker);

    public void OnWalkBegin()
    {
        // Found on the first walk and then reused; while nothing is found, each new walk tries
        // again.
        walkMark ??= GApp.Instance.soundMgr.FindSourceCopy(walk);
        walkMark?.source.Loops = true;
        SoundMgr.PlaySound(Node, walkMark, true);
    }

    /// <summary>
    /// Does nothing when he has not walked yet or the marker is no longer alive.
    /// </summary>
    public void OnWalkEnd() => walkMark.IfAlive()?.source.Stop();
}
