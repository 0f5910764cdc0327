using System.Collections.Concurrent;

namespace Ashfang.Playtest;

/// <summary>Runs whole games side by side.</summary>
internal static class AllCores
{
    /// <summary>Hands the jobs out one at a time and in order, because their lengths differ too much to share out ahead.</summary>
    public static void Run<T>(IEnumerable<T> jobs, Action<T> run) =>
        Parallel.ForEach(
            Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            run
        );
}
