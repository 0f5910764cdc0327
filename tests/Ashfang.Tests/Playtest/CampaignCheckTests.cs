/*
 * Feeds the campaign checks a deliberately damaged copy of the shipped tables and a changed set of
 * stages, and expects the report to name the faults. The edits in `Slips` are made as the tables
 * are copied into a `ContentYard`, which is enciphered and then opened by an `Audit`.
 * `CampaignChecks` collects its findings in `audit.Faults`, so one run has to list them all
 * without stopping at the first.
 */
using Ashfang.Content;
using Ashfang.Content.Scenery;
using Ashfang.Content.Stages;
using Ashfang.Game.Data;
using Ashfang.Playtest.ContentCheck;
using Ashfang.Tests.Game.Data;

namespace Ashfang.Tests.Playtest;

public sealed class CampaignCheckTests
{
    /// <summary>
    /// `Old` is replaced wherever it occurs in its table, and `Fault` is the text expected in the
    /// report. Edits that end in 99 put digits before the number that follows, so a goal of 5 would
    /// become 995.
    /// </summary>
    private static readonly (DesignTable Table, string Old, string New, string Fault)[] Slips =
    [
        (DesignTable.Achievement, "eControlThrow", "eControlKick", "that control is never counted"),
        (DesignTable.Achievement, "eStaminaEX, ", "eStaminaEX, 99", "does not grow that far"),
        (DesignTable.WeaponRangeBase, "<REQ_STAR>9", "<REQ_STAR>999", "one of those guns cannot be unlocked"),
        (DesignTable.MissionDaily, "eZombieRunner", "eZombieTanker", "the first episode lacks that zombie"),
        (DesignTable.MissionDaily, "eZombieWalker, ", "eZombieWalker, 99", "takes more than 10 plays"),
        (DesignTable.MissionDaily, "<ARGS>200<", "<ARGS>20000<", "plays at stage 1010"),
        (DesignTable.Tutorials, "<STAGE_ID>1060", "<STAGE_ID>1010", "with eZombieCharger in it"),
        (DesignTable.Tutorials, "eTutorReload", "eTutorFire", "lacks eTutorReload"),
        (DesignTable.StageSetting, "eClearSearch", "eClearBreak", "episode 2 has no eClearSearch"),
    ];

    [Fact]
    public void Goals_that_play_cannot_reach_and_episodes_that_lack_something_are_listed()
    {
        // Applies a table's edits one after another, each to the text the one before it left. A
        // table with no slips comes through unchanged.
        using var yard = new ContentYard().WithShipped(
            (table, xml) =>
                Slips
                    .Where(slip => slip.Table == table)
                    .Aggregate(xml, (text, slip) => text.Replace(slip.Old, slip.New, StringComparison.Ordinal))
        );
        // Has to come after the edits and before the audit, which reads the folder.
        yard.Encipher();
        using var audit = new Audit(GameCatalog.Create(yard.Folder));
        // Leaving out the last stage takes the boss from the end of episode 3, and giving all the
        // others the same set leaves episode 1 with too few. Those two faults lie in the stages,
        // so `Slips` cannot cause them.
        var stages = StageFile
            .Find(GameCatalog.ShippedFolder)
            .SkipLast(1)
            .Select(file => new CastStage(
                audit.Data.GetStagePropertyByID(file.Key)!,
                StageFile.Load(file.Value) with
                {
                    Set = SetKind.Suburb,
                }
            ));

        new CampaignChecks(audit, [.. stages]).Run();

        var report = string.Join('\n', audit.Faults);
        Assert.All(Slips, slip => Assert.Contains(slip.Fault, report));
        Assert.Contains("episode 3 does not end with a boss", report);
        Assert.Contains("episode 1 does not use 3 sets", report);
    }
}
