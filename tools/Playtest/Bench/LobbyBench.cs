/*
 * Times the lobby's screens one after another in a single game and scores the slowest. Run takes
 * the empty window's frame time as a floor, then passes each button to Measure, which clicks it,
 * runs the opening frames, then the settled ones, and returns their 95th percentile.
 */
using Ashfang.Desktop.Window;
using Ashfang.Engine.UI;
using Ashfang.Game.Lobby.Root;

namespace Ashfang.Playtest.Bench;

/// <summary>Each of the lobby's screens over its scenery.</summary>
internal static class LobbyBench
{
    private const int OpeningFrames = 30;
    private const int MeasuredFrames = 60;

    public static void Run(GameWindow window, Scorecard card)
    {
        var empty = Frame.OfEmptyWindow(window);
        using var bench = new BenchGame(window);
        bench.EnterLobby();
        var root = bench.Game.Find<UIRootMain4>();
        (string Name, Node Button)[] screens =
        [
            ("home", root.goBtnEmpty),
            ("map", root.goBtnMap),
            ("ready", root.goBtnReady),
            ("weapons", root.goBtnWeapon),
            ("character", root.goBtnCharacter),
            ("power-ups", root.goBtnPowerUp),
            ("shop", root.goBtnShop),
            ("daily", root.goBtnDailyAttend),
            ("settings", root.goBtnSetting),
        ];

        Console.WriteLine("screen     longest opening ms  median ms  p95 ms  all cores ms  bytes a frame");
        // The time stands first in the tuple because Max compares item by item, so the name only
        // breaks ties.
        var slowest = screens.Select(screen => Measure(bench, screen.Name, screen.Button)).ToList().Max();
        card.AtMost(20, "ms", "lobby: whole frame, p95", slowest.Time, $"{slowest.Name}; empty window {empty:F1} ms");
    }

    private static (double Time, string Name) Measure(BenchGame bench, string name, Node button)
    {
        button.Click();
        // These frames run first, so that the cost of opening stays out of the median and p95.
        var opening = Frames.Take(OpeningFrames, bench.Step).Max(frame => frame.Whole);
        var frames = Frames.Take(MeasuredFrames, bench.Step);
        // Of 60 frames, p95 is the 57th in rising order, so the three slowest do not count.
        var (median, p95) = (frames.Percentile(50, f => f.Whole), frames.Percentile(95, f => f.Whole));
        Console.WriteLine(
            $"{name, -10} {opening, 18:F0} {median, 10:F1} {p95, 7:F1} {frames.Average(f => f.Processor), 13:F1} {frames.Average(f => f.Bytes), 14:F0}"
        );
        return (p95, name);
    }
}
