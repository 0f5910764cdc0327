using Ashfang.Engine.Physics;
using Ashfang.Engine.Rendering;
using Ashfang.Game.App;
using Ashfang.Game.Data;

namespace Ashfang.Game.Combat.Skills;

/// <summary>Where a skill stands in its cycle.</summary>
[Flags]
public enum SCFlags
{
    eSCNone = 0,
    eSCReady = 1,
    eSCActiving = 2,
    eSCDone = 4,
}

/// <summary>
/// One timed attack, on a hit box named after its row of the skill table. Once started it waits its delay, shows the
/// box for its life time, and cools down.
/// </summary>
public class SkillCommand : Component, ITriggerEnter
{
    public float coolTime;
    public float delayTime;
    public float lifeTime;
    public SCFlags eFlags;

    public event Action<SkillCommand> onBeginCmd = delegate { };
    public event Action<SkillCommand> onHitCmd = delegate { };
    public event Action<SkillCommand> onActiveCmd = delegate { };
    public event Action<SkillCommand> onInactiveCmd = delegate { };

    /// <summary>It runs on when all of the actor's skills are cancelled.</summary>
    public bool isIgnoreCancle { get; init; }
    public SkillData skillData { get; private set; } = null!;

    public void Init(SkillData data)
    {
        if (!GApp.Instance.dataMgr.conf.isDebugAtackBox)
            Node.Get<Renderer>()?.Enabled = false;
        skillData = data;
        Ready();
    }

    public void Ready()
    {
        coolTime = delayTime = lifeTime = 0;
        eFlags = SCFlags.eSCNone;
        Node.Hide();
    }

    public void ReadySkill()
    {
        eFlags = SCFlags.eSCReady;
        (coolTime, delayTime, lifeTime) = (skillData.maxCoolTime, skillData.delayTime, skillData.lifTime);
        Node.Hide();
    }

    public virtual void OnTriggerEnter(Collider other) { }

    public virtual void ActionSkill()
    {
        RemoveFlag(SCFlags.eSCReady);
        IncludeFlag(SCFlags.eSCActiving);
        Node.Show();
        onActiveCmd(this);
    }

    public virtual void DoneSkill()
    {
        if (HasFlag(SCFlags.eSCDone))
            return;
        RemoveFlag(SCFlags.eSCActiving);
        IncludeFlag(SCFlags.eSCDone);
        if (Node.IsActive)
            StartTask(HideInNextFrame());
        onInactiveCmd(this);
    }

    public void Cancle()
    {
        coolTime = delayTime = lifeTime = 0;
        DoneSkill();
    }

    public bool HasFlag(SCFlags flag) => (eFlags & flag) != 0;

    public void IncludeFlag(SCFlags flag) => eFlags |= flag;

    public void RemoveFlag(SCFlags flag) => eFlags &= ~flag;

    public void OnHitCmd() => onHitCmd(this);

    internal void OnBeginCmd() => onBeginCmd(this);

    internal void CountDown()
    {
        if (coolTime <= 0)
            return;

        coolTime = Timers.CountDown(coolTime);
        if (HasFlag(SCFlags.eSCReady))
        {
            delayTime = Timers.CountDown(delayTime);
            if (delayTime == 0)
                ActionSkill();
        }
        else if (HasFlag(SCFlags.eSCActiving))
        {
            lifeTime = Timers.CountDown(lifeTime);
            if (lifeTime == 0)
                DoneSkill();
        }
    }

    // Not at once: a blast that closes on its first victim still reaches everyone it covered in that step.
    private IEnumerator<Wait> HideInNextFrame()
    {
        yield return Wait.NextFrame;
        Node.Hide();
    }
}
