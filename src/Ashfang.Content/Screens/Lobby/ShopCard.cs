using Ashfang.Engine.UI;
using Ashfang.Game.Lobby.Shop;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Lobby;

/// <summary>One product on the shop's shelf.</summary>
internal static class ShopCard
{
    public const float Height = 452;

    private const float Width = 232;
    private const float PictureY = 46;
    private const int MostInAPack = 5;

    public static UIShopItem Build(ToggleGroup group)
    {
        var price = Theme.Price();
        var contents = new Sprite[MostInAPack];
        for (var i = 0; i < contents.Length; i++)
            contents[i] = Theme.Icon("", 34);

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

        var card = Theme.SelectableCard(
            "Product",
            Width,
            Height,
            group,
            Theme.Glow(Palette.Flame.WithAlpha(0.38f), Width, Width + 30).At(0, PictureY),
            Theme.Icon("", 172).At(0, PictureY).Bumping().As(out var picture),
            Theme.Value("Name", Lettering.Heading).Sized(Width - 24, 62).At(Anchor.Top, 0, 14).As(out var name),
            Theme.Value("Quantity", Lettering.Title).Sized(Width - 24, 50).At(0, -82).As(out var amount),
            Row(2, contents).At(0, -84),
            clock.At(0, -126),
            Group("PriceField", Width - 28, 58, Theme.Backing(Plates.Well), price.Row.At(0, 0))
                .At(Anchor.Bottom, 0, 14),
            bonus.At(Anchor.TopRight, Space.Small, 82).Turned(-8),
            free.At(Anchor.TopRight, Space.Small, 82).Turned(-8)
        );
        card.ShownWhenOn!.AddChild(Theme.Rays(Palette.Flame.WithAlpha(0.55f), Width - 4).At(0, PictureY).Node);

        return card.FadingIn()
            .Node.Add(
                new UIShopItem
                {
                    spriteIcon = picture,
                    arSpriteContent = contents,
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

    private static Label BadgeFigure(string name, Rgba badge) =>
        Theme.Value(name, Theme.BadgeLettering(badge) with { Size = 21 }).UpTo(120, 28);
}
