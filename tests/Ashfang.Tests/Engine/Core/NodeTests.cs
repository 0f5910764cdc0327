/*
 * Pins down the life of nodes and components: the order of their callbacks, what hiding,
 * destroying and failing do to it, and how parents and scenes treat what is below them. Most tests
 * attach Probe components, which write each callback into the shared calls list, and compare that
 * list with the expected order. A probe can also run an action inside its create or disable
 * callback, to disturb the tree at that very moment.
 */
using Ashfang.Engine.Tweening;

namespace Ashfang.Tests.Engine.Core;

public sealed class NodeTests : BareWorld
{
    private readonly List<string> calls = [];

    [Fact]
    public void ATemplateWakesWholeParentsFirstAndAParentCanKeepAChildAsleep()
    {
        new Template(
            "Things/Root",
            () =>
            {
                var root = new Node("");
                var (awake, asleep) = (root.AddChild("Awake"), root.AddChild("Asleep"));
                awake.Add(new Probe("child", calls));
                asleep.Add(new Probe("asleep", calls));
                // This runs as the root is created, before its children wake, so the probe on the
                // hidden child gets no callback at all.
                root.Add(new Probe("a", calls) { Created = asleep.Hide });
                root.Add(new Probe("b", calls));
                // Adding components inside a template's builder wakes nothing yet; that waits
                // until the whole tree is built.
                Assert.Empty(calls);
                return root;
            }
        ).Instantiate();

        Assert.Equal(["a create", "b create", "a enable", "b enable", "child create", "child enable"], calls);
    }

    [Fact]
    public void AChildSwitchedOffByItsParentsOnDisableStillStops()
    {
        var parent = Node.Spawn("Parent");
        var child = parent.AddChild("Child").Add(new Probe("child", calls));
        // The child is hidden while its parent is already going off. It must still get its own
        // disable call, although it was inactive through the parent by then.
        parent.Add(new Probe("parent", calls) { Disabled = child.Node.Hide });

        parent.Hide();

        Assert.Equal(["parent disable", "child disable"], calls[^2..]);
    }

    [Fact]
    public void AFrameRunsInItsOrderAndHasNoPhysicsStepWhilePaused()
    {
        var probe = Node.Spawn("Probe").Add(new Probe("p", calls));
        IEnumerator<Wait> Routine()
        {
            yield return Wait.NextFrame;
            calls.Add("task");
            yield return Wait.EndOfFrame;
            calls.Add("end of frame");
        }
        probe.StartTask(Routine());
        Tween.After(probe.Node, 0, () => calls.Add("tween"));
        // Drops the create and enable entries, so the list starts with the frame itself. The task
        // has by now run up to its first wait.
        calls.Clear();

        Step();
        Time.Scale = 0;
        // Destroying waits for the end of the next frame: the probe still gets one update and late
        // update, then goes, and the second of the two frames adds nothing. No physics entry
        // follows the first frame, since time stands still.
        probe.Node.Destroy();
        Step(2);

        Assert.Equal(
            [
                "p start",
                "p physics",
                "p update",
                "task",
                "tween",
                "p late",
                "end of frame",
                "p update",
                "p late",
                "p disable",
                "p destroy",
            ],
            calls
        );
        Assert.False(probe.IsAlive());
    }

    [Fact]
    public void ACallbackThatThrowsIsLoggedWithItsPathAndTheRestGoOn()
    {
        var parent = Node.Spawn("Parent");
        // The failing probe writes to a list of its own, so calls holds only what the good one
        // did.
        parent.AddChild("Bad").Add(new Probe("bad", []) { Created = () => throw new InvalidOperationException() });
        parent.Add(new Probe("good", calls));
        Step();

        ExpectError("Parent/Bad");
        Assert.Contains("good update", calls);
    }

    [Fact]
    public void AQuarterTurnFacesPlusXAndReparentingKeepsThePose()
    {
        var parent = Node.Spawn("Parent");
        var child = parent.AddChild("Child", new(0, 0, 1));
        Assert.Equal(new(0, 0, 1), child.Position);

        (parent.Position, parent.Rotation, parent.LocalScale) = (new(5, 0, 0), Turn.AboutY(90), new(2));
        child.SetParent(null);

        Assert.True(Vector3.Distance(new(7, 0, 0), child.Position) < 1e-5f);
        Assert.True(Vector3.Distance(Vector3.UnitX, child.Forward) < 1e-5f);
        Assert.Equal(new(2), child.Scale);
    }

    [Fact]
    public void ASceneReplacesAllButSurvivorsAndAMissingOneReplacesNothing()
    {
        World.Catalog.AddScene("Street", () => [new Node("Lamp")]);
        World.Catalog.AddScene("Overlay", () => [new Node("Sign")]);
        var (old, kept) = (Node.Spawn("Old"), Node.Spawn("Kept"));
        Scenes.Keep(kept);

        var missing = Scenes.Load("Nowhere");
        Step(2);
        ExpectError("Nowhere");
        // A failed load leaves the current scene alone, so the old node must outlive it.
        Assert.True(missing.HasFailed && old.IsAlive());

        Scenes.Load("Street");
        // Both loads are asked for before a frame runs, and they take effect in that order. Were
        // the overlay not additive, it would sweep away the lamp.
        Scenes.Load("Overlay", additive: true);
        Step(4);
        Assert.False(old.IsAlive());
        Assert.Equal(["Kept", "Lamp", "Sign"], Scenes.Roots.Select(root => root.Name));
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        public Action? Created { get; init; }
        public Action? Disabled { get; init; }

        protected override void OnCreate()
        {
            // The entry is written before the action runs, so whatever the action sets off appears
            // after it in the list.
            calls.Add($"{name} create");
            Created?.Invoke();
        }

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnStart() => calls.Add($"{name} start");

        protected override void OnPhysicsStep() => calls.Add($"{name} physics");

        protected override void OnUpdate() => calls.Add($"{name} update");

        protected override void OnLateUpdate() => calls.Add($"{name} late");

        protected override void OnDisable()
        {
            calls.Add($"{name} disable");
            Disabled?.Invoke();
        }

        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
