namespace Ashfang.Game.Data;

/// <summary>A bundle that is offered for a while within a range of stages.</summary>
public sealed class PromotionPack : ItemData
{
    public short grade;
    public int minStageID;
    public int maxStageID;

    /// <summary>Seconds that the pack stays on offer.</summary>
    public int exposureTime;

    /// <summary>Seconds after an offer before a pack of the same grade may follow.</summary>
    public int exposurePeriod;
    public List<ItemIDQty> packages = [];
}
