using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Platform;
using Ashfang.Game.Profile;
using Ashfang.Playtest.Harness;

namespace Ashfang.Playtest.ContentCheck;

/// <summary>The content as the game loads it, the rows it came from, and the faults found in it so far.</summary>
public sealed partial class Audit : IDisposable
{
    private readonly World world;
    private readonly List<string> faults = [];
    private readonly Dictionary<DesignTable, IReadOnlyList<TableRow>> rows = [];

    public Audit(Catalog catalog)
    {
        world = new World(catalog, TimeProvider.System);
        world.Provide(BuildSettings.Load(catalog.ContentFolder));
        world.Provide<IPreferenceStore>(new MemoryPreferenceStore());
        world.Logged += entry => Expect(entry.Level != LogLevel.Error, entry.Message);
        SecurityPlayerPrefs.SetString(PrefsKeys.KeyLanguage, LanguageItem.English);

        Data = Node.Spawn(nameof(DataMgr)).Add<DataMgr>();
        var loading = Data.StartTask(Data.LoadXML());
        while (!loading.IsDone)
            world.Step();

        foreach (var table in DesignTable.All)
            rows[table] = Read(table);
        textRows = Rows(DesignTable.Lang).ToLookup(row => row.Optional("KEY").Text.Trim());
    }

    public Catalog Catalog => world.Catalog;

    public DataMgr Data { get; }

    public IReadOnlyList<string> Faults => faults;

    public int CheckCount { get; private set; }

    /// <summary>Read cells with <see cref="TableRow.Optional"/>: the load has already reported missing columns.</summary>
    public IReadOnlyList<TableRow> Rows(DesignTable table) => rows[table];

    /// <summary>Notes the fault unless the condition holds, and returns the condition.</summary>
    public bool Expect(bool condition, string fault)
    {
        CheckCount++;
        if (!condition && !faults.Contains(fault))
            faults.Add(fault);
        return condition;
    }

    public bool Expect(bool condition, TableCell cell, string problem) => Expect(condition, $"{cell.Place}: {problem}");

    public bool Expect(bool condition, DesignTable table, string problem) =>
        Expect(condition, $"{table.FileName}: {problem}");

    public void Dispose() => world.Dispose();

    /// <summary>Where a row lies, as a fault names it: its file, line and number.</summary>
    public static string PlaceOf(TableRow row) => $"{row.FileName}:{row.Line}: row {row.Number}";

    /// <summary>The row of a stage's zombie hit points.</summary>
    public TableRow? HitPointRow(int stageID) =>
        Rows(DesignTable.MonsterHp).FirstOrDefault(row => row.Optional(DataMgr.HitPointSetColumn).Int == stageID);

    private IReadOnlyList<TableRow> Read(DesignTable table)
    {
        try
        {
            return TableReader.Read(table.FileName, table.NodePath);
        }
        catch (TableException fault)
        {
            Expect(false, fault.Message);
            return [];
        }
    }
}
