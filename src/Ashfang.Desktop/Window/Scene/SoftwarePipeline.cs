namespace Ashfang.Desktop.Window.Scene;

/// <summary>
/// Software OpenGL places triangles on the calling thread and fills them on others, but starts filling only when it is
/// flushed. Flushing along the way lets the two overlap; but each flush also costs it a load and a store of every tile
/// of the picture, so it is flushed only where that pays: before the figures, whose many corners take long to place,
/// and before the effects, so that only their own pixels are left to fill once the last of the view is sent.
/// </summary>
internal sealed unsafe class SoftwarePipeline
{
    private readonly delegate* unmanaged<void> flush;

    public SoftwarePipeline()
    {
        if (WindowOpener.IsSoftware)
            KeepFreedMemory();

        if (WindowOpener.IsSoftware)
            flush = (delegate* unmanaged<void>)NativeCalls.InOpenGl("glFlush");
    }

    /// <summary>
    /// The driver frees megabytes after each drawing and takes them again for the next. The C library would hand them back
    /// to the system in between, and every page would be faulted in anew.
    /// </summary>
    private static void KeepFreedMemory()
    {
        const int TrimThreshold = -1;
        const int MapThreshold = -3;
        const int KeptBytes = 32 << 20;
        const int LargestFromHeap = 4 << 20;
        var set = (delegate* unmanaged<int, int, int>)NativeCalls.InCLibrary("mallopt");
        if (set == null)
            return;
        set(TrimThreshold, KeptBytes);
        set(MapThreshold, LargestFromHeap);
    }

    /// <summary>Lets what was sent so far be filled while the next part is placed.</summary>
    public void Flush()
    {
        if (flush != null)
            flush();
    }
}
