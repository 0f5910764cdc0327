using Ashfang.Engine.Physics;
using Ashfang.Game.App;

namespace Ashfang.Game.Stage.Cameras;

/// <summary>A focus that follows the hero and stops short of the walls, by the radius of its trigger.</summary>
public sealed class CameraFocusPlayer : CameraFocus, ITriggerEnter, ITriggerExit
{
    /// <summary>It rests this far into the wall, or rounding would make it leave and enter by turns.</summary>
    private const float Overlap = 0.01f;

    private float forceDist;
    private float pointXOfWall;
    private float absDistOfWall;

    protected override void OnCreate() => forceDist = Node.Get<SphereCollider>()?.Radius ?? 0;

    protected override void OnLateUpdate()
    {
        if (isFollow || (followTarget.IsAlive() && MathF.Abs(pointXOfWall - followTarget.Position.X) > absDistOfWall))
            Follow();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!other.Node.HasTag(GCVs.TAG_PLAYER_WALL))
            return;
        isFollow = false;
        pointXOfWall = other.Node.Position.X;
        absDistOfWall = forceDist + other.Bounds.Extents.X - Overlap;
        var side = MathF.Sign(pointXOfWall - Node.Position.X);
        Node.Position = Node.Position with { X = pointXOfWall - side * absDistOfWall };
        Node.Rotation = Turn.AboutY(90 * side);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.HasTag(GCVs.TAG_PLAYER_WALL))
            isFollow = true;
    }
}
