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

    /// <summary>The price of an owned weapon's next level; -1 at its top level or when it is not owned.</summary>
    public static int GetWeaponUpgradePrice(int itemID)
    {
        var app = GApp.Instance;
        if (
            itemID <= 0
            || app.sgMgr.FindInvItemByID(itemID) is not { } owned
            || owned.lv >= app.dataMgr.GetWeaponMaxLv(itemID)
        )
            return -1;

        return app.dataMgr.GetWeaponLv(itemID, owned.lv)?.upgradePrice ?? -1;
    }

    /// <summary>Hits in one shot: only a shotgun's pellets count singly.</summary>
    public static int CountATKPerFire(WeaponRangeData weapon) =>
        weapon.HasProperty(GameEnums.eGunSG) ? weapon.bullet : 1;

    /// <summary>The hardest shot of any weapon on sale, at its top level.</summary>
    public static int GetMaxAtkOfRangeWeapon()
    {
        var data = GApp.Instance.dataMgr;
        return WeaponsOnSale()
            .Select(weapon =>
                (data.GetWeaponLv(weapon.id, data.GetWeaponMaxLv(weapon.id))?.atk ?? 0) * CountATKPerFire(weapon)
            )
            .Append(0)
            .Max();
    }

    /// <summary>The extreme of a field, such as <c>nameof(WeaponRangeData.range)</c>, over the weapons on sale; 0 without any.</summary>
    public static T GetMinMaxOfRangeWeapon<T>(string fieldName, bool isMax)
        where T : struct, INumber<T>
    {
        var field =
            typeof(WeaponRangeData).GetField(fieldName)
            ?? throw new ArgumentException($"A weapon has no field {fieldName}.", nameof(fieldName));
        var values = WeaponsOnSale().Select(weapon => (T)field.GetValue(weapon)!).DefaultIfEmpty();
        return isMax ? values.Max() : values.Min();
    }

    private static IEnumerable<WeaponRangeData> WeaponsOnSale()
    {
        var data = GApp.Instance.dataMgr;
        return data
            .products.Where(product => product.placeType == GameEnums.eShopWeapon)
            .Select(product => data.GetItemDataByID<WeaponRangeData>(product.itemID))
            .OfType<WeaponRangeData>();
    }
}
