/*
 * Tours the screen albums once per language, with languages in parallel, and prints what each
 * studio's inspection finds. The exit code is 1 if there is any fault.
 */
using Ashfang.Game.Data;

namespace Ashfang.Playtest.Gallery;

/// <summary>Sets up every shot of a screen in every language, without a window, and lists the labels that do not fit.</summary>
internal static class LabelsVerb
{
    public const string Arguments = "[CODE...]";

    public static int Run(CommandLine line)
    {
        var codes = line.Chosen([.. LanguageItem.All.Select(language => language.langCode)]);
        // AsOrdered keeps the reports in the order of the codes, whichever language finishes
        // first.
        var reports = codes.AsParallel().AsOrdered().Select(Tour).ToList();
        var faults = reports.SelectMany(report => report.Faults).ToList();
        foreach (var fault in faults)
            Console.WriteLine(fault);
        var views = reports.Sum(report => report.Views);
        Console.WriteLine($"labels: {faults.Count} faults in {views} views, {codes.Count} languages");
        return faults.Count == 0 ? 0 : 1;
    }

    private static (List<string> Faults, int Views) Tour(string code)
    {
        // The set lasts for the whole language, so an error that recurs in later shots is listed
        // once, under the first shot that showed it.
        var (faults, seen, views) = (new List<string>(), new HashSet<string>(), 0);
        foreach (var shot in Shot.AllOf<IScreenAlbum>())
        {
            using var studio = new Studio(window: null, shot.Name, code);
            studio.Take(shot);
            views += studio.Views;
            faults.AddRange(studio.Errors.Where(seen.Add).Select(error => $"{code} {shot.Name}: {error}"));
        }
        return (faults, views);
    }
}
