namespace Ashfang.Game.Data;

/// <summary>The kick. Times are in seconds.</summary>
public sealed class WeaponMeleeData : ItemData
{
    public string prefabPath = "";
    public int atk;
    public int crtRate;
    public float coolTime;

    /// <summary>How long a kick holds the hero in place.</summary>
    public float moveHoldTime;

    /// <summary>How long the gun waits after a kick.</summary>
    public float rangeDelayTime;
    public float knockBack;
    public float knockBackRange;

    /// <summary>How long the hit box stays active, after <see cref="delayTime"/>.</summary>
    public float lifeTime;
    public float delayTime;
    public float ragdollForce;
    public int reqStar;
}
