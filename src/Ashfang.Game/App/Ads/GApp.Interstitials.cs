using Ashfang.Game.Profile;

namespace Ashfang.Game.App;

// The gates that screens ask before they show an interstitial.
public sealed partial class GApp
{
    private const int FirstAdvertStage = 1060;
    private const int LastStageOfFirstEpisode = 1150;

    /// <summary>Set when a play is started, cleared when it is left or an interstitial has closed.</summary>
    public bool isStageStart;

    public bool IsStage6Clear() => HasCleared(FirstAdvertStage);

    public bool IsStage15Clear() => HasCleared(LastStageOfFirstEpisode);

    public bool IsShowInterstitialAd_Normal() => IsStage6Clear();

    /// <summary>The gate after a stage. Within the first episode it opens only every second time that it is asked.</summary>
    public bool IsShowInterstitialAd()
    {
        if (!IsStage6Clear() || !isStageStart)
            return false;
        if (IsStage15Clear())
            return true;

        var isDue = SecurityPlayerPrefs.GetInt(PrefsKeys.KeyShowStageClearAdCnt, 0) > 0;
        SecurityPlayerPrefs.SetInt(PrefsKeys.KeyShowStageClearAdCnt, isDue ? 0 : 1);
        return isDue;
    }

    private bool HasCleared(int stageID) => sgMgr.GetStageACL(stageID) is { successCount: > 0 };
}
