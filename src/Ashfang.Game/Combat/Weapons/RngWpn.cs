using Ashfang.Game.App;
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Data;
using static Ashfang.Game.Combat.Timers;

namespace Ashfang.Game.Combat.Weapons;

/// <summary>A gun: its trigger and its timers, in seconds, which run in the physics step.</summary>
public partial class RngWpn : Component
{
    /// <summary>Shown while the gun is drawn. A child, so that a holstered gun goes on reloading.</summary>
    public Node? goModel { get; set; }

    /// <summary>After a kick the gun takes no press and does not fire for this long.</summary>
    public float delaytimeByMelee { get; private set; }

    public event Action onUseUp = delegate { };
    public event Action onFire = delegate { };

    public HeroPropertyCache hpc { get; private set; } = null!;
    public GunEFX weaponEFX { get; private set; } = null!;
    public WeaponRangeData weaponData { get; private set; } = null!;
    public WeaponLv weaponLvData { get; private set; } = null!;

    public float repeatTime { get; protected set; }
    public float maxRepeatTime { get; private set; }
    public float mountDelay { get; private set; }
    public float maxMountDelay { get; private set; }
    public bool isPulling { get; protected set; }
    public bool isUseUp { get; private set; }
    public bool isBurst { get; private set; }
    public bool isBursting { get; private set; }
    public int brustCount { get; private set; }

    /// <summary>Pistol, submachine gun, shotgun, assault rifle or sniper rifle.</summary>
    public GameEnums gunKind => weaponData.GetPropertyByRange(GameEnums.eGunBegin, GameEnums.eGunEnd);

    /// <summary>A press made now would pull the trigger.</summary>
    public bool IsReadyForPress => delaytimeByMelee <= 0 && reloadTime <= 0 && mountDelay <= 0 && magRemainAmmo > 0;

    protected bool CanFire => magRemainAmmo > 0 && repeatTime <= 0 && delaytimeByMelee <= 0;

    protected override void OnPhysicsStep()
    {
        // A gun on show in the lobby is never readied.
        if (weaponData is null)
            return;

        mountDelay = CountDown(mountDelay);
        if (!isUseUp)
        {
            CheckGun();
            if (IsUseUp() && repeatTime <= 0)
            {
                isUseUp = true;
                onUseUp();
            }
        }
        delaytimeByMelee = CountDown(delaytimeByMelee);
    }

    public void Ready(WeaponRangeData record, WeaponLv level, HeroPropertyCache hero)
    {
        (weaponData, weaponLvData, hpc) = (record, level, hero);
        weaponEFX = Node.Require<GunEFX>();
        delaytimeByMelee = repeatTime = 0;
        isPulling = isUseUp = false;
        EndBurst();

        maxRepeatTime = record.repeat;
        maxMountDelay = record.mountDelay;
        maxReloadTime = record.reloadTime * (1 - hero.lv.reloadRate);
        maxReloadAddTime = record.reloadAddTime;
        isBurst = record.burst > 1;

        maxMagAmmo = record.magAmmo;
        remainAmmo = maxAmmo = record.maxAmmo;
        magRemainAmmo = 0;
        FillToMag();
    }

    public void Mounted()
    {
        mountDelay = maxMountDelay;
        weaponEFX.MakeSoundMount();
    }

    /// <summary>A reload goes on in the holster.</summary>
    public void UnMounted()
    {
        mountDelay = 0;
        isPulling = false;
        EndBurst();
    }

    public void SetDelayTimeByMelee(float seconds) => delaytimeByMelee = seconds;

    public virtual bool TryPress()
    {
        if (delaytimeByMelee > 0 || reloadTime > 0)
            return false;
        if (mountDelay > 0)
            return true;

        if (magRemainAmmo <= 0)
            weaponEFX.MakeSoundTrigger();
        else
            isPulling = true;
        return true;
    }

    public virtual bool TryRelease()
    {
        isPulling = false;
        return true;
    }

    protected virtual void CheckGun()
    {
        repeatTime = CountDown(repeatTime);
        if (NeedsReload)
            ReloadBegin(isAutoReload: true);
        else if (reloadTime > 0)
        {
            reloadTime = CountDown(reloadTime);
            if (reloadTime <= 0)
                ReloadEnd();
        }
        else if (reloadAddTime > 0)
            reloadAddTime = CountDown(reloadAddTime);
        else if (CanFire && (isPulling || isBursting))
        {
            Fire();
            CountShot();
        }
    }

    protected virtual void NtfyFire() { }

    /// <summary>Fans the pellets out over the spread, each at a random place within its own slice.</summary>
    protected void Fire()
    {
        onFire();

        var app = GApp.Instance;
        var template = app.prefabLoader.GetPrefab(weaponData.prefabPathProjectile);
        var aim = hpc.holster.Node.Rotation;

        // No further back than his own middle.
        var muzzle = weaponEFX.trMuzzle.Position;
        var reachBack = Vector3.Dot(muzzle - hpc.Node.Position, Vector3.Transform(Vector3.UnitZ, aim) with { Y = 0 });
        var shotID = 0;
        for (var i = 0; i < weaponData.bullet; i++)
        {
            float slice = weaponData.angle / weaponData.bullet;
            var pitch = weaponData.angle * 0.5f - slice * i - MT19937.Range(0f, slice);
            var pellet = app.reuseMgr.Use(template, muzzle, aim * Turn.Degrees(pitch, 0, 0));
            if (pellet is null)
                break;

            if (i == 0)
                shotID = pellet.Id;
            pellet.SetParent(app.parentMgr.bulletParent);
            var bullet = pellet.Require<Bullet>();
            bullet.Ready(weaponData, weaponLvData, hpc.lv, shotID, reachBack);
            bullet.muzzle = weaponEFX.trMuzzle;
        }

        repeatTime = maxRepeatTime;
        magRemainAmmo--;
        OnChangedAmmo();
        NtfyFire();
        weaponEFX.MakeEfxMuzzleLight(Node.Rotation);
        weaponEFX.MakeSoundFire();
    }

    /// <summary>A burst runs to its end by itself; only an automatic gun goes on after a shot or a burst.</summary>
    private void CountShot()
    {
        if (isBurst && ++brustCount < weaponData.burst)
        {
            isBursting = true;
            return;
        }
        EndBurst();
        if (!weaponData.isAutomaticFire)
            isPulling = false;
    }

    private void EndBurst()
    {
        isBursting = false;
        brustCount = 0;
    }
}
