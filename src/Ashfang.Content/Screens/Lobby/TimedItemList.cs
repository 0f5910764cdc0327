/*
 * Builds a grid of running timed items and attaches a UIBuffScrollView, which makes chips through
 * makeItem as it needs them.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.Lobby.PowerUps;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Lobby;

/// <summary>A chip for each timed item that is running. It fills itself when it is shown.</summary>
internal static class TimedItemList
{
    private const float ChipHeight = 44;

    /// <param name="whenEmpty">Shown while nothing runs.</param>
    public static Widget Build(int columns, float chipWidth = 150, Widget? whenEmpty = null)
    {
        // Several columns need a gap between chips; a single one keeps the exact width, so chips
        // of 224 get cells of 224. The height leaves 6 between rows.
        var grid = new Grid("TimedItems", chipWidth + (columns > 1 ? Space.Small : 0), ChipHeight + 6, columns);
        // The widget for the empty state is just handed over, not placed; without one, goEmpty
        // stays null.
        return grid.Having(
            new UIBuffScrollView
            {
                grid = grid,
                makeItem = () => Chip(chipWidth),
                goEmpty = whenEmpty?.Node,
            }
        );
    }

    private static UIBuffItem Chip(float width)
    {
        var icon = Theme.Icon("", ChipHeight - 4).At(Anchor.Left, Space.Small);
        var time = Theme.Value("TimeLeft", Lettering.Strong with { Size = 18 }).Fill(ChipHeight + 10, 2, 12, 2);
        return Group("TimedItem", width, ChipHeight, Theme.Backing(Plates.Glass), icon, time)
            .Node.Add(new UIBuffItem { spriteIcon = icon, labelTime = time });
    }
}
