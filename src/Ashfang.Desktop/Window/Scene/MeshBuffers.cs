using Ashfang.Engine.Rendering;
using Raylib_cs;

namespace Ashfang.Desktop.Window.Scene;

using Mesh = Engine.Rendering.Mesh;

/// <summary>Keeps on the graphics card the meshes that were drawn lately, and frees the rest.</summary>
internal sealed unsafe class MeshBuffers : IDisposable
{
    /// <summary>Sending a mesh again is cheap, so one that has gone undrawn this many times is let go, dead or not.</summary>
    private const int IdleDrawings = 500;

    private readonly Dictionary<Mesh, Buffers> resident = [];
    private readonly uint shadedLayout = Rlgl.LoadVertexArray();
    private uint shadedVertices;
    private int shadedCapacity;
    private int drawing;

    public int Count => resident.Count;

    public static void Attribute(uint index, int components, int type, int stride, int offset)
    {
        Rlgl.SetVertexAttribute(index, components, type, type == Rlgl.UNSIGNED_BYTE, stride, offset);
        Rlgl.EnableVertexAttribute(index);
    }

    public void Draw(Mesh mesh, in View view, ReadOnlySpan<Matrix4x4> places)
    {
        var buffers = Resident(mesh, hasCorners: true);
        Rlgl.EnableVertexArray(buffers.Layout);
        var count = buffers.KeepFrontFaces(view, places) ?? mesh.Indices.Length;
        Rlgl.DrawVertexArrayElements(0, count, null);
    }

    /// <summary>A mesh's corners, placed and lit already, and those of its triangles that are drawn.</summary>
    public void Draw(Mesh mesh, ReadOnlySpan<ShadedVertex> shaded, ReadOnlySpan<ushort> triangles)
    {
        // The layout takes the indices that are bound while it is, also those that are made.
        Rlgl.EnableVertexArray(shadedLayout);
        var buffers = Resident(mesh, hasCorners: false);
        if (shaded.Length > shadedCapacity)
            MakeShadedVertices(shaded.Length * 2);
        fixed (ShadedVertex* first = shaded)
            Rlgl.UpdateVertexBuffer(shadedVertices, first, shaded.Length * sizeof(ShadedVertex), 0);
        fixed (ushort* first = triangles)
            Rlgl.UpdateVertexBufferElements(buffers.Indices, first, triangles.Length * sizeof(ushort), 0);
        Rlgl.DrawVertexArrayElements(0, triangles.Length, null);
    }

    public void EndDrawing()
    {
        if (++drawing % (IdleDrawings / 5) == 0)
            FreeOlderThan(drawing - IdleDrawings);
    }

    public void FreeAll() => FreeOlderThan(int.MaxValue);

    public void Dispose()
    {
        FreeAll();
        Rlgl.UnloadVertexArray(shadedLayout);
        if (shadedVertices != 0)
            Rlgl.UnloadVertexBuffer(shadedVertices);
    }

    /// <param name="hasCorners">Whether the card is to hold the mesh's own corners too, or only its triangles' indices.</param>
    private Buffers Resident(Mesh mesh, bool hasCorners)
    {
        if (!resident.TryGetValue(mesh, out var buffers) || hasCorners && !buffers.HasCorners)
        {
            buffers?.Free();
            resident[mesh] = buffers = new Buffers(mesh, hasCorners);
        }
        buffers.LastDrawing = drawing;
        return buffers;
    }

    private void MakeShadedVertices(int capacity)
    {
        if (shadedVertices != 0)
            Rlgl.UnloadVertexBuffer(shadedVertices);
        var stride = sizeof(ShadedVertex);
        shadedVertices = Rlgl.LoadVertexBuffer(null, capacity * stride, true);
        Attribute(0, 3, Rlgl.FLOAT, stride, 0);
        Attribute(1, 4, Rlgl.FLOAT, stride, 12);
        shadedCapacity = capacity;
    }

    private void FreeOlderThan(int limit)
    {
        foreach (var (mesh, buffers) in resident)
        {
            if (buffers.LastDrawing >= limit)
                continue;
            buffers.Free();
            resident.Remove(mesh);
        }
    }

    /// <summary>A mesh's indices, and its own corners with their layout if it is drawn from them.</summary>
    private sealed class Buffers
    {
        private readonly uint vertices;

        /// <summary>A graphics card is better off with indices that never change.</summary>
        private readonly FrontFaces? faces;

        /// <summary>A figure's corners are shaded anew for each drawing, and its seen triangles picked with them.</summary>
        public Buffers(Mesh mesh, bool hasCorners)
        {
            HasCorners = hasCorners;
            if (hasCorners)
            {
                var stride = sizeof(MeshVertex);
                Layout = Rlgl.LoadVertexArray();
                Rlgl.EnableVertexArray(Layout);
                fixed (MeshVertex* first = mesh.Vertices)
                    vertices = Rlgl.LoadVertexBuffer(first, mesh.Vertices.Length * stride, false);
                Attribute(0, 3, Rlgl.FLOAT, stride, 0);
                Attribute(1, 3, Rlgl.FLOAT, stride, 12);
                Attribute(2, 4, Rlgl.UNSIGNED_BYTE, stride, 24);
                Attribute(3, 2, Rlgl.FLOAT, stride, 28);
            }
            fixed (ushort* first = mesh.Indices)
                Indices = Rlgl.LoadVertexBufferElement(first, mesh.Indices.Length * sizeof(ushort), !hasCorners);
            faces = hasCorners && WindowOpener.IsSoftware ? new FrontFaces(mesh) : null;
        }

        public bool HasCorners { get; }
        public uint Layout { get; }
        public uint Indices { get; }
        public int LastDrawing { get; set; }

        /// <returns>How many indices are left, or null if they stay as they are.</returns>
        public int? KeepFrontFaces(in View view, ReadOnlySpan<Matrix4x4> places)
        {
            if (faces is null)
                return null;
            var seen = faces.SeenFrom(view, places);
            fixed (ushort* first = seen)
                Rlgl.UpdateVertexBufferElements(Indices, first, seen.Length * sizeof(ushort), 0);
            return seen.Length;
        }

        public void Free()
        {
            if (HasCorners)
            {
                Rlgl.UnloadVertexArray(Layout);
                Rlgl.UnloadVertexBuffer(vertices);
            }
            Rlgl.UnloadVertexBuffer(Indices);
        }
    }
}
