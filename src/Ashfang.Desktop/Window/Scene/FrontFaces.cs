using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Ashfang.Engine.Rendering;

namespace Ashfang.Desktop.Window.Scene;

/// <summary>
/// Picks the triangles of a mesh that face the eye. Software OpenGL would drop the others too, but only after it has
/// placed and lit their corners, which is most of what a crowd costs.
/// </summary>
public sealed class FrontFaces
{
    private readonly Face[] faces;
    private readonly Corners[] picked;

    public FrontFaces(Mesh mesh)
    {
        faces = new Face[mesh.TriangleCount];
        picked = new Corners[faces.Length];
        for (var i = 0; i < faces.Length; i++)
        {
            var corners = mesh.Indices.Slice(3 * i, 3);
            var (a, b, c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
            var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);

            // A triangle stretched between bones has no plane of its own; an empty one always keeps it.
            var plane =
                a.Bone == b.Bone && a.Bone == c.Bone ? new Vector4(normal, -Vector3.Dot(normal, a.Position)) : default;
            faces[i] = new(plane, new(corners[0], corners[1], corners[2]), (byte)a.Bone);
        }
    }

    /// <summary>Their indices, good until the next call.</summary>
    /// <param name="places">One for the whole mesh, or one for each bone.</param>
    public ReadOnlySpan<ushort> SeenFrom(Vector3 eye, ReadOnlySpan<Matrix4x4> places)
    {
        Span<Vector4> eyes = stackalloc Vector4[SkinnedRenderer.MaxBones];
        for (var i = 0; i < places.Length; i++)
        {
            // A mirrored place turns every triangle over.
            if (Matrix4x4.Invert(places[i], out var back))
                eyes[i] = Vector4.Transform(eye, back) * MathF.CopySign(1, places[i].GetDeterminant());
        }
        if (places.Length == 1)
            eyes.Fill(eyes[0]);

        // Every triangle is written and only a seen one is kept, since a branch here could not be predicted.
        var count = 0;
        var kept = picked.AsSpan();
        foreach (ref readonly var face in faces.AsSpan())
        {
            kept[count] = face.Corners;
            var side = face.Plane * eyes[face.Bone];
            count += Unsafe.BitCast<bool, byte>(side.X + side.Y + (side.Z + side.W) >= 0);
        }
        return MemoryMarshal.Cast<Corners, ushort>(kept[..count]);
    }

    private readonly record struct Corners(ushort A, ushort B, ushort C);

    private readonly record struct Face(Vector4 Plane, Corners Corners, byte Bone);
}
