/*
 * Enters the lobby and then a stage, 25 times over in one game, and scores the slowest load and
 * the process's memory. Each round notes its figures before Play fights in the stage, so the next
 * load starts from a game that has been played. The limits are checked once, after the last round.
 */
using System.Diagnostics;
using Ashfang.Desktop.Window;
using Ashfang.Playtest.Campaign;

namespace Ashfang.Playtest.Bench;

/// <summary>Loading times and memory, over the campaign's first stages with the lobby between them.</summary>
internal static class StageBench
{
    public const double MostWorkMs = 1000;

    private const int Loads = 25;
    private const int SettledAfter = 5;
    private const double Megabyte = 1024 * 1024;

    /// <summary>Each stage is fought in for 12 seconds, drawn now and then, so that it holds what a played one does.</summary>
    private const int Drawings = 20;
    /// <summary>
    /// With the drawn frame after them, 20 rounds of 29 make 600 frames.
    /// </summary>
    private const int FramesBetweenDrawings = 29;

    public static void Run(GameWindow window, Scorecard card)
    {
        using var bench = new BenchGame(window);
        var stages = Trial.StagesInOrder(bench.Game);
        List<(double Work, string Scene)> loads = [];
        List<double> resident = [];
        Console.WriteLine("stage  lobby ms  stage ms  resident MB  peak MB  managed MB  meshes");
        for (var i = 0; i < Loads; i++)
        {
            var id = stages[i % stages.Count].stageID;
            // Tuple items are evaluated from left to right, so the lobby is entered before the
            // stage.
            var (lobby, stage) = (bench.EnterLobby(), bench.EnterStage(id, autoPlay: true));
            loads.AddRange((lobby, "the lobby"), (stage, $"stage {id}"));
            resident.Add(Environment.WorkingSet / Megabyte);
            Console.WriteLine(
                $"{id, 5} {lobby, 9:F0} {stage, 9:F0} {resident[i], 12:F0} {Peak(), 8:F0} {GC.GetTotalMemory(false) / Megabyte, 11:F0} {window.ResidentMeshes, 7}"
            );
            Play(bench);
        }

        // Each round adds two loads, so of these 50 the median is the 26th in rising order.
        var (slowest, median) = (loads.Max(), loads.Order().ElementAt(loads.Count / 2).Work);
        card.AtMost(MostWorkMs, "ms", "scene load: most work", slowest.Work, $"{slowest.Scene}; median {median:F0} ms");

        // Growth is counted from the fifth stage, so that the first loads' filling of memory is
        // left out: 400 MB then and 410 MB at the end give 2.5 %.
        var (early, late) = (resident[SettledAfter - 1], resident[^1]);
        card.AtMost(450, "MB", "memory: resident at its peak", Peak(), "of this process");
        card.AtMost(
            5,
            "%",
            $"memory: growth from stage {SettledAfter} to {Loads}",
            100 * (late / early - 1),
            $"{early:F0} MB, then {late:F0} MB"
        );
    }

    private static double Peak()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64 / Megabyte;
    }

    private static void Play(BenchGame bench)
    {
        bench.Game.Hero.health.Invincible();
        for (var i = 0; i < Drawings; i++)
        {
            bench.Game.Step(FramesBetweenDrawings);
            bench.Step();
        }
    }
}
