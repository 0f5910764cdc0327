/*
 * Runs the campaign walk over two stages whose costs are raised, to show that it replays for money
 * and waits for food.
 */
using Ashfang.Playtest.Campaign;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Playtest;

public sealed class WalkTests
{
    [Fact]
    public void The_walk_replays_for_a_gun_that_it_cannot_afford_and_waits_when_the_food_runs_out()
    {
        var steps = Walk.Run(new TestSetup { Prepare = MakeTheSecondStageDear }, stageCount: 2);

        Assert.Equal((true, 0, 0), (steps[0].IsWon, steps[0].Replays, steps[0].FoodWaits));
        Assert.Equal((true, 6), (steps[1].IsWon, steps[1].GunLevel));
        // The exact counts depend on the game's balance, so only their presence is asked for; the
        // step is printed on failure.
        Assert.True(steps[1] is { Replays: > 0, FoodWaits: > 0 }, $"{steps[1]}");

        static void MakeTheSecondStageDear(TestGame game)
        {
            var stages = Trial.StagesInOrder(game);
            // One play of either stage uses up a full store of stamina, so replays cannot go on
            // without waiting.
            stages[0].stamina = stages[1].stamina = game.App.sgMgr.maxStamina;
            (stages[1].recommendWeaponID, stages[1].recommendLv) = (101, 6);
        }
    }
}
