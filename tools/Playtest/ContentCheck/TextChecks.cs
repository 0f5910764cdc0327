using System.Text;
using System.Text.RegularExpressions;
using Ashfang.Engine.UI.Text;
using Ashfang.Game.Data;

namespace Ashfang.Playtest.ContentCheck;

/// <summary>The text table and the dialogs.</summary>
public static partial class TextChecks
{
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

        // A language that has been begun must be whole, or its player sees keys.
        foreach (var language in LanguageItem.All.Where(language => rows.Any(row => row.Has(language.langCode))))
        {
            foreach (var row in rows)
                Translation(audit, row.Optional(language.langCode), language);
        }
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
        if (!audit.Expect(cell.Row.Has(cell.Column), cell, $"\"{cell.Row.Optional("KEY")}\" lacks this language"))
            return;

        var english = cell.Row.Optional(LanguageItem.English).Text;
        audit.Expect(ArgumentsNeeded(cell.Text) != int.MaxValue, cell, "has a malformed placeholder");
        audit.Expect(
            Marks(cell.Text).SequenceEqual(Marks(english)),
            cell,
            "differs from the English in placeholders or colours"
        );

        var unseen = cell
            .Text.EnumerateRunes()
            .Where(rune => !Rune.IsWhiteSpace(rune) && !FontFinder.HasGlyph(rune.Value, language.Tag));
        var missing = string.Concat(unseen.Distinct());
        audit.Expect(missing == "", cell, $"no installed font draws \"{missing}\"");
    }

    private static IEnumerable<string> Marks(string text) =>
        PlaceholderOrColour().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal);

    [GeneratedRegex(@"\{\d+[^}]*\}|\[(?:[0-9A-Fa-f]{6}|-)\]")]
    private static partial Regex PlaceholderOrColour();
}
