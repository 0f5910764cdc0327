/*
 * Plays the chosen stages of the campaign and turns the results into a report and an exit code.
 * Run loads the stage list once, expands each stage into trials by player and seed, and wraps each
 * trial in a job that stores its play in a shared dictionary. RunAll spreads the jobs over the
 * cores and turns game failures into fault lines. Only then does Run read the plays back and hand
 * them to the report.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Ashfang.Game.Data;
using Ashfang.Playtest.Harness;

namespace Ashfang.Playtest.Campaign;

/// <summary>Plays the campaign without a window, each play in a world of its own, on all cores.</summary>
internal static class CampaignVerb
{
    public const string Arguments = "[--stage ID[-ID]] [--seeds N] [--no-walk]";

    private const int DefaultSeeds = 5;
    private const int MostSeeds = 1000;

    public static int Run(CommandLine line)
    {
        var (first, last) = line.Pair("--stage", '-') ?? (0, int.MaxValue);
        var seeds = line.Number("--seeds") ?? DefaultSeeds;
        var walks = !line.Flag("--no-walk");
        line.End();
        if (seeds is < 1 or > MostSeeds)
            throw new UsageException($"There can be 1 to {MostSeeds} seeds.");

        var watch = Stopwatch.StartNew();
        var campaign = LoadStages();
        var stages = campaign.FindAll(stage => stage.stageID >= first && stage.stageID <= last);
        if (stages.Count == 0)
            throw new UsageException("There is no such stage.");

        // Compares counts, so a --stage range that happens to cover the whole campaign still gets
        // the walk and the whole-campaign sections.
        var isWhole = stages.Count == campaign.Count;
        var trials = stages.SelectMany(stage => TrialsOf(stage, campaign, seeds)).ToList();
        var plays = new ConcurrentDictionary<Trial, StagePlay>();
        List<WalkStep>? walk = null;
        var jobs = trials.ConvertAll(trial => new Job($"{trial}", () => plays[trial] = trial.Run()));
        // The walk is by far the longest job, so it starts first.
        if (isWhole && walks)
            jobs.Insert(0, new Job("The walk", () => walk = Walk.Run()));
        var crashes = RunAll(jobs);

        var report = new CampaignReport(Console.Out);
        // A trial whose job threw has no entry in plays, so it is filtered out before the indexer
        // would fail on it.
        var results = trials.Where(plays.ContainsKey).ToLookup(t => (t.StageID, t.Player), trial => plays[trial]);
        report.Stages(stages, results);
        report.Missions(stages, results);
        report.Contact(trials.Where(plays.ContainsKey).Select(trial => (trial, plays[trial])));
        if (isWhole)
        {
            report.Episodes(stages, results);
            report.Newcomers(stages, results);
        }
        // Still null when the walk was switched off, the stages were only a part, or the walk
        // itself crashed.
        if (walk is not null)
            report.Walk(walk);

        List<string> faults = [.. report.Faults, .. crashes];
        faults.ForEach(fault => Console.WriteLine($"FAULT {fault}"));
        Console.WriteLine(
            $"campaign: {faults.Count} faults in {stages.Count} stages, {plays.Count} plays, {watch.Elapsed.TotalSeconds:F0} s"
        );
        // A crash counts as a fault, so one alone is enough to return 1.
        return faults.Count == 0 ? 0 : 1;
    }

    private static List<StageProperty> LoadStages()
    {
        using var game = TestGame.WithManagers();
        return Trial.StagesInOrder(game);
    }

    /// <summary>
    /// With 5 seeds a stage yields 11 trials: one idle and two per seed. Ending an episode adds 5,
    /// and so does being in the pistol episode.
    /// </summary>
    private static IEnumerable<Trial> TrialsOf(StageProperty stage, List<StageProperty> campaign, int seeds)
    {
        // Looks in the whole campaign, not the chosen stages, so a range that stops mid-episode
        // does not make its last stage an ending. It relies on the list being in play order.
        var endsEpisode = stage == campaign.FindLast(other => other.epID == stage.epID);
        yield return new(stage.stageID, Player.Idle, Seed: 0);
        for (var seed = 0; seed < seeds; seed++)
        {
            yield return new(stage.stageID, Player.Recommended, seed);
            yield return new(stage.stageID, Player.Newcomer, seed);
            if (endsEpisode)
                yield return new(stage.stageID, Player.StartingPistol, seed);
            if (stage.epIndex == CampaignReport.PistolEpisode)
                yield return new(stage.stageID, Player.NewcomerWithPistol, seed);
        }
    }

    /// <returns>A line for each job in which the game logged an error or hung.</returns>
    private static List<string> RunAll(List<Job> jobs)
    {
        var crashes = new ConcurrentBag<string>();
        AllCores.Run(
            jobs,
            job =>
            {
                try
                {
                    job.Run();
                }
                catch (TestGameException error)
                {
                    // Other exception types are not caught here and leave the job.
                    crashes.Add($"{job.Name}: {error.Message}");
                }
            }
        );
        // Parallel jobs finish in any order, so sorting keeps the lines in a steady order.
        return [.. crashes.Order()];
    }

    private sealed record Job(string Name, Action Run);
}
