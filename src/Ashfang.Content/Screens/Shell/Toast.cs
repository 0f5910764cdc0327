/*
 * Builds a small panel with an icon, a title and a text, and lets it remove itself after a few
 * seconds. Show fetches the tray kept in the current world's state, places its column for the
 * scene at hand, then adds the new toast to it. The column's children are the only record of what
 * is showing, so both the limit and the check for repeats read them.
 */
using Ashfang.Content.Screens.Lobby;
using Ashfang.Content.Sounds;
using Ashfang.Engine.UI;
using Ashfang.Game.Lobby.Root;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Shell;

/// <summary>
/// Short messages of the platform's services. They take no input and go by themselves. In the lobby they take the
/// place of the screen's title, as its notices do; in a stage, where there is no title, they stack at the top edge.
/// </summary>
public static class Toast
{
    private const float ShownSeconds = 3;
    private const float FadeSeconds = 0.3f;
    private const float IconSize = 38;
    /// <summary>
    /// What is left of the width after the icon, a medium margin at each side and the small gap: 38
    /// + 32 + 8 = 78 less than the notice.
    /// </summary>
    private const float TextWidth = LobbyOverlays.NoticeWidth - IconSize - 2 * Space.Medium - Space.Small;
    private const float InStageTop = Space.Medium;
    private const int MostShown = 3;

    public static void Show(string icon, string titleKey, string textKey)
    {
        var tray = World.Current.State<Tray>().Toasts;
        // A toast over the limit or repeating a text still on show is dropped, not queued. One
        // that is fading still counts.
        if (tray.Node.Children.Count >= MostShown || tray.Node.FindBelow(textKey) is not null)
            return;

        // Placed anew on each call, because the one column serves both lobby and stage; toasts
        // already in it move along.
        tray.Set(column => PlaceTray(column, inLobby: Scenes.Find<UIRootMain4>() is not null));
        var toast = Group(
            "Toast",
            LobbyOverlays.NoticeWidth,
            LobbyOverlays.NoticeHeight,
            Theme.Backing(Plates.Panel with { Cut = 14, Edge = Palette.Ember }),
            Theme.Icon(icon, IconSize).At(Anchor.Left, Space.Medium),
            Column(
                    0,
                    Theme
                        .Text(titleKey, Lettering.Heading with { Size = 16, Color = Palette.Flame })
                        .UpTo(TextWidth, 20),
                    Theme
                        .Text(textKey, Lettering.Strong with { Size = 17, LineSpacing = 1.05f })
                        .UpTo(TextWidth, 40)
                        .Aligned(TextAlign.Left)
                )
                .LinedUp(Anchor.Left)
                .At(Anchor.Left, IconSize + Space.Medium + Space.Small)
        );
        tray.With(toast.SlidingIn(0, 40));
        // Destroying the node after 3 + 0.3 seconds is what frees its place in the column. Real
        // time keeps this independent of the game's clock.
        toast.TweenAlpha(1, 0, FadeSeconds).Delayed(ShownSeconds).OnRealTime().OnComplete(toast.Node.Destroy);
        UiSystem.Current.PlaySound(Sfx.Notice);
    }

    private static void PlaceTray(Stack column, bool inLobby)
    {
        if (inLobby)
            column.At(Anchor.TopLeft, LobbyOverlays.NoticeLeft, LobbyOverlays.NoticeTop);
        else
            column.At(Anchor.Top, 0, InStageTop);
    }

    private sealed class Tray
    {
        public Tray()
        {
            // Toasts is already set here, since property initialisers run before the constructor's
            // body.
            Scenes.Keep(
                new Canvas("Toasts", CanvasOrder.Notice) { Floats = true }
                    .With(Toasts)
                    .Node
            );
            NoticeSpace.Current.Add(Toasts);
        }

        public Stack Toasts { get; } = Column(Space.Small);
    }
}
