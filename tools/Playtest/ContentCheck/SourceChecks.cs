/*
 * Searches the game's C# sources for string literals that name a text, popup or tune and reports
 * those that the content lacks. NamesInCode finds the repository and feeds its files one at a time
 * to NamesIn, which works on plain text and so can also be called with any piece of code. The
 * patterns see literals only, not names that are put together at run time.
 */
using System.Text.RegularExpressions;

namespace Ashfang.Playtest.ContentCheck;

/// <summary>The text keys, dialog ids and tunes that the game's code spells out.</summary>
public static partial class SourceChecks
{
    public static void NamesInCode(Audit audit)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the build's folder to the one that holds Ashfang.slnx; above the top folder
        // Parent is null, which ends the search.
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Ashfang.slnx")))
            root = root.Parent;
        if (!audit.Expect(root is not null, "The sources were not found: run this from a build inside the repository."))
            return;

        var sources = Path.Combine(root!.FullName, "src");
        foreach (var file in Directory.EnumerateFiles(sources, "*.cs", SearchOption.AllDirectories))
            NamesIn(audit, Path.GetRelativePath(root.FullName, file), File.ReadAllText(file));
    }

    public static void NamesIn(Audit audit, string file, string code)
    {
        Check(TextKey(), "text", audit.HasText);
        Check(TuneName(), "tune", audit.HasSound);
        Check(PopupId(), "popup", IsPopup);

        // Keys also reach the table through variables, so a word that begins as other keys do must be one.
        Check(Word(), "text", word => audit.HasText(word) || IsPopup(word) || !audit.LooksLikeText(word));

        bool IsPopup(string id) => audit.Data.GetPopupTableData(id) is not null;

        void Check(Regex use, string what, Func<string, bool> exists)
        {
            foreach (var name in use.Matches(code).Select(match => match.Groups[1]))
            {
                var line = code.AsSpan(0, name.Index).Count('\n') + 1;
                audit.Expect(exists(name.Value), $"{file}:{line}: no {what} \"{name.Value}\"");
            }
        }
    }

    [GeneratedRegex("""GetLang(?:WithOutLog)?\(\s*"([^"]+)"\s*\)""")]
    private static partial Regex TextKey();

    /// <summary>
    /// Matches only literals made wholly of letters, digits and underscores, so sentences and paths
    /// are passed over.
    /// </summary>
    [GeneratedRegex(@"""(\w+)""")]
    private static partial Regex Word();

    [GeneratedRegex("""PopupArgument\s*\.Build\(\s*"([^"]+)"\s*[,)]""")]
    private static partial Regex PopupId();

    [GeneratedRegex(@"""(BGM_\w+_\d+)""")]
    private static partial Regex TuneName();
}
