/*
 * Looks through the equipment slots for the first filled one, loads that weapon's model and places
 * it at the hero's pivot. Both Ready and OnEnable start this, so the gun is renewed whenever the
 * component is enabled again.
 */
using Ashfang.Game.App;
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Combat.Weapons;
using Ashfang.Game.Data;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Game.Lobby.Character;

/// <summary>Keeps the first equipped gun in the hands of the lobby's hero.</summary>
public sealed class HeroSummary : Component
{
    /// <summary>
    /// The order is the priority: the secondary gun is held only when the primary slot is empty.
    /// </summary>
    private static readonly GameEnums[] eEquipSlots = [eSlotRangePrimary, eSlotRangeSecondary, eSlotMeleePrimary];

    private HeroPropertyCache? hpc;

    public Node? goRngWeapon { get; private set; }

    public void Ready(HeroPropertyCache hero)
    {
        hpc = hero;
        DoEquip();
    }

    public void DoEquip()
    {
        var save = GApp.Instance.sgMgr;
        var entry = eEquipSlots
            .Select(slot => save.FindInvItemBySK(save.GetEquipmentSlot(slot)))
            .FirstOrDefault(found => found != null);
        // OnEnable can come before Ready has set the hero; Ready then calls DoEquip itself.
        if (hpc != null && entry != null)
            StartTask(EquipWeapon(hpc, entry.id));
    }

    protected override void OnEnable() => DoEquip();

    private IEnumerator<Wait> EquipWeapon(HeroPropertyCache hero, int itemID)
    {
        // An entry without ranged weapon data ends here, and whatever is held stays.
        if (GApp.Instance.dataMgr.GetItemDataByID<WeaponRangeData>(itemID) is not { } weapon)
            yield break;

        yield return StartTask(GApp.LoadResourceAync(weapon.prefabPathModel, Hold));

        void Hold(Template model)
        {
            // The old gun goes only once the new model has arrived, so the hands are not empty
            // during the load.
            goRngWeapon?.Destroy();
            goRngWeapon = model.Instantiate();
            goRngWeapon.Name = GTools.TryStringFormat("{0}_lv{1}", itemID, 1);
            goRngWeapon.Require<GunEFX>().PlaceIn(hero.beh.PivotFor(weapon));

            var kind = weapon.GetPropertyByRange(eGunBegin, eGunEnd);
            hero.anim.SetInt(HeroStateMachine.RangeWeaponCate, HeroStateMachine.GetRangeWeaponCate(kind));
            hero.anim.Play(HeroStateMachine.IdleHub);
        }
    }
}
