using Ashfang.Game.Platform;

namespace Ashfang.Game.App.Ads;

/// <summary>How a request for a rewarded video ends. A screen pays only on <see cref="Rewarded"/>.</summary>
public enum AdsResult
{
    LoadFail = 0,
    Rewarded = 1,
    Closed = 2,
}

/// <summary>The bridge to advertising. It keeps one rewarded video loaded, and answers each request at most once.</summary>
public sealed partial class AdMgr : Component
{
    /// <summary>Game seconds that a request waits for its video to load.</summary>
    private const int waitingTime = 10;

    private const float LoadFailureDelaySeconds = 0.5f;

    private Action<AdsResult, string?>? resultCallback;
    private TaskHandle? showTask;
    private TaskHandle? loadFailureTask;
    private IRewardedAd? _RewardBasedVideo;
    private AdReward? _RewardBasedVideoResult;
    private bool isRewardVideoLoadStart;
    private bool isRewardVideoLoadLoaded;
    private bool isPlayReward;

    public bool isInit { get; private set; }

    /// <summary>An advert occupies the screen.</summary>
    public bool isPlayAds { get; private set; }

    public string ADMobUnitIDForRewardVideo { get; private set; } = "";

    private static IAdService Service => World.Current.Service<IAdService>();
    private static bool IsOnline => World.Current.Service<IDevice>().IsNetworkReachable;

    /// <summary>Starts the service, once. The title screen calls it when the consent step has been passed.</summary>
    public void Initialize()
    {
        if (isInit)
            return;
        isInit = true;
        currentPlayCount = 0;
        ConfigureADMob();
    }

    public void LoadRewarded()
    {
        if (!IsOnline || isPlayReward || isRewardVideoLoadStart || isRewardVideoLoadLoaded)
            return;
        isRewardVideoLoadStart = true;
        DropVideo();
        Service.LoadRewarded(ADMobUnitIDForRewardVideo, HandleRewardedAdLoad);
    }

    /// <param name="resultCallback">The answer, with the reason when the video failed to load.</param>
    /// <param name="closeCallback">Answers in its place, at once, when the device is offline.</param>
    public void ShowRewardBasedVideo(Action<AdsResult, string?>? resultCallback, Action? closeCallback)
    {
        if (!IsOnline || isPlayReward)
        {
            closeCallback?.Invoke();
            return;
        }
        StopWaiting();
        this.resultCallback = resultCallback;
        LoadRewarded();
        showTask = StartTask(StartShowAd());
    }

    private void ConfigureADMob()
    {
        Service.Initialize();
        ADMobUnitIDForRewardVideo = BuildSettings.Current.AdUnitRewardVideo;
        LoadRewarded();
    }

    private IEnumerator<Wait> StartShowAd()
    {
        for (var timer = 0f; isRewardVideoLoadStart && timer <= waitingTime; timer += Time.Delta)
            yield return Wait.NextFrame;

        if (isRewardVideoLoadLoaded && _RewardBasedVideo is { } video)
        {
            // An earlier load's failure must not answer a request whose video is now playing.
            loadFailureTask?.Stop();
            isPlayAds = isPlayReward = true;
            video.Show(OnRewardBasedVideoRewarded);
        }
        else
            OnVideoAdFailedToLoad();
    }

    private void OnVideoAdFailedToLoad()
    {
        isRewardVideoLoadStart = false;
        Answer(AdsResult.LoadFail, $"Waiting TimeOut {waitingTime}Sec");
    }

    private void HandleRewardedAdLoad(IRewardedAd? ad, string? error)
    {
        // A load that had been given up can still answer, after a later one has.
        if (isPlayReward || isRewardVideoLoadLoaded)
        {
            ad?.Destroy();
            return;
        }

        isRewardVideoLoadStart = false;
        if (ad is not null && error is null)
        {
            _RewardBasedVideo = ad;
            isRewardVideoLoadLoaded = true;
            ad.Closed += OnRewardBasedVideoClosed;
        }
        else if (resultCallback is not null)
        {
            if (loadFailureTask is not { IsDone: false })
                loadFailureTask = StartTask(RewardAdLoadFail(error));
            LoadRewarded();
        }
    }

    private IEnumerator<Wait> RewardAdLoadFail(string? error)
    {
        yield return Wait.Seconds(LoadFailureDelaySeconds);
        Answer(AdsResult.LoadFail, error);
    }

    private void OnRewardBasedVideoRewarded(AdReward reward) => _RewardBasedVideoResult = reward;

    private void OnRewardBasedVideoClosed()
    {
        var result = _RewardBasedVideoResult is { Amount: > 0 } ? AdsResult.Rewarded : AdsResult.Closed;
        isPlayReward = isRewardVideoLoadLoaded = false;
        Answer(result, null);
    }

    /// <summary>Ends the request before its screen hears of it, so that the screen may ask again at once.</summary>
    private void Answer(AdsResult result, string? message)
    {
        var callback = resultCallback;
        resultCallback = null;
        _RewardBasedVideoResult = null;
        isPlayAds = false;
        StopWaiting();
        LoadRewarded();
        callback?.Invoke(result, message);
    }

    private void StopWaiting()
    {
        showTask?.Stop();
        loadFailureTask?.Stop();
    }

    private void DropVideo()
    {
        _RewardBasedVideo?.Closed -= OnRewardBasedVideoClosed;
        _RewardBasedVideo?.Destroy();
        _RewardBasedVideo = null;
    }
}
