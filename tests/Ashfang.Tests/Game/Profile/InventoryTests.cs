/*
 * Changes balances, items, levels and stamina directly through SaveGameMgr and checks the returned
 * answers, the events raised and the resulting inventory. Each test starts on a fresh profile that
 * already holds a pistol, a kick and a grenade, so inventory checks have to allow for these three.
 */
using Ashfang.Game.Data;
using Ashfang.Game.Profile;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Tests.Game.Profile;

public sealed class InventoryTests : ProfileTest
{
    [Fact]
    public void OnlyRealChangesOfABalanceHappenAndAreAnnounced()
    {
        var heard = new List<(long, long)>();
        Save.onChangedSoftCurrency += (balance, change) => heard.Add((balance, change));

        // The order matters: the balance is 50 when 51 is refused, and spending exactly 50 then
        // takes it to zero. Zero and negative amounts are refused without an event.
        bool[] answers =
        [
            Save.AddSoftCurrency(0),
            Save.AddSoftCurrency(50),
            Save.SubSoftCurrency(51),
            Save.SubSoftCurrency(-1),
            Save.SubSoftCurrency(50),
        ];

        Assert.Equal([false, true, false, false, true], answers);
        Assert.Equal([(50, 50), (0, -50)], heard);
    }

    /// <summary>
    /// A weapon stays a single piece, boosts add up to 2 + 3 = 5, food keeps a separate entry for
    /// each gain, and an unknown ID adds nothing.
    /// </summary>
    [Theory]
    [InlineData(Shotgun, new[] { 1 })]
    [InlineData(HealthBoost, new[] { 5 })]
    [InlineData(Food, new[] { 2, 3 })]
    [InlineData(-5, new int[0])]
    public void GainingAnItemTwiceFollowsItsKind(int itemID, int[] counts)
    {
        Save.AddItem(itemID, lv: 1, num: 2, expiration: 0);
        Save.AddItem(itemID, lv: 1, num: 3, expiration: 0);

        Assert.Equal(counts, Save.invs.Where(entry => entry.id == itemID).Select(entry => entry.num));
    }

    [Fact]
    public void ATimedItemIsExtendedWhileItLastsAndAnnouncedBeforeItGoes()
    {
        var start = Now;
        var item = Save.AddItem(UnlimitedFood, lv: 1, num: 1, expiration: 100)!;
        Pass(60);
        Save.AddItem(UnlimitedFood, lv: 1, num: 1, expiration: 100);
        // The second 100 seconds are added to the old end and not to the present time, which would
        // give start + 160.
        Assert.Equal(start + 200, item.euts);
        Assert.True(Save.HasStamina(999, out var isUnlimited) && isUnlimited);

        var announced = new List<InvItem?>();
        // Looking the item up inside the handler proves that it is still in the inventory when the
        // event is raised.
        Save.onExpirationItem += sk => announced.Add(Save.FindInvItemBySK(sk));
        Pass(140);
        // At second 200 the effect has already ended, before the sweep removes the item.
        Assert.False(Save.HasStamina(999, out _));
        Save.TryRemoveExpirationItems();

        Assert.Equal([item], announced);
        Assert.Equal([Pistol, Kick, Grenade], Save.invs.Select(entry => entry.id));
    }

    [Fact]
    public void AWeaponAtItsTopLevelIsNeitherUpgradedNorPaidFor()
    {
        var top = Tables.GetWeaponMaxLv(Shotgun);
        // Gives the top level a price, so a charge for going beyond it would show in the balances.
        Tables.GetWeaponLv(Shotgun, top)!.upgradePrice = 1;
        var gun = Save.AddItem(Shotgun, lv: top - 1, num: 1, expiration: 0)!;
        Assert.False(Save.UpgradeWeapon(Shotgun));
        Save.AddSoftCurrency(10_000_000);
        Save.AddHardCurrency(10_000);
        Assert.True(Save.UpgradeWeapon(Shotgun));
        var balances = (Save.softCurrency, Save.hardCurrency);

        Assert.False(Save.UpgradeWeapon(Shotgun));

        Assert.Equal(top, gun.lv);
        Assert.Equal(balances, (Save.softCurrency, Save.hardCurrency));
    }

    [Fact]
    public void APowerUpSaysWhetherMoneyOrALevelWasLacking()
    {
        Assert.False(Save.LevelUpAtAbilUseItem(HealthBoost, out var whenPoor));
        Save.AddSoftCurrency(10_000_000);
        // With plenty of money and the level at its maximum, only the level can be the reason for
        // the refusal.
        Save.SetLvAtAbilUseItem(eAbilUseItemExHealth, DataMgr.maxItemLv);
        Assert.False(Save.LevelUpAtAbilUseItem(HealthBoost, out var whenAtTop));

        Assert.Equal((eSoftCurrency, eUnkown), (whenPoor, whenAtTop));
    }

    [Fact]
    public void ExperienceRaisesLevelsRefillsStaminaAndStopsAtTheCap()
    {
        // Stamina has to be below full first, or the refill could not be seen.
        Save.TryConsumeStamina(5, Now);

        // Meeting the requirement of level 3 lifts the hero from level 1 to 4, hence three levels
        // gained.
        Assert.Equal(3, Save.SaveExp(Tables.GetHeroLv(3)!.accExpReq));
        Assert.Equal(Tables.GetHeroLv(4)!.stamina, Save.stamina);

        // Added to the experience already held, this exceeds the int range, and the level must
        // still stop at the cap.
        Save.SaveExp(int.MaxValue);
        Assert.Equal(Tables.conf.heroMaxLevel, Save.heroLv);
    }
}
