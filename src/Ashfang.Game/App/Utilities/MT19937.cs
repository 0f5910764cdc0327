namespace Ashfang.Game.App;

/// <summary>The game's general random stream.</summary>
public static class MT19937
{
    private static MersenneTwister mersenne => World.Current.State<GeneralStream>().Twister;

    /// <inheritdoc cref="MersenneTwister.Range(int, int)"/>
    public static int Range(int a, int b) => mersenne.Range(a, b);

    /// <inheritdoc cref="MersenneTwister.Range(float, float)"/>
    public static float Range(float a, float b) => mersenne.Range(a, b);

    internal static MersenneTwister SeededByClock() => new((uint)GTools.LocalNow.Millisecond);

    private sealed class GeneralStream
    {
        public MersenneTwister Twister { get; } = SeededByClock();
    }
}

/// <summary>The random stream of item drops, kept apart so that other draws do not shift it.</summary>
public static class MT19937DropItem
{
    private static MersenneTwister mersenne => World.Current.State<DropStream>().Twister;

    /// <inheritdoc cref="MersenneTwister.Range(int, int)"/>
    public static int Range(int a, int b) => mersenne.Range(a, b);

    /// <inheritdoc cref="MersenneTwister.Range(float, float)"/>
    public static float Range(float a, float b) => mersenne.Range(a, b);

    private sealed class DropStream
    {
        public MersenneTwister Twister { get; } = MT19937.SeededByClock();
    }
}
