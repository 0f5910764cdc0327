/*
 * Builds one row for each ordinary mission when the daily panel opens, and clears the grid again
 * when the list is hidden.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Data;

namespace Ashfang.Game.Lobby.Daily;

/// <summary>The list of today's missions, which is made anew each time it is shown.</summary>
public sealed class UIDailyMissionScrollView : Component
{
    public required Func<UIDailyMissionItem> prefabUIMissionDailyItem { get; init; }
    public required Grid grid { get; init; }

    public void OnEnableDailyMissionItems()
    {
        foreach (var mission in GApp.Instance.missionMgr.dailyMissions)
        {
            // The completion mission is left out because UIDailyMissionReward shows it in a box of
            // its own.
            if (mission.missionDailyData.missionType == GameEnums.eMissionDailyComplete)
                continue;
            var row = prefabUIMissionDailyItem();
            grid.Node.AddChild(row.Node);
            row.OnEnableByReady(mission);
        }
        grid.Reposition();
    }

    /// <summary>
    /// Rows are only ever added above, so without this the next showing would list them twice.
    /// </summary>
    protected override void OnDisable() => grid.Clear();
}
