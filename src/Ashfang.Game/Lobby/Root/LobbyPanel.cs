using Ashfang.Engine.UI;

namespace Ashfang.Game.Lobby.Root;

/// <summary>A screen or a part of one that lives under the lobby's root.</summary>
public abstract class LobbyPanel : Component
{
    private UIRootMain4? cachedMain4;

    protected UIRootMain4 root =>
        cachedMain4 ??=
            Node.GetInParents<UIRootMain4>()
            ?? throw new InvalidOperationException($"{Node.Path} is not in the lobby.");

    /// <summary>What a screen does when it is shown: it lowers the bottom menu and goes on the back stack.</summary>
    /// <param name="menuButton">The root's button that opens this screen.</param>
    protected void JoinNavigation(Node menuButton)
    {
        root.uiBottomMenu.MenuDown();
        root.navi.Push(Node.Id, null, menuButton.Click);
    }
}
