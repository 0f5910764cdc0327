using Ashfang.Game.App;
using Ashfang.Game.Data;
using static Ashfang.Game.Data.GameEnums;
using static Ashfang.Game.Profile.PrefsKeys;

namespace Ashfang.Game.Profile;

// What the hero takes into a stage: equipped weapons, their levels, power-up levels and extra grenades.
public sealed partial class SaveGameMgr
{
    private readonly Dictionary<GameEnums, string> _eqs = [];
    private readonly Dictionary<GameEnums, int> _passiveLvs = [];
    private int _plusGrenadeCount;

    public int plusGrenadeCount => _plusGrenadeCount;

    /// <summary>Puts an entry into the slot that its item belongs in.</summary>
    public bool EquipToSlot(string? sk)
    {
        if (FindInvItemBySK(sk) is not { } entry)
            return false;
        var slot = SlotOf(entry.id);
        if (!slot.IsBetween(eInvSlotBegin, eInvSlotEnd))
            return false;

        _eqs[slot] = entry.sk;
        WriteJson(KeyEquipmentSlot, _eqs);
        return true;
    }

    /// <summary>The serial key of the entry in a slot, or null.</summary>
    public string? GetEquipmentSlot(GameEnums eInvSlot) => _eqs.GetValueOrDefault(eInvSlot);

    public bool IsEquiped(string sk) => _eqs.ContainsValue(sk);

    /// <summary>Pays for the next level of an owned ranged weapon.</summary>
    public bool UpgradeWeapon(int weaponID)
    {
        if (Tables.GetItemDataByID<WeaponRangeData>(weaponID) is null || FindInvItemByID(weaponID) is not { } entry)
            return false;
        if (entry.lv >= Tables.GetWeaponMaxLv(weaponID) || Tables.GetWeaponLv(weaponID, entry.lv) is not { } level)
            return false;
        if (!Pay(level.paymentType, level.upgradePrice))
            return false;

        SetInvItemLv(entry.sk, entry.lv + 1);
        return true;
    }

    /// <summary>The level of a power-up kind, from 1; -1 for anything that is not a power-up kind.</summary>
    public int GetLvAtAbilUseItem(GameEnums eAbilUseItemType)
    {
        if (!eAbilUseItemType.IsBetween(eAbilUseItemBegin, eAbilUseItemEnd))
            return -1;
        _passiveLvs.TryAdd(eAbilUseItemType, 1);
        return _passiveLvs[eAbilUseItemType];
    }

    public void SetLvAtAbilUseItem(GameEnums eAbilUseItemType, int lv)
    {
        _passiveLvs[eAbilUseItemType] = lv;
        WriteJson(KeyPassiveSkillLVs, _passiveLvs);
    }

    /// <param name="cause">The currency that was short, or <see cref="eUnkown"/>.</param>
    public bool LevelUpAtAbilUseItem(int itemID, out GameEnums cause)
    {
        cause = eUnkown;
        var price = GTools.GetLvUpPriceByAbilUseItem(itemID);
        if (price <= 0 || Tables.GetItemDataByID<ItemData>(itemID) is not { } item)
            return false;
        if (!SubSoftCurrency(price))
        {
            cause = eSoftCurrency;
            return false;
        }

        var kind = item.GetPropertyByRange(eAbilUseItemBegin, eAbilUseItemEnd);
        SetLvAtAbilUseItem(kind, GetLvAtAbilUseItem(kind) + 1);
        return true;
    }

    public int GetPlusGrenadeCount() => _plusGrenadeCount;

    /// <summary>Adds <paramref name="cnt"/> up to the limit. A spender passes -1, after checking that there is one.</summary>
    public void SetPlusGrenadeCount(int cnt)
    {
        if (_plusGrenadeCount + cnt <= GApp.Instance.possiblePlusGrenadeCount)
            SecurityPlayerPrefs.SetInt(KeyPlusGrenadeCount, _plusGrenadeCount += cnt);
    }

    private static GameEnums SlotOf(int itemID) => Tables.GetItemDataByID<ItemData>(itemID)?.st ?? eUnkown;
}
