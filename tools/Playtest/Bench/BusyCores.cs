using System.Diagnostics;

namespace Ashfang.Playtest.Bench;

/// <summary>
/// Keeps some of the bench's own cores busy, each with a process that spins on it alone, as other work on a player's
/// machine would. The spinners end with the bench, and also by themselves once it is gone.
/// </summary>
internal sealed class BusyCores : IDisposable
{
    private readonly List<Process> spinners = [];

    /// <summary>Takes the last <paramref name="count"/> of the cores that the bench may run on.</summary>
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public BusyCores(int count)
    {
        var cores = OwnCores();
        if (count > cores.Count)
            throw new ArgumentOutOfRangeException(nameof(count), $"The bench may run on only {cores.Count} cores.");
        var loop = $"while kill -0 {Environment.ProcessId} 2>/dev/null; do :; done";
        foreach (var core in cores.TakeLast(count))
        {
            var spinner = Process.Start(new ProcessStartInfo("sh", ["-c", loop]))!;
            spinners.Add(spinner);
            spinner.ProcessorAffinity = (nint)(1L << core);
        }
        Console.WriteLine(
            $"busy: cores {string.Join(", ", cores.TakeLast(count))} of {cores.Count}, one spinner on each"
        );
    }

    public void Dispose()
    {
        foreach (var spinner in spinners)
        {
            spinner.Kill();
            spinner.WaitForExit();
            spinner.Dispose();
        }
    }

    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    private static List<int> OwnCores()
    {
        using var self = Process.GetCurrentProcess();
        var mask = (long)self.ProcessorAffinity;
        return [.. Enumerable.Range(0, 64).Where(core => (mask & (1L << core)) != 0)];
    }
}
