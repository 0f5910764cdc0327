/*
 * Keeps a timed damage bonus: Update counts the seconds and disables the buff when they run out,
 * and HeroBuff then drops it because it is disposable.
 */
using Ashfang.Game.Combat.Hero;

namespace Ashfang.Game.Combat.Buffs;

/// <summary>Adds a share to the damage of the hero's bullets for a while.</summary>
public sealed class BuffPowerSkull(float duration, float atkRate) : Buff(HeroBuffTypes.ePowerSkull)
{
    public float activeTime { get; private set; } = duration;
    public float elapsedTime { get; private set; }
    public float addedAtkRate { get; private set; } = atkRate;

    /// <summary>
    /// Falls from 1 toward 0: 0.75 after 3 of 12 seconds. The last step may overshoot to just below
    /// 0.
    /// </summary>
    public float leftRate => 1 - elapsedTime / activeTime;

    public override bool disposable => true;

    public override void Apply(HeroPropertyCache hpc) => hpc.efx.OnEffectPowerSkull();

    public override void Update(float seconds)
    {
        elapsedTime += seconds;
        if (!enable)
            return;
        OnChanged();
        if (elapsedTime >= activeTime)
            enable = false;
    }

    public override void Overlap(Buff that)
    {
        if (that is not BuffPowerSkull fresh)
            return;
        activeTime = fresh.activeTime;
        addedAtkRate = fresh.addedAtkRate;
        enable = fresh.enable;
        // The time restarts and is not added up.
        elapsedTime = 0;
    }
}
