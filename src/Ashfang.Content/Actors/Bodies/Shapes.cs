using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Actors.Bodies;

/// <summary>Shapes that bodies and clothes need often.</summary>
internal static class Shapes
{
    /// <summary>A ring that lies ahead of or behind its bone.</summary>
    public static Ring Slice(float y, float z, float width, float depth, Paint? paint = null) =>
        new(new Vector3(0, y, z), width, depth, paint);

    /// <summary>A loft with the softly squared section of trunks and skulls.</summary>
    public static MeshBuilder Form(this MeshBuilder b, Paint paint, params ReadOnlySpan<Ring> rings) =>
        b.Loft(rings, paint, sides: 8, squareness: 0.25f);

    public static MeshBuilder Spike(this MeshBuilder b, Vector3 foot, Vector3 tip, float radius, Paint paint) =>
        b.Cone(foot, tip, radius, paint, sides: 4);

    public static MeshBuilder Bead(this MeshBuilder b, Vector3 center, float radius, Paint paint) =>
        b.Sphere(center, radius, paint, sides: 6, bands: 3);

    public static MeshBuilder Slab(this MeshBuilder b, Vector3 center, Vector3 size, Vector3 turn, Paint paint)
    {
        using (b.At(center, turn))
            return b.Box(Vector3.Zero, size, paint);
    }

    /// <summary>Uneven shreds that hang from the edge of a garment.</summary>
    public static MeshBuilder Tatters(this MeshBuilder b, Ring hem, float length, Paint paint, int count = 6)
    {
        for (var i = 0; i < count; i++)
        {
            var tip =
                Around(hem, (i + 0.5f) / count, spread: 1.08f) - Vector3.UnitY * length * (0.45f + i * 7 % 5 * 0.16f);
            b.Sheet([Around(hem, (float)i / count), Around(hem, (i + 1f) / count), tip], paint);
        }
        return b;
    }

    /// <summary>A point of a ring, in turns from its front toward its right.</summary>
    public static Vector3 Around(Ring ring, float turns, float spread = 1)
    {
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        return ring.Center + new Vector3(sin * ring.Width, 0, cos * ring.Depth) * 0.53f * spread;
    }
}
