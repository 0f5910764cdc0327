using System.Collections.Concurrent;
using SkiaSharp;

namespace Ashfang.Engine.UI.Text;

/// <summary>Chooses the installed face that draws a character, given the font asked for and the language.</summary>
public static class FontFinder
{
    private static readonly ConcurrentDictionary<(string Family, bool Bold), Typeface?> Families = new();
    private static readonly ConcurrentDictionary<(int, string, bool, string), Typeface> Choices = new();
    private static readonly Lock SystemFonts = new();

    /// <summary>Whether some installed font can draw the character.</summary>
    public static bool HasGlyph(int codePoint, string language) =>
        Find(codePoint, Font.Bold.Family, true, language).Has(codePoint);

    internal static Typeface Find(int codePoint, string family, bool bold, string language) =>
        Choices.GetOrAdd((codePoint, family, bold, language), Choose);

    private static Typeface Choose((int CodePoint, string Family, bool Bold, string Language) want)
    {
        // The language's own Han family comes before the font asked for: a label may still hold the font of the
        // language before, and the four Han families draw the same characters differently.
        var own = FamilyOfScript(want.CodePoint, want.Language);
        foreach (var family in new[] { own, want.Family, Font.Bold.Family })
        {
            if (family != null && Families.GetOrAdd((family, want.Bold), Open) is { } face && face.Has(want.CodePoint))
                return face;
        }

        lock (SystemFonts)
        {
            var nearest = SKFontManager.Default.MatchCharacter(null, Style(want.Bold), [want.Language], want.CodePoint);
            return Typeface.Of(nearest ?? SKTypeface.Default);
        }
    }

    private static string? FamilyOfScript(int codePoint, string language) =>
        codePoint switch
        {
            < 0x0900 or (>= 0x1E00 and <= 0x1EFF) => Font.Bold.Family,
            <= 0x097F => "Noto Sans Devanagari",
            >= 0x0E00 and <= 0x0E7F => "Noto Sans Thai",
            >= 0x2E80 => language switch
            {
                "ko" => "Noto Sans CJK KR",
                "zh-Hans" => "Noto Sans CJK SC",
                "zh-Hant" => "Noto Sans CJK TC",
                _ => "Noto Sans CJK JP",
            },
            _ => null,
        };

    private static Typeface? Open((string Family, bool Bold) want)
    {
        lock (SystemFonts)
        {
            var face = SKFontManager.Default.MatchFamily(want.Family, Style(want.Bold));
            return face?.FamilyName == want.Family ? Typeface.Of(face) : null;
        }
    }

    private static SKFontStyle Style(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;
}
