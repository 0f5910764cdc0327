using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Ashfang.Engine.Rendering;

namespace Ashfang.Desktop.Window.Scene;

/// <summary>
/// Picks the triangles of a mesh that face the eye, and of a rigid mesh those that lie in sight. Software
/// OpenGL would drop the others too, but only after it has placed and lit their corners, which is most of what a crowd
/// and the scenery to either side of the picture cost.
/// </summary>
public sealed class FrontFaces
{
    private readonly Face[] faces;
    private readonly Corners[] picked;

    /// <summary>For a mesh on one bone, each triangle's centre and the reach from it to its farthest corner.</summary>
    private readonly Vector4[]? bounds;

    public FrontFaces(Mesh mesh)
    {
        faces = new Face[mesh.TriangleCount];
        picked = new Corners[faces.Length];
        var isRigid = true;
        foreach (ref readonly var vertex in mesh.Vertices)
            isRigid &= vertex.Bone == 0;
        bounds = isRigid ? new Vector4[faces.Length] : null;
        for (var i = 0; i < faces.Length; i++)
        {
            var corners = mesh.Indices.Slice(3 * i, 3);
            var (a, b, c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
            var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);

            // A triangle stretched between bones has no plane of its own; an empty one always keeps it.
            var plane =
                a.Bone == b.Bone && a.Bone == c.Bone ? new Vector4(normal, -Vector3.Dot(normal, a.Position)) : default;
            faces[i] = new(plane, new(corners[0], corners[1], corners[2]), (byte)a.Bone);
            if (bounds is null)
                continue;
            var center = (a.Position + b.Position + c.Position) / 3;
            var reach = MathF.Max(
                Vector3.DistanceSquared(center, a.Position),
                MathF.Max(Vector3.DistanceSquared(center, b.Position), Vector3.DistanceSquared(center, c.Position))
            );
            bounds[i] = new(center, MathF.Sqrt(reach));
        }
    }

    /// <summary>Their indices, good until the next call.</summary>
    /// <param name="places">One for the whole mesh, or one for each bone.</param>
    public ReadOnlySpan<ushort> SeenFrom(Vector3 eye, ReadOnlySpan<Matrix4x4> places) =>
        SeenFrom(eye, places, sides: default);

    /// <summary>Writes their indices to <paramref name="kept"/>, which holds as many as the mesh has, so that any thread may call it.</summary>
    /// <returns>How many indices it wrote.</returns>
    public int SeenFrom(Vector3 eye, ReadOnlySpan<Matrix4x4> places, Span<ushort> kept)
    {
        Span<Vector4> eyes = stackalloc Vector4[SkinnedRenderer.MaxBones];
        EyesIn(eye, places, eyes);
        return 3 * Facing(eyes, MemoryMarshal.Cast<ushort, Corners>(kept));
    }

    /// <summary>As <see cref="SeenFrom(Vector3, ReadOnlySpan{Matrix4x4})"/>, and a mesh on one bone, drawn in one place, loses what lies wholly outside the view.</summary>
    public ReadOnlySpan<ushort> SeenFrom(in View view, ReadOnlySpan<Matrix4x4> places)
    {
        Span<Vector4> sides = stackalloc Vector4[View.SideCount];
        view.Sides(sides);
        return SeenFrom(view.Position, places, places.Length == 1 ? sides : default);
    }

    /// <summary>The eye in the space of each place.</summary>
    private static void EyesIn(Vector3 eye, ReadOnlySpan<Matrix4x4> places, Span<Vector4> eyes)
    {
        for (var i = 0; i < places.Length; i++)
        {
            // A mirrored place turns every triangle over.
            if (Matrix4x4.Invert(places[i], out var back))
                eyes[i] = Vector4.Transform(eye, back) * MathF.CopySign(1, places[i].GetDeterminant());
        }
        if (places.Length == 1)
            eyes.Fill(eyes[0]);
    }

    private ReadOnlySpan<ushort> SeenFrom(Vector3 eye, ReadOnlySpan<Matrix4x4> places, scoped Span<Vector4> sides)
    {
        Span<Vector4> eyes = stackalloc Vector4[SkinnedRenderer.MaxBones];
        EyesIn(eye, places, eyes);
        if (sides.IsEmpty || bounds is null)
            return MemoryMarshal.Cast<Corners, ushort>(picked.AsSpan(0, Facing(eyes, picked)));
        var toWorld = Matrix4x4.Transpose(places[0]);
        foreach (ref var side in sides)
        {
            side = Vector4.Transform(side, toWorld);
            side /= side.AsVector3().Length();
        }
        return FacingInSight(eyes[0], sides, bounds);
    }

    /// <returns>How many triangles it kept.</returns>
    private int Facing(scoped ReadOnlySpan<Vector4> eyes, Span<Corners> kept)
    {
        // Every triangle is written and only a seen one is kept, since a branch here could not be predicted.
        var count = 0;
        foreach (ref readonly var face in faces.AsSpan())
        {
            kept[count] = face.Corners;
            var side = face.Plane * eyes[face.Bone];
            count += Unsafe.BitCast<bool, byte>(side.X + side.Y + (side.Z + side.W) >= 0);
        }
        return count;
    }

    private ReadOnlySpan<ushort> FacingInSight(Vector4 eye, scoped ReadOnlySpan<Vector4> sides, Vector4[] bounds)
    {
        var (left, right, top, bottom) = (sides[0], sides[1], sides[2], sides[3]);
        var count = 0;
        var kept = picked.AsSpan();
        for (var i = 0; i < faces.Length; i++)
        {
            ref readonly var face = ref faces[i];
            kept[count] = face.Corners;
            var side = face.Plane * eye;
            var (center, reach) = (new Vector4(bounds[i].AsVector3(), 1), -bounds[i].W);
            var isSeen =
                (side.X + side.Y + (side.Z + side.W) >= 0)
                & (Vector4.Dot(left, center) >= reach)
                & (Vector4.Dot(right, center) >= reach)
                & (Vector4.Dot(top, center) >= reach)
                & (Vector4.Dot(bottom, center) >= reach);
            count += Unsafe.BitCast<bool, byte>(isSeen);
        }
        return MemoryMarshal.Cast<Corners, ushort>(kept[..count]);
    }

    private readonly record struct Corners(ushort A, ushort B, ushort C);

    private readonly record struct Face(Vector4 Plane, Corners Corners, byte Bone);
}
