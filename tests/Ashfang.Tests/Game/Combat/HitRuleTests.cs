/*
 * Checks the rules that turn a contact into damage, force and a recorded hit. Some tests play the
 * scene out through keys and frames; others hand an attack and a damage collider straight to the
 * GTools rules, which needs no flight or aiming. Shoot does this for long runs of bullets and
 * Strike for a single blow of a chosen kind. Results are read from the victim's health: Lost,
 * beHitTimes and beHitParams, the last of which holds the latest hit.
 */
using Ashfang.Engine.Physics;
using Ashfang.Game.App;
using Ashfang.Game.Combat.Actors;
using Ashfang.Game.Combat.Buffs;
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Combat.Skills;
using Ashfang.Game.Combat.Weapons;
using Ashfang.Game.Combat.Zombies;
using Ashfang.Game.Data;
using Ashfang.Game.Stage.Props;
using Ashfang.Playtest.Harness;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Tests.Game.Combat;

public sealed class HitRuleTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so each one has its own arena, which
    /// Dispose closes.
    /// </summary>
    private readonly TestGame game = TestGame.InArena();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The figures fit a roll of whole numbers on the base attack, multiplied afterwards: 100 gives
    /// 90 to 109, a power of 0.5 makes that 135 to 163.5, rounded to 164, and a critical hit
    /// doubles it to 270 and 327. A critical rate of 1000 makes every shot critical.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 0, 90, 109)]
    [InlineData(100, 0.5f, 0, 135, 164)]
    [InlineData(100, 0.5f, 1000, 270, 327)]
    [InlineData(25, 0, 0, 23, 26)]
    public void A_bullet_varies_by_a_tenth_and_grows_with_the_power_up_and_a_critical_hit(
        int atk,
        float power,
        int criticalRate,
        int least,
        int most
    )
    {
        var zombie = game.Dummy(ahead: 5, hitPoints: 1_000_000);
        game.Hero.heroBuff.ApplyBuff(new BuffPowerSkull(10, power));

        // The exact lowest and highest damage are compared, so there must be enough shots for both
        // ends of the roll to turn up. With 20 possible values, 300 shots leave next to no chance
        // of missing one.
        var hits = Shoot(zombie, 300, atk, criticalRate, heroCriticalRate: 0);

        Assert.Equal((least, most), (hits.Min(hit => hit.dmgAmt), hits.Max(hit => hit.dmgAmt)));
        Assert.All(hits, hit => Assert.Equal((eDamageOwnerBullet, eGunPistol), (hit.dmgOwner1, hit.dmgOwner2)));
    }

    [Fact]
    public void The_critical_chance_is_the_guns_and_the_heros_together_in_thousandths()
    {
        var hits = Shoot(
            game.Dummy(ahead: 5, hitPoints: 1_000_000),
            600,
            atk: 10,
            criticalRate: 200,
            heroCriticalRate: 100
        );

        // The rates add up to 300 in a thousand, so about 180 of 600 shots are expected. The gun's
        // rate alone would give about 120 and fall outside the range, which leaves room for chance
        // on both sides.
        Assert.InRange(hits.Count(hit => hit.isCritical), 145, 215);
    }

    /// <summary>
    /// Both halves are needed to pin the rounding: 30 * 0.75 = 22.5 goes down to 22, while 10 *
    /// 0.75 = 7.5 goes up to 8.
    /// </summary>
    [Theory]
    [InlineData(30, 0.25f, 22)]
    [InlineData(10, 0.25f, 8)]
    [InlineData(30, 0, 30)]
    public void Armour_takes_its_share_off_a_claw_with_halves_rounded_to_even(int atk, float armour, int damage)
    {
        game.Hero.heroBuff.ApplyBuff(new BuffGear(armour));
        var walker = game.Spawn(eZombieWalker, ahead: 1);
        walker.pty.skillTree[0].atk = atk;

        game.Run(1.2f);

        Assert.Equal(damage, game.Hero.health.Lost());
        // The walker stands on the positive side, so a negative X means the claw also pushed him
        // away from it.
        Assert.True(game.HeroX() < -0.2f);
    }

    [Fact]
    public void A_grenade_throws_its_first_victim_at_the_camera_and_the_others_into_the_air()
    {
        var (first, second) = (game.Dummy(ahead: 4.5f), game.Dummy(ahead: 6));

        game.Tap(VKCode.eVKGrenade);
        game.Run(2);

        var (toCamera, upward) = (first.health.beHitParams, second.health.beHitParams);
        // The two victims differ in how they are thrown, not in how much they are hurt.
        Assert.Equal(first.health.Lost(), second.health.Lost());
        Assert.Single(second.health.beHitTimes);
        Assert.True(toCamera.force > upward.force && toCamera.impactDir.Y > 0);
        Assert.True(upward is { dmgOwner1: eDamageOwnerGrenade, force: 40, impactDir: { X: > 0.5f, Y: > 0.5f } });
        Assert.Equal(0, game.Hero.health.Lost());
    }

    [Theory]
    [InlineData(true, 15)]
    [InlineData(false, 40)]
    public void Spikes_hurt_each_side_by_its_own_amount_and_not_again_while_they_still_push(bool isHero, int damage)
    {
        var victim = isHero ? game.Hero.health : game.Dummy(ahead: 5).health;
        var volume = victim.Node.FindChild("ColliderDamage")!.Require<Collider>();
        // The barrier is placed one unit along X from the victim, and the recorded impact
        // direction must be exactly that axis.
        var barrier = new Node("Barrier") { LocalPosition = victim.Node.Position + Vector3.UnitX };
        var spikes = barrier
            .AddChild("Attack")
            .Add(
                new BarrierAttack
                {
                    atkForPlayer = 15,
                    atkForMonster = 40,
                    atkPower = 20,
                    knockBack = 1,
                }
            );

        Assert.True(GTools.CollideSpike(spikes, volume));
        // The second contact comes with no time in between, so it must be refused. The loss
        // compared below is then that of a single hit, 15 or 40.
        Assert.False(GTools.CollideSpike(spikes, volume));

        Assert.Equal((damage, Vector3.UnitX), (victim.Lost(), victim.beHitParams.impactDir));
    }

    [Theory]
    [InlineData("bullet", "zombie")]
    [InlineData("bullet", "corpse")]
    [InlineData("bullet", "hero")]
    [InlineData("kick", "zombie")]
    [InlineData("kick", "corpse")]
    [InlineData("kick", "hero")]
    [InlineData("shove", "zombie")]
    [InlineData("shove", "corpse")]
    [InlineData("shove", "hero")]
    [InlineData("grenade", "zombie")]
    [InlineData("grenade", "corpse")]
    [InlineData("grenade", "hero")]
    public void Each_of_the_heros_blows_marks_a_live_zombie_as_its_own_and_touches_nothing_else(
        string blow,
        string target
    )
    {
        var zombie = game.Dummy(ahead: 3);
        // The corpse is made before its collider and hit count are read, so the blow meets a body
        // that is already dead.
        if (target == "corpse")
            zombie.health.Kill();
        var touched = target == "hero" ? game.Hero.health : zombie.health;
        var volume = touched.Node.FindChild("ColliderDamage")!.Require<Collider>();
        // Killing may itself leave a recorded hit, so an untouched target is one whose count did
        // not change, not one whose count is zero.
        var before = touched.beHitTimes.Count;

        // The blow must land before the asserts, and Strike returns what to expect because force
        // and damage partly come from data read there.
        var (owner, least, most, force) = Strike(blow, volume);

        if (target != "zombie")
            Assert.Equal(before, touched.beHitTimes.Count);
        else
        {
            Assert.InRange(Assert.Single(touched.beHitTimes).amt, least, most);
            Assert.Equal((owner, force), (touched.beHitParams.dmgOwner1, touched.beHitParams.force));
        }
    }

    /// <returns>The owner, damage and ragdoll force that the rule should record.</returns>
    private (GameEnums Owner, int Least, int Most, float Force) Strike(string blow, Collider volume)
    {
        // Each case prepares one attack, passes it to its own collision rule and returns the
        // expected record. Kick and shove use the boxes already on the hero, while bullet and
        // grenade are made here. Any other name falls through to the grenade.
        switch (blow)
        {
            case "bullet":
                // With no critical chance, an attack of 30 can only vary by its tenth, from 27 up
                // to 32, as 33 is never reached.
                var gun = game.App.dataMgr.GetItemDataByID<WeaponRangeData>(101)!;
                (gun.attackRange, gun.crtRate) = (0.1f, 0);
                var bullet = Resources.Load(gun.prefabPathProjectile)!.Instantiate().Require<Bullet>();
                bullet.Ready(gun, new WeaponLv { atk = 30 }, new HeroLv(), 1);
                GTools.CollidePlayerBullet(bullet, volume);
                return (eDamageOwnerBullet, 27, 32, gun.ragdollForce);
            case "kick":
                var box = game.Hero.Node.RequireInChildren<AttackMeleeBox>();
                GTools.CollidePlayerMelee(box, volume);
                return (eDamageOwnerKick, box.melee.atk, box.melee.atk, box.melee.property.ragdollForce);
            case "shove":
                var shove = game.Hero.Node.RequireInChildren<SkillHeroAttack>();
                GTools.ColliderHeroSkill(shove, volume);
                // A shove is recorded under the bullet owner, and its force is the fixed 20
                // instead of a value from its data.
                return (eDamageOwnerBullet, shove.skillData.atk, shove.skillData.atk, 20);
            default:
                var grenade = game
                    .App.reuseMgr.Use(Resources.Load("Prefabs/Weapons/Grenade"), default, Quaternion.Identity)!
                    .Require<Grenade>();
                grenade.Ready(new SkillData(), game.Hero.Node.Position);
                // The attack of 7 is given with the throw, so this call must come before the
                // collision. The explosion rule is then called directly, without waiting for the
                // fuse.
                grenade.TryThrowToTarget(volume.Node.Position, vx: 8, fuse: 0.1f, attack: 7);
                GTools.CollideGrenadeExplosion(grenade, volume);
                // The first victim flies at the camera, as hard as it is far.
                var toCamera = game.App.cameraMgr.cameraTarget.Position - volume.Node.Position;
                return (eDamageOwnerGrenade, 7, 7, toCamera.Length() * 74);
        }
    }

    /// <summary>
    /// Fires one reused bullet at the zombie's first collider and collects the record of each hit.
    /// The bullet is made ready again for every shot with a new shot number. The zombie needs
    /// enough health to outlive the whole run, because a corpse records no hits.
    /// </summary>
    private List<BeHitParams> Shoot(
        ZombiePropertyCache zombie,
        int shots,
        int atk,
        int criticalRate,
        int heroCriticalRate
    )
    {
        // A critical damage rate of 1 adds the full damage once more, which is the doubling seen
        // in the power-up cases.
        var gun = game.App.dataMgr.GetItemDataByID<WeaponRangeData>(101)!;
        (gun.attackRange, gun.crtRate, gun.crtDmgRate) = (0.1f, criticalRate, 1);
        var bullet = Resources.Load(gun.prefabPathProjectile)!.Instantiate().Require<Bullet>();
        List<BeHitParams> hits = [];
        for (var shot = 1; shot <= shots; shot++)
        {
            bullet.Ready(gun, new WeaponLv { atk = atk }, new HeroLv { critical = heroCriticalRate }, shot);
            GTools.CollidePlayerBullet(bullet, zombie.colliders[0].Require<Collider>());
            // Health keeps only the latest record here, so it has to be collected before the next
            // shot lands.
            hits.Add(zombie.health.beHitParams);
        }
        return hits;
    }
}
