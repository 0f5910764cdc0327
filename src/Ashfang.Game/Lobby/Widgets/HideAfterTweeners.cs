using Ashfang.Engine.UI;

namespace Ashfang.Game.Lobby.Widgets;

/// <summary>Hides its node once the last of its tweeners has ended, or with its screen: for whatever only flashes up.</summary>
public sealed class HideAfterTweeners : Component
{
    private WidgetTweener last = null!;

    protected override void OnCreate() => last = Node.Components.OfType<WidgetTweener>().Last();

    protected override void OnLateUpdate()
    {
        if (!last.IsPlaying)
            Node.Hide();
    }

    protected override void OnDisable() => Node.Hide();
}
