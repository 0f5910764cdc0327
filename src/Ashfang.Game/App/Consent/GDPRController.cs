/*
 * Shows the consent panel and turns the answer into a stored flag, followed by going on or by the
 * end of the game. OnStartGDPRCheck picks the start-up or the settings page. Agreeing stores true
 * and goes through PassGDPR, which closes the pages and invokes onAgree if it is set. Disagreeing
 * quits directly from the start-up page, but in the settings it first raises a second prompt. The
 * back key has two routes: OnUpdate polls Escape for the start-up page, while the settings put a
 * handler on the NavigationRig.
 */
using Ashfang.Engine.Input;
using Ashfang.Game.App.Flow;
using Ashfang.Game.App.Web;
using Ashfang.Game.Lobby.Root;
using Ashfang.Game.Platform;
using Ashfang.Game.Profile;

namespace Ashfang.Game.App.Consent;

/// <summary>The game's own consent panel: a page for start-up and one for the settings. Whoever disagrees must leave.</summary>
public sealed partial class GDPRController : Component
{
    private const string InformationPath = "GdprServer/aosdesc.html";
    private const float QuitDelaySeconds = 0.5f;

    public required Node introGDPRCheckObject { get; init; }
    public required Node settingGDPRCheckObject { get; init; }
    public required Node settingGDPRAppCloseObject { get; init; }
    public required Node loadingTopPanel { get; init; }

    /// <summary>Called when the player may go on.</summary>
    private Action? onAgree;

    /// <summary>
    /// Set by the last OnStartGDPRCheck; it decides whether disagreeing quits directly and whether
    /// OnUpdate listens to Escape.
    /// </summary>
    private bool isIntro;

    public void OnStartGDPRCheck(bool isIntro)
    {
        this.isIntro = isIntro;
        loadingTopPanel.Hide();
        Node.Show();
        introGDPRCheckObject.SetActive(isIntro);
        settingGDPRCheckObject.SetActive(!isIntro);
        if (!isIntro)
            SetBackKey(OnCloseSettingGDPRCheckObject);
    }

    public void OnAgrre()
    {
        SecurityPlayerPrefs.SetBool(PrefsKeys.Key_isAgreeGDPR, true);
        PassGDPR();
    }

    public void OnDisagree()
    {
        if (isIntro)
        {
            AppQuit();
            return;
        }
        settingGDPRAppCloseObject.Show();
        SetBackKey(OnClickCloseAppQuit);
    }

    public void AppQuit() => StartTask(OnConfirmAppQuit());

    public void OnClickAppQuit() => AppQuit();

    /// <summary>Staying in the game after all counts as agreeing.</summary>
    public void OnClickCloseAppQuit()
    {
        settingGDPRAppCloseObject.Hide();
        OnAgrre();
    }

    public void OnCloseSettingGDPRCheckObject()
    {
        settingGDPRCheckObject.Hide();
        SetBackKey(null);
    }

    public void PassGDPR()
    {
        loadingTopPanel.Hide();
        introGDPRCheckObject.Hide();
        // Runs for the start-up page too, so that no back handler is left pointing at a closed
        // page.
        OnCloseSettingGDPRCheckObject();
        onAgree?.Invoke();
    }

    public void OnClickLearnMoreButton() =>
        World.Current.Service<ILinkOpener>().Open(WebAddress.On(BuildSettings.Current.ConsentHost, InformationPath));

    protected override void OnCreate()
    {
        introGDPRCheckObject.Hide();
        settingGDPRCheckObject.Hide();
        settingGDPRAppCloseObject.Hide();
    }

    protected override void OnUpdate()
    {
        // The loading panel is up while OnConfirmAppQuit waits, so a second Escape during that
        // wait does not start another quit.
        if (
            isIntro
            && introGDPRCheckObject.IsActive
            && !loadingTopPanel.IsActive
            && InputState.Current.WentDown(Key.Escape)
        )
            AppQuit();
    }

    /// <summary>
    /// Null removes the handler; without a NavigationRig above this node the call does nothing.
    /// </summary>
    private void SetBackKey(Action? handler) => Node.GetInParents<NavigationRig>()?.gdprBackCallback = handler;

    private IEnumerator<Wait> OnConfirmAppQuit()
    {
        // The refusal is written before the wait and overwrites an agreement given earlier.
        SecurityPlayerPrefs.SetBool(PrefsKeys.Key_isAgreeGDPR, false);
        loadingTopPanel.Show();
        yield return Wait.Seconds(QuitDelaySeconds);
        loadingTopPanel.Hide();
        Node.Add<SceneExit>();
    }
}
