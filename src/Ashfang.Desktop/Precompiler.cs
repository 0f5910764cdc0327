using System.Reflection;
using System.Runtime.CompilerServices;
using Ashfang.Content;
using Ashfang.Engine.UI.Drawing;
using Ashfang.Game.App;

namespace Ashfang.Desktop;

/// <summary>
/// Has the runtime compile the game on a spare thread while the logo shows. Left to itself it compiles each method at its
/// first call, and a first kill or screen calls hundreds. Beside it another thread parses the sprites, which the first
/// screens would otherwise parse one by one as they draw them.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    /// <summary>How far into the framework's generic code the calls are followed: a call there makes further ones.</summary>
    private const int GenericDepth = 3;

    public static Task Start() =>
        Task.WhenAll(
            Task.Factory.StartNew(CompileAll, TaskCreationOptions.LongRunning),
            Task.Factory.StartNew(SpriteLibrary.ParseAll, TaskCreationOptions.LongRunning)
        );

    private static void CompileAll()
    {
        Type[] oneOfEachAssembly = [typeof(World), typeof(Jitter2.World), typeof(GApp), typeof(GameCatalog)];
        List<MethodBase> game = [];
        foreach (var type in oneOfEachAssembly.SelectMany(one => one.Assembly.GetTypes()))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                    game.Add(method);
                }
            }
        }
        CompileGenericCalls(game);
    }

    /// <summary>The game's methods are compiled ahead, but not the generic code of the framework that they call.</summary>
    private static void CompileGenericCalls(List<MethodBase> callers)
    {
        HashSet<MethodBase> done = [];
        for (var depth = 0; depth < GenericDepth && callers.Count > 0; depth++)
        {
            List<MethodBase> next = [];
            foreach (var callee in callers.SelectMany(GenericCalls.In))
            {
                if (done.Add(callee) && TryCompile(callee))
                    next.Add(callee);
            }
            callers = next;
        }
    }

    private static bool TryCompile(MethodBase method)
    {
        Type[] instantiation =
        [
            .. method.DeclaringType?.GenericTypeArguments ?? [],
            .. method.IsGenericMethod ? method.GetGenericArguments() : [],
        ];
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. instantiation.Select(type => type.TypeHandle)]);
            return true;
        }
        // What the runtime will not compile on its own, it will not be asked to at the first call either.
        catch (Exception refused) when (refused is ArgumentException or TypeLoadException or NotSupportedException)
        {
            return false;
        }
    }
}
