/*
 * Works the settings screen: switches, graphics quality, language, age rating, support gifts and
 * sign-in. The constructor opens the screen, so each test starts on it with a game of its own.
 * Changes are checked on the controls and in the managers, and for the saved settings also in a
 * second game made by Restart. Shown turns the state of the controls into one line of text, so
 * that a change on the wrong control shows up too.
 */
using Ashfang.Engine.Input;
using Ashfang.Engine.UI;
using Ashfang.Game.Lobby.Settings;
using Ashfang.Game.Lobby.Title;
using Ashfang.Game.Profile;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.Lobby;

public sealed class SettingsTests : LobbyFrameTest
{
    public SettingsTests() => Game.Click("BtnSettings");

    /// <summary>
    /// Searches on each use, so it also finds the new panel after the scene has been left and
    /// entered again.
    /// </summary>
    private UISettingPanel1 Settings => Game.Find<UISettingPanel1>();

    [Fact]
    public void TheSwitchesActAtOnceAndSurviveARestart()
    {
        Game.Click(Settings.goBtnSound);
        Game.Click(Settings.goBtnBGM);
        Assert.Equal(0, UiSystem.Current.SoundVolume);
        Assert.False(Game.App.soundMgr.bgm!.IsPlaying);

        using var next = Game.Restart(TestGame.InLobby);
        next.Click("BtnSettings");
        var shown = next.Find<UISettingPanel1>();
        // Sound and music come back off, while the reminders, which were not touched, stay on.
        Assert.Equal((false, false, true), (shown.goBtnSound.Value, shown.goBtnBGM.Value, shown.goBtnNoti.Value));
        Assert.Equal(0, UiSystem.Current.SoundVolume);
    }

    /// <summary>Turned alone, a setting comes back after a restart on its own control, and on no other.</summary>
    [Theory]
    [InlineData("sound")]
    [InlineData("music")]
    [InlineData("reminders")]
    [InlineData("low")]
    [InlineData("medium")]
    public void EachSettingTurnedAloneShowsOnItsOwnControlAfterARestart(string setting)
    {
        var before = Shown(Settings);
        // Pins the starting text, because the expected text is made from it by replacement and
        // would stay unchanged if the words were missing.
        Assert.Equal("sound on, music on, reminders on, high", before);
        // The two lower qualities bring up a dialog that must be confirmed, while the switches act
        // without one.
        var (control, isDialog) = setting switch
        {
            "sound" => (Settings.goBtnSound, false),
            "music" => (Settings.goBtnBGM, false),
            "reminders" => (Settings.goBtnNoti, false),
            "low" => (Settings.btnGraphicLow, true),
            _ => (Settings.btnGraphicMedium, true),
        };
        Game.Click(control);
        if (isDialog)
            Answer("BtnYes");
        // Changes one part only: low gives "sound on, music on, reminders on, low", and music
        // gives "sound on, music off, reminders on, high".
        var expected = setting is "low" or "medium"
            ? before.Replace("high", setting, StringComparison.Ordinal)
            : before.Replace($"{setting} on", $"{setting} off", StringComparison.Ordinal);
        Assert.Equal(expected, Shown(Settings));

        using var next = Game.Restart(TestGame.InLobby);
        next.Click("BtnSettings");
        Assert.Equal(expected, Shown(next.Find<UISettingPanel1>()));
    }

    [Theory]
    [InlineData("BtnYes", 800)]
    [InlineData("BtnNo", 1280)]
    [InlineData(null, 1280)]
    public void ANewResolutionIsKeptOnlyWhenConfirmedInTime(string? button, int keptWidth)
    {
        Game.Click(Settings.btnGraphicHigh);
        // High is already in force, so choosing it asks nothing.
        Assert.False(IsDialogOpen);

        Game.Click(Settings.btnGraphicMedium);
        // The new resolution is applied before the answer, and is taken back on a no or when the
        // time runs out.
        Assert.Equal((800, 450), Game.Device.Resolution);
        Assert.Contains("]5[", Root.popupPanel.popupNormal.labelContent.Text, StringComparison.Ordinal);
        // With no answer given, the dialog must close by itself after 4 to 5.4 seconds, in keeping
        // with the 5 it shows at first.
        if (button != null)
            Answer(button);
        else
            Assert.InRange(Game.RunUntil(() => !IsDialogOpen, seconds: 6), 4, 5.4f);

        Assert.Equal((keptWidth, keptWidth), (Game.Device.Resolution.Width, Game.App.slMgr.resolution.width));
        Assert.Equal(
            (keptWidth == 800, keptWidth == 1280),
            (Settings.btnGraphicMedium.Value, Settings.btnGraphicHigh.Value)
        );
    }

