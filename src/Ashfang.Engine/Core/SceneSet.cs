/*
 * Queues scene loads and carries them out one at a time as AdvanceLoads is called. A finished load
 * builds its nodes detached, and only if that succeeds does Enter destroy the replaced scenes,
 * attach the new roots and wake them. Nodes add and remove themselves in a scene's Roots as they
 * attach and detach.
 */
namespace Ashfang.Engine.Core;

/// <summary>A scene load under way.</summary>
public sealed class SceneLoad(string name, bool additive)
{
    public string Name { get; } = name;
    public bool IsAdditive { get; } = additive;
    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;

    /// <summary>There is no such scene, or building it threw. The log says which, and the loaded scenes stay.</summary>
    public bool HasFailed { get; internal set; }
}

internal sealed record Scene(string Name, List<Node> Roots);

/// <summary>Keeps a world's scenes and swaps them between frames.</summary>
internal sealed class SceneSet
{
    private const float ProgressPerFrame = 0.5f;

    private readonly Queue<SceneLoad> loads = new();

    /// <summary>
    /// Enter spares index 0 and clears what follows, so the survivors must come first.
    /// </summary>
    public SceneSet() => Loaded = [Survivors, Current];

    public Scene Survivors { get; } = new("Survivors", []);
    public Scene Current { get; private set; } = new("", []);
    public List<Scene> Loaded { get; }

    public SceneLoad BeginLoad(string name, bool additive)
    {
        var load = new SceneLoad(name, additive);
        loads.Enqueue(load);
        return load;
    }

    public void Unload(string name)
    {
        if (Loaded.Find(scene => scene.Name == name && scene != Current) is not { } scene)
            return;
        scene.Roots.ForEach(root => root.Destroy());
        // The scene leaves the searches at once, while its nodes live on until the queued
        // destruction runs.
        Loaded.Remove(scene);
    }

    public void AdvanceLoads()
    {
        if (!loads.TryPeek(out var load))
            return;
        // The first call brings a load to 0.5, the second to 1 and builds it. A failed load
        // therefore counts as done too, so check HasFailed as well.
        load.Progress += ProgressPerFrame;
        if (!load.IsDone)
            return;

        loads.Dequeue();
        if (Build(load.Name) is { } roots)
            Enter(load, roots);
        else
            load.HasFailed = true;
    }

    private static List<Node>? Build(string name)
    {
        try
        {
            // Spreading runs a lazy sequence to its end inside the try, so its exceptions are
            // caught here.
            if (World.Current.Catalog.Scenes.TryGetValue(name, out var build))
                return [.. build()];
            Log.Error($"There is no scene \"{name}\".");
        }
        catch (Exception exception)
        {
            Log.Error($"The scene \"{name}\" could not be built: {exception}");
        }
        return null;
    }

    private void Enter(SceneLoad load, List<Node> roots)
    {
        // The scene gets its own list, because waking nodes may change Roots while the loops below
        // walk the built one.
        var scene = new Scene(load.Name, []);
        if (!load.IsAdditive)
        {
            // What a dying object spawns joins the old scene and goes with it.
            foreach (var old in Loaded.Skip(1).ToList())
            {
                while (old.Roots.Count > 0)
                    old.Roots[0].DestroyNow();
            }
            Loaded.RemoveRange(1, Loaded.Count - 1);
            Current = scene;
        }
        Loaded.Add(scene);
        // All roots are attached before the first wakes, so its callbacks already find the others
        // among the scene's roots.
        roots.ForEach(root => root.EnterScene(scene));
        roots.ForEach(root => root.Wake());
    }
}
