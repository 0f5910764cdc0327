namespace Ashfang.Game.Platform;

/// <summary>Supplies rewarded videos. Every answer and event arrives on the game's thread.</summary>
public interface IAdService
{
    void Initialize();

    /// <summary>Answers with an ad and no error, or with no ad and a readable error.</summary>
    void LoadRewarded(string adUnitId, Action<IRewardedAd?, string?> answer);
}

/// <summary>One loaded video, which can be shown once.</summary>
public interface IRewardedAd
{
    /// <summary>Raised once after a show, after the reward if there was one.</summary>
    event Action Closed;

    void Show(Action<AdReward> onReward);

    void Destroy();
}

public sealed record AdReward(string Type, double Amount);
