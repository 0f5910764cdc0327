using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Profile;

namespace Ashfang.Game.Lobby.PowerUps;

/// <summary>A timed item with the time it has left. It leaves its list when that is over.</summary>
public sealed class UIBuffItem : Component
{
    public required Sprite spriteIcon { get; init; }
    public required Label labelTime { get; init; }

    public InvItem invItem { get; private set; } = null!;

    /// <summary>Comes before the row is put into its list.</summary>
    public void Ready(InvItem entry)
    {
        invItem = entry;
        spriteIcon.Image = GApp.Instance.dataMgr.GetItemDataByID<ItemData>(entry.id)?.img ?? "";
    }

    protected override void OnEnable() => StartTask(CountDown());

    private IEnumerator<Wait> CountDown()
    {
        while (GTools.LeftTimeString(invItem.euts - GTools.GetUnixTimestampWithUtc()) is { Length: > 0 } left)
        {
            labelTime.Text = left;
            yield return Wait.Seconds(1);
        }
        Node.Destroy();
    }
}
