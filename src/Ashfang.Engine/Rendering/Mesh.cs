using System.Runtime.InteropServices;

namespace Ashfang.Engine.Rendering;

/// <summary>Triangles that never change, so any number of worlds may share them. Made by <see cref="MeshBuilder"/>.</summary>
public sealed class Mesh
{
    private readonly MeshVertex[] vertices;
    private readonly ushort[] indices;

    internal Mesh(MeshVertex[] vertices, ushort[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;
        Min = Max = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        foreach (var vertex in vertices)
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
        }
    }

    public ReadOnlySpan<MeshVertex> Vertices => vertices;
    public ReadOnlySpan<ushort> Indices => indices;
    public int TriangleCount => indices.Length / 3;
    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
}

/// <summary>One corner of a facet, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, uint Color, float Glow, float Bone)
{
    /// <summary>Four bytes, red first.</summary>
    public static uint Pack(Rgba color) =>
        Byte(color.R) | Byte(color.G) << 8 | Byte(color.B) << 16 | Byte(color.A) << 24;

    public static Rgba Unpack(uint color) =>
        new((color & 255) / 255f, (color >> 8 & 255) / 255f, (color >> 16 & 255) / 255f, (color >> 24) / 255f);

    private static uint Byte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
