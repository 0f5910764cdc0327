/*
 * Builds blank level records for six kinds of power-up and fills them from two tables that are
 * laid out sideways, with levels as columns. Each loader first readies the lists for its three
 * kinds, then gives LoadLevelTable a map from a row's TYPE to the action that stores that row.
 * Field makes those actions, and they write into the lists in _itemLvPack, which GetItemLvData
 * later reads.
 */
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Game.Data;

// The levels of the six power-ups. A row of their two tables holds one field of one power-up across all levels.
public sealed partial class DataMgr
{
    public const int maxItemLv = 10;
    public const int maxPartLv = 10;

    private readonly Dictionary<GameEnums, List<ItemLv>> _itemLvPack = [];

    /// <summary>The record of a power-up's level, counted from 1, when it is a <typeparamref name="T"/>.</summary>
    public T? GetItemLvData<T>(GameEnums kind, int level)
        where T : ItemLv =>
        level <= maxItemLv ? _itemLvPack.GetValueOrDefault(kind)?.ElementAtOrDefault(level - 1) as T : null;

    /// <summary>
    /// Replaces the whole list of the kind, so records handed out earlier are no longer the ones
    /// being filled.
    /// </summary>
    public void ReadyItemLvPack<T>(GameEnums kind, int count)
        where T : ItemLv, new() => _itemLvPack[kind] = [.. NewLevels<T>(count)];

    /// <summary>
    /// Refills the caller's own list in place and leaves _itemLvPack alone.
    /// </summary>
    public void ResetDropItemTBs<T>(List<T> levels)
        where T : ItemLv, new()
    {
        levels.Clear();
        levels.AddRange(NewLevels<T>(maxItemLv));
    }

    /// <summary>
    /// A new object is made for each level; one shared object would end up with the values of the
    /// last column in all levels.
    /// </summary>
    private static IEnumerable<T> NewLevels<T>(int count)
        where T : new() => Enumerable.Range(0, count).Select(_ => new T());

    /// <summary>
    /// This is no iterator method, so the blank records are made as soon as it is called, before
    /// any row can be read. Field relies on that, because it looks its kind up in _itemLvPack
    /// without a fallback.
    /// </summary>
    private IEnumerator<Wait> LoadItemDropLvXML()
    {
        ReadyItemLvPack<ItemLvHealth>(eAbilUseItemHealth, maxItemLv);
        ReadyItemLvPack<ItemLvDamageUp>(eAbilUseItemDamageUp, maxItemLv);
        ReadyItemLvPack<ItemLvMagazineRate>(eAbilUseItemMagazineRate, maxItemLv);
        return LoadLevelTable(
            DesignTable.ItemDropLv,
            new()
            {
                ["HP_UpPrice"] = UpgradePrices(eAbilUseItemHealth),
                ["HP_Small"] = Field<ItemLvHealth>(eAbilUseItemHealth, (lv, cell) => lv.samll = cell.Int),
                ["HP_Big"] = Field<ItemLvHealth>(eAbilUseItemHealth, (lv, cell) => lv.largeRate = cell.Real),
                ["Skull_UpPrice"] = UpgradePrices(eAbilUseItemDamageUp),
                ["Skull_Attack"] = Field<ItemLvDamageUp>(eAbilUseItemDamageUp, (lv, cell) => lv.atkRate = cell.Real),
                ["Skull_Duration"] = Field<ItemLvDamageUp>(eAbilUseItemDamageUp, (lv, cell) => lv.duration = cell.Real),
                ["RateMag_UpPrice"] = UpgradePrices(eAbilUseItemMagazineRate),
                ["RateMag_Rate"] = Field<ItemLvMagazineRate>(
                    eAbilUseItemMagazineRate,
                    (lv, cell) => lv.magRate = cell.Real
                ),
            }
        );
    }

    private IEnumerator<Wait> LoadItemBoostLvXML()
    {
        ReadyItemLvPack<ItemLvExHP>(eAbilUseItemExHealth, maxItemLv);
        ReadyItemLvPack<ItemLvExMagazine>(eAbilUseItemExMagzine, maxItemLv);
        ReadyItemLvPack<ItemLvGear>(eAbilUseItemExGrear, maxItemLv);
        return LoadLevelTable(
            DesignTable.ItemBoostLv,
            new()
            {
                ["ExHP_Price"] = Prices(eAbilUseItemExHealth),
                ["ExHP_UpPrice"] = UpgradePrices(eAbilUseItemExHealth),
                ["ExHP_HP"] = Field<ItemLvExHP>(eAbilUseItemExHealth, (lv, cell) => lv.health = cell.Int),
                ["ExMag_Price"] = Prices(eAbilUseItemExMagzine),
                ["ExMag_UpPrice"] = UpgradePrices(eAbilUseItemExMagzine),
                ["ExMag_Rate"] = Field<ItemLvExMagazine>(eAbilUseItemExMagzine, (lv, cell) => lv.rate = cell.Real),
                ["Gear_Price"] = Prices(eAbilUseItemExGrear),
                ["Gear_UpPrice"] = UpgradePrices(eAbilUseItemExGrear),
                ["Gear_DecRate"] = Field<ItemLvGear>(eAbilUseItemExGrear, (lv, cell) => lv.rate = cell.Real),
            }
        );
    }

    /// <summary>
    /// A row whose TYPE is not in the map is passed over without an error.
    /// </summary>
    private IEnumerator<Wait> LoadLevelTable(DesignTable table, Dictionary<string, Action<TableRow>> readersByType) =>
        LoadTable(table, row => readersByType.GetValueOrDefault(row["TYPE"].Text)?.Invoke(row));

    private Action<TableRow> Prices(GameEnums kind) => Field<ItemLv>(kind, (lv, cell) => lv.price = cell.Int);

    private Action<TableRow> UpgradePrices(GameEnums kind) =>
        Field<ItemLv>(kind, (lv, cell) => lv.upgradePrice = cell.Int);

    /// <summary>
    /// The list is looked up when a row is read and not when the action is made. T must be the type
    /// the kind was readied with or a base of it, such as ItemLv for prices, or the cast throws.
    /// </summary>
    private Action<TableRow> Field<T>(GameEnums kind, Action<T, TableCell> store)
        where T : ItemLv =>
        row =>
        {
            // Index 0 takes column LV1 and index 9 takes LV10, so the length of the list decides
            // which columns are read.
            foreach (var (index, level) in _itemLvPack[kind].Index())
                store((T)level, row[$"LV{index + 1}"]);
        };
}
