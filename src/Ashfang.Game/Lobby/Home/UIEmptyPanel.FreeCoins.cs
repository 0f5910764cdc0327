/*
 * Pays hard currency for a watched video, then puts a countdown in the button's place. UpdateClock
 * compares App.showedRewardVideoTime with the present to decide whether a video may be asked for;
 * ReadyFreeCoins runs it once and OnPhysicsStep repeats it while the wait lasts.
 * ShowRewardedVideoAd sends the request, OnAdCallback receives the result and pays, and
 * TellOutcome announces it after a pause.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.App.Ads;
using Ashfang.Game.Lobby.Widgets;
using Ashfang.Game.Platform;
using Ashfang.Game.Profile;

namespace Ashfang.Game.Lobby.Home;

// Skull coins for a video, and the wait until the next one.
public sealed partial class UIEmptyPanel
{
    /// <summary>
    /// Starts false, so a request does nothing until UpdateClock has found the wait to be over.
    /// </summary>
    private bool isPossibleShowRewardVideo;
    private bool isRewardAdsSuccess;
    private int rewardVideoPrice;
    /// <summary>
    /// The value last written to the label, kept so that the text is rebuilt once a second and not
    /// at each physics step.
    /// </summary>
    private long shownSecondsLeft;

    public required Node freeCoinButton { get; init; }

    /// <summary>Takes the button's place during the wait.</summary>
    public required Node goRewardVideoClock { get; init; }
    public required Label rewardVideoRemainTimeLabel { get; init; }
    public required Label[] rewardPriceLabels { get; init; }
    public required RewardVideoBox rewardAdsPopup { get; init; }

    public void ShowRewardedVideoAd()
    {
        if (!World.Current.Service<IDevice>().IsNetworkReachable)
            rewardAdsPopup.ShowOffline();
        else if (isPossibleShowRewardVideo)
        {
            loadingTopPanel.Show();
            App.adMgr.ShowRewardBasedVideo(OnAdCallback, SetLoading);
        }
    }

    public void OnAdCallback(AdsResult result, string? message)
    {
        isRewardAdsSuccess = result == AdsResult.Rewarded;
        rewardVideoPrice = isRewardAdsSuccess ? App.rewardPrice : 0;

        // Paid before the message's pause, which ends with the screen if the player leaves.
        if (isRewardAdsSuccess)
        {
            // Turning this off lets OnPhysicsStep call UpdateClock again, which swaps the button
            // for the clock.
            isPossibleShowRewardVideo = false;
            StoreRewardVideoTime(GTools.UtcNow);
            App.sgMgr.AddHardCurrency(rewardVideoPrice);
        }
        // The coins are already paid by now. What follows concerns the screen alone, and OnDisable
        // takes the cover down when the panel goes.
        if (!IsRunning)
            return;
        if (result == AdsResult.Closed)
            loadingTopPanel.Hide();
        else
            StartTask(TellOutcome(message));
    }

    /// <summary>Hears that no video could be asked for.</summary>
    public void SetLoading() => loadingTopPanel.Hide();

    public void OnClickCloseRewardAdsPopup() => rewardAdsPopup.Node.Hide();

    protected override void OnPhysicsStep()
    {
        if (!isPossibleShowRewardVideo)
            UpdateClock();
    }

    private void ReadyFreeCoins()
    {
        foreach (var label in rewardPriceLabels)
            label.Text = GTools.WithThousands(App.rewardPrice);
        UpdateClock();
    }

    private static void StoreRewardVideoTime(DateTime time)
    {
        App.showedRewardVideoTime = time;
        // ToBinary keeps the UTC kind together with the ticks, so the value has to be read back
        // with DateTime.FromBinary.
        SecurityPlayerPrefs.SetLong(PrefsKeys.KeyShowRewardVideoTime, time.ToBinary());
    }

    private void UpdateClock()
    {
        var now = GTools.UtcNow;
        // A clock set back would otherwise make the wait as much longer, or, read as minutes and seconds, end it.
        if (App.showedRewardVideoTime > now)
            StoreRewardVideoTime(now);
        // The cast drops the fraction. With a wait of 10 minutes and a video 9 minutes 29.5
        // seconds ago, 30.5 becomes 30; below one second it becomes 0 and the button returns.
        var secondsLeft = (long)
            (TimeSpan.FromMinutes(App.timePerRewardVideo) - (now - App.showedRewardVideoTime)).TotalSeconds;
        isPossibleShowRewardVideo = secondsLeft <= 0;
        freeCoinButton.SetActive(isPossibleShowRewardVideo);
        goRewardVideoClock.SetActive(!isPossibleShowRewardVideo);
        if (isPossibleShowRewardVideo || shownSecondsLeft == secondsLeft)
            return;
        shownSecondsLeft = secondsLeft;
        // 125 seconds give 2 and 5, shown as 02:05. Minutes are not carried into hours, so 3725
        // seconds read 62:05.
        var (minutes, seconds) = Math.DivRem(secondsLeft, TimeSpan.SecondsPerMinute);
        rewardVideoRemainTimeLabel.Text = GTools.TryStringFormat("{0:D2}:{1:D2}", minutes, seconds);
    }

    private IEnumerator<Wait> TellOutcome(string? message)
    {
        yield return Wait.Seconds(RewardVideoBox.DelaySeconds);
        loadingTopPanel.Hide();
        if (isRewardAdsSuccess)
        {
            var (coins, earned) = (
                App.dataMgr.GetLang("Label_SkullCoinsText"),
                App.dataMgr.GetLang("Label_Result_Earned_Title")
            );
            rewardAdsPopup.ShowReward($"{coins} [4cFF00]{GTools.WithThousands(rewardVideoPrice)}[-] {earned}");
        }
        else
            rewardAdsPopup.ShowFailure(message);
    }
}
