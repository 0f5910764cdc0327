/*
 * Shows the achievement table as a scrolling grid of cards with a tally of those earned. Show
 * reads the table and the saved records when the screen is opened, and nothing here updates the
 * cards afterwards. Card combines three sources for each row: the saved state says whether it is
 * earned, an achiever made from the row and its record says how far it has come, and PictureOf
 * picks the picture.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Profile;
using static Ashfang.Engine.UI.Layouts;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Content.Screens.Shell;

/// <summary>Every achievement, with how far the player has come.</summary>
public static class AchievementScreen
{
    private const float CardWidth = 540;
    private const float CardHeight = 108;
    /// <summary>
    /// Clears the medal, which starts at 12 and is 80 wide: it ends at 92, and the text begins 12
    /// further on.
    /// </summary>
    private const float TextLeft = 104;
    private const float TextWidth = CardWidth - TextLeft - Space.Medium;
    /// <summary>
    /// Two grid cells, each a card and its gap. It has to follow the cell width given to the grid
    /// in Show.
    /// </summary>
    private const float ListWidth = 2 * (CardWidth + Space.Medium);

    /// <summary>
    /// The key of the title; Card adds _Desc to it for the description, so every achievement id
    /// needs both texts.
    /// </summary>
    public static string TitleKey(string achievementId) => $"Achievement_{achievementId}";

    public static void Show() =>
        ServiceScreen.Open(
            "Achievements",
            screen =>
            {
                var rows = GApp.Instance.dataMgr.achievemTable;
                // Each cell is larger than its card by Space.Medium across and 12 down, which
                // makes the gaps. A cell is thus 108 + 12 = 120 high.
                var grid = new Grid("Cards", CardWidth + Space.Medium, CardHeight + 12, columns: 2).With([
                    .. rows.Select(Card),
                ]);
                // Whole rows fill the view, and it stops on a row, so no description is cut at its foot.
                var shownRows = MathF.Floor(ListPanel.FullHeight / grid.CellHeight);
                // If FullHeight were 500, four rows of 120 would fit and the list would be 480
                // high.
                var list = Theme.List("List", grid, ListWidth, shownRows * grid.CellHeight);
                list.Stop = grid.CellHeight;
                var earned = rows.Count(IsEarned);
                // The cast keeps the division from dropping the fraction: 3 of 12 gives 0.25, not
                // 0. Math.Max avoids dividing by zero when the table is empty, and the bar then
                // stands at 0.
                var tally = Row(
                    Space.Medium,
                    Theme
                        .Bar("Earned", 220, 18, Palette.Gold)
                        .Set(bar => bar.Value = (float)earned / Math.Max(1, rows.Count)),
                    Theme.Value("Tally", text: Fraction(earned, rows.Count))
                );
                return ListPanel
                    .Build("Achievements_Title", Theme.Icon("Trophy", 56), screen.Closing(), list)
                    .With(tally.At(Anchor.TopRight, 116, 32));
            }
        );

    private static Widget Card(AchieverItem row)
    {
        var isEarned = IsEarned(row);
        // Where the factory makes no achiever for the row, the progress counts as 0 of 1, so the
        // card still shows an empty bar and a readable count.
        var (done, goal) = AchieverFactory.Create(row, Record(row))?.Progress ?? (0, 1);
        // An earned card shows as full whatever its counter says. Otherwise the count is capped at
        // the goal, so 130 of 100 reads as 100 of 100.
        done = isEarned ? goal : Math.Min(done, goal);
        var medal = Group(
            "Medal",
            80,
            80,
            Theme.Backing(Plates.Well),
            Theme.Icon(PictureOf(row), 66).Set(picture => picture.Alpha = isEarned ? 1 : 0.5f)
        );
        // With adds to the medal itself, so its result can be ignored, and the tick must be added
        // before the medal goes into the card.
        if (isEarned)
            medal.With(
                Group(
                        "Tick",
                        30,
                        30,
                        Theme.Backing(Plates.Disc(Palette.Green)),
                        Theme.Icon("IconCheck", 20).Tinted(Palette.Soot)
                    )
                    .At(Anchor.BottomRight, -6, -6)
            );

        var key = TitleKey(row.achieverID);
        // The heights are tightly packed. The description starts at 36 and is 42 high, so it ends
        // at 78; the bar, 12 high and 14 from the foot of 108, starts at 82. A taller line needs a
        // taller card.
        return Group(
            "Achievement",
            CardWidth,
            CardHeight,
            Theme.Backing(
                isEarned
                    ? Plates.Card with
                    {
                        Top = Rgba.Hex(0x4D4330),
                        Edge = Palette.Gold,
                        EdgeBottom = Palette.Gold.Shade(0.5f),
                    }
                    : Plates.Card
            ),
            medal.At(Anchor.Left, 12),
            Line(key, Lettering.Strong with { Color = isEarned ? Palette.Gold : Palette.Bone }, 28)
                .At(Anchor.TopLeft, TextLeft, 10),
            Line($"{key}_Desc", Lettering.Caption, 42).At(Anchor.TopLeft, TextLeft, 36),
            Theme
                .Bar("Progress", 250, 12, isEarned ? Palette.Gold : Palette.Ember)
                .Set(bar => bar.Value = (float)done / Math.Max(1, goal))
                .At(Anchor.BottomLeft, TextLeft, 14),
            Theme
                .Value("Count", Lettering.Caption with { Color = Palette.Bone }, Fraction(done, goal))
                .At(Anchor.BottomRight, Space.Medium + Space.Tiny, 11)
        );
    }

    private static Label Line(string key, TextStyle style, float height) =>
        Theme.Text(key, style).Sized(TextWidth, height).Aligned(TextAlign.Left);

    /// <summary>
    /// A row with no saved record gets a blank one, so callers need no null check. The blank one is
    /// not stored here.
    /// </summary>
    private static AchieverData Record(AchieverItem row) =>
        GApp.Instance.sgMgr.GetAchieverData(row.achieverID) ?? new AchieverData();

    /// <summary>
    /// Goes by the saved state and not by comparing progress with the goal.
    /// </summary>
    private static bool IsEarned(AchieverItem row) => Record(row).HasState(AchieverState.Complete);

    /// <summary>
    /// N0 writes whole numbers with group separators, such as 1,500 / 2,000 where the culture uses
    /// commas.
    /// </summary>
    private static string Fraction(long done, long goal) => GTools.TryStringFormat("{0:N0} / {1:N0}", done, goal);

    /// <summary>By what the achievement counts, where that has a picture of its own, and else by its kind.</summary>
    private static string PictureOf(AchieverItem row) =>
        (GameEnumUtil.StringToEnum(row.args.Split(',')[0].Trim()), row.achieverType) switch
        {
            (eGunPistol, _) => "Gun102",
            (eGunSG, _) => "Gun302",
            (eGunSR, _) => "Gun501",
            (eControlKick, _) => "Kick",
            (eControlThrow, _) => "Grenade",
            (eBoostExGear, _) => "BoostArmor",
            (eStaminaEX, _) => "FoodPlus",
            (eZombieAny, _) => "Skull",
            (eZombieBoomer, _) => "ZombieBoomer",
            (eZombieTanker, _) => "ZombieTanker",
            (eZombieRobber, _) => "ZombieRobber",
            (eZombieCharger, _) => "ZombieCharger",
            (_, eAchieverKilledZombie) => "Zombie",
            (_, eAchieverClearedEpisode) => "Map",
            (_, eAchieverAquiredStar) => "Star",
            (_, eAchieverGunCollector) => "Gun401",
            (_, eAchieverMoneyCollector) => "Bills3",
            (_, eAchieverCharacterLevel) => "Exp",
            _ => "Trophy",
        };
}
