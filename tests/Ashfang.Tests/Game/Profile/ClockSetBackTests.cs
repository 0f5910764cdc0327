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
        Assert.Equal(Now + offerTime, App.promotionMgr.cachedSpd.exposureTime);
        Assert.All(Missions.dailyMissions, mission => Assert.True(mission.HasStatus(MissionStatus.ePaid)));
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
}
