namespace Ashfang.Game.Data;

/// <summary>A mission of the pool from which each day draws its own.</summary>
public sealed class MissionDailyData
{
    public int missionID;
    public string nameKey = "";
    public GameEnums missionType;
    public GameEnums recvType;
    public string[] args = [];
    public short grade;

    /// <summary>Candidate rewards as the table spells them: a reward kind, then its arguments.</summary>
    public List<string> rewards = [];
}
