using System.Runtime.InteropServices;
using Ashfang.Engine.Rendering;

namespace Ashfang.Desktop.Window.Scene;

/// <summary>A figure's corner as it is sent: where it is drawn in the world, and its colour, lit and blended.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct ShadedVertex(Vector3 Position, Vector4 Shade);

/// <summary>
/// Places and lights the corners of figures on the bones they hang from, as the lit mesh shader does for scenery, word
/// for word. Software OpenGL places and lights every corner on the one thread that sends it the view, and a crowd's
/// corners were the most of that thread's frame; here they are shared among the processor's cores, and the driver only
/// projects them.
/// </summary>
public static class FigureShader
{
    private static readonly Vector3 ToGray = new(0.3f, 0.59f, 0.11f);

    /// <param name="scene">The scene's rows, as the mesh shader reads them.</param>
    /// <param name="item">The item's four rows: tint, flash, the material's shares, and its lift and brightening.</param>
    /// <param name="isUsed">Which corners are drawn; the others are left as they are.</param>
    public static void Shade(
        ReadOnlySpan<Vector4> scene,
        ReadOnlySpan<Vector4> item,
        ReadOnlySpan<MeshVertex> vertices,
        ReadOnlySpan<bool> isUsed,
        ReadOnlySpan<Matrix4x4> places,
        Span<ShadedVertex> shaded
    )
    {
        var eye = scene[4].AsVector3();
        var (keyDirection, rimDirection) = (scene[5].AsVector3(), scene[9].AsVector3());
        var (key, sky, ground) = (scene[6].AsVector3(), scene[7].AsVector3(), scene[8].AsVector3());
        var (rim, fog) = (scene[10].AsVector3(), scene[11].AsVector3());
        var (gray, fogStart, fogDensity, lampCount) = (scene[4].W, scene[5].W, scene[9].W, (int)scene[11].W);
        var (tint, flash, shares, lift, brighten) = (item[0], item[1], item[2], item[3].X, item[3].Y);
        var covers = shares.W;
        var fogColour = fog * covers;

        for (var i = 0; i < vertices.Length; i++)
        {
            if (!isUsed[i])
                continue;
            ref readonly var vertex = ref vertices[i];
            ref readonly var place = ref places[(int)vertex.Bone];
            var point = Vector3.Transform(vertex.Position, place);
            var facing = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, place));
            var toEye = eye - point;
            var range = toEye.Length();
            var (glow, rimShare, fogShare) = (MathF.Min(vertex.Glow + shares.X, 1), shares.Y, shares.Z);

            var light =
                Mix(ground, sky, facing.Y * 0.5f + 0.5f) + key * MathF.Max(Vector3.Dot(facing, keyDirection), 0);
            var lamps = Vector3.Zero;
            for (var lamp = 0; lamp < lampCount; lamp++)
            {
                var (at, colour) = (scene[12 + lamp * 2], scene[13 + lamp * 2].AsVector3());
                var toLamp = at.AsVector3() - point;
                var squared = Vector3.Dot(toLamp, toLamp) + 0.01f;
                var reach = MathF.Max(1 - squared * at.W, 0);
                var turned = Vector3.Dot(facing, toLamp) * (1 / MathF.Sqrt(squared)) * 0.7f + 0.3f;
                lamps += colour * (reach * reach * MathF.Max(turned, 0));
            }

            var colourOf = MeshVertex.Unpack(vertex.Color);
            var paint = new Vector3(colourOf.R, colourOf.G, colourOf.B) * tint.AsVector3();
            var lit = paint * Mix(light, Vector3.One, glow) + (paint * 0.8f + new Vector3(0.1f)) * lamps;
            var edge = 1 - MathF.Max(Vector3.Dot(facing, toEye) / range, 0);
            var rimTurn = MathF.Max(Vector3.Dot(facing, rimDirection) * 0.75f + 0.25f, 0);
            lit += rim * (paint + new Vector3(0.45f)) * (rimShare * edge * rimTurn * (1 - glow));
            lit = Mix(lit * (1 + brighten), flash.AsVector3(), flash.W);
            var haze = MathF.Max(range - fogStart, 0) * fogDensity;
            lit = Mix(lit, fogColour, fogShare * haze / (1 + haze));
            lit = Mix(lit, new Vector3(Vector3.Dot(lit, ToGray)), gray);

            var alpha = colourOf.A * tint.W;
            // Along the line of sight: the depth changes, and where it shows does not.
            shaded[i] = new(point + toEye * (lift / range), new Vector4(lit * alpha, alpha * covers));
        }
    }

    private static Vector3 Mix(Vector3 from, Vector3 to, float share) => from * (1 - share) + to * share;
}
