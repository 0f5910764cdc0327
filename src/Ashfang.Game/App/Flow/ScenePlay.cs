/*
 * Turns a loaded scene into a playable stage. SceneMaker runs Ready and ends the transition when
 * it is done. Step starts a part as a task on GApp and passes its failure on, so one failed part
 * fails the build and SceneMaker gives up, which leads back to the lobby. The order carries
 * dependencies: the record is begun before reward buffs are added, and the camera needs both the
 * stage and the hero.
 */
using Ashfang.Game.Combat;
using Ashfang.Game.Data;
using Ashfang.Game.DevTools;
using Ashfang.Game.Stage.Hud;
using static Ashfang.Game.Data.GameEnums;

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
        // In a transition the stage was already chosen in sgMgr, so only a scene opened directly
        // takes the test ID. An ID without a stage row throws below and fails the build.
        if (!SceneLoader.isLoading)
            App.sgMgr.SetCurrentStageID(thatTestStageID);
        var stageID = App.sgMgr.currentStageID;
        var stage = App.dataMgr.GetStagePropertyByID(stageID) ?? throw new MissingContentException($"stage {stageID}");

        App.resultMgr.BeginToCollectRecord(
            stage,
            App.sgMgr.CountCompletionMission(),
            App.missionMgr.IsAttendanceCompletion()
        );
        App.sgMgr.TryRemoveExpirationItems();
        CollectRewardBuffs();
        yield return Step(App.ReadyStageMgr(stageID));
        App.missionMgr.BeginStageMissions(stage.missionIDs);
        yield return Step(App.MakeHero(App.sgMgr.heroID));
        yield return Step(FocusCamera(stage.clearType));
        GTools.MakeComponentForUnitEditor<ConsoleInputerPlay>()?.Ready();
        yield return Step(
            App.MakeUI(GCVs.PATH_UI_ROOT_PLAY, root => ReadyScreen(root.Require<UIRootPlay5>(), stageID))
        );

        App.adMgr.RequestBottomBanner();
        StageStats.Log("StageOpen", App.sgMgr.heroLv);
        App.adMgr.TryIncreaseResultInterstitialCount();
        // This wait is part of Ready, so SceneMaker cannot end the transition before it is over.
        yield return Wait.RealSeconds(SettleRealSeconds);
    }

    private static Wait Step(IEnumerator<Wait> task) => Wait.Success(App.StartTask(task));

    private static void CollectRewardBuffs()
    {
        var now = GTools.GetUnixTimestampWithUtc();
        foreach (var itemID in App.dataMgr.GetItemDataByProperty(eItemExpiration))
        {
            // With now at 1000, a euts of 1000 or 1500 passes and 999 does not. An item that is
            // not in the inventory gives null, which makes the comparison false. The item must
            // also have a property in the reward buff range.
            if (
                App.sgMgr.FindInvItemByID(itemID)?.euts >= now
                && App.dataMgr.GetItemDataByID<ItemData>(itemID) is { } item
                && item.HasPropertyByRange(eBuffRewardBegin, eBuffRewardEnd)
            )
                App.resultMgr.AddBuffRewardItem(item);
        }
    }

    private static IEnumerator<Wait> FocusCamera(GameEnums clearType)
    {
        // A clear type without a case of its own gets the break path.
        var focusPath = clearType switch
        {
            eClearHunt => GCVs.PATH_CAMERA_FOCUS_HUNT,
            eClearDefence => GCVs.PATH_CAMERA_FOCUS_DEFENCE,
            eClearSurvive => GCVs.PATH_CAMERA_FOCUS_SURVIVE,
            eClearChase => GCVs.PATH_CAMERA_FOCUS_CHASE,
            _ => GCVs.PATH_CAMERA_FOCUS_BREAK,
        };
        var mark = App.stageMgr.transformHero;
        // A defence stage is watched from the mark and the others from the hero, who must
        // therefore exist before this runs.
        var target = (clearType == eClearDefence ? mark : null) ?? App.heroPropertyCache!.Node;
        yield return Step(GApp.LoadResourceAync(focusPath, focus => App.cameraMgr.Focus(focus, target)));
        // A stage without its mark starts the hero at its root, which holds the whole stage.
        if (mark != App.stageMgr.Node)
            mark.Hide();
    }

    private static void ReadyScreen(UIRootPlay5 screen, int stageID)
    {
        // A scene opened without a transition has no loader, and then auto play is off.
        screen.Ready(SceneLoader.sInstance?.isStageAutoPlay ?? false);
        App.MakeTutorMgr(screen.tutorKit, stageID);
    }
}
