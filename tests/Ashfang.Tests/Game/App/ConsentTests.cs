/*
 * Covers two ways of asking for consent: UmpManager, which talks to a fake consent service and
 * reports through a callback, and GDPRController, the lobby panel that decides by country or web
 * answer whether to ask. A test sets the status, errors or country first, starts the check and
 * runs game time. It then reads the callbacks, the visible pages and the agreement stored under
 * Key_isAgreeGDPR, which both decides whether the intro page opens and records the player's
 * answer.
 */
using Ashfang.Engine.Input;
using Ashfang.Game.App.Consent;
using Ashfang.Game.Platform;
using Ashfang.Game.Profile;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.App;

public sealed class ConsentTests
{
    /// <summary>
    /// NotRequired and Obtained let the player go on even when ads cannot be requested, while
    /// Unknown or an update error stops them even when ads can. With Required a form is shown
    /// first, and then CanRequestAds decides, unless the form failed, which gives false.
    /// </summary>
    [Theory]
    [InlineData(ConsentStatus.NotRequired, null, null, false, true, false)]
    [InlineData(ConsentStatus.Obtained, null, null, false, true, true)]
    [InlineData(ConsentStatus.Unknown, null, null, true, false, false)]
    [InlineData(ConsentStatus.Obtained, "Offline", null, true, false, false)]
    [InlineData(ConsentStatus.Required, null, null, true, true, true)]
    [InlineData(ConsentStatus.Required, null, null, false, false, true)]
    [InlineData(ConsentStatus.Required, null, "Broken form", true, false, true)]
    public void TheCheckAnswersOnce(
        ConsentStatus status,
        string? updateError,
        string? formError,
        bool canRequestAds,
        bool mayGoOn,
        bool isEU
    )
    {
        using var game = TestGame.Empty();
        (game.Consent.Status, game.Consent.CanRequestAds) = (status, canRequestAds);
        (game.Consent.UpdateError, game.Consent.FormError) = (updateError, formError);
        List<bool> answers = [];

        UmpManager.Instance.OnCheck(answers.Add);
        game.Run(1);

        Assert.Equal([mayGoOn], answers);
        Assert.Equal(isEU, UmpManager.Instance.isEU);
        // Required is the one status that leads to a form, and a form that breaks still counts as
        // shown here.
        Assert.Equal(status == ConsentStatus.Required ? 1 : 0, game.Consent.FormsShown);
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData("Broken form", 0)]
    public void ShowingTheFormAgainCallsBackWhetherOrNotItLoads(string? formError, int formsShown)
    {
        using var game = TestGame.Empty();
        game.Consent.FormError = formError;
        List<string> callers = [];

        UmpManager.Instance.Show(() => callers.Add("first"));
        // This call arrives while the first is still pending, so it is dropped together with its
        // callback.
        UmpManager.Instance.Show(() => callers.Add("dropped"));
        game.Run(1);

        Assert.Equal(["first"], callers);
        Assert.Equal(formsShown, game.Consent.FormsShown);
    }

    [Theory]
    [InlineData("GB", false, true, true)]
    [InlineData("GB", true, true, false)]
    [InlineData("US", false, false, false)]
    [InlineData("", false, false, false)]
    public void ThePanelOpensOnlyInTheRegionAndOnlyUntilThePlayerAgrees(
        string country,
        bool hasAgreed,
        bool isInRegion,
        bool opens
    )
    {
        using var game = TestGame.InLobby(new() { BeforeBoot = game => game.Device.CountryCode = country });
        SecurityPlayerPrefs.SetBool(PrefsKeys.Key_isAgreeGDPR, hasAgreed);
        var passes = 0;

        // One pass is expected either way: without a click when the page stays closed, or by the
        // time Consent_Agree has been clicked when it opens.
        game.Run(game.Find<GDPRController>().Initialize(() => passes++, isIntro: true));
        Assert.Equal((opens, isInRegion), (game.Shows("IntroPage"), game.App.isGDPRCountry));
        if (opens)
            game.Click("Consent_Agree");

        Assert.Equal(1, passes);
        // In the region the key ends up true, either from the start or through the click.
        // Elsewhere nothing may write an agreement the player never gave.
        Assert.Equal(isInRegion, SecurityPlayerPrefs.GetBool(PrefsKeys.Key_isAgreeGDPR, false));
    }

    /// <summary>
    /// A stalled server or a missing answer counts as being in the region, so the page stays closed
    /// just for an N that arrives in time.
    /// </summary>
    [Theory]
    [InlineData("Y", false, true)]
    [InlineData("N", false, false)]
    [InlineData("N", true, true)]
    [InlineData(null, false, true)]
    public void TheRegionLookupErrsOnTheSideOfAsking(string? answer, bool stalls, bool isInRegion)
    {
        using var game = TestGame.InLobby(
            new() { Settings = settings => settings with { ConsentHost = "https://consent.test" } }
        );
        game.Web.IsStalled = stalls;
        if (answer is not null)
            game.Web.Serve("https://consent.test/GdprServer/euip.aspx", answer);

        // The stalled lookup has to give up and open the page within these 3.1 seconds.
        game.Run(game.Find<GDPRController>().CheckEUWebServer(), seconds: 3.1f);

        Assert.Equal(isInRegion, game.Shows("SettingPage"));
    }

    [Fact]
    public void DisagreeingInTheSettingsAsksBeforeItQuits()
    {
        using var game = TestGame.InLobby();
        var panel = game.Find<GDPRController>();
        panel.OnStartGDPRCheck(isIntro: false);
        game.Click("Consent_Panel_Disagree");
        // Escape on the quit question does not quit. It closes both pages and leaves the agreement
        // stored as true.
        game.PressWhenSettled(Key.Escape);
        Assert.False(game.Shows("QuitPage") || game.Shows("SettingPage"));
        Assert.True(SecurityPlayerPrefs.GetBool(PrefsKeys.Key_isAgreeGDPR, false));

        panel.OnStartGDPRCheck(isIntro: false);
        game.Click("Consent_Panel_Disagree");
        game.Click("Consent_Quit_Yes");

        game.RunUntil(() => game.World.ExitCode == 0, seconds: 1);
        // The default passed here is true, so a false result proves that the refusal was really
        // stored and the key is not just missing.
        Assert.False(SecurityPlayerPrefs.GetBool(PrefsKeys.Key_isAgreeGDPR, true));
    }

    [Fact]
    public void EnterPressesTheMainAnswerOfTheSettingsPageAndOfItsQuitQuestionAlone()
    {
        using var game = TestGame.InLobby();
        var panel = game.Find<GDPRController>();
        // Places visited so far are counted so that the end of the test can show that Enter did
        // not also press something in the lobby behind the panel.
        var before = game.Places.Count();
        panel.OnStartGDPRCheck(isIntro: false);
        game.PressWhenSettled(Key.Enter);
        game.Run(0.5f);
        Assert.False(game.Shows("SettingPage"));

        // Resetting the agreement means that the true found at the end can come from nothing but
        // Enter on the quit question, whose main answer is therefore to agree after all.
        SecurityPlayerPrefs.SetBool(PrefsKeys.Key_isAgreeGDPR, false);
        panel.OnStartGDPRCheck(isIntro: false);
        game.Click("Consent_Panel_Disagree");
        game.PressWhenSettled(Key.Enter);
        game.Run(0.5f);

        Assert.False(game.Shows("QuitPage") || game.Shows("SettingPage"));
        Assert.True(SecurityPlayerPrefs.GetBool(PrefsKeys.Key_isAgreeGDPR, false));
        Assert.Empty(game.Places.Skip(before));
    }
}
