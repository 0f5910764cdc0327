/*
 * Ties a view to one DailyMission and redraws it from the mission's status. A subclass calls
 * Follow with its mission, which subscribes to that mission's events, and each event leads back to
 * ShowState. Disabling drops the mission, so a subclass has to call Follow again when it is next
 * enabled.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.Root;
using Ashfang.Game.Profile;

namespace Ashfang.Game.Lobby.Daily;

/// <summary>A box that follows one daily mission from open through claimable to claimed, and pays its reward.</summary>
public abstract class DailyMissionClaim : LobbyPanel
{
    public required Label labelRewardQty { get; init; }
    public required Node goGotBtn { get; init; }
    public required Node goCheckBox { get; init; }

    protected DailyMission? missionDaily { get; private set; }

    /// <summary>What is shown while the mission is still to be done.</summary>
    protected abstract Node goOpen { get; }

    /// <summary>
    /// With no mission followed, the lookup is made with ID 0.
    /// </summary>
    protected ItemData? RewardItem =>
        GApp.Instance.dataMgr.GetItemDataByID<ItemData>(missionDaily?.cachedRewardID ?? 0);

    /// <summary>
    /// The ID can be ignored, since Follow attaches this handler only to the mission on show.
    /// </summary>
    public void OnCompleteDailyMission(int missionID) => ShowState();

    public void OnPaidDailyMissionReward(int missionID) => ShowState();

    protected void Follow(DailyMission? mission)
    {
        // The old mission must be released before the field changes, or its events would go on
        // redrawing this box. Null simply detaches.
        missionDaily?.onComplete -= OnCompleteDailyMission;
        missionDaily?.onPaid -= OnPaidDailyMissionReward;
        missionDaily = mission;
        missionDaily?.onComplete += OnCompleteDailyMission;
        missionDaily?.onPaid += OnPaidDailyMissionReward;
        ShowState();
    }

    /// <summary>Every second claim, of whichever mission, passes through an interstitial.</summary>
    protected void Claim()
    {
        if (GApp.Instance.missionMgr.TryPayDailyMission(missionDaily))
            root.cashier.RingPurchase();
        // The stored value alternates: a claim that finds 0 writes 1 and shows nothing, and the
        // next finds 1, writes 0 and starts the interstitial.
        var isSecond = SecurityPlayerPrefs.GetInt(PrefsKeys.KeyGetDailyMissionRewardCnt, 0) > 0;
        SecurityPlayerPrefs.SetInt(PrefsKeys.KeyGetDailyMissionRewardCnt, isSecond ? 0 : 1);
        if (isSecond)
            root.StartShowInterstitialAd();
    }

    protected override void OnDisable() => Follow(null);

    private void ShowState()
    {
        // With no mission the nodes keep their last state, so Follow(null) changes nothing on
        // screen.
        if (missionDaily?.cachedSDM.status is not { } status)
            return;
        goOpen.SetActive(!MSUtil.Has(status, MSUtil.Done));
        goGotBtn.SetActive(MSUtil.IsClaimable(status));
        goCheckBox.SetActive(MSUtil.Has(status, MissionStatus.ePaid));
    }
}
