/*
 * Puts together the screen shown before a stage starts and binds its widgets to UIReadyPanel1.
 * Briefing gives the left half; Recommended, the weapon slots, Boosts and Grenades make up the kit
 * on the right. These helpers return a widget to place and pass the parts that change through out
 * parameters or, for the boosts, a shared dictionary. So the halves must be built before the
 * panel, and the panel before the click handlers that call it. The recommended weapon is the
 * exception: its button reaches the weapon panel through the lobby's root.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.Ready;
using Ashfang.Game.Lobby.Widgets;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Lobby;

/// <summary>The briefing at the left, the hero's kit at the right, and the start below it.</summary>
internal static class ReadyScreen
{
    private const float BriefingWidth = 600;
    /// <summary>
    /// The panel's width less a large margin on both sides; the banner, the story, the goal and the
    /// missions share it, so their edges line up.
    /// </summary>
    private const float RowWidth = BriefingWidth - 2 * Space.Large;
    private const float KitWidth = 600;
    /// <summary>
    /// Two cards side by side take 588 of the kit's 600 and leave 12 for the gap between them.
    /// Change one of these widths and the others have to follow.
    /// </summary>
    private const float CardWidth = 294;
    private const float SlotHeight = 152;

    public static UIReadyPanel1 Build()
    {
        var briefing = Briefing(out var caption, out var missions);
        var food = Theme.Value("Food", Lettering.Number with { Size = 28 });
        // A price tag has places for two currency icons. A start costs food alone, so the one icon
        // fills both, and the same label serves the tag and the panel's labelStaminaAmt.
        var cost = new PriceTag(
            Row(Space.Small, Theme.Icon("Food", 42).As(out var foodIcon), food),
            foodIcon,
            foodIcon,
            food
        );
        var start = Theme.PriceButton("Ready_Start", cost, width: 388, height: 92).OnEnterKey().Pulsing(1.02f, 0.9f);
        // Automatic play has two buttons with the same caption, one open and one locked, and the
        // panel holds the nodes of both. The second is renamed to tell the nodes apart. Its paler
        // look does not stop clicks: they go to a handler of their own.
        var auto = Theme.Button("Ready_Auto", null, 196, 92, Plates.TealButton, "IconAuto");
        var noAuto = Theme
            .Button("Ready_Auto", null, 196, 92, icon: "IconLock")
            .Named("BtnAutoLocked")
            .Set(button => button.Alpha = 0.7f);

        // Grenades are paid for in skull coins, so their button has the coins' gold, with dark ink on it.
        var price = Theme.Price(inCoins: true, size: 22);
        price.Amount.Color = Palette.Soot;
        var buyGrenade = Theme.Button(
            "BtnBuyGrenade",
            Plates.GoldButton,
            CardWidth - 32,
            50,
            Row(Space.Medium, Theme.Icon("IconPlus", 22).Tinted(Palette.Soot), price.Row).At(0, 3)
        );
        // Empty at this point. The call to Boosts inside the kit fills it, and the panel is given
        // the same dictionary, so the kit has to be built before the counts are looked up.
        var boosts = new Dictionary<GameEnums, Label>();
        var powerUps = Theme.Button("Menu_PowerUps", null, CardWidth - 32, 50).Named("BtnBoosts");
        // The labels and slots in the out variables are assigned while this expression runs, and
        // the panel below reads them. The buttons for boosts and grenades are added here and not
        // in the helpers, because Build also needs them for the clicks.
        var kit = Column(
            Space.Small + Space.Tiny,
            Recommended(out var recommended),
            Row(
                Space.Small + Space.Tiny,
                WeaponSlots.Card(GameEnums.eSlotRangePrimary, CardWidth, SlotHeight, out var primary),
                WeaponSlots.Card(GameEnums.eSlotRangeSecondary, CardWidth, SlotHeight, out var secondary)
            ),
            Row(
                Space.Small + Space.Tiny,
                Boosts(boosts).With(powerUps.At(Anchor.Bottom, 0, 12)),
                Grenades(out var carried, out var forSale).With(buyGrenade.At(Anchor.Bottom, 0, 12))
            )
        );

        // The slots go in as primary, then secondary, in the order they stand on the screen. Of
        // the grenade labels, forSale takes the number that can still be bought and carried the
        // number the user has.
        var panel = new UIReadyPanel1
        {
            caption = caption,
            missionFields = missions,
            recommendWeapon = recommended,
            weaponElements = [primary, secondary],
            boostCountLabels = boosts,
            labelStaminaAmt = food,
            goBtnAutoPlay = auto.Node,
            goDisableBtnAutoPlay = noAuto.Node,
            buyGrenadeButton = buyGrenade,
            buyGrenadePriceLabel = price.Amount,
            possibleGrenadeCountLabel = forSale,
            userGrenadeCountLabel = carried,
        };
        // The locked button, the boosts and the grenades are wired like the start, to methods of
        // this panel. This has to wait until the panel exists, as a method is bound to its object
        // when it is subscribed.
        start.Clicked += panel.OnClickStart;
        auto.Clicked += panel.OnClickAutoStart;
        noAuto.Clicked += panel.OnClickDisableAutoStart;
        powerUps.Clicked += panel.OnClickPowerUp;
        buyGrenade.Clicked += panel.OnCLickBuyPlusGrenade;
        return LobbyParts
            .Screen(
                "Ready",
                "Ready_Title",
                briefing.At(Anchor.Left),
                kit.At(Anchor.TopRight),
                Row(Space.Medium, auto, noAuto, start).At(Anchor.BottomRight)
            )
            .Node.Add(panel);
    }

    /// <summary>
    /// The caption gathers the labels that describe the stage, here with story and goal as well,
    /// while the mission fields go out separately because the panel keeps them as an array.
    /// </summary>
    private static Widget Briefing(out StageCaption caption, out UIMissionField[] missions)
    {
        var icon = Theme.Icon("", 116);
        // The emblem is 132 wide and the text begins at 150, which leaves 18 between them. The
        // rays, 168 wide, reach 18 past the emblem on either side and so just touch the text's
        // edge.
        var banner = Group(
            "Banner",
            RowWidth,
            132,
            Group("Emblem", 132, 132, Theme.Rays(Palette.Ember.WithAlpha(0.6f), 168), icon).At(Anchor.Left),
            Column(
                    Space.Small,
                    Row(
                        Space.Small + Space.Tiny,
                        StageParts.Number(out var number),
                        Theme
                            .Value("StageKind", Lettering.Heading with { Size = 20, Color = Palette.Flame })
                            .UpTo(280, 30)
                            .As(out var kind)
                    ),
                    Theme
                        .Value("StageTitle", Lettering.Title with { Size = 36 })
                        .UpTo(400, 84)
                        .Aligned(TextAlign.Left)
                        .As(out var title)
                )
                .LinedUp(Anchor.Left)
                .At(Anchor.Left, 150)
        );
        var story = Theme.Value("Story", Lettering.Body).Sized(RowWidth, 84).Aligned(TextAlign.Left);
        // The goal is a line of the briefing, not a control: it lies on the panel itself, over a rule.
        var goal = Theme
            .Value("Goal", Lettering.Heading with { Size = 22, Color = Palette.Flame })
            .Fill(48, 2, 8, 8)
            .Aligned(TextAlign.Left);
        // The spacer has no size, but as a child of the column it brings one more gap, which sets
        // the missions off from the goal above them.
        var rows = Column(
                Space.Small + 2,
                banner,
                story,
                Group(
                    "GoalStrip",
                    RowWidth,
                    56,
                    Theme.Icon("IconFlag", 30).Tinted(Palette.Flame).At(Anchor.Left, Space.Small, 3),
                    goal,
                    Theme.Divider(RowWidth, Palette.Ember.WithAlpha(0.7f)).At(Anchor.Bottom)
                ),
                Spacer(0, 0),
                Theme.Section("Ready_Missions"),
                MissionRow(out var first),
                MissionRow(out var second),
                MissionRow(out var third)
            )
            .LinedUp(Anchor.Left);
        // The array keeps the order of the rows, so index 0 is the top mission.
        missions = [first, second, third];
        caption = new StageCaption
        {
            labelNumber = number,
            labelTitle = title,
            labelKind = kind,
            labelStory = story,
            labelGoal = goal,
            spriteKind = icon,
        };
        return Theme.Panel("Briefing", BriefingWidth, Theme.BodyHeight, rows);
    }

    /// <summary>
    /// StageParts.Mission makes the star, the name and the reward, and this method only arranges
    /// them. The star ends at 12 + 46 = 58, so the name starts at 72; the 130 on the right is kept
    /// for the reward.
    /// </summary>
    private static Widget MissionRow(out UIMissionField field)
    {
        field = StageParts.Mission(46, out var star, out var reward);
        return Group(
            "MissionRow",
            RowWidth,
            62,
            Theme.Backing(Plates.Well),
            star.At(Anchor.Left, 12),
            field.labelMissionName.Fill(72, 4, 130, 4).Aligned(TextAlign.Left),
            reward.At(Anchor.Right, Space.Medium)
        );
    }

    private static Button Recommended(out UIRecommendWeaponElement box)
    {
        var stars = Theme.Badge(
            Palette.Slate,
            Theme.Icon("Lock", 28),
            Theme.Icon("Star", 26),
            Theme.Value("StarsNeeded").As(out var starsNeeded)
        );
        // The box is filled first and the button then takes its widgets from it, so what the panel
        // updates is what is on the screen. A widget added to the box must also be placed in the
        // button below. The badge is positioned here but placed through the variable stars, which
        // works because At moves the widget itself.
        box = new UIRecommendWeaponElement
        {
            spriteWeapon = Theme.Picture("", 264, 132).At(Anchor.Right, 36),
            labelWeapon = Theme.Value("GunName", Lettering.Title with { Size = 32 }).UpTo(270, 42),
            spriteLocked = stars.At(Anchor.BottomRight, Space.Medium, 12),
            labelStar = starsNeeded,
            labelLv = Theme.Value("GunLevel", Lettering.Number with { Color = Palette.Flame }),
            stickerPurchasable = WeaponSlots.Sticker("Ready_Purchasable", Palette.Green),
            stickerEquippable = WeaponSlots.Sticker("Ready_Equippable", Palette.Teal),
        };
        return Theme
            .Button(
                "BtnRecommended",
                Plates.Card,
                KitWidth,
                148,
                Theme.Glow(Palette.Ember.WithAlpha(0.45f), 330, 140).At(Anchor.Right, 4),
                Column(
                        Space.Small,
                        Theme.Section("Ready_Recommended", 250),
                        box.labelWeapon,
                        Row(Space.Small, LevelCaption(), box.labelLv)
                    )
                    .LinedUp(Anchor.Left)
                    .At(Anchor.Left, Space.Large),
                box.spriteWeapon,
                stars,
                box.stickerPurchasable.spriteSticker,
                box.stickerEquippable.spriteSticker
            )
            .WhenClicked(root => root.weaponPanel.OnClickRecommandWeapon());
    }

    private static Widget Boosts(Dictionary<GameEnums, Label> counts)
    {
        return Supplies(
            "Ready_Boosts",
            Boost(GameEnums.eBoostExHP, "BoostHealth"),
            Boost(GameEnums.eBoostExMagazine, "BoostAmmo"),
            Boost(GameEnums.eBoostExGear, "BoostArmor")
        );

        // The assignment yields the label it stores, so one expression both registers the count
        // under its kind and puts it below the icon. The fixed width of 64 keeps the three columns
        // even whatever the counts are.
        Stack Boost(GameEnums kind, string picture) =>
            Column(0, Theme.Icon(picture, 48), counts[kind] = Theme.Value("Count", Lettering.Number with { Size = 18 }))
                .Sized(64, 0);
    }

    private static Widget Grenades(out Label carried, out Label forSale) =>
        Supplies(
            "Ready_Grenades",
            Row(
                0,
                Theme.Icon("Grenade", 64),
                carried = Theme.Value("Carried", Lettering.Number with { Size = 32 }).Bumping()
            ),
            Column(
                0,
                Theme.Text("Ready_ForSale", Lettering.Caption).UpTo(110, 40),
                forSale = Theme.Value("ForSale", Lettering.Number with { Size = 22, Color = Palette.Green })
            )
        );

    /// <summary>
    /// Contents sit 15 above the middle to share the card with its title and the caller's button.
    /// The title ends 34 from the top and the button, 50 high and 12 from the bottom, starts at
    /// 112; halfway is 73, against the card's middle at 87.
    /// </summary>
    private static Widget Supplies(string key, params ReadOnlySpan<Widget> contents) =>
        Theme.Card(key + "_Card", CardWidth, 174, CardTitle(key), Row(Space.Large, contents).At(0, 15));

    private static Label CardTitle(string key) =>
        Theme.Text(key, Lettering.Caption).UpTo(170, 24).At(Anchor.TopLeft, Space.Medium, 10);

    private static Label LevelCaption() =>
        Theme.Text("Armoury_Lv", Lettering.Number with { Size = 18, Color = Palette.Ash }).UpTo(60, 26);
}
