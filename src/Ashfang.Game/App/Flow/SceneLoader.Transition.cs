using Ashfang.Game.Platform;

namespace Ashfang.Game.App.Flow;

// The course of a transition: cover, load the empty scene, load the target, wait for it to build itself, uncover.
public sealed partial class SceneLoader
{
    private Node? goUI;
    private UILoadingPanel loadingPanel = null!;

    /// <summary>The old scene has gone and the cover has not begun to: only now can the transition be ended.</summary>
    private bool isAwaitingTarget;

    /// <summary>The target has built itself and the cover is fading away.</summary>
    private bool isGoing;

    private bool HasMusic => !string.IsNullOrEmpty(bgmName);

    /// <summary>Starts the transition. While another one runs, the request is dropped.</summary>
    public static void AsyncLoadScene(SceneLoader loader)
    {
        if (isLoading)
        {
            if (loader != sInstance)
                loader.Node.Destroy();
            return;
        }
        World.Current.State<Running>().Loader = loader;
        Scenes.Keep(loader.Node);
        loader.StartTask(loader.Cover());
    }

    /// <summary>The target scene has built itself. False when no transition was waiting for that.</summary>
    public static bool AsyncLoadSceneEnd()
    {
        if (sInstance is not { isAwaitingTarget: true } loader)
            return false;
        loader.Uncover();
        return true;
    }

    /// <summary>A scene could not be built: goes to the lobby instead, or ends the game if that was the lobby.</summary>
    public static void GiveUp(SceneLoadMode mode, string scene)
    {
        if (
            mode
            is SceneLoadMode.eSceneLogo
                or SceneLoadMode.eSceneTitle
                or SceneLoadMode.eSceneMain
                or SceneLoadMode.eSceneExit
        )
        {
            GApp.Fail($"the scene \"{scene}\" could not be built.");
            return;
        }

        Log.Warning($"The scene \"{scene}\" could not be built; going back to the lobby.");
        if (sInstance is not { isAwaitingTarget: true } loader)
        {
            AsyncLoadScene(ToLobby(SceneLoadMode.eSceneMain));
            return;
        }
        loader.StopTasks();
        loader.AimAtLobby(SceneLoadMode.eSceneMain).StartTask(loader.SwapScenes());
    }

    private IEnumerator<Wait> Cover()
    {
        var app = GApp.Instance;
        var preparing = app.StartTask(Prepare(app));
        yield return preparing;
        if (preparing.HasFailed)
        {
            GApp.Fail("the managers or the loading screen could not be made.");
            yield break;
        }

        loadingPanel.Ready(isHideSkullAnim, isViewProgressTip);
        loadingPanel.FadeOut(
            fadeTime,
            () =>
            {
                loadingPanel.ViewProgressTip();
                StartTask(SwapScenes());
            }
        );
        if (HasMusic)
            app.soundMgr.FadeInBGM(fadeTime);
    }

    private IEnumerator<Wait> Prepare(GApp app)
    {
        yield return Wait.Success(app.StartTask(app.MakeMgrs()));
        yield return Wait.Success(app.StartTask(app.MakeUI(GCVs.PATH_UI_ROOT_LOADING, root => goUI = root)));
        Scenes.Keep(goUI!);
        loadingPanel = goUI!.GetInChildren<UILoadingPanel>() ?? throw new MissingContentException("loading panel");
    }

    private IEnumerator<Wait> SwapScenes()
    {
        // The empty scene in between frees the old one before the new one is built.
        isAwaitingTarget = false;
        yield return StartTask(Follow(Scenes.Load(GCVs.STR_SCENE_LOADING), null));

        isAwaitingTarget = true;
        var target = Scenes.Load(sceneName);
        yield return StartTask(Follow(target, onProgress));
        GApp.Instance.soundMgr.ReleaseCloneSounds();
        GApp.Instance.soundMgr.StopEFXSound();

        // Without a maker nothing would ever end the transition.
        var isInert = !target.HasFailed && isAwaitingTarget && Scenes.Find<SceneMaker>() is null;
        if (isInert)
            Log.Error($"The scene \"{sceneName}\" has no {nameof(SceneMaker)}.");
        if (target.HasFailed || isInert)
            GiveUp(sceneLoadMode, sceneName);
    }

    private static IEnumerator<Wait> Follow(SceneLoad load, Action<float>? report)
    {
        while (!load.IsDone)
        {
            report?.Invoke(load.Progress);
            yield return Wait.NextFrame;
        }
        report?.Invoke(1);
    }

    private void Uncover()
    {
        isAwaitingTarget = false;
        isGoing = true;
        KillTimeScale();
        Time.Scale = 1;
        if (HasMusic)
        {
            GApp.Instance.soundMgr.PlayBGM(bgmName!);
            GApp.Instance.soundMgr.FadeOutBGM(2 * fadeTime);
        }
        Guarded(onComplete);
        loadingPanel.HideProgressTip();
        loadingPanel.FadeIn(fadeTime, Finish);
        World.Current.Service<IDevice>().ReleaseMemory();
    }

    private void Finish()
    {
        foreach (var node in new[] { goUI!, Node })
        {
            node.Hide();
            node.Destroy();
        }
        World.Current.State<Running>().Loader = null;
        Breadcrumb.Leave(sceneName);
    }
}
