/*
 * Fills the box from the mission that missionMgr gives for completing the others, and passes a
 * click on to the base class's Claim.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.App;

namespace Ashfang.Game.Lobby.Daily;

/// <summary>The box of the reward for claiming every other daily mission.</summary>
public sealed class UIDailyMissionReward : DailyMissionClaim
{
    public required Sprite spriteRewardIcon { get; init; }
    public required Label labelInProgress { get; init; }

    protected override Node goOpen => labelInProgress.Node;

    public void OnEnableDailyMissionReward()
    {
        // Without such a mission nothing is followed, and the box keeps what it last showed.
        if (GApp.Instance.missionMgr.GetDailyMissionComplete() is not { } mission)
            return;
        Follow(mission);
        spriteRewardIcon.Image = RewardItem?.img ?? "";
        labelRewardQty.Text = GTools.TryStringFormat("x {0}", mission.cachedRewardQty);
    }

    public void OnBtnGetClick() => Claim();
}
