/*
 * Checks when trigger volumes report entering and leaving, and what a ray collects. A test puts
 * trigger colliders in the yard, changes or moves them between steps, and compares the probe's
 * record with the exact expected sequence. An event too many therefore fails a test just as a
 * missing one does. xUnit builds a new instance for each case, so yard and probe start empty.
 */
using Ashfang.Engine.Physics;

namespace Ashfang.Tests.Engine.Physics;

public sealed class TriggerTests : IDisposable
{
    private readonly PhysicsYard yard = new();
    private readonly Probe probe = new();

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_pellet_at_160_units_a_second_meets_thin_triggers_nearest_first_and_where_they_stand(int side)
    {
        // Far is added before Near, so the expected order has to come from distance along the
        // path.
        Sheet("Far", side * 2.5f);
        Sheet("Near", side * 0.8f);
        Sheet("Behind", side * -0.5f);
        // Its lowest point is 6.3 - 1.2 = 5.1 and the pellet's top is 5.05, a miss by 0.05.
        yard.Put("Above", new(side * 1.5f, 6.3f, 0), new SphereCollider { IsTrigger = true, Radius = 1.2f });
        probe.Velocity = new(side * 160, 0, 0);
        var pellet = Sensor(new(0, 5, 0), radius: 0.05f);

        yard.Step(1);

        Assert.Equal(["+Near", "+Far"], probe.Heard);
        // Contact comes one radius short of the sheet, 0.8 - 0.05 = 0.75. The probe has to see the
        // node there during the call, although the step ends at 160 * 0.02 = 3.2.
        Assert.Equal(side * 0.75f, probe.EnteredAtX[0], 0.01f);
        Assert.Equal(side * 3.2f, pellet.Position.X, 0.001f);
    }

    [Fact]
    public void A_volume_shown_over_a_target_for_three_frames_meets_it_in_slow_motion()
    {
        yard.Put("Target", new(0.9f, 5, 0), new CapsuleCollider { IsTrigger = true });
        var volume = Sensor(new(0, 5, 0), radius: 0.5f);
        volume.Hide();
        Time.Scale = 0.25f;
        yard.Step(2);

        volume.Show();
        // Three frames of 0.02 s at quarter speed make 0.015 s of game time, less than one full
        // frame, yet the contact must be found.
        yard.Step(3);
        volume.Hide();
        yard.Step(2);

        Assert.Equal(["+Target"], probe.Heard);
    }

    [Fact]
    public void A_pooled_volume_starts_with_no_contacts_and_no_sweep_from_its_last_place()
    {
        Sheet("First", 0);
        Sheet("Between", 5);
        var volume = Sensor(new(0, 5, 0), radius: 0.5f);
        yard.Step(2);

        volume.Hide();
        volume.Show();
        yard.Step(1);
        // Hiding forgets contacts silently: First is entered again after the second showing, with
        // no "-First". After the third, the jump from 0 to 10 must not report Between at 5.
        volume.Hide();
        volume.Show();
        volume.Position = new(10, 5, 0);
        yard.Step(2);

        Assert.Equal(["+First", "+First"], probe.Heard);
    }

    [Fact]
    public void A_target_leaves_by_moving_by_being_switched_off_or_by_changing_to_a_layer_that_is_not_met()
    {
        PhysicsWorld.Current.Layers.Pair("Sensor", "Seen");
        // Unseen gets no partner, so the last change below ends the contact.
        PhysicsWorld.Current.Layers.Pair("Unseen");
        var target = Sheet("T", 0);
        Sensor(new(0, 5, 0), radius: 0.5f).Layer = "Sensor";

        foreach (
            var change in new Action[]
            {
                () => target.Layer = "Seen",
                () => target.Position = new(3, 5, 0),
                () => target.Position = new(0, 5, 0),
                target.Hide,
                target.Show,
                () => target.Layer = "Unseen",
            }
        )
        {
            change();
            yard.Step(2);
        }

        Assert.Equal(["+T", "-T", "+T", "-T", "+T", "-T"], probe.Heard);
    }

    [Fact]
    public void The_body_that_carries_a_volume_hears_of_its_contacts()
    {
        Sheet("Target", 0);
        var carrier = yard.Put("Carrier", new(0, 5, 0), new RigidBody { IsKinematic = true }, probe);
        // The collider sits on a child without a probe, so the event has to reach the node of the
        // body above it.
        carrier.AddChild("Volume").Add(new SphereCollider { IsTrigger = true });

        yard.Step(2);

        Assert.Equal(["+Target"], probe.Heard);
    }

    [Fact]
    public void A_ray_collects_every_hit_nearest_first()
    {
        yard.Put("Ball", new(100, 3, 0), new SphereCollider { IsTrigger = true });
        // It is 0.45 off on both x and z, about 0.64 from the ray: outside a radius of 0.5, though
        // its bounding box is crossed.
        yard.Put("Beside", new(100.45f, 2, 0.45f), new SphereCollider());

        var hits = PhysicsWorld.Current.RaycastAll(new(100, 5, 0), -Vector3.UnitY, 1000);

        Assert.Equal(["Ball", "Floor"], hits.Select(hit => hit.Collider.Node.Name));
        Assert.Equal(1.5f, hits[0].Distance, 0.01f);
        Assert.Equal(0, hits[1].Point.Y, 0.01f);
    }

    private Node Sheet(string name, float x) =>
        yard.Put(name, new(x, 5, 0), new BoxCollider { IsTrigger = true, Size = new(0, 2, 2) });

    /// <summary>
    /// Uses the one shared probe, so a test can call this once.
    /// </summary>
    private Node Sensor(Vector3 position, float radius) =>
        yard.Put("Sensor", position, new SphereCollider { IsTrigger = true, Radius = radius }, probe);
}
