using Ashfang.Game.App;
using Ashfang.Game.Lobby.Root;
using Ashfang.Game.Profile;

namespace Ashfang.Game.Lobby.Daily;

/// <summary>The daily screen: attendance, today's missions and the reward for finishing them all.</summary>
public sealed class UIDailyAttendPanel : LobbyPanel
{
    public required UIDailyReward dailyReward { get; init; }
    public required UIDailyMissionScrollView dailyMissionScrollView { get; init; }
    public required UIDailyMissionReward dailyMissionReward { get; init; }

    protected override void OnEnable()
    {
        root.uiTopMenu.UpdateDailyAlarm(false);
        JoinNavigation(root.goBtnDailyAttend);
        dailyReward.SequnceAction();
        dailyReward.SettingUIRewardFrame();
        dailyMissionScrollView.OnEnableDailyMissionItems();
        dailyMissionReward.OnEnableDailyMissionReward();
        ClearAlarm();
    }

    protected override void OnDisable()
    {
        // Cleared first: claims made here raise the alarm again, and the player has seen all of them.
        ClearAlarm();
        root.uiTopMenu.UpdateDailyAlarm(true);
    }

    private static void ClearAlarm() => GApp.Current?.slMgr.RemTempStatus(TempStatus.eTempHasAlarmDaily);
}
