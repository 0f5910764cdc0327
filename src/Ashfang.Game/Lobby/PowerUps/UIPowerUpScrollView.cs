using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.Root;

namespace Ashfang.Game.Lobby.PowerUps;

/// <summary>The entries of one tab of the power-up screen.</summary>
public sealed class UIPowerUpScrollView : LobbyPanel
{
    public required Func<UIPowerUpItem> makeItem { get; init; }
    public required Grid grid { get; init; }

    /// <summary>Lists the items with a property between the two, and selects the middle one.</summary>
    public void ViewPowerUpItems(GameEnums begin, GameEnums end)
    {
        grid.Clear();
        foreach (var item in GApp.Instance.dataMgr.GetItemDataWithPropertyByRange(begin, end))
        {
            var entry = makeItem();
            entry.Ready(item);
            entry.onClickPowerUpItem += root.powerupPanel.OnClickPowerUpItem;
            grid.Node.AddChild(entry.Node);
        }
        StartTask(SelectMiddle());
    }

    public void Redraw()
    {
        foreach (var entry in grid.Node.GetAllInChildren<UIPowerUpItem>())
            entry.Ready(entry.itemData);
    }

    private IEnumerator<Wait> SelectMiddle()
    {
        yield return Wait.NextFrame;
        grid.Node.Children.ElementAtOrDefault(grid.Node.Children.Count / 2)?.Click();
    }
}
