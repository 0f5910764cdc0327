/*
 * Counts one step for each reported upgrade that belongs to the mission's family. OnWrite is
 * shared and the subclasses only decide membership through Counts, so MissionMgr can address them
 * all by this base type.
 */
using Ashfang.Game.Data;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Game.Profile;

/// <summary>Buy a number of upgrades of one family of items.</summary>
public abstract class DailyMissionUpgrade : DailyMission
{
    public override string GetContent() => Describe(cachedSDM.targetValue);

    public void OnWrite(GameEnums upgradeType) => CountIf(Counts(upgradeType));

    protected abstract bool Counts(GameEnums upgradeType);
}

public sealed class DailyMissionUpgradeWeapon : DailyMissionUpgrade
{
    /// <summary>
    /// The kick and the base grenade count as weapons beside the gun range.
    /// </summary>
    protected override bool Counts(GameEnums upgradeType) =>
        upgradeType.IsBetween(eGunBegin, eGunEnd) || upgradeType is eMeleeKick or eThrowBaseGrenade;
}

public sealed class DailyMissionUpgradeBoost : DailyMissionUpgrade
{
    protected override bool Counts(GameEnums upgradeType) => upgradeType.IsBetween(eBoostBegin, eBoostEnd);
}

public sealed class DailyMissionUpgradeDropItem : DailyMissionUpgrade
{
    protected override bool Counts(GameEnums upgradeType) => upgradeType.IsBetween(eDropBegin, eDropEnd);
}
