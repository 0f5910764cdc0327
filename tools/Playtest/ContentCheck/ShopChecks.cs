/*
 * Checks that the shop's rows lead to real goods at a real price, and that the promotion packs can
 * be sold and shown. Products looks first at the shop as a whole, for tabs that would be empty,
 * and then at its rows; Packs walks the package table and looks its packs up in the shop's
 * products. Both compare the raw cells with the loaded data, so a problem is reported at the cell
 * that causes it.
 */
using Ashfang.Game.App;
using Ashfang.Game.Data;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Playtest.ContentCheck;

/// <summary>The shop's rows and the packs that it sells.</summary>
public static class ShopChecks
{
    private const int WeaponShopIDs = 8000;

    /// <summary>
    /// The tabs that must not be empty. A new tab has to be added here, as the range test on PLACE
    /// does not ask whether anything is sold there.
    /// </summary>
    private static readonly GameEnums[] Tabs =
    [
        eShopSoftCurrency,
        eShopHardCurrency,
        eShopStamina,
        eShopBoost,
        eShopWeapon,
        eShopBuff,
        eShopRecommend,
        eShopHidden,
    ];

    public static void Products(Audit audit)
    {
        audit.Unique(DesignTable.ItemShop, "SHOP_ID");
        foreach (var tab in Tabs)
            audit.Expect(
                audit.Data.products.Any(product => product.placeType == tab),
                DesignTable.ItemShop,
                $"sells nothing on {tab}"
            );

        foreach (var row in audit.Rows(DesignTable.ItemShop))
        {
            var (itemID, place, payType) = (row.Optional("ITEM_ID"), row.Optional("PLACE"), row.Optional("PAY_TYPE"));
            audit.Member(place, eShopBegin, eShopEnd);
            audit.Member(payType, eCurrencyBegin, eCurrencyEnd);
            audit.Positive(row, "SHOP_ID", "QTY");
            // Rows paid in real money are not held to a PRICE; they are checked through their SKU
            // below.
            if (payType.Enum is eSoftCurrency or eHardCurrency)
                audit.Positive(row, "PRICE");

            // Weapons are looked up as WeaponRangeData, and their shop id is tied to the item: gun
            // 12 must be sold under 8012.
            if (place.Enum == eShopWeapon)
            {
                audit.Item<WeaponRangeData>(itemID);
                var shopID = row.Optional("SHOP_ID");
                audit.Expect(
                    shopID.Int == WeaponShopIDs + itemID.Int,
                    shopID,
                    $"a weapon is sold under {WeaponShopIDs} + its id, {WeaponShopIDs + itemID.Int}"
                );
            }
            else
                audit.Item<ItemData>(itemID);

            // The store answers with the SKU alone, and the goods are those of the first row that has it.
            if (payType.Enum == eRealCurrency)
            {
                var sold = audit.Data.FindProductItemByOnePFSKU(row.Optional("SKU").Text);
                // Two rows may share an SKU only if item and quantity agree. If the first gives 5
                // of an item and a later one 10, the later row is reported. An SKU that finds
                // nothing gives null and fails as well.
                var isSame = sold?.itemID == itemID.Int && sold.qty == row.Optional("QTY").Int;
                audit.Expect(isSame, row.Optional("SKU"), "does not lead to this row's goods");
            }
        }
    }

    public static void Packs(Audit audit)
    {
        audit.Unique(DesignTable.ItemPackage, "ID");
        foreach (var row in audit.Rows(DesignTable.ItemPackage))
        {
            var (id, stages) = (row.Optional("ID"), row.Optional("EXPOSURE_STAGE"));
            var hasRange = stages.Ints(GCVs.SEP_COMA_SPACE_TAB).ToArray() is [> 0, > 0];
            if (
                audit.Item<PromotionPack>(id) is not { } pack
                || !audit.Expect(hasRange, stages, "is not two stage ids")
            )
                continue;

            // A pack is sold through a shop row whose item is the pack's own id.
            audit.Expect(audit.Data.FindProductItemByItemID(pack.id) is not null, id, "is not in item_shop.xml");
            audit.Expect(pack.packages.Count > 0, id, "holds nothing");
            foreach (var (index, content) in pack.packages.Index())
            {
                // The list counts from 0 and the columns from 1, so content 0 is reported at
                // ITEM_ID1. This holds only while the list keeps the order of the columns without
                // gaps.
                var cell = row.Optional($"ITEM_ID{index + 1}");
                if (audit.Item<ItemData>(cell, content.itemID) is { } item)
                    audit.Expect(item.sdk != "", cell, $"item {item.id} has no short description");
            }
        }
    }
}
