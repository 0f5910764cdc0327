namespace Ashfang.Game.Combat.Buffs;

/// <summary>Raises the hero's maximum hit points for the stage.</summary>
public sealed class BuffExHP(int health) : Buff(HeroBuffTypes.eExHP)
{
    public int addedHeath { get; } = health;
}

/// <summary>Takes a share of the damage off every zombie's blow.</summary>
public sealed class BuffGear(float share) : Buff(HeroBuffTypes.eGear)
{
    public float rate { get; } = share;
}

/// <summary>Gives every gun a share more ammunition.</summary>
public sealed class BuffMagazine(float share) : Buff(HeroBuffTypes.eExMagazine)
{
    public float rate { get; } = share;
}
