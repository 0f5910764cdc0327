using Ashfang.Game.Data;

namespace Ashfang.Game.Combat.Weapons;

// The magazine, the reserve, and reloading from one into the other.
public partial class RngWpn
{
    /// <summary>The gun, the rounds in its magazine, and those rounds plus the reserve.</summary>
    public event Action<RngWpn, int, int> onChangedAmmo = delegate { };

    /// <summary>The gun, and whether it began the reload by itself.</summary>
    public event Action<RngWpn, bool> onReload = delegate { };

    public int magRemainAmmo { get; private set; }
    public int maxMagAmmo { get; private set; }

    /// <summary>The reserve.</summary>
    public int remainAmmo { get; private set; }

    /// <summary>The most that magazine and reserve hold together.</summary>
    public int maxAmmo { get; private set; }

    public float reloadTime { get; protected set; }
    public float maxReloadTime { get; private set; }

    /// <summary>The pause after a reload.</summary>
    public float reloadAddTime { get; protected set; }
    public float maxReloadAddTime { get; private set; }

    /// <summary>How long the present reload takes in all.</summary>
    public virtual float totalReloadTime => maxReloadTime + maxReloadAddTime;

    /// <summary>How much of it is still to come.</summary>
    public virtual float continueReloadTime => reloadTime + reloadAddTime;

    public bool isReloading => reloadTime + reloadAddTime > 0;

    protected int RoomInMagazine => maxMagAmmo - magRemainAmmo;

    protected bool NeedsReload => reloadTime <= 0 && magRemainAmmo <= 0 && remainAmmo > 0;

    public bool IsUseUp() => remainAmmo <= 0 && magRemainAmmo <= 0;

    public virtual bool TryReload(bool isAutoReload)
    {
        if (reloadTime > 0 || remainAmmo <= 0 || RoomInMagazine <= 0)
            return false;
        ReloadBegin(isAutoReload);
        return true;
    }

    public void SkipReload()
    {
        reloadTime = 0;
        reloadAddTime = maxReloadAddTime;
    }

    public void ReloadEnd()
    {
        FillToMag();
        NtfyReloadEnd();
    }

    public void FillToMag()
    {
        EndBurst();
        RealodWithAmt(RoomInMagazine);
    }

    /// <summary>Moves rounds from the reserve into the magazine at once.</summary>
    public void RealodWithAmt(int amount)
    {
        var moved = Math.Min(amount, remainAmmo);
        reloadTime = 0;
        magRemainAmmo += moved;
        remainAmmo = weaponData.isUnlimited ? maxAmmo : remainAmmo - moved;
        OnChangedAmmo();
    }

    /// <summary>Adds a share of the gun's full load to the reserve.</summary>
    public void LoadByRate(float rate) => AddToReserve((int)MathF.Round(maxAmmo * rate));

    /// <summary>Enlarges the gun's full load by a share, and fills it.</summary>
    public void ApplyExMagRate(float rate)
    {
        maxAmmo = (int)MathF.Round((1 + rate) * maxAmmo);
        LoadByRate(1 + rate);
    }

    public void SaveAmmoByDropItemMagazine(ItemLvMagazine rounds) =>
        AddToReserve(
            gunKind switch
            {
                GameEnums.eGunSMG => rounds.smg,
                GameEnums.eGunSG => rounds.sg,
                GameEnums.eGunAR => rounds.ar,
                GameEnums.eGunSR => rounds.sr,
                _ => 0,
            }
        );

    public void OnChangedAmmo() => onChangedAmmo(this, magRemainAmmo, magRemainAmmo + remainAmmo);

    protected void ReloadBegin(bool isAutoReload)
    {
        reloadTime = maxReloadTime;
        reloadAddTime = maxReloadAddTime;
        onReload(this, isAutoReload);
        NtfyReloadBegin();
    }

    protected virtual void NtfyReloadBegin() { }

    protected virtual void NtfyReloadEnd() { }

    private void AddToReserve(int rounds)
    {
        remainAmmo = Math.Min(remainAmmo + rounds, maxAmmo - magRemainAmmo);
        isUseUp = false;
        OnChangedAmmo();
    }
}
