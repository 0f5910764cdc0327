/*
 * Moves the lobby between logo, title and main menu by showing and hiding child panels. Ready
 * enters the mode that the scene load asks for; after that, events drive the change, since
 * OnCreate ties the logo's completion to TitleMode and the title's touch to MainMode. Other
 * screens reach the shared back stack, wall, popups and menu buttons through the properties here.
 * Adverts hold the lobby with a pair of locks, one on the wall and one on the back key, and each
 * hold has to be released exactly once.
 */
using Ashfang.Engine.Tweening;
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.App.Flow;
using Ashfang.Game.Lobby.Dialogs;
using Ashfang.Game.Lobby.Home;
using Ashfang.Game.Lobby.PowerUps;
using Ashfang.Game.Lobby.Shop;
using Ashfang.Game.Lobby.Title;
using Ashfang.Game.Lobby.Weapons;
using Ashfang.Game.Lobby.Widgets;
using Ashfang.Game.Profile;
using Ashfang.Game.Stage.Results;

namespace Ashfang.Game.Lobby.Root;

/// <summary>The frame that every lobby screen lives in. It leads from the logo through the title to the main menu.</summary>
public sealed class UIRootMain4 : Component
{
    /// <summary>The child that holds the screens, the menus and the dialogs.</summary>
    public const string ScreensName = "Camera";

    private const float MenuFadeSeconds = 1.5f;

    /// <summary>
    /// True while this root has an open hold from the interstitial pause event. It lets a repeated
    /// signal pass without a second lock, and a release without a hold pass without an unlock.
    /// </summary>
    private bool isHeldForInterstitial;

    public required NavigationRig navi { get; init; }
    public required UIWallPanel wallPanel { get; init; }
    public required UIPopupPanel popupPanel { get; init; }
    public required UINotificationPanel notificationPanel { get; init; }
    public required UITopMenu uiTopMenu { get; init; }
    public required UIBottomMenu uiBottomMenu { get; init; }

    public required UILogoPanel logoPanel { get; init; }
    public required UITitlePanel titlePanel { get; init; }
    public required UIEmptyPanel emptyPanel { get; init; }
    public required UICreditPanel creditPanel { get; init; }
    public required UIWeaponPanel weaponPanel { get; init; }
    public required UIPowerUpPanel1 powerupPanel { get; init; }
    public required UIShopPanel shopPanel { get; init; }
    public required Cashier cashier { get; init; }

    // Screens never call one another: they click these.
    public required Node goBtnEmpty { get; init; }
    public required Node goBtnDailyAttend { get; init; }
    public required Node goBtnCharacter { get; init; }
    public required Node goBtnWeapon { get; init; }
    public required Node goBtnPowerUp { get; init; }
    public required Node goBtnShop { get; init; }
    public required Node goBtnMap { get; init; }
    public required Node goBtnReady { get; init; }
    public required Node goBtnResult { get; init; }
    public required Node goBtnSetting { get; init; }
    public required Node goBtnCheat { get; init; }
    public required Node goBtnCredit { get; init; }

    /// <summary>
    /// Runs as a task and lets one frame go by before it touches anything. The translation of the
    /// lobby is started but not awaited, so the mode is entered without regard to whether it has
    /// finished. A mode other than these three opens nothing, and the screens stay hidden as
    /// OnCreate left them.
    /// </summary>
    public IEnumerator<Wait> Ready(SceneLoadMode mode)
    {
        yield return Wait.NextFrame;
        UiSystem.Current.SoundVolume = GApp.Instance.sgMgr.HasSavedStatus(SavedFlags.eSavedFlagSound) ? 1 : 0;
        StartTask(GTools.ChangeLanguage(Node));
        if (mode == SceneLoadMode.eSceneMain)
            MainMode();
        else if (mode == SceneLoadMode.eSceneTitle)
            TitleMode();
        else if (mode == SceneLoadMode.eSceneLogo)
            LogoMode();
    }

    public void LogoMode()
    {
        titlePanel.Node.Hide();
        ShowMenus(false);
        // Empties the back stack and also sets the back key's lock count to zero.
        navi.Reset();
        logoPanel.Node.Show();
        // Starts a short real-time delay, at the end of which onComplte calls TitleMode.
        logoPanel.Ready();
    }

    public void TitleMode()
    {
        GApp.Instance.soundMgr.PlayBGM(GCVs.SOUND_BGM_UI);
        logoPanel.Node.Hide();
        ShowMenus(false);
        navi.Reset();
        // Must come after Reset: Push adds nothing when the top entry already has the same owner.
        // Going back on the title asks whether to quit.
        navi.Push(Node.Id, () => QuitAction(null), null);
        titlePanel.Node.Show();
        titlePanel.Ready();
    }

