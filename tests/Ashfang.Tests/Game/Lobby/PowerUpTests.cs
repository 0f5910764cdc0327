/*
 * Takes the power-up panel through upgrades, boost purchases and the expiry of timed items. Open
 * leads from home to one of its tabs, Fund sets the money for a given price, and clicks or a held
 * pointer then spend it. The properties look up the selected entry, its tile and its price anew on
 * each use, so after an upgrade they give the new values. Where an old value is needed, a test
 * keeps it in a local first.
 */
using Ashfang.Engine.Input;
using Ashfang.Engine.UI;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.PowerUps;
using Ashfang.Game.Lobby.Shop;

namespace Ashfang.Tests.Game.Lobby;

public sealed class PowerUpTests : SpendingTest
{
    private UIPowerUpPanel1 Panel => Root.powerupPanel;
    private PowerUp Selected => Panel.selectedPowerUpItem!.powerUp;
    /// <summary>
    /// Finds the buying tile of the selected entry, and throws if none or several carry its item
    /// ID.
    /// </summary>
    private UIBoostItem Tile => Panel.boostScrollView.boostItemUIs.Single(row => row.pitem.itemID == Selected.item.id);
    private Price BoostPrice => Price.InBills(Selected.current!.price);

    [Theory]
    [InlineData("Drops", 0)]
    [InlineData("Boosts", 9)]
    public void EveryPowerUpRisesToTheTopAndNoFurther(string tab, int spare)
    {
        Open(tab);
        var entries = Panel.Node.GetAllInChildren<UIPowerUpItem>();
        Assert.Same(entries[1], Panel.selectedPowerUpItem);
        foreach (var entry in entries)
        {
            Game.Click(entry.Node.Require<Widget>());
            // Starts at level 1 and stops one short of the top, so with a top level of 5 the four
            // passes would show 2, 3, 4 and 5.
            for (var level = 1; level < DataMgr.maxItemLv; level++)
            {
                var before = Panel.labelDescription.Text;
                // Sets the balance rather than adding to it, so exactly the spare is left after
                // each upgrade: 9 every time, not 18 after the second.
                Fund(Price.InBills(Selected.current!.upgradePrice), spare);
                Game.Click("Btn_Upgrade");
                Assert.Equal((spare, $"{level + 1}"), (Pocket.Bills, entry.labelCurLevel.Text));
                Assert.NotEqual(before, Panel.labelDescription.Text);
            }

            // At the top level there is plenty of money, so only the level itself can stop the
            // upgrade from being charged.
            Save.SetSoftCurrency(1_000_000);
            Panel.OnClickUpgrade();
            Assert.Equal((1_000_000, DataMgr.maxItemLv, "Max"), (Pocket.Bills, Selected.level, Panel.labelPrice.Text));
            Assert.Equal(UIPowerUpPanel1.FormatPowerUpItemContent(Selected.item), Panel.labelDescription.Text);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OneBillShortLeadsToTheShop(bool forAnUpgrade)
    {
        Open("Boosts");
        var (boost, price) = (Selected, forAnUpgrade ? Price.InBills(Selected.current!.upgradePrice) : BoostPrice);
        Fund(price, spare: -1);
        Game.Click(forAnUpgrade ? Panel.btnUpgrade : Tile.Node.Require<Widget>());
        AssertSentToShop(price);
        Assert.Equal((1, 0), (boost.level, boost.ownedQty));
    }

    [Fact]
    public void AnUpgradedBoostIsSoldAtItsNewPrice()
    {
        Open("Boosts");
        var oldPrice = BoostPrice;
        Fund(Price.InBills(Selected.current!.upgradePrice));
        Game.Click("Btn_Upgrade");
        Assert.NotEqual(oldPrice, BoostPrice);

        Fund(BoostPrice);
        Game.Click(Tile.Node.Require<Widget>());
        Assert.Equal((0, "1", "1"), (Pocket.Bills, Tile.labelQty.Text, Panel.selectedPowerUpItem!.labelItemQty.Text));
    }

    [Fact]
    public void HoldingABoostBuysFasterUntilReleasedOrBroke()
    {
        Open("Boosts");
        // Pays for exactly 20 boosts. Holding for 0.6 seconds buys one and a further second three
        // more; the second hold buys the other 16 and then runs out of money.
        Save.SetSoftCurrency(BoostPrice.amount * 20);
        Game.PointAt(Tile.Node.Require<Widget>().CanvasBounds.Center);

        Game.Hold(Key.Pointer);
        Game.Run(0.6f);
        Assert.Equal(1, Selected.ownedQty);
        Game.Run(1);
        Game.Release(Key.Pointer);
        // A second without the pointer held must add nothing, which shows that the release ended
        // the buying.
        Game.Run(1);
        Assert.Equal(4, Selected.ownedQty);

        Game.Hold(Key.Pointer);
        Game.Run(4);
        Game.Release(Key.Pointer);
        Assert.Equal((20, 0), (Selected.ownedQty, Pocket.Bills));
        AssertDialog("POPUP_NEED_BILL");
        Say(yes: false);
        AssertUnlocked();
    }

    [Fact]
    public void ABoostWithoutAnItemCostsNothing()
    {
        Open("Boosts");
        // The tile is kept before its item ID is changed, as the property searches by that ID and
        // would no longer find it.
        var (tile, price) = (Tile, BoostPrice);
        Fund(price);
        tile.pitem.itemID = 9999;
        Game.Click(tile.Node.Require<Widget>());
        Assert.Equal(price.amount, Pocket.Bills);
    }

    [Fact]
    public void TimedItemsLeaveTheListWhenTheyRunOut()
    {
        Save.AddItem(21, 1, 1, expiration: 1);
        Save.AddItem(22, 1, 1, expiration: 600);
        // Five seconds outlast item 21 but not item 22. The ten minutes further down pass the 600
        // seconds of item 22 while the panel stays open.
        Game.Clock.Jump(TimeSpan.FromSeconds(5));
        Open("Drops");
        Assert.Equal(22, Assert.Single(Panel.Node.GetAllInChildren<UIBuffItem>()).invItem.id);
        Assert.Null(Save.FindInvItemByID(21));

        Game.Clock.Jump(TimeSpan.FromMinutes(10));
        Game.Run(1.1f);
        Assert.True(!Game.Shows("TimedItem") && Game.Shows("PowerUp_Running_None"));
    }

    private void Open(string tab)
    {
        Answer("Menu_PowerUps");
        Answer($"Tab:PowerUp_Tab_{tab}");
    }
}
