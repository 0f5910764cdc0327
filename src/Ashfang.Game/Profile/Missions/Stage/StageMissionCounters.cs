using Ashfang.Game.Data;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Game.Profile;

/// <summary>Counts the reports about one kind of thing. Its arguments are the kind and the count.</summary>
public abstract class StageMissionCounter(GameEnums? matchesAll) : StageMission
{
    public GameEnums what { get; private set; }

    public void OnWrite(GameEnums kind) => CountIf(what == matchesAll || what == kind);

    protected override bool SetParams(string[] args)
    {
        what = GameEnumUtil.StringToEnum(args[0]);
        return TrySetGoal(args[1]);
    }
}

/// <summary>Use one control a number of times.</summary>
public sealed class StageMissionControl() : StageMissionCounter(matchesAll: null);

/// <summary>Land a number of kicks.</summary>
public sealed class StageMissionKickZombie() : StageMissionCounter(matchesAll: eZombieAny);

/// <summary>Take a boost or a gun into the stage. <see cref="eBoostAny"/> counts guns too.</summary>
public sealed class StageMissioneUse() : StageMissionCounter(matchesAll: eBoostAny);

/// <summary>Kill a number of zombies of a kind, by a cause.</summary>
public sealed class StageMissionKillZombie : StageMission
{
    public GameEnums argZombieType { get; private set; }

    /// <summary>A gun kind, a damage owner other than the bullet, or <see cref="eKillByAny"/>.</summary>
    public GameEnums argCause { get; private set; }

    public void OnWrite(GameEnums zombieType, GameEnums damageOwner1, GameEnums damageOwner2)
    {
        var cause = damageOwner1 == eDamageOwnerBullet ? damageOwner2 : damageOwner1;
        CountIf(
            zombieType.IsBetween(eZombieBegin, eZombieEnd)
                && (argZombieType == eZombieAny || argZombieType == zombieType)
                && (argCause == eKillByAny || argCause == cause)
        );
    }

    protected override bool SetParams(string[] args)
    {
        argZombieType = GameEnumUtil.StringToEnum(args[0]);
        argCause = GameEnumUtil.StringToEnum(args[2]);
        return TrySetGoal(args[1]);
    }
}
