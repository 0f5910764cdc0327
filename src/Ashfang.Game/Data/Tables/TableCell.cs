using Ashfang.Game.App;

namespace Ashfang.Game.Data;

/// <summary>One cell and the ways to read it. A text that does not parse gives 0, false or eUnkown.</summary>
public readonly record struct TableCell(TableRow Row, string Column, string Text)
{
    public int Int => GTools.ParseInt(Text);
    public short Short => GTools.ParseShort(Text);
    public long Long => GTools.ParseLong(Text);
    public float Real => GTools.ParseFloat(Text);
    public bool Flag => bool.TryParse(Text, out var flag) && flag;
    public GameEnums Enum => GameEnumUtil.StringToEnum(Text);

    /// <summary>Where the cell is, such as "config.xml:3: row 1, GRAVITY".</summary>
    public string Place => $"{Row.FileName}:{Row.Line}: row {Row.Number}, {Column}";

    public string[] List(char[] separators) => GTools.SplitList(Text, separators);

    public IEnumerable<int> Ints(char[] separators) => List(separators).Select(GTools.ParseInt);

    public TableException Fault(string problem) => new($"{Place} {problem}");

    /// <summary>Stores a record under a key that this cell gave and that must be new.</summary>
    /// <exception cref="TableException">An earlier row has the key.</exception>
    public void AddUnique<TKey, TRecord>(Dictionary<TKey, TRecord> records, TKey key, TRecord record)
        where TKey : notnull
    {
        if (!records.TryAdd(key, record))
            throw Fault($"repeats {key}");
    }

    public override string ToString() => Text;
}
