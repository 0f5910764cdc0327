using Ashfang.Content.Sounds.Music;
using Ashfang.Engine.Audio;
using Ashfang.Game.App;
using Ashfang.Game.App.Sound;

namespace Ashfang.Content.Sounds;

/// <summary>The sound manager with one source for every clip of the game.</summary>
public static class SoundTemplate
{
    private const float EffectPitchSpread = 0.05f;

    public static void Register(Catalog catalog) => catalog.Add(GCVs.PATH_SOUND_MGR, Build);

    private static Node Build()
    {
        var root = new Node(GCVs.STR_GO_SOUND_MGR);
        root.Add<SoundMgr>();
        foreach (var song in Songs.All)
            root.AddChild(song.Name).Add(new AudioSource { Clip = song, Loops = true });

        // The hero's steps are played without being moved to him, so they must not fade with distance.
        foreach (var clip in Sfx.All)
            root.AddChild(clip.Name)
                .Add(
                    new AudioSource
                    {
                        Clip = clip,
                        IsPositional = clip != Sfx.HeroWalk,
                        PitchSpread = EffectPitchSpread,
                    }
                );
        return root;
    }
}
