/*
 * Looks for achievements and daily missions that play cannot complete, given the stages' casts,
 * their pay and the shop. Achievements and DailyMissions read the subject and count from a row's
 * ARGS cell, and a switch on the row's type picks the obstacle; null means that the goal can be
 * reached. The helpers TooLong, TooManyBills and CannotBuy return such a reason or null, so they
 * can be chained with ??. TooManyBills relies on the stages being in the order of play.
 */
using Ashfang.Game.App;
using Ashfang.Game.Data;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Playtest.ContentCheck;

// Whether play alone reaches each achievement and daily mission. Stages pay again when replayed, and the daily missions
// pay skull coins, so a tally needs only a source. Each obstacle is a reason, or null.
public sealed partial class CampaignChecks
{
    /// <summary>A daily mission should fit into a sitting.</summary>
    private const int MostPlaysInADay = 10;
    private const int DailyMissionsBesidesTheLast = 5;

    /// <summary>The only controls that the hero reports to the achievements.</summary>
    private static readonly GameEnums[] TalliedControls = [eControlThrow, eControlRevive];

    /// <summary>
    /// Items in the gun range that are not WeaponRangeData are dropped, so they do not count
    /// towards a collection.
    /// </summary>
    private IEnumerable<WeaponRangeData> Guns =>
        Data.GetItemDataWithPropertyByRange(eGunBegin, eGunEnd).OfType<WeaponRangeData>();

    private void Achievements()
    {
        foreach (var row in audit.Rows(DesignTable.Achievement))
        {
            var cell = row.Optional("ARGS");
            var args = cell.List(GCVs.SEP_COMA_SPACE_DOT);
            var subject = GameEnumUtil.StringToEnum(args.FirstOrDefault(""));
            // An arm whose guard is false falls through to the last one and yields null. A
            // negative gun count stands for the whole collection: with 12 guns, -1 asks for 12, so
            // a single gun that cannot be owned is an obstacle.
            var obstacle = row.Optional("ACHIEVER_TYPE").Enum switch
            {
                eAchieverKilledZombie when !IsMet(subject) => "no stage brings that zombie",
                eAchieverUsed when !TalliedControls.Contains(subject) => "that control is never counted",
                eAchieverGunCollector when Guns.Count(CanBeOwned) < (cell.Int < 0 ? Guns.Count() : cell.Int) =>
                    "too few guns can be unlocked and bought",
                eAchieverGunCateCollector when !Guns.Where(gun => gun.HasProperty(subject)).All(CanBeOwned) =>
                    "one of those guns cannot be unlocked and bought",
                eAchieverBoughtProductItem => CannotBuy(subject, GTools.ParseInt(args.ElementAtOrDefault(1))),
                _ => null,
            };
            audit.Expect(obstacle is null, cell, $"cannot be reached: {obstacle}");
        }
    }

    private void DailyMissions()
    {
        foreach (var row in audit.Rows(DesignTable.MissionDaily))
        {
            var cell = row.Optional("ARGS");
            var args = cell.List(GCVs.SEP_COMA_SPACE_TAB);
            var subject = GameEnumUtil.StringToEnum(args.FirstOrDefault(""));
            var count = GTools.ParseInt(args.LastOrDefault());
            // The order of the three zombie arms matters. The last is reached only when some stage
            // of the first episode brings the zombie, so Max has a stage to work on. If the best
            // of them holds 6, a count of 60 passes and 61 is too long. For boosts, eBoostAny is
            // looked up in the shop as eBoostExHP.
            var obstacle = row.Optional("TYPE").Enum switch
            {
                eMissionDailyKillZombie when !IsMet(subject) => "no stage brings that zombie",
                eMissionDailyKillZombie when !FirstEpisode.Any(stage => stage.Brings(subject)) =>
                    "it can be drawn on the first day, and the first episode lacks that zombie",
                eMissionDailyKillZombie => TooLong(count, FirstEpisode.Max(stage => stage.Count(subject))),
                eMissionDailyClearStage => TooLong(count, perPlay: 1),
                eMissionDailyUseBoost => CannotBuy(subject == eBoostAny ? eBoostExHP : subject, count)
                    ?? TooLong(count, perPlay: 1),
                eMissionDailyCollectSoftCurrency => TooManyBills(perLevel: count),
                eMissionDailyComplete when count > DailyMissionsBesidesTheLast =>
                    $"a day has only {DailyMissionsBesidesTheLast} other missions",
                _ => null,
            };
            audit.Expect(obstacle is null, cell, $"cannot be reached: {obstacle}");
        }
    }

    private IEnumerable<CastStage> FirstEpisode => stages.Where(stage => stage.Row.epIndex == 0);

    /// <summary>
    /// The limit itself still passes: at 1 per play a count of 10 is fine and 11 is not. The long
    /// parameters keep large targets from overflowing.
    /// </summary>
    private static string? TooLong(long count, long perPlay) =>
        count > perPlay * MostPlaysInADay ? $"it takes more than {MostPlaysInADay} plays" : null;

    /// <summary>The target grows with the hero's level, so it is held against each stage's pay at the level reached there.</summary>
    private string? TooManyBills(int perLevel)
    {
        // Walks the stages once, as if each were cleared one time, with the best pay met so far.
        // At 100 bills per level, a level 3 hero needs 300, so some stage up to here must pay at
        // least 30.
        var (level, experience, bestPay) = (1, 0L, 0);
        foreach (var (row, _) in stages)
        {
            bestPay = Math.Max(bestPay, row.clearMoney);
            if (TooLong((long)perLevel * level, bestPay) is { } obstacle)
                return $"{obstacle} at stage {row.stageID}";
            // Added after the test, so a stage's experience raises the target only from the next
            // stage on.
            experience += row.clearEXP;
            // One stage can lift the hero several levels. A missing level compares as false and
            // ends the loop.
            while (level < Data.conf.heroMaxLevel && experience >= Data.GetHeroLv(level)?.accExpReq)
                level++;
        }
        return null;
    }

    /// <summary>
    /// Each stage mission counts as one star: 20 stages with 3 missions each can unlock a gun that
    /// requires up to 60.
    /// </summary>
    private bool CanBeOwned(WeaponRangeData gun) =>
        gun.reqStar <= stages.Sum(stage => stage.Row.missionIDs.Count) && IsSoldForPay(gun.id);

    private bool IsSoldForPay(int itemID) =>
        Data.FindProductItemByItemID(itemID)?.payType is eSoftCurrency or eHardCurrency;

    /// <summary>
    /// One item with the property that sells for either currency is enough. The count matters only
    /// for eStaminaEX, which has an upper limit.
    /// </summary>
    private string? CannotBuy(GameEnums goods, int count) =>
        !Data.GetItemDataByProperty(goods).Any(IsSoldForPay) ? "it is not sold for bills or skull coins"
        : goods == eStaminaEX && count > Data.conf.staminaExpandMax ? "the food bag does not grow that far"
        : null;
}
