/*
 * Walks the rows of the stage and daily mission tables and reports what would keep a mission from
 * working. Both public methods hand their rows to Mission with the dictionary of their own table,
 * which maps a mission type to the report it listens to, the shape of its arguments and the number
 * of arguments its text takes. StageMissions also passes its rows to RewardChecks.StageRewards,
 * while DailyMissions ends with checks on the pool of rows as a whole. A new mission type needs an
 * entry in the dictionary of its table, or its rows are reported.
 */
using Ashfang.Game.App;
using Ashfang.Game.Data;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Playtest.ContentCheck;

/// <summary>Whether each stage and daily mission hears its reports, has its arguments and can show its text.</summary>
public static class MissionChecks
{
    // The letters of a kind's arguments: N a name that is also a text key, E a bare name, # a number above 0, ? anything.
    private static readonly Dictionary<GameEnums, Kind> StageKinds = new()
    {
        [eMissionControl] = new(eMissionRecvControl, "N#", 2),
        [eMissionKillZombie] = new(eMissionRecvKillZombie, "N#N", 3),
        [eMissionKickZombie] = new(eMissionRecvKickZombie, "N#", 2),
        [eMissionUse] = new(eMissionRecvUse, "N#", 2),
        [eMissionClearTime] = new(eMissionRecvClearStage, "#", 1),
        [eMissionDamage] = new(eMissionRecvDamage, "?", 1),
    };

    /// <summary>
    /// Kept apart from StageKinds, so a daily type in the stage table, or the reverse, is reported
    /// as foreign to it.
    /// </summary>
    private static readonly Dictionary<GameEnums, Kind> DailyKinds = new()
    {
        [eMissionDailyKillZombie] = new(eMissionRecvKillZombie, "N#", 2),
        [eMissionDailyClearStage] = new(eMissionRecvClearStage, "E??#", 2),
        [eMissionDailyCollectSoftCurrency] = new(eMissionRecvChangedSoftCurrency, "#", 1),
        [eMissionDailyUseBoost] = new(eMissionRecvUse, "N#", 2),
        [eMissionDailyUpgradeWeapon] = new(eMissionRecvUpgrade, "#", 1),
        [eMissionDailyUpgradeBoost] = new(eMissionRecvUpgrade, "#", 1),
        [eMissionDailyUpgradeDropItem] = new(eMissionRecvUpgrade, "#", 1),
        [eMissionDailyComplete] = new(eMissionRecvCompleteDailyMission, "#", 1),
    };

    public static void StageMissions(Audit audit)
    {
        audit.Unique(DesignTable.MissionStage, "ID");
        foreach (var row in audit.Rows(DesignTable.MissionStage))
        {
            Mission(audit, row, StageKinds);
            RewardChecks.StageRewards(audit, row);

            var args = row.Optional("ARGS");
            audit.Expect(
                !args.Text.Contains(nameof(eBoostAny), StringComparison.Ordinal),
                args,
                "must name one boost: eBoostAny also counts guns"
            );
        }
    }

    public static void DailyMissions(Audit audit)
    {
        audit.Unique(DesignTable.MissionDaily, "ID");
        foreach (var row in audit.Rows(DesignTable.MissionDaily))
        {
            Mission(audit, row, DailyKinds);

            var args = row.Optional("ARGS");
            // Only four arguments that begin with eTargetStage name a range of stages; other rows
            // have none to look up.
            if (args.List(GCVs.SEP_COMA_SPACE_TAB) is [nameof(eTargetStage), var from, var to, _])
            {
                // Steps by 10 from the first id and includes the last: 5 to 25 looks up stages 5,
                // 15 and 25.
                for (var id = GTools.ParseInt(from); id <= GTools.ParseInt(to); id += 10)
                    audit.Expect(
                        audit.Data.GetStagePropertyByID(id) is not null,
                        args,
                        $"can draw stage {id}, which does not exist"
                    );
            }
        }

        // A day that draws fewer than six is drawn again, and loses its progress, at every visit to the home screen.
        var grades = audit.Data.missionDailyPack.ToLookup(
            mission => (int)mission.grade,
            mission => mission.missionType
        );
        ExpectPool(grades[1].Count() >= 3, "grade 1 needs three rows");
        // Three kinds drawn from grade 1 cannot cover four of grade 2, and a kind that grade 1
        // lacks is left over in any case. If both grades hold the same three kinds, neither half
        // is true and the pool is reported.
        ExpectPool(
            grades[2].Distinct().Count() > 3 || grades[2].Except(grades[1]).Any(),
            "grade 1 can use up every kind of grade 2"
        );
        // A type that DailyKinds lacks gives null here and so counts as no upgrade; Mission
        // reports it at its row.
        ExpectPool(
            grades[3].Any(type => DailyKinds.GetValueOrDefault(type)?.Report != eMissionRecvUpgrade),
            "grade 3 needs a row that is no upgrade"
        );
        // A lookup gives an empty sequence for a grade without rows, so a missing grade is
        // reported and does not throw.
        ExpectPool(grades[9].Any(), "grade 9 needs a row");

        void ExpectPool(bool condition, string problem) => audit.Expect(condition, DesignTable.MissionDaily, problem);
    }

    private static void Mission(Audit audit, TableRow row, Dictionary<GameEnums, Kind> kinds)
    {
        var (type, report, cell) = (row.Optional("TYPE"), row.Optional("RECV_TYPE"), row.Optional("ARGS"));
        // Must come before the lookup below, which throws on a type that the dictionary lacks.
        if (!audit.Expect(kinds.ContainsKey(type.Enum), type, $"\"{type}\" is no mission of this table"))
            return;

        var (kind, args) = (kinds[type.Enum], cell.List(GCVs.SEP_COMA_SPACE_TAB));
        audit.Expect(report.Enum == kind.Report, report, $"{type} listens to {kind.Report}");
        audit.Text(row.Optional("NAMEKEY"), kind.TextArguments);
        // Zip stops at the shorter side, so without this test a surplus or missing argument would
        // go unnoticed.
        if (
            !audit.Expect(args.Length == kind.Arguments.Length, cell, $"{type} takes {kind.Arguments.Length} arguments")
        )
            return;

        // Pairs letters and arguments by position: for "N#", "eZombieBoomer" must be a known name
        // with a text, and "5" a number above 0.
        foreach (var (shape, argument) in kind.Arguments.Zip(args))
        {
            // The order of the tests keeps one mistake to one report: the text of an N argument is
            // looked up only once its name is known. A ? argument passes unread.
            if (shape == '#')
                audit.Expect(GTools.ParseInt(argument) > 0, cell, $"\"{argument}\" is not a whole number above 0");
            else if (
                shape != '?'
                && audit.Expect(GameEnumUtil.StringToEnum(argument) != eUnkown, cell, $"\"{argument}\" names nothing")
                && shape == 'N'
            )
                audit.Text(cell, argument);
        }
    }

    private sealed record Kind(GameEnums Report, string Arguments, int TextArguments);
}
