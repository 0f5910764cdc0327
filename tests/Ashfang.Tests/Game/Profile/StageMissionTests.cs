/*
 * Checks how stage missions are judged, recorded as stars and put into words. Begin rewrites the
 * table row of one mission and starts it, so a test sets up its case with a type, a receiver and
 * an argument string. Events then go in through the WriteAbout methods, and the outcome is read
 * from the completed count, the collected stars or the logged warnings.
 */
using Ashfang.Game.Data;
using Ashfang.Game.Profile;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Tests.Game.Profile;

public sealed class StageMissionTests : ProfileTest
{
    private const int MissionID = 1011;

    /// <summary>
    /// Every row is judged against the same play, and many come in pairs around a limit. The reload
    /// mission that listens for use instead of control stays unmet, because the receiver has to
    /// match the event as well as the arguments.
    /// </summary>
    [Theory]
    [InlineData(eMissionKillZombie, eMissionRecvKillZombie, "eZombieAny 3 eKillByAny", true)]
    [InlineData(eMissionKillZombie, eMissionRecvKillZombie, "eZombieAny 4 eKillByAny", false)]
    [InlineData(eMissionKillZombie, eMissionRecvKillZombie, "eZombieWalker 1 eGunSG", true)]
    [InlineData(eMissionKillZombie, eMissionRecvKillZombie, "eZombieWalker 2 eGunSG", false)]
    [InlineData(eMissionKillZombie, eMissionRecvKillZombie, "eZombieWalker 1 eDamageOwnerKick", true)]
    [InlineData(eMissionKickZombie, eMissionRecvKickZombie, "eZombieAny 1", true)]
    [InlineData(eMissionKickZombie, eMissionRecvKickZombie, "eZombieRunner 1", false)]
    [InlineData(eMissionControl, eMissionRecvControl, "eControlReload 1", true)]
    [InlineData(eMissionControl, eMissionRecvControl, "eControlKick 1", false)]
    [InlineData(eMissionControl, eMissionRecvUse, "eControlReload 1", false)]
    [InlineData(eMissionUse, eMissionRecvUse, "eBoostAny 1", true)]
    [InlineData(eMissionUse, eMissionRecvUse, "eBoostExHP 1", false)]
    [InlineData(eMissionClearTime, eMissionRecvClearStage, "121", true)]
    [InlineData(eMissionClearTime, eMissionRecvClearStage, "120", false)]
    [InlineData(eMissionDamage, eMissionRecvDamage, "0.1", true)]
    [InlineData(eMissionDamage, eMissionRecvDamage, "0.09", false)]
    public void OnePlayMeetsSomeMissionsAndNotOthers(GameEnums type, GameEnums receives, string args, bool isMet)
    {
        Begin(type, receives, args);

        Missions.WriteAboutUse(eSlotRangeSecondary);
        Missions.WirteAboutControl(eControlReload);
        Missions.WriteAboutKickZombie(eZombieWalker);
        // The shotgun is in hand, but the kill is a kick: it counts for eDamageOwnerKick and not
        // for eGunSG, which leaves one walker for the gun.
        Missions.WriteAboutKillZombie(eZombieWalker, eDamageOwnerKick, eGunSG);
        Missions.WriteAboutKillZombie(eZombieWalker, eDamageOwnerBullet, eGunSG);
        Missions.WriteAboutKillZombie(eZombieRunner, eDamageOwnerBullet, eGunSG);
        // A barrier is no zombie: with it left out the play has three kills, so a mission for
        // three is met and one for four is not.
        Missions.WriteAboutKillZombie(eBarrierSpike, eDamageOwnerBullet, eGunSG);
        // Going from 100 to 90 is a loss of 0.1. That meets a limit of 0.1 exactly, while 0.09 is
        // exceeded.
        Missions.WriteAboutHeroDamage(90, 100);
        // A clear time equal to the limit is too slow: 120 fails against 120 and passes against
        // 121.
        Missions.WriteAboutStageClear(1010, 120);

        Assert.Equal(isMet ? 1 : 0, Missions.CountCompletedMission());
    }

    [Fact]
    public void AStarIsRecordedOnlyWhenCollectedAndNeverTwice()
    {
        Begin(eMissionClearTime, eMissionRecvClearStage, "60");
        Missions.WriteAboutStageClear(1010, 30);
        // Meeting the mission records nothing yet; the star is saved when GetCompletedMissionStage
        // collects it.
        Assert.Equal(0, Save.CountCompletionMission());

        Assert.Equal(MissionID, Assert.Single(Missions.GetCompletedMissionStage()).missionID);
        Assert.Empty(Missions.GetCompletedMissionStage());

        // On a second start the mission counts as completed from the saved record, before any
        // event, but there is no new star to collect.
        Missions.BeginStageMissions([MissionID]);
        Assert.Equal(1, Missions.CountCompletedMission());
        Assert.Empty(Missions.GetCompletedMissionStage());
    }

    /// <summary>
    /// Two rows have words where a number belongs, one lacks its third argument, and one has a type
    /// that makes no mission.
    /// </summary>
    [Theory]
    [InlineData(eMissionClearTime, "soon")]
    [InlineData(eMissionDamage, "half")]
    [InlineData(eMissionKillZombie, "eZombieAny 3")]
    [InlineData(eMissionDummy, "1")]
    public void AMalformedRowIsSkippedAndLogged(GameEnums type, string args)
    {
        Begin(type, eMissionRecvDummy, args);

        Assert.Empty(Missions.playMissions);
        Assert.Contains($"{MissionID}", Assert.Single(Warnings));
    }

    [Theory]
    [InlineData(eMissionDamage, "Mission_Damage", "0.3", " 30%")]
    [InlineData(eMissionKillZombie, "Mission_KillWith", "one 6 other", "other: kill 6 one")]
    public void TheTextTakesItsValuesFromTheRow(GameEnums type, string nameKey, string args, string expected)
    {
        // The words one and other are placeholders that reach the text unchanged, which shows
        // where each argument lands: third, second, first.
        var row = Begin(type, eMissionRecvDummy, args);

        row.nameKey = nameKey;
        Assert.Contains(expected, StageMissionFactory.CreateContent(MissionID));

        row.nameKey = "NoSuchText";
        Assert.Equal("", StageMissionFactory.CreateContent(MissionID));
    }

    private MissionData Begin(GameEnums type, GameEnums receives, string args)
    {
        // The row is changed in place in the table, where the mission code looks it up by id, so
        // it must be filled before BeginStageMissions. Callers get the same row back for further
        // edits.
        var row = Tables.GetMissionData(MissionID)!;
        (row.missionType, row.recvType, row.args) = (type, receives, args.Split(' '));
        Missions.BeginStageMissions([MissionID]);
        return row;
    }
}
