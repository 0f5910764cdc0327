using Ashfang.Content.Sounds;
using Ashfang.Engine.UI;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Shell;

/// <summary>Short messages of the platform's services. They stack at the top edge, take no input and go by themselves.</summary>
public static class Toast
{
    private const float ShownSeconds = 3;
    private const float FadeSeconds = 0.3f;
    private const float TextWidth = 520;
    private const int MostShown = 3;

    public static void Show(string icon, string titleKey, string textKey)
    {
        var tray = World.Current.State<Tray>().Toasts;
        if (tray.Node.Children.Count >= MostShown || tray.Node.FindBelow(textKey) is not null)
            return;

        var toast = new Stack("Toast", isRow: true) { Gap = Space.Medium, Padding = new Vector2(Space.Large, 12) }.With(
            Theme.Backing(Plates.Panel with { Cut = 14, Edge = Palette.Ember }),
            Theme.Icon(icon, 48),
            Column(
                    Space.Tiny,
                    Theme
                        .Text(titleKey, Lettering.Heading with { Size = 18, Color = Palette.Flame })
                        .UpTo(TextWidth, 26),
                    Theme.Text(textKey, Lettering.Strong).UpTo(TextWidth, 54).Aligned(TextAlign.Left)
                )
                .LinedUp(Anchor.Left)
        );
        tray.With(toast.SlidingIn(0, 40));
        toast.TweenAlpha(1, 0, FadeSeconds).Delayed(ShownSeconds).OnRealTime().OnComplete(toast.Node.Destroy);
        UiSystem.Current.PlaySound(Sfx.Notice);
    }

    private sealed class Tray
    {
        public Tray()
        {
            Scenes.Keep(
                new Canvas("Toasts", CanvasOrder.Notice) { Floats = true }
                    .With(Toasts)
                    .Node
            );
            NoticeSpace.Current.Add(Toasts);
        }

        public Stack Toasts { get; } = Column(Space.Small).At(Anchor.Top, 0, Theme.HeaderHeight + Space.Medium);
    }
}
