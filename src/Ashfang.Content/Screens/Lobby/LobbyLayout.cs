/*
 * Assembles the whole lobby under one canvas and registers it in the catalog. Build makes the
 * screens, then fills a UIRootMain4, whose initializer also attaches the parts: MenuButton adds a
 * screen and the node that opens it, and Overlay adds what lies over the screens. The root
 * component is added to the canvas last, when all it refers to is in place.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Lobby.Root;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Lobby;

/// <summary>The lobby's root. To add a screen, build it here and hand its node to the menu button that opens it.</summary>
public static class LobbyLayout
{
    /// <summary>
    /// Passes the method itself and not a finished node, so registering builds nothing.
    /// </summary>
    public static void Register(Catalog catalog) => catalog.Add(GCVs.PATH_UI_ROOT_MAIN, Build);

    private static Node Build()
    {
        var canvas = new Canvas(nameof(UIRootMain4));
        var layers = Layer(UIRootMain4.ScreensName);
        // One list is shared by all the openers. An opener made early therefore also knows the
        // screens added after it.
        var screens = new List<Node>();
        canvas.With(layers);

        var home = HomeScreen.Build();

        var credits = CreditsScreen.Build();

        var (weapons, powerUps, shop) = (WeaponScreen.Build(), PowerUpScreen.Build(), ShopScreen.Build());
        // Fields are set in the order written, and that order decides which part lies over which.
        // Keep the overlays after the screens, with the popups and the notice strip at the end.
        var root = new UIRootMain4
        {
            navi = canvas.Node.Add<NavigationRig>(),
            emptyPanel = home,
            goBtnEmpty = MenuButton("BtnEmpty", home.Node),
            goBtnDailyAttend = MenuButton("BtnDailyAttend", DailyScreen.Build().Node),
            goBtnMap = MenuButton("BtnMap", MapScreen.Build().Node),
            goBtnReady = MenuButton("BtnReady", ReadyScreen.Build().Node),
            goBtnResult = MenuButton("BtnResult", ResultScreen.Build().Node),

            goBtnSetting = MenuButton("BtnSetting", SettingsScreen.Build().Node),
            creditPanel = credits,
            goBtnCredit = MenuButton("BtnCredit", credits.Node),

            goBtnCharacter = MenuButton("BtnCharacter", CharacterScreen.Build().Node),
            weaponPanel = weapons,
            goBtnWeapon = MenuButton("BtnWeapon", weapons.Node),
            powerupPanel = powerUps,
            goBtnPowerUp = MenuButton("BtnPowerUp", powerUps.Node),
            shopPanel = shop,
            goBtnShop = MenuButton("BtnShop", shop.Node),
            cashier = canvas.Node.Add(ArmouryParts.Cashier()),

            goBtnCheat = MenuButton("BtnCheat", null),

            uiBottomMenu = Overlay(MenuBars.Bottom()),
            uiTopMenu = Overlay(MenuBars.Top()),
            logoPanel = Overlay(TitleScreen.Logo()),
            titlePanel = Overlay(TitleScreen.Build()),
            wallPanel = Overlay(LobbyOverlays.Wall()),
            popupPanel = Overlay(DialogViews.Host()),
            notificationPanel = Overlay(LobbyOverlays.NoticeStrip()),
        };
        canvas.With(Shell.ConsentScreens.Panel());
        return canvas.Having(root).Node;

        // The button is a bare node on the canvas, not a visible widget. Without a screen, as for
        // BtnCheat, it gets no opener and nothing joins the list.
        Node MenuButton(string name, Node? screen)
        {
            var button = canvas.Node.AddChild(name);
            if (screen == null)
                return button;
            screens.Add(layers.Node.AddChild(screen));
            button.Add(new ScreenOpener { screen = screen, allScreens = screens });
            return button;
        }

        // Overlays share the screens' parent but stay out of the list, so the openers are not
        // given them as screens.
        T Overlay<T>(T part)
            where T : Component
        {
            layers.Node.AddChild(part.Node);
            return part;
        }
    }
}
