/*
 * Fills one mission row and answers its two buttons. OnEnableByReady comes first: it hands the
 * mission to the base class through Follow, then writes the texts, the bar and the reward. The
 * start button leads to the screen where the mission can be done, and the get button claims the
 * reward unless the player's stamina has no room for it.
 */
using Ashfang.Engine.Tweening;
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Profile;

namespace Ashfang.Game.Lobby.Daily;

/// <summary>One daily mission: its goal, its progress, and a button to go and do it or to claim it.</summary>
public sealed class UIDailyMissionItem : DailyMissionClaim, ILanguageListener
{
    private const float FullBarSeconds = 1.5f;

    public required Label labelContent { get; init; }
    public required Label labelProgress { get; init; }
    public required Bar progressBar { get; init; }
    public required Sprite iconReward { get; init; }
    public required Node goStartBtn { get; init; }
    public required Label labelStart { get; init; }
    public required Label labelGotText { get; init; }

    protected override Node goOpen => goStartBtn;

    public void OnEnableByReady(DailyMission mission)
    {
        Follow(mission);
        OnChangedLang();
        var (current, target) = (mission.cachedSDM.currentValue, mission.cachedSDM.targetValue);
        // Progress past the target is held at a full bar, and a target of 0 counts as full instead
        // of being divided by.
        var share = target > 0 ? Math.Min(1, (float)current / target) : 1;
        labelProgress.Text = GTools.TryStringFormat("{0}/{1}", current, target);
        progressBar.Value = 0;
        // The time grows with the share, so that bars rise at a like pace: 3 of 4 gives 0.75 and
        // takes 1.125 seconds.
        progressBar.TweenValue(0, share, share * FullBarSeconds).Eased(Ease.OutBack);
        iconReward.Image = RewardItem?.img ?? "";
        labelRewardQty.Text = GTools.TryStringFormat("{0}", mission.cachedRewardQty);
    }

    public void OnBtnGetClick()
    {
        if (RewardItem is not { } reward)
            return;
        var save = GApp.Instance.sgMgr;
        // A stamina refill is refused at full stamina before Claim is reached, so this click does
        // not use up the reward.
        if (reward.HasProperty(GameEnums.eStaminaRF) && save.stamina >= save.maxStamina)
            root.cashier.Refuse("POPUP_FOOD_FULL");
        else
            Claim();
    }

    public void OnBtnStartClick()
    {
        // A missing mission or a type not listed here matches no case, and the click does nothing.
        switch (missionDaily?.missionDailyData.missionType)
        {
            case GameEnums.eMissionDailyKillZombie:
            case GameEnums.eMissionDailyClearStage:
            case GameEnums.eMissionDailyCollectSoftCurrency:
            case GameEnums.eMissionDailyUseBoost:
                root.goBtnMap.Click();
                break;
            case GameEnums.eMissionDailyUpgradeWeapon:
                root.goBtnWeapon.Click();
                break;
            case GameEnums.eMissionDailyUpgradeBoost:
                root.powerupPanel.GoToPowerUpWithBoost();
                break;
            case GameEnums.eMissionDailyUpgradeDropItem:
                root.powerupPanel.GoToPowerUpWithDropItem();
                break;
        }
    }

    public void OnChangedLang()
    {
        var tables = GApp.Instance.dataMgr;
        labelContent.Text = missionDaily?.GetContent() ?? "";
        // The node's own name is the language key, so renaming the node changes which text is
        // looked up.
        labelStart.Text = tables.GetLang(labelStart.Node.Name);
        labelGotText.Text = tables.GetLang(labelGotText.Node.Name);
    }
}
