/*
 * Fixes the exact numbers the game draws and the way shuffles and weighted choices use them. The
 * raw generator is checked first, then the two static streams built on it, then the GTools
 * helpers. A change in the order or number of draws shifts the values that follow.
 */
using Ashfang.Game.App;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.App.Utilities;

/// <summary>
/// The expected draws come from a generator written in Python from the published definition, and agree with Python's
/// random module put into the same starting state.
/// </summary>
public sealed class RandomTests
{
    [Fact]
    public void The_generator_gives_the_reference_outputs_across_its_twists()
    {
        var twister = new MersenneTwister(5489);
        var outputs = Enumerable.Range(0, 10_000).Select(_ => twister.Next()).ToArray();

        // The state holds 624 words, so outputs 0 and 623 are the ends of the first block and 624
        // is the first after the next twist.
        Assert.Equal(
            [3499211612, 4020325887, 4178893912, 4123659995],
            [outputs[0], outputs[623], outputs[624], outputs[^1]]
        );
    }

    [Fact]
    public void Both_streams_start_from_the_millisecond_and_every_draw_takes_one_output()
    {
        using var game = TestGame.Empty(new TestSetup { Clock = new TestClock(seed: 250) });

        Assert.Equal(21, MT19937.Range(0, 100));
        Assert.Equal(42, MT19937.Range(100, 0));
        // Equal bounds still use up an output, as do reversed ones, so no line here can be dropped
        // or moved alone.
        Assert.Equal(6, MT19937.Range(7, 7));
        Assert.Equal(-0.2614852f, MT19937.Range(1f, -1f), 1e-6f);
        Assert.Equal(2f, MT19937.Range(2f, 2f));
        Assert.Equal(-8, MT19937.Range(-50, 50));
        // The drop stream repeats the first value of the other one: same start, but not advanced
        // by the six draws above.
        Assert.Equal(21, MT19937DropItem.Range(0, 100));
        Assert.Equal(61, MT19937.Range(0, 100));
    }

    [Fact]
    public void A_shuffle_works_from_the_back()
    {
        List<char> letters = ['a', 'b', 'c'];
        var asked = new List<(int, int)>();

        GTools.Shuffle(
            letters,
            (low, high) =>
            {
                asked.Add((low, high));
                return low;
            }
        );

        // The upper bound is exclusive. Drawing 0 from (0, 3) swaps c with a, giving c b a;
        // drawing 0 from (0, 2) swaps b with c, giving b c a.
        Assert.Equal([(0, 3), (0, 2)], asked);
        Assert.Equal(['b', 'c', 'a'], letters);
    }

    [Fact]
    public void A_weighted_choice_follows_its_weights()
    {
        using var game = TestGame.Empty();

        var choices = Enumerable.Range(0, 1000).Select(_ => GTools.RandomChoose([1, 0, 3])).ToLookup(index => index);

        Assert.Equal([0, 2], choices.Select(group => group.Key).Order());
        // A weight of 3 out of 4 makes about 750 of 1000 draws, and the range leaves room for
        // chance.
        Assert.InRange(choices[2].Count(), 700, 800);
        Assert.Equal(-1, GTools.RandomChoose([0, 0]));
    }
}
