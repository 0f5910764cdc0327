/*
 * Builds the shop screen and binds it to a UIShopPanel, which is returned. Tabs pair a toggle with
 * a shop type name, and a click passes that name to the panel. The shelf makes its cards on demand
 * through ShopCard, while the counter shows the title, descriptions and price that the panel is
 * given. Widgets come first, then the panel, then the subscriptions that call it.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.Lobby.Shop;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Lobby;

/// <summary>The shop: tabs down the left, the goods as tall cards, and the counter below them.</summary>
internal static class ShopScreen
{
    private const float TabWidth = 224;
    /// <summary>
    /// What the tabs' column and one gap leave of the body. The shelf and the counter both follow
    /// it, so widening the tabs narrows them.
    /// </summary>
    private const float ShelfWidth = Theme.BodyWidth - TabWidth - Space.Medium;

    public static UIShopPanel Build()
    {
        // Tabs and cards need separate groups, or choosing a product would release the chosen tab.
        var (group, cards) = (new ToggleGroup(), new ToggleGroup());
        UIShopCategory[] tabs =
        [
            new(Tab("Shop_Tab_Bills", "Bill", group), UIShopPanel.STR_SOFT_CURRENCY_TYPE),
            new(Tab("Shop_Tab_Coins", "SkullCoin", group), UIShopPanel.STR_HARD_CURRENCY_TYPE),
            new(Tab("Shop_Tab_Food", "Food", group), UIShopPanel.STR_STAMINA_TYPE),
            new(Tab("Shop_Tab_Charms", "Reward100", group), UIShopPanel.STR_BUFF_TYPE),
            new(Tab("Shop_Tab_Packs", "Pack2", group).As(out var packs), UIShopPanel.STR_HIDDEN_TYPE),
            new(OffersTab(group, out var alarm).As(out var offers), UIShopPanel.STR_RECOMMEND_TYPE),
        ];
        // Offers stands last in the array but first in the menu: it opens the column, and
        // tabs[..^1] adds the other five in order. Keep it last in the array, or it would be added
        // twice and another tab left out.
        var menu = Column(Space.Small, offers).With([.. tabs[..^1].Select(tab => tab.btn)]);
        var running = TimedItemList.Build(columns: 1, TabWidth);

        // A cell is a quarter of the shelf wide, so four cards fit side by side before the list
        // has to scroll.
        var grid = new Grid("Goods", ShelfWidth / 4, ShopCard.Height + Space.Medium);
        var shelf = Theme.List("Shelf", grid, ShelfWidth + 2, grid.CellHeight + 8, horizontal: true);
        shelf.CentersShortContent = true;

        var price = Theme.Price();
        // The button shows this same price, so what the panel writes to the price's parts appears
        // on it.
        var buy = Theme.PriceButton("Btn_Buy", price, width: 320, height: 80);
        var (description, korean) = (Theme.Value("Description", Lettering.Body), Theme.Value("Korean", Lettering.Body));
        var counter = ArmouryParts.Counter(ShelfWidth - 12, buy, out var title, description, korean);

        var box = VideoParts.MessageBox("Food");

        // The list's component is fetched from the node where TimedItemList.Build put it, and
        // Require expects it to be there.
        var panel = new UIShopPanel
        {
            shopScrollView = shelf.Node.Add(
                new UIShopScrollView { grid = grid, makeItem = () => ShopCard.Build(cards) }
            ),
            buffScrollView = running.Node.Require<Game.Lobby.PowerUps.UIBuffScrollView>(),
            arShopCategory = tabs,
            goRecommandAlarm = alarm.Node,
            goHiddenShopBtn = packs.Node,
            labelTitle = title,
            labelDescription = description,
            labelDescription_kr = korean,
            spriteSoftCurrency = price.Bills,
            spriteHardCurrency = price.Coins,
            labelPrice = price.Amount,
            goBuyBtn = buy,
            rewardAdsPopup = box,
        };
        // The loop's variables are new on each pass, so a handler keeps its own tab's type name.
        foreach (var (button, shopTypeName) in tabs)
            button.Clicked += () => panel.OnClickShop(shopTypeName);
        buy.Clicked += panel.OnClickBuy;

        return LobbyParts
            .Screen(
                "Shop",
                "Menu_Shop",
                menu.At(Anchor.TopLeft, 0, 4),
                running.At(Anchor.BottomLeft),
                shelf.At(Anchor.TopRight, -6, -8),
                counter.At(Anchor.BottomRight)
            )
            .With(box.Node.Require<Widget>())
            .Node.Add(panel);
    }

    private static Toggle Tab(string key, string icon, ToggleGroup group) =>
        Theme.SelectableCard(
            $"Tab:{key}",
            TabWidth,
            56,
            group,
            Theme.Icon(icon, 46).At(Anchor.Left, 14),
            Theme.Text(key, Lettering.Heading with { Size = 21 }).Fill(70, 4, 10, 4).Aligned(TextAlign.Left)
        );

    /// <summary>
    /// Twice as high as a usual tab, to hold two texts. The title gets 112 - 12 - 70 = 30 of the
    /// height and the description 112 - 46 - 4 = 62, so they do not overlap. The alarm is handed
    /// out for the panel to control, and its negative offsets let it overhang the corner.
    /// </summary>
    private static Toggle OffersTab(ToggleGroup group, out Widget alarm) =>
        Theme
            .SelectableCard(
                "Tab:Shop_Tab_Offers",
                TabWidth,
                112,
                group,
                Theme.Glow(Palette.Gold.WithAlpha(0.5f), 100, 96).At(Anchor.Left, -6),
                Theme.Icon("GiftSpecial", 66).At(Anchor.Left, 8).Bobbing(4),
                Theme
                    .Text("Shop_Tab_Offers", Lettering.Heading with { Size = 26, Color = Palette.Gold })
                    .Fill(80, 12, 8, 70)
                    .Aligned(TextAlign.Left),
                Theme
                    .Text("Common_PromoPack_Simple_Description", Lettering.Caption with { Color = Palette.Bone })
                    .Fill(80, 46, 6, 4)
                    .Aligned(TextAlign.Left, fromTop: true)
            )
            .With(alarm = Theme.Alert().At(Anchor.TopRight, -8, -8));
}
