using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ashfang.Desktop.Window.Scene;

/// <summary>
/// Software OpenGL places triangles on the calling thread and fills them on others, but starts filling only when it is
/// flushed. Flushing along the way lets the two overlap.
/// </summary>
internal sealed unsafe class SoftwarePipeline
{
    private const int TrianglesPerFlush = 12_000;

    private readonly delegate* unmanaged<void> flush;
    private int queued;

    public SoftwarePipeline()
    {
        // The window library has no call for it, but on some systems it shows the address that it looked up.
        if (
            WindowOpener.IsSoftware
            && NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out var library)
            && NativeLibrary.TryGetExport(library, "glad_glFlush", out var address)
        )
            flush = *(delegate* unmanaged<void>*)address;
    }

    public void Queued(int triangles)
    {
        queued += triangles;
        if (queued < TrianglesPerFlush || flush == null)
            return;
        queued = 0;
        flush();
    }
}
