using Ashfang.Engine.UI;
using Ashfang.Game.App;

namespace Ashfang.Game.Stage.Hud.Panels;

/// <summary>What the pause, revive and failure panels share: the wall, the retry offer and the advertisement gate.</summary>
public abstract class InterruptingPanel : Component
{
    public required UIPlayWallPanel wallPanel { get; init; }
    public required Button goRetryBtn { get; init; }
    public required Label labelRetryStaminaAmt { get; init; }
    public required Label labelRetryCount { get; init; }

    /// <summary>The food that the player holds, which explains a retry button that is off.</summary>
    public required Label labelStamina { get; init; }

    public bool IsShown => Node.IsActiveSelf;

    /// <summary>A choice waits behind an advertisement, and no other is taken until it has run.</summary>
    protected bool IsChoicePending { get; private set; }

    protected static GApp App => GApp.Instance;

    private static bool IsAdvertDue =>
        App.IsShowInterstitialAd_Normal() && App.adMgr.currentPlayCount >= App.adMgr.defaultPlayCount;

    public void SetRestryStaminaLabel()
    {
        var (cost, retriesLeft) = (App.stageMgr.pty.staminaRetry, App.resultMgr.remainRetryCount);
        goRetryBtn.Interactable = retriesLeft > 0 && App.sgMgr.HasStamina(cost, out _);
        labelRetryStaminaAmt.Text = GTools.TryStringFormat("-{0}", cost);
        labelRetryCount.Text = GTools.TryStringFormat("{0}", retriesLeft);
        labelStamina.Text = GTools.TryStringFormat("{0}", App.sgMgr.stamina);
    }

    protected override void OnEnable()
    {
        wallPanel.LockPanel();
        App.adMgr.ShowBottomBanner();
    }

    protected override void OnDisable()
    {
        GApp.Current?.adMgr.HideBottomBanner();
        wallPanel.UnlockPanel();
    }

    /// <summary>Runs the choice at once, or after the advertisement when one is due.</summary>
    protected void BehindAdvert(Action choice)
    {
        if (IsChoicePending)
            return;
        if (!IsAdvertDue)
        {
            choice();
            return;
        }

        IsChoicePending = true;
        App.adMgr.currentPlayCount = 0;
        App.adMgr.ShowInterstitialCallback(() =>
        {
            IsChoicePending = false;

            // The stage may have been decided meanwhile, which takes the panel and its offer away.
            if (Node.IsActive)
                choice();
        });
    }

    /// <summary>A retry that counts as a play towards the next advertisement. A refused one leaves the panel open.</summary>
    protected void RetryAsNewPlay(Action close)
    {
        if (IsChoicePending)
            return;
        BehindAdvert(() =>
        {
            App.isStageStart = App.resultMgr.TryRetry(App.stageMgr.pty);
            if (App.isStageStart)
                close();
        });
        if (!IsChoicePending)
            App.adMgr.currentPlayCount++;
    }
}
