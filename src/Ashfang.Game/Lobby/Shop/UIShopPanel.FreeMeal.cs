/*
 * Gives a food refill in return for a rewarded video. BuyStaminaRF sets pitem_Ads and
 * maxStamina_Ads and then starts the ad here; the screen and the hardware key stay locked until
 * OnAdCallback has the result. A reward uses up one free charge and fills the food.
 */
using Ashfang.Game.App.Ads;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.Widgets;
using Ashfang.Game.Platform;
using Ashfang.Game.Profile;

namespace Ashfang.Game.Lobby.Shop;

// The refill of food that a rewarded video pays for.
public sealed partial class UIShopPanel
{
    /// <summary>
    /// Written just before the ad starts and read when it pays, so the reward matches what was
    /// clicked.
    /// </summary>
    private ProductItem pitem_Ads = null!;
    private int maxStamina_Ads;

    public required RewardVideoBox rewardAdsPopup { get; init; }

    public void OnClickCloseRewardAdsPopup() => rewardAdsPopup.Node.Hide();

    private void ShowFreeStaminaRewardVideoAd()
    {
        if (!World.Current.Service<IDevice>().IsNetworkReachable)
        {
            rewardAdsPopup.ShowOffline();
            return;
        }
        root.wallPanel.LockWithAnim();
        root.navi.LockHWKey();
        // Closing the ad runs the same callback with Closed, which pays nothing but still releases
        // both locks.
        App.adMgr.ShowRewardBasedVideo(OnAdCallback, () => OnAdCallback(AdsResult.Closed, null));
    }

    private void OnAdCallback(AdsResult result, string? message)
    {
        // Paid before anything is shown, because the shop or the whole lobby may have gone meanwhile.
        var isPaid = result == AdsResult.Rewarded && AddRewardAds();
        if (!this.IsAlive())
            return;
        root.navi.UnlockHWKey();
        root.wallPanel.UnlockWithAnim();
        if (isPaid)
            ShowBought();
        else if (result == AdsResult.LoadFail && IsRunning)
            rewardAdsPopup.ShowFailure(message);
    }

    private bool AddRewardAds()
    {
        // The charge is used up first; without one, no food is given and nothing is logged.
        if (!App.slMgr.TryConsumeFreeChargingStamina())
            return false;
        App.gaMgr.LogEconomy("FoodFreeCharging", pitem_Ads.itemID, App.sgMgr.stamina);
        App.sgMgr.ChargeStamina(maxStamina_Ads, SaveGameMgr.KeepChargePeriod);
        App.achieveKeeper.BoughtProductItem(pitem_Ads.itemID, maxStamina_Ads);
        return true;
    }
}
