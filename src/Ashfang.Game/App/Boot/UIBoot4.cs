/*
 * Shows the title, version, progress, age rating and permission popup, while its caller decides
 * when each is due. Ready starts the animations that run by themselves, and OnProgress is fed from
 * outside. ShowGameRating starts a clock that OnUpdate advances and that the caller reads through
 * gameRatingTimeLeft. The rating and the popups read GApp's dataMgr, so they must wait until the
 * managers are made, whereas Ready and OnProgress need none of them.
 */
using Ashfang.Engine.Tweening;
using Ashfang.Engine.UI;
using Ashfang.Game.App.Bridges;

namespace Ashfang.Game.App.Boot;

/// <summary>The boot screen. It is up before the text table is, so its few words are English.</summary>
public sealed class UIBoot4 : Component
{
    private const float gameRatingShowTime = 3.5f;
    private const float DotSeconds = 0.6f;
    private const float DismissSeconds = 0.6f;

    private static readonly string[] NowLoading = ["Now Loading", "Now Loading .", "Now Loading ..", "Now Loading ..."];

    public required Widget uIRoot { get; init; }
    public required Widget spriteTitle { get; init; }
    public required Label labelVersion { get; init; }
    public required Bar barProgress { get; init; }
    public required Label labelProgress { get; init; }
    public required Label labelNowLoading { get; init; }
    public required Widget gameRatingTexture { get; init; }
    public required Node popupPermissionFrame { get; init; }
    public required Label popupPermissionLabel { get; init; }
    public required Button popupPermissionYesBtn { get; init; }
    public required Label popupPermissionYesLabel { get; init; }

    /// <summary>Seconds for which the age rating must still be shown.</summary>
    public float gameRatingTimeLeft => isCheckGameRatingShowTime ? gameRatingShowTime - currentGameRatingShowTime : 0;

    private Tween? tweenerImageTitle;
    /// <summary>
    /// What the popup's button does at present; null until a popup is first shown.
    /// </summary>
    private Action? onPermissionYes;
    private bool isCheckGameRatingShowTime;
    private float currentGameRatingShowTime;

    public void Ready()
    {
        // Swings between faint and opaque, a second each way, and never completes, so OnDisable
        // has to kill it.
        tweenerImageTitle = spriteTitle.TweenAlpha(0.1f, 1, 1).Eased(Ease.OutCirc).Looped(Tween.Forever, yoyo: true);
        labelVersion.Text = GTools.TryStringFormat("Ver {0}", PlatformToolsManager.Instance.GetAppBundleVersion());
        OnProgress(0);
        StartTask(CycleDots());
    }

    /// <summary>Shows how far the way to the lobby has come, from 0 to 1.</summary>
    public void OnProgress(float progress)
    {
        barProgress.Value = progress;
        // Rounds to the nearest whole number, so 0.996 already reads 100%.
        labelProgress.Text = GTools.TryStringFormat("{0}%", (int)MathF.Round(progress * 100));
    }

    /// <summary>Korean law asks for the rating to be shown at every start.</summary>
    public void ShowGameRating()
    {
        // Only the start of the code counts, in any case, so "ko" and "ko_KR" both match.
        isCheckGameRatingShowTime = GApp.Instance.dataMgr.langCode.StartsWith("ko", StringComparison.OrdinalIgnoreCase);
        gameRatingTexture.Node.SetActive(isCheckGameRatingShowTime);
    }

    /// <summary>
    /// The popup offers only a yes button, so the callback is never given false.
    /// </summary>
    public void ViewPermissionPopup(Action<bool> callback) => ViewPopup("POPUP_PERMISSION_AGREE", () => callback(true));

    public void ViewPermissionFailurePopup(Action callback) => ViewPopup("POPUP_PERMISSION_FAIL", callback);

    public void HidePermissionPopup() => popupPermissionFrame.Hide();

    /// <summary>Fades the screen away and destroys it.</summary>
    public void Dismiss() =>
        uIRoot.TweenAlpha(1, 0, DismissSeconds).Eased(Ease.InQuad).OnRealTime().OnComplete(Node.Destroy);

    protected override void OnCreate()
    {
        gameRatingTexture.Node.Hide();
        HidePermissionPopup();
        // Subscribed once and looked up at the click, so showing another popup replaces the action
        // instead of adding a second one.
        popupPermissionYesBtn.Clicked += () => onPermissionYes?.Invoke();
    }

    protected override void OnUpdate()
    {
        // The last step may overshoot: 3.49 plus a frame of 0.02 leaves -0.01, so readers must
        // test for more than zero. Without a rating the time left is 0 and the clock stands still.
        if (gameRatingTimeLeft > 0)
            currentGameRatingShowTime += Time.Delta;
    }

    protected override void OnDisable() => tweenerImageTitle?.Kill();

    private void ViewPopup(string popupID, Action onYes)
    {
        var data = GApp.Instance.dataMgr;
        var popup = data.GetPopupTableData(popupID);
        // Without a table row, the popup's ID itself serves as the text key, so the popup still
        // opens.
        popupPermissionLabel.Text = data.GetLang(popup?.contentKey ?? popupID);
        popupPermissionYesLabel.Text = data.GetLang(popup?.btnYesKey ?? popupID);
        onPermissionYes = onYes;
        popupPermissionFrame.Show();
    }

    private IEnumerator<Wait> CycleDots()
    {
        // Wraps from three dots back to none and has no end of its own; it stops with the
        // component's tasks.
        for (var dots = 0; ; dots = (dots + 1) % NowLoading.Length)
        {
            labelNowLoading.Text = NowLoading[dots];
            yield return Wait.Seconds(DotSeconds);
        }
    }
}
