using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ashfang.Engine.Physics;

/// <summary>
/// A collider's shape in the world: a box grown by a radius. A sphere grows from a point and a capsule from a line, so
/// one distance query serves every pair of shapes.
/// </summary>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 CoreExtents, float Radius)
{
    private const float TouchDistance = 1e-4f;
    private const int MaxAdvances = 24;

    public Aabb Bounds
    {
        get
        {
            var extents =
                Vector3.Abs(Vector3.Transform(new Vector3(CoreExtents.X, 0, 0), Rotation))
                + Vector3.Abs(Vector3.Transform(new Vector3(0, CoreExtents.Y, 0), Rotation))
                + Vector3.Abs(Vector3.Transform(new Vector3(0, 0, CoreExtents.Z), Rotation));
            return Aabb.Around(Center, extents + new Vector3(Radius));
        }
    }

    public bool Overlaps(in Volume other) => Holds(other.Center) || Gap(Center, other, out _) <= TouchDistance;

    /// <summary>The share of <paramref name="path"/> after which this volume first touches the other; null if never.</summary>
    public float? Sweep(Vector3 path, in Volume other)
    {
        float share = 0;
        for (int i = 0; i < MaxAdvances && share <= 1; i++)
        {
            float gap = Gap(Center + path * share, other, out var towards);
            if (gap <= TouchDistance)
                return share;

            float approach = Vector3.Dot(path, towards);
            if (approach <= 0)
                return null;
            share += gap / approach;
        }
        return null;
    }

    private bool Holds(Vector3 point)
    {
        var local = Vector3.Abs(Vector3.Transform(point - Center, Quaternion.Conjugate(Rotation)));
        return Vector3.Max(local - CoreExtents, Vector3.Zero).LengthSquared() <= Radius * Radius;
    }

    private float Gap(Vector3 center, in Volume other, out Vector3 towards)
    {
        // Measured from this volume's centre, so precision does not suffer far from the world's origin.
        bool apart = NarrowPhase.Distance(
            new CoreBox(CoreExtents),
            new CoreBox(other.CoreExtents),
            Rotation,
            other.Rotation,
            JVector.Zero,
            other.Center - center,
            out _,
            out _,
            out var normal,
            out float distance
        );
        towards = normal;
        return apart ? distance - Radius - other.Radius : 0;
    }

    private readonly struct CoreBox(Vector3 extents) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) =>
            result = Vector3.CopySign(extents, direction);

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }
}
