/*
 * Checks the configuration row, the item table with its drop items, and the upgrade prices of the
 * power-ups. Config and Catalogue compare cells with the objects that the game loaded from them,
 * while PowerUps also walks the enum range to find kinds without an item or a price. Faults go
 * into the audit, and the methods do not depend on each other's order.
 */
using Ashfang.Game.App;
using Ashfang.Game.Data;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Playtest.ContentCheck;

/// <summary>The configuration, the item catalogue and the power-ups.</summary>
public static class ItemChecks
{
    public static void Config(Audit audit)
    {
        foreach (var row in audit.Rows(DesignTable.Config))
        {
            audit.Item<WeaponRangeData>(row.Optional("BASE_WEAPON_ID"));
            audit.Item<WeaponMeleeData>(row.Optional("BASE_MELEE_WEAPON_ID"));
            audit.Item<WeaponRangeData>(row.Optional("BASE_THROW_WEAPON_ID"));
            audit.Positive(row, "GRAVITY", "STAMINA_CHARGE_TIME", "MAX_LEVEL");
            // Past the last row of the level table there is no data for the hero's level, so the
            // maximum may equal that level but not exceed it.
            audit.Expect(
                audit.Data.conf.heroMaxLevel <= audit.Data.maxHeroLv,
                row.Optional("MAX_LEVEL"),
                "is past character_lv.xml"
            );

            var stages = row.Optional("DEFAULT_STAGE");
            // Without this an empty list would pass, as the loop below would have nothing to
            // check.
            audit.Expect(audit.Data.conf.defaultStages.Count > 0, stages, "opens no stage");
            foreach (var id in audit.Data.conf.defaultStages)
                audit.Expect(audit.Data.GetStagePropertyByID(id) is not null, stages, $"no stage {id}");
        }
    }

    public static void Catalogue(Audit audit)
    {
        foreach (var row in audit.Rows(DesignTable.ItemBase))
        {
            var properties = row.Optional("PROPERTIES");
            foreach (var name in properties.List(GCVs.SEP_COMA_SPACE_TAB))
                audit.Expect(GameEnumUtil.StringToEnum(name) != eUnkown, properties, $"\"{name}\" is no property");
            // The checks below depend on the loaded item, so a row without one is left after its
            // properties.
            if (audit.Data.GetItemDataByID<ItemData>(row.Optional("ID").Int) is not { } item)
                continue;

            audit.Text(row.Optional("NAME_KEY"));
            audit.Sprite(row.Optional("IMG"));
            // An empty key means that the item has no description. Otherwise the text may ask for
            // no more arguments than DescriptionArguments allows: 1 for eAbilUseItemExMagzine, for
            // instance, and 4 for eAbilUseItemHealth.
            if (item.dk != "")
                audit.Text(row.Optional("DESCRIPTION_KEY"), DescriptionArguments(item));
            if (item.sdk != "")
                audit.Text(row.Optional("SIMPLE_DESCRIPTION_KEY"), arguments: 1);
            // An empty prefabPath is the sign that the drop table has no row for the item.
            if (item is DropItem drop)
                audit.Expect(drop.prefabPath != "", row.Optional("ID"), "has no row in item_drop_base.xml");
        }

        foreach (var row in audit.Rows(DesignTable.ItemDropBase))
        {
            audit.Item<DropItem>(row.Optional("ID"));
            audit.Template(row.Optional("PREFAB"));
        }
    }

    public static void PowerUps(Audit audit)
    {
        // The price at a level buys the next one, so the top level has none: a maxItemLv of 5
        // gives LV1 to LV4.
        var belowTop = Enumerable.Range(1, DataMgr.maxItemLv - 1).ToList();
        foreach (var row in audit.Rows(DesignTable.ItemDropLv).Concat(audit.Rows(DesignTable.ItemBoostLv)))
            audit.Positive(row, [.. belowTop.Select(level => $"LV{level}")]);

        for (var kind = eAbilUseItemBegin + 1; kind < eAbilUseItemEnd; kind++)
        {
            audit.Expect(audit.Data.GetItemIDByProperty(kind) > 0, DesignTable.ItemBase, $"has no item for {kind}");
            // The kinds before eAbilUseItemExHealth are priced in the drop table and the rest in
            // the boost table, so the order of the enum matters. The choice only decides which
            // table the fault names.
            var table = kind < eAbilUseItemExHealth ? DesignTable.ItemDropLv : DesignTable.ItemBoostLv;
            // The pattern also fails on null, so a kind without level data is reported in the same
            // way as one with a price of 0.
            audit.Expect(
                audit.Data.GetItemLvData<ItemLv>(kind, 1) is { upgradePrice: > 0 },
                table,
                $"has no prices for {kind}"
            );
        }
    }

    // What the power-up screen and the shop pass to a description.
    private static int DescriptionArguments(ItemData item) =>
        item.GetPropertyByRange(eAbilUseItemBegin, eAbilUseItemEnd) switch
        {
            eAbilUseItemHealth or eAbilUseItemDamageUp => 4,
            eAbilUseItemExMagzine => 1,
            not eUnkown => 2,
            _ when item.HasProperty(eStaminaRF) => 2,
            _ => item.HasPropertyByRange(eStaminaBegin, eStaminaEnd) ? 1 : 0,
        };
}
