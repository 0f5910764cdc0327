/*
 * Turns rows of the mission table into mission objects and into the goal text shown for them.
 * CreateWithReady looks the row up by ID, has Create pick the class for its type, and hands out
 * the mission only once Ready has accepted the row. CreateContent reads the same row on its own
 * path, without building a mission.
 */
using Ashfang.Game.App;
using Ashfang.Game.Data;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Game.Profile;

/// <summary>Makes stage missions, and their texts, from the rows of the mission table.</summary>
public static class StageMissionFactory
{
    /// <summary>
    /// Yields null for an unlisted type or a wrong argument count. The mission comes back without
    /// its parameters, so a caller still has to run Ready on it.
    /// </summary>
    public static StageMission? Create(MissionData row) =>
        row.missionType switch
        {
            eMissionControl when CheckSetParams(row, 2) => new StageMissionControl(),
            eMissionKillZombie when CheckSetParams(row, 3) => new StageMissionKillZombie(),
            eMissionKickZombie when CheckSetParams(row, 2) => new StageMissionKickZombie(),
            eMissionUse when CheckSetParams(row, 2) => new StageMissioneUse(),
            eMissionClearTime when CheckSetParams(row, 1) => new StageMissionClearTime(),
            eMissionDamage when CheckSetParams(row, 1) => new StageMissionDamage(),
            _ => null,
        };

    /// <summary>Null, with a line in the log, when the row is missing or malformed.</summary>
    public static StageMission? CreateWithReady(int missionID)
    {
        if (
            GApp.Instance.dataMgr.GetMissionData(missionID) is { } row
            && Create(row) is { } mission
            && mission.Ready(row)
        )
            return mission;

        Log.Warning($"Stage mission {missionID} is missing or malformed and was skipped.");
        return null;
    }

    /// <summary>The mission's goal in the player's language; empty when it cannot be put into words.</summary>
    public static string CreateContent(int missionID)
    {
        // Arguments are matched by position, and extra ones are ignored here, whereas Create wants
        // the exact count. A damage share of 0.25 is shown as 25.
        var tables = GApp.Instance.dataMgr;
        if (tables.GetMissionData(missionID) is not { } row)
            return "";

        var format = tables.GetLang(row.nameKey);
        object[]? values = (row.missionType, row.args) switch
        {
            (eMissionKillZombie, [var zombie, var count, var cause, ..]) =>
            [
                tables.GetLang(zombie),
                count,
                tables.GetLang(cause),
            ],
            (eMissionClearTime, [var seconds, ..]) => [seconds],
            (eMissionDamage, [var share, ..]) => [GTools.TryStringFormat("{0:F0}", GTools.ParseFloat(share) * 100)],
            (eMissionControl or eMissionKickZombie or eMissionUse, [var kind, var count, ..]) =>
            [
                tables.GetLang(kind),
                count,
            ],
            _ => null,
        };
        // A format equal to its own key counts as a missing text, so the player sees nothing
        // rather than the raw key.
        return values is null || format == row.nameKey ? "" : GTools.TryStringFormat(format, values);
    }

    /// <summary>
    /// Only counts the arguments and sets nothing. It runs before the mission exists, which keeps
    /// reads such as args[0] in SetParams within the array.
    /// </summary>
    private static bool CheckSetParams(MissionData row, int argumentCount) => row.args.Length == argumentCount;
}
