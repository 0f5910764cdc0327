/*
 * Holds plain counters for one side of the hero, one class for targets and one for pick-ups, which
 * other code fills and reads. Reset must restore the far distance along with the zero counts, or a
 * search for the nearest would start from a stale value.
 */
namespace Ashfang.Game.Combat.AutoPlay;

/// <summary>The zombies and kickable projectiles on one side of the hero.</summary>
public sealed class AttackableStat
{
    /// <summary>
    /// With no zombie, nearestDist reads as very far, not as zero.
    /// </summary>
    private const float NoZombieDist = 1000;

    public int fireRangeCount;
    public int meleeRangeCount;
    public int throwRangeCount;
    public int dangerRangeCount;
    public int projectileHitRangeCount;
    public int kickableProjectileCount;
    public float nearestDist = NoZombieDist;

    public bool hasZombieInReach => fireRangeCount > 0 || meleeRangeCount > 0;

    public void Reset()
    {
        fireRangeCount = meleeRangeCount = throwRangeCount = 0;
        dangerRangeCount = projectileHitRangeCount = kickableProjectileCount = 0;
        nearestDist = NoZombieDist;
    }
}

/// <summary>The pick-ups on one side of the hero.</summary>
public sealed class ItemStat
{
    private const float NoItemDist = 10000;

    public float nearestDist = NoItemDist;
    public int count;

    public void Reset()
    {
        nearestDist = NoItemDist;
        count = 0;
    }
}
