using System.Globalization;

namespace Ashfang.Game.App.Flow;

/// <summary>Builds a stage: managers, record, stage, missions, hero, camera, screen and tutorials, in that order.</summary>
public sealed class ScenePlay : Component
{
    /// <summary>Lets the hero land and the camera settle behind the cover.</summary>
    private const float SettleRealSeconds = 0.2f;

    private static GApp App => GApp.Instance;

    /// <param name="thatTestStageID">The stage to play when the scene was opened without a transition.</param>
    public IEnumerator<Wait> Ready(int thatTestStageID)
    {
        yield return Step(App.MakeMgrs());
        yield return Step(App.MakeMgrsForPlay());
        if (!SceneLoader.isLoading)
            App.sgMgr.SetCurrentStageID(thatTestStageID);
        var stageID = App.sgMgr.currentStageID;
        var stage = App.dataMgr.GetStagePropertyByID(stageID) ?? throw new MissingContentException($"stage {stageID}");

        App.sgMgr.TryRemoveExpirationItems();
        yield return Step(App.ReadyStageMgr(stageID));
        App.missionMgr.BeginStageMissions(stage.missionIDs);
        yield return Step(App.MakeHero(App.sgMgr.heroID));

        App.adMgr.RequestBottomBanner();
        App.gaMgr.LogEvent("StageStats", "StageOpen", stageID.ToString(CultureInfo.InvariantCulture), App.sgMgr.heroLv);
        App.adMgr.TryIncreaseResultInterstitialCount();
        yield return Wait.RealSeconds(SettleRealSeconds);
    }

    private static Wait Step(IEnumerator<Wait> task) => Wait.Success(App.StartTask(task));
}
