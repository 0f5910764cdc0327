using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.Root;

namespace Ashfang.Game.Lobby.Shop;

/// <summary>The rows of the shop's open tab.</summary>
public sealed class UIShopScrollView : LobbyPanel
{
    public required Func<UIShopItem> makeItem { get; init; }
    public required Grid grid { get; init; }

    /// <summary>Among the recommended rows, a pack is listed only while it is the one on offer.</summary>
    public static bool IsViewProductItem(ProductItem product) =>
        GApp.Instance.dataMgr.GetItemDataByID<ItemData>(product.itemID) switch
        {
            null => false,
            PromotionPack when product.placeType == GameEnums.eShopRecommend =>
                GApp.Instance.promotionMgr.IsViewPromotionPackage(product.itemID),
            _ => true,
        };

    public void ViewShopScrollView(GameEnums placeType)
    {
        grid.Clear();
        var count = 0;
        foreach (var product in GApp.Instance.dataMgr.products)
        {
            if (product.placeType != placeType || !IsViewProductItem(product))
                continue;

            var item = makeItem();
            grid.Node.AddChild(item.Node);
            item.Ready(product, count++);
            item.onClickShopItem += root.shopPanel.OnClickShopItem;
        }
        StartTask(SelectScrollViewItem(0));
    }

    public IEnumerator<Wait> SelectScrollViewItem(int index)
    {
        // Cleared rows are still in the grid until the end of the frame.
        yield return Wait.NextFrame;
        if (grid.Node.Children.ElementAtOrDefault(index) is not { } row)
            yield break;

        row.Click();
        Node.Require<ScrollView>().ScrollTo(row);
    }
}
