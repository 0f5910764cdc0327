/*
 * Runs the listed checks over the shipped content, prints the faults and turns the result into an
 * exit code. Run builds one audit, RunChecks passes it to each check in the order of the list, and
 * the faults gather in it.
 */
using Ashfang.Content;

namespace Ashfang.Playtest.ContentCheck;

/// <summary>Lints the shipped content. To add a rule, write a method that takes the <see cref="Audit"/> and list it here.</summary>
public static class ContentVerb
{
    /// <summary>
    /// Unused stays at the end: a text counts as used once a check has asked for it, so a check
    /// placed after it would come too late.
    /// </summary>
    private static readonly Action<Audit>[] Checks =
    [
        TextChecks.Texts,
        TextChecks.Popups,
        ItemChecks.Config,
        ItemChecks.Catalogue,
        ItemChecks.PowerUps,
        ShopChecks.Products,
        ShopChecks.Packs,
        ActorChecks.Weapons,
        ActorChecks.Heroes,
        ActorChecks.Zombies,
        StageChecks.Kinds,
        StageChecks.Stages,
        StageChecks.Tutorials,
        SpawnerChecks.Stages,
        StageFileChecks.Files,
        MissionChecks.StageMissions,
        MissionChecks.DailyMissions,
        RewardChecks.DailyRewards,
        RewardChecks.Attendance,
        RewardChecks.Achievements,
        TemplateChecks.Templates,
        SourceChecks.NamesInCode,
        TextChecks.Unused,
    ];

    internal static int Run(CommandLine line)
    {
        // Leftover arguments are refused before the audit loads the content.
        line.End();
        using var audit = new Audit(GameCatalog.Create(GameCatalog.ShippedFolder));
        RunChecks(audit);

        foreach (var fault in audit.Faults)
            Console.WriteLine(fault);
        Console.WriteLine($"content: {audit.Faults.Count} faults in {audit.CheckCount} checks");
        // Faults found while loading count here too.
        return audit.Faults.Count == 0 ? 0 : 1;
    }

    public static void RunChecks(Audit audit)
    {
        foreach (var check in Checks)
            check(audit);
    }
}
