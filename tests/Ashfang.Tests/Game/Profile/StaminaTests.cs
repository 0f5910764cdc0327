/*
 * Checks the three counters that refill with time: stamina, its free charges and the reward
 * counter. Tests move the clock with Pass or SetClock, then let the game run or restart so that
 * the elapsed time is credited. Besides the amount, many checks look at the time of the last
 * update, because that stamp carries the unfinished part of a period over to the next credit.
 */
namespace Ashfang.Tests.Game.Profile;

public sealed class StaminaTests : ProfileTest
{
    /// <summary>
    /// Run after the clock has moved, to give the game's own recharge check time to come round.
    /// </summary>
    private const float LongestWait = 5.1f;

    private long Period => Tables.conf.staminaChargeTime;

    [Fact]
    public void PointsReturnOneEachPeriodCountedFromTheFirstSpend()
    {
        Pass(Period / 2);
        Save.TryConsumeStamina(5, Now);
        Pass(Period - 1);
        // The second spend must not restart the period: one unit before its end nothing is back,
        // and one unit later the first point is.
        Save.TryConsumeStamina(1, Now);
        Game.Run(LongestWait);
        Assert.Equal(Save.maxStamina - 6, Save.stamina);

        Pass(1);
        Game.Run(LongestWait);

        Assert.Equal(Save.maxStamina - 5, Save.stamina);
    }

    [Fact]
    public void TimeAwayIsCreditedUpToTheMaximumAndKeepsTheUnfinishedPeriod()
    {
        Save.TryConsumeStamina(5, Now);
        Pass(2 * Period + 10);
        Restart();
        // Two whole periods return two of the five points. The ten left over stay credited, as the
        // stamp lies ten before now.
        Assert.Equal((Save.maxStamina - 3, Now - 10), (Save.stamina, Save.staminaUpdatedTime));

        // More periods than a 32-bit number holds.
        Tables.conf.staminaChargeTime = 1;
        Pass(100 * 365 * Day);
        Game.Run(LongestWait);

        Assert.Equal(Save.maxStamina, Save.stamina);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClockSetBackGivesNothingAndHoldsTheNextPointBackNoLongerThanAPeriod(bool restarts)
    {
        Save.TryConsumeStamina(5, Now);
        Pass(-Day);
        if (restarts)
            Restart();
        Game.Run(LongestWait);
        // The stamp was a day ahead of the clock and is pulled back to now; otherwise the next
        // point would take a day and a period.
        Assert.Equal((Save.maxStamina - 5, Now), (Save.stamina, Save.staminaUpdatedTime));

        Pass(Period);
        Game.Run(LongestWait);

        Assert.Equal(Save.maxStamina - 4, Save.stamina);
    }

    /// <summary>
    /// A period of zero cannot be divided by or used up step by step, so the run has to end with no
    /// points given.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void AChargeTimeOfNothingChargesNothingAndLetsTheFrameEnd(long chargeTime)
    {
        Tables.conf.staminaChargeTime = chargeTime;
        Save.TryConsumeStamina(5, Now);
        Pass(Day);
        Game.Run(2 * LongestWait);

        Assert.Equal(Save.maxStamina - 5, Save.stamina);
    }

    [Fact]
    public void FreeChargesHaveACooldownAndReturnAtFiveInTheMorningOnly()
    {
        var light = App.slMgr;
        Assert.True(light.TryConsumeFreeChargingStamina());
        // One unit short of the cooldown the charge is refused; at exactly the cooldown it is
        // granted.
        Pass(Tables.conf.staminaChargingTimePeriod - 1);
        Assert.False(light.TryConsumeFreeChargingStamina());
        Pass(1);
        Assert.True(light.TryConsumeFreeChargingStamina());

        Assert.Equal(2, UsedAt(day: 1, "04:59:59"));
        Assert.Equal(2, UsedAt(day: -1, "12:00:00"));

        // A clock set back makes that day today, so the next five in the morning is a new day.
        Assert.Equal(2, UsedAt(day: 0, "04:59:59"));
        Assert.Equal(0, UsedAt(day: 0, "05:00:00"));
        Assert.True(App.slMgr.HasFreeChargingStaminaTime());

        // Restarts at the given clock and counts the charges used. App.slMgr is read anew, since
        // light was taken before the restart.
        int UsedAt(int day, string time)
        {
            SetClock(day, time);
            Restart();
            return Tables.conf.staminaChargingTimeMax - App.slMgr.staminaFreeChargingRemainAmt;
        }
    }

    [Fact]
    public void TheRewardCounterRegainsWholePeriodsAndRestartsItsPeriodWhenSpentFromFull()
    {
        var light = App.slMgr;
        (Tables.conf.staminaRewardMax, Tables.conf.staminaRewardPeriod) = (5, 3600);
        // The counter holds nothing until its first update, which fills it to the maximum of 5.
        Assert.False(light.TryConsomeRewardStamina());
        light.UpdateRewardStaminaVariation();
        Assert.Equal(5, light.staminaPromoRemainAmt);

        Pass(10);
        var spentFromFull = Now;
        Assert.True(light.TryConsomeRewardStamina());
        Pass(10);
        Assert.True(light.TryConsomeRewardStamina());
        Assert.True(light.TryConsomeRewardStamina());
        // Three spends leave 2, and the period still runs from the first, the one made at full.
        Assert.Equal((2, spentFromFull), (light.staminaPromoRemainAmt, light.staminaPromoUpdatedTime));

        Pass(7300 - 10);
        light.UpdateRewardStaminaVariation();
        // In all 7300 have passed since that spend: two periods of 3600 add 2 points, and the
        // remaining 100 stay in the stamp.
        Assert.Equal((4, Now - 100), (light.staminaPromoRemainAmt, light.staminaPromoUpdatedTime));

        Restart();
        Assert.Equal((4, Now - 100), (App.slMgr.staminaPromoRemainAmt, App.slMgr.staminaPromoUpdatedTime));
    }
}
