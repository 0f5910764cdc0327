/*
 * Checks how a stage can end: by death and paid revival, retry, retreat, a failed goal or a win.
 * Each test enters a quiet street, brings the ending about by setting the hero's health, letting a
 * hunt's time run out or polling the escape event, and then clicks through the panels. Endings
 * that leave the stage go through AssertEnded, which waits for the scene change before it reads
 * the saved record. Currency is set before the stage starts, so the prices paid can be checked
 * against a known sum.
 */
using Ashfang.Engine.Input;
using Ashfang.Engine.UI;
using Ashfang.Game.App.Flow;
using Ashfang.Game.Stage.Clear;
using Ashfang.Playtest.Harness;
using static Ashfang.Game.Stage.Results.ResultFlags;

namespace Ashfang.Tests.Game.Stage.Hud;

public sealed class EndingTests
{
    /// <summary>
    /// With one success on record for this stage, a choice on the revival panel first waits for an
    /// advertisement.
    /// </summary>
    private const int FirstStageWithAdverts = 1060;

    [Fact]
    public void ThreeRevivalsRiseInPriceAndTheFourthDeathIsFinal()
    {
        using var game = QuietStreet.Enter(prepare: game => game.App.sgMgr.SetHardCurrency(1000));
        var screen = game.PlayScreen;
        foreach (var price in new[] { "-50", "-80", "-100" })
        {
            // D is down as he dies and is let go before the revival, so any step he takes right
            // after it would come from a stale key.
            game.Hold(Key.D);
            game.HurtHeroTo(0);
            // RunUntil returns the seconds it took, so this also pins the five seconds between
            // death and offer.
            Assert.Equal(5, game.RunUntil(() => screen.reviveOrRetryPanel.IsShown), tolerance: 0.05f);
            Assert.Equal(price, screen.reviveOrRetryPanel.labelHardCurrency.Text);
            game.Release(Key.D);
            game.Click("Btn_Revive");
            game.Run(1);

            var x = game.HeroX();
            game.Run(0.5f);
            Assert.Equal((x, 1, false), (game.HeroX(), Time.Scale, game.Shows("LowHealth")));
            game.Hold(Key.D);
            game.RunUntil(() => game.HeroX() > x + 0.5f, seconds: 2);
        }
        // 1000 - 50 - 80 - 100 = 770.
        Assert.Equal(770, game.App.sgMgr.hardCurrency);

        game.HurtHeroTo(0);
        // With the three revivals used up, the failure panel comes without another offer, although
        // 770 is left to pay with.
        game.RunUntil(() => screen.stageFaiurePanel.IsShown);
        Assert.False(screen.reviveOrRetryPanel.IsShown);
        game.Click("Btn_Retire");
        AssertEnded(game, Lane.Break, wins: 0, losses: 1);
    }

    [Fact]
    public void ADoubleClickOnReviveRevivesOnceAndPressesNothingThatItUncovers()
    {
        using var game = QuietStreet.Enter(prepare: game => game.App.sgMgr.SetHardCurrency(1000));
        game.HurtHeroTo(0);
        // The panel must also have settled, or the first click might not be taken.
        game.RunUntil(() => game.PlayScreen.reviveOrRetryPanel.IsShown && !game.IsSettling);
        var pressed = new List<string>();
        // Inactive areas are listened to as well, because the controls that the closing panel
        // uncovers may be inactive now.
        foreach (var area in game.PlayScreen.Node.GetAllInChildren<TouchArea>(includeInactive: true))
            area.Pressed += () => pressed.Add(area.Node.Name);
        // The spot is noted while the button is there, as the second click must land on the same
        // place after the panel has begun to go.
        var at = game.Reachable.Single(area => area.Node.Name == "Btn:Btn_Revive").CanvasBounds.Center;

        game.ClickAt(at);
        game.Run(0.06f);
        game.ClickAt(at);
        game.Run(1);

        Assert.Equal(["Btn:Btn_Revive"], pressed);
        // One payment leaves 1000 - 50 = 950. A second revival at 80 would leave 870.
        Assert.Equal((false, 950L), (game.Hero.health.isDead, game.App.sgMgr.hardCurrency));
    }

    [Fact]
    public void APlayerWhoCannotPayCanStillGiveUpAndKeepsHisBills()
    {
        // One short of the first price of 50.
        using var game = QuietStreet.Enter(prepare: game => game.App.sgMgr.SetHardCurrency(49));
        var bills = game.App.sgMgr.softCurrency;
        // Bills earned in the stage must reach the save even though it is lost.
        game.App.resultMgr.EarnSoftCurrency(30);
        game.HurtHeroTo(0);
        game.Run(5.5f);
        game.Click("Btn_Revive");
        Assert.True(game.Hero.health.isDead);

        game.Click("Btn_Retire");
        AssertEnded(game, Lane.Break, wins: 0, losses: 1);
        Assert.Equal((49, bills + 30), (game.App.sgMgr.hardCurrency, game.App.sgMgr.softCurrency));
    }

