using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.Ready;

namespace Ashfang.Game.Stage.Hud.Panels;

/// <summary>The missions of the running stage. The rows are made once and refreshed whenever the list is shown.</summary>
public sealed class UIMissionScrollView : Component
{
    public required Template missionItem { get; init; }
    public required Grid grid { get; init; }

    private readonly List<UIMissionItem1> rows = [];

    protected override void OnEnable()
    {
        if (GApp.Current?.missionMgr is not { } missions)
            return;
        foreach (var mission in missions.playMissions.Skip(rows.Count))
        {
            var row = missionItem.Instantiate(grid.Node).Require<UIMissionItem1>();
            row.missionData = mission.missionData;
            rows.Add(row);
        }
        foreach (var row in rows)
            UIReadyPanel1.SetMissionFiled(row.missionField, row.missionData);
    }
}

/// <summary>One row of the list.</summary>
public sealed class UIMissionItem1 : Component
{
    public required UIMissionField missionField { get; init; }
    public MissionData missionData { get; set; } = new();
}
