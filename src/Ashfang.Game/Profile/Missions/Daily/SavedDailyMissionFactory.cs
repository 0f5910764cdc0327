/*
 * Builds the saved record of a drawn row: its target, a stage if it needs one, and a reward item
 * with its quantity. The random choices are made once here and stored as text under the
 * DailyMissionProperty keys, from which a restored mission reads them. The target step runs first,
 * and a record that fails either step is dropped. The hero's level at the time of the draw scales
 * the soft currency target and reward, so later levels do not change them.
 */
using System.Globalization;
using Ashfang.Game.App;
using Ashfang.Game.Data;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Game.Profile;

/// <summary>Fixes the target and the reward of a freshly drawn row, so that they survive a restart.</summary>
public static class SavedDailyMissionFactory
{
    private const int StageIDStep = 10;
    private const int BaseBills = 70;
    private const int BillStep = 10;

    /// <summary>Null for a malformed row.</summary>
    public static SavedDailyMission? CreateWithReady(long heroLv, MissionDailyData row)
    {
        var record = new SavedDailyMission { missionID = row.missionID };
        return BindTargetProperties(record, heroLv, row) && BindRewardProperties(record, heroLv, row) ? record : null;
    }

    private static bool BindTargetProperties(SavedDailyMission record, long heroLv, MissionDailyData row)
    {
        if (GetTargetValue(row, heroLv) is not { } target)
            return false;

        record.targetValue = target;
        if (row.missionType == eMissionDailyClearStage && DailyMission.GetTargetGameEnum(row.args, 0) == eTargetStage)
        {
            // Stage IDs are drawn in steps of ten with both ends included. Arguments 1010 and 1050
            // become 101 and 105, Range(101, 106) gives 101 to 105, and the stored ID is 1010 to
            // 1050.
            var first = GTools.ParseInt(row.args[1]) / StageIDStep;
            var last = GTools.ParseInt(row.args[2]) / StageIDStep;
            Store(record, DailyMissionProperty.StageID, StageIDStep * MT19937.Range(first, last + 1));
        }
        return true;
    }

    /// <summary>
    /// The count's place depends on the type: for stage clears it comes fourth, after the targeting
    /// type and the two stage bounds. Too few arguments or an unlisted type gives null and rejects
    /// the row. The upgrade arm is a range of enum values, so it depends on the order of the enum's
    /// members.
    /// </summary>
    private static long? GetTargetValue(MissionDailyData row, long heroLv) =>
        (row.missionType, row.args) switch
        {
            (eMissionDailyKillZombie or eMissionDailyUseBoost, [_, var count, ..]) => GTools.ParseLong(count),
            (eMissionDailyClearStage, [_, _, _, var count, ..]) => GTools.ParseLong(count),
            (eMissionDailyCollectSoftCurrency, [var perLevel, ..]) => heroLv * GTools.ParseLong(perLevel),
            (>= eMissionDailyUpgradeWeapon and <= eMissionDailyComplete, [var count, ..]) => GTools.ParseLong(count),
            _ => null,
        };

    private static bool BindRewardProperties(SavedDailyMission record, long heroLv, MissionDailyData row)
    {
        if (row.rewards.Count == 0)
            return false;
        var pieces = GTools.SplitList(row.rewards[MT19937.Range(0, row.rewards.Count)], GCVs.SEP_COMA_SPACE_TAB);
        if (
            pieces.Length == 0
            || DrawReward(GameEnumUtil.StringToEnum(pieces[0]), pieces[1..], (int)heroLv) is not var (itemID, qty)
        )
            return false;

        Store(record, DailyMissionProperty.RewardID, itemID);
        Store(record, DailyMissionProperty.RewardQty, qty);
        return true;
    }

    private static (int ItemID, int Qty)? DrawReward(GameEnums kind, string[] numbers, int heroLv)
    {
        var tables = GApp.Instance.dataMgr;
        // The order of the last two arms matters. A kind inside the reward range that matched
        // nothing above, for want of numbers or of boosts, gives null and rejects the row; a kind
        // outside that range gives item 0 with quantity 0.
        return (kind, numbers) switch
        {
            (eMDRSoftCurrency, [var low, var high, ..]) => (
                tables.GetItemIDByProperty(eSoftCurrency),
                ToBills(RandomValueWithArgs(low, high) * heroLv)
            ),
            (eMDRHardCurrency, [var low, var high, ..]) => (
                tables.GetItemIDByProperty(eHardCurrency),
                RandomValueWithArgs(low, high)
            ),
            (eMDRStamina, [var low, var high, ..]) => (
                tables.GetItemIDByProperty(eStaminaRF),
                RandomValueWithArgs(low, high)
            ),
            (eMDRBoostItem, [var count, ..])
                when tables.GetItemDataWithPropertyByRange(eBoostBegin, eBoostEnd) is { Count: > 0 } boosts => (
                boosts[MT19937.Range(0, boosts.Count)].id,
                GTools.ParseInt(count)
            ),
            _ when kind.IsBetween(eMDRBegin, eMDREnd) => null,
            _ => (0, 0),
        };
    }

    /// <summary>
    /// Integer division drops the last digit, so the amount is a multiple of ten and lies 71 to 80
    /// above a non-negative input: 123 becomes 193, then 190, then 200.
    /// </summary>
    private static int ToBills(int levelled) => (levelled + BaseBills) / BillStep * BillStep + BillStep;

    /// <summary>
    /// Range leaves out its upper bound, so the added one lets high itself be drawn: "2" and "4"
    /// give 2, 3 or 4.
    /// </summary>
    private static int RandomValueWithArgs(string low, string high) =>
        MT19937.Range(GTools.ParseInt(low), GTools.ParseInt(high) + 1);

    private static void Store(SavedDailyMission record, int key, int value) =>
        record.properties[key] = value.ToString(CultureInfo.InvariantCulture);
}
