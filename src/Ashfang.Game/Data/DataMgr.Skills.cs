/*
 * Indexes the same SkillData objects twice, by id and by the hash of the skill's name. ReadSkill
 * fills both dictionaries, so both are cleared together before a load.
 */
using Ashfang.Engine.Animation;

namespace Ashfang.Game.Data;

// The timed attacks of the hero and the zombies.
public sealed partial class DataMgr
{
    private readonly Dictionary<int, SkillData> _skillPackByID = [];
    private readonly Dictionary<int, SkillData> _skillPackByHashKey = [];

    public SkillData? GetSkillByID(int skillID) => _skillPackByID.GetValueOrDefault(skillID);

    public SkillData? GetSkillByHashKey(int hashKey) => _skillPackByHashKey.GetValueOrDefault(hashKey);

    private IEnumerator<Wait> LoadSkillDataXML()
    {
        _skillPackByID.Clear();
        _skillPackByHashKey.Clear();
        return LoadTable(DesignTable.SkillData, ReadSkill);
    }

    private void ReadSkill(TableRow row)
    {
        var skill = new SkillData
        {
            skillID = row["ID"].Int,
            skillName = row["NAME"].Text.Trim(),
            atk = row["ATK"].Int,
            maxCoolTime = row["COOL_TIME"].Real,
            maxMoveHoldTime = row["MOVE_HOLD_TIME"].Real,
            delayTime = row["DELAY_TIME"].Real,
            lifTime = row["LIFE_TIME"].Real,
            knockBack = row["KNOCKBACK"].Real,
        };
        skill.hashKey = NameHash.Of(skill.skillName);
        // The cool-down is raised to cover the delay and the life time: with 0.5 in the table, a
        // delay of 0.3 and a life of 0.4, it becomes 0.7.
        skill.maxCoolTime = Math.Max(skill.maxCoolTime, skill.delayTime + skill.lifTime);
        row["ID"].AddUnique(_skillPackByID, skill.skillID, skill);
        // Two names with one hash would leave a skill that GetSkillByHashKey cannot reach, so
        // loading stops with an error naming the earlier skill.
        if (!_skillPackByHashKey.TryAdd(skill.hashKey, skill))
            throw row["NAME"].Fault($"has the hash of skill {_skillPackByHashKey[skill.hashKey].skillID}");
    }
}
