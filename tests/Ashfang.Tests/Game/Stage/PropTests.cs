/*
 * Puts pickups and spikes on small stages made by `Lane.Play`, walks the hero over them with
 * `WalkTo`, and checks his health, gun, buffs or ammunition afterwards. Positions matter: a walk
 * has to end beyond the prop for it to be touched. An empty `activePropItmes` shows that a pickup
 * was used up, even where it had no effect.
 */
using Ashfang.Game.Combat.Actors;
using Ashfang.Game.Combat.Buffs;
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Data;
using Ashfang.Game.Stage.Props;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Tests.Game.Stage;

public sealed class PropTests
{
    /// <summary>
    /// The small pickup and the shield give the flat 25. The large one gives a share of the
    /// maximum, rounded up: 0.3 of 101 is 30.3, so 31. Starting from 1 keeps the result well below
    /// the maximum, where a cap could hide a wrong amount.
    /// </summary>
    [Theory]
    [InlineData("HealthSmall", 25)]
    [InlineData("Shield", 25)]
    [InlineData("HealthLarge", 31)]
    public void Health_heals_by_the_level_of_its_power_up(string item, int healed)
    {
        using var game = Lane.Play($"'pickups': [{{ 'x': 3, 'item': '{item}' }}]");
        var level = game.App.dataMgr.GetItemLvData<ItemLvHealth>(eAbilUseItemHealth, 1)!;
        (level.samll, level.largeRate) = (25, 0.3f);
        (game.Hero.health.maxHealthAmt, game.Hero.health.healthAmt) = (101, 1);

        game.WalkTo(4);

        Assert.Equal(1 + healed, game.Hero.health.healthAmt);
        Assert.Empty(game.App.stageMgr.activePropItmes);
    }

    [Fact]
    public void A_dead_hero_who_slides_onto_health_gets_none()
    {
        using var game = Lane.Play("'pickups': [{ 'x': 2, 'item': 'HealthSmall' }]");

        game.Hero.health.Kill();
        // A dead hero cannot walk, so a knockback carries him over the item at 2. The item must
        // still be used up, while health stays at 0.
        game.Hero.motor.Knockback(2, MotorBase.MeleeKnockback, Vector3.UnitX, ownerID: 7);
        game.RunUntil(() => game.App.stageMgr.activePropItmes.Count == 0);

        Assert.Equal(0, game.Hero.health.healthAmt);
    }

    [Fact]
    public void A_gun_is_drawn_and_a_power_up_takes_hold()
    {
        using var game = Lane.Play("'pickups': [{ 'x': 2, 'item': 'Gun301' }, { 'x': 3, 'item': 'DamageUp' }]");

        game.WalkTo(4);

        Assert.Equal(301, game.Hero.holster.curRngWpn!.weaponData.id);
        Assert.NotNull(game.Hero.heroBuff.GetBuff<BuffPowerSkull>(HeroBuffTypes.ePowerSkull));
    }

    /// <summary>
    /// Level 1 has a row and level 99 has none. The missing row must leave the reserve unchanged
    /// without stopping the pickup from being taken.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(99, false)]
    public void Ammunition_refills_unless_its_level_has_no_row(int level, bool refills)
    {
        using var game = Lane.Play(
            "'pickups': [{ 'x': 3, 'item': 'Ammo' }]",
            prepare: game => game.App.sgMgr.EquipToSlot(game.App.sgMgr.AddItem(201, 1, 1, 0)!.sk)
        );
        game.App.sgMgr.SetLvAtAbilUseItem(eAbilUseItemMagazineRate, level);
        var gun = game.Hero.holster.curRngWpn!;
        game.Run(1);
        // One round is fired first, and the reserve is read after it, so the comparison measures
        // the pickup alone.
        game.Tap(VKCode.eVKShot);
        var reserve = gun.remainAmmo;

        game.WalkTo(4);

        Assert.Equal(refills, gun.remainAmmo > reserve);
        Assert.Empty(game.App.stageMgr.activePropItmes);
    }

    [Fact]
    public void Spikes_point_away_from_the_start_on_either_side()
    {
        using var game = Lane.Play("'spikes': [-3, 3]");
        game.Run(1);

        var spikes = game.App.parentMgr.etcParent.GetAllInChildren<BarrierSpikeBehaviour>();

        Assert.Equal(2, spikes.Count);
        // The product is positive when the turned X axis has the same sign as the position: at -3
        // the spike must point to -X, and at 3 to +X.
        Assert.All(
            spikes,
            spike => Assert.True(Vector3.Transform(Vector3.UnitX, spike.Node.Rotation).X * spike.Node.Position.X > 0)
        );
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Spikes_hurt_once_unless_they_are_kicked_away(bool kicks, int wounds)
    {
        using var game = Lane.Play("'spikes': [4]");
        var (health, damage) = (game.Hero.health, game.Find<BarrierAttack>().atkForPlayer);
        // Stops at 2.9, short of the spikes at 4 but near enough for the kick to reach them.
        game.WalkTo(2.9f);
        if (kicks)
        {
            game.Tap(VKCode.eVKKick);
            game.Run(1);
        }

        // Crosses the place twice, out and back. Health may fall by one wound and not two, or by
        // nothing if the spikes were kicked away.
        game.WalkTo(20);
        game.WalkTo(0);

        Assert.Equal(wounds * damage, health.maxHealthAmt - health.healthAmt);
    }
}