    [Fact]
    public void TwoRetriesCostFoodAndThenOnlyLeavingIsLeft()
    {
        using var game = QuietStreet.Enter();
        var (food, cost) = (game.App.sgMgr.stamina, game.App.stageMgr.pty.staminaRetry);
        // A retry builds a new play screen, so the first counter is kept to show that later
        // earnings no longer reach it.
        var firstCounter = game.PlayScreen.currencyWidget;
        for (var retry = 0; retry < 2; retry++)
        {
            game.Press(Key.Escape);
            game.Click("Btn_Retry");
            Assert.True(SceneLoader.isLoading);
            game.AwaitControls();
            Assert.Equal(1, Time.Scale);
        }
        game.App.resultMgr.EarnSoftCurrency(7);
        Assert.Equal((0, 7), (firstCounter.countCurrency, game.PlayScreen.currencyWidget.countCurrency));

        game.Press(Key.Escape);
        // The third retry is refused: no load begins, and the food stays at what two retries left.
        game.Click("Btn_Retry");
        Assert.False(SceneLoader.isLoading);
        Assert.Equal(food - 2 * cost, game.App.sgMgr.stamina);

        game.Click("Btn_LeaveStage");
        // The two retries add nothing to the record; only leaving counts as a loss.
        AssertEnded(game, Lane.Break, wins: 0, losses: 1);
        Assert.False(game.App.resultMgr.HasFlag(eResultFlagHas));
    }

    [Fact]
    public void AFailedGoalFreezesBehindItsPanelUntilTheRetry()
    {
        using var game = QuietStreet.EnterDoomedHunt(seconds: 4);
        game.RunUntil(() => game.Texts.Contains("Stage Failed"));
        Assert.True(game.Hero.health.isInvincible);
        // Counted from the moment the failure text appears, not from the start of the stage.
        Assert.Equal(3, game.RunUntil(() => game.PlayScreen.stageFaiurePanel.IsShown), tolerance: 0.05f);
        game.Run(1);
        Assert.Equal(0, Time.Scale);

        game.Press(Key.Enter);
        game.AwaitControls();
        Assert.Equal((1, StageState.Playing), (Time.Scale, game.App.stageMgr.state));
    }

    [Fact]
    public void NoRevivalIsSoldOnAStageThatIsLost()
    {
        using var game = QuietStreet.EnterDoomedHunt(seconds: 2);
        game.RunUntil(() => game.App.stageMgr.state == StageState.Failed);
        game.HurtHeroTo(0);
        // Seven seconds is longer than the five after which a revival would be offered. The hunt's
        // setup gives 1000 in currency, so lack of money is not what keeps the offer away.
        game.Run(7);

        Assert.False(game.PlayScreen.reviveOrRetryPanel.IsShown);
        Assert.Equal(0, Time.Scale);
        game.Click("Btn_Retire");
        AssertEnded(game, Lane.Hunt, wins: 0, losses: 1);
    }

    /// <summary>
    /// The win comes at the moment of death, during the wait for the revival offer, and after the
    /// offer has opened at five seconds.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(6)]
    public void AStageWonAfterTheHerosDeathEndsOnceAsAWin(float secondsDead)
    {
        using var game = QuietStreet.Enter();
        game.HurtHeroTo(0);
        game.Run(secondsDead);
        game.App.stageMgr.Poll(new ArgsHeroEnterEscapeArea());
        game.Run(2.9f);
        Assert.False(game.Shows("Btn:Btn_Retire"));

        AssertEnded(game, Lane.Break, wins: 1, losses: 0);
        Assert.False(game.App.resultMgr.HasFlag(eResultFlagFailure));
    }

    [Fact]
    public void AChoiceThatWaitsForAnAdvertisementIsTheOnlyOneTaken()
    {
        using var game = QuietStreet.Enter(prepare: game =>
        {
            game.App.sgMgr.SetHardCurrency(1000);
            game.App.sgMgr.AddStageACL(FirstStageWithAdverts);
            game.App.sgMgr.UpdateStageACL(FirstStageWithAdverts, 1, 0);
        });
        game.HurtHeroTo(0);
        game.Run(5.5f);
        // The first click only starts the wait, so he is still dead. The two clicks that follow
        // must be ignored: he revives, pays 50 once, and the stage goes on.
        game.Click("Btn_Revive");
        Assert.True(game.Hero.health.isDead);
        game.Click("Btn_Revive");
        game.Click("Btn_Retire");
        game.Run(2);

        Assert.Equal((false, false), (game.Hero.health.isDead, game.App.resultMgr.hasEnded));
        Assert.Equal(950, game.App.sgMgr.hardCurrency);
    }

    /// <summary>
    /// The record is read only after the scene has changed and the stage manager is gone. The time
    /// scale is checked because the panels freeze it at 0, and a leftover freeze would stop the
    /// next scene.
    /// </summary>
    private static void AssertEnded(TestGame game, int stageID, int wins, int losses)
    {
        game.RunUntil(() => SceneLoader.isLoading);
        game.FinishTransition();
        game.Run(1);
        var record = game.App.sgMgr.GetStageACL(stageID)!;
        Assert.Equal((wins, losses), (record.successCount, record.failureCount));
        Assert.Null(game.App.stageMgr);
        Assert.Equal(1, Time.Scale);
    }
}
