namespace Ashfang.Game.Combat.Zombies;

/// <summary>Shambles up and claws.</summary>
public sealed class ZombieAIWalker : ZombieAIBase;

/// <summary>A walker that any shot makes flinch, unless it is striking.</summary>
public sealed class ZombieAIRunner : ZombieAIBase
{
    protected override bool Flinches => baseLayerState != stateAttack;
}

/// <summary>Fights as the runner does.</summary>
public sealed class ZombieAIDoctor : ZombieAIBase
{
    protected override bool Flinches => baseLayerState != stateAttack;
}

/// <summary>Only a kick stops a blow that it has begun.</summary>
public sealed class ZombieAIOfficer : ZombieAIBase
{
    protected override bool Flinches => baseLayerState != stateAttack;
    protected override bool CancelsSkillsWhenIdle => false;
}

/// <summary>A walker with a heavier blow.</summary>
public sealed class ZombieAITanker : ZombieAIBase
{
    protected override string AttackSkill => "Tanker_Attack1";
}

/// <summary>Runs from the hero, and lashes out when he catches up.</summary>
public sealed class ZombieAIEscaper : ZombieAIBase
{
    protected override string AttackSkill => "Escaper_Attack1";
}

/// <summary>Its attack is to explode, and so is its death.</summary>
public sealed class ZombieAIBoomer : ZombieAIBase
{
    protected override string AttackSkill => "Boomer_Attack1";
    protected override bool CancelsSkillsWhenIdle => false;

    // After a blast of its own making the skill is still cooling down, so it never explodes twice.
    public override void OnDie() => StartSkill(AttackSkill);
}
