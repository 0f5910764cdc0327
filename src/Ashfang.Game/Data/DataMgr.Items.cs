using Ashfang.Game.App;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Game.Data;

// The item catalogue.
public sealed partial class DataMgr
{
    private readonly Dictionary<int, ItemData> _itemPack = [];

    /// <summary>The item that makes stamina unlimited; -1 when the catalogue has none.</summary>
    public int cachedStaminaULItemID { get; private set; }

    /// <summary>The item, when there is one of that id and it is a <typeparamref name="T"/>.</summary>
    public T? GetItemDataByID<T>(int id)
        where T : ItemData => _itemPack.GetValueOrDefault(id) as T;

    public void ForEachItemPack(Action<ItemData> action)
    {
        foreach (var item in _itemPack.Values)
            action(item);
    }

    /// <summary>The id of the first item with the property, or -1.</summary>
    public int GetItemIDByProperty(GameEnums property) =>
        _itemPack.Values.FirstOrDefault(item => item.HasProperty(property))?.id ?? -1;

    /// <summary>The ids of all items with the property.</summary>
    public List<int> GetItemDataByProperty(GameEnums property) =>
        [.. _itemPack.Values.Where(item => item.HasProperty(property)).Select(item => item.id)];

    public List<ItemData> GetItemDataWithPropertyByRange(GameEnums begin, GameEnums end) =>
        [.. _itemPack.Values.Where(item => item.HasPropertyByRange(begin, end))];

    /// <summary>The item's gun, melee or throw kind, looked for in that order; eUnkown when it is no weapon.</summary>
    public GameEnums GetWeaponType(ItemData? item)
    {
        var kind = ItemData.GetPropertyByRange(item?.properties, eGunBegin, eGunEnd);
        if (kind == eUnkown)
            kind = ItemData.GetPropertyByRange(item?.properties, eMeleeBegin, eMeleeEnd);
        if (kind == eUnkown)
            kind = ItemData.GetPropertyByRange(item?.properties, eThrowBegin, eThrowEnd);
        return kind;
    }

    private static ItemData NewItem(List<GameEnums> properties)
    {
        if (HasGroup(eGunBegin, eGunEnd) || HasGroup(eThrowBegin, eThrowEnd))
            return new WeaponRangeData();
        if (HasGroup(eMeleeBegin, eMeleeEnd))
            return new WeaponMeleeData();
        if (HasGroup(eDropBegin, eDropEnd))
            return new DropItem();
        return HasGroup(ePromotionPackBegin, ePromotionPackEnd) ? new PromotionPack() : new ItemData();

        bool HasGroup(GameEnums begin, GameEnums end) => ItemData.GetPropertyByRange(properties, begin, end) != eUnkown;
    }

    private IEnumerator<Wait> LoadItemBaseXML() =>
        LoadTable(
            DesignTable.ItemBase,
            ReadItem,
            _itemPack.Clear,
            () => cachedStaminaULItemID = GetItemIDByProperty(eStaminaUL)
        );

    private IEnumerator<Wait> LoadItemDropBaseXML() =>
        LoadTable(
            DesignTable.ItemDropBase,
            row => ItemToComplete<DropItem>(row["ID"])?.prefabPath = row["PREFAB"].Text
        );

    private void ReadItem(TableRow row)
    {
        var names = row.Optional("PROPERTIES").List(GCVs.SEP_COMA_SPACE_TAB);
        var properties = names.Select(GameEnumUtil.StringToEnum).Where(property => property != eUnkown).ToList();
        if (properties.Contains(eDataDummy))
            return;

        var item = NewItem(properties);
        item.id = row["ID"].Int;
        item.properties = properties;
        item.st = eInvSlotBegin;
        item.nk = row.Optional("NAME_KEY").Text;
        item.dk = row.Optional("DESCRIPTION_KEY").Text;
        item.sdk = row.Optional("SIMPLE_DESCRIPTION_KEY").Text;
        item.img = row.Optional("IMG").Text;
        row["ID"].AddUnique(_itemPack, item.id, item);
    }

    /// <summary>The catalogue record that a row of another table fills in; null when the row is to be skipped.</summary>
    private T? ItemToComplete<T>(TableCell id)
        where T : ItemData => id.Int > 0 ? GetItemDataByID<T>(id.Int) : null;
}
