/*
 * Builds the daily screen: the attendance strip, the list of missions and the prize for finishing
 * them all. Attendance and AllMissions each return a widget and give out the component that runs
 * it, while MissionRow is handed to the list's scroll view as a factory. Build then joins the
 * three in one UIDailyAttendPanel. Layout and click handlers are made here; rewards, counts and
 * which state shows are left to those components.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.Lobby.Daily;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Lobby;

/// <summary>The attendance strip across the top, and under it today's missions beside the reward for all of them.</summary>
internal static class DailyScreen
{
    /// <summary>
    /// Ordinary days only; the special box comes on top, which makes eight frames.
    /// </summary>
    private const int DayBoxes = 7;
    /// <summary>
    /// Shared by the mission list and the prize panel; the attendance panel takes what remains of
    /// the body's height.
    /// </summary>
    private const float LowerHeight = 388;
    private const float RowWidth = 896;
    /// <summary>
    /// The grid's step from row to row. A row itself is 6 lower, which leaves the gap.
    /// </summary>
    private const float RowHeight = 64;
    private const float SideWidth = 264;

    /// <summary>Pale enough to take a tint.</summary>
    private static readonly PlateStyle DayFace = Plates.Card with
    {
        Top = Rgba.Hex(0x585858),
        Bottom = Rgba.Hex(0x202020),
        EdgeWidth = 2,
        Edge = Rgba.White,
        EdgeBottom = Rgba.Hex(0x707070),
    };

    /// <summary>
    /// The arguments of Screen are evaluated first, so attendance and all are already set when the
    /// panel's initialiser reads them.
    /// </summary>
    public static UIDailyAttendPanel Build()
    {
        var grid = new Grid("Missions", RowWidth, RowHeight, columns: 1);
        var list = Theme.Panel(
            "MissionList",
            Theme.BodyWidth - SideWidth - Space.Medium,
            LowerHeight,
            Theme.Section("Daily_Missions").At(Anchor.TopLeft, Space.Large, 14),
            grid.At(Anchor.Top, 0, 54)
        );
        return LobbyParts
            .Screen(
                "Daily",
                "Daily_Title",
                Attendance(out var attendance).At(Anchor.Top),
                list.At(Anchor.BottomLeft),
                AllMissions(out var all).At(Anchor.BottomRight)
            )
            .Node.Add(
                new UIDailyAttendPanel
                {
                    dailyReward = attendance,
                    dailyMissionScrollView = list.Node.Add(
                        new UIDailyMissionScrollView { prefabUIMissionDailyItem = MissionRow, grid = grid }
                    ),
                    dailyMissionReward = all,
                }
            );
    }

    /// <summary>
    /// Makes the strip of days and today's reward, then gives their parts to a new UIDailyReward.
    /// </summary>
    private static Widget Attendance(out UIDailyReward attendance)
    {
        // The spread runs the Select at once, so these are eight separate frames, with the special
        // one last at index 7.
        UIRewardFrame[] boxes =
        [
            .. Enumerable.Range(0, DayBoxes).Select(_ => DayBox(isSpecial: false)),
            DayBox(isSpecial: true),
        ];
        // The badge is fixed to the second frame and nothing here moves it, so whatever fills the
        // frames must keep today at index 1. That leaves index 0 for the day before.
        boxes[1].goRoot.With(Theme.Badge("Daily_Today", Palette.Ember).At(Anchor.Bottom, 0, -14));
        // Takes its size from the first frame, so it still matches the strip if DayBox changes.
        var start = Group(
                "Start",
                boxes[0].goRoot.Width,
                boxes[0].goRoot.Height,
                Theme.Glow(Palette.Ember.WithAlpha(0.5f), 130, 130),
                Theme.Icon("Calendar", 88)
            )
            .PoppingIn();
        var strip = Row(Space.Small, [start, .. boxes.Select(box => box.goRoot)]);

        var (icon, quantity) = (Theme.Icon("", 76), Theme.Value("Quantity"));
        var claim = Theme
            .Button("Daily_Claim", null, 208, 54, Plates.GreenButton)
            .Named("BtnClaimToday")
            .Pulsing(1.04f);
        var (pending, claimed) = (
            Theme.Text("Daily_Attend_Hint", Lettering.Strong with { Size = 17 }).Sized(220, 54),
            Claimed()
        );
        // The hint, the button and the tick share one place 54 high. The hint and the button are
        // each that high already, so the place has room for one state at a time; the component
        // gets all three to switch between.
        var today = Group(
            "Today",
            SideWidth - Space.Medium,
            176,
            Theme.Backing(Plates.SelectedCard),
            Theme.Text("Daily_TodayReward", Lettering.Heading with { Size = 20 }).UpTo(220, 28).At(Anchor.Top, 0, 8),
            Row(Space.Small, icon, quantity).At(0, 14),
            Column(0, pending, claim, claimed).Sized(0, 54).At(Anchor.Bottom, 0, 10)
        );
        // Small and Tiny are taken off as well, to keep a gap above the lower panels.
        var panel = Theme.Panel(
            "Attendance",
            Theme.BodyWidth,
            Theme.BodyHeight - LowerHeight - Space.Small - Space.Tiny,
            Theme.Section("Daily_Attendance").At(Anchor.TopLeft, Space.Large, 14),
            strip.At(Anchor.BottomLeft, Space.Large, 22),
            today.At(Anchor.Right, 14)
        );
        attendance = panel.Node.Add(
            new UIDailyReward
            {
                arRewardFrame = boxes,
                prevColorTint = Palette.Green,
                highColorTint = Palette.Gold,
                nextColorTint = Palette.Ash,
                goStart = start.Node,
                goTodayRoot = today,
                spriteTodayIcon = icon,
                labelTodayQty = quantity,
                labelTodayProgress = pending,
                goTodayGotBtn = claim.Node,
                goTodayCheckBox = claimed.Node,
            }
        );
        // Can only be hooked up now, as the handler belongs to the component just created.
        claim.Clicked += attendance.OnClickTodayReward;
        return panel;
    }

    /// <summary>
    /// One day of the strip. The special box is wider, 140 against 102, and its heading is a single
    /// wide label, where an ordinary day has the word for day and a narrow number.
    /// </summary>
    private static UIRewardFrame DayBox(bool isSpecial)
    {
        var lettering = Lettering.Number with { Size = 18, Color = Palette.Gold };
        var day = Theme.Value("Day", lettering).UpTo(isSpecial ? 124 : 34, 26);
        var head = isSpecial
            ? Row(0, day)
            : Row(Space.Tiny + 1, Theme.Text("Daily_Day", Lettering.Caption).UpTo(56, 24), day);
        var (icon, quantity) = (Theme.Icon("", 58), Theme.Value("Quantity", Lettering.Number with { Size = 18 }));
        // The gold is only a starting tint: UIDailyReward is given green, gold and ash for past,
        // present and coming days. The pale DayFace lets each of them show.
        var box = new Plate("DayBox", DayFace).Sized(isSpecial ? 140 : 102, 128).Tinted(Palette.Gold);
        // Added before the heading, icon and quantity, so that the rays lie behind them.
        if (isSpecial)
            box.With(Theme.Rays(Palette.Gold.WithAlpha(0.6f), 112));
        box.With(head.At(Anchor.Top, 0, 6), icon.At(0, 4), quantity.At(Anchor.Bottom, 0, 13));
        return new UIRewardFrame(box, day, icon, quantity);
    }

    /// <summary>
    /// Makes one row and returns its component, not the widget, because the scroll view's factory
    /// deals in UIDailyMissionItem. A new row has no mission yet; its texts and icon are empty.
    /// </summary>
    private static UIDailyMissionItem MissionRow()
    {
        var go = Theme.Button("Daily_Go", null, 150, 46);
        var claim = Theme.Button("Daily_Claim", null, 150, 46, Plates.GreenButton).Pulsing(1.04f);
        var (claimed, bar) = (Claimed(), Theme.Bar("Progress", 190, 24, Palette.Ember));
        // The parts are placed by hand from the left: the bar starts at 376 and is 190 wide, so it
        // ends at 566, and the reward follows at 592. Widening one means moving the next. The go
        // button, the claim button and the tick share the place at the right.
        var row = Group(
            "Mission",
            RowWidth,
            RowHeight - 6,
            Theme.Backing(Plates.Well),
            Theme
                .Value("Goal", Lettering.Strong)
                .Sized(350, 52)
                .Aligned(TextAlign.Left)
                .At(Anchor.Left, Space.Medium)
                .As(out var goal),
            bar.With(
                    Theme
                        .Value("Count", Lettering.OverScene with { Size = 16, Outline = 1.5f, Shadow = 0 })
                        .As(out var count)
                )
                .At(Anchor.Left, 376),
            Row(
                    Space.Small,
                    Theme.Icon("", 46).As(out var icon),
                    Theme.Value("Quantity", Lettering.Number with { Size = 22 }).As(out var quantity)
                )
                .At(Anchor.Left, 592),
            Column(0, go, claim, claimed).Sized(150, 0).At(Anchor.Right, 10)
        )
            .Node.Add(
                new UIDailyMissionItem
                {
                    labelContent = goal,
                    labelProgress = count,
                    progressBar = bar,
                    iconReward = icon,
                    labelRewardQty = quantity,
                    goStartBtn = go.Node,
                    labelStart = go.Node.GetInChildren<Label>()!,
                    goGotBtn = claim.Node,
                    labelGotText = claim.Node.GetInChildren<Label>()!,
                    goCheckBox = claimed.Node,
                }
            );
        // Hooked up after the row exists, as both handlers are its methods.
        go.Clicked += row.OnBtnStartClick;
        claim.Clicked += row.OnBtnGetClick;
        return row;
    }

    /// <summary>
    /// Makes the panel for the prize that covers all missions, with the same three states as
    /// today's reward: a hint, a button to claim and a tick.
    /// </summary>
    private static Widget AllMissions(out UIDailyMissionReward reward)
    {
        var claim = Theme.Button("Daily_Claim", null, 216, 60, Plates.GreenButton).Named("BtnClaimAll").Pulsing(1.04f);
        var (pending, claimed) = (
            Theme.Text("Daily_All_Hint", Lettering.Strong with { Size = 17 }).Sized(220, 66),
            Claimed()
        );
        // Positive offsets go up from the centre, so the gift at 48 sits above the reward at -66.
        // The states at the foot share a place 66 high, the height of the hint.
        var panel = Theme.Panel(
            "AllMissions",
            SideWidth,
            LowerHeight,
            Theme.Text("Daily_All", Lettering.Heading).UpTo(230, 34).At(Anchor.Top, 0, Space.Medium),
            Group(
                    "Prize",
                    220,
                    220,
                    Theme.Rays(Palette.Gold.WithAlpha(0.5f), 220),
                    Theme.Icon("GiftSpecial", 140).Bobbing()
                )
                .At(0, 48),
            Row(
                    Space.Small,
                    Theme.Icon("", 52).As(out var icon),
                    Theme.Value("Quantity", Lettering.Number with { Size = 32 }).As(out var quantity)
                )
                .At(0, -66),
            Column(0, pending, claim, claimed).Sized(0, 66).At(Anchor.Bottom, 0, 20)
        );
        reward = panel.Node.Add(
            new UIDailyMissionReward
            {
                spriteRewardIcon = icon,
                labelRewardQty = quantity,
                labelInProgress = pending,
                goGotBtn = claim.Node,
                goCheckBox = claimed.Node,
            }
        );
        claim.Clicked += reward.OnBtnGetClick;
        return panel;
    }

    /// <summary>
    /// Makes a new tick and caption on each call, because the attendance panel, the prize panel and
    /// each mission row need one of their own to show and hide.
    /// </summary>
    private static Stack Claimed() =>
        Row(
                Space.Small,
                Theme.Icon("IconCheck", 26).Tinted(Palette.Green),
                Theme.Text("Daily_Claimed", Lettering.Heading with { Size = 20, Color = Palette.Green }).UpTo(116, 40)
            )
            .PoppingIn();
}
