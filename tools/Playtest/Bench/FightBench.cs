/*
 * Measures a fight of fixed weight and scores its loading, frame times, memory and smoothness on
 * the Scorecard. Run loads the lobby, builds a HeavyFight, lets it grow, measures 1000 frames and
 * then 300 more at full size. Describe stops the bench if the fight was too light, before anything
 * is scored. A second fight without a window then gives the step's cost against the physics solver
 * alone.
 */
using Ashfang.Content.Sounds.Music;
using Ashfang.Desktop.Window;
using Ashfang.Game.Data;
using Ashfang.Playtest.Harness;

namespace Ashfang.Playtest.Bench;

/// <summary>The heavy fight, from its first shot in a fresh process.</summary>
internal static class FightBench
{
    private const int Zombies = 30;
    private const int Ragdolls = 15;

    /// <summary>While the fight grows to its size, only stalls and collections count.</summary>
    private const int OpeningFrames = 200;
    private const int MeasuredFrames = 1000;

    /// <summary>Drawn at full size afterwards, whatever the budget, for what a frame at full size costs.</summary>
    private const int FullSizeFrames = 300;

    public static void Run(GameWindow window, Scorecard card)
    {
        // Taken before the game exists, as the floor that the whole frame is compared with.
        var empty = Frame.OfEmptyWindow(window);
        using var bench = new BenchGame(window);
        var lobby = bench.EnterLobby();

        // The music is made in the first seconds, which a player spends on the title and the map.
        Task.WaitAll(Songs.All.Select(song => song.Prepare()));
        var fight = new HeavyFight(bench, Zombies, Ragdolls);
        // The count starts before the opening and is closed right after the measured frames, so
        // the full-size frames add nothing to it.
        var collections = GC.CollectionCount(GC.MaxGeneration);
        var opening = Frames.Take(OpeningFrames, fight.Step);
        var (living, lying) = (0.0, 0.0);
        var frames = Frames.Take(
            MeasuredFrames,
            () =>
            {
                (living, lying) = (living + fight.Living.Count, lying + fight.Ragdolls);
                return fight.Step();
            }
        );
        collections = GC.CollectionCount(GC.MaxGeneration) - collections;
        // With the budget off, no frame is scaled down to save time. It must be turned on again,
        // because the benches that follow share this window.
        window.HoldsFrameBudget = false;
        var full = Frames.Take(FullSizeFrames, fight.Step);
        window.HoldsFrameBudget = true;
        Describe(fight, living / MeasuredFrames, lying / MeasuredFrames);
        DescribeSizes(frames);
        var loads = $"the lobby {lobby:F0} ms, then the stage {fight.LoadingWork:F0} ms";
        // The slower of the two loads is held against the limit, with both given in the note.
        card.AtMost(
            StageBench.MostWorkMs,
            "ms",
            "scene load: the first of a process",
            Math.Max(lobby, fight.LoadingWork),
            loads
        );
        ScoreTimes(card, frames, full, empty);
        // The opening frames count only here; the time percentiles leave them out.
        ScoreSmoothness(card, [.. opening, .. frames], collections);
        ScoreAgainstSolver(card, Undrawn(), frames);
    }

    /// <summary>
    /// Repeats the fight with the same opening left out, so that both lists cover the same stretch.
    /// The drawn game is still undisposed at this point, but BenchGame.Step makes its own world
    /// current before each step.
    /// </summary>
    private static List<Frame> Undrawn()
    {
        using var bench = new BenchGame(window: null);
        var fight = new HeavyFight(bench, Zombies, Ragdolls);
        Frames.Take(OpeningFrames, fight.Step);
        return Frames.Take(MeasuredFrames, fight.Step);
    }

    /// <summary>Software drawing empties the processor's caches, so the same steps take longer between drawings.</summary>
    private static void ScoreAgainstSolver(Scorecard card, List<Frame> undrawn, List<Frame> drawn)
    {
        // The score is a ratio of averages: a step of 3 ms over a solver of 1.5 ms gives 2, within
        // the limit of 3. The figures between drawings appear only in the note.
        var (step, solver) = (undrawn.Average(frame => frame.Step), undrawn.Average(frame => frame.Solver));
        var (coldStep, coldSolver) = (drawn.Average(frame => frame.Step), drawn.Average(frame => frame.Solver));
        var floor = $"{step:F2} ms over {solver:F2}; between drawings {coldStep:F2} over {coldSolver:F2}";
        card.AtMost(3, "x", "fight undrawn: over its Jitter2 step", step / solver, floor);
    }

