using Ashfang.Engine.Physics;
using Ashfang.Game.App;
using Ashfang.Game.Combat.Zombies;

namespace Ashfang.Game.Combat.Skills;

/// <summary>A blow of the hero's.</summary>
public sealed class SkillHeroAttack : SkillCommand
{
    public override void OnTriggerEnter(Collider other) => GTools.ColliderHeroSkill(this, other);
}

/// <summary>A zombie's claw or bite. Its box lingers for a frame after it closes, but hurts no more.</summary>
public sealed class SkillMonsterAttack : SkillCommand
{
    public override void OnTriggerEnter(Collider other)
    {
        if (HasFlag(SCFlags.eSCActiving))
            GTools.CollideMonsterSkill(this, other);
    }
}

/// <summary>The biter's grab.</summary>
public sealed class SkillBiterGrappleTry : SkillCommand
{
    /// <summary>Key presses that break the hold.</summary>
    public int releaseCnt { get; init; } = 10;

    /// <summary>How far apart the two stand during it.</summary>
    public float getDist { get; init; } = 1;

    public override void OnTriggerEnter(Collider other)
    {
        if (!HasFlag(SCFlags.eSCActiving) || GTools.LiveHero(other) is not { } hero)
            return;

        var biter = ZombiePropertyCache.Above(Node);
        if (hero.beh.TryGrapple(biter, getDist, releaseCnt))
            biter.anim.SetBool(ZombieAIBase.hashIsGrapple, true);
    }
}
