/*
 * Offers a video on the result screen and pays a bonus in bills for watching it.
 * StartStageClearBonusCoinReward covers the screen and asks for the video; the answer comes back
 * through OnRewardAdCallback, or through SetLoading when offline. The bonus lands in
 * rewardVideoPrice, from which PaidBill gives the total that is displayed. Every way out while the
 * screen is running has to lift the loading cover again.
 */
using Ashfang.Engine.Tweening;
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.App.Ads;
using Ashfang.Game.Lobby.Widgets;

namespace Ashfang.Game.Lobby.Result;

// The video that pays the play's bills once more.
public sealed partial class UIResultPanel1
{
    /// <summary>
    /// Stays 0 unless a video was rewarded; the reveal reads it through PaidBill while its total is
    /// counting.
    /// </summary>
    private int rewardVideoPrice;
    private bool isRewardAdsSuccess;

    /// <summary>The bills that the play has paid in all, the video's bonus included.</summary>
    private long PaidBill => totalBill + rewardVideoPrice;

    public required Node rewardADButton { get; init; }
    public required Label RewardLabe { get; init; }
    public required Widget buttonGrid { get; init; }
    public required Node loadingTopPanel { get; init; }
    public required RewardVideoBox rewardAdsPopup { get; init; }

    public void StartStageClearBonusCoinReward()
    {
        rewardVideoPrice = 0;
        loadingTopPanel.Show();
        App.adMgr.ShowRewardBasedVideo(OnRewardAdCallback, SetLoading);
    }

    public void OnRewardAdCallback(AdsResult result, string? message)
    {
        isRewardAdsSuccess = result == AdsResult.Rewarded;
        // The play's own bills are paid already, so the factor loses one: with a factor of 3 and
        // 200 bills, the bonus is 400. The cap keeps the cast to int from overflowing.
        rewardVideoPrice = isRewardAdsSuccess
            ? (int)Math.Min(int.MaxValue, (App.stageClearBonusAD - 1) * totalBill)
            : 0;

        // Paid before the message's pause, which ends with the screen if the player leaves.
        Save.AddSoftCurrency(rewardVideoPrice);
        if (!IsRunning)
            return;
        // Counts on from the play's own bills, from 200 to 600 in that example, not from zero.
        if (rewardVideoPrice > 0)
            CountUpTotal(totalBill);
        // A video that was merely closed brings no message and leaves the button in place for
        // another try.
        if (result == AdsResult.Closed)
            loadingTopPanel.Hide();
        else
            StartTask(TellOutcome(message));
    }

    /// <summary>Hears that no video can be asked for, because the device is offline.</summary>
    public void SetLoading()
    {
        loadingTopPanel.Hide();
        rewardAdsPopup.ShowOffline();
    }

    public void OnClickCloseRewardAdsPopup() => rewardAdsPopup.Node.Hide();

    private void CountUpTotal(long from)
    {
        var (label, to) = (stageClearElements.labelResultBill, PaidBill);
        UiSystem.Current.PlaySound(totalSound);
        // The share is widened to double so that large sums keep their precision; at a share of 1
        // the label shows exactly the target.
        Tween.Value(label.Node, 0, 1, StepSeconds, share => Write(from + (long)((to - from) * (double)share)));

        void Write(long shown) => label.Text = GTools.TryStringFormat("{0}", shown);
    }

    private IEnumerator<Wait> TellOutcome(string? message)
    {
        if (isRewardAdsSuccess)
        {
            yield return Wait.Seconds(RewardVideoBox.DelaySeconds);
            var format = Tables.GetLang("MissionDailyCollectSoftCurrencyKey");
            rewardAdsPopup.ShowReward(GTools.TryStringFormat(format, GTools.WithThousands(rewardVideoPrice)));
        }
        else
            rewardAdsPopup.ShowFailure(message);
        loadingTopPanel.Hide();
        rewardADButton.Hide();
        // Laid out again after the button is hidden, so that the grid closes the gap.
        buttonGrid.Reposition();
    }
}
