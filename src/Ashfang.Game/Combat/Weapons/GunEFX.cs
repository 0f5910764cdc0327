/*
 * Looks up the gun's muzzle, shell and grab nodes once at creation, then plays effects when the
 * weapon code asks for them. RngWpn.Fire calls for the flash and the shot sound, the
 * RngWpnMechanism classes call for shells and moving parts, usually after a delay, and
 * Holster.Mount calls PlaceIn. A shot leaves two things running: the flash, which OnLateUpdate
 * keeps on the muzzle, and a timer that puts the light out. Disabling the gun ends both.
 */
using Ashfang.Engine.Audio;
using Ashfang.Engine.Rendering;
using Ashfang.Engine.Tweening;
using Ashfang.Game.App;

namespace Ashfang.Game.Combat.Weapons;

/// <summary>A gun's flash, light, shells and sounds. Whatever its template leaves out is skipped.</summary>
public sealed class GunEFX : Component
{
    public Template? muzzleEffect { get; init; }
    public Template? shellObj { get; init; }
    public Node? muzzleLight { get; init; }
    public float lightTime { get; init; }
    public AudioClip? audioFire { get; init; }
    public AudioClip? audioRemoveMag { get; init; }
    public AudioClip? audioInsertMag { get; init; }
    public AudioClip? audioCocking { get; init; }
    public AudioClip? audioBwBolt { get; init; }
    public AudioClip? audioFwBolt { get; init; }
    public AudioClip? audioInsertShell { get; init; }
    public AudioClip? audioTrigger { get; init; }
    public AudioClip? audioMount { get; init; }

    private PointLight? cachedMuzzleLight;
    private Tween? lightTween;
    /// <summary>
    /// The latest flash only: a new shot replaces it, and the one before is no longer moved.
    /// </summary>
    private Node? flash;

    public Node trMuzzle { get; private set; } = null!;
    public Node trShell { get; private set; } = null!;
    public Node trGrab { get; private set; } = null!;
    /// <summary>
    /// Taken at creation, because PlaceIn overwrites the gun's own rotation, which is the grab
    /// rotation when there is no GrabPos child.
    /// </summary>
    public Quaternion grapRotation { get; private set; }

    protected override void OnCreate()
    {
        trMuzzle = Node.FindChild("MuzzlePos") ?? Node;
        trShell = Node.FindChild("ShellPos") ?? Node;
        trGrab = Node.FindChild("GrabPos") ?? Node;
        grapRotation = trGrab.LocalRotation;
        cachedMuzzleLight = muzzleLight?.Get<PointLight>();
        OffLight();
    }

    protected override void OnDisable()
    {
        OffLight();
        flash = null;
    }

    // After the animation, so that the flash is where the muzzle is drawn, also while a shot throws it up.
    protected override void OnLateUpdate()
    {
        if (flash is null)
            return;
        // Until the pool takes it back: only its flash rides along, and its smoke and sparks stay where they were made.
        if (!flash.IsActive)
        {
            flash = null;
            return;
        }
        flash.Position = trMuzzle.Position;
        flash.Rotation = Node.Rotation;
    }

    /// <summary>Puts the gun into a hand, by its grab point.</summary>
    public void PlaceIn(Node pivot)
    {
        const float SameRotation = 0.999999f;
        // For unit quaternions the dot product is the cosine of half the angle between them, so
        // 0.999999 accepts a grab point turned by less than about 0.16 degrees. Such a gun gets a
        // quarter turn about Y instead of its grab rotation.
        var isUnturned = Quaternion.Dot(grapRotation, Quaternion.Identity) > SameRotation;
        pivot.AddChild(Node);
        Node.LocalPosition = trGrab.LocalPosition;
        Node.LocalRotation = isUnturned ? Turn.AboutY(90) : grapRotation;
    }

    public void MakeEfxMuzzleLight(Quaternion rotation)
    {
        flash = CombatEffects.Play(muzzleEffect, trMuzzle.Position, rotation);
        if (cachedMuzzleLight is null)
            return;
        // Without this, the timer of an earlier shot would cut the new light short: with a
        // lightTime of 0.05, a second shot at 0.03 would go dark after 0.02.
        lightTween?.Kill();
        cachedMuzzleLight.Enabled = true;
        lightTween = After(lightTime, OffLight);
    }

    public void OffLight()
    {
        lightTween?.Kill();
        cachedMuzzleLight?.Enabled = false;
    }

    public void MakeShell()
    {
        var app = GApp.Instance;
        // Without a shell from the pool nothing happens; a shell that has no ShellForce is still
        // placed, and only Ready is left out.
        if (app.reuseMgr.Use(shellObj, trShell.Position, Node.Rotation) is not { } shell)
            return;
        shell.SetParent(app.parentMgr.etcParent);
        shell.Get<ShellForce>()?.Ready();
    }

    public void MakeSoundFire() => Play(audioFire);

    public void MakeSoundRemoveMag() => Play(audioRemoveMag);

    public void MakeSoundInsertMag() => Play(audioInsertMag);

    public void MakeSoundCocking() => CombatEffects.PlaySoundAlone(Node, audioCocking);

    public void MakeSoundBwBolt() => Play(audioBwBolt);

    public void MakeSoundFwBolt() => Play(audioFwBolt);

    public void MakeSoundLoad() => Play(audioInsertShell);

    public void MakeSoundTrigger() => Play(audioTrigger);

    public void MakeSoundMount() => Play(audioMount);

    private void Play(AudioClip? clip) => CombatEffects.PlaySound(Node, clip);
}