    private static string Shown(UISettingPanel1 shown)
    {
        static string Switch(string name, Toggle toggle) => $"{name} {(toggle.Value ? "on" : "off")}";
        var qualities = new[]
        {
            ("low", shown.btnGraphicLow),
            ("medium", shown.btnGraphicMedium),
            ("high", shown.btnGraphicHigh),
        }
            .Where(quality => quality.Item2.Value)
            .Select(quality => quality.Item1);
        // Joins all lit qualities, so two lit at once would read as "low and high" and fail the
        // comparison.
        return string.Join(
            ", ",
            [
                Switch("sound", shown.goBtnSound),
                Switch("music", shown.goBtnBGM),
                Switch("reminders", shown.goBtnNoti),
                string.Join(" and ", qualities),
            ]
        );
    }

    [Fact]
    public void LeavingDuringALanguageChangeStillUnlocksTheWall()
    {
        Game.Click("BtnLanguage");
        // Escape comes straight after the click, while the change is still running. The language
        // must change all the same and the input lock must be released.
        Game.Press(Key.Escape);
        Game.Run(2);

        Assert.Equal("KO", Game.App.dataMgr.langCode);
        AssertUnlocked();
    }

    [Fact]
    public void TheAgeRatingIsForKoreanAndTakesTheBackKeyBeforeADialog()
    {
        Assert.False(Settings.btnGameRating.IsActive);
        Game.Click("BtnLanguage");
        Game.Click("Btn_AgeRating");
        Game.Run(0.5f);
        Assert.Equal("Btn:Btn_Close", Assert.Single(Game.Reachable).Node.Name);
        // Opens a dialog while the age rating is up. The first Back closes only the rating, the
        // second only the dialog, and the settings stay open beneath both.
        Root.popupPanel.Ask("POPUP_FOOD_FULL");

        Back();
        Assert.Equal((false, true), (Settings.panelGameRating.IsActive, IsDialogOpen));
        Back();
        Assert.Equal((true, false), (Game.Shows("Settings"), IsDialogOpen));
    }

    /// <summary>
    /// White space around the number is accepted, so " 15\n" grants 15. Zero, a negative number, a
    /// word or no reply at all grants nothing and brings up the other message.
    /// </summary>
    [Theory]
    [InlineData(" 15\n", 15)]
    [InlineData("0", 0)]
    [InlineData("-3", 0)]
    [InlineData("many", 0)]
    [InlineData(null, 0)]
    public void SupportGrantsOnlyAPositiveAnswer(string? answer, int coins)
    {
        var save = Game.App.sgMgr;
        var before = save.hardCurrency;
        if (answer != null)
            Game.Web.Serve($"{SupportHost}/QuelvarGameData/GameReward.aspx", answer);

        Game.Click("Btn_SupportReward");
        Answer("BtnYes");
        Game.Run(1);

        var form = Game.Web.Requests[^1].Form!;
        Assert.Equal(("7", save.GetShortUserID()), (form["gameid"], form["idx"]));
        Assert.Equal(before + coins, save.hardCurrency);
        Assert.Contains(
            Game.App.dataMgr.GetLang(coins > 0 ? "Popup_SupportGift_Title" : "Popup_SupportNone_Title"),
            Game.Texts
        );
        Answer("BtnYes");
        AssertUnlocked();
    }

    [Fact]
    public void SigningInGoesThroughTheTitleAndThenHidesItsButton()
    {
        Game.Click("Btn_SignIn");
        // Waits for the title first, because the gear of the old lobby could otherwise satisfy the
        // second wait before the scene has changed.
        Game.RunUntil(() => Scenes.Find<UITitlePanel>() != null, seconds: 10);
        Game.RunUntil(() => Game.Shows("BtnSettings"), seconds: 10);
        Game.Click("BtnSettings");

        Assert.False(Game.App.sgMgr.HasSavedStatus(SavedFlags.eSavedFlagManualLogin));
        Assert.False(Settings.spriteSignInOut.IsRunning);
    }
}
