using Ashfang.Engine.Physics;

namespace Ashfang.Game.Combat.Actors;

/// <summary>The arcs of thrown things.</summary>
public static class Ballistics
{
    /// <summary>A target straight above or below would otherwise be reached in no time, at no finite speed.</summary>
    private const float LeastFlightSeconds = 0.2f;

    /// <summary>The velocity that carries a body through the target's x and y, at no more than the given speed along x.</summary>
    public static Vector3 VelocityToHit(Vector3 from, Vector3 target, float speedX)
    {
        var offset = target - from;
        var seconds = MathF.Max(LeastFlightSeconds, MathF.Abs(offset.X) / speedX);
        var fall = 0.5f * PhysicsWorld.Current.Gravity.Y * seconds * seconds;
        return new(offset.X / seconds, (offset.Y - fall) / seconds, 0);
    }
}
