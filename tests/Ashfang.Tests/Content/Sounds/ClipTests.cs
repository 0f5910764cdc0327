/*
 * Every sound effect and song is prepared as samples and measured: its peak, its length, the seam
 * of those that loop, and its loudness against the music.
 */
using Ashfang.Content.Sounds;
using Ashfang.Content.Sounds.Music;
using Ashfang.Engine.Audio;

namespace Ashfang.Tests.Content.Sounds;

public sealed class ClipTests
{
    /// <summary>
    /// A fiftieth of a second, short enough for a brief effect not to be averaged away by the quiet
    /// around it.
    /// </summary>
    private const int WindowSamples = AudioClip.SampleRate / 50;

    [Fact]
    public async Task EveryClipIsAudibleUnclippedAndAsLongAsItSays()
    {
        foreach (var clip in Sfx.All.Concat(Songs.All))
        {
            var samples = await clip.Prepare();
            Assert.True(Peak(samples) is > 0.15 and < 0.97, $"{clip.Name} peaks at {Peak(samples)}");
            Assert.Equal(clip.Seconds, samples.Length / (float)AudioClip.SampleRate, 0.001f);
        }
    }

    [Fact]
    public async Task LoopsAreLongAndJoinWithoutAJump()
    {
        Assert.All(Songs.All, song => Assert.True(song.Seconds >= 30));
        foreach (var clip in Songs.All.Append(Sfx.HeroWalk))
        {
            var samples = await clip.Prepare();
            // In a loop the first sample follows the last, so a wide step between them would
            // click; 0.02 of full scale is about 655.
            var jump = Math.Abs(samples[0] - samples[^1]) / (double)short.MaxValue;
            Assert.True(jump < 0.02, $"{clip.Name} jumps by {jump}");
        }
    }

    [Fact]
    public async Task EveryEffectStandsAboveTheMusic()
    {
        // A song is levelled over its whole length, an effect by its loudest window.
        var music = (await Task.WhenAll(Songs.All.Select(song => song.Prepare()))).Max(Level);
        foreach (var clip in Sfx.All)
        {
            var loudest = (await clip.Prepare()).Chunk(WindowSamples).Max(Level);
            Assert.True(loudest > music, $"{clip.Name} reaches {loudest:F3} against the music's {music:F3}");
        }
    }

    /// <summary>
    /// Widened to int first, because Math.Abs throws on the lowest short.
    /// </summary>
    private static double Peak(short[] samples) =>
        samples.Max(sample => Math.Abs((int)sample)) / (double)short.MaxValue;

    /// <summary>
    /// The root mean square as a share of full scale; squaring as double keeps large samples from
    /// overflowing.
    /// </summary>
    private static double Level(short[] samples) =>
        Math.Sqrt(samples.Average(sample => (double)sample * sample)) / short.MaxValue;
}
