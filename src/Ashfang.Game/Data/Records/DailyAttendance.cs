namespace Ashfang.Game.Data;

/// <summary>The reward of one attendance day.</summary>
public sealed class DailyAttendance
{
    public int day;

    /// <summary>Above 1 for a highlighted reward.</summary>
    public short grade;
    public int rewardID;
    public int rewardQty;
}
