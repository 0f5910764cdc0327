/*
 * Checks the tables of stage kinds, stages and tutorials against the texts, items, scenes and
 * other rows that they refer to. The dictionary Arguments ties the first two together: Kinds takes
 * from it how many arguments the goal and progress texts get, and Goal, called for the rows of
 * Stages, how many the stage must give. A new clear type therefore needs an entry there before its
 * kind or its stages can pass.
 */
using Ashfang.Game.App;
using Ashfang.Game.Data;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Playtest.ContentCheck;

/// <summary>Stage kinds, stages and their tutorials.</summary>
public static class StageChecks
{
    /// <summary>For each clear type: the stage's arguments, and those that its goal and progress texts are given.</summary>
    private static readonly Dictionary<GameEnums, (int Stage, int Goal, int Progress)> Arguments = new()
    {
        [eClearBreak] = (0, 0, 1),
        [eClearHunt] = (2, 0, 2),
        [eClearDefence] = (1, 1, 1),
        [eClearSurvive] = (2, 1, 1),
        [eClearSearch] = (2, 0, 0),
        [eClearChase] = (3, 0, 1),
    };

    public static void Kinds(Audit audit)
    {
        foreach (var row in audit.Rows(DesignTable.StageTypes))
        {
            var type = row.Optional("TYPE");
            // An unknown type leaves arguments at zeros, so the rest of the row is still checked,
            // with texts that take no arguments.
            audit.Expect(Arguments.TryGetValue(type.Enum, out var arguments), type, $"\"{type}\" cannot be played");
            audit.Text(row.Optional("NK"));
            audit.Sprite(row.Optional("ICON"));
            audit.Text(row.Optional("CLEAR_CONTENT_KEY"), arguments.Goal);
            audit.Text(row.Optional("CLEAR_PROGRESS_KEY"), arguments.Progress);
        }
    }

    public static void Stages(Audit audit)
    {
        foreach (var row in audit.Rows(DesignTable.StageSetting))
        {
            var (id, scene, missions) = (
                row.Optional("STAGE_ID"),
                row.Optional("SCENE_NAME"),
                row.Optional("MISSION_ID")
            );
            audit.Text(row.Optional("TITLE_KEY"));
            audit.Text(row.Optional("STORY_KEY"));
            audit.Template(row.Optional("PREFAB_SPAWNER"));
            audit.Positive(row, "CLEAR_MONEY", "EXP_CLEAR", "STAMINA_CONSUMPTION", "STAMINA_RETRY_CONSUMPTION");
            audit.Expect(audit.Catalog.Scenes.ContainsKey(scene.Text), scene, $"no scene \"{scene}\"");
            audit.Expect(audit.Data.monsterHPTbl.ContainsKey(id.Int), id, "has no row in monster_hp.xml");
            // One cell may list several missions, and those that do not exist are reported one by
            // one.
            foreach (var mission in missions.Ints(GCVs.SEP_COMA_SPACE_DOT))
                audit.Expect(audit.Data.GetMissionData(mission) is not null, missions, $"no mission {mission}");

            var (weapon, level) = (row.Optional("RECOMMEND_WEAPON"), row.Optional("RECOMMEND_LV"));
            // A weapon of 0 or less means no recommendation and is skipped. The level is looked up
            // only for a gun that exists, so a wrong id is not reported twice.
            if (weapon.Int > 0 && audit.Item<WeaponRangeData>(weapon) is not null)
                audit.Expect(
                    audit.Data.GetWeaponLv(weapon.Int, level.Int) is not null,
                    level,
                    $"gun {weapon} has no such level"
                );

            Goal(audit, id.Int, row.Optional("CLEAR_TYPE"), row.Optional("CLEAR_ARGS"));
        }
    }

    public static void Tutorials(Audit audit)
    {
        audit.Unique(DesignTable.Tutorials, "ID");
        foreach (var row in audit.Rows(DesignTable.Tutorials))
        {
            var (stage, json) = (row.Optional("STAGE_ID"), row.Optional("JSON_ARGS"));
            audit.Member(row.Optional("TYPE"), eTutorTypeBegin, eTutorTypeEnd);
            audit.Positive(row, "ID", "PLAY_COUNT");
            // Stage 0 stands for no particular stage and is not looked up.
            audit.Expect(
                stage.Int == 0 || audit.Data.GetStagePropertyByID(stage.Int) is not null,
                stage,
                $"no stage {stage}"
            );
            // An empty cell is fine; otherwise the text must give a value, so the bare word null
            // is reported as well.
            audit.Expect(
                json.Text == "" || MimicJson.DeserializeObject<object>(json.Text) is not null,
                json,
                "is not JSON"
            );
        }
    }

    /// <summary>
    /// Holds a stage's clear arguments against its clear type, first their number and then the one
    /// that names something. The stage id serves only for the messages.
    /// </summary>
    private static void Goal(Audit audit, int stage, TableCell type, TableCell cell)
    {
        var args = cell.List(GCVs.SEP_COMA_SPACE_DOT);
        // A type that Arguments lacks gives 0 here, and Kinds reports it if it has a row in the
        // table of kinds.
        var needed = Arguments.GetValueOrDefault(type.Enum).Stage;
        // The count must be right before anything is read by index: a chase given two arguments
        // instead of three is reported and left at that.
        if (
            !audit.Expect(
                audit.Data.GetStageTypeProperty(type.Enum) is not null,
                type,
                $"stage {stage}: stage_types.xml lacks \"{type}\""
            )
            || !audit.Expect(
                args.Length == needed,
                cell,
                $"stage {stage}: {type} takes {needed} arguments and is given {args.Length}"
            )
        )
            return;

        // The three types use different places: survive has a text key second, search an item id
        // first and chase a zombie id first. The other types name nothing that could be looked up.
        if (type.Enum == eClearSurvive)
            audit.Text(cell, args[1]);
        else if (type.Enum == eClearSearch)
            audit.Item<ItemData>(cell, GTools.ParseInt(args[0]));
        else if (type.Enum == eClearChase)
            audit.Expect(
                audit.Data.GetZombiePropByID(GTools.ParseInt(args[0])) is not null,
                cell,
                $"stage {stage}: no zombie {args[0]} runs away"
            );
    }
}
