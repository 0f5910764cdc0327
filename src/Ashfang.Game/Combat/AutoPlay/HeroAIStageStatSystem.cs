/*
 * Takes a fresh count on request and keeps it until the next one, so readers must call the update
 * methods before they trust the numbers. Zombies are filtered, sorted to a side by their x
 * relative to the hero, and tallied against several ranges; kickable projectiles are added
 * afterwards. Pick-ups have their own update and their own pair of counts. The states of auto-play
 * read the results to choose their keys.
 */
using Ashfang.Game.Combat.Zombies;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Game.Combat.AutoPlay;

/// <summary>Auto-play's eyes: counts the zombies, pick-ups and kickable things on each side of the hero.</summary>
public sealed partial class HeroAIStageStatSystem
{
    private const float NearThrowerDist = 7.5f;

    private HeroAutoPlay autoPlay = null!;

    public AttackableStat lAttackableStat { get; } = new();
    public AttackableStat rAttackableStat { get; } = new();
    public ItemStat leftItemStat { get; } = new();
    public ItemStat rightItemStat { get; } = new();
    public int throwerZombieCount { get; private set; }

    public bool hasAttackableZombie => lAttackableStat.hasZombieInReach || rAttackableStat.hasZombieInReach;
    public int totalKickableProjectileCount =>
        lAttackableStat.kickableProjectileCount + rAttackableStat.kickableProjectileCount;
    public int totalMeleeZombieCount => lAttackableStat.meleeRangeCount + rAttackableStat.meleeRangeCount;
    public int totalItemCount => leftItemStat.count + rightItemStat.count;
    public bool hasSomethingToAttack => hasAttackableZombie || totalKickableProjectileCount > 0;

    private float HeroX => autoPlay.hpc.Node.Position.X;

    /// <summary>The left side for a negative direction, otherwise the right.</summary>
    public AttackableStat Side(float direction) => direction < 0 ? lAttackableStat : rAttackableStat;

    /// <param name="extraFireRange">Added to the range at which the drawn gun is worth firing.</param>
    /// <param name="extraForFleeing">Added besides for a zombie that is running away.</param>
    public void UpdateAttackableStat(float extraFireRange, float extraForFleeing = 0)
    {
        lAttackableStat.Reset();
        rAttackableStat.Reset();
        throwerZombieCount = 0;

        // The addition binds tighter than ??, so a rangeAI of 6 with 1 extra gives 7, while no
        // drawn gun gives 0 and not the extra.
        var fireRange = autoPlay.hpc.holster.curRngWpn?.weaponData.rangeAI + extraFireRange ?? 0;
        foreach (var zombie in autoPlay.stageMgr.activeZombies)
        {
            var isFleeing = zombie.ai.baseLayerState == ZombieAIBase.stateWalkToOppositeDirection;
            // Airborne and dead zombies are left out of every count.
            if (zombie.motor.isGrounded && !zombie.health.isDead)
                Count(zombie, isFleeing ? fireRange + extraForFleeing : fireRange);
        }
        // Must follow the loop, because a projectile counts only if its side already has a zombie
        // within projectileHitRange.
        CountProjectiles();
    }

    public void UpdateItemStat()
    {
        leftItemStat.Reset();
        rightItemStat.Reset();
        foreach (var item in autoPlay.stageMgr.activePropItmes)
        {
            var x = item.Node.Position.X;
            // Leaves out pick-ups closer than wallDist to a wall, so that he is not sent after
            // them.
            if (!item.isPickable || !IsClearOfWalls(x, autoPlay.wallDist))
                continue;
            var side = x < HeroX ? leftItemStat : rightItemStat;
            side.count++;
            side.nearestDist = MathF.Min(side.nearestDist, MathF.Abs(x - HeroX));
        }
    }

    private void Count(ZombiePropertyCache zombie, float fireRange)
    {
        var x = zombie.Node.Position.X;
        var dist = MathF.Abs(x - HeroX);
        var type = zombie.pty.zombieType;
        // The distance limit applies to both thrower types. This comes before the wall test, so a
        // thrower close to a wall is still counted here, though not in its side's figures.
        if (type is eZombieThrower or eZombieThrowerBoss && dist <= NearThrowerDist)
            throwerZombieCount++;
        if (!IsClearOfWalls(x, autoPlay.wallDist))
            return;

        var side = Side(x - HeroX);
        // Lowered even by a zombie beyond all the ranges below, so a finite distance does not mean
        // that there is a target.
        side.nearestDist = MathF.Min(side.nearestDist, dist);
        // These three ranges are tested independently, and one zombie can add to all of them.
        if (dist <= autoPlay.projectileHitRange)
            side.projectileHitRangeCount++;
        if (dist <= autoPlay.throwRange)
            side.throwRangeCount++;
        if (dist <= autoPlay.bothSideThrowRange)
            side.dangerRangeCount++;

        // A charger in its attack state is measured against a kick range of its own.
        var state = zombie.ai.baseLayerState;
        var kickRange = type switch
        {
            eZombieCharger when state == ZombieAIBase.stateAttack => autoPlay.meleeRangeCharger,
            eZombieChargerBoss when state == ZombieAIBase.stateAttack => autoPlay.meleeRangeBossCharger,
            _ => autoPlay.meleeRange,
        };
        // A crawler is no target for the gun except while it reels from a melee hit.
        var isUnderTheBullets = type == eZombieCrawler && state != ZombieAIBase.stateBeHitMelee;

        // Kick and gun exclude each other: with a kickRange of 2 and a fireRange of 6, a zombie at
        // 1.5 is for the kick, one at 4 for the gun, and one at 7 for neither. At exactly 0 it
        // counts for neither.
        if (dist > 0 && dist <= kickRange)
            side.meleeRangeCount++;
        else if (dist > kickRange && dist <= fireRange && !isUnderTheBullets)
            side.fireRangeCount++;
    }

    /// <summary>
    /// Both ends are included: walls at -10 and 10 with a margin of 2 accept -8 to 8.
    /// </summary>
    private bool IsClearOfWalls(float x, float margin) =>
        x >= autoPlay.leftWallX + margin && x <= autoPlay.rightWallX - margin;
}
