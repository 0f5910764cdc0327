/*
 * Tests the scene transition: a cover closes, the old scene is replaced, the new one loads and the
 * cover opens again. AsyncLoadScene takes a loader built by chained calls, and isLoading and
 * isUncovering tell how far it has come. The tests also check what happens to input, music and
 * time scale meanwhile, how missing content leads back to the lobby or ends the game, and when
 * stamina is charged.
 */
using Ashfang.Content.Screens.Shell;
using Ashfang.Engine.Input;
using Ashfang.Game.App;
using Ashfang.Game.App.Flow;
using Ashfang.Game.Lobby.Root;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.App;

public sealed class SceneLoaderTests
{
    private const string BareStage = "BareStage";

    /// <summary>
    /// A play scene with nothing but its maker, so that stage starts and their failures can be
    /// tested without a full stage.
    /// </summary>
    private static readonly TestSetup WithBareStage = new()
    {
        Content = catalog => catalog.AddScene(BareStage, () => [ShellContent.Maker(SceneLoadMode.eScenePlay)]),
    };

    [Fact]
    public void ATransitionCoversLoadsAndUncoversEvenWhileTimeStandsStill()
    {
        using var game = TestGame.InLobby();
        var oldLobby = game.Find<UIRootMain4>();
        List<float> progress = [];
        var completions = 0;
        // Stopping game time proves that the transition runs on real time. It also has to set the
        // scale back to 1 by its end.
        Time.Scale = 0;

        SceneLoader.AsyncLoadScene(
            SceneLoader
                .ToLobby(SceneLoadMode.eSceneMain)
                .SetBGM("BGM_Play_2")
                .SetViewProgressTip(true)
                .OnProgress(progress.Add)
                .OnComplete(() => completions++)
        );
        // A request made during a transition is ignored, so the lobby still loads and the first
        // loader's callbacks are the ones that run.
        SceneLoader.AsyncLoadScene(SceneLoader.Loader().SetSceneName("Dropped"));
        game.Run(0.5f);
        // Half a second in, the cover already blocks all input although the old lobby is still
        // there.
        Assert.Empty(game.Reachable);
        Assert.True(oldLobby.IsAlive() && game.Device.KeepAwake);

        game.RunUntil(() => !oldLobby.IsAlive());
        Assert.Contains(
            game.Find<UILoadingPanel>().labelTip.Text,
            game.App.dataMgr.loadingTipPack.Select(game.App.dataMgr.GetLang)
        );
        Assert.Equal(0, game.App.soundMgr.bgm!.Volume);

        game.RunUntil(() => completions > 0);
        // Completion is reported before the cover opens, and the opening takes the 1.5 seconds
        // measured here.
        Assert.Equal(1.5, game.RunUntil(() => !SceneLoader.isLoading), tolerance: 0.05);
        // The extra time lets the music reach full volume and would reveal a second completion.
        game.Run(1.6f);
        Assert.Equal((1, 1f), (completions, Time.Scale));
        Assert.Equal([0, 0.5f, 1], progress);
        Assert.Equal(("BGM_Play_2", 1f), (game.App.soundMgr.bgmName, game.App.soundMgr.bgm.Volume));
        Assert.False(game.Device.KeepAwake);
        Assert.NotEmpty(game.Reachable);
    }

    [Fact]
    public void TheBackKeyDoesNothingUnderTheCover()
    {
        using var game = TestGame.InLobby();
        game.Run(1);
        SceneLoader.AsyncLoadScene(SceneLoader.ToLobby(SceneLoadMode.eSceneMain));
        // Three frames bring the transition under way before the key is pressed.
        game.Step(3);
        var before = game.Texts;

        game.Press(Key.Escape);
        game.Run(0.3f);

        Assert.Equal(before, game.Texts);
    }

    [Fact]
    public void TheBackKeyWhileTheCoverGoesIsKeptForTheScreenComingIntoSight()
    {
        using var game = TestGame.InLobby();
        game.Run(1);
        SceneLoader.AsyncLoadScene(SceneLoader.ToLobby(SceneLoadMode.eSceneMain));
        game.RunUntil(() => SceneLoader.isUncovering, seconds: 10);
        // Half a second into the uncovering the key is no longer swallowed as it is under the
        // closed cover. It is held until the transition ends and then opens the lobby's quit
        // popup.
        game.Run(0.5f);

        game.Press(Key.Escape);
        game.FinishTransition();

        game.RunUntil(() => game.Places.LastOrDefault() == "POPUP_QUIT", seconds: 1);
    }

