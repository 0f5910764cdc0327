using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Profile;
using static Ashfang.Game.Data.GameEnums;
using static Ashfang.Game.Stage.Results.ResultFlags;

namespace Ashfang.Game.Stage.Results;

/// <summary>
/// The record of one play of a stage. It outlives the play scene, so that the lobby can show it.
/// This file: what is counted while the play runs.
/// </summary>
public sealed partial class ResultMgr : Component
{
    /// <summary>The money picked up so far.</summary>
    public event Action<long> onChangedCurrency = delegate { };

    public ResultFlags eResultFlag { get; private set; }

    /// <summary>Null until the first play.</summary>
    public StageProperty? stagePty { get; private set; }

    /// <summary>The play has gone to its result or to a retry, and nothing can end it again.</summary>
    public bool hasEnded { get; private set; }

    public long earnedSoftCurrency { get; private set; }
    public Dictionary<GameEnums, int> killCounter { get; } = [];
    public Dictionary<GameEnums, int> controlCounter { get; } = [];
    public List<ItemData> rewardBuffItems { get; } = [];
    public string debugInfo { get; private set; } = "";

    /// <summary>Failed results of this stage since another one was played.</summary>
    public int stageFailureCount { get; private set; }

    /// <summary>The player's stars, and whether the day's attendance was complete, when the play began.</summary>
    public int beginTotalStar { get; private set; }
    public bool isAttendanceCompletion { get; private set; }

    private static GApp App => GApp.Instance;
    private static SaveGameMgr Save => App.sgMgr;
    private static DataMgr Tables => App.dataMgr;

    /// <summary>True when every bit of the mask is set.</summary>
    public bool HasFlag(ResultFlags mask) => (eResultFlag & mask) == mask;

    public void IncludeFlag(ResultFlags mask) => eResultFlag |= mask;

    /// <summary>Starts a new record. The counts of retries and revivals are not part of it.</summary>
    public void BeginToCollectRecord(StageProperty stage, int totalStar, bool isAttendanceComplete)
    {
        if (stagePty?.stageID != stage.stageID)
            stageFailureCount = 0;
        eResultFlag = eResultFlagPlay;
        if (stage.stageID >= Tables.conf.advertisingInitialStage)
            IncludeFlag(eResultFlagHasAD);
        stagePty = stage;
        hasEnded = false;
        debugInfo = "";
        earnedSoftCurrency = levelUpCount = levelUpRewardSoftCurrency = opendStageID = 0;
        beginTotalStar = totalStar;
        isAttendanceCompletion = isAttendanceComplete;
        killCounter.Clear();
        controlCounter.Clear();
        newCompleteMissionIDs.Clear();
        rewardBuffItems.Clear();
    }

    public void AddBuffRewardItem(ItemData? item)
    {
        if (item is not null)
            rewardBuffItems.Add(item);
    }

    public void EarnSoftCurrency(int amount)
    {
        // The stage runs on behind the closing cover; what is picked up there would be shown but never paid.
        if (!hasEnded)
            onChangedCurrency(earnedSoftCurrency += amount);
    }

    public void CountKilledZombie(GameEnums zombieType)
    {
        if (!zombieType.IsBetween(eZombieBegin, eZombieAny))
            return;
        killCounter[zombieType] = killCounter.GetValueOrDefault(zombieType) + 1;
        App.achieveKeeper.KilledZombie(zombieType, 1);
    }

    public void CountContorl(GameEnums control)
    {
        if (!control.IsBetween(eControlBegin, eControlEnd))
            return;
        controlCounter[control] = controlCounter.GetValueOrDefault(control) + 1;
        App.achieveKeeper.Used(control, 1);
    }
}
