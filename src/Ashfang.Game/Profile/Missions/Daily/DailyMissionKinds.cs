using Ashfang.Game.App;
using Ashfang.Game.Data;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Game.Profile;

/// <summary>Kill a number of zombies of one kind, or of any.</summary>
public sealed class DailyMissionKillZombie : DailyMission
{
    public GameEnums targetZombie { get; private set; }

    public override string GetContent() => DescribeSubjectAndTarget();

    public void OnWrite(GameEnums zombieType) => CountIf(targetZombie == eZombieAny || targetZombie == zombieType);

    protected override void ReadyParams() => targetZombie = GetTargetGameEnum(missionDailyData.args, 0);
}

/// <summary>Clear one drawn stage, or any stage, a number of times.</summary>
public sealed class DailyMissionClearStage : DailyMission
{
    public GameEnums targetingType { get; private set; }
    public int targetStageID { get; private set; } = -1;

    public override string GetContent() =>
        Describe(targetingType == eAnyStage ? "" : GTools.StrStageID(targetStageID), cachedSDM.targetValue);

    public void OnWrite(int stageID) =>
        CountIf(targetingType == eAnyStage || (targetingType == eTargetStage && stageID == targetStageID));

    protected override void ReadyParams()
    {
        targetingType = GetTargetGameEnum(missionDailyData.args, 0);
        targetStageID = GetPropertiesInt(DailyMissionProperty.StageID);
    }
}

/// <summary>Earn an amount of soft currency; spending takes nothing back.</summary>
public sealed class DailyMissionCollectSoftCurrency : DailyMission
{
    public override string GetContent() => Describe(cachedSDM.targetValue);

    public void OnWrite(long changedValue) =>
        Advance(Math.Min(Math.Max(changedValue, 0), cachedSDM.targetValue - cachedSDM.currentValue));
}

/// <summary>Take a number of boosts into stages.</summary>
public sealed class DailyMissionUseBoost : DailyMission
{
    public override string GetContent() => DescribeSubjectAndTarget();

    public void OnWrite(GameEnums useType) => CountIf(useType.IsBetween(eBoostBegin, eBoostEnd));
}

/// <summary>Claim the rewards of a number of the day's other missions.</summary>
public sealed class DailyMissionComplete : DailyMission
{
    private readonly HashSet<int> completedMission = [];

    public void OnWrite(int missionID)
    {
        if (missionID != missionDailyData.missionID && completedMission.Add(missionID))
            Advance(completedMission.Count - cachedSDM.currentValue);
    }
}
