/*
 * Drives the achievement tallies through AchieveKeeper and the save, then reads both ends: Record
 * gives the tally and state kept in the save, Unlocked gives what the scripted service received at
 * 100 percent. A report needs a sign-in first, so the tests that never call SignIn can expect
 * Complete at most, without the Reported flag.
 */
using Ashfang.Game.Profile;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Tests.Game.Profile;

public sealed class AchievementTests : ProfileTest
{
    private const AchieverState Reported = AchieverState.Complete | AchieverState.Reported;

    private AchieveKeeper Keeper => App.achieveKeeper;

    private IEnumerable<string> Unlocked =>
        Service.Progress.Where(report => report.Progress == 100).Select(report => report.AchievementId);

    [Fact]
    public void ATallyCompletesAtItsTargetAndIsReportedOnce()
    {
        SignIn();

        Keeper.KilledZombie(eZombieWalker, 99);
        Assert.Empty(Unlocked);
        Keeper.KilledZombie(eZombieRunner, 1);
        // Both zombie kinds feed kills_100: 99 + 1 reaches 100, and this further kill neither
        // raises curValue to 101 nor sends a second report.
        Keeper.KilledZombie(eZombieRunner, 1);

        Assert.Equal(["kills_100"], Unlocked);
        Assert.Equal((100, Reported), (Record("kills_100").curValue, Record("kills_100").dataState));
        Assert.Equal(0, Record("boomers").curValue);
    }

    [Fact]
    public void IncomeAndSpendingAreTalliedApart()
    {
        Save.AddSoftCurrency(400);
        Save.SubSoftCurrency(300);
        Save.AddSoftCurrency(500);

        Assert.Equal((900, -300), (Record("earned").curValue, Record("spent").curValue));
    }

    [Fact]
    public void AnEpisodeCompletesWithTheWinOfItsLastOpenStage()
    {
        foreach (var stage in Tables.GetStageIDsByEpisodeID(1)!)
        {
            Save.AddStageACL(stage.stageID);
            // On the last pass the other stages are already won, yet the episode stays in
            // progress, because this stage's own success is saved only two lines below. Naming a
            // stage in the call does not make it won.
            Keeper.ClearedEpisode(1, stage.stageID);
            Assert.Equal(AchieverState.InProgress, Record("episode_1").dataState);
            Save.UpdateStageACL(stage.stageID, successCount: 1, failureCount: 0);
        }

        Keeper.ClearedEpisode(1, 1010);

        Assert.Equal(AchieverState.Complete, Record("episode_1").dataState);
    }

    [Fact]
    public void WhatWasMetOfflineOrWithoutAnEventIsReportedAfterSignInOncePerRun()
    {
        Keeper.Used(eControlThrow, 50);
        Save.AddItem(102, lv: 1, num: 1, expiration: 0);
        Save.AddItem(103, lv: 1, num: 1, expiration: 0);
        Keeper.SyncCompletionAchievers();
        SignIn();

        Service.AcceptsReports = false;
        Keeper.SyncCompletionAchievers();
        Service.AcceptsReports = true;
        // The refused attempt has used up this run's one try, so guns_3 stays Complete until the
        // restart allows another.
        Keeper.SyncCompletionAchievers();
        Assert.Equal(AchieverState.Complete, Record("guns_3").dataState);

        Restart();
        SignIn();
        Keeper.SyncCompletionAchievers();

        Assert.Equal(["grenades", "guns_3", "pistols"], Unlocked.Order());
        Assert.Equal(Reported, Record("grenades").dataState);
    }

    private AchieverData Record(string id) => Save.GetAchieverData(id)!;
}
