namespace Ashfang.Game.App;

/// <summary>Strict parsing of enumeration members.</summary>
public static class EnumUtil
{
    /// <exception cref="ArgumentException">The text is neither a member's exact name nor a number.</exception>
    public static T Parse<T>(string text)
        where T : struct, Enum => Enum.Parse<T>(text);
}
