/*
 * Follows the end of a stage from the count-up on the results to the map, with the bonus video,
 * the advice after failures and the rating request. Finish reports the outcome to the result
 * manager and waits until the ledger is shown and loading is over; Win adds the entry into stage
 * 1010 before it and closes the dialogs after it. The tests then compare the figures on the screen
 * with those held by the result manager and the save.
 */
using Ashfang.Game.App.Flow;
using Ashfang.Game.Lobby.Map;
using Ashfang.Game.Lobby.Result;
using Ashfang.Game.Profile;

namespace Ashfang.Tests.Game.Lobby;

public sealed class ResultScreenTests : LobbyFrameTest
{
    private SaveGameMgr Save => Game.App.sgMgr;
    private UIResultPanel1 Screen => Game.Find<UIResultPanel1>();

    [Fact]
    public void AWinIsCountedUpStampedAndLeadsToTheStageItOpened()
    {
        Game.Click("Menu_Play");
        Game.Click("Map_Select");
        Game.Click("Ready_Start");
        Game.FinishTransition();
        Finish(isSuccess: true);
        CloseDialogs();
        Game.Run(5);

        var (record, labels) = (Game.App.resultMgr, Screen.stageClearElements);
        Assert.Equal($"{record.earnedSoftCurrency + record.clearBonusSoftCurrency}", labels.labelResultBill.Text);
        Assert.Equal(1, labels.labelResultBill.Alpha);
        Assert.All(
            Screen.missionFields,
            field =>
                Assert.Equal(
                    Save.IsCompletionMission(field.missionID),
                    field.spriteStar is { Node.IsActive: true, Alpha: 1 }
                )
        );

        Game.Click("Result_Continue");
        Game.Run(0.1f);
        var opened = Root.Node.GetAllInChildren<UIStageItem1>().Single(item => item.spty.stageID == 1020);
        // The newly opened stage can already be clicked while its lock is still drawn. The lock
        // then fades, and the record of the opened stage is cleared to 0 so that it does not play
        // again.
        Assert.True(opened.button.Interactable && opened.spriteLocked.Node.IsActive);
        Game.Run(1.5f);
        Assert.Equal((0, 0f), (record.opendStageID, opened.spriteLocked.Alpha));
        Back();
        Assert.True(Root.emptyPanel.Node.IsActive);
        AssertUnlocked();
    }

    /// <summary>The total must hold the bonus whether it is paid before, while or after the figures land.</summary>
    [Theory]
    [InlineData(0f, null)]
    [InlineData(0.5f, null)]
    [InlineData(1f, null)]
    [InlineData(0f, 0f)]
    [InlineData(0f, 0.25f)]
    public void TheBonusIsPaidOnceWheneverThePlayerLeaves(float totalLandedAtPay, float? leavesAfter)
    {
        var bills = Win();
        var labels = Screen.stageClearElements;
        // Sets when the video is started: 0 at once, 0.5 as soon as the earned figure appears, 1
        // when the figures have settled and the total is visible.
        if (totalLandedAtPay > 0)
            Game.RunUntil(() =>
                totalLandedAtPay < 1
                    ? labels.labelEarnedBill.Alpha > 0
                    : !Game.IsSettling && labels.labelResultBill.Alpha == 1
            );
        Game.Click("BtnBonusVideo");
        if (leavesAfter is { } seconds)
        {
            Game.Run(seconds);
            Back();
        }
        else
        {
            Game.RunUntil(() => Save.softCurrency != bills, seconds: 3);
            // Confirms that the payment really fell where the row wants it, before or after the
            // total landed.
            Assert.Equal(totalLandedAtPay == 1, labels.labelResultBill.Alpha == 1);
        }
        Game.Run(2);

        var record = Game.App.resultMgr;
        var total = record.earnedSoftCurrency + record.clearBonusSoftCurrency + record.buffBonusSoftCurrency;
        // The bonus repeats the whole total. With 100 earned, 50 for the clear and 10 from buffs
        // it pays 160, and the label of a player who stays ends at 320.
        Assert.Equal(bills + total, Save.softCurrency);
        if (leavesAfter is null)
        {
            Game.Run(3);
            Assert.Equal($"{2 * total}", labels.labelResultBill.Text);
        }
        Assert.Equal(
            (leavesAfter is null, false, false),
            (Game.Shows("VideoMessage"), Game.Shows("BtnBonusVideo"), Game.Shows("Waiting"))
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABonusThatIsClosedEarlyOrOfflinePaysNothingAndStaysOnOffer(bool isOffline)
    {
        var bills = Win();
        // Without a reward the video counts as closed early. That case shows no message, while
        // being offline shows one that Back has to close.
        Game.Ads.Reward = null;
        Game.Device.IsNetworkReachable = !isOffline;
        Game.Click("BtnBonusVideo");
        Game.Run(1);
        Assert.Equal((isOffline, false), (Game.Shows("VideoMessage"), Game.Shows("Waiting")));
        if (isOffline)
            Back();

        Assert.Equal(
            (bills, true, false),
            (Save.softCurrency, Game.Shows("BtnBonusVideo"), Game.Shows("VideoMessage"))
        );
    }

    [Fact]
    public void RepeatedFailureBringsAdviceAndNoBonus()
    {
        var period = Game.App.dataMgr.conf.stageFailureTipCount;
        for (var failure = 1; failure <= period; failure++)
        {
            Game.EnterStage(1100);
            Finish(isSuccess: false);
            // Failures before the last one of the period open no dialog, and none of them offers
            // the bonus.
            Assert.Equal((failure == period, false), (IsDialogOpen, Game.Shows("BtnBonusVideo")));
        }
        Answer("BtnYes");
        Assert.True(Root.weaponPanel.Node.IsActive);
    }

    [Fact]
    public void TheRatingIsAskedAtEachThresholdAndNeverAfterTwoRefusals()
    {
        var conf = Game.App.dataMgr.conf;
        // Starts two wins below the first threshold: the first win stays short of it, the second
        // reaches it and asks, and the third does not ask again. The second threshold adds one
        // more request, and then the count stays at 2.
        Save.UpdateStageACL(1010, conf.rateItFirstCount - 2, 0);
        Assert.Equal([0, 1, 1], [Asked(), Asked(), Asked()]);
        Save.UpdateStageACL(1010, conf.rateItSecondCount, 0);
        Assert.Equal([2, 2], [Asked(), Asked()]);

        int Asked()
        {
            // Win closes the rating dialog with Back, so each request counts as refused.
            Win();
            return SecurityPlayerPrefs.GetInt(PrefsKeys.KeyReviewPopupShowCount, 0);
        }
    }

    private long Win()
    {
        Game.EnterStage(1010);
        Finish(isSuccess: true);
        CloseDialogs();
        return Save.softCurrency;
    }

    private void Finish(bool isSuccess)
    {
        Game.App.resultMgr.GoToResult(hasResult: true, isSuccess);
        Game.RunUntil(() => Game.Shows("Ledger") && !SceneLoader.isLoading, seconds: 20);
    }

    /// <summary>
    /// Stops as soon as no dialog is open, since a further Back would leave the results. Three
    /// tries keep it from looping on a dialog that will not close.
    /// </summary>
    private void CloseDialogs()
    {
        for (var left = 3; IsDialogOpen && left > 0; left--)
            Back();
    }
}
