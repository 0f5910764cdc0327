/*
 * Checks the hero's and zombies' bodies together with their clips: grip on the ground, how guns
 * and a shield are held, how a ragdoll falls, and the size of the meshes. Most tests pose a body
 * through Place, which gives it a state machine and puts it in the scene. Time then moves in one
 * of two ways: yard.Step runs the whole world, as physics needs, while Animator.Advance moves one
 * animator by an exact share of its clip.
 */
using Ashfang.Content.Actors.Bodies;
using Ashfang.Content.Actors.Poses;
using Ashfang.Engine.Animation;
using Ashfang.Engine.Physics;
using Ashfang.Game.Combat.Actors;
using Ashfang.Tests.Engine.Physics;

namespace Ashfang.Tests.Content.Actors;

public sealed class CastTests : IDisposable
{
    private const int TriangleBudget = 1300;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so bodies left by one case are
    /// not in the yard of the next.
    /// </summary>
    private readonly PhysicsYard yard = new();

    /// <summary>Null stands for the hero.</summary>
    public static TheoryData<ZombieKind?> Everyone => [null, .. Enum.GetValues<ZombieKind>().Cast<ZombieKind?>()];

    public void Dispose() => yard.Dispose();

    /// <summary>
    /// Walks the hero and the zombies through a full cycle of their gaits. Throwers are also
    /// checked walking backward and chargers charging, and a crawler is judged by its hands instead
    /// of its feet.
    /// </summary>
    [Theory]
    [MemberData(nameof(Everyone))]
    public void WhatTouchesTheGroundDoesNotSlide(ZombieKind? kind)
    {
        if (kind is not { } zombie)
        {
            AssertGrips(ActorBodies.Hero(), HeroClips.Walk, direction: 1);
            return;
        }

        var clips = ZombieClips.Of(zombie);
        AssertGrips(ActorBodies.Zombie(zombie), clips.Walk, direction: 1, onHands: zombie == ZombieKind.Crawler);
        if (zombie is ZombieKind.Thrower or ZombieKind.ThrowerBoss)
            AssertGrips(ActorBodies.Zombie(zombie), clips.WalkBackward, direction: -1);
        if (zombie is ZombieKind.Charger or ZombieKind.ChargerBoss)
            AssertGrips(ActorBodies.Zombie(zombie), clips.Charge, direction: 1);
    }

    /// <summary>
    /// High enough to pass over a crawler on the ground, low enough to hit every zombie that stands; the pistol alone is
    /// held in one hand.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void TheGunStaysLevelAndInItsHandsStandingOrRunning(int category)
    {
        // Walking is tried facing both ways, so a hold that is level only when facing right fails.
        foreach (var (legs, facing) in new[] { (HeroClips.Idle, 1), (HeroClips.Walk, 1), (HeroClips.Walk, -1) })
        {
            var hero = Place(ActorBodies.Hero(), legs, facing, HeroClips.Gun(category).Hold);
            for (var frame = 0; frame < 40; frame++)
            {
                yard.Step(1);
                // The X part of a unit vector is the cosine of its angle to the X axis, so 0.9999
                // allows a tilt of about 0.8 degrees.
                Assert.True(hero.GunPivot.Forward.X * facing > 0.9999f, $"It points along {hero.GunPivot.Forward}.");
                Assert.InRange(hero.GunPivot.Position.Y, 0.93f, 1.3f);

                // Takes a point 0.08 down the left hand into the gun's own space. Z runs along the
                // barrel there and is left out of the distance, so the hand may hold the gun
                // anywhere along its length.
                var leftPalm = hero.GunPivot.ToLocal(hero.Animator.BoneNode(Bone.LeftHand).ToWorld(new(0, -0.08f, 0)));
                var offTheGun = float.Hypot(leftPalm.X, leftPalm.Y);
                if (category == 1)
                    Assert.True(offTheGun > 0.2f, $"The left hand is {offTheGun} from a pistol.");
                else
                    Assert.InRange(offTheGun, 0, 0.08f);
            }
        }
    }

