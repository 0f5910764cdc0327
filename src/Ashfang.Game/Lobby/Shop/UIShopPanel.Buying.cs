/*
 * Carries a purchase from the buy button to the goods. OnClickBuy remembers the row and lets the
 * cashier check the money and ask; Buy then picks a path by pay type and by what the goods are.
 * Coin purchases take the coins, grant the goods and end in CloseDeal, while store purchases wait
 * for the store's answer. Both finish in ShowBought, which refreshes the row kept in curShopItem.
 */
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Platform;
using Ashfang.Game.Profile;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Game.Lobby.Shop;

// Buying with skull coins and through the store.
public sealed partial class UIShopPanel
{
    /// <summary>The row of the last buy.</summary>
    public UIShopItem? curShopItem { get; private set; }

    public void OnClickBuy()
    {
        // A pack that has been bought or has run out stays selected while it shrinks away.
        if (selectedShopItem is not { } item || !UIShopScrollView.IsViewProductItem(item.pitem))
            return;

        // Kept apart from the selection, which may move to another row before a question or the
        // store is answered.
        curShopItem = item;
        root.cashier.Ask(Price.Of(item.pitem), () => Buy(item.pitem, item.itemData));
    }

    /// <summary>
    /// Takes nothing and returns false for a product that is not priced in skull coins, so the
    /// callers then grant nothing.
    /// </summary>
    private static bool TakeCoins(ProductItem product) =>
        product.payType == eHardCurrency && Price.Of(product).TryPay();

    private void Buy(ProductItem product, ItemData goods)
    {
        // Real money is tested first: whatever the goods are, the store has to answer before they
        // are granted.
        if (product.payType == eRealCurrency)
            BuyInStore(product, goods);
        else if (goods.HasProperty(eSoftCurrency))
            BuySoftCurrency(product);
        else if (goods.HasProperty(eStaminaRF))
            BuyStaminaRF(product);
        else if (goods.HasProperty(eStaminaEX))
            BuyStaminaEx(product);
    }

    private void BuyInStore(ProductItem product, ItemData goods)
    {
        if (product.skuData is not { sku: var sku })
            return;

        root.wallPanel.LockPanel();
        var offer = new StoreOffer(sku, App.dataMgr.GetLang(goods.nk), goods.img);
        World.Current.Service<IStoreService>().Purchase(offer, OnAnswer);

        void OnAnswer(bool isBought)
        {
            // The goods are granted before the check that the shop is still there, because the
            // player has paid even if the panel has gone meanwhile.
            var isGranted = isBought && GConsumer.ConsumeByOnePFSKU2(sku) == GConsumer.Handled;
            if (!this.IsAlive())
                return;

            root.wallPanel.UnlockPanel();
            if (!isGranted)
                return;

            // The top menu shows unlimited food in the place of the count.
            App.sgMgr.OnChangedStamina();
            buffScrollView.ViewBuffItems();
            ShowBought();
        }
    }

    private void BuySoftCurrency(ProductItem product)
    {
        if (!TakeCoins(product))
            return;

        // Logged before the bills are added, so the last figure is the balance from before the
        // purchase.
        App.gaMgr.LogEconomy("SoftCurrencyPurchase", product.qty, App.sgMgr.softCurrency);
        App.sgMgr.AddSoftCurrency(product.qty);
        CloseDeal(product, product.qty);
    }

    private void BuyStaminaRF(ProductItem product)
    {
        var maxStamina = App.sgMgr.maxStamina;
        // A full bag is refused before the ad or the coins, so the player gives nothing for a
        // refill that would add nothing.
        if (App.sgMgr.stamina >= maxStamina)
            root.cashier.Refuse("POPUP_FOOD_FULL");
        else if (product.payType == eChargingTimeCurrency)
        {
            (pitem_Ads, maxStamina_Ads) = (product, maxStamina);
            ShowFreeStaminaRewardVideoAd();
        }
        else if (TakeCoins(product))
        {
            App.gaMgr.LogEconomy("FoodPurchase", product.itemID, App.sgMgr.stamina);
            App.sgMgr.ChargeStamina(maxStamina, SaveGameMgr.KeepChargePeriod);
            CloseDeal(product, maxStamina);
        }
    }

    private void BuyStaminaEx(ProductItem product)
    {
        // With a limit of 20 and 18 already added, room is 2: a product of 5 asks the player
        // first, one of 2 goes straight to Expand. Coins are taken only inside Expand, so
        // declining costs nothing.
        var room = App.dataMgr.conf.staminaExpandMax - App.sgMgr.staminaEx;
        if (room <= 0)
            root.cashier.Refuse("POPUP_FOOD_FULL");
        else if (room < product.qty)
            root.popupPanel.Confirm("POPUP_MAXFOOD_FULL", Expand);
        else
            Expand();

        void Expand()
        {
            if (!TakeCoins(product))
                return;

            App.sgMgr.ExpandStamina(product.qty);
            App.sgMgr.ChargeStamina(product.qty, SaveGameMgr.KeepChargePeriod);
            App.gaMgr.LogEconomy("FoodBagPurchase", product.itemID, App.sgMgr.staminaEx);
            CloseDeal(product, product.qty);
        }
    }

    private void CloseDeal(ProductItem product, int qty)
    {
        App.achieveKeeper.BoughtProductItem(product.itemID, qty);
        App.gameSigner.TrySynchronizeWithCloud(root.WhenCloudSyncConflict);
        ShowBought();
    }

    private void ShowBought()
    {
        root.cashier.RingPurchase();
        // The sound belongs to the deal and is played in any case; the row is refreshed only if it
        // is still running.
        if (curShopItem is not { IsRunning: true } item)
            return;

        GTools.BeginUITweener(item.goTweenTarget);
        item.UpdateByBuyEvent();
        UpdateBuyBtnState();
    }
}
