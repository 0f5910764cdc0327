/*
 * Takes table rows from a test through the whole path to loaded data: XML in a scratch folder,
 * enciphered resources, then a DataMgr running in a world of its own. The constructor leaves a
 * complete folder of empty tables, the With methods replace single tables and return the yard for
 * chaining, and Load comes last because it enciphers what is there at that moment. What the world
 * logs gathers in Errors.
 */
using System.Text;
using Ashfang.Content;
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.DevTools;
using Ashfang.Game.Platform;
using Ashfang.Game.Profile;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.Data;

/// <summary>A throwaway content folder whose tables a test writes, and a bare world that loads them.</summary>
internal sealed class ContentYard : IDisposable
{
    /// <summary>
    /// The yard's settings file is a copy of the shipped one, so this one cipher both reads the
    /// shipped tables and writes resources that Load can decipher.
    /// </summary>
    private readonly Cipher cipher = new(BuildSettings.Load(GameCatalog.ShippedFolder).PassPhrase);
    private readonly ScratchFolder scratch = new();
    private World? world;

    /// <summary>Every table starts without rows.</summary>
    public ContentYard()
    {
        // WithXml needs this folder to exist, as File.WriteAllText creates no directories.
        Directory.CreateDirectory(Path.Combine(Folder, TableCipher.SourceFolder));
        File.Copy(
            Path.Combine(GameCatalog.ShippedFolder, BuildSettings.FileName),
            Path.Combine(Folder, BuildSettings.FileName)
        );
        foreach (var table in DesignTable.All)
            WithXml(table, "<NOTHING/>");
    }

    public string Folder => scratch.Path;

    public List<string> Errors { get; } = [];

    /// <summary>Each row is written as "ID=1; NAME=Ash", one to a line from line 2.</summary>
    public ContentYard With(DesignTable table, params string[] rows)
    {
        var path = table.NodePath.Split('/');
        var lines = rows.Select(row => Element(path[1], string.Concat(row.Split("; ").Select(Cell))) + "\n");
        return WithXml(table, Element(path[0], "\n" + string.Concat(lines)));

        // A value can't hold "=" or "; ", as the text is split at both, and markup characters go
        // in unescaped. "NAME=" gives an empty element.
        static string Cell(string pair) => Element(pair.Split('=')[0], pair.Split('=')[1]);
        static string Element(string name, string content) => $"<{name}>{content}</{name}>";
    }

    public ContentYard WithXml(DesignTable table, string xml)
    {
        // The whole file is replaced, so a second call for the same table discards the rows of the
        // first.
        File.WriteAllText(Path.Combine(Folder, TableCipher.SourceFolder, table.FileName), xml);
        return this;
    }

    /// <summary>The tables that the game ships with, each after an edit.</summary>
    public ContentYard WithShipped(Func<DesignTable, string, string> edit)
    {
        foreach (var table in DesignTable.All)
        {
            var plain = cipher.Decrypt(File.ReadAllBytes(ResourceFile(table, GameCatalog.ShippedFolder)));
            WithXml(table, edit(table, Encoding.UTF8.GetString(plain)));
        }
        return this;
    }

    public string ResourceFile(DesignTable table, string? contentFolder = null) =>
        Path.Combine(contentFolder ?? Folder, "Resources", DesignTable.ResourceName(table.FileName) + ".bytes");

    public void Encipher() => TableCipher.EncipherAll(Folder, cipher);

    /// <param name="damage">Runs between enciphering and loading.</param>
    public DataMgr Load(string language = LanguageItem.English, Action? damage = null)
    {
        Encipher();
        damage?.Invoke();

        // The settings and the preference store are provided before the language is stored, and
        // the language is stored before DataMgr starts, because loading takes its language from
        // that preference.
        world = new World(new Catalog(Folder), TimeProvider.System);
        world.Provide(BuildSettings.Load(Folder));
        world.Provide<IPreferenceStore>(new MemoryPreferenceStore());
        world.Logged += entry => Errors.Add(entry.Message);
        SecurityPlayerPrefs.SetString(PrefsKeys.KeyLanguage, language);

        var data = Node.Spawn(nameof(DataMgr)).Add<DataMgr>();
        Finish(data.StartTask(data.LoadXML()));
        return data;
    }

    public void Dispose()
    {
        // There is no world when a test only enciphers and never loads.
        world?.Dispose();
        scratch.Dispose();
    }

    public void Finish(TaskHandle task)
    {
        // The limit of 200 frames turns a task that never ends into a failed assertion instead of
        // a hang. The frames are stepped in the world that Load made, so Load must have run.
        for (var frame = 0; frame < 200 && !task.IsDone; frame++)
            world!.Step();
        Assert.True(task.IsDone);
    }
}
