/*
 * Checks how effects share, copy and free their sound sources, and how music is kept, faded and
 * replaced. Effects go through the Play helper, which fetches a marker and plays it at a node,
 * while music goes through PlayBGM and is read back from bgm. xUnit builds a new instance for each
 * test case, so the game field is fresh every time and Dispose ends it.
 */
using Ashfang.Content.Sounds;
using Ashfang.Game.App.Sound;
using Ashfang.Game.Profile;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.App;

public sealed class SoundMgrTests : IDisposable
{
    private readonly TestGame game = TestGame.WithManagers();

    private SoundMgr Sounds => game.App.soundMgr;

    public void Dispose() => game.Dispose();

    [Fact]
    public void BusySourcesAreCopiedAndTheCopiesGoWithTheScene()
    {
        var owner = Node.Spawn("Owner");
        // The first source is still busy at the second and third call, so those must get copies.
        var markers = new[] { Play(owner), Play(owner), Play(owner) };
        Assert.Equal(3, markers.Distinct().Count(marker => marker.source.IsPlaying));

        // With the other two playing, the stopped marker is the one free source, and the search
        // reuses it.
        markers[1].source.Stop();
        Assert.Same(markers[1], Sounds.FindSourceCopy(Sfx.Bite));

        Sounds.PlayBGM("BGM_UI_1");
        Sounds.ReleaseCloneSounds();
        // Stopping the surviving effect frees the first marker, so the search below returns it
        // instead of a new copy.
        Sounds.StopEFXSound();
        game.Step();
        Assert.Equal([true, false, false], markers.Select(marker => marker.IsAlive()));
        Assert.Same(markers[0], Sounds.FindSourceCopy(Sfx.Bite));
        Assert.True(Sounds.bgm!.IsPlaying);
    }

    [Fact]
    public void ANewVoiceLineCutsOnlyTheActorsOwnLastOne()
    {
        var (actor, other) = (Node.Spawn("Actor"), Node.Spawn("Other"));
        var (line, next) = (Play(actor), Sounds.FindSource(Sfx.KickHit));
        SoundMarker? remembered = line;
        SoundMgr.StopSound(next, other, ref remembered);
        Assert.True(line.source.IsPlaying);

        // The call takes this variable by reference and may have changed it, so it is set again
        // before the second half.
        remembered = line;
        SoundMgr.StopSound(next, actor, ref remembered);
        Assert.False(line.source.IsPlaying);
        Assert.Same(next, remembered);
    }

    [Theory]
    [InlineData(SavedFlags.eSavedFlagSound, false, true)]
    [InlineData(SavedFlags.eSavedFlagBGM, true, false)]
    public void EachSettingSilencesOnlyItsOwnKind(SavedFlags switchedOff, bool effects, bool music)
    {
        game.App.sgMgr.RemSavedStatus(switchedOff);

        Sounds.PlayBGM("BGM_UI_1");

        Assert.Equal((effects, music), (Play(game.App.Node).source.IsPlaying, Sounds.bgm!.IsPlaying));
        // The name is kept even when the music setting is off and nothing sounds.
        Assert.Equal("BGM_UI_1", Sounds.bgmName);
    }

    [Fact]
    public void MusicThatIsPlayingKeepsItsVolumeAndOtherMusicReplacesIt()
    {
        Sounds.PlayBGM("BGM_UI_1");
        var lobby = Sounds.bgm!;
        // Whatever its name suggests, this call brings the volume down to 0 within the second.
        // That 0 then shows whether a later PlayBGM touched the source.
        Sounds.FadeInBGM(1);
        game.Run(1);

        Sounds.PlayBGM("BGM_UI_1");
        Sounds.PlayBGM("Unknown");
        Assert.Equal((true, 0f), (lobby.IsPlaying, lobby.Volume));

        Sounds.PlayBGM("BGM_Play_1");
        Assert.Equal((false, true, 1f), (lobby.IsPlaying, Sounds.bgm!.IsPlaying, Sounds.bgm.Volume));
    }

    private static SoundMarker Play(Node owner)
    {
        // With a single candidate the random pick is always a Bite marker.
        var marker = SoundMgr.RandomSoundMarker([Sfx.Bite])!;
        SoundMgr.PlaySound(owner, marker, reposition: true);
        return marker;
    }
}