    [Fact]
    public void SlowMotionRunsOnRealTimeAndEndsWithTheTransition()
    {
        using var game = TestGame.WithManagers();
        SceneLoader.TweenSlowMotion(0.25f, 1, 3);
        game.Run(1.5f);
        // Halfway through the 3 seconds the scale is still close to its start. At this speed 3
        // seconds of game time would take far longer than the real 3 after which it is back at 1.
        Assert.InRange(Time.Scale, 0.25f, 0.3f);
        game.Run(1.5f);
        Assert.Equal(1, Time.Scale);

        // A minute of slow motion is cut short here by the transition, which must leave the scale
        // at 1.
        SceneLoader.TweenSlowMotion(0.25f, 1, 60);
        game.GoTo(SceneLoader.ToLobby(SceneLoadMode.eSceneMain));
        game.Step();
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// The cases are an unknown scene, a scene without a SceneMaker, an unknown stage and a spawner
    /// prefab that does not exist. The last column is the part of the error that names what is
    /// missing.
    /// </summary>
    [Theory]
    [InlineData("Nowhere", 1010, "", "\"Nowhere\"")]
    [InlineData(GCVs.STR_SCENE_LOADING, 1010, "", "has no SceneMaker")]
    [InlineData(BareStage, 999_999, "", "stage 999999")]
    [InlineData(BareStage, 1010, "Prefabs/Stages/Lost", "\"Prefabs/Stages/Lost\"")]
    public void WhatIsMissingIsNamedAndTheGameReturnsToTheLobby(string scene, int stageID, string spawner, string named)
    {
        using var game = TestGame.WithManagers(WithBareStage);
        game.ExpectError(named);
        game.App.dataMgr.GetStagePropertyByID(1010)!.prefabSpawner = spawner;
        // The stage has to be chosen before the transition, because the error is expected while
        // its scene loads.
        game.App.sgMgr.SetCurrentStageID(stageID);

        game.GoTo(SceneLoader.Loader().SetSceneName(scene).SetSceneMode(SceneLoadMode.eScenePlay));

        Assert.True(game.HasLogged(named));
        Assert.True(game.Find<UIRootMain4>().emptyPanel.Node.IsActive);
        Assert.Equal(GCVs.SOUND_BGM_UI, game.App.soundMgr.bgmName);
    }

    /// <summary>
    /// Each of these templates is needed to show the lobby, so when building one throws there is
    /// nothing to fall back on and the game exits with code 1.
    /// </summary>
    [Theory]
    [InlineData(GCVs.PATH_UI_ROOT_MAIN)]
    [InlineData(GCVs.PATH_UI_ROOT_LOADING)]
    [InlineData(GCVs.PATH_SOUND_MGR)]
    public void WithoutALobbyToReturnToTheGameEndsAndSaysWhy(string brokenTemplate)
    {
        using var game = TestGame.AtBoot(
            new()
            {
                Content = catalog => catalog.Add(brokenTemplate, () => throw new InvalidOperationException("Broken")),
            }
        );
        game.ExpectError("Broken");
        // Two errors are expected: the cause itself, and the closing message, which must be the
        // last entry in the log.
        game.ExpectError("cannot go on");

        game.RunUntil(() => game.World.ExitCode is not null);

        Assert.Equal(1, game.World.ExitCode);
        Assert.StartsWith("Ashfang cannot go on", game.LogEntries[^1].Message);
    }

    [Fact]
    public void AStageStartIsPaidForOnlyWhenItGoesAhead()
    {
        using var game = TestGame.WithManagers(WithBareStage);
        var full = game.App.sgMgr.stamina;

        // One point more than the player has is refused, and no transition may begin.
        Assert.False(game.App.TryPlayStage(BareStage, (int)full + 1, false, false));
        Assert.False(SceneLoader.isLoading);
        Assert.True(game.App.TryPlayStage(BareStage, 3, false, isStageAutoPlay: true));
        // This start is affordable but comes while the accepted one is loading, so it is refused.
        // Stamina therefore drops by 3 and not by 6.
        Assert.False(game.App.TryPlayStage(BareStage, 3, false, false));

        Assert.Equal(full - 3, game.App.sgMgr.stamina);
        // The loader still holds the settings of the accepted start, with auto play on, although
        // the refused call passed false.
        Assert.True(SceneLoader.sInstance is { sceneName: BareStage, isStageAutoPlay: true, isViewProgressTip: true });
        Assert.NotNull(game.App.soundMgr.FindSource(SceneLoader.sInstance.bgmName));
    }
}
