using Ashfang.Engine.UI;
using Ashfang.Game.Lobby.Home;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Lobby;

/// <summary>The home screen: the street, darkened towards the menus.</summary>
internal static class HomeScreen
{
    public static UIEmptyPanel Build()
    {
        var clear = Palette.Soot.WithAlpha(0);
        var shade = Layer(
            "Shade",
            new Wash("Top", Palette.Soot) { FadeTo = clear }
                .FillWidth(150)
                .At(Anchor.Top),
            new Wash("Bottom", clear) { FadeTo = Palette.Soot }
                .FillWidth(260)
                .At(Anchor.Bottom)
        );
        return Layer("Home", shade).Node.Add(new UIEmptyPanel { spriteBlack = shade });
    }
}
