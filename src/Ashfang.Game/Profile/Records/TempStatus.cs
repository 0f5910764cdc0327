namespace Ashfang.Game.Profile;

/// <summary>The lobby's badges and one-time popups, kept per device.</summary>
[Flags]
public enum TempStatus
{
    eTempNone = 0,
    eTempHasAlarmDaily = 1,
    eTempHasAlarmPromotionPack = 2,
    eTempOpenedResolutionPopup = 4,
}
