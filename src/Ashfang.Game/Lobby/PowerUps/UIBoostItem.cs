/*
 * Sells one boost product for soft currency, once per press and repeatedly while the press lasts.
 * OnPress starts or stops the BuyWhileHeld task, which calls BuyBoostItem until a purchase fails.
 * Each purchase pays, adds the item, redraws the row and then raises onBought. The price comes
 * from itemLv, which SettingUIData caches, so that method must run again after the boost's level
 * changes.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.Root;
using Ashfang.Game.Lobby.Shop;

namespace Ashfang.Game.Lobby.PowerUps;

/// <summary>A boost on sale. A press buys one; holding on buys more, faster and faster.</summary>
public sealed class UIBoostItem : LobbyPanel
{
    private const float FirstWaitSeconds = 0.7f;
    private const float ShortestWaitSeconds = 0.05f;
    /// <summary>
    /// The waits run 0.7, 0.47, 0.31, 0.21, 0.14, 0.09 and 0.06 seconds, then stay at 0.05.
    /// </summary>
    private const float WaitFactor = 0.6666f;

    public required Sprite spriteItem { get; init; }

    /// <summary>A copy of the picture, which flies up at each purchase.</summary>
    public required Sprite spriteTween { get; init; }
    public required Sprite spriteSoftCurrency { get; init; }
    public required Sprite spriteHardCurrency { get; init; }
    public required Label labelPrice { get; init; }
    public required Label labelQty { get; init; }
    public required Label labellv { get; init; }

    private ItemLv? itemLv;
    private TaskHandle? repeating;

    public event Action onBought = delegate { };

    public ProductItem pitem { get; private set; } = null!;

    private ItemData? Item => GApp.Instance.dataMgr.GetItemDataByID<ItemData>(pitem.itemID);

    public void Ready(ProductItem product)
    {
        pitem = product;
        SettingUIData();
    }

    public void SettingUIData()
    {
        if (Item is not { } item)
            return;

        var boost = new PowerUp(item);
        itemLv = boost.current;
        spriteItem.Image = spriteTween.Image = item.img;
        labelQty.Text = GTools.TryStringFormat("{0}", boost.ownedQty);
        labellv.Text = GTools.TryStringFormat("{0}", boost.level);
        // A level without data shows a price of 0, but BuyBoostItem refuses to sell it.
        Price.InBills(itemLv?.price ?? 0).Show(labelPrice, spriteSoftCurrency, spriteHardCurrency);
    }

    public void OnPress(bool isPressed)
    {
        // Stops on release and also before a new press, so two buying tasks never overlap.
        repeating?.Stop();
        if (isPressed)
            repeating = StartTask(BuyWhileHeld());
    }

    public bool BuyBoostItem()
    {
        if (pitem.payType != GameEnums.eSoftCurrency || Item == null || itemLv == null)
            return false;

        var price = Price.InBills(itemLv.price);
        // The cashier is asked first, and payment is tried only if it agrees. Nothing is added
        // until the payment has gone through.
        if (!root.cashier.Covers(price) || !price.TryPay())
            return false;

        GApp.Instance.sgMgr.AddItem(pitem.itemID, lv: 1, pitem.qty, expiration: 0);
        GApp.Instance.achieveKeeper.BoughtProductItem(pitem.itemID, pitem.qty);
        root.cashier.RingPurchase();
        spriteTween.Node.Show();
        GTools.BeginUITweener(spriteTween.Node);
        // The row is redrawn before the listeners hear of the purchase.
        SettingUIData();
        onBought();
        return true;
    }

    private IEnumerator<Wait> BuyWhileHeld()
    {
        // The loop's condition makes the purchase, so the first comes at once on the press and the
        // wait follows it.
        for (var wait = FirstWaitSeconds; BuyBoostItem(); wait = Math.Max(wait * WaitFactor, ShortestWaitSeconds))
            yield return Wait.Seconds(wait);
    }
}
