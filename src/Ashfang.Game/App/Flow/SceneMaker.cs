namespace Ashfang.Game.App.Flow;

/// <summary>Lies in every scene that a transition loads. It adds the builder that the transition's mode calls for, and goes.</summary>
public sealed class SceneMaker : Component
{
    /// <summary>The mode for when the scene is opened without a transition.</summary>
    public SceneLoadMode mode { get; init; }

    /// <summary>The stage to play in that case.</summary>
    public string strTestStageID { get; init; } = "";

    public void Ready(SceneLoadMode thatMode)
    {
        switch (thatMode)
        {
            case SceneLoadMode.eSceneLogo or SceneLoadMode.eSceneTitle or SceneLoadMode.eSceneMain:
                var lobby = Node.Add<SceneMain>();
                lobby.StartTask(Build(lobby, lobby.Ready(thatMode), thatMode));
                break;
            case SceneLoadMode.eScenePlay:
                var stage = Node.Add<ScenePlay>();
                stage.StartTask(Build(stage, stage.Ready(GTools.ParseInt(strTestStageID)), thatMode));
                break;
            case SceneLoadMode.eSceneExit:
                Node.Add<SceneExit>();
                break;
            default:
                SceneLoader.GiveUp(thatMode, Scenes.CurrentName);
                return;
        }
        Enabled = false;
        Remove();
    }

    protected override void OnStart() => Ready(SceneLoader.sInstance?.sceneLoadMode ?? mode);

    private static IEnumerator<Wait> Build(Component builder, IEnumerator<Wait> steps, SceneLoadMode mode)
    {
        var building = builder.StartTask(steps);
        yield return building;
        if (building.HasFailed)
            SceneLoader.GiveUp(mode, Scenes.CurrentName);
        else
            SceneLoader.AsyncLoadSceneEnd();
    }
}
