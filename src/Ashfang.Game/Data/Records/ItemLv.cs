namespace Ashfang.Game.Data;

/// <summary>One level of an upgradable power-up.</summary>
public class ItemLv
{
    /// <summary>Price of the step from this level to the next.</summary>
    public int upgradePrice;

    /// <summary>Price of one boost at this level; pick-ups have none.</summary>
    public int price;
}

/// <summary>What the health pick-ups heal.</summary>
public sealed class ItemLvHealth : ItemLv
{
    /// <summary>Hit points healed by the small pick-up.</summary>
    public int samll;

    /// <summary>Share of full health healed by the large one.</summary>
    public float largeRate;
}

/// <summary>The share of attack that the damage pick-up adds, and for how many seconds.</summary>
public sealed class ItemLvDamageUp : ItemLv
{
    public float atkRate;
    public float duration;
}

/// <summary>The share of ammunition that the ammunition pick-up refills.</summary>
public sealed class ItemLvMagazineRate : ItemLv
{
    public float magRate;
}

/// <summary>The hit points that the health boost adds.</summary>
public sealed class ItemLvExHP : ItemLv
{
    public int health;
}

/// <summary>The share of ammunition that the ammunition boost adds.</summary>
public sealed class ItemLvExMagazine : ItemLv
{
    public float rate;
}

/// <summary>The share of damage that the armour boost takes away.</summary>
public sealed class ItemLvGear : ItemLv
{
    public float rate;
}
