/*
 * Checks the day count, the text for time left and the clock that resists changes of the device
 * time. All of it reads the TestClock, whose time and zone the tests set, so results do not depend
 * on the machine.
 */
using System.Globalization;
using Ashfang.Game.App;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.App.Utilities;

public sealed class TimeTests
{
    /// <summary>
    /// Local time is nine hours ahead, so 05:00 on 2 January is 20:00 UTC the day before, or 72,000
    /// seconds. Midnight does not change the section, and part seconds are dropped.
    /// </summary>
    [Theory]
    [InlineData("1970-01-02T04:59:59.9+09:00", 1, 71_999)]
    [InlineData("1970-01-02T05:00:00+09:00", 2, 72_000)]
    [InlineData("1970-01-02T23:59:59+09:00", 2, 140_399)]
    [InlineData("1970-01-03T00:00:00+09:00", 2, 140_400)]
    public void A_day_begins_at_five_in_the_local_morning(string moment, long section, long unixSeconds)
    {
        var clock = new TestClock
        {
            Now = DateTimeOffset.Parse(moment, CultureInfo.InvariantCulture),
            Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null),
        };
        using var game = TestGame.Empty(new TestSetup { Clock = clock });

        Assert.Equal((section, unixSeconds), (GTools.TimeSectionByLocal(), GTools.GetUnixTimestampWithUtc()));
    }

    [Fact]
    public void Time_left_is_cut_to_its_largest_units()
    {
        using var game = TestGame.WithManagers();

        // Smaller units are cut, not rounded: 90,061 seconds is 1d 1h 1m 1s and shows as "1d 1h".
        long[] seconds = [-1, 0, 59, 60, 3599, 3659, 86_399, 90_061];
        Assert.Equal(
            ["", "", "Under a minute", "1 min", "59 min", "1h 0m", "23h 59m", "1d 1h"],
            seconds.Select(GTools.LeftTimeString)
        );
    }

    [Fact]
    public void The_steady_clock_ignores_a_change_of_the_device_time()
    {
        using var game = TestGame.Empty();
        var start = Common.NowTime();

        // Setting Now moves the device time alone, while Jump also moves the steady clock, so one
        // minute is counted and the three days are not.
        game.Clock.Now += TimeSpan.FromDays(3);
        game.Clock.Jump(TimeSpan.FromMinutes(1));

        Assert.Equal(start.AddMinutes(1), Common.NowTime());
    }
}
