using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using Ashfang.Engine.Rendering;

namespace Ashfang.Desktop.Window.Scene;

/// <summary>
/// Shades a draw list's figures on threads of its own from the moment the list is laid out, and hands them over in the
/// order in which they are drawn: the solid ones first, then the blended. The thread that waits for one shades the next
/// itself.
/// </summary>
internal sealed class FigureShading : IDisposable
{
    /// <summary>Besides the thread that draws. Software OpenGL fills the picture on every core meanwhile.</summary>
    private static readonly int Helpers = Math.Clamp(Environment.ProcessorCount / 3, 1, 4);

    /// <summary>What the count of taken jobs is set to between lists, so that a helper that wakes late takes none.</summary>
    private const int Closed = int.MaxValue / 2;

    /// <summary>About as many as fifty figures have.</summary>
    private const int CrowdCorners = 1 << 17;

    private readonly List<(DrawItem Item, int First, int FirstIndex)> jobs = [];
    private readonly ConditionalWeakTable<Mesh, FrontFaces> faces = [];
    private readonly SemaphoreSlim wake = new(0);
    private readonly CancellationTokenSource ending = new();
    private Thread[] helpers = [];
    private ShadedVertex[] shaded = [];
    private ushort[] kept = [];
    private int[] keptCounts = [];
    private int[] isDone = [];
    private Vector4[] scene = [];
    private DrawList? list;
    private int taken = Closed;
    private volatile ExceptionDispatchInfo? failure;
    private int handed;

    public static bool IsFigure(in DrawItem item) => item.PlaceCount > 1;

    /// <summary>The four rows that the mesh shaders read of an item.</summary>
    public static void ItemRows(in DrawItem item, Span<Vector4> rows)
    {
        var material = item.Material;
        rows[0] = new(item.Tint.R, item.Tint.G, item.Tint.B, item.Tint.A);
        rows[1] = new(material.Flash.R, material.Flash.G, material.Flash.B, material.Flash.A);
        rows[2] = new(material.Glow, material.Rim, material.Fog, material.Blend == Blend.Additive ? 0 : 1);
        rows[3] = new(item.Lift, material.Brighten, 0, 0);
    }

    /// <summary>
    /// Starts on the figures of the list. Neither it nor the scene's rows may change until <see cref="Finish"/>, or
    /// until every figure has been handed over.
    /// </summary>
    public void Start(DrawList drawn, Vector4[] sceneRows)
    {
        Finish();
        (list, scene) = (drawn, sceneRows);
        jobs.Clear();
        var (total, indices) = Collect(drawn.Solids, (0, 0));
        (total, indices) = Collect(drawn.Blended, (total, indices));
        // Room for a crowd is taken once, at the first figure, not again and again while a fight grows.
        if (shaded.Length < total)
            shaded = new ShadedVertex[Math.Max(total * 2, CrowdCorners)];
        if (kept.Length < indices)
            kept = new ushort[Math.Max(indices * 2, CrowdCorners * 3 / 2)];
        if (isDone.Length < jobs.Count)
        {
            var room = Math.Max(jobs.Count, isDone.Length) * 2;
            (isDone, keptCounts) = (new int[room], new int[room]);
        }
        Array.Clear(isDone, 0, jobs.Count);
        handed = 0;
        Volatile.Write(ref taken, 0);
        if (helpers.Length == 0)
            helpers = [.. Enumerable.Range(0, Helpers).Select(_ => StartHelper())];
        var woken = Math.Min(helpers.Length, jobs.Count - 1);
        if (woken > 0)
            wake.Release(woken);
    }

    /// <summary>Whether it was started on this list and has handed over none of it yet.</summary>
    public bool IsReadyFor(DrawList drawn) => list == drawn && handed == 0 && Volatile.Read(ref taken) != Closed;

    /// <summary>
    /// The corners of the next figure to be drawn, once they are shaded, and the indices of its triangles that face the
    /// eye; only the corners of those are shaded.
    /// </summary>
    public ReadOnlySpan<ShadedVertex> Next(out ReadOnlySpan<ushort> triangles)
    {
        var job = handed++;
        var spin = new SpinWait();
        while (Volatile.Read(ref isDone[job]) == 0)
        {
            if (!TryShadeOne())
                spin.SpinOnce(sleep1Threshold: -1);
        }
        if (failure is { } fault)
        {
            failure = null;
            fault.Throw();
        }
        var (item, first, firstIndex) = jobs[job];
        triangles = kept.AsSpan(firstIndex, keptCounts[job]);
        return shaded.AsSpan(first, item.Mesh.Vertices.Length);
    }

    /// <summary>Waits until no figure of the list is being shaded, so that the list may change.</summary>
    public void Finish()
    {
        while (handed < jobs.Count)
            Next(out _);
        Volatile.Write(ref taken, Closed);
    }

    public void Dispose()
    {
        Finish();
        ending.Cancel();
        foreach (var helper in helpers)
            helper.Join();
        wake.Dispose();
        ending.Dispose();
    }

    private (int Corners, int Indices) Collect(ReadOnlySpan<DrawItem> items, (int Corners, int Indices) total)
    {
        foreach (ref readonly var item in items)
        {
            if (!IsFigure(item))
                continue;
            if (!faces.TryGetValue(item.Mesh, out _))
                faces.Add(item.Mesh, new FrontFaces(item.Mesh));
            jobs.Add((item, total.Corners, total.Indices));
            total = (total.Corners + item.Mesh.Vertices.Length, total.Indices + item.Mesh.Indices.Length);
        }
        return total;
    }

    private bool TryShadeOne()
    {
        var job = Interlocked.Increment(ref taken) - 1;
        if (job >= jobs.Count)
            return false;
        try
        {
            Shade(job);
        }
        catch (Exception fault)
        {
            // Thrown again on the thread that draws, where the game's own handling of a fault takes it.
            failure ??= ExceptionDispatchInfo.Capture(fault);
        }
        Volatile.Write(ref isDone[job], 1);
        return true;
    }

    private void Shade(int job)
    {
        var (item, first, firstIndex) = jobs[job];
        var mesh = item.Mesh;
        var places = list!.PlacesOf(item);
        faces.TryGetValue(mesh, out var front);
        var triangles = kept.AsSpan(firstIndex, mesh.Indices.Length);
        var count = keptCounts[job] = front!.SeenFrom(scene[4].AsVector3(), places, triangles);

        if (isUsed is null || isUsed.Length < mesh.Vertices.Length)
            isUsed = new bool[Math.Max(mesh.Vertices.Length, 1 << 12)];
        var used = isUsed.AsSpan(0, mesh.Vertices.Length);
        used.Clear();
        foreach (var corner in triangles[..count])
            used[corner] = true;
        Span<Vector4> rows = stackalloc Vector4[4];
        ItemRows(item, rows);
        FigureShader.Shade(scene, rows, mesh.Vertices, used, places, shaded.AsSpan(first, mesh.Vertices.Length));
    }

    /// <summary>Which corners of the mesh being shaded belong to a triangle that is drawn.</summary>
    [ThreadStatic]
    private static bool[]? isUsed;

    private Thread StartHelper()
    {
        var thread = new Thread(Help) { IsBackground = true, Name = "Figure shading" };
        thread.Start();
        return thread;
    }

    private void Help()
    {
        try
        {
            while (true)
            {
                wake.Wait(ending.Token);
                while (TryShadeOne()) { }
            }
        }
        catch (OperationCanceledException) { }
    }
}
