/*
 * Checks the rewards of stage missions, daily missions and attendance days, and the goals of
 * achievements, against the items and stages in the game's data. Stage and attendance rewards name
 * an item id and go through Payable, which accepts only currencies and boosts; daily rewards name
 * a kind with a least and a most amount instead. Achievements asks CanBeReached whether the loaded
 * content holds enough to meet the goal. MissionChecks.StageMissions calls StageRewards row by
 * row, whereas the other public methods walk their own tables.
 */
using Ashfang.Game.App;
using Ashfang.Game.Data;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Playtest.ContentCheck;

/// <summary>Whether what missions and attendance promise is really paid, and whether achievements can count.</summary>
public static class RewardChecks
{
    private const int MostBills = 50_000;
    private const int MostCoinsOrBoosts = 5;

    public static void StageRewards(Audit audit, TableRow row)
    {
        var rewards = RewardCells(row)
            .Select(cell => (Cell: cell, Numbers: cell.Ints(GCVs.SEP_COMA_SPACE_TAB).ToArray()));
        // Sums by item within one row, because the limit is for the mission and not for the cell.
        // Two cells of 30,000 bills pass one by one, but the second brings the sum to 60,000 and
        // is reported.
        var paid = new Dictionary<int, int>();
        foreach (var (cell, numbers) in rewards)
        {
            // The pattern must hold before numbers[0] is read, since a malformed cell may have no
            // numbers at all.
            if (
                !audit.Expect(numbers is [> 0, > 0], cell, "is not an item id and a quantity")
                || Payable(audit, cell, numbers[0]) is not { } item
            )
                continue;

            // Anything that is not soft currency falls under the small limit, hard currency and
            // boosts alike.
            var most = item.HasProperty(eSoftCurrency) ? MostBills : MostCoinsOrBoosts;
            paid[item.id] = paid.GetValueOrDefault(item.id) + numbers[1];
            audit.Expect(paid[item.id] <= most, cell, $"a mission pays at most {most} of item {item.id}");
        }
    }

    public static void DailyRewards(Audit audit)
    {
        foreach (var row in audit.Rows(DesignTable.MissionDaily))
        {
            // RewardCells leaves out empty cells, so a row without a first reward would otherwise
            // pass unseen.
            audit.Expect(row.Optional("REWARD1").Text != "", row.Optional("REWARD1"), "is missing");
            foreach (var cell in RewardCells(row))
            {
                var pieces = cell.List(GCVs.SEP_COMA_SPACE_TAB);
                // Equal bounds are allowed: 5 and 5 is a fixed amount, while 5 and 3 is reported.
                var isWhole =
                    pieces is [_, var least, var most]
                    && GTools.ParseInt(least) > 0
                    && GTools.ParseInt(most) >= GTools.ParseInt(least);
                // Only a whole cell is sure to have pieces[0], so the kind is tested after the
                // shape.
                if (audit.Expect(isWhole, cell, "is not a kind, the least and the most"))
                    audit.Member(cell, pieces[0], eMDRBegin, eMDREnd);
            }
        }
    }

    public static void Attendance(Audit audit)
    {
        foreach (var row in audit.Rows(DesignTable.MissionAttendance))
        {
            var (day, reward) = (row.Optional("DAY"), row.Optional("REWARD_ID"));
            // Looks the day up by its own number and expects to get the same day back; no entry
            // there gives null, which is unequal and is reported too.
            audit.Expect(
                audit.Data.GetDailyAttendanceByIndex(day.Int)?.day == day.Int,
                day,
                "days must run from 0 without a gap or a repeat"
            );
            audit.Positive(row, "REWARD_QTY");
            Payable(audit, reward, reward.Int);
        }
    }

    public static void Achievements(Audit audit)
    {
        audit.Unique(DesignTable.Achievement, "ID_GOOGLE");
        foreach (var row in audit.Rows(DesignTable.Achievement))
        {
            var (id, type, args) = (row.Optional("ID_GOOGLE"), row.Optional("ACHIEVER_TYPE"), row.Optional("ARGS"));
            audit.Text(id, $"Achievement_{id}");
            audit.Text(id, $"Achievement_{id}_Desc");
            // The range test comes first because CanBeReached treats a type that it does not list
            // as a hero level, and would judge a foreign type by the wrong rule.
            if (audit.Member(type, eAchievemBegin, eAchievemEnd))
                audit.Expect(
                    CanBeReached(audit.Data, type.Enum, args),
                    args,
                    $"{type} can never be met with \"{args}\""
                );
        }
    }

    private static bool CanBeReached(DataMgr data, GameEnums type, TableCell args)
    {
        // Splits a goal such as "eSoftCurrency 1000" into subject and amount. Any other number of
        // pieces gives an unknown subject and 0, which fails the arms that need both; the
        // remaining arms read the cell itself.
        var (subject, amount) = args.List(GCVs.SEP_COMA_SPACE_DOT) is [var name, var number]
            ? (GameEnumUtil.StringToEnum(name), GTools.ParseLong(number))
            : (eUnkown, 0);
        // Goals that count things are capped by what the content holds: with 12 guns, a gun
        // collector may ask for 12 but not 13, while -1 passes whatever their number. Stars are
        // capped at one for each mission of the stages. The last arm takes the remaining types as
        // hero levels, from 1 to heroMaxLevel.
        return type switch
        {
            eAchieverKilledZombie => amount > 0 && subject.IsBetween(eZombieBegin, eZombieEnd),
            eAchieverClearedEpisode => data.GetStageIDsByEpisodeID(args.Int) is not null,
            eAchieverAquiredStar => args.Int > 0
                && args.Int <= data.GetStagePack().Values.Sum(stage => stage.missionIDs.Count),
            eAchieverGunCollector => args.Int is -1 or > 0
                && args.Int <= data.GetItemDataWithPropertyByRange(eGunBegin, eGunEnd).Count,
            eAchieverGunCateCollector => data.GetItemIDByProperty(args.Enum) > 0,
            eAchieverUsed => amount > 0 && subject.IsBetween(eControlBegin, eControlEnd),
            eAchieverMoneyCollector => amount != 0 && subject == eSoftCurrency,
            eAchieverBoughtProductItem => amount > 0
                && data.GetItemDataByProperty(subject).Any(id => data.FindProductItemByItemID(id) is not null),
            _ => args.Int > 0 && args.Int <= data.conf.heroMaxLevel,
        };
    }

    /// <summary>
    /// Picks columns by prefix, so a new column whose name begins with REWARD is read as a reward
    /// as soon as it is added.
    /// </summary>
    private static IEnumerable<TableCell> RewardCells(TableRow row) =>
        row.Cells.Where(cell => cell.Column.StartsWith("REWARD", StringComparison.Ordinal) && cell.Text != "");

    /// <summary>
    /// Gives the item only if it exists and is of a payable kind; null means that the caller should
    /// leave the cell, as the problem has been reported here.
    /// </summary>
    private static ItemData? Payable(Audit audit, TableCell cell, int id)
    {
        if (audit.Item<ItemData>(cell, id) is not { } item)
            return null;

        var isPaid =
            item.HasProperty(eSoftCurrency)
            || item.HasProperty(eHardCurrency)
            || item.HasPropertyByRange(eBoostBegin, eBoostEnd);
        return audit.Expect(isPaid, cell, $"item {id} is not bills, skull coins or a boost, so it is never paid")
            ? item
            : null;
    }
}
