/*
 * Opens the result screen on the record of the last play and leads the player out of it. OnEnable
 * fills the figures, the stage and the tip, then sets off reports and dialogs, and last starts the
 * reveal and the delayed notices as tasks. Both exits go through an interstitial and then through
 * Leave, which opens the next panel. The total of bills set here is shared with the video bonus
 * and the reveal.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.Ready;
using Ashfang.Game.Lobby.Root;
using Ashfang.Game.Lobby.Shop;
using Ashfang.Game.Lobby.Widgets;
using Ashfang.Game.Profile;
using Ashfang.Game.Stage.Results;

namespace Ashfang.Game.Lobby.Result;

/// <summary>Presents the record of the last play, which has been paid already. This file: opening and leaving.</summary>
public sealed partial class UIResultPanel1 : LobbyPanel, ILanguageListener
{
    private const float NoticeDelaySeconds = 2;

    /// <summary>
    /// The play's own bills without the video's bonus; the bonus is calculated from it, so it must
    /// be set before a video is asked for.
    /// </summary>
    private long totalBill;

    public required UIStageClearElements stageClearElements { get; init; }
    public required UIMissionField[] missionFields { get; init; }
    public required UITipElements tipElements { get; init; }
    public required StageCaption caption { get; init; }
    public required Label labelDebug { get; init; }

    /// <summary>The dressing behind the title, for each outcome.</summary>
    public required Node goSuccess { get; init; }
    public required Node goFailure { get; init; }

    private static GApp App => GApp.Instance;
    private static SaveGameMgr Save => App.sgMgr;
    private static DataMgr Tables => App.dataMgr;
    private static ResultMgr Record => App.resultMgr;
    private static bool IsSuccess => Record.HasFlag(ResultFlags.eResultFlagSuccess);

    public void SettingClearInfo()
    {
        stageClearElements.labelResultTitle.Text = Tables.GetLang(
            IsSuccess ? "Stage_Clear_Success" : "Stage_Clear_Failure"
        );
        goSuccess.SetActive(IsSuccess);
        goFailure.SetActive(!IsSuccess);
        // The video is offered only after a success.
        rewardADButton.SetActive(IsSuccess);
        RewardLabe.Text = GTools.TryStringFormat("X {0}", App.stageClearBonusAD);
        totalBill = Record.earnedSoftCurrency + Record.clearBonusSoftCurrency + Record.buffBonusSoftCurrency;
        // Reset before the figures are written, because PaidBill would otherwise add the bonus of
        // an earlier showing.
        rewardVideoPrice = 0;
        // Writes the final values at once; Reveal later hides the labels and counts them up from
        // zero.
        foreach (var figure in Figures())
            figure.Write(figure.Value());
    }

    public void SettingTipInfo()
    {
        var tips = Tables.resultTipPack;
        // The empty pack is handled first, since there would be no valid index to draw.
        tipElements.labelTip.Text = Tables.GetLang(tips.Count == 0 ? "no tip" : tips[MT19937.Range(0, tips.Count)]);
    }

    public void SettingDebugInfo() => labelDebug.Node.Hide();

    public void OnClickBackToMap() => App.adMgr.AfterCountedInterstitial(App.IsShowInterstitialAd(), GoBackToMap);

    public void OnClickMoreBonus() => App.adMgr.AfterInterstitial(App.IsShowInterstitialAd(), GoMoreBonus);

    public void GoBackToMap() => Leave(root.goBtnMap.Click);

    public void GoMoreBonus() => Leave(() => root.shopPanel.OpenByCategory(UIShopPanel.STR_BUFF_TYPE));

    /// <summary>
    /// Redoes the caption, missions and tip only; the figures are left alone, so a running count
    /// isn't disturbed.
    /// </summary>
    public void OnChangedLang()
    {
        ShowStage();
        SettingTipInfo();
    }

    /// <summary>
    /// SettingClearInfo and ShowStage come before Reveal, which needs their totals and mission IDs.
    /// PushTasks comes before it too, so that its dialogs are already requested when Reveal checks
    /// whether the popup panel is active.
    /// </summary>
    protected override void OnEnable()
    {
        OnClickCloseRewardAdsPopup();
        Record.IncludeFlag(ResultFlags.eResultFlagViewed);
        root.uiTopMenu.UpdateDailyAlarm(true);
        root.uiBottomMenu.MenuDown();
        root.navi.Push(Node.Id, root.goBtnEmpty.Click, root.goBtnEmpty.Click);

        SettingClearInfo();
        ShowStage();
        SettingTipInfo();
        SettingDebugInfo();
        AchievementAndLeaderBoard();
        PushTasks();
        StartTask(Reveal());
        StartTask(PushNoticesLater());
        App.gameSigner.TrySynchronizeWithCloud(root.WhenCloudSyncConflict);
    }

    protected override void OnDisable()
    {
        // Still null if the screen closes before the animation has begun.
        totalSequence?.Kill();
        loadingTopPanel.Hide();
    }

    private void ShowStage()
    {
        // Without a stage in the record, both the rows and the caption keep what they showed.
        UIReadyPanel1.SettingMissionFields(missionFields, Record.stagePty);
        if (Record.stagePty is { } stage)
            caption.Show(stage);
    }

    private void Leave(Action openNext)
    {
        // Cleared even if the player has already left, since the play is over either way; only the
        // move to the next panel depends on the screen still running.
        App.isStageStart = false;
        // The player may have gone elsewhere during the interstitial's pause.
        if (IsRunning)
            openNext();
    }

    private IEnumerator<Wait> PushNoticesLater()
    {
        // Holds the short notices back for 2 seconds after opening, so they don't arrive together
        // with the dialogs requested by PushTasks.
        yield return Wait.Seconds(NoticeDelaySeconds);
        PushShortAlarm();
    }
}
