namespace Ashfang.Engine.Physics;

/// <summary>A box along its node's axes. As a trigger it may be flat.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override Volume Measure(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, Vector3.Abs(Size) * scale / 2, 0);
}

/// <summary>A ball; on a stretched node it takes the largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override Volume Measure(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

/// <summary>A capsule along its node's y axis.</summary>
public class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip. Below twice the radius the capsule is a ball.</summary>
    public float Height { get; set; } = 2;

    private protected override Volume Measure(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        return new(center, rotation, new Vector3(0, MathF.Max(0, Height * scale.Y / 2 - radius), 0), radius);
    }
}
