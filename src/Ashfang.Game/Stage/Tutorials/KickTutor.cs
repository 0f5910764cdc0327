/*
 * Counts kicks on one target, which is either zombies or a thrower's projectiles. Begin subscribes
 * to the hero's melee results and then to the one source that can supply the target, zombies
 * waking or projectiles being created. Markers only guide the player: the count comes from the
 * kick results, whether or not the thing kicked was marked.
 */
using Ashfang.Game.App;
using Ashfang.Game.Combat.Zombies;
using Ashfang.Game.Data;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Game.Stage.Tutorials;

/// <summary>Kick the "target", a kind of zombie or a thrower's projectile, "count" times. It is marked within "dist".</summary>
public sealed class KickTutor : MarkingTutor
{
    private GameEnums targetType;
    private int count;
    private int currentCount;
    private float dist;

    /// <summary>
    /// Relies on the order of GameEnums: the zombie kinds must lie between eZombieWalker and
    /// eZombieAny, both included.
    /// </summary>
    private bool TargetsZombies => targetType is >= eZombieWalker and <= eZombieAny;
    private bool TargetsProjectiles => targetType == eThrowerProjectile;

    public override void Update() => FinishOrPoint(currentCount >= count);

    protected override void Begin()
    {
        (targetType, count, dist) = (TargetArgument(), Argument("count", 0), Argument("dist", -1f));
        var kick = Hero.meleeWpn;
        kick.onResult += OnMeeleResult;
        // Unsubscribes through the captured local, so it reaches the same weapon that Begin
        // subscribed to.
        onTutorFinish += () => kick.onResult -= OnMeeleResult;

        if (TargetsZombies)
            WatchZombies();
        else if (TargetsProjectiles)
            WatchProjectiles();
        // The arrow starts hidden, and a later poll shows it once a marker shows.
        PointAt(Kit.kickPoint, TargetsProjectiles ? "Tutor_KickProjectile" : "Tutor_Kick", isShown: false);
    }

    protected override void OnWakeUpZombie(ZombiePropertyCache zombie)
    {
        if (IsTarget(zombie.pty.zombieType))
            MarkZombie(Kit.spriteKick, zombie, dist);
    }

    private bool IsTarget(GameEnums kind) => targetType == eZombieAny || targetType == kind;

    private void OnMeeleResult(GameEnums kind, Node kicked)
    {
        if ((TargetsZombies || TargetsProjectiles) && IsTarget(kind))
            currentCount++;
    }

    private void WatchProjectiles()
    {
        var announcer = GApp.Instance.parentMgr;
        announcer.onCreatedThrowProjectile += OnCreatedThrowProjectile;
        onTutorFinish += () => announcer.onCreatedThrowProjectile -= OnCreatedThrowProjectile;
    }

    private void OnCreatedThrowProjectile(ThrowerProjectile projectile)
    {
        projectile.onChanged += OnChangedProjectile;
        projectile.onDisable += Unmark;
        // The marker is keyed by the projectile's node, which is how Unmark finds it. Its release
        // drops both subscriptions, whether a kick, the projectile's disabling or the finish ends
        // it.
        Mark(Kit.spriteKick, projectile.Node, projectile.Node, dist).onRelease += () =>
        {
            projectile.onChanged -= OnChangedProjectile;
            projectile.onDisable -= Unmark;
        };
    }

    private void OnChangedProjectile(ThrowerProjectile projectile)
    {
        if (projectile.projectileStep == ProjectileStep.eProjectileKicked)
            Unmark(projectile);
    }

    /// <summary>
    /// May run twice for one projectile, kicked and then disabled; the second call finds no marker
    /// and does nothing.
    /// </summary>
    private void Unmark(ThrowerProjectile projectile) => DestroyUIFollow(UIs, projectile.Node.Id);
}
