using Ashfang.Engine.Animation;

namespace Ashfang.Game.Combat.AutoPlay;

/// <summary>A state of auto-play. It decides only while no key event is under way, and lets go when it is left.</summary>
public abstract class HeroAIState : StateBehaviour
{
    protected HeroAutoPlay autoPlay { get; private set; } = null!;

    protected HeroAIVirtualKeySystem Keys => autoPlay.keySystem;
    protected HeroAIStageStatSystem Stats => autoPlay.stageStatSystem;
    protected float HeroX => autoPlay.hpc.Node.Position.X;

    /// <summary>+1 when the hero faces +x, otherwise -1.</summary>
    protected int Facing => autoPlay.hpc.facing;

    public virtual void Ready(HeroAutoPlay owner) => autoPlay = owner;

    /// <summary>Called when auto-play stops or starts over.</summary>
    public virtual void Finish() { }

    public sealed override void OnUpdate(Animator animator)
    {
        var isPaused = Time.Delta == 0;
        if (!isPaused && !Keys.UpdateAIVK())
            Decide(animator);
    }

    public override void OnExit(Animator animator) => Keys.ReleasePressedKeys();

    protected abstract void Decide(Animator machine);
}

/// <summary>A state that gives way to the attack as soon as there is something to attack.</summary>
public abstract class HeroAIMoveState : HeroAIState
{
    protected sealed override void Decide(Animator machine)
    {
        Stats.UpdateAttackableStat(0);
        if (Stats.hasSomethingToAttack)
            machine.SetTrigger(HeroAutoPlay.TriggerAttackState);
        else
            Move(machine);
    }

    protected abstract void Move(Animator machine);
}
