/*
 * Moves the whole profile between the preference store and a snapshot. LocaclToDictionary reads
 * the store, not the fields, so it shows only what has already been written, and LocalToJson makes
 * of it the text that FromJson accepts. SaveToLocal goes the other way and writes the fields out,
 * which is how a profile loaded by FromDictionary becomes permanent. The keys are listed by hand,
 * so a new saved value needs its line in both methods here and in the loading code.
 */
using Ashfang.Game.App;
using static Ashfang.Game.Profile.PrefsKeys;

namespace Ashfang.Game.Profile;

// The whole profile at once: read from the store as a snapshot, and written back to it.
public sealed partial class SaveGameMgr
{
    /// <summary>What the store holds, with defaults for what it lacks. Compound values stay JSON text.</summary>
    public Dictionary<string, object?> LocaclToDictionary()
    {
        var snapshot = new Dictionary<string, object?>();
        // GetString treats a stored empty text as missing, so the default replaces that too.
        void Text(string key, string absent = "") => snapshot[key] = SecurityPlayerPrefs.GetString(key, absent);
        void Int(string key, int absent = 0) => snapshot[key] = SecurityPlayerPrefs.GetInt(key, absent);
        void Long(string key, long absent = 0) => snapshot[key] = SecurityPlayerPrefs.GetLong(key, absent);

        Text(KeyGameVer);
        Text(KeyCloudOwnerID);
        // A generated id is not stored here. Until one is written, each call yields a different
        // id.
        Text(KeyUserID, GTools.NewGuid());
        Text(KeySessionID, GTools.NewGuid());
        Int(KeyHeroID, 1);
        Long(KeyHeroLV, 1);
        Long(KeyHeroEXP);
        Int(KeyStamina);
        Int(KeyStaminaExtension);
        Long(KeyStaminaUpdatedTime);
        Int(KeyStaminaPromoRemainAmt);
        Long(KeyStaminaPromoUpdatedTime);
        Int(KeyStaminaFreeChargingRemainAmt);
        Long(KeyStaminaFreeChargingUpdatedTime);
        Int(KeyCurrentStageID);
        // A missing compound value becomes empty text, which SnapshotReader takes as no record
        // without reporting damage.
        Text(KeyPassiveSkillLVs);
        Text(KeyStageACL);
        Long(KeySoftCurrency);
        Long(KeyHardCurrency);
        Text(KeyInvenItems);
        Text(KeyEquipmentSlot);
        // A default of 0 would start a new player with push, sound and music switched off.
        Int(KeySavedFlags, (int)defaultFlags);
        Text(KeyCompletionMissions);
        Text(KeyAchievement);
        Int(KeyRateItDeniedCount);
        Long(KeyPlayedTime);
        Text(KeyClearTutorials);
        Text(KeySavedDailyMissions);
        Long(KeyDailyMissionTimeSection);
        Text(KeyAttendanceMission);
        Text(KeyPromotionData);
        Int(KeyPlusGrenadeCount);
        return snapshot;
    }

    public string LocalToJson() => MimicJson.SerializeObject(LocaclToDictionary());

    public void SaveToLocal()
    {
        // SetUserID changes only the store, so calling this before the next load puts the old id
        // back.
        SecurityPlayerPrefs.SetString(KeyUserID, userID);
        SecurityPlayerPrefs.SetString(KeySessionID, sessionID);
        SecurityPlayerPrefs.SetInt(KeyHeroID, heroID);
        SecurityPlayerPrefs.SetLong(KeyHeroLV, _heroLv);
        SecurityPlayerPrefs.SetLong(KeyHeroEXP, _heroEXP);
        SecurityPlayerPrefs.SetInt(KeyStamina, _stamina);
        SecurityPlayerPrefs.SetInt(KeyStaminaExtension, _staminaEx);
        SecurityPlayerPrefs.SetLong(KeyStaminaUpdatedTime, staminaUpdatedTime);
        SecurityPlayerPrefs.SetInt(KeyCurrentStageID, currentStageID);
        WriteJson(KeyPassiveSkillLVs, _passiveLvs);
        WriteJson(KeyStageACL, _stageACL);
        SecurityPlayerPrefs.SetLong(KeySoftCurrency, _softCurrency);
        SecurityPlayerPrefs.SetLong(KeyHardCurrency, _hardCurrency);
        WriteJson(KeyInvenItems, _invs);
        WriteJson(KeyEquipmentSlot, _eqs);
        SecurityPlayerPrefs.SetInt(KeySavedFlags, (int)_savedFlags);
        WriteJson(KeyCompletionMissions, _cms);
        WriteJson(KeySavedDailyMissions, _sdmList);
        SecurityPlayerPrefs.SetLong(KeyDailyMissionTimeSection, dailyMissionTimeSection);
        // Without a record nothing is written, and whatever the store holds under this key stays.
        if (_savedAttendanceMission is not null)
            WriteJson(KeyAttendanceMission, _savedAttendanceMission);
        if (_savedPromotionData is not null)
            WriteJson(KeyPromotionData, _savedPromotionData);
        // This also stores the fresh records that LoadGoals created in memory only.
        WriteJson(KeyAchievement, _achievers);
        WriteJson(KeyClearTutorials, _clearTutorials);
        SecurityPlayerPrefs.SetInt(KeyRateItDeniedCount, rateItDeniedCount);
        // Holds the time counted up to the last SavePlayedTime; call that first to include the
        // time since.
        SecurityPlayerPrefs.SetLong(KeyPlayedTime, playedTime);
        SecurityPlayerPrefs.SetInt(KeyPlusGrenadeCount, _plusGrenadeCount);
    }
}
