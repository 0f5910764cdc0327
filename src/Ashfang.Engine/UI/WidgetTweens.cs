using Ashfang.Engine.Tweening;

namespace Ashfang.Engine.UI;

/// <summary>Tweens of a widget's own properties. The widget's node owns them.</summary>
public static class WidgetTweens
{
    public static Tween TweenAlpha(this Widget widget, float from, float to, float seconds) =>
        Tween.Value(widget.Node, from, to, seconds, alpha => widget.Alpha = alpha);

    public static Tween TweenFill(this Graphic graphic, float from, float to, float seconds) =>
        Tween.Value(graphic.Node, from, to, seconds, share => graphic.FillAmount = share);

    public static Tween TweenValue(this Bar bar, float from, float to, float seconds) =>
        Tween.Value(bar.Node, from, to, seconds, share => bar.Value = share);

    /// <summary>From the scale that the widget has when the tween begins.</summary>
    public static Tween TweenScale(this Widget widget, float to, float seconds) =>
        Tween.To(
            widget.Node,
            () => widget.Node.LocalScale,
            new Vector3(to),
            seconds,
            scale => widget.Node.LocalScale = scale
        );
}
