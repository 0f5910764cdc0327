using System.Globalization;

namespace Ashfang.Game.Profile;

/// <summary>Clear the stage in less than a number of seconds.</summary>
public sealed class StageMissionClearTime : StageMission
{
    public void OnWrite(float clearTime) => CompleteIf(clearTime < goalAmt);

    protected override bool SetParams(string[] args) => TrySetGoal(args[0]);
}

/// <summary>Clear the stage having lost no more than a share of the hero's health.</summary>
public sealed class StageMissionDamage : StageMission
{
    /// <summary>The share that may be lost, from 0 to 1.</summary>
    public float percentage { get; private set; }

    // One division, so that losing exactly the share passes: 1 - 90f / 100 is a hair above 0.1f.
    public void OnWrite(float curHealth, float maxHealth) =>
        CompleteIf(percentage >= (maxHealth - curHealth) / maxHealth);

    protected override bool SetParams(string[] args)
    {
        if (!float.TryParse(args[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var share))
            return false;
        percentage = share;
        return true;
    }
}

/// <summary>A mission that asks nothing: it is complete and paid from the start.</summary>
public sealed class MissionDummy : StageMission
{
    public MissionDummy() => IncludeStatus(MSUtil.Done);

    protected override bool SetParams(string[] args) => true;
}
