/*
 * Builds a selectable product card for the shop and binds its parts to a UIShopItem, which is
 * returned. Build leaves the picture and the texts blank for that component to fill. A product
 * made of several items is laid out later, when the component calls showContents and Unpack
 * rearranges the picture's column. The remaining helpers make the tiles and badge texts.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.Shop;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Lobby;

/// <summary>One product on the shop's shelf.</summary>
internal static class ShopCard
{
    /// <summary>
    /// Public because the shop's shelf derives its cell height from it.
    /// </summary>
    public const float Height = 452;

    private const float Width = 232;
    private const float PictureY = 46;
    private const float PictureSize = 172;
    private const float PackWidth = Width - 16;
    private const float TileHeight = 66;

    public static UIShopItem Build(ToggleGroup group)
    {
        var price = Theme.Price();
        var picture = Theme.Icon("", PictureSize).Bumping();
        // A column holding just the picture for now, so that Unpack can add rows beneath it later.
        var goods = Column(Space.Tiny, picture);
        // This badge and the free one below are given the same corner and tilt, so they would
        // overlap if shown together.
        var bonus = Theme.Badge(Palette.Red, BadgeFigure("Bonus", Palette.Red).As(out var bonusRate));
        var free = Theme.Badge(
            Palette.Teal,
            BadgeFigure("Free", Palette.Teal).As(out var freeText),
            BadgeFigure("Charges", Palette.Teal).As(out var charges)
        );
        var clock = Row(
            Space.Small,
            Theme.Icon("IconClock", 20).Tinted(Palette.Flame),
            Theme.Value("TimeLeft", Lettering.Strong with { Color = Palette.Flame }).UpTo(170, 28).As(out var timeLeft)
        );

        // Measured from the card's top, the name takes 14 to 76, the picture 94 to 266, the
        // quantity 283 to 333 and the price 380 to 438, with the clock centred at 360. The
        // picture's inset, (452 - 172) / 2 - 46 = 94, puts its middle on the glow's, 46 above the
        // card's.
        var card = Theme.SelectableCard(
            "Product",
            Width,
            Height,
            group,
            Theme.Glow(Palette.Flame.WithAlpha(0.38f), Width, Width + 30).At(0, PictureY),
            goods.At(Anchor.Top, 0, (Height - PictureSize) / 2 - PictureY),
            Theme.Value("Name", Lettering.Heading).Sized(Width - 24, 62).At(Anchor.Top, 0, 14).As(out var name),
            Theme.Value("Quantity", Lettering.Title).Sized(Width - 24, 50).At(0, -82).As(out var amount),
            clock.At(0, -134),
            Group("PriceField", Width - 28, 58, Theme.Backing(Plates.Well), price.Row.At(0, 0))
                .At(Anchor.Bottom, 0, 14),
            bonus.At(Anchor.TopRight, Space.Small, 82).Turned(-8),
            free.At(Anchor.TopRight, Space.Small, 82).Turned(-8)
        );
        // The rays go under the node that shows while the card is chosen. The card must have made
        // that node, or this line throws.
        card.ShownWhenOn!.AddChild(Theme.Rays(Palette.Flame.WithAlpha(0.55f), Width - 4).At(0, PictureY).Node);

        return card.FadingIn()
            .Node.Add(
                new UIShopItem
                {
                    spriteIcon = picture,
                    showContents = contents => Unpack(goods, picture, contents),
                    goTweenTarget = picture.Node,
                    labelName = name,
                    labelAmount = amount,
                    labelPrice = price.Amount,
                    spriteSoftCurrency = price.Bills,
                    spriteHardCurrency = price.Coins,
                    goRemainingTime = clock.Node,
                    labelRemainingTime = timeLeft,
                    labelRemainingQty = charges,
                    goBonusRate = bonus.Node,
                    labelBonusRate = bonusRate,
                    goFreeBanner = free.Node,
                    labelFree = freeText,
                }
            );
    }

    /// <summary>A gun gets a row to itself, for which the pack's own picture makes room; the rest share one.</summary>
    private static void Unpack(Stack goods, Sprite picture, IEnumerable<(ItemData Item, int Qty)> contents)
    {
        // Guns are placed as they are met, in the pack's order; the rest wait here, because their
        // width depends on how many there are.
        var others = new List<(ItemData Item, int Qty)>();
        foreach (var entry in contents)
        {
            if (entry.Item is not WeaponRangeData)
            {
                others.Add(entry);
                continue;
            }
            // The picture gives up a tile and a gap, just what the gun's row adds, so the column
            // keeps its height. It changes in place, which suits one call per card.
            picture.Size -= new Vector2(TileHeight + Space.Tiny);
            goods.With(Tile(PackWidth, Theme.Picture(entry.Item.img, PackWidth - Space.Medium, TileHeight)));
        }
        // Solves n tiles and n - 1 gaps for the full 216: three tiles get (216 + gap) / 3 - gap.
        // With guns alone the count is 0, and the float division gives infinity instead of
        // throwing, but no tile is made to use it.
        var width = (PackWidth + Space.Tiny) / others.Count - Space.Tiny;
        goods.With(Row(Space.Tiny, [.. others.Select(entry => Counted(entry.Item, entry.Qty, width))]));
    }

    // A timed item's quantity is in seconds; the description tells it in days.
    private static Widget Counted(ItemData item, int qty, float width) =>
        item.HasProperty(GameEnums.eItemExpiration)
            ? Tile(width, Theme.Icon(item.img, 48))
            : Tile(
                width,
                Theme.Icon(item.img, 44).At(Anchor.Top, 0, 2),
                Theme
                    .Value("Quantity", Lettering.Number with { Size = 17 }, GTools.TryStringFormat("{0}", qty))
                    .Sized(width, 22)
                    .At(Anchor.Bottom)
            );

    private static Widget Tile(float width, params ReadOnlySpan<Widget> contents) =>
        Group("Content", width, TileHeight, Theme.Backing(Plates.Well with { Cut = 6 })).With(contents);

    /// <summary>
    /// Takes the badge's colour to pick lettering for it, so pass the same colour as to the badge
    /// around it.
    /// </summary>
    private static Label BadgeFigure(string name, Rgba badge) =>
        Theme.Value(name, Theme.BadgeLettering(badge) with { Size = 21 }).UpTo(120, 28);
}
