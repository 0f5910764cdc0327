using Ashfang.Engine.Input;
using Ashfang.Engine.UI;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Shell;

/// <summary>The frame that the achievements, the ranking and the other games are shown in.</summary>
internal static class ListPanel
{
    public const float Height = 660;
    public const float BodyHeight = 536;

    /// <param name="width">The width of the body; the panel adds its margins.</param>
    public static Widget Build(
        string titleKey,
        Sprite icon,
        float width,
        Action onClose,
        params ReadOnlySpan<Widget> children
    ) =>
        Theme
            .Panel(
                "ListPanel",
                width + 2 * Space.Wide,
                Height,
                Row(Space.Medium, icon, Theme.Text(titleKey, Lettering.Title).UpTo(520, 50))
                    .At(Anchor.TopLeft, Space.Wide, 18),
                Theme.Divider(width, Palette.Ember).At(Anchor.Top, 0, 86),
                Theme
                    .IconButton("BtnClose", "IconClose", onClose)
                    .PressedBy(Key.Escape)
                    .At(Anchor.TopRight, Space.Wide, 18)
            )
            .With(children);

    public static ScrollView Body(Widget content, float width, float height = BodyHeight) =>
        Theme.List("List", content, width, height).At(Anchor.Bottom, 0, Space.Large);
}
