namespace Ashfang.Game.Combat.Weapons;

/// <summary>A gun whose moving parts can be heard. Delays are in seconds; a negative one means no such sound.</summary>
public abstract class RngWpnMechanism : RngWpn
{
    public const float NoSound = -1;

    protected void Schedule(float delay, Action<GunEFX> effect)
    {
        if (delay >= 0)
            ScheduleNow(delay, effect);
    }

    // Apart, so that a silent part costs no closure.
    private void ScheduleNow(float delay, Action<GunEFX> effect) => After(delay, () => effect(weaponEFX));
}

/// <summary>A gun that throws out a shell and works its bolt after every shot.</summary>
public abstract class RngWpnEjecting : RngWpnMechanism
{
    public float dlyLoadBwBolt { get; init; } = NoSound;
    public float dlyLoadFwBolt { get; init; } = NoSound;

    protected override void NtfyFire()
    {
        weaponEFX.MakeShell();
        Schedule(dlyLoadBwBolt, static efx => efx.MakeSoundBwBolt());
        Schedule(dlyLoadFwBolt, static efx => efx.MakeSoundFwBolt());
    }
}

/// <summary>A box magazine under a bolt that stays open when the gun is empty.</summary>
public class RngWpnGeneralBox1 : RngWpnEjecting
{
    public float dlyRemoveMag { get; init; } = NoSound;
    public float dlyInsertMag { get; init; } = NoSound;
    public float dlyReloadFwBolt { get; init; } = NoSound;

    protected override void NtfyReloadBegin()
    {
        Schedule(dlyRemoveMag, static efx => efx.MakeSoundRemoveMag());
        Schedule(dlyInsertMag, static efx => efx.MakeSoundInsertMag());
        Schedule(dlyReloadFwBolt, static efx => efx.MakeSoundFwBolt());
    }
}

/// <summary>A box magazine under a bolt that has to be pulled back after a reload.</summary>
public sealed class RngWpnGeneralBox2 : RngWpnGeneralBox1
{
    public float dlyReloadBwBolt { get; init; } = NoSound;

    protected override void NtfyReloadBegin()
    {
        base.NtfyReloadBegin();
        Schedule(dlyReloadBwBolt, static efx => efx.MakeSoundBwBolt());
    }
}

/// <summary>A gun that keeps its spent shells until it is opened to be reloaded.</summary>
public sealed class RngWpnRevoler : RngWpnMechanism
{
    public float dlyRemoveMag { get; init; } = NoSound;
    public float dlyInsertShell { get; init; } = NoSound;
    public float dlyInsertMag { get; init; } = NoSound;

    protected override void NtfyReloadBegin()
    {
        Schedule(dlyRemoveMag, EmptyChambers);
        Schedule(dlyInsertShell, static efx => efx.MakeSoundLoad());
        Schedule(dlyInsertMag, static efx => efx.MakeSoundInsertMag());
    }

    private void EmptyChambers(GunEFX efx)
    {
        efx.MakeSoundRemoveMag();
        for (var i = 0; i < maxMagAmmo; i++)
            efx.MakeShell();
    }
}
