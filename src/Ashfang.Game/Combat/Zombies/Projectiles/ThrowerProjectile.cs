using Ashfang.Engine.Audio;
using Ashfang.Engine.Physics;
using Ashfang.Game.App;
using Ashfang.Game.Data;

namespace Ashfang.Game.Combat.Zombies;

/// <summary>The thrower's lump: it hurts the hero in flight, lies where it lands, and hurts a zombie once kicked.</summary>
public sealed class ThrowerProjectile : Component, IProjectile, ICollisionEnter
{
    private const float GroundSearchDepth = 1000;
    private const float MostSpinTorque = 360;

    // The spin is only for the eye, so it does not draw from the game's streams.
    private readonly Random spins = new(0);
    private RigidBody rigid = null!;

    public event Action<ThrowerProjectile> onDisable = delegate { };
    public event Action<ThrowerProjectile> onChanged = delegate { };

    public int characterDamage { get; init; } = 20;

    /// <summary>The share of the thrower's full hit points that a zombie takes.</summary>
    public float inverseAtkRate { get; init; } = 0.5f;
    public Template? prefabExplosion { get; init; }
    public Template? prefabDangerZone { get; init; }
    public AudioClip? audioExplosion { get; init; }

    public int monsterDamage { get; private set; }
    public ProjectileStep projectileStep { get; private set; }
    public int throwingDir { get; private set; }
    public SkillData sd { get; private set; } = null!;
    public ThrowerProjectileAttack tpa { get; private set; } = null!;

    /// <summary>The mark on the ground where it will land, while it flies.</summary>
    public Node? goDangerZone { get; private set; }

    public Node ownerTransform => Node;
    public int ownerInstanceID => Node.Id;
    public ProjectileStep ownerProjectileStep => projectileStep;
    public GameEnums ownerGameEnum => GameEnums.eThrowerProjectile;

    protected override void OnCreate()
    {
        rigid = Node.Require<RigidBody>();
        tpa = Node.RequireInChildren<ThrowerProjectileAttack>();
    }

    protected override void OnDisable() => onDisable(this);

    public void Ready(SkillData skill, Vector3 position, int throwerHealthAmt)
    {
        goDangerZone = null;
        projectileStep = ProjectileStep.eProjectileHit;
        throwingDir = 0;
        tpa.Node.Show();
        sd = skill;
        monsterDamage = (int)MathF.Ceiling(inverseAtkRate * throwerHealthAmt);
        rigid.Restart(position);
    }

    public void TryThrowToTarget(Vector3 target, float vx)
    {
        throwingDir = target.X > Node.Position.X ? 1 : -1;
        rigid.AddImpulse(Ballistics.LaunchVelocity(Node.Position, target, vx));
        rigid.AddTorque(MostSpinTorque * new Vector3(spins.NextSingle(), spins.NextSingle(), spins.NextSingle()));

        var hits = PhysicsWorld.Current.RaycastAll(target, -Vector3.UnitY, GroundSearchDepth);
        var ground = hits.FindIndex(hit => hit.Collider.Node.HasTag(GCVs.TAG_TERRAIN));
        if (ground >= 0)
            goDangerZone = CombatEffects.Play(prefabDangerZone, hits[ground].Point);
    }

    /// <summary>A kick; it only counts while the lump lies on the ground.</summary>
    public bool TryBeHit(Vector3 impulse)
    {
        if (projectileStep != ProjectileStep.eProjectileKickable)
            return false;

        // Switched off and on, so that a zombie standing on the lump counts as newly touched.
        tpa.Node.Hide();
        tpa.Node.Show();
        projectileStep = ProjectileStep.eProjectileKicked;
        rigid.AddImpulse(impulse);
        onChanged(this);
        return true;
    }

    public void OnCollisionEnter(Collider other)
    {
        if (projectileStep != ProjectileStep.eProjectileHit || !other.Node.HasTag(GCVs.TAG_TERRAIN))
            return;

        // It lands with a splat: left to roll, it would be far from its mark before the hero could kick it.
        rigid.Velocity = rigid.AngularVelocity = Vector3.Zero;
        projectileStep = ProjectileStep.eProjectileKickable;
        DisuseDamageZone();
        onChanged(this);
    }

    public void DisuseDamageZone()
    {
        if (goDangerZone is not null)
            GApp.Instance.reuseMgr.Disuse(goDangerZone);
        goDangerZone = null;
    }

    /// <summary>Explodes and returns to the pool.</summary>
    public void Disuse()
    {
        CombatEffects.Play(prefabExplosion, Node.Position);
        CombatEffects.PlaySoundAlone(Node, audioExplosion);
        DisuseDamageZone();
        GApp.Instance.reuseMgr.Disuse(Node);
    }
}
