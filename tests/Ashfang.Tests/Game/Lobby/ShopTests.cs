/*
 * Plays the shop screen of a running lobby through its buttons and compares the player's money,
 * stamina and free charges with what a purchase should leave. A test usually picks a row with
 * Select, sets money or stamina, clicks Btn_Buy, answers the dialogs with Say and checks the
 * outcome. SpendingTest supplies the steps that open the shop, fund the player and recognise a
 * dialog, while the test sets the ads, purchases and clock of Game to force a result. Figures that
 * are compared later, such as ChargesLeft, have to be read before the purchase.
 */
using Ashfang.Engine.Input;
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.App.Flow;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.Shop;

namespace Ashfang.Tests.Game.Lobby;

public sealed class ShopTests : SpendingTest
{
    private const int Bills = 1001;
    private const int Coins = 2001;
    private const int FreeMeal = 3001;
    private const int Refill = 3002;
    private const int Bag = 3003;
    private const int Charm = 5001;
    private const int FirstOffer = 6001;

    private UIShopPanel Shop => Root.shopPanel;
    private int ChargesLeft => Game.App.slMgr.staminaFreeChargingRemainAmt;

    /// <summary>
    /// Each case refuses once and then agrees, so a price taken at the click instead of at the yes
    /// shows up as a changed pocket. With a spare of 7 the player must end with exactly 7 coins.
    /// </summary>
    [Theory]
    [InlineData(Bills, 0)]
    [InlineData(Bills, 7)]
    [InlineData(Refill, 0)]
    [InlineData(Bag, 0)]
    public void GoodsCostTheirCoinsOnceConfirmed(int shopID, int spare)
    {
        var product = Select(shopID);
        Fund(Price.Of(product), spare);
        // Stamina starts from 0 so that the food has room and the amount it gives can be compared
        // exactly.
        EatEverything();

        Game.Click("Btn_Buy");
        Say(yes: false);
        Assert.Equal((0, product.price + spare), Pocket);

        Game.Click("Btn_Buy");
        AssertDialog("POPUP_BUY_CONFIRM");
        Assert.Equal(
            ($"{product.price}", true),
            (Root.popupPanel.popupNormal.labelPrice.Text, Root.popupPanel.popupNormal.labelPrice.IsRunning)
        );
        Say(yes: true);

        // Bills go to the pocket, a refill brings stamina to maxStamina and leaves staminaEx at 0,
        // and a bag raises staminaEx and stamina by the same qty.
        var expected = shopID switch
        {
            Bills => (product.qty, 0, 0),
            Refill => (0, Save.maxStamina, 0),
            _ => (0L, product.qty, product.qty),
        };
        Assert.Equal(expected, (Pocket.Bills, Save.stamina, Save.staminaEx));
        Assert.Equal(spare, Pocket.Coins);
        AssertUnlocked();
    }

    [Fact]
    public void OneCoinShortLeadsToTheCoins()
    {
        var price = Price.Of(Select(Bills));
        Fund(price, spare: -1);
        Game.Click("Btn_Buy");
        AssertSentToShop(price);
    }

