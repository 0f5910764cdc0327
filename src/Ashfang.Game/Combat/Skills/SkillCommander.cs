using Ashfang.Engine.Animation;
using Ashfang.Game.App;

namespace Ashfang.Game.Combat.Skills;

/// <summary>The skills on and below its node, started by name, and their timers.</summary>
public sealed class SkillCommander : Component
{
    public readonly Dictionary<int, SkillCommand> skillPack = [];

    /// <summary>Started and still cooling down, in the order of their starts.</summary>
    public readonly List<SkillCommand> activeSkills = [];

    /// <summary>Seconds for which the actor may not walk.</summary>
    public float moveHoldTime;

    public bool isHoldMove => moveHoldTime > 0;

    protected override void OnUpdate()
    {
        if (moveHoldTime <= 0 && activeSkills.Count == 0)
            return;

        moveHoldTime = Timers.CountDown(moveHoldTime);
        for (var i = 0; i < activeSkills.Count; i++)
            activeSkills[i].CountDown();

        for (var i = 0; i < activeSkills.Count; i++)
        {
            var skill = activeSkills[i];
            if (skill.coolTime > 0)
                continue;

            // Also a box that is still shown: nothing would ever close it once it is off the list.
            activeSkills.RemoveAt(i--);
            skill.DoneSkill();
        }
    }

    /// <summary>Gathers the skills whose nodes are named after a row of the skill table.</summary>
    public void Init()
    {
        skillPack.Clear();
        foreach (var skill in Node.GetAllInChildren<SkillCommand>(includeInactive: true))
        {
            if (GApp.Instance.dataMgr.GetSkillByHashKey(NameHash.Of(skill.Node.Name)) is not { } row)
                continue;
            skill.Init(row);
            skillPack.Add(row.hashKey, skill);
        }
    }

    public void Ready()
    {
        moveHoldTime = 0;
        activeSkills.Clear();
        foreach (var skill in skillPack.Values)
            skill.Ready();
    }

    public bool ActivateByName(string name, out float coolTime) => ActivateByHashKey(NameHash.Of(name), out coolTime);

    /// <summary>Refuses a skill that the actor lacks or that is cooling down; <paramref name="coolTime"/> is 0 then.</summary>
    public bool ActivateByHashKey(int key, out float coolTime)
    {
        coolTime = 0;
        if (!skillPack.TryGetValue(key, out var skill) || skill.coolTime > 0)
            return false;

        if (activeSkills.Remove(skill))
            skill.DoneSkill();
        moveHoldTime = MathF.Max(moveHoldTime, skill.skillData.maxMoveHoldTime);
        skill.ReadySkill();
        activeSkills.Add(skill);
        coolTime = skill.skillData.maxCoolTime;
        skill.OnBeginCmd();
        return true;
    }

    public void Cancle(int skillID) => activeSkills.Find(skill => skill.skillData.skillID == skillID)?.Cancle();

    public void CancleAll()
    {
        for (var i = 0; i < activeSkills.Count; i++)
        {
            if (!activeSkills[i].isIgnoreCancle)
                activeSkills[i].Cancle();
        }
    }

    public bool CanUse() => activeSkills.Count == 0;

    public T? GetSkillCommand<T>(string name)
        where T : SkillCommand => skillPack.GetValueOrDefault(NameHash.Of(name)) as T;
}
