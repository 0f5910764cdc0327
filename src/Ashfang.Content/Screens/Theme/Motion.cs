using Ashfang.Engine.Tweening;
using Ashfang.Engine.UI;

namespace Ashfang.Content.Screens;

/// <summary>The few ways in which things move on a screen. Each starts over whenever its widget is shown.</summary>
public static class Motion
{
    private const float EntranceSeconds = 0.22f;

    /// <summary>Arrives from an offset. Give neighbours delays a few hundredths of a second apart.</summary>
    public static T SlidingIn<T>(this T widget, float fromX, float fromY, float delay = 0, bool fades = true)
        where T : Widget
    {
        if (fades)
            widget.FadingIn(delay);
        return widget.Having(new SlideTweener(new(fromX, fromY), default) { Seconds = EntranceSeconds, Delay = delay });
    }

    public static T FadingIn<T>(this T widget, float delay = 0, float seconds = EntranceSeconds)
        where T : Widget => widget.Having(new AlphaTweener(0, 1) { Seconds = seconds, Delay = delay });

    public static T PoppingIn<T>(this T widget, float delay = 0)
        where T : Widget =>
        widget.FadingIn(delay, 0.1f).Having(new ScaleTweener(0.6f, 1) { Ease = Ease.OutBack, Delay = delay });

    /// <summary>Swells and settles each time code replays the widget's tweeners, and only then.</summary>
    public static T Bumping<T>(this T widget, float scale = 1.35f)
        where T : Widget => widget.Having(new ScaleTweener(scale, 1) { Ease = Ease.OutBack, PlaysWhenShown = false });

    public static T Pulsing<T>(this T widget, float scale = 1.05f, float seconds = 0.6f)
        where T : Widget =>
        widget.Having(
            new ScaleTweener(1, scale)
            {
                Seconds = seconds,
                Ease = Ease.InOutSine,
                Style = TweenerStyle.PingPong,
            }
        );

    public static T Bobbing<T>(this T widget, float height = 6, float seconds = 1.2f)
        where T : Widget =>
        widget.Having(
            new SlideTweener(default, new(0, height))
            {
                Seconds = seconds,
                Ease = Ease.InOutSine,
                Style = TweenerStyle.PingPong,
            }
        );

    public static T Spinning<T>(this T widget, float seconds)
        where T : Widget =>
        widget.Having(
            new TurnTweener(0, -360)
            {
                Seconds = seconds,
                Ease = Ease.Linear,
                Style = TweenerStyle.Loop,
            }
        );
}
