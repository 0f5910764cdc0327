/*
 * Builds the grid of boosts on sale. Build makes an empty grid and hangs a UIBoostItemScrollView
 * on it, which gets Tile as its factory for items. Tile lays out one card, hands its changeable
 * parts to a UIBoostItem and passes presses on to it, so prices, counts and pictures are filled in
 * by that component and not here.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.Lobby.PowerUps;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Lobby;

/// <summary>A tile for each boost, which buys one when it is pressed. It fills itself when it is shown.</summary>
internal static class BoostList
{
    /// <summary>
    /// Height of the price strip; the picture's size and position are worked out from it too.
    /// </summary>
    private const float PriceHeight = 42;

    public static Widget Build(float cellWidth, float height)
    {
        var grid = new Grid("Boosts", cellWidth, height);
        // The tile is narrower than its cell by Space.Small, which leaves the gap between
        // neighbours.
        return grid.Having(
            new UIBoostItemScrollView { grid = grid, makeItem = () => Tile(cellWidth - Space.Small, height) }
        );
    }

    private static UIBoostItem Tile(float width, float height)
    {
        // The picture is square, so the tighter side decides: a height of 200 allows at most 200 -
        // 42 - 40 = 118.
        var size = Math.Min(width - Space.Large, height - PriceHeight - 40);
        // Lifts the picture by 42 / 2 - 8 = 13 from the tile's centre, to clear the price strip.
        var y = PriceHeight / 2 - 8;
        var price = Theme.Price(size: 20);
        var count = Theme.Value("Owned", Lettering.Number with { Size = 20, Color = Palette.Green }).UpTo(44, 28);
        var level = Row(
            Space.Tiny,
            Theme.Text("Armoury_Lv", Lettering.Caption).UpTo(36, 22),
            Theme.Value("Level", Lettering.Caption).As(out var levelNumber)
        );
        // Coloured as every price is: the main action's ember for bills, and gold for skull coins.
        var face = new Plate("Backing", Plates.MainButton with { Cut = 10, Lip = 4, Shadow = 0 }).Fill();
        var tile = new TouchArea("Boost") { ShrinksWhenPressed = true }
            .Sized(width, height)
            .With(
                Theme.Backing(Plates.Card),
                Theme.Glow(Palette.Teal.WithAlpha(0.35f), width, size * 1.4f).At(0, y),
                Theme.Icon("", size).At(0, y).As(out var picture),
                level.At(Anchor.TopLeft, 12, Space.Small),
                Row(0, Theme.Value("Times", count.Style, "×"), count).At(Anchor.TopRight, Space.Small, 5),
                Group("Buy", width - 10, PriceHeight, face, price.Row.At(0, 2))
                    .PaidInCoins(face, price.Coins.Node, price.Amount)
                    .At(Anchor.Bottom, 0, 5)
            )
            .Responding(Plates.Card)
            .With(Theme.Icon("", size).At(0, y).FlyingUp(60, 0.5f).As(out var flying));

        // The picture stays in place while flying, a hidden copy at the same spot and size, is the
        // one that rises.
        var boost = new UIBoostItem
        {
            spriteItem = picture,
            spriteTween = flying,
            spriteSoftCurrency = price.Bills,
            spriteHardCurrency = price.Coins,
            labelPrice = price.Amount,
            labelQty = count,
            labellv = levelNumber,
        };
        tile.Pressed += () => boost.OnPress(true);
        tile.Released += () => boost.OnPress(false);
        // Add gives back the component, which is what the scroll view's factory has to return.
        return tile.Node.Add(boost);
    }
}
