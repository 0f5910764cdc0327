/*
 * Shows one item's icon, name, level and owned amount, and reports clicks to its listeners. Ready
 * stores the item and draws it; the upgrade screen calls it again after a purchase to show the new
 * level.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.Widgets;

namespace Ashfang.Game.Lobby.PowerUps;

/// <summary>One entry of the power-up screen.</summary>
public sealed class UIPowerUpItem : Component, IClickListener, ILanguageListener
{
    public required Node goItemQtyFrame { get; init; }
    public required Label labelItemQty { get; init; }
    public required Sprite spriteIcon { get; init; }
    public required Label labelName { get; init; }
    public required Label labelCurLevel { get; init; }
    public required Label labelMaxLevel { get; init; }
    public required LevelPips pips { get; init; }

    /// <summary>
    /// The flag tells the listener whether to animate the icon. A click passes false.
    /// </summary>
    public event Action<UIPowerUpItem, bool> onClickPowerUpItem = delegate { };

    /// <summary>
    /// Null until Ready has run, and OnChangedLang depends on it.
    /// </summary>
    public ItemData itemData { get; private set; } = null!;
    /// <summary>
    /// Made anew at each use. It holds just the item and looks the level up in the saved game, so
    /// it does not go stale.
    /// </summary>
    public PowerUp powerUp => new(itemData);

    public void Ready(ItemData item)
    {
        itemData = item;
        spriteIcon.Image = item.img;
        labelCurLevel.Text = GTools.TryStringFormat("{0}", powerUp.level);
        labelMaxLevel.Text = GTools.TryStringFormat("{0}", DataMgr.maxItemLv);
        pips.Show(powerUp.level, DataMgr.maxItemLv);
        // The amount is written for any item, but its frame is shown for boosts alone.
        goItemQtyFrame.SetActive(powerUp.isBoost);
        labelItemQty.Text = GTools.TryStringFormat("{0}", powerUp.ownedQty);
        OnChangedLang();
    }

    public void OnClick() => onClickPowerUpItem(this, false);

    public void OnChangedLang() => labelName.Text = GApp.Instance.dataMgr.GetLang(itemData.nk);
}
