/*
 * Builds a selectable card and returns the component through which it is filled. Build makes the
 * parts for the foot and the equipped mark first, then places them on the card and hands the same
 * widgets to UIWeaponItem. It knows nothing of a particular weapon: picture, name, kind and
 * figures are set through that component. Cards built with the same ToggleGroup form one
 * selection.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.Lobby.Weapons;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Lobby;

/// <summary>One weapon of the rack. Its foot shows its level, its price or the stars that unlock it.</summary>
internal static class WeaponCard
{
    /// <summary>
    /// The rack's cells are this plus 10 wide, so a change here also alters the rack's width and
    /// where its scrolling stops.
    /// </summary>
    public const float Width = 296;
    public const float Height = 138;

    public static UIWeaponItem Build(ToggleGroup group)
    {
        var figures = Lettering.Number with { Size = 20 };
        var price = Theme.Price(size: 21);
        var level = Row(
            Space.Tiny + 2,
            Theme.Text("Armoury_Lv", figures with { Color = Palette.Ash }).UpTo(44, 28).As(out var levelText),
            Theme.Value("Level", figures with { Color = Palette.Flame }).As(out var levelQty)
        );
        // Level, price and stars are all placed at the bottom right and would overlap if shown
        // together. Lock and stars share a layer, so one switch covers both.
        var locked = Layer(
            "Locked",
            Theme.Icon("Lock", 44).At(0, 0),
            Row(Space.Tiny, Theme.Icon("Star", 24), Theme.Value("Stars", figures).As(out var stars))
                .At(Anchor.BottomRight, Space.Medium, 7)
        );
        var equipped = new Plate("Equipped", Plates.Disc(Palette.Green) with { Shadow = 4 })
            .Sized(28, 28)
            .With(Theme.Icon("IconCheck", 18).Tinted(Palette.Soot));

        // The name leaves 54 of the card's width free, of which the equipped disc and its margin
        // take 28 + 7 = 35.
        var card = Theme.SelectableCard(
            "Weapon",
            Width,
            Height,
            group,
            Theme.Glow(Palette.Bone.WithAlpha(0.22f), Width, 100).At(0, 0),
            Theme.Picture("", 164, 78).At(0, -1).Bumping().As(out var picture),
            Theme
                .Value("Name", Lettering.Heading with { Size = 21 })
                .Sized(Width - 54, 26)
                .Aligned(TextAlign.Left)
                .At(Anchor.TopLeft, Space.Medium, 7)
                .As(out var name),
            Theme
                .Value("Kind", Lettering.Caption with { Font = Font.Regular })
                .Sized(158, 26)
                .Aligned(TextAlign.Left)
                .At(Anchor.BottomLeft, 12, 7)
                .As(out var kind),
            level.At(Anchor.BottomRight, 14, Space.Small),
            price.Row.At(Anchor.BottomRight, 14, 6),
            locked,
            equipped.At(Anchor.TopRight, 7, 7)
        );
        return card.Node.Add(
            new UIWeaponItem
            {
                spriteWeapon = picture,
                labelWeaponName = name,
                labelWeaponCate = kind,
                labelLevelText = levelText,
                labelLevelQty = levelQty,
                spriteLocked = locked,
                labelStarQty = stars,
                spriteEquiped = equipped,
                priceTag = new(price.Row.Node, price.Bills, price.Coins, price.Amount),
            }
        );
    }
}
