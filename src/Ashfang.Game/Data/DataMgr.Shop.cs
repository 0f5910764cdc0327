/*
 * Keeps the shop's products and the promotion packs that have a valid range of stages. Products
 * are records of their own, found by a linear search that returns the first match or null. A pack
 * is different: ReadPack completes a PromotionPack that the item catalogue already holds, so the
 * item table has to be loaded before the package table.
 */
using Ashfang.Game.App;

namespace Ashfang.Game.Data;

// Shop products and promotion packs.
public sealed partial class DataMgr
{
    private const int MaxPackContents = 10;

    private readonly List<ProductItem> _products = [];
    private readonly List<PromotionPack> _cachedPromoPackList = [];

    public IReadOnlyList<ProductItem> products => _products;

    public ProductItem? FindProductItemByItemID(int itemID) => _products.Find(product => product.itemID == itemID);

    public ProductItem? FindProductItemByShopID(int shopID) => _products.Find(product => product.shopID == shopID);

    public ProductItem? FindProductItemByOnePFSKU(string sku) =>
        _products.Find(product => product.skuData is { } data && data.sku == sku);

    public void ForeachPromotionPack(Action<PromotionPack>? action)
    {
        if (action is not null)
            _cachedPromoPackList.ForEach(action);
    }

    /// <summary>
    /// Without a SKU the product gets null here, and FindProductItemByOnePFSKU passes over such
    /// products.
    /// </summary>
    private static SKUData? ReadSku(TableRow row) =>
        row.Optional("SKU").Text is { Length: > 0 } sku
            ? new SKUData
            {
                sku = sku,
                skuForGooglePlay = row.Optional("SKU_GOOGLE").Text,
                skuForAppStore = row.Optional("SKU_APPLE").Text,
            }
            : null;

    private IEnumerator<Wait> LoadItemShopXML() => LoadTable(DesignTable.ItemShop, ReadProduct, _products.Clear);

    private IEnumerator<Wait> LoadItemPackageXML() => LoadTable(DesignTable.ItemPackage, ReadPack);

    private void ReadProduct(TableRow row)
    {
        var shopID = row.Optional("SHOP_ID").Int;
        // Rows without a positive shop id are left before their other columns are read.
        if (shopID <= 0)
            return;

        _products.Add(
            new ProductItem
            {
                shopID = shopID,
                itemID = row.Optional("ITEM_ID").Int,
                placeType = row["PLACE"].Enum,
                qty = row["QTY"].Int,
                payType = row["PAY_TYPE"].Enum,
                price = row["PRICE"].Int,
                sale = row.Optional("SALE").Int,
                skuData = ReadSku(row),
            }
        );
    }

    private void ReadPack(TableRow row)
    {
        // Skips the row when its id is not positive, is not in the catalogue or belongs to an item
        // that is no PromotionPack.
        if (ItemToComplete<PromotionPack>(row.Optional("ID")) is not { } pack)
            return;

        pack.grade = row.Optional("GRADE").Short;
        // The cell must hold exactly two positive ids. Otherwise the pack remains in the catalogue
        // with its grade set but does not reach the list that ForeachPromotionPack walks.
        if (
            row.Optional("EXPOSURE_STAGE").Ints(GCVs.SEP_COMA_SPACE_TAB).ToArray()
            is not [> 0 and var from, > 0 and var to]
        )
            return;

        // The two ids may come in either order: "9, 4" gives a range from 4 to 9.
        pack.minStageID = Math.Min(from, to);
        pack.maxStageID = Math.Max(from, to);
        pack.exposureTime = row.Optional("EXPOSURE_TIME").Int;
        pack.exposurePeriod = row.Optional("EXPOSURE_PERIOD").Int;
        // Contents end at the first pair without a positive id and quantity, so a zero ITEM_QTY3
        // leaves two contents even if ITEM_ID4 is filled.
        pack.packages = Enumerable
            .Range(1, MaxPackContents)
            .Select(i => new ItemIDQty(row.Optional($"ITEM_ID{i}").Int, row.Optional($"ITEM_QTY{i}").Int))
            .TakeWhile(content => content is { itemID: > 0, qty: > 0 })
            .ToList();
        _cachedPromoPackList.Add(pack);
    }
}
