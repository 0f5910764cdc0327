namespace Ashfang.Game.Combat.Actors;

/// <summary>Unit vectors, which are zero where there is no direction to speak of.</summary>
public static class Direction
{
    private const float LeastLength = 1e-5f;

    public static Vector3 Of(Vector3 vector) =>
        vector.Length() > LeastLength ? Vector3.Normalize(vector) : Vector3.Zero;

    public static Vector3 Full(Vector3 from, Vector3 to) => Of(to - from);

    /// <summary>Along the ground.</summary>
    public static Vector3 Flat(Vector3 from, Vector3 to) => Of((to - from) with { Y = 0 });
}
