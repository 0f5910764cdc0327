/*
 * Folds the achievements and leaderboard buttons in and out, and puts a sign-in before either view
 * when the player is not signed in. Both views go through WhenSignedIn, which shows the view at
 * once or hands it to LoginWithPanelLock to be shown after a successful sign-in. That method locks
 * the lobby while the answer is awaited.
 */
using Ashfang.Engine.Tweening;
using Ashfang.Game.Lobby.Widgets;

namespace Ashfang.Game.Lobby.Home;

// Achievements and the leaderboard, which fold out of one button.
public sealed partial class UIEmptyPanel
{
    /// <summary>
    /// The delay before the folded buttons are hidden, which leaves the reversed tween time to be
    /// seen.
    /// </summary>
    private const float FoldSeconds = 0.25f;

    private bool isShowGameCenterButton;

    public required Node gameCenterObject { get; init; }
    public required Node googleIcon { get; init; }
    public required Node gameCenterIcon { get; init; }

    public void OnViewAchievements() => WhenSignedIn(App.gameSigner.ShowAchievementsUI);

    public void OnViewLeaderboards() => WhenSignedIn(App.gameSigner.ShowLeaderboardUI);

    public void OnClickGameCenterButton()
    {
        isShowGameCenterButton = !isShowGameCenterButton;
        // Drops a Hide still pending from the last fold. Without this, opening again within 0.25
        // seconds would let that Hide close the buttons.
        Tween.KillOwnedBy(gameCenterObject);
        if (isShowGameCenterButton)
        {
            gameCenterObject.Show();
            UIHelper.IsPlayingTweener(gameCenterObject, includeChildren: true);
            return;
        }
        UIHelper.ResetReverseTweener(gameCenterObject, includeChildren: true);
        // Faded buttons would still take the pointer.
        Tween.After(gameCenterObject, FoldSeconds, gameCenterObject.Hide);
    }

    public void LoginWithPanelLock(Action<bool> handler)
    {
        root.wallPanel.LockWithAnim();
        App.gameSigner.SignIn(isSignedIn =>
        {
            // The answer may come after the lobby is gone, so its panels are touched only while
            // root is alive. The handler runs either way.
            if (root.IsAlive())
            {
                root.wallPanel.UnlockWithAnim();
                if (isSignedIn)
                    App.gameSigner.TrySynchronizeWithCloud(root.WhenCloudSyncConflict);
                else
                    root.popupPanel.Ask("POPUP_TITLE_LOGIN_FAIL");
            }
            handler(isSignedIn);
        });
    }

    private void WhenSignedIn(Action show)
    {
        if (App.gameSigner.authenticated)
            show();
        else
            LoginWithPanelLock(isSignedIn =>
            {
                if (isSignedIn)
                    show();
            });
    }
}
