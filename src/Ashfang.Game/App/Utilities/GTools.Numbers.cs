namespace Ashfang.Game.App;

// Signs and random choices.
public static partial class GTools
{
    public static int CheckSing(int value) => Math.Sign(value);

    public static int CheckSing(float value) => float.IsNaN(value) ? 0 : Math.Sign(value);

    public static long Abs(long value) => Math.Abs(value);

    /// <summary>Shuffles in place; <paramref name="range"/> must exclude its upper bound.</summary>
    public static void Shuffle<T>(IList<T> list, Func<int, int, int> range)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = range(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    /// <summary>An index chosen in proportion to its weight; -1 when nothing has any weight.</summary>
    public static int RandomChoose(float[] weights)
    {
        var threshold = weights.Sum() * World.Current.State<ChoiceStream>().Twister.Range(0f, 1f);
        var runningSum = 0f;
        for (var i = 0; i < weights.Length; i++)
        {
            runningSum += weights[i];
            if (runningSum > threshold)
                return i;
        }
        return -1;
    }

    // A source of its own, so that a weighted choice does not shift the game's two streams.
    private sealed class ChoiceStream
    {
        public MersenneTwister Twister { get; } = new((uint)UtcNow.Ticks);
    }
}
