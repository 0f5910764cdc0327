/*
 * Turns a profile snapshot into the live state of the manager. FromJson parses the text and hands
 * it to FromDictionary, which loads single values, campaign, inventory and goals through one
 * SnapshotReader and then compares versions. Collections are refilled in place, and gaps are
 * repaired from the tables. Most of this changes memory only, but granting base items, equipping
 * them and noting a new version also write to the store.
 */
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Platform;
using static Ashfang.Game.Profile.PrefsKeys;

namespace Ashfang.Game.Profile;

// Applies a snapshot, with the repairs that turn an empty or damaged one into a playable profile.
public sealed partial class SaveGameMgr
{
    /// <summary>Loads a snapshot's text. The session id stays this installation's own.</summary>
    public void FromJson(string? json)
    {
        // Empty text leaves the current profile as it is; it does not reset it.
        if (string.IsNullOrEmpty(json))
            return;
        if (MimicJson.DeserializeObject<Dictionary<string, object?>>(json) is not { } snapshot)
        {
            Log.Warning("A profile snapshot could not be read and was ignored.");
            return;
        }

        // Overwrites whatever id the snapshot carries. If the store has none, the new id stays in
        // memory until SaveToLocal writes it.
        snapshot[KeySessionID] = SecurityPlayerPrefs.GetString(KeySessionID, GTools.NewGuid());
        FromDictionary(snapshot);
    }

    public void FromDictionary(Dictionary<string, object?> snapshot)
    {
        var read = new SnapshotReader(snapshot);
        LoadSingleValues(read);
        read.Fill(KeyPassiveSkillLVs, _passiveLvs);
        LoadCampaign(read);
        LoadInventory(read);
        LoadGoals(read);
        // Must follow LoadSingleValues: it checks rateItDeniedCount and adds to _savedFlags, and
        // both would still be the previous values before that.
        NoteVersion(read.Value(KeyGameVer, ""));
    }

    private void LoadSingleValues(SnapshotReader read)
    {
        userID = read.Value(KeyUserID, "");
        sessionID = read.Value(KeySessionID, GTools.NewGuid());
        heroID = read.Value(KeyHeroID, 1);
        // The suffix matters: 1L makes the reader fetch a long, where a plain 1 would fetch an
        // int.
        _heroLv = read.Value(KeyHeroLV, 1L);
        _heroEXP = read.Value(KeyHeroEXP, 0L);
        _stamina = read.Value(KeyStamina, 0);
        _staminaEx = read.Value(KeyStaminaExtension, 0);
        staminaUpdatedTime = read.Value(KeyStaminaUpdatedTime, 0L);
        _plusGrenadeCount = read.Value(KeyPlusGrenadeCount, 0);
        lastSyncTime = read.Value(KeyLastSyncTime, 0L);
        _softCurrency = read.Value(KeySoftCurrency, 0L);
        _hardCurrency = read.Value(KeyHardCurrency, 0L);
        _savedFlags = (SavedFlags)read.Value(KeySavedFlags, (int)defaultFlags);
        rateItDeniedCount = read.Value(KeyRateItDeniedCount, 0);
        playedTime = read.Value(KeyPlayedTime, 0L);
    }

    private void LoadCampaign(SnapshotReader read)
    {
        var defaultStages = Tables.conf.defaultStages;
        currentStageID = read.Value(KeyCurrentStageID, 0);
        // Stage 0 stands for no stage, so the first default stage takes its place.
        if (currentStageID == 0)
            currentStageID = defaultStages.FirstOrDefault();

        read.Fill(KeyStageACL, _stageACL);
        // No stage entries, whether from a new profile or a damaged value, would leave nothing
        // open, so the default stages are opened.
        if (_stageACL.Count == 0)
        {
            foreach (var stageID in defaultStages)
                _stageACL[stageID] = new StageACL();
        }
        // The appended -1 keeps Max from throwing on an empty map. Stages 3 and 7 give 7; no
        // stages give -1.
        cachedHighStageID = _stageACL.Keys.Append(-1).Max();

        read.Fill(KeyCompletionMissions, _cms);
        LoadTutorials(read);
    }