    /// <summary>The submachine gun is fired from the hip, the shotgun braced low, and the two rifles from the shoulder.</summary>
    [Fact]
    public void TheRiflesAreShoulderedAndTheShortGunsHeldLow()
    {
        var height = Enumerable
            .Range(1, 5)
            .Select(category =>
            {
                var hero = Place(ActorBodies.Hero(), HeroClips.Idle, arms: HeroClips.Gun(category).Hold);
                yard.Step(1);
                return hero.GunPivot.Position.Y;
            })
            .ToArray();

        // Categories count from 1 and the array from 0, so rifle 4 is height[3]. Each rifle must
        // be over 0.15 higher than each low gun; the pistol is measured but not compared.
        foreach (var rifle in (int[])[4, 5])
        foreach (var low in (int[])[2, 3])
            Assert.True(
                height[rifle - 1] > height[low - 1] + 0.15f,
                $"Gun {rifle} is held at {height[rifle - 1]}, gun {low} at {height[low - 1]}."
            );
    }

    /// <summary>
    /// Turns a posed body over to physics, knocks it by the head, and checks that it settles, lies
    /// low and keeps its joints together.
    /// </summary>
    [Theory]
    [MemberData(nameof(Everyone))]
    public void ARagdollHoldsTogetherLiesDownAndComesToRest(ZombieKind? kind)
    {
        Layers.Apply();
        var body = kind is { } zombie
            ? Place(ActorBodies.Zombie(zombie), ZombieClips.Of(zombie).Attack)
            : Place(ActorBodies.Hero(), HeroClips.Walk);
        // Lets the clip play a little, so that the fall starts from a pose in motion.
        yard.Step(20);
        var parts = body.Node.GetAllInChildren<RigidBody>();
        var rig = body.Animator.Rig!;

        // The animator stops first, or it would go on posing the bones against the physics. The
        // impulse comes after the parts stop being kinematic, since a kinematic body does not
        // answer to forces.
        body.Animator.Enabled = false;
        body.Node.GetAllInChildren<Collider>().ForEach(collider => collider.Enabled = true);
        parts.ForEach(part => part.IsKinematic = false);
        rig[Bone.Head].Require<RigidBody>().AddImpulse(new(-25, 10, 4));
        yard.Step(150);

        Assert.All(parts, part => Assert.InRange(part.Velocity.Length(), 0, 0.15f));
        // The head must end at no more than 55% of the height that the proportions give it: a head
        // at 1.6 would have to come down to 0.88.
        Assert.InRange(rig[Bone.Head].Position.Y, 0, rig.Proportions.Locate(Bone.Head, new()).Position.Y * 0.55f);
        // A bone that drifts over 0.04 from its offset in the proportions means that a joint has
        // pulled apart. The first bone is left out.
        Assert.All(
            Bones.All.Skip(1),
            bone => Assert.InRange(Vector3.Distance(rig[bone].LocalPosition, rig.Proportions.Offset(bone)), 0, 0.04f)
        );
    }

    /// <summary>A bag or sack slung on the back is something to land on, not to sink into the ground and vanish.</summary>
    [Theory]
    [InlineData(ZombieKind.Robber)]
    [InlineData(ZombieKind.Thrower)]
    [InlineData(ZombieKind.ThrowerBoss)]
    public void WhatIsCarriedOnTheBackStaysAboveTheGround(ZombieKind kind)
    {
        Layers.Apply();
        var body = Place(ActorBodies.Zombie(kind), ZombieClips.Of(kind).Attack);
        yard.Step(20);
        var rig = body.Animator.Rig!;
        body.Animator.Enabled = false;
        body.Node.GetAllInChildren<Collider>().ForEach(collider => collider.Enabled = true);
        body.Node.GetAllInChildren<RigidBody>().ForEach(part => part.IsKinematic = false);

        // Knocked over backwards, onto what it carries.
        rig[Bone.Head].Require<RigidBody>().AddImpulse(new(-25, 10, 4));
        yard.Step(150);

        var chest = rig[Bone.Chest];
        var behind = rig.Proportions.ShoulderSpan;
        // Picks the load out of the mesh as the vertices that belong to the chest and lie further
        // behind it than the shoulder span. Their positions are taken as local to the chest. Min
        // throws on an empty sequence, so a body without such vertices fails too.
        var lowest = body
            .Renderer.Mesh!.Vertices.ToArray()
            .Where(vertex => (Bone)(int)vertex.Bone == Bone.Chest && vertex.Position.Z < -behind)
            .Min(vertex => chest.ToWorld(vertex.Position).Y);
        // Allows the load to sink 0.05 into the ground at most.
        Assert.InRange(lowest, -0.05f, 2);
    }

