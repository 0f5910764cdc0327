using System.Diagnostics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Solved = Jitter2.Dynamics.RigidBody;

namespace Ashfang.Engine.Physics;

/// <summary>A collider that stands still, as the solver has it.</summary>
internal sealed record Fixture(Solved Solved, Volume Volume);

/// <summary>Runs the rigid-body solver, which holds only what moves now and what that can land on.</summary>
internal sealed class Dynamics(LayerMatrix layers) : IDisposable
{
    private readonly List<RigidBody> bodies = [];
    private readonly List<RigidBody> newcomers = [];
    private readonly List<Collider> solids = [];
    private readonly List<Collider> parts = [];
    private readonly List<(Presence Own, Presence Other)> collisions = [];
    private Jitter2.World? solver;
    private Action<Arbiter>? noteCollision;

    public TimeSpan SolverTime { get; private set; }

    public void Add(RigidBody body) => bodies.Add(body);

    public void Add(Collider solid) => solids.Add(solid);

    public void Remove(RigidBody body)
    {
        bodies.Remove(body);
        if (body.Simulated is { } solved)
            solver?.Remove(solved);
        body.Link = null;
    }

    public void Remove(Collider solid)
    {
        solids.Remove(solid);
        RemoveFixture(solid);
    }

    public void Step(float seconds, Vector3 gravity)
    {
        if (bodies.Count == 0)
            return;

        solver ??= MakeSolver();
        solver.Gravity = gravity;
        SyncFixtures(solver);
        LinkNewcomers(solver);
        foreach (var body in bodies)
            body.Link!.Push(seconds);
        var start = Stopwatch.GetTimestamp();
        solver.Step(seconds, multiThread: false);
        SolverTime += Stopwatch.GetElapsedTime(start);

        // Bodies are listed parents first, as a tree is switched on; moving a parent later would drag its children.
        foreach (var body in bodies)
            body.Link!.Pull();
    }

    public void DeliverCollisions()
    {
        foreach (var (own, other) in collisions)
        {
            var components = own.Collider.Body!.Node.Components;
            for (int i = 0; i < components.Count && !own.HasEnded && !other.HasEnded; i++)
            {
                if (components[i] is not ICollisionEnter listener || !components[i].IsRunning)
                    continue;
                try
                {
                    listener.OnCollisionEnter(other.Collider);
                }
                catch (Exception exception)
                {
                    Log.Error(exception, components[i].Node);
                }
            }
        }
        collisions.Clear();
    }

    public void Dispose()
    {
        solver?.Dispose();
        solver = null;
    }

    private Jitter2.World MakeSolver()
    {
        var made = new Jitter2.World { SubstepCount = 2, SolverIterations = (solver: 3, relaxation: 1) };
        made.DynamicTree.Filter = MayTouch;
        return made;
    }

    private bool MayTouch(IDynamicTreeProxy first, IDynamicTreeProxy second) =>
        first is RigidBodyShape { RigidBody.Tag: Collider a }
        && second is RigidBodyShape { RigidBody.Tag: Collider b }
        && a != b
        && (layers.MetBy(a.PlacedLayer) >> b.PlacedLayer & 1) != 0
        && !HangsFrom(a, b)
        && !HangsFrom(b, a);

    private static bool HangsFrom(Collider child, Collider parent) =>
        child.Body?.Link?.HangsFrom is { } above && above == parent.Body;

    private void SyncFixtures(Jitter2.World world)
    {
        foreach (var solid in solids)
        {
            if (solid.Body is { IsKinematic: false })
            {
                RemoveFixture(solid);
                continue;
            }

            var volume = solid.Measure();
            if (solid.Fixture?.Volume == volume)
                continue;

            RemoveFixture(solid);
            var solved = world.CreateRigidBody();
            solved.Tag = solid;
            solved.MotionType = MotionType.Static;
            solved.Position = volume.Center;
            solved.Orientation = volume.Rotation;
            solved.AddShape(BodyLink.ShapeOf(volume), MassInertiaUpdateMode.Preserve);
            solid.Fixture = new(solved, volume);
        }
    }

    private void RemoveFixture(Collider solid)
    {
        if (solid.Fixture is not { } fixture)
            return;
        solver?.Remove(fixture.Solved);
        solid.Fixture = null;
    }

    private void LinkNewcomers(Jitter2.World world)
    {
        foreach (var body in bodies)
        {
            if (body.Link is not null)
                continue;

            parts.Clear();
            foreach (var solid in solids)
            {
                if (solid.Body == body)
                    parts.Add(solid);
            }
            body.Link = new(world, body, parts);
            if (body.Node.Get<ICollisionEnter>() is not null)
                body.Link.Solved.BeginCollide += noteCollision ??= NoteCollision;
            newcomers.Add(body);
        }

        foreach (var body in newcomers)
        {
            if (body.Node.Get<Joint>() is { Parent.Simulated: { } parent } joint)
                body.Link!.Hang(world, joint, parent);
        }
        newcomers.Clear();
    }

    private void NoteCollision(Arbiter arbiter)
    {
        if (arbiter is not { Body1.Tag: Collider a, Body2.Tag: Collider b })
            return;
        Note(a, b);
        Note(b, a);

        void Note(Collider own, Collider other)
        {
            if (own.Body is { IsKinematic: false } && !collisions.Contains((new(own), new(other))))
                collisions.Add((new(own), new(other)));
        }
    }
}
