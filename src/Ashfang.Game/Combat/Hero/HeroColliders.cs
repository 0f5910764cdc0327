using Ashfang.Engine.Physics;
using Ashfang.Game.App;
using Ashfang.Game.Combat.Zombies;

namespace Ashfang.Game.Combat.Hero;

/// <summary>Marks the volume in which the hero can be hurt. Its node is a direct child of his root.</summary>
public sealed class HeroColliderDamage : Component
{
    public required CapsuleCollider capsuleCollider { get; init; }
}

/// <summary>Lets a zombie that has got inside the hero pass through him, so that neither is stuck.</summary>
public sealed class HeroColliderOverlap : Component, ITriggerEnter, ITriggerExit
{
    private readonly HashSet<int> overlapTargets = [];

    void ITriggerEnter.OnTriggerEnter(Collider other)
    {
        if (other.Node.HasTag(GCVs.TAG_MONSTER_EXISTENCE) && overlapTargets.Add(other.Node.Id))
            other.Node.Parent?.Get<ZombiePropertyCache>()?.beh.TryOverlap();
    }

    void ITriggerExit.OnTriggerExit(Collider other)
    {
        if (overlapTargets.Remove(other.Node.Id))
            other.Node.Parent?.Get<ZombiePropertyCache>()?.beh.TrySeparate();
    }
}

/// <summary>Has a zombie groan when the hero first comes near it.</summary>
public sealed class HeroBeginningBox : Component, ITriggerEnter
{
    void ITriggerEnter.OnTriggerEnter(Collider other)
    {
        if (!other.Node.HasTag(GCVs.TAG_MONSTER_EXISTENCE))
            return;
        if (other.Node.Parent?.Get<ZombiePropertyCache>() is { health.isDead: false } zombie)
            zombie.zs?.OnBeginning();
    }
}
