/*
 * Drives a pooled zombie from Ready to its return to the pool, reaching its other components
 * through the ZombiePropertyCache. OnCreate subscribes to the skills and to health, while Ready
 * resets whatever the previous life changed. Losses of health pass through OnChangedHP to
 * OnDamage. Death goes to OnDie, which stops the living parts, hands the body to the ragdoll and
 * starts the decay sequence that ends in ReturnToPool.
 */
using Ashfang.Engine.Tweening;
using Ashfang.Game.App;
using Ashfang.Game.Combat.Actors;
using Ashfang.Game.Combat.Skills;
using Ashfang.Game.Data;

namespace Ashfang.Game.Combat.Zombies;

/// <summary>A zombie's life: made ready, hurt, fallen, sunk into the ground and returned to the pool.</summary>
public sealed class ZombieBehaviour : Component
{
    private const int HitPointsWithoutRow = 10;
    private const float LeastLyingSeconds = 3;
    private const float MostLyingSeconds = 5;
    private const float DisappearEffectSeconds = 1.5f;
    private const float SinkSeconds = 1.5f;
    private const float SinkDepth = 0.5f;
    private const float SinkShakeDegrees = 0.4875f;
    private const float SinkShakesPerSecond = 20;

    private ZombiePropertyCache zpc = null!;
    private string existingLayer = Node.DefaultLayer;
    private Sequence? decay;

    /// <summary>How many reasons the zombie has to pass through the hero.</summary>
    public int overlapCount { get; private set; }

    protected override void OnCreate()
    {
        zpc = Node.Require<ZombiePropertyCache>();
        // Remembered because TryOverlap overwrites the node's layer; TrySeparate and Ready put
        // this one back.
        existingLayer = Node.Layer;
        zpc.skillCommander.Init();
        foreach (var skill in zpc.skillCommander.skillPack.Values)
        {
            skill.onBeginCmd += OnAttackBegin;
            skill.onHitCmd += OnHit;
        }
        zpc.health.onChanged += OnChangedHP;
        zpc.health.onDie += OnDie;
    }

    /// <summary>
    /// Without this, a decay still under way could go on moving the model, or pool the node, after
    /// the component is disabled.
    /// </summary>
    protected override void OnDisable() => decay?.Kill();

    /// <summary>10 in a stage that has no row of hit points; 0 for a kind that its row leaves out.</summary>
    public static int InitialZombieHP(GameEnums monsterType, int stageID) =>
        GApp.Instance.dataMgr.monsterHPTbl.TryGetValue(stageID, out var row)
            ? row.GetValueOrDefault(monsterType)
            : HitPointsWithoutRow;

    /// <summary>Starts a life in the animation state with the hash <paramref name="initState"/>.</summary>
    public void Ready(int initState, int stageID)
    {
        // A life can end while the zombie still overlaps the hero, so the layer and the count are
        // reset together.
        Node.Layer = existingLayer;
        overlapCount = 0;
        SetBodyPresent(true);
        // The speed, the knockback rates and the kind for the hit points come from pty, which must
        // be set before Ready is called.
        zpc.motor.Ready(zpc.pty.velocity, zpc.pty.kbMeleeRte, zpc.pty.kbRangeRte);
        zpc.health.Ready(InitialZombieHP(zpc.pty.zombieType, stageID));
        zpc.ragdollHelper.Ready();

        var model = zpc.anim.Node;
        // Undoes the last decay, which leaves the model sunk by SinkDepth and perhaps tilted by
        // the shake.
        model.LocalPosition = Vector3.Zero;
        model.LocalRotation = Quaternion.Identity;
        model.Show();

        zpc.skillCommander.Ready();
        zpc.ai.Enabled = true;
        zpc.ai.Ready(initState);
        zpc.zs?.Ready();
        zpc.efx.Ready();
        // Raised last, so that listeners find every component already reset.
        zpc.OnReady();
    }

    public void TryOverlap()
    {
        // A count and not a flag, because reasons can coincide: after two calls the first
        // TrySeparate leaves 1 and keeps the pass-through layer, and the second reaches 0 and
        // restores the old one.
        overlapCount++;
        Node.Layer = Layers.MonsterPass;
    }

