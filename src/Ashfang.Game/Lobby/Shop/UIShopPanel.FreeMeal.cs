using Ashfang.Game.App.Ads;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.Widgets;
using Ashfang.Game.Platform;

namespace Ashfang.Game.Lobby.Shop;

// The refill of food that a rewarded video pays for.
public sealed partial class UIShopPanel
{
    public required RewardVideoBox rewardAdsPopup { get; init; }

    public void OnClickCloseRewardAdsPopup() => rewardAdsPopup.Node.Hide();

    private void ShowFreeStaminaRewardVideoAd(ProductItem product, int maxStamina)
    {
        if (!World.Current.Service<IDevice>().IsNetworkReachable)
        {
            rewardAdsPopup.ShowOffline();
            return;
        }

        root.wallPanel.LockWithAnim();
        root.navi.LockHWKey();
        App.adMgr.ShowRewardBasedVideo(OnAdCallback, () => OnAdCallback(AdsResult.Closed, null));

        void OnAdCallback(AdsResult result, string? message)
        {
            // Paid before anything is shown, because the shop or the whole lobby may have gone meanwhile.
            var isPaid = result == AdsResult.Rewarded && AddRewardAds(product, maxStamina);
            if (!this.IsAlive())
                return;

            root.navi.UnlockHWKey();
            root.wallPanel.UnlockWithAnim();
            if (isPaid)
                ShowBought();
            else if (result == AdsResult.LoadFail && IsRunning)
                rewardAdsPopup.ShowFailure(message);
        }
    }

    private static bool AddRewardAds(ProductItem product, int maxStamina)
    {
        if (!App.slMgr.TryConsumeFreeChargingStamina())
            return false;

        App.gaMgr.LogEconomy("FoodFreeCharging", product.itemID, App.sgMgr.stamina);
        App.sgMgr.ChargeStamina(maxStamina, KeepChargePeriod);
        App.achieveKeeper.BoughtProductItem(product.itemID, maxStamina);
        return true;
    }
}
