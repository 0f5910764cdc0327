using Ashfang.Engine.UI;
using Ashfang.Game.App;

namespace Ashfang.Game.Lobby.Map;

/// <summary>An episode's picture, and where on it each stage lies, from the middle and with y up.</summary>
public sealed record EpisodeMap(string Image, IReadOnlyList<Vector2> Stops);

/// <summary>Lays one episode's stages out along the route of its map.</summary>
public sealed class UIStageScrollView : Component
{
    public required IReadOnlyList<EpisodeMap> maps { get; init; }
    public required Sprite spriteMap { get; init; }
    public required Label labelEpisodeStars { get; init; }

    /// <summary>Makes the button of the stage with this index.</summary>
    /// <summary>Makes the marker of the stage at this index, for its place on the map.</summary>
    public required Func<int, Vector2, UIStageItem1> prefabStageItem { get; init; }
    public required Widget grid { get; init; }

    public void SettingStagePanel(int episodeIndex)
    {
        grid.Clear();
        if (maps.ElementAtOrDefault(episodeIndex) is not { } map)
            return;

        var app = GApp.Instance;
        var panel = Node.GetInParents<UIMapPanel>()!;
        var missions = new List<int>();
        for (var index = 0; index < app.dataMgr.GetStageCountByEpIndex(episodeIndex); index++)
        {
            var stage = app.dataMgr.GetStageByIndex(episodeIndex, index)!;
            var item = prefabStageItem(index, map.Stops[index]);
            grid.Node.AddChild(item.Node).LocalPosition = new Vector3(map.Stops[index], 0);
            item.onClickStageItem += panel.OnClickStageItem;
            item.Ready(stage);
            missions.AddRange(stage.missionIDs);
        }
        spriteMap.Image = map.Image;
        labelEpisodeStars.Text = GTools.TryStringFormat(
            "{0}/{1}",
            missions.Count(app.sgMgr.IsCompletionMission),
            missions.Count
        );
        grid.Reposition();
    }
}
