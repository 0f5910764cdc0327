/*
 * Shows the hero's effects at this node's position and flashes his body when he is wounded.
 * Templates and the clip may be left unset, and are then passed on as null. The flash borrows the
 * renderer and the normal material from the hub, and a single stored timer gives the material
 * back.
 */
using Ashfang.Engine.Audio;
using Ashfang.Engine.Rendering;
using Ashfang.Engine.Tweening;

namespace Ashfang.Game.Combat.Hero;

/// <summary>What is seen on and around the hero: dust, the flash of a wound, his revival and the damage aura.</summary>
public sealed class HeroEFX : Component
{
    public Template? prefabPowerSkull { get; init; }
    public Template? prefabKick { get; init; }
    public Template? prefabDamage { get; init; }
    public Template? prefabRevival { get; init; }
    public AudioClip? audipRevive { get; init; }
    public required Material beAttackedMaterial { get; init; }
    public float tintTime { get; init; } = 0.0666f;

    private HeroPropertyCache hpc = null!;
    private Tween? materialTweener;

    protected override void OnCreate() => hpc = HeroPropertyCache.Above(Node);

    public void OnEffectKick() => Play(prefabKick);

    public void OnEffectDamage()
    {
        Play(prefabDamage);
        // The old timer must go first, or it would end the new flash early: with hits at 0 and
        // 0.05 seconds it would fire at 0.0666 instead of 0.1166.
        materialTweener?.Kill();
        hpc.mr.Material = beAttackedMaterial;
        // Restores the hub's oriMaterial rather than whatever was on him before, since during
        // overlapping hits that would be the flash itself. Real time keeps slow motion from
        // stretching it.
        materialTweener = After(tintTime, () => hpc.mr.Material = hpc.oriMaterial).OnRealTime();
    }

    public void OnEffectRevival()
    {
        Play(prefabRevival);
        CombatEffects.PlaySoundAlone(hpc.Node, audipRevive);
    }

    /// <summary>The aura follows him.</summary>
    public void OnEffectPowerSkull() => CombatEffects.Play(prefabPowerSkull, Node.Position, Node.Rotation, Node);

    private void Play(Template? effect) => CombatEffects.Play(effect, Node.Position, Node.Rotation);
}
