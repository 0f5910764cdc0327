/*
 * Takes the game's progress reports and passes them to stage missions, daily missions or both. The
 * public methods choose a receive type, a mission class and a write action; the two template
 * methods then deliver the report only to missions that match both and are not done. A stage
 * mission just records its progress, while a daily mission that becomes complete also goes through
 * AnnounceCompletion, which raises the alarms.
 */
using Ashfang.Game.Data;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Game.Profile;

// Routes each report to the open missions that listen for it. Reports come with every shot, so none allocates.
public sealed partial class MissionMgr
{
    public void WirteAboutControl(GameEnums controlType) =>
        WriteMissionStageTemplte(
            eMissionRecvControl,
            controlType,
            static (StageMissionControl mission, GameEnums kind) => mission.OnWrite(kind)
        );

    /// <summary>
    /// Stage missions need both damage owners to find the cause, since for a bullet the second one
    /// names the gun; daily missions look only at the zombie. The three values travel as a tuple so
    /// that the action can stay static and capture nothing.
    /// </summary>
    public void WriteAboutKillZombie(GameEnums zombieType, GameEnums damageOwner1, GameEnums damageOwner2)
    {
        WriteMissionStageTemplte<StageMissionKillZombie, (GameEnums Zombie, GameEnums Owner, GameEnums Gun)>(
            eMissionRecvKillZombie,
            (zombieType, damageOwner1, damageOwner2),
            static (mission, kill) => mission.OnWrite(kill.Zombie, kill.Owner, kill.Gun)
        );
        WriteMissionDailyTemplte(
            eMissionRecvKillZombie,
            zombieType,
            static (DailyMissionKillZombie mission, GameEnums kind) => mission.OnWrite(kind)
        );
    }

    public void WriteAboutKickZombie(GameEnums zombieType) =>
        WriteMissionStageTemplte(
            eMissionRecvKickZombie,
            zombieType,
            static (StageMissionKickZombie mission, GameEnums kind) => mission.OnWrite(kind)
        );

    /// <summary>
    /// Guns are reported here as well as boosts. The daily mission filters for the boost range
    /// itself, while a stage mission may count either.
    /// </summary>
    public void WriteAboutUse(GameEnums useType)
    {
        WriteMissionStageTemplte(
            eMissionRecvUse,
            useType,
            static (StageMissioneUse mission, GameEnums kind) => mission.OnWrite(kind)
        );
        WriteMissionDailyTemplte(
            eMissionRecvUse,
            useType,
            static (DailyMissionUseBoost mission, GameEnums kind) => mission.OnWrite(kind)
        );
    }

    public void WriteAboutStageClear(int stageID, float clearTime)
    {
        WriteMissionStageTemplte(
            eMissionRecvClearStage,
            clearTime,
            static (StageMissionClearTime mission, float seconds) => mission.OnWrite(seconds)
        );
        WriteMissionDailyTemplte(
            eMissionRecvClearStage,
            stageID,
            static (DailyMissionClearStage mission, int stage) => mission.OnWrite(stage)
        );
        // Does nothing if there is no attendance record or it is already complete, so only the
        // first clear of an attendance day changes it.
        CompleteAttendance();
    }

    public void WriteAboutHeroDamage(float curHealth, float maxHealth) =>
        WriteMissionStageTemplte<StageMissionDamage, (float Left, float Full)>(
            eMissionRecvDamage,
            (curHealth, maxHealth),
            static (mission, health) => mission.OnWrite(health.Left, health.Full)
        );

    /// <summary>
    /// Ready subscribes this to the saved game's currency event, whose signature explains the
    /// unused balance. Spending is reported too, and the mission counts a negative change as zero.
    /// </summary>
    public void WriteAboutChangeSoftCurrency(long softCurrency, long changedValue) =>
        WriteMissionDailyTemplte(
            eMissionRecvChangedSoftCurrency,
            changedValue,
            static (DailyMissionCollectSoftCurrency mission, long change) => mission.OnWrite(change)
        );

    public void WriteAboutUpgrade(GameEnums upgradeType) =>
        WriteMissionDailyTemplte(
            eMissionRecvUpgrade,
            upgradeType,
            static (DailyMissionUpgrade mission, GameEnums kind) => mission.OnWrite(kind)
        );

    /// <summary>
    /// Sent when a reward is paid, not when the mission's target is met, and sent again for paid
    /// missions after a restore. The receiver keeps a set of IDs, so a repeated one is not counted
    /// twice.
    /// </summary>
    public void WriteAboutCompleteDailyMission(int missionID) =>
        WriteMissionDailyTemplte(
            eMissionRecvCompleteDailyMission,
            missionID,
            static (DailyMissionComplete mission, int id) => mission.OnWrite(id)
        );

    /// <summary>
    /// Stars from earlier plays are marked done when the play begins, so those missions get no
    /// reports. The write action must not add to or clear playMissions, because that would break
    /// the enumeration.
    /// </summary>
    private void WriteMissionStageTemplte<T, TReport>(GameEnums recvType, TReport report, Action<T, TReport> write)
        where T : StageMission
    {
        foreach (var mission in playMissions)
        {
            if (
                mission is T listener
                && mission.missionData.recvType == recvType
                && !MSUtil.Has(mission.status, MSUtil.Done)
            )
                write(listener, report);
        }
    }

    private void WriteMissionDailyTemplte<T, TReport>(GameEnums recvType, TReport report, Action<T, TReport> write)
        where T : DailyMission
    {
        // By index: a listener to the alarms may show the home screen, which can draw a new day's set.
        for (var i = 0; i < dailyMissions.Count; i++)
        {
            if (
                dailyMissions[i] is not T mission
                || mission.missionDailyData.recvType != recvType
                || mission.HasStatus(MSUtil.Done)
            )
                continue;
            // Missions already done were skipped above, so finding eComplete after this write
            // means that this very report completed the mission. That keeps the announcement to
            // one per mission.
            write(mission, report);
            if (mission.HasStatus(MissionStatus.eComplete))
                AnnounceCompletion(mission);
        }
    }

    private void AnnounceCompletion(DailyMission mission)
    {
        mission.OnComplete();
        OnChangedAlarm();
        // During a play completions are only counted, from zero at each BeginStageMissions;
        // outside one the short alarm is raised at once.
        if (isPlayingStage)
            dialyNumDuringStagePlay++;
        else
            OnShortDailyAlarm();
    }
}
