using Ashfang.Game.App;
using Ashfang.Game.Combat.Buffs;
using Ashfang.Game.Data;

namespace Ashfang.Game.Combat.Weapons;

// Making the gun objects: the saved equipment at the start, and guns picked up later.
public sealed partial class Holster
{
    private static readonly GameEnums[] Slots = [GameEnums.eSlotRangePrimary, GameEnums.eSlotRangeSecondary];

    /// <summary>Raised before the gun is readied, so that a listener hears of its first ammunition.</summary>
    public event Action<RngWpn> onCreatedWeapon = delegate { };

    /// <summary>Equips the saved guns and draws the first.</summary>
    public IEnumerator<Wait> Beginning()
    {
        var app = GApp.Instance;
        foreach (var slot in Slots)
        {
            if (app.sgMgr.FindInvItemBySK(app.sgMgr.GetEquipmentSlot(slot)) is not { } item)
                continue;
            app.missionMgr.WriteAboutUse(slot);
            yield return StartTask(Equip(slot, item.id, item.lv));
        }

        var first = Array.FindIndex(cases, slot => slot.left is not null);
        if (first >= 0)
            Draw(cases[first].left!, first);
        OnSwap();
    }

    /// <summary>Makes the gun and puts it into the slot, without drawing it.</summary>
    public IEnumerator<Wait> Equip(GameEnums slot, int id, int level)
    {
        if (GetHolsterCase(slot) is { } target)
            yield return StartTask(MakeGun(id, level, gun => target.left = gun));
    }

    /// <summary>Makes the gun and draws it in place of the drawn slot's own.</summary>
    public IEnumerator<Wait> Pickup(int id, int level)
    {
        yield return StartTask(MakeGun(id, level, DrawPickedUp));
    }

    private void DrawPickedUp(RngWpn gun)
    {
        if (DrawnCase.right is { } older)
            Discard(DrawnCase, older);
        DrawnCase.right = gun;
        Draw(gun, placeIndex);
        OnSwap();
    }

    /// <summary>Hands over nothing when the tables lack the gun or its level.</summary>
    private IEnumerator<Wait> MakeGun(int id, int level, Action<RngWpn> made)
    {
        var app = GApp.Instance;
        var record = app.dataMgr.GetItemDataByID<WeaponRangeData>(id);
        if (record is null || app.dataMgr.GetWeaponLv(id, level) is not { } levelRow)
            yield break;

        yield return StartTask(app.prefabLoader.LoadPrefab(record.prefabPathModel));
        if (app.prefabLoader.GetPrefab(record.prefabPathModel)?.Instantiate(Node) is not { } model)
            yield break;

        model.Name = $"{id}_lv{level}";
        var gun = model.Get<RngWpn>() ?? model.Add<RngWpn>();
        gun.onUseUp += OnUseUp;
        gun.onReload += OnReload;
        onCreatedWeapon(gun);

        gun.Ready(record, levelRow, hpc);
        if (hpc.heroBuff.GetBuff<BuffMagazine>(HeroBuffTypes.eExMagazine) is { enable: true } extra)
            gun.ApplyExMagRate(extra.rate);
        gun.goModel?.Hide();
        made(gun);
    }
}
