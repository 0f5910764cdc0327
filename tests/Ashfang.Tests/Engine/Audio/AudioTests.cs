/*
 * Checks that sounds keep time without a device and that the mixer blends many of them within
 * range and to the right side. Play puts a positional source into the scene that starts by itself,
 * and the tests then step the world or fill a buffer by hand.
 */
using Ashfang.Engine.Audio;

namespace Ashfang.Tests.Engine.Audio;

public sealed class AudioTests : BareWorld
{
    private static readonly AudioClip Loud = new("Loud", 1, () => [.. Enumerable.Repeat(0.9f, AudioClip.SampleRate)]);

    /// <summary>
    /// The samples have to be ready before a source plays, so the class waits for them once.
    /// </summary>
    static AudioTests() => Loud.Prepare().Wait();

    [Fact]
    public void WithoutADeviceASourcePlaysForItsClipsLength()
    {
        var source = Play(x: 0);
        Step(49);
        // The clip lasts 50 frames; the test looks just before and just after.
        Assert.True(source.IsPlaying);
        Step(2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ManySoundsTogetherDoNotClipAndAreHeardFromTheirSide()
    {
        Mixer.Current.IsConnected = true;
        Node.Spawn("Camera").Add<AudioListener>();
        for (var i = 0; i < 10; i++)
            Play(x: 6);

        var stereo = new float[512];
        Mixer.Current.Fill(stereo);

        Assert.InRange(stereo.Max(), 0.5f, 1);
        // Left and right samples alternate, so the last two values are one pair, right one last.
        Assert.True(stereo[^1] > 1.5f * stereo[^2]);
    }

    private static AudioSource Play(float x)
    {
        var node = new Node("Source") { Position = new(x, 0, 0) };
        return Scenes
            .Add(node)
            .Add(
                new AudioSource
                {
                    Clip = Loud,
                    IsPositional = true,
                    PlaysOnEnable = true,
                }
            );
    }
}
