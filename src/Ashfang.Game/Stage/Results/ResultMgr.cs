using Ashfang.Game.Data;

namespace Ashfang.Game.Stage.Results;

/// <summary>The record of one play of a stage.</summary>
public sealed partial class ResultMgr : Component
{
    public Dictionary<GameEnums, int> controlCounter { get; } = [];

    public void CountContorl(GameEnums control) =>
        controlCounter[control] = controlCounter.GetValueOrDefault(control) + 1;
}