    /// <summary>The shield hangs from the left hand, face along the hand's y, and would lie flat if the hand dropped.</summary>
    [Fact]
    public void AStaggeredOfficerKeepsHisShieldStanding()
    {
        var clips = ZombieClips.Of(ZombieKind.Officer);
        foreach (var clip in new[] { clips.Walk, clips.BeHitMelee })
        {
            var body = Place(ActorBodies.Zombie(ZombieKind.Officer), clip);
            var hand = body.Animator.BoneNode(Bone.LeftHand);
            for (var step = 0; step <= 20; step++)
            {
                body.Animator.Advance(clip.Length / 20);
                // Subtracting the hand's transformed origin leaves only the direction of its y
                // axis, without its position.
                var face = Vector3.Normalize(hand.ToWorld(Vector3.UnitY) - hand.ToWorld(Vector3.Zero));
                // A Y part below 0.5 keeps the face within 30 degrees of horizontal, so the shield
                // stands at least 60 degrees up from lying flat.
                Assert.True(Math.Abs(face.Y) < 0.5f, $"At {step * 5}% the shield faces {face}.");
            }
        }
    }

    /// <summary>
    /// Covers the variants of each kind, not just the first. The lower bound of 1 catches an empty
    /// mesh.
    /// </summary>
    [Fact]
    public void EveryZombieFitsTheTriangleBudgetOfACrowd() =>
        Assert.All(
            Enum.GetValues<ZombieKind>()
                .SelectMany(kind =>
                    Enumerable.Range(0, ActorBodies.VariantsOf(kind)).Select(variant => (kind, variant))
                ),
            each =>
                Assert.InRange(
                    ActorBodies.Zombie(each.kind, each.variant).Renderer.Mesh!.TriangleCount,
                    1,
                    TriangleBudget
                )
        );

    /// <summary>
    /// Plays the clip on the whole body, with the arms clip on a layer over the upper body, as when
    /// a gun is held while walking.
    /// </summary>
    private static ActorBody Place(ActorBody body, Clip clip, int facing = 1, Clip? arms = null)
    {
        var machine = new StateMachine();
        machine.State("Move", clip);
        machine.Layer("Arms", BoneMask.UpperBody).State("Hold", arms);
        body.Animator.Machine = machine;
        // Bodies are built facing along Z, so 90 degrees turns them to positive X and -90 to
        // negative X.
        body.Node.LocalRotation = Turn.AboutY(90 * facing);
        Scenes.Add(body.Node);
        return body;
    }

    /// <summary>Carries the body along at the clip's ground speed, and follows each toe for as long as it is down.</summary>
    private static void AssertGrips(ActorBody body, Clip gait, int direction, bool onHands = false)
    {
        const int Steps = 100;
        var rig = Place(body, gait).Animator.Rig!;
        // The point that should grip: the toe, reached from the foot bone by going down the
        // ankle's height and forward to the toe, or the hand bone itself.
        var tip = onHands ? Vector3.Zero : new(0, -rig.Proportions.Ankle, rig.Proportions.Toe);
        // The hand bone counts as down below 0.092, the toe below 0.002.
        var floor = (onHands ? 0.09f : 0) + 0.002f;

        foreach (var bone in onHands ? new[] { Bone.LeftHand, Bone.RightHand } : [Bone.LeftFoot, Bone.RightFoot])
        {
            var (stepsDown, landedAt) = (0, (float?)null);
            for (var step = 0; step < Steps; step++)
            {
                // The 100 steps add up to one cycle and the ground it covers: at a speed of 1.5
                // and a length of 1, each step moves 0.015. A foot that grips must move back by as
                // much within the body.
                body.Node.LocalPosition += Vector3.UnitX * direction * gait.GroundSpeed * gait.Length / Steps;
                body.Animator.Advance(gait.Length / Steps);
                var point = rig[bone].ToWorld(tip);
                Assert.True(point.Y > -0.02f, $"{bone} sinks to {point.Y}.");
                // Keeps the X of the first step on the ground until the point lifts, then forgets
                // it. A toe that lands at 0.40 may be at 0.42 later, but 0.44 is a slide.
                landedAt = point.Y < floor ? landedAt ?? point.X : null;
                stepsDown += landedAt is null ? 0 : 1;
                Assert.InRange(point.X - (landedAt ?? point.X), -0.03f, 0.03f);
            }
            // Between 16 and 75 of the 100 steps must be on the ground. Without the lower bound, a
            // foot that stays in the air would pass, as the slide is measured only while it is
            // down.
            Assert.InRange(stepsDown, Steps / 6, Steps * 3 / 4);
        }
    }
}
