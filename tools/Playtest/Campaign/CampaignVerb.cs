using System.Collections.Concurrent;
using System.Diagnostics;
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Playtest.Harness;

namespace Ashfang.Playtest.Campaign;

/// <summary>Plays the campaign without a window, each play in a world of its own, on all cores.</summary>
public static class CampaignVerb
{
    public const string Arguments = "[--stage ID[-ID]] [--seeds N] [--no-walk]";

    private const int UsageError = 2;
    private const int MostSeeds = 1000;

    public static int Run(string[] arguments)
    {
        var watch = Stopwatch.StartNew();
        var campaign = LoadStages();
        var options = Options.Parse(arguments);
        var stages = campaign.FindAll(stage => stage.stageID >= options?.From && stage.stageID <= options.To);
        if (options is null || stages.Count == 0)
        {
            Console.Error.WriteLine(options is null ? $"usage: Playtest campaign {Arguments}" : "No such stage.");
            return UsageError;
        }

        var isWhole = stages.Count == campaign.Count;
        var trials = stages.SelectMany(stage => TrialsOf(stage, campaign, options.Seeds)).ToList();
        var plays = new ConcurrentDictionary<Trial, StagePlay>();
        List<WalkStep>? walk = null;
        var jobs = trials.ConvertAll(trial => new Job($"{trial}", () => plays[trial] = trial.Run()));
        // The walk is by far the longest job, so it starts first.
        if (isWhole && options.Walks)
            jobs.Insert(0, new Job("The walk", () => walk = Walk.Run()));
        var crashes = RunAll(jobs);

        var report = new CampaignReport(Console.Out);
        var results = trials.Where(plays.ContainsKey).ToLookup(t => (t.StageID, t.Player), trial => plays[trial]);
        report.Stages(stages, results);
        report.Missions(stages, results);
        if (isWhole)
            report.Episodes(stages, results);
        if (walk is not null)
            report.Walk(walk);

        List<string> faults = [.. report.Faults, .. crashes];
        faults.ForEach(fault => Console.WriteLine($"FAULT {fault}"));
        Console.WriteLine(
            $"campaign: {faults.Count} faults in {stages.Count} stages, {plays.Count} plays, {watch.Elapsed.TotalSeconds:F0} s"
        );
        return faults.Count == 0 ? 0 : 1;
    }

    private static List<StageProperty> LoadStages()
    {
        using var game = TestGame.WithManagers();
        return Trial.StagesInOrder(game);
    }

    private static IEnumerable<Trial> TrialsOf(StageProperty stage, List<StageProperty> campaign, int seeds)
    {
        var endsEpisode = stage == campaign.FindLast(other => other.epID == stage.epID);
        yield return new(stage.stageID, Player.Idle, Seed: 0);
        for (var seed = 0; seed < seeds; seed++)
        {
            yield return new(stage.stageID, Player.Recommended, seed);
            if (endsEpisode)
                yield return new(stage.stageID, Player.StartingPistol, seed);
        }
    }

    /// <returns>A line for each job in which the game logged an error or hung.</returns>
    private static List<string> RunAll(List<Job> jobs)
    {
        var crashes = new ConcurrentBag<string>();
        Parallel.ForEach(
            Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            job =>
            {
                try
                {
                    job.Run();
                }
                catch (TestGameException error)
                {
                    crashes.Add($"{job.Name}: {error.Message}");
                }
            }
        );
        return [.. crashes.Order()];
    }

    private sealed record Job(string Name, Action Run);

    private sealed record Options(int From = 0, int To = int.MaxValue, int Seeds = 5, bool Walks = true)
    {
        /// <summary>Null for arguments that make no sense.</summary>
        public static Options? Parse(string[] arguments) =>
            arguments switch
            {
                [] => new(),
                ["--no-walk", .. var rest] when Parse(rest) is { } others => others with { Walks = false },
                ["--seeds", var count, .. var rest]
                    when GTools.ParseInt(count) is > 0 and <= MostSeeds and var seeds && Parse(rest) is { } others =>
                    others with
                    {
                        Seeds = seeds,
                    },
                ["--stage", var range, .. var rest] when Parse(rest) is { } others => others with
                {
                    From = GTools.ParseInt(range.Split('-')[0]),
                    To = GTools.ParseInt(range.Split('-')[^1]),
                },
                _ => null,
            };
    }
}
