/*
 * Drives the weapon and hero screens of the lobby: buying, equipping and upgrading guns, the
 * figures shown for them, and the hero model that carries them. Select opens the weapon menu,
 * changes to the gun's tab and clicks its row, after which a test uses the buy, equip or upgrade
 * button and compares the save with what is displayed. Stars and money are handed out through
 * EarnStarsFor and Fund. Several tests write to rows of the loaded tables to force a currency or a
 * recommendation, and do so before the screen reads them.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.Character;
using Ashfang.Game.Lobby.Shop;
using Ashfang.Game.Lobby.Weapons;
using Ashfang.Game.Profile;

namespace Ashfang.Tests.Game.Lobby;

public sealed class WeaponScreenTests : SpendingTest
{
    /// <summary>
    /// Both pistols share the secondary slot with the starting one, while the shotgun belongs to
    /// the primary slot; Select depends on this split.
    /// </summary>
    private const int StartingPistol = 101;
    private const int PistolForBills = 102;
    private const int PistolForCoins = 103;
    private const int Shotgun = 301;

    private UIWeaponPanel Panel => Root.weaponPanel;
    /// <summary>
    /// The slot holds an inventory key, not an item id, so the key is looked up before the id can
    /// be compared with a gun.
    /// </summary>
    private int Sidearm => Save.FindInvItemBySK(Save.GetEquipmentSlot(GameEnums.eSlotRangeSecondary))!.id;

    [Theory]
    [InlineData(PistolForBills, 0)]
    [InlineData(PistolForBills, 25)]
    [InlineData(PistolForCoins, 0)]
    public void ABoughtGunIsEquippedAndCanBeSwappedBack(int gun, int spare)
    {
        EarnStarsFor(gun);
        var price = Price.Of(Select(gun).productItem);
        Fund(price, spare);

        Answer("Btn_Buy");
        // A price in coins is confirmed in a dialog, whereas one in bills is taken at the click.
        // The refusal comes first to show that neither money nor gun changes hands without a yes.
        if (gun == PistolForCoins)
        {
            Say(yes: false);
            Assert.Equal((price.amount, null), (Pocket.Coins, Save.FindInvItemByID(gun)));
            Answer("Btn_Buy");
            Say(yes: true);
        }

        Assert.Equal((spare, gun), (BalanceFor(price), Sidearm));
        Assert.Equal([gun], MarkedGuns());
        Assert.True(Game.Shows("Btn:Btn_Upgrade") && !Game.Shows("Btn:Btn_Buy"));

        Game.Click(Row(StartingPistol).Node.Require<Widget>());
        Answer("Btn_Equip");
        Assert.Equal(StartingPistol, Sidearm);
        Assert.Equal([StartingPistol], MarkedGuns());
        AssertUnlocked();
    }

    [Theory]
    [InlineData(PistolForBills)]
    [InlineData(PistolForCoins)]
    public void StarsAreAskedForBeforeMoney(int gun)
    {
        // One star and one unit of money are missing together, so the dialog that appears shows
        // which check comes first.
        EarnStarsFor(gun, lacking: 1);
        var price = Price.Of(Select(gun).productItem);
        Fund(price, spare: -1);

        Game.Click("Btn_Buy");
        AssertDialog("POPUP_NEED_STAR");
        Say(yes: true);

        // Earns the full number of stars while the money stays one short, so the second click gets
        // as far as the price.
        EarnStarsFor(gun);
        Game.Click("Btn_Buy");
        AssertSentToShop(price);
        Assert.Null(Save.FindInvItemByID(gun));
    }

    [Theory]
    [InlineData(GameEnums.eSoftCurrency, 0)]
    [InlineData(GameEnums.eSoftCurrency, 40)]
    [InlineData(GameEnums.eHardCurrency, 0)]
    public void EachUpgradeGivesTheGainItPromisedUpToTheTop(GameEnums currency, int spare)
    {
        var (gun, status) = (Save.AddItem(Shotgun, 1, 1, 0)!, Panel.weaponStatusForUI);
        // Damage is shown for the whole shot: if atk rises from 10 to 12 with 8 pellets, the gain
        // reads +16.
        var pellets = Select(Shotgun).weapon.bullet;
        for (var level = 1; level < Tables.GetWeaponMaxLv(Shotgun); level++)
        {
            var (now, next) = (Tables.GetWeaponLv(Shotgun, level)!, Tables.GetWeaponLv(Shotgun, level + 1)!);
            var gain = $"+{(next.atk - now.atk) * pellets}";
            // The currency is written into the table row before the purchase, so the same upgrades
            // can be paid in bills or in coins.
            now.paymentType = currency;
            var price = new Price(currency, now.upgradePrice);
            Fund(price, spare);
            // The space after the gain matters: without it an expected +1 would also accept +12.
            Assert.StartsWith($"{gain} ", status.barNextDamage.label!.Text);

            Game.Click("Btn_Upgrade");

            Assert.Equal((level + 1, spare), (gun.lv, BalanceFor(price)));
            Assert.False(IsDialogOpen);
            Assert.Equal((gain, $"{next.atk * pellets}"), (status.labelDamageTween.Text, status.labelDamage.Text));
        }

        Save.SetSoftCurrency(1_000_000);
        // Calls the handler directly because the button is disabled at the top level; the million
        // bills must remain untouched.
        Panel.OnClickUpgrade();
        Game.Run(1.5f);
        Assert.Equal(("Max", 1_000_000), (Panel.uiUpgradeFrame.labelPrice.Text, Pocket.Bills));
        Assert.False(Panel.uiUpgradeFrame.btnUpgrade.Interactable || status.labelDamageTween.Node.IsActive);
    }

    [Theory]
    [InlineData(GameEnums.eSoftCurrency)]
    [InlineData(GameEnums.eHardCurrency)]
    public void OneShortOfAnUpgradeLeadsToTheShopAndBack(GameEnums currency)
    {
        // Changed before Select, since the row's upgradePrice takes its currency from here; the
        // assertion below confirms that it did.
        Tables.GetWeaponLv(StartingPistol, 1)!.paymentType = currency;
        var price = Select(StartingPistol).upgradePrice!.Value;
        Assert.Equal(currency, price.currency);
        Fund(price, spare: -1);
        Game.Click("Btn_Upgrade");
        AssertSentToShop(price);

        Back();
        Assert.Equal((StartingPistol, 1), (Panel.showcase.shownItemID, Panel.selectedItem!.owned!.lv));
    }

    [Fact]
    public void EveryTabHasWeaponsAndTheBestOfThemFillEachBar()
    {
        Save.SetCharacterLevel(Tables.conf.heroMaxLevel);
        var s = Panel.weaponStatusForUI;
        StatBar[] bars = [s.barROF, s.barMagazineSize, s.barKnockBack, s.barCTR, s.barPenetrationRate, s.barRange];
        // One array per weapon, with its values in the order of bars, so index i means the same
        // bar throughout.
        var shares = new List<float[]>();
        Answer("Menu_Weapons");
        foreach (var tab in Panel.btnWeaponCate.Where(tab => tab.Node.IsActive))
        {
            Game.Click(tab);
            Game.Step(2);
            Assert.NotNull(Panel.selectedItem);
            foreach (var row in Panel.Node.GetAllInChildren<UIWeaponItem>())
            {
                row.Node.Click();
                Game.Run(0.3f);
                shares.Add([.. bars.Select(stat => stat.bar.Value)]);
            }
        }

        // The number of rows visited must match the weapon products in the tables, or a weapon
        // without a tab would go unnoticed.
        Assert.Equal(Tables.products.Count(product => product.placeType == GameEnums.eShopWeapon), shares.Count);
        for (var i = 0; i < bars.Length; i++)
        {
            // The best weapon fills the bar and the weakest reaches half at most, so a bar scaled
            // too high or too low fails here.
            Assert.Equal(1, shares.Max(weapon => weapon[i]), precision: 3);
            Assert.InRange(shares.Min(weapon => weapon[i]), 0, 0.5f);
        }
    }

    [Fact]
    public void AGrenadeShowsItsThrowsInPlaceOfAGunsFigures()
    {
        var s = Panel.weaponStatusForUI;
        StatBar[] gunStats = [s.barROF, s.barMagazineSize, s.barCTR, s.barPenetrationRate];
        Answer("Menu_Weapons");

        Answer("Tab:Slot_Throw");
        Game.Step(3);
        Assert.All(gunStats, stat => Assert.False(stat.row!.IsActive));
        Assert.True(s.barThrows!.row!.IsActive);
        Assert.Equal("2", s.barThrows.label!.Text);
        // Range and knock-back apply to guns and grenades alike, so these two rows stay on.
        Assert.True(s.barRange.row!.IsActive && s.barKnockBack.row!.IsActive);

        Answer("Tab:Slot_Primary");
        Game.Step(3);
        Assert.All(gunStats, stat => Assert.True(stat.row!.IsActive));
        Assert.False(s.barThrows.row.IsActive);
    }

    [Fact]
    public void TheRecommendedGunIsSelectedOnce()
    {
        Tables.GetStagePropertyByID(Save.currentStageID)!.recommendWeaponID = PistolForCoins;
        Panel.OnClickRecommandWeapon();
        Game.Step(3);
        Assert.Equal(PistolForCoins, Panel.showcase.shownItemID);

        // The recommended pistol is in this same tab, so landing on the starting pistol shows that
        // the recommendation was used up by the first opening.
        Answer("Tab:Slot_Secondary");
        Assert.Equal(StartingPistol, Panel.showcase.shownItemID);
    }

    [Fact]
    public void TheHeroTakesUpTheGunThatIsEquippedAndTurnsByADrag()
    {
        Answer("Menu_Character");
        var hero = Game.Find<HeroSummary>();
        Assert.Equal("101_lv1", hero.goRngWeapon!.Name);

        Save.AddItem(Shotgun, 3, 1, 0);
        Answer("Slot:Slot_Primary");
        Game.Click(Row(Shotgun).Node.Require<Widget>());
        Answer("Btn_Equip");
        Back();
        Game.Run(0.5f);
        Assert.Equal(("301_lv1", "ShotgunPivot"), (hero.goRngWeapon!.Name, hero.goRngWeapon.Parent!.Name));

        var (facing, place) = (hero.Node.Forward, hero.Node.LocalPosition);
        // A drag of 150 to the right turns the hero by about a quarter: the dot product of the old
        // and new facing is 0 to one decimal. The position must not move with it.
        Game.Drag(hero.Node.GetInParents<ModelView>()!, new(150, 0));
        Assert.Equal(0, Vector3.Dot(facing, hero.Node.Forward), precision: 1);
        Assert.Equal(place, hero.Node.LocalPosition);
        Assert.Equal(0, Game.App.neverSleepCount);
    }

    [Fact]
    public void TheHeroScreenCountsWithinTheLevelAndMarksWhatCanBeUpgraded()
    {
        Save.SetCharacterLevel(5);
        Save.SaveExp(3);
        // At its top level the shotgun can't be upgraded, so the primary slot stays unmarked
        // however many bills there are.
        Save.EquipToSlot(Save.AddItem(Shotgun, Tables.GetWeaponMaxLv(Shotgun), 1, 0)!.sk);
        Save.SetSoftCurrency(1_000_000);
        Assert.Equal(["eSlotRangeSecondary", "eSlotThrow"], Stickers());

        // One bill short of the pistol's upgrade, which is too little for the throw slot as well.
        Save.SetSoftCurrency(Tables.GetWeaponLv(StartingPistol, 1)!.upgradePrice - 1);
        Assert.Empty(Stickers());
        // Experience is counted from the previous level's total: with totals of 100 for level 4
        // and 160 for level 5, the label reads 3/60.
        var span = Tables.GetHeroLv(5)!.accExpReq - Tables.GetHeroLv(4)!.accExpReq;
        Assert.Equal($"3/{span}", Game.Find<UICharacterPanel>().labelEXP.Text);

        Save.SetCharacterLevel(Tables.conf.heroMaxLevel);
        Save.SaveExp(1_000_000);
        Root.goBtnCharacter.Click();
        // The back-reference demands the same number on both sides, so surplus experience at the
        // top level shows as a full bar and not beyond it.
        Assert.Matches(@"^(\d+)/\1$", Game.Find<UICharacterPanel>().labelEXP.Text);

        string[] Stickers()
        {
            // Clicking the button again makes the screen take up the latest money and level before
            // the stickers are read.
            Root.goBtnCharacter.Click();
            Game.Run(1.5f);
            var slots = Game.Find<UICharacterPanel>().weaponElements;
            return
            [
                .. slots
                    .Where(slot => slot.sticker.spriteSticker is { IsRunning: true, FillAmount: 1 })
                    .Select(slot => slot.slotName),
            ];
        }
    }

    private UIWeaponItem Select(int gun)
    {
        Answer("Menu_Weapons");
        // Only the shotgun leads to the primary tab; another primary gun used here needs its own
        // case, or Row won't find it.
        Answer(gun == Shotgun ? "Tab:Slot_Primary" : "Tab:Slot_Secondary");
        Game.Click(Row(gun).Node.Require<Widget>());
        return Panel.selectedItem!;
    }

    /// <summary>
    /// Works on the tab that is open: Single throws if the gun has no row there.
    /// </summary>
    private UIWeaponItem Row(int gun) =>
        Panel.Node.GetAllInChildren<UIWeaponItem>().Single(row => row.weapon.id == gun);

    private int[] MarkedGuns() =>
        [
            .. Panel
                .Node.GetAllInChildren<UIWeaponItem>()
                .Where(row => row.spriteEquiped.IsRunning)
                .Select(row => row.weapon.id),
        ];

    /// <summary>
    /// Completes missions 1 up to reqStar less lacking, one star each: 5 required with 1 lacking
    /// gives missions 1 to 4. The difference must not be negative, as Range would throw.
    /// </summary>
    private void EarnStarsFor(int gun, int lacking = 0) =>
        Save.AddCompletionMissions(
            Enumerable
                .Range(1, Tables.GetItemDataByID<WeaponRangeData>(gun)!.reqStar - lacking)
                .Select(id => new CompleteMission { missionID = id })
        );
}
