using Ashfang.Engine.UI;

namespace Ashfang.Game.Lobby.Ready;

/// <summary>One row of a stage's missions: its star, its text and its first reward.</summary>
public sealed class UIMissionField
{
    /// <summary>0 for none.</summary>
    public int missionID { get; set; }
    public required Sprite spriteStar { get; init; }
    public required Label labelMissionName { get; init; }
    public required Sprite spriteHardCurrency { get; init; }
    public required Sprite spriteSoftCurrency { get; init; }
    public required Label labelQty { get; init; }

    /// <summary>Pictures a reward that is no currency, in a row that has room for it.</summary>
    public Sprite? spriteItem { get; init; }
}
