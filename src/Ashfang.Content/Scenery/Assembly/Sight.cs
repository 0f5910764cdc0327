namespace Ashfang.Content.Scenery.Assembly;

/// <summary>Where a set will be seen from, which decides how much of it is built and where its haze lies.</summary>
internal interface ISight
{
    /// <summary>The stretch of x that a row at this z must fill.</summary>
    (float From, float To) Span(float z);

    /// <summary>How far behind the action a point lies; negative in front of it.</summary>
    float Depth(Vector3 point);

    bool IsHidden(Vector3 point, Vector3 normal);
}

/// <summary>From the side, by a camera that travels along x.</summary>
internal sealed class StageSight(float fromX, float toX) : ISight
{
    private const float ActionZ = 1;
    private const float FarthestEyeZ = -11;
    private const float LowestEye = 1;
    private const float HighestEye = 4.5f;

    /// <summary>Units seen to each side for each unit ahead, with room for the camera's lean.</summary>
    private const float Widening = 1.15f;

    public (float From, float To) Span(float z) => (fromX - Aside(z), toX + Aside(z));

    public float Depth(Vector3 point) => point.Z - ActionZ;

    public bool IsHidden(Vector3 point, Vector3 normal)
    {
        var eyeHeight = normal.Y > 0 ? HighestEye : LowestEye;
        return MathF.Abs(normal.X) * Aside(point.Z)
                + normal.Y * (eyeHeight - point.Y)
                + normal.Z * (FarthestEyeZ - point.Z)
            <= 0;
    }

    private static float Aside(float z) => (z - FarthestEyeZ) * Widening;
}

/// <summary>From near the origin, in every direction. The set is dressed a quarter at a time.</summary>
internal sealed class AllRoundSight : ISight
{
    private const float Roaming = 8;

    public (float From, float To) Span(float z) => (-z, z);

    public float Depth(Vector3 point) => Math.Max(float.Hypot(point.X, point.Z) - Roaming, 0);

    public bool IsHidden(Vector3 point, Vector3 normal) => Vector3.Dot(normal, point - Vector3.UnitY) > Roaming;
}
