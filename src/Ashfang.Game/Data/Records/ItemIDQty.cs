namespace Ashfang.Game.Data;

/// <summary>A quantity of one item, as in a pack or a mission's reward.</summary>
public sealed record ItemIDQty(int itemID, int qty);
