/*
 * Lays out the power-up screen and binds it to UIPowerUpPanel1. Build prepares the tabs, the card
 * grid, the upgrade counter and the boost list, gives them to the panel, and then connects the
 * tabs and the upgrade button to its handlers. No card is made here: the scroll view receives a
 * factory that calls Card when it needs one. Stock and Running frame the right-hand column, whose
 * width is whatever the main part leaves of the body.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.Lobby.PowerUps;
using Ashfang.Game.Lobby.Shop;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Lobby;

/// <summary>Power-ups: three cards over their counter, and at the right the boosts to buy and the timed items.</summary>
internal static class PowerUpScreen
{
    /// <summary>
    /// Holds three cards with two gaps: 3 * 250 + 2 * 15 = 780. The side column is computed from
    /// the rest, so widening this narrows that.
    /// </summary>
    private const float MainWidth = 780;
    private const float SideWidth = Theme.BodyWidth - MainWidth - Space.Medium;
    private const float CardWidth = 250;
    private const float CardHeight = 384;
    private const float SideMargin = 20;

    public static UIPowerUpPanel1 Build()
    {
        // Tabs and cards need a group each. In a shared one, choosing a card would switch off the
        // chosen tab.
        var (group, cards) = (new ToggleGroup(), new ToggleGroup());
        Button[] tabs =
        [
            Theme.Tab("PowerUp_Tab_Drops", group, 250, icon: "DropHealth"),
            Theme.Tab("PowerUp_Tab_Boosts", group, 250, icon: "BoostArmor"),
        ];
        // A cell is 15 wider than its card, which makes the gap between cards. That leaves 7.5 on
        // either side of a card, and the grid is placed at -7.5 below so that the first card lines
        // up with the screen's left edge.
        var grid = new Grid("PowerUps", CardWidth + 15, CardHeight);
        var price = Theme.Price();
        var upgrade = Theme.PriceButton("Btn_Upgrade", price, width: 304, height: 70, priceWidth: 128);
        var description = Theme.Value("Description", Lettering.Body with { Size = 18 });
        var counter = ArmouryParts.Counter(MainWidth, upgrade, out var title, description);
        // Each cell's width includes one gap. Adding a gap to the inner width before dividing by
        // three makes up for the one after the last cell, which would otherwise narrow all three.
        var boosts = BoostList.Build((SideWidth - 2 * SideMargin + Space.Small) / 3, 190);

        // The lambda captures the one card group, so cards made at different times still exclude
        // each other. The boost list already carries its scroll view from BoostList.Build; Require
        // fetches that one instead of adding a second.
        var panel = new UIPowerUpPanel1
        {
            btnPowerUpCate = tabs,
            powerUpScrollView = grid.Node.Add(new UIPowerUpScrollView { grid = grid, makeItem = () => Card(cards) }),
            boostScrollView = boosts.Node.Require<UIBoostItemScrollView>(),
            labelTitle = title,
            labelDescription = description,
            btnUpgrade = upgrade,
            labelPrice = price.Amount,
            spriteSoftCurrency = price.Bills,
            spriteHardCurrency = price.Coins,
        };
        foreach (var tab in tabs)
            tab.Clicked += () => panel.OnClickPowerUpCate(tab);
        upgrade.Clicked += panel.OnClickUpgrade;

        return LobbyParts
            .Screen(
                "PowerUps",
                "Menu_PowerUps",
                Row(15, tabs).At(Anchor.TopLeft, 0, 4),
                grid.At(Anchor.TopLeft, -7.5f, 72),
                counter.At(Anchor.BottomLeft),
                Stock(boosts).At(Anchor.TopRight, 0, 4),
                Running().At(Anchor.BottomRight)
            )
            .Node.Add(panel);
    }

    private static Widget Stock(Widget boosts) =>
        Theme.Panel(
            "Stock",
            SideWidth,
            336,
            Theme.Section("PowerUp_Stock", 340).At(Anchor.TopLeft, Space.Large, SideMargin),
            Note("PowerUp_Stock_Hint", 66).At(Anchor.Top, 0, 54),
            boosts.At(Anchor.Bottom, 0, SideMargin)
        );

    /// <summary>
    /// The label for an empty list is both placed in the panel and given to TimedItemList.Build, so
    /// it is made first and must be the same object in both places.
    /// </summary>
    private static Widget Running()
    {
        var none = Note("PowerUp_Running_None", 90);
        var toShop = Theme
            .Button("Btn_ToShop", null, SideWidth - 2 * SideMargin, 52, icon: "IconShop")
            .WhenClicked(root => root.shopPanel.OpenByCategory(UIShopPanel.STR_BUFF_TYPE));
        return Theme.Panel(
            "Running",
            SideWidth,
            248,
            Theme.Section("PowerUp_Running", 340).At(Anchor.TopLeft, Space.Large, SideMargin),
            none.At(Anchor.Top, 0, 66),
            TimedItemList.Build(columns: 2, 184, none).At(Anchor.TopLeft, SideMargin - 2, 62),
            toShop.At(Anchor.Bottom, 0, SideMargin)
        );
    }

    private static Label Note(string key, float height) =>
        Theme.Text(key, Lettering.Caption).Sized(SideWidth - 2 * Space.Large, height).Aligned(TextAlign.Left);

    private static UIPowerUpItem Card(ToggleGroup group)
    {
        // Shared by the glow, the icon and the rays, which have to stay on one centre when the
        // picture is moved.
        const float PictureY = 22;
        var pips = ArmouryParts.Pips(21, 14);
        var owned = Theme.Value("Owned", Theme.BadgeLettering(Palette.Green) with { Size = 20 });
        // The multiplication sign borrows the style of the figure beside it, so the two keep
        // matching when the badge's lettering changes.
        var stock = Theme.Badge(Palette.Green, Theme.Value("Times", owned.Style, "×"), owned);
        var level = Row(
            Space.Small,
            Theme.Text("Armoury_Level", Lettering.Heading with { Size = 20, Color = Palette.Ash }).UpTo(100, 30),
            Theme.Value("Level", Lettering.Number with { Size = 32, Color = Palette.Flame }).As(out var current),
            Theme.Value("Of", Lettering.Number with { Size = 20, Color = Palette.Ash }, "/"),
            Theme.Value("Top", Lettering.Number with { Size = 20, Color = Palette.Ash }).As(out var top)
        );
        // The name's margins leave a strip of 384 - 10 - 318 = 56 at the top of the card. The
        // values are blank until UIPowerUpItem, added to the card's node below, fills them.
        var card = Theme.SelectableCard(
            "PowerUp",
            CardWidth,
            CardHeight,
            group,
            Theme.Glow(Palette.Teal.WithAlpha(0.35f), CardWidth, CardWidth).At(0, PictureY),
            Theme.Icon("", 176).At(0, PictureY).Bumping().As(out var picture),
            Theme.Value("Name", Lettering.Heading with { Size = 27 }).Fill(12, 10, 12, 318).As(out var name),
            stock.At(Anchor.TopRight, 12, 70).Turned(-8),
            level.At(Anchor.Bottom, 0, 48),
            pips.row.At(Anchor.Bottom, 0, Space.Large)
        );
        // The rays hang under the part that shows while the card is chosen, so they come and go
        // with it. That part may be null on a toggle in general; this line relies on
        // SelectableCard supplying it.
        card.ShownWhenOn!.AddChild(Theme.Rays(Palette.Flame.WithAlpha(0.55f), CardWidth - 4).At(0, PictureY).Node);
        return card.FadingIn()
            .Node.Add(
                new UIPowerUpItem
                {
                    goItemQtyFrame = stock.Node,
                    labelItemQty = owned,
                    spriteIcon = picture,
                    labelName = name,
                    labelCurLevel = current,
                    labelMaxLevel = top,
                    pips = pips,
                }
            );
    }
}
