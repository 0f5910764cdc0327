using Ashfang.Desktop;
using Ashfang.Game.App.Flow;
using Ashfang.Game.Profile;

namespace Ashfang.Playtest.Harness;

// The places where a test can begin. The later the place, the more it costs to get there.
public sealed partial class TestGame
{
    /// <summary>The services, and no frame run yet.</summary>
    public static TestGame Empty(TestSetup? setup = null) => new(setup ?? new TestSetup());

    /// <summary>At the studio logo, as the executable starts.</summary>
    public static TestGame AtBoot(TestSetup? setup = null)
    {
        var game = Empty(setup);
        GameWorld.Boot();
        return game;
    }

    /// <summary>The tables, the profile and every other lasting manager, in an empty scene.</summary>
    public static TestGame WithManagers(TestSetup? setup = null)
    {
        var game = Empty(setup);
        game.Run(game.App.MakeMgrs());
        if (!game.setup.PlaysTutorials)
            game.SkipTutorials();
        if (!game.setup.ShowsResolutionHint)
            game.App.slMgr.IncTempStatus(TempStatus.eTempOpenedResolutionPopup);
        game.setup.Prepare?.Invoke(game);
        return game;
    }

    /// <summary>On the lobby's home screen, with the cover gone.</summary>
    public static TestGame InLobby(TestSetup? setup = null)
    {
        var game = WithManagers(setup);
        game.App.adMgr.Initialize();
        game.GoTo(SceneLoader.ToLobby(SceneLoadMode.eSceneMain));
        return game;
    }

    /// <summary>In the first moment of a stage.</summary>
    public static TestGame InStage(int stageID, TestSetup? setup = null, bool autoPlay = false)
    {
        var game = WithManagers(setup);
        game.EnterStage(stageID, autoPlay);
        return game;
    }

    /// <summary>Goes to a stage from anywhere, whether or not it is open, and for no food.</summary>
    public void EnterStage(int stageID, bool autoPlay = false) => GoTo(LoaderOfStage(stageID, autoPlay));

    /// <summary>Makes the stage the current one, and returns the transition that leads to it.</summary>
    public SceneLoader LoaderOfStage(int stageID, bool autoPlay)
    {
        var stage =
            App.dataMgr.GetStagePropertyByID(stageID) ?? throw new TestGameException($"There is no stage {stageID}.");
        App.sgMgr.SetCurrentStageID(stageID);
        return SceneLoader
            .Loader()
            .SetSceneName(stage.sceneName)
            .SetSceneMode(SceneLoadMode.eScenePlay)
            .SetStageAutoPlay(autoPlay);
    }

    /// <summary>Runs a whole transition, without its fades.</summary>
    public void GoTo(SceneLoader loader)
    {
        // A transition that is still under way would take the waiting loader with the old scene.
        Scenes.Keep(loader.Node);
        FinishTransition();
        SceneLoader.AsyncLoadScene(loader.SetFadeTime(0));
        FinishTransition();
    }

    /// <summary>Runs until the transition that is under way, if any, has taken its cover down.</summary>
    public void FinishTransition() => RunUntil(() => !SceneLoader.isLoading, seconds: 30);

    private void SkipTutorials()
    {
        foreach (var tutorial in App.dataMgr.tutorTable)
        {
            for (var plays = App.sgMgr.CountTutorial(tutorial.tutorID); plays < tutorial.playCount; plays++)
                App.sgMgr.TryTutorial(tutorial.tutorID);
        }
    }
}