    public void TrySeparate()
    {
        // The first test keeps a surplus call from taking the count below zero, which would spoil
        // the next overlap.
        if (overlapCount > 0 && --overlapCount == 0)
            Node.Layer = existingLayer;
    }

    private void OnAttackBegin(SkillCommand _) => zpc.zs?.OnAttacked();

    private void OnHit(SkillCommand _) => zpc.zs?.OnAttackedHit();

    private void OnChangedHP(Health _, int amt)
    {
        if (amt < 0)
            OnDamage();
    }

    private void OnDamage()
    {
        var hit = zpc.health.beHitParams;
        // Only the listed owners get a response of their own; the calls after the switch run for
        // every loss, whatever caused it.
        switch (hit.dmgOwner1)
        {
            case GameEnums.eDamageOwnerKick:
                // The sign is reversed to face against the blow: an impact toward +X passes a
                // negative value.
                zpc.motor.Face(-hit.impactDir.X);
                zpc.skillCommander.CancleAll();
                zpc.efx.OnKickHitEffect();
                zpc.zs?.OnKickBeHit();
                break;
            case GameEnums.eDamageOwnerBoomerExplosion:
                zpc.zs?.OnDamagedBoomerExplode();
                break;
            case GameEnums.eDamageOwnerBullet:
                zpc.zs?.OnBeShot();
                break;
        }
        zpc.efx.OnDamaged();
        zpc.zs?.OnBeDamaged();
        zpc.ai.OnDamaged();
        zpc.OnDamage();
    }

    private void OnDie()
    {
        zpc.ai.OnDie();
        zpc.ai.Enabled = false;
        zpc.zs?.OnDied();
        zpc.efx.OnDied();
        zpc.skillCommander.CancleAll();
        zpc.motor.StopWithTweener();
        // The controller and the living colliders go off before the ragdoll takes over.
        // ZombieQueue also reads the disabled motor as a sign to sort this body out of the way.
        SetBodyPresent(false);

        var lyingSeconds = MT19937.Range(LeastLyingSeconds, MostLyingSeconds);
        var hit = zpc.health.beHitParams;
        zpc.ragdollHelper.SetRagdolled(true, true);
        zpc.ragdollHelper.AddForce(hit.force, hit.impactPos, hit.impactDir);
        decay = Decay(lyingSeconds);
        // Comes at the end because the hub drops its listeners here.
        zpc.OnDie();
    }

    /// <summary>
    /// With 4 seconds of lying, the disappear effect plays at 1.5, the ragdoll is released and the
    /// sinking starts at 4, and the node is pooled at 5.5. The shortest lying time is 3 seconds, so
    /// the effect precedes the sinking.
    /// </summary>
    private Sequence Decay(float lyingSeconds)
    {
        var model = zpc.anim.Node;
        var sink = Tween.Value(
            Node,
            0,
            -SinkDepth,
            SinkSeconds,
            y => model.LocalPosition = model.LocalPosition with { Y = y }
        );
        var shake = Tween.Shake(
            Node,
            new(SinkShakeDegrees),
            SinkShakesPerSecond,
            SinkSeconds,
            degrees => model.LocalRotation = Turn.Degrees(degrees)
        );
        return new Sequence(Node)
            .InsertCallback(DisappearEffectSeconds, zpc.efx.OnDisappear)
            .InsertCallback(lyingSeconds, () => zpc.ragdollHelper.SetRagdolled(false, false))
            .Insert(lyingSeconds, sink.Eased(Ease.InCirc))
            .Insert(lyingSeconds, shake)
            .AppendCallback(ReturnToPool);
    }

    private void ReturnToPool()
    {
        // Effects are children of this node, so they go back to the pool first; otherwise they
        // would leave with the zombie and return with its next life.
        zpc.efx.RestoreEffects();
        GApp.Instance.reuseMgr.Disuse(Node);
    }

    private void SetBodyPresent(bool isPresent)
    {
        foreach (var collider in zpc.colliders)
            collider.SetActive(isPresent);
        zpc.ctrl.Enabled = zpc.motor.Enabled = isPresent;
    }
}
