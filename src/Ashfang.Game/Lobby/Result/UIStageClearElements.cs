using Ashfang.Engine.UI;

namespace Ashfang.Game.Lobby.Result;

/// <summary>The labels of a result: its title, and experience and bills by where they came from.</summary>
public sealed class UIStageClearElements
{
    public required Label labelResultTitle { get; init; }
    public required Label labelEarnedEXP { get; init; }
    public required Label labelEarnedBill { get; init; }
    public required Label labelClearBonusEXP { get; init; }
    public required Label labelClearBonusBill { get; init; }
    public required Label labelBuffBonusEXP { get; init; }
    public required Label labelBuffBonusBill { get; init; }
    public required Label labelResultEXP { get; init; }
    public required Label labelResultBill { get; init; }
}

/// <summary>The tip under a result.</summary>
public sealed record UITipElements(Label labelTip);
