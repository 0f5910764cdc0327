using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ashfang.Desktop.Window;

/// <summary>Finds functions that no wrapper offers, in the C library and in the OpenGL that the window library loaded.</summary>
internal static class NativeCalls
{
    /// <returns>Its address, or 0 where the system has no such library or function.</returns>
    public static nint InCLibrary(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, name, out var address)
            ? address
            : 0;

    /// <summary>
    /// An OpenGL function that the window library has no call for. It keeps the addresses that it looked up, and on some
    /// systems shows them.
    /// </summary>
    /// <returns>Its address, or 0 where the window library does not show it.</returns>
    public static unsafe nint InOpenGl(string name) =>
        NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out var library)
        && NativeLibrary.TryGetExport(library, "glad_" + name, out var pointer)
            ? *(nint*)pointer
            : 0;
}
