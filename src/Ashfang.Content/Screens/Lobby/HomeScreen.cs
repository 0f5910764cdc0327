/*
 * Builds the home screen's widgets and the UIEmptyPanel that runs them. Build makes the tiles,
 * offer and captions with the helpers below, arranges them in one layer, fills the panel's fields
 * with them, and then connects the clicks. The panel comes after the widgets because it refers to
 * them, and the clicks come after the panel because they call its methods. The finished panel is
 * added to the screen's node last.
 */
using Ashfang.Content.Screens.Shell;
using Ashfang.Engine.UI;
using Ashfang.Game.Lobby.Home;
using Ashfang.Game.Lobby.Widgets;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Lobby;

/// <summary>The home screen: the street, with the pack on offer at its left edge and the day's gifts at its right.</summary>
internal static class HomeScreen
{
    private const float TileWidth = 124;
    private const float TileHeight = 104;
    /// <summary>
    /// Two links and the small gap between them span exactly three tiles and their two medium gaps:
    /// 2 * LinkWidth + Space.Small = 372 + 2 * Space.Medium.
    /// </summary>
    private const float LinkWidth = (3 * TileWidth + 2 * Space.Medium - Space.Small) / 2;

    private static readonly PlateStyle TileFace = Plates.Tile(opacity: 0.92f);

