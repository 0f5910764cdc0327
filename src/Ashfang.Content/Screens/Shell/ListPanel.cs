using Ashfang.Engine.Input;
using Ashfang.Engine.UI;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Shell;

/// <summary>The frame that the achievements, the ranking and the other games are shown in.</summary>
internal static class ListPanel
{
    /// <summary>The height of a body that makes the panel as tall as the screen allows.</summary>
    public const float FullHeight = 536;

    private const float HeaderAndMargins = 124;

    /// <param name="body">Its size decides the panel's.</param>
    public static Widget Build(string titleKey, Sprite icon, Action onClose, Widget body) =>
        Theme
            .Panel(
                "ListPanel",
                body.Width + 2 * Space.Wide,
                body.Height + HeaderAndMargins,
                Row(Space.Medium, icon, Theme.Text(titleKey, Lettering.Title).UpTo(Math.Min(520, body.Width - 150), 50))
                    .At(Anchor.TopLeft, Space.Wide, 18),
                Theme.Divider(body.Width, Palette.Ember).At(Anchor.Top, 0, 86),
                Theme
                    .IconButton("BtnClose", "IconClose", onClose)
                    .PressedBy(Key.Escape)
                    .At(Anchor.TopRight, Space.Wide, 18)
            )
            .With(body.At(Anchor.Bottom, 0, Space.Large));
}
