namespace Ashfang.Engine.Core;

/// <summary>
/// One running game: its object tree, its time and everything it thinks of as global. Statics reach it through
/// <see cref="Current"/>, which is bound to the thread, so several worlds can run side by side.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private static int slotCount;

    private readonly List<IWorldSystem> systems = [];
    private readonly List<IDisposable> disposables = [];
    private object?[] slots = [];
    private int lastId;

    /// <summary>Makes an empty world and binds it to this thread.</summary>
    public World(Catalog catalog, TimeProvider clock)
    {
        Catalog = catalog;
        Clock = clock;
        MakeCurrent();
    }

    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    public Catalog Catalog { get; }

    /// <summary>The calendar clock. Frames never read it.</summary>
    public TimeProvider Clock { get; }

    /// <summary>Set once the game has asked to end; whoever steps the world stops then.</summary>
    public int? ExitCode { get; private set; }

    public event Action<LogEntry>? Logged;

    internal FrameClock Frames { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal TaskRunner Tasks { get; } = new();
    internal SceneSet Scenes { get; } = new();

    public void MakeCurrent() => current = this;

    /// <summary>
    /// This world's one <typeparamref name="T"/>, made at first use: what would otherwise be a static field.
    /// An <see cref="IWorldSystem"/> is stepped from then on, and an <see cref="IDisposable"/> ends with the world.
    /// </summary>
    public T State<T>()
        where T : class, new()
    {
        if (FindService<T>() is { } known)
            return known;

        var state = new T();
        Provide(state);
        if (state is IWorldSystem system)
            systems.Add(system);
        if (state is IDisposable disposable)
            disposables.Add(disposable);
        return state;
    }

    /// <summary>Hands in something from outside: the store, a platform service, the settings.</summary>
    public void Provide<T>(T service)
        where T : class
    {
        if (Slot<T>.Index >= slots.Length)
            Array.Resize(ref slots, Slot<T>.Index + 16);
        slots[Slot<T>.Index] = service;
    }

    public T Service<T>()
        where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"This world was given no {typeof(T).Name}.");

    private T? FindService<T>()
        where T : class => Slot<T>.Index < slots.Length ? (T?)slots[Slot<T>.Index] : null;

    public void Quit(int exitCode = 0) => ExitCode ??= exitCode;

    /// <summary>Runs one frame of <see cref="Time.FrameSeconds"/>.</summary>
    public void Step()
    {
        MakeCurrent();
        Frames.Advance();
        Run(FramePhase.Input);
        Run(FramePhase.Widgets);
        Lifecycle.RunStarts();
        if (Frames.Delta > 0)
        {
            Run(FramePhase.BeforePhysics);
            Lifecycle.Run(Callbacks.PhysicsStep);
            Run(FramePhase.Physics);
        }
        Lifecycle.Run(Callbacks.Update);
        Tasks.Resume(endOfFrame: false);
        Run(FramePhase.Tweens);
        Run(FramePhase.Animation);
        Lifecycle.Run(Callbacks.LateUpdate);
        Tasks.Resume(endOfFrame: true);
        Run(FramePhase.EndOfFrame);
        Scenes.AdvanceLoads();
        Lifecycle.RunDestruction();
    }

    /// <summary>Drops the world as the end of a process would: no component hears of it.</summary>
    public void Dispose()
    {
        foreach (var disposable in disposables)
            disposable.Dispose();
        disposables.Clear();
        if (current == this)
            current = null;
    }

    internal int NextId() => ++lastId;

    internal void Write(LogEntry entry) => Logged?.Invoke(entry);

    private void Run(FramePhase phase)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            if (systems[i].Phase == phase)
                systems[i].Step();
        }
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount) - 1;
    }
}
