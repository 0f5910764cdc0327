/*
 * Replaces the base gun's whole-magazine reload with a loop driven by CheckGun in the physics
 * step: reloadTime times a single round, and LoadRound moves it and starts the next until the tube
 * is full or the reserve is empty. The bolt sounds and the reloadAddTime pause then close the
 * reload, as they do when TryPress cuts it short.
 */
using static Ashfang.Game.Combat.Timers;

namespace Ashfang.Game.Combat.Weapons;

/// <summary>A tube-fed gun: one shot a press, loaded round by round. A press breaks the loading off.</summary>
public sealed class RngWpnGeneralTube : RngWpnEjecting
{
    public float dlyLoadBullet { get; init; } = NoSound;
    public float dlyReLoadBwBolt { get; init; } = NoSound;
    public float dlyReLoadFwBolt { get; init; } = NoSound;

    public override float totalReloadTime => maxReloadAddTime + maxReloadTime * RoomInMagazine;

    /// <summary>
    /// Counts only rounds the reserve can supply, the present one in full: at 0.5 a round and a
    /// pause of 0.4, six free places and two rounds in reserve give 1.4, while totalReloadTime
    /// gives 3.4.
    /// </summary>
    public override float continueReloadTime => reloadAddTime + maxReloadTime * Math.Min(remainAmmo, RoomInMagazine);

    public override bool TryPress()
    {
        if (reloadTime <= 0)
            return base.TryPress();
        if (delaytimeByMelee > 0)
            return false;
        if (mountDelay > 0)
            return true;

        if (magRemainAmmo <= 0)
            weaponEFX.MakeSoundTrigger();
        else
        {
            // This press only stops the loading; isPulling stays unset, so firing takes another
            // press.
            SkipReload();
            NtfyReloadEnd();
        }
        return true;
    }

    public override bool TryReload(bool isAutoReload) => repeatTime <= 0 && base.TryReload(isAutoReload);

    protected override void CheckGun()
    {
        repeatTime = CountDown(repeatTime);
        if (repeatTime <= 0 && NeedsReload)
            ReloadBegin(isAutoReload: true);
        else if (reloadTime > 0)
        {
            reloadTime = CountDown(reloadTime);
            if (reloadTime <= 0)
                LoadRound();
        }
        else if (reloadAddTime > 0)
            reloadAddTime = CountDown(reloadAddTime);
        else if (CanFire && isPulling)
        {
            Fire();
            // Cleared after each shot, so burst and automatic settings play no part here.
            isPulling = false;
        }
    }

    protected override void NtfyReloadBegin() => Schedule(dlyLoadBullet, static efx => efx.MakeSoundLoad());

    protected override void NtfyReloadEnd()
    {
        Schedule(dlyReLoadBwBolt, static efx => efx.MakeSoundBwBolt());
        Schedule(dlyReLoadFwBolt, static efx => efx.MakeSoundFwBolt());
    }

    private void LoadRound()
    {
        // RealodWithAmt is limited by the reserve but not by the room, so both are checked first.
        if (CanTakeRound())
            RealodWithAmt(1);

        if (CanTakeRound())
        {
            reloadTime = maxReloadTime;
            NtfyReloadBegin();
        }
        else
            NtfyReloadEnd();
    }

    private bool CanTakeRound() => remainAmmo > 0 && RoomInMagazine > 0;
}
