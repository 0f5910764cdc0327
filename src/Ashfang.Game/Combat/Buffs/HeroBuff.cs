/*
 * Owns the hero's buffs and updates them on each physics step, dropping disposable ones that are
 * no longer enabled. ApplyBuff keeps one buff per type by merging a newcomer into the active one.
 */
using Ashfang.Game.Combat.Hero;

namespace Ashfang.Game.Combat.Buffs;

/// <summary>The hero's active buffs, in the order they joined.</summary>
public sealed class HeroBuff : Component
{
    private readonly List<Buff> buffs = [];
    private HeroPropertyCache hpc = null!;

    public event Action<Buff> onAdded = delegate { };

    protected override void OnCreate() => hpc = HeroPropertyCache.Above(Node);

    protected override void OnPhysicsStep()
    {
        for (var i = 0; i < buffs.Count; i++)
        {
            var buff = buffs[i];
            buff.Update(Time.Delta);
            if (buff.enable || !buff.disposable)
                continue;
            // Stepping back keeps the next buff, which slides into this slot, from missing its
            // update. Removal comes before the event, so listeners no longer find the buff.
            buffs.RemoveAt(i--);
            buff.OnRemoved();
        }
    }

    /// <summary>Adds a buff, or merges it into the active one of its type. No buff does nothing.</summary>
    public void ApplyBuff(Buff? that)
    {
        if (that is null)
            return;
        if (GetBuff<Buff>(that.e) is { } active)
        {
            active.Overlap(that);
            return;
        }

        that.Apply(hpc);
        // A buff that disables itself in Apply has done its work and is neither kept nor
        // announced.
        if (!that.enable)
            return;
        buffs.Add(that);
        onAdded(that);
    }

    public T? GetBuff<T>(HeroBuffTypes type)
        where T : Buff
    {
        foreach (var buff in buffs)
        {
            if (buff.e == type)
                return buff as T;
        }
        return null;
    }

    public void ForEach(Action<Buff> action) => buffs.ForEach(action);
}
