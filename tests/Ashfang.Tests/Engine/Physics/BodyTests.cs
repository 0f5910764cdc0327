/*
 * Runs the physics in a PhysicsYard with a floor and checks flight, joints, character movement,
 * repeatability and allocation. Tests put bodies in, step a set number of times and look at where
 * things ended or what a probe heard. Tumble builds a jointed body of three parts, knocks it over
 * and lets it settle, for the two tests that need one.
 */
using Ashfang.Engine.Physics;

namespace Ashfang.Tests.Engine.Physics;

public sealed class BodyTests
{
    [Fact]
    public void A_thrown_body_lands_where_the_arc_says_and_reports_the_ground()
    {
        using var yard = new PhysicsYard();
        var (body, probe) = (new RigidBody(), new Probe());
        var ball = yard.Put("Ball", new(0, 0.2f, 0), body, new SphereCollider { Radius = 0.1f }, probe);
        body.AddImpulse(new(3, 9.81f, 0));

        // An upward speed equal to gravity brings the ball back to its starting height after 2 s,
        // or 100 steps, and it then has 0.1 left to fall. So step 99 is too early for the ground
        // and step 103 is past it, about 3 times 2 s along X.
        yard.Step(99);
        Assert.Empty(probe.Heard);
        yard.Step(4);

        Assert.Equal(["!Floor"], probe.Heard);
        Assert.Equal(6.15f, ball.Position.X, 0.1f);
    }

    [Fact]
    public void A_jointed_body_falls_keeps_its_limits_and_comes_to_rest()
    {
        using var yard = new PhysicsYard();
        var parts = Tumble(yard);

        Assert.All(parts, part => Assert.True(part.IsSleeping));
        Assert.All(parts, part => Assert.InRange(part.Node.Position.Y, -0.05f, 0.6f));
        Assert.All(parts[1..], part => Assert.Equal(0.5f, part.Node.LocalPosition.Length(), 0.03f));
        var knee = parts[2].Node.LocalRotation;
        // Dividing X by W gives the same angle for a quaternion and its negative, which mean the
        // same turn. The bounds allow 5 degrees beyond the hinge's 30 to 90.
        Assert.InRange(float.RadiansToDegrees(2 * MathF.Atan(knee.X / knee.W)), 25, 95);
    }

    [Fact]
    public void Worlds_on_different_threads_end_the_same()
    {
        var ends = new Vector3[4];

        Parallel.For(
            0,
            ends.Length,
            i =>
            {
                using var yard = new PhysicsYard();
                // The second body falls in a yard where the first already lies, and the ends must
                // then match exactly, without tolerance.
                Tumble(yard);
                ends[i] = Tumble(yard)[2].Node.Position;
            }
        );

        Assert.Single(ends.Distinct());
    }

    [Fact]
    public void A_controller_lands_steps_up_and_is_stopped_by_walls_and_by_other_controllers_that_it_meets()
    {
        using var yard = new PhysicsYard();
        PhysicsWorld.Current.Layers.Pair("Hero", "Foe");
        PhysicsWorld.Current.Layers.Pair("Ghost");
        yard.Put("Kerb", new(150, 0, 0), new BoxCollider { Size = new(20, 0.4f, 4) });
        yard.Put("Wall", new(146, 1, 0), new BoxCollider { Size = new(2, 4, 4) });
        var foe = yard.Put("Foe", new(138, 1, 0), new CharacterController());
        var walker = new CharacterController();
        yard.Put("Hero", new(135, 3, 0), walker).Layer = "Hero";
        foe.Layer = "Foe";

        // The foe stands at 138, and two radii of 0.5 stop the hero at 137.
        Assert.Equal(0, Vector3.Distance(new(137, 1, 0), Walk()), 0.01f);
        foe.Layer = "Ghost";
        // As a ghost the foe no longer blocks. The kerb's top lies at 0.2, which lifts the hero
        // from 1 to 1.2, and the wall's face at 145 stops him one radius short, at 144.5.
        Assert.Equal(0, Vector3.Distance(new(144.5f, 1.2f, 0), Walk()), 0.01f);
        Assert.True(walker.IsGrounded);

        Vector3 Walk()
        {
            for (int i = 0; i < 100; i++)
            {
                yard.Step(1);
                // A slight push down keeps contact with the ground, while a larger one makes him
                // fall when he has none.
                walker.Move(new(0.1f, walker.IsGrounded ? -0.001f : -0.5f, 0));
            }
            return walker.Node.Position;
        }
    }

    [Fact]
    public void A_step_with_moving_bodies_and_busy_triggers_allocates_nothing()
    {
        using var yard = new PhysicsYard();
        // Without friction and drag the ball keeps its speed, so it does not fall asleep and the
        // measured steps have work to do. At 5 a second it covers about 20 in 200 steps and stays
        // inside the sensor, which reaches to 50.
        var body = new RigidBody { Friction = 0, AngularDrag = 0 };
        yard.Put("Ball", new(0, 0.5f, 0), body, new SphereCollider());
        yard.Put("Sensor", new(0, 1, 0), new BoxCollider { IsTrigger = true, Size = new(100, 4, 4) }, new Probe());
        body.Velocity = Vector3.UnitX * 5;
        yard.Step(100);

        long before = GC.GetAllocatedBytesForCurrentThread();
        yard.Step(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(body.IsSleeping);
    }

    /// <summary>Knocks over a trunk with a thigh and a shin, whose knee starts bent.</summary>
    private static RigidBody[] Tumble(PhysicsYard yard)
    {
        var trunk = Part(new Node("Trunk") { LocalPosition = new(0, 1.6f, 0) });
        var thigh = Part(trunk.Node.AddChild("Thigh", new(0, -0.5f, 0)));
        var shin = Part(thigh.Node.AddChild("Shin", new(0, -0.5f, 0)));
        // The bend is set before the hinge is added and lies within its limits, so the knee does
        // not start by snapping back.
        shin.Node.LocalRotation = Turn.Degrees(80, 0, 0);
        thigh.Node.Add(new BallJoint { Parent = trunk });
        shin.Node.Add(
            new HingeJoint
            {
                Parent = thigh,
                Min = 30,
                Max = 90,
            }
        );
        // The tree enters the scene only when complete, so bodies, colliders and joints start
        // together.
        Scenes.Add(trunk.Node);
        trunk.AddImpulse(new(4, 1, 1));
        yard.Step(250);
        return [trunk, thigh, shin];

        static RigidBody Part(Node node)
        {
            // The box hangs from its node down to -0.5, just where the next part's node sits, so
            // each part turns about its upper end.
            node.Add(new BoxCollider { Center = new(0, -0.25f, 0), Size = new(0.2f, 0.5f, 0.2f) });
            return node.Add(new RigidBody { AngularDrag = 2 });
        }
    }
}
