namespace Ashfang.Engine.UI;

/// <summary>Where a node ends up on the canvas, how faded it is and what clips it, as a walk down the tree finds.</summary>
internal readonly record struct Placement(Matrix3x2 ToCanvas, Box Clip, float Alpha)
{
    public static Placement Root => new(Matrix3x2.Identity, Box.Around(Vector2.Zero, Canvas.Extent), 1);

    public static Placement Of(Node node)
    {
        var widget = node.Get<Widget>();
        return (widget is Canvas || node.Parent == null ? Root : Of(node.Parent)).Enter(node, widget);
    }

    public Placement Enter(Node node, Widget? widget)
    {
        var scale = node.LocalScale * (widget?.Zoom ?? 1);
        var local = Matrix3x2.CreateScale(scale.X, scale.Y);
        if (!node.LocalRotation.IsIdentity)
        {
            var turn = Matrix4x4.CreateFromQuaternion(node.LocalRotation);
            local *= new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, 0, 0);
        }
        local.Translation = node.LocalPosition.AsVector2() + (widget?.Shift ?? default);
        return new Placement(local * ToCanvas, Clip, Alpha * (widget?.Alpha ?? 1));
    }

    /// <summary>What the widget's children start from.</summary>
    public Placement Inside(Widget? widget) =>
        widget is { ClipsChildren: true }
            ? this with
            {
                Clip = Clip.Intersect(widget.Bounds.Transform(ToCanvas)),
            }
            : this;
}
