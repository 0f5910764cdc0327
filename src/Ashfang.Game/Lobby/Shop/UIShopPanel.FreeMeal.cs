using Ashfang.Engine.UI;
using Ashfang.Game.App.Ads;
using Ashfang.Game.Data;
using Ashfang.Game.Platform;

namespace Ashfang.Game.Lobby.Shop;

// The refill of food that a rewarded video pays for.
public sealed partial class UIShopPanel
{
    public required Node rewardAdsPopup { get; init; }
    public required Label labelAdsTitle { get; init; }
    public required Label labelAdsDescription { get; init; }

    public void OnClickCloseRewardAdsPopup()
    {
        rewardAdsPopup.Hide();
        root.navi.customPopupBackCallback = null;
    }

    private void ShowFreeStaminaRewardVideoAd(ProductItem product, int maxStamina)
    {
        if (!World.Current.Service<IDevice>().IsNetworkReachable)
        {
            ShowMessage("POPUP_DIALOG_TITLE_MASSAGE", App.dataMgr.GetLang("POPUP_UNABLE_CONNECT_NETWORK"));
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
                ShowMessage(
                    "POPUP_AD_REWARD_FAIL_TITLE",
                    $"{App.dataMgr.GetLang("POPUP_AD_REWARD_FAIL_DESC")}\n\n{message}"
                );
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

    private void ShowMessage(string titleKey, string description)
    {
        labelAdsTitle.Text = App.dataMgr.GetLang(titleKey);
        labelAdsDescription.Text = description;
        rewardAdsPopup.Show();
        root.navi.customPopupBackCallback = OnClickCloseRewardAdsPopup;
    }
}
