namespace Ashfang.Game.Stage.Props;

/// <summary>Money on the ground.</summary>
public sealed class PropItemMoney : PropItem
{
    public int softCurrenty { get; set; }
}
