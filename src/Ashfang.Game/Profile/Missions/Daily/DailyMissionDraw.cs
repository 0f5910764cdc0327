/*
 * Shuffles a copy of the daily mission table and takes rows from it grade by grade, so the result
 * comes out as grades 1, 2, 3 and then 9. The hard row is checked against the player's current
 * upgrade levels, read from the saved game. A grade with too few passing rows adds fewer without
 * an error, so the list can be shorter than six.
 */
using Ashfang.Game.App;
using Ashfang.Game.Data;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Game.Profile;

/// <summary>Chooses the day's rows: three easy, one of another kind, one hard, and the one for claiming the rest.</summary>
public static class DailyMissionDraw
{
    private const int EasyGrade = 1;
    private const int MiddleGrade = 2;
    private const int HardGrade = 3;
    private const int ClaimAllGrade = 9;
    private const int EasyCount = 3;

    // Past these sums of levels an upgrade costs too much to be asked for in a day.
    private const int PowerUpLevelCap = 15;
    private const int WeaponLevelCap = 30;

    public static List<MissionDailyData> RandomMissionDailyData()
    {
        var shuffled = GApp.Instance.dataMgr.missionDailyPack.ToList();
        GTools.Shuffle(shuffled, MT19937.Range);

        var drawn = new List<MissionDailyData>();
        void PickupMissionDailyDataByGrade(int grade, int count, Predicate<MissionDailyData> passes) =>
            drawn.AddRange(shuffled.FindAll(row => row.grade == grade && passes(row)).Take(count));

        PickupMissionDailyDataByGrade(EasyGrade, EasyCount, _ => true);
        // Has to run after the easy rows are in drawn, because it compares its type with those
        // already taken.
        PickupMissionDailyDataByGrade(
            MiddleGrade,
            1,
            row => drawn.TrueForAll(taken => taken.missionType != row.missionType)
        );
        PickupMissionDailyDataByGrade(HardGrade, 1, IsWithinReach);
        PickupMissionDailyDataByGrade(ClaimAllGrade, 1, _ => true);
        return drawn;
    }

    /// <summary>
    /// The caps are inclusive: weapon levels that add up to 30 still pass, 31 do not. Types other
    /// than the three upgrades have no cap.
    /// </summary>
    private static bool IsWithinReach(MissionDailyData row) =>
        row.missionType switch
        {
            eMissionDailyUpgradeDropItem => PowerUpLevels(
                eAbilUseItemHealth,
                eAbilUseItemDamageUp,
                eAbilUseItemMagazineRate
            ) <= PowerUpLevelCap,
            eMissionDailyUpgradeBoost => PowerUpLevels(eAbilUseItemExHealth, eAbilUseItemExMagzine, eAbilUseItemExGrear)
                <= PowerUpLevelCap,
            eMissionDailyUpgradeWeapon => WeaponLevels() <= WeaponLevelCap,
            _ => true,
        };

    private static int PowerUpLevels(params GameEnums[] kinds) => kinds.Sum(GApp.Instance.sgMgr.GetLvAtAbilUseItem);

    /// <summary>
    /// Adds the levels of owned entries whose item has a weapon type; the others are left out of
    /// the sum.
    /// </summary>
    private static int WeaponLevels()
    {
        var tables = GApp.Instance.dataMgr;
        return GApp
            .Instance.sgMgr.invs.Where(entry =>
                tables.GetWeaponType(tables.GetItemDataByID<ItemData>(entry.id)) != eUnkown
            )
            .Sum(entry => entry.lv);
    }
}
