namespace Ashfang.Engine.Animation.Posing;

/// <summary>
/// A pose as it is authored: where hands and feet go, not how the joints bend, and in the body's own measures, so
/// that one stance fits every build. Turns are (pitch, yaw, roll) in degrees; positive is forward, right and left.
/// </summary>
public sealed record Stance
{
    /// <summary>The hips' move from standing straight, in leg lengths.</summary>
    public Vector3 Shift { get; init; }

    public Vector3 Hips { get; init; }
    public Vector3 Spine { get; init; }
    public Vector3 Chest { get; init; }

    /// <summary>Against the level, however the body is bent: a head holds its gaze.</summary>
    public Vector3 Head { get; init; }

    /// <summary>Degrees open.</summary>
    public float Jaw { get; init; }

    /// <summary>The share by which the belly is blown up.</summary>
    public float Swell { get; init; }

    public Foot LeftFoot { get; init; }
    public Foot RightFoot { get; init; }
    public Hand LeftHand { get; init; } = Hand.Hanging;
    public Hand RightHand { get; init; } = Hand.Hanging;

    /// <summary>Degrees by which the coat tail, the scarf and the scarf's tip stream back from hanging.</summary>
    public Vector3 Cloth { get; init; }

    public static Stance Lerp(Stance a, Stance b, float t) =>
        new()
        {
            Shift = Vector3.Lerp(a.Shift, b.Shift, t),
            Hips = Vector3.Lerp(a.Hips, b.Hips, t),
            Spine = Vector3.Lerp(a.Spine, b.Spine, t),
            Chest = Vector3.Lerp(a.Chest, b.Chest, t),
            Head = Vector3.Lerp(a.Head, b.Head, t),
            Jaw = float.Lerp(a.Jaw, b.Jaw, t),
            Swell = float.Lerp(a.Swell, b.Swell, t),
            LeftFoot = Foot.Lerp(a.LeftFoot, b.LeftFoot, t),
            RightFoot = Foot.Lerp(a.RightFoot, b.RightFoot, t),
            LeftHand = Hand.Lerp(a.LeftHand, b.LeftHand, t),
            RightHand = Hand.Lerp(a.RightHand, b.RightHand, t),
            Cloth = Vector3.Lerp(a.Cloth, b.Cloth, t),
        };
}
