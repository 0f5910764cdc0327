namespace Ashfang.Game.Data;

/// <summary>One upgrade level of a ranged weapon.</summary>
public sealed class WeaponLv
{
    public int lv;

    /// <summary>Price of the step from this level to the next.</summary>
    public int upgradePrice;
    public GameEnums paymentType;
    public int atk;
}
