using Ashfang.Game.App;
using Ashfang.Game.Data;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Game.Lobby.PowerUps;

/// <summary>A pick-up or a boost, with the level that the player has raised it to.</summary>
public readonly record struct PowerUp(ItemData item)
{
    public GameEnums kind => item.GetPropertyByRange(eAbilUseItemBegin, eAbilUseItemEnd);
    public bool isBoost => item.HasPropertyByRange(eBoostBegin, eBoostEnd);
    public int level => GApp.Instance.sgMgr.GetLvAtAbilUseItem(kind);
    public bool isMaxed => level >= DataMgr.maxItemLv;
    public int ownedQty => GApp.Instance.sgMgr.FindInvItemByID(item.id)?.num ?? 0;
    public ItemLv? current => GApp.Instance.dataMgr.GetItemLvData<ItemLv>(kind, level);

    /// <summary>At the top level, that level again.</summary>
    public ItemLv? next => isMaxed ? current : GApp.Instance.dataMgr.GetItemLvData<ItemLv>(kind, level + 1);
}
