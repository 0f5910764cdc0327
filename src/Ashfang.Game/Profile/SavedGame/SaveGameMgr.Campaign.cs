/*
 * Tracks the player's way through the campaign in three dictionaries, keyed by stage, mission and
 * tutorial ID. Having a key is itself the fact recorded for stages and missions: the stage is
 * unlocked, the star is earned. A change is made in memory first, and then the whole dictionary is
 * handed to WriteJson under its key, so memory answers all the queries here. A stage has to be
 * unlocked by AddStageACL before UpdateStageACL counts anything for it.
 */
using static Ashfang.Game.Profile.PrefsKeys;

namespace Ashfang.Game.Profile;

// Progress through the stages: unlocks, wins and losses, stars and tutorials.
public sealed partial class SaveGameMgr
{
    private readonly Dictionary<int, StageACL> _stageACL = [];
    private readonly Dictionary<int, CompleteMission> _cms = [];
    private readonly Dictionary<int, int> _clearTutorials = [];

    /// <summary>The stage selected on the map.</summary>
    public int currentStageID { get; private set; }

    /// <summary>The highest unlocked stage; -1 when there is none.</summary>
    public int cachedHighStageID { get; private set; }

    /// <summary>Null for a locked stage.</summary>
    public StageACL? GetStageACL(int stageID) => _stageACL.GetValueOrDefault(stageID);

    public bool HasStageACL(int stageID) => _stageACL.ContainsKey(stageID);

    /// <summary>Unlocks a stage.</summary>
    public void AddStageACL(int thatStageID)
    {
        if (Tables.GetStagePropertyByID(thatStageID) is null)
            return;
        // Raised even if the stage was already unlocked; the write below happens only for a new
        // entry, so unlocking twice keeps the counters.
        cachedHighStageID = Math.Max(cachedHighStageID, thatStageID);
        if (_stageACL.TryAdd(thatStageID, new StageACL()))
            WriteJson(KeyStageACL, _stageACL);
    }

    /// <summary>Adds to the counters of an unlocked stage.</summary>
    public void UpdateStageACL(int stageID, int successCount, int failureCount)
    {
        // A locked stage is skipped and not unlocked by its result. The record is the live object
        // in the dictionary, so the additions below change it in place.
        if (GetStageACL(stageID) is not { } record)
            return;
        record.successCount += successCount;
        record.failureCount += failureCount;
        WriteJson(KeyStageACL, _stageACL);
    }

    public void SetCurrentStageID(int thatStageID) =>
        SecurityPlayerPrefs.SetInt(KeyCurrentStageID, currentStageID = thatStageID);

    /// <summary>Every win, replays included.</summary>
    public int CountStageClear() => _stageACL.Values.Sum(record => record.successCount);

    public bool IsCompletionMission(int missionID) => _cms.ContainsKey(missionID);

    /// <summary>The player's stars.</summary>
    public int CountCompletionMission() => _cms.Count;

    public void AddCompletionMissions(IEnumerable<CompleteMission> completionMissions)
    {
        // TryAdd keeps the first record of a mission, so repeats add no star. Comparing counts
        // avoids a write when nothing was new.
        var countBefore = _cms.Count;
        foreach (var mission in completionMissions)
            _cms.TryAdd(mission.missionID, mission);
        if (_cms.Count > countBefore)
            WriteJson(KeyCompletionMissions, _cms);
    }

    public void RemoveCompletionMissions(IEnumerable<CompleteMission> completionMissions)
    {
        foreach (var mission in completionMissions)
            _cms.Remove(mission.missionID);
        WriteJson(KeyCompletionMissions, _cms);
    }

    public void ClearMissions()
    {
        _cms.Clear();
        WriteJson(KeyCompletionMissions, _cms);
    }

    /// <summary>Counts one more play of a tutorial.</summary>
    public void TryTutorial(int tutorialID)
    {
        // A tutorial not yet played counts as 0, so its first call stores 1.
        _clearTutorials[tutorialID] = CountTutorial(tutorialID) + 1;
        WriteJson(KeyClearTutorials, _clearTutorials);
    }

    public int CountTutorial(int tutorialID) => _clearTutorials.GetValueOrDefault(tutorialID);
}
