/*
 * Loads the zombie kinds and, for each hit point set, the health of each kind, and answers lookups
 * on both. A zombie's skill ids are resolved to SkillData while its row is read, so the skills
 * have to be loaded before. Health is looked up in two steps: the set's id picks a dictionary, and
 * the zombie kind picks the value in it.
 */
namespace Ashfang.Game.Data;

// Zombie kinds and their hit points in each stage.
public sealed partial class DataMgr
{
    public const string HitPointSetColumn = "MHP_ID";

    private readonly Dictionary<int, ZombieProperty> _monsterPack = [];
    private readonly Dictionary<int, Dictionary<GameEnums, int>> _monsterHPTbl = [];

    /// <summary>Hit points by stage id and zombie kind.</summary>
    public IReadOnlyDictionary<int, Dictionary<GameEnums, int>> monsterHPTbl => _monsterHPTbl;

    public ZombieProperty? GetZombiePropByID(int zombieID) => _monsterPack.GetValueOrDefault(zombieID);

    /// <summary>
    /// Scans in row order, so the first row wins when several zombies share a kind; null when none
    /// has it.
    /// </summary>
    public ZombieProperty? GetZombiePropByType(GameEnums kind)
    {
        foreach (var zombie in _monsterPack.Values)
        {
            if (zombie.zombieType == kind)
                return zombie;
        }
        return null;
    }

    public void ForEachZombiePack(Action<ZombieProperty> action)
    {
        foreach (var zombie in _monsterPack.Values)
            action(zombie);
    }

    /// <summary>
    /// LoadTable is not an iterator itself, so the old zombies are gone as soon as this is called,
    /// before a row is read.
    /// </summary>
    private IEnumerator<Wait> LoadMonstersBaseXML() =>
        LoadTable(DesignTable.MonsterBase, ReadZombie, _monsterPack.Clear);

    private IEnumerator<Wait> LoadMonsterHPXML() =>
        LoadTable(DesignTable.MonsterHp, ReadHitPoints, _monsterHPTbl.Clear);

    private void ReadZombie(TableRow row)
    {
        // Skill ids of 0 or less, and ids for which GetSkillByID gives null, are left out of
        // skillTree.
        var zombie = new ZombieProperty
        {
            id = row["ID"].Int,
            zombieType = row["MONSTER_TYPE"].Enum,
            nameKey = row["MONSTER_NAMEKEY"].Text,
            prefabPath = row["PREFAB"].Text,
            skillTree = [.. row["SKILL_TREE"].Ints([',']).Where(id => id > 0).Select(GetSkillByID).OfType<SkillData>()],
            velocity = row["VELOCITY"].Real,
            kbRangeRte = row["KNOCKBACK_RANGE_RTE"].Real,
            kbMeleeRte = row["KNOCKBACK_MELEE_RTE"].Real,
            dropID = row.Optional("DROP_ID").Int,
            dropRate = row.Optional("DROP_RATE").Int,
        };
        row["ID"].AddUnique(_monsterPack, zombie.id, zombie);
    }

    // The row has no fixed columns: after the set's id, each cell is named after a zombie kind.
    private void ReadHitPoints(TableRow row)
    {
        // Stays null until the id cell is met, so a kind column ahead of it throws.
        Dictionary<GameEnums, int>? set = null;
        foreach (var cell in row.Cells)
        {
            if (cell.Column == HitPointSetColumn)
            {
                if (cell.Int <= 0)
                    return;
                _monsterHPTbl.TryAdd(cell.Int, []);
                set = _monsterHPTbl[cell.Int];
            }
            else if (GameEnumUtil.StringToEnum(cell.Column) is not GameEnums.eUnkown and var kind)
            {
                // In set 3, a cell of 120 becomes _monsterHPTbl[3][kind] = 120. Columns that name
                // no GameEnums member are passed over.
                cell.AddUnique(set ?? throw cell.Fault($"comes before {HitPointSetColumn}"), kind, cell.Int);
            }
        }
    }
}
