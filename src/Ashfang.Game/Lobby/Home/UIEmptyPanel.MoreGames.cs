/*
 * Opens the list of the publisher's other games, by itself once in a run or at the player's wish,
 * and offers a single advertised game when the list is not ready. CheckFirstShowMoreGame makes the
 * automatic choice, while OnClickMoreGame waits briefly for a download and then calls
 * GoStartMoreGame. OpenMoreGames and OnCloseMoreGame are a pair: what the first sets on App and
 * the banners, the second undoes.
 */
using Ashfang.Game.App;
using Ashfang.Game.App.Bridges;
using Ashfang.Game.App.MoreGames;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.Dialogs;
using Ashfang.Game.Platform;
using Ashfang.Game.Profile;

namespace Ashfang.Game.Lobby.Home;

// The publisher's other games, and the links that lead out of this one.
public sealed partial class UIEmptyPanel
{
    private const float MoreGamesPatienceSeconds = 3;

    /// <summary>Shown behind the list of other games.</summary>
    public required Node centerAnchorBanner { get; init; }

    public static void OnClickRateIt() => GApp.OpenRateIt();

    public static void OnClickFacebook() => World.Current.Service<ILinkOpener>().Open(BuildSettings.Current.SocialUrl);

    /// <summary>Advertises other games once in a run, and never on the very first one.</summary>
    public void CheckFirstShowMoreGame()
    {
        var wasShown = App.isFirstShowMoreGame;
        // Set before the first-play check, so the run that uses up the first play stays without an
        // advertisement when the home screen is shown again.
        App.isFirstShowMoreGame = true;
        // A missing key counts as the first play.
        if (SecurityPlayerPrefs.GetBool(PrefsKeys.Key_isFirstPlay, true))
        {
            SecurityPlayerPrefs.SetBool(PrefsKeys.Key_isFirstPlay, false);
            return;
        }
        if (wasShown)
            return;
        if (MoreManager.Instance.IsMoreViewOk())
        {
            App.noticeCrossID = "";
            OpenMoreGames();
        }
        else
            CrossPromotionBanner();
    }

    public void CrossPromotionBanner()
    {
        var id = App.noticeCrossID;
        // Returning here leaves the notice on App, so a later call can still offer it once the
        // stage is cleared.
        if (id.Length == 0 || !App.IsStage6Clear())
            return;
        var dialog = new PopupArgument
        {
            t = PopupTypes.ePopupNotiCross,
            notiCorssTexture = App.noticeCrossTexture,
            notiCrossID = id,
        };
        // Escaping keeps characters such as & or a space in the id from changing the link. The
        // link is built before the id on App is replaced, so the answer does not depend on it.
        var link = GTools.TryStringFormat(GCVs.APP_LINK_FORMAT, Uri.EscapeDataString(id));
        root.popupPanel.TryShow(dialog.OnYes(() => World.Current.Service<ILinkOpener>().Open(link)));
        (App.noticeCrossID, App.noticeCrossTexture) = ("", null);
    }

    public void OnClickMoreGame()
    {
        loadingTopPanel.Show();
        // The wait needs a running panel to carry its task; otherwise the choice is made at once.
        if (IsRunning)
            StartTask(AwaitMoreGames());
        else
            GoStartMoreGame();
    }

    public void OnClickCallHome() => OnClickMoreGame();

    public void GoStartMoreGame()
    {
        loadingTopPanel.Hide();
        if (MoreManager.Instance.IsMoreViewOk())
            OpenMoreGames();
        else
            PlatformToolsManager.Instance.OpenMoregame();
    }

    public void OnCloseMoreGame()
    {
        App.isShowMoreGame = false;
        centerAnchorBanner.Hide();
        // The bottom banner comes back only if a common popup had asked for it and the popup panel
        // is still active.
        if (App.isCommonPopupShowBanner && root.popupPanel.Node.IsActive)
            App.adMgr.ShowBottomBanner();
        App.isCommonPopupShowBanner = false;
    }

    private void OpenMoreGames()
    {
        App.isShowMoreGame = true;
        centerAnchorBanner.Show();
        App.adMgr.HideBottomBanner();
        MoreManager.Instance.LoadMoreGameScene(OnCloseMoreGame);
    }

    private IEnumerator<Wait> AwaitMoreGames()
    {
        // With no download under way there is nothing to wait for.
        var games = MoreManager.Instance;
        // Ends when the list is ready, when the download stops or after three seconds, whichever
        // comes first. GoStartMoreGame then checks readiness again and picks the list or the
        // platform's own page.
        for (
            var waited = 0f;
            !games.IsMoreViewOk() && games.IsDownloading && waited < MoreGamesPatienceSeconds;
            waited += Time.FrameSeconds
        )
            yield return Wait.NextFrame;
        GoStartMoreGame();
    }
}
