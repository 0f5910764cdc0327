using Ashfang.Engine.Tweening;

namespace Ashfang.Engine.Core;

/// <summary>A piece of behaviour on a <see cref="Core.Node"/>. An exception in a callback is logged and ends only that call.</summary>
public abstract class Component : IDestroyable
{
    private bool enabled = true;
    private bool isCreated;

    /// <summary>Set when the component is added to its node; constructors and initialisers cannot use it yet.</summary>
    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (isCreated)
                SyncRunning();
        }
    }

    /// <summary>Enabled and on an active node: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>The per-frame lists that hold this component at present.</summary>
    internal Callbacks Listed { get; set; }

    /// <summary>Runs the routine's first step now. The task stops when the node is deactivated or destroyed.</summary>
    public TaskHandle StartTask(IEnumerator<Wait> routine) => World.Current.Tasks.Start(this, routine);

    public void StopTasks() => World.Current.Tasks.StopAll(this);

    /// <summary>A delayed call on game time that dies with the node; add <see cref="Tween.OnRealTime"/> for real time.</summary>
    public Tween After(float seconds, Action action) => Tween.After(Node, seconds, action);

    /// <summary>Takes the component off its node at the end of the frame; the node stays.</summary>
    public void Remove() => World.Current.Lifecycle.Doom(this);

    /// <summary>Runs someone else's callback. An exception in it is logged and ends only that call.</summary>
    protected void Guarded(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error(exception, Node);
        }
    }

    /// <summary>Once, at the node's first activation, also when the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, at the beginning of the first frame that finds the component running.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step, which lasts <see cref="Time.Delta"/>; not called while time stands still.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>At the end of the frame, after tasks, tweens and animation.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that had its <see cref="OnCreate"/>.</summary>
    protected virtual void OnDestroy() { }

    internal void CreateOnce()
    {
        if (isCreated)
            return;
        isCreated = true;
        Invoke(Callbacks.Create);
    }

    internal void SyncRunning()
    {
        var shouldRun = isCreated && enabled && !IsDestroyed && Node.IsActive;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            World.Current.Lifecycle.Enlist(this);
        Invoke(shouldRun ? Callbacks.Enable : Callbacks.Disable);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        if (isCreated)
            Invoke(Callbacks.Destroy);
        IsDestroyed = true;
    }

    internal void Invoke(Callbacks callback)
    {
        try
        {
            switch (callback)
            {
                case Callbacks.Update:
                    OnUpdate();
                    break;
                case Callbacks.PhysicsStep:
                    OnPhysicsStep();
                    break;
                case Callbacks.LateUpdate:
                    OnLateUpdate();
                    break;
                case Callbacks.Create:
                    OnCreate();
                    break;
                case Callbacks.Enable:
                    OnEnable();
                    break;
                case Callbacks.Start:
                    OnStart();
                    break;
                case Callbacks.Disable:
                    OnDisable();
                    break;
                case Callbacks.Destroy:
                    OnDestroy();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception, Node);
        }
    }
}
