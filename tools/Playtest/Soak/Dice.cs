namespace Ashfang.Playtest.Soak;

/// <summary>The draws that the ordeals make.</summary>
internal static class Dice
{
    public static T Pick<T>(this Random random, params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static bool OneIn(this Random random, int odds) => random.Next(odds) == 0;
}
