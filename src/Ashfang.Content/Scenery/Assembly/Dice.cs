using Ashfang.Engine.Effects;

namespace Ashfang.Content.Scenery.Assembly;

/// <summary>A set's own seeded choices; they never touch the game's random streams.</summary>
internal sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    public float Range(float min, float max) => min + (max - min) * random.NextSingle();

    public float Range(Between bounds) => Range(bounds.Min, bounds.Max);

    /// <summary>Up to this much either side of 0.</summary>
    public float Stray(float most) => Range(-most, most);

    /// <summary>Both bounds can come up.</summary>
    public int Roll(int min, int max) => random.Next(min, max + 1);

    public bool Chance(float share) => random.NextSingle() < share;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];

    public void Shuffle<T>(T[] cards) => random.Shuffle(cards);
}