    public void MainMode()
    {
        titlePanel.Node.Hide();
        logoPanel.Node.Hide();
        ShowMenus(true);
        // The menus have to be active by now. Both rise from clear to full, while the dark sprite
        // of the home screen stops at its own base alpha.
        FadeIn(uiTopMenu.Node.Require<Widget>(), 1);
        FadeIn(uiBottomMenu.Node.Require<Widget>(), 1);
        FadeIn(emptyPanel.spriteBlack, UIEmptyPanel.baseAlpha);

        var app = GApp.Instance;
        app.missionMgr.EndStageMissions();
        // A result counts as new when it exists and has not been viewed. With both flags set, the
        // home screen opens instead.
        var hasNewResult =
            app.resultMgr.HasFlag(ResultFlags.eResultFlagHas) && !app.resultMgr.HasFlag(ResultFlags.eResultFlagViewed);
        (hasNewResult ? goBtnResult : goBtnEmpty).Click();
    }

    /// <summary>Asks whether to quit. The back key has just used up its entry, so a refusal puts one back.</summary>
    public void QuitAction(Action? comeAction) =>
        popupPanel.Ask(
            "POPUP_QUIT",
            answer =>
            {
                // Any answer but yes is a refusal. GoBack removes the entry before it runs this
                // question, so with a single entry the count is 0 here and the push brings it back
                // to 1.
                if (answer == PopupResult.ePopupYes)
                    GApp.OnClickQuit();
                // Asked on the title, the question can outlast it, and the home screen has then made its own entry.
                else if (navi.stackTrace.Count == 0)
                    navi.Push(Node.Id, () => QuitAction(comeAction), comeAction);
            }
        );

    public void StartShowInterstitialAd()
    {
        // The locks come first, and CloseADLoading is handed over as the step that opens them
        // again.
        LockForAdvert();
        GApp.Instance.adMgr.AfterInterstitial(GApp.Instance.IsShowInterstitialAd_Normal(), CloseADLoading);
    }

    /// <summary>
    /// Undoes one LockForAdvert and must not be called without one. The key's count stops at zero,
    /// but the wall's goes below it, and the next lock would then show no wall.
    /// </summary>
    public void CloseADLoading()
    {
        navi.UnlockHWKey();
        wallPanel.UnlockWithAnim();
    }

    /// <summary>Hears the answer to a cloud synchronisation. There is no cloud copy, so none ever conflicts.</summary>
    public void WhenCloudSyncConflict(GameDataResponseBody response) { }

    protected override void OnCreate()
    {
        // The screens' parent has to exist under ScreensName, or this throws.
        foreach (var child in Node.FindChild(ScreensName)!.Children)
            child.Hide();
        logoPanel.onComplte += TitleMode;
        titlePanel.onTouchToStart += MainMode;
        goBtnCheat.Hide();
    }

    protected override void OnEnable()
    {
        if (GApp.Current?.missionMgr is { } missions)
            missions.onShortDailyAlarm += notificationPanel.OnShortDailyMissionAlarm;
        if (GApp.Current?.adMgr is { } adverts)
            adverts.onInterstitialPause += HoldForInterstitial;
    }

    protected override void OnDisable()
    {
        if (GApp.Current?.missionMgr is { } missions)
            missions.onShortDailyAlarm -= notificationPanel.OnShortDailyMissionAlarm;
        if (GApp.Current?.adMgr is { } adverts)
            adverts.onInterstitialPause -= HoldForInterstitial;
        // Once unsubscribed, the root can't hear the pause end, so a hold that is still open is
        // released here. Without one this does nothing.
        HoldForInterstitial(false);
    }

    // As while an advertisement is shown: a click or a back key in the pause would act before what waits for it.
    private void HoldForInterstitial(bool isPausing)
    {
        if (isPausing == isHeldForInterstitial)
            return;
        isHeldForInterstitial = isPausing;
        if (isPausing)
            LockForAdvert();
        else
            CloseADLoading();
    }

    private void LockForAdvert()
    {
        // The wall stops only the pointer. The back key is read by NavigationRig, which looks at
        // its own lock count.
        wallPanel.LockWithAnim();
        navi.LockHWKey();
    }

    private static void FadeIn(Widget widget, float alpha)
    {
        widget.Alpha = 0;
        widget.TweenAlpha(0, alpha, MenuFadeSeconds).Eased(Ease.InOutCirc);
    }

    private void ShowMenus(bool shown)
    {
        uiTopMenu.Node.SetActive(shown);
        uiBottomMenu.Node.SetActive(shown);
    }
}
