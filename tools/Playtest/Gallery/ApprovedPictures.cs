namespace Ashfang.Playtest.Gallery;

/// <summary>
/// The approved likeness of every gallery picture, kept in the repository. A gallery run with --check holds each picture
/// to it, and leaves beside the pictures what <see cref="Approve"/> needs to take the run's pictures as the new ones.
/// </summary>
internal sealed class ApprovedPictures(string approvedFolder, string galleryFolder)
{
    public const string ApproveCommand = "dotnet artifacts/bin/Playtest/release/Playtest.dll approve";

    /// <summary>Where a gallery run keeps the likeness of each of its pictures, and the list of what it took.</summary>
    private const string LikenessFolder = "likeness";
    private const string DifferenceFolder = "differences";
    private const string TakenList = "taken.txt";

    private readonly SortedSet<string> taken = new(StringComparer.Ordinal);
    private readonly List<string> changed = [];
    private readonly List<string> unapproved = [];

    private string LikenessIn => Path.Combine(galleryFolder, LikenessFolder);
    private string DifferencesIn => Path.Combine(galleryFolder, DifferenceFolder);

    /// <summary>The approved likenesses of the repository that holds the current folder or this program.</summary>
    public static string RepositoryFolder()
    {
        foreach (var start in new[] { Directory.GetCurrentDirectory(), AppContext.BaseDirectory })
            for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
                if (File.Exists(Path.Combine(folder.FullName, "Ashfang.slnx")))
                    return Path.Combine(folder.FullName, "tools", "Playtest", "Gallery", "Approved");
        throw new UsageException(
            "The approved pictures are kept in the repository, and this is not run from within one."
        );
    }

    /// <summary>Clears what an earlier run left, so that nothing of it can be approved.</summary>
    public void Begin()
    {
        foreach (var folder in new[] { LikenessIn, DifferencesIn })
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
            Directory.CreateDirectory(folder);
        }
    }

    /// <summary>Holds the picture just saved at that path to its approved likeness.</summary>
    public void Check(string picturePath)
    {
        var name = Path.GetFileNameWithoutExtension(picturePath);
        taken.Add(name);
        var likeness = Likeness.OfPicture(picturePath, name);
        likeness.Write(Path.Combine(LikenessIn, $"{name}.png"));
        var approvedPath = Path.Combine(approvedFolder, $"{name}.png");
        if (!File.Exists(approvedPath))
        {
            unapproved.Add(name);
            return;
        }
        var approved = Likeness.Read(approvedPath);
        var blocks = likeness.ChangedFrom(approved);
        if (blocks.Count(block => block) is var count && count > Likeness.AllowedChanges(name))
        {
            changed.Add($"{name} ({count} of {blocks.Length} blocks)");
            likeness.WriteDifference(approved, blocks, Path.Combine(DifferencesIn, $"{name}.png"));
        }
    }

    /// <returns>The number of pictures that differ from what was approved, that have no approval, or that are gone.</returns>
    public int End()
    {
        File.WriteAllLines(Path.Combine(LikenessIn, TakenList), taken);
        var gone = ApprovedNames(approvedFolder).Where(name => !taken.Contains(name)).ToList();
        Report("differ from their approved likeness", changed);
        Report("have no approved likeness", unapproved);
        Report("are approved but were not taken", gone);
        var faults = changed.Count + unapproved.Count + gone.Count;
        if (faults == 0)
            Console.WriteLine($"gallery: all {taken.Count} pictures look as approved");
        else
        {
            Console.Error.WriteLine(
                $"Each changed picture is drawn in {DifferencesIn}: approved, now, and the changed blocks in red."
            );
            Console.Error.WriteLine(
                $"If every change is meant, approve them with: {ApproveCommand} {galleryFolder}\n"
                    + "and say in the commit which pictures changed and why."
            );
        }
        return faults;
    }

    /// <summary>Makes the likenesses of the last checked run in that folder the approved ones, and says what changed.</summary>
    public static int Approve(string galleryFolder, string approvedFolder)
    {
        var likenessIn = Path.Combine(galleryFolder, LikenessFolder);
        var list = Path.Combine(likenessIn, TakenList);
        if (!File.Exists(list))
            throw new UsageException($"{galleryFolder} holds no finished gallery run with --check; run ./test first.");

        Directory.CreateDirectory(approvedFolder);
        var names = File.ReadAllLines(list).ToHashSet(StringComparer.Ordinal);
        var (added, replaced, same) = (new List<string>(), new List<string>(), 0);
        foreach (var name in names.Order(StringComparer.Ordinal))
        {
            var (from, to) = (Path.Combine(likenessIn, $"{name}.png"), Path.Combine(approvedFolder, $"{name}.png"));
            var bytes = File.ReadAllBytes(from);
            if (!File.Exists(to))
                added.Add(name);
            else if (File.ReadAllBytes(to).AsSpan().SequenceEqual(bytes))
            {
                same++;
                continue;
            }
            else
                replaced.Add(name);
            File.WriteAllBytes(to, bytes);
        }
        var removed = ApprovedNames(approvedFolder).Where(name => !names.Contains(name)).ToList();
        foreach (var name in removed)
            File.Delete(Path.Combine(approvedFolder, $"{name}.png"));

        Report("approved anew", replaced, Console.Out);
        Report("approved for the first time", added, Console.Out);
        Report("no longer taken, and their approval removed", removed, Console.Out);
        Console.WriteLine(
            $"approve: {replaced.Count} changed, {added.Count} added, {removed.Count} removed, {same} unchanged, in {approvedFolder}"
        );
        return 0;
    }

    private static IEnumerable<string> ApprovedNames(string approvedFolder) =>
        Directory.Exists(approvedFolder)
            ? Directory
                .EnumerateFiles(approvedFolder, "*.png")
                .Select(Path.GetFileNameWithoutExtension)
                .OfType<string>()
            : [];

    private static void Report(string what, List<string> names, TextWriter? to = null)
    {
        if (names.Count == 0)
            return;
        to ??= Console.Error;
        to.WriteLine($"{names.Count} pictures {what}:");
        foreach (var name in names)
            to.WriteLine($"  {name}");
    }
}
