/*
 * Checks that GenericCalls.In lists the closed generic methods and constructors that a method body
 * calls, in the order of the calls. Caller is the sample body: the tests look it up by name and
 * never invoke it, so its statements and the expected list must change together. Name turns each
 * callee into comparable text.
 */
using System.Reflection;
using Ashfang.Desktop;

namespace Ashfang.Tests.Desktop;

public sealed class GenericCallsTests
{
    [Fact]
    public void TheClosedGenericCallsOfABodyAreFoundPastASwitchAndLongConstants()
    {
        var found = GenericCalls.In(Method(nameof(Caller))).Select(Name).ToList();

        Assert.Equal(
            [
                "List`1[Vector2].Add",
                "Func`2[Int32,Int64]..ctor",
                "Enumerable.Select[Int32,Int64]",
                "Dictionary`2[String,Int32]..ctor",
                "Dictionary`2[String,Int32].TryAdd",
            ],
            found
        );
    }

    [Fact]
    public void InsideGenericCodeTheCallsAreClosedOverItsOwnArguments()
    {
        // This Select is already closed over Int32 and Int64, so its result type has to appear as
        // Int64 in the calls found inside it.
        var select = GenericCalls.In(Method(nameof(Caller))).Single(callee => callee.Name == "Select");

        Assert.Contains("Array.Empty[Int64]", GenericCalls.In(select).Select(Name));
    }

    /// <summary>
    /// A type's own name carries its arity, as in List`1[Vector2].Add, and a constructor is named
    /// .ctor, hence the two dots in the expected texts.
    /// </summary>
    private static string Name(MethodBase method)
    {
        var type = method.DeclaringType!;
        var owner = type.IsConstructedGenericType
            ? $"{type.Name}[{string.Join(',', type.GenericTypeArguments.Select(argument => argument.Name))}]"
            : type.Name;
        var arguments = method.IsGenericMethod
            ? $"[{string.Join(',', method.GetGenericArguments().Select(argument => argument.Name))}]"
            : "";
        return $"{owner}.{method.Name}{arguments}";
    }

    private static MethodInfo Method(string name) =>
        typeof(GenericCallsTests).GetMethod(name, BindingFlags.NonPublic | BindingFlags.Static)!;

    // Math.Max, Sum over longs and string.Concat are not generic, so they are not listed.
    private static long Caller(int kind, List<Vector2> points, int[] numbers)
    {
        // The dense cases and the 64-bit constant put a variable-length jump table and a long
        // operand ahead of the generic calls; misjudging either size would lose the calls below.
        var offset = kind switch
        {
            0 => 11L,
            1 => 0x1234_5678_9ABC_DEF0L,
            2 => 3L,
            3 => 5L,
            _ => Math.Max(kind, 7),
        };
        points.Add(Vector2.One);
        var total = numbers.Select(number => (long)number).Sum();
        new Dictionary<string, int>().TryAdd(string.Concat("a", "b"), kind);
        return total + offset;
    }
}
