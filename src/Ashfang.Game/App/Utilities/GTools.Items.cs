using Ashfang.Game.Data;

namespace Ashfang.Game.App;

// Prices and figures of items and weapons.
public static partial class GTools
{
    /// <summary>The price of a power-up's next level; -1 at its top level or for any other item.</summary>
    public static int GetLvUpPriceByAbilUseItem(int itemID)
    {
        var app = GApp.Instance;
        if (itemID <= 0 || app.dataMgr.GetItemDataByID<ItemData>(itemID) is not { } item)
            return -1;

        var kind = item.GetPropertyByRange(GameEnums.eAbilUseItemBegin, GameEnums.eAbilUseItemEnd);
        var level = app.sgMgr.GetLvAtAbilUseItem(kind);
        return level >= DataMgr.maxItemLv ? -1 : app.dataMgr.GetItemLvData<ItemLv>(kind, level)?.upgradePrice ?? -1;
    }
}
