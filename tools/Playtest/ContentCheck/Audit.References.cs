using Ashfang.Engine.Audio;
using Ashfang.Engine.UI.Drawing;
using Ashfang.Game.App;
using Ashfang.Game.Data;

namespace Ashfang.Playtest.ContentCheck;

// The kinds of thing that a cell can refer to.
public sealed partial class Audit
{
    private readonly ILookup<string, TableRow> textRows;
    private readonly HashSet<string> usedTexts = [];
    private HashSet<string?>? soundNames;

    /// <summary>Whether the text table has the key. Asking counts as a use of it.</summary>
    public bool HasText(string key)
    {
        usedTexts.Add(key);
        return textRows[key].Any(row => row.Has(LanguageItem.English));
    }

    /// <summary>Whether the word begins as some key does, up to the first underscore, and is not just a beginning.</summary>
    public bool LooksLikeText(string word) =>
        word.IndexOf('_') is > 0 and var end
        && textRows.Any(rows => rows.Key.AsSpan().StartsWith(word.AsSpan(0, end + 1)))
        && !textRows.Any(rows => rows.Key.StartsWith(word, StringComparison.Ordinal));

    public bool IsTextUsed(string key) => usedTexts.Contains(key);

    /// <summary>Whether the sound manager has a source for the clip of this name.</summary>
    public bool HasSound(string name)
    {
        soundNames ??=
        [
            .. Resources
                .Load(GCVs.PATH_SOUND_MGR)
                ?.Build()
                .GetAllInChildren<AudioSource>(includeInactive: true)
                .Select(source => source.Clip?.Name)
                ?? [],
        ];
        return soundNames.Contains(name);
    }

    /// <summary>The cell is the key of a text that needs at most that many arguments.</summary>
    public void Text(TableCell cell, int arguments = 0) => Text(cell, cell.Text, arguments);

    /// <summary>The same for a key that the game derives from the cell.</summary>
    public void Text(TableCell cell, string key, int arguments = 0)
    {
        if (Expect(HasText(key), cell, $"no text \"{key}\""))
        {
            var needed = TextChecks.ArgumentsNeeded(Data.GetLang(key));
            Expect(needed <= arguments, cell, $"text \"{key}\" needs {needed} arguments and gets {arguments}");
        }
    }

    public void Sprite(TableCell cell) => Expect(SpriteLibrary.Has(cell.Text), cell, $"no sprite \"{cell}\"");

    public void Template(TableCell cell) =>
        Expect(Catalog.Templates.ContainsKey(cell.Text), cell, $"no template \"{cell}\"");

    public T? Item<T>(TableCell cell)
        where T : ItemData => Item<T>(cell, cell.Int);

    public T? Item<T>(TableCell cell, int id)
        where T : ItemData
    {
        var item = Data.GetItemDataByID<T>(id);
        Expect(item is not null, cell, $"item_base.xml has no {typeof(T).Name} {id}");
        return item;
    }

    /// <summary>The cell names a member of the group that ends with <paramref name="end"/>.</summary>
    public bool Member(TableCell cell, GameEnums begin, GameEnums end) => Member(cell, cell.Text, begin, end);

    public bool Member(TableCell cell, string name, GameEnums begin, GameEnums end) =>
        Expect(
            GameEnumUtil.StringToEnum(name).IsBetween(begin, end),
            cell,
            $"\"{name}\" is not between {begin} and {end}"
        );

    public void Positive(TableRow row, params string[] columns)
    {
        foreach (var cell in columns.Select(row.Optional))
            Expect(cell.Real > 0, cell, $"\"{cell}\" is not a number above 0");
    }

    /// <summary>For the tables whose loader lets a repeated key pass in silence.</summary>
    public void Unique(DesignTable table, string column)
    {
        var firstLines = new Dictionary<string, int>();
        foreach (var cell in Rows(table).Select(row => row.Optional(column)))
        {
            var key = cell.Text.Trim();
            Expect(firstLines.TryAdd(key, cell.Row.Line), cell, $"\"{key}\" is already on line {firstLines[key]}");
        }
    }
}
