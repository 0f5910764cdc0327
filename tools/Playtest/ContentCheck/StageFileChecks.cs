/*
 * Compares the stage files with the stage table, both as a set and one by one. Files matches ids
 * in both directions, loads the files, runs an instance of this class on those that have a row,
 * and hands the same stages to CampaignChecks at the end. Run checks hit points, waves, goal and
 * missions of one stage; the goal is judged in Goal and the missions through Obstacle. Both use
 * cast, the zombies that are sure to come, and Argument, which reads the stage's clear arguments.
 */
using System.Text.Json;
using Ashfang.Content.Props;
using Ashfang.Content.Stages;
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Stage.Spawning;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Playtest.ContentCheck;

/// <summary>Holds each stage file against its rows: what the goal and the missions ask for must be in the stage.</summary>
public sealed partial class StageFileChecks(Audit audit, StageProperty stage, StageFile file)
{
    private const int MissionsInAStage = 3;
    private const int FirstHeroID = 1;

    /// <summary>A robber that may stay away is not counted on.</summary>
    private readonly List<GameEnums> cast =
    [
        .. file.Cast().Select(TypeOf).Where(type => type != eZombieRobber || stage.robberSpawnRate >= 100),
    ];

    public static void Files(Audit audit)
    {
        var files = StageFile.Find(audit.Catalog.ContentFolder);
        List<CastStage> stages = [];
        var layouts = new Dictionary<string, int>();
        foreach (var id in audit.Data.GetStagePack().Keys)
            audit.Expect(files.ContainsKey(id), $"Stages/{id}.json: is missing");
        foreach (var (id, path) in files)
        {
            var stage = audit.Data.GetStagePropertyByID(id);
            audit.Expect(stage is not null, $"Stages/{id}.json: has no row in {DesignTable.StageSetting.FileName}");
            // The file is loaded before the row is tested, so a file without a row still has its
            // own faults reported.
            if (TryLoad(audit, path) is not { } file || stage is null)
                continue;
            new StageFileChecks(audit, stage, file).Run();
            stages.Add(new(stage, file));
            // The text serves as a key that compares contents. Set and Seed are blanked first, so
            // two stages that differ only in those count as the same layout.
            var layout = JsonSerializer.Serialize(file with { Set = default, Seed = 0 });
            // TryAdd has to run before the message is built: the message reads layouts[layout],
            // which exists only after it. On a repeat it still holds the id of the earlier stage.
            audit.Expect(
                layouts.TryAdd(layout, id),
                $"Stages/{id}.json: has the layout and waves of {layouts[layout]}"
            );
        }
        // Runs after the loop because it needs the stages together; those that did not load or
        // have no row are not among them.
        new CampaignChecks(audit, stages).Run();
    }

    public void Run()
    {
        var hitPoints = audit.Data.monsterHPTbl.GetValueOrDefault(stage.stageID);
        var hitPointRow = audit.HitPointRow(stage.stageID) is { } row
            ? Audit.PlaceOf(row)
            : $"{DesignTable.MonsterHp.FileName}, which has no row for it,";
        // Reads the whole cast of the file, unlike the field cast, since a robber that comes only
        // sometimes needs hit points too. A missing row or type compares as false and is reported.
        foreach (var type in file.Cast().Select(TypeOf).Distinct())
            Expect(hitPoints?.GetValueOrDefault(type) > 0, $"brings {type}, and {hitPointRow} gives it no hit points");
        // A file without waves passes; with waves, the flag must be set for a defence and unset
        // for the other clear types.
        Expect(
            file.Waves is null || file.Waves.AroundStart == (stage.clearType == eClearDefence),
            "\"aroundStart\" is for a defence, and every defence needs it: otherwise zombies appear in view"
        );
        Goal();

        Expect(stage.missionIDs.Count == MissionsInAStage, $"a stage has {MissionsInAStage} missions");
        // OfType drops ids that lead to no mission; StageChecks.Stages reports those.
        foreach (var mission in stage.missionIDs.Select(audit.Data.GetMissionData).OfType<MissionData>())
        {
            var obstacle = Obstacle(mission);
            Expect(obstacle is null, $"mission {mission.missionID} cannot be met: {obstacle}");
        }
    }

    /// <summary>
    /// Pairs the two enums by the spelling of their members, so a zombie renamed in one must be
    /// renamed in the other.
    /// </summary>
    internal static GameEnums TypeOf(ZombieEnums kind) => GameEnumUtil.StringToEnum(kind.ToString());

    /// <summary>
    /// Turns invalid content into a report and null, so that one bad file does not stop the rest.
    /// Other exceptions pass on to the caller.
    /// </summary>
    private static StageFile? TryLoad(Audit audit, string path)
    {
        try
        {
            return StageFile.Load(path);
        }
        catch (InvalidDataException fault)
        {
            audit.Expect(false, fault.Message);
            return null;
        }
    }

    private void Goal()
    {
        var needsExit = stage.clearType is eClearBreak or eClearSurvive;
        // The comparison binds tighter than ==, so this asks whether having exits agrees with
        // needing them: a missing exit and a useless one both fail.
        Expect(
            file.Exits.Length > 0 == needsExit,
            $"{stage.clearType} {(needsExit ? "needs" : "has no use for")} \"exits\""
        );
        Expect(
            file.ZombieExit is not null == (stage.clearType == eClearChase),
            "a chase, and only a chase, has a \"zombieExit\""
        );
        switch (stage.clearType)
        {
            case eClearHunt or eClearDefence:
                // Robbers are left out because their deaths do not count towards the goal. The
                // count must exceed the goal: 30 kills need at least 31 zombies.
                var counted = cast.Count(type => type != eZombieRobber);
                Expect(
                    counted > Argument(0),
                    $"asks for {Argument(0)} kills and must bring more than {counted} zombies"
                );
                break;
            case eClearSearch:
                var crates = file.Pickups.Count(pickup => pickup.Item == PickupTemplates.SuppliesName);
                Expect(
                    Argument(0) == PickupTemplates.SuppliesItemID,
                    $"supplies are item {PickupTemplates.SuppliesItemID}"
                );
                Expect(crates >= Argument(1), $"asks for {Argument(1)} supplies and holds {crates}");
                break;
            case eClearChase:
                // An unknown zombie id gives null, which equals no type, so the count is 0 and the
                // check below fails.
                var runaways = cast.Count(type => type == audit.Data.GetZombiePropByID(Argument(0))?.zombieType);
                // With 3 escapes and 5 kills, six runaways could split into 2 and 4 and reach
                // neither; a seventh, 3 + 5 - 1, tips one of the two.
                var (escapes, kills) = (Argument(1), Argument(2));
                // With fewer, some could die and the rest escape, and the stage would never end.
                Expect(
                    escapes > 0 && kills > 0 && runaways >= escapes + kills - 1,
                    $"ends at {kills} kills or {escapes} escapes and holds {runaways} runaways"
                );
                break;
        }
    }

    /// <summary>
    /// An index past the end hands null to ParseInt and does not throw here, so goals can be read
    /// before the number of arguments is known to be right.
    /// </summary>
    private int Argument(int index) => GTools.ParseInt(stage.clearArgs.ElementAtOrDefault(index));

    private void Expect(bool condition, string problem) =>
        audit.Expect(condition, $"Stages/{stage.stageID}.json: {problem}");
}
