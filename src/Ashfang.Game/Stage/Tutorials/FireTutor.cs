/*
 * Counts the deaths of zombies that it has marked itself: WatchZombies hands zombies to
 * OnWakeUpZombie, and marking a match is what subscribes OnDieZombie to its death.
 */
using Ashfang.Game.Combat.Zombies;
using Ashfang.Game.Data;

namespace Ashfang.Game.Stage.Tutorials;

/// <summary>Shoot until "count" zombies of the "target" kind have died. They are marked within "dist".</summary>
public sealed class FireTutor : MarkingTutor
{
    private GameEnums targetType;
    private int count;
    private int currentCount;
    private float dist;

    public override void Update() => FinishOrPoint(currentCount >= count);

    protected override void Begin()
    {
        (targetType, count, dist) = (TargetArgument(), Argument("count", 0), Argument("dist", -1f));
        // Comes after the arguments are read, since zombies already awake are matched against
        // targetType at once.
        WatchZombies();
        PointAt(Kit.firePoint, "Tutor_Fire");
    }

    protected override void OnWakeUpZombie(ZombiePropertyCache zombie)
    {
        if (targetType == GameEnums.eZombieAny || targetType == zombie.pty.zombieType)
            MarkZombie(Kit.spriteFire, zombie, dist);
    }

    protected override void OnDieZombie(ZombiePropertyCache zombie)
    {
        // The kind needs no check here, because only marked zombies report their death to this
        // handler.
        currentCount++;
        base.OnDieZombie(zombie);
    }
}