    public static UIEmptyPanel Build()
    {
        var badge = Theme.Alert().At(Anchor.TopRight, -8, -8);
        var daily = Tile("Home_Daily", "Calendar", Palette.Gold).With(badge);
        // The video tile and the clock each have a prize label of their own, and the panel gets
        // both in rewardPriceLabels.
        var freeCoins = Tile("Home_FreeCoins", "Video", Palette.Teal).With(Prize(out var prize));
        // A plain group and not a button, so it takes no click. It has the size and face of a tile
        // to sit evenly in the row.
        var clock = Group(
                "NextVideo",
                TileWidth,
                TileHeight,
                Theme.Backing(TileFace),
                Theme.Icon("Clock", 58).At(Anchor.Top, 0, 10)
            )
            .With(
                Theme
                    .Value("TimeLeft", Lettering.Number with { Size = 22 })
                    .At(Anchor.Bottom, 0, 8)
                    .As(out var timeLeft),
                Prize(out var nextPrize)
            );
        // Anchored to the right edge of the Records group and moved in by a tile and a gap, so it
        // opens to the left of the records tile. It starts hidden, and the panel holds it as
        // gameCenterObject.
        var fold = Row(
                Space.Small + Space.Tiny,
                Tile("Home_Achievements", "Missions", Palette.Gold, 156).As(out var achievements),
                Tile("Home_Leaderboard", "Podium", Palette.Teal, 156).As(out var leaderboard)
            )
            .At(Anchor.Right, TileWidth + Space.Medium)
            .SlidingIn(60, 0)
            .Hidden();
        // Both pictures lie on the same spot and would cover each other if shown together, so the
        // panel is given each one's node.
        var records = Tile("Home_Records", "", Palette.Ember)
            .With(TilePicture("Trophy").As(out var trophy), TilePicture("Podium").As(out var podium));
        // The rating handler is static and can be passed at once. The other button gets null here
        // and is connected further down, when the panel exists.
        var links = Row(
            Space.Small,
            Theme.Button("Btn_Rate", UIEmptyPanel.OnClickRateIt, LinkWidth, 48, Plates.Glass, "IconStar"),
            Theme.Button("Btn_MoreGames", null, LinkWidth, 48, Plates.Glass, "IconGames").As(out var moreGames)
        );

        // The three pictures lie on the same spot in the offer. Their order here is the order of
        // arGoPromotionPack.
        Sprite[] packs = [Pack("Pack1"), Pack("Pack2"), Pack("Pack3")];
        var offer = Offer(packs, out var packName);
        var (shade, waiting, message) = (Shade(), VideoParts.Waiting(), VideoParts.MessageBox("Coins2"));
        var behindMoreGames = LobbyParts.Modal("BehindMoreGames").Hidden();
        // The shade comes first, to lie behind the rest, and the modal and waiting parts come
        // last, to lie over it. On the left, the hero button ends at 120 + 46 = 166, 30 above the
        // offer at 196, whose badge sticks up by 12. Parts slide in from the side they are
        // anchored to. The fold lives in a group of one tile's size, so opening it does not push
        // the row apart.
        var screen = Layer(
                "Home",
                shade,
                Group("Masthead", 300, 104, Theme.Picture("Logo", 300, 104).GivingWayToNotices())
                    .At(Anchor.TopLeft, Space.Large, Space.Small)
                    .FadingIn(),
                Hero().At(Anchor.TopLeft, Space.Wide, 120).SlidingIn(-60, 0),
                offer.At(Anchor.TopLeft, Space.Wide, 196).SlidingIn(-60, 0, 0.06f),
                // The tiles keep to the sky above the street, so that none of them hides a zombie's head.
                Row(Space.Medium, Group("Records", TileWidth, TileHeight, fold, records), freeCoins, clock, daily)
                    .At(Anchor.TopRight, Space.Wide, 92)
                    .SlidingIn(60, 0),
                links.At(Anchor.TopRight, Space.Wide, 92 + TileHeight + Space.Medium).SlidingIn(60, 0, 0.06f),
                NextStage(out var nextStage).At(Anchor.BottomRight, Space.Wide, 156).SlidingIn(60, 0, 0.12f),
                behindMoreGames,
                waiting
            )
            .Having(new Entrance());
        // Added after the layer is complete, so the message box is its last child and lies over
        // the waiting view too.
        screen.Node.AddChild(message.Node);

        // Some field names say little about what they hold: centerAnchorBanner is the modal behind
        // the "more games" step, and spriteBlack is the gradient shade. The label of the alarm is
        // searched for inside the badge, so the badge must go on containing one.
        var panel = new UIEmptyPanel
        {
            spriteBlack = shade,
            nextStage = nextStage,
            goDailyAlarm = Group("DailyAlarm", 0, 0).At(Anchor.TopRight, 6, 6).With(badge.At(0, 0)).As(out var alarm),
            labelDailyAlarm = badge.Node.GetInChildren<Label>()!,
            goPromotionPackageFrame = offer,
            labelPackageName = packName,
            arGoPromotionPack = Array.ConvertAll(packs, pack => pack.Node),
            loadingTopPanel = waiting.Node,
            centerAnchorBanner = behindMoreGames.Node,
            freeCoinButton = freeCoins.Node,
            goRewardVideoClock = clock.Node,
            rewardVideoRemainTimeLabel = timeLeft,
            rewardPriceLabels = [prize, nextPrize],
            rewardAdsPopup = message,
            gameCenterObject = fold.Node,
            googleIcon = trophy.Node,
            gameCenterIcon = podium.Node,
        };
        // The alarm group is created inside the initializer above, so it can be hung on the daily
        // tile only now.
        daily.With(alarm).Clicked += panel.OnClickDailyAttend;
        freeCoins.Clicked += panel.ShowRewardedVideoAd;
        records.Clicked += panel.OnClickGameCenterButton;
        achievements.Clicked += panel.OnViewAchievements;
        leaderboard.Clicked += panel.OnViewLeaderboards;
        moreGames.Clicked += panel.OnClickCallHome;
        offer.Clicked += panel.OnClickPromotionPackage;
        return screen.Node.Add(panel);
    }

    /// <summary>
    /// Darkens the top 150 and the bottom 260 units and leaves the middle open. The clear end is
    /// soot with zero alpha, so the fade changes opacity and not hue.
    /// </summary>
    private static Widget Shade()
    {
        var clear = Palette.Soot.WithAlpha(0);
        return Layer(
            "Shade",
            new Wash("Top", Palette.Soot) { FadeTo = clear }
                .FillWidth(150)
                .At(Anchor.Top),
            new Wash("Bottom", clear) { FadeTo = Palette.Soot }
                .FillWidth(260)
                .At(Anchor.Bottom)
        );
    }

