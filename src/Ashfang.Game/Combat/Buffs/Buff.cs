using Ashfang.Game.Combat.Hero;

namespace Ashfang.Game.Combat.Buffs;

/// <summary>The hero holds at most one buff of each type.</summary>
public enum HeroBuffTypes
{
    eNone,
    ePowerSkull,
    eExHP,
    eGear,
    eExMagazine,
    eBike,
    eInvincibleForRevival,
    eInvincibleForEnding,
    eInvincibleForGrenade,
}

/// <summary>A timed or lasting change to the hero.</summary>
public abstract class Buff(HeroBuffTypes type)
{
    public event Action<Buff> onChanged = delegate { };
    public event Action<Buff> onReseted = delegate { };
    public event Action<Buff> onRemoved = delegate { };

    public HeroBuffTypes e { get; } = type;
    public bool enable { get; set; } = true;

    /// <summary>Whether it leaves the hero once it is no longer enabled; otherwise it stays for the stage.</summary>
    public virtual bool disposable => false;

    public virtual void Reset()
    {
        enable = true;
        onReseted(this);
    }

    public virtual void Update(float seconds) { }

    /// <summary>Called once, when the buff joins the hero.</summary>
    public virtual void Apply(HeroPropertyCache hpc) { }

    /// <summary>Called on the active buff when another of its type arrives; that one is not kept.</summary>
    public virtual void Overlap(Buff that) { }

    internal void OnRemoved() => onRemoved(this);

    protected void OnChanged() => onChanged(this);
}
