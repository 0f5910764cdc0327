/*
 * Follows the GApp singleton through its life: building the managers, starting under a new
 * version, being destroyed, counting keep-awake requests and reading a stored time. TestGame.Empty
 * leaves the managers for the test to make, while WithManagers starts with them in place.
 */
using Ashfang.Game.App;
using Ashfang.Game.Profile;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.App;

public sealed class GAppTests
{
    [Fact]
    public void ASecondPassWaitsForTheFirstAndThenCostsNoFrame()
    {
        using var game = TestGame.Empty();
        // The first pass gets three frames, and the second is then started and run to its end,
        // after which the app must be ready.
        game.App.StartTask(game.App.MakeMgrs());
        game.Step(3);

        game.Run(game.App.MakeMgrs());
        Assert.True(game.App.isReady);
        var savedGame = game.App.sgMgr;

        // With everything ready the pass ends inside StartTask, before any frame, and the same
        // save manager shows that nothing was rebuilt.
        Assert.True(game.App.StartTask(game.App.MakeMgrs()).IsDone);
        Assert.Same(savedGame, game.App.sgMgr);
    }

    [Theory]
    [InlineData("1.0.0", 0)]
    [InlineData("1.1.0", 1)]
    public void ANewVersionClearsTheDownloadCacheAndKeepsTheProfile(string version, int clearings)
    {
        using var first = TestGame.WithManagers();
        first.App.sgMgr.AddSoftCurrency(77);
        var bills = first.App.sgMgr.softCurrency;

        using var game = first.Restart(setup =>
            TestGame.WithManagers(setup with { BeforeBoot = game => game.Device.AppVersion = version })
        );

        Assert.Equal(clearings, game.Web.CacheClearings);
        Assert.Equal(bills, game.App.sgMgr.softCurrency);
    }

    [Fact]
    public void OnceDestroyedItIsNeverMadeAgain()
    {
        using var game = TestGame.WithManagers();

        game.App.Node.Destroy();
        game.Step();

        Assert.True(GApp.isQuitting);
        Assert.Null(GApp.Current);
        // Reading Instance after the destruction must not create a new app.
        Assert.False(GApp.Instance.IsAlive());
    }

    [Fact]
    public void TheScreenStaysAwakeUntilTheLastRequestIsReleased()
    {
        using var game = TestGame.Empty();
        // A release without a request must not push the count below zero. At -1, the two requests
        // would give 1, and the first release below would already let the screen sleep.
        game.App.SleepTimeoutSystemSetting();
        game.App.SleepTimeoutNeverSleep();
        game.App.SleepTimeoutNeverSleep();

        game.App.SleepTimeoutSystemSetting();
        Assert.True(game.Device.KeepAwake);
        game.App.SleepTimeoutSystemSetting();
        Assert.False(game.Device.KeepAwake);
    }

    /// <summary>
    /// Bit 62 marks UTC in the binary form of a DateTime, and the ticks below it fall in 2022.
    /// long.MaxValue holds more ticks than a date allows, so the default date with year 1 is
    /// expected.
    /// </summary>
    [Theory]
    [InlineData(638_000_000_000_000_000 | 1L << 62, 2022)]
    [InlineData(long.MaxValue, 1)]
    public void TheLastVideoTimeIsReadAtCreationUnlessItIsNoDate(long stored, int year)
    {
        using var game = TestGame.Empty();
        SecurityPlayerPrefs.SetLong(PrefsKeys.KeyShowRewardVideoTime, stored);

        Assert.Equal(year, game.App.showedRewardVideoTime.Year);
    }
}
