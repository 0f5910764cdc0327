using System.Diagnostics.CodeAnalysis;

namespace Ashfang.Engine.Core;

/// <summary>Something that the engine can destroy while references to it remain.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

/// <summary>The one way to ask whether a node or component is still there.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing itself, or null once it has been destroyed.</summary>
    public static T? IfAlive<T>(this T? thing)
        where T : class, IDestroyable => thing.IsAlive() ? thing : null;
}
