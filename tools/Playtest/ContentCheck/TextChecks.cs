using System.Text;
using System.Text.RegularExpressions;
using System.Text.Unicode;
using Ashfang.Engine.UI.Text;
using Ashfang.Game.Data;

namespace Ashfang.Playtest.ContentCheck;

/// <summary>The text table and the dialogs.</summary>
public static partial class TextChecks
{
    /// <summary>The share of a language's texts that may be names and loan words.</summary>
    private const float MostCopies = 0.08f;

    /// <summary>The keys of the captions that buttons share begin so.</summary>
    private const string CaptionPrefix = "Btn_";

    /// <summary>
    /// On a caption's cell, the key of another caption that it rightly reads the same as in its language, where the
    /// English tells them apart.
    /// </summary>
    private const string AlikeMark = "alike";

    /// <summary>The zero-width space, which tells apart the words of a script that has no spaces.</summary>
    private const char WordMark = '\u200B';

    /// <summary>How many arguments formatting the text takes; the largest number when it is no valid format.</summary>
    public static int ArgumentsNeeded(string text)
    {
        try
        {
            return CompositeFormat.Parse(text).MinimumArgumentCount;
        }
        catch (FormatException)
        {
            return int.MaxValue;
        }
    }

    public static void Texts(Audit audit)
    {
        var rows = audit.Rows(DesignTable.Lang);
        audit.Unique(DesignTable.Lang, "KEY");
        audit.Expect(audit.Data.loadingTipPack.Count > 0, DesignTable.Lang, "has no loading tip");
        audit.Expect(audit.Data.resultTipPack.Count > 0, DesignTable.Lang, "has no result tip");

        foreach (var language in LanguageItem.All)
        {
            foreach (var row in rows)
                Translation(audit, row.Optional(language.langCode), language);
            if (language.langCode != LanguageItem.English)
                NotEnglish(audit, language.langCode);
            CaptionsApart(audit, rows, language.langCode);
        }
        foreach (var row in rows)
            NotAnotherLanguage(audit, row);
    }

    /// <summary>Runs after every other check, because they are what finds the uses.</summary>
    public static void Unused(Audit audit)
    {
        var tips = audit.Data.loadingTipPack.Concat(audit.Data.resultTipPack).ToHashSet();
        foreach (var key in audit.Rows(DesignTable.Lang).Select(row => row.Optional("KEY")))
            audit.Expect(audit.IsTextUsed(key.Text) || tips.Contains(key.Text), key, $"nothing uses \"{key}\"");
    }

    public static void Popups(Audit audit)
    {
        string[] textColumns = ["TITLE", "CONTENT", "BTN_CANCEL", "BTN_NO", "BTN_YES"];
        var cells = audit.Rows(DesignTable.Popup).SelectMany(row => textColumns.Select(row.Optional));
        foreach (var cell in cells.Where(cell => cell.Text != ""))
            audit.Expect(audit.HasText(cell.Text), cell, $"no text \"{cell}\"");
    }

    private static void Translation(Audit audit, TableCell cell, LanguageItem language)
    {
        if (!audit.Expect(cell.Text.Trim() != "", cell, $"\"{cell.Row.Optional("KEY")}\" lacks this language"))
            return;

        var english = cell.Row.Optional(LanguageItem.English).Text;
        audit.Expect(ArgumentsNeeded(cell.Text) != int.MaxValue, cell, "has a malformed placeholder");
        audit.Expect(
            Marks(cell.Text).SequenceEqual(Marks(english)),
            cell,
            "differs from the English in placeholders, colours or line breaks"
        );

        var unseen = cell
            .Text.EnumerateRunes()
            .Where(rune => !Rune.IsWhiteSpace(rune) && !FontFinder.HasGlyph(rune.Value, language.Tag));
        var missing = string.Concat(unseen.Distinct());
        audit.Expect(missing == "", cell, $"no installed font draws \"{missing}\"");

        var foreign = string.Concat(
            cell.Text.EnumerateRunes().Where(rune => !Alphabets.Has(language, rune)).Distinct()
        );
        audit.Expect(foreign == "", cell, $"has \"{foreign}\", which is not of this language's alphabet");

        if (language.Tag == "th")
        {
            var torn = ThaiWordsMarked(cell.Text).FirstOrDefault(IsTornThaiWord);
            audit.Expect(torn is null, cell, $"breaks a Thai word at \"{torn}\"");
        }
    }

    /// <summary>The pieces between the zero-width spaces that tell Thai words apart.</summary>
    private static IEnumerable<string> ThaiWordsMarked(string text) =>
        text.Contains(WordMark, StringComparison.Ordinal)
            ? text.Replace(@"\n", " ", StringComparison.Ordinal).Split([WordMark, ' ']).Where(piece => piece != "")
            : [];

    /// <summary>
    /// A word cannot begin with a vowel or mark that follows its consonant, nor with a consonant that a silencer
    /// ends, and it cannot end with a vowel that is written before its consonant.
    /// </summary>
    private static bool IsTornThaiWord(string piece) =>
        piece[0] is (>= '\u0E30' and <= '\u0E3A') or '\u0E45' or (>= '\u0E47' and <= '\u0E4E')
        || (piece.Length > 1 && piece[1] == '\u0E4C')
        || piece[^1] is >= '\u0E40' and <= '\u0E44';

