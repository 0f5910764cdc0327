namespace Ashfang.Engine.UI;

/// <summary>The corner or side of its parent that a widget rests against, from the inside.</summary>
public readonly record struct Anchor(Vector2 Side)
{
    public static Anchor TopLeft => new(new Vector2(-1, 1));
    public static Anchor Top => new(new Vector2(0, 1));
    public static Anchor TopRight => new(new Vector2(1, 1));
    public static Anchor Left => new(new Vector2(-1, 0));
    public static Anchor Center => new(new Vector2(0, 0));
    public static Anchor Right => new(new Vector2(1, 0));
    public static Anchor BottomLeft => new(new Vector2(-1, -1));
    public static Anchor Bottom => new(new Vector2(0, -1));
    public static Anchor BottomRight => new(new Vector2(1, -1));

    internal Vector2 Inwards => new(Side.X > 0 ? -1 : 1, Side.Y > 0 ? -1 : 1);
}
