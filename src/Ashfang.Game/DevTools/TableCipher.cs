using Ashfang.Game.App;
using Ashfang.Game.Data;

namespace Ashfang.Game.DevTools;

/// <summary>The table tool: enciphers the authored XML tables into the resources that the game reads.</summary>
public static class TableCipher
{
    public const string SourceFolder = "ResourcesExtra/Xml";

    /// <returns>How many tables were written; 0 when the content folder has no source folder.</returns>
    /// <exception cref="IOException">A table cannot be read or its resource cannot be written.</exception>
    public static int EncipherAll(string contentFolder, Cipher cipher)
    {
        var source = new DirectoryInfo(Path.Combine(contentFolder, SourceFolder));
        if (!source.Exists)
            return 0;

        var tables = source.GetFiles("*.xml");
        var written = new HashSet<string>();
        foreach (var table in tables)
        {
            var plain = GTools.LoadFile(table) ?? throw new IOException($"{table.FullName} shrank while it was read.");
            var target = Path.GetFullPath(
                Path.Combine(contentFolder, "Resources", $"{DesignTable.ResourceName(table.Name)}.bytes")
            );
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            GTools.SaveFile(target, cipher.Encrypt(plain));
            written.Add(target);
        }
        RemoveStale(written);
        return tables.Length;
    }

    /// <summary>A table that was removed or renamed would otherwise go on loading from what it left behind.</summary>
    private static void RemoveStale(HashSet<string> written)
    {
        foreach (var folder in written.Select(Path.GetDirectoryName).Distinct())
        {
            foreach (var resource in Directory.GetFiles(folder!, "*.bytes"))
            {
                if (!written.Contains(Path.GetFullPath(resource)))
                    File.Delete(resource);
            }
        }
    }
}
