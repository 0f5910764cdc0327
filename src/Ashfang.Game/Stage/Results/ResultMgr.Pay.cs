/*
 * Turns a finished play into payments in two steps. SettingResult only works out the figures from
 * the result flags, the stage's clear rewards and the collected buffs; PayResult then adds them to
 * the save, so it needs SettingResult to have run first. Mission rewards take their own path
 * through UpdateAndRewardMissions and depend on neither.
 */
using Ashfang.Game.Data;
using Ashfang.Game.Profile;
using static Ashfang.Game.Data.GameEnums;
using static Ashfang.Game.Stage.Results.ResultFlags;

namespace Ashfang.Game.Stage.Results;

// What a play pays: its money and experience, the reward buffs' share, new levels and new stars.
public sealed partial class ResultMgr
{
    /// <summary>A mission's reward beyond these is not paid.</summary>
    public const int MostMissionSoftCurrency = 50_000;
    public const int MostMissionHardCurrency = 5;
    public const int MostMissionBoosts = 5;

    /// <summary>Experience comes only with the clear, so this is always 0.</summary>
    public long earnedEXP { get; private set; }
    public long clearBonusEXP { get; private set; }
    public long clearBonusSoftCurrency { get; private set; }
    public long buffBonusEXP { get; private set; }
    public long buffBonusSoftCurrency { get; private set; }
    public int levelUpCount { get; private set; }
    public int levelUpRewardSoftCurrency { get; private set; }
    public List<CompleteMission> newCompleteMissionIDs { get; private set; } = [];

    /// <summary>
    /// An item with both properties counts as 0.5, since that one is tested first; an item with
    /// neither adds nothing.
    /// </summary>
    private static float BonusRate(ItemData buff) =>
        buff.HasProperty(eBuffReward50) ? 0.5f
        : buff.HasProperty(eBuffReward100) ? 1
        : 0;

    /// <summary>
    /// The currency limits apply to the mission's running sum, and an entry that crosses one is
    /// dropped whole. The sum keeps the dropped amount: after 30,000 and 25,000 only the first is
    /// paid, and a later 1,000 is refused too. Boosts are checked entry by entry.
    /// </summary>
    private static void RewardMission(MissionData mission)
    {
        var (soft, hard) = (0L, 0L);
        foreach (var (itemID, qty) in mission.rewards)
        {
            if (itemID <= 0 || qty <= 0 || Tables.GetItemDataByID<ItemData>(itemID) is not { } item)
                continue;
            if (item.HasPropertyByRange(eBoostBegin, eBoostEnd))
            {
                if (qty <= MostMissionBoosts)
                    Save.AddItem(itemID, 1, qty, 0);
                continue;
            }
            var currency = item.GetPropertyByRange(eCurrencyBegin, eCurrencyEnd);
            if (currency == eSoftCurrency && (soft += qty) <= MostMissionSoftCurrency)
                Save.AddSoftCurrency(qty);
            else if (currency == eHardCurrency && (hard += qty) <= MostMissionHardCurrency)
                Save.AddHardCurrency(qty);
        }
    }

    private void SettingResult()
    {
        var cleared = HasFlag(eResultFlagSuccess) ? stagePty : null;
        earnedEXP = 0;
        clearBonusEXP = cleared?.clearEXP ?? 0;
        clearBonusSoftCurrency = cleared?.clearMoney ?? 0;
        // Needs both bits, and adds one on each call, so call this once per result.
        if (HasFlag(eResultFlagHas | eResultFlagFailure))
            stageFailureCount++;

        // Rates add up: a 50 and a 100 buff give 1.5, so 101 experience earns a bonus of 152.
        // Picked-up money gets its share even without a clear.
        var rate = rewardBuffItems.Sum(BonusRate);
        buffBonusEXP = (int)MathF.Ceiling(rate * (earnedEXP + clearBonusEXP));
        buffBonusSoftCurrency = (int)MathF.Ceiling(rate * (earnedSoftCurrency + clearBonusSoftCurrency));
    }

    private void PayResult()
    {
        if (!HasFlag(eResultFlagHas) || HasFlag(eResultFlagPaid))
            return;
        // Set before paying, so that a second call stops at the check above.
        IncludeFlag(eResultFlagPaid);
        Save.AddSoftCurrency(earnedSoftCurrency + clearBonusSoftCurrency + buffBonusSoftCurrency);

        // Read before SaveExp raises it. Going from level 4 by two levels pays the rows of 5 and
        // 6; a missing row pays 0.
        var levelBefore = Save.heroLv;
        levelUpCount = Save.SaveExp(earnedEXP + clearBonusEXP + buffBonusEXP);
        if (levelUpCount <= 0 || Save.heroLv != levelBefore + levelUpCount)
            return;
        levelUpRewardSoftCurrency = Enumerable
            .Range(1, levelUpCount)
            .Sum(step => Tables.GetHeroLv(levelBefore + step)?.levelUpRewardBill ?? 0);
        Save.AddSoftCurrency(levelUpRewardSoftCurrency);
    }

    private void UpdateAndRewardMissions()
    {
        // This list replaces the old one, and BeginToCollectRecord later clears this same object.
        newCompleteMissionIDs = App.missionMgr.GetCompletedMissionStage();
        foreach (var star in newCompleteMissionIDs)
        {
            if (Tables.GetMissionData(star.missionID) is { } mission)
                RewardMission(mission);
        }
    }
}
