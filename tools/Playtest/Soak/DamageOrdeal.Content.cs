/*
 * Damages one file in a private copy of the shipped content and starts the game on that copy. Both
 * kinds of damage go through DamageContent, which plays a profile, spoils the file, calls Start
 * and then checks two things: the file still has its damaged bytes, and the profile's progress is
 * unchanged. Because Start is given a content folder, it accepts a clear refusal to run as well as
 * a normal run.
 */
using System.Text;
using Ashfang.Content;
using Ashfang.Desktop.Services;
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Playtest.Harness;

namespace Ashfang.Playtest.Soak;

// Damage to the shipped files. The game may refuse to run, but the file and the player's progress must outlast it.
internal sealed partial class DamageOrdeal
{
    private static string DamageTable(ScratchFolder folder, Random random)
    {
        // A table's file does not depend on the stage, so the function passed on ignores its
        // argument.
        var table = random.Pick(DesignTable.All).FileName;
        var file = $"Resources/{DesignTable.ResourceName(table)}.bytes";
        return $"table {DamageContent(folder, random, table, _ => file, sound => Damage.ToBytes(sound, random))}";
    }

    private static string DamageContentJson(ScratchFolder folder, Random random)
    {
        // Drawn once, outside the function below, because DamageContent asks for the file name
        // twice: to damage the file and to name it in messages. A draw inside could give two
        // different answers.
        var isSettings = random.OneIn(3);
        var outcome = DamageContent(
            folder,
            random,
            "JSON",
            stageID => isSettings ? BuildSettings.FileName : $"Stages/{stageID}.json",
            sound => Encoding.UTF8.GetBytes(Damage.ToJson(Encoding.UTF8.GetString(sound), random))
        );
        return $"{(isSettings ? "settings" : "stage file")} {outcome}";
    }

    /// <param name="fileFor">Given the stage that the player is at, the file to damage.</param>
    private static string DamageContent(
        ScratchFolder folder,
        Random random,
        string name,
        Func<int, string> fileFor,
        Func<byte[], byte[]> damage
    )
    {
        // Filled in by the callback while the game is still up, since Play has disposed of it by
        // the time it returns. The stage matters because a damaged stage file should be the one
        // that the player is about to load.
        var (progress, stageID) = ("", 0);
        Play(
            folder,
            random,
            (game, _) => (progress, stageID) = (Veteran.Progress(game.App.sgMgr), game.App.sgMgr.currentStageID)
        );
        using var content = CopyOfShippedContent();
        var path = content[fileFor(stageID)];
        var damaged = damage(File.ReadAllBytes(path));
        File.WriteAllBytes(path, damaged);

        var what = $"Damaged {name}: {fileFor(stageID)}";
        var hasStarted = Start(folder, what, content.Path);

        if (!File.ReadAllBytes(path).SequenceEqual(damaged))
            throw new TestGameException($"{what} was overwritten.");
        // Opens the same saved game again without the damaged content folder, so the progress can
        // be read even after a refusal to start.
        using var store = new SqlitePreferenceStore(folder.Path, TimeProvider.System, Console.WriteLine);
        using var mended = TestGame.WithManagers(
            new() { Services = services => services with { Preferences = store } }
        );
        if (Veteran.Progress(mended.App.sgMgr) is var left && left != progress)
            throw new TestGameException($"{what} cost progress.\nBefore: {progress}\nAfter:  {left}");
        return hasStarted ? "started" : "refused";
    }

    private static ScratchFolder CopyOfShippedContent()
    {
        // Not disposed here: the caller owns the folder and must keep it until the last check on
        // the damaged file is done.
        var copy = new ScratchFolder();
        foreach (var file in Directory.EnumerateFiles(GameCatalog.ShippedFolder, "*", SearchOption.AllDirectories))
        {
            var target = copy[Path.GetRelativePath(GameCatalog.ShippedFolder, file)];
            // File.Copy does not create missing folders, so subfolders such as Stages have to
            // exist first.
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return copy;
    }
}
