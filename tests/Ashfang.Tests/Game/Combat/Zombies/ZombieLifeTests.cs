/*
 * Follows zombies, boomer heads and thrown lumps through spawning, being hit, dying and returning
 * to the pool, and checks that nothing of one life shows in the next. The pool tests spawn, spoil
 * and release an object, then demand the very same instance with the state recorded at its first
 * appearance; each must wait until the node is inactive before spawning again, or the pool would
 * have nothing to hand back. The remaining tests cover ragdolls, blocking, starting hit points,
 * and the tint and effects of a hit. All share one arena per test case, disposed afterwards.
 */
using Ashfang.Engine.Physics;
using Ashfang.Game.Combat.Actors;
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Combat.Zombies;
using Ashfang.Game.Data;
using Ashfang.Playtest.Harness;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Tests.Game.Combat.Zombies;

public sealed class ZombieLifeTests : IDisposable
{
    private readonly TestGame game = TestGame.InArena();

    /// <summary>
    /// Filters the enum by range, so a kind added within the range is tested without touching this
    /// list.
    /// </summary>
    public static TheoryData<GameEnums> Kinds =>
        [.. Enum.GetValues<GameEnums>().Where(kind => kind.IsBetween(eZombieBegin, eZombieAny))];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_zombie_killed_in_mid_attack_starts_each_life_from_the_pool_clean(GameEnums kind)
    {
        // The hero has to outlast three attackers in a row.
        game.Hero.health.Invincible();
        ZombiePropertyCache? first = null;
        Dictionary<string, string>? firstState = null;
        var (deaths, hurts) = (0, 0);
        for (var life = 1; life <= 3; life++)
        {
            var zombie = game.Spawn(kind, ahead: kind is eZombieRobber or eZombieEscaper ? 1 : 3);
            (zombie.ai as ZombieAIRobber)?.SetSoftCurrency(100);
            // The first life sets the reference; later lives must get the same object, otherwise
            // the test would compare new zombies and prove nothing about the pool.
            Assert.Same(first ??= zombie, zombie);
            AssertFresh(zombie);
            // Subscribed anew in each life. Had the pool kept the old handlers, the second death
            // would count twice and deaths would be 3 instead of 2.
            zombie.onDie += _ => deaths++;
            zombie.onDamage += _ => hurts++;
            // The state is recorded after one frame in every life, so that like is compared with
            // like.
            game.Step();
            var state = PooledState.Of(zombie.Node);
            PooledState.AssertAsAtFirst(firstState ??= state, state);

            // A life that leaves a mark on what each kind counts: money shed, hit points lost, a stagger.
            game.RunUntil(() => !zombie.skillCommander.CanUse());
            zombie.health.Hurt(zombie.health.maxHealthAmt / 3);
            zombie.beh.TryOverlap();
            zombie.health.Hurt(1, eDamageOwnerKick);
            game.Step(3);
            zombie.health.Kill();
            // RunUntil gives back the time that passed: the body stays for 4.4 to 6.6 seconds
            // before it returns to the pool.
            Assert.InRange(game.RunUntil(() => !zombie.Node.IsActive), 4.4f, 6.6f);

            // Each life has three damage events: the third of its hit points, the kick and the
            // kill. After the second life that makes 2 deaths and 6 hurts.
            Assert.Equal((life, 3 * life), (deaths, hurts));
        }
    }

    [Fact]
    public void A_boomers_head_comes_back_from_the_pool_as_it_first_came()
    {
        var (heads, states) = (new List<BoomerHead>(), new List<Dictionary<string, string>>());
        // The state is taken inside the creation event, before the head has had a frame to move.
        game.App.parentMgr.onCreatedBoomerHead += head =>
        {
            heads.Add(head);
            states.Add(PooledState.Of(head.Node));
        };
        for (var life = 1; life <= 2; life++)
        {
            game.Spawn(eZombieBoomer, ahead: 4, hitPoints: 100).health.Kill();
            game.RunUntil(() => heads.Count == life);
            var head = heads[^1];
            Assert.Same(heads[0], head);
            PooledState.AssertAsAtFirst(states[0], states[^1]);
            game.Run(2);
            WalkUpTo(head);
            game.Tap(VKCode.eVKKick);
            // The first head must be back in the pool before the next boomer dies, or the next
            // head would be another object.
            game.RunUntil(() => !head.Node.IsActive, seconds: 2);
        }
    }

