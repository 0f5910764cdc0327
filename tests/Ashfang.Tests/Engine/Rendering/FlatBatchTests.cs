using Ashfang.Engine.Rendering;

namespace Ashfang.Tests.Engine.Rendering;

public sealed class FlatBatchTests
{
    /// <summary>
    /// The flat shader paints a blob's ink times (1 - d²)², d being the falloff's length; a pixel takes a change only once
    /// it comes to half of one of its 256 steps.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 1, 0)]
    [InlineData(1, 0.8f, 0.4f, 0.3f, 1)]
    [InlineData(0.17f, 0.12f, 0.15f, 0.5f, 0)]
    [InlineData(1, 1, 1, 0.04f, 0.5f)]
    public void ABlobIsDrawnOutToWhereItStopsChangingAPixel(float r, float g, float b, float a, float additive)
    {
        var batch = new FlatBatch();
        var ink = FlatBatch.Ink(new(r, g, b, a), additive);
        var (center, x, y) = (new Vector3(2, 1, 3), new Vector3(0.5f, 0, 0), new Vector3(0, 0.25f, 0.1f));

        batch.Blob(center, x, y, ink);

        var steps = new[] { ink & 255, ink >> 8 & 255, ink >> 16 & 255, ink >> 24 }.Max();
        var reach = batch.Vertices.ToArray().Max(vertex => MathF.Abs(vertex.Falloff.X));
        var atEdge = steps * MathF.Pow(1 - reach * reach, 2);
        Assert.InRange(atEdge, 0.4f, 0.5f);
        Assert.Equal(6, batch.Vertices.Length);
        foreach (var vertex in batch.Vertices)
        {
            Assert.Equal(reach, MathF.Abs(vertex.Falloff.Y), 5);
            var placed = center + x * vertex.Falloff.X + y * vertex.Falloff.Y;
            Assert.True(Vector3.Distance(placed, vertex.Position) < 1e-5f);
        }
    }

    [Fact]
    public void ABlobOfNoInkIsNotDrawn()
    {
        var batch = new FlatBatch();

        batch.Blob(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, FlatBatch.Ink(new(1, 1, 1, 0)));

        Assert.True(batch.Vertices.IsEmpty);
    }
}
