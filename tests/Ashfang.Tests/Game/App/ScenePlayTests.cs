/*
 * Plays stages through the test harness and checks what surrounds them: reward buffs at entry, a
 * build with time stopped, and a scene loaded by name. Each test owns its TestGame, acts on it,
 * then reads results from the managers on game.App.
 */
using Ashfang.Content.Screens.Shell;
using Ashfang.Game.App.Flow;
using Ashfang.Game.Data;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.App;

public sealed class ScenePlayTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 0)]
    public void ARewardBuffCountsOnlyUntilItExpires(int hoursLater, int buffs)
    {
        using var game = TestGame.WithManagers();
        var itemID = game.App.dataMgr.GetItemIDByProperty(GameEnums.eBuffReward50);
        game.App.sgMgr.AddItem(itemID, 1, 1, expiration: 3600);
        // The jump has to fall between adding the item and entering the stage, so that the buff is
        // still live at 0 hours and has run out at 2.
        game.Clock.Jump(TimeSpan.FromHours(hoursLater));

        game.EnterStage(1010);

        Assert.Equal(buffs, game.App.resultMgr.rewardBuffItems.Count);
    }

    [Fact]
    public void AStageIsBuiltWhileTimeStandsStill()
    {
        using var game = TestGame.WithManagers();
        Time.Scale = 0;

        game.EnterStage(1010);

        // Entry must finish with the scale at 0, and it leaves the scale at 1.
        Assert.NotNull(game.App.heroPropertyCache);
        Assert.Equal((false, 1f), (SceneLoader.isLoading, Time.Scale));
    }

    [Fact]
    public void AStageOpenedDirectlyPlaysItsOwnIdAndItsManagersEndWithIt()
    {
        using var game = TestGame.Empty(
            new()
            {
                Content = catalog =>
                    catalog.AddScene("Direct", () => [ShellContent.Maker(SceneLoadMode.eScenePlay, 1020)]),
            }
        );
        var app = game.App;

        Scenes.Load("Direct");
        game.Run(app.WaitForHeroLifeTime(1));
        Assert.Equal(1020, app.stageMgr.pty.stageID);
        Assert.Equal(1, game.Hero.beh.survivalTime, tolerance: 0.1);

        game.GoTo(SceneLoader.ToLobby(SceneLoadMode.eSceneMain));
        // The local app outlives the scene, so its references can be seen to be cleared.
        Assert.All(new object?[] { app.stageMgr, app.heroPropertyCache, app.reuseMgr, app.cameraMgr }, Assert.Null);
    }
}