    [Fact]
    public void A_throwers_lump_comes_back_from_the_pool_as_it_first_came()
    {
        var thrower = game.Spawn(eZombieThrower, ahead: 6, hitPoints: 1000);
        var (lumps, states) = (new List<ThrowerProjectile>(), new List<Dictionary<string, string>>());
        game.App.parentMgr.onCreatedThrowProjectile += lump =>
        {
            lumps.Add(lump);
            states.Add(PooledState.Of(lump.Node));
        };
        for (var life = 1; life <= 2; life++)
        {
            // The thrower's mind is on only until one lump is out. Two lumps in the air would make
            // the pool supply a second instance.
            thrower.ai.Enabled = true;
            game.RunUntil(() => lumps.Count == life);
            var lump = lumps[^1];
            Assert.Same(lumps[0], lump);
            PooledState.AssertAsAtFirst(states[0], states[^1]);
            thrower.ai.Enabled = false;
            // Clears the landing spot, so that the lump comes down and becomes kickable instead of
            // striking the hero.
            game.Hero.Node.Position -= 3 * Vector3.UnitX;
            game.RunUntil(() => lump.projectileStep == ProjectileStep.eProjectileKickable);
            WalkUpTo(lump);
            game.Tap(VKCode.eVKKick);
            game.RunUntil(() => !lump.Node.IsActive, seconds: 2);
        }
    }

