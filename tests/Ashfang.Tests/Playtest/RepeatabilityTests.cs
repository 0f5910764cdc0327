/*
 * Guards two properties of the engine: games in one process do not disturb each other, and equal
 * input gives equal games. PlayByTurns advances several games move by move on the calling thread
 * and records State after each move. The test compares a game that runs alone on a second thread
 * with its twin, which shares the main thread with a third game.
 */
using Ashfang.Engine.Input;
using Ashfang.Game.App;
using Ashfang.Game.Profile;
using Ashfang.Playtest.Harness;
using Ashfang.Playtest.Soak;

namespace Ashfang.Tests.Playtest;

public sealed class RepeatabilityTests
{
    private const int Moves = 300;
    private const int MovesOfSteadyFire = 100;

    [Fact]
    public void WholeGamesRunSideBySideAndTheSameClockAndInputEndTheSame()
    {
        // Two take turns on this thread; the third runs meanwhile on a thread of its own.
        List<string> apart = [];
        var thread = new Thread(() => apart = PlayByTurns(inputSeeds: 1)[0]);
        thread.Start();
        var together = PlayByTurns(1, 2);
        // The join has to come before apart is read, since the other thread assigns it only at its
        // end.
        thread.Join();

        Assert.Equal(apart, together[0]);
        // Another seed must lead elsewhere; otherwise State could be too coarse to notice a
        // difference and the equality above would prove nothing.
        Assert.NotEqual(apart, together[1]);
        Assert.Contains(apart, state => state.Contains("Walker", StringComparison.Ordinal));
    }

    /// <returns>For each game, how it stood after each move.</returns>
    private static List<string>[] PlayByTurns(params int[] inputSeeds)
    {
        var games = Array.ConvertAll(inputSeeds, _ => StartFight());
        // Each monkey has its own Random, so taking turns cannot change the numbers that a game
        // draws.
        var monkeys = Array.ConvertAll(inputSeeds, seed => new Monkey(new Random(seed), new MonkeyCoverage()));
        var histories = Array.ConvertAll(inputSeeds, _ => new List<string>());
        for (var move = 0; move < Moves; move++)
        {
            for (var i = 0; i < games.Length; i++)
            {
                // A game that has ended gets no more moves, so its history is shorter than Moves.
                if (games[i].World.ExitCode is not null)
                    continue;
                // Moves 0 to 99 only step the game with the keys from StartFight held; 100 to 299
                // are the monkey's.
                if (move < MovesOfSteadyFire)
                    games[i].Step(10);
                else
                    monkeys[i].Move(games[i]);
                histories[i].Add(State(games[i]));
            }
        }
        Array.ForEach(games, game => game.Dispose());
        return histories;
    }

    private static TestGame StartFight()
    {
        // The player's id is the one thing on show that is meant to differ from game to game.
        var game = TestGame.AtControls(
            1010,
            new() { BeforeBoot = _ => SecurityPlayerPrefs.SetString(PrefsKeys.KeyUserID, "twin") }
        );
        game.Hold(Key.D);
        game.Hold(Key.J);
        return game;
    }

    private static string State(TestGame game)
    {
        var save = GApp.Current?.sgMgr;
        return $"{Time.Frame} {save?.softCurrency} {save?.heroEXP} {string.Join('|', game.Texts)} "
            + string.Join('|', Scenes.Roots.Select(Pose));
    }

    /// <summary>
    /// Writes the node tree as nested text, children in parentheses. An inactive node hides its
    /// whole subtree.
    /// </summary>
    private static string Pose(Node node) =>
        node.IsActive ? $"{node.Name}{node.LocalPosition}({string.Concat(node.Children.Select(Pose))})" : "";
}
