namespace Ashfang.Engine.UI;

/// <summary>
/// A row or a column, as large as its contents. Hidden children leave no gap. Children with an anchor or a stretch,
/// such as a background, stay out of the flow.
/// </summary>
public sealed class Stack(string name, bool isRow) : Widget(name)
{
    private float length;

    public float Gap { get; set; }
    public Vector2 Padding { get; set; }
    public Vector2 MinSize { get; set; }

    /// <summary>The side that the children line up on; only the part across the flow counts.</summary>
    public Anchor LineUp { get; set; }

    private Vector2 Along => isRow ? Vector2.UnitX : Vector2.UnitY;
    private Vector2 Across => Vector2.One - Along;

    internal override void Measure()
    {
        var largest = Vector2.Zero;
        length = -Gap;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Flowing(i) is not { } child)
                continue;
            largest = Vector2.Max(largest, child.Size);
            length += Vector2.Dot(child.Size, Along) + Gap;
        }
        Size = Vector2.Max(MinSize, Along * Math.Max(length, 0) + Across * largest + 2 * Padding);
    }

    internal override void Arrange()
    {
        var forward = isRow ? Vector2.UnitX : -Vector2.UnitY;
        var at = -length / 2;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Flowing(i) is not { } child)
                continue;
            var extent = Vector2.Dot(child.Size, Along);
            child.PlaceAt(forward * (at + extent / 2) + Across * LineUp.Side * (Size - 2 * Padding - child.Size) / 2);
            at += extent + Gap;
        }
    }

    private Widget? Flowing(int index) =>
        Node.Children[index] is { IsActiveSelf: true } node
        && node.Get<Widget>() is { Anchor: null, StretchX: null, StretchY: null } widget
            ? widget
            : null;
}
