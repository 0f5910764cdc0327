/*
 * Checks where layouts put widgets and what painting them leaves in the draw list: vertices,
 * colours, batches and atlas pages. The canvas is 1280 by 720 about its centre, so its edges lie
 * at 640 and 360, and vertices come out in pixels, scaled by the density. Layout changes are
 * followed by a frame before bounds are read.
 */
using Ashfang.Engine.UI;
using Ashfang.Engine.UI.Drawing;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Tests.Engine.UI;

public sealed class LayoutAndDrawingTests : BareWorld
{
    private static readonly PlateStyle Slab = new(Rgba.White, Rgba.Black) { Cut = 8 };

    private readonly UiDrawList list = new();

    [Fact]
    public void AnAnchoredRowClosesUpRoundAHiddenChildButLeavesAMovedNodeAlone()
    {
        var (first, second, third) = (Spacer(100, 40), Spacer(50, 20), Spacer(30, 40));
        // Three widths and two gaps make 200. The right edge is 640 - 20 = 620 and the top 360 -
        // 10 = 350, so the first child starts at 420. Without the second the row is 140 wide and
        // starts at 480.
        var row = Row(10, first, second, third).At(Anchor.TopRight, 20, 10);
        Show(row);
        Assert.Equal(new Box(new(420, 310), new(520, 350)), first.CanvasBounds);

        second.Node.Hide();
        Step();
        Assert.Equal(new Box(new(480, 310), new(580, 350)), first.CanvasBounds);

        // A position set by hand wins: the next layout must not pull the row back to its anchor.
        row.Node.LocalPosition = Vector3.Zero;
        Step();
        Assert.Equal(Vector2.Zero, row.CanvasBounds.Center);
    }

    [Fact]
    public void AFilledPlateIsDrawnUpToItsShareAndFadesWithItsParents()
    {
        var plate = new Plate("Fill", Slab) { FillAmount = 0.25f, Alpha = 0.5f }.Sized(400, 20);
        Show(Layer("Group", plate).Set(group => group.Alpha = 0.5f));

        UiSystem.Current.Paint(list, density: 2);

        var vertices = list.Vertices.ToArray();
        // A quarter of 400 runs from -200 to -100; at density 2, with the centre at pixel 1280,
        // that is 880 to 1080.
        Assert.Equal((880, 1080), (vertices.Min(v => v.Position.X), vertices.Max(v => v.Position.X)));
        // White at 0.5 * 0.5 = 0.25 gives 63, or 0x3F, in the colour bytes as well as in alpha, so
        // colour is stored multiplied by alpha.
        Assert.All(vertices, vertex => Assert.Equal(0x3F3F3F3Fu, vertex.Color));
    }

    [Fact]
    public void ASteadyFrameAllocatesNothingAndACounterRasterisesNothingNew()
    {
        var counter = new Label("Counter", new TextStyle(24) { Outline = 2 }).UpTo(300);
        var bar = new Plate("Bar", Slab)
            .Sized(200, 20)
            .Having(new AlphaTweener(0.5f, 1) { Style = TweenerStyle.PingPong });
        Show(
            Column(
                8,
                counter,
                bar,
                new Sprite("Star") { Image = "Star" }.Sized(40, 40),
                new Button("Button").Sized(50, 50)
            )
        );
        // Made in advance, so the strings do not count as allocations of the frames measured.
        var counts = Enumerable.Range(1000, 300).Select(number => $"{number}").ToArray();
        // The first run fills the atlas and grows the buffers. The second shows the same texts, so
        // it can demand no uploads and no allocation.
        RunThrough(counts);
        list.Atlas.Uploads.Clear();

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunThrough(counts);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Empty(list.Atlas.Uploads);
        Assert.Equal(1, list.Batches.Length);

        void RunThrough(string[] texts)
        {
            foreach (var text in texts)
            {
                counter.Text = text;
                Step();
                UiSystem.Current.Paint(list, density: 1);
            }
        }
    }

    [Fact]
    public void TheAtlasStaysWithinItsBound()
    {
        var plate = new Plate("Growing", Slab with { Round = true });
        Show(plate);
        var mostPages = 0;
        for (var size = 600; size < 660; size++)
        {
            // Each size needs a new large shape, so sixty of them overrun the page budget.
            plate.Size = new Vector2(size);
            UiSystem.Current.Paint(list, density: 1);
            list.Atlas.Uploads.Clear();
            mostPages = Math.Max(mostPages, list.Atlas.PageCount);
        }

        // Equality also proves that the limit was reached; one page beyond the budget is the most
        // that may exist.
        Assert.Equal(Atlas.PageBudget + 1, mostPages);
    }

    /// <summary>
    /// Nearly opaque is not enough, and a gap of one unit round the edge leaves the view showing.
    /// </summary>
    [Theory]
    [InlineData(1f, 0, 2f, true)]
    [InlineData(1f, 0, 1f, true)]
    [InlineData(0.99f, 0, 2f, false)]
    [InlineData(1f, 1, 2f, false)]
    public void OnlyAnOpaqueWashOverTheWholeCanvasHidesTheView(float alpha, float gap, float density, bool hides)
    {
        Show(Layer("Cover", new Wash("Wash", Rgba.Black).Fill(gap)).Set(cover => cover.Alpha = alpha));

        UiSystem.Current.Paint(list, density);

        Assert.Equal(hides, list.HidesView);
    }

    private void Show(Widget widget)
    {
        // The frame after adding gives the layout its first pass, so bounds and vertices are ready
        // to read.
        Scenes.Add(new Canvas("Canvas").With(widget).Node);
        Step();
    }
}
