namespace Ashfang.Engine.Physics;

/// <summary>A box along the world's axes.</summary>
public readonly record struct Aabb(Vector3 Min, Vector3 Max)
{
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    public static Aabb Around(Vector3 center, Vector3 extents) => new(center - extents, center + extents);

    /// <summary>The box around some points, seen through <paramref name="world"/>.</summary>
    public static Aabb Around(ReadOnlySpan<Vector3> points, in Matrix4x4 world)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var point in points)
        {
            var seen = Vector3.Transform(point, world);
            (min, max) = (Vector3.Min(min, seen), Vector3.Max(max, seen));
        }
        return new(min, max);
    }

    /// <summary>The box around this one once it is turned and moved by <paramref name="world"/>.</summary>
    public Aabb Seen(in Matrix4x4 world)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var corner = 0; corner < corners.Length; corner++)
        {
            corners[corner] = new(
                (corner & 1) == 0 ? Min.X : Max.X,
                (corner & 2) == 0 ? Min.Y : Max.Y,
                (corner & 4) == 0 ? Min.Z : Max.Z
            );
        }
        return Around(corners, world);
    }

    public bool Touches(in Aabb other) =>
        Min.X <= other.Max.X
        && Max.X >= other.Min.X
        && Min.Y <= other.Max.Y
        && Max.Y >= other.Min.Y
        && Min.Z <= other.Max.Z
        && Max.Z >= other.Min.Z;

    public Aabb Moved(Vector3 by) => new(Min + by, Max + by);

    /// <summary>Everything the box passes through on its way along <paramref name="path"/>.</summary>
    public Aabb Swept(Vector3 path) => new(Vector3.Min(Min, Min + path), Vector3.Max(Max, Max + path));
}
