namespace Ashfang.Engine.Core;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    /// <summary>Index it in per-frame code: enumerating the interface allocates.</summary>
    public IReadOnlyList<Component> Components => components;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds the component and returns it. On an active node it is created and enabled before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (IsActive)
        {
            component.CreateOnce();
            component.SyncRunning();
        }
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>For a component that the template is bound to hold.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first one on this node or below it, switched off or not, for a part that a template must have.</summary>
    public T RequireInChildren<T>()
        where T : class =>
        GetInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"{Path} holds no {typeof(T).Name}.");

    /// <summary>The nearest one on this node or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first one on this node or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].IsActiveSelf)
                found = children[i].GetInChildren<T>(includeInactive);
        }
        return found;
    }

    /// <summary>All on this node and below it, in tree order.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => [.. Branch(includeInactive).SelectMany(node => node.components.OfType<T>())];

    /// <summary>Delivers a message to the components of this node that listen for it; an inactive node hears nothing.</summary>
    public void Send<TListener>(Action<TListener> message)
        where TListener : class =>
        Send<TListener, Action<TListener>>(message, static (listener, deliver) => deliver(listener));

    /// <summary>The same with an argument, so that a frequent message needs no closure.</summary>
    public void Send<TListener, TArgument>(TArgument argument, Action<TListener, TArgument> message)
        where TListener : class
    {
        for (var i = 0; i < components.Count && IsActive; i++)
        {
            if (components[i] is not TListener listener)
                continue;
            try
            {
                message(listener, argument);
            }
            catch (Exception exception)
            {
                Log.Error(exception, this);
            }
        }
    }

    /// <summary>Delivers a message to this node and every active node below it.</summary>
    public void Broadcast<TListener>(Action<TListener> message)
        where TListener : class
    {
        foreach (var node in Branch().ToList())
            node.Send(message);
    }

    internal void RemoveNow(Component component)
    {
        component.DestroyNow();
        components.Remove(component);
    }
}
