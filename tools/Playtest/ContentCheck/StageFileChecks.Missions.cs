/*
 * Works out whether a mission can be met with what its stage offers. Obstacle picks the test by
 * the mission's type and arguments, and asks TooFew about the zombies, NoWeapon about the means to
 * kill, kick or use, and LeastSeconds about the time. They rest on the stage's row, its file and
 * the list cast, which leaves out robbers that may stay away. The answer is a phrase that Run puts
 * into its report.
 */
using Ashfang.Content.Props;
using Ashfang.Game.App;
using Ashfang.Game.Data;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Playtest.ContentCheck;

// Each method answers what keeps a mission from being met in this stage, or null.
public sealed partial class StageFileChecks
{
    /// <summary>
    /// Gives the first obstacle found, so a mission with too few zombies is not also tested for its
    /// weapon. A mission that fits no arm, by its type or its number of arguments, gives null and
    /// counts as possible.
    /// </summary>
    private string? Obstacle(MissionData mission) =>
        (mission.missionType, mission.args) switch
        {
            (eMissionKillZombie, [var type, var count, var cause]) => TooFew(Named(type), GTools.ParseInt(count))
                ?? NoWeapon(Named(cause), GTools.ParseInt(count)),
            (eMissionKickZombie, [var type, _]) => Named(type) switch
            {
                eBarrierSpike => NoWeapon(eDamageOwnerSpike, 1),
                eBoomerHead or eThrowerProjectile => NoWeapon(eDamageOwnerBoomerHead, 1),
                var zombie => TooFew(zombie, 1),
            },
            (eMissionUse, [var kind, var count]) => GTools.ParseInt(count) > 1
                ? "a thing is brought along only once in a play"
                : NoWeapon(Named(kind), 1),
            (eMissionControl, [nameof(eControlSwap), _]) when !Guns().Any(gun => gun.st == eSlotRangePrimary) =>
                "there is no second gun yet",
            (eMissionClearTime, [var seconds]) when GTools.ParseInt(seconds) <= LeastSeconds() =>
                $"the stage takes at least {LeastSeconds():F0} s",
            _ => null,
        };

    private static GameEnums Named(string name) => GameEnumUtil.StringToEnum(name);

    private string? TooFew(GameEnums type, int count)
    {
        // eZombieAny counts the whole cast, any other type only its own kind.
        var present = cast.Count(other => type == eZombieAny || other == type);
        if (count > present)
            return $"it needs {count} {type} and the stage brings {present}";
        // In a hunt or a defence the goal's kills end the stage, which caps the mission too: with
        // a goal of 30 and 50 zombies present, a mission for 40 is out of reach. Robbers do not
        // count towards the goal, so the cap does not hold for them.
        var endsAtKills = stage.clearType is eClearHunt or eClearDefence && type != eZombieRobber;
        return endsAtKills && count > Argument(0) ? $"the stage ends after {Argument(0)} kills" : null;
    }

    /// <summary>
    /// Only spikes are compared with the number of kills: 5 kills need 5 spikes. For the other
    /// causes one source is enough, and a cause that is not listed gives no obstacle.
    /// </summary>
    private string? NoWeapon(GameEnums cause, int kills) =>
        cause switch
        {
            eDamageOwnerSpike when file.Spikes.Length < kills => $"it needs {kills} spikes, each of which hurts once",
            eDamageOwnerBoomerExplosion when !cast.Contains(eZombieBoomer) => "there is no boomer",
            eDamageOwnerBoomerHead
                when !cast.Exists(type => type is eZombieBoomer or eZombieThrower or eZombieThrowerBoss) =>
                "nobody leaves or throws anything to kick",
            > eGunBegin and < eGunEnd when !Guns().Any(gun => gun.HasProperty(cause)) => $"no {cause} can be had yet",
            _ => null,
        };

    /// <summary>Those that lie in the stage, and those that the stars of the earlier stages put on sale.</summary>
    private IEnumerable<WeaponRangeData> Guns()
    {
        // Takes one star for each mission of the stages with a lower id. Ten such stages with
        // three missions make 30 stars, so a gun that needs 31 counts only if it lies in this
        // stage.
        var stars = audit
            .Data.GetStagePack()
            .Values.Where(row => row.stageID < stage.stageID)
            .Sum(row => row.missionIDs.Count);
        return audit
            .Data.GetItemDataWithPropertyByRange(eGunBegin, eGunEnd)
            .OfType<WeaponRangeData>()
            .Where(gun =>
                gun.reqStar <= stars || file.Pickups.Any(found => found.Item == $"{PickupTemplates.GunPrefix}{gun.id}")
            );
    }

    private float LeastSeconds()
    {
        // The ?? covers the whole sum: if either the hero or the highest level is missing, the
        // speed is 1. Using the highest level gives the shortest time, so a limit is refused only
        // if even that hero cannot keep it.
        var speed =
            audit.Data.GetHeroByID(FirstHeroID)?.velRun + audit.Data.GetHeroLv(audit.Data.maxHeroLv)?.velRun ?? 1;
        // Measures from position 0 to the nearest exit on either side: exits at -120 and 200 with
        // a speed of 8 give 15 seconds. Without exits the result is 0.
        var toExit = file.Exits.Select(MathF.Abs).DefaultIfEmpty().Min() / speed;
        // A survive stage lasts as long as its first argument says, and the way to the exit is not
        // added.
        return stage.clearType == eClearSurvive ? Argument(0) : toExit;
    }
}
