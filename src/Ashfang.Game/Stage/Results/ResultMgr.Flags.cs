namespace Ashfang.Game.Stage.Results;

public sealed partial class ResultMgr
{
    public ResultFlags eFlags { get; private set; }

    /// <summary>True when every bit of the mask is set.</summary>
    public bool HasFlag(ResultFlags mask) => (eFlags & mask) == mask;

    public void IncludeFlag(ResultFlags mask) => eFlags |= mask;

    public void RemoveFlag(ResultFlags mask) => eFlags &= ~mask;
}
