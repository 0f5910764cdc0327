/*
 * Moves the still clock backwards and checks that nothing is gained or locked by it: claims, free
 * food, offers and timed items are set up at a later time, then read again at an earlier one.
 * Restart reloads the state from the store, and ShowHome has to follow it before missions or
 * attendance are read.
 */
using Ashfang.Game.Data;
using Ashfang.Game.Profile;

namespace Ashfang.Tests.Game.Profile;

public sealed class ClockSetBackTests : ProfileTest
{
    private const int FirstStageOfAnyPack = 1030;

    private SaveLightMgr Light => App.slMgr;

    [Fact]
    public void ADayThatTheClockWentBackFromLastsOnlyUntilTheNextFiveInTheMorning()
    {
        ShowHome();
        Missions.WriteAboutStageClear(1010, 30);

        // A week ahead the player claims everything, eats a free meal and is made an offer.
        SetClock(7, "12:00:00");
        Restart();
        ShowHome();
        foreach (var mission in Missions.dailyMissions)
            mission.cachedSDM.status = MSUtil.Done;
        // The statuses were set directly on the cached records, so they must be saved here or the
        // restart below would lose them.
        Save.ChangedSavedDialyMission();
        Missions.WriteAboutStageClear(1010, 30);
        Assert.True(Missions.TryPayTodayAttendanceReward());
        Assert.True(Light.TryConsumeFreeChargingStamina());
        Assert.True(App.promotionMgr.UpdatePromotionPack(FirstStageOfAnyPack));
        var offerTime = App.promotionMgr.cachedPromotionPack!.exposureTime;

        // Then back to the right day: what was had today stays had, and the offer and the wait start afresh.
        SetClock(0, "12:00:00");
        Restart();
        ShowHome();
        Assert.False(App.promotionMgr.UpdatePromotionPack(FirstStageOfAnyPack));
        // The end of the offer is counted again from the present time. Kept as it was, it would
        // lie a week further ahead.
        Assert.Equal(Now + offerTime, App.promotionMgr.cachedSpd.exposureTime);
        Assert.All(Missions.dailyMissions, mission => Assert.True(mission.HasStatus(MissionStatus.ePaid)));
        // The clear on day 0 moved attendance on to day 2 a week ahead, and that paid day 2 is
        // still the current one.
        Assert.Equal((2, MSUtil.Done), (Missions.cachedSAM!.day, Missions.cachedSAM.status));
        Assert.False(Light.TryConsumeFreeChargingStamina());
        Pass(Tables.conf.staminaChargingTimePeriod);
        Assert.True(Light.TryConsumeFreeChargingStamina());

        SetClock(1, "05:00:00");
        Restart();
        ShowHome();
        Assert.DoesNotContain(Missions.dailyMissions, mission => mission.HasStatus(MSUtil.Done));
        Assert.Equal((3, (MissionStatus)0), (Missions.cachedSAM!.day, Missions.cachedSAM.status));
        Assert.Equal(Tables.conf.staminaChargingTimeMax, Light.staminaFreeChargingRemainAmt);

        Pass(offerTime);
        Assert.Equal("", App.promotionMgr.TryViewPackageName());
    }

    [Theory]
    [InlineData(UnlimitedFood, false)]
    [InlineData(RewardBuff, false)]
    [InlineData(UnlimitedFood, true)]
    [InlineData(RewardBuff, true)]
    public void ABoughtTimedItemGainsNothingFromAClockSetBack(int itemID, bool isRestarted)
    {
        const long Lasts = 600;
        var entry = Save.AddItem(itemID, lv: 1, num: 1, expiration: Lasts)!;
        Pass(100);
        // This sweep runs at second 100, when 500 of the 600 seconds are left.
        Save.TryRemoveExpirationItems();

        Pass(-Day);
        if (isRestarted)
            Restart();
        Save.TryRemoveExpirationItems();
        entry = Save.FindInvItemByID(itemID)!;
        // With an unchanged end time this would be 500 + 86,400 seconds.
        Assert.Equal(Lasts - 100, entry.euts - Now);

        // A second one bought now still adds its whole time to what is left.
        Save.AddItem(itemID, lv: 1, num: 1, expiration: Lasts);
        // 500 left plus 600 bought makes 1100, and after exactly 1100 seconds the sweep removes
        // the item.
        Assert.Equal(2 * Lasts - 100, Save.FindInvItemByID(itemID)!.euts - Now);
        Pass(2 * Lasts - 100);
        Save.TryRemoveExpirationItems();
        Assert.Null(Save.FindInvItemByID(itemID));
    }

    [Fact]
    public void TheRewardedFoodComesBackAfterItsPeriodAlsoWhenTheClockWentBack()
    {
        Light.UpdateRewardStaminaVariation();
        var most = Light.staminaPromoRemainAmt;
        Assert.True(Light.TryConsomeRewardStamina());

        Pass(-Day);
        Light.UpdateRewardStaminaVariation();
        Assert.Equal(most - 1, Light.staminaPromoRemainAmt);
        // The wait runs from the set-back time, so one period is enough and the lost day is not
        // added to it.
        Pass(Tables.conf.staminaRewardPeriod);
        Light.UpdateRewardStaminaVariation();
        Assert.Equal(most, Light.staminaPromoRemainAmt);
    }
}
