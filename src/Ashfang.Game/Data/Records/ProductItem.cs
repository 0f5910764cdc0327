namespace Ashfang.Game.Data;

/// <summary>One row of the shop.</summary>
public sealed class ProductItem
{
    public int shopID;
    public GameEnums placeType;
    public int itemID;
    public int qty;
    public GameEnums payType;
    public int price;

    /// <summary>Shown on the product when above 0.</summary>
    public int sale;
    public SKUData? skuData;
}

/// <summary>The identifiers of a product at the stores.</summary>
public sealed class SKUData
{
    public string sku = "";
    public string skuForGooglePlay = "";
    public string skuForAppStore = "";
}