    [Fact]
    public void A_hunter_slain_in_mid_leap_comes_back_from_the_pool_held_to_the_street()
    {
        var hunter = game.Spawn(eZombieHunter, ahead: 4.5f);
        game.RunUntil(() => hunter.IsIn(ZombieAIBase.stateJumpAttack));
        // Both are switched off for the leap, and death interrupts it before it can switch them on
        // again.
        Assert.False(hunter.motor.isCorrectionZ || hunter.motor.isGravity);

        hunter.health.Kill();
        game.RunUntil(() => !hunter.Node.IsActive);
        var again = game.Spawn(eZombieHunter, ahead: 4.5f);
        // Pushed out of the plane on purpose: the flags alone could be right while the correction
        // does nothing.
        again.Node.Position += Vector3.UnitZ;
        game.Step();

        Assert.Same(hunter, again);
        Assert.True(again.motor is { isCorrectionZ: true, isGravity: true });
        Assert.Equal(MotorBase.PlaneZ, again.Node.Position.Z);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_ragdoll_falls_in_one_piece_and_is_at_rest_before_it_sinks(GameEnums kind)
    {
        var zombie = game.Spawn(kind, ahead: 5);
        game.Run(0.9f);
        // Collected while the zombie is alive; the same bodies are examined after the fall.
        var parts = zombie.anim.Node.GetAllInChildren<RigidBody>();

        zombie.health.Kill();
        // Just short of the moment when the body starts to sink, so it must have come to rest by
        // now.
        game.Run(2.9f);

        // A boomer's blast leaves no body.
        Assert.Equal(kind != eZombieBoomer, zombie.anim.Node.IsActive);
        // There are no parts to examine after a blast, so the checks below do not apply.
        if (kind == eZombieBoomer)
            return;
        Assert.All(parts, part => Assert.True(part.IsSleeping));
        // No part may end higher than half the standing height, so a body that stays upright
        // fails.
        Assert.All(parts, part => Assert.InRange(part.Node.Position.Y, -0.05f, zombie.ctrl.Height / 2));
        // One piece means that no part lies further than 1.6 from the spine.
        Assert.All(
            parts,
            part => Assert.InRange(Vector3.Distance(part.Node.Position, zombie.boneSpineTr.Position), 0, 1.6f)
        );
    }

    /// <summary>Shot dead close by, on either side: the body falls away from him and lies clear of him.</summary>
    [Theory]
    [InlineData(eZombieWalker, 1.5f)]
    [InlineData(eZombieCharger, -1.7f)]
    public void A_body_shot_close_by_falls_away_from_the_hero(GameEnums kind, float ahead)
    {
        game.Hero.health.Invincible();
        // The hero starts out facing right and has to turn to shoot at something behind him.
        if (ahead < 0)
            game.Tap(VKCode.eVKLeft);
        var zombie = game.Spawn(kind, ahead, hitPoints: 1);
        game.Step(2);
        var side = MathF.Sign(ahead);
        // Multiplying by the side makes the distance positive both ways: -1.7 on the left becomes
        // 1.7.
        var apart = side * (zombie.boneSpineTr.Position.X - game.Hero.Node.Position.X);

        game.Hero.beh.OnKeyDownShot();
        game.Hero.beh.OnKeyUpShot();
        game.RunUntil(() => zombie.health.isDead, seconds: 1);
        game.Run(2);

        // The body may not end nearer than it stood, nor be flung more than 3 further.
        Assert.InRange(side * (zombie.boneSpineTr.Position.X - game.Hero.Node.Position.X), apart, apart + 3);
    }

    /// <summary>
    /// Columns are the force and the range of distances allowed for it.
    /// </summary>
    [Theory]
    [InlineData(10, 0.3f, 1.6f)]
    [InlineData(40, 1.2f, 4)]
    [InlineData(600, 8, 20)]
    public void A_harder_blow_throws_the_whole_body_further(float force, float least, float most)
    {
        var zombie = game.Dummy(ahead: 5);

        // The damage equals the hit points left, so this one blow kills and its force goes into
        // the ragdoll.
        zombie.health.OnBeHit(
            new()
            {
                dmgAmt = zombie.health.healthAmt,
                force = force,
                impactDir = Vector3.UnitX,
            }
        );
        game.Run(2.9f);

        Assert.InRange(Vector3.Distance(zombie.Node.Position, zombie.boneSpineTr.Position), least, most);
    }

    /// <summary>
    /// The same kind differs by stage, 60 against 10, and a boomer's head gets 0.
    /// </summary>
    [Theory]
    [InlineData(eZombieWalker, 1010, 60)]
    [InlineData(eZombieWalker, 7, 10)]
    [InlineData(eBoomerHead, 1010, 0)]
    public void Hit_points_come_from_the_stages_row(GameEnums kind, int stageID, int expected) =>
        Assert.Equal(expected, ZombieBehaviour.InitialZombieHP(kind, stageID));

    /// <summary>
    /// Passing through is counted, not switched: two overlaps and one separate still leave one
    /// reason, so the layer stays MonsterPass.
    /// </summary>
    [Fact]
    public void A_zombie_blocks_the_hero_unless_it_has_a_reason_left_to_pass_through_him()
    {
        var zombie = game.Dummy(ahead: 2);
        zombie.beh.TryOverlap();
        zombie.beh.TryOverlap();
        zombie.beh.TrySeparate();
        Assert.Equal(Layers.MonsterPass, zombie.Node.Layer);

        zombie.beh.TrySeparate();
        // One separate more than there were overlaps. The count must stop at zero, because at -1
        // the single TryOverlap below would only bring it back to 0 and the zombie would still
        // block.
        zombie.beh.TrySeparate();
        game.Hero.beh.OnKeyDownRight();
        game.Run(2);
        Assert.InRange(game.Ahead(zombie), 0.6f, 0.7f);

        // The right key is still held, so the hero walks on through as soon as the zombie gives
        // way.
        zombie.beh.TryOverlap();
        game.Run(1);
        Assert.True(game.Ahead(zombie) < -1);
    }

    [Fact]
    public void A_zombie_under_the_street_is_put_back_on_it_and_in_the_plane_of_play()
    {
        var zombie = game.Dummy(ahead: 5);
        zombie.Node.Position = new(5, -3, 4);

        game.Run(1);

        // Height goes from -3 to 0 and depth from 4 to 1, while x stays at 5.
        Assert.Equal(0, Vector3.Distance(new(5, 0, 1), zombie.Node.Position), 0.01f);
    }

    [Fact]
    public void A_second_hit_restarts_the_tint_which_runs_on_real_time()
    {
        var zombie = game.Dummy(ahead: 5);
        // At a tenth of the speed, five frames' worth of game time would take fifty frames. A tint
        // that ends after five must be running on real time.
        Time.Scale = 0.1f;

        // The tint lasts five frames: the first hit's alone would have ended a frame before this check.
        zombie.health.Hurt(1);
        game.Step(2);
        zombie.health.Hurt(1);
        game.Step(4);
        Assert.NotEqual(zombie.matBase, zombie.mr.Material);
        game.Step();
        Assert.Equal(zombie.matBase, zombie.mr.Material);
    }

    /// <summary>
    /// The body is lit up and only lightly washed: a wash of a third already turned dark clothes pastel and light ones
    /// white, so that a hit zombie was no longer known by its colours.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hit_lights_the_body_up_and_keeps_its_colours(bool critical)
    {
        var zombie = game.Dummy(ahead: 5);

        zombie.health.OnBeHit(
            new()
            {
                dmgOwner1 = eDamageOwnerBullet,
                dmgAmt = 1,
                isCritical = critical,
            }
        );

        var tint = zombie.mr.Material;
        Assert.NotEqual(zombie.matBase, tint);
        Assert.InRange(tint.Brighten, 0.4f, 1);
        Assert.InRange(tint.Flash.A, 0.05f, 0.25f);
        // Puts the two changed values into the base material and compares the whole, so any other
        // property the tint altered would fail.
        Assert.Equal(zombie.matBase with { Flash = tint.Flash, Brighten = tint.Brighten }, tint);
    }

    /// <summary>
    /// Columns are gun, damage, critical, penetration and the expected effects. The dummy has 100
    /// hit points, so only the 500 goes far enough past them for Overkill.
    /// </summary>
    [Theory]
    [InlineData(eGunPistol, 10, false, false, "HitWeak")]
    [InlineData(eGunSR, 10, false, false, "HitNormal")]
    [InlineData(eGunSR, 10, true, true, "HitCritical HitPenetration")]
    [InlineData(eGunSG, 500, true, false, "HitCritical Overkill")]
    public void A_hit_splashes_by_its_kind(GameEnums gun, int damage, bool critical, bool through, string effects)
    {
        var zombie = game.Dummy(ahead: 5, hitPoints: 100);

        zombie.health.OnBeHit(
            new()
            {
                dmgOwner1 = eDamageOwnerBullet,
                dmgOwner2 = gun,
                dmgAmt = damage,
                isCritical = critical,
                isPenertration = through,
            }
        );

        // Effect names are cut at the first underscore and joined in child order, so an extra,
        // missing or misplaced effect fails too.
        Assert.Equal(effects, string.Join(' ', zombie.efx.Node.Children.Select(effect => effect.Name.Split('_')[0])));
    }

    private void WalkUpTo(Component thing) =>
        game.Hero.Node.Position = game.Hero.Node.Position with { X = thing.Node.Position.X - 0.9f };

    /// <summary>
    /// Called straight after a spawn, before any frame runs. The first life passes through it as
    /// well, so a new zombie and a reused one are held to the same standard.
    /// </summary>
    private static void AssertFresh(ZombiePropertyCache zombie)
    {
        Assert.Equal((Layers.Monster, 0), (zombie.Node.Layer, zombie.beh.overlapCount));
        Assert.Equal((0, false), (zombie.health.Lost(), zombie.health.isDead));
        Assert.True(zombie.motor is { isGravity: true, isCorrectionZ: true, isKnockback: false, IsRunning: true });
        Assert.True(zombie.anim.IsRunning && zombie.IsIn(ZombieAIBase.stateIdle));
        Assert.False(zombie.anim.IsTriggered(ZombieAIBase.hashIsBeHitMelee) || zombie.ragdollHelper.IsRagdolled());
        Assert.Equal((Vector3.Zero, Vector3.One), (zombie.anim.Node.LocalPosition, zombie.mr.Node.LocalScale));
        Assert.Equal((zombie.matBase, Rgba.White), (zombie.mr.Material, zombie.mr.Tint));
        Assert.All(zombie.colliders, collider => Assert.True(collider.IsActive));
        // A skill still active or cooling down from the last life would strike at once or hold
        // back the first attack.
        Assert.All(
            zombie.skillCommander.skillPack.Values,
            skill => Assert.False(skill.Node.IsActive || skill.coolTime > 0)
        );
        // Splashes from the hits of an earlier life must not come back with the body.
        Assert.Empty(zombie.efx.Node.Children);
    }
}
