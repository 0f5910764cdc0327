/*
 * Draws one shop product as a list entry whose look follows from the player's inventory and
 * completed missions. Ready binds the product and has to run first, because the redraw, the
 * language change and the computed properties all read weapon. UpdateInfo can then be called again
 * after any purchase, upgrade or change of equipment. The entry changes nothing in the inventory
 * itself: it reports clicks through onSelected and its equipped state through onEquiped.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.Shop;
using Ashfang.Game.Profile;

namespace Ashfang.Game.Lobby.Weapons;

/// <summary>One weapon of the list, with its level, its price or the stars that unlock it.</summary>
public sealed class UIWeaponItem : Component, IClickListener, ILanguageListener
{
    private static readonly Rgba LockedTint = Rgba.White.Shade(0.45f);

    public required Sprite spriteWeapon { get; init; }
    public required Label labelWeaponName { get; init; }
    public required Label labelWeaponCate { get; init; }
    public required Label labelLevelText { get; init; }
    public required Label labelLevelQty { get; init; }
    public required Widget spriteLocked { get; init; }
    public required Label labelStarQty { get; init; }
    public required Widget spriteEquiped { get; init; }
    public required UIWeaponBuyFrame priceTag { get; init; }

    public event Action<UIWeaponItem, bool> onSelected = delegate { };
    public event Action<UIWeaponItem, bool> onEquiped = delegate { };

    public ProductItem productItem { get; private set; } = null!;
    public WeaponRangeData weapon { get; private set; } = null!;
    /// <summary>
    /// Looked up afresh on each read, so it follows the inventory without being reset; null means
    /// not owned.
    /// </summary>
    public InvItem? owned => App.sgMgr.FindInvItemByID(weapon.id);
    /// <summary>
    /// Ownership outranks the star count. With reqStar 10, an unowned weapon is locked at 9
    /// completed missions and open at 10, while an owned one is open at any count.
    /// </summary>
    public bool isLocked => owned == null && App.sgMgr.CountCompletionMission() < weapon.reqStar;

    /// <summary>Null when the weapon is not owned or is at its top level.</summary>
    public Price? upgradePrice => owned is { } entry ? Price.OfNextLevel(entry) : null;

    private static GApp App => GApp.Instance;

    public void Ready(ProductItem product)
    {
        productItem = product;
        // The product must refer to an existing ranged weapon record. Products from
        // UIWeaponScrollView.OnSale do, since its filter drops those whose lookup gives null.
        weapon = App.dataMgr.GetItemDataByID<WeaponRangeData>(product.itemID)!;
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        var entry = owned;
        spriteWeapon.Image = weapon.img;
        spriteWeapon.Color = isLocked ? LockedTint : Rgba.White;
        SettingNameAndCate(weapon);

        labelLevelText.Node.SetActive(entry != null);
        labelLevelQty.Node.SetActive(entry != null);
        labelLevelQty.Text = GTools.TryStringFormat("{0} / {1}", entry?.lv, App.dataMgr.GetWeaponMaxLv(weapon.id));
        spriteLocked.Node.SetActive(isLocked);
        labelStarQty.Text = GTools.TryStringFormat("{0}", weapon.reqStar);
        // Level, lock and price exclude one another: an owned weapon shows its level, a locked one
        // its stars, and only the remaining case its price.
        priceTag.goRoot.SetActive(entry == null && !isLocked);
        priceTag.Show(Price.Of(productItem));

        // A slot stores the sk of an inventory entry, not an item id, so the comparison needs the
        // owned entry.
        var isEquiped = entry != null && App.sgMgr.GetEquipmentSlot(weapon.st) == entry.sk;
        spriteEquiped.Node.SetActive(isEquiped);
        // Only gaining the mark is announced. An entry that lost its slot just hides the mark, and
        // the listener learns of the change from the entry that took over.
        if (isEquiped)
            onEquiped(this, true);
    }

    public void SettingNameAndCate(ItemData item)
    {
        labelWeaponName.Text = App.dataMgr.GetLang(item.nk);
        labelWeaponCate.Text = App.dataMgr.GetLang(App.dataMgr.GetWeaponType(item).ToString());
    }

    public void OnClick() => onSelected(this, false);

    public void OnChangedLang() => SettingNameAndCate(weapon);
}
