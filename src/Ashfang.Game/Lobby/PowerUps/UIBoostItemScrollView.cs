/*
 * Builds a row for each product placed in the boost shop the first time it is shown, and on later
 * showings only redraws those rows. Purchases in the rows are passed on through onBought.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Data;

namespace Ashfang.Game.Lobby.PowerUps;

/// <summary>The boosts on sale. It fills itself when it is shown.</summary>
public sealed class UIBoostItemScrollView : Component
{
    public required Func<UIBoostItem> makeItem { get; init; }
    public required Grid grid { get; init; }

    public event Action onBought = delegate { };

    public List<UIBoostItem> boostItemUIs { get; } = [];

    public void Redraw() => boostItemUIs.ForEach(row => row.SettingUIData());

    protected override void OnEnable()
    {
        if (boostItemUIs.Count > 0)
        {
            Redraw();
            return;
        }

        foreach (var product in GApp.Instance.dataMgr.products.Where(row => row.placeType == GameEnums.eShopBoost))
        {
            var row = makeItem();
            row.Ready(product);
            // The lambda reads the event when a purchase happens, so listeners added after the
            // rows were built are called too.
            row.onBought += () => onBought();
            grid.Node.AddChild(row.Node);
            boostItemUIs.Add(row);
        }
    }
}
