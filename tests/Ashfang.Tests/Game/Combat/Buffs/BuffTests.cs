/*
 * Checks buffs on a live hero: boosts used up at the start of a stage, overlapping invincibility,
 * and a damage buff picked up twice. Buffs go in through heroBuff.ApplyBuff, and the tests read
 * their effect from health, ammunition, renderers or the buff itself. Durations are measured with
 * RunUntil, which returns the time it waited, and compared with a small tolerance.
 */
using Ashfang.Engine.Rendering;
using Ashfang.Game.Combat.Buffs;
using Ashfang.Game.Data;
using Ashfang.Playtest.Harness;
using static Ashfang.Game.Combat.Buffs.HeroBuffTypes;

namespace Ashfang.Tests.Game.Combat.Buffs;

public sealed class BuffTests
{
    [Fact]
    public void OneOfEachOwnedBoostIsUsedUpAtTheStart()
    {
        int[] boosts = [11, 12, 13];
        // Prepare adds two of each boost before the stage starts, because they are used up on
        // entry. One of each must be left.
        using var game = TestGame.InArena(
            201,
            new() { Prepare = game => Array.ForEach(boosts, id => game.App.sgMgr.AddItem(id, 1, 2, 0)) }
        );
        var (hero, tables) = (game.Hero, game.App.dataMgr);
        var extraHealth = tables.GetItemLvData<ItemLvExHP>(GameEnums.eAbilUseItemExHealth, 1)!.health;
        var gun = hero.holster.curRngWpn!;

        Assert.All(boosts, id => Assert.Equal(1, game.App.sgMgr.FindInvItemByID(id)!.num));
        Assert.Equal(hero.prop.hp + hero.lv.health + extraHealth, hero.health.healthAmt);
        // Total ammunition above the weapon's own maximum shows that a boost added to it.
        Assert.True(gun.magRemainAmmo + gun.remainAmmo > gun.weaponData.maxAmmo);
        Assert.True(hero.heroBuff.GetBuff<BuffGear>(eGear)?.rate > 0);
    }

    /// <summary>
    /// The end is counted from the first grant; revival lasts 3 seconds and grenade 2. A grenade
    /// grant at 0.5 would end at 2.5, so revival's 3 stands; one at 2 carries on to 4.
    /// </summary>
    [Theory]
    [InlineData(eInvincibleForRevival, eInvincibleForGrenade, 0.5f, 3)]
    [InlineData(eInvincibleForRevival, eInvincibleForGrenade, 2, 4)]
    [InlineData(eInvincibleForRevival, eInvincibleForRevival, 1, 4)]
    [InlineData(eInvincibleForGrenade, eInvincibleForGrenade, 1, 3)]
    public void HeIsInvincibleUntilTheLastGrantEndsAndNeverLeftUnseenWithHisGun(
        HeroBuffTypes first,
        HeroBuffTypes second,
        float later,
        float end
    )
    {
        using var game = TestGame.InArena();
        var hero = game.Hero;

        var gun = hero.holster.curRngWpn!.goModel!.Get<Renderer>()!;

        hero.heroBuff.ApplyBuff(BuffFactory.Create(first));
        // Revival hides him at once, and his gun must follow.
        Assert.Equal(first != eInvincibleForRevival, hero.mr.Enabled);
        Assert.Equal(hero.mr.Enabled, gun.Enabled);
        game.Run(later);
        hero.heroBuff.ApplyBuff(BuffFactory.Create(second));

        Assert.Equal(end - later, game.RunUntil(() => !hero.health.isInvincible), 0.021f);
        // The extra frames catch a blink that goes on after the grant or stops with him or the gun
        // hidden.
        for (var frame = 0; frame < 50; frame++, game.Step())
            Assert.True(hero.mr.Enabled && gun.Enabled);
    }

    [Fact]
    public void ASecondDamagePickUpRestartsTheFirst()
    {
        using var game = TestGame.InArena();
        var buffs = game.Hero.heroBuff;
        var first = new BuffPowerSkull(duration: 2, atkRate: 0.5f);
        var removals = 0;
        first.onRemoved += _ => removals++;
        buffs.ApplyBuff(first);
        game.Run(1);

        buffs.ApplyBuff(new BuffPowerSkull(duration: 3, atkRate: 0.25f));

        // The first buff object stays and takes over the new rate and duration, so 3 full seconds
        // remain instead of 1. That is also why its onRemoved fires just once.
        Assert.Equal((1, 0.25f), (first.leftRate, first.addedAtkRate));
        Assert.Equal(3, game.RunUntil(() => buffs.GetBuff<Buff>(ePowerSkull) is null), 0.021f);
        Assert.Equal(1, removals);
    }
}
