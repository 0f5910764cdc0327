/*
 * Holds the heroes by id and the hero levels by level number. ReadHero and ReadHeroLv store one
 * record per row through AddUnique. Once the level rows are in, AccumulateExperience rewrites
 * their experience requirements as running totals, so what GetHeroLv returns after loading differs
 * from the figure in the table.
 */
namespace Ashfang.Game.Data;

// Heroes and their levels.
public sealed partial class DataMgr
{
    private readonly Dictionary<int, HeroProperty> _heroPack = [];
    private readonly Dictionary<long, HeroLv> _heroLvPack = [];

    public int maxHeroLv { get; private set; }

    public HeroProperty? GetHeroByID(int heroID) => _heroPack.GetValueOrDefault(heroID);

    public HeroLv? GetHeroLv(long level) => _heroLvPack.GetValueOrDefault(level);

    private IEnumerator<Wait> LoadCharacterBaseXML() => LoadTable(DesignTable.CharacterBase, ReadHero);

    /// <summary>
    /// The level pack is cleared with each load because the totals overwrite accExpReq in place;
    /// summing records that already hold totals would count the lower levels twice.
    /// </summary>
    private IEnumerator<Wait> LoadCharacterLvXML() =>
        LoadTable(DesignTable.CharacterLv, ReadHeroLv, _heroLvPack.Clear, AccumulateExperience);

    private void ReadHero(TableRow row)
    {
        var hero = new HeroProperty
        {
            id = row["ID"].Int,
            heroName = row["NAME"].Text,
            prefabHero = row["PREFAB_HERO"].Text,
            hp = row["HP"].Int,
            velRun = row["VELOCITY_RUN"].Real,
            velJump = row["VELOCITY_JUMP"].Real,
            jump1Height = row["JUMP1_HEIGHT"].Real,
            jump2Height = row["JUMP2_HEIGHT"].Real,
            revivalHardCurrency = row["REVIVAL_HARD_CURRENCY"].Int,
            revivalMaxNum = row["REVIVAL_MAX_NUM"].Int,
            revivalExpenseIncrease = row["REVIVAL_EXPENSE_INCREASE"].Real,
        };
        row["ID"].AddUnique(_heroPack, hero.id, hero);
    }

    private void ReadHeroLv(TableRow row)
    {
        var level = new HeroLv
        {
            lv = row["LV"].Int,
            stamina = row["STAMINA"].Int,
            health = row["HEALTH"].Int,
            critical = row["CRI"].Int,
            reloadRate = row["RELOAD_RATE"].Real,
            meleeAtk = row["MELEE_ATK"].Int,
            levelUpRewardBill = row["LEVELUP_REWARD_BILL"].Int,
            accExpReq = row["EXP_REQUIREMENT"].Long,
        };
        row["LV"].AddUnique(_heroLvPack, level.lv, level);
        // Rows may come in any order, since the highest level is tracked as they are read.
        maxHeroLv = Math.Max(maxHeroLv, level.lv);
    }

    // The table gives each level's own requirement; the game compares against running totals.
    private void AccumulateExperience()
    {
        long total = 0;
        // Each total needs the levels below it, hence the sort. Levels under 1 keep their own
        // figure and add nothing to the sum.
        foreach (var level in _heroLvPack.Values.Where(level => level.lv >= 1).OrderBy(level => level.lv))
        {
            // Requirements of 100, 150 and 200 for levels 1 to 3 become 100, 250 and 450.
            total += level.accExpReq;
            level.accExpReq = total;
        }
    }
}
