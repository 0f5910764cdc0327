namespace Ashfang.Engine.Core;

/// <summary>Rotations in degrees. +90 about y faces +x; a positive turn about x looks down.</summary>
public static class Turn
{
    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion Degrees(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y),
            float.DegreesToRadians(x),
            float.DegreesToRadians(z)
        );

    public static Quaternion Degrees(Vector3 angles) => Degrees(angles.X, angles.Y, angles.Z);

    public static Quaternion AboutY(float degrees) => Degrees(0, degrees, 0);

    /// <summary>The upright rotation whose forward is <paramref name="direction"/>.</summary>
    public static Quaternion Towards(Vector3 direction) =>
        Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z),
            MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)),
            0
        );
}
