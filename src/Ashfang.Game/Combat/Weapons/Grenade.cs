using Ashfang.Engine.Audio;
using Ashfang.Engine.Physics;
using Ashfang.Game.App;
using Ashfang.Game.App.Flow;
using Ashfang.Game.Data;

namespace Ashfang.Game.Combat.Weapons;

/// <summary>A pooled grenade: it flies in an arc, and its fuse starts when it first touches the ground.</summary>
public sealed class Grenade : Component, ICollisionEnter, ITriggerEnter
{
    private const int BlastFrames = 4;

    public required Node goVisiable { get; init; }
    public required Node goExplosionCollider { get; init; }
    public Template? prefabExplosionEFX { get; init; }
    public AudioClip? explosion { get; init; }
    public float knockback { get; init; } = 4.2f;
    public float force { get; init; } = 40;

    /// <summary>At this many kills, time drops to <see cref="slowBeginTime"/> and recovers over <see cref="slowTime"/>.</summary>
    public int whenKillCount { get; init; } = 1;
    public float slowBeginTime { get; init; } = 0.3f;
    public float slowTime { get; init; } = 3;

    private RigidBody r = null!;

    /// <summary>The fuse has started.</summary>
    public bool isTake { get; private set; }
    public float delayTime { get; private set; }
    public int atk { get; private set; }

    /// <summary>The blast has hit something.</summary>
    public bool isExploded { get; private set; }
    public int killCount { get; private set; }
    public bool isSlowMotining { get; private set; }

    /// <summary>Its first victim has been thrown at the camera.</summary>
    public bool isSentToCamera { get; private set; }

    protected override void OnCreate() => r = Node.Require<RigidBody>();

    public void Ready(SkillData skill, Vector3 start)
    {
        r.Restart(start);
        goVisiable.Show();
        goExplosionCollider.Hide();
        killCount = 0;
        isExploded = isTake = isSlowMotining = isSentToCamera = false;
    }

    /// <summary>Launches it at <paramref name="vx"/> units a second along x, on the arc that passes the target.</summary>
    public void TryThrowToTarget(Vector3 target, float vx, float fuse, int attack)
    {
        r.AddImpulse(Ballistics.LaunchVelocity(Node.Position, target, vx));
        r.AddTorque(new(MT19937.Range(-1f, 1f), MT19937.Range(-1f, 1f), MT19937.Range(-1f, 1f)));
        delayTime = fuse;
        atk = attack;
    }

    public void SetExploded(bool value) => isExploded = value;

    public void SetIsSentToCamera(bool value) => isSentToCamera = value;

    public void TrySlowMotion(int addedKills)
    {
        killCount += addedKills;
        if (isSlowMotining || killCount < whenKillCount)
            return;
        isSlowMotining = true;
        SceneLoader.TweenSlowMotion(slowBeginTime, 1, slowTime);
    }

    void ICollisionEnter.OnCollisionEnter(Collider other)
    {
        if (!isTake && other.Node.HasTag(GCVs.TAG_TERRAIN))
            StartTask(Explode());
    }

    void ITriggerEnter.OnTriggerEnter(Collider other) => GTools.CollideGrenadeExplosion(this, other);

    private IEnumerator<Wait> Explode()
    {
        isTake = true;
        if (delayTime > 0)
            yield return Wait.Seconds(delayTime);

        CombatEffects.PlaySound(Node, explosion);
        CombatEffects.Play(prefabExplosionEFX, Node.Position, Quaternion.Identity);
        goVisiable.Hide();
        goExplosionCollider.Show();
        GApp.Instance.cameraMgr.DoAction(GameEnums.eThrowBaseGrenade);

        // A paused frame has no physics step: were it counted, a pause at this moment would make a dud.
        for (var frames = 0; frames < BlastFrames && !isExploded; frames += Time.Delta > 0 ? 1 : 0)
            yield return Wait.NextFrame;
        GApp.Instance.reuseMgr.Disuse(Node);
    }
}
