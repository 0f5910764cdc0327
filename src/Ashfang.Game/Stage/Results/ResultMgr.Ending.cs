using System.Globalization;
using Ashfang.Game.App.Flow;
using Ashfang.Game.Data;
using static Ashfang.Game.Stage.Results.ResultFlags;

namespace Ashfang.Game.Stage.Results;

// The end of a play: the stage's record, the next stage and the way back to the lobby.
public sealed partial class ResultMgr
{
    /// <summary>The stage that this result unlocked; 0 for none.</summary>
    public int opendStageID { get; private set; }

    public void ResetOpendStageID() => opendStageID = 0;

    /// <summary>
    /// Ends the play and loads the lobby; only the first call counts. Without a result nothing is paid, and the
    /// stage is still recorded as failed.
    /// </summary>
    public void GoToResult(bool hasResult, bool isSuccess)
    {
        if (hasEnded)
            return;
        hasEnded = true;
        if (hasResult)
            IncludeFlag(eResultFlagHas);
        IncludeFlag(isSuccess ? eResultFlagSuccess : eResultFlagFailure);

        SettingResult();
        PayResult();
        if (isSuccess)
            UpdateAndRewardMissions();
        if (HasFlag(eResultFlagPlay))
            UpdateStage(isSuccess);
        retryCount = revivalCount = 0;
        Save.SavePlayedTime();
        LogStageStats();
        StartTask(LeaveForLobby());
    }

    // A request is dropped while another transition runs, as the one into the stage may still do.
    private static IEnumerator<Wait> LeaveForLobby()
    {
        yield return Wait.Until(() => !SceneLoader.isLoading);
        SceneLoader.AsyncLoadScene(SceneLoader.ToLobby(SceneLoadMode.eSceneMain));
    }

    private static StageProperty? StageAfter(StageProperty stage) =>
        Tables.GetStageByIndex(stage.epIndex, stage.stageIndex + 1) ?? Tables.GetStageByIndex(stage.epIndex + 1, 0);

    private void UpdateStage(bool isSuccess)
    {
        var stageID = Save.currentStageID;
        Save.UpdateStageACL(stageID, isSuccess ? 1 : 0, isSuccess ? 0 : 1);
        if (
            !isSuccess
            || Tables.GetStagePropertyByID(stageID) is not { } stage
            || StageAfter(stage) is not { } next
            || Save.HasStageACL(next.stageID)
        )
            return;

        // Every episode is played through, so the stage just opened is the one that the lobby offers next.
        opendStageID = next.stageID;
        Save.AddStageACL(opendStageID);
        Save.SetCurrentStageID(opendStageID);
    }

    private void LogStageStats()
    {
        if (stagePty is not { } stage)
            return;
        var (action, value) =
            !HasFlag(eResultFlagHas) ? ("StageCloseToCancel", 0)
            : HasFlag(eResultFlagSuccess) ? ("StageCloseToSucceed", stage.missionIDs.Count(Save.IsCompletionMission))
            : ("StageCloseToFail", (int)MathF.Round(App.heroPropertyCache?.beh.survivalTime ?? 0));
        App.gaMgr.LogEvent("StageStats", action, AsLabel(stage.stageID), value);
        foreach (var mission in newCompleteMissionIDs)
            App.gaMgr.LogEvent("MissionStats", "MissionCompletion", AsLabel(mission.missionID), 0);
    }

    private static string AsLabel(int id) => id.ToString(CultureInfo.InvariantCulture);
}
