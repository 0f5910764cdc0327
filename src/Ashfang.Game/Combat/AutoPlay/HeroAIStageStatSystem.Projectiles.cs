/*
 * Projectiles enter a list when the announcer reports them, and leave it when they are kicked,
 * disabled or cleared by Finish. Their own events drive the changes in between. The list feeds the
 * kickable counts and FindKickableProjectile, while the dodge fields follow one lump at a time.
 * Ready must run before any query, since it sets the hero that offsets are measured from.
 */
using Ashfang.Game.App;
using Ashfang.Game.App.Pooling;
using Ashfang.Game.Combat.Zombies;

namespace Ashfang.Game.Combat.AutoPlay;

// Keeps track of throwers' lumps and boomers' heads, from their announcement until they are kicked or gone.
public sealed partial class HeroAIStageStatSystem
{
    /// <summary>Something this close behind him is under his feet, and turning would not bring it in front.</summary>
    private const float UnderfootDist = 0.2f;

    private const float DodgeWallMargin = 5.5f;
    private const float DodgeAgainstThrowDist = 1.5f;

    private readonly List<IProjectile> projectiles = [];
    private ParentMgr? announcer;

    /// <summary>The lump that is being dodged; 0 for none.</summary>
    public int traceingProjectileID { get; set; }

    /// <summary>Where to stand when it lands.</summary>
    public float projectileAvoiderX { get; private set; }

    /// <summary>
    /// Finishes first, so that starting over does not subscribe the handlers twice or keep old
    /// projectiles.
    /// </summary>
    public void Ready(HeroAutoPlay owner)
    {
        Finish();
        autoPlay = owner;
        announcer = GApp.Instance.parentMgr;
        announcer.onCreatedThrowProjectile += TrackLump;
        announcer.onCreatedBoomerHead += TrackHead;
    }

    public void Finish()
    {
        announcer?.onCreatedThrowProjectile -= TrackLump;
        announcer?.onCreatedBoomerHead -= TrackHead;
        announcer = null;
        // Forget removes the entry from the list, which is what ends this loop.
        while (projectiles.Count > 0)
            Forget(projectiles[0]);
    }

    /// <summary>How far along x from the hero the first projectile lies that he could kick; null for none.</summary>
    public float? FindKickableProjectile()
    {
        // Takes the earliest announced match, which need not be the nearest.
        foreach (var projectile in projectiles)
        {
            if (KickOffset(projectile) is { } offset)
                return offset;
        }
        return null;
    }

    /// <summary>
    /// Signed distance from the hero, negative to his left; null unless the projectile is in the
    /// kickable step and within meleeProjectileRange.
    /// </summary>
    private float? KickOffset(IProjectile projectile)
    {
        var offset = projectile.ownerTransform.Position.X - HeroX;
        var hasLanded = projectile.ownerProjectileStep == ProjectileStep.eProjectileKickable;
        return hasLanded && MathF.Abs(offset) <= autoPlay.meleeProjectileRange ? offset : null;
    }

    private void CountProjectiles()
    {
        foreach (var projectile in projectiles)
        {
            if (KickOffset(projectile) is not { } offset)
                continue;
            // A negative product means behind him: facing 1 with offset -0.15 is underfoot and
            // skipped, while offset 0.15 still counts.
            var isUnderfoot = MathF.Abs(offset) <= UnderfootDist && offset * autoPlay.hpc.facing < 0;
            // A kick needs a zombie to hit on that side, so the zombies must have been counted
            // before this runs.
            if (!isUnderfoot && Side(offset).projectileHitRangeCount > 0)
                Side(offset).kickableProjectileCount++;
        }
    }

    private void TrackLump(ThrowerProjectile lump)
    {
        projectiles.Add(lump);
        lump.onChanged += OnChangedStep;
        lump.onDisable += Forget;
        if (lump.goDangerZone is not { } marker)
            return;

        // A newer lump with a marker takes over the dodge from an older one.
        traceingProjectileID = lump.ownerInstanceID;
        // With the marker at 4 and throwingDir 1 he goes to 5; if that is within 5.5 of a wall, he
        // goes to 4 - 1.5 = 2.5 instead.
        projectileAvoiderX = marker.Position.X + lump.throwingDir;
        if (!IsClearOfWalls(projectileAvoiderX, DodgeWallMargin))
            projectileAvoiderX = marker.Position.X - DodgeAgainstThrowDist * lump.throwingDir;
    }

    private void TrackHead(BoomerHead head)
    {
        projectiles.Add(head);
        head.onChanged += OnChangedStep;
        head.onDisable += Forget;
    }

    /// <summary>
    /// A kickable projectile stays in the list as a target, but there is no longer a landing to
    /// dodge.
    /// </summary>
    private void OnChangedStep(IProjectile projectile)
    {
        if (projectile.ownerProjectileStep == ProjectileStep.eProjectileKicked)
            Forget(projectile);
        else if (projectile.ownerProjectileStep == ProjectileStep.eProjectileKickable)
            StopDodging(projectile);
    }

    private void Forget(IProjectile projectile)
    {
        StopDodging(projectile);
        projectiles.Remove(projectile);
        if (projectile is ThrowerProjectile lump)
        {
            lump.onChanged -= OnChangedStep;
            lump.onDisable -= Forget;
        }
        else if (projectile is BoomerHead head)
        {
            head.onChanged -= OnChangedStep;
            head.onDisable -= Forget;
        }
    }

    private void StopDodging(IProjectile projectile)
    {
        // The ID check keeps the dodge of a newer lump going when an older one lands or vanishes.
        if (traceingProjectileID == projectile.ownerInstanceID)
            traceingProjectileID = 0;
    }
}
