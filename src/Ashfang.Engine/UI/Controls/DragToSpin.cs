namespace Ashfang.Engine.UI;

/// <summary>Turns a model about its upright axis as the pointer is dragged over the touch area on this node.</summary>
public sealed class DragToSpin : Component
{
    private const float DegreesPerPixel = 0.6f;

    public Node? Target { get; set; }

    protected override void OnCreate() => Node.Require<TouchArea>().Dragged += Spin;

    private void Spin(Vector2 drag)
    {
        if (!Target.IsAlive())
            return;
        var turn = Turn.AboutY(-drag.X * DegreesPerPixel);
        Target.LocalRotation = Quaternion.Normalize(turn * Target.LocalRotation);
    }
}
