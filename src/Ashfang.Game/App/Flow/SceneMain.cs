/*
 * Builds the lobby in order: managers, UI root, the root's own Ready, then the camera. SceneMaker
 * runs Ready and ends the transition on success, or gives up if a step fails.
 */
using Ashfang.Game.Lobby.Root;

namespace Ashfang.Game.App.Flow;

/// <summary>Builds the lobby.</summary>
public sealed class SceneMain : Component
{
    public UIRootMain4 main4 { get; private set; } = null!;

    public IEnumerator<Wait> Ready(SceneLoadMode mode)
    {
        var app = GApp.Instance;
        yield return Wait.Success(StartTask(app.MakeMgrs()));
        yield return Wait.Success(
            StartTask(app.MakeUI(GCVs.PATH_UI_ROOT_MAIN, root => main4 = root.Require<UIRootMain4>()))
        );
        yield return Wait.Success(StartTask(main4.Ready(mode)));
        yield return Wait.Success(
            StartTask(GApp.LoadResourceAync(GCVs.PATH_CAMERA_MAN, template => template.Instantiate()))
        );

        // An ID of zero or below gets the first default stage; if that list is empty, the ID stays
        // as it is.
        if (app.sgMgr.currentStageID <= 0 && app.dataMgr.conf.defaultStages is [var firstStage, ..])
            app.sgMgr.SetCurrentStageID(firstStage);
        app.adMgr.RequestBottomBanner();
    }
}
