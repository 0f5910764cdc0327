namespace Ashfang.Game.Data;

/// <summary>What a hero level adds to the base values.</summary>
public sealed class HeroLv
{
    public int lv;
    public int health;

    /// <summary>Critical chance in per mille.</summary>
    public int critical;
    public float velRun;
    public int stamina;

    /// <summary>Share by which reloads are shortened.</summary>
    public float reloadRate;
    public int meleeAtk;

    /// <summary>Total experience at which this level is left.</summary>
    public long accExpReq;
    public int levelUpRewardBill;
}
