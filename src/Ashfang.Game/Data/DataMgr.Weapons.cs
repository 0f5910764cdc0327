/*
 * Fills in the weapon records of the item catalogue and keeps the upgrade levels of guns. The two
 * base readers ask ItemToComplete for a record and write their columns into it, so the catalogue
 * has to be loaded first. Level rows go into a separate list for each weapon id, which
 * CheckWeaponLv sorts once that table has been read. Only then can GetWeaponLv find a level by its
 * position.
 */
using Ashfang.Game.App;

namespace Ashfang.Game.Data;

// Guns, the grenade and the kick, which complete records of the item catalogue.
public sealed partial class DataMgr
{
    /// <summary>
    /// Keyed by weapon id. GetWeaponLv takes level n from index n - 1, so a weapon's lv values have
    /// to run 1, 2, 3 without a gap or a repeat.
    /// </summary>
    private readonly Dictionary<int, List<WeaponLv>> _weaponLvPack = [];

    /// <summary>The record of a weapon's level, counted from 1.</summary>
    public WeaponLv? GetWeaponLv(int weaponID, int level) =>
        _itemPack.ContainsKey(weaponID) && level >= 1 && level <= GetWeaponMaxLv(weaponID)
            ? _weaponLvPack[weaponID][level - 1]
            : null;

    /// <summary>
    /// Counts rows rather than reading lv. A weapon without rows gives 0, so the range test in
    /// GetWeaponLv fails before it indexes the dictionary with a missing key.
    /// </summary>
    public int GetWeaponMaxLv(int weaponID) => _weaponLvPack.GetValueOrDefault(weaponID)?.Count ?? 0;

    private void CheckWeaponLv()
    {
        // Rows may come in any order: levels read as 3, 1, 2 become 1, 2, 3, and level 3 is then
        // at index 2.
        foreach (var levels in _weaponLvPack.Values)
            levels.Sort((a, b) => a.lv.CompareTo(b.lv));
    }

    private IEnumerator<Wait> LoadWeaponRangeBaseXML() => LoadTable(DesignTable.WeaponRangeBase, ReadRangedWeapon);

    private IEnumerator<Wait> LoadWeaponRangeLvXML() => LoadTable(DesignTable.WeaponRangeLv, ReadWeaponLv);

    private IEnumerator<Wait> LoadWeaponMeleeXML() => LoadTable(DesignTable.WeaponMelee, ReadMeleeWeapon);

    private void ReadRangedWeapon(TableRow row)
    {
        // Without a record to complete, the row is skipped and the rows after it are still read.
        if (ItemToComplete<WeaponRangeData>(row["ID"]) is not { } weapon)
            return;

        weapon.prefabPathProjectile = row["PREFAB_PATH_PROJECTILE"].Text;
        weapon.prefabPathPropItem = row["PREFAB_PATH_PROPITEM"].Text;
        weapon.prefabPathModel = row["PREFAB_PATH_MODEL"].Text;
        weapon.st = row["EQUIP_TYPE"].Enum;
        weapon.partsIDs = [.. row["PARTS"].Ints(GCVs.SEP_COMA_SPACE_DOT)];
        weapon.penRate = row["PENETRATION_RATE"].Int;
        weapon.penOpt = row["PENETRATION_OPT"].Enum;
        weapon.crtRate = row["CRT_RATE"].Int;
        weapon.crtDmgRate = row["CRT_DMG_RATE"].Real;
        weapon.bullet = row["PROJECTILE_NUM"].Int;
        weapon.bulletVecloty = row["PROJECTILE_VELOCITY"].Int;
        weapon.angle = row["ANGLE"].Int;
        weapon.magAmmo = row["AMMO"].Int;
        weapon.maxAmmo = row["AMMO_MAX"].Int;
        weapon.burst = row["BURST"].Int;
        weapon.range = row["RANGE"].Real;
        weapon.rangeAI = row["RANGE_AI"].Real;
        weapon.repeat = row["REPEAT"].Real;
        weapon.knockBack = row["KNOCKBACK"].Real;
        weapon.attackRange = row["ATTACK_RANGE"].Real;
        weapon.reloadTime = row["RELOAD_TIME"].Real;
        weapon.reloadAddTime = row["RELOAD_ADD_TIME"].Real;
        weapon.mountDelay = row["MOUNT_DELAY"].Real;
        weapon.ragdollForce = row["RAGDOLL_FORCE"].Real;
        weapon.isUnlimited = row["UNLIMITED"].Flag;
        weapon.isAutomaticFire = row["AUTOMATIC_FIRE"].Flag;
        weapon.reqStar = row["REQ_STAR"].Int;
    }

    private void ReadWeaponLv(TableRow row)
    {
        var weaponID = row["ID"].Int;
        // Ids of 0 or less are ignored. An id missing from the catalogue is still stored, but
        // GetWeaponLv returns null for it.
        if (weaponID <= 0)
            return;

        _weaponLvPack.TryAdd(weaponID, []);
        _weaponLvPack[weaponID]
            .Add(
                new WeaponLv
                {
                    lv = row["LV"].Int,
                    atk = row["ATTACK"].Int,
                    upgradePrice = row["UPGRADE_PRICE"].Int,
                    paymentType = row["PAYMENT_TYPE"].Enum,
                }
            );
    }

    private void ReadMeleeWeapon(TableRow row)
    {
        if (ItemToComplete<WeaponMeleeData>(row["ID"]) is not { } weapon)
            return;

        // The slot is fixed here, while guns take theirs from EQUIP_TYPE.
        weapon.st = GameEnums.eSlotMeleePrimary;
        weapon.prefabPath = row["PREFAB_PATH"].Text;
        weapon.atk = row["ATTACK"].Int;
        weapon.crtRate = row["CRITICAL_RATE"].Int;
        weapon.coolTime = row["COOL_TIME"].Real;
        weapon.moveHoldTime = row["MOVE_HOLD_TIME"].Real;
        weapon.rangeDelayTime = row["RANGE_DELAY_TIME"].Real;
        weapon.knockBack = row["KNOCKBACK"].Real;
        weapon.knockBackRange = row["KNOCKBACK_RANGE"].Real;
        weapon.lifeTime = row["LIFE_TIME"].Real;
        weapon.delayTime = row["DELAY_TIME"].Real;
        weapon.ragdollForce = row["RAGDOLL_FORCE"].Real;
    }
}
