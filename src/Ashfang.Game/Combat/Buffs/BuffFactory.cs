/*
 * Turns a buff type, or the pick-up or boost kind that maps to one, into a new buff. Types that
 * grow with the player's level go through FromLevel, while the invincibility types use fixed
 * durations. The buff is only made here; HeroBuff.ApplyBuff puts it on the hero and accepts null
 * for no buff.
 */
using Ashfang.Game.App;
using Ashfang.Game.Data;
using static Ashfang.Game.Combat.Buffs.HeroBuffTypes;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Game.Combat.Buffs;

/// <summary>Makes buffs, as strong as the player's power-up levels say.</summary>
public static class BuffFactory
{
    private const float RevivalSeconds = 3;
    private const float EndingSeconds = 10;
    private const float GrenadeSeconds = 2;

    /// <summary>Null for a type that makes no buff, or when the tables lack the player's level.</summary>
    public static Buff? Create(HeroBuffTypes type) =>
        type switch
        {
            ePowerSkull => FromLevel<ItemLvDamageUp>(
                eAbilUseItemDamageUp,
                row => new BuffPowerSkull(row.duration, row.atkRate)
            ),
            eExHP => FromLevel<ItemLvExHP>(eAbilUseItemExHealth, row => new BuffExHP(row.health), "BoostUseHealth"),
            eGear => FromLevel<ItemLvGear>(eAbilUseItemExGrear, row => new BuffGear(row.rate), "BoostUseArmor"),
            eExMagazine => FromLevel<ItemLvExMagazine>(
                eAbilUseItemExMagzine,
                row => new BuffMagazine(row.rate),
                "BoostUseAmmo"
            ),
            eInvincibleForRevival => new BuffInvincible(type, RevivalSeconds, blinks: true),
            eInvincibleForEnding => new BuffInvincible(type, EndingSeconds, blinks: false),
            eInvincibleForGrenade => new BuffInvincible(type, GrenadeSeconds, blinks: false),
            _ => null,
        };

    /// <summary>The buff that a pick-up or boost of this kind gives, if any.</summary>
    public static Buff? CreateByGameEnums(GameEnums kind) =>
        kind switch
        {
            eDropDamageUp => Create(ePowerSkull),
            eBoostExHP => Create(eExHP),
            eBoostExMagazine => Create(eExMagazine),
            eBoostExGear => Create(eGear),
            _ => null,
        };

    /// <summary>
    /// Looks up the level of the power-up, then the table row for that level, and lets make build
    /// the buff from it. Without a row, make is not called and nothing is logged.
    /// </summary>
    private static Buff? FromLevel<TRow>(GameEnums powerUp, Func<TRow, Buff> make, string? analyticsAction = null)
        where TRow : ItemLv
    {
        var app = GApp.Instance;
        var level = app.sgMgr.GetLvAtAbilUseItem(powerUp);
        if (app.dataMgr.GetItemLvData<TRow>(powerUp, level) is not { } row)
            return null;

        // Logged when the buff is made, so it counts even if ApplyBuff then merges it into an
        // active one. The power skull passes no action and goes unlogged.
        if (analyticsAction is not null)
            StageStats.Log(analyticsAction, level);
        return make(row);
    }
}
