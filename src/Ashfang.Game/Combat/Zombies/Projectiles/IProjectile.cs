using Ashfang.Game.Data;

namespace Ashfang.Game.Combat.Zombies;

/// <summary>Whom a thrown thing is a danger to.</summary>
public enum ProjectileStep
{
    /// <summary>In flight at the hero.</summary>
    eProjectileHit,

    /// <summary>Lying harmless.</summary>
    eProjectileKickable,

    /// <summary>In flight at the zombies.</summary>
    eProjectileKicked,

    /// <summary>Bursting.</summary>
    eProjectileAttacked,
}

/// <summary>Something that the hero can kick at the zombies.</summary>
public interface IProjectile
{
    Node ownerTransform { get; }
    int ownerInstanceID { get; }
    ProjectileStep ownerProjectileStep { get; }
    GameEnums ownerGameEnum { get; }
}
