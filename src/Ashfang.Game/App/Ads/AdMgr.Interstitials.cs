namespace Ashfang.Game.App.Ads;

// Ashfang shows neither interstitials nor banners. Screens still call these at the points where one would go.
public sealed partial class AdMgr
{
    private const float InterstitialRealSeconds = 0.5f;

    /// <summary>Stage starts since the last interstitial.</summary>
    public int currentPlayCount;

    /// <summary>The play count at which screens ask for one.</summary>
    public int defaultPlayCount;

    private Action? closeCallback_2;
    private bool isInterstitialPausing;

    /// <summary>
    /// Raised with true as the pause where an interstitial would go begins, and with false as it ends. Nothing is on
    /// screen then, so whoever listens must hold off the player's input, or a click would act before the delayed one.
    /// </summary>
    public event Action<bool>? onInterstitialPause;

    /// <summary>Calls back after a short pause. A second request within that pause takes the first one's place.</summary>
    public void ShowInterstitialCallback(Action? closeCallback)
    {
        closeCallback_2 = closeCallback;
        OnCloseInterstitialCallback();
    }

    /// <summary>Goes on at once, or after an interstitial when one is due.</summary>
    public void AfterInterstitial(bool isDue, Action next)
    {
        if (isDue)
            ShowInterstitialCallback(next);
        else
            next();
    }

    /// <summary>The same, but only once enough stages have been started; the count then begins again.</summary>
    public void AfterCountedInterstitial(bool isDue, Action next)
    {
        isDue &= currentPlayCount >= defaultPlayCount;
        if (isDue)
            currentPlayCount = 0;
        AfterInterstitial(isDue, next);
    }

    public void HaveToShowInterstitial(Action<bool>? callback) => callback?.Invoke(true);

    public void LoadInterstitialCallback() { }

    public void TryIncreaseResultInterstitialCount() { }

    public void TryRequestResultInterstitialAd() { }

    public void ShowResultInterstitialAd() { }

    public void RequestBottomBanner() { }

    public void ShowBottomBanner() { }

    public void HideBottomBanner() { }

    public void DestoryBottomBanner() { }

    public void RequestMediumBanner() { }

    public void ShowMediumBanner() { }

    public void HideMediumBanner() { }

    public void DestoryMediumBanner() { }

    private void OnCloseInterstitialCallback()
    {
        GApp.Instance.isStageStart = false;
        if (!isInterstitialPausing)
        {
            isInterstitialPausing = true;
            onInterstitialPause?.Invoke(true);
        }
        After(InterstitialRealSeconds, CloseInterstitial).OnRealTime();
    }

    private void CloseInterstitial()
    {
        var callback = closeCallback_2;
        closeCallback_2 = null;
        if (isInterstitialPausing)
        {
            isInterstitialPausing = false;
            onInterstitialPause?.Invoke(false);
        }
        callback?.Invoke();
    }
}
