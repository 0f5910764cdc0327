/*
 * Drives component callbacks from lists and queues, so a frame visits only components with work to
 * do. A component that begins to run passes through Enlist, which queues it for its single start
 * call and puts it in one list per per-frame callback that its type overrides. The Listed flags on
 * a component mirror those lists and must change together with them.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Ashfang.Engine.Core;

[Flags]
internal enum Callbacks
{
    None = 0,
    Create = 1,
    Enable = 2,
    Start = 4,
    PhysicsStep = 8,
    Update = 16,
    LateUpdate = 32,
    Disable = 64,
    Destroy = 128,
}

/// <summary>Calls a world's running components frame by frame, and destroys what was doomed.</summary>
internal sealed class Lifecycle
{
    /// <summary>
    /// The position here is the index into lists, and FindOverrides looks up "On" plus the member's
    /// name.
    /// </summary>
    private static readonly Callbacks[] PerFrame = [Callbacks.PhysicsStep, Callbacks.Update, Callbacks.LateUpdate];
    private static readonly ConcurrentDictionary<Type, Callbacks> OverridesByType = new();

    private readonly List<Component>[] lists =
    [
        [],
        [],
        [],
    ];
    private readonly Queue<Component> unstarted = new();
    private readonly Queue<IDestroyable> doomed = new();

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            unstarted.Enqueue(component);

        // Masking out Listed keeps a component that stopped and resumed between passes from being
        // called twice.
        var missing = OverridesByType.GetOrAdd(component.GetType(), FindOverrides) & ~component.Listed;
        component.Listed |= missing;
        for (var i = 0; i < PerFrame.Length; i++)
        {
            if ((missing & PerFrame[i]) != 0)
                lists[i].Add(component);
        }
    }

    public void Doom(IDestroyable thing) => doomed.Enqueue(thing);

    public void RunStarts()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // Stopping and resuming before the start queues a component twice; the second entry
            // ends here.
            if (component.HasStarted || !component.IsRunning)
                continue;
            component.HasStarted = true;
            component.Invoke(Callbacks.Start);
        }
    }

    /// <summary>Components that have stopped running fall out of the list on the way.</summary>
    public void Run(Callbacks callback)
    {
        var list = lists[PerFrame.AsSpan().IndexOf(callback)];
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~callback;
                continue;
            }
            list[kept++] = component;
            if (component.HasStarted)
                component.Invoke(callback);
        }
        // Components enlisted during the pass sit beyond count and must survive. With count 5, two
        // stopped and one added, this removes two entries at index 3 and the new one moves there.
        list.RemoveRange(kept, count - kept);
    }

    public void RunDestruction()
    {
        while (doomed.TryDequeue(out var thing))
        {
            if (thing is Node node)
                node.DestroyNow();
            else if (thing is Component component)
                component.Node.RemoveNow(component);
        }
    }

    // Most components have no per-frame work; leaving them out of the lists keeps a big tree cheap.
    private static Callbacks FindOverrides(Type type) =>
        PerFrame
            .Where(callback =>
                type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
                != typeof(Component)
            )
            .Aggregate(Callbacks.None, (all, callback) => all | callback);
}
