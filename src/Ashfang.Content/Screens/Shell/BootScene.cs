/*
 * Provides the first things on the screen: a logo canvas and a node with the SceneBoot that runs
 * the start. The logo is built at once, while the title screen is a template that SceneBoot
 * receives and can create when its turn comes. The logo's animation is timed against
 * SceneBoot.LogoSeconds, so the two have to agree. The title screen's labels, bar and popup are
 * collected as they are built and handed to UIBoot4, which drives them.
 */
using Ashfang.Engine.Tweening;
using Ashfang.Engine.UI;
using Ashfang.Game.App.Boot;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Shell;

/// <summary>The studio's logo, and the title picture that follows it.</summary>
public static class BootScene
{
    private const string StudioName = "Hollow Birch Labs";
    private const float BarWidth = 720;
    /// <summary>
    /// Used for the logo's fade in and out and for the title picture's fade in, so a change here
    /// alters all three.
    /// </summary>
    private const float LogoFadeSeconds = 0.4f;

    /// <summary>
    /// Holds the builder, not a built screen: BuildBootScreen runs when the template is used.
    /// </summary>
    private static readonly Template BootScreen = new("Prefabs/UI/UIBoot4", BuildBootScreen);

    public static IEnumerable<Node> Build()
    {
        var logo = StudioLogo();
        // The logo is returned as a node of the scene and also given to SceneBoot, so the
        // component holds the very node that is on show.
        return [logo, new Node("Boot").Add(new SceneBoot { prefabBootUI = BootScreen, companyLogoRoot = logo }).Node];
    }

    private static Node StudioLogo()
    {
        // The glow comes first, so it lies behind the icon, and shares its centre at 60. The name
        // is passed as plain text to Value, where Theme.Text would take a key.
        var mark = Layer(
            "Mark",
            Theme.Glow(Palette.Flame.WithAlpha(0.3f), 640, 560).At(0, 60).Pulsing(1.1f, 0.5f),
            Theme.Icon("StudioLogo", 256).At(0, 60),
            Theme.Value("StudioName", Lettering.Title, StudioName).At(0, -116),
            Theme.Divider(420, Palette.Ember).At(0, -152)
        );

        // The mark fades in, and the layer round it fades out just before the logo's time is up.
        mark.FadingIn(seconds: LogoFadeSeconds)
            .Having(new ScaleTweener(0.94f, 1.02f) { Seconds = SceneBoot.LogoSeconds, Ease = Ease.OutSine });
        // The fade out has a layer of its own because the mark already has a fade in, and two
        // fades on one widget would both set its alpha. If LogoSeconds were 2, this one would
        // start at 1.6 and reach 0 at 2.
        var fading = Layer("Fading", mark)
            .Having(
                new AlphaTweener(1, 0) { Seconds = LogoFadeSeconds, Delay = SceneBoot.LogoSeconds - LogoFadeSeconds }
            );
        // The black wash is outside the fading layer, so the background stays solid while the mark
        // disappears.
        return new Canvas("CompanyLogo").With(new Wash("Black", Rgba.Black).Fill(), fading).Node;
    }

    private static Node BuildBootScreen()
    {
        // As wide as the bar, so the two captions line up with its ends. The bar takes 20 of the
        // height of 56 and leaves 36 for the captions.
        var progress = Group(
            "Progress",
            BarWidth,
            56,
            Theme
                .Value("NowLoading", Lettering.Heading with { Size = 20 })
                .At(Anchor.TopLeft, Space.Small)
                .As(out var nowLoading),
            Theme
                .Value("Percent", Lettering.Number with { Size = 20 })
                .At(Anchor.TopRight, Space.Tiny)
                .As(out var percent),
            Theme.Bar("Bar", BarWidth, 20, Palette.Ember).At(Anchor.Bottom).As(out var bar)
        );
        // The glow lies between the backdrop and the logo. It is the glow, not the logo picture,
        // that is handed on as spriteTitle, so changes made through that member leave the logo as
        // it is.
        var picture = Layer(
            "TitlePicture",
            Theme.Picture("BootBackdrop", Canvas.Extent.X, Canvas.Extent.Y).Blocking(),
            Theme.Glow(Palette.Ember.WithAlpha(0.55f), 1000, 340).At(0, 196).As(out var titleGlow),
            Theme.Picture("Logo", 640, 220).At(0, 196),
            progress.At(Anchor.Bottom, 0, Space.Large),
            Theme
                .Value("Version", Lettering.Caption)
                .At(Anchor.BottomRight, Space.Wide, Space.Large)
                .As(out var version),
            Theme.Picture("AgeRating", 176, 96).At(Anchor.TopRight, Space.Wide, Space.Wide).As(out var rating)
        );
        // The question and the button's caption are Values without text, to be filled in through
        // UIBoot4. The button is therefore put together by hand, with its caption as a child that
        // can be handed over.
        var popup = Theme.Modal(
            "PermissionPopup",
            Theme
                .Panel(
                    "Permissions",
                    680,
                    330,
                    Theme.Icon("IconShield", 64).Tinted(Palette.Ember).At(Anchor.Top, 0, Space.Wide),
                    Theme.Value("PermissionText", Lettering.Body).Sized(580, 110).At(0, 8).As(out var question),
                    Theme
                        .Button(
                            "BtnPermissionYes",
                            Plates.MainButton,
                            280,
                            68,
                            Theme
                                .Value("PermissionYes", Lettering.Heading with { Size = 28 })
                                .UpTo(240, 50)
                                .At(0, 3)
                                .As(out var yesCaption)
                        )
                        .At(Anchor.Bottom, 0, Space.Wide)
                        .As(out var yes)
                )
                .PoppingIn()
        );

        // Just the picture fades in. The popup is its sibling and comes after it, so it lies on
        // top and is not dimmed by the fade.
        var canvas = new Canvas("UIBoot4", CanvasOrder.Boot).With(picture.FadingIn(seconds: LogoFadeSeconds), popup);
        return canvas
            .Having(
                new UIBoot4
                {
                    uIRoot = canvas,
                    spriteTitle = titleGlow,
                    labelVersion = version,
                    barProgress = bar,
                    labelProgress = percent,
                    labelNowLoading = nowLoading,
                    gameRatingTexture = rating,
                    popupPermissionFrame = popup.Node,
                    popupPermissionLabel = question,
                    popupPermissionYesBtn = yes,
                    popupPermissionYesLabel = yesCaption,
                }
            )
            .Node;
    }
}
