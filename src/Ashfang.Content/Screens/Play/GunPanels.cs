/*
 * Builds two gun panels from one recipe and returns the component that drives them. Build calls
 * Panel for each gun with its own sizes, hides both, gives them an entrance and lines them up at
 * the bottom. Panel derives slant, small lettering and bar thickness from the height and figure
 * size it is given, so both keep similar proportions.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.Stage.Hud.Widgets;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Play;

/// <summary>The drawn gun with its magazine at the bottom of the screen, and the holstered one beside it.</summary>
internal static class GunPanels
{
    private const float Margin = 18;
    private const float Rise = Margin - 4;

    public static UIWeaponWidget Build()
    {
        var holstered = Panel("Holstered", width: 204, height: 54, iconHeight: 28, figure: 24, Palette.Steel);
        var drawn = Panel("Drawn", width: 286, height: 72, iconHeight: 46, figure: 42, Palette.Flame);

        // Both rise from below when guns are swapped: sliding sideways, one would pass over the other's figures. They
        // rise by less than their margin, so the screen's edge never cuts them.
        holstered.goRoot.Require<Widget>().Hidden().SlidingIn(0, -Rise, fades: false);
        drawn.goRoot.Require<Widget>().Hidden().SlidingIn(0, -Rise, fades: false);

        var row = Row(Space.Small, holstered.goRoot.Require<Widget>(), drawn.goRoot.Require<Widget>())
            .Named("Guns")
            .LinedUp(Anchor.Bottom)
            .At(Anchor.Bottom, 24, Margin);
        // The drawn gun comes first in this list but second in the row, so an index into
        // weaponHUDs is not a position on screen.
        return row.Node.Add(new UIWeaponWidget { weaponHUDs = [drawn, holstered], colorLowAmmo = Palette.Red });
    }

    private static WeaponHUD Panel(string name, float width, float height, int iconHeight, float figure, Rgba accent)
    {
        // A height of 72 gives a slant of 14 and 54 gives 11. The contents are inset by it to
        // clear the slanted ends.
        var slant = MathF.Round(height / 5);
        // Half the main figure, but at least 19 to stay readable: 42 gives 21, while 24 would give
        // 12 and is raised to 19.
        var small = Lettering.Number with { Size = Math.Max(19, figure / 2), Color = Palette.Ash, Shadow = 0 };
        var fill = new Wash("Track", Palette.Bone.WithAlpha(0.14f));
        var rounds = new Plate("Fill", Plates.Strip(accent, slant: 1));
        var panel = Group(
            name,
            width,
            height,
            Theme.Backing(Plates.Glass with { Slant = slant }),
            Theme.Picture("", 0, 0).As(out var icon).At(Anchor.Left, slant, 5),
            Row(
                    Space.Tiny + 2,
                    Theme.Value("InMagazine", Lettering.Number with { Size = figure }).As(out var magazine),
                    new Wash("Slash", Palette.Steel).Sized(2, figure * 0.7f).Turned(-11),
                    Theme.Value("InAll", small).As(out var total),
                    Theme.Picture("Endless", small.Size * 1.3f, small.Size).Tinted(Palette.Ash).As(out var endless)
                )
                .At(Anchor.Right, slant + 4, 5),
            new Bar("Magazine", rounds)
                .As(out var bar)
                .FillWidth(MathF.Round(height / 13), 12, slant + 8)
                .At(Anchor.Bottom, 0, 7)
                .With(fill.Fill(), rounds.Fill())
        );
        // The height passed on is the icon's, not the panel's: 46 against 72 for the drawn gun.
        // The picture was made without a size, so the icon's size has to come from here.
        return new WeaponHUD
        {
            goRoot = panel.Node,
            spriteIcon = icon,
            labelAmmoInMag = magazine,
            labelAmmoInWeapon = total,
            goUnlimited = endless.Node,
            barMagazine = bar,
            height = iconHeight,
        };
    }
}