    private void LoadTutorials(SnapshotReader read)
    {
        // A leading bracket marks a JSON list; the current form is a JSON object, which Fill can
        // read.
        if (!read.Value(KeyClearTutorials, "").StartsWith('['))
        {
            read.Fill(KeyClearTutorials, _clearTutorials);
            return;
        }

        // The older form lists the tutorials that were played, without counts.
        _clearTutorials.Clear();
        // Assigning by key tolerates duplicates: [3,3,5] becomes a count of 1 for both 3 and 5.
        foreach (var tutorialID in read.Record<List<int>>(KeyClearTutorials) ?? [])
            _clearTutorials[tutorialID] = 1;
    }

    private void LoadInventory(SnapshotReader read)
    {
        var conf = Tables.conf;
        int[] baseItems = [conf.baseWeaponID, conf.baseMeeleeWeaponID, conf.baseThrowWeaponID];

        // The items come before the slots, since a slot is kept only if its serial key is found
        // here. An entry without a key could never be found, so it is dropped.
        read.Fill(KeyInvenItems, _invs, entry => !string.IsNullOrEmpty(entry.sk));
        foreach (var itemID in baseItems.Where(itemID => FindInvItemByID(itemID) is null))
            AddItem(itemID, lv: 1, num: 1, expiration: 0);

        // A table that did not load leaves its items without a slot, which must not cost the player his equipment.
        var areSlotsKnown = baseItems.All(itemID =>
            SlotOf(itemID).IsBetween(GameEnums.eInvSlotBegin, GameEnums.eInvSlotEnd)
        );
        // A slot must always point to an owned item. That the item belongs in that slot is checked
        // only while the base items resolve to real slots.
        read.Fill(
            KeyEquipmentSlot,
            _eqs,
            (slot, sk) => FindInvItemBySK(sk) is { } entry && (!areSlotsKnown || SlotOf(entry.id) == slot)
        );

        // No stage starts without the base slots. They lack after the loss of the inventory, or a first start cut short.
        foreach (var itemID in baseItems.Where(itemID => !_eqs.ContainsKey(SlotOf(itemID))))
            EquipToSlot(FindInvItemByID(itemID)?.sk);
    }

    private void LoadGoals(SnapshotReader read)
    {
        read.Fill(KeySavedDailyMissions, _sdmList, record => record.properties is not null);
        dailyMissionTimeSection = read.Value(KeyDailyMissionTimeSection, 1L);
        _savedAttendanceMission = read.Record<SavedAttendanceMission>(KeyAttendanceMission);
        _savedPromotionData = read.Record<SavedPromotionData>(
            KeyPromotionData,
            record => record.purcharseList is not null
        );

        var areRecordsWhole = read.Fill(KeyAchievement, _achievers, (id, record) => record.achieverID == id);
        // The count is checked as well because an unreadable value yields an empty map, and Fill
        // calls that whole: none stored, none lost.
        if (areRecordsWhole && _achievers.Count > 0)
            return;
        // Surviving records keep their progress; only missing rows get a fresh one. With ten rows
        // and nine records kept, one is added.
        foreach (var row in Tables.achievemTable)
            EnsureAchieverData(row.achieverID);
    }

    private void NoteVersion(string savedVersion)
    {
        var version = World.Current.Service<IDevice>().AppVersion;
        if (savedVersion == version)
            return;

        // Storing the version at once makes the rating reminder a one-time matter for each version
        // change.
        SecurityPlayerPrefs.SetString(KeyGameVer, version);
        // An empty saved version means a first start, not an update, so no rating is asked for.
        var wasUpdated = savedVersion.Length > 0;
        if (wasUpdated && rateItDeniedCount != Rated)
            IncSavedStatus(SavedFlags.eSavedFlagHaveToRateIt);
    }
}
