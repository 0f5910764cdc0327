/*
 * Builds the screen that follows a stage and binds it to UIResultPanel1. Both outcomes, the three
 * missions and the ledger are laid out here without values; the panel receives the labels, nodes
 * and sounds and does the rest. Build makes the outcome and the buttons, lets Ledger create the
 * figures while the screen is being put together, then creates the panel and connects the three
 * buttons to it. The waiting layer and the message box for videos hang on the same screen.
 */
using Ashfang.Content.Sounds;
using Ashfang.Engine.UI;
using Ashfang.Game.Lobby.Ready;
using Ashfang.Game.Lobby.Result;
using Ashfang.Game.Lobby.Widgets;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Lobby;

/// <summary>The outcome and its stars at the left, the takings at the right, and the ways onward below.</summary>
internal static class ResultScreen
{
    /// <summary>
    /// Fits three mission cards of 228, which make 684, and leaves 32 for the two gaps between
    /// them.
    /// </summary>
    private const float OutcomeWidth = 716;
    private const float LedgerWidth = 480;
    private const float LineWidth = LedgerWidth - 2 * Space.Large;
    private const float UpperHeight = 500;
    /// <summary>
    /// Both columns are measured from the middle of a line. The icons in the heading and the
    /// figures in the lines use the same two numbers, which keeps each figure under its icon.
    /// </summary>
    private const float ExpColumn = 22;
    private const float BillColumn = 148;

    public static UIResultPanel1 Build()
    {
        // Used twice: it is placed in the banner, and Ledger stores it among the figures without
        // placing it again.
        var title = Theme.Value("Outcome", Lettering.Banner).Sized(620, 96);
        // The two ribbons lie in the same spot under the title. The panel gets the nodes of both,
        // so that it can show the one that fits the outcome.
        var (success, failure) = (Ribbon("Success", Palette.Ember), Ribbon("Failure", Rgba.Hex(0x8E1B1B)));
        var stage = Row(
            Space.Small + Space.Tiny,
            StageParts.Number(out var number),
            Theme.Value("StageTitle", Lettering.Heading with { Size = 26 }).UpTo(520, 36).As(out var stageTitle)
        );
        var outcome = Group(
            "Outcome",
            OutcomeWidth,
            UpperHeight,
            Group("Banner", OutcomeWidth, 112, success, failure, title).At(Anchor.Top, 0, 66).PoppingIn(),
            stage.At(Anchor.Top, 0, 14),
            Row(Space.Medium, MissionCard(out var first), MissionCard(out var second), MissionCard(out var third))
                .At(Anchor.Bottom)
        );

        var bonus = Theme.Button(
            "BtnBonusVideo",
            Plates.TealButton,
            232,
            80,
            Row(
                    Space.Small,
                    Theme.Icon("IconVideo", 40),
                    Theme.Icon("Bill", 48),
                    Theme.Value("RewardLabe", Theme.CaptionOn(Plates.TealButton, 80)).As(out var multiplier)
                )
                .At(0, 3)
        );
        // The badge is added after the button's content and stands 14 above its top edge, so it
        // needs free room over the row.
        bonus.With(Theme.Badge("Result_WatchVideo", Palette.Gold).At(Anchor.Top, 0, -14));
        var more = Theme.Button("Result_MoreBonus", null, 220, 80);
        var onward = Theme.MainButton("Result_Continue", null, 280, 80).OnEnterKey();
        var buttons = Row(Space.Medium, more, bonus, onward);
        var tip = Theme.Value("Tip", Lettering.Body with { Size = 17 }).Fill(56, 4, 12, 4).Aligned(TextAlign.Left);
        var tipBox = Group(
            "TipBox",
            436,
            80,
            Theme.Backing(Plates.Well),
            Theme.Icon("IconInfo", 28).Tinted(Palette.Teal).At(Anchor.Left, Space.Medium),
            tip
        );
        var debug = Theme.Value("Debug", Lettering.Caption).At(Anchor.BottomLeft);

        var (waiting, message) = (VideoParts.Waiting(), VideoParts.MessageBox("Bills3"));
        // Ledger runs as an argument of this call and assigns figures on the way, so the panel can
        // be created only after the screen.
        var screen = LobbyParts
            .Screen(
                "Result",
                // The outcome's banner is the screen's title, and the notices that come two seconds after opening
                // take the header's place: a title there would be hidden by every one of them.
                null,
                Ledger(title, out var figures).At(Anchor.TopRight),
                tipBox.At(Anchor.BottomLeft),
                buttons.At(Anchor.BottomRight),
                outcome.At(Anchor.TopLeft)
            )
            .With(debug, waiting);
        screen.Node.AddChild(message.Node);
        // The caption gets just the number and the title, since this screen has no place for the
        // stage's kind, story or goal. The whole button row is handed over along with the bonus
        // button's node.
        var panel = new UIResultPanel1
        {
            stageClearElements = figures,
            missionFields = [first, second, third],
            tipElements = new UITipElements(tip),
            caption = new StageCaption { labelNumber = number, labelTitle = stageTitle },
            labelDebug = debug,
            goSuccess = success.Node,
            goFailure = failure.Node,
            figureSound = Sfx.CountTick,
            totalSound = Sfx.PickUpMoney,
            starSound = Sfx.StarStamp,
            rewardADButton = bonus.Node,
            RewardLabe = multiplier,
            buttonGrid = buttons,
            loadingTopPanel = waiting.Node,
            rewardAdsPopup = message,
        };
        bonus.Clicked += panel.StartStageClearBonusCoinReward;
        more.Clicked += panel.OnClickMoreBonus;
        onward.Clicked += panel.OnClickBackToMap;
        return screen.Node.Add(panel);
    }