    [Theory]
    [InlineData(Refill)]
    [InlineData(Bag)]
    [InlineData(FreeMeal)]
    public void NothingIsTakenWhenThereIsNoRoom(int shopID)
    {
        // The expansion comes first, so that the charge on the next line reads the maxStamina that
        // holds after it.
        Save.ExpandStamina(Tables.conf.staminaExpandMax);
        Save.ChargeStamina(Save.maxStamina, 0);
        var product = Select(shopID);
        Save.SetHardCurrency(product.price);

        Game.Click("Btn_Buy");
        // The free meal has no price to confirm, so the first dialog it opens is already the
        // refusal.
        if (shopID != FreeMeal)
            Say(yes: true);

        AssertDialog("POPUP_FOOD_FULL");
        Say(yes: true);
        // A video count of 0 shows that the free meal is turned down before an ad is played.
        Assert.Equal((product.price, 0), (Pocket.Coins, Game.Ads.VideosShown));
        AssertUnlocked();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABagThatWouldPassTheLimitAsksFirst(bool agrees)
    {
        var (bag, limit) = (Select(Bag), Tables.conf.staminaExpandMax);
        // With staminaEx one below the limit, agreeing raises it by just 1, yet stamina still
        // gains the whole qty and the full price is paid. Declining leaves the three figures as
        // they were.
        Save.ExpandStamina(limit - 1);
        Fund(Price.Of(bag));
        EatEverything();

        Game.Click("Btn_Buy");
        Say(yes: true);
        AssertDialog("POPUP_MAXFOOD_FULL");
        Say(agrees);

        Assert.Equal(
            agrees ? (limit, bag.qty, 0) : (limit - 1, 0, bag.price),
            (Save.staminaEx, Save.stamina, Pocket.Coins)
        );
        AssertUnlocked();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheStoreGivesItsGoodsOnlyWhenConfirmed(bool confirms)
    {
        Game.Purchases.Confirms = confirms;
        var coins = Select(Coins);
        Answer("Btn_Buy");
        var charm = Select(Charm);
        Answer("Btn_Buy");

        // Both offers reach the store in click order whatever the answer; only the goods depend on
        // the confirmation.
        Assert.Equal([coins.skuData!.sku, charm.skuData!.sku], Game.Purchases.Offers.Select(offer => offer.Sku));
        Assert.Equal(confirms ? coins.qty : 0, Pocket.Coins);
        Assert.Equal(confirms, Game.Shows("TimedItem"));
        AssertUnlocked();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APackThatIsBoughtOrRunsOutLeavesTheShelfAtOnce(bool isBought)
    {
        var pack = Tables.GetItemDataByID<PromotionPack>(Tables.FindProductItemByShopID(FirstOffer)!.itemID)!;
        // This has to precede Select, which throws from Single when the pack has no row in the
        // shop.
        Save.AddStageACL(pack.minStageID);
        Select(FirstOffer);
        // Kept now because the shop moves its selection to another row once the pack is gone.
        var row = Shop.selectedShopItem!;

        if (isBought)
            Game.Click("Btn_Buy");
        else
            Game.Clock.Jump(TimeSpan.FromSeconds(pack.exposureTime + 1));
        Game.RunUntil(() => !Game.App.promotionMgr.IsViewPromotionPackage(pack.id), seconds: 1);
        // Calls the handler directly, right after the pack stops being on view, so a disabled or
        // hidden button can't mask a late purchase. The offer count must stay at 1 after a
        // purchase and at 0 after expiry.
        Shop.OnClickBuy();
        Game.Run(1.5f);

        Assert.Equal(isBought ? 1 : 0, Game.Purchases.Offers.Count);
        Assert.Equal(isBought, Save.FindInvItemByID(pack.packages[0].itemID) != null);
        Assert.Equal((false, 1), (row.Node.IsActive, Shop.selectedShopItem!.gridIndex));
    }

    [Fact]
    public void AFreeMealUsesOneChargeAndThenRests()
    {
        Select(FreeMeal);
        EatEverything();
        var charges = ChargesLeft;

        Game.Click("Btn_Buy");
        Game.Run(2);

        Assert.Equal((Save.maxStamina, charges - 1, false), (Save.stamina, ChargesLeft, Shop.goBuyBtn.Interactable));
        AssertUnlocked();

        // Passing the rest period enables the button again but returns no charge: starting from 3,
        // the text reads 2/3.
        Game.Clock.Jump(TimeSpan.FromSeconds(Tables.conf.staminaChargingTimePeriod));
        Game.Run(1.1f);
        Assert.True(Shop.goBuyBtn.Interactable);
        Assert.Contains($"{charges - 1}/{charges}", Game.Texts);
    }

    [Fact]
    public void TheFreeMealsComeBackAtFiveInTheMorningWhileTheShopIsOpen()
    {
        var (light, charges) = (Game.App.slMgr, ChargesLeft);
        // Each charge is followed by a jump over the rest period, so the loop ends for lack of
        // charges and not because of the rest. The button checked below is therefore off on
        // account of the count alone.
        while (light.TryConsumeFreeChargingStamina())
            Game.Clock.Jump(TimeSpan.FromSeconds(Tables.conf.staminaChargingTimePeriod));
        Select(FreeMeal);
        Game.Run(1.1f);
        Assert.Contains($"0/{charges}", Game.Texts);
        Assert.False(Shop.goBuyBtn.Interactable);

        // Two seconds before five: after 1.1 seconds it is 04:59:59.1 and the button is still off,
        // and two seconds later the hour has passed and the full count is back.
        Game.Clock.Now = new DateTimeOffset(2030, 3, 5, 4, 59, 58, TimeSpan.Zero);
        Game.Run(1.1f);
        Assert.False(Shop.goBuyBtn.Interactable);
        Game.Run(2);

        Assert.Contains($"{charges}/{charges}", Game.Texts);
        Assert.True(Shop.goBuyBtn.Interactable);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWatchedVideoIsPaidOnceAlsoWhenTheShopHasGone(bool withTheWholeLobby)
    {
        Select(FreeMeal);
        EatEverything();
        var charges = ChargesLeft;
        // Long enough to leave the shop while the video still plays. The 7 seconds run afterwards
        // outlast it, so the reward arrives with the shop closed or the lobby loaded anew.
        Game.Ads.VideoSeconds = 5;

        Game.Click("Btn_Buy");
        Game.RunUntil(() => Game.Ads.VideosShown == 1, seconds: 2);
        if (withTheWholeLobby)
            Game.GoTo(SceneLoader.ToLobby(SceneLoadMode.eSceneMain));
        else
            Root.goBtnWeapon.Click();
        Assert.Equal(0, Save.stamina);
        Game.Run(7);

        Assert.Equal((Save.maxStamina, charges - 1), (Save.stamina, ChargesLeft));
        AssertUnlocked();
    }

    [Theory]
    [InlineData("closed early", null)]
    [InlineData("offline", "POPUP_UNABLE_CONNECT_NETWORK")]
    [InlineData("no video", "POPUP_AD_REWARD_FAIL_TITLE")]
    public void AVideoThatIsNotWatchedGivesNothingAndFreesTheScreen(string mishap, string? messageKey)
    {
        Select(FreeMeal);
        EatEverything();
        var charges = ChargesLeft;
        // Without a reward the video counts as not watched; the "closed early" case relies on this
        // line alone.
        Game.Ads.Reward = null;
        Game.Device.IsNetworkReachable = mishap != "offline";
        if (mishap == "no video")
        {
            // Set before the loaded video is used up, so that loading the next one fails.
            Game.Ads.LoadError = "No fill";
            // Uses up a video that was loaded ahead.
            Game.App.adMgr.ShowRewardBasedVideo(null, null);
            Game.Run(1);
        }

        Game.Click("Btn_Buy");
        Game.Run(2);
        if (messageKey != null)
        {
            Assert.Contains(Tables.GetLang(messageKey), Game.Texts);
            Game.Press(Key.Escape);
            Assert.DoesNotContain(Tables.GetLang(messageKey), Game.Texts);
        }

        Assert.Equal((0, charges, true), (Save.stamina, ChargesLeft, Shop.Node.IsActive));
        AssertUnlocked();
        // Going back must still work, which shows that the failed video left no lock on the
        // screen.
        Back();
        Assert.False(Shop.Node.IsActive);
    }

    [Theory]
    [InlineData("CounterFood", GameEnums.eShopStamina)]
    [InlineData("CounterBill", GameEnums.eShopSoftCurrency)]
    [InlineData("CounterSkullCoin", GameEnums.eShopHardCurrency)]
    public void EachCounterOpensItsTabAndTheShopRemembersIt(string counter, GameEnums tab)
    {
        Answer(counter);
        Back();
        // The menu button names no tab, so the tab seen here is the one remembered from the
        // counter.
        Answer("Menu_Shop");
        Assert.Equal(tab, Shop.selectedShopItem!.pitem.placeType);
    }

    [Fact]
    public void EveryRowOfEveryTabIsDescribed()
    {
        Answer("Menu_Shop");
        foreach (var tab in Shop.arShopCategory)
        {
            Game.Click(tab.btn);
            Game.Step(2);
            var rows = Shop.Node.GetAllInChildren<UIShopItem>();
            Assert.NotEmpty(rows);
            foreach (var row in rows)
            {
                row.Node.Click();
                // At least 12 characters with no braces or underscores, which rejects an unfilled
                // {0} and a raw key such as POPUP_FOOD_FULL.
                Assert.Matches("^[^{}_]{12,}$", Shop.labelDescription.Text);
            }
        }
    }

    private ProductItem Select(int shopID) => SelectInShop(shopID);

    private void EatEverything() => Save.TryConsumeStamina(Save.stamina, GTools.GetUnixTimestampWithUtc());
}
