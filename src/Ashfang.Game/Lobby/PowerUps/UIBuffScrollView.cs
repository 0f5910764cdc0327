/*
 * Rebuilds the list of running timed items from the saved game whenever it is shown. The rows
 * count down and remove themselves, so the empty notice is checked every frame.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Data;

namespace Ashfang.Game.Lobby.PowerUps;

/// <summary>The timed items that are running. It fills itself when it is shown.</summary>
public sealed class UIBuffScrollView : Component
{
    public required Func<UIBuffItem> makeItem { get; init; }
    public required Grid grid { get; init; }

    /// <summary>Shown while no timed item runs.</summary>
    public Node? goEmpty { get; init; }

    public void ViewBuffItems()
    {
        var save = GApp.Instance.sgMgr;
        grid.Clear();
        save.TryRemoveExpirationItems();
        foreach (var itemID in GApp.Instance.dataMgr.GetItemDataByProperty(GameEnums.eItemExpiration))
        {
            // Skips items that the player does not own and those whose end time has passed.
            if (save.FindInvItemByID(itemID) is not { } entry || entry.euts < GTools.GetUnixTimestampWithUtc())
                continue;

            var row = makeItem();
            // Ready comes before AddChild, because the row's countdown starts when it is enabled
            // and reads the entry stored here.
            row.Ready(entry);
            grid.Node.AddChild(row.Node);
        }
    }

    protected override void OnEnable() => ViewBuffItems();

    protected override void OnLateUpdate() => goEmpty?.SetActive(grid.Node.Children.Count == 0);
}
