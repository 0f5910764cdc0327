/*
 * Checks when and where zombies appear, and what they leave behind, on small stages whose waves,
 * groups and ambushes are written in the test. The hero's position and the time run set off the
 * arrivals, which are read from `onWakeUpZombie` or from the list of active zombies. Rows and
 * settings are changed to rates of 0 or 100 so that chance cannot alter the outcome.
 */
using Ashfang.Game.Data;
using Ashfang.Game.Stage.Props;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Tests.Game.Stage;

public sealed class SpawningTests
{
    [Fact]
    public void Waves_come_in_order_around_the_hero_and_the_last_repeats()
    {
        // Waves start at second 4 and follow every 2 seconds, so the three in the list come at 4,
        // 6 and 8. The last is then repeated twice, at 10 and 12.
        using var game = Lane.Play(
            """
            'waves': { 'start': 4, 'every': 2, 'repeat': 2,
                       'list': [{ 'left': 'Walker' }, { 'right': 'Officer' }, { 'right': 'Doctor' }] }
            """
        );
        var hero = game.Hero;
        List<(GameEnums Type, double Ahead, double Second)> arrivals = [];
        // Notes each arrival relative to where the hero stands at that moment, rounded so that a
        // fraction of a frame does not matter.
        game.App.stageMgr.onWakeUpZombie += zombie =>
            arrivals.Add(
                (
                    zombie.pty.zombieType,
                    Math.Round(zombie.Node.Position.X - hero.Node.Position.X),
                    Math.Round(hero.beh.survivalTime)
                )
            );

        // He moves off the start first, so places measured from the stage's origin would not give
        // 13. The run then goes on past second 14, when a third repeat would show up.
        game.WalkTo(8);
        game.Run(14);

        Assert.Equal(
            [
                (eZombieWalker, -13, 4),
                (eZombieOfficer, 13, 6),
                (eZombieDoctor, 13, 8),
                (eZombieDoctor, 13, 10),
                (eZombieDoctor, 13, 12),
            ],
            arrivals
        );
    }

    [Fact]
    public void An_ambush_springs_once_and_only_on_the_side_that_it_faces()
    {
        using var game = Lane.Play("'zombies': [{ 'x': 5, 'kinds': 'Walker', 'ambush': true }]");
        var living = game.App.stageMgr.activeZombies;

        // The walk to -23 and back to 4 stays short of the ambush at 5, so nothing may wake.
        game.WalkTo(-23);
        game.WalkTo(4);
        Assert.Empty(living);

        // Reaching 6 crosses the ambush and springs it, with the zombie coming from behind, at a
        // negative X. Crossing twice more must not add a second one.
        game.WalkTo(6);
        game.WalkTo(4);
        game.WalkTo(6);
        Assert.True(Assert.Single(living).Node.Position.X < 0);
    }

    /// <summary>
    /// The group names three robbers and one walker. At rate 0 no robber comes and at 100 all three
    /// do, but the count without robbers stays 1 in both cases.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(100, 3)]
    public void Robbers_come_at_the_stages_rate_and_do_not_thin_out_the_money(int rate, int robbers)
    {
        using var game = Lane.Play(
            "'zombies': [{ 'x': 10, 'kinds': '3 Robber, Walker' }]",
            row: row => row.robberSpawnRate = rate
        );

        Assert.Equal(robbers + 1, game.App.stageMgr.activeZombies.Count);
        Assert.Equal(1, game.App.stageMgr.zombieCountWithoutRobber);
    }

    [Fact]
    public void A_death_is_counted_and_its_drops_can_be_taken_only_once_they_have_landed()
    {
        // With one zombie, a share of 0.3 and no variation, the money drop is exactly 0.3 of 1000,
        // which is 300.
        using var game = Lane.Play("'zombies': [{ 'x': 6, 'kinds': 'Doctor' }]", row: row => row.clearMoney = 1000);
        var (app, drops) = (game.App, game.App.stageMgr.activePropItmes);
        (app.dataMgr.conf.moenyDropRate, app.dataMgr.conf.moneyAssignRate, app.dataMgr.conf.moneySumVariation) = (
            100,
            0.3f,
            0
        );
        app.dataMgr.GetZombiePropByType(eZombieDoctor)!.dropRate = 100;

        app.stageMgr.activeZombies[0].health.Kill();
        Assert.Empty(app.stageMgr.activeZombies);
        Assert.Equal(1, app.resultMgr.killCounter[eZombieDoctor]);
        Assert.Equal([typeof(PropItemHealthSmall), typeof(PropItemMoney)], drops.Select(drop => drop.GetType()));
        // Drops are listed at once but stay hidden and out of reach until they land, so the test
        // waits for them before it walks over the place.
        Assert.DoesNotContain(drops, drop => drop.isPickable || drop.Node.IsActive);

        game.RunUntil(() => drops.TrueForAll(drop => drop.isPickable), seconds: 2);
        game.WalkTo(8);
        Assert.Empty(drops);
        Assert.Equal(300, app.resultMgr.earnedSoftCurrency);
    }
}
