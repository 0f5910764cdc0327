/*
 * Checks how each kind of stage decides its outcome and what it tells the player on the way. Lane
 * builds a small stage, and a callback overwrites the row's clear arguments to make the goal quick
 * to reach. Progress comes from arguments polled into the stage manager or from walking the hero,
 * and the tests then read the stage's state, its strategy's texts and distances, or its success
 * and failure events.
 */
using Ashfang.Content;
using Ashfang.Game.Stage;
using Ashfang.Game.Stage.Clear;
using Ashfang.Game.Stage.Props;
using Ashfang.Playtest.Harness;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Tests.Game.Stage;

public sealed class ClearConditionTests
{
    [Theory]
    [InlineData(Lane.Hunt)]
    [InlineData(Lane.Defence)]
    public void Robbers_never_count_and_the_outcome_is_announced_once(int id)
    {
        using var game = Lane.Play(id: id, row: row => row.clearArgs[0] = "2");
        var stage = game.App.stageMgr;
        var announcements = 0;
        stage.onStageSuccess += () => announcements++;

        stage.Poll(new ArgsByKilledZombie(eZombieRobber, 8, 1));
        stage.Poll(new ArgsByKilledZombie(eZombieWalker, 1, 1));
        game.Run(0.5f);
        Assert.Equal(StageState.Playing, stage.state);
        // Two reports went in but progress stands at 1, so the robber was left out and one walker
        // is still missing.
        Assert.StartsWith("1 ", stage.strategy!.GetStageClearProgress());

        stage.Poll(new ArgsByKilledZombie(eZombieWalker, 1, 1));
        // The run goes on for a while after the goal is met, so a repeated announcement would be
        // counted.
        game.Run(3);
        Assert.Equal((StageState.Cleared, 1), (stage.state, announcements));
    }

    [Fact]
    public void A_hunt_whose_time_has_run_out_stays_lost()
    {
        // One kill is asked for within two seconds.
        using var game = Lane.Play(id: Lane.Hunt, row: row => row.clearArgs = ["1", "2"]);
        var stage = game.App.stageMgr;
        List<string> announcements = [];
        stage.onStageSuccess += () => announcements.Add("success");
        stage.onStageFailure += () => announcements.Add("failure");

        game.RunUntil(() => stage.state != StageState.Playing);
        Assert.Equal(2, game.Hero.beh.survivalTime, tolerance: 0.1);
        // This kill would meet the goal, but it comes after the time is up and must not add a
        // success to the failure.
        stage.Poll(new ArgsByKilledZombie(eZombieWalker, 1, 1));
        game.Run(1);

        Assert.Equal(["failure"], announcements);
    }

    [Fact]
    public void A_stage_without_its_start_mark_still_comes_to_its_outcome()
    {
        const string Spawner = "Prefabs/Stages/Stage1040";
        // A separate catalog holds the real stage. The replacement below is registered under the
        // same name, so building from the game's catalog would lead back to itself.
        var own = new Catalog(GameCatalog.ShippedFolder);
        Lane.Content(Lane.Hunt, "'walls': [-30, 60]")(own);
        using var game = TestGame.InStage(
            Lane.Hunt,
            new TestSetup
            {
                Content = catalog =>
                    catalog.Add(
                        Spawner,
                        () =>
                        {
                            var stage = own.Templates[Spawner].Build();
                            // Renaming the mark makes a search for HeroPosName come back empty,
                            // while the rest of the stage stays as built.
                            stage.FindChild(StageMgr.HeroPosName)!.Name = "Elsewhere";
                            return stage;
                        }
                    ),
                Prepare = game =>
                {
                    game.App.dataMgr.GetStagePropertyByID(Lane.Hunt)!.clearArgs = ["1", "2"];
                    game.App.sgMgr.AddStageACL(Lane.Hunt);
                },
            }
        );

        var stage = game.App.stageMgr;
        var lost = false;
        stage.onStageFailure += () => lost = true;

        // The limit is two seconds, so four leave room for the start. Without an outcome the test
        // would wait in vain.
        game.RunUntil(() => lost, seconds: 4);
        Assert.True(stage.Node.IsActive);
    }

