using Ashfang.Engine.Tweening;
using Ashfang.Engine.UI;
using Ashfang.Game.Lobby.Root;

namespace Ashfang.Game.Lobby.Dialogs;

/// <summary>What the four dialog views share: they take the back key, and pass on exactly one answer.</summary>
public abstract class PopupView : LobbyPanel
{
    /// <summary>The dialog that is waiting for its answer; none while the view is closing.</summary>
    public PopupArgument? popupArgument { get; private set; }

    /// <summary>When the last of the view's buttons has faded in, in seconds after it is shown.</summary>
    private float openedAfter;

    /// <summary>What the back key answers.</summary>
    protected virtual PopupResult BackAnswer => PopupResult.ePopupNo;

    public void Show(PopupArgument dialog, PopupArgument? second = null)
    {
        popupArgument = dialog;
        root.navi.backCallback = () => Answer(BackAnswer);
        openedAfter = 0;
        Fill(dialog, second);

        // No answer is taken before the buttons can be seen.
        if (Node.Get<Entrance>() is { } entrance)
            entrance.Seconds = Math.Max(Entrance.DefaultSeconds, openedAfter);
    }

    protected abstract void Fill(PopupArgument dialog, PopupArgument? second);

    protected void Answer(PopupResult answer)
    {
        // The buttons can still be clicked while the view folds away, and a second yes could buy twice.
        if (popupArgument is not { } dialog)
            return;
        popupArgument = null;
        root.navi.backCallback = null;
        root.popupPanel.OnResult(Node, dialog, answer);
    }

    protected static void SetCaption(Button button, Label label, string? caption)
    {
        button.Node.SetActive(!string.IsNullOrEmpty(caption));
        label.Text = caption ?? "";
    }

    /// <summary>Springs a frame open, then fades in its title, its body and last its buttons.</summary>
    protected void Unfold(Widget frame, Widget title, Widget content, params ReadOnlySpan<Widget> buttons)
    {
        (title.Alpha, content.Alpha) = (0, 0);
        var opening = SpringOpen(frame, 0.07f)
            .Append(title.TweenAlpha(0, 1, 0.15f).Eased(Ease.OutCubic))
            .Append(content.TweenAlpha(0, 1, 0.125f).Eased(Ease.OutCubic));
        FadeInAfter(opening, 0.15f, buttons);
    }

    protected static Sequence SpringOpen(Widget frame, float seconds)
    {
        var node = frame.Node;
        Tween.KillOwnedBy(node);
        node.LocalScale = new Vector3(0, 1, 1);
        var widen = Tween.Value(node, 0, 1, seconds, width => node.LocalScale = new Vector3(width, 1, 1));
        return new Sequence(node).Append(widen.Eased(Ease.OutBounce));
    }

    protected void FadeInAfter(Sequence opening, float seconds, params ReadOnlySpan<Widget> buttons)
    {
        var start = opening.Seconds;
        openedAfter = Math.Max(openedAfter, start + seconds);
        foreach (var button in buttons)
        {
            button.Alpha = 0;
            opening.Insert(start, button.TweenAlpha(0, 1, seconds).Eased(Ease.OutQuad));
        }
    }
}
