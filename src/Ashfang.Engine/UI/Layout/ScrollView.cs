namespace Ashfang.Engine.UI;

/// <summary>A clipped window on a larger widget, moved along one axis by dragging or by the wheel.</summary>
public sealed class ScrollView : Widget
{
    private const float WheelStep = 110;

    /// <summary>How quickly the view closes in on where it is heading, per second.</summary>
    private const float Spring = 14;

    /// <summary>A released drag carries on for as far as this many more frames of it would have gone.</summary>
    private const float FlingFrames = 9;

    private readonly bool horizontal;
    private float goal;
    private float lastDrag;

    public ScrollView(string name, Widget content, bool horizontal)
        : base(name)
    {
        (Content, this.horizontal, BlocksPointer) = (content, horizontal, true);
        Node.AddChild(content.Node);
    }

    public Widget Content { get; }

    /// <summary>How far the view has moved from the start of the content.</summary>
    public float Offset { get; private set; }
    public float MaxOffset => Math.Max(0, Extent(Content) - Extent(this));

    /// <summary>Whether content that is too short to scroll sits in the middle instead of at the start.</summary>
    public bool CentersShortContent { get; set; }

    /// <summary>
    /// When set, the view comes to rest only a whole number of these from the start, so that a row of cards as wide
    /// as the view stops with no card cut at either end.
    /// </summary>
    public float? Stop { get; set; }

    /// <summary>A child that shows which part is in view. It hides when there is nothing to scroll.</summary>
    public Widget? Thumb { get; set; }

    internal override bool ClipsChildren => true;

    private Vector2 Forward => horizontal ? Vector2.UnitX : -Vector2.UnitY;

    public void ScrollToStart() => Offset = goal = 0;

    /// <summary>Brings a node of the content as near to the middle as the content's ends allow.</summary>
    public void ScrollTo(Node item, bool instantly = false)
    {
        Reposition();
        var place = Vector2.Zero;
        for (var node = item; node != null && node != Content.Node; node = node.Parent)
            place += node.LocalPosition.AsVector2();
        ScrollBy(Vector2.Dot(place, Forward) + (Extent(Content) - Extent(this)) / 2 - goal);
        if (instantly)
            Offset = goal;
    }

    /// <summary>Glides on by a distance; negative goes back.</summary>
    public void ScrollBy(float distance) => goal = Settled(goal + distance);

    internal void Wheel(float notches) => ScrollBy(-notches * (Stop ?? WheelStep));

    internal void Drag(Vector2 delta)
    {
        var step = -Vector2.Dot(delta, Forward);
        lastDrag = (lastDrag + step) / 2;
        Offset = goal = Math.Clamp(Offset + step, 0, MaxOffset);
    }

    internal void EndDrag()
    {
        ScrollBy(lastDrag * FlingFrames);
        lastDrag = 0;
    }

    private float Settled(float offset)
    {
        if (Stop is > 0 and var stop)
            offset = MathF.Round(offset / stop) * stop;
        return Math.Clamp(offset, 0, MaxOffset);
    }

    internal override void Arrange()
    {
        var spare = Extent(Content) - Extent(this);
        var start = spare < 0 && CentersShortContent ? 0 : spare / 2;
        Content.PlaceAt(Forward * (start - Offset));
        if (Thumb == null)
            return;

        Thumb.Alpha = MaxOffset > 0 ? 1 : 0;
        if (MaxOffset <= 0)
            return;
        var length = Extent(this) * Extent(this) / Extent(Content);
        Thumb.Size = horizontal ? Thumb.Size with { X = length } : Thumb.Size with { Y = length };
        Thumb.Shift = Forward * (Extent(this) - length) * (Math.Min(Offset / MaxOffset, 1) - 0.5f);
    }

    protected override void OnUpdate()
    {
        goal = Math.Min(goal, MaxOffset);
        Offset = Math.Abs(goal - Offset) < 0.5f ? goal : float.Lerp(Offset, goal, Spring * Time.FrameSeconds);
    }

    private float Extent(Widget widget) => horizontal ? widget.Width : widget.Height;
}
