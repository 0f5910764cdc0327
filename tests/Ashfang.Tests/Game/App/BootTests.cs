/*
 * Boots a simulated game and follows it to the lobby or to the quit. The tests vary locale,
 * permissions and saved settings, mostly before the boot begins, then advance the game with
 * RunUntil, which returns the seconds it took. They finish by reading the current scene, the app's
 * state and what the fake device, web and permission services recorded.
 */
using Ashfang.Engine.Input;
using Ashfang.Game.App;
using Ashfang.Game.App.Boot;
using Ashfang.Game.App.Flow;
using Ashfang.Game.Lobby.Root;
using Ashfang.Game.Platform;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.App;

public sealed class BootTests
{
    [Fact]
    public void TheGameGoesFromLogoToHomeScreenAndQuitsWithoutTouchingTheNetwork()
    {
        using var game = TestGame.AtBoot(TestSetup.Desktop);
        game.Run(1);
        Assert.True(game.Shows("StudioLogo"));

        // These waits run one after the other, so the version text with 0% has to appear before
        // 100%, and that before the lobby panel becomes active.
        game.RunUntil(() => game.Texts.Contains("Ver 1.0.0") && game.Texts.Contains("0%"));
        game.RunUntil(() => game.Texts.Contains("100%"));
        game.RunUntil(() => Scenes.Find<UIRootMain4>()?.emptyPanel.Node.IsActive == true, seconds: 20);

        Assert.Null(Scenes.Find<UIBoot4>());
        Assert.Equal(("us", "en_US"), (game.App.countryCode, game.App.agreeCountryCode));
        Assert.Equal(game.App.dataMgr.conf.defaultStages[0], game.App.sgMgr.currentStageID);
        Assert.True(game.App.gameSigner.authenticated);

        GApp.OnClickQuit();
        game.RunUntil(() => game.World.ExitCode == 0, seconds: 1);
        Assert.True(GApp.isQuitting);
        Assert.Empty(game.Web.Requests);
    }

    [Theory]
    [InlineData("en_US", false)]
    [InlineData("ko_KR", true)]
    public void OnlyKoreanPlayersWaitForTheAgeRating(string locale, bool isRated)
    {
        using var game = TestGame.AtBoot(new() { BeforeBoot = game => game.Device.Locale = locale });
        game.RunUntil(() => GApp.Current?.isReady == true);

        // Timing starts when the app is ready, so the result is the extra delay before the scene
        // change: about 3.5 seconds for ko_KR and none for en_US.
        var seconds = game.RunUntil(() => SceneLoader.isLoading);

        Assert.Equal(isRated, game.Shows("AgeRating"));
        Assert.Equal(isRated ? 3.5 : 0, seconds, tolerance: 0.07);
    }

    [Theory]
    [InlineData(PermissionState.Granted, GCVs.STR_SCENE_MAIN_REUSE)]
    [InlineData(PermissionState.Denied, GCVs.STR_SCENE_COMMON)]
    public void MissingPermissionsAreAskedForAndADenialQuits(PermissionState answer, string nextScene)
    {
        using var game = TestGame.AtBoot();
        game.Permissions.Missing.UnionWith([Permission.INTERNET, Permission.VIBRATE]);
        game.Permissions.Answer = answer;
        game.Run(4);
        // Escape must not get the player past the permission page, so no scene may be loading
        // afterwards.
        game.Press(Key.Escape);
        Assert.False(SceneLoader.isLoading);

        game.Click("BtnPermissionYes");
        game.RunUntil(() => Scenes.CurrentName == nextScene);

        // The order of the requests is part of the check. The country code is still unset after
        // either answer.
        Assert.Equal([Permission.VIBRATE, Permission.INTERNET], game.Permissions.Requested);
        Assert.Equal(GApp.NoCountry, game.App.countryCode);
    }

    [Fact]
    public void TheSavedResolutionIsApplied()
    {
        using var first = TestGame.WithManagers();
        first.App.slMgr.SetResolution(854, 480);

        // Restart boots a second game from what the first one saved, so the resolution has to come
        // out of storage.
        using var game = first.Restart(TestGame.AtBoot);
        game.RunUntil(() => SceneLoader.isLoading);

        Assert.Equal((854, 480), game.Device.Resolution);
    }
}
