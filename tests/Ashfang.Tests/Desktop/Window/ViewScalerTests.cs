/*
 * Checks how ViewScaler trades the height of the drawn picture for frame time, without a real
 * display. Play stands in for the window's loop: for each frame it asks LinesFor for a height,
 * makes up a cost for that height and hands the cost to Measure. The tests then read the list of
 * heights it returns. The scaler carries its state from frame to frame, so a test that plays twice
 * on one scaler goes on from where the first run ended.
 */
using Ashfang.Desktop.Window;

namespace Ashfang.Tests.Desktop.Window;

public sealed class ViewScalerTests
{
    private const int High = 720;

    /// <summary>
    /// A steady 40 ms forces step after step: 720 gives 648, then 583, and 472 would give 425 but
    /// stops at 450. A chosen 270 already lies below that floor and stays as it is, not raised to
    /// 450.
    /// </summary>
    [Theory]
    [InlineData(High, new[] { 720, 648, 583, 525, 472, 450 })]
    [InlineData(500, new[] { 500, 450 })]
    [InlineData(ViewScaler.LeastLines, new[] { 450 })]
    [InlineData(270, new[] { 270 })]
    public void ItStepsDownByATenthOfTheLinesAndNeverBelowMediumsHeight(int chosen, int[] sizes)
    {
        var scaler = new ViewScaler();
        var seen = Play(scaler, chosen, 2000, (_, _) => 40);

        Assert.Equal(sizes, seen.Distinct());
        Assert.Equal(sizes[^1], seen[^1]);
    }

    [Fact]
    public void AStallNowAndThenKeepsTheChosenSize()
    {
        // One frame of 120 ms among 39 of 12 ms averages 14.7 ms, so only a scaler that reacts to
        // single frames would shrink here.
        var seen = Play(new ViewScaler(), High, 2000, (_, frame) => frame % 40 == 0 ? 120 : 12);

        Assert.All(seen, lines => Assert.Equal(High, lines));
    }

    [Fact]
    public void ACrowdShrinksTheViewSoonAndItsEndGrowsItBackToTheChosenSize()
    {
        const int CrowdEnds = 1000;
        var seen = Play(new ViewScaler(), High, 3000, (lines, frame) => frame < CrowdEnds ? Cost(lines, 24) : 9);

        var shrunk = seen[ViewScaler.JudgedFrames * 6];
        Assert.InRange(Cost(shrunk, 24), 0, ViewScaler.ShrinkAboveMs);
        Assert.All(seen[(ViewScaler.JudgedFrames * 6)..CrowdEnds], lines => Assert.Equal(shrunk, lines));
        var back = seen.FindIndex(CrowdEnds, lines => lines == High);
        // FindIndex gives -1 if the full size never returns, which puts the difference below 1 and
        // fails here.
        Assert.InRange(back - CrowdEnds, 1, 600);
        Assert.All(seen[back..], lines => Assert.Equal(High, lines));
    }

    [Fact]
    public void ASizeThatIsJustTooDearIsNotTriedOverAndOver()
    {
        // The full size takes 21 ms, one step down 14: the first is over the budget, the second looks as if it had room.
        // Tried every time it looked so, it would be tried about once a second, for two minutes.
        var seen = Play(new ViewScaler(), High, 6000, (lines, _) => lines == High ? 21 : 14);
        var changes = seen.Zip(seen.Skip(1)).Count(pair => pair.First != pair.Second);

        Assert.InRange(changes, 1, 10);
        Assert.InRange(seen.Skip(100).Count(lines => lines == High), 0, 100);
    }

    [Fact]
    public void ALowerQualityBoundsTheSizeAtOnce()
    {
        var scaler = new ViewScaler();
        Play(scaler, High, 200, (_, _) => 40);
        Assert.True(scaler.LinesFor(High) < High);

        scaler.Measure(40, ViewScaler.LeastLines);
        Assert.Equal(ViewScaler.LeastLines, scaler.LinesFor(ViewScaler.LeastLines));

        scaler.Reset();
        Assert.Equal(High, scaler.LinesFor(High));
    }

    /// <summary>A frame's time, of which half grows with the square of the lines, as the pixels do.</summary>
    private static double Cost(int lines, double atHigh) => atHigh * (0.5 + 0.5 * lines * lines / (High * High));

    private static List<int> Play(ViewScaler scaler, int chosen, int frames, Func<int, int, double> cost)
    {
        List<int> seen = [];
        // The height is noted before its cost is measured, so a cost at frame n can show in the
        // list from n + 1 on.
        for (var frame = 0; frame < frames; frame++)
        {
            var lines = scaler.LinesFor(chosen);
            seen.Add(lines);
            scaler.Measure(cost(lines, frame), chosen);
        }
        return seen;
    }
}
