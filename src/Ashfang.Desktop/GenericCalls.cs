/*
 * Scans a method's IL bytes and collects the closed generic methods it refers to. The static
 * constructor fills two opcode tables by reflection, and In uses them to step through the body one
 * instruction at a time. Where an instruction carries a method token, Resolve turns it into a
 * method and IsClosed decides whether it is kept. OperandSize tells how far the next instruction
 * is, so a wrong size would make the rest of the scan read operands as opcodes.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Ashfang.Desktop;

/// <summary>
/// The closed generic methods and constructors that a method's body calls or takes the address of, read from its IL: a
/// <c>List&lt;int&gt;.Add</c> or a <c>Select</c> over the game's own types. Their code is the framework's, so the
/// game's compiled-ahead assemblies cannot hold it, and the runtime compiles it at the first call.
/// </summary>
public static class GenericCalls
{
    private static readonly OpCode[] OneByte = new OpCode[0x100];
    private static readonly OpCode[] TwoByte = new OpCode[0x100];

    static GenericCalls()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            var value = (ushort)code.Value;
            // Two-byte opcodes share the lead byte 0xFE, so the low byte alone is their index:
            // 0xFE06 (ldftn) goes to TwoByte[6].
            if (code.Size == 1)
                OneByte[value] = code;
            else
                TwoByte[value & 0xFF] = code;
        }
    }

    /// <summary>
    /// Gives an empty list for a method without an IL body, such as an abstract one. A callee used
    /// twice is listed twice.
    /// </summary>
    public static List<MethodBase> In(MethodBase method)
    {
        List<MethodBase> found = [];
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } il)
            return found;
        // Tokens inside generic code may mention its type parameters; these arguments replace them
        // with the caller's actual types.
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;

        for (var at = 0; at < il.Length; )
        {
            // For a two-byte opcode the index moves onto the second byte here, so the increment
            // below passes the whole opcode in either case.
            var code = il[at] == 0xFE && at + 1 < il.Length ? TwoByte[il[++at]] : OneByte[il[at]];
            at++;
            if (code.OperandType == OperandType.InlineMethod && at + 4 <= il.Length)
            {
                var token = BitConverter.ToInt32(il, at);
                if (Resolve(method.Module, token, typeArguments, methodArguments) is { } callee && IsClosed(callee))
                    found.Add(callee);
            }
            at += OperandSize(code, il, at);
        }
        return found;
    }

    /// <summary>
    /// List&lt;int&gt;.Add passes; List&lt;T&gt;.Add with T still open does not.
    /// </summary>
    private static bool IsClosed(MethodBase callee) =>
        (callee.IsGenericMethod || callee.DeclaringType is { IsConstructedGenericType: true })
        && !callee.ContainsGenericParameters;

    /// <summary>
    /// An unresolvable token gives null, so the scan goes on.
    /// </summary>
    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception unresolved)
            when (unresolved is ArgumentException or TypeLoadException or BadImageFormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// A switch holds a count and then that many four-byte targets: three cases take 4 + 4 * 3 = 16
    /// bytes.
    /// </summary>
    private static int OperandSize(OpCode code, byte[] il, int at) =>
        code.OperandType switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => 4 + 4 * (at + 4 <= il.Length ? BitConverter.ToInt32(il, at) : 0),
            _ => 4,
        };
}
