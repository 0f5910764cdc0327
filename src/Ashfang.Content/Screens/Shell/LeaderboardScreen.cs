/*
 * Shows a ranking that is worked out afresh at each opening from a fixed table of rivals and the
 * one score passed in. Show merges and sorts them, turns each into a row through Entry, and puts
 * the rows into the common ListPanel frame inside a ServiceScreen. Nothing is stored, and closing
 * reports nothing back.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Shell;

/// <summary>The player's best experience among the game's own fictional survivors, who mark the way to the top.</summary>
public static class LeaderboardScreen
{
    private const float Width = 760;
    private const float RowHeight = 54;
    /// <summary>
    /// Serves both as the text key of the player's row and as the mark by which Entry recognises
    /// it, so no rival may use the same key.
    /// </summary>
    private const string PlayerKey = "Leaderboard_You";

    /// <summary>
    /// The order here does not matter, since Show sorts. The count does: eight rows of 54 with the
    /// player's take 432 of the body's 536, and the caption 46, which leaves 58 for all gaps and
    /// margins.
    /// </summary>
    private static readonly (string NameKey, long Score)[] Rivals =
    [
        ("Leaderboard_Rival_1", 24_750),
        ("Leaderboard_Rival_2", 17_300),
        ("Leaderboard_Rival_3", 11_480),
        ("Leaderboard_Rival_4", 6_920),
        ("Leaderboard_Rival_5", 3_610),
        ("Leaderboard_Rival_6", 1_440),
        ("Leaderboard_Rival_7", 215),
    ];

    private static readonly Rgba[] Medals = [Palette.Gold, Rgba.Hex(0xCDD6E0), Rgba.Hex(0xDB8B4A)];

    public static void Show(long playerScore) =>
        ServiceScreen.Open(
            "Leaderboard",
            screen =>
            {
                // The sort is stable and the player is put in front, so a tie goes to the player:
                // 17,300 ranks second, above the rival with the same score. A score of 5,000 falls
                // between 6,920 and 3,610 and ranks fifth.
                var ranking = Rivals
                    .Prepend((NameKey: PlayerKey, Score: playerScore))
                    .OrderByDescending(entry => entry.Score);
                var rows = Column(
                    Space.Small - 1,
                    [.. ranking.Select((entry, place) => Entry(place, entry.NameKey, entry.Score))]
                );
                return ListPanel.Build(
                    "Leaderboard_Title",
                    Theme.Icon("Podium", 56),
                    screen.Closing(),
                    Group(
                        "Ranking",
                        Width,
                        ListPanel.FullHeight,
                        rows.At(Anchor.Top, 0, Space.Tiny),
                        Theme
                            .Text("Leaderboard_Content", Lettering.Caption)
                            .Sized(Width, 46)
                            .At(Anchor.Bottom, 0, -Space.Small)
                    )
                );
            }
        );

    /// <summary>
    /// The place counts from zero. It picks the medal, is shown with one added, and delays the
    /// row's entrance, so the rows slide in one after another and the eighth starts after 0.03 × 7
    /// = 0.21 seconds.
    /// </summary>
    private static Widget Entry(int place, string nameKey, long score)
    {
        var isPlayer = nameKey == PlayerKey;
        // Places 0 to 2 take their colour from the table; from place 3 on the index would run past
        // its end, so those get steel.
        var medal = place < Medals.Length ? Medals[place] : Palette.Steel;
        var rank = Theme.Value(
            "Rank",
            Theme.BadgeLettering(medal) with
            {
                Size = 22,
            },
            GTools.TryStringFormat("{0}", place + 1)
        );
        return Group(
                "Entry",
                Width,
                RowHeight,
                Theme.Backing(isPlayer ? Plates.SelectedCard : Plates.Card),
                Group("Medal", 38, 38, Theme.Backing(Plates.Disc(medal)), rank.At(0, 0)).At(Anchor.Left, Space.Medium),
                (isPlayer ? Theme.Icon("Hero", 42) : Theme.Icon("IconUser", 28).Tinted(Palette.Steel)).At(
                    -Width / 2 + 92,
                    0
                ),
                Theme.Text(nameKey, isPlayer ? Lettering.Heading : Lettering.Strong).UpTo(420, 40).At(Anchor.Left, 126),
                Row(
                        Space.Small,
                        Theme.Value("Score", text: GTools.TryStringFormat("{0:N0}", score)),
                        Theme.Icon("Exp", 34)
                    )
                    .At(Anchor.Right, Space.Medium)
            )
            .SlidingIn(30, 0, delay: 0.03f * place);
    }
}
