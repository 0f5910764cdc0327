/*
 * Runs the chosen ordeals over a range of seeds and turns the number of faults into an exit code.
 * The same verb also serves as the entry point of the child process, which Run recognises first
 * and hands over to SavingProcess. Otherwise the plans run one after another, each spreading its
 * seeds over the cores and printing its own report.
 */
using System.Diagnostics;
using Ashfang.Game.App;
using Ashfang.Playtest.Harness;

namespace Ashfang.Playtest.Soak;

/// <summary>Puts the game through random input, kills and damaged files, on all cores.</summary>
internal static class SoakVerb
{
    public const string Arguments = "[--short] [--only kills|damage|monkey] [--seed N[-N]]";

    private static readonly Plan[] Plans =
    [
        new("kills", new KillOrdeal(), Cases: 200, ShortCases: 4),
        new("damage", new DamageOrdeal(), Cases: 1000, ShortCases: 24),
        new("monkey", new MonkeyOrdeal(), Cases: 2_000_000 / MonkeyOrdeal.FramesPerCase, ShortCases: 4),
    ];

    public static int Run(CommandLine line)
    {
        if (line.Flag(SavingProcess.Argument) && line.Words() is [var folder, var seed])
            return SavingProcess.SaveUntilKilled(folder, GTools.ParseInt(seed));

        var isShort = line.Flag("--short");
        var only = line.Option("--only");
        var range = line.Pair("--seed", '-');
        line.End();
        var plans = Array.FindAll(Plans, plan => (only ?? plan.Name) == plan.Name);
        // Without a seed range the comparison is between nulls, which is false, so only a reversed
        // range such as 9-3 is refused.
        if (plans.Length == 0 || range?.First > range?.Second)
            throw new UsageException("That leaves nothing to try.");

        var watch = Stopwatch.StartNew();
        // Given seeds override the case count; otherwise a short run of kills, with 4 cases, takes
        // seeds 0 to 3.
        var faults = plans.Sum(plan => Run(plan, range ?? (0, (isShort ? plan.ShortCases : plan.Cases) - 1)));
        Console.WriteLine($"soak: {faults} faults, {watch.Elapsed.TotalSeconds:F0} s");
        return faults == 0 ? 0 : 1;
    }

    private static int Run(Plan plan, (int First, int Last) range)
    {
        var faults = 0;
        // Both ends count: 5 to 7 gives three seeds.
        var seeds = Enumerable.Range(range.First, range.Last - range.First + 1);
        AllCores.Run(
            seeds,
            seed =>
            {
                // Catching inside the seed's own work lets the remaining seeds go on after a
                // fault.
                try
                {
                    plan.Ordeal.Run(seed);
                }
                catch (Exception fault)
                {
                    Interlocked.Increment(ref faults);
                    var what = fault is TestGameException ? fault.Message : $"{fault}";
                    Console.WriteLine($"FAULT, repeat with: soak --only {plan.Name} --seed {seed}\n{what}\n");
                }
            }
        );
        Console.WriteLine(plan.Ordeal.Report);
        return faults;
    }

    private sealed record Plan(string Name, IOrdeal Ordeal, int Cases, int ShortCases);
}
