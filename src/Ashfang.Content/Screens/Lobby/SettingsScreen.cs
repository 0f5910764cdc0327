/*
 * Builds the settings screen from widgets and hands them to a UISettingPanel1, which receives
 * their clicks and changes. Build makes the two sides first and catches the controls it needs in
 * out variables, then creates the panel from them, and then subscribes the panel's handlers. That
 * order matters, since the initializer reads the controls and the subscriptions need the panel.
 * The helpers below Build make one kind of part apiece and keep no state.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.Lobby.Settings;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Lobby;

/// <summary>Settings: sound and picture at the left, language and the player's account at the right.</summary>
internal static class SettingsScreen
{
    private const float PanelWidth = 596;
    /// <summary>
    /// What a row may take once the margins at both sides are off. The switches, the links and the
    /// language button are sized from it, so a change of margin reaches them together.
    /// </summary>
    private const float RowWidth = PanelWidth - 2 * Space.Wide;
    private const float RowHeight = 66;

    public static UISettingPanel1 Build()
    {
        // Made before the cards so that the three join one group. With a group apiece, choosing
        // one quality would not release the others.
        var quality = new ToggleGroup();
        var left = Side(
            "Device",
            Theme.Section("Settings_Audio"),
            SwitchRow("Settings_Sound", "IconSound", out var sound),
            SwitchRow("Settings_Music", "IconMusic", out var music),
            SwitchRow("Settings_Reminders", "IconBell", out var reminders),
            Spacer(0, Space.Small),
            Theme.Section("Settings_Picture"),
            Row(
                Space.Small + 3,
                QualityCard("Settings_Low", quality, bars: 1).As(out var low),
                QualityCard("Settings_Medium", quality, bars: 2).As(out var medium),
                QualityCard("Settings_High", quality, bars: 3).As(out var high)
            ),
            Theme.Text("Settings_Picture_Hint", Lettering.Caption).Sized(RowWidth, 42).Aligned(TextAlign.Left)
        );
        var right = Side(
            "Player",
            Theme.Section("Settings_Language"),
            LanguageButton().As(out var language),
            Spacer(0, Space.Small),
            Theme.Section("Settings_Player"),
            Theme.StatRow("Settings_PlayerId", Theme.Value("PlayerId").As(out var id), RowWidth, "IconUser", RowHeight),
            new Grid("Links", RowWidth / 2, RowHeight + 12, columns: 2).With(
                Link("Btn_Help", "IconHelp").As(out var help),
                Link("Btn_SupportReward", "IconGift").As(out var support),
                Link("Btn_Credits", "IconInfo").As(out var credits),
                Link("Btn_SignIn", "IconUser").As(out var signIn),
                Link("Btn_Privacy", "IconShield").As(out var privacy),
                Link("Btn_AgeRating", "IconWarning").As(out var rating)
            )
        );
        // These hang from the panel's bottom corners, outside the column of rows, so a new row
        // above does not move them.
        right.With(
            Theme.Picture("Logo", 150, 52).At(Anchor.BottomLeft, Space.Wide, Space.Medium),
            Theme.Value("Version", Lettering.Caption).At(Anchor.BottomRight, Space.Wide, Space.Wide).As(out var version)
        );
        // Starts hidden. The panel gets its node as panelGameRating, and the close button is
        // caught here to be subscribed with the rest.
        var ratingPanel = AgeRating(out var closeRating).Hidden();

        var panel = new UISettingPanel1
        {
            goBtnSound = sound,
            goBtnBGM = music,
            goBtnNoti = reminders,
            btnGraphicLow = low,
            btnGraphicMedium = medium,
            btnGraphicHigh = high,
            spriteSignInOut = signIn,
            labelUUID = id,
            labelAppVersion = version,
            gdprButton = privacy.Node,
            btnGameRating = rating.Node,
            panelGameRating = ratingPanel.Node,
        };
        sound.Changed += panel.OnChangedSoundToggle;
        music.Changed += panel.OnChangedBGMToggle;
        reminders.Changed += panel.OnChangedNotiToggle;
        low.Clicked += panel.OnGraphicLow;
        medium.Clicked += panel.OnGraphicMedium;
        high.Clicked += panel.OnGraphicHigh;
        language.Clicked += panel.OnClickLanguage;
        help.Clicked += panel.OnClickHelp;
        support.Clicked += panel.OnClickSupport;
        credits.Clicked += panel.OnClickCredit;
        signIn.Clicked += panel.OnLoginOrLogout;
        privacy.Clicked += panel.OnClickGDPRButton;
        rating.Clicked += panel.OnClickShowGameRating;
        closeRating.Clicked += panel.OnClickCloseGameRating;
        // The age rating joins the screen itself, after both sides, so it is not bound to either
        // side's place. Adding the panel to the screen's node gives it back as the result.
        return LobbyParts
            .Screen("Settings", "Settings_Title", left.At(Anchor.Left), right.At(Anchor.Right))
            .With(ratingPanel)
            .Node.Add(panel);
    }

    /// <summary>
    /// The rows hang from the panel's top, lined up at the left, so a side with fewer rows has its
    /// free space at the bottom.
    /// </summary>
    private static Widget Side(string name, params ReadOnlySpan<Widget> rows) =>
        Theme.Panel(
            name,
            PanelWidth,
            Theme.BodyHeight - Space.Medium,
            Column(Space.Small + Space.Tiny, rows).LinedUp(Anchor.Left).At(Anchor.Top, 0, Space.Wide)
        );

    /// <summary>
    /// The switch is assigned while the arguments are evaluated, so one expression places it in the
    /// row and hands it to the caller. Its name carries the key, as in Switch:Settings_Sound.
    /// </summary>
    private static Widget SwitchRow(string key, string icon, out Toggle toggle) =>
        Theme.StatRow(key, toggle = Theme.Switch($"Switch:{key}"), RowWidth, icon, RowHeight);

    private static Toggle QualityCard(string key, ToggleGroup group, int bars)
    {
        var meter = Row(0).LinedUp(Anchor.Bottom);
        // The bars measure 19 by 16, 22 by 32 and 25 by 48, and stand like a staircase because the
        // row lines them up at the bottom. With bars at 2, the first two are Flame and the third
        // is Soot.
        for (var bar = 1; bar <= 3; bar++)
            meter.With(
                new Plate("Bar", Plates.Strip(bar <= bars ? Palette.Flame : Palette.Soot, 3 * bar)).Sized(
                    16 + 3 * bar,
                    16 * bar
                )
            );
        var name = Theme.Text(key, Lettering.Heading with { Size = 22 }).Sized(150, 30);
        return Theme.SelectableCard($"Tab:{key}", 170, 132, group, Column(Space.Small + 2, meter, name));
    }

    private static Button LanguageButton() =>
        Theme.Button(
            "BtnLanguage",
            Plates.Button,
            RowWidth,
            72,
            Theme.Icon("IconLanguage", 38).At(Anchor.Left, Space.Large, 3),
            Theme.Text("Language_Name", Theme.CaptionOn(Plates.Button, 72)).Fill(72, 4, 72, 10),
            Theme.Icon("IconRight", 30).Tinted(Palette.Flame).At(Anchor.Right, Space.Large, 3)
        );

    /// <summary>
    /// Sized against the cell of the Links grid, RowWidth / 2 by 66 + 12 = 78. The button is 10
    /// narrower than that and 66 - 4 = 62 high, which leaves gaps of 10 across and 16 down.
    /// </summary>
    private static Button Link(string key, string icon) =>
        Theme.Button(key, null, RowWidth / 2 - 10, RowHeight - 4, icon: icon);

    /// <summary>
    /// The close button is set while the panel's arguments are evaluated, so the caller can
    /// subscribe to it at once. Hiding the modal is left to the caller too.
    /// </summary>
    private static Widget AgeRating(out Button close) =>
        LobbyParts.Modal(
            "AgeRating",
            Theme
                .Panel(
                    "Btn_AgeRating",
                    Row(
                        Space.Large,
                        Theme.Icon("Zombie", 130),
                        Theme.Text("Settings_Rating_Body").UpTo(420, 260).Aligned(TextAlign.Left)
                    ),
                    close = Theme.MainButton("Btn_Close", width: 220, height: 64)
                )
                .PoppingIn()
        );
}
