using System.Text.RegularExpressions;

namespace Ashfang.Playtest.ContentCheck;

/// <summary>The text keys, dialog ids and tunes that the game's code spells out.</summary>
public static partial class SourceChecks
{
    public static void NamesInCode(Audit audit)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Ashfang.slnx")))
            root = root.Parent;
        if (!audit.Expect(root is not null, "The sources were not found: run this from a build inside the repository."))
            return;

        foreach (
            var file in Directory.EnumerateFiles(
                Path.Combine(root!.FullName, "src"),
                "*.cs",
                SearchOption.AllDirectories
            )
        )
        {
            var code = File.ReadAllText(file);
            Check(TextKey(), "text", audit.HasText);
            Check(TuneName(), "tune", audit.HasSound);
            Check(PopupId(), "popup", id => audit.Data.GetPopupTableData(id) is not null);

            void Check(Regex use, string what, Func<string, bool> exists)
            {
                foreach (var name in use.Matches(code).Select(match => match.Groups[1]))
                {
                    var place =
                        $"{Path.GetRelativePath(root.FullName, file)}:{code.AsSpan(0, name.Index).Count('\n') + 1}";
                    audit.Expect(exists(name.Value), $"{place}: no {what} \"{name.Value}\"");
                }
            }
        }
    }

    [GeneratedRegex("""GetLang(?:WithOutLog)?\(\s*"([^"]+)"\s*\)""")]
    private static partial Regex TextKey();

    [GeneratedRegex("""PopupArgument\s*\.Build\(\s*"([^"]+)"\s*[,)]""")]
    private static partial Regex PopupId();

    [GeneratedRegex(@"""(BGM_\w+_\d+)""")]
    private static partial Regex TuneName();
}
