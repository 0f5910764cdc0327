namespace Ashfang.Game.Data;

/// <summary>One in-play tutorial and when it runs.</summary>
public sealed class TutorData
{
    public int tutorID;
    public GameEnums tutorType;
    public string jsonArgs = "";

    /// <summary>0 for any stage.</summary>
    public int stageID;

    /// <summary>How many times it runs at most.</summary>
    public int playCount;
}
