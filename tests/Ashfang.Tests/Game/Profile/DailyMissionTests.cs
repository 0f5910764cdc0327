/*
 * Runs daily missions and attendance against a small fixed pool instead of the shipped rows.
 * ShowHome draws or reloads the day's set, the WriteAbout calls and balance changes report
 * progress, and the results are read from cachedSDM, cachedSAM and the alarm string. A restart
 * brings the shipped tables back, so tests that go on with the pool use RestartWithPool, which
 * puts it in place before the set is read.
 */
using Ashfang.Game.Data;
using Ashfang.Game.Profile;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Tests.Game.Profile;

public sealed class DailyMissionTests : ProfileTest
{
    public DailyMissionTests() => UsePool();

    [Fact]
    public void TheShippedPoolAlwaysGivesSixWordedMissionsByGrade()
    {
        // Drops the pool that the constructor put in, so the shipped rows are drawn here.
        Restart();
        for (var day = 0; day < 60; day++)
        {
            SetClock(day, "12:00:00");
            ShowHome();

            var rows = Missions.dailyMissions.ConvertAll(mission => mission.missionDailyData);
            Assert.Equal([1, 1, 1, 2, 3, 9], rows.Select(row => (int)row.grade));
            // The grade 2 mission must differ in type from the three of grade 1 before it.
            Assert.DoesNotContain(rows[3].missionType, rows.Take(3).Select(row => row.missionType));
            Assert.All(Missions.dailyMissions, mission => Assert.Contains(' ', mission.GetContent()));
        }
    }

    /// <summary>
    /// A mission day starts at 05:00 local time. One second earlier on day 1 still belongs to day 0
    /// and keeps the kill, 03:00 on day 400 is long past it, and a clock three days back keeps the
    /// set.
    /// </summary>
    [Theory]
    [InlineData(1, "04:59:59", 1)]
    [InlineData(1, "05:00:00", 0)]
    [InlineData(400, "03:00:00", 0)]
    [InlineData(-3, "12:00:00", 1)]
    public void TheSetIsReplacedOnlyByALaterDay(int day, string time, int killsKept)
    {
        ShowHome();
        Kill(eZombieWalker);

        SetClock(day, time);
        RestartWithPool();

        Assert.Equal(killsKept, Mission(1).cachedSDM.currentValue);
    }

    [Fact]
    public void EachKindCountsOnlyItsOwnReports()
    {
        Save.SetCharacterLevel(8);
        ShowHome();

        Kill(eZombieRunner);
        Kill(eZombieWalker);
        Missions.WriteAboutStageClear(1020, 30);
        Missions.WriteAboutStageClear(1030, 30);
        Missions.WriteAboutUse(eSlotRangePrimary);
        Missions.WriteAboutUse(eBoostExHP);
        Missions.WriteAboutUpgrade(eDropHealth);
        Missions.WriteAboutUpgrade(eGunSG);
        Save.AddSoftCurrency(3000);
        Save.SubSoftCurrency(2000);
        Save.AddSoftCurrency(3000);

        // Of the two kills, clears, uses and upgrades, just one each fits its mission. Mission 6
        // stays at 0 although mission 5 has reached its target of 1, because it counts claimed
        // rewards and not completions.
        Assert.Equal([1, 1, 1, 4000, 1, 0], Enumerable.Range(1, 6).Select(id => Mission(id).cachedSDM.currentValue));
        Assert.Equal("Clear stage 1-3", Mission(2).GetContent());
    }

    [Fact]
    public void ARewardIsPaidOnceAndClaimsAddUpAcrossARestart()
    {
        Save.SetCharacterLevel(12);
        ShowHome();
        Assert.Equal("!", Missions.GetDailyAlarmString());
        Assert.False(Missions.TryPayDailyMission(Mission(1)));
        Kill(eZombieWalker);
        Kill(eZombieWalker);
        Missions.WriteAboutUpgrade(eGunSG);
        // Two rewards wait to be claimed: mission 1 with 2 of 2 kills and mission 5 with 1 of 1
        // upgrade.
        Assert.Equal("2", Missions.GetDailyAlarmString());

        Assert.True(Missions.TryPayDailyMission(Mission(1)));
        Assert.False(Missions.TryPayDailyMission(Mission(1)));
        Assert.Equal(120, Save.softCurrency);

        RestartWithPool();
        // The claim of mission 1 came back from the store, so this second claim brings mission 6
        // to its target of 2.
        Assert.True(Missions.TryPayDailyMission(Mission(5)));
        Assert.True(Missions.TryPayDailyMission(Missions.GetDailyMissionComplete()));
        Assert.Equal(7, Save.hardCurrency);
        // Missions 2 and 3 are still open, but the alarm falls silent once the completion reward
        // is claimed.
        Assert.Equal("", Missions.GetDailyAlarmString());
    }

