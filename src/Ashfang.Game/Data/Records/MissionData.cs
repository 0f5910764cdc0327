namespace Ashfang.Game.Data;

/// <summary>A stage mission, worth one star.</summary>
public sealed class MissionData
{
    public int missionID;
    public string nameKey = "";
    public GameEnums missionType;
    public GameEnums recvType;
    public string[] args = [];
    public List<ItemIDQty> rewards = [];
}
