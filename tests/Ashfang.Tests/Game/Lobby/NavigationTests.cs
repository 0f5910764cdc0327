/*
 * Checks what frames every lobby screen: the back key, the top menu with its counters, the notice
 * strip and small reusable widgets. The tests move between screens by clicks and Back, or call the
 * managers directly, then look at what is shown and what can be reached. Several end by asserting
 * that input is unlocked, since a lock left behind would block the whole lobby. Timed effects are
 * checked by running the game for set spans.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Lobby.Widgets;
using Ashfang.Game.Profile;

namespace Ashfang.Tests.Game.Lobby;

public sealed class NavigationTests : LobbyFrameTest
{
    [Fact]
    public void BackLeadsHomeAndThenAsksToQuitUntilThePlayerDoes()
    {
        Game.Click("BtnSettings");
        Assert.DoesNotContain(Game.Reachable, area => area.Node.Name == "Btn:Menu_Play");
        Game.Click("Btn_Credits");
        Game.Click("BtnBack");
        Assert.True(Game.Shows("Settings"));
        Game.Click("BtnBack");
        Settle();
        Assert.Contains(Game.Reachable, area => area.Node.Name == "Btn:Menu_Play");

        Back();
        Answer("BtnNo");
        Game.Click("BtnSettings");
        Back();
        Assert.True(Root.emptyPanel.Node.IsActive);

        // At home the first Back opens the quit dialog and the second closes it again, so the game
        // must still be running and unlocked before the third asks once more.
        Back();
        Back();
        AssertUnlocked();
        Back();
        Game.Click("BtnYes");
        Game.RunUntil(() => Game.World.ExitCode == 0, seconds: 5);
    }

    [Fact]
    public void AnInterstitialHoldsThePointerAndTheBackKeyUntilItCloses()
    {
        SecurityPlayerPrefs.SetString(PrefsKeys.KeyStageACL, """{"1060":{"failureCount":0,"successCount":1}}""");
        // Passing the stored data through JSON loads the record written above, one win on stage
        // 1060, into the live save.
        Game.App.sgMgr.FromJson(Game.App.sgMgr.LocalToJson());
        Game.Click("BtnSettings");

        Root.StartShowInterstitialAd();
        Back();
        Assert.True(Game.Shows("Settings"));
        // While the interstitial is up, Back has left the settings open and no area can take a
        // click. A second later the lock must be gone.
        Assert.Empty(Game.Reachable);

        Game.Run(1);
        AssertUnlocked();
    }

    [Fact]
    public void TheCountersFollowTheProfileAndShowUnlimitedFoodAsTimeLeft()
    {
        var (save, menu) = (Game.App.sgMgr, Root.uiTopMenu);
        var food = menu.labelStamina.Text;
        Assert.Equal($"{save.stamina}/{save.maxStamina}", food);

        save.AddSoftCurrency(123);
        save.AddHardCurrency(45);
        Assert.Equal(
            ($"{save.softCurrency}", $"{save.hardCurrency}"),
            (menu.labelSoftCurrency.Text, menu.labelHardCurrency.Text)
        );

        save.AddItem(Game.App.dataMgr.cachedStaminaULItemID, lv: 1, num: 1, expiration: 7200);
        save.OnChangedStamina();
        Assert.Equal(GTools.LeftTimeString(7200), menu.labelStamina.Text);
        // Three hours pass the item's 7200 seconds, so the label must return from time left to the
        // amount of food it showed at first.
        Game.Clock.Jump(TimeSpan.FromHours(3));
        save.OnExpirationItem("");
        Assert.Equal(food, menu.labelStamina.Text);
    }

    [Fact]
    public void TheDailyBubbleIsAwayFromHomeAndTheGearFromTheSettings()
    {
        Game.App.missionMgr.TryReadyAttendanceMission();
        Game.App.slMgr.IncTempStatus(TempStatus.eTempHasAlarmDaily);

        Game.Click("BtnSettings");
        Assert.Equal((true, "!"), (Game.Shows("DailyBubble"), Root.uiTopMenu.labelDailyAlarm.Text));
        Assert.False(Game.Shows("BtnSettings"));
        // The credits are neither home nor the settings, so the gear shows there, and it goes
        // again on the way back.
        Game.Click("Btn_Credits");
        Assert.True(Game.Shows("BtnSettings"));
        Game.Click("BtnBack");
        Assert.False(Game.Shows("BtnSettings"));
        Game.Run(1);
        Back();
        Game.Run(0.5f);
        Assert.Equal((false, true), (Game.Shows("DailyBubble"), Game.Shows("BtnSettings")));
    }

    [Fact]
    public void NoticesTakeTurnsAndTheDailyOneIsNotRepeatedWhileItWaits()
    {
        var strip = Root.notificationPanel;
        var logo = Root.Node.FindBelow("Logo")!.Require<Widget>();
        Game.App.missionMgr.OnShortDailyAlarm();
        strip.PushNotification("SHORT_ALARM_PACKAGE");
        // Asks for the daily notice again while the first is still pending. The strip must be gone
        // after 6.8 seconds in all, having shown the daily notice at 1 second and the package
        // notice at 4.3; a repeat would still be showing.
        Game.App.missionMgr.OnShortDailyAlarm();

        Game.Run(1);
        Assert.Equal(Game.App.dataMgr.GetLang("SHORT_ALARM_DAILY_MISSION"), strip.labelContent.Text);
        Assert.InRange(strip.labelContent.CanvasBounds.Max.Y, 0, Canvas.Extent.Y / 2);
        Assert.Equal(0, logo.Alpha);
        Assert.DoesNotContain(UiAudit.Faults(), fault => fault.Contains("under the notice", StringComparison.Ordinal));
        Game.Run(3.3f);
        Assert.Equal(Game.App.dataMgr.GetLang("SHORT_ALARM_PACKAGE"), strip.labelContent.Text);
        Game.Run(2.5f);
        Assert.False(strip.Node.IsActive);
        Assert.Equal(1, logo.Alpha);
    }

    [Fact]
    public void TheSmallWidgetsCycleSwitchAndReverse()
    {
        var label = new Label("Dots", new TextStyle(20));
        label
            .Having(new UILabelProgress { targetLabel = label, strArray = ["a", "b", "c"] })
            .Having(new AlphaTweener(0, 1));
        var button = new Button("Button").Having(
            new UIButtonColorCustom { Target = label, DisabledColor = Rgba.Black }
        );
        Root.Node.AddChild(button.With(label).Node);

        // This span ends on the last string, and one step later the label is back at the first.
        Game.Run(0.88f);
        Assert.Equal(("c", 1), (label.Text, label.Alpha));
        button.Interactable = false;
        Game.Step();
        Assert.Equal(("a", Rgba.Black), (label.Text, label.Color));

        // The tweener sits on the label, a child of the button, so the children must be included
        // for the alpha to run back from 1 to 0.
        UIHelper.ResetReverseTweener(button.Node, includeChildren: true);
        Game.Run(0.5f);
        Assert.Equal(0, label.Alpha);
    }
}
