/*
 * Follows a promotion pack from its offer through expiry, rest and purchase, and checks which
 * products GConsumer grants. UpdatePromotionPack starts an offer and says whether it is new, and
 * TryViewPackageName gives the picture while one is running. VisitAt joins both with a time jump
 * and a restart, so each visit depends on what earlier ones left in the store.
 */
using Ashfang.Game.Data;
using Ashfang.Game.Profile;

namespace Ashfang.Tests.Game.Profile;

public sealed class PromotionTests : ProfileTest
{
    private const int FirstPack = 801;
    private const int SecondPack = 802;

    private PromotionMgr Promotions => App.promotionMgr;

    /// <summary>
    /// Read from the tables at each use, because every restart loads new ones.
    /// </summary>
    private PromotionPack Pack => Tables.GetItemDataByID<PromotionPack>(FirstPack)!;

    [Fact]
    public void AnOfferLastsItsOwnTimeWhateverTheDayOrClockAndThenRests()
    {
        Assert.False(Promotions.UpdatePromotionPack(Pack.minStageID - 1));
        Assert.True(Promotions.UpdatePromotionPack(Pack.minStageID));
        Assert.True(App.slMgr.HasTempStatus(TempStatus.eTempHasAlarmPromotionPack));
        Assert.Equal((false, Pack.img), VisitAt(Now - Day));

        // A clock set back leaves the offer no longer than its own time ahead.
        var end = Now + Pack.exposureTime;
        // The end second still belongs to the offer, and the next one does not. The rest of
        // exposurePeriod is counted from that end.
        Assert.Equal((false, Pack.img), VisitAt(end));
        Assert.Equal((false, ""), VisitAt(end + 1));
        Assert.Equal((false, ""), VisitAt(end + Pack.exposurePeriod - 1));
        Assert.Equal((true, Pack.img), VisitAt(end + Pack.exposurePeriod));
        // The visit before this one started a new offer, which has also ended and rested by now,
        // so a third one begins.
        Assert.Equal((true, Pack.img), VisitAt(end + 400 * Day));
    }

    [Fact]
    public void ABoughtPackGivesItsGoodsAndIsNeverOfferedAgainButAnotherGradeFollows()
    {
        (int ID, int Qty)[] contents =
        [
            (Pistol, 1),
            (Shotgun, 1),
            (-5, 1),
            (1, 1000),
            (2, 60),
            (4, 5),
            (HealthBoost, 3),
            (RewardBuff, 600),
        ];
        Pack.packages.Clear();
        Pack.packages.AddRange(contents.Select(content => new ItemIDQty(content.ID, content.Qty)));
        Promotions.UpdatePromotionPack(Pack.minStageID);
        var stamina = Save.stamina;

        Assert.Equal(GConsumer.Handled, GConsumer.ConsumeByOnePFSKU2(ProductOf(FirstPack).skuData!.sku));

        // IDs 1, 2 and 4 go into the balances and stamina instead of the inventory.
        Assert.Equal((1000, 60, stamina + 5), (Save.softCurrency, Save.hardCurrency, Save.stamina));
        // Skips the three starting items. The pistol is already owned and -5 is unknown, so
        // neither adds an entry. For the buff the quantity of 600 is a duration in seconds, giving
        // one item that ends at Now + 600.
        Assert.Equal(
            [(Shotgun, 1, 0), (HealthBoost, 3, 0), (RewardBuff, 1, Now + 600)],
            Save.invs.Skip(3).Select(entry => (entry.id, entry.num, entry.euts))
        );
        Assert.False(Promotions.IsViewPromotionPackage(FirstPack));
        Assert.Equal((false, ""), VisitAt(Now + 400 * Day));
        // The purchase closes only the first pack, so reaching the second pack's own stage still
        // starts an offer.
        Assert.True(Promotions.UpdatePromotionPack(Tables.GetItemDataByID<PromotionPack>(SecondPack)!.minStageID));
    }

    [Fact]
    public void OnlyAKnownItemSoldForRealMoneyIsGranted()
    {
        var coins = ProductOf(51);
        var sku = coins.skuData!.sku;
        Assert.Equal(GConsumer.Handled, GConsumer.ConsumeByOnePFSKU2(sku));
        Assert.Equal(GConsumer.NotHandled, GConsumer.ConsumeByOnePFSKU2("unknown"));

        coins.payType = GameEnums.eSoftCurrency;
        Assert.Equal(GConsumer.NotHandled, GConsumer.ConsumeByOnePFSKU2(sku));

        (coins.payType, coins.itemID) = (GameEnums.eRealCurrency, -5);
        Assert.Equal(GConsumer.NotHandled, GConsumer.ConsumeByOnePFSKU2(sku));
        // The balance equals a single purchase, so the three refused calls granted nothing.
        Assert.Equal(coins.qty, Save.hardCurrency);
    }

    private ProductItem ProductOf(int itemID) => Tables.products.First(product => product.itemID == itemID);

    private (bool IsNew, string Picture) VisitAt(long time)
    {
        // Turns an absolute time into a step, which is negative for an earlier time.
        Pass(time - Now);
        Restart();
        // The tuple is evaluated from left to right, so the picture is read after the update.
        return (Promotions.UpdatePromotionPack(Pack.minStageID), Promotions.TryViewPackageName());
    }
}
