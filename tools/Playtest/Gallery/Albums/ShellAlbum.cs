/*
 * Photographs what surrounds play, using the desktop setup so that the screens of its services can
 * be opened. Most scripts start from Lobby, while the boot shots start at the boot scene and
 * MoreGames adds its own host to the settings. Each script brings up a screen through the manager
 * or service that owns it, then waits until it is in view. Some snap several moments by name;
 * others just leave their last screen standing.
 */
using Ashfang.Engine.UI.Drawing;
using Ashfang.Game.App;
using Ashfang.Game.App.Boot;
using Ashfang.Game.App.Consent;
using Ashfang.Game.App.Flow;
using Ashfang.Game.App.MoreGames;
using Ashfang.Game.Data;
using Ashfang.Game.Platform;
using Ashfang.Playtest.Harness;

namespace Ashfang.Playtest.Gallery.Albums;

/// <summary>The screens around the game: boot, loading and exit, and those of the desktop's services.</summary>
public sealed class ShellAlbum : IScreenAlbum
{
    private const float LobbyOpenSeconds = 2;

    public IEnumerable<Shot> Shots =>
        [
            new("shell-boot", Boot),
            new("shell-boot-permissions", PermissionsAndRating),
            new("shell-loading", LoadingAndExit),
            new("shell-clip", Clip),
            new("shell-consent", Consent),
            new("shell-achievements", Achievements),
            new("shell-leaderboard", Leaderboard),
            new("shell-store", Store),
            new("shell-more-games", MoreGames),
        ];

    private static TestSetup Setup(Studio studio) => TestSetup.Desktop with { Language = studio.Language };

    private static TestGame Lobby(Studio studio) => studio.Keep(TestGame.InLobby(Setup(studio)));

    private static void Boot(Studio studio)
    {
        var game = studio.Keep(TestGame.AtBoot(Setup(studio)));
        game.Run(SceneBoot.LogoSeconds / 2);
        studio.Snap("logo");
        // Until the boot screen exists the find gives null, and null > 0.6 is false, so the wait
        // simply goes on.
        game.RunUntil(() => Scenes.Find<UIBoot4>()?.barProgress.Value > 0.6f);
        studio.Snap("title");
    }

    private static void PermissionsAndRating(Studio studio)
    {
        // The permission is marked missing through BeforeBoot, because the boot has already begun
        // by the time AtBoot returns.
        var game = studio.Keep(
            TestGame.AtBoot(
                Setup(studio) with
                {
                    BeforeBoot = game => game.Permissions.Missing.Add(Permission.INTERNET),
                }
            )
        );
        game.Run(SceneBoot.LogoSeconds + 1.5f);
        // The rating picture is shown by hand, so that it shares one picture with the permissions.
        game.Find<UIBoot4>().gameRatingTexture.Node.Show();
    }

    private static void LoadingAndExit(Studio studio)
    {
        var game = Lobby(studio);
        SceneLoader.AsyncLoadScene(SceneLoader.ToLobby(SceneLoadMode.eSceneMain).SetViewProgressTip(true));
        // Waits for the tip to be almost opaque; as long as there is no loading panel the
        // comparison with null is false.
        game.RunUntil(() => Scenes.Find<UILoadingPanel>()?.labelTip.Alpha > 0.95f);
        studio.Snap();
        // The lobby has to finish loading before quitting is asked for, and the exit has its own
        // transition to finish before the picture.
        game.FinishTransition();
        GApp.OnClickQuit();
        game.FinishTransition();
        studio.Snap("exit");
    }

    private static void Clip(Studio studio)
    {
        var game = Lobby(studio);
        game.App.adMgr.ShowRewardBasedVideo(null, null);
        // The waits add up: the pictures fall at 1.2, 1.85 and 5.35 after the clip is started.
        foreach (var (seconds, moment) in new[] { (1.2f, "hungry"), (0.65f, "tin"), (3.5f, "reward") })
        {
            game.Run(seconds);
            studio.Snap(moment);
        }
    }

    private static void Consent(Studio studio)
    {
        var game = Lobby(studio);
        // The order matters: the form is answered first, then the check is started as from the
        // settings and not the intro, and refusing in its panel leads to the last picture.
        UmpManager.Instance.Show(null);
        game.Run(0.5f);
        studio.Snap("form");
        game.Click("Consent_Agree");
        game.Find<GDPRController>().OnStartGDPRCheck(isIntro: false);
        game.Click("Consent_Panel_LearnMore");
        game.Run(0.5f);
        studio.Snap("panel");
        game.Click("Consent_Panel_Disagree");
        game.Run(0.5f);
        studio.Snap("quit");
    }

    private static void Achievements(Studio studio)
    {
        var game = Lobby(studio);
        // The lobby has come in whole before the first one is earned, as it has when a player earns one there.
        game.Run(LobbyOpenSeconds);
        // Signing in comes before the kills, so that the service is there to receive what they
        // unlock.
        game.App.gameSigner.SignIn(null);
        game.Run(0.1f);
        game.App.achieveKeeper.KilledZombie(GameEnums.eZombieBoomer, 34);
        game.App.achieveKeeper.KilledZombie(GameEnums.eZombieWalker, 580);
        game.Run(0.5f);
        studio.Snap("unlocked");
        // Lets the unlock notice pass before the full list is opened.
        game.Run(4);
        game.App.gameSigner.ShowAchievementsUI();
        game.Run(0.5f);
        studio.Snap();
    }

    private static void Leaderboard(Studio studio)
    {
        var game = Lobby(studio);
        var service = game.World.Service<IGameService>();
        // The score is reported first so that the board has an entry to show.
        service.ReportScore(4280, "", null);
        service.ShowLeaderboardUI();
        game.Run(1);
    }

    private static void Store(Studio studio)
    {
        var game = Lobby(studio);
        game.World.Service<IStoreService>()
            .Purchase(new StoreOffer("coins", game.App.dataMgr.GetLang("Item_Coins3"), "Coins3"), _ => { });
        game.Run(0.5f);
    }

    private static void MoreGames(Studio studio)
    {
        // Names under .test are reserved and never resolve on the real network; the answers come
        // from the pages set up below.
        const string Host = "https://publisher.test";
        var game = studio.Keep(
            TestGame.InLobby(Setup(studio) with { Settings = settings => settings with { MoreGamesHost = Host } })
        );
        (string Name, string Icon)[] games =
        [
            ("Bean Counter", "AdBeans"),
            ("Lantern Night", "StudioLogo"),
            ("The Last Petrol Station on Earth", "Gasoline"),
        ];
        // The property names are written into the list as its keys, so renaming one changes the
        // served JSON.
        var entries = games.Select(entry => new
        {
            NAME = entry.Name,
            LINK = Host,
            ICON = entry.Icon,
        });
        // The first page maps the game's id to its list, and the list names the icons. The id must
        // be the one given to Init.
        game.Web.Serve($"{Host}/moregame/main.json", """{"ashfang": "list.json"}""");
        game.Web.Serve($"{Host}/moregame/list.json", MimicJson.SerializeObject(new { RATE = 100, GAMES = entries }));
        foreach (var (_, icon) in games)
            game.Web.Pages[$"{Host}/moregame/{icon}"] = SpriteLibrary.ToPng(icon, 256);

        // The pages must all be in place before Init. The scene is loaded from its callback, which
        // runs once Init reports back.
        MoreManager.Instance.Init("ashfang", () => MoreManager.Instance.LoadMoreGameScene(null));
        game.Run(1.5f);
    }
}
