/*
 * Plays a zombie's effects and tints its body briefly when it is hit. ZombieBehaviour calls
 * OnDamaged for each loss of health, OnDied at death, OnDisappear during the decay and
 * RestoreEffects just before pooling. Effects on the body are played with Node as their last
 * argument, and RestoreEffects returns Node's children to the pool.
 */
using Ashfang.Engine.Rendering;
using Ashfang.Engine.Tweening;
using Ashfang.Game.App;
using Ashfang.Game.Combat.Actors;
using Ashfang.Game.Data;

namespace Ashfang.Game.Combat.Zombies;

/// <summary>What a zombie shows when it is hit, dies and disappears. Every child of its node is a pooled effect.</summary>
public sealed class ZombieEFX : Component
{
    private readonly List<Node> reuseGoList = [];
    private ZombiePropertyCache zpc = null!;
    private Tween? materialTweener;

    public Template? prefabNomalDamage { get; init; }
    public Template? prefabWeakDamage { get; init; }
    public Template? prefabOverkill { get; init; }
    public Template? prefabDie { get; init; }
    public Template? prefabDisappear { get; init; }
    public Template? prefabKickHitEffect { get; init; }
    public Template? prefabEFCritical { get; init; }
    public Template? prefabEFPenetration { get; init; }

    /// <summary>Real seconds for which a hit tints the body.</summary>
    public float tintTime { get; init; } = 0.0666f;
    public Material? beAttackCritial { get; init; }
    public Material? beAttackNormal { get; init; }

    protected override void OnCreate() => zpc = ZombiePropertyCache.Above(Node);

    public void Ready() => OnRecoverMaterial();

    public void OnKickHitEffect()
    {
        if (prefabKickHitEffect is null)
            return;
        // Scatters the effect up to 0.2 to either side and 0.1 to 0.4 below the node's position.
        var offset = new Vector3(MT19937.Range(-0.2f, 0.2f), MT19937.Range(-0.4f, -0.1f), 0);
        CombatEffects.Play(prefabKickHitEffect, Node.Position + offset);
    }

    public void OnDamaged()
    {
        var health = zpc.health;
        var hit = health.beHitParams;
        // The share of full health taken by this one hit must exceed the setting: 150 damage
        // against a maximum of 100 gives 1.5. Only a killing hit qualifies.
        var isOverkill =
            health.isDead && GApp.Instance.dataMgr.conf.overkillPercent < (float)hit.dmgAmt / health.maxHealthAmt;
        if (hit.isCritical)
            PlayOnBody(prefabEFCritical);
        if (hit.isPenertration)
            PlayOnBody(prefabEFPenetration);
        if (isOverkill)
            PlayOnBody(prefabOverkill);
        // The three special effects can play together; the weak or normal one stands in only when
        // none of them applies.
        if (!hit.isCritical && !hit.isPenertration && !isOverkill)
            PlayOnBody(IsWeak(hit) ? prefabWeakDamage : prefabNomalDamage);

        if (health.isDead)
            return;
        // An older timer would cut the new tint short: after hits at 0 and 0.05 seconds, it would
        // restore the material at 0.0666 and not at 0.1166.
        materialTweener?.Kill();
        // A critical hit without a material of its own falls back to the normal tint, and then to
        // the untinted look.
        zpc.mr.Material = (hit.isCritical ? beAttackCritial : null) ?? beAttackNormal ?? zpc.matBase;
        materialTweener = After(tintTime, OnRecoverMaterial).OnRealTime();
    }

    public void OnRecoverMaterial() => zpc.mr.Material = zpc.matBase;

    public void OnDied() => CombatEffects.Play(prefabDie, Node.Position, Node.Rotation);

    public void OnDisappear() => CombatEffects.Play(prefabDisappear, zpc.boneSpineTr.Position);

    public void RestoreEffects()
    {
        if (GApp.Current is not { } app)
            return;

        // Copied first, since returning an effect may change the list of children while it is
        // being walked.
        reuseGoList.AddRange(Node.Children);
        foreach (var effect in reuseGoList)
            app.reuseMgr.Disuse(effect);
        reuseGoList.Clear();
    }

    /// <summary>
    /// A kick is weak whatever the second owner is; otherwise the second owner must be one of these
    /// three guns.
    /// </summary>
    private static bool IsWeak(BeHitParams hit) =>
        hit.dmgOwner1 == GameEnums.eDamageOwnerKick
        || hit.dmgOwner2 is GameEnums.eGunPistol or GameEnums.eGunSMG or GameEnums.eGunSG;

    private void PlayOnBody(Template? effect) => CombatEffects.Play(effect, Node.Position, Node.Rotation, Node);
}
