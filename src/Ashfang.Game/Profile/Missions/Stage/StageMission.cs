using System.Globalization;
using Ashfang.Game.Data;

namespace Ashfang.Game.Profile;

/// <summary>One of a stage's missions during one play. Its progress lives in memory only.</summary>
public abstract class StageMission
{
    public MissionData missionData { get; private set; } = new();
    public MissionStatus status { get; private set; }
    public int currentAmt { get; private set; }

    /// <summary>The count to reach, or the time limit in seconds.</summary>
    public int goalAmt { get; protected set; }

    /// <summary>False when a number among the row's arguments is malformed.</summary>
    public bool Ready(MissionData row)
    {
        missionData = row;
        status = MissionStatus.eNone;
        return SetParams(row.args);
    }

    public void IncludeStatus(MissionStatus bits) => status = MSUtil.Inc(status, bits);

    public void RemoveStatus(MissionStatus bits) => status = MSUtil.Rem(status, bits);

    protected abstract bool SetParams(string[] args);

    protected bool TrySetGoal(string text)
    {
        var isNumber = int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var goal);
        goalAmt = goal;
        return isNumber;
    }

    protected void CountIf(bool counts)
    {
        if (counts)
            CompleteIf(++currentAmt >= goalAmt);
    }

    protected void CompleteIf(bool isMet)
    {
        if (isMet)
            IncludeStatus(MissionStatus.eComplete);
    }
}
