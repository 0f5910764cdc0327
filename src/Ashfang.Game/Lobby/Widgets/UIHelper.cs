using Ashfang.Engine.UI;

namespace Ashfang.Game.Lobby.Widgets;

/// <summary>Restarts or reverses the widget tweeners of a node, or of its whole branch.</summary>
public static class UIHelper
{
    public static void ResetForwardTweener(Node? node, bool includeChildren)
    {
        foreach (var tweener in TweenersOf(node, includeChildren))
            tweener.Replay();
    }

    /// <summary>Despite its name it asks nothing: it restarts the tweeners.</summary>
    public static void IsPlayingTweener(Node? node, bool includeChildren) => ResetForwardTweener(node, includeChildren);

    /// <summary>Plays them backwards from where they stand.</summary>
    public static void ResetReverseTweener(Node? node, bool includeChildren)
    {
        foreach (var tweener in TweenersOf(node, includeChildren))
        {
            tweener.Enabled = true;
            tweener.PlayReverse();
        }
    }

    private static IEnumerable<WidgetTweener> TweenersOf(Node? node, bool includeChildren) =>
        !node.IsAlive() ? []
        : includeChildren ? node.GetAllInChildren<WidgetTweener>(includeInactive: true)
        : node.Components.OfType<WidgetTweener>();
}
