using Ashfang.Game.Combat;
using Ashfang.Game.Data;

namespace Ashfang.Game.Stage.Results;

// Retries and revivals. Both counts end with the result; a retry also gives the revivals back.
public sealed partial class ResultMgr
{
    public const int maxRetryCount = 2;
    public const int maxRevivalCount = 3;

    /// <summary>Hard currency for the first, second and third revival.</summary>
    private static readonly int[] RevivalPrices = [50, 80, 100];

    public int retryCount { get; private set; }
    public int revivalCount { get; private set; }
    public int remainRetryCount => maxRetryCount - retryCount;
    public int remainRevivalCount => maxRevivalCount - revivalCount;

    /// <summary>False when the retries are used up, stamina is short or the play has ended.</summary>
    public bool TryRetry(StageProperty stage)
    {
        var isAutoPlay = App.heroPropertyCache?.autoPlay.isPlaying == true;
        if (
            hasEnded
            || remainRetryCount <= 0
            || !App.TryPlayStage(stage.sceneName, stage.staminaRetry, isRetryPlay: true, isAutoPlay)
        )
            return false;

        hasEnded = true;
        retryCount++;
        revivalCount = 0;
        StageStats.Log("StageRetry", 0);
        return true;
    }

    public int GetRevivalPrice() => RevivalPrices[Math.Min(revivalCount, RevivalPrices.Length - 1)];

    /// <summary>Whether the player can afford a revival.</summary>
    public bool TryReviveHero() => Save.isCheckHardCurrency(GetRevivalPrice());

    /// <summary>Buys a revival. False, with nothing spent, when none is needed, left or affordable.</summary>
    public bool SetReviveHero()
    {
        if (
            hasEnded
            || remainRevivalCount <= 0
            || App.heroPropertyCache is not { health.isDead: true } hero
            || !Save.SubHardCurrency(GetRevivalPrice())
        )
            return false;

        revivalCount++;
        hero.beh.Revive();
        return true;
    }
}
