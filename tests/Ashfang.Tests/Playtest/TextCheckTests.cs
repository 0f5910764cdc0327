/*
 * Tests the checks on the language table by damaging a copy of the shipped one and reading what
 * the audit says. FaultsAfter does the shared work: it parses the table, lets the test edit the
 * XML, enciphers the yard, runs all the checks and keeps only the faults about texts. The tests
 * therefore rely on the shipped table giving no such faults by itself.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Ashfang.Content;
using Ashfang.Game.Data;
using Ashfang.Playtest.ContentCheck;
using Ashfang.Tests.Game.Data;

namespace Ashfang.Tests.Playtest;

public sealed class TextCheckTests
{
    /// <summary>A null text takes the cell away.</summary>
    private static readonly (string Key, string Column, string? Text, string Fault)[] Slips =
    [
        ("Btn_Close", "DE", null, "lacks this language"),
        ("Btn_Close", "FR", " ", "lacks this language"),
        ("Btn_Close", "ES", "Close", "is still English"),
        ("Btn_Close", "KO", "닫기\U000E0F00", "no installed font draws"),
        ("Weapon_Locked", "RU", "Нужны звёзды", "differs from the English"),
        ("Weapon_Locked", "IT", "Servono {1} stelle", "differs from the English"),
        ("Tutor_Swap", "TR", "Silah değiştir: [FFB63D]E", "differs from the English"),
        ("Store_Content", "JA", "無料です。", "differs from the English"),
        ("Btn_Close", "TH", "ป\u200Bิด", "breaks a Thai word at \"ิด\""),
        ("Btn_MoreGames", "TH", "เ\u200Bกม\u200Bอื่นๆ", "breaks a Thai word at \"เ\""),
        ("Stage_1090_Title", "TH", "แดน\u200Bซ์", "breaks a Thai word at \"ซ์\""),
        ("Btn_Cancel", "IT", "Abbrechen", "is the same as DE"),
        ("Btn_Later", "IT", "Schließen", "has \"ß\", which is not of this language's alphabet"),
        ("Btn_Later", "ES", "Más tarde, ça", "has \"ç\", which is not"),
        ("Btn_OK", "JA", "了解", "is marked same=\"yes\" but is the same as no other language"),
    ];

    [Fact]
    public void Every_slip_of_a_translator_is_found_and_nothing_else()
    {
        var faults = FaultsAfter(table =>
        {
            // All slips go into the same table, so they must not hide or cause one another. Single
            // throws if a key is missing or repeated, and SetElementValue removes the element when
            // the text is null.
            foreach (var (key, column, text, _) in Slips)
                table.Elements().Single(row => row.Element("KEY")!.Value == key).SetElementValue(column, text);
        });

        Assert.All(Slips, slip => Assert.Matches($"{slip.Column}: .*{slip.Fault}", string.Join('\n', faults)));
        // Together with the matches above, an equal count shows that no slip raised a second fault
        // and that no sound text was blamed.
        Assert.Equal(Slips.Length, faults.Count);
    }

    [Fact]
    public void A_column_of_English_is_found_even_when_every_cell_says_it_is_meant()
    {
        var faults = FaultsAfter(table =>
        {
            // ReplaceAll swaps both attributes and content, so each Indonesian cell holds the
            // English text and is marked as meant. The mark silences the check of single cells,
            // and one fault for the whole column must remain.
            foreach (var row in table.Elements())
                row.Element("ID")!.ReplaceAll(new XAttribute("same", "yes"), row.Element("EN")!.Value);
        });

        Assert.Contains("ID is English in disguise", Assert.Single(faults));
    }

    // The first is asked for by a screen, the second through a variable, the third by a table.
    [Theory]
    [InlineData("Menu_Shop")]
    [InlineData("SHORT_ALARM_PACKAGE")]
    [InlineData("Stage_2010_Story")]
    public void A_misspelt_key_is_both_unused_and_missed(string key)
    {
        // Renaming the key gives two faults: nothing asks for "Typo", and whatever asked for the
        // old key no longer finds it.
        var faults = FaultsAfter(table => table.Descendants("KEY").Single(cell => cell.Value == key).Value = "Typo");

        Assert.Contains(faults, fault => fault.EndsWith("nothing uses \"Typo\"", StringComparison.Ordinal));
        Assert.Contains(faults, fault => fault.EndsWith($"no text \"{key}\"", StringComparison.Ordinal));
    }

    private static IReadOnlyList<string> FaultsAfter(Action<XElement> spoil)
    {
        using var yard = new ContentYard().WithShipped(
            (table, xml) =>
            {
                if (table != DesignTable.Lang)
                    return xml;
                var root = XElement.Parse(xml);
                spoil(root);
                return root.ToString();
            }
        );
        yard.Encipher();
        // The faults are copied into a new list on return, before the audit and the yard are
        // disposed.
        using var audit = new Audit(GameCatalog.Create(yard.Folder));
        ContentVerb.RunChecks(audit);

        // The yard has no stage files, which the other checks miss.
        return [.. audit.Faults.Where(fault => Regex.IsMatch(fault, "^lang.xml|no text "))];
    }
}
