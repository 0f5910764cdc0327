/*
 * Takes the player from the title's fade-in to the start of the game. The fade ends in a country
 * check, whose answer arrives at OnCheckCountryCode; Korean players may have to accept two
 * agreements, then the consent check runs, and StartServices starts the ads and signs in or offers
 * the choice. Each step is started by the callback of the one before. The game's start is
 * announced through onTouchToStart, after a successful sign-in or a click on the offline button.
 */
using Ashfang.Engine.Tweening;
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.App.Consent;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.Dialogs;
using Ashfang.Game.Lobby.Root;
using Ashfang.Game.Profile;

namespace Ashfang.Game.Lobby.Title;

/// <summary>The title screen. Behind it run the agreements, the consent check and the sign-in, and then the game starts.</summary>
public sealed class UITitlePanel : LobbyPanel
{
    private const float FadeSeconds = 0.7f;
    private const float AdStartSeconds = 1;
    private const SavedFlags BothAgreements = SavedFlags.eSavedFlagAgreedUse | SavedFlags.eSavedFlagAgreedPerson;

    /// <summary>
    /// Set once a sign-in has started the game, so that a second successful answer does not raise
    /// the event again.
    /// </summary>
    private bool isStart;

    public event Action onTouchToStart = delegate { };

    public required Widget myPanel { get; init; }
    public required Button btnSignIn { get; init; }
    public required Button btnOffline { get; init; }

    /// <summary>Shown while the title is busy, that is, whenever the two buttons are not.</summary>
    public required Node goWaiting { get; init; }

    public void Ready()
    {
        myPanel.Alpha = 0;
        // The country check waits for the end of the fade, so no popup can come up over a
        // half-visible title.
        myPanel
            .TweenAlpha(0, 1, FadeSeconds)
            .Eased(Ease.InCirc)
            .OnComplete(GApp.Instance.hblPluginMgr.BeginCheckCountryCode);
    }

    public void OnCheckCountryCode(string? code)
    {
        var app = GApp.Instance;
        app.SetCountryCode(code);
        var isKorean =
            app.agreeCountryCode.StartsWith("ko", StringComparison.Ordinal)
            || app.agreeCountryCode.StartsWith("Korean", StringComparison.Ordinal);
        // Players outside Korea, and those who have agreed to both, go straight on. A saved yes to
        // the terms of use alone is treated as a yes to both and saved as such. Otherwise the
        // texts are loaded and shown.
        if (!isKorean || app.sgMgr.HasSavedStatus(BothAgreements))
            CheckConsent();
        else if (app.sgMgr.HasSavedStatus(SavedFlags.eSavedFlagAgreedUse))
            OnAgreementAnswer(PopupResult.ePopupYes);
        else
            StartTask(DataMgr.LoadXmlToNodeList(this, "Xml/agreed", "AGREED", ShowAgreements));
    }

    public void OnClickSignInToGooglePlayGameService()
    {
        // The lock is released in OnSignedIn. StartServices also calls this method, so an
        // automatic sign-in takes the same path as a click.
        root.wallPanel.LockWithAnim();
        OfferChoice(false);
        GApp.Instance.gameSigner.SignIn(OnSignedIn);
    }

    public void OnClickOffline() => onTouchToStart();

    protected override void OnCreate() => OfferChoice(false);

    protected override void OnEnable()
    {
        // The application object may not exist when the panel is switched on or off, so Current is
        // tested here. OnDisable removes the handler again, which keeps one country answer from
        // being handled twice.
        if (GApp.Current?.hblPluginMgr is { } plugin)
            plugin.onCompleteToCheckCountryCode += OnCheckCountryCode;
    }

    protected override void OnDisable()
    {
        if (GApp.Current?.hblPluginMgr is { } plugin)
            plugin.onCompleteToCheckCountryCode -= OnCheckCountryCode;
    }

    private void ShowAgreements(IReadOnlyList<TableRow> rows)
    {
        var use = Document("POPUP_AGREE_USE", "AGREED_USE_TITLE", "AGREED_USE_CONTENT");
        var person = Document("POPUP_AGREE_PERSON", "AGREED_PERSON_TITLE", "AGREED_PERSON_CONTENT");
        // Both documents go to the popup panel in one call, and the handler for the answer hangs
        // on the first.
        root.popupPanel.TryShow(use.OnResult(OnAgreementAnswer), person);

        // Without the agreement table, the popup rows' own short texts stand in.
        PopupArgument Document(string popupID, string titleColumn, string contentColumn) =>
            rows is [.., var row]
                ? PopupArgument
                    .Build(popupID)
                    .SetTitleText(row.Optional(titleColumn).Text)
                    .SetContentText(row.Optional(contentColumn).Text)
                : PopupArgument.Build(popupID);
    }

    private void OnAgreementAnswer(PopupResult answer)
    {
        // Any answer but yes quits the game, and no flag is saved, so the question comes back at
        // the next start.
        if (answer != PopupResult.ePopupYes)
        {
            GApp.OnClickQuit();
            return;
        }
        GApp.Instance.sgMgr.IncSavedStatus(BothAgreements);
        CheckConsent();
    }

    private void CheckConsent() =>
        UmpManager.Instance.OnCheck(mayGoOn =>
        {
            // The answer may come after the title has been closed, and then no services are
            // started from here. Without consent to go on, the title stays in its waiting state.
            if (mayGoOn && IsRunning)
                StartTask(StartServices());
        });

    private IEnumerator<Wait> StartServices()
    {
        // The ads start after one second and the sign-in after another, so the two do not begin
        // together.
        yield return Wait.Seconds(AdStartSeconds);
        GApp.Instance.adMgr.Initialize();
        yield return Wait.Seconds(AdStartSeconds);
        // With the manual login flag saved, the player chooses between signing in and playing
        // offline; otherwise sign-in starts by itself.
        if (GApp.Instance.sgMgr.HasSavedStatus(SavedFlags.eSavedFlagManualLogin))
            OfferChoice(true);
        else
            OnClickSignInToGooglePlayGameService();
    }

    private void OnSignedIn(bool succeeded)
    {
        if (!Node.IsAlive())
            return;
        root.wallPanel.UnlockWithAnim();
        if (!succeeded)
        {
            // The buttons come back only once the popup is answered, so the player can try again
            // or play offline.
            root.popupPanel.Ask("POPUP_TITLE_LOGIN_FAIL", _ => OfferChoice(true));
            return;
        }
        OnTouchToStart();
        GApp.Instance.gameSigner.TrySynchronizeWithCloud(root.WhenCloudSyncConflict);
    }

    private void OnTouchToStart()
    {
        if (isStart)
            return;
        isStart = true;
        onTouchToStart();
    }

    /// <summary>
    /// Buttons and waiting sign are switched together, so exactly one of the two is on.
    /// </summary>
    private void OfferChoice(bool offered)
    {
        btnSignIn.Node.SetActive(offered);
        btnOffline.Node.SetActive(offered);
        goWaiting.SetActive(!offered);
    }
}
