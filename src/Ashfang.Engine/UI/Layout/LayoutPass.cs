/*
 * Walks each canvas that is not nested twice at the end of the frame. Measure goes children first,
 * so a container adds up sizes already settled. Arrange then goes parent first, fitting each child
 * to the space above it before descending. In the other order, containers would place children by
 * the sizes of an earlier pass.
 */
namespace Ashfang.Engine.UI;

/// <summary>Lays a tree out: sizes travel up from the contents, then places travel down from the parents.</summary>
internal sealed class LayoutPass : IWorldSystem
{
    public List<Canvas> Canvases { get; set; } = [];
    public FramePhase Phase => FramePhase.EndOfFrame;

    public void Step()
    {
        foreach (var canvas in Canvases)
        {
            if (!canvas.IsNested)
                Run(canvas, includeHidden: false);
        }
    }

    public static void Run(Widget root, bool includeHidden)
    {
        Measure(root.Node, includeHidden);
        Arrange(root.Node, root, root.Size, includeHidden);
    }

    private static void Measure(Node node, bool includeHidden)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (includeHidden || node.Children[i].IsActiveSelf)
                Measure(node.Children[i], includeHidden);
        }
        node.Get<Widget>()?.Measure();
    }

    private static void Arrange(Node node, Widget? widget, Vector2 size, bool includeHidden)
    {
        widget?.Arrange();
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (!includeHidden && !child.IsActiveSelf)
                continue;
            var inner = child.Get<Widget>();
            inner?.FitInto(size);
            // Size is read after FitInto, so a change made there reaches the next level; a node
            // without a widget hands on the size it was given.
            Arrange(child, inner, inner?.Size ?? size, includeHidden);
        }
    }
}
