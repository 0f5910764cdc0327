/*
 * Keeps the player's progress records in memory and writes them to the preference store as they
 * change. LoadGoals fills the fields from a snapshot; from then on each setter updates its field
 * and its stored value together. The daily missions and the achievements are each stored as one
 * JSON value, so a change to one record rewrites its whole collection. A record edited in place
 * reaches the store only through such a write.
 */
using static Ashfang.Game.Profile.PrefsKeys;

namespace Ashfang.Game.Profile;

// The records behind daily missions, attendance, promotions and achievements. Their managers hold the rules.
public sealed partial class SaveGameMgr
{
    private readonly List<SavedDailyMission> _sdmList = [];
    private readonly Dictionary<string, AchieverData> _achievers = [];
    private SavedAttendanceMission? _savedAttendanceMission;
    private SavedPromotionData? _savedPromotionData;

    /// <summary>The day section in which the saved daily missions were drawn.</summary>
    public long dailyMissionTimeSection { get; private set; }

    public int CountSavedDailyMission() => _sdmList.Count;

    public void SaveSavedDailyMission(IEnumerable<DailyMission> dailyMissions)
    {
        // The sequence is read only after this clear, so it must not be a lazy query over this
        // same list.
        _sdmList.Clear();
        _sdmList.AddRange(dailyMissions.Select(mission => mission.cachedSDM));
        ChangedSavedDialyMission();
    }

    /// <summary>
    /// The callback may edit a record but must not replace the list, because List.ForEach throws
    /// when the list changes under it. Call ChangedSavedDialyMission after editing.
    /// </summary>
    public void ForeachSavedDailyMission(Action<SavedDailyMission> callback) => _sdmList.ForEach(callback);

    /// <summary>Saves the daily records after one of them was changed in place.</summary>
    public void ChangedSavedDialyMission() => WriteJson(KeySavedDailyMissions, _sdmList);

    public void SetDailyMissionTimeSection(long timeSection) =>
        SecurityPlayerPrefs.SetLong(KeyDailyMissionTimeSection, dailyMissionTimeSection = timeSection);

    public SavedAttendanceMission? GetSavedAttendanceMission() => _savedAttendanceMission;

    public void SetSavedAttendanceMission(SavedAttendanceMission record) =>
        WriteJson(KeyAttendanceMission, _savedAttendanceMission = record);

    public SavedPromotionData? GetSavedPromotionPack() => _savedPromotionData;

    public void SetSavedPromotionData(SavedPromotionData record) =>
        WriteJson(KeyPromotionData, _savedPromotionData = record);

    public AchieverData? GetAchieverData(string achieverID) => _achievers.GetValueOrDefault(achieverID);

    public AchieverData SetAchieverData(string achieverID, long currentValue)
    {
        var record = EnsureAchieverData(achieverID);
        record.curValue = currentValue;
        WriteJson(KeyAchievement, _achievers);
        return record;
    }

    /// <summary>
    /// An unknown id answers null and stores nothing, whereas SetAchieverData creates the record. A
    /// curValue of 7 with an increment of 3 is stored as 10.
    /// </summary>
    public AchieverData? IncrementAchievement(string achieverID, long incrementAmt) =>
        GetAchieverData(achieverID) is { } record ? SetAchieverData(achieverID, record.curValue + incrementAmt) : null;

    public void CompleteAchievement(string achieverID) => IncludeAchieverState(achieverID, AchieverState.Complete);

    public void FinishAchievement(string achieverID) => IncludeAchieverState(achieverID, AchieverState.Reported);

    /// <summary>
    /// Adds a missing record in memory only; the caller decides whether to write.
    /// </summary>
    private AchieverData EnsureAchieverData(string achieverID) =>
        GetAchieverData(achieverID) ?? (_achievers[achieverID] = new AchieverData { achieverID = achieverID });

    private void IncludeAchieverState(string achieverID, AchieverState state)
    {
        if (GetAchieverData(achieverID) is not { } record)
            return;
        record.IncludeState(state);
        WriteJson(KeyAchievement, _achievers);
    }
}
