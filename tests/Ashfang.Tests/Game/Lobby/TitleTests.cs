/*
 * Runs the title scene from the start to the main menu, or to the point where it must wait for the
 * player. OpenTitle sets the locale and loads the scene, and OpenAgreements goes on until the
 * agreement pages are up. The tests then let game time pass, click or press Escape, and use
 * IsInMainMenu to see whether the title has let the player through. Sign-in and consent answers
 * must be set before the title opens.
 */
using Ashfang.Engine.Input;
using Ashfang.Game.App.Flow;
using Ashfang.Game.Lobby.Dialogs;
using Ashfang.Game.Lobby.Root;
using Ashfang.Game.Platform;
using Ashfang.Game.Profile;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.Lobby;

public sealed class TitleTests : IDisposable
{
    private const SavedFlags BothAgreements = SavedFlags.eSavedFlagAgreedUse | SavedFlags.eSavedFlagAgreedPerson;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so saved flags and settings
    /// don't leak between cases.
    /// </summary>
    private readonly TestGame game = TestGame.WithManagers();

    private bool IsInMainMenu => game.Find<UIRootMain4>().uiTopMenu.IsRunning;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The "Korean" case begins with one agreement and ends with both, without a click. The country
    /// code is trimmed and lowercased on the way, from " KR " to "kr".
    /// </summary>
    [Theory]
    [InlineData("en_US", SavedFlags.eSavedFlagNone, false)]
    [InlineData("Korean", SavedFlags.eSavedFlagAgreedUse, true)]
    [InlineData("ko_KR", BothAgreements, true)]
    public void WithNothingToAskTheTitleSignsInAndStarts(string locale, SavedFlags agreed, bool endsAgreed)
    {
        game.App.sgMgr.IncSavedStatus(agreed);
        game.Device.CountryCode = " KR ";
        OpenTitle(locale);

        game.RunUntil(() => IsInMainMenu, seconds: 4);

        Assert.Equal(("kr", true), (game.App.countryCode, game.App.gameSigner.authenticated));
        Assert.Equal(endsAgreed, game.App.sgMgr.HasSavedStatus(BothAgreements));
    }

    [Fact]
    public void AKoreanPlayerStartsOnlyWithBothPagesTicked()
    {
        var pages = OpenAgreements();

        // The second click takes the tick off again, so only page one is ticked when the wait
        // begins.
        game.Click(pages.btnYes_2);
        game.Click(pages.btnYes_2);
        game.Click(pages.btnYes_1);
        game.Run(4);
        Assert.Equal((true, false, false), (pages.isAgree_1, pages.isAgree_2, IsInMainMenu));

        game.Click(pages.btnYes_2);
        game.RunUntil(() => IsInMainMenu, seconds: 4);
        Assert.True(game.App.sgMgr.HasSavedStatus(BothAgreements));
    }

    [Fact]
    public void DecliningAnAgreementQuitsAndStoresNothing()
    {
        var save = game.App.sgMgr;
        game.Click(OpenAgreements().btnNo_2);

        game.RunUntil(() => game.World.ExitCode == 0, seconds: 5);
        Assert.False(save.HasSavedStatus(SavedFlags.eSavedFlagAgreedUse));
    }

    [Fact]
    public void AfterAFailedSignInThePlayerChoosesThisTimeAndNext()
    {
        game.GameService.SignInAnswer = SignInStatus.Canceled;
        OpenTitle("en_US");
        game.Click("BtnYes");
        game.Click("Btn_PlayOffline");
        Assert.True(IsInMainMenu);

        // Sign-in would succeed now, yet after the earlier failure the title waits for the player
        // to choose.
        game.GameService.SignInAnswer = SignInStatus.Success;
        OpenTitle("en_US");
        game.Run(5);
        Assert.False(IsInMainMenu);
        game.Click("Btn_SignIn");
        game.RunUntil(() => IsInMainMenu, seconds: 1);
    }

    [Fact]
    public void WithoutConsentTheTitleStaysButCanStillBeQuit()
    {
        game.Consent.UpdateError = "offline";
        OpenTitle("en_US");
        game.Run(5);
        Assert.Empty(game.Reachable);

        game.Press(Key.Escape);
        // Answering no and pressing Escape again shows that the quit question can be opened more
        // than once.
        game.Click("BtnNo");
        game.Run(0.1f);
        game.Press(Key.Escape);
        Assert.True(game.Shows("Quit"));
    }

    [Fact]
    public void AQuitQuestionThatOutlastsTheTitleLeavesTheWayHomeOpen()
    {
        OpenTitle("en_US");
        game.Run(0.3f);
        // Asked while the title is still running, so the question stays open across the change to
        // the main menu.
        game.Press(Key.Escape);
        game.RunUntil(() => IsInMainMenu, seconds: 4);

        game.Click("BtnNo");
        game.Click("Menu_Play");
        game.Click("BtnBack");

        Assert.True(game.Shows("Home"));
    }

    [Fact]
    public void AgreementsThatWaitedBehindAnotherDialogStillShowBothDocuments()
    {
        OpenTitle("ko_KR");
        game.Run(0.3f);
        // The quit question is opened first and left up for 2 seconds, so the agreements have to
        // wait until it is answered.
        game.Press(Key.Escape);
        game.Run(2);

        game.Click("BtnNo");
        game.RunUntil(() => game.Shows("Agreements"), seconds: 1);

        var pages = game.Find<UIAgreedPopupPanel>();
        Assert.NotEqual(pages.labelContent_1.Text, pages.labelContent_2.Text);
    }

    private void OpenTitle(string locale)
    {
        game.App.agreeCountryCode = locale;
        game.GoTo(SceneLoader.ToLobby(SceneLoadMode.eSceneLogo));
    }

    private UIAgreedPopupPanel OpenAgreements()
    {
        OpenTitle("ko_KR");
        game.RunUntil(() => game.Shows("Agreements"), seconds: 2);
        return game.Find<UIAgreedPopupPanel>();
    }
}
