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

    public static Task Start() =>
        Task.WhenAll(
            Task.Factory.StartNew(CompileAll, TaskCreationOptions.LongRunning),
            Task.Factory.StartNew(SpriteLibrary.ParseAll, TaskCreationOptions.LongRunning)
        );

    private static void CompileAll()
    {
        Type[] oneOfEachAssembly = [typeof(World), typeof(Jitter2.World), typeof(GApp), typeof(GameCatalog)];
        foreach (var type in oneOfEachAssembly.SelectMany(one => one.Assembly.GetTypes()))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
