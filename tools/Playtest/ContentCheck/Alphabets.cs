using System.Globalization;
using System.Text;
using System.Text.Unicode;
using Ashfang.Game.Data;

namespace Ashfang.Playtest.ContentCheck;

/// <summary>
/// The letters that each language writes. Every language may also use the plain Latin letters, for names and
/// abbreviations; so a letter outside its own alphabet is a text of another language in its column.
/// </summary>
public static class Alphabets
{
    private static readonly Dictionary<string, Func<Rune, bool>> OwnLetters = new()
    {
        ["EN"] = Latin(""),
        ["KO"] = Within(UnicodeRanges.HangulSyllables, UnicodeRanges.HangulJamo, UnicodeRanges.HangulCompatibilityJamo),
        ["JA"] = Within(
            UnicodeRanges.Hiragana,
            UnicodeRanges.Katakana,
            UnicodeRanges.CjkUnifiedIdeographs,
            UnicodeRanges.CjkSymbolsandPunctuation
        ),
        ["Zh-Hans"] = Within(UnicodeRanges.CjkUnifiedIdeographs),
        ["Zh-Hant"] = Within(UnicodeRanges.CjkUnifiedIdeographs),
        ["DE"] = Latin("äöüß"),
        ["IT"] = Latin("àèéìíîòóùú"),
        ["ES"] = Latin("áéíóúñü"),
        ["FR"] = Latin("àâæçéèêëîïôœùûüÿ"),
        ["ID"] = Latin(""),
        ["PT-BR"] = Latin("áâãàçéêíóôõú"),
        ["VI"] = Latin("àáảãạăằắẳẵặâầấẩẫậđèéẻẽẹêềếểễệìíỉĩịòóỏõọôồốổỗộơờớởỡợùúủũụưừứửữựỳýỷỹỵ"),
        // The capital dotted I has no small letter of its own outside Turkish.
        ["TR"] = Latin("âçğıîöşûüİ"),
        ["TH"] = Within(UnicodeRanges.Thai),
        ["RU"] = Within(UnicodeRanges.Cyrillic),
        ["HI"] = Within(UnicodeRanges.Devanagari),
    };

    /// <summary>Whether the language writes this character. Only letters and their marks are asked about.</summary>
    public static bool Has(LanguageItem language, Rune rune)
    {
        var category = Rune.GetUnicodeCategory(rune);
        if (
            !Rune.IsLetter(rune)
            && category is not (UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark)
        )
            return true;

        var small = Rune.ToLowerInvariant(rune);
        return small.IsAscii || OwnLetters[language.langCode](small);
    }

    /// <summary>The plain letters and these small ones, with their capitals.</summary>
    private static Func<Rune, bool> Latin(string extraLetters) =>
        small => extraLetters.Contains(small.ToString(), StringComparison.Ordinal);

    private static Func<Rune, bool> Within(params UnicodeRange[] ranges) =>
        rune =>
            Array.Exists(
                ranges,
                range => rune.Value - range.FirstCodePoint is var offset && offset >= 0 && offset < range.Length
            );
}
