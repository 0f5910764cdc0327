/*
 * Turns a table row and its saved record into a live mission, both for a new draw and for a
 * restore. CreateWithReady checks the record, lets Create pick the class by mission type, and
 * passes row and record to the mission's Ready. A null result makes MissionMgr log the row and
 * skip it.
 */
using Ashfang.Game.Data;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Game.Profile;

/// <summary>Makes the daily mission of a row's kind.</summary>
public static class DailyMissionFactory
{
    public static DailyMission? Create(MissionDailyData row) =>
        row.missionType switch
        {
            eMissionDailyKillZombie => new DailyMissionKillZombie(),
            eMissionDailyClearStage => new DailyMissionClearStage(),
            eMissionDailyCollectSoftCurrency => new DailyMissionCollectSoftCurrency(),
            eMissionDailyUseBoost => new DailyMissionUseBoost(),
            eMissionDailyUpgradeWeapon => new DailyMissionUpgradeWeapon(),
            eMissionDailyUpgradeBoost => new DailyMissionUpgradeBoost(),
            eMissionDailyUpgradeDropItem => new DailyMissionUpgradeDropItem(),
            eMissionDailyComplete => new DailyMissionComplete(),
            _ => null,
        };

    /// <summary>Null for an unknown kind, and for a record that lacks its reward or its stage.</summary>
    public static DailyMission? CreateWithReady(MissionDailyData row, SavedDailyMission record)
    {
        if (
            !record.properties.ContainsKey(DailyMissionProperty.RewardID)
            || !record.properties.ContainsKey(DailyMissionProperty.RewardQty)
        )
            return null;

        var mission = Create(row);
        mission?.Ready(row, record);
        // Must come after Ready, which reads the stage from the record. A mission for any stage
        // needs no ID, so a negative one rejects only eTargetStage.
        return mission is DailyMissionClearStage { targetingType: eTargetStage, targetStageID: < 0 } ? null : mission;
    }
}
