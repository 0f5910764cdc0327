/*
 * Pins down how the kinds of zombie fight: how they close in, warn, strike, hold, burst, throw,
 * flee and react to kicks and shots. Tests share one arena through the game field, but xUnit
 * builds a new instance for each test case and disposes it afterwards, so no fight leaks into the
 * next. The usual path is to spawn a zombie at a signed distance from the hero, run frames until a
 * state or distance is reached, act by key or direct damage, then compare hit points lost.
 * Positive distances lie to the hero's right, negative ones to his left.
 */
using Ashfang.Engine.Animation;
using Ashfang.Game.Combat.Actors;
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Combat.Zombies;
using Ashfang.Game.Data;
using Ashfang.Game.Stage.Props;
using Ashfang.Playtest.Harness;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Tests.Game.Combat.Zombies;

public sealed class ZombieKindTests : IDisposable
{
    /// <summary>
    /// This movement state is matched by its hash and counts as closing in, just like stateWalk.
    /// </summary>
    private static readonly int Strut = NameHash.Of("Base Layer.Strut");

    private readonly TestGame game = TestGame.InArena();

    private Health Hero => game.Hero.health;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Columns are kind, starting distance and the damage of the first harm. The distance can
    /// select the attack: a hunter costs 24 from 9 away but 14 from 1 away.
    /// </summary>
    [Theory]
    [InlineData(eZombieWalker, 6, 14)]
    [InlineData(eZombieRunner, -6, 14)]
    [InlineData(eZombieOfficer, 6, 14)]
    [InlineData(eZombieDoctor, -6, 14)]
    [InlineData(eZombieDancer, 6, 14)]
    [InlineData(eZombieCrawler, -6, 12)]
    [InlineData(eZombieBiter, 6, 7)]
    [InlineData(eZombieBoomer, -6, 45)]
    [InlineData(eZombieHunter, 9, 24)]
    [InlineData(eZombieHunter, -1, 14)]
    [InlineData(eZombieCharger, -12, 34)]
    [InlineData(eZombieChargerBoss, 12, 34)]
    [InlineData(eZombieThrower, 9, 20)]
    [InlineData(eZombieThrowerBoss, -9, 20)]
    [InlineData(eZombieThrower, 1, 16)]
    [InlineData(eZombieTanker, 6, 38)]
    [InlineData(eZombieRobber, 1, 14)]
    [InlineData(eZombieEscaper, -1, 12)]
    public void Every_kind_finds_a_hero_who_stands_still_and_hurts_him_only_after_a_wind_up(
        GameEnums kind,
        float ahead,
        int damage
    )
    {
        // Time to see it coming and to kick: a person's reaction, and the kick's own start. A hold costs more than a
        // blow, ten presses, so it shows itself longer.
        const float LeastWarning = 0.45f;
        const float LeastWarningOfAHold = 0.75f;
        var zombie = game.Spawn(kind, ahead);
        var isHeld = false;

        // The warning starts once it stops closing in, and ends when it hurts him or takes hold of him.
        var (frame, lastClosing, firstHarm) = (0, 0, 0);
        // The condition is evaluated once per frame, so it doubles as the recorder: frame counts
        // its calls, and the other two hold the frame numbers of the last approach and of the
        // first harm.
        game.RunUntil(() =>
        {
            frame++;
            if (zombie.IsIn(ZombieAIBase.stateWalk) || zombie.anim.State.Hash == Strut)
                lastClosing = frame;
            // Latched only until the first harm is noted. A hold that comes first therefore stays
            // on record after it ends, while one that follows a blow does not switch the test to
            // the longer warning.
            isHeld |= firstHarm == 0 && game.Hero.beh.HasStatus(HeroStatus.eHeroStatusBeGrapple);
            if (firstHarm == 0 && (Hero.Lost() > 0 || isHeld))
                firstHarm = frame;
            // A hold alone does not end the run. It goes on until hit points are lost, since the
            // damage is checked too.
            return Hero.Lost() > 0;
        });

        Assert.Equal(damage, Hero.Lost());
        var least = isHeld ? LeastWarningOfAHold : LeastWarning;
        Assert.InRange((firstHarm - lastClosing) * Time.FrameSeconds, least, float.MaxValue);
    }

