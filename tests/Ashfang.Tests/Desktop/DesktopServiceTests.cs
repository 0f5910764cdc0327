/*
 * Exercises the desktop platform services through a TestGame and, for links and the locale, by
 * calling BrowserLinks and DesktopDevice directly. The clip, store and consent tests hand the
 * service a callback that appends to a list, then compare the whole list, so a missing answer and
 * a repeated one both fail. Leave ends a dialog by button, key or Escape. The consent and
 * game-service tests call Restart on a first game and check the second, which shows that the state
 * outlived the session.
 */
using System.Globalization;
using Ashfang.Content.Screens.Shell;
using Ashfang.Desktop.Services;
using Ashfang.Engine.Input;
using Ashfang.Engine.UI;
using Ashfang.Game.App.Ads;
using Ashfang.Game.App.Consent;
using Ashfang.Game.Data;
using Ashfang.Game.Platform;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Desktop;

public sealed class DesktopServiceTests
{
    /// <summary>
    /// The clip is left 0.3 seconds before or after its full length, or after one second. A null
    /// button means Escape, which must give the same answer as the button on offer at that moment.
    /// </summary>
    [Theory]
    [InlineData(RewardedClip.Seconds - 0.3f, "Clip_Skip", AdsResult.Closed)]
    [InlineData(RewardedClip.Seconds + 0.3f, "Clip_Collect", AdsResult.Rewarded)]
    [InlineData(1, null, AdsResult.Closed)]
    [InlineData(RewardedClip.Seconds + 0.3f, null, AdsResult.Rewarded)]
    public void TheClipRewardsOnlyWhoWatchesItToTheEnd(float watched, string? button, AdsResult expected)
    {
        using var game = TestGame.InLobby(TestSetup.Desktop);
        game.Run(2);
        // Taken before the clip opens and compared at the end, so a clip that leaves a button
        // behind or keeps the lobby blocked fails.
        var lobbyButtons = game.Reachable;
        List<AdsResult> answers = [];

        game.App.adMgr.ShowRewardBasedVideo((result, _) => answers.Add(result), null);
        game.Run(watched);
        Assert.Empty(UiAudit.Faults());
        Leave(game, button);
        // Another full clip length gives a second, late answer time to turn up in the list.
        game.Run(RewardedClip.Seconds);

        Assert.Equal([expected], answers);
        Assert.Equal(lobbyButtons, game.Reachable);
    }

    [Fact]
    public void TheClipsClaimShowsTheEnterKeyAndTakesItAloneOverTheLobby()
    {
        using var game = TestGame.InLobby(TestSetup.Desktop);
        game.Run(2);
        // An entry added to Places past this count fails the test, which is how an Enter that also
        // acted on the lobby beneath would show.
        var before = game.Places.Count();
        List<AdsResult> answers = [];

        game.App.adMgr.ShowRewardBasedVideo((result, _) => answers.Add(result), null);
        game.Run(RewardedClip.Seconds + 0.3f);
        var claim = game.Reachable.Single(area => area.Node.Name == "Btn:Clip_Collect");
        // The pattern fails for a missing KeyCap as well as for an inactive one.
        Assert.True(claim.Node.FindChild("KeyCap") is { IsActive: true });
        game.Press(Key.Enter);
        game.Run(1);

        Assert.Equal([AdsResult.Rewarded], answers);
        Assert.Empty(game.Places.Skip(before));
    }

    /// <summary>
    /// Leave clicks Store_Confirm and Btn_Cancel, but presses Enter as a key because that text
    /// parses as a Key; null presses Escape.
    /// </summary>
    [Theory]
    [InlineData("Store_Confirm", true)]
    [InlineData("Enter", true)]
    [InlineData("Btn_Cancel", false)]
    [InlineData(null, false)]
    public void TheStoreSaysThatItIsFreeAndAnswersOnce(string? button, bool isBought)
    {
        using var game = TestGame.WithManagers(TestSetup.Desktop);
        List<bool> answers = [];

        game.World.Service<IStoreService>().Purchase(new StoreOffer("coins", "Coins", "Coins1"), answers.Add);
        game.Run(0.5f);
        Assert.Contains("No money is charged.", game.Texts);
        Leave(game, button);
        // One more Escape after the dialog was answered must not produce a second answer.
        game.Press(Key.Escape);

        Assert.Equal([isBought], answers);
    }

