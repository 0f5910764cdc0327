/*
 * Checks what a profile keeps across a restart and what it falls back to when stored entries are
 * damaged, lost or half written. Most tests change the profile through Save or write to the store
 * beneath it, call Restart, and read the profile back. Play fills the profile with varied
 * progress, and Describe turns what the game then sees into one JSON text, so that two states can
 * be compared as strings. EquippedItems and Stored are the short ways to read the base slots and
 * the raw text of an entry.
 */
using System.Globalization;
using Ashfang.Desktop.Services;
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Profile;
using Ashfang.Playtest.Harness;
using static Ashfang.Game.Data.GameEnums;
using static Ashfang.Game.Profile.PrefsKeys;

namespace Ashfang.Tests.Game.Profile;

public sealed class SavedGameTests : ProfileTest
{
    [Fact]
    public void ANewProfileOwnsAndWearsTheBaseItemsAndHasTheFirstStage()
    {
        Assert.Equal([Pistol, Kick, Grenade], Save.invs.Select(entry => entry.id));
        Assert.Equal([Pistol, Kick, Grenade], EquippedItems());
        Assert.Equal((1, 1010, 1010), (Save.heroLv, Save.currentStageID, Save.cachedHighStageID));
        Assert.True(Save.HasSavedStatus(SaveGameMgr.defaultFlags));
        Assert.False(Save.HasSavedStatus(SavedFlags.eSavedFlagPush | SavedFlags.eSavedFlagHaveToRateIt));
        Assert.Equal(Save.maxStamina, Save.stamina);
        Assert.Empty(Warnings);
    }

    /// <summary>
    /// The game is played under one culture and restarted under another, so text written with the
    /// first one's number format or casing must read back under the second. German, for example,
    /// writes -1.5 with a comma, and Turkish has its own upper and lower case of the letter i.
    /// </summary>
    [Theory]
    [InlineData("tr-TR", "de-DE", false)]
    [InlineData("de-DE", "tr-TR", false)]
    [InlineData("sv-SE", "en-US", false)] // Swedish has a minus sign of its own.
    [InlineData("tr-TR", "de-DE", true)]
    public void APlayedProfileIsTheSameAfterARestart(string playedIn, string restartedIn, bool onDisk)
    {
        var original = CultureInfo.CurrentCulture;
        // Declared outside the try, so the folder is disposed after the finally block has closed
        // the database inside it.
        using var folder = new ScratchFolder();
        var storeLog = new List<string>();
        SqlitePreferenceStore? database = null;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(playedIn);
            // The method itself is handed over instead of an open store, so a later start can call
            // it again and get a freshly opened database.
            if (onDisk)
                StartOn(Reopen);
            else
                Restart();
            Play();
            // A negative fraction needs both the minus sign and the decimal separator, the two
            // parts that differ between cultures.
            SecurityPlayerPrefs.SetFloat("ratio", -1.5f);
            var before = Describe();

            CultureInfo.CurrentCulture = new CultureInfo(restartedIn);
            Restart();

            Assert.Equal(before, Describe());
            Assert.Equal(-1.5f, SecurityPlayerPrefs.GetFloat("ratio", 0));
            Assert.Empty(Warnings);
            Assert.Empty(storeLog);
        }
        finally
        {
            CultureInfo.CurrentCulture = original;
            if (database is not null)
            {
                // The game lets go of the database before the database is closed.
                Game.Dispose();
                database.Dispose();
            }
        }

