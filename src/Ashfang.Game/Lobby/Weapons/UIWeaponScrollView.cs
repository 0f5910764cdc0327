/*
 * Fills a grid with one entry for each product on sale in a slot, and selects one of them a frame
 * later. The entries are wired to root.weaponPanel, which keeps the selection. The automatic
 * choice is made by clicking the entry, so it takes the same path as a click by the player. OnSale
 * also tells the panel which tabs have anything to show.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.Root;

namespace Ashfang.Game.Lobby.Weapons;

/// <summary>The weapons on sale for one slot.</summary>
public sealed class UIWeaponScrollView : LobbyPanel
{
    public required Func<UIWeaponItem> makeItem { get; init; }
    public required Grid grid { get; init; }

    public static IEnumerable<ProductItem> OnSale(GameEnums slot)
    {
        var tables = GApp.Instance.dataMgr;
        // A product without a weapon record yields null, which equals no slot, so it is left out.
        // The query is lazy and reads the tables when enumerated.
        return tables.products.Where(product =>
            product.placeType == GameEnums.eShopWeapon
            && tables.GetItemDataByID<WeaponRangeData>(product.itemID)?.st == slot
        );
    }

    /// <param name="itemID">The weapon to select; without one, the equipped weapon or else the first.</param>
    public void ViewWeaponItems(GameEnums slot, int itemID)
    {
        grid.Clear();
        foreach (var product in OnSale(slot))
        {
            var item = makeItem();
            item.onSelected += root.weaponPanel.OnSelectedWeaponItem;
            item.onEquiped += root.weaponPanel.OnEquipedWeaponItem;
            // Comes after the handlers are attached, because Ready already raises onEquiped for
            // the equipped weapon and the panel would miss it.
            item.Ready(product);
            grid.Node.AddChild(item.Node);
        }
        StartTask(TaskSelectWeaponItem(itemID));
    }

    private IEnumerator<Wait> TaskSelectWeaponItem(int itemID)
    {
        yield return Wait.NextFrame;
        var items = grid.Node.GetAllInChildren<UIWeaponItem>();
        // A requested id has no fallback: if it is not in this list, nothing is selected. For -1
        // the entry whose equipped mark is active wins, then the first, and an empty list gives
        // null.
        var chosen =
            itemID > 0
                ? items.Find(item => item.productItem.itemID == itemID)
                : items.Find(item => item.spriteEquiped.Node.IsActiveSelf) ?? items.FirstOrDefault();
        if (chosen == null)
            yield break;

        chosen.Node.Click();
        Node.Require<ScrollView>().ScrollTo(chosen.Node, instantly: true);
    }
}
