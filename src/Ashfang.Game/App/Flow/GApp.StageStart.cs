/*
 * Spends stamina on a stage and starts the transition to its scene, once the managers exist. The
 * stage ID is not passed along: ScenePlay reads sgMgr.currentStageID, so that must be set by the
 * time the scene builds itself.
 */
using Ashfang.Game.App.Flow;

namespace Ashfang.Game.App;

// Paying for a stage and going there.
public sealed partial class GApp
{
    private static readonly string[] PlayTunes = ["BGM_Play_1", "BGM_Play_2", "BGM_Play_3"];

    /// <summary>False, with nothing spent, when stamina is short or another transition is running.</summary>
    public bool TryPlayStage(string sceneName, int consumeStamina, bool isRetryPlay, bool isStageAutoPlay)
    {
        // Loading is tested before anything is spent, because AsyncLoadScene drops a request made
        // during another transition.
        if (SceneLoader.isLoading || !sgMgr.HasStamina(consumeStamina, out var isUnlimited))
            return false;
        if (!isUnlimited && !sgMgr.TryConsumeStamina(consumeStamina, GTools.GetUnixTimestampWithUtc()))
            return false;

        sgMgr.SavePlayedTime();
        if (!isRetryPlay)
            gameSigner.TrySynchronizeWithCloud(null);

        SceneLoader.AsyncLoadScene(
            SceneLoader
                .Loader()
                .SetSceneName(sceneName)
                .SetSceneMode(SceneLoadMode.eScenePlay)
                .SetViewProgressTip(true)
                .SetBGM(PlayTunes[MT19937.Range(0, PlayTunes.Length)])
                .SetStageAutoPlay(isStageAutoPlay)
        );
        return true;
    }
}
