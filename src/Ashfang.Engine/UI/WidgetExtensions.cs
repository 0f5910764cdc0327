using Ashfang.Engine.Input;

namespace Ashfang.Engine.UI;

/// <summary>Chainable set-up for widgets, so that a screen can be written as one expression.</summary>
public static class WidgetExtensions
{
    /// <summary>Delivers a click to every listener on the node, as the pointer would; a hidden node hears nothing.</summary>
    public static void Click(this Node node) => node.Send<IClickListener>(listener => listener.OnClick());

    /// <summary>Adds children; later ones lie over earlier ones.</summary>
    public static T With<T>(this T parent, params ReadOnlySpan<Widget> children)
        where T : Widget
    {
        foreach (var child in children)
            parent.Node.AddChild(child.Node);
        return parent;
    }

    /// <summary>Puts another component, such as a tweener, on the widget's node.</summary>
    public static T Having<T>(this T widget, Component component)
        where T : Widget => widget.Set(w => w.Node.Add(component));

    public static T Named<T>(this T widget, string name)
        where T : Widget => widget.Set(w => w.Node.Name = name);

    public static T Sized<T>(this T widget, float width, float height)
        where T : Widget =>
        widget.Set(w =>
        {
            w.Size = new Vector2(width, height);
            if (w is Label label)
                label.HugsUpTo = null;
            if (w is Stack stack)
                stack.MinSize = w.Size;
        });

    /// <summary>Rests the widget against a side of its parent, <paramref name="x"/> and <paramref name="y"/> inwards.</summary>
    public static T At<T>(this T widget, Anchor anchor, float x = 0, float y = 0)
        where T : Widget => widget.Set(w => (w.Anchor, w.Margin) = (anchor, new Vector2(x, y)));

    /// <summary>Places the widget's centre from its parent's centre, y up.</summary>
    public static T At<T>(this T widget, float x, float y)
        where T : Widget => widget.At(Anchor.Center, x, y);

    public static T Fill<T>(this T widget, float gap = 0)
        where T : Widget => widget.Fill(gap, gap, gap, gap);

    public static T Fill<T>(this T widget, float left, float top, float right, float bottom)
        where T : Widget =>
        widget.Set(w =>
        {
            (w.StretchX, w.StretchY) = ((left, right), (top, bottom));
            if (w is Label label)
                label.HugsUpTo = null;
        });

    public static T FillWidth<T>(this T widget, float height, float left = 0, float right = 0)
        where T : Widget => widget.Sized(0, height).Set(w => w.StretchX = (left, right));

    public static T FillHeight<T>(this T widget, float width, float top = 0, float bottom = 0)
        where T : Widget => widget.Sized(width, 0).Set(w => w.StretchY = (top, bottom));

    public static T Tinted<T>(this T widget, Rgba color)
        where T : Widget => widget.Set(w => w.Color = color);

    /// <summary>Turns the widget anticlockwise.</summary>
    public static T Turned<T>(this T widget, float degrees)
        where T : Widget
    {
        widget.Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));
        return widget;
    }

    public static T Hidden<T>(this T widget)
        where T : Widget => widget.Set(w => w.Node.SetActive(false));

    /// <summary>Stops the pointer from reaching what lies behind.</summary>
    public static T Blocking<T>(this T widget)
        where T : Widget => widget.Set(w => w.BlocksPointer = true);

    public static T WhenClicked<T>(this T button, Action handler)
        where T : Button => button.Set(b => b.Clicked += handler);

    public static T PressedBy<T>(this T area, params Key[] keys)
        where T : TouchArea => area.Set(a => a.Keys = keys);

    public static Label Aligned(this Label label, TextAlign align, bool fromTop = false) =>
        label.Set(l => (l.Align, l.FromTop) = (align, fromTop));

    /// <summary>Makes the label as large as its text, which wraps or shrinks to stay within this size.</summary>
    public static Label UpTo(this Label label, float width, float height = float.PositiveInfinity) =>
        label.Set(l => l.HugsUpTo = new Vector2(width, height));

    public static Stack LinedUp(this Stack stack, Anchor side) => stack.Set(s => s.LineUp = side);

    /// <summary>Hands the widget out from the middle of an expression, for a field of its screen.</summary>
    public static T As<T>(this T widget, out T variable)
        where T : Widget => variable = widget;

    public static T Set<T>(this T widget, Action<T> change)
        where T : Widget
    {
        change(widget);
        return widget;
    }
}
