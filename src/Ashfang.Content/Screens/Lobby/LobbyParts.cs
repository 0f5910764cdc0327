using Ashfang.Engine.UI;
using Ashfang.Game.Lobby.Root;

namespace Ashfang.Content.Screens.Lobby;

/// <summary>Parts of the theme that need the lobby's root, which they find above them when they are clicked.</summary>
public static class LobbyParts
{
    // What lies over the screens and the menus, from the bottom up.
    public const int ModalOrder = 1;
    public const int WallOrder = 2;
    public const int DialogOrder = 3;
    public const int NoticeOrder = 4;

    /// <summary>A screen's own <see cref="Theme.Modal"/>, raised so that it covers the menus as well.</summary>
    public static Widget Modal(string name, params ReadOnlySpan<Widget> children) =>
        new Canvas(name, ModalOrder).With(Theme.Dim()).With(children).Having(new Entrance());

    /// <summary>A <see cref="Theme.Screen"/> whose back button does what the back key does.</summary>
    public static Widget Screen(string name, string? titleKey, params ReadOnlySpan<Widget> body)
    {
        Widget? screen = null;
        return screen = Theme.Screen(name, titleKey, GoBack, body).Having(new Entrance());

        void GoBack()
        {
            var navi = RootAbove(screen!).navi;
            if (navi.lockCount <= 0)
                navi.OnBack();
        }
    }

    public static T WhenClicked<T>(this T button, Action<UIRootMain4> handler)
        where T : Button => button.WhenClicked(() => handler(RootAbove(button)));

    /// <summary>Makes the button open a screen: <c>button.Opening(root => root.goBtnShop)</c>.</summary>
    public static T Opening<T>(this T button, Func<UIRootMain4, Node> menuButton)
        where T : Button => button.WhenClicked(root => menuButton(root).Click());

    public static UIRootMain4 RootAbove(Widget widget) => widget.Node.GetInParents<UIRootMain4>()!;
}
