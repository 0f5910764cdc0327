/*
 * Runs the game as a separate process three times in turn and scores the slowest start. Start
 * points the process at its own data folder, polls the log there for GameWindow.ShownNote and
 * returns the time since just before the launch. On other systems than Linux no figure reaches the
 * card.
 */
using System.Diagnostics;
using Ashfang.Desktop.Window;
using Ashfang.Playtest.Harness;

namespace Ashfang.Playtest.Bench;

/// <summary>Starts the built game on a throwaway data folder, and waits for its log to tell of the first picture.</summary>
internal static class StartBench
{
    private const int Starts = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(10);

    public static void Run(Scorecard card)
    {
        if (!OperatingSystem.IsLinux())
        {
            Console.WriteLine("start: not measured, since only on Linux can the game be given another data folder.");
            return;
        }
        var times = Enumerable.Range(0, Starts).Select(_ => Start()).ToList();
        card.AtMost(
            1500,
            "ms",
            "start: first picture in the window",
            times.Max(),
            $"best of {Starts} {times.Min():F0} ms"
        );
    }

    private static double Start()
    {
        // Each start needs a new folder, since an earlier log would already hold the note and end
        // the wait at once.
        using var folder = new ScratchFolder();
        var log = folder["Ashfang/ashfang.log"];
        var command = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location]);
        command.Environment["XDG_DATA_HOME"] = folder.Path;

        var clock = Stopwatch.StartNew();
        using var game = Process.Start(command)!;
        try
        {
            while (!File.Exists(log) || !File.ReadAllText(log).Contains(GameWindow.ShownNote, StringComparison.Ordinal))
            {
                // The wait for an exit is also the pause between two looks at the log, 10 ms at
                // most.
                if (game.WaitForExit(Glance) || clock.Elapsed > Patience)
                    throw new TestGameException("The game did not show its window.");
            }
            return clock.Elapsed.TotalMilliseconds;
        }
        finally
        {
            // The game runs on after its first picture, so it is ended here, and is gone before
            // its folder is disposed of.
            game.Kill();
            game.WaitForExit();
        }
    }
}
