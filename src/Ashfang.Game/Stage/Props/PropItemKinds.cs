using Ashfang.Game.App;
using Ashfang.Game.Combat.Buffs;
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Data;
using Ashfang.Game.Stage.Clear;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Game.Stage.Props;

/// <summary>Money, which is paid out with the result.</summary>
public sealed class PropItemMoney : PropItem
{
    public int softCurrenty { get; set; }

    protected override void ApplyPropItem(HeroPropertyCache hero) =>
        GApp.Instance.resultMgr.EarnSoftCurrency(softCurrenty);
}

/// <summary>More damage for a while.</summary>
public sealed class PropItemDamageUp : PropItem
{
    protected override void ApplyPropItem(HeroPropertyCache hero) =>
        hero.heroBuff.ApplyBuff(BuffFactory.CreateByGameEnums(eDropDamageUp));
}

/// <summary>Heals a share of the hero's full health.</summary>
public sealed class PropItemHealthLarge : PropItem
{
    protected override void ApplyPropItem(HeroPropertyCache hero)
    {
        if (HealingFor(hero) is { } level)
            hero.health.Heal((int)MathF.Ceiling(level.largeRate * hero.health.maxHealthAmt));
    }
}

/// <summary>Heals a fixed amount.</summary>
public class PropItemHealthSmall : PropItem
{
    protected override void ApplyPropItem(HeroPropertyCache hero)
    {
        if (HealingFor(hero) is { } level)
            hero.health.Heal(level.samll);
    }
}

/// <summary>A small heal that is placed, never dropped.</summary>
public sealed class PropItemSheild : PropItemHealthSmall
{
    protected override Node PooledObject => Node;
}

/// <summary>Refills a share of both guns' ammunition.</summary>
public class PropItemMagazine : PropItem
{
    protected override void ApplyPropItem(HeroPropertyCache hero)
    {
        if (PowerUp<ItemLvMagazineRate>(eAbilUseItemMagazineRate) is { } level)
            hero.holster.LoadByRate(level.magRate, isForceFill: false);
    }
}

/// <summary>The same, as zombies drop it.</summary>
public sealed class PropItemMagazineRate : PropItemMagazine;

/// <summary>A gun at level 1, for the rest of the play.</summary>
public sealed class PropItemGun : PropItem
{
    public required int gunID { get; init; }

    protected override Node PooledObject => Node;

    // The task runs on the application because this node is about to be switched off.
    protected override void ApplyPropItem(HeroPropertyCache hero) =>
        GApp.Instance.StartTask(hero.holster.Pickup(gunID, 1));
}

/// <summary>One of the things that a search stage is about.</summary>
public sealed class PropItemSearch : PropItem
{
    public required int itemID { get; init; }

    protected override Node PooledObject => Node;

    protected override void ApplyPropItem(HeroPropertyCache hero) =>
        GApp.Instance.stageMgr.Poll(new ArgsAcqItem(itemID, 1));
}

/// <summary>Can be picked up, and gives nothing.</summary>
public sealed class PropItemGasoline : PropItem
{
    protected override Node PooledObject => Node;
}

/// <summary>Can be picked up, and gives nothing.</summary>
public sealed class PropItemRandom : PropItem
{
    protected override Node PooledObject => Node;
}
