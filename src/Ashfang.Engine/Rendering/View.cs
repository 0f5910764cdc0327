namespace Ashfang.Engine.Rendering;

/// <summary>What a camera sees at one moment: its place, its projection and the bounds of its sight.</summary>
public readonly struct View
{
    public const float NearPlane = 0.1f;
    public const float FarPlane = 900;

    private readonly float halfWidth;
    private readonly float halfHeight;

    /// <param name="position">Where the eye is.</param>
    /// <param name="rotation">It looks along its +z.</param>
    /// <param name="fieldOfView">Degrees from the bottom edge to the top.</param>
    /// <param name="aspect">Width over height.</param>
    public View(Vector3 position, Quaternion rotation, float fieldOfView, float aspect)
    {
        Position = position;
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        halfHeight = MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        halfWidth = halfHeight * aspect;
    }

    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }

    /// <summary>World to clip space, with depth from -1 to 1. This is where left-handed space meets the graphics card.</summary>
    public Matrix4x4 ToClip
    {
        get
        {
            const float depth = FarPlane - NearPlane;
            var projection = new Matrix4x4
            {
                M11 = 1 / halfWidth,
                M22 = 1 / halfHeight,
                M33 = (FarPlane + NearPlane) / depth,
                M34 = 1,
                M43 = -2 * FarPlane * NearPlane / depth,
            };
            return Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up) * projection;
        }
    }

    /// <summary>x and y from -1 to 1 across the picture (y up), and z the distance ahead.</summary>
    public Vector3 Project(Vector3 point)
    {
        var local = ToLocal(point);
        var depth = MathF.Abs(local.Z) < 1e-5f ? 1e-5f : local.Z;
        return new(local.X / (depth * halfWidth), local.Y / (depth * halfHeight), local.Z);
    }

    public const int SideCount = 4;

    /// <summary>The planes through the eye that bound the picture left, right, above and below, each positive inside.</summary>
    public void Sides(Span<Vector4> sides)
    {
        Span<Vector3> inwards = stackalloc Vector3[SideCount];
        Inwards(inwards);
        for (var i = 0; i < SideCount; i++)
            sides[i] = new(inwards[i], -Vector3.Dot(inwards[i], Position));
    }

    /// <summary>Whether any of a box along the world's axes may be in sight.</summary>
    public bool Sees(Vector3 center, Vector3 extents)
    {
        var offset = center - Position;
        Span<Vector3> inwards = stackalloc Vector3[SideCount];
        Inwards(inwards);
        foreach (var inward in inwards)
        {
            if (!Reaches(inward, offset, extents))
                return false;
        }
        return true;
    }

    /// <summary>Square to each side of the picture, left, right, above and below, pointing into it.</summary>
    private void Inwards(Span<Vector3> inwards)
    {
        inwards[0] = Forward * halfWidth + Right;
        inwards[1] = Forward * halfWidth - Right;
        inwards[2] = Forward * halfHeight - Up;
        inwards[3] = Forward * halfHeight + Up;
    }

    private static bool Reaches(Vector3 inwards, Vector3 offset, Vector3 extents) =>
        Vector3.Dot(inwards, offset) + Vector3.Dot(Vector3.Abs(inwards), extents) >= 0;

    private Vector3 ToLocal(Vector3 point)
    {
        var offset = point - Position;
        return new(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up), Vector3.Dot(offset, Forward));
    }
}
