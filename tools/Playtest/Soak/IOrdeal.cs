namespace Ashfang.Playtest.Soak;

/// <summary>One way of mistreating the game. A seed decides everything about a case, and many cases run at once.</summary>
public interface IOrdeal
{
    /// <summary>What the cases have covered so far; the figure is its last line.</summary>
    string Report { get; }

    /// <summary>Throws when the game does not stand up to the case.</summary>
    void Run(int seed);
}
