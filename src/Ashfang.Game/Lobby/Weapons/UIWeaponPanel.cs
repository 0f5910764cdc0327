/*
 * Steers the weapons screen from the way in to the selected entry. The entry points store a tab
 * index and an item id, then click the navigation button; once enabled, the panel waits a frame
 * and clicks the stored tab. OnClickWeaponCategory has the scroll view fill its list, and the
 * entries report back through OnEquipedWeaponItem and OnSelectedWeaponItem. One index serves both
 * btnWeaponCate and Slots, so the two must keep the same order.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.Root;
using Ashfang.Game.Lobby.Shop;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Game.Lobby.Weapons;

/// <summary>The weapons screen. This file holds its tabs, its selection and the ways into it.</summary>
public sealed partial class UIWeaponPanel : LobbyPanel, ILanguageListener
{
    /// <summary>
    /// Must not be above zero: the scroll view takes only positive ids as a request and otherwise
    /// picks the equipped weapon or the first.
    /// </summary>
    private const int NoItem = -1;

    private static readonly GameEnums[] Slots = [eSlotRangePrimary, eSlotRangeSecondary, eSlotMeleePrimary, eSlotThrow];

    public required UIWeaponScrollView weaponScrollView { get; init; }

    /// <summary>Primary, secondary, melee and throwables. A tab with nothing for sale is hidden.</summary>
    public required Button[] btnWeaponCate { get; init; }
    public required UIWeaponUpgradeFrame uiUpgradeFrame { get; init; }
    public required UIWeaponBuyFrame uiBuyFrame { get; init; }
    public required Label labelStartQty { get; init; }
    public required WeaponStatusForUI weaponStatusForUI { get; init; }
    public required WeaponShowcase showcase { get; init; }

    /// <summary>
    /// A request for one showing of a tab, set back to NoItem as soon as the list has received it.
    /// </summary>
    private int selectedItemID = NoItem;

    /// <summary>
    /// Null from a change of tab until the new list has made its choice, and for as long as a list
    /// is empty.
    /// </summary>
    public UIWeaponItem? selectedItem { get; private set; }
    public UIWeaponItem? equipedItem { get; private set; }
    public int selectedWeaponCateIndex { get; private set; }

    private static GApp App => GApp.Instance;

    /// <summary>
    /// An index outside the table falls back to the primary slot, including the -1 that
    /// Array.IndexOf gives for an unknown tab.
    /// </summary>
    public static GameEnums ConvertToSlot(int index) => index >= 0 && index < Slots.Length ? Slots[index] : Slots[0];

    public void OnClickPrimaryWeapon()
    {
        // The primary tab opens even with an empty slot. The secondary and throw buttons go
        // straight to OpenOnEquipped, which does nothing when it finds no equipped entry.
        if (string.IsNullOrEmpty(App.sgMgr.GetEquipmentSlot(eSlotRangePrimary)))
            Open(eSlotRangePrimary, NoItem);
        else
            OpenOnEquipped(eSlotRangePrimary);
    }

    public void OnClickSecondaryWeapon() => OpenOnEquipped(eSlotRangeSecondary);

    public void OnClickThrowWeapon() => OpenOnEquipped(eSlotThrow);

    public void OnClickRecommandWeapon()
    {
        // A missing stage, a missing weapon or one of another slot, such as melee, leaves the
        // screen unopened. The three slots accepted are all in Slots, so Open finds an index for
        // them.
        if (
            App.dataMgr.GetStagePropertyByID(App.sgMgr.currentStageID) is { } stage
            && App.dataMgr.GetItemDataByID<ItemData>(stage.recommendWeaponID)
                is { st: eSlotRangePrimary or eSlotRangeSecondary or eSlotThrow } weapon
        )
            Open(weapon.st, weapon.id);
    }

    public void OnClickWeaponCategory(Button tab)
    {
        SelectWeaponCategory(tab);
        (selectedItem, equipedItem) = (null, null);
        // The old entries are forgotten before this call, because filling the list raises
        // onEquiped at once for the equipped weapon; clearing afterwards would wipe the new
        // equipedItem.
        weaponScrollView.ViewWeaponItems(ConvertToSlot(selectedWeaponCateIndex), selectedItemID);
        selectedItemID = NoItem;
    }

    public void SelectWeaponCategory(Button tab) => selectedWeaponCateIndex = Array.IndexOf(btnWeaponCate, tab);

    /// <summary>Chooses the weapon that the next tab to be shown will select.</summary>
    public void SelectWeaponItemByID(int itemID) => selectedItemID = itemID;

    /// <summary>
    /// Deals pass true for isBeginTween to celebrate a change; a plain click on an entry or a
    /// change of language passes false.
    /// </summary>
    public void OnSelectedWeaponItem(UIWeaponItem item, bool isBeginTween)
    {
        selectedItem = item;
        var owned = item.owned;
        uiBuyFrame.goRoot.SetActive(owned == null);
        uiUpgradeFrame.goRoot.SetActive(owned != null);
        if (owned == null)
            uiBuyFrame.Show(Price.Of(item.productItem));
        else
            uiUpgradeFrame.Show(item.upgradePrice, App.sgMgr.IsEquiped(owned.sk));

        // An unowned weapon is shown with the stats of level 1, the level at which Buy adds it.
        weaponStatusForUI.Show(item.weapon, owned?.lv ?? 1);
        showcase.Show(item);
        if (!isBeginTween)
            return;

        GTools.BeginUITweener(item.spriteWeapon.Node);
        showcase.Celebrate();
    }

    public void OnEquipedWeaponItem(UIWeaponItem item, bool isBeginTween) => equipedItem = item;

    public void OnChangedLang()
    {
        // Selecting the same entry again rewrites the translated texts of the frames, stats and
        // showcase; the list entries translate their own names.
        if (selectedItem != null)
            OnSelectedWeaponItem(selectedItem, false);
    }

    protected override void OnEnable()
    {
        (selectedItem, equipedItem) = (null, null);
        JoinNavigation(root.goBtnWeapon);
        labelStartQty.Text = GTools.TryStringFormat("{0}", App.sgMgr.CountCompletionMission());
        weaponStatusForUI.labelDamageTween.Node.Hide();
        for (var i = 0; i < btnWeaponCate.Length; i++)
            btnWeaponCate[i].Node.SetActive(UIWeaponScrollView.OnSale(ConvertToSlot(i)).Any());
        StartTask(OpenTab());
    }

    private IEnumerator<Wait> OpenTab()
    {
        yield return Wait.NextFrame;
        // The index is read after the wait, so a tab chosen during the frame of enabling still
        // counts.
        btnWeaponCate[selectedWeaponCateIndex].Node.Click();
    }

    private void OpenOnEquipped(GameEnums slot)
    {
        // The slot's sk is turned into an inventory entry first, because the list is searched by
        // item id.
        if (App.sgMgr.FindInvItemBySK(App.sgMgr.GetEquipmentSlot(slot)) is { } entry)
            Open(slot, entry.id);
    }

    private void Open(GameEnums slot, int itemID)
    {
        // Tab and item are stored before the click, since the opening that it sets off reads both.
        selectedWeaponCateIndex = Array.IndexOf(Slots, slot);
        SelectWeaponItemByID(itemID);
        root.goBtnWeapon.Click();
    }
}
