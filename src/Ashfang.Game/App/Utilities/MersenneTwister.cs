namespace Ashfang.Game.App;

/// <summary>The 32-bit Mersenne Twister, with the game's two ways of drawing from a range.</summary>
public sealed class MersenneTwister
{
    private const int Words = 624;
    private const int Shift = 397;
    private const uint TwistConstant = 0x9908B0DF;
    private const uint UpperBit = 0x80000000;
    private const double OutputCount = 4294967296.0;

    private readonly uint[] state = new uint[Words];
    private int index = Words;

    public MersenneTwister(uint seed)
    {
        state[0] = seed;
        for (var i = 1; i < Words; i++)
            state[i] = 1812433253 * (state[i - 1] ^ (state[i - 1] >> 30)) + (uint)i;
    }

    public uint Next()
    {
        if (index == Words)
            Twist();

        var word = state[index++];
        word ^= word >> 11;
        word ^= (word << 7) & 0x9D2C5680;
        word ^= (word << 15) & 0xEFC60000;
        return word ^ (word >> 18);
    }

    /// <summary>From the smaller bound up to one below the larger. Equal bounds x give x - 1.</summary>
    public int Range(int a, int b)
    {
        var (low, high) = a < b ? (a, b) : (b, a);
        var value = low + (int)Math.Floor(Next() / OutputCount * (high - low));
        return value == high ? value - 1 : value;
    }

    /// <summary>Between the bounds; rounding can reach the larger one.</summary>
    public float Range(float a, float b)
    {
        var (low, high) = a > b ? (b, a) : (a, b);
        return low + (float)(Next() / OutputCount * (high - low));
    }

    private void Twist()
    {
        for (var i = 0; i < Words; i++)
        {
            var mixed = (state[i] & UpperBit) | (state[(i + 1) % Words] & ~UpperBit);
            state[i] = state[(i + Shift) % Words] ^ (mixed >> 1) ^ ((mixed & 1) == 0 ? 0 : TwistConstant);
        }
        index = 0;
    }
}
