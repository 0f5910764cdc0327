namespace Ashfang.Game.Data;

/// <summary>A gun or a throwable. Times are in seconds.</summary>
public sealed class WeaponRangeData : ItemData
{
    public string prefabPathProjectile = "";
    public string prefabPathPropItem = "";
    public string prefabPathModel = "";
    public HashSet<int> partsIDs = [];

    /// <summary>Chance in percent that a bullet passes through.</summary>
    public int penRate;
    public GameEnums penOpt;

    /// <summary>Critical chance in per mille.</summary>
    public int crtRate;

    /// <summary>Share of damage that a critical hit adds.</summary>
    public float crtDmgRate;

    /// <summary>Projectile speed, in tenths.</summary>
    public int bulletVecloty;
    public float range;

    /// <summary>Distance at which auto-play opens fire.</summary>
    public float rangeAI;

    /// <summary>Degrees over which the projectiles of a shot fan out.</summary>
    public int angle;

    /// <summary>Share by which a hit's damage varies, up or down.</summary>
    public float attackRange;

    /// <summary>Time between two shots.</summary>
    public float repeat;
    public float knockBack;

    /// <summary>Projectiles in one shot.</summary>
    public int bullet;
    public int magAmmo;

    /// <summary>Reserve ammunition at the start of a stage.</summary>
    public int maxAmmo;
    public int burst;
    public bool isUnlimited;
    public bool isAutomaticFire;
    public float reloadTime;
    public float reloadAddTime;
    public float ragdollForce;

    /// <summary>Wait between drawing the weapon and its first shot.</summary>
    public float mountDelay;

    /// <summary>Stars needed before it can be bought.</summary>
    public int reqStar;
}
