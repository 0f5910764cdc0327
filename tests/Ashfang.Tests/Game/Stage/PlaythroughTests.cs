/*
 * Plays stages to a win, a death or a failed goal, returns to the lobby, then restarts the game
 * and compares the saved money, experience, stars and counts with what the ending should have
 * paid. `Start` prepares the stage through `Trial`. A win is played by `KeyboardPlayer`, while
 * both kinds of loss end in `Retire`, which leaves by the button and does the checks they share.
 * Values needed for comparison must be read from the first game before it is restarted.
 */
using Ashfang.Engine.Input;
using Ashfang.Game.App;
using Ashfang.Game.App.Flow;
using Ashfang.Game.Data;
using Ashfang.Game.Stage.Clear;
using Ashfang.Playtest.Campaign;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.Stage;

/// <summary>The shipped stage of each kind, played by keys and clicks, and judged by what a restart finds in the store.</summary>
public sealed class PlaythroughTests
{
    public static TheoryData<int> Stages =>
        [Lane.Break, Lane.Defence, Lane.Search, Lane.Hunt, Lane.Survive, Lane.Chase];

    [Theory]
    [MemberData(nameof(Stages))]
    public void A_win_pays_earns_stars_and_opens_the_next_stage(int id)
    {
        using var game = Start(id);
        var (app, stage) = (game.App, game.App.stageMgr.pty);
        // Read before play, because the ending adds the stage's experience to this same field.
        var experience = app.sgMgr.heroEXP;

        new KeyboardPlayer(game).PlayToTheEnd();
        Assert.Equal(StageState.Cleared, app.stageMgr.state);
        AwaitLobby(game);

        // A mission whose status has left its default counts as a star won in this play.
        var stars = app.missionMgr.playMissions.Where(m => m.status != default).Select(m => m.missionData).ToList();
        var starBills = stars
            .SelectMany(star => star.rewards)
            .Where(reward => reward.itemID == 1)
            .Sum(reward => reward.qty);
        // Expected money is the sum of four sources: the stage's pay, what was picked up, the
        // bills among the star rewards (item 1) and the level-up rewards. It is compared with the
        // whole balance, so the hero has to start with none.
        var pay =
            stage.clearMoney + app.resultMgr.earnedSoftCurrency + starBills + app.resultMgr.levelUpRewardSoftCurrency;
        Assert.NotEmpty(stars);

        using var restarted = game.Restart();
        var (save, tables) = (restarted.App.sgMgr, restarted.App.dataMgr);
        Assert.Equal((pay, experience + stage.clearEXP), (save.softCurrency, save.heroEXP));
        Assert.Equal(stars.Select(star => star.missionID), stage.missionIDs.Where(save.IsCompletionMission));
        Assert.Equal((1, 0), (save.GetStageACL(id)!.successCount, save.GetStageACL(id)!.failureCount));
        // Stage ids rise by 10, so 1010 leads to 1020. Where no row has the next id, the current
        // stage stays as it is.
        Assert.Equal(tables.GetStagePropertyByID(id + 10) is null ? id : id + 10, save.currentStageID);
        Assert.True(save.HasStageACL(save.currentStageID));
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void Dying_and_retiring_pays_only_what_was_picked_up(int id)
    {
        using var game = Start(id);
        var hero = game.Hero;

        // With one point left, the first blow of the stage's own zombies is the last.
        hero.health.healthAmt = 1;
        // Four seconds of walking take him further into the stage before he stops and waits for
        // the blow.
        game.Hold(Key.D);
        game.Run(4);
        game.Release(Key.D);
        game.RunUntil(() => hero.health.isDead, seconds: 60);

        Retire(game, id);
    }

    [Theory]
    [InlineData(Lane.Hunt)]
    [InlineData(Lane.Chase)]
    public void Running_out_of_time_or_letting_the_runaway_go_loses_the_stage(int id)
    {
        using var game = Start(id);
        var stage = game.App.stageMgr;

        // He follows without a shot, and has to live to see it.
        game.Hero.health.Invincible();
        game.Hold(Key.D);
        for (var second = 0; second < 150 && stage.state == StageState.Playing; second++)
        {
            // In the chase one zombie other than the runaway is killed each second, which clears
            // the way but leaves the runaway to escape. In the hunt nobody is killed, so the loop
            // waits for the time to run out, for at most 150 seconds.
            if (id == Lane.Chase)
                stage.activeZombies.Find(zombie => zombie.pty.zombieType != GameEnums.eZombieEscaper)?.health.Kill();
            game.Run(1);
        }
        Assert.Equal(StageState.Failed, stage.state);

        Retire(game, id);
    }

    private static TestGame Start(int id) =>
        TestGame.AtControls(id, new TestSetup { Prepare = game => Trial.Prepare(game, id) });

    /// <summary>
    /// The scene's name alone is not enough, since loading may still be going on under it.
    /// </summary>
    private static void AwaitLobby(TestGame game) =>
        game.RunUntil(() => Scenes.CurrentName == GCVs.STR_SCENE_MAIN_REUSE && !SceneLoader.isLoading, seconds: 20);

    /// <summary>
    /// Expects a stage that is already lost. Experience is read before the click, so a loss that
    /// paid any would show. The store must then hold the pickups alone, one failure, no stars and
    /// no access to the next stage.
    /// </summary>
    private static void Retire(TestGame game, int id)
    {
        var experience = game.App.sgMgr.heroEXP;
        game.RunUntil(() => game.Shows("Btn_Retire"));
        game.Click("Btn_Retire");
        AwaitLobby(game);
        var pickedUp = game.App.resultMgr.earnedSoftCurrency;

        using var restarted = game.Restart();
        var save = restarted.App.sgMgr;
        Assert.Equal((pickedUp, experience, 0), (save.softCurrency, save.heroEXP, save.CountCompletionMission()));
        Assert.Equal((0, 1), (save.GetStageACL(id)!.successCount, save.GetStageACL(id)!.failureCount));
        Assert.False(save.HasStageACL(id + 10));
    }
}
