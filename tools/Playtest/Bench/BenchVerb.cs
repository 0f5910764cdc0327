using Ashfang.Desktop;
using Ashfang.Desktop.Window;

namespace Ashfang.Playtest.Bench;

/// <summary>Measures what the game costs, and holds each figure against its limit. Run it on a machine at rest.</summary>
internal static class BenchVerb
{
    public const string Arguments = "[start] [fight] [lobby] [stages] [crowd] [sets] [--smooth] [--busy CORES]";

    /// <summary>The fight has to meet a process in which nothing has run, and the stages one that holds only the game.</summary>
    private static readonly (string Name, Action<GameWindow, Scorecard> Run)[] Benches =
    [
        ("start", (_, card) => StartBench.Run(card)),
        ("fight", FightBench.Run),
        ("lobby", LobbyBench.Run),
        ("stages", StageBench.Run),
        ("crowd", CrowdBench.Run),
        ("sets", SetBench.Run),
    ];

    public static int Run(CommandLine line)
    {
        var smooth = line.Flag("--smooth");
        var busy = line.Number("--busy") ?? 0;
        var names = line.Chosen([.. Benches.Select(bench => bench.Name)]);
        using var load =
            busy == 0 ? null
            : OperatingSystem.IsLinux() ? new BusyCores(busy)
            : throw new PlatformNotSupportedException("Only on Linux can the bench keep cores busy.");

        Precompiler.Start();
        using var window = new GameWindow(new() { WaitsForDisplay = false, AlwaysSmooth = smooth });
        var card = new Scorecard();
        foreach (var (_, run) in Benches.Where(bench => names.Contains(bench.Name)))
            run(window, card);
        return card.Print() ? 0 : 1;
    }
}
