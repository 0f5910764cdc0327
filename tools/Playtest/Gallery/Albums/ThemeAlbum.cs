/*
 * Lays out the theme's widgets on two screens made only for looking at, with no game behind them.
 * Parts gathers the controls in their different states, with cards and a model built by GunCard
 * and Model, and Scripts sets the same kind of card for each sentence. Show puts either screen on
 * a canvas over a coloured backdrop and runs it for a second, so that entrances are over by the
 * time of the picture.
 */
using Ashfang.Content.Screens;
using Ashfang.Engine.Input;
using Ashfang.Engine.Rendering;
using Ashfang.Engine.UI;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Playtest.Gallery.Albums;

/// <summary>Every part of the theme on one screen, and a wrapped sentence in each script.</summary>
internal sealed class ThemeAlbum : IAlbum
{
    /// <summary>
    /// The first sentence also tests colour markup: the bracketed code starts a colour and [-] ends
    /// it. Thai is written without spaces between words, so its sentence carries zero-width spaces
    /// where a line may break.
    /// </summary>
    private static readonly string[] Sentences =
    [
        "Ash has fallen on the city for [FF7A1A]a month[-], and the dead walk in it.",
        "Пепел падает на город уже месяц, и по нему бродят мертвецы.",
        "Tro đã rơi xuống thành phố suốt một tháng, và xác sống lang thang.",
        "한 달째 도시에 재가 내리고, 그 속을 죽은 자들이 걷고 있습니다.",
        "街に灰が降り始めて一か月。その中をゾンビたちが歩き回っている。",
        "灰烬已在这座城市飘落了一个月，死者在其中游荡。",
        "เถ้าถ่าน\u200Bโปรยปราย\u200Bลงบน\u200Bเมือง\u200Bมา\u200Bหนึ่งเดือน\u200Bแล้ว และ\u200Bผู้ตาย\u200Bก็\u200Bเดิน\u200Bอยู่\u200Bในนั้น",
        "एक महीने से शहर पर राख गिर रही है, और मुर्दे उसमें क्षत-विक्षत घूमते हैं।",
    ];

    public IEnumerable<Shot> Shots =>
        [new("theme-parts", _ => Show(Parts())), new("theme-scripts", _ => Show(Scripts()))];

    private static void Show(Widget screen)
    {
        Studio.Backdrop(0x8A5A3C);
        Studio.LookAsInPlay();
        Scenes.Add(new Canvas("Theme").With(screen).Node);
        Studio.Run(1);
    }

    private static Widget Parts()
    {
        // Two groups, so that the chosen tab and the chosen card do not switch each other off.
        var (tabs, cards) = (new ToggleGroup(), new ToggleGroup());
        var grid = new Grid("Cards", 210, 220);
        // Five cards of 210 need 1050 in a list 680 wide, so about three and a quarter are seen
        // and the list has something to scroll. The second is the chosen one.
        for (var i = 1; i <= 5; i++)
            grid.With(GunCard(cards, i).Set(card => card.Value = i == 2));
        var price = Theme.Price(inCoins: true);
        price.Amount.Text = "1250";

        // Controls stand here in contrasting states, such as a switch on beside one off and a
        // button that cannot be pressed, so that both looks can be compared.
        var left = Column(
            Space.Medium,
            Row(Space.Small, Theme.Tab("Primary", tabs).Set(tab => tab.Value = true), Theme.Tab("Secondary", tabs)),
            Theme.List("List", grid, 680, 232, horizontal: true),
            Theme.Section("Figures"),
            Row(
                Space.Medium,
                Theme.StatRow("Damage", Theme.Bar("Bar", 180, 16, Palette.Ember).Set(bar => bar.Value = 0.7f), 350),
                Theme.Switch("On").Set(toggle => toggle.Value = true),
                Theme.Switch("Off"),
                Theme.Badge("New", Palette.Red),
                Theme.Alert()
            ),
            Row(
                Space.Medium,
                Theme.Button("Claim", width: 150, face: Plates.GreenButton),
                Theme.Button("Watch", width: 160, face: Plates.TealButton, icon: "Video"),
                Theme.Button("Retire", width: 150, face: Plates.RedButton),
                Theme.MainButton("Locked", null, 150, 60).Set(button => button.Interactable = false)
            ),
            Row(Space.Wide, Theme.Control("Fire", "IconFire", 96, "J", Key.J), Theme.Text("Victory", Lettering.Banner))
        );
        var dialog = Theme.Panel("A dialog", Model(), Theme.PriceButton("Upgrade", price), Theme.Button("Cancel"));
        return Theme.Screen(
            "Parts",
            "The theme",
            () => { },
            left.LinedUp(Anchor.Left).At(Anchor.TopLeft),
            dialog.At(Anchor.Right, -12)
        );
    }

    private static Toggle GunCard(ToggleGroup group, int kind)
    {
        var stars = Theme.Stars(30);
        // Only the first star is lit, so that full and empty stars are seen together.
        stars.Stars[0].Node.Show();
        // Kind 3 shows the picture Gun301 and the badge "Lv 3"; the kind must therefore be one
        // that has a picture ending in 01.
        return Theme.SelectableCard(
            "Card",
            194,
            200,
            group,
            Theme.Picture($"Gun{kind}01", 170, 90).At(0, 14),
            Theme.Badge($"Lv {kind}", Palette.Gold).At(Anchor.TopRight, 10, 10),
            Column(2, Theme.Text("Scrap Nine", Lettering.Heading), stars.Row).At(Anchor.Bottom, 0, 12)
        );
    }

    private static Widget Model()
    {
        // The eye looks at the origin, where the unit box is placed, so the box sits in the middle
        // of the view.
        var view = new ModelView("Model", eye: new(2, 2, -4), lookAt: Vector3.Zero).Sized(200, 170);
        view.Stage.Add(new MeshRenderer { Mesh = new MeshBuilder().Box(Vector3.Zero, Vector3.One, 0xC9380A).Build() });
        return Group("Prize", 200, 170, Theme.Rays(Palette.Gold, 260), view);
    }

    private static Widget Scripts()
    {
        // Eight sentences in four columns make two rows; a ninth would start a third.
        var grid = new Grid("Scripts", 304, 300, columns: 4);
        foreach (var sentence in Sentences)
        {
            // Each sentence is set twice, as heading and as body text. In a card 280 high they
            // take 16 + 110 from the top and 16 + 120 from the bottom, which leaves 18 between
            // them; text that wraps beyond its box would show up here.
            var heading = Theme.Text(sentence, Lettering.Heading).Sized(260, 110).At(Anchor.Top, 0, 16);
            grid.With(
                Theme.Card("Script", 290, 280, heading, Theme.Text(sentence).Sized(260, 120).At(Anchor.Bottom, 0, 16))
            );
        }
        return Theme.Screen("Scripts", "Scripts", () => { }, grid);
    }
}
