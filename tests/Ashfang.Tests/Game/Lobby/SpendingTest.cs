using Ashfang.Engine.UI;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.Shop;
using Ashfang.Game.Profile;

namespace Ashfang.Tests.Game.Lobby;

/// <summary>A lobby with the means to put money into the player's pocket and to see where it went.</summary>
public abstract class SpendingTest : LobbyFrameTest
{
    protected SaveGameMgr Save => Game.App.sgMgr;
    protected DataMgr Tables => Game.App.dataMgr;
    protected (long Bills, long Coins) Pocket => (Save.softCurrency, Save.hardCurrency);

    /// <summary>Leaves the player with the price and <paramref name="spare"/> more, and nothing else.</summary>
    protected void Fund(Price price, int spare = 0)
    {
        var inCoins = price.currency == GameEnums.eHardCurrency;
        Save.SetSoftCurrency(inCoins ? 0 : price.amount + spare);
        Save.SetHardCurrency(inCoins ? price.amount + spare : 0);
    }

    /// <summary>Opens the shop on the product's tab and picks its row, as a player would.</summary>
    protected ProductItem SelectInShop(int shopID)
    {
        var product = Tables.FindProductItemByShopID(shopID)!;
        Root.shopPanel.OpenByCategory(product.placeType.ToString());
        Game.Step(3);
        Game.Click(
            Root.shopPanel.Node.GetAllInChildren<UIShopItem>()
                .Single(row => row.pitem == product)
                .Node.Require<Widget>()
        );
        return product;
    }

    protected long BalanceFor(Price price) => price.currency == GameEnums.eHardCurrency ? Pocket.Coins : Pocket.Bills;

    protected void AssertDialog(string popupID)
    {
        Game.Run(0.1f);
        Assert.True(IsDialogOpen);
        Assert.Contains(Tables.GetLang(Tables.GetPopupTableData(popupID)!.titleKey), Game.Texts);
    }

    protected void Say(bool yes)
    {
        var dialog = Root.popupPanel.popupNormal;
        Game.Click(yes ? dialog.btnYes : dialog.btnNo);
        Game.Run(0.1f);
    }

    /// <summary>The player is told what they lack, keeps what they have, and a yes leads to where it is sold.</summary>
    protected void AssertSentToShop(Price price)
    {
        var inCoins = price.currency == GameEnums.eHardCurrency;
        AssertDialog(inCoins ? "POPUP_NEED_SKULLCOIN" : "POPUP_NEED_BILL");
        Say(yes: true);

        Assert.Equal(price.amount - 1, BalanceFor(price));
        Assert.Equal(
            inCoins ? GameEnums.eShopHardCurrency : GameEnums.eShopSoftCurrency,
            Game.Find<UIShopPanel>().selectedShopItem!.pitem.placeType
        );
        AssertUnlocked();
    }
}
