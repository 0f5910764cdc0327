using System.Reflection;
using System.Runtime.CompilerServices;
using Ashfang.Content.Sounds.Synthesis;
using Ashfang.Engine.Audio;

namespace Ashfang.Content.Sounds;

/// <summary>Every sound effect. A clip is named after its field, and its peak level is its place in the mix.</summary>
public static partial class Sfx
{
    /// <summary>The clips of all the public fields, so that a new one is in the sound template without further ado.</summary>
    public static IEnumerable<AudioClip> All =>
        typeof(Sfx)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .SelectMany(member =>
                member.GetValue(null) switch
                {
                    AudioClip clip => [clip],
                    AudioClip[] takes => takes,
                    ZombieVoice voice => [.. voice.Groans, .. voice.Attacks, .. voice.Pains],
                    _ => Enumerable.Empty<AudioClip>(),
                }
            );

    private static AudioClip Clip(float seconds, float peak, Func<Signal> make, [CallerMemberName] string name = "") =>
        new(name, seconds, () => make().Lasting(seconds).HighPass(25).Fade(0.0003f, seconds * 0.2f).Peak(peak).Samples);

    /// <summary>Several takes of one sound, numbered from 1, for the game to pick from.</summary>
    private static AudioClip[] Takes(
        int count,
        float seconds,
        float peak,
        Func<int, Signal> make,
        [CallerMemberName] string name = ""
    ) => [.. Enumerable.Range(1, count).Select(take => Clip(seconds, peak, () => make(take), $"{name}_{take}"))];
}
