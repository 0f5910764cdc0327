using Ashfang.Desktop.Services;
using Ashfang.Engine.Tweening;
using Ashfang.Game.App;
using Ashfang.Game.Platform;

namespace Ashfang.Playtest.Harness.Services;

/// <summary>Videos that load at once and are watched to their reward, unless a test says otherwise.</summary>
public sealed class ScriptedAds : IAdService
{
    /// <summary>When set, loads fail with it.</summary>
    public string? LoadError { get; set; }

    /// <summary>Real seconds until a load answers.</summary>
    public float LoadSeconds { get; set; } = Time.FrameSeconds;

    /// <summary>Real seconds that a video stays on screen.</summary>
    public float VideoSeconds { get; set; } = 0.1f;

    /// <summary>What the viewer earns; null closes the video early.</summary>
    public AdReward? Reward { get; set; } = new("reward", 1);

    public int Initializations { get; private set; }
    public int VideosShown { get; private set; }

    public void Initialize() => Initializations++;

    public void LoadRewarded(string adUnitId, Action<IRewardedAd?, string?> answer)
    {
        var error = LoadError;
        Tween
            .After(GApp.Instance.Node, LoadSeconds, () => answer(error is null ? new Video(this) : null, error))
            .OnRealTime();
    }

    private sealed class Video(ScriptedAds script) : IRewardedAd
    {
        public event Action? Closed;

        public void Show(Action<AdReward> onReward)
        {
            script.VideosShown++;
            Tween.After(GApp.Instance.Node, script.VideoSeconds, End).OnRealTime();

            void End()
            {
                if (script.Reward is { } reward)
                    onReward(reward);
                Later.Call(() => Closed?.Invoke());
            }
        }

        public void Destroy() => Closed = null;
    }
}
