using Ashfang.Game.App;
using Ashfang.Game.Data;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Game.Profile;

/// <summary>Turns a product bought for real money into goods in the saved game.</summary>
public static class GConsumer
{
    public const int Handled = 0;
    public const int NotHandled = 1;

    /// <summary>Grants the product with the store identifier <paramref name="sku"/>.</summary>
    public static int ConsumeByOnePFSKU2(string sku)
    {
        var app = GApp.Instance;
        if (app.dataMgr.FindProductItemByOnePFSKU(sku) is not { payType: eRealCurrency } product)
            return NotHandled;
        if (app.dataMgr.GetItemDataByID<ItemData>(product.itemID) is not { } item)
            return NotHandled;

        if (item.HasProperty(eHardCurrency))
        {
            app.sgMgr.AddHardCurrency(product.qty);
            app.achieveKeeper.BoughtProductItem(item.id, product.qty);
        }
        else if (item.HasProperty(eStaminaUL) || item.HasPropertyByRange(eBuffRewardBegin, eBuffRewardEnd))
        {
            app.sgMgr.AddItem(item.id, lv: 1, num: 1, expiration: product.qty);
            app.achieveKeeper.BoughtProductItem(item.id, product.qty);
        }
        else if (item is PromotionPack pack)
        {
            foreach (var content in pack.packages)
            {
                if (app.dataMgr.GetItemDataByID<ItemData>(content.itemID) is { } goods)
                    GrantPackContent(app.sgMgr, goods, content.qty);
            }
            app.promotionMgr.BoughtPromotionPackage(pack.id);
        }
        return Handled;
    }

    private static void GrantPackContent(SaveGameMgr save, ItemData item, int qty)
    {
        if (item.HasPropertyByRange(eGunBegin, eGunEnd))
            save.AddItem(item.id, lv: 1, num: 1, expiration: 0);
        else if (item.HasProperty(eHardCurrency))
            save.AddHardCurrency(qty);
        else if (item.HasProperty(eSoftCurrency))
            save.AddSoftCurrency(qty);
        else if (item.HasPropertyByRange(eBoostBegin, eBoostEnd))
            save.AddItem(item.id, lv: 1, num: qty, expiration: 0);
        else if (item.HasProperty(eStaminaEX))
        {
            save.ExpandStamina(qty);
            save.ChargeStamina(qty, SaveGameMgr.KeepChargePeriod);
        }
        else if (item.HasPropertyByRange(eBuffRewardBegin, eBuffRewardEnd))
            save.AddItem(item.id, lv: 1, num: 1, expiration: qty);
    }
}
