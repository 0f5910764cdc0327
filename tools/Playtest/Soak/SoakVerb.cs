using System.Collections.Concurrent;
using System.Diagnostics;
using Ashfang.Game.App;

namespace Ashfang.Playtest.Soak;

/// <summary>One way of mistreating the game. A seed decides everything about a case, and many cases run at once.</summary>
public interface IOrdeal
{
    /// <summary>What the cases have covered so far; the figure is its last line.</summary>
    string Report { get; }

    /// <summary>Throws when the game does not stand up to the case.</summary>
    void Run(int seed);
}

/// <summary>Puts the game through random input, kills and damaged files, on all cores.</summary>
public static class SoakVerb
{
    public const string Arguments = "[--short] [--only kills|damage|monkey] [--seed N[-N]]";

    private const int UsageError = 2;

    private static readonly Plan[] Plans =
    [
        new("kills", new KillOrdeal(), Cases: 200, ShortCases: 4),
        new("damage", new DamageOrdeal(), Cases: 1000, ShortCases: 24),
        new("monkey", new MonkeyOrdeal(), Cases: 2_000_000 / MonkeyOrdeal.FramesPerCase, ShortCases: 4),
    ];

    public static int Run(string[] arguments)
    {
        if (arguments is [SavingProcess.Argument, var folder, var seed])
            return SavingProcess.SaveUntilKilled(folder, GTools.ParseInt(seed));
        if (Options.Parse(arguments) is not { } options)
        {
            Console.Error.WriteLine($"usage: Playtest soak {Arguments}");
            return UsageError;
        }

        var watch = Stopwatch.StartNew();
        var faults = Plans.Where(plan => (options.Only ?? plan.Name) == plan.Name).Sum(plan => Run(plan, options));
        Console.WriteLine($"soak: {faults} faults, {watch.Elapsed.TotalSeconds:F0} s");
        return faults == 0 ? 0 : 1;
    }

    private static int Run(Plan plan, Options options)
    {
        var faults = 0;
        var seeds = options.Seeds ?? Enumerable.Range(0, options.IsShort ? plan.ShortCases : plan.Cases);
        Parallel.ForEach(
            Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            seed =>
            {
                try
                {
                    plan.Ordeal.Run(seed);
                }
                catch (Exception fault)
                {
                    Interlocked.Increment(ref faults);
                    var what = fault is Harness.TestGameException ? fault.Message : $"{fault}";
                    Console.WriteLine($"FAULT, repeat with: soak --only {plan.Name} --seed {seed}\n{what}\n");
                }
            }
        );
        Console.WriteLine(plan.Ordeal.Report);
        return faults;
    }

    private sealed record Plan(string Name, IOrdeal Ordeal, int Cases, int ShortCases);

    private sealed record Options(bool IsShort = false, string? Only = null, IEnumerable<int>? Seeds = null)
    {
        /// <summary>Null for arguments that make no sense.</summary>
        public static Options? Parse(string[] arguments) =>
            arguments switch
            {
                [] => new(),
                ["--short", .. var rest] when Parse(rest) is { } others => others with { IsShort = true },
                ["--only", var name, .. var rest]
                    when Array.Exists(Plans, plan => plan.Name == name) && Parse(rest) is { } others => others with
                {
                    Only = name,
                },
                ["--seed", var range, .. var rest]
                    when range.Split('-') is var ends
                        && int.TryParse(ends[0], out var first)
                        && int.TryParse(ends[^1], out var last)
                        && first <= last
                        && Parse(rest) is { } others => others with
                {
                    Seeds = Enumerable.Range(first, last - first + 1),
                },
                _ => null,
            };
    }
}