    [Fact]
    public void A_kick_stuns_a_zombie_out_of_its_wind_up_and_turns_it_to_the_kicker()
    {
        var walker = game.Spawn(eZombieWalker, ahead: 1.1f);
        game.RunUntil(() => walker.IsIn(ZombieAIBase.stateAttack));
        // Turns the walker away from the hero, so that facing -1 at the end can only come from the
        // kick.
        walker.motor.Face(1);

        game.Tap(VKCode.eVKKick);
        game.Run(0.8f);

        Assert.True(walker.IsIn(ZombieAIBase.stateBeHitMelee));
        Assert.Equal(-1, walker.motor.facing);
        // The interrupted attack must not keep the skills locked, or the walker could not attack
        // again.
        Assert.True(walker.skillCommander.CanUse());
        // It started at 1.1, so the kick has to push it back by at least 1.7.
        Assert.InRange(game.Ahead(walker), 2.8f, 4.1f);
        Assert.Equal(0, Hero.Lost());
    }

    [Fact]
    public void A_crawler_is_under_the_bullets_except_while_a_kick_holds_it_upright()
    {
        // Enough hit points to outlive the kick and the shots, so that a miss is never confused
        // with a dead target.
        var crawler = game.Spawn(eZombieCrawler, ahead: 2.5f, hitPoints: 500);
        Assert.False(ShotHits());

        game.RunUntil(() => game.Ahead(crawler) < 1.5f);
        game.Tap(VKCode.eVKKick);
        game.Run(0.6f);
        Assert.True(ShotHits());

        game.RunUntil(() => !crawler.IsIn(ZombieAIBase.stateBeHitMelee));
        Assert.False(ShotHits());

        // Fires one shot and gives it 0.3 seconds to arrive. A hit is told by the loss of hit
        // points alone.
        bool ShotHits()
        {
            var before = crawler.health.healthAmt;
            game.Tap(VKCode.eVKShot);
            game.Run(0.3f);
            return crawler.health.healthAmt < before;
        }
    }

