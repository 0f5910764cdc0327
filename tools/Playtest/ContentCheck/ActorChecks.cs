/*
 * Checks the rows for weapons, heroes and zombies against the loaded game data and records what
 * fails in the audit that the caller passes in. The checks run both ways: from a row to the items,
 * templates and texts it names, and from an enum range or the item table back to the rows that
 * ought to exist. Weapons passes the level rows on to WeaponLevel one at a time. The public
 * methods return nothing and do not depend on each other's order.
 */
using Ashfang.Game.Data;
using Ashfang.Playtest.Harness;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Playtest.ContentCheck;

/// <summary>Weapons, heroes and zombies.</summary>
public static class ActorChecks
{
    public static void Weapons(Audit audit)
    {
        audit.Unique(DesignTable.WeaponRangeBase, "ID");
        foreach (var row in audit.Rows(DesignTable.WeaponRangeBase))
        {
            var id = row.Optional("ID");
            audit.Item<WeaponRangeData>(id);
            audit.Template(row.Optional("PREFAB_PATH_PROJECTILE"));
            audit.Template(row.Optional("PREFAB_PATH_MODEL"));
            audit.Member(row.Optional("EQUIP_TYPE"), eInvSlotBegin, eInvSlotEnd);
            audit.Member(row.Optional("PENETRATION_OPT"), ePenetrationOptBegin, ePenetrationOptEnd);
            audit.Positive(
                row,
                "ATTACK_RANGE",
                "REPEAT",
                "RANGE",
                "RANGE_AI",
                "AMMO",
                "AMMO_MAX",
                "PROJECTILE_NUM",
                "PROJECTILE_VELOCITY"
            );
            // An item without a product gives null here, which is not eShopWeapon, so a weapon
            // that is not in the shop at all fails too.
            audit.Expect(
                audit.Data.FindProductItemByItemID(id.Int)?.placeType == eShopWeapon,
                id,
                "is not on the weapons screen"
            );
        }

        foreach (var row in audit.Rows(DesignTable.WeaponMelee))
            audit.Item<WeaponMeleeData>(row.Optional("ID"));

        foreach (var row in audit.Rows(DesignTable.WeaponRangeLv))
            WeaponLevel(audit, row);

        // This goes the other way: a weapon that the tables above leave out has no row there to
        // fail, so it is looked for from the item table. Items of other kinds are passed over.
        foreach (var id in audit.Rows(DesignTable.ItemBase).Select(row => row.Optional("ID")))
        {
            if (audit.Data.GetItemDataByID<ItemData>(id.Int) is (WeaponRangeData or WeaponMeleeData) and var weapon)
            {
                // An st still at eInvSlotBegin is the sign that no weapon row has filled the item
                // in.
                audit.Expect(weapon.st != eInvSlotBegin, id, "has no row in a weapon table");
                audit.Expect(audit.Data.GetWeaponMaxLv(weapon.id) > 0, id, "has no row in weapon_range_lv.xml");
                // The key comes from the weapon's type; the ID cell only gives the fault its
                // place.
                audit.Text(id, audit.Data.GetWeaponType(weapon).ToString());
            }
        }
    }

    public static void Heroes(Audit audit)
    {
        foreach (var row in audit.Rows(DesignTable.CharacterBase))
        {
            audit.Template(row.Optional("PREFAB_HERO"));
            audit.Positive(row, "HP", "VELOCITY_RUN");
        }

        foreach (var row in audit.Rows(DesignTable.CharacterLv))
            audit.Positive(row, "STAMINA", "EXP_REQUIREMENT");
        // A missing level has no cell to point at, so the fault names the table instead.
        for (var level = 1; level <= audit.Data.maxHeroLv; level++)
            audit.Expect(audit.Data.GetHeroLv(level) is not null, DesignTable.CharacterLv, $"lacks level {level}");
    }

    public static void Zombies(Audit audit)
    {
        foreach (var row in audit.Rows(DesignTable.MonsterBase))
        {
            audit.Member(row.Optional("MONSTER_TYPE"), eZombieBegin, eZombieAny);
            audit.Text(row.Optional("MONSTER_NAMEKEY"));
            audit.Template(row.Optional("PREFAB"));
            // A DROP_ID of 0 means that the zombie drops nothing.
            if (row.Optional("DROP_ID").Int != 0)
                audit.Item<DropItem>(row.Optional("DROP_ID"));

            var skills = row.Optional("SKILL_TREE");
            foreach (var id in skills.Ints([',']).Where(id => id != 0))
                audit.Expect(audit.Data.GetSkillByID(id) is not null, skills, $"no skill {id}");
        }

        // Both ends of the range are markers and not zombies, so the loop starts after the first
        // and stops before eZombieAny.
        for (var kind = eZombieBegin + 1; kind < eZombieAny; kind++)
            audit.Expect(audit.Data.GetZombiePropByType(kind) is not null, DesignTable.MonsterBase, $"lacks {kind}");

        foreach (var cell in audit.Rows(DesignTable.MonsterHp).SelectMany(row => row.Cells.Skip(1)))
        {
            // The zombie's name is the column's heading here, while the cell holds its hit points.
            audit.Member(cell, cell.Column, eZombieBegin, eZombieAny);
            audit.Expect(cell.Int > 0, cell, "is not a whole number above 0");
        }

        // The tests and the gallery meet every zombie in the arena, which borrows that stage's hit points.
        if (audit.HitPointRow(TestGame.ArenaStageID) is not { } arena)
            return;
        // A type outside the zombie range passes, because the Member check above has already
        // reported it.
        foreach (var type in audit.Rows(DesignTable.MonsterBase).Select(row => row.Optional("MONSTER_TYPE")))
            audit.Expect(
                !type.Enum.IsBetween(eZombieBegin, eZombieAny) || arena.Has(type.Text),
                type,
                $"{type} has no hit points in {Audit.PlaceOf(arena)}, the row of stage {TestGame.ArenaStageID}, in "
                    + "which the tests and the gallery meet every zombie"
            );
    }

    private static void WeaponLevel(Audit audit, TableRow row)
    {
        var (id, level, payment) = (row.Optional("ID"), row.Optional("LV"), row.Optional("PAYMENT_TYPE"));
        // Item has noted the fault by now, and the level checks below mean nothing without the
        // item.
        if (audit.Item<ItemData>(id) is null)
            return;

        audit.Positive(row, "ATTACK");
        audit.Expect(
            audit.Data.GetWeaponLv(id.Int, level.Int)?.lv == level.Int,
            level,
            "follows a gap or a repeat in the weapon's levels"
        );
        audit.Expect(payment.Enum is eSoftCurrency or eHardCurrency, payment, "is neither bills nor skull coins");
        // The top level has nothing to upgrade to: with a maximum of 5, levels 1 to 4 need a price
        // and level 5 does not.
        if (level.Int < audit.Data.GetWeaponMaxLv(id.Int))
            audit.Positive(row, "UPGRADE_PRICE");
    }
}
