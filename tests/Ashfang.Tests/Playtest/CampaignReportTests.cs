/*
 * Checks that the campaign report lists the right faults for given plays, without running a game.
 * Each test builds StagePlay values by hand through Play, groups them by stage and player in a
 * lookup, hands them to one section of the report and reads Faults. Most cases are set so that one
 * figure alone crosses a limit, which lets a test ask for exactly one fault or none.
 */
using Ashfang.Game.Data;
using Ashfang.Playtest.Campaign;

namespace Ashfang.Tests.Playtest;

public sealed class CampaignReportTests
{
    private static readonly StageProperty First = new()
    {
        stageID = 1010,
        epID = 1,
        recommendLv = 2,
        clearType = GameEnums.eClearBreak,
    };
    private static readonly StageProperty Second = new()
    {
        stageID = 2010,
        epID = 2,
        epIndex = 1,
        clearType = GameEnums.eClearHunt,
    };

    /// <summary>
    /// The printed text goes nowhere, since only Faults is read. xUnit makes a new instance of the
    /// class for each case, so the list starts empty every time.
    /// </summary>
    private readonly CampaignReport report = new(TextWriter.Null);

    [Theory]
    [InlineData(4, 60, Outcome.Died, Outcome.Failed, null)]
    [InlineData(3, 60, Outcome.Died, Outcome.Failed, "won 3 of 5")]
    [InlineData(5, 44, Outcome.Died, Outcome.Failed, "takes 44")]
    [InlineData(5, 151, Outcome.Died, Outcome.Failed, "takes 151")]
    [InlineData(5, 60, Outcome.Won, Outcome.Failed, "does nothing")]
    [InlineData(5, 60, Outcome.Stalled, Outcome.Won, "starting pistol")]
    public void A_stage_falls_short_in_each_way(int wins, float seconds, Outcome idle, Outcome pistol, string? fault)
    {
        // Seeds 0 to 4 give five recommended plays, of which the first few are won: with wins at
        // 3, seeds 0 to 2 win and the fault reads "won 3 of 5", while 4 wins pass. One pistol play
        // always dies, so the last row shows that a single pistol win is enough for a fault.
        var plays = Enumerable
            .Range(0, 5)
            .Select(seed => (Player: Player.Recommended, Outcome: seed < wins ? Outcome.Won : Outcome.Died))
            .Concat([(Player.Idle, idle), (Player.StartingPistol, Outcome.Died), (Player.StartingPistol, pistol)]);

        report.Stages([First], plays.ToLookup(play => (1010, play.Item1), play => Play(play.Item2, seconds)));

        if (fault is null)
            Assert.Empty(report.Faults);
        else
            Assert.Contains(fault, Assert.Single(report.Faults));
    }

    [Theory]
    [InlineData(Outcome.Won, 0.34f, null)]
    [InlineData(Outcome.Won, 0.3f, "a newcomer Won")]
    [InlineData(Outcome.Died, 0, "a newcomer Died")]
    public void A_newcomer_must_win_the_opening_with_a_third_of_his_health(Outcome outcome, float health, string? fault)
    {
        // The second newcomer play, won with 0.9 health, must not make up for the first: 0.34
        // passes, 0.3 falls short and a death falls short whatever the health.
        var plays = new[] { (Player.Recommended, Outcome.Won, 1f), (Player.Newcomer, outcome, health) }
            .Concat([(Player.Idle, Outcome.Died, 0), (Player.Newcomer, Outcome.Won, 0.9f)])
            .ToLookup(play => (1010, play.Item1), play => Play(play.Item2, 60) with { Health = play.Item3 });

        report.Stages([First], plays);

        if (fault is null)
            Assert.Empty(report.Faults);
        else
            Assert.Contains(fault, Assert.Single(report.Faults));
    }

    [Theory]
    [InlineData(Outcome.Won, Outcome.Won, true)]
    [InlineData(Outcome.Won, Outcome.Died, false)]
    public void The_starting_pistol_must_fail_a_newcomer_somewhere_in_the_third_episode(
        Outcome first,
        Outcome last,
        bool isFault
    )
    {
        // An epIndex of 2 means the third episode, as the index starts at 0. First stays at 0, so
        // the newcomer's death at 1010 must not count as the failure that the third episode needs.
        StageProperty[] stages = [new() { stageID = 3010, epIndex = 2 }, new() { stageID = 3020, epIndex = 2 }, First];
        var plays = new[] { (3010, first), (3020, last), (1010, Outcome.Died) }.ToLookup(
            play => (play.Item1, Player.NewcomerWithPistol),
            play => Play(play.Item2, 60)
        );

        report.Newcomers(stages, plays);

        // Looks only for the pistol fault, so that others raised by these sparse plays do not
        // matter.
        Assert.Equal(isFault, report.Faults.Any(fault => fault.Contains("starting pistol")));
    }

    [Fact]
    public void An_episode_that_is_no_harder_and_a_walk_that_does_not_pay_fall_short()
    {
        StageProperty[] stages = [First, Second];

        report.Episodes(
            stages,
            stages.ToLookup(stage => (stage.stageID, Player.Recommended), _ => Play(Outcome.Won, 60))
        );
        // The replays of both steps are added up, 2 and 1, which gives the "3 replays for 2
        // stages" below.
        report.Walk([
            new(First, true, 2, 0, 1, 0, GunLevel: 1, FoodWaits: 1),
            new(Second, false, 1, 0, 1, 0, 1, FoodWaits: 1),
        ]);

        // Collection wants exactly these five faults in this order, so Episodes has to be called
        // before Walk on the same report.
        Assert.Collection(
            report.Faults,
            fault => Assert.Contains("episode 2", fault),
            fault => Assert.Contains("cannot pay", fault),
            fault => Assert.Contains("waits for food at 1010", fault),
            fault => Assert.Contains("cannot win 2010", fault),
            fault => Assert.Contains("3 replays for 2 stages", fault)
        );
    }

    /// <summary>
    /// Everything but the outcome and the seconds is fixed; a test that is about health overrides
    /// it with a with expression.
    /// </summary>
    private static StagePlay Play(Outcome outcome, float seconds) => new(outcome, seconds, 0.5f, 0, 0, 0, 0);
}
