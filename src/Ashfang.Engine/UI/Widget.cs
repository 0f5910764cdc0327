using Ashfang.Engine.UI.Drawing;

namespace Ashfang.Engine.UI;

/// <summary>
/// A rectangle of the interface, centred on its node, which it makes for itself. This plain kind draws nothing: it
/// groups other widgets, gives them something to anchor to and fades them together.
/// </summary>
public class Widget : Component
{
    private Vector2? laidOutAt;

    public Widget(string name) => new Node(name).Add(this);

    public Vector2 Size { get; set; }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>Tints this widget alone.</summary>
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Fades this widget and everything under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Without an anchor the widget stays wherever its node is put.</summary>
    public Anchor? Anchor { get; set; }

    /// <summary>The distance inwards from the anchor's edges; on a centred axis, to the right or up.</summary>
    public Vector2 Margin { get; set; }

    /// <summary>When set, the widget is as wide as its parent but for these two gaps.</summary>
    public (float Left, float Right)? StretchX { get; set; }
    public (float Top, float Bottom)? StretchY { get; set; }

    /// <summary>Moves the widget away from its place without disturbing the layout; slides animate it.</summary>
    public Vector2 Shift { get; set; }

    /// <summary>Whether the pointer stops here instead of reaching what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Where the widget lies on the canvas, with every slide and scale above it taken in.</summary>
    public Box CanvasBounds => Bounds.Transform(Placement.Of(Node).ToCanvas);

    internal virtual bool IsClear => Color.A <= 0;
    internal Box Bounds => Box.Around(Vector2.Zero, Size);
    internal virtual float Zoom => 1;
    internal virtual bool ClipsChildren => false;

    /// <summary>Lays this widget and its contents out now, instead of at the end of the frame.</summary>
    public void Reposition() => LayoutPass.Run(this, includeHidden: true);

    /// <summary>Hides and destroys every child.</summary>
    public void Clear()
    {
        foreach (var child in Node.Children.ToArray())
        {
            child.Hide();
            child.Destroy();
        }
    }

    /// <summary>Takes a size from the contents, which have been measured already.</summary>
    internal virtual void Measure() { }

    /// <summary>Places the children that flow; anchored ones place themselves afterwards.</summary>
    internal virtual void Arrange() { }

    internal virtual void Draw(Painter painter) { }

    internal void FitInto(Vector2 parent)
    {
        if (Anchor == null && StretchX == null && StretchY == null)
            return;
        var (side, inwards) = (Anchor?.Side ?? default, Anchor?.Inwards ?? Vector2.One);
        var place = side * (parent - Size) / 2 + Margin * inwards;
        if (StretchX is var (left, right))
            (Width, place.X) = (parent.X - left - right, (left - right) / 2);
        if (StretchY is var (top, bottom))
            (Height, place.Y) = (parent.Y - top - bottom, (bottom - top) / 2);
        PlaceAt(place);
    }

    // The node is moved only when the layout has changed, so that a tween of its position is left alone.
    internal void PlaceAt(Vector2 place)
    {
        if (laidOutAt == place)
            return;
        laidOutAt = place;
        Node.LocalPosition = new Vector3(place, 0);
    }
}
