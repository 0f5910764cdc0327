/*
 * Registers the guns in the catalog, pairing each id with a Report of flash, bang, casing and
 * light range and with a mechanism that times the other sounds. Register hands the catalog a
 * lambda per gun; each run of it fetches the model from GunModels, makes a new mechanism and
 * passes both to Build, which puts the node tree together. Reports are shared between guns, while
 * nodes and mechanisms are new for each build.
 */
using Ashfang.Content.Effects;
using Ashfang.Content.Sounds;
using Ashfang.Content.Weapons.Models;
using Ashfang.Engine.Audio;
using Ashfang.Engine.Rendering;
using Ashfang.Game.Combat.Weapons;

namespace Ashfang.Content.Weapons;

/// <summary>Every gun: its model, its flash and bang, and the mechanism that times its other sounds.</summary>
public static class GunTemplates
{
    /// <summary>At their true size the guns look like twigs in the hero's big hands.</summary>
    private static readonly Vector3 Heft = new(1.3f, 1.3f, 1.12f);

    private static readonly Report Pistol = new(Fx.MuzzlePistol, Sfx.FirePistol, Projectiles.Casing, LightRange: 4);
    /// <summary>
    /// Borrows the rifle's flash and light range, but has a bang of its own.
    /// </summary>
    private static readonly Report Revolver = new(Fx.MuzzleRifle, Sfx.FireRevolver, Projectiles.Casing, 5);
    private static readonly Report Submachine = new(Fx.MuzzleSubmachine, Sfx.FireSubmachineGun, Projectiles.Casing, 4);
    private static readonly Report Shotgun = new(Fx.MuzzleShotgun, Sfx.FireShotgun, Projectiles.ShotgunShell, 6.5f);
    private static readonly Report Rifle = new(Fx.MuzzleRifle, Sfx.FireRifle, Projectiles.Casing, 5);
    private static readonly Report Sniper = new(Fx.MuzzleSniper, Sfx.FireSniper, Projectiles.Casing, 6.5f);

    public static void Register(Catalog catalog)
    {
        // A reload's sounds end within the gun's RELOAD_TIME, also after the hero's levels have shortened it.
        Add(101, Pistol, () => Mechanisms.OpenBolt(reload: 0.95f));
        // BreakOpen puts its last sound at 0.92 of the time given, here 0.92 * 1.35 = 1.242 s.
        Add(102, Revolver, () => Mechanisms.BreakOpen(reload: 1.35f));
        Add(103, Pistol, () => Mechanisms.OpenBolt(reload: 1));
        Add(201, Submachine, () => Mechanisms.OpenBolt(reload: 1.2f));
        Add(202, Submachine, () => Mechanisms.ClosedBolt(reload: 1.1f));
        Add(203, Submachine, () => Mechanisms.ClosedBolt(reload: 1.7f));
        // Pump takes no reload time, because its delays are fixed seconds and not shares of a
        // reload.
        Add(301, Shotgun, Mechanisms.Pump);
        Add(302, Shotgun, () => Mechanisms.BreakOpen(reload: 1));
        Add(303, Shotgun, () => Mechanisms.ClosedBolt(reload: 1.6f));
        Add(401, Rifle, () => Mechanisms.ClosedBolt(reload: 1.35f));
        Add(402, Rifle, () => Mechanisms.OpenBolt(reload: 1.25f));
        Add(403, Rifle, () => Mechanisms.ClosedBolt(reload: 1.5f));
        Add(501, Sniper, () => Mechanisms.BoltAction(reload: 1.6f));
        Add(502, Sniper, () => Mechanisms.OpenBolt(reload: 1.5f));
        Add(503, Sniper, () => Mechanisms.BoltAction(reload: 1.8f));

        // The mechanism comes as a factory because Build writes goModel into it and hangs it on
        // one gun; a shared one would point at the last gun built. An id without a sketch throws
        // when the lambda runs, not while it is being added.
        void Add(int id, Report report, Func<RngWpn> mechanism) =>
            catalog.Add($"Prefabs/Weapons/Gun{id}", () => Build(GunModels.Of(id), report, mechanism()));
    }

    private static Node Build(GunModel model, Report report, RngWpn mechanism)
    {
        var gun = new Node("Gun");
        // Heft scales this child only, so the points beside it multiply their own positions by
        // Heft and must go on doing so. Gun 101 has its muzzle at y 0.12 and z 0.33, which becomes
        // 0.156 and 0.3696.
        mechanism.goModel = gun.AddChild(new Node("Model") { LocalScale = Heft });
        mechanism.goModel.Add(new MeshRenderer { Mesh = model.Mesh, Material = GunModels.Finish });
        // Needs no offset: the model's origin is the middle of the grip.
        gun.AddChild("GrabPos");
        gun.AddChild("ShellPos", model.Shell * Heft);

        // Ahead of the muzzle, so that it lights the hero's front as well as his target.
        var light = gun.AddChild("MuzzlePos", model.Muzzle * Heft).AddChild("MuzzleLight", new(0, 0.1f, 0.3f));
        light.Add(new PointLight { Range = report.LightRange, Intensity = 1.6f });

        // Only the flash, shell, bang and light differ by report; the other sounds are the same
        // set for each gun.
        gun.Add(
            new GunEFX
            {
                muzzleEffect = report.Flash,
                shellObj = report.Shell,
                muzzleLight = light,
                lightTime = 0.05f,
                audioFire = report.Bang,
                audioRemoveMag = Sfx.MagazineOut,
                audioInsertMag = Sfx.MagazineIn,
                audioCocking = Sfx.Cocking,
                audioBwBolt = Sfx.BoltBack,
                audioFwBolt = Sfx.BoltForward,
                audioInsertShell = Sfx.ShellIn,
                audioTrigger = Sfx.EmptyTrigger,
                audioMount = Sfx.GunDraw,
            }
        );
        gun.Add(mechanism);
        return gun;
    }

    /// <summary>What is seen and heard of a shot.</summary>
    private sealed record Report(Template Flash, AudioClip Bang, Template Shell, float LightRange);
}
