namespace Ashfang.Engine.UI;

/// <summary>The containers of a screen; import them with <c>using static</c>.</summary>
public static class Layouts
{
    public static Stack Row(float gap, params ReadOnlySpan<Widget> children) =>
        new Stack("Row", isRow: true) { Gap = gap }.With(children);

    public static Stack Column(float gap, params ReadOnlySpan<Widget> children) =>
        new Stack("Column", isRow: false) { Gap = gap }.With(children);

    /// <summary>A rectangle for children to anchor to.</summary>
    public static Widget Group(string name, float width, float height, params ReadOnlySpan<Widget> children) =>
        new Widget(name).Sized(width, height).With(children);

    /// <summary>A group as large as its parent.</summary>
    public static Widget Layer(string name, params ReadOnlySpan<Widget> children) =>
        new Widget(name).Fill().With(children);

    public static Widget Spacer(float width, float height) => new Widget("Spacer").Sized(width, height);
}
