/*
 * Runs the two tabs of the upgrade screen, the details of the selected entry and its upgrade
 * button. A tab click clears the selection and has powerUpScrollView list that tab's range; an
 * entry's click selects it and OnChangedLang writes its title, figures and price. OnClickUpgrade
 * raises the level and refreshes both lists' views of the item. The chosen tab outlives the
 * screen's closing, while the selection is cleared at each showing.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.Root;
using Ashfang.Game.Lobby.Shop;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Game.Lobby.PowerUps;

/// <summary>The power-up screen, which raises the levels of the pick-ups and the boosts.</summary>
public sealed class UIPowerUpPanel1 : LobbyPanel, ILanguageListener
{
    /// <summary>
    /// The tab numbers are also positions in btnPowerUpCate, so the buttons must keep this order.
    /// </summary>
    private const int DropTab = 0;
    private const int BoostTab = 1;
    private const float Percent = 100;

    public required Button[] btnPowerUpCate { get; init; }
    public required UIPowerUpScrollView powerUpScrollView { get; init; }
    public required UIBoostItemScrollView boostScrollView { get; init; }
    public required Label labelTitle { get; init; }
    public required Label labelDescription { get; init; }
    public required Button btnUpgrade { get; init; }
    public required Label labelPrice { get; init; }
    public required Sprite spriteHardCurrency { get; init; }
    public required Sprite spriteSoftCurrency { get; init; }

    public int selectedPowerUpCateIndex { get; private set; }
    public UIPowerUpItem? selectedPowerUpItem { get; private set; }

    private static GApp App => GApp.Instance;

    /// <summary>
    /// An index other than BoostTab gives the range of the drops.
    /// </summary>
    public static (GameEnums begin, GameEnums end) ConvertToCate(int index) =>
        index == BoostTab ? (eBoostBegin, eBoostEnd) : (eDropBegin, eDropEnd);

    public static string FormatPowerUpItemContent(ItemData? item)
    {
        if (item == null)
            return "";

        var powerUp = new PowerUp(item);
        // The order of the figures must match the placeholders in the translated text, {0} being
        // the first. Rates become percentages, so 0.25 is passed as 25. At the top level next
        // equals current, and both figures are the same.
        object?[]? figures = (powerUp.current, powerUp.next) switch
        {
            (ItemLvHealth now, ItemLvHealth next) =>
            [
                now.samll,
                next.samll,
                now.largeRate * Percent,
                next.largeRate * Percent,
            ],
            (ItemLvDamageUp now, ItemLvDamageUp next) =>
            [
                now.atkRate * Percent,
                next.atkRate * Percent,
                now.duration,
                next.duration,
            ],
            (ItemLvMagazineRate now, ItemLvMagazineRate next) => [now.magRate * Percent, next.magRate * Percent],
            (ItemLvExHP now, ItemLvExHP next) => [now.health, next.health],
            (ItemLvExMagazine now, _) => [now.rate * Percent],
            (ItemLvGear now, ItemLvGear next) => [now.rate * Percent, next.rate * Percent],
            _ => null,
        };
        var format = App.dataMgr.GetLang(item.dk);
        // Without figures, as when level data is missing or of another type, the text is returned
        // with its placeholders unfilled.
        return figures == null ? format : GTools.TryStringFormat(format, figures);
    }

    public void GoToPowerUpWithBoost() => Open(BoostTab);

    public void GoToPowerUpWithDropItem() => Open(DropTab);

    /// <summary>
    /// An unknown button gives -1, which becomes the first tab.
    /// </summary>
    public int CateBtnToIndex(Button tab) => Math.Max(0, Array.IndexOf(btnPowerUpCate, tab));

    public void SelectCateIndex(int index)
    {
        // An index out of range leaves the earlier tab selected.
        if (index >= 0 && index < btnPowerUpCate.Length)
            selectedPowerUpCateIndex = index;
    }

    public void OnClickPowerUpCate(Button tab)
    {
        selectedPowerUpCateIndex = CateBtnToIndex(tab);
        selectedPowerUpItem = null;
        var (begin, end) = ConvertToCate(selectedPowerUpCateIndex);
        powerUpScrollView.ViewPowerUpItems(begin, end);
    }

    public void OnClickPowerUpItem(UIPowerUpItem entry, bool isBeginTween)
    {
        selectedPowerUpItem = entry;
        OnChangedLang();
        if (isBeginTween)
            GTools.BeginUITweener(entry.spriteIcon.Node);
    }

    public void OnClickUpgrade()
    {
        // Ends here when nothing is selected or the item is at its top level.
        if (selectedPowerUpItem is not { powerUp: { isMaxed: false, item: var item } powerUp } entry)
            return;

        if (!App.sgMgr.LevelUpAtAbilUseItem(item.id, out var cause))
        {
            // Of the reasons for a refusal, only a lack of soft currency leads to an offer; the
            // others end quietly.
            if (cause == eSoftCurrency)
                root.cashier.OfferMore(cause);
            return;
        }

        var (begin, end) = ConvertToCate(powerUp.isBoost ? BoostTab : DropTab);
        var action = powerUp.isBoost ? "BoostUpgrade" : "ItemUpgrade";
        App.gaMgr.LogEconomy(action, item.id, GTools.GetLvUpPriceByAbilUseItem(item.id));
        // The range of the item's own kind is used, not that of the open tab, to find the property
        // that the missions count.
        App.missionMgr.WriteAboutUpgrade(item.GetPropertyByRange(begin, end));
        root.cashier.RingUpgrade();
        entry.Ready(item);
        // The boost rows cache their level and price, so without this they would go on selling at
        // the old level's price.
        boostScrollView.Redraw();
        OnClickPowerUpItem(entry, true);
    }

    public void OnChangedLang()
    {
        if (selectedPowerUpItem is not { powerUp: var powerUp })
            return;

        labelTitle.Text = App.dataMgr.GetLang(powerUp.item.nk);
        labelDescription.Text = FormatPowerUpItemContent(powerUp.item);
        btnUpgrade.Interactable = !powerUp.isMaxed;
        // Price.Max is shown at the top level, and also when the current level has no data.
        var price = powerUp is { isMaxed: false, current: { } level } ? Price.InBills(level.upgradePrice) : Price.Max;
        price.Show(labelPrice, spriteSoftCurrency, spriteHardCurrency);
    }

    /// <summary>
    /// Subscribed once at creation, since doing it at each showing would add up handlers. Purchases
    /// change the owned amounts that the power-up entries show.
    /// </summary>
    protected override void OnCreate() => boostScrollView.onBought += powerUpScrollView.Redraw;

    protected override void OnEnable()
    {
        JoinNavigation(root.goBtnPowerUp);
        selectedPowerUpItem = null;
        StartTask(OpenTab());
    }

    private IEnumerator<Wait> OpenTab()
    {
        yield return Wait.NextFrame;
        // Clicks the remembered tab, which Open may have set before the screen appeared.
        btnPowerUpCate[selectedPowerUpCateIndex].Node.Click();
    }

    private void Open(int tab)
    {
        // The tab is chosen before the click, because OpenTab reads it once the screen is shown.
        SelectCateIndex(tab);
        root.goBtnPowerUp.Click();
    }
}
