using Ashfang.Game.Data;

namespace Ashfang.Game.Combat.Actors;

/// <summary>The description of one hit.</summary>
public sealed class BeHitParams
{
    /// <summary>What dealt it: one of the damage owners.</summary>
    public GameEnums dmgOwner1;

    /// <summary>For a bullet, the kind of gun.</summary>
    public GameEnums dmgOwner2;

    /// <summary>After a lethal hit, the hit points that were left.</summary>
    public int dmgAmt;

    /// <summary>The impulse that the victim's ragdoll gets.</summary>
    public float force;
    public Vector3 impactPos;
    public Vector3 impactDir;
    public bool isCritical;
    public bool isPenertration;
}

/// <summary>The damage of a hit that is about to be applied; listeners may add to it.</summary>
public sealed class DamageForm
{
    public int baseDamage;
    public int pumpingDamage;

    public void Reset() => baseDamage = pumpingDamage = 0;
}

/// <summary>The game time of a hit and the hit points it took.</summary>
public readonly record struct BeHitTime(float t, int amt);
