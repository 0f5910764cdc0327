using Ashfang.Desktop.Window;

namespace Ashfang.Playtest.Bench;

/// <summary>How the cost grows with the crowd. Nobody dies, since the ragdolls' cost would hide that of the living.</summary>
internal static class CrowdBench
{
    private const int Few = 30;
    private const int Many = 120;
    private const int GatheringFrames = 200;
    private const int MeasuredFrames = 200;

    /// <summary>At full size, so that the view's drawing grows with the crowd as it does, not as the budget lets it.</summary>
    public static void Run(GameWindow window, Scorecard card)
    {
        window.HoldsFrameBudget = false;
        var (few, many) = (Fight(window, Few), Fight(window, Many));
        window.HoldsFrameBudget = true;
        Score("step", frame => frame.Step);
        Score("whole frame", frame => frame.Whole);

        void Score(string what, Func<Frame, double> cost)
        {
            var (floor, figure) = (few.Percentile(50, cost), many.Percentile(50, cost));
            card.AtMost(
                5,
                "x",
                $"{Many} zombies over {Few}: {what}",
                figure / floor,
                $"{figure:F2} ms over {floor:F2} ms"
            );
        }
    }

    private static List<Frame> Fight(GameWindow window, int zombies)
    {
        using var bench = new BenchGame(window);
        var fight = new HeavyFight(bench, zombies, ragdolls: 0);
        Frames.Take(GatheringFrames, fight.Step);
        return Frames.Take(MeasuredFrames, fight.Step);
    }
}