    private static Widget Ribbon(string name, Rgba color)
    {
        // One colour gives the whole ribbon: a darker face, an edge two fifths of the way to
        // white, and a shadow of the colour itself. A new outcome needs no more than a name and a
        // colour.
        var face = Plates.Strip(color.Shade(0.85f), slant: 26) with
        {
            EdgeWidth = 2,
            Edge = Rgba.Lerp(color, Rgba.White, 0.4f),
            Gloss = 0.1f,
            Shadow = 22,
            ShadowColor = color.WithAlpha(0.55f),
        };
        var stripes = Palette.Soot.WithAlpha(0.4f);
        return Layer(
            name,
            Theme.Backing(face),
            Theme.Stripes(stripes).At(Anchor.BottomLeft, 16, 7),
            Theme.Stripes(stripes).At(Anchor.TopRight, 16, 7)
        );
    }

    private static Widget MissionCard(out UIMissionField field)
    {
        // The glow goes onto the field's star sprite and not onto the card, so it belongs to the
        // earned star. From the bottom up, the reward takes 14 to 58 and the name 62 to 146 of the
        // card's 304; the star has the rest.
        field = StageParts.Mission(136, out var star, out var reward);
        field.spriteStar.With(Theme.Glow(Palette.Gold.WithAlpha(0.28f), 220, 220));
        return Theme.Card(
            "MissionCard",
            228,
            304,
            field.labelMissionName.Sized(200, 84).At(Anchor.Bottom, 0, 62),
            Group("Reward", 196, 44, Theme.Backing(Plates.Well), reward).At(Anchor.Bottom, 0, 14),
            star.At(Anchor.Top, 0, Space.Medium)
        );
    }

    /// <summary>
    /// Adds up nothing: each line gives a pair of blank labels, the total included, and the panel's
    /// figures object holds them. A further kind of bonus needs a line here and its own two fields
    /// there.
    /// </summary>
    private static Widget Ledger(Label title, out UIStageClearElements figures)
    {
        StageParts.Level(250, out var level);
        var lines = Column(
            Space.Small,
            Group(
                "Heads",
                LineWidth,
                60,
                Theme.Section("Result_Rewards", 150).At(Anchor.Left),
                Theme.Icon("Exp", 52).At(ExpColumn, 0),
                Theme.Icon("Bill", 56).At(BillColumn, 0)
            ),
            Line("Result_Earned", out var earnedExp, out var earnedBills),
            Line("Result_ClearBonus", out var clearExp, out var clearBills),
            Line("Result_BuffBonus", out var buffExp, out var buffBills),
            Line("Result_Total", out var totalExp, out var totalBills, isTotal: true),
            Row(Space.Small, Theme.Icon("Hero", 60), level).Sized(0, 80)
        );
        figures = new UIStageClearElements
        {
            labelResultTitle = title,
            labelEarnedEXP = earnedExp,
            labelEarnedBill = earnedBills,
            labelClearBonusEXP = clearExp,
            labelClearBonusBill = clearBills,
            labelBuffBonusEXP = buffExp,
            labelBuffBonusBill = buffBills,
            labelResultEXP = totalExp,
            labelResultBill = totalBills,
        };
        return Theme.Panel("Ledger", LedgerWidth, UpperHeight, lines);
    }

    /// <summary>
    /// The flag for the total changes height, backing, lettering and colours, but not the columns.
    /// Around the line's middle, the experience label spans -36 to 80 and the bills 86 to 210, so
    /// just 6 separates them and a wider label would overlap its neighbour.
    /// </summary>
    private static Widget Line(string key, out Label exp, out Label bills, bool isTotal = false)
    {
        var figure = Lettering.Number with { Size = isTotal ? 38 : 26 };
        return Group(
            "Line",
            LineWidth,
            isTotal ? 92 : 62,
            Theme.Backing(isTotal ? Plates.SelectedCard : Plates.Well),
            Theme
                .Text(key, isTotal ? Lettering.Heading with { Size = 28 } : Lettering.Strong)
                .UpTo(156, 56)
                .Aligned(TextAlign.Left)
                .At(Anchor.Left, Space.Medium),
            exp = Theme
                .Value("Exp", isTotal ? figure with { Color = Palette.Teal } : figure)
                .Sized(116, 50)
                .At(ExpColumn, 0),
            bills = Theme
                .Value("Bills", isTotal ? figure with { Color = Palette.Green } : figure)
                .Sized(124, 50)
                .At(BillColumn, 0)
        );
    }
}
