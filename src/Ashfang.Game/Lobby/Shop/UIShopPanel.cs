/*
 * Runs the shop's tabs, the selected product's details and the state of the buy button. Opening
 * the panel clicks the tab in openedShopType; OnClickShop records the tab and has the scroll view
 * build its rows, whose clicks arrive at OnClickShopItem. That method sets selectedShopItem, which
 * the details, the button and the buying code read. It is null from a change of tab until a row is
 * clicked, so its readers have to allow for that.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.PowerUps;
using Ashfang.Game.Lobby.Root;
using Ashfang.Game.Profile;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Game.Lobby.Shop;

/// <summary>A tab of the shop: its button and the name of its place type.</summary>
public sealed record UIShopCategory(Button btn, string shopTypeName);

/// <summary>The shop. This file holds its tabs and its selection.</summary>
public sealed partial class UIShopPanel : LobbyPanel, ILanguageListener
{
    /// <summary>
    /// Tabs are named by the text of their enum member, which StringToEnum turns back into the
    /// value. These names must therefore match the shopTypeName of the categories.
    /// </summary>
    public static string STR_SOFT_CURRENCY_TYPE => nameof(eShopSoftCurrency);
    public static string STR_HARD_CURRENCY_TYPE => nameof(eShopHardCurrency);
    public static string STR_STAMINA_TYPE => nameof(eShopStamina);
    public static string STR_BUFF_TYPE => nameof(eShopBuff);
    public static string STR_RECOMMEND_TYPE => nameof(eShopRecommend);
    public static string STR_HIDDEN_TYPE => nameof(eShopHidden);

    public required UIShopScrollView shopScrollView { get; init; }
    public required UIBuffScrollView buffScrollView { get; init; }
    public required UIShopCategory[] arShopCategory { get; init; }
    public required Node goRecommandAlarm { get; init; }
    public required Node goHiddenShopBtn { get; init; }
    public required Label labelTitle { get; init; }
    public required Label labelDescription { get; init; }
    public required Label labelDescription_kr { get; init; }
    public required Sprite spriteHardCurrency { get; init; }
    public required Sprite spriteSoftCurrency { get; init; }
    public required Label labelPrice { get; init; }
    public required Button goBuyBtn { get; init; }

    public UIShopItem? selectedShopItem { get; private set; }

    /// <summary>Kept while the shop is closed, so that it opens where the player left it.</summary>
    public GameEnums openedShopType { get; private set; } = eShopRecommend;

    private static GApp App => GApp.Instance;

    private Node labelDescriptionObj => labelDescription.Node;
    private Node labelDescriptionObj_kr => labelDescription_kr.Node;

    /// <summary>
    /// For use while the shop is closed: the type is stored first, because OpenTab reads it once
    /// the panel is up. With the shop already open, OnClickShop switches the tab.
    /// </summary>
    public void OpenByCategory(string shopTypeName)
    {
        openedShopType = GameEnumUtil.StringToEnum(shopTypeName);
        root.goBtnShop.Click();
    }

    public UIShopCategory? GetUIShopCategory(GameEnums shopType) =>
        Array.Find(arShopCategory, category => GameEnumUtil.StringToEnum(category.shopTypeName) == shopType);

    public void OnClickShop(string shopTypeName)
    {
        var shopType = GameEnumUtil.StringToEnum(shopTypeName);
        // An unknown tab is dropped before anything changes, so the open tab and its selection
        // stay.
        if (GetUIShopCategory(shopType) is not { } category)
            return;

        openedShopType = shopType;
        category.btn.Node.Click();
        if (shopType == eShopRecommend)
        {
            // The offer is brought up to date before the rows are built, because the recommended
            // tab lists a pack only while it is on offer.
            App.promotionMgr.UpdatePromotionPack(App.sgMgr.cachedHighStageID);
            App.slMgr.RemTempStatus(TempStatus.eTempHasAlarmPromotionPack);
            goRecommandAlarm.Hide();
        }
        // Cleared before the old rows go, so that nothing works on a row of the previous tab. The
        // scroll view clicks its first row a frame later, which fills the selection again.
        selectedShopItem = null;
        shopScrollView.ViewShopScrollView(openedShopType);
    }

    public void OnClickShopItem(UIShopItem item)
    {
        // Set before the two calls below, which both read it.
        selectedShopItem = item;
        OnChangedLang();
        UpdateBuyBtnState();
    }

    public void OnChangedLang()
    {
        if (selectedShopItem is not { } item)
            return;

        // Exactly one of the two description labels is shown. Any language code beginning with
        // "ko", in either case, picks the Korean one.
        var isKorean = App.dataMgr.langCode.StartsWith("ko", StringComparison.OrdinalIgnoreCase);
        labelDescriptionObj_kr.SetActive(isKorean);
        labelDescriptionObj.SetActive(!isKorean);
        (isKorean ? labelDescription_kr : labelDescription).Text = ShopTexts.Describe(item.pitem, item.itemData);
        labelTitle.Text = App.dataMgr.GetLang(item.itemData.nk);
        Price.Of(item.pitem).Show(labelPrice, spriteSoftCurrency, spriteHardCurrency);
    }

    /// <summary>
    /// Only the free refill can switch the button off: it needs a charge left and its waiting time
    /// over. With nothing selected the comparison with null leaves the button on, and OnClickBuy
    /// then returns without doing anything.
    /// </summary>
    public void UpdateBuyBtnState() =>
        goBuyBtn.Interactable =
            selectedShopItem?.pitem.payType != eChargingTimeCurrency
            || (App.slMgr.HasFreeChargingStaminaRemainAmt() && App.slMgr.HasFreeChargingStaminaTime());

    protected override void OnEnable()
    {
        selectedShopItem = null;
        JoinNavigation(root.goBtnShop);
        goRecommandAlarm.SetActive(App.slMgr.HasTempStatus(TempStatus.eTempHasAlarmPromotionPack));
        goHiddenShopBtn.Show();
        StartTask(OpenTab());
    }

    private IEnumerator<Wait> OpenTab()
    {
        yield return Wait.NextFrame;
        // The type is read after the wait, so the latest value counts. If no tab has that type,
        // nothing is clicked.
        GetUIShopCategory(openedShopType)?.btn.Node.Click();
    }
}