    [Fact]
    public void CompletionsDuringAStageAreCountedInsteadOfAnnounced()
    {
        ShowHome();
        var announced = 0;
        Missions.onShortDailyAlarm += () => announced++;

        Missions.BeginStageMissions([]);
        Kill(eZombieWalker);
        Kill(eZombieWalker);
        // The second kill completed mission 1, so this third one must not count as another
        // completion.
        Kill(eZombieWalker);
        Assert.Equal((1, 0), (Missions.dialyNumDuringStagePlay, announced));

        Missions.EndStageMissions();
        Missions.WriteAboutUpgrade(eGunSG);
        // The upgrade completes mission 5 after the stage has ended: it is announced, and the
        // count of the stage stays at 1.
        Assert.Equal((1, 1), (Missions.dialyNumDuringStagePlay, announced));
    }

    [Fact]
    public void UpgradesAreNotAskedOfAPlayerWhoHasBoughtMany()
    {
        // Row 7 competes with the upgrade row 5 for the single grade 3 place, which is index 4 of
        // the set.
        Tables.missionDailyPack.Add(Row(7, 3, eMissionDailyKillZombie, eMissionRecvKillZombie, "eZombieAny 9"));
        foreach (var gun in (int[])[201, 301, 401])
            Save.AddItem(gun, lv: 10, num: 1, expiration: 0);

        // One day could give row 7 even with row 5 still in the draw, so twenty sets are drawn.
        for (var day = 0; day < 20; day++)
        {
            SetClock(day, "12:00:00");
            ShowHome();
            Assert.Equal(7, Missions.dailyMissions[4].missionDailyData.missionID);
        }
    }

    /// <summary>
    /// The first case lacks the kill count, the second gives the stamina reward one number instead
    /// of two, and the third has no reward at all.
    /// </summary>
    [Theory]
    [InlineData("eZombieWalker", "eMDRStamina 1 2")]
    [InlineData("eZombieWalker 2", "eMDRStamina 1")]
    [InlineData("eZombieWalker 2", null)]
    public void AMalformedRowIsSkippedAndLogged(string args, string? reward)
    {
        Tables.missionDailyPack[0] = Row(1, 1, eMissionDailyKillZombie, eMissionRecvKillZombie, args, reward);

        ShowHome();
        // A report must still pass through the five remaining missions without failing on the
        // skipped one.
        Kill(eZombieWalker);

        Assert.Equal(5, Missions.dailyMissions.Count);
        Assert.Contains("mission 1 ", Assert.Single(Warnings));
    }

    [Fact]
    public void ASavedRecordWithoutItsRewardIsSkippedAndTheOthersGoOn()
    {
        ShowHome();
        Kill(eZombieWalker);
        // Damages only the saved record. After the restart mission 3 is left out, while mission 1
        // keeps its one kill, which shows that the set was reloaded and not drawn again.
        Mission(3).cachedSDM.properties.Remove(DailyMissionProperty.RewardQty);
        Save.ChangedSavedDialyMission();

        RestartWithPool();

        Assert.Equal((5, 1), (Missions.dailyMissions.Count, Mission(1).cachedSDM.currentValue));
        Assert.Contains("mission 3 ", Assert.Single(Warnings));
    }

