/*
 * Builds two separate consent dialogs. ShowForm opens a ServiceScreen whose two buttons close it
 * and hand a bool to the caller's callback, so nothing is kept here. Panel instead returns a layer
 * of two pages, a quit question and a busy sign, and gives their nodes to a GDPRController that
 * sits on the same layer. The buttons in that layer only call the controller, which is created
 * after them and reached through a shared local variable.
 */
using Ashfang.Engine.Input;
using Ashfang.Engine.UI;
using Ashfang.Game.App.Consent;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Shell;

/// <summary>The consent service's form, and the game's own consent panel.</summary>
public static class ConsentScreens
{
    private const float TextWidth = 600;
    private const float ButtonWidth = 280;

    /// <summary>Both answers look alike, so that neither is pressed on the player. Escape keeps the present one.</summary>
    /// <param name="agreed">The present answer; null until there is one.</param>
    public static void ShowForm(bool? agreed, Action<bool> answer) =>
        ServiceScreen.Open(
            "ConsentForm",
            screen =>
            {
                // Closing hides the screen before it calls the answer, and a second press finds it
                // inactive and does nothing, so the caller gets one answer at most. Escape goes to
                // agree only when the present answer is true; with false or null it goes to
                // decline, so a player who has never answered and presses Escape sends false.
                var decline = Theme.Button("Consent_Decline", screen.Closing(() => answer(false)), ButtonWidth, 64);
                var agree = Theme.Button("Consent_Agree", screen.Closing(() => answer(true)), ButtonWidth, 64);
                (agreed == true ? agree : decline).PressedBy(Key.Escape);
                var words = Column(
                    Space.Medium,
                    Shield(),
                    Theme.Text("Consent_Question", Lettering.Strong with { Size = 22 }).UpTo(TextWidth, 90),
                    Theme.Text("Consent_Content").UpTo(TextWidth, 140)
                );
                // The pattern fails only on null, so a present answer of false still gets its
                // line, "Consent_Chosen_Decline". On the first asking the line is left out.
                if (agreed is { } present)
                    words.With(
                        Theme
                            .Text(
                                present ? "Consent_Chosen_Agree" : "Consent_Chosen_Decline",
                                Lettering.Strong with
                                {
                                    Color = Palette.Teal,
                                }
                            )
                            .UpTo(TextWidth, 30)
                    );
                return Theme.Panel("Consent_Title", words, Row(Space.Large, decline, agree));
            }
        );

    /// <summary>A layer for the lobby's root, which shows nothing until its <see cref="GDPRController"/> is asked to.</summary>
    public static Widget Panel()
    {
        // The click handlers below capture this variable, not its value. It has to be declared
        // before them and filled after them, because the controller needs the finished nodes and
        // the buttons need the controller. By the time a button can be clicked it is set.
        GDPRController? controller = null;
        // Both pages come from the same local function and differ only in name, but each has its
        // own nodes, so the controller can show one without the other.
        var (intro, setting) = (Page("IntroPage"), Page("SettingPage"));
        // It stands on a backdrop of its own, which puts the larger page that it was asked from out of sight.
        var quit = Layer(
                "QuitPage",
                new Wash("Backdrop", Palette.Soot).Fill().Blocking(),
                Theme
                    .Panel(
                        "Consent_Quit_Title",
                        Theme.Text("Consent_Quit_Content").UpTo(TextWidth, 90),
                        Row(
                            Space.Large,
                            Theme.Button(
                                "Consent_Quit_Yes",
                                () => controller?.OnClickAppQuit(),
                                ButtonWidth,
                                64,
                                Plates.RedButton
                            ),
                            Theme
                                .MainButton("Consent_Quit_No", () => controller?.OnClickCloseAppQuit(), ButtonWidth, 64)
                                .OnEnterKey()
                        )
                    )
                    .PoppingIn()
            )
            .Having(new Entrance());
        var busy = Theme.Modal("Busy", LoadingScreen.ChatteringSkull()).Hidden();
        controller = new GDPRController
        {
            introGDPRCheckObject = intro.Node,
            settingGDPRCheckObject = setting.Node,
            settingGDPRAppCloseObject = quit.Node,
            loadingTopPanel = busy.Node,
        };
        // Later children lie over earlier ones: the quit question has to follow the pages to cover
        // them, and the busy sign comes last to lie over all three. The controller is attached to
        // this layer, so it lives as long as the layer does.
        return Layer("GDPRPanel", intro, setting, quit, busy).Having(controller);

        Widget Page(string name) =>
            Theme.Modal(
                name,
                Theme
                    .Panel(
                        "Consent_Title",
                        Shield(),
                        Theme.Text("Consent_Panel_Content").UpTo(TextWidth, 140),
                        Theme.Button(
                            "Consent_Panel_LearnMore",
                            () => controller?.OnClickLearnMoreButton(),
                            260,
                            48,
                            icon: "IconInfo"
                        ),
                        Row(
                            Space.Large,
                            Theme.Button("Consent_Panel_Disagree", () => controller?.OnDisagree(), ButtonWidth, 64),
                            Theme.MainButton("Consent_Agree", () => controller?.OnAgrre(), ButtonWidth, 64).OnEnterKey()
                        )
                    )
                    .PoppingIn()
            );
    }

    private static Sprite Shield() => Theme.Icon("IconShield", 64).Tinted(Palette.Teal);
}