    /// <summary>
    /// The picture takes the upper part and the caption a strip of 36 at the bottom, which follows
    /// the width: 112 on a normal tile, 144 on one of 156. The caption is added after the picture,
    /// so it stays on top where they meet.
    /// </summary>
    private static Button Tile(string key, string picture, Rgba accent, float width = TileWidth) =>
        Theme.Button(
            $"Btn:{key}",
            TileFace,
            width,
            TileHeight,
            Theme.Glow(accent.WithAlpha(0.4f), width, 84).At(0, 12),
            TilePicture(picture),
            Theme
                .Text(key, Lettering.Heading with { Size = 18, LineSpacing = 1 })
                .Sized(width - 12, 36)
                .At(Anchor.Bottom, 0, 2)
        );

    private static Sprite TilePicture(string picture) => Theme.Icon(picture, 66).At(Anchor.Top, 0, 4);

    /// <summary>
    /// The label is assigned while the badge is being built, so the caller gets the very one that
    /// is shown. The offset of -14 lifts the badge over the tile's top edge.
    /// </summary>
    private static Stack Prize(out Label amount) =>
        Theme
            .Badge(
                Palette.Slate,
                Theme.Icon("SkullCoin", 22),
                amount = Theme.Value("Label", Lettering.Number with { Size = 18, Color = Palette.Gold })
            )
            .At(Anchor.Top, 0, -14);

    /// <summary>
    /// The target is given as a function of the root, because this screen is built before the root
    /// exists. The icon covers -4 to 56 from the left edge, so the level starts at 62 to clear it.
    /// </summary>
    private static Button Hero()
    {
        StageParts.Level(120, out var level);
        return Theme
            .Button("BtnHero", Plates.Glass, 268, 46, level.At(Anchor.Left, 62))
            .With(Theme.Icon("Hero", 60).At(Anchor.Left, -4, 4))
            .Opening(root => root.goBtnCharacter);
    }

    private static Sprite Pack(string picture) => Theme.Icon(picture, 104).At(0, 14).Bobbing(4);

    /// <summary>
    /// The packs go in before the badge and the name, so that neither is covered by a picture.
    /// </summary>
    private static Button Offer(Sprite[] packs, out Label name) =>
        Theme
            .Button(
                "BtnOffer",
                TileFace with
                {
                    Edge = Palette.Gold,
                    EdgeBottom = Palette.Ember,
                    EdgeWidth = 2,
                },
                176,
                176,
                Theme.Rays(Palette.Gold.WithAlpha(0.5f), 150).At(0, 12)
            )
            .With(packs)
            .With(
                Theme.Badge("Home_Offer", Palette.Red).At(Anchor.Top, 0, -12),
                name = Theme
                    .Value("PackName", Lettering.Heading with { Size = 19, LineSpacing = 1 })
                    .Sized(160, 44)
                    .At(Anchor.Bottom, 0, 4)
            );

    /// <summary>
    /// The strip is what gets placed on the screen, while the caption groups its number and title
    /// labels for the panel to fill together.
    /// </summary>
    private static Widget NextStage(out StageCaption caption)
    {
        var title = Theme
            .Value("StageTitle", Lettering.Strong with { Size = 18 })
            .Sized(244, 40)
            .Aligned(TextAlign.Left);
        var strip = Group(
            "NextStage",
            356,
            46,
            Theme.Backing(Plates.Glass),
            Row(Space.Small + 2, StageParts.Number(out var number, 20), title).At(Anchor.Left, 12)
        );
        caption = new StageCaption { labelNumber = number, labelTitle = title };
        return strip;
    }
}
