/*
 * Fixes the text under which each saved value is stored, so that the code that reads a value and
 * the code that writes it agree on one name. The constants may be renamed freely, but a changed
 * text makes the value stored under the old one unreachable, and the reader then falls back to its
 * default. Two constants must not share a text, or one value would overwrite the other.
 */
namespace Ashfang.Game.Profile;

/// <summary>The names of everything kept in <see cref="SecurityPlayerPrefs"/>. Saved games depend on these texts.</summary>
public static class PrefsKeys
{
    public const string KeyLanguage = "Language";
    public const string KeyCloudOwnerID = "CloudOwnerID";
    public const string KeyUserID = "UserID";
    public const string KeySessionID = "SessionID";
    public const string KeyGameVer = "GameVer";
    public const string KeyHeroID = "HeroID";
    public const string KeyHeroLV = "HeroLV";
    public const string KeyHeroEXP = "HeroEXP";
    public const string KeySavedFlags = "SavedFlags";
    /// <summary>
    /// The TempStatus bits as one integer, so renumbering that enum would change the meaning of
    /// stored badges.
    /// </summary>
    public const string KeyTempStatus = "TempStatus";
    public const string KeyStamina = "Stamina";
    public const string KeyStaminaExtension = "StaminaExtension";
    public const string KeyStaminaUpdatedTime = "StaminaUpdatedTime";
    /// <summary>
    /// A day section, not a Unix time. Free charges are handed out again when it lies before
    /// today's.
    /// </summary>
    public const string KeyCommonLightTimeSection = "CommonLightTimeSection";
    public const string KeyStaminaPromoRemainAmt = "StaminaPromoRemainAmt";
    public const string KeyStaminaPromoUpdatedTime = "StaminaPromoUpdatedTime";
    /// <summary>
    /// When absent, it is read as the configured maximum and not as 0, so a new device starts with
    /// its free charges.
    /// </summary>
    public const string KeyStaminaFreeChargingRemainAmt = "StaminaFreeChargingRemainAmt";
    public const string KeyStaminaFreeChargingUpdatedTime = "StaminaFreeChargingUpdatedTime";
    public const string KeyCurrentStageID = "CurrentStageID";
    /// <summary>
    /// JSON map from power-up kind to level; a kind that is not in it counts as level 1.
    /// </summary>
    public const string KeyPassiveSkillLVs = "PassiveSkillLVs";
    public const string KeyStageACL = "StageACL";
    public const string KeySoftCurrency = "SoftCurrency";
    public const string KeyHardCurrency = "HardCurrency";
    public const string KeyInvenItems = "InvenItems";
    /// <summary>
    /// JSON map from slot to the serial key of an inventory entry, not to an item ID.
    /// </summary>
    public const string KeyEquipmentSlot = "EquipmentSlot";
    public const string KeyCompletionMissions = "CompletionMissions";
    public const string KeyAchievement = "Achievement";
    public const string KeyRateItDeniedCount = "RateItDeniedCount";
    public const string KeyPlayedTime = "PlayedTime";
    public const string KeyLastSyncTime = "LastSyncTime";
    public const string KeyClearTutorials = "ClearTutorials";
    /// <summary>
    /// The stored text is spelled differently from the constant, and it is the text that must stay
    /// as it is.
    /// </summary>
    public const string KeyAdvResetTimeSetion = "AdvResetTimeSection";
    public const string KeyAdvTargetViewCount = "AdvTargetViewCount";
    public const string KeySavedDailyMissions = "SavedDailyMissions";
    public const string KeyDailyMissionTimeSection = "DailyMissionTimeSection";
    public const string KeyAttendanceMission = "AttendanceMission";
    public const string KeyPromotionData = "PromotionData";
    /// <summary>
    /// JSON; a width or height that is not above 0 is reported as damaged and replaced by the
    /// default resolution.
    /// </summary>
    public const string KeyResolutionData = "ResolutionData";
    public const string Key_isAgreeGDPR = "isAgreeGDPR";
    public const string Key_is_GDPR_EU_Country = "is_GDPR_EU_Country";
    public const string Key_isFirstPlay = "isFirstPlay";
    public const string KeyShowRewardVideoTime = "ShowRewardVideoTime";
    public const string KeyReviewPopupShowCount = "ReviewPopupShowCount";
    public const string KeyOriginalScreenWidth = "OriginalScreenWidth";
    public const string KeyOriginalScreenHeight = "OriginalScreenHeight";
    public const string KeyGetDailyMissionRewardCnt = "GetDailyMissionRewardCnt";
    public const string KeyShowStageClearAdCnt = "ShowStageClearAdCnt";
    public const string KeyPlusGrenadeCount = "PlusGrenadeCount";
    public const string KeyClockSeenTime = "ClockSeenTime";
}
