namespace Ashfang.Engine.Animation.Posing;

/// <summary>Where a hand goes: swung from its shoulder, or pinned to a place such as a gun or the ground.</summary>
/// <param name="Swing">Degrees from hanging: 90 is straight ahead, 180 overhead.</param>
/// <param name="Reach">From shoulder to wrist, in arm lengths.</param>
/// <param name="Wrist">Degrees by which the hand droops from the line of the forearm.</param>
/// <param name="Out">Degrees away from the body.</param>
/// <param name="Elbow">Degrees by which the elbow turns outward.</param>
public readonly record struct Hand(float Swing, float Reach = 0.95f, float Wrist = 0, float Out = 6, float Elbow = 15)
{
    public static Hand Hanging => new(0);

    /// <summary>From 0 to 1: how far <see cref="Place"/> and <see cref="Turn"/> overrule the swing.</summary>
    public float Pin { get; init; }

    /// <summary>The wrist in world units, seen from the ground between the feet.</summary>
    public Vector3 Place { get; init; }

    /// <summary>Against the level; at zero the fingers point straight ahead.</summary>
    public Vector3 Turn { get; init; }

    public static Hand At(Vector3 place, Vector3 turn = default, float elbow = 25) =>
        new(60, Elbow: elbow)
        {
            Pin = 1,
            Place = place,
            Turn = turn,
        };

    public static Hand Lerp(Hand a, Hand b, float t)
    {
        // A free hand has no place of its own to blend toward.
        var pinned =
            a.Pin == 0 ? 1
            : b.Pin == 0 ? 0
            : t;
        return new(
            float.Lerp(a.Swing, b.Swing, t),
            float.Lerp(a.Reach, b.Reach, t),
            float.Lerp(a.Wrist, b.Wrist, t),
            float.Lerp(a.Out, b.Out, t),
            float.Lerp(a.Elbow, b.Elbow, t)
        )
        {
            Pin = Math.Clamp(float.Lerp(a.Pin, b.Pin, t), 0, 1),
            Place = Vector3.Lerp(a.Place, b.Place, pinned),
            Turn = Vector3.Lerp(a.Turn, b.Turn, pinned),
        };
    }
}
