/*
 * Starts a game on a Russian device, presses the language button until every language has had its
 * turn, and notes the texts of all screens at each stop. A new game is then started in each
 * language, and its texts must equal those noted, so a label left in the old language after a
 * switch shows up. Tour reads the screens for both halves and ends on the home screen, ready for
 * the next call.
 */
using System.Text.RegularExpressions;
using Ashfang.Game.Data;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.Lobby;

public sealed class LanguageButtonTests
{
    /// <summary>The buttons that lead from the home screen to each of the others.</summary>
    private static readonly string[][] Ways =
    [
        [],
        ["Menu_Play"],
        ["Menu_Play", "Map_Select"],
        ["Menu_Weapons"],
        ["Menu_Character"],
        ["Menu_PowerUps"],
        ["Menu_Shop"],
        ["Home_Daily"],
        ["BtnSettings"],
        ["BtnSettings", "Btn_Credits"],
    ];

    [Fact]
    public void From_the_system_language_the_button_goes_round_them_all_and_relabels_every_screen()
    {
        List<(string Code, string[] Texts)> round = [];
        using (var game = TestGame.InLobby(new() { BeforeBoot = game => game.Device.Locale = "ru_RU" }))
        {
            Assert.Contains("Настройки", Tour(game));
            // The first press leads from RU to HI and the sixteenth back to RU, which closes the
            // circle.
            while (round.Count < LanguageItem.All.Count)
            {
                game.Click("BtnSettings");
                game.Click("BtnLanguage");
                game.Run(2);
                game.Click("BtnBack");
                round.Add((game.App.dataMgr.langCode, Tour(game)));
            }
        }

        Assert.Equal(
            "HI EN KO JA Zh-Hans Zh-Hant DE IT ES FR ID PT-BR VI TR TH RU",
            string.Join(' ', round.Select(stop => stop.Code))
        );
        foreach (var (code, texts) in round)
        {
            using var startedInIt = TestGame.InLobby(new() { Language = code });
            Assert.Equal(Tour(startedInIt), texts);
        }
    }

    /// <summary>Every text on every screen, but for figures and the player's id, which differ from game to game.</summary>
    private static string[] Tour(TestGame game)
    {
        List<string> texts = [];
        foreach (var way in Ways)
        {
            foreach (var button in way)
                game.Click(button);
            game.Run(0.2f);
            texts.AddRange(game.Texts);
            // One step back for each button of the way, so the next way starts from home.
            foreach (var _ in way)
                game.Click("BtnBack");
        }

        // The id may contain letters, so dropping texts without letters would not be sure to
        // remove it.
        var id = game.App.sgMgr.GetShortUserID();
        return
        [
            .. texts
                .Where(text => text != id && text.Any(char.IsLetter))
                .Select(text => Regex.Replace(text, @"\d", "")),
        ];
    }
}
