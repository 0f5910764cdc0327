/*
 * Sets up the home screen each time it is shown and tidies it when it is left. OnEnable puts the
 * menus and navigation in order, raises the popups, brings the missions up to date, and then draws
 * the daily badge, the promotion pack, the texts and the free coins from that state. Tasks started
 * here end with the screen, so OnDisable takes down what they would have hidden. Panels are opened
 * by clicking the buttons on root.
 */
using Ashfang.Engine.Tweening;
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Lobby.Dialogs;
using Ashfang.Game.Lobby.Root;
using Ashfang.Game.Lobby.Shop;
using Ashfang.Game.Lobby.Widgets;
using Ashfang.Game.Profile;

namespace Ashfang.Game.Lobby.Home;

/// <summary>The home screen: the lobby at rest, with the bottom menu raised. This file: the day, and the pack on offer.</summary>
public sealed partial class UIEmptyPanel : LobbyPanel, ILanguageListener
{
    public const float baseAlpha = 180 / 255f;

    private const float BadgeSeconds = 0.8f;
    private const float ExpiredScale = 0.1f;
    private const float ExpirySeconds = 0.3f;

    public required Widget spriteBlack { get; init; }
    public required StageCaption nextStage { get; init; }
    public required Widget goDailyAlarm { get; init; }
    public required Label labelDailyAlarm { get; init; }
    public required Widget goPromotionPackageFrame { get; init; }
    public required Label labelPackageName { get; init; }

    /// <summary>Each is named after the pack picture that it shows.</summary>
    public required Node[] arGoPromotionPack { get; init; }

    /// <summary>Covers the screen while a video or the list of other games is being prepared.</summary>
    public required Node loadingTopPanel { get; init; }

    private static GApp App => GApp.Instance;

    public void ComeAction() => root.goBtnEmpty.Click();

    public void OnClickPromotionPackage() => root.shopPanel.OpenByCategory(UIShopPanel.STR_RECOMMEND_TYPE);

    public void OnClickDailyAttend() => root.goBtnDailyAttend.Click();

    public void PushPopupTask()
    {
        CheckFirstShowMoreGame();
        // The status is raised in the answer's callback, so the question returns at the next
        // showing until it has been answered, with yes or with no.
        if (App.slMgr.HasTempStatus(TempStatus.eTempOpenedResolutionPopup))
            return;
        root.popupPanel.Ask(
            "POPUP_GRAPHIC_SETTING_NOTIFICATION",
            answer =>
            {
                App.slMgr.IncTempStatus(TempStatus.eTempOpenedResolutionPopup);
                if (answer == PopupResult.ePopupYes)
                    root.goBtnSetting.Click();
            }
        );
    }

    public void OnChangedLang()
    {
        if (App.dataMgr.GetStagePropertyByID(App.sgMgr.currentStageID) is { } stage)
            nextStage.Show(stage);
        // With no pack cached, the lookup is made with an empty key.
        labelPackageName.Text = App.dataMgr.GetLang(App.promotionMgr.cachedPromotionPack?.nk ?? "");
    }

    protected override void OnEnable()
    {
        googleIcon.Show();
        gameCenterIcon.Hide();
        // The top menu's alarm is off while this screen shows its own badge, and OnDisable turns
        // it on again.
        root.uiTopMenu.UpdateDailyAlarm(false);
        root.uiBottomMenu.MenuUp();
        // The stack is emptied before the push, so the home screen is its first entry.
        root.navi.Reset();
        root.navi.Push(Node.Id, () => root.QuitAction(ComeAction), ComeAction);
        PushPopupTask();

        App.achieveKeeper.SyncCompletionAchievers();
        App.missionMgr.TryReadyDailyMissions();
        App.missionMgr.TryReadyAttendanceMission();
        // Comes after the missions are readied, since the badge text is taken from missionMgr.
        ShowDailyBadge();
        ShowPromotionPack();
        // Comes after ShowPromotionPack, which updates the promotion state from which the pack's
        // name is read.
        OnChangedLang();
        App.adMgr.LoadRewarded();
        ReadyFreeCoins();
    }

    protected override void OnDisable()
    {
        // A pause or wait cut short by leaving never reaches its own Hide, and the cover would
        // still be up at the next showing.
        loadingTopPanel.Hide();
        OnClickCloseRewardAdsPopup();
        root.uiTopMenu.UpdateDailyAlarm(true);
    }

    private void ShowDailyBadge()
    {
        labelDailyAlarm.Text = App.missionMgr.GetDailyAlarmString();
        goDailyAlarm.Node.SetActive(labelDailyAlarm.Text.Length > 0);
        // An earlier tween is stopped before the scale is set to zero, or the two would both drive
        // the scale.
        Tween.KillOwnedBy(goDailyAlarm.Node);
        goDailyAlarm.Node.LocalScale = Vector3.Zero;
        goDailyAlarm.TweenScale(1, BadgeSeconds).Eased(Ease.OutBack);
    }

    private void ShowPromotionPack()
    {
        App.promotionMgr.UpdatePromotionPack(App.sgMgr.cachedHighStageID);
        var name = App.promotionMgr.TryViewPackageName();
        // A name that matches no picture gives null, which turns off the pictures and the frame
        // alike.
        var shown = Array.Find(arGoPromotionPack, picture => picture.Name == name);
        foreach (var picture in arGoPromotionPack)
            picture.SetActive(picture == shown);

        var frame = goPromotionPackageFrame.Node;
        Tween.KillOwnedBy(frame);
        // An expired offer leaves the frame at a tenth of its size, so the full size is restored
        // before it is shown again.
        frame.LocalScale = Vector3.One;
        frame.SetActive(shown is not null);
        if (shown is not null)
            StartTask(WatchExpiry());
    }

    private IEnumerator<Wait> WatchExpiry()
    {
        // The offer is read afresh each second, so a replaced or cleared one is noticed. The frame
        // may fold up to about a second after the time has passed.
        while (
            App.promotionMgr.cachedSpd is { exposureItemID: > 0 } offer
            && offer.exposureTime > GTools.GetUnixTimestampWithUtc()
        )
            yield return Wait.Seconds(1);
        goPromotionPackageFrame.TweenScale(ExpiredScale, ExpirySeconds).OnComplete(goPromotionPackageFrame.Node.Hide);
    }
}
