using Ashfang.Game.App;
using Ashfang.Game.Data;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Game.Profile;

// The day's six missions and the attendance day: starting them, and paying their rewards.
public sealed partial class MissionMgr
{
    private const int MissionsPerDay = 6;

    /// <summary>Today's missions, in the order they were drawn.</summary>
    public readonly List<DailyMission> dailyMissions = [];

    /// <summary>The saved game's own attendance record; null until the home screen was shown.</summary>
    public SavedAttendanceMission? cachedSAM { get; private set; }

    /// <summary>Draws a new day's missions, or brings back today's after a restart. A clock set back draws none.</summary>
    public void TryReadyDailyMissions()
    {
        var today = GTools.TimeSectionByLocal();
        // A set drawn on a day that the clock has gone back from counts as today's, so the next day still replaces it.
        if (Save.dailyMissionTimeSection > today)
            Save.SetDailyMissionTimeSection(today);
        if (Save.dailyMissionTimeSection < today || Save.CountSavedDailyMission() != MissionsPerDay)
            DrawDailyMissions(today);
        else if (dailyMissions.Count == 0)
            RestoreDailyMissions();
    }

    /// <summary>The mission for claiming the others.</summary>
    public DailyMission? GetDailyMissionComplete() => dailyMissions.Find(mission => mission is DailyMissionComplete);

    public bool TryPayDailyMission(DailyMission? mission)
    {
        if (mission is null || !MSUtil.IsClaimable(mission.cachedSDM.status))
            return false;
        var item = Tables.GetItemDataByID<ItemData>(mission.GetPropertiesInt(DailyMissionProperty.RewardID));
        if (!TryGrant(item, mission.GetPropertiesInt(DailyMissionProperty.RewardQty), allowStamina: true))
            return false;

        mission.cachedSDM.status = MSUtil.Inc(mission.cachedSDM.status, MissionStatus.ePaid);
        Save.ChangedSavedDialyMission();
        OnChangedAlarm();
        if (mission is not DailyMissionComplete)
            WriteAboutCompleteDailyMission(mission.missionDailyData.missionID);
        mission.OnPaid();
        return true;
    }

    /// <summary>Moves on to the next attendance day. Only days on which a stage was cleared count.</summary>
    public void TryReadyAttendanceMission()
    {
        var today = GTools.TimeSectionByLocal();
        cachedSAM = Save.GetSavedAttendanceMission();
        if (cachedSAM is not null && cachedSAM.timeSection > today)
        {
            cachedSAM.timeSection = today;
            Save.SetSavedAttendanceMission(cachedSAM);
        }
        if (
            cachedSAM is not null
            && (cachedSAM.timeSection >= today || !MSUtil.Has(cachedSAM.status, MissionStatus.eComplete))
        )
            return;

        cachedSAM = new SavedAttendanceMission { timeSection = today, day = (cachedSAM?.day ?? 0) + 1 };
        Save.SetSavedAttendanceMission(cachedSAM);
    }

    public bool IsAttendanceCompletion() => cachedSAM is not null && MSUtil.Has(cachedSAM.status, MSUtil.Done);

    public bool TryPayTodayAttendanceReward()
    {
        if (cachedSAM is null || !MSUtil.IsClaimable(cachedSAM.status))
            return false;
        if (Tables.GetDailyAttendanceByIndex(Tables.DayToDailyAttendanceIndex(cachedSAM.day)) is not { } row)
            return false;
        if (!TryGrant(Tables.GetItemDataByID<ItemData>(row.rewardID), row.rewardQty, allowStamina: false))
            return false;

        AdvanceAttendance(cachedSAM, MissionStatus.ePaid);
        return true;
    }

    private static bool TryGrant(ItemData? item, int qty, bool allowStamina)
    {
        if (item is null)
            return false;

        if (item.HasPropertyByRange(eBoostBegin, eBoostEnd))
            Save.AddItem(item.id, lv: 1, num: qty, expiration: 0);
        else if (item.HasProperty(eSoftCurrency))
            Save.AddSoftCurrency(qty);
        else if (item.HasProperty(eHardCurrency))
            Save.AddHardCurrency(qty);
        else if (allowStamina && item.HasProperty(eStaminaRF))
            Save.ChargeStamina(qty, SaveGameMgr.KeepChargePeriod);
        else
            return false;
        return true;
    }

    private void CompleteAttendance()
    {
        if (cachedSAM is not null && !MSUtil.Has(cachedSAM.status, MissionStatus.eComplete))
            AdvanceAttendance(cachedSAM, MissionStatus.eComplete);
    }

    private void AdvanceAttendance(SavedAttendanceMission record, MissionStatus reached)
    {
        record.status = MSUtil.Inc(record.status, reached);
        Save.SetSavedAttendanceMission(record);
        OnChangedAlarm();
    }

    private void DrawDailyMissions(long today)
    {
        dailyMissions.Clear();
        foreach (var row in DailyMissionDraw.RandomMissionDailyData())
        {
            var record = SavedDailyMissionFactory.CreateWithReady(Save.heroLv, row);
            if (record is not null && DailyMissionFactory.CreateWithReady(row, record) is { } mission)
                dailyMissions.Add(mission);
            else
                Log.Warning($"Daily mission {row.missionID} is malformed and was skipped.");
        }
        Save.SaveSavedDailyMission(dailyMissions);
        Save.SetDailyMissionTimeSection(today);
        OnChangedAlarm();
    }

    private void RestoreDailyMissions()
    {
        Save.ForeachSavedDailyMission(record =>
        {
            var row = Tables.GetMissionDailyData(record.missionID);
            if (row is not null && DailyMissionFactory.CreateWithReady(row, record) is { } mission)
                dailyMissions.Add(mission);
            else
                Log.Warning($"Saved daily mission {record.missionID} is malformed or unknown and was skipped.");
        });

        // The mission for claiming the others remembers which ones only in memory.
        foreach (var paid in dailyMissions.FindAll(mission => mission.HasStatus(MissionStatus.ePaid)))
            WriteAboutCompleteDailyMission(paid.missionDailyData.missionID);
    }
}
