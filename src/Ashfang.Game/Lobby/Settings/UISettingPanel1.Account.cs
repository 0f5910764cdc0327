/*
 * Signs the player in or out and collects coins granted by support. Both sign-in paths end by
 * loading the lobby in title mode. The support request locks the wall before it is sent and
 * unlocks it in its finish handler, while its answer goes to GrantSupportReward, which either
 * reports failure or pays out. Tasks, wall and popups belong to the root, so they do not hang on
 * this screen staying open.
 */
using Ashfang.Game.App;
using Ashfang.Game.App.Flow;
using Ashfang.Game.App.Web;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.Dialogs;
using Ashfang.Game.Platform;
using Ashfang.Game.Profile;

namespace Ashfang.Game.Lobby.Settings;

// Signing in, and what customer support offers.
public sealed partial class UISettingPanel1
{
    private const string SupportFailure = "POPUP_CUSTOMER_SUPPORT_FAILURE";

    /// <summary>Either way the title screen follows, and signs in or offers to.</summary>
    public void OnLoginOrLogout()
    {
        if (App.gameSigner.authenticated)
            root.StartTask(SignOut());
        else
            GoToTitle();
    }

    public void OnClickHelp() => World.Current.Service<ILinkOpener>().Open(BuildSettings.Current.HelpUrl);

    public void OnClickSupport() => root.popupPanel.Confirm("POPUP_CUSTOMER_SUPPORT", OnClickCustomerSupport);

    /// <summary>Asks the publisher whether support has left skull coins for this player.</summary>
    public void OnClickCustomerSupport()
    {
        // One id names the client for its whole life: it is created under it below and released
        // under it on finish.
        var clientID = GTools.NewGuid();
        var form = new Dictionary<string, string>
        {
            [GCVs.CUSTOMER_POST_FIELD_GAME_ID] = GCVs.CUSTOMER_GAME_ID,
            [GCVs.CUSTOMER_POST_FIELD_UUID] = App.sgMgr.GetShortUserID(),
        };
        var request = new HttpRequest()
            .PostForm(GCVs.CUSTOMER_SUPPORT_URL, form)
            .OnComplete((transfer, _) => GrantSupportReward(GTools.ParseInt(transfer?.Text.Trim())))
            .OnError((_, _) => root.popupPanel.Ask(SupportFailure))
            .OnFinish(
                (_, _) =>
                {
                    // Placed in the finish handler rather than in the success or error one, so
                    // that a single unlock answers the single lock.
                    root.wallPanel.UnlockWithAnim();
                    App.httpManager.Release(clientID);
                }
            );
        root.wallPanel.LockWithAnim();
        App.httpManager.Create(clientID).Request(request);
    }

    private static void GoToTitle() => SceneLoader.AsyncLoadScene(SceneLoader.ToLobby(SceneLoadMode.eSceneTitle));

    private IEnumerator<Wait> SignOut()
    {
        yield return Wait.NextFrame;
        root.wallPanel.LockWithAnim();
        App.gameSigner.SignOut();
        // Recorded before the title is loaded, so that the flag is already set when that screen
        // starts.
        App.sgMgr.IncSavedStatus(SavedFlags.eSavedFlagManualLogin);
        root.wallPanel.UnlockWithAnim();
        GoToTitle();
    }

    private void GrantSupportReward(int coins)
    {
        // The answer's text is read as a number of coins, and zero or less is treated as a failure
        // with nothing paid.
        if (coins <= 0)
        {
            root.popupPanel.Ask(SupportFailure);
            return;
        }
        // The coins are added before the dialog is asked for, so the payment does not depend on
        // its being shown.
        App.sgMgr.AddHardCurrency(coins);
        App.gaMgr.LogEvent("UserStats", "CSHardCurrency", App.sgMgr.GetShortUserID(), coins);
        var thanks = PopupArgument.Build("POPUP_CUSTOMER_SUPPORT_SUCCESS");
        root.popupPanel.TryShow(thanks.AddReward(GameEnums.eHardCurrency, coins));
    }
}
