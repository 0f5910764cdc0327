/*
 * Makes small parts for the screens about a stage: a number badge, a mission's pieces and a level
 * gauge. They come back as out widgets for the screen to place, beside the component or label
 * through which they are filled.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.Lobby.Ready;
using Ashfang.Game.Lobby.Widgets;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Lobby;

/// <summary>What the screens about a stage have in common.</summary>
internal static class StageParts
{
    /// <summary>A stage's number on an ember strip.</summary>
    public static Stack Number(out Label number, float size = 22) =>
        Theme.Badge(
            Palette.Ember,
            number = Theme.Value(
                "StageNumber",
                Lettering.Number with
                {
                    Size = size,
                    Color = Rgba.White,
                    OutlineColor = Palette.Rust,
                }
            )
        );

    /// <summary>A mission's parts, for a screen to arrange.</summary>
    public static UIMissionField Mission(float starSize, out Widget star, out Widget reward)
    {
        // The mission's name is in neither out widget: the caller has to take labelMissionName
        // from the returned field and place it. The field is not added to a node here either,
        // unlike the gauge in Level.
        const float Size = 22;
        var price = Theme.Price(size: Size);
        var item = Theme.Icon("", Size * 1.5f).Hidden();
        price.Row.With(item);
        // With puts the item after the price's own parts, so it is moved to the front of the row,
        // where it stands before the amount.
        item.Node.SetSiblingIndex(0);
        reward = price.Row;
        // The lit star lies on an empty one of equal size. The field gets the lit one, so the
        // empty star remains when that is hidden.
        star = Theme.Icon("StarEmpty", starSize).With(Theme.Icon("Star", starSize).As(out var lit));
        return new UIMissionField
        {
            spriteStar = lit,
            labelMissionName = Theme.Value("Mission", Lettering.Strong),
            spriteHardCurrency = price.Coins,
            spriteSoftCurrency = price.Bills,
            spriteItem = item,
            labelQty = price.Amount,
        };
    }

    public static LevelGauge Level(float barWidth, out Widget row)
    {
        var bar = Theme.Bar("Experience", barWidth, 16, Palette.Teal);
        var level = Theme.Value("Level", Lettering.Number with { Color = Palette.Teal });
        row = Row(Space.Small, Theme.Text("Armoury_Lv", Lettering.Heading with { Size = 18 }).UpTo(70, 26), level, bar);
        // The gauge lives on the row's node, so placing the row brings it along.
        return row.Node.Add(new LevelGauge { labelLevel = level, bar = bar });
    }
}
