/*
 * Covers shared helpers for text formatting, upgrade prices, weapon stat ranges and single
 * components. The price and stat tests need the loaded tables and profile, so they start a game
 * with managers; the formatting test needs no game at all. Prices are checked against the currency
 * the profile really loses.
 */
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.App.Utilities;

public sealed class GToolsTests
{
    /// <summary>
    /// A missing argument, a broken brace and a null format give an empty string, not an exception.
    /// </summary>
    [Theory]
    [InlineData("{0:D2}", "07")]
    [InlineData("{1}", "")]
    [InlineData("{0", "")]
    [InlineData(null, "")]
    public void A_text_that_does_not_fit_its_argument_shows_as_empty(string? format, string expected) =>
        Assert.Equal(expected, GTools.TryStringFormat(format, 7));

    [Fact]
    public void Upgrades_have_a_price_up_to_the_level_below_the_top()
    {
        using var game = TestGame.WithManagers();
        var (data, profile) = (game.App.dataMgr, game.App.sgMgr);
        var (pistol, vest) = (data.conf.baseWeaponID, data.GetItemIDByProperty(GameEnums.eAbilUseItemExGrear));
        profile.AddSoftCurrency(1_000_000);

        for (var level = 1; level < DataMgr.maxItemLv; level++)
        {
            // Both prices depend on the current level, so the expected remainder must be worked
            // out before the upgrades raise it.
            var left =
                profile.softCurrency - GTools.GetWeaponUpgradePrice(pistol) - GTools.GetLvUpPriceByAbilUseItem(vest);
            profile.UpgradeWeapon(pistol);
            profile.LevelUpAtAbilUseItem(vest, out _);
            Assert.Equal(left, profile.softCurrency);
        }

        // A price of -1 means there is nothing to buy. It is given at the top level, and also for
        // weapon 201, which this test never adds, and for item 0.
        Assert.Equal((-1, -1), (GTools.GetWeaponUpgradePrice(pistol), GTools.GetLvUpPriceByAbilUseItem(vest)));
        Assert.Equal((-1, -1), (GTools.GetWeaponUpgradePrice(201), GTools.GetLvUpPriceByAbilUseItem(0)));
    }

    [Fact]
    public void Stat_bars_are_scaled_by_the_weapons_on_sale()
    {
        using var game = TestGame.WithManagers();
        var (rattler, doorbell) = (Gun(201), Gun(301));
        (rattler.repeat, rattler.bullet, doorbell.magAmmo, doorbell.bullet) = (0.001f, 4, 9000, 7);

        Assert.Equal(0.001f, GTools.GetMinMaxOfRangeWeapon<float>("repeat", isMax: false));
        Assert.Equal(9000, GTools.GetMinMaxOfRangeWeapon<int>("magAmmo", isMax: true));
        Assert.Equal((1, 7), (GTools.CountATKPerFire(rattler), GTools.CountATKPerFire(doorbell)));

        WeaponRangeData Gun(int id) => game.App.dataMgr.GetItemDataByID<WeaponRangeData>(id)!;
    }

    [Fact]
    public void A_single_component_is_made_once_and_then_only_moved()
    {
        using var game = TestGame.Empty();
        var first = GTools.MakeSingleComponent<DataMgr>();
        var parent = Node.Spawn("Parent");

        // Asking again with a parent returns the existing component and moves its node below that
        // parent.
        Assert.Same(first, GTools.MakeSingleComponent<DataMgr>(parent));
        Assert.Equal("Parent/DataMgr", first.Node.Path);
    }
}
