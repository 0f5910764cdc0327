/*
 * Builds the weapons screen and wires its buttons to UIWeaponPanel. Build makes the widgets, hands
 * them to the panel, subscribes the panel's handlers, and last places everything on the screen and
 * adds the panel to its node. Stats makes the panel at the right and passes back the component
 * that fills it. The controls for buying and for an owned weapon overlap and both start hidden;
 * the panel receives the nodes to switch them.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.Lobby.Weapons;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Lobby;

/// <summary>Weapons: the selected gun on show, its stats and price at the right, and the rack along the bottom.</summary>
internal static class WeaponScreen
{
    private const float StatsWidth = 384;
    private const float UpperHeight = 448;
    /// <summary>
    /// What the body has left after the stats panel and one gap, so wider stats mean a narrower
    /// showcase.
    /// </summary>
    private const float ShowWidth = Theme.BodyWidth - StatsWidth - Space.Medium;
    /// <summary>
    /// Shared by the damage bars, the stat rows and both price buttons, which therefore line up.
    /// </summary>
    private const float RowWidth = StatsWidth - 2 * Space.Large;
    private const int RackCards = 4;

    public static UIWeaponPanel Build()
    {
        // Tabs and cards need separate groups: in a shared one, picking a weapon would deselect
        // the tab of its category.
        var (group, cards) = (new ToggleGroup(), new ToggleGroup());
        Button[] tabs =
        [
            Theme.Tab("Slot_Primary", group, 190, 48),
            Theme.Tab("Slot_Secondary", group, 190, 48),
            Theme.Tab("Slot_Melee", group, 190, 48),
            Theme.Tab("Slot_Throw", group, 190, 48),
        ];
        var stars = Theme.Value("Stars", Lettering.Number with { Color = Palette.Gold }).Fill(44, 2, 12, 2);
        var starCount = Group("StarCount", 116, 40, Theme.Backing(Plates.Glass), stars)
            .With(Theme.Icon("Star", 46).At(Anchor.Left, -6));

        // The rack is as wide as a whole number of cards and stops on one, so no name is cut at either end.
        var grid = new Grid("Weapons", WeaponCard.Width + 10, WeaponCard.Height + 12);
        // Four cells of 296 + 10 = 306 make the view 1224 wide; its height is 138 + 12 + 12 = 162.
        var rack = Theme.List("Rack", grid, RackCards * grid.CellWidth, grid.CellHeight + 12, horizontal: true);
        rack.Stop = grid.CellWidth;
        var showcase = GunShowcase.Build(ShowWidth, UpperHeight - 58);
        var stats = Stats(out var status);

        var (buyPrice, upgradePrice) = (Theme.Price(), Theme.Price());
        // Has the corner and width of the upgrade button below, so the two must not be shown at
        // once.
        var buy = Theme.PriceButton("Btn_Buy", buyPrice, width: RowWidth).At(Anchor.BottomRight, Space.Large, 20);
        var upgrade = Theme.PriceButton("Btn_Upgrade", upgradePrice, width: RowWidth);
        var equip = Theme.Button("Btn_Equip", null, 200, 52, Plates.GreenButton);
        var equipped = Row(
            Space.Small,
            Theme.Icon("IconCheck", 26).Tinted(Palette.Green),
            Theme.Text("Weapon_Equipped", Lettering.Heading with { Color = Palette.Green }).UpTo(170, 34)
        );
        // The equip button and the equipped mark overlap as well, just left of the stats. The
        // layer switches them and the upgrade button together.
        var ownedFrame = Layer(
            "Owned",
            upgrade.At(Anchor.BottomRight, Space.Large, 20),
            equip.At(Anchor.BottomRight, StatsWidth + 40, 12),
            equipped.At(Anchor.BottomRight, StatsWidth + 44, 22).PoppingIn()
        );

        // This initializer also changes the widgets: it adds the scroll view to the rack and hides
        // the buy button and the owned layer. Cards are not built here but by makeItem, which puts
        // each of them in the cards group.
        var panel = new UIWeaponPanel
        {
            weaponScrollView = rack.Node.Add(
                new UIWeaponScrollView { grid = grid, makeItem = () => WeaponCard.Build(cards) }
            ),
            btnWeaponCate = tabs,
            uiBuyFrame = new(buy.Hidden().Node, buyPrice.Bills, buyPrice.Coins, buyPrice.Amount),
            uiUpgradeFrame = new()
            {
                goRoot = ownedFrame.Hidden().Node,
                btnUpgrade = upgrade,
                spriteSoftCurrency = upgradePrice.Bills,
                spriteHardCurrency = upgradePrice.Coins,
                labelPrice = upgradePrice.Amount,
                labelEquip = equip,
                labelEquiped = equipped,
            },
            labelStartQty = stars,
            weaponStatusForUI = status,
            showcase = showcase.Node.Require<WeaponShowcase>(),
        };
        // The loop variable is new in each round, so each handler passes its own tab.
        foreach (var tab in tabs)
            tab.Clicked += () => panel.OnClickWeaponCategory(tab);
        buy.Clicked += panel.OnClickBuy;
        upgrade.Clicked += panel.OnClickUpgrade;
        equip.Clicked += panel.OnClickEquip;

        var upper = Group(
            "Selected",
            Theme.BodyWidth,
            UpperHeight,
            showcase.At(Anchor.BottomLeft),
            Row(Space.Small, tabs).At(Anchor.TopLeft),
            starCount.At(Anchor.TopRight, StatsWidth + Space.Large, 4),
            stats.At(Anchor.Right),
            buy,
            ownedFrame
        );
        return LobbyParts
            .Screen("Weapons", "Menu_Weapons", upper.At(Anchor.Top), rack.At(Anchor.Bottom, 0, -14))
            .Node.Add(panel);
    }

    private static Widget Stats(out WeaponStatusForUI status)
    {
        // Both bars get the same place and size, and next is added first, so bar covers it as far
        // as it is filled. Theme.Bar must provide a child named Backing, or hiding it below
        // throws.
        var (bar, next) = (
            Theme.Bar("Damage", RowWidth, 18, Palette.Ember),
            Theme.Bar("Next", RowWidth, 18, Palette.Green)
        );
        // The green bar shows through as the next level's gain.
        bar.Node.FindChild("Backing")!.Hide();
        var damage = Theme.Value("Damage", Lettering.Title with { Size = 50 }).UpTo(150, 64);
        var gain = Theme.Value("Gain", Lettering.Strong with { Size = 17, Color = Palette.Green }).UpTo(180, 24);
        var flying = Theme.Value("Gained", Lettering.OverScene with { Size = 40, Color = Palette.Green });
        // Starts empty and is filled by the Stat calls in the initializer below, so their order is
        // the order on screen. Seven rows of 35 with gaps of 3 take 263 units, from 116 down to
        // 379 of the panel's 448.
        var rows = Column(3);
        status = new WeaponStatusForUI
        {
            labelDamage = damage,
            labelDamageTween = flying.At(Anchor.TopRight, 130, 26).FlyingUp(30, 1.1f),
            barDamage = new(bar),
            barNextDamage = new(next, gain),
            barThrows = Stat("Stat_Throws"),
            barROF = Stat("Stat_FireRate"),
            barMagazineSize = Stat("Stat_Magazine"),
            barRange = Stat("Stat_Range"),
            barCTR = Stat("Stat_Critical"),
            barPenetrationRate = Stat("Stat_Piercing"),
            barKnockBack = Stat("Stat_Knockback"),
        };
        return Theme.Panel(
            "Stats",
            StatsWidth,
            UpperHeight,
            Theme.Section("Stat_Damage", 160).At(Anchor.TopLeft, Space.Large, 20),
            gain.At(Anchor.TopLeft, Space.Large, 52),
            damage.At(Anchor.TopRight, Space.Large + 4, 16),
            next.At(Anchor.Top, 0, 82),
            bar.At(Anchor.Top, 0, 82),
            rows.At(Anchor.Top, 0, 116),
            flying
        );

        // Adds a row to rows besides returning its bar, so each call makes one more row. It hands
        // the bar back because a local function cannot capture the out parameter status.
        StatBar Stat(string key)
        {
            // The offset of 62 clears the figure, 58 wide at the right edge, and leaves 4 between
            // them.
            var meter = Theme.Bar("Meter", 118, 14, Palette.Teal).At(Anchor.Right, 62);
            var name = Theme.Text(key, Lettering.Strong with { Size = 18 }).Sized(150, 36).Aligned(TextAlign.Left);
            var figure = Theme.Value("Figure", Lettering.Number with { Size = 20 }).Sized(58, 30);
            var row = Group(
                "Stat",
                RowWidth,
                35,
                name.At(Anchor.Left),
                meter,
                figure.Aligned(TextAlign.Right).At(Anchor.Right)
            );
            rows.With(row);
            return new StatBar(meter, figure) { row = row.Node };
        }
    }
}
