using Ashfang.Engine.UI.Drawing;

namespace Ashfang.Engine.UI;

/// <summary>Finds what a player could not read or would miss among the widgets now on screen.</summary>
public static class UiAudit
{
    /// <summary>One line for each label that overflows or is too small, and for each sprite that has no file.</summary>
    public static IEnumerable<string> Faults() => UiSystem.Current.ShownWidgets().Select(FaultOf).OfType<string>();

    /// <summary>The same for one widget; null when it is sound.</summary>
    public static string? FaultOf(Widget widget) =>
        widget switch
        {
            Label { Overflows: true } label => $"{widget.Node.Path}: \"{label.Text}\" overflows",
            Label { Text.Length: > 0, FontSize: < Label.SmallestReadableSize } label =>
                $"{widget.Node.Path}: \"{label.Text}\" shrank to {label.FontSize} px",
            Sprite { Image.Length: > 0 } sprite when !SpriteLibrary.Has(sprite.Image) =>
                $"{widget.Node.Path}: there is no sprite \"{sprite.Image}\"",
            _ => null,
        };
}
