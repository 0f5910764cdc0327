using Ashfang.Content.Screens.Shell;
using Ashfang.Content.Sounds;
using Ashfang.Engine.UI;
using Ashfang.Game.Lobby.Dialogs;
using Ashfang.Game.Lobby.Root;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Lobby;

/// <summary>The input wall with its busy mark, and the notice strip.</summary>
internal static class LobbyOverlays
{
    // A notice takes the place of the screen's title, between the back button and the counters; the title steps aside.
    public const float NoticeLeft = 110;
    public const float NoticeWidth = 398;
    public const float NoticeHeight = 66;

    /// <summary>From the top edge of the screen to the top of a notice at rest.</summary>
    public const float NoticeTop = (Theme.HeaderHeight - NoticeHeight) / 2 - 1;

    public static UIWallPanel Wall()
    {
        var blocker = Layer("Blocker");
        var dim = new Wash("Dim", Palette.Soot) { Alpha = 0.72f }.Fill();
        var ring = new Plate(
            "Ring",
            new(Rgba.Clear, Rgba.Clear)
            {
                Round = true,
                EdgeWidth = 6,
                Edge = Palette.Flame,
                EdgeBottom = Palette.Rust,
            }
        )
        {
            FillDirection = FillDirection.Radial,
            FillAmount = 0.7f,
        };

        // The mark waits a moment, so that work which ends at once does not make it flash.
        var busy = Group("Busy", 140, 140, ring.Fill().Spinning(0.9f), Theme.Icon("Skull", 84).Pulsing(1.1f, 0.45f))
            .FadingIn(delay: 0.12f);
        return new Canvas("Wall", LobbyParts.WallOrder)
            .With(blocker, dim, busy)
            .Node.Add(
                new UIWallPanel
                {
                    spriteWall1 = blocker,
                    spriteWall2 = dim,
                    spriteSkull = busy,
                }
            );
    }

    public static UINotificationPanel NoticeStrip()
    {
        var text = Theme
            .Value("Notice", Lettering.Strong with { Size = 19, LineSpacing = 1.1f })
            .Fill(58, 3, 10, 3)
            .Aligned(TextAlign.Left);
        var frame = Group(
            "Frame",
            NoticeWidth,
            NoticeHeight,
            Theme.Backing(Plates.Panel with { Cut = 14, Edge = Palette.Flame, EdgeBottom = Palette.Rust }),
            Theme.Glow(Palette.Ember.WithAlpha(0.5f), 64, 62).At(Anchor.Left),
            Theme.Icon("IconBell", 32).Tinted(Palette.Gold).At(Anchor.Left, 16).Pulsing(1.15f, 0.35f),
            text
        );

        // The strip has no height, so the frame's y counts from the top edge of the screen.
        var strip = Group("Strip", 0, 0, frame).At(Anchor.TopLeft, NoticeLeft + NoticeWidth / 2);
        NoticeSpace.Current.Add(strip);
        return new Canvas("Notices", LobbyParts.NoticeOrder) { Floats = true }
            .With(strip)
            .Node.Add(
                new UINotificationPanel
                {
                    goAlarmFrame = frame.Node,
                    labelContent = text,
                    sound = Sfx.Notice,
                    endY = -Theme.HeaderHeight / 2 + 1,
                }
            );
    }
}
