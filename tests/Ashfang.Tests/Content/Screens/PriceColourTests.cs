/*
 * Buttons in the shop, the dialogs and the power-up panel are judged by the top colour of the
 * plate behind them, which must match that of the gold or the main button style. The SpendingTest
 * base supplies the steps through the lobby, and FaceOf finds the plate.
 */
using Ashfang.Content.Screens;
using Ashfang.Engine.UI;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.Dialogs;
using Ashfang.Game.Lobby.Shop;
using Ashfang.Tests.Game.Lobby;

namespace Ashfang.Tests.Content.Screens;

/// <summary>A button that spends skull coins is gold, one that spends bills or nothing has the main action's ember.</summary>
public sealed class PriceColourTests : SpendingTest
{
    private const int BillsForCoins = 1001;
    private const int FreeMeal = 3001;

    /// <summary>
    /// Both colours are read from the styles themselves, so a new tint does not break the tests.
    /// </summary>
    private static readonly Rgba Gold = Plates.GoldButton.Top;
    private static readonly Rgba Ember = Plates.MainButton.Top;

    private Widget Buy => Root.shopPanel.goBuyBtn;
    private Widget Yes => Root.popupPanel.popupNormal.btnYes;

    [Fact]
    public void TheShopsBuyFollowsTheGoodsCurrency()
    {
        Select(BillsForCoins);
        Assert.Equal(Gold, FaceOf(Buy));

        Select(FreeMeal);
        Assert.Equal(Ember, FaceOf(Buy));

        // Gold must come back after ember, so the colour has to follow each choice and not just
        // the first.
        Select(BillsForCoins);
        Assert.Equal(Gold, FaceOf(Buy));
    }

    [Fact]
    public void ConfirmingASpendOfCoinsIsGoldAndOtherAnswersAreNot()
    {
        var product = Select(BillsForCoins);
        // He is given the exact price, so that the click leads to the confirmation.
        Fund(Price.Of(product));
        Game.Click("Btn_Buy");
        AssertDialog("POPUP_BUY_CONFIRM");
        Assert.Equal(Gold, FaceOf(Yes));
        Say(yes: false);

        // The same yes button was gold a moment ago and must have changed back.
        Root.popupPanel.TryShow(PopupArgument.Build("POPUP_NEED_BILL"));
        AssertDialog("POPUP_NEED_BILL");
        Assert.Equal(Ember, FaceOf(Yes));
    }

    [Fact]
    public void PricesInBillsKeepTheEmber()
    {
        Answer("Menu_PowerUps");
        Answer("Tab:PowerUp_Tab_Boosts");
        Assert.Equal(Ember, FaceOf(Root.powerupPanel.btnUpgrade));
        var tiles = Root.powerupPanel.boostScrollView.boostItemUIs;
        Assert.NotEmpty(tiles);
        // A tile's price plate lies under its child named Buy, not directly under the tile.
        Assert.All(tiles, tile => Assert.Equal(Ember, FaceOf(tile.Node.Require<Widget>(), "Buy")));
    }

    /// <summary>The top colour of the plate behind a button, or behind its part of that name.</summary>
    private static Rgba FaceOf(Widget button, string? part = null)
    {
        // Single throws if the name is missing or borne by two children.
        var holder = part == null ? button.Node : button.Node.Children.Single(child => child.Name == part);
        // Only direct children are searched, and a button without a plate among them throws.
        return holder.Children.Select(child => child.Get<Plate>()).First(plate => plate is not null)!.Style.Top;
    }

    private ProductItem Select(int shopID)
    {
        var product = SelectInShop(shopID);
        // The colour is read a frame after the choice, not in the middle of it.
        Game.Step(1);
        return product;
    }
}
