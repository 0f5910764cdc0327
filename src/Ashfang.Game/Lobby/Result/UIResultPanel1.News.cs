/*
 * Compares the record of the play with the save and tells the player and the game service what has
 * changed. OnEnable calls AchievementAndLeaderBoard and PushTasks at once, and PushShortAlarm
 * follows after a delay. The private helpers decide whether a rating, a weapon tip or an unlock
 * notice is due. The comparisons rest on values that the record took at the beginning, such as
 * beginTotalStar.
 */
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.Dialogs;
using Ashfang.Game.Profile;

namespace Ashfang.Game.Lobby.Result;

// What a result sets off: reports to the game service, dialogs and notices.
public sealed partial class UIResultPanel1
{
    public static void AchievementAndLeaderBoard()
    {
        // The score goes out after a failed play too; only the cleared episode needs a success and
        // a known stage.
        App.gameSigner.ReportScore(Save.heroEXP, BuildSettings.Current.ExperienceLeaderboardId, null);
        if (IsSuccess && Record.stagePty is { } stage)
            App.achieveKeeper.ClearedEpisode(stage.epID, stage.stageID);
        if (Record.newCompleteMissionIDs.Count > 0)
            App.achieveKeeper.AcquiredStar(Record.newCompleteMissionIDs.Count);
        if (Record.levelUpCount > 0)
            App.achieveKeeper.LevelUp(Save.heroLv);
    }

    /// <summary>
    /// Up to three dialogs can be asked for in one call, in the order rating, level-up, weapon
    /// advice.
    /// </summary>
    public void PushTasks()
    {
        if (IsRatingDue())
        {
            var shown = SecurityPlayerPrefs.GetInt(PrefsKeys.KeyReviewPopupShowCount, 0);
            // Counted when the question is put, whatever the answer turns out to be.
            SecurityPlayerPrefs.SetInt(PrefsKeys.KeyReviewPopupShowCount, shown + 1);
            root.popupPanel.Ask("POPUP_RATING", OnRatingAnswer);
        }
        if (Record.levelUpCount > 0)
            root.popupPanel.TryShow(
                PopupArgument
                    .Build("POPUP_LEVELUP")
                    .AddReward(GameEnums.eSoftCurrency, Record.levelUpRewardSoftCurrency)
            );
        if (WeaponAdvice() is { } popupID)
            root.popupPanel.Confirm(popupID, root.weaponPanel.OnClickPrimaryWeapon);
    }

    public void PushShortAlarm()
    {
        var notices = root.notificationPanel;
        // The star notices need a gain in this play; otherwise they would return after each play
        // once their condition held.
        var gainedStars = Record.beginTotalStar < Save.CountCompletionMission();
        if (App.promotionMgr.UpdatePromotionPack(Save.cachedHighStageID))
            notices.PushNotification("SHORT_ALARM_PACKAGE");
        if (gainedStars && HasUnlockedWeapon())
            notices.PushNotification("SHORT_ALARM_UNLOCK_ITEM");
        if (gainedStars && App.missionMgr.CountCompletedMission() >= MissionMgr.StarsForAutoPlay)
            notices.PushNotification("SHORT_ALARM_AUTO_PLAY");
        // Attendance is announced only if it was incomplete in the record and is complete now.
        if (!Record.isAttendanceCompletion && App.missionMgr.IsAttendanceCompletion())
            notices.PushNotification("SHORT_ALARM_DAILY_ATTEND");
        if (App.missionMgr.dialyNumDuringStagePlay > 0)
            notices.OnShortDailyMissionAlarm();
    }

    /// <summary>
    /// Nobody is asked after a failure. The first refusal moves the threshold from rateItFirstCount
    /// to rateItSecondCount, and from the second one on the question isn't put again.
    /// </summary>
    private static bool IsRatingDue() =>
        IsSuccess
        && Save.rateItDeniedCount switch
        {
            0 => Save.CountStageClear() >= Tables.conf.rateItFirstCount,
            1 => Save.CountStageClear() >= Tables.conf.rateItSecondCount,
            _ => false,
        };

    private static void OnRatingAnswer(PopupResult answer)
    {
        // Any answer but yes counts as a refusal and so moves IsRatingDue to its next case.
        if (answer == PopupResult.ePopupYes)
        {
            Save.HaveRatedThisGame();
            GApp.OpenRateIt();
        }
        else
            Save.DeniedRateThisGame(1);
        Save.RemSavedStatus(SavedFlags.eSavedFlagHaveToRateIt);
    }

    /// <summary>The dialog for a player who keeps failing, when there is something to advise.</summary>
    private static string? WeaponAdvice()
    {
        var (failures, period) = (Record.stageFailureCount, Tables.conf.stageFailureTipCount);
        // Advice comes at each full period: with a period of 3, at failures 3, 6 and 9. Testing
        // the period first also avoids a remainder by zero.
        if (period <= 0 || failures <= 0 || failures % period != 0 || Record.stagePty is not { } stage)
            return null;
        // Buying the recommended gun comes before upgrading; the upgrade is advised only when that
        // gun is owned and the primary weapon is below its top level.
        if (Save.FindInvItemByID(stage.recommendWeaponID) is null)
            return "POPUP_WEAPONBUY";
        var primary = Save.FindInvItemBySK(Save.GetEquipmentSlot(GameEnums.eSlotRangePrimary));
        return primary is not null && primary.lv < Tables.GetWeaponMaxLv(primary.id) ? "POPUP_UPGRADE" : null;
    }

    private static bool HasUnlockedWeapon()
    {
        var (before, now) = (Record.beginTotalStar, Save.CountCompletionMission());
        var isUnlocked = false;
        Tables.ForEachItemPack(item =>
        {
            var stars = item switch
            {
                WeaponRangeData gun => gun.reqStar,
                WeaponMeleeData kick => kick.reqStar,
                _ => 0,
            };
            // True for requirements crossed in this play: going from 10 stars to 13 unlocks items
            // that need 11, 12 or 13, but not 10. Items without a requirement give 0 and don't
            // count. The |= keeps an earlier match while the remaining items are visited.
            isUnlocked |= stars > before && stars <= now;
        });
        return isUnlocked;
    }
}
