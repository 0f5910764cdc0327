namespace Ashfang.Engine.Physics;

/// <summary>
/// A walking body, moved by hand. Triggers see it as a capsule. It is stopped by the bounds of solid colliders and,
/// sideways only, by other controllers, so nobody comes to stand on a head. Rigid bodies pass through it.
/// </summary>
public sealed class CharacterController : CapsuleCollider
{
    /// <summary>Surfaces closer than this touch; it absorbs the rounding of positions far from the origin.</summary>
    private const float Skin = 0.002f;

    private const int X = 0;
    private const int Y = 1;
    private const int Z = 2;

    /// <summary>A ledge no higher than this is stepped onto.</summary>
    public float StepHeight { get; init; } = 0.3f;

    /// <summary>The last move pressed down on something.</summary>
    public bool IsGrounded { get; private set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        IsGrounded = false;
    }

    /// <summary>Goes as far as it can along each axis in turn, so it slides along whatever stops it.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsRunning)
            return;

        Place();
        var box = PlacedBounds;
        var obstacles = Physics.Obstacles(this, box.Swept(motion));
        var moved = Vector3.Zero;
        moved.X = Slide(box, X, motion.X, obstacles);
        moved.Z = Slide(box.Moved(moved), Z, motion.Z, obstacles);
        moved.Y = Fall(box.Moved(moved), motion.Y, obstacles);

        if (moved == Vector3.Zero)
            return;
        Node.Position += moved;
        PlacedBounds = box.Moved(moved);
    }

    private float Slide(in Aabb box, int axis, float distance, List<Collider> obstacles)
    {
        if (distance == 0)
            return 0;

        foreach (var obstacle in obstacles)
        {
            ref readonly var other = ref obstacle.PlacedBounds;
            bool isStep = obstacle is not CharacterController && other.Max.Y - box.Min.Y <= StepHeight;
            if (isStep || !Shares(box, other, Y) || !Shares(box, other, axis == X ? Z : X))
                continue;

            // Something it is already inside does not hold it, or it could never get out.
            float gap = distance > 0 ? other.Min[axis] - box.Max[axis] : box.Min[axis] - other.Max[axis];
            if (gap > -Skin && gap < MathF.Abs(distance))
                distance = MathF.CopySign(MathF.Max(0, gap), distance);
        }
        return distance;
    }

    private float Fall(in Aabb box, float distance, List<Collider> obstacles)
    {
        IsGrounded = false;
        foreach (var obstacle in obstacles)
        {
            ref readonly var other = ref obstacle.PlacedBounds;
            if (obstacle is CharacterController || !Shares(box, other, X) || !Shares(box, other, Z))
                continue;

            float toFloor = other.Max.Y - box.Min.Y;
            float toCeiling = other.Min.Y - box.Max.Y;
            if (toFloor <= StepHeight && distance <= toFloor)
            {
                distance = toFloor;
                IsGrounded = true;
            }
            else if (toCeiling > -Skin && distance > toCeiling)
            {
                distance = MathF.Max(0, toCeiling);
            }
        }
        return distance;
    }

    private static bool Shares(in Aabb a, in Aabb b, int axis) =>
        a.Min[axis] < b.Max[axis] - Skin && a.Max[axis] > b.Min[axis] + Skin;
}
