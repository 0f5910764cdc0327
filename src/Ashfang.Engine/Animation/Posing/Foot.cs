namespace Ashfang.Engine.Animation.Posing;

/// <summary>Where a foot is set, in leg lengths from its place at rest.</summary>
/// <param name="Ahead">Forward.</param>
/// <param name="Up">Above the ground.</param>
/// <param name="Pitch">Degrees: positive rolls onto the toes, negative onto the heel.</param>
/// <param name="Out">Away from the other foot.</param>
/// <param name="Splay">Degrees by which knee and toes turn outward.</param>
public readonly record struct Foot(float Ahead, float Up = 0, float Pitch = 0, float Out = 0, float Splay = 0)
{
    public static Foot Lerp(Foot a, Foot b, float t) =>
        new(
            float.Lerp(a.Ahead, b.Ahead, t),
            float.Lerp(a.Up, b.Up, t),
            float.Lerp(a.Pitch, b.Pitch, t),
            float.Lerp(a.Out, b.Out, t),
            float.Lerp(a.Splay, b.Splay, t)
        );
}
