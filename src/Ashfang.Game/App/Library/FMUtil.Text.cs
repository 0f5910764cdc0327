using System.Globalization;
using System.Net;
using System.Text;
using System.Text.RegularExpressions;

namespace Ashfang.Game.App.Library;

/// <summary>General utilities that know nothing of the game. This file: texts and numbers.</summary>
public static partial class FMUtil
{
    // Shares no factor with the modulus, so different ids get different numbers.
    private const long SuidMultiplier = 387_420_489;
    private const long SuidModulus = 1_000_000_000;

    public static string FormatComma(int number) => number.ToString("#,##0", CultureInfo.CurrentCulture);

    public static bool CheckAlphabetNumber(string text) => text.Any(char.IsAsciiLetterOrDigit);

    public static string SplitString(string text, int length, bool addDots) =>
        length >= text.Length ? text : text[..length] + (addDots ? "..." : "");

    public static string EscapeURL(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");

    public static string Base64Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static string Base64Decode(string base64) => Encoding.UTF8.GetString(Convert.FromBase64String(base64));

    /// <summary>Turns an id into a number that a player can read out.</summary>
    public static string idToSuid(int id) =>
        (id * SuidMultiplier % SuidModulus).ToString("###-###-###", CultureInfo.InvariantCulture);

    /// <summary>Recolours the placeholder in "[RRGGBB]{index}[-]" when its value has changed.</summary>
    public static string ChangeColor(string text, int index, float oldValue, float newValue, string colorTag)
    {
        var placeholder = text.IndexOf(FormattableString.Invariant($"{{{index}}}"), StringComparison.Ordinal);
        if (oldValue == newValue || placeholder < 0)
            return text;

        var nextTag = text.IndexOf('[', placeholder);
        if (nextTag < 0 || !text.AsSpan(nextTag).StartsWith("[-]"))
            return text;

        var tag = LastColorTag().Match(text[..placeholder]);
        return tag.Success ? text[..tag.Index] + colorTag + text[(tag.Index + tag.Length)..] : text;
    }

    /// <summary>True when none of the words stands in the message as a whole word.</summary>
    public static bool CheckChatMsg(string message, string[] words)
    {
        var text = Fold(message);
        return words.All(word => RecursiveStringCheck(text, Fold(word.Replace("\r", "")), isAfterSpace: true));

        static string Fold(string text) => text.ToLowerInvariant().Normalize(NormalizationForm.FormKC);
    }

    public static void Assert(bool condition)
    {
        if (!condition)
            throw new InvalidOperationException("An assertion failed.");
    }

    /// <summary>False when the pattern stands between spaces or the ends of the text.</summary>
    private static bool RecursiveStringCheck(ReadOnlySpan<char> text, string pattern, bool isAfterSpace)
    {
        // A blank line in a word list matches nothing.
        while (pattern.Length > 0 && text.IndexOf(pattern) is >= 0 and var start)
        {
            var end = start + pattern.Length;
            var beginsWord = start == 0 ? isAfterSpace : text[start - 1] == ' ';
            if (beginsWord && (end == text.Length || text[end] == ' '))
                return false;
            isAfterSpace = pattern[^1] == ' ';
            text = text[end..];
        }
        return true;
    }

    [GeneratedRegex(@"\[[a-fA-F0-9]{6,}\]", RegexOptions.RightToLeft)]
    private static partial Regex LastColorTag();
}