        // The desktop's own database, closed and opened again as a new process would.
        SqlitePreferenceStore Reopen()
        {
            // Nothing is open on the first call; later calls close the previous database before
            // the same folder is opened again.
            database?.Dispose();
            return database = new SqlitePreferenceStore(folder.Path, TimeProvider.System, storeLog.Add);
        }
    }

    /// <summary>
    /// Each key is given bad content through SetString, so the stored entry itself is well formed
    /// and it is the JSON inside that cannot be used.
    /// </summary>
    [Theory]
    [InlineData(KeySoftCurrency)]
    [InlineData(KeyHeroEXP)]
    [InlineData(KeyPassiveSkillLVs)]
    [InlineData(KeyStageACL)]
    [InlineData(KeyEquipmentSlot)]
    [InlineData(KeyCompletionMissions)]
    [InlineData(KeySavedDailyMissions)]
    [InlineData(KeyAttendanceMission)]
    [InlineData(KeyPromotionData)]
    [InlineData(KeyAchievement)]
    [InlineData(KeyClearTutorials)]
    [InlineData(KeyResolutionData)]
    public void ADamagedEntryCostsThatEntryAlone(string key)
    {
        Play();
        var name = SecurityPlayerPrefs.StoredName(key);
        // ToDictionary takes a copy, so the comparison after each restart shows whether a
        // neighbouring entry was changed, added or dropped.
        var others = Store.Entries.Where(entry => entry.Key != name).ToDictionary();

        // The first text breaks off inside an object. The other two are valid JSON, so a loader
        // that checks syntax alone would let a null through into the profile.
        foreach (var unparsable in (string[])["{\"cut off", "null", "[null]"])
        {
            Game.WithoutProfileMirror(() => SecurityPlayerPrefs.SetString(key, unparsable));
            // Cleared in every round, so the mark found below comes from this restart and not from
            // the round before.
            Store.DamagedKeys.Clear();
            Restart();

            Assert.Equal(others, Store.Entries.Where(entry => entry.Key != name).ToDictionary());
            Assert.Equal([name], Store.DamagedKeys);
            Assert.Contains(key, Assert.Single(Warnings));
        }

        // Playing once more shows that the repaired profile is usable: the assertions inside Play
        // fail if equipping or an upgrade is refused.
        Play();
    }

    [Fact]
    public void ALostInventoryLeavesTheHeroArmedWithTheBaseItems()
    {
        Play();
        // Written into Entries directly, this text is neither enciphered nor followed by a digest,
        // unlike the damage made through SetString above.
        Game.WithoutProfileMirror(() => Store.Entries[SecurityPlayerPrefs.StoredName(KeyInvenItems)] = "garbage");

        Restart();

        Assert.Equal([Pistol, Kick, Grenade], EquippedItems());
        // Play had equipped a shotgun here. Its item went with the inventory, so the slot must not
        // go on pointing at it.
        Assert.Null(Save.GetEquipmentSlot(eSlotRangePrimary));
    }

    [Fact]
    public void AFirstStartThatWasKilledAfterOneSlotStillArmsTheHero()
    {
        // The equipment entry names one slot out of three, as it would if the first start had
        // stopped after equipping the pistol.
        var pistolOnly = new Dictionary<GameEnums, string> { [eSlotRangeSecondary] = Save.FindInvItemByID(Pistol)!.sk };
        SecurityPlayerPrefs.SetString(KeyEquipmentSlot, MimicJson.SerializeObject(pistolOnly));

        Restart();

        Assert.Equal([Pistol, Kick, Grenade], EquippedItems());
    }

    [Fact]
    public void ASlotThatHoldsAnUnknownItemGetsTheBaseItemBack()
    {
        Game.WithoutProfileMirror(() =>
        {
            // The slot keeps pointing at this inventory item, but the item now carries an id that
            // belongs to nothing, so a check for an empty slot would not notice it.
            Save.FindInvItemByID(Kick)!.id = -1;
            Save.SaveToLocal();
        });

        Restart();

        Assert.Equal([Pistol, Kick, Grenade], EquippedItems());
    }

    [Fact]
    public void AGunTableThatDidNotLoadCostsNoEquipment()
    {
        var shotgun = Save.AddItem(Shotgun, 1, 1, 0)!.sk;
        Save.EquipToSlot(shotgun);
        // Blanking the rows of both guns plays a table that failed to load. Loading must not take
        // that for a reason to unequip them.
        foreach (var gun in (int[])[Pistol, Shotgun])
            Tables.GetItemDataByID<ItemData>(gun)!.st = default;

        // Writing the profile to JSON and reading it straight back runs the loading checks against
        // the blanked rows without starting the game again.
        Save.FromJson(Save.LocalToJson());

        Assert.True(Save.IsEquiped(shotgun));
    }

    [Fact]
    public void AnEntryThatWasWipedCountsAsDamaged()
    {
        var name = SecurityPlayerPrefs.StoredName(KeyStageACL);
        // The name is still present in the store, so a wiped entry must be reported and not pass
        // for one that was never written.
        Game.WithoutProfileMirror(() => Store.Entries[name] = "");

        Restart();

        Assert.Equal([name], Store.DamagedKeys);
    }

    [Fact]
    public void ASnapshotKeepsThisSessionAndMayListTutorialsInTheOlderForm()
    {
        var session = Save.sessionID;

        Game.WithoutProfileMirror(() =>
            Save.FromJson("""{"SessionID":"other","ClearTutorials":"[4,5]","StageACL":"{}","CurrentStageID":77}""")
        );

        Assert.Equal(session, Save.sessionID);
        // The snapshot lists tutorials as [4,5] without counts: each listed one reads as done
        // once, and 6, which is not listed, as 0.
        Assert.Equal([1, 1, 0], new[] { 4, 5, 6 }.Select(Save.CountTutorial));
        // The current stage is taken as given, 77, but an empty stage list must not lock the first
        // stage, 1010.
        Assert.Equal((77, true), (Save.currentStageID, Save.HasStageACL(1010)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUpdateAsksForARatingUnlessThereIsOne(bool hasRated)
    {
        if (hasRated)
            Save.HaveRatedThisGame();
        // A different stored version makes the next start look like the first one after an update.
        SecurityPlayerPrefs.SetString(KeyGameVer, "0.1");

        Restart();

        Assert.Equal(!hasRated, Save.HasSavedStatus(SavedFlags.eSavedFlagHaveToRateIt));
        // A missing entry would come back as the default, 0.1, and fail too, so the restart must
        // have stored another version.
        Assert.NotEqual("0.1", SecurityPlayerPrefs.GetString(KeyGameVer, "0.1"));
    }

    [Fact]
    public void CompoundValuesKeepTheirStoredForm()
    {
        Save.SetLvAtAbilUseItem(eAbilUseItemHealth, 4);
        Save.UpdateStageACL(1010, successCount: 2, failureCount: 1);
        Save.SetSavedAttendanceMission(
            new()
            {
                timeSection = 9,
                day = 3,
                status = MSUtil.Done,
            }
        );

        // These exact texts are what saved profiles contain: the ability is keyed by its enum
        // name, the stage by its id as a string, and the status is a plain number. A change in
        // serialization that fails here would also affect profiles already on disk.
        Assert.Equal("""{"eAbilUseItemHealth":4}""", Stored(KeyPassiveSkillLVs));
        Assert.Equal("""{"1010":{"failureCount":1,"successCount":2}}""", Stored(KeyStageACL));
        Assert.Equal("""{"timeSection":9,"day":3,"status":3}""", Stored(KeyAttendanceMission));
        Assert.StartsWith(
            $$"""[{"sk":"{{Save.invs[0].sk}}","id":101,"num":1,"lv":1,"euts":0},""",
            Stored(KeyInvenItems)
        );
    }

    private static string Stored(string key) => SecurityPlayerPrefs.GetString(key, "");

    /// <summary>
    /// The slots are read in the order pistol, kick, grenade, which the expected lists rely on. A
    /// slot that leads to no inventory item yields null and so fails the comparison.
    /// </summary>
    private IEnumerable<int?> EquippedItems() =>
        new[] { eSlotRangeSecondary, eSlotMeleePrimary, eSlotThrow }.Select(slot =>
            Save.FindInvItemBySK(Save.GetEquipmentSlot(slot))?.id
        );

    /// <summary>
    /// Touches many separate entries so that a restart has something to lose in each. It can be run
    /// again on a profile that was already played, as the damage test does.
    /// </summary>
    private void Play()
    {
        ShowHome();
        App.promotionMgr.UpdatePromotionPack(1100);
        App.slMgr.SetResolution(1920, 1080);
        App.slMgr.TryConsumeFreeChargingStamina();
        // Five billion is more than a 32-bit integer holds, so an amount cut down on its way to
        // the store would show up in Describe.
        Save.AddSoftCurrency(5_000_000_000);
        Save.AddHardCurrency(40);
        Assert.True(Save.EquipToSlot(Save.AddItem(Shotgun, lv: 2, num: 1, expiration: 0)!.sk));
        Save.AddItem(HealthBoost, lv: 1, num: 3, expiration: 0);
        // The other items are added with an expiration of 0; this one gives that field a value to
        // carry over.
        Save.AddItem(RewardBuff, lv: 1, num: 1, expiration: 600);
        Assert.True(Save.UpgradeWeapon(Pistol));
        Assert.True(Save.LevelUpAtAbilUseItem(HealthBoost, out _));
        Save.SaveExp(500);
        Save.ExpandStamina(2);
        Save.TryConsumeStamina(3, Now);
        Save.SetPlusGrenadeCount(1);
        Save.UpdateStageACL(1010, successCount: 1, failureCount: 2);
        Save.AddCompletionMissions([new CompleteMission { missionID = 1011 }]);
        Save.TryTutorial(1);
        Save.HaveRatedThisGame();
        Save.RemSavedStatus(SavedFlags.eSavedFlagBGM);
        Missions.WriteAboutStageClear(1010, 30);
        App.achieveKeeper.KilledZombie(eZombieWalker, 1);
    }

    /// <summary>The profile as the game sees it, read through its operations and not from the store.</summary>
    private string Describe()
    {
        var daily = new List<SavedDailyMission>();
        Save.ForeachSavedDailyMission(daily.Add);
        // A value left out of this list is not compared across the restart, so new profile fields
        // need a place here.
        object?[] everything =
        [
            (Save.userID, Save.sessionID, Save.heroLv, Save.heroEXP, Save.softCurrency, Save.hardCurrency),
            (Save.stamina, Save.staminaEx, Save.staminaUpdatedTime, Save.plusGrenadeCount, Save.rateItDeniedCount),
            (Save.GetEquipmentSlot(eSlotRangePrimary), Save.GetLvAtAbilUseItem(eAbilUseItemExHealth), Save.invs),
            (Save.GetStageACL(1010), Save.IsCompletionMission(1011), Save.CountTutorial(1)),
            (Save.HasSavedStatus(SavedFlags.eSavedFlagBGM), Save.dailyMissionTimeSection, daily),
            (Save.GetSavedAttendanceMission(), Save.GetSavedPromotionPack()),
            (App.slMgr.resolution, App.slMgr.staminaFreeChargingRemainAmt, App.slMgr.staminaFreeChargingUpdatedTime),
            Tables.achievemTable.Select(row => Save.GetAchieverData(row.achieverID)).ToList(),
        ];
        return MimicJson.SerializeObject(everything);
    }
}
