/*
 * Reads stage missions into a dictionary by id, and daily missions and attendance days into public
 * lists. The two mission readers gather numbered reward columns until one is missing or unusable,
 * then drop a mission whose id is not positive. Attendance rows are all kept and sorted by day
 * after loading. A caller turns a day into a list position with DayToDailyAttendanceIndex and
 * passes that to GetDailyAttendanceByIndex.
 */
using Ashfang.Game.App;

namespace Ashfang.Game.Data;

// Stage missions, daily missions and attendance. Every column is optional, and the first row of an id wins.
public sealed partial class DataMgr
{
    public readonly List<MissionDailyData> missionDailyPack = [];

    /// <summary>Sorted by day.</summary>
    public readonly List<DailyAttendance> dailyAttendacePack = [];

    private const int MaxStageMissionRewards = 3;

    private readonly Dictionary<int, MissionData> _missionStagePack = [];

    public MissionData? GetMissionData(int missionID) => _missionStagePack.GetValueOrDefault(missionID);

    public MissionDailyData? GetMissionDailyData(int missionID) =>
        missionDailyPack.Find(mission => mission.missionID == missionID);

    /// <summary>
    /// A negative index or one past the end gives null, which also covers index 0 of an empty
    /// table.
    /// </summary>
    public DailyAttendance? GetDailyAttendanceByIndex(int index) => dailyAttendacePack.ElementAtOrDefault(index);

    public int GetDailyAttendanceCount() => dailyAttendacePack.Count;

    /// <summary>The row of an attendance day. Row 0 is day 0; the days from 1 on cycle through the other rows.</summary>
    public int DayToDailyAttendanceIndex(int day)
    {
        // Row 0 stands outside the cycle, so 8 rows give a cycle of 7. Positions match days only
        // while the sorted days run 0, 1, 2 and on without gaps or repeats.
        var cycle = dailyAttendacePack.Count - 1;
        if (day < cycle)
            return day;
        // With a cycle of 7, day 7 gives 6 % 7 + 1 = 7 and day 8 gives 7 % 7 + 1 = 1. The test of
        // cycle avoids a division by zero when there is just one row.
        return cycle > 0 ? (day - 1) % cycle + 1 : 0;
    }

    private IEnumerator<Wait> LoadMissionStageXML() =>
        LoadTable(DesignTable.MissionStage, ReadStageMission, _missionStagePack.Clear);

    private IEnumerator<Wait> LoadMissionDailyXML() =>
        LoadTable(DesignTable.MissionDaily, ReadDailyMission, missionDailyPack.Clear);

    private IEnumerator<Wait> LoadMissionAttendanceXML() =>
        LoadTable(
            DesignTable.MissionAttendance,
            ReadAttendance,
            dailyAttendacePack.Clear,
            () => dailyAttendacePack.Sort((a, b) => a.day.CompareTo(b.day))
        );

    private void ReadStageMission(TableRow row)
    {
        var mission = new MissionData
        {
            missionID = row.Optional("ID").Int,
            missionType = row.Optional("TYPE").Enum,
            recvType = row.Optional("RECV_TYPE").Enum,
            args = row.Optional("ARGS").List(GCVs.SEP_COMA_SPACE_TAB),
            nameKey = row.Optional("NAMEKEY").Text,
        };
        for (var i = 1; i <= MaxStageMissionRewards; i++)
        {
            // A reward needs at least two numbers, of which the first, the item id, is positive;
            // further numbers are ignored. The first column that fails ends the loop, so an empty
            // REWARD2 hides REWARD3.
            if (
                row.Optional($"REWARD{i}").Ints(GCVs.SEP_COMA_SPACE_TAB).ToArray()
                is not [> 0 and var itemID, var qty, ..]
            )
                break;
            mission.rewards.Add(new ItemIDQty(itemID, qty));
        }

        if (mission.missionID > 0)
            _missionStagePack.TryAdd(mission.missionID, mission);
    }

    private void ReadDailyMission(TableRow row)
    {
        var mission = new MissionDailyData
        {
            missionID = row.Optional("ID").Int,
            grade = row.Optional("GRADE").Short,
            missionType = row.Optional("TYPE").Enum,
            recvType = row.Optional("RECV_TYPE").Enum,
            args = row.Optional("ARGS").List(GCVs.SEP_COMA_SPACE_TAB),
            nameKey = row.Optional("NAMEKEY").Text,
        };
        // There is no fixed limit here: columns are read from REWARD1 upwards until one has no
        // text, and the rewards stay as unparsed text.
        for (var i = 1; row.Optional($"REWARD{i}").Text is { Length: > 0 } reward; i++)
            mission.rewards.Add(reward);

        if (mission.missionID > 0 && GetMissionDailyData(mission.missionID) is null)
            missionDailyPack.Add(mission);
    }

    private void ReadAttendance(TableRow row) =>
        dailyAttendacePack.Add(
            new DailyAttendance
            {
                day = row.Optional("DAY").Int,
                grade = row.Optional("GRADE").Short,
                rewardID = row.Optional("REWARD_ID").Int,
                rewardQty = row.Optional("REWARD_QTY").Int,
            }
        );
}
