/*
 * Follows a table from its XML source through enciphering and parsing to cells and enum members,
 * then damages it at different stages. The damage tests load a sound tutorial table beside the
 * faulty one, which shows that a failure stays within its own table. The log is checked as well as
 * the data, since a table that fails leaves a message in yard.Errors and loading goes on.
 */
using System.Globalization;
using System.Text;
using Ashfang.Game.Data;
using Ashfang.Game.DevTools;

namespace Ashfang.Tests.Game.Data;

/// <summary>From an authored file to cells, and what each kind of damage costs.</summary>
public sealed class TableReadingTests : IDisposable
{
    private const string Tutorial = "ID=1; TYPE=eTutorFire";

    private readonly ContentYard yard = new();

    public void Dispose() => yard.Dispose();

    [Fact]
    public void The_tool_writes_one_numbered_resource_for_each_table_of_the_folder_itself()
    {
        // A file in a subfolder must not become a resource; if it did, the count below would be
        // 26.
        var drafts = Directory.CreateDirectory(Path.Combine(yard.Folder, TableCipher.SourceFolder, "Drafts"));
        File.WriteAllText(Path.Combine(drafts.FullName, "draft.xml"), "<DRAFT/>");

        yard.Encipher();

        var resources = Path.Combine(yard.Folder, "Resources", "Encrypt");
        Assert.Equal(25, Directory.GetFiles(resources).Length);
        // The resource's name is the CRC32 of "config.xml", the same number that CipherTests
        // expects. Its source is <NOTHING/>, so that word would show if the text had been written
        // unenciphered.
        Assert.DoesNotContain(
            "NOTHING",
            File.ReadAllText(Path.Combine(resources, "4248206997.bytes")),
            StringComparison.Ordinal
        );
    }

    /// <summary>
    /// A fraction does not round to a whole number: "12.5" gives 0 as Int. Text that can't be read
    /// gives 0 or false rather than an exception, and "1" is no true flag.
    /// </summary>
    [Theory]
    [InlineData(" 12 ", 12, 12f, false)]
    [InlineData("-7", -7, -7f, false)]
    [InlineData("12.5", 0, 12.5f, false)]
    [InlineData("1,5", 0, 0f, false)]
    [InlineData("2e1", 0, 20f, false)]
    [InlineData("NaN", 0, 0f, false)]
    [InlineData("", 0, 0f, false)]
    [InlineData("1", 1, 1f, false)]
    [InlineData(" TRUE ", 0, 0f, true)]
    public void Cells_parse_leniently_and_alike_in_every_culture(string text, int whole, float real, bool flag)
    {
        var before = CultureInfo.CurrentCulture;
        // Turkish writes a decimal comma, so a parser that followed the current culture would read
        // "1,5" as 1.5 instead of 0.
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        try
        {
            var cell = TableReader.Parse("t.xml", Encoding.UTF8.GetBytes($"<T><R><C>{text}</C></R></T>"), "T/R")[0][
                "C"
            ];
            Assert.Equal((whole, real, flag), (cell.Int, cell.Real, cell.Flag));
        }
        finally
        {
            // Restored even when the assertion fails, so that the Turkish culture doesn't leak
            // into whatever runs next on this thread.
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Case and spaces count, and a number is refused even where it might be a member's value. What
    /// matches no name gives -1.
    /// </summary>
    [Theory]
    [InlineData("eClearBreak", (int)GameEnums.eClearBreak)]
    [InlineData("eETCTypeEnd", (int)GameEnums.eETCTypeEnd)]
    [InlineData("eClearBreak ", -1)]
    [InlineData("eclearbreak", -1)]
    [InlineData("161", -1)]
    [InlineData("", -1)]
    public void Only_exact_names_are_members(string name, int value) =>
        Assert.Equal(value, (int)GameEnumUtil.StringToEnum(name));

    [Theory]
    [InlineData("missing", "is missing")]
    [InlineData("cut short", "does not decipher")]
    [InlineData("malformed", "popup.xml:1")]
    [InlineData("entity", "DTD")]
    public void An_unreadable_table_is_logged_and_costs_only_itself(string damage, string logged)
    {
        const string Rows = "<POPUP_TABLE><ITEM><ID>A</ID><TYPE>0</TYPE></ITEM></POPUP_TABLE>";
        const string Entity = """<!DOCTYPE POPUP_TABLE [<!ENTITY x SYSTEM "file:///etc/hostname">]>""";
        // Cutting three characters breaks the closing tag. The other two kinds of damage need
        // sound XML here, as they strike the enciphered file later.
        var xml = damage switch
        {
            "malformed" => Rows[..^3],
            "entity" => Entity + Rows,
            _ => Rows,
        };
        // This is only a path as yet; the yard writes the file when Load enciphers.
        var resource = yard.WithXml(DesignTable.Popup, xml)
            .With(DesignTable.Tutorials, Tutorial)
            .ResourceFile(DesignTable.Popup);

        // The damage runs after enciphering, since otherwise the resource would be written again
        // over it.
        var data = yard.Load(damage: () =>
        {
            if (damage == "missing")
                File.Delete(resource);
            else if (damage == "cut short")
                File.WriteAllBytes(resource, File.ReadAllBytes(resource)[..^1]);
        });

        Assert.Null(data.GetPopupTableData("A"));
        Assert.Single(data.tutorTable);
        Assert.StartsWith("popup.xml", Assert.Single(yard.Errors), StringComparison.Ordinal);
        Assert.Contains(logged, yard.Errors[0], StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("NAME_KEY=Nameless", "item_base.xml:3: row 2, ID is missing")]
    [InlineData("ID=1", "item_base.xml:3: row 2, ID repeats 1")]
    public void A_faulty_row_ends_its_table_there_and_is_named_in_the_log(string faultyRow, string logged)
    {
        var data = yard.With(DesignTable.ItemBase, "ID=1; PROPERTIES=eStaminaUL", faultyRow, "ID=3")
            .With(DesignTable.Tutorials, Tutorial)
            .Load();

        Assert.Equal([logged], yard.Errors);
        Assert.NotNull(data.GetItemDataByID<ItemData>(1));
        Assert.Null(data.GetItemDataByID<ItemData>(3));
        // Item 1 has eStaminaUL, yet its ID is not cached: the table broke off before that step,
        // and the field keeps its initial 0.
        Assert.Equal(0, data.cachedStaminaULItemID);
        Assert.Single(data.tutorTable);
    }

    [Fact]
    public void The_shipped_tables_load_without_an_error()
    {
        // The edit returns the text unchanged, so the shipped tables are deciphered, enciphered
        // again and loaded as they are.
        var data = yard.WithShipped((_, xml) => xml).Load();

        Assert.Empty(yard.Errors);
        // These follow links between tables: the configured base weapon must exist as an unlimited
        // ranged weapon, and the first default stage must have its linked properties.
        Assert.True(data.GetItemDataByID<WeaponRangeData>(data.conf.baseWeaponID)!.isUnlimited);
        Assert.NotNull(data.GetStagePropertyByID(data.conf.defaultStages[0])!.linkStageTyPty);
    }
}
