/*
 * Builds the popup canvas and the four dialog views that hang under it. Host runs the four view
 * builders, parents and hides each view, and then adds the UIPopupPanel that refers to them. Each
 * builder lays out its widgets first, catching those the dialog needs in out variables, and then
 * adds the dialog's component to the view's own layer node with those widgets in its fields. The
 * wording of titles, contents and most captions is not set here: the labels are handed over for
 * the dialog to fill.
 */
using Ashfang.Content.Sounds;
using Ashfang.Engine.UI;
using Ashfang.Game.Lobby.Dialogs;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Lobby;

/// <summary>The dialog host and its four views.</summary>
internal static class DialogViews
{
    private const float BodyWidth = 560;

    /// <summary>
    /// The initializer runs before host.Add is called, so all four views are already attached and
    /// hidden when the UIPopupPanel joins the canvas. The views become children in the order in
    /// which the fields are written.
    /// </summary>
    public static UIPopupPanel Host()
    {
        var host = new Canvas("Dialogs", LobbyParts.DialogOrder).Node;
        return host.Add(
            new UIPopupPanel
            {
                popupNormal = Adopt(Normal()),
                popupQuit = Adopt(Quit()),
                popupAgreed = Adopt(Agreements()),
                popupNotiCross = Adopt(Promotion()),
            }
        );

        // Returns the view in its own type, so that one helper can fill four fields of different
        // types without a cast. Hiding happens here, once for each view, so a new dialog must pass
        // through it too or it would start out visible.
        T Adopt<T>(T view)
            where T : PopupView
        {
            host.AddChild(view.Node).Hide();
            return view;
        }
    }

    private static UICommonPopupPanel Normal()
    {
        // Two separate price widgets are in play: prize sits inside the reward group and shows
        // what is won, while price, further down, is the cost of saying yes. Mixing them up would
        // send labelPrice and labelReward to the wrong rows.
        var prize = Theme.Price(size: 48);
        var reward = Group(
                "Reward",
                360,
                140,
                Theme.Rays(Palette.Gold.WithAlpha(0.55f), 210),
                prize.Row.PoppingIn(0.25f)
            )
            .Hidden();
        // The cost is built in coins, so the panel gets just its row and amount. The prize can be
        // in either currency, so its two currency sprites are handed over as well.
        var price = Theme.Price(inCoins: true, size: 40);
        // C# evaluates a receiver before its call's arguments, so Answer has already set yesFace
        // and yesText when PaidInCoins takes them. Keep Answer first in that chain. Three answers
        // of 220 make a row of 660 plus two gaps, wider than the 560 of the text.
        var frame = Theme.Panel(
            Theme.Value("Title", Lettering.Title).As(out var title),
            Body(Theme.Value("Content", BodyLettering).As(out var content)),
            price.Row,
            reward,
            Row(
                Space.Large,
                Answer("BtnCancel", Plates.Button, out var cancelText).As(out var cancel),
                Answer("BtnNo", Plates.Button, out var noText).As(out var no),
                Answer("BtnYes", Plates.MainButton, out var yesText, out var yesFace)
                    .PaidInCoins(yesFace, price.Row.Node, yesText)
                    .OnEnterKey()
                    .As(out var yes)
            )
        );
        // The node is kept in a variable because it is needed twice: SoundOnShow is added to it
        // while the initializer runs, and the panel after that. No clip is set on the sound here;
        // the panel gets the component and two clips, unlike the quit and agreement views, whose
        // clip is fixed.
        var view = Layer("Normal", frame).Having(new Entrance()).Node;
        return view.Add(
            new UICommonPopupPanel
            {
                spriteFrame = frame,
                labelTitle = title,
                labelContent = content,
                btnYes = yes,
                btnNo = no,
                btnCancel = cancel,
                labelYes = yesText,
                labelNo = noText,
                labelCancel = cancelText,
                customWidget = price.Row,
                labelPrice = price.Amount,
                widgetRewardFrame = reward,
                labelReward = prize.Amount,
                spriteRewardSoftCurrency = prize.Bills,
                spriteRewardHardCurrency = prize.Coins,
                playSound = view.Add<SoundOnShow>(),
                audioClipNormal = Sfx.PopupOpen,
                audioClipLevelUp = Sfx.LevelUp,
            }
        );
    }

    private static UIQuitPopupPanel Quit()
    {
        // Enter is tied to BtnNo here, while the normal dialog ties it to BtnYes, so a stray key
        // press does not pick the red button.
        var frame = Theme.Panel(
            "Popup_Quit_Title",
            Row(
                Space.Large,
                Theme.Icon("Zombie", 120).Bobbing(),
                Theme.Text("Popup_Quit_Body", BodyLettering).UpTo(360, 200).Aligned(TextAlign.Left)
            ),
            Row(
                Space.Medium,
                Theme.Button("Btn_MoreGames", width: 220, height: 64, icon: "IconGames").As(out var moreGames),
                Answer("BtnYes", Plates.RedButton, out var yesText).As(out var yes),
                Answer("BtnNo", Plates.MainButton, out var noText).OnEnterKey().As(out var no)
            )
        );
        var view = Layer("Quit", frame)
            .Having(new Entrance())
            .Having(new SoundOnShow { Clip = Sfx.PopupOpen })
            .Node.Add(
                new UIQuitPopupPanel
                {
                    spriteFrame = frame,
                    btnYes = yes,
                    labelYes = yesText,
                    btnNo = no,
                    labelNo = noText,
                }
            );
        // The panel has no field for this button, so it is wired by hand. That has to wait until
        // the component exists, since the handler is one of its instance methods.
        moreGames.Clicked += view.OnClickCallShop;
        return view;
    }