    private static void Describe(HeavyFight fight, double living, double lying)
    {
        var shots = fight.Hits.GetValueOrDefault(GameEnums.eDamageOwnerBullet);
        var blasts = fight.Hits.GetValueOrDefault(GameEnums.eDamageOwnerGrenade);
        Console.WriteLine(
            $"fight: {living:F1} zombies and {lying:F1} ragdolls on average; {fight.Kills} kills, {shots} bullet hits, {blasts} blast hits"
        );
        // The averages are rounded first, so 29.6 zombies pass as 30 and 29.4 do not. A kind of
        // hit that never happened reads as 0 above and fails here too.
        if (Math.Round(living) < Zombies || Math.Round(lying) < Ragdolls || shots == 0 || blasts == 0)
            throw new TestGameException("The fight was lighter than the one that the limits are for.");
    }

    /// <summary>
    /// Groups the frames by the number of lines drawn, largest first: 900 of 1000 frames at one
    /// size print as 90 %.
    /// </summary>
    private static void DescribeSizes(List<Frame> frames)
    {
        var sizes = frames
            .GroupBy(frame => frame.Lines)
            .OrderByDescending(size => size.Key)
            .Select(size =>
                $"{size.Key} lines {100.0 * size.Count() / frames.Count:F0} % (p95 {size.ToList().Percentile(95, f => f.Whole):F1} ms)"
            );
        Console.WriteLine($"fight: the view drawn at {string.Join(", ", sizes)}");
    }

    private static void ScoreTimes(Scorecard card, List<Frame> frames, List<Frame> full, double empty)
    {
        var whole = frames.Percentile(95, frame => frame.Whole);
        var median = frames.Percentile(50, f => f.Whole);
        var floor = $"empty window {empty:F1} ms (x{whole / empty:F1}); median {median:F1}";
        card.AtMost(20, "ms", "fight: whole frame, p95", whole, floor);

        // Keeps the budget from hiding slowness: of 1000 frames, at most 100 may be scaled down.
        card.AtLeast(
            90,
            "%",
            "fight: frames drawn at full size",
            100.0 * frames.Count(frame => !frame.IsScaledDown) / frames.Count,
            $"the rest with fewer lines, to hold the budget, on {Environment.ProcessorCount} cores"
        );
        var (fullMedian, fullSlow) = (full.Percentile(50, f => f.Whole), full.Percentile(95, f => f.Whole));
        // Processor time adds up all threads, so it can exceed the frame's own duration, which the
        // note gives beside it.
        card.AtMost(
            40,
            "ms",
            "fight: processor time a frame, full size",
            full.Average(f => f.Processor),
            $"all threads, in {full.Count} more frames all drawn so: median {fullMedian:F1} ms, p95 {fullSlow:F1}"
        );

        card.AtMost(
            5,
            "ms",
            "fight: step with saving, p99",
            frames.Percentile(99, frame => frame.Step),
            $"Jitter2 alone {frames.Percentile(99, frame => frame.Solver):F2} ms"
        );
    }

    private static void ScoreSmoothness(Scorecard card, List<Frame> frames, int collections)
    {
        var (kilobytes, median) = (frames.Average(f => f.Bytes) / 1024, frames.Percentile(50, f => f.Bytes) / 1024);
        // The mean is scored, so rare large allocations count; a much lower median in the note
        // points to them.
        card.AtMost(8, "KB", "fight: allocated a frame", kilobytes, $"median {median:F1} KB");
        card.AtMost(0, "", "fight: full collections", collections, $"in {frames.Count} frames");

        // The index counts from the first opening frame, so 200 is the first measured one.
        var (index, worst) = frames.Index().MaxBy(frame => frame.Item.Whole);
        card.AtMost(50, "ms", "fight: longest frame", worst.Whole, $"frame {index}, its step {worst.Step:F1} ms");
    }
}
