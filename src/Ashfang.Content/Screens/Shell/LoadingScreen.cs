/*
 * Draws the loading cover and the skull that other screens borrow as a busy sign. Build assembles
 * the canvas and hands its cover, skull and tip to a UILoadingPanel on the same canvas.
 * ChatteringSkull makes a new widget at each call, so it can stand in several places at once.
 */
using Ashfang.Engine.Tweening;
using Ashfang.Engine.UI;
using Ashfang.Game.App.Flow;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Shell;

/// <summary>The cover of every transition: a chattering skull over a tip. It takes all input.</summary>
public static class LoadingScreen
{
    /// <summary>
    /// The beat that the animations share. The glow and the turning of the head are both given four
    /// bites, 0.76 seconds, so a change here keeps them in time with the jaw.
    /// </summary>
    private const float BiteSeconds = 0.19f;

    public static Node Build()
    {
        var tip = Theme
            .Value("LoadingTip", Lettering.Body with { Size = 24 })
            .Sized(860, 110)
            .Aligned(TextAlign.Center, fromTop: true);
        // Glow, skull and divider form one group because the panel gets them as one, so moving or
        // hiding it takes them all along.
        var skull = Group(
            "Skull",
            160,
            170,
            Theme.Glow(Palette.Ember.WithAlpha(0.34f), 520, 440).Pulsing(1.12f, 4 * BiteSeconds),
            ChatteringSkull(),
            Theme.Divider(520, Palette.Ember).At(0, -132)
        );
        var cover = new Wash("Cover", Palette.Soot) { FadeTo = Rgba.Hex(0x1F100A) }
            .Fill()
            .Blocking()
            .With(skull.At(0, 50), tip.At(0, -164));
        return new Canvas("Loading", CanvasOrder.Loading)
            .With(cover)
            .Having(
                new UILoadingPanel
                {
                    spriteBG = cover,
                    spriteSkull = skull,
                    labelTip = tip,
                }
            )
            .Node;
    }

    /// <summary>The game's sign of being busy, 160 wide.</summary>
    public static Widget ChatteringSkull() =>
        Group(
                "ChatteringSkull",
                160,
                170,
                Theme.Picture("LoadingJaw", 160, 50).At(0, -50).Having(Bite(-16)),
                Theme.Picture("LoadingSkull", 160, 130).At(0, 20).Having(Bite(6))
            )
            .Having(
                new TurnTweener(-5, 5)
                {
                    Seconds = 4 * BiteSeconds,
                    Ease = Ease.InOutSine,
                    Style = TweenerStyle.PingPong,
                }
            );

    /// <summary>
    /// One bite is a single pass out; the way back takes as long again. The jaw drops 16 while the
    /// skull rises 6, so the mouth opens by 22.
    /// </summary>
    private static SlideTweener Bite(float travel) =>
        new(default, new Vector2(0, travel))
        {
            Seconds = BiteSeconds,
            Ease = Ease.OutQuad,
            Style = TweenerStyle.PingPong,
        };
}
