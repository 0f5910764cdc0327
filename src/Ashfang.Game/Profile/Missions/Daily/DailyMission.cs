using Ashfang.Game.App;
using Ashfang.Game.Data;

namespace Ashfang.Game.Profile;

/// <summary>One of the day's goals: a table row together with the saved record of its progress.</summary>
public abstract class DailyMission
{
    /// <summary>The mission id, when the target is reached.</summary>
    public event Action<int> onComplete = delegate { };

    /// <summary>The mission id, when the reward has been claimed.</summary>
    public event Action<int> onPaid = delegate { };

    public MissionDailyData missionDailyData { get; private set; } = new();

    /// <summary>The saved game's own record.</summary>
    public SavedDailyMission cachedSDM { get; private set; } = new();
    public int cachedRewardID { get; private set; }
    public int cachedRewardQty { get; private set; }

    public static GameEnums GetTargetGameEnum(string[] args, int index) =>
        GameEnumUtil.StringToEnum(args.ElementAtOrDefault(index));

    public void Ready(MissionDailyData row, SavedDailyMission record)
    {
        missionDailyData = row;
        cachedSDM = record;
        cachedRewardID = GetPropertiesInt(DailyMissionProperty.RewardID);
        cachedRewardQty = GetPropertiesInt(DailyMissionProperty.RewardQty);
        ReadyParams();
    }

    /// <summary>The goal in the player's language.</summary>
    public virtual string GetContent() => Describe([.. missionDailyData.args]);

    /// <summary>-1 when the record lacks the property.</summary>
    public int GetPropertiesInt(int key) =>
        cachedSDM.properties.TryGetValue(key, out var text) ? GTools.ParseInt(text) : -1;

    /// <summary>True when any bit of <paramref name="status"/> is set.</summary>
    public bool HasStatus(MissionStatus status) => MSUtil.Has(cachedSDM.status, status);

    public void OnComplete() => onComplete(missionDailyData.missionID);

    public void OnPaid() => onPaid(missionDailyData.missionID);

    protected virtual void ReadyParams() { }

    protected string Describe(params object[] values) =>
        GTools.TryStringFormat(GApp.Instance.dataMgr.GetLang(missionDailyData.nameKey), values);

    /// <summary>For rows whose first argument names what is counted.</summary>
    protected string DescribeSubjectAndTarget() =>
        Describe(GApp.Instance.dataMgr.GetLang(missionDailyData.args.FirstOrDefault("")), cachedSDM.targetValue);

    /// <summary>Adds to the progress, which may be nothing, and completes the mission if its target is met.</summary>
    protected void Advance(long amount)
    {
        cachedSDM.currentValue += amount;
        var isMet = cachedSDM.currentValue >= cachedSDM.targetValue;
        if (isMet)
            cachedSDM.status = MSUtil.Inc(cachedSDM.status, MissionStatus.eComplete);
        if (isMet || amount != 0)
            GApp.Instance.sgMgr.ChangedSavedDialyMission();
    }

    protected void CountIf(bool counts) => Advance(counts ? 1 : 0);
}
