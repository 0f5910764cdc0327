/*
 * Builds the credits: the logo, the makers and the thanks at the left, and a panel of libraries at
 * the right. The rows come from a table, so a library is added there and not in the layout.
 * Nothing changes after building, so the UICreditPanel is given no labels.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.Lobby.Widgets;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Lobby;

/// <summary>Who made the game, and the free software it stands on.</summary>
internal static class CreditsScreen
{
    /// <summary>
    /// Key is a text key for what the libraries do; Names is shown as it is written.
    /// </summary>
    private static readonly (string Key, string Icon, string Names)[] Libraries =
    [
        ("Credits_Window", "IconScreen", "raylib, Raylib-cs"),
        ("Credits_Physics", "IconBolt", "Jitter2"),
        ("Credits_Drawing", "IconStar", "SkiaSharp, HarfBuzz, Svg.Skia"),
        ("Credits_Fonts", "IconLanguage", "Noto"),
        ("Credits_Saves", "IconLock", "SQLite"),
        ("Credits_Runtime", "IconSettings", ".NET"),
    ];

    public static UICreditPanel Build()
    {
        var game = Column(
            Space.Medium,
            Group(
                "Mark",
                520,
                190,
                Theme.Glow(Palette.Rust.WithAlpha(0.5f), 640, 280),
                Theme.Picture("Logo", 520, 190)
            ),
            Theme.Text("Credits_MadeBy", Lettering.Body with { Size = 22 }).UpTo(480, 130),
            Theme.Divider(400, Palette.Ember),
            Row(Space.Medium, Theme.Icon("StudioLogo", 84), Theme.Text("Credits_Thanks", Lettering.Title).UpTo(420, 96))
        );
        var rows = Column(Space.Small + Space.Tiny, Theme.Section("Credits_BuiltWith")).LinedUp(Anchor.Left);
        foreach (var (key, icon, names) in Libraries)
        {
            var name = Theme.Value("Names", Lettering.Strong with { Color = Palette.Flame }, names).UpTo(200, 54);
            rows.With(Theme.StatRow(key, name.Aligned(TextAlign.Right), 556, icon, 60));
        }

        var panel = new UICreditPanel();
        // The callback clicks the lobby's settings button, so leaving goes to the settings. It
        // looks for the root from the game column only when it runs, by which time the screen has
        // been put in the lobby.
        return Theme
            .Screen(
                "Credits",
                "Btn_Credits",
                () => LobbyParts.RootAbove(game).goBtnSetting.Click(),
                game.At(Anchor.Left, Space.Medium),
                Theme.Panel("Libraries", 620, 530, rows).At(Anchor.Right)
            )
            .Node.Add(panel);
    }
}