    /// <summary>A cell may equal the English only where it says that it means to, and few cells may say so.</summary>
    private static void NotEnglish(Audit audit, string code)
    {
        var rows = audit.Rows(DesignTable.Lang);
        var copies = rows.Select(row => row.Optional(code)).Where(IsCopy).ToList();
        foreach (var cell in copies)
        {
            audit.Expect(
                cell.Row.Element.Element(code)!.Attribute("same")?.Value == "yes",
                cell,
                "is still English; mark a name or a loan word with same=\"yes\""
            );
        }
        audit.Expect(
            copies.Count <= rows.Count * MostCopies,
            DesignTable.Lang,
            $"{code} is English in disguise: {copies.Count} of {rows.Count} texts are the same"
        );
    }

    /// <summary>
    /// A text that another language of the row also has was most likely put into the wrong column, unless one of the
    /// two says that it is meant; and a cell that says so must share its text with some other cell of the row.
    /// </summary>
    private static void NotAnotherLanguage(Audit audit, TableRow row)
    {
        var cells = LanguageItem.All.Select(language => row.Optional(language.langCode)).ToList();
        for (var later = 2; later < cells.Count; later++)
        {
            var cell = cells[later];
            var twins = cells[1..later].Where(earlier => IsSame(earlier, cell) && !MayAgree(earlier, cell));
            var twin = twins.FirstOrDefault(earlier => !IsMeant(earlier) && !IsMeant(cell));
            audit.Expect(
                twin.Row is null,
                cell,
                $"is the same as {twin.Column}; one of them is in the wrong column, or mark a shared word with same=\"yes\""
            );
        }

        foreach (var cell in cells.Where(cell => IsMeant(cell) && HasLetters(cell)))
            audit.Expect(
                cells.Exists(other => other.Column != cell.Column && IsSame(other, cell)),
                cell,
                "is marked same=\"yes\" but is the same as no other language"
            );
    }

    /// <summary>
    /// Within one language, two captions whose English differ must differ too, or a player cannot tell the buttons of
    /// a dialog apart; a pair that rightly reads the same says so with a mark on one of its cells.
    /// </summary>
    private static void CaptionsApart(Audit audit, IReadOnlyList<TableRow> rows, string code)
    {
        var captions = rows.Where(row => row.Optional("KEY").Text.StartsWith(CaptionPrefix, StringComparison.Ordinal))
            .Select(row =>
                (Key: row.Optional("KEY").Text, English: row.Optional(LanguageItem.English), Cell: row.Optional(code))
            )
            .ToList();
        for (var one = 0; one < captions.Count; one++)
        for (var other = one + 1; other < captions.Count; other++)
        {
            var (a, b) = (captions[one], captions[other]);
            if (!IsSame(a.Cell, b.Cell) || IsSame(a.English, b.English))
                continue;
            audit.Expect(
                AlikeOf(a.Cell) == b.Key || AlikeOf(b.Cell) == a.Key,
                b.Cell,
                $"reads the same as {a.Key}, whose English differs; tell them apart, or mark a pair that is meant "
                    + $"with {AlikeMark}=\"{a.Key}\""
            );
        }

        foreach (var (key, _, cell) in captions.Where(caption => AlikeOf(caption.Cell) is not null))
        {
            var twin = captions.Find(caption => caption.Key == AlikeOf(cell));
            audit.Expect(
                twin.Key is not null && twin.Key != key && IsSame(twin.Cell, cell),
                cell,
                $"is marked {AlikeMark}=\"{AlikeOf(cell)}\", but that is no caption that reads the same"
            );
        }
    }

    private static string? AlikeOf(TableCell cell) =>
        cell.Row.Element.Element(cell.Column)?.Attribute(AlikeMark)?.Value;

    /// <summary>Pairs of languages whose texts often agree, so that the same text is no sign of a wrong column.</summary>
    private static bool MayAgree(TableCell one, TableCell other) =>
        (one.Column, other.Column) is ("Zh-Hans", "Zh-Hant") or ("ES", "PT-BR");

    private static bool IsMeant(TableCell cell) =>
        cell.Row.Element.Element(cell.Column)?.Attribute("same")?.Value == "yes";

    /// <summary>Only texts with words count: placeholders and numbers are the same in every language.</summary>
    private static bool IsSame(TableCell one, TableCell other) =>
        one.Text.Trim().Equals(other.Text.Trim(), StringComparison.OrdinalIgnoreCase) && HasLetters(one);

    private static bool HasLetters(TableCell cell) => Mark().Replace(cell.Text, "").Any(char.IsLetter);

    private static bool IsCopy(TableCell cell) => IsSame(cell, cell.Row.Optional(LanguageItem.English));

    private static IEnumerable<string> Marks(string text) =>
        Mark().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal);

    [GeneratedRegex(@"\{\d+[^}]*\}|\[(?:[0-9A-Fa-f]{6}|-)\]|\\n")]
    private static partial Regex Mark();
}
