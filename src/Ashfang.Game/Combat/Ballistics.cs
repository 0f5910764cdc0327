using Ashfang.Engine.Physics;

namespace Ashfang.Game.Combat;

/// <summary>The arc of a thrown thing.</summary>
public static class Ballistics
{
    /// <summary>A target straight above or below would otherwise be reached in no time, at infinite speed.</summary>
    private const float LeastFlightSeconds = 0.2f;

    /// <summary>The velocity that carries a body from start to target while it covers <paramref name="vx"/> units a second along x.</summary>
    public static Vector3 LaunchVelocity(Vector3 start, Vector3 target, float vx)
    {
        var way = target - start;
        var seconds = MathF.Max(LeastFlightSeconds, MathF.Abs(way.X) / vx);
        var fall = 0.5f * PhysicsWorld.Current.Gravity.Y * seconds * seconds;
        return new(way.X / seconds, (way.Y - fall) / seconds, 0);
    }
}
