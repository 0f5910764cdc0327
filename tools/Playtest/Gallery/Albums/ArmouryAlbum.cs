/*
 * Drives a real test game through the shop, weapon, hero and power-up screens and takes pictures
 * on the way. A shot first calls Lobby, which starts a game of its own and lets a callback change
 * the save, so purchases in one shot do not reach another. Tour, Deals or Guns then clicks by node
 * name and hands the game to Snap, which lets it run for a moment before the picture. The clicks
 * build on one another, so their order matters.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.PowerUps;
using Ashfang.Game.Lobby.Root;
using Ashfang.Game.Lobby.Shop;
using Ashfang.Game.Lobby.Weapons;
using Ashfang.Game.Profile;
using Ashfang.Playtest.Harness;

namespace Ashfang.Playtest.Gallery.Albums;

/// <summary>Every tab of the shop, the weapons, the hero and the power-ups, for a new and for an advanced player.</summary>
internal sealed class ArmouryAlbum : IScreenAlbum
{
    public IEnumerable<Shot> Shots =>
        [
            new("armoury-new", studio => Tour(studio, Lobby(studio, _ => { }))),
            new("armoury-advanced", studio => Tour(studio, Lobby(studio, Advance))),
            new("armoury-deal", studio => Deals(studio, Lobby(studio, Advance))),
            new("armoury-gun", studio => Guns(studio, Lobby(studio, Advance))),
        ];

    /// <summary>
    /// Visit returns with BtnBack, so the next menu click starts from the home screen; the hero
    /// screen comes last and is left open.
    /// </summary>
    private static void Tour(Studio studio, TestGame game)
    {
        Visit("Menu_Weapons", "weapons", "Slot_Primary", "Slot_Secondary", "Slot_Throw");
        Visit("Menu_PowerUps", "power-ups", "PowerUp_Tab_Drops", "PowerUp_Tab_Boosts");
        string[] shopTabs = ["Offers", "Bills", "Coins", "Food", "Charms", "Packs"];
        Visit("Menu_Shop", "shop", [.. shopTabs.Select(tab => $"Shop_Tab_{tab}")]);
        game.Click("Menu_Character");
        Snap(studio, game, "hero", seconds: 2.5f);

        void Visit(string menuKey, string screen, params string[] tabKeys)
        {
            game.Click(menuKey);
            foreach (var key in tabKeys)
            {
                game.Click($"Tab:{key}");
                // The picture takes the last part of the key: "PowerUp_Tab_Drops" on the
                // "power-ups" screen becomes "power-ups-drops".
                Snap(studio, game, $"{screen}-{key.Split('_')[^1].ToLowerInvariant()}");
                InspectEach<UIShopItem>();
                InspectEach<UIPowerUpItem>();
            }
            game.Click("BtnBack");
        }

        // A row's description shows only while the row is chosen.
        void InspectEach<TRow>()
            where TRow : Component
        {
            // Both row types are looked for on whichever tab is open; a type that is absent gives
            // an empty list and no clicks. The list is copied first, so a click may change the
            // tree during the loop.
            foreach (var row in game.Find<UIRootMain4>().Node.GetAllInChildren<TRow>().ToList())
            {
                row.Node.Click();
                game.Step(2);
                studio.Inspect();
            }
        }
    }

    private static void Deals(Studio studio, TestGame game)
    {
        game.Click("Menu_Weapons");
        game.Click("Btn_Upgrade");
        Snap(studio, game, "upgraded", seconds: 0.2f);

        game.Click("CounterBill");
        game.Click("Btn_Buy");
        Snap(studio, game, "confirm");
        // Leaves the confirmation through the navigation's own callback, so nothing is bought
        // before the food counter opens.
        game.Find<UIRootMain4>().navi.backCallback!();

        game.Click("CounterFood");
        // Uses up the stamina that the player has, before a meal is asked for.
        game.App.sgMgr.TryConsumeStamina(game.App.sgMgr.stamina, Game.App.GTools.GetUnixTimestampWithUtc());
        // The connection goes before the first click on Btn_Buy and returns before the second, so
        // the same button yields both the offline picture and the free meal.
        game.Device.IsNetworkReachable = false;
        game.Click("Btn_Buy");
        Snap(studio, game, "offline");
        game.Find<UIShopPanel>().OnClickCloseRewardAdsPopup();
        game.Device.IsNetworkReachable = true;
        game.Click("Btn_Buy");
        Snap(studio, game, "free-meal-resting", seconds: 2);
    }

    private static void Guns(Studio studio, TestGame game)
    {
        game.Click("Menu_Weapons");
        game.Step(2);
        var panel = game.Find<UIWeaponPanel>();
        foreach (var product in game.App.dataMgr.products.Where(row => row.placeType == GameEnums.eShopWeapon))
        {
            var slot = game.App.dataMgr.GetItemDataByID<ItemData>(product.itemID)!.st;
            panel.SelectWeaponItemByID(product.itemID);
            // Single demands that exactly one category tab converts to the weapon's slot; none or
            // two would throw and end the shot.
            panel.btnWeaponCate.Where((_, tab) => UIWeaponPanel.ConvertToSlot(tab) == slot).Single().Node.Click();
            Snap(studio, game, $"{product.itemID}");
        }
    }

    /// <summary>Half way through the second episode.</summary>
    private static void Advance(TestGame game)
    {
        var (save, tables) = (game.App.sgMgr, game.App.dataMgr);
        save.AddSoftCurrency(48_250);
        save.AddHardCurrency(310);
        save.SetCharacterLevel(17);
        // Gives half of the experience still missing, so the level must be set first. With 1000
        // required and 200 held, it is (1000 - 200) / 2 = 400.
        save.SaveExp((tables.GetHeroLv(17)!.accExpReq - save.heroEXP) / 2);
        save.AddCompletionMissions(Enumerable.Range(1, 52).Select(id => new CompleteMission { missionID = id }));
        foreach (var stageID in tables.GetStagePack().Keys.Where(id => id <= 2070))
            save.AddStageACL(stageID);
        foreach (var (itemID, level) in new[] { (201, 10), (301, 6), (401, 7), (102, 10) })
            save.EquipToSlot(save.AddItem(itemID, level, 1, 0)?.sk);
        foreach (var (itemID, count) in new[] { (11, 12), (13, 3) })
            save.AddItem(itemID, 1, count, 0);
        // The last argument is the expiration in seconds: 9000 is two and a half hours. The items
        // above pass 0 there.
        foreach (var (itemID, seconds) in new[] { (5, 70_000), (21, 500_000), (22, 9000) })
            save.AddItem(itemID, 1, 1, seconds);
        save.SetLvAtAbilUseItem(GameEnums.eAbilUseItemHealth, 6);
        save.SetLvAtAbilUseItem(GameEnums.eAbilUseItemDamageUp, 10);
        save.SetLvAtAbilUseItem(GameEnums.eAbilUseItemExMagzine, 4);
    }

    private static TestGame Lobby(Studio studio, Action<TestGame> prepare)
    {
        var setup = new TestSetup
        {
            Language = studio.Language,
            Prepare = game =>
            {
                // Set ahead of the shot's own changes, so the new player's game has it too.
                game.App.slMgr.IncTempStatus(TempStatus.eTempOpenedResolutionPopup);
                prepare(game);
            },
        };
        var game = studio.Keep(TestGame.InLobby(setup));
        game.Run(1);
        return game;
    }

    private static void Snap(Studio studio, TestGame game, string suffix, float seconds = 0.7f) =>
        studio.SnapAfter(seconds, game, suffix);
}
