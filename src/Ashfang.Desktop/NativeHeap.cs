using System.Runtime.InteropServices;

namespace Ashfang.Desktop;

/// <summary>
/// Keeps the C library from giving each worker thread a heap of its own. The sounds, poses and pictures are made on
/// spare threads, and each such heap keeps the pages that it once touched, so the process would grow by tens of
/// megabytes whenever a new thread first made something, and never shrink back.
/// </summary>
public static unsafe class NativeHeap
{
    private const int ArenaLimitParameter = -8;
    private const int MostArenas = 2;

    /// <summary>Call it first in a process, before the threads that it limits have started. Elsewhere than glibc it does nothing.</summary>
    public static void KeepFewArenas()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var mallopt)
        )
            ((delegate* unmanaged[Cdecl]<int, int, int>)mallopt)(ArenaLimitParameter, MostArenas);
    }
}
