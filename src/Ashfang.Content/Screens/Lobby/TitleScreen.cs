/*
 * Builds the two opening screens, the studio's logo and the title, and returns the panel component
 * of each. Build lays the title out in layers from backdrop to buttons, then creates the
 * UITitlePanel and subscribes it to the two buttons. The sparks run by themselves on looping
 * tweeners, and their differences come from their index alone.
 */
using Ashfang.Engine.Tweening;
using Ashfang.Engine.UI;
using Ashfang.Game.Lobby.Root;
using Ashfang.Game.Lobby.Title;
using Ashfang.Game.Lobby.Widgets;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Lobby;

/// <summary>The studio's logo, and the game's title over the street with sparks rising past it.</summary>
internal static class TitleScreen
{
    private const int SparkCount = 26;
    private const float WaitingBottom = 34;

    public static UILogoPanel Logo() =>
        new Wash("Logo", Palette.Soot).Fill().Blocking().With(Theme.Icon("StudioLogo", 256)).Node.Add<UILogoPanel>();

    public static UITitlePanel Build()
    {
        // A fixed width and left alignment keep the starting text still while the dots go from
        // none to three. The spacer of 36 in front of the text matches this width, so the text
        // stays centred.
        var dots = Theme.Value("Dots", Lettering.OverScene).Sized(36, 32).Aligned(TextAlign.Left);
        var waiting = Row(2, Spacer(36, 0), Theme.Text("Title_Starting", Lettering.OverScene), dots)
            .Having(new UILabelProgress { targetLabel = dots, strArray = ["", ".", "..", "..."] });
        var signIn = Theme.Button("Btn_SignIn", null, 300, 72, Plates.MainButton, "IconUser").PoppingIn();
        // Pops in 0.06 seconds after the sign-in button, although it stands before it in the row.
        var offline = Theme.Button("Btn_PlayOffline", null, 300, 72).PoppingIn(0.06f);

        // The title shrinks from 1.16 to its full size over 2.4 seconds, and the tagline with its
        // dark glow follows after 0.8. The waiting line, 34 from the bottom, has its dots end at
        // 66, below the buttons at 76.
        var screen = Layer(
            "Title",
            new Wash("Sky", Palette.Soot.WithAlpha(0.85f)) { FadeTo = Palette.Soot.WithAlpha(0) }
                .FillWidth(420)
                .At(Anchor.Top),
            new Wash("Ground", Palette.Soot.WithAlpha(0)) { FadeTo = Rgba.Hex(0x1F0A04, 0.94f) }
                .FillWidth(300)
                .At(Anchor.Bottom),
            Layer("Sparks", [.. Enumerable.Range(0, SparkCount).Select(Spark)]),
            Theme.Glow(Palette.Rust.WithAlpha(0.5f), 1000, 380).At(0, 140),
            Theme
                .Picture("Logo", 800, 275)
                .At(0, 140)
                .Having(new ScaleTweener(1.16f, 1) { Seconds = 2.4f, Ease = Ease.OutQuart }),
            Theme.Glow(Palette.Soot, 900, 130).At(0, -22).FadingIn(delay: 0.8f),
            Column(
                    Space.Small,
                    Theme.Text("Title_Tagline", Lettering.OverScene with { Size = 28, Capitals = true }),
                    Theme.Divider(560, Palette.Ember)
                )
                .At(0, -26)
                .SlidingIn(0, -16, delay: 0.8f),
            Row(Space.Large, offline, signIn).At(Anchor.Bottom, 0, 76),
            // Below where the agreements' pages end, which are shown over it while it waits.
            waiting.At(Anchor.Bottom, 0, WaitingBottom)
        );
        var panel = new UITitlePanel
        {
            myPanel = screen,
            btnSignIn = signIn,
            btnOffline = offline,
            goWaiting = waiting.Node,
        };
        signIn.Clicked += panel.OnClickSignInToGooglePlayGameService;
        offline.Clicked += panel.OnClickOffline;
        return screen.Node.Add(panel);
    }

    /// <summary>
    /// Everything about a spark follows from its index, so the picture is the same each time. Index
    /// 0 scatters to 0 throughout and gets the least of every range: 2.2 seconds, no delay, size 8
    /// and a straight rise of 380.
    /// </summary>
    private static Widget Spark(int index)
    {
        // Multiples of an irrational step scatter evenly, and leave the game's random streams alone.
        float Scatter(float step) => index * step % 1;
        // Scatter keeps the fraction, from 0 up to but not including 1: for index 2, 2 * 0.618 =
        // 1.236 gives 0.236. So a rise lasts 2.2 to 4.2 seconds and waits up to 1.6.
        var (seconds, delay) = (2.2f + 2 * Scatter(0.414f), 1.6f * Scatter(0.732f));
        var size = 8 + 12 * Scatter(0.236f);
        var rise = new Vector2(160 * Scatter(0.303f), 380 + 300 * Scatter(0.646f));
        // Starts 30 below the screen's edge, so it comes into view already moving. Slide and fade
        // share their seconds and delay, which makes a spark vanish just as its rise ends, and the
        // jump back to the start goes unseen.
        return Theme
            .Glow(Palette.Flame, size, size * 1.5f)
            .At(Anchor.BottomLeft, Canvas.Extent.X * Scatter(0.618f) - 60, -30)
            .Having(
                new SlideTweener(default, rise)
                {
                    Seconds = seconds,
                    Delay = delay,
                    Style = TweenerStyle.Loop,
                    Ease = Ease.OutSine,
                }
            )
            .Having(
                new AlphaTweener(1, 0)
                {
                    Seconds = seconds,
                    Delay = delay,
                    Style = TweenerStyle.Loop,
                    Ease = Ease.InQuad,
                }
            );
    }
}
