namespace Ashfang.Engine.UI;

/// <summary>The root of a tree of widgets: 1280×720 with the origin in the middle and y up. Later children lie on top.</summary>
public sealed class Canvas : Widget
{
    public Canvas(string name, int order = 0)
        : base(name) => (Size, Order) = (Extent, order);

    public static Vector2 Extent => new(1280, 720);

    /// <summary>A canvas with a higher order lies over one with a lower, and takes the pointer first.</summary>
    public int Order { get; }

    protected override void OnEnable()
    {
        Reposition();
        UiSystem.Current.Add(this);
    }

    protected override void OnDisable() => UiSystem.Current.Remove(this);
}