    /// <summary>
    /// In the US case nothing is clicked, so the check has to answer by itself and leave the stored
    /// consent null.
    /// </summary>
    [Theory]
    [InlineData("DE", "Consent_Agree", true)]
    [InlineData("DE", "Consent_Decline", false)]
    [InlineData("US", null, null)]
    public void ConsentIsAskedOnceInItsRegionsAndEitherAnswerGoesOn(string country, string? button, bool? agreed)
    {
        // The country is set before boot, so it is already in place when the managers start.
        using var first = TestGame.WithManagers(
            TestSetup.Desktop with
            {
                BeforeBoot = game => game.Device.CountryCode = country,
            }
        );
        List<bool> answers = [];
        UmpManager.Instance.OnCheck(answers.Add);
        if (button is not null)
            first.Click(button);
        first.Step(3);

        using var second = first.Restart();
        // No button is clicked this time, so an answer arrives only if the choice was kept across
        // the restart.
        UmpManager.Instance.OnCheck(answers.Add);
        second.Step(3);

        // True stands here even after Consent_Decline: the callback says that the game may go on,
        // not that the player agreed. The choice itself is in LocalConsent.Agreed.
        Assert.Equal([true, true], answers);
        Assert.Equal((agreed, agreed is not null), (LocalConsent.Agreed, UmpManager.Instance.isEU));
    }

    [Fact]
    public void TheGameServiceShowsProgressAndKeepsTheBestScore()
    {
        using var first = TestGame.WithManagers(TestSetup.Desktop);
        first.App.gameSigner.SignIn(null);
        first.Step(2);
        first.App.achieveKeeper.KilledZombie(GameEnums.eZombieWalker, 120);
        Assert.True(first.Shows("Achievements_Unlocked"));
        first.App.gameSigner.ReportScore(777, "experience", null);
        // The lower score comes second, so a leaderboard that kept the latest score instead of the
        // best would show 5, not 777.
        first.App.gameSigner.ReportScore(5, "experience", null);

        using var game = first.Restart();
        game.App.gameSigner.ShowAchievementsUI();
        game.Run(0.5f);
        // With 120 kills, a goal of 100 shows as full and capped, while a larger goal shows the
        // true count of 120.
        Assert.Contains("100 / 100", game.Texts);
        Assert.Contains(game.Texts, text => text.StartsWith("120 / 1", StringComparison.Ordinal));
        Assert.Empty(UiAudit.Faults());

        game.Click("BtnClose");
        game.App.gameSigner.ShowLeaderboardUI();
        game.Run(0.5f);
        Assert.Contains("777", game.Texts);
        Assert.Empty(UiAudit.Faults());
    }

    /// <summary>
    /// A space is escaped as %20. A market link opens only when a store host is set, which then
    /// replaces the market scheme; every null case must show the notice instead.
    /// </summary>
    [Theory]
    [InlineData("https://studio.test/a b;rm", "", "https://studio.test/a%20b;rm")]
    [InlineData("market://details?id=game", "https://store.test", "https://store.test/store/apps/details?id=game")]
    [InlineData("market://details?id=game", "", null)]
    [InlineData("", "", null)]
    [InlineData("file:///etc/passwd", "", null)]
    [InlineData("--version", "", null)]
    public void OnlyWebAddressesAreOpenedAndThePlayerIsToldOfTheRest(string link, string storeHost, string? opened)
    {
        using var game = TestGame.WithManagers(
            new() { Settings = settings => settings with { StoreHost = storeHost } }
        );
        string? argument = null;

        // The delegate captures the start information instead of launching a program. A launch
        // through the shell yields a text that matches no expected value, so it fails each case.
        new BrowserLinks(program =>
            argument = program.UseShellExecute ? "through a shell" : program.ArgumentList[^1]
        ).Open(link);

        Assert.Equal(opened, argument);
        Assert.Equal(opened is null, game.Shows("Shell_NoLink_Content"));
    }

    /// <summary>
    /// Dashes become underscores and the region becomes the country. A culture without a region
    /// gives an empty country, and the invariant culture falls back to "en".
    /// </summary>
    [Theory]
    [InlineData("ko-KR", "ko_KR", "KR")]
    [InlineData("zh-Hant-TW", "zh_Hant_TW", "TW")]
    [InlineData("de", "de", "")]
    [InlineData("", "en", "")]
    public void TheLocaleGivesTheLanguageAndTheCountry(string culture, string locale, string country)
    {
        var device = new DesktopDevice("", CultureInfo.GetCultureInfo(culture));

        Assert.Equal((locale, country), (device.Locale, device.CountryCode));
    }

    /// <summary>
    /// Null is tested first, then key names, then button names. A button named like a member of Key
    /// would therefore be pressed as a key and never clicked.
    /// </summary>
    private static void Leave(TestGame game, string? button)
    {
        if (button is null)
            game.Press(Key.Escape);
        else if (Enum.TryParse<Key>(button, out var key))
            game.Press(key);
        else
            game.Click(button);
    }
}
