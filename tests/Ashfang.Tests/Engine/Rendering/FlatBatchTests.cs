/*
 * Checks the geometry a flat batch emits for soft blobs. Each test packs a colour into ink, adds
 * one blob and reads back the vertices, whose falloff coordinates tell the shader how far out a
 * pixel lies. Position and falloff have to agree at every vertex, or the blob would be painted
 * stretched or displaced.
 */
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

        // The strongest of the four packed bytes fades out last and so sets the size. At 255
        // steps, 255 * (1 - d²)² = 0.5 gives d of about 0.98; at 10 steps, about 0.88.
        var steps = new[] { ink & 255, ink >> 8 & 255, ink >> 16 & 255, ink >> 24 }.Max();
        var reach = batch.Vertices.ToArray().Max(vertex => MathF.Abs(vertex.Falloff.X));
        var atEdge = steps * MathF.Pow(1 - reach * reach, 2);
        // Above 0.5 the quad would cut off visible ink; below 0.4 it would cover pixels that
        // cannot change.
        Assert.InRange(atEdge, 0.4f, 0.5f);
        Assert.Equal(6, batch.Vertices.Length);
        foreach (var vertex in batch.Vertices)
        {
            Assert.Equal(reach, MathF.Abs(vertex.Falloff.Y), 5);
            var placed = center + x * vertex.Falloff.X + y * vertex.Falloff.Y;
            Assert.True(Vector3.Distance(placed, vertex.Position) < 1e-5f);
        }
    }

    /// <summary>Each half is an exact half ellipse, and the two share the row of corners across the middle.</summary>
    [Fact]
    public void ABlobShortenedBelowKeepsItsUpperHalf()
    {
        const float BelowShare = 0.25f;
        var batch = new FlatBatch();
        var ink = FlatBatch.Ink(new(1, 0.8f, 0.4f, 1), additive: 1);
        var (center, x, y) = (new Vector3(2, 1, 3), new Vector3(0.5f, 0, 0), new Vector3(0, 2, 0.2f));

        batch.Blob(center, x, y, BelowShare, ink);

        var vertices = batch.Vertices.ToArray();
        var reach = vertices.Max(vertex => vertex.Falloff.Y);
        foreach (var vertex in vertices)
        {
            // Falloff runs equally far both ways, but below the middle one unit of it covers only
            // a quarter of y.
            var half = vertex.Falloff.Y < 0 ? y * BelowShare : y;
            var placed = center + x * vertex.Falloff.X + half * vertex.Falloff.Y;
            Assert.True(Vector3.Distance(placed, vertex.Position) < 1e-5f, $"{vertex} is out of place.");
        }
        Assert.Equal(reach, -vertices.Min(vertex => vertex.Falloff.Y), 5);
        // With a reach of about 0.98 the lowest point is 1 - 2 * 0.25 * 0.98, or about 0.51.
        Assert.Equal(center.Y - y.Y * BelowShare * reach, vertices.Min(vertex => vertex.Position.Y), 4);
        // The scale of y changes at the middle, so corners are needed there; triangles running
        // across it would interpolate the falloff wrongly.
        Assert.Contains(vertices, vertex => vertex.Falloff.Y == 0);
    }

    [Fact]
    public void ABlobOfNoInkIsNotDrawn()
    {
        var batch = new FlatBatch();

        // With zero steps no distance gives half a step, so this case cannot go through the usual
        // sizing.
        batch.Blob(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, FlatBatch.Ink(new(1, 1, 1, 0)));

        Assert.True(batch.Vertices.IsEmpty);
    }
}
