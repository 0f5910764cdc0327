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

    /// <summary>
    /// An ellipse with the two given half axes that fades towards its edge. Only the square around the part that changes
    /// a pixel is drawn: a faint blob reaches less far.
    /// </summary>
    public void Blob(Vector3 center, Vector3 x, Vector3 y, uint ink)
    {
        var reach = VisibleReach(ink);
        if (reach <= 0)
            return;
        FlatVertex first = new(center - (x + y) * reach, new(-reach, -reach), ink),
            third = new(center + (x + y) * reach, new(reach, reach), ink);
        Add(first, new(center + (y - x) * reach, new(-reach, reach), ink), third);
        Add(first, third, new(center + (x - y) * reach, new(reach, -reach), ink));
    }

    /// <summary>
    /// A blob whose half on the far side of <paramref name="y"/> reaches only <paramref name="belowShare"/> of the way:
    /// each half is an exact half ellipse, and the two meet without a seam.
    /// </summary>
    public void Blob(Vector3 center, Vector3 x, Vector3 y, float belowShare, uint ink)
    {
        var reach = VisibleReach(ink);
        if (reach <= 0)
            return;
        var below = y * belowShare;
        FlatVertex left = new(center - x * reach, new(-reach, 0), ink),
            right = new(center + x * reach, new(reach, 0), ink),
            topRight = new(center + (x + y) * reach, new(reach, reach), ink),
            bottomLeft = new(center - (x + below) * reach, new(-reach, -reach), ink);
        Add(left, new(center + (y - x) * reach, new(-reach, reach), ink), topRight);
        Add(left, topRight, right);
        Add(bottomLeft, left, right);
        Add(bottomLeft, right, new(center + (x - below) * reach, new(reach, -reach), ink));
    }

    /// <summary>
    /// How far out a blob of this ink still changes a pixel, as a share of its half axes. Beyond it no channel adds or
    /// takes as much as half of one of the picture's 256 steps, which rounds away.
    /// </summary>
    internal static float VisibleReach(uint ink)
    {
        const float LeastChange = 0.45f;
        var most = Math.Max(Math.Max(ink & 255, ink >> 8 & 255), Math.Max(ink >> 16 & 255, ink >> 24));
        return most == 0 ? 0 : MathF.Sqrt(1 - MathF.Sqrt(LeastChange / most));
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
