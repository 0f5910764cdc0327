/*
 * Builds the card of an equipment slot and the sticker in its corner. Card chooses a clickable or
 * plain base for the slot, makes the widgets, stores them in a UIWeaponPanelElement and then
 * stacks them on the base. The caller gets the card to place and, through the out parameter, the
 * element through which its content is set.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.Character;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Lobby;

/// <summary>The card of an equipment slot. A click opens the weapons screen on it, unless nothing is sold for it.</summary>
internal static class WeaponSlots
{
    public static Widget Card(GameEnums slot, float width, float height, out UIWeaponPanelElement element)
    {
        // Three slots get a button that opens the weapons panel on their category; the panel is
        // looked up on the click, not while the card is built. Any other value, not just melee,
        // falls to the last arm and gets a plain card without a click handler.
        var (name, card) = slot switch
        {
            GameEnums.eSlotRangePrimary => Opening("Slot_Primary", panel => panel.OnClickPrimaryWeapon()),
            GameEnums.eSlotRangeSecondary => Opening("Slot_Secondary", panel => panel.OnClickSecondaryWeapon()),
            GameEnums.eSlotThrow => Opening("Slot_Throw", panel => panel.OnClickThrowWeapon()),
            _ => ("Slot_Melee", Theme.Card("Slot:Slot_Melee", width, height)),
        };
        var level = Row(
            Space.Tiny,
            Theme.Text("Armoury_Lv", Lettering.Number with { Size = 17, Color = Palette.Ash }).UpTo(36, 24),
            Theme.Value("Level", Lettering.Number with { Size = 22, Color = Palette.Flame }).As(out var number)
        );
        var empty = Column(
            Space.Tiny,
            Theme.Icon("IconPlus", height / 4).Tinted(Palette.Flame).Pulsing(1.15f),
            Theme.Text("Slot_Empty", Lettering.Strong with { Size = 18 }).UpTo(width - 24, 26)
        );
        // The picture gives up 58 of the height to the captions above and below it: a card 160
        // high leaves 102. At changes the widget itself, so level can be positioned here and added
        // under its own name below.
        element = new UIWeaponPanelElement
        {
            slotName = slot.ToString(),
            sprite = Theme.Picture("", width - Space.Wide, height - 58).At(0, 3),
            labelName = Theme
                .Value("Name", Lettering.Heading with { Size = 20 })
                .Sized(width - 96, 28)
                .Aligned(TextAlign.Left)
                .At(Anchor.BottomLeft, 14, 6),
            labelLevel = level.At(Anchor.BottomRight, Space.Medium, 7),
            labelLevelNum = number,
            sticker = Sticker("Btn_Upgrade", Palette.Green),
            goEmpty = empty.Node,
        };
        // The glow comes first to lie beneath everything, the sticker last to lie on top.
        return card.With(
            Theme.Glow(Palette.Bone.WithAlpha(0.2f), width, height - 20).At(0, 0),
            element.sprite,
            Theme.Text(name, Lettering.Caption).UpTo(width - 130, 22).At(Anchor.TopLeft, Space.Medium, Space.Small),
            element.labelName,
            level,
            empty.At(0, -4),
            element.sticker.spriteSticker
        );

        (string, Widget) Opening(string key, Action<Game.Lobby.Weapons.UIWeaponPanel> open) =>
            (key, Theme.Button($"Slot:{key}", Plates.Card, width, height).WhenClicked(root => open(root.weaponPanel)));
    }

    /// <summary>For the top right corner of a card. It is hidden until it is animated.</summary>
    public static UIStickerElement Sticker(string key, Rgba color)
    {
        // One colour sets both the lettering and the strip behind it, so they cannot drift apart.
        var label = Theme.Text(key, Theme.BadgeLettering(color)).Fill(Space.Small, 0, Space.Small, 0);
        var strip = new Plate("Sticker", Plates.Strip(color)).Sized(116, 28).At(Anchor.TopRight, 6, 6);
        return new UIStickerElement { spriteSticker = strip.With(label).Hidden(), labelSticker = label };
    }
}
