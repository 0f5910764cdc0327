/*
 * Opens each kind of spending or claiming screen, double-clicks its button, and checks that the
 * balance and the goods changed by one deal. The save is given enough for a second deal where
 * money is involved, because an unaffordable one would fail by itself and hide the error. The
 * clicks are followed by half a second of running, so that a late second deal would show as well.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.Daily;
using Ashfang.Game.Lobby.PowerUps;
using Ashfang.Game.Lobby.Ready;
using Ashfang.Game.Lobby.Shop;
using Ashfang.Game.Profile;

namespace Ashfang.Tests.Game.Lobby;

/// <summary>A double-click on a button that spends or claims makes one deal, wherever the second click lands.</summary>
public sealed class OneDealEachTests : SpendingTest
{
    private UIPowerUpPanel1 PowerUps => Root.powerupPanel;
    private PowerUp Selected => PowerUps.selectedPowerUpItem!.powerUp;
    private MissionMgr Missions => Game.App.missionMgr;

    [Fact]
    public void ADoubleClickOnAPowerUpsUpgradeRaisesItOneLevel()
    {
        OpenBoosts();
        Save.SetSoftCurrency(1_000_000);
        // The price is read before the click, since the upgrade moves the power-up on to its next
        // level and price.
        var (bills, price) = (Pocket.Bills, Selected.current!.upgradePrice);

        DoubleClick(PowerUps.btnUpgrade);
        Game.Run(0.5f);

        Assert.Equal((2, bills - price), (Selected.level, Pocket.Bills));
    }

    [Fact]
    public void ADoubleClickOnABoostBuysOne()
    {
        OpenBoosts();
        Save.SetSoftCurrency(1_000_000);
        // The boost is bought on its own tile, which is matched to the selected entry by item ID.
        var tile = PowerUps.boostScrollView.boostItemUIs.Single(row => row.pitem.itemID == Selected.item.id);

        DoubleClick(tile.Node.Require<Widget>());
        Game.Run(0.5f);

        Assert.Equal(1, Selected.ownedQty);
    }

    [Fact]
    public void ADoubleClickOnTheBriefingsGrenadeBuysOne()
    {
        Save.SetHardCurrency(100);
        Game.Click("Menu_Play");
        Game.Click("Map_Select");
        Settle();

        DoubleClick(Game.Find<UIReadyPanel1>().buyGrenadeButton);
        Game.Run(0.5f);

        Assert.Equal((1, 100 - Game.App.buyPlusGrenadePrice), (Save.plusGrenadeCount, Save.hardCurrency));
    }

    [Fact]
    public void ADoubleClickOnAPurchasesYesBuysOnceAndAsksNoMore()
    {
        var product = SelectInShop(1001);
        // The spare equals the price of the product, so a second purchase could be paid for and
        // would be noticed.
        Fund(Price.Of(product), spare: product.price);
        Game.Click("Btn_Buy");
        Settle();

        DoubleClick(Root.popupPanel.popupNormal.btnYes);
        Game.Run(0.5f);

        Assert.Equal((product.qty, (long)product.price), Pocket);
        Assert.False(IsDialogOpen);
        AssertUnlocked();
    }

    [Fact]
    public void ADoubleClickOnADailyClaimPaysOnce()
    {
        // The mission for completing the others is left out, as only the ordinary ones are marked
        // complete here and counted below.
        var missions = Missions.dailyMissions.FindAll(mission => mission != Missions.GetDailyMissionComplete());
        missions.ForEach(mission => mission.cachedSDM.status = MissionStatus.eComplete);
        Save.ChangedSavedDialyMission();
        Missions.cachedSAM!.status = MissionStatus.eComplete;
        Save.SetSavedAttendanceMission(Missions.cachedSAM);
        Game.Click("Home_Daily");
        Settle();
        var bills = Save.softCurrency;

        DoubleClick(Area("BtnClaimToday"));
        Game.Run(0.5f);
        Assert.Equal(bills + Tables.GetDailyAttendanceByIndex(1)!.rewardQty, Save.softCurrency);

        // A meal is claimed only with room for it.
        Save.TryConsumeStamina(Save.stamina, GTools.GetUnixTimestampWithUtc());
        Settle();
        DoubleClick(Area("Btn:Daily_Claim"));
        Game.Run(0.5f);
        // All these missions were ready to claim, so a second click that reached another claim
        // button would leave two of them paid.
        Assert.Single(missions, mission => mission.HasStatus(MissionStatus.ePaid));
    }

    private void OpenBoosts()
    {
        Answer("Menu_PowerUps");
        Answer("Tab:PowerUp_Tab_Boosts");
        Settle();
    }
}
