/*
 * Checks the arithmetic between the window and the game: where the 1280 by 720 canvas lies in a
 * window of another shape, and how many game frames are due at a given clock time. The pacer gets
 * its times as plain numbers in seconds, so nothing waits.
 */
using Ashfang.Desktop.Window;

namespace Ashfang.Tests.Desktop.Window;

public sealed class WindowTests
{
    [Theory]
    [InlineData(1920, 1080, 0, 0, 1920, 1080)]
    [InlineData(1280, 1024, 0, 152, 1280, 720)]
    [InlineData(2560, 1080, 320, 0, 1920, 1080)]
    public void TheLetterboxIsCentredAndItsCornersAreTheCanvasCorners(
        int windowWidth,
        int windowHeight,
        int x,
        int y,
        int width,
        int height
    )
    {
        // At 1280 by 1024 the width limits the scale to 1, which leaves (1024 - 720) / 2 = 152
        // above and below.
        var area = Viewport.Letterbox(windowWidth, windowHeight);

        Assert.Equal(new Viewport(x, y, width, height), area);
        Assert.Equal(Vector2.Zero, area.ToCanvas(new(x, y)));
        Assert.Equal(new Vector2(1280, 720), area.ToCanvas(new(x + width, y + height)));
    }

    [Fact]
    public void UnevenWakingStillGivesOneFrameADrawing()
    {
        var pacer = new FramePacer();
        // The gaps alternate between 15 and 25 ms around a frame of 20 ms. Plain rounding down
        // would give no frame for some drawings and two for others.
        for (var drawing = 0; drawing < 500; drawing++)
            Assert.Equal(1, pacer.TakeDueFrames(drawing * 0.02 + (drawing % 2 == 0 ? 0.004 : -0.001)));
    }

    [Fact]
    public void ASlowDrawingIsMadeUpForButAStallIsNot()
    {
        var pacer = new FramePacer();
        pacer.TakeDueFrames(0);

        Assert.Equal(3, pacer.TakeDueFrames(0.06));
        Assert.Equal(FramePacer.MostFramesPerDrawing, pacer.TakeDueFrames(10));
        // The backlog beyond the cap is dropped, so 5 ms after the stall nothing is due.
        Assert.Equal(0, pacer.TakeDueFrames(10.005));
        Assert.Equal(1, pacer.TakeDueFrames(10.02));
    }
}
