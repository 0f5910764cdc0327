/*
 * Copies the columns of a configuration row into the shared conf object, which callers read
 * directly through its public field. LoadConfXML hands ReadConf to LoadTable as the row reader and
 * passes no clearing step. A further row therefore overwrites the single-valued settings but only
 * adds to the list of default stages.
 */
using Ashfang.Game.App;

namespace Ashfang.Game.Data;

// The configuration table.
public sealed partial class DataMgr
{
    public readonly Conf conf = new();

    private IEnumerator<Wait> LoadConfXML() => LoadTable(DesignTable.Config, ReadConf);

    private void ReadConf(TableRow row)
    {
        conf.knockFactor = row["KNOCKBACK_FACTOR"].Real;
        conf.knockBackTime = row["KNOCKBACK_TIME"].Real;
        conf.knockBackAccel = row["KNOCKBACK_ACCEL"].Real;
        conf.knockBackHoldTime = row["KNOCKBACK_HOLD_TIME"].Real;
        conf.gravity = row["GRAVITY"].Real;
        conf.randomItemPeriodTime = row["RANDOM_ITEM_PERIOD"].Real;
        conf.overkillPercent = row["OVERKILL_PERCENT"].Real;
        conf.cmdBufferDuration = row["CMD_BUFFER_DURATION"].Real;
        conf.heroMaxLevel = row["MAX_LEVEL"].Int;
        // Ids of zero or less are dropped, so a cell holding just 0 adds no stage.
        var stages = row["DEFAULT_STAGE"].Ints(GCVs.SEP_COMA_SPACE_TAB).Where(id => id > 0);
        // Except removes ids that are already listed and also repeats within the cell. With 3
        // already in the list, a cell of "3, 5, 5" adds a single 5, and new ids keep their order
        // in the cell.
        conf.defaultStages.AddRange([.. stages.Except(conf.defaultStages)]);
        conf.staminaExpandMax = row["STAMINA_EXPAND_MAX"].Int;
        conf.staminaChargeTime = row["STAMINA_CHARGE_TIME"].Long;
        conf.staminaRewardMax = row["STAMINA_REWARDAD_MAX"].Int;
        conf.staminaRewardPeriod = row["STAMINA_REWARDAD_PERIOD"].Int;
        conf.staminaChargingTimeMax = row["STAMINA_CHARGINGTIME_MAX"].Int;
        conf.staminaChargingTimePeriod = row["STAMINA_CHARGINGTIME_PERIOD"].Int;
        conf.isDebugPlayInfo = row["DEBUG_PLAY_INFO"].Flag;
        conf.isDebugZombieHP = row["DEBUG_ZOMBIE_HP"].Flag;
        conf.isDebugAtackBox = row["DEBUG_ATACK_BOX"].Flag;
        conf.baseWeaponID = row["BASE_WEAPON_ID"].Int;
        conf.baseMeeleeWeaponID = row["BASE_MELEE_WEAPON_ID"].Int;
        conf.baseThrowWeaponID = row["BASE_THROW_WEAPON_ID"].Int;
        conf.moenyDropRate = row["MONEY_DROP_RATE"].Int;
        conf.moneyAssignRate = row["MONEY_ASSIGN_RATE"].Real;
        conf.moneySumVariation = row["MONEY_SUM_VARIATION"].Real;
        conf.stageFailureTipCount = row["STAGE_FAILURE_TIP_COUNT"].Int;
        conf.rateItFirstCount = row["RATEIT_FIRST_COUNT"].Int;
        conf.rateItSecondCount = row["RATEIT_SECOND_COUNT"].Int;
        conf.advertisingInitialStage = row["ADVERTISING_INITIAL_STAGE"].Int;
    }
}