    [Fact]
    public void A_biter_bites_again_and_again_until_ten_presses_shove_it_off()
    {
        var biter = game.Spawn(eZombieBiter, ahead: -2);
        // Three bites of 7 each, 21 in all, while the hold lasts.
        game.RunUntil(() => Hero.Lost() == 3 * 7);
        Assert.True(IsHeld());

        for (var press = 0; press < 10; press++)
            game.Tap(VKCode.eVKShot);
        game.Run(0.2f);
        // Read after the short run, so a bite landing while the hold breaks is not counted against
        // the second that follows.
        var lost = Hero.Lost();
        game.Run(1);

        Assert.False(IsHeld());
        Assert.Equal(lost, Hero.Lost());
        // It was spawned 2 behind, so it has been pushed away and has not merely let go.
        Assert.True(game.Ahead(biter) < -2.5f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_biter_lets_go_when_either_of_them_dies(bool heroDies)
    {
        var biter = game.Spawn(eZombieBiter, ahead: 2);
        game.RunUntil(IsHeld);

        (heroDies ? Hero : biter.health).Kill();
        game.Run(0.2f);

        Assert.False(IsHeld());
        // The hold makes the hero ignore knockback by raising a count. A count left above zero
        // would keep him immune after the biter is gone.
        Assert.Equal(0, game.Hero.motor.ignoreKnockbackCnt);
        Assert.False(biter.anim.GetBool(ZombieAIBase.hashIsGrapple));
    }

    [Fact]
    public void A_boomer_that_reaches_the_hero_blasts_everyone_near_once_and_leaves_no_head()
    {
        var boomer = game.Spawn(eZombieBoomer, ahead: 1.4f, hitPoints: 100);
        // One dummy stands inside the blast and one outside it.
        var (near, far) = (game.Dummy(3), game.Dummy(6));

        game.Run(3);

        Assert.Equal(eDamageOwnerSuicide, boomer.health.beHitParams.dmgOwner1);
        // In order: hero, near dummy, far dummy. A blast that hit twice would show as 90 and 150.
        Assert.Equal((45, 75, 0), (Hero.Lost(), near.health.Lost(), far.health.Lost()));
        // Only a boomer killed by someone else leaves a head; one that blew itself up must not.
        Assert.Empty(Fights.AllActive<BoomerHead>());
    }

    [Fact]
    public void A_swelling_boomer_flushes_brighter_and_yellower_never_darker()
    {
        var boomer = game.Spawn(eZombieBoomer, ahead: 1.4f, hitPoints: 100);
        var hottest = Rgba.White;

        // Looks at the tint on every frame until the blast, because a single dark frame would
        // already be a failure. The frame with the most green is kept as the hottest.
        game.RunUntil(() =>
        {
            var tint = boomer.mr.Tint;
            Assert.True(tint.R >= 1 && tint.G >= 1, $"It darkens to {tint}.");
            hottest = tint.G > hottest.G ? tint : hottest;
            return boomer.health.isDead;
        });

        // Yellow means that blue falls well behind green: at a green of 1.2, blue has to be below
        // 0.84.
        Assert.True(hottest.G > 1.2f && hottest.B < 0.7f * hottest.G, $"At its hottest it is {hottest}.");
    }

    /// <summary>
    /// With 4 the crowd stands close to the head and is hit soon after the kick. With null it waits
    /// at 12.5, 12.8 and 13.1, where the head comes down.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(null)]
    public void A_slain_boomer_leaves_a_head_that_bursts_on_a_zombie_or_where_it_lands(int? crowdAt)
    {
        game.Spawn(eZombieBoomer, ahead: 4, hitPoints: 100).health.Kill();
        game.Run(3);
        var head = Assert.Single(Fights.AllActive<BoomerHead>());
        WalkUpTo(head);
        var x = crowdAt ?? 12.5f;
        var crowd = new[] { game.Dummy(x), game.Dummy(x + 0.3f), game.Dummy(x + 0.6f) };

        game.Tap(VKCode.eVKKick);
        // The splash collider becoming active marks the start of the burst, the moment the pause
        // below has to catch.
        game.RunUntil(() => head.goColliderSplash.IsActive, seconds: 2);

        // Not even a pause at the very moment of the burst defuses it.
        Time.Scale = 0;
        game.Step(10);
        Time.Scale = 1;
        game.RunUntil(() => !head.Node.IsActive, seconds: 0.1f);

        // Exactly 90 each also shows that the pause did not make the burst count twice.
        Assert.All(crowd, zombie => Assert.Equal(90, zombie.health.Lost()));
        Assert.Equal(0, Hero.Lost());
    }

    [Fact]
    public void A_charger_runs_through_the_hero_and_comes_back()
    {
        var charger = game.Spawn(eZombieCharger, ahead: 6);

        game.RunUntil(() => game.Ahead(charger) < -2);
        Assert.Equal(34, Hero.Lost());
        game.RunUntil(() => game.Ahead(charger) > 2);
        // Twice 34: one hit for each pass, so running through him must not hurt on several frames.
        Assert.Equal(68, Hero.Lost());
    }

    /// <summary>
    /// The second number is how near the charger is when the kick key goes down; the boss is kicked
    /// from further out.
    /// </summary>
    [Theory]
    [InlineData(eZombieCharger, 1.9f)]
    [InlineData(eZombieChargerBoss, 2.3f)]
    public void A_kick_staggers_a_charge_and_for_a_second_every_hit_counts_half_as_much_again(
        GameEnums kind,
        float kickAt
    )
    {
        var charger = game.Spawn(kind, ahead: 6);
        game.RunUntil(() => game.Ahead(charger) < kickAt);

        game.Tap(VKCode.eVKKick);
        game.RunUntil(() => charger.IsIn(ZombieAIBase.stateBeHitMelee), seconds: 0.3f);
        // Taken after the kick, so that the kick's own damage stays out of the sum.
        var afterKick = charger.health.Lost();
        charger.health.Hurt(20);
        game.Run(1.1f);
        charger.health.Hurt(20);

        // The first 20 falls within the stagger and counts as 30. The second comes 1.1 seconds
        // later and counts as a plain 20.
        Assert.Equal(30 + 20, charger.health.Lost() - afterKick);
        Assert.Equal(0, Hero.Lost());
    }

    [Fact]
    public void Only_a_charge_can_be_staggered_and_only_by_enough_damage()
    {
        var charger = game.Spawn(eZombieCharger, ahead: 6);
        // The same sort of blow that breaks a charge does nothing while the charger is not
        // attacking.
        charger.health.Hurt(10, eDamageOwnerKick);
        game.Step(3);
        Assert.False(charger.IsIn(ZombieAIBase.stateBeHitMelee));

        game.RunUntil(() => charger.IsIn(ZombieAIBase.stateAttack));
        charger.health.Hurt(charger.health.maxHealthAmt / 5);
        game.Step(3);
        Assert.True(charger.IsIn(ZombieAIBase.stateAttack));

        // Damage adds up over the charge: one fifth of the full hit points is not enough, a second
        // fifth is.
        charger.health.Hurt(charger.health.maxHealthAmt / 5);
        game.Step(3);
        Assert.True(charger.IsIn(ZombieAIBase.stateBeHitMelee));
    }

    [Fact]
    public void A_hunter_leaps_in_and_backs_off_to_leap_again()
    {
        var hunter = game.Spawn(eZombieHunter, ahead: 4.5f);

        game.RunUntil(() => hunter.IsIn(ZombieAIBase.stateJumpAttack));
        // The leap runs without gravity, which has to be back once the hunter retreats or it would
        // not stay on the ground.
        Assert.False(hunter.motor.isGravity);
        game.RunUntil(() => game.Ahead(hunter) < 1.2f, seconds: 1);
        game.RunUntil(() => hunter.IsIn(ZombieAIBase.stateWalkToOppositeDirection), seconds: 1);
        Assert.True(hunter.motor.isGravity);
        game.RunUntil(() => hunter.IsIn(ZombieAIBase.stateJumpAttack), seconds: 3);

        Assert.True(game.Ahead(hunter) > 3);
    }

    [Fact]
    public void A_lump_lands_by_its_mark_and_kicked_back_costs_the_thrower_half_its_hit_points()
    {
        // An odd number shows the rounding: half of 101 is 50.5 and the thrower loses 51.
        var thrower = game.Spawn(eZombieThrower, ahead: 6, hitPoints: 101);
        ThrowerProjectile? lump = null;
        game.App.parentMgr.onCreatedThrowProjectile += thrown => lump = thrown;
        game.RunUntil(() => lump is not null);
        // Stops the thrower after its first lump, so that no second one can hurt the hero or
        // replace the captured one.
        thrower.ai.Enabled = false;
        var mark = lump!.goDangerZone!;
        Assert.Equal(0, Vector3.Distance(game.Hero.Node.Position, mark.Position), 0.01f);
        // While it is still in the air the lump refuses to be kicked.
        Assert.False(lump.TryBeHit(Vector3.One));

        // Takes the hero off the mark after the throw. The lump must still land near x = 0, where
        // he stood when it was aimed.
        game.Hero.Node.Position -= 3 * Vector3.UnitX;
        game.RunUntil(() => lump.projectileStep == ProjectileStep.eProjectileKickable);
        game.Run(1);
        Assert.False(mark.IsActive);
        Assert.InRange(lump.Node.Position.X, -0.5f, 0.5f);

        WalkUpTo(lump);
        game.Tap(VKCode.eVKKick);
        game.RunUntil(() => !lump.Node.IsActive, seconds: 2);

        Assert.Equal((51, 0), (thrower.health.Lost(), Hero.Lost()));
    }

    [Fact]
    public void A_throw_at_the_throwers_own_x_still_flies()
    {
        // Both points have x = 2, so no horizontal distance is left to cover at speed 3. IsFinite
        // on the length rejects infinity as well as NaN in any component.
        var velocity = Ashfang.Game.Combat.Ballistics.LaunchVelocity(new(2, 2, 1), new(2, 0.5f, 1), vx: 3);

        Assert.True(float.IsFinite(velocity.Length()));
    }

    /// <summary>
    /// Columns are money carried, damage per hit and pieces dropped. Hits of 9 need twelve blows to
    /// kill 100 hit points, so money is shed along the way; null asks only for more than 34 pieces.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 34)]
    [InlineData(20, 100, 1)]
    [InlineData(0, 100, 0)]
    [InlineData(777, 9, null)]
    public void All_that_a_robber_carries_ends_up_on_the_street(int money, int hit, int? pieces)
    {
        var robber = game.Spawn(eZombieRobber, ahead: 3, hitPoints: 100);
        ((ZombieAIRobber)robber.ai).SetSoftCurrency(money);

        while (!robber.health.isDead)
            robber.health.Hurt(hit);

        var drops = Fights.AllActive<PropItemMoney>();
        // However the money is split, the pieces must add up to the amount carried, with nothing
        // lost to rounding.
        Assert.Equal(money, drops.Sum(drop => drop.softCurrenty));
        Assert.True(pieces is null ? drops.Count > 34 : drops.Count == pieces);
    }

    [Fact]
    public void A_robber_flees_only_to_the_edge_of_sight_and_an_escaper_keeps_going()
    {
        var (robber, escaper) = (game.Spawn(eZombieRobber, ahead: -3), game.Spawn(eZombieEscaper, ahead: 3));

        game.Run(12);

        Assert.InRange(game.Ahead(robber), -7, -6);
        Assert.True(game.Ahead(escaper) > 20);
    }

    [Fact]
    public void A_crowd_from_one_spot_spreads_out_and_a_runner_overtakes_it()
    {
        Hero.Invincible();
        // The hero is the fixed point for every distance here, so blows must neither kill him nor
        // push him.
        game.Hero.motor.SetIgnoreKnockbackCnt(1);
        // The runner starts 4 behind the crowd and has to arrive first, within 6 seconds.
        var runner = game.Spawn(eZombieRunner, ahead: 14);
        var crowd = Enumerable.Range(0, 9).Select(_ => game.Spawn(eZombieWalker, ahead: 10)).ToList();

        game.RunUntil(() => game.Ahead(runner) < 1.3f, seconds: 6);
        game.Run(12);

        var bodies = crowd.Select(zombie => zombie.mr.Node.Position).ToList();
        // Every body is at distance 0 from itself, so a single match within 0.15 means that no
        // other body stands there.
        Assert.All(bodies, body => Assert.Single(bodies, other => Vector3.Distance(body, other) < 0.15f));
        Assert.InRange(crowd.Max(game.Ahead), 3, 7);
    }

    private bool IsHeld() => game.Hero.beh.HasStatus(HeroStatus.eHeroStatusBeGrapple);

    /// <summary>
    /// Puts the hero 0.9 to the left of the thing, within reach of a kick to the right. His height
    /// and depth stay as they are.
    /// </summary>
    private void WalkUpTo(Component thing) =>
        game.Hero.Node.Position = game.Hero.Node.Position with { X = thing.Node.Position.X - 0.9f };
}
