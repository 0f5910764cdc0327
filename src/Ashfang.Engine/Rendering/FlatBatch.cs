using System.Runtime.InteropServices;

namespace Ashfang.Engine.Rendering;

/// <summary>A corner of an unlit triangle. Its colour fades to nothing where <paramref name="Falloff"/> is one unit long.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct FlatVertex(Vector3 Position, Vector2 Falloff, uint Color);

/// <summary>
/// The unlit triangles of one frame (particles, halos, shadows), drawn in one call. Colours are premultiplied, which lets
/// smoke that covers and fire that adds share the batch.
/// </summary>
public sealed class FlatBatch
{
    public const int Capacity = 36_000;

    private readonly FlatVertex[] vertices = new FlatVertex[Capacity];
    private int count;

    public ReadOnlySpan<FlatVertex> Vertices => vertices.AsSpan(0, count);

    /// <summary>A colour as the batch wants it; <paramref name="additive"/> runs from 0, covering, to 1, only adding light.</summary>
    public static uint Ink(Rgba color, float additive = 0)
    {
        var alpha = Math.Clamp(color.A, 0, 1);
        return MeshVertex.Pack(color.Shade(alpha).WithAlpha(alpha * (1 - additive)));
    }

    public void Clear() => count = 0;

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, uint ink) => Triangle(a, b, c, ink, ink, ink);

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, uint inkA, uint inkB, uint inkC) =>
        Add(new(a, default, inkA), new(b, default, inkB), new(c, default, inkC));

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, uint ink)
    {
        Triangle(a, b, c, ink);
        Triangle(a, c, d, ink);
    }

    /// <summary>An ellipse with the two given half axes that fades towards its edge.</summary>
    public void Blob(Vector3 center, Vector3 x, Vector3 y, uint ink)
    {
        FlatVertex first = new(center - x - y, new(-1, -1), ink),
            third = new(center + x + y, new(1, 1), ink);
        Add(first, new(center - x + y, new(-1, 1), ink), third);
        Add(first, third, new(center + x - y, new(1, -1), ink));
    }

    private void Add(in FlatVertex a, in FlatVertex b, in FlatVertex c)
    {
        // A frame with more than the batch holds loses its last few specks rather than its speed.
        if (count + 3 > Capacity)
            return;
        vertices[count++] = a;
        vertices[count++] = b;
        vertices[count++] = c;
    }
}