    private static UIAgreedPopupPanel Agreements()
    {
        // Each call makes a fresh set of widgets. Fields ending in _1 must all come from first and
        // those ending in _2 from second, or a button would act beside the wrong text.
        var (first, second) = (Page("Page1"), Page("Page2"));
        // The two pages fill the screen, and what lies behind would show in slivers between and around them.
        var backdrop = new Wash("Backdrop", Palette.Soot).Fill();
        return Layer("Agreements", backdrop, Row(Space.Large, first.Frame, second.Frame))
            .Having(new Entrance())
            .Having(new SoundOnShow { Clip = Sfx.PopupOpen })
            .Node.Add(
                new UIAgreedPopupPanel
                {
                    spriteFrame_1 = first.Frame,
                    labelTitle_1 = first.Title,
                    labelContent_1 = first.Content,
                    scrollView_1 = first.Scroll,
                    btnYes_1 = first.Agree,
                    btnNo_1 = first.Decline,
                    check_1 = first.Check,
                    spriteFrame_2 = second.Frame,
                    labelTitle_2 = second.Title,
                    labelContent_2 = second.Content,
                    scrollView_2 = second.Scroll,
                    btnYes_2 = second.Agree,
                    btnNo_2 = second.Decline,
                    check_2 = second.Check,
                }
            );
    }

    /// <summary>
    /// Builds one agreement page and returns the widgets its dialog needs. The title and content
    /// start without wording, so both pages come from the same code and differ just in name.
    /// </summary>
    private static AgreementPage Page(string name)
    {
        var title = Theme.Value("Title", Lettering.Title with { Size = 32 });
        // Only the width is limited, so a long agreement grows in height and is read by scrolling.
        // The widths nest: text of 450 in a column of 464, in a list of 480 by 300, on a sheet of
        // 504 by 324.
        var content = Theme.Value("Content", Lettering.Body).UpTo(450).Aligned(TextAlign.Left);
        var scroll = Theme.List("Document", Column(0, content).Sized(464, 0).LinedUp(Anchor.Left), 480, 300);
        // The negative offsets push the disc 14 units out over the top right corner of the Agree
        // button. It is added to that button below, so it moves with it.
        var check = new Plate(
            "Check",
            Plates.Disc(Palette.Green) with
            {
                EdgeWidth = 3,
                Edge = Palette.Bone,
                Shadow = 5,
            }
        )
            .Sized(46, 46)
            .With(Theme.Icon("IconCheck", 28).Tinted(Palette.Soot))
            .At(Anchor.TopRight, -14, -14)
            .PoppingIn();
        var frame = Theme.Panel(
            title,
            Group("Sheet", 504, 324, Theme.Backing(Plates.Well), scroll),
            Row(
                Space.Large,
                Theme.Button("Btn_Decline", height: 64).As(out var decline),
                Theme.MainButton("Btn_Agree", width: 220, height: 64).With(check).As(out var agree)
            )
        );
        return new AgreementPage(frame.Named(name), title.UpTo(480, 44), content, scroll, agree, decline, check.Node);
    }

    /// <summary>
    /// The picture itself is the dialog, without a panel around it. One button fills all of the
    /// picture, and the close button is added after it so that it lies on top and gets its own
    /// clicks. This view has no SoundOnShow.
    /// </summary>
    private static UIPopupNotiCross Promotion()
    {
        var close = Theme.IconButton("BtnClose", "IconClose", face: Plates.RedButton).At(Anchor.TopRight, -14, -14);
        var whole = new Button("BtnPicture").Fill().Responding(new PlateStyle(Rgba.White, Rgba.White));
        var picture = new Sprite("Picture").Sized(640, 360).With(whole, close);
        return Layer("Promotion", picture)
            .Having(new Entrance())
            .Node.Add(
                new UIPopupNotiCross
                {
                    runtimeTexture = picture,
                    btnNotiCross = whole,
                    btnClose = close,
                }
            );
    }

    /// <summary>
    /// The with expression makes a resized copy, so Lettering.Body keeps its own size for the
    /// agreement pages, which use it directly.
    /// </summary>
    private static TextStyle BodyLettering => Lettering.Body with { Size = 24 };

    /// <summary>
    /// The same width limits the text and sizes the column, so a change to BodyWidth moves both
    /// together.
    /// </summary>
    private static Stack Body(Label text) => Column(0, text.UpTo(BodyWidth, 240)).Sized(BodyWidth, 72);

    /// <summary>A button whose caption comes from the dialog.</summary>
    private static Button Answer(string name, PlateStyle face, out Label caption) =>
        Answer(name, face, out caption, out _);

    /// <summary>
    /// The height is passed on to pick the lettering as well as to size the button. The bottom
    /// inset grows by the plate's lip, which keeps the caption centred on the face above it. That
    /// leaves 220 - 36 = 184 units for the caption's width and 56 less the lip for its height.
    /// </summary>
    private static Button Answer(string name, PlateStyle face, out Label caption, out Plate backing)
    {
        const float Height = 64;
        caption = Theme.Value("Caption", Theme.CaptionOn(face, Height)).Fill(18, 4, 18, 4 + face.Lip);
        return Theme.Button(name, face, 220, Height, out backing, caption);
    }

    /// <summary>
    /// Carries one page's widgets from Page to Agreements, which spreads them over the numbered
    /// fields.
    /// </summary>
    private sealed record AgreementPage(
        Widget Frame,
        Label Title,
        Label Content,
        ScrollView Scroll,
        Button Agree,
        Button Decline,
        Node Check
    );
}
