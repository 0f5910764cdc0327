/*
 * Builds the two bars that frame the lobby and attaches UITopMenu and UIBottomMenu to them. A
 * click is not handled here: it goes through LobbyParts to the lobby's root, which is looked up
 * above the button at that moment, so the bars can be built before they hang under a root. Opening
 * then clicks one of the root's own menu buttons, while the counters call the shop panel directly.
 * The labels that change are passed out of the helpers and into UITopMenu.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.Lobby.Root;
using Ashfang.Game.Lobby.Shop;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Lobby;

/// <summary>The counters along the top of the lobby and the main menu along its bottom.</summary>
internal static class MenuBars
{
    /// <summary>
    /// Sizes both the gear and the place kept for it, so that the two cannot drift apart.
    /// </summary>
    private const int GearSize = 54;

    /// <summary>
    /// The with expression makes a copy, so Plates.Glass keeps its own colours for its other users.
    /// </summary>
    private static readonly PlateStyle CounterFace = Plates.Glass with
    {
        Top = Palette.Slate,
        Bottom = Palette.Charcoal,
        Edge = Palette.Steel,
        EdgeBottom = Palette.Slate,
        Shadow = 4,
    };

    public static UITopMenu Top()
    {
        var gear = Theme.IconButton("BtnSettings", "IconSettings", size: GearSize).Opening(root => root.goBtnSetting);
        var counters = Row(
            Space.Wide - 2,
            Counter("Food", Palette.Red, UIShopPanel.STR_STAMINA_TYPE, out var food),
            Counter("Bill", Palette.Green, UIShopPanel.STR_SOFT_CURRENCY_TYPE, out var bills),
            Counter("SkullCoin", Palette.Gold, UIShopPanel.STR_HARD_CURRENCY_TYPE, out var coins),
            // The gear keeps its place while it is away, so that the counters stand still from screen to screen.
            Group("GearPlace", GearSize, GearSize, gear)
        );
        // The bubble is placed by an offset of its own and not by the row, so it does not follow
        // when the counters' widths or gaps change.
        var bubble = DailyBubble(out var alarm).At(Anchor.TopRight, 714, 11);
        return Layer("TopMenu", counters.At(Anchor.TopRight, Space.Wide, 10), bubble)
            .Node.Add(
                new UITopMenu
                {
                    labelStamina = food,
                    labelSoftCurrency = bills,
                    labelHardCurrency = coins,
                    goDailyAlarm = bubble,
                    labelDailyAlarm = alarm,
                    btnSettings = gear,
                }
            );
    }

    public static UIBottomMenu Bottom()
    {
        var tiles = Row(
            Space.Medium,
            Tile("Menu_Weapons", "Gun401", Palette.Ember).Opening(root => root.goBtnWeapon),
            Tile("Menu_Character", "Hero", Palette.Red).Opening(root => root.goBtnCharacter),
            Tile("Menu_PowerUps", "PowerUp", Palette.Teal).Opening(root => root.goBtnPowerUp),
            Tile("Menu_Shop", "Shop", Palette.Green).Opening(root => root.goBtnShop)
        );
        return Layer(
                "BottomMenu",
                tiles.At(Anchor.BottomLeft, Space.Wide, Space.Large),
                PlayButton().OnEnterKey().Opening(root => root.goBtnMap).At(Anchor.BottomRight, Space.Wide, Space.Large)
            )
            .Having(new Entrance())
            .Node.Add<UIBottomMenu>();
    }

    /// <summary>
    /// The label goes out to the caller for UITopMenu to fill, while shopTab is held by the click
    /// handler: a click on the food counter opens the shop at its stamina category.
    /// </summary>
    private static Button Counter(string icon, Rgba color, string shopTab, out Label amount)
    {
        // The figure's colour lies seven tenths of the way from the accent to Bone, which leaves
        // it a tint of the accent.
        var lettering = Lettering.Number with { Size = 23, Color = Rgba.Lerp(color, Palette.Bone, 0.7f) };
        var plus = new Plate("Plus", Plates.Strip(color, slant: 8))
            .Sized(36, 32)
            .With(Theme.Icon("IconPlus", 16).Tinted(Palette.Soot));
        // The margins clear what lies at both ends. The icon, 48 wide and pushed out by 16,
        // reaches 32 into the button, and the plus takes 5 + 36 = 41 from the right, so 34 and 45
        // leave the figure 168 - 79 = 89.
        amount = Theme.Value("Amount", lettering).Fill(34, 2, 45, 2).Bumping();
        return Theme
            .Button($"Counter{icon}", CounterFace, 168, 40, amount, plus.At(Anchor.Right, 5))
            .With(Theme.Icon(icon, 48).At(Anchor.Left, -16))
            .WhenClicked(root => root.shopPanel.OpenByCategory(shopTab));
    }

    /// <summary>
    /// The count label is made inside Theme.Alert and fetched from its node, so the alert must go
    /// on containing a Label; without one, count would be null in spite of the exclamation mark.
    /// </summary>
    private static Button DailyBubble(out Label count)
    {
        var mark = Theme.Alert().At(Anchor.TopRight, -6, -4);
        count = mark.Node.GetInChildren<Label>()!;
        return Theme
            .Button("DailyBubble", Plates.RoundGlass with { Edge = Palette.Gold, EdgeBottom = Palette.Ember }, 54, 54)
            .With(Theme.Icon("Gift", 40), mark)
            .Opening(root => root.goBtnDailyAttend);
    }

    /// <summary>
    /// The picture rises 22 above the tile and, being 86 high, ends 64 below its top edge. The
    /// caption spans 63 to 97 of the tile's 104, so a taller picture would run into the text.
    /// </summary>
    private static Button Tile(string key, string picture, Rgba accent) =>
        Theme
            .Button(
                $"Btn:{key}",
                Plates.Tile(opacity: 0.95f) with
                {
                    Cut = 18,
                },
                172,
                104,
                Theme.Glow(accent.WithAlpha(0.42f), 170, 96).At(0, 10),
                new Plate("Accent", Plates.Strip(accent, slant: 3)).Sized(84, 5).At(Anchor.Bottom, 0, -1)
            )
            .With(
                Theme.Picture(picture, 156, 86).At(Anchor.Top, 0, -22),
                Theme.Text(key, Lettering.Heading with { Size = 21 }).Sized(152, 34).At(Anchor.Bottom, 0, 7)
            );

    private static Button PlayButton()
    {
        const string Key = "Menu_Play";
        var lettering = Lettering.Title with
        {
            Size = 54,
            Color = Rgba.White,
            Outline = 2,
            OutlineColor = Rgba.Hex(0x7A2606),
        };
        var content = Row(Space.Medium, Theme.Icon("Map", 76), Theme.Text(Key, lettering).UpTo(210, 72));
        return Theme
            .Button($"Btn:{Key}", Plates.MainButton with { Cut = 24, Lip = 8, Shadow = 22 }, 356, 112, content.At(0, 4))
            .Pulsing(1.025f, 0.9f);
    }
}
