/*
 * Fills one row of the shop from a product and keeps its clock running. Ready stores the product,
 * its goods and the grid index, then has OnChangedLang write the texts and RestartCountdown start
 * the clock. The clock is a task that steps once a second: for a promotion pack it closes the row
 * when the offer ends, for the free refill it shows the wait until the next one. A click leaves
 * through onClickShopItem, and a purchase comes back through UpdateByBuyEvent.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.Root;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Game.Lobby.Shop;

/// <summary>One product of the shop, with the countdown of an offer or of the next free meal.</summary>
public sealed class UIShopItem : LobbyPanel, IClickListener, ILanguageListener
{
    private const float ShrunkScale = 0.1f;
    private const float ShrinkSeconds = 0.3f;

    public required Sprite spriteIcon { get; init; }

    /// <summary>Lays out what a pack holds.</summary>
    public required Action<IEnumerable<(ItemData Item, int Qty)>> showContents { get; init; }
    public required Node goTweenTarget { get; init; }
    public required Label labelName { get; init; }
    public required Label labelAmount { get; init; }
    public required Label labelPrice { get; init; }
    public required Sprite spriteSoftCurrency { get; init; }
    public required Sprite spriteHardCurrency { get; init; }
    public required Node goRemainingTime { get; init; }
    public required Label labelRemainingTime { get; init; }
    public required Label labelRemainingQty { get; init; }
    public required Node goBonusRate { get; init; }
    public required Label labelBonusRate { get; init; }
    public required Node goFreeBanner { get; init; }
    public required Label labelFree { get; init; }

    private TaskHandle? countdown;

    public event Action<UIShopItem> onClickShopItem = delegate { };

    public ProductItem pitem { get; private set; } = null!;
    public ItemData itemData { get; private set; } = null!;
    public int gridIndex { get; private set; }

    private static GApp App => GApp.Instance;

    /// <summary>
    /// Must run before any other method of the row, since they read pitem and itemData. The
    /// product's goods must exist in the item table; the scroll view skips products whose goods do
    /// not.
    /// </summary>
    public void Ready(ProductItem product, int index)
    {
        (pitem, gridIndex) = (product, index);
        itemData = App.dataMgr.GetItemDataByID<ItemData>(product.itemID)!;
        spriteIcon.Image = itemData.img;
        if (itemData is PromotionPack pack)
            showContents(ShopTexts.Contents(pack));
        goBonusRate.SetActive(product.sale > 0);
        labelBonusRate.Text = GTools.TryStringFormat("+{0}%", product.sale);
        goFreeBanner.SetActive(product.payType is eRewardADCurrency or eChargingTimeCurrency);
        OnChangedLang();
        RestartCountdown();
    }

    public void OnClick() => onClickShopItem(this);

    public void OnChangedLang()
    {
        labelName.Text = App.dataMgr.GetLang(itemData.nk);
        labelFree.Text = App.dataMgr.GetLang("LABEL_STAMINA_PROMOTION");
        labelAmount.Text = ShopTexts.Amount(pitem, itemData);
        Price.Of(pitem).Show(labelPrice, spriteSoftCurrency, spriteHardCurrency);
    }

    /// <summary>
    /// For a pack, the first test of the new countdown closes the row at once if the offer has
    /// ended by now.
    /// </summary>
    public void UpdateByBuyEvent() => RestartCountdown();

    public void HidePromotionPackage()
    {
        if (pitem.placeType == eShopHidden)
            return;

        Node.Require<Widget>().TweenScale(ShrunkScale, ShrinkSeconds).OnComplete(Node.Hide);
        // Selection moves to a neighbour: row 3 hands over to row 2, and row 0, with nothing
        // before it, to row 1. The task is started on the list and not on this row, which is on
        // its way out.
        if (root.shopPanel is { shopScrollView: var list } shop && shop.selectedShopItem == this)
            list.StartTask(list.SelectScrollViewItem(gridIndex == 0 ? 1 : gridIndex - 1));
    }

    private void RestartCountdown()
    {
        // The old task is stopped first, so that two countdowns never write to the same labels.
        countdown?.Stop();
        goRemainingTime.Hide();
        labelRemainingQty.Node.Hide();
        if (itemData is PromotionPack && pitem.placeType != eShopHidden)
            countdown = StartTask(CountDownOffer());
        else if (itemData.HasProperty(eStaminaRF) && pitem.payType == eChargingTimeCurrency)
            countdown = StartTask(CountDownFreeCharge());
    }

    private IEnumerator<Wait> CountDownOffer()
    {
        // The time is shown as a side effect of the test. The loop ends when there is no offer or
        // its time is up, and both close the row.
        while (App.promotionMgr.cachedSpd is { exposureItemID: > 0 } offer && ShowTimeUntil(offer.exposureTime))
            yield return Wait.Seconds(1);
        HidePromotionPackage();
    }

    /// <summary>Lasts as long as the row: a new day at 05:00 gives the meals back also while the shop is open.</summary>
    private IEnumerator<Wait> CountDownFreeCharge()
    {
        var (charges, conf) = (App.slMgr, App.dataMgr.conf);
        (bool, int)? shown = null;
        while (true)
        {
            // Comes before the charges are read, so that a reset shows in the same pass.
            charges.TryResetByCommonLocalTimeSection();
            var isResting =
                charges.HasFreeChargingStaminaRemainAmt()
                && ShowTimeUntil(charges.staminaFreeChargingUpdatedTime + conf.staminaChargingTimePeriod);
            // Null at first, so the first pass writes the count and sets the button. Later passes
            // do so only when the resting state or the number of charges has changed.
            if (shown != (isResting, charges.staminaFreeChargingRemainAmt))
            {
                shown = (isResting, charges.staminaFreeChargingRemainAmt);
                labelRemainingQty.Text = GTools.TryStringFormat(
                    "{0}/{1}",
                    charges.staminaFreeChargingRemainAmt,
                    conf.staminaChargingTimeMax
                );
                labelRemainingQty.Node.SetActive(!isResting);
                root.shopPanel.UpdateBuyBtnState();
            }
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>False when that time has come.</summary>
    private bool ShowTimeUntil(long unixTime)
    {
        // The formatted text decides: when it is empty the clock is hidden and the caller is told
        // that the wait is over.
        labelRemainingTime.Text = GTools.LeftTimeString(unixTime - GTools.GetUnixTimestampWithUtc());
        goRemainingTime.SetActive(labelRemainingTime.Text.Length > 0);
        return goRemainingTime.IsActiveSelf;
    }
}
