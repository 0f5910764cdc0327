using Ashfang.Engine.Audio;
using Ashfang.Engine.Physics;
using Ashfang.Game.App;
using Ashfang.Game.Data;

namespace Ashfang.Game.Combat.Zombies;

/// <summary>What a slain boomer leaves. Once kicked, it bursts where it lands or on the first zombie in its way.</summary>
public sealed class BoomerHead : Component, IProjectile, ITriggerEnter
{
    /// <summary>Closer than this to where it was kicked, touching the ground is not yet landing.</summary>
    private const float LeastFlight = 0.3f;
    private const int BurstFrames = 3;

    private RigidBody _r = null!;
    private Vector3 _beHitPosition;

    public event Action<BoomerHead> onDisable = delegate { };
    public event Action<BoomerHead> onChanged = delegate { };

    /// <summary>The share of the boomer's full hit points that the burst deals.</summary>
    public float splashDamageRate { get; init; } = 0.35f;
    public float knockBack { get; init; } = 3;
    public float ragdollForce { get; init; } = -1;

    /// <summary>The volume that feels for the ground and for zombies.</summary>
    public required Node goColliderFuse { get; init; }
    public required Node goColliderSplash { get; init; }
    public Template? prefabExplosion { get; init; }
    public AudioClip? audioExplosion { get; init; }

    public int boomerHealthAmt { get; private set; }
    public ProjectileStep projectileStep { get; private set; }

    public Node ownerTransform => Node;
    public int ownerInstanceID => Node.Id;
    public ProjectileStep ownerProjectileStep => projectileStep;
    public GameEnums ownerGameEnum => GameEnums.eBoomerHead;

    protected override void OnCreate() => _r = Node.Require<RigidBody>();

    protected override void OnDisable() => onDisable(this);

    public void Ready()
    {
        _r.Restart(Node.Position);
        _beHitPosition = default;
        projectileStep = ProjectileStep.eProjectileKickable;
        goColliderFuse.Hide();
        goColliderSplash.Hide();
    }

    public void SetBoomerHealthAmt(int amount) => boomerHealthAmt = amount;

    public void TryThrowByMelee(Vector3 impulse)
    {
        _r.AddImpulse(impulse);
        _beHitPosition = Node.Position;
        goColliderFuse.Show();
        SetStep(ProjectileStep.eProjectileKicked);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (goColliderSplash.IsActiveSelf)
            GTools.ColliderBoomerHead(this, other);
        else if (projectileStep == ProjectileStep.eProjectileKicked && SetsItOff(other))
            StartTask(Burst());
    }

    private bool SetsItOff(Collider other) =>
        other.Node.HasTag(GCVs.TAG_TERRAIN)
            ? Vector3.Distance(Node.Position, _beHitPosition) >= LeastFlight
            : GTools.LiveZombie(other) is not null;

    private IEnumerator<Wait> Burst()
    {
        // From here on only the splash hits, so a zombie too heavy to be pushed is not hit by both volumes.
        goColliderFuse.Hide();
        goColliderSplash.Show();
        CombatEffects.Play(prefabExplosion, Node.Position);
        CombatEffects.PlaySound(Node, audioExplosion);
        SetStep(ProjectileStep.eProjectileAttacked);

        // A paused frame has no physics step: were it counted, a pause at this moment would make a dud.
        for (var frames = 0; frames < BurstFrames; frames += Time.Delta > 0 ? 1 : 0)
            yield return Wait.EndOfFrame;
        GApp.Instance.reuseMgr.Disuse(Node);
    }

    private void SetStep(ProjectileStep step)
    {
        projectileStep = step;
        onChanged(this);
    }
}
