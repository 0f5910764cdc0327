using Ashfang.Engine.UI.Drawing;

namespace Ashfang.Engine.UI;

/// <summary>
/// Finds what a player could not read: text that overflows, is drawn too small, is cut by the edge of a scrolling
/// view or lies under a notice, and sprites that have no file.
/// </summary>
public static class UiAudit
{
    /// <summary>Sentences, and text that wraps, are read rather than glanced at, so they are held to a larger size.</summary>
    public const float SmallestBodySize = 16;

    // A scrolling view may shave a pixel off a line's edge without cutting a letter.
    private const float ClipTolerance = 1.5f;

    // Below this a widget has faded out, and what it covers or what it says no longer counts.
    private const float Visible = 0.05f;

    /// <summary>One line for each fault of the widgets now on screen.</summary>
    public static IEnumerable<string> Faults()
    {
        var shown = UiSystem.Current.ShownWidgets().ToList();
        return shown.Select(FaultOf).OfType<string>().Concat(Covered(shown));
    }

    /// <summary>The same for one widget; null when it is sound.</summary>
    public static string? FaultOf(Widget widget) =>
        widget switch
        {
            Label { Overflows: true } label => $"{widget.Node.Path}: \"{label.Text}\" overflows",
            Label { Text.Length: > 0 } label when IsAtRest(label) && DrawnSize(label) < SmallestSizeFor(label) =>
                $"{widget.Node.Path}: \"{label.Text}\" is drawn at {DrawnSize(label):0.#} px",
            Label { Text.Length: > 0 } label when IsCut(label) =>
                $"{widget.Node.Path}: \"{label.Text}\" is cut by the edge of its view",
            Sprite { Image.Length: > 0 } sprite when !SpriteLibrary.Has(sprite.Image) =>
                $"{widget.Node.Path}: there is no sprite \"{sprite.Image}\"",
            _ => null,
        };

    /// <summary>The size of the text on the canvas, after shrinking to fit and with every scale above it.</summary>
    public static float DrawnSize(Label label) => label.FontSize * ScaleOf(label.Node);

    /// <summary>A label scaled to less than half is popping in or out, and is read once it has arrived.</summary>
    private static bool IsAtRest(Label label) => ScaleOf(label.Node) >= 0.5f;

    private static float ScaleOf(Node node) => MathF.Sqrt(MathF.Abs(Placement.Of(node).ToCanvas.GetDeterminant()));

    private static float SmallestSizeFor(Label label) =>
        label.Font.Equals(Font.Regular) || label.Lines.Skip(1).Any() ? SmallestBodySize : Label.SmallestReadableSize;

    /// <summary>Where the text itself lies on the canvas, which may be less than the label's rectangle.</summary>
    private static Box TextBounds(Label label)
    {
        var extent = Vector2.Min(label.TextExtent, label.Size);
        var side = label.Align switch
        {
            TextAlign.Left => -1,
            TextAlign.Right => 1,
            TextAlign.Center => 0,
        };
        var center = new Vector2(side * (label.Width - extent.X) / 2, 0);
        return Box.Around(center, extent).Transform(Placement.Of(label.Node).ToCanvas);
    }

    private static bool IsCut(Label label)
    {
        if (ClipAround(label.Node) is not { } clip)
            return false;
        var text = TextBounds(label);
        var seen = text.Intersect(clip);
        if (seen.Size.X <= 0 || seen.Size.Y <= 0)
            return false;
        return seen.Size.X < text.Size.X - ClipTolerance || seen.Size.Y < text.Size.Y - ClipTolerance;
    }

    private static Box? ClipAround(Node node)
    {
        Box? clip = null;
        for (var parent = node.Parent; parent != null; parent = parent.Parent)
        {
            if (parent.Get<Widget>() is { ClipsChildren: true } view)
                clip = clip is { } inner ? inner.Intersect(view.CanvasBounds) : view.CanvasBounds;
        }
        return clip;
    }

    /// <summary>Text and pictures that a notice lies over.</summary>
    private static IEnumerable<string> Covered(List<Widget> shown)
    {
        var notices = shown
            .Where(widget => widget is Plate && IsSeen(widget) && FloatingCanvas(widget) != null)
            .Select(widget => (Widget: widget, Bounds: widget.CanvasBounds))
            .ToList();
        if (notices.Count == 0)
            yield break;
        foreach (var widget in shown)
        {
            if (!IsRead(widget) || !IsSeen(widget))
                continue;
            if (FloatingCanvas(widget) != null)
                continue;
            var bounds = widget is Label label ? TextBounds(label) : widget.CanvasBounds;
            foreach (var notice in notices)
            {
                if (notice.Bounds.Overlaps(bounds.Grow(-1)))
                    yield return $"{widget.Node.Path} lies under the notice {notice.Widget.Node.Path}";
            }
        }
    }

    // Glows and rays are see-through or stretched washes of light, which a notice may lie on.
    private static bool IsRead(Widget widget) =>
        widget is Label { Text.Length: > 0 }
        || widget is Sprite { Image.Length: > 0, KeepsAspect: true } sprite && sprite.Color.A >= 0.9f;

    private static bool IsSeen(Widget widget) =>
        widget.Color.A > Visible && Placement.Of(widget.Node).Alpha > Visible && widget.Size is { X: > 0, Y: > 0 };

    private static Canvas? FloatingCanvas(Widget widget) =>
        widget.Node.GetInParents<Canvas>() is { } canvas && Outermost(canvas) is { Floats: true } outer ? outer : null;

    private static Canvas Outermost(Canvas canvas) =>
        canvas.Node.Parent?.GetInParents<Canvas>() is { } outer ? Outermost(outer) : canvas;
}
