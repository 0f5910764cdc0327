using Ashfang.Engine.Rendering;

namespace Ashfang.Engine.UI;

/// <summary>
/// The root of a tree of widgets: 1280×720 with the origin in the middle and y up. Later children lie on top. A canvas
/// inside another is shown and hidden with its parent, but lies over the whole of the outer one.
/// </summary>
public sealed class Canvas : Widget
{
    public Canvas(string name, int order = 0)
        : base(name) => (Size, Order) = (Extent, order);

    public static Vector2 Extent => Camera.CanvasSize;

    /// <summary>A canvas with a higher order lies over one with a lower, and takes the pointer first.</summary>
    public int Order { get; }

    /// <summary>
    /// Whether it holds notices that float over the screens. What a notice lies on is left unread, so screens keep
    /// text and pictures out of its way.
    /// </summary>
    public bool Floats { get; init; }

    /// <summary>The order of the outermost canvas, and then the order within it.</summary>
    internal (int Outer, int Inner) Rank { get; private set; }
    internal bool IsNested { get; private set; }

    protected override void OnEnable()
    {
        var outer = Node.Parent?.GetInParents<Canvas>();
        IsNested = outer != null;
        Rank = outer != null ? (outer.Rank.Outer, Order) : (Order, 0);
        Reposition();
        UiSystem.Current.Add(this);
    }

    protected override void OnDisable() => UiSystem.Current.Remove(this);
}
