/*
 * Drives the ad manager inside a simulated game whose ad service, network and clock the tests
 * control. Request hands the manager two callbacks that record into answers and closings, so a
 * test sets up the fake service, asks for a video, runs game time and compares what came back.
 * xUnit builds the class anew for each test case, so these shared fields start empty, and Dispose
 * ends the game.
 */
using Ashfang.Game.App;
using Ashfang.Game.App.Ads;
using Ashfang.Game.Platform;
using Ashfang.Game.Profile;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.App;

public sealed class AdMgrTests : IDisposable
{
    private readonly TestGame game = TestGame.WithManagers();
    private readonly List<(AdsResult Result, string? Message)> answers = [];
    private int closings;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1.0, AdsResult.Rewarded)]
    [InlineData(0.0, AdsResult.Closed)]
    [InlineData(null, AdsResult.Closed)]
    public void AVideoIsAnsweredOnceAndTheNextOneIsReady(double? reward, AdsResult expected)
    {
        // A null amount means the service gives no reward object at all, while 0.0 gives one with
        // an amount of zero. Both must be answered as Closed.
        game.Ads.Reward = reward is { } amount ? new AdReward("coins", amount) : null;
        game.App.adMgr.Initialize();
        // The repeated call must do nothing, because the last assertion expects a single
        // initialization of the ad service.
        game.App.adMgr.Initialize();

        for (var round = 1; round <= 2; round++)
        {
            game.Step(2);
            Request();
            Assert.True(game.App.adMgr.isPlayAds);
            game.Run(1);
            // The list grows by one entry a round. A second answer to the first video would leave
            // three entries in round 2 instead of two.
            Assert.Equal(Enumerable.Repeat((expected, (string?)null), round), answers);
            Assert.False(game.App.adMgr.isPlayAds);
        }
        Assert.Equal((1, 0), (game.Ads.Initializations, closings));
    }

    [Fact]
    public void OfflineOnlyTheCloseCallbackAnswers()
    {
        game.Device.IsNetworkReachable = false;

        Request();
        // Twelve seconds outlast the ten-second load timeout, so a late LoadFail answer would also
        // be noticed.
        game.Run(12);

        Assert.Equal(1, closings);
        Assert.Empty(answers);
    }

    [Theory]
    [InlineData("No fill", 0.3f, "No fill")]
    [InlineData(null, 11, "Waiting TimeOut 10Sec")]
    public void ARequestThatHasFailedShowsNoVideoWhenOneArrivesAfterAll(
        string? error,
        float loadSeconds,
        string message
    )
    {
        (game.Ads.LoadError, game.Ads.LoadSeconds) = (error, loadSeconds);
        Request();
        (game.Ads.LoadError, game.Ads.LoadSeconds) = (null, 2);

        // Fifteen seconds are enough for the video that needs 11 seconds to arrive after the
        // timeout has answered, and for a later load of 2 seconds, so a video shown too late would
        // be counted.
        game.Run(15);

        Assert.Equal([(AdsResult.LoadFail, message)], answers);
        Assert.Equal(0, game.Ads.VideosShown);
    }

    [Fact]
    public void AFailedLoadDoesNotCostTheRewardOfAVideoThatLoadsRightAfterIt()
    {
        (game.Ads.LoadError, game.Ads.VideoSeconds) = ("No fill", 2);
        Request();
        game.Ads.LoadError = null;

        game.Run(3);

        Assert.Equal([(AdsResult.Rewarded, null)], answers);
    }

    [Fact]
    public void TheInterstitialGateOpensEverySecondTimeUntilTheEpisodeIsCleared()
    {
        var app = game.App;
        app.isStageStart = true;
        Assert.Equal([false, false], Ask(2));

        // With 1060 cleared the gate alternates, starting closed. Once 1150 is cleared as well,
        // two asks in a row find it open.
        Clear(1060);
        Assert.Equal([false, true, false, true], Ask(4));
        Clear(1060, 1150);
        Assert.Equal([true, true], Ask(2));

        // The half second below must pass in real time, since game time stands still. The first
        // callback would add 10, so a final count of 1 proves that the second replaced it.
        Time.Scale = 0;
        app.adMgr.ShowInterstitialCallback(() => closings += 10);
        app.adMgr.ShowInterstitialCallback(() => closings++);
        Assert.Equal([false], Ask(1));
        Assert.Equal(0.5, game.RunUntil(() => closings > 0), tolerance: 0.03);
        game.Run(1);
        Assert.Equal(1, closings);

        bool[] Ask(int times) => [.. Enumerable.Range(0, times).Select(_ => app.IsShowInterstitialAd())];

        void Clear(params int[] stages)
        {
            var records = stages.ToDictionary(stageID => stageID, _ => new StageACL { successCount = 1 });
            // The stored value is overwritten as a whole, so a caller lists every stage that
            // should count as cleared. The trip through LocalToJson and FromJson makes the save
            // manager take it in.
            SecurityPlayerPrefs.SetString(PrefsKeys.KeyStageACL, MimicJson.SerializeObject(records));
            app.sgMgr.FromJson(app.sgMgr.LocalToJson());
        }
    }

    private void Request() =>
        game.App.adMgr.ShowRewardBasedVideo((result, message) => answers.Add((result, message)), () => closings++);
}
