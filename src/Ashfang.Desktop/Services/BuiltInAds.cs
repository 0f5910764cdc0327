using Ashfang.Content.Screens.Shell;
using Ashfang.Game.Platform;

namespace Ashfang.Desktop.Services;

/// <summary>Answers every load with the game's own clip, which needs no account and no network.</summary>
public sealed class BuiltInAds : IAdService
{
    public void Initialize() => Log.Info("Reward videos are built in.");

    public void LoadRewarded(string adUnitId, Action<IRewardedAd?, string?> answer) =>
        Later.Call(() => answer(new Clip(), null));

    private sealed class Clip : IRewardedAd
    {
        public event Action? Closed;

        public void Show(Action<AdReward> onReward) =>
            RewardedClip.Show(() => onReward(new AdReward("clip", 1)), () => Closed?.Invoke());

        public void Destroy() => Closed = null;
    }
}