    /// <summary>
    /// Attendance needs both a clear and a later day, with the same 05:00 start. It moves by one
    /// step however long the player stays away, so 400 days lead to day 2, or leave day 1 standing
    /// when no stage was cleared.
    /// </summary>
    [Theory]
    [InlineData(true, 1, "04:59:59", 1)]
    [InlineData(true, 1, "05:00:00", 2)]
    [InlineData(true, 400, "12:00:00", 2)]
    [InlineData(true, -3, "12:00:00", 1)]
    [InlineData(false, 400, "12:00:00", 1)]
    public void AttendanceMovesOnAfterADayWithAClear(bool clearsAStage, int day, string time, int attendanceDay)
    {
        ShowHome();
        if (clearsAStage)
            Missions.WriteAboutStageClear(1010, 30);

        SetClock(day, time);
        RestartWithPool();

        Assert.Equal(attendanceDay, Missions.cachedSAM!.day);
        Assert.Equal(clearsAStage && attendanceDay == 1, Missions.IsAttendanceCompletion());
    }

    [Fact]
    public void EveryAttendanceDayOfTwoCyclesPaysOnce()
    {
        for (var day = 0; day < 2 * Tables.GetDailyAttendanceCount(); day++)
        {
            SetClock(day, "12:00:00");
            ShowHome();
            Assert.False(Missions.TryPayTodayAttendanceReward());
            Missions.WriteAboutStageClear(1010, 30);
            var wealth = Wealth();

            Assert.True(Missions.TryPayTodayAttendanceReward());
            Assert.False(Missions.TryPayTodayAttendanceReward());

            // The row at index 0 is not paid here. With a count of 8, days 0 to 6 take rows 1 to 7
            // and day 7 starts again at row 1.
            var row = Tables.dailyAttendacePack[day % (Tables.GetDailyAttendanceCount() - 1) + 1];
            Assert.Equal(wealth + row.rewardQty, Wealth());
        }

        // Adds coins, hard currency and item counts together, so one comparison fits whatever kind
        // of reward the row holds.
        long Wealth() => Save.softCurrency + Save.hardCurrency + Save.invs.Sum(entry => entry.num);
    }

    /// <summary>
    /// Splits args at single spaces, as "eZombieWalker 2" into two entries. A null reward gives an
    /// empty list, which the malformed-row test needs.
    /// </summary>
    private static MissionDailyData Row(
        int id,
        short grade,
        GameEnums type,
        GameEnums receives,
        string args,
        string? reward = "eMDRBoostItem 1"
    ) =>
        new()
        {
            missionID = id,
            grade = grade,
            missionType = type,
            recvType = receives,
            nameKey = "Daily_ClearTarget",
            args = args.Split(' '),
            rewards = reward is null ? [] : [reward],
        };

    private void UsePool()
    {
        // Holds three rows of grade 1 and one each of grades 2, 3 and 9, exactly what a set takes.
        // All six are therefore drawn whatever the order, and tests can rely on finding them by
        // ID.
        Tables.missionDailyPack.Clear();
        Tables.missionDailyPack.AddRange(
            Row(1, 1, eMissionDailyKillZombie, eMissionRecvKillZombie, "eZombieWalker 2", "eMDRSoftCurrency, 4, 4"),
            Row(2, 1, eMissionDailyClearStage, eMissionRecvClearStage, "eTargetStage 1030 1039 3"),
            Row(3, 1, eMissionDailyUseBoost, eMissionRecvUse, "eBoostAny 3"),
            Row(4, 2, eMissionDailyCollectSoftCurrency, eMissionRecvChangedSoftCurrency, "500"),
            Row(5, 3, eMissionDailyUpgradeWeapon, eMissionRecvUpgrade, "1"),
            Row(6, 9, eMissionDailyComplete, eMissionRecvCompleteDailyMission, "2", "eMDRHardCurrency, 7, 7")
        );
    }

    private void RestartWithPool()
    {
        Restart();
        UsePool();
        ShowHome();
    }

    /// <summary>
    /// Looks the mission up anew on each call, since a restart replaces the objects, and throws
    /// when the ID is missing or doubled.
    /// </summary>
    private DailyMission Mission(int id) => Missions.dailyMissions.Single(mission => mission.cachedSDM.missionID == id);

    private void Kill(GameEnums zombie) => Missions.WriteAboutKillZombie(zombie, eDamageOwnerBullet, eGunPistol);
}
