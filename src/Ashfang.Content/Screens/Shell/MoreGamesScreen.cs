/*
 * Lays the games held by MoreManager out as cards in a list, within the frame of ListPanel. The
 * games are read once, when Build runs, so a later change to them shows only in a newly built
 * screen. Closing is left to MoreManager.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.App.MoreGames;
using Ashfang.Game.Platform;

namespace Ashfang.Content.Screens.Shell;

/// <summary>The overlay that shows the publisher's other games.</summary>
public static class MoreGamesScreen
{
    private const int Columns = 4;
    private const float CardWidth = 236;
    private const float CardHeight = 252;
    private const float CellWidth = CardWidth + Space.Medium;
    private const float CellHeight = CardHeight + Space.Medium;
    /// <summary>
    /// Keeps the panel wide enough for its header when there are fewer games than this, because
    /// ListPanel takes its width, and the room for the title, from the body.
    /// </summary>
    private const int FewestColumns = 2;

    public static Node Build()
    {
        var games = MoreManager.Instance.Games;
        var cards = new Grid("Games", CellWidth, CellHeight, Columns).With([.. games.Select(Card)]);
        // One game still gets two columns of width, and seven get four. Up to four games fit in
        // one row, so the list is one cell high; from the fifth on it takes the full height and
        // the rest is scrolled to.
        var list = Theme.List(
            "List",
            cards,
            Math.Clamp(games.Count, FewestColumns, Columns) * CellWidth,
            games.Count > Columns ? ListPanel.FullHeight : CellHeight
        );
        var panel = ListPanel.Build(
            "MoreGames_Title",
            Theme.Icon("IconGames", 56).Tinted(Palette.Ember),
            MoreManager.Instance.CloseMoreGameScene,
            list
        );
        return new Canvas("MoreGames", MoreSceneHoist.SortingBoost).With(Theme.Modal("Modal", panel.PoppingIn())).Node;
    }

    /// <summary>
    /// The link service is looked up at the click, not while the card is built.
    /// </summary>
    private static Widget Card(MoreGame game) =>
        Theme.Card(
            "Game",
            CardWidth,
            CardHeight,
            Theme.Icon("NewUI_QuestionMark", 120).Set(icon => icon.Picture = game.Icon).At(Anchor.Top, 0, Space.Medium),
            Theme
                .Value("GameName", Lettering.Strong, game.Name)
                .Sized(CardWidth - Space.Large, 48)
                .At(Anchor.Top, 0, 138),
            Theme
                .MainButton(
                    "MoreGames_Visit",
                    () => World.Current.Service<ILinkOpener>().Open(game.Link.AbsoluteUri),
                    180,
                    46
                )
                .At(Anchor.Bottom, 0, 14)
        );
}
