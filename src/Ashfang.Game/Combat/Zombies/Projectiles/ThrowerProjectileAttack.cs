/*
 * Passes trigger contacts to GTools.ColliderThrowerProjectile and retires the projectile only when
 * that returns true; other contacts leave it in play.
 */
using Ashfang.Engine.Physics;
using Ashfang.Game.App;

namespace Ashfang.Game.Combat.Zombies;

/// <summary>The volume with which a lump hurts.</summary>
public sealed class ThrowerProjectileAttack : Component, ITriggerEnter
{
    public required ThrowerProjectile tp { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (GTools.ColliderThrowerProjectile(tp, other))
            tp.Disuse();
    }
}
