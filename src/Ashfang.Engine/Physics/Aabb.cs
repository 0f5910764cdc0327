namespace Ashfang.Engine.Physics;

/// <summary>A box along the world's axes.</summary>
public readonly record struct Aabb(Vector3 Min, Vector3 Max)
{
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    public static Aabb Around(Vector3 center, Vector3 extents) => new(center - extents, center + extents);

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
