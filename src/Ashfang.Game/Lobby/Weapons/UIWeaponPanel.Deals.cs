/*
 * Carries out the deals on selectedItem. Each click handler first matches the state it needs and
 * returns quietly when the selection does not fit. The inventory is changed before anything is
 * redrawn, because entries and frames read it back; OnSelectedWeaponItem then refreshes the
 * frames, stats and showcase.
 */
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.Shop;

namespace Ashfang.Game.Lobby.Weapons;

// Buying, upgrading and equipping the selected weapon.
public sealed partial class UIWeaponPanel
{
    public void OnClickEquip()
    {
        if (selectedItem is not { owned: { } entry } item || item == equipedItem)
            return;

        App.sgMgr.EquipToSlot(entry.sk);
        root.cashier.RingEquip();
        // At this point equipedItem is still the previous entry, which drops its mark here. The
        // next call raises onEquiped and moves equipedItem to the new entry, so the reverse order
        // would leave the old mark standing.
        equipedItem?.UpdateInfo();
        item.UpdateInfo();
        OnSelectedWeaponItem(item, true);
    }

    public void OnClickBuy()
    {
        if (selectedItem is not { owned: null } item)
            return;

        if (item.isLocked)
            root.cashier.Refuse("POPUP_NEED_STAR");
        else
            root.cashier.Ask(Price.Of(item.productItem), () => Buy(item.productItem));
    }

    /// <summary>An upgrade asks for no confirmation, whatever it is paid in.</summary>
    public void OnClickUpgrade()
    {
        if (selectedItem is not { owned: { } entry, upgradePrice: { } price, weapon: var weapon } item)
            return;

        // Taken before the upgrade, from the level being left: going from 3 to 4 has to pop up the
        // damage of 4 against 3, not of 5 against 4.
        var gain = WeaponStatusForUI.GainAfter(weapon, entry.lv);
        if (!root.cashier.Covers(price) || !App.sgMgr.UpgradeWeapon(weapon.id))
            return;

        root.cashier.RingUpgrade();
        item.UpdateInfo();
        weaponStatusForUI.PopUpGain(gain);
        OnSelectedWeaponItem(item, true);
        // The price was captured by the pattern above, so the log gets what this level cost and
        // not the price of the following one.
        App.gaMgr.LogEconomy("WeaponUpgrade", weapon.id, price.amount);
        App.missionMgr.WriteAboutUpgrade(App.dataMgr.GetWeaponType(weapon));
    }

    private void Buy(ProductItem product)
    {
        if (!Price.Of(product).TryPay())
            return;

        var action = product.payType == GameEnums.eHardCurrency ? "WeaponPurchaseHard" : "WeaponPurchaseSoft";
        App.gaMgr.LogEconomy(action, product.itemID, product.price);
        App.sgMgr.EquipToSlot(App.sgMgr.AddItem(product.itemID, lv: 1, num: 1, expiration: 0)?.sk);
        root.cashier.RingPurchase();
        // The weapon is in the inventory by now, so the owned pattern matches and this call
        // redraws the entries and swaps the buy frame for the upgrade frame.
        OnClickEquip();
        App.achieveKeeper.BoughtWeapon(product.itemID);
    }
}
