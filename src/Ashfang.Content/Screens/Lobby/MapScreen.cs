/*
 * Assembles the widgets of the stage map and hands them to the UIMapPanel that works them. Build
 * makes the widgets first, because the panel's initializer takes them as values, and hooks up the
 * clicks afterwards, because the handlers call the panel. The panel joins the screen's node last
 * and is what the caller gets. Briefing passes the labels it makes back through out parameters, so
 * they can be placed and bound alike.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.Lobby.Map;
using Ashfang.Game.Lobby.Widgets;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Lobby;

/// <summary>The stage map: an episode's picture from edge to edge, its tabs above and the chosen stage below.</summary>
internal static class MapScreen
{
    /// <summary>
    /// These two place the tabs and also give TabsBottom, 12 + 48 = 60, so a change here moves both
    /// together.
    /// </summary>
    private const float TabsMargin = 12;
    private const float TabHeight = 48;

    /// <summary>How far the episode tabs reach down into the map's picture.</summary>
    public const float TabsBottom = TabsMargin + TabHeight;

    public static UIMapPanel Build()
    {
        var picture = Theme.Picture("", EpisodeMaps.Size.X, EpisodeMaps.Size.Y);
        var route = Layer("Route");
        var episodes = new ToggleGroup();
        // Select counts from 0 and episodes from 1, so the first map gets Episode_1. ToArray
        // matters: the row, the panel and the click loop must share the same toggles, and a bare
        // query would build new ones on each pass.
        var tabs = EpisodeMaps.All.Select((_, index) => EpisodeTab(index + 1, episodes)).ToArray();
        var stars = Group(
            "EpisodeStars",
            150,
            44,
            Theme.Backing(Plates.Glass),
            Row(Space.Small, Theme.Icon("Star", 32), Theme.Value("Count").As(out var starCount))
        );
        var select = Theme.MainButton("Map_Select", width: 270, height: 76).OnEnterKey();
        var briefing = Briefing(out var caption, out var story).With(select.At(Anchor.Right, 18));

        var map = Group(
            "Map",
            EpisodeMaps.Size.X,
            EpisodeMaps.Size.Y,
            picture,
            Row(Space.Small, tabs).At(Anchor.TopLeft, Space.Wide, TabsMargin),
            stars.At(Anchor.TopRight, Space.Wide, 14),
            briefing.At(Anchor.Bottom, 0, 12).SlidingIn(0, -40),
            route
        );
        // StageMarker.Build is passed uncalled, as the recipe for a marker, and route is the empty
        // layer handed over as its grid.
        var panel = new UIMapPanel
        {
            buttonEpisoeds = tabs,
            labelStageStory = story,
            caption = caption,
            stageList = map.Node.Add(
                new UIStageScrollView
                {
                    maps = EpisodeMaps.All,
                    spriteMap = picture,
                    labelEpisodeStars = starCount,
                    prefabStageItem = StageMarker.Build,
                    grid = route,
                }
            ),
        };
        foreach (var tab in tabs)
            tab.Clicked += () => panel.OnClickEpisode(tab.Node);
        select.Clicked += panel.OnBtnSelect;
        return LobbyParts.Screen("Map", "Map_Title").With(map.At(Anchor.Bottom).FadingIn()).Node.Add(panel);
    }

    private static Toggle EpisodeTab(int episode, ToggleGroup group) =>
        Theme.Tab($"Episode_{episode}", group, 270, TabHeight);

    /// <summary>
    /// The story leaves on its own instead of in the caption, because the map panel has a field for
    /// it; caption.labelStory stays unset here.
    /// </summary>
    private static Widget Briefing(out StageCaption caption, out Label story)
    {
        var heading = Row(
            Space.Small + Space.Tiny,
            StageParts.Number(out var number),
            Theme.Value("StageTitle", Lettering.Title with { Size = 28 }).UpTo(480, 38).As(out var title),
            Theme
                .Value("StageKind", Lettering.Heading with { Size = 18, Color = Palette.Flame })
                .UpTo(200, 30)
                .As(out var kind)
        );
        story = Theme.Value("Story", Lettering.Body with { Size = 18 }).Sized(790, 52).Aligned(TextAlign.Left);
        var icon = Theme.Icon("", 84);
        caption = new StageCaption
        {
            labelNumber = number,
            labelTitle = title,
            labelKind = kind,
            spriteKind = icon,
        };
        return Theme
            .Panel(
                "Briefing",
                Theme.BodyWidth,
                108,
                icon.At(Anchor.Left, 18),
                heading.At(Anchor.TopLeft, 118, 11),
                story.At(Anchor.BottomLeft, 120, 7)
            )
            .Blocking();
    }
}
