using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Data;

namespace Ashfang.Game.Combat.Weapons;

/// <summary>The hero's guns: a primary and a secondary slot, of which one is drawn. Its node is his line of aim.</summary>
public sealed partial class Holster : Component
{
    private HeroPropertyCache hpc = null!;

    public event Action<Holster, HolsterCase[]> onSwap = delegate { };

    /// <summary>A gun began to reload, by itself (true) or because it was asked to.</summary>
    public event Action<RngWpn, bool> onReload = delegate { };

    public HolsterCase[] cases { get; } = [new(), new()];

    /// <summary>The drawn gun; null for a hero who has none.</summary>
    public RngWpn? curRngWpn { get; private set; }

    /// <summary>Index of the drawn slot.</summary>
    public int placeIndex { get; private set; }

    private HolsterCase DrawnCase => cases[placeIndex];
    private int OtherIndex => (placeIndex + 1) % cases.Length;

    protected override void OnCreate() => hpc = HeroPropertyCache.Above(Node);

    /// <summary>Null for a value that is not one of the two gun slots.</summary>
    public HolsterCase? GetHolsterCase(GameEnums slot) =>
        cases.ElementAtOrDefault(GameEnumUtil.IndexByGameEnums(GameEnums.eInvSlotBegin, slot));

    public bool IsEquipped(GameEnums slot) => GetHolsterCase(slot)?.left is not null;

    /// <summary>The gun that a swap would draw.</summary>
    public RngWpn? GetNextWeapon() => cases[OtherIndex].Gun;

    /// <summary>Swaps to the other slot, if it holds a gun. Refused while the drawn gun is still being raised.</summary>
    public bool NextDrawWeapon()
    {
        if (curRngWpn?.mountDelay > 0)
            return false;
        if (GetNextWeapon() is { } next)
            Draw(next, OtherIndex);
        OnSwap();
        return true;
    }

    /// <summary>Adds a share of its full load to every gun; a forced fill also fills the magazines at once.</summary>
    public void LoadByRate(float rate, bool isForceFill)
    {
        foreach (var slot in cases)
        {
            Refill(slot.right, rate, isForceFill);
            Refill(slot.left, rate, isForceFill);
        }
    }

    public void Mount(RngWpn gun)
    {
        gun.goModel?.Show();
        gun.weaponEFX.PlaceIn(hpc.beh.PivotFor(gun.weaponData));
        curRngWpn = gun;
        gun.Mounted();
        ChangeWeaponAnim(gun.gunKind);
        hpc.anim.SetTrigger(HeroStateMachine.IsDraw);
    }

    public void Unmount(RngWpn gun)
    {
        gun.UnMounted();
        gun.Node.SetParent(Node);
        gun.goModel?.Hide();
    }

    public void ChangeWeaponAnim(GameEnums gunKind) =>
        hpc.anim.SetInt(HeroStateMachine.RangeWeaponCate, HeroStateMachine.GetRangeWeaponCate(gunKind));

    public void OnSwap() => onSwap(this, cases);

    public void OnReload(RngWpn gun, bool isAutoReload) => onReload(gun, isAutoReload);

    /// <summary>A gun ran dry: a picked-up one is thrown away, and one with rounds left is drawn if there is any.</summary>
    public void OnUseUp()
    {
        // A gun still cycling after its last shot reports itself spent only then, and may have been put away since.
        foreach (var slot in cases)
        {
            if (slot.right is not { } picked || !picked.IsUseUp())
                continue;
            var wasDrawn = picked == curRngWpn;
            Discard(slot, picked);
            if (wasDrawn && slot.left is { } own)
                Mount(own);
        }
        if (DrawnCase.left is { remainAmmo: <= 0 })
            AutoSwap();
        OnSwap();
    }

    /// <summary>Answers whether it drew the other slot.</summary>
    public bool AutoSwap()
    {
        if (DrawnCase.right?.IsUseUp() == false)
            return false;

        var other = cases[OtherIndex];
        var loaded = other.right?.IsUseUp() == false ? other.right : other.left;
        if (loaded is null || loaded.IsUseUp())
            return false;
        Draw(loaded, OtherIndex);
        return true;
    }

    private static void Refill(RngWpn? gun, float rate, bool isForceFill)
    {
        if (gun is null)
            return;
        var wasDry = gun.IsUseUp();
        gun.LoadByRate(rate);
        if (isForceFill)
            gun.FillToMag();
        else if (wasDry)
            gun.TryReload(isAutoReload: false);
    }

    private void Draw(RngWpn gun, int index)
    {
        if (curRngWpn is not null)
            Unmount(curRngWpn);
        Mount(gun);
        placeIndex = index;
    }

    /// <summary>Throws away a slot's picked-up gun.</summary>
    private void Discard(HolsterCase slot, RngWpn picked)
    {
        Unmount(picked);
        slot.right = null;
        if (curRngWpn == picked)
            curRngWpn = null;
        picked.Node.Destroy();
    }
}