    [Fact]
    public void Survival_opens_one_exit_when_the_time_is_up_and_points_the_way()
    {
        using var game = Lane.Play("'exits': [-10, 10]", Lane.Survive, row => row.clearArgs[0] = "3");
        var stage = game.App.stageMgr;
        var survival = (StageClearSurvivalTime)stage.strategy!;
        Assert.Contains("00:03", survival.GetStageClearCondition());
        // No exit exists before the time is up, although the lane lists two places for one.
        Assert.Empty(stage.Node.GetAllInChildren<PropEscapeArea>());

        game.RunUntil(() => stage.openedEscapeArea is not null, seconds: 4);
        var exitX = Assert.Single(stage.Node.GetAllInChildren<PropEscapeArea>()).Node.Position.X;
        // Either exit may open, so the expected distance depends on which did. Its sign gives the
        // direction: negative to the left, positive to the right.
        Assert.Equal(exitX < 0 ? -9 : 10, survival.betweenDist);
        Assert.Equal(game.App.dataMgr.GetLang("StageKind_Survive_Exit"), survival.GetStageClearCondition());
        Assert.Empty(survival.GetStageClearProgress());

        game.WalkTo(exitX);
        Assert.Equal(StageState.Cleared, stage.state);
    }

    [Fact]
    public void A_search_counts_each_crate_once_and_only_its_own_item()
    {
        using var game = Lane.Play(
            "'pickups': [{ 'x': 3, 'item': 'Supplies' }, { 'x': 6, 'item': 'Supplies' }]",
            Lane.Search,
            row => row.clearArgs[1] = "2"
        );
        var stage = game.App.stageMgr;
        Assert.Equal(2, stage.activePropItmes.Count(item => item.isPickable));

        // An item the stage does not ask for; its amount of 5 would be enough to finish the search
        // if it were counted.
        stage.Poll(new ArgsAcqItem(902, 5));
        game.WalkTo(4);
        // Going back takes him past the crate at 3 a second time. The count must stay at 1 of 2.
        game.WalkTo(1);
        Assert.Equal(StageState.Playing, stage.state);
        Assert.Contains("1/2", game.Texts);

        game.WalkTo(6);
        Assert.Equal(StageState.Cleared, stage.state);
        // Crates already collected leave the list, so nothing is left to pick up.
        Assert.Empty(stage.activePropItmes);
    }

    [Fact]
    public void A_chase_measures_the_next_runaway_once_the_first_is_dead()
    {
        using var game = Lane.Play(
            "'zombieExit': 55, 'zombies': [{ 'x': 15, 'kinds': '2 Escaper', 'gap': 20 }]",
            Lane.Chase,
            row => row.clearArgs[2] = "2"
        );
        var chase = (StageClearChase)game.App.stageMgr.strategy!;
        game.Run(2.5f);
        // The first distance is taken while both runaways live, the second after the one being
        // measured has died.
        var distances = new List<int> { chase.betweenDist };

        game.App.stageMgr.activeZombies[0].health.Kill();
        game.Run(1);
        distances.Add(chase.betweenDist);

        // The two were placed 20 apart, so moving on to the next one shifts the distance by that
        // gap. Abs leaves the direction of the shift open.
        Assert.Equal(20, Math.Abs(distances[0] - distances[1]));
    }

    [Fact]
    public void A_chase_counts_runaways_not_entries_and_ignores_other_zombies()
    {
        using var game = Lane.Play(
            "'zombieExit': 50, 'zombies': [{ 'x': 12, 'kinds': '2 Escaper, Walker' }]",
            Lane.Chase,
            row => row.clearArgs[1] = "2"
        );
        var stage = game.App.stageMgr;
        var escapers = stage.activeZombies.FindAll(zombie => zombie.pty.zombieType == eZombieEscaper);

        // Polls the walker once and the same runaway twice. That is three entries but one runaway,
        // below the limit of 2, so the chase goes on.
        foreach (var zombie in stage.activeZombies.Except(escapers).Append(escapers[0]).Append(escapers[0]))
            stage.Poll(new ArgsZombieEnterEscapeArea(zombie));
        Assert.Equal(StageState.Playing, stage.state);

        // The second distinct runaway reaches the limit and loses the stage.
        stage.Poll(new ArgsZombieEnterEscapeArea(escapers[1]));
        Assert.Equal(StageState.Failed, stage.state);
    }
}
