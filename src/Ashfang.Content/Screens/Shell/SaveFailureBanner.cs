/*
 * Registers a builder for the save failure banner under the path that SaveFailureNotice names; the
 * canvas is made only when the catalog runs that builder.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.Profile;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Shell;

/// <summary>The strip that says the game could not be saved. It lies over everything and takes no input.</summary>
public static class SaveFailureBanner
{
    private const float TextWidth = 600;

    public static void Register(Catalog catalog) => catalog.Add(SaveFailureNotice.BannerPath, Build);

    private static Node Build()
    {
        // Both texts have the same fixed width and are aligned left, so they start on one line
        // beside the icon whatever their length.
        var words = Column(
            Space.Tiny,
            Theme.Text("Save_Failed_Title", Lettering.Heading).Sized(TextWidth, 30).Aligned(TextAlign.Left),
            Theme.Text("Save_Failed_Content").Sized(TextWidth, 56).Aligned(TextAlign.Left)
        );
        var strip = new Stack("Strip", isRow: true)
        {
            Gap = Space.Large,
            Padding = new Vector2(Space.Large, Space.Medium),
        }.With(
            Theme.Backing(Plates.Panel with { Edge = Palette.Red, EdgeWidth = 2 }),
            Theme.Icon("IconWarning", 56).Tinted(Palette.Red),
            words
        );
        // At 30,000 the canvas lies above the service, loading and boot screens, which end at
        // 3,000. The strip starts below the header's height, which keeps the header clear.
        return new Canvas("SaveFailure", CanvasOrder.Notice)
            .With(strip.At(Anchor.Top, 0, Theme.HeaderHeight + Space.Medium).SlidingIn(0, 40))
            .Node;
    }
}
