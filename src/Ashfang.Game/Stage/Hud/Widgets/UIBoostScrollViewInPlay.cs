/*
 * Keeps at most one icon for each buff kind in buffDic, in step with the hero's buffs. Ready
 * passes the buffs already active through OnAddedBuff and then listens for new ones. Each icon
 * calls RemoveBuff itself when its buff is removed.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.Combat.Buffs;
using Ashfang.Game.Combat.Hero;

namespace Ashfang.Game.Stage.Hud.Widgets;

/// <summary>The row of the hero's active buffs, one icon for each kind that has a picture.</summary>
public sealed class UIBoostScrollViewInPlay : Component
{
    public required Template boostItem { get; init; }
    public required Grid grid { get; init; }

    private readonly Dictionary<HeroBuffTypes, UIBoostItemInPlay> buffDic = [];

    public void Ready(HeroPropertyCache hero)
    {
        hero.heroBuff.ForEach(OnAddedBuff);
        hero.heroBuff.onAdded += OnAddedBuff;
    }

    public void OnAddedBuff(Buff buff)
    {
        if (UIBoostItemInPlay.ImageOf(buff.e) == "")
            return;
        if (!buffDic.TryGetValue(buff.e, out var icon))
            buffDic[buff.e] = icon = boostItem.Instantiate(grid.Node).Require<UIBoostItemInPlay>();
        icon.Ready(buff, this);
    }

    public void RemoveBuff(UIBoostItemInPlay icon)
    {
        // With the entry gone, a later buff of the same kind gets a fresh icon.
        if (icon.buff is null || !buffDic.Remove(icon.buff.e))
            return;
        icon.Node.Hide();
        icon.Node.Destroy();
    }
}
