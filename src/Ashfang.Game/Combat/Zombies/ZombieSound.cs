using Ashfang.Engine.Audio;
using Ashfang.Engine.Physics;
using Ashfang.Game.App;
using Ashfang.Game.App.Sound;

namespace Ashfang.Game.Combat.Zombies;

/// <summary>A zombie's impacts and its voice, of which it has one: a new cry cuts off the last.</summary>
public class ZombieSound : Component
{
    private SoundMarker? voiceMarker;
    private bool isBeginning;

    public AudioClip[] beShot { get; set; } = [];

    /// <summary>The body hitting the ground.</summary>
    public AudioClip[] efxDeath { get; set; } = [];
    public AudioClip[] blood { get; set; } = [];
    public AudioClip[] beDamaged { get; set; } = [];

    /// <summary>The chance that it groans when the hero first comes near.</summary>
    public int beginingPercent { get; set; } = 100;
    public AudioClip[] beginning { get; set; } = [];
    public AudioClip[] attacked { get; set; } = [];
    public AudioClip[] attackedVo { get; set; } = [];
    public AudioClip[] attackedHit { get; set; } = [];
    public AudioClip? boomerExplodeDamage { get; set; }
    public AudioClip? kickBeHit { get; set; }

    public void Ready() => isBeginning = false;

    public void OnBeShot() => Play(beShot);

    public void OnBeDamaged() => Speak(beDamaged);

    public void OnDamagedBoomerExplode() => Play(boomerExplodeDamage);

    public void OnBodyFail() => Play(efxDeath);

    public void OnDied() => Play(blood);

    public void OnBeginning()
    {
        if (isBeginning)
            return;
        isBeginning = true;
        if (MT19937.Range(0, 100) < beginingPercent)
            Speak(beginning);
    }

    public void OnAttacked()
    {
        Play(attacked);
        Speak(attackedVo);
    }

    public void OnAttackedHit() => Play(attackedHit);

    public void OnKickBeHit() => Play(kickBeHit);

    protected void Play(AudioClip? clip) => CombatEffects.PlaySound(Node, clip);

    private void Play(AudioClip[] clips) => SoundMgr.PlaySound(Node, SoundMgr.RandomSoundMarker(clips), true);

    private void Speak(AudioClip[] clips) => CombatEffects.Speak(Node, clips, ref voiceMarker);
}

/// <summary>The sounds of the common kinds.</summary>
public sealed class ZombieSoundWalker : ZombieSound;

/// <summary>The boomer's, which add its blast.</summary>
public sealed class ZombieSoundBoomer : ZombieSound
{
    public AudioClip? exploded { get; init; }

    public void OnExploded() => Play(exploded);
}

/// <summary>On a part of the ragdoll: thuds each time it meets the ground.</summary>
public sealed class ZombieSoundBodyFail : Component, ICollisionEnter
{
    private ZombiePropertyCache zpc = null!;

    protected override void OnCreate() => zpc = ZombiePropertyCache.Above(Node);

    public void OnCollisionEnter(Collider other)
    {
        if (other.Node.HasTag(GCVs.TAG_TERRAIN))
            zpc.zs?.OnBodyFail();
    }
}
