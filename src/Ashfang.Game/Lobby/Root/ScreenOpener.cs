using Ashfang.Engine.UI;
using Ashfang.Game.App;

namespace Ashfang.Game.Lobby.Root;

/// <summary>A menu button of the root: a click shows its screen in place of whichever other is shown.</summary>
public sealed class ScreenOpener : Component, IClickListener
{
    public required Node screen { get; init; }
    public required IReadOnlyList<Node> allScreens { get; init; }

    // A screen that is already shown is shown afresh, because its opener may have chosen another tab for it.
    public void OnClick()
    {
        foreach (var other in allScreens)
            other.Hide();
        Breadcrumb.Leave(screen.Name);
        screen.Show();
    }
}
