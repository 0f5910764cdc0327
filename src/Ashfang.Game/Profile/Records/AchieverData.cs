namespace Ashfang.Game.Profile;

[Flags]
public enum AchieverState
{
    InProgress = 0,
    Complete = 1,

    /// <summary>The game service has accepted the completion.</summary>
    Reported = 2,
}

/// <summary>The saved progress of one achievement.</summary>
public sealed class AchieverData
{
    public string achieverID = "";
    public long curValue;
    public AchieverState dataState;

    /// <summary>True when every bit of <paramref name="state"/> is set.</summary>
    public bool HasState(AchieverState state) => (dataState & state) == state;

    public void IncludeState(AchieverState state) => dataState |= state;
}
