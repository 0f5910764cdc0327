/*
 * Builds the hero screen and returns its UICharacterPanel. Build makes the sheet of figures, the
 * weapon slots and the hero's showcase, collecting through out variables each label, bar and slot
 * that will change. Only then can it create the panel component, which receives them all. The
 * values shown are not set here.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.Character;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Lobby;

/// <summary>The hero at the left; his level, his figures and what he carries at the right.</summary>
internal static class CharacterScreen
{
    /// <summary>
    /// The right-hand column's width, from which the sheet, the slots, the hero's space and the
    /// button's position all follow.
    /// </summary>
    private const float SheetWidth = 700;
    private const float InnerWidth = SheetWidth - 2 * Space.Large;
    /// <summary>
    /// Two slots and the 12 between them fill the sheet's width: (700 - 12) / 2 = 344.
    /// </summary>
    private const float SlotWidth = (SheetWidth - 12) / 2;
    private const float SlotHeight = 150;

    public static UICharacterPanel Build()
    {
        // Leaves room for the medal, 96 wide, and 16 beside it.
        const float BarWidth = InnerWidth - 112;
        var medal = new Plate("Medal", Plates.MainButton with { Cut = 20, Lip = 0, Gloss = 0 })
            .Sized(96, 92)
            .With(
                Theme.Text("Armoury_Level", Theme.CaptionOn(Plates.MainButton, 0)).UpTo(84, 24).At(0, 27),
                Theme
                    .Value("Level", Theme.CaptionOn(Plates.MainButton, 0) with { Size = 50 })
                    .At(0, -11)
                    .As(out var level)
            );
        var sheet = Theme.Panel(
            "Figures",
            SheetWidth,
            276,
            medal.At(Anchor.TopLeft, Space.Large, Space.Large),
            Theme.Text("Hero_Name", Lettering.Title).UpTo(BarWidth - 190, 50).At(Anchor.TopLeft, 138, 28),
            Row(
                    Space.Small,
                    Theme.Icon("Exp", 32),
                    Theme.Value("Exp", Lettering.Number with { Size = 21 }).As(out var exp)
                )
                .At(Anchor.TopRight, Space.Large + 2, 44),
            Theme.Bar("Experience", BarWidth, 24, Palette.Teal).At(Anchor.TopRight, Space.Large, 86).As(out var bar),
            Row(
                    Space.Small,
                    Figure("Stat_Health", "Heart", out var health),
                    Figure("Stat_Critical", "DropDamage", out var critical),
                    Figure("Stat_Reload", "Bullets", out var reload),
                    Figure("Stat_Kick", "Kick", out var kick)
                )
                .At(Anchor.Bottom, 0, Space.Large)
        );
        // Each cell is 12 larger than its card, so two columns take 2 * 356 = 712, which is 12
        // more than the sheet. The offset of -6 where the grid is placed below lets half of that
        // spare margin hang over at each side, and the cards line up with the sheet.
        var slots = new Grid("Slots", SlotWidth + 12, SlotHeight + 12, columns: 2).With(
            WeaponSlots.Card(GameEnums.eSlotRangePrimary, SlotWidth, SlotHeight, out var primary),
            WeaponSlots.Card(GameEnums.eSlotRangeSecondary, SlotWidth, SlotHeight, out var secondary),
            WeaponSlots.Card(GameEnums.eSlotThrow, SlotWidth, SlotHeight, out var thrown),
            WeaponSlots.Card(GameEnums.eSlotMeleePrimary, SlotWidth, SlotHeight, out var melee)
        );
        // What the hero carries is changed on the weapons screen, so the way there is this screen's main action.
        const float ActionHeight = 76;
        // The hero gets the width the sheet leaves and the height above the button, so the two
        // don't overlap.
        var hero = HeroShowcase
            .Build(Theme.BodyWidth - SheetWidth, Theme.BodyHeight - ActionHeight - Space.Medium)
            .With(ArmouryParts.DragHint().At(Anchor.Bottom, 0, -6));
        var toWeapons = Theme
            .MainButton("Btn_ToWeapons", width: 300, height: ActionHeight)
            .OnEnterKey()
            .Opening(root => root.goBtnWeapon);

        // The button is centred in the space left of the sheet, then moved by Space.Small as the
        // hero is. The 300 in that sum is the button's width and must change with it. The weapon
        // elements are listed in the same order as their cards in the grid.
        return LobbyParts
            .Screen(
                "Character",
                "Menu_Character",
                hero.At(Anchor.TopLeft, -Space.Small, 0),
                toWeapons.At(Anchor.BottomLeft, (Theme.BodyWidth - SheetWidth - 300) / 2 - Space.Small, 0),
                sheet.At(Anchor.TopRight),
                slots.At(Anchor.BottomRight, -6, -6)
            )
            .Node.Add(
                new UICharacterPanel
                {
                    weaponElements = [primary, secondary, thrown, melee],
                    labelLevel = level,
                    labelEXP = exp,
                    barEXP = bar,
                    labelHP = health,
                    labelCRTRate = critical,
                    labelReload = reload,
                    labelKick = kick,
                }
            );
    }

    /// <summary>
    /// One of four equal boxes: three gaps are taken off the inner width before it is divided by 4,
    /// so a fifth figure would need both numbers changed. The label is assigned while the arguments
    /// are evaluated, so the caller has it as soon as the box exists.
    /// </summary>
    private static Widget Figure(string key, string icon, out Label value) =>
        Group(
            "Figure",
            (InnerWidth - 3 * Space.Small) / 4,
            118,
            Theme.Backing(Plates.Well),
            Theme.Icon(icon, 46).At(Anchor.Top, 0, Space.Small),
            value = Theme.Value("Figure").Sized(140, 34).At(Anchor.Top, 0, 54),
            Theme.Text(key, Lettering.Caption).Sized(148, 24).At(Anchor.Bottom, 0, 6)
        );
}
