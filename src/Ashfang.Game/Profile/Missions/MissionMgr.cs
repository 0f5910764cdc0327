using Ashfang.Game.App;
using Ashfang.Game.Data;

namespace Ashfang.Game.Profile;

/// <summary>
/// Turns the game's progress reports into progress on stage missions, daily missions and attendance.
/// This file: the missions of a stage play, and the lobby's daily badge.
/// </summary>
public sealed partial class MissionMgr : Component
{
    /// <summary>A stage with this many stars may be left to auto-play.</summary>
    public const int StarsForAutoPlay = 3;

    /// <summary>The missions of the current play, or of the last one.</summary>
    public readonly List<StageMission> playMissions = [];

    public event Action onChangedDailyAlarm = delegate { };

    /// <summary>A daily mission was completed outside a stage.</summary>
    public event Action onShortDailyAlarm = delegate { };

    public bool isPlayingStage { get; private set; }

    /// <summary>Daily missions completed since the last play began.</summary>
    public int dialyNumDuringStagePlay { get; private set; }

    private static SaveGameMgr Save => GApp.Instance.sgMgr;

    private static DataMgr Tables => GApp.Instance.dataMgr;

    public void Ready() => Save.onChangedSoftCurrency += WriteAboutChangeSoftCurrency;

    public void BeginStageMissions(IEnumerable<int> missionIDs)
    {
        isPlayingStage = true;
        dialyNumDuringStagePlay = 0;
        playMissions.Clear();
        foreach (var missionID in missionIDs)
        {
            if (StageMissionFactory.CreateWithReady(missionID) is not { } mission)
                continue;
            if (Save.IsCompletionMission(missionID))
                mission.IncludeStatus(MSUtil.Done);
            playMissions.Add(mission);
        }
    }

    public void EndStageMissions() => isPlayingStage = false;

    /// <summary>This stage's stars: those of earlier plays and those met in this one.</summary>
    public int CountCompletedMission() => playMissions.Count(mission => MSUtil.Has(mission.status, MSUtil.Done));

    /// <summary>Records the missions newly met in a successful play, and answers them for payment.</summary>
    public List<CompleteMission> GetCompletedMissionStage()
    {
        var newStars = playMissions
            .Where(mission => MSUtil.IsClaimable(mission.status))
            .Select(mission => new CompleteMission { missionID = mission.missionData.missionID })
            .Where(star => !Save.IsCompletionMission(star.missionID))
            .ToList();
        Save.AddCompletionMissions(newStars);
        return newStars;
    }

    public void OnChangedAlarm()
    {
        GApp.Instance.slMgr.IncTempStatus(TempStatus.eTempHasAlarmDaily);
        onChangedDailyAlarm();
    }

    public void OnShortDailyAlarm() => onShortDailyAlarm();

    /// <summary>The number of rewards waiting, "!" on a day with nothing done yet, or nothing.</summary>
    public string GetDailyAlarmString()
    {
        if (!GApp.Instance.slMgr.HasTempStatus(TempStatus.eTempHasAlarmDaily))
            return "";

        var statuses = dailyMissions.ConvertAll(mission => mission.cachedSDM.status);
        statuses.Add(cachedSAM?.status ?? MissionStatus.eNone);
        var waiting = statuses.Count(MSUtil.IsClaimable);
        if (waiting > 0)
            return GTools.TryStringFormat("{0}", waiting);
        return statuses.Exists(status => MSUtil.Has(status, MSUtil.Done)) ? "" : "!";
    }
}
