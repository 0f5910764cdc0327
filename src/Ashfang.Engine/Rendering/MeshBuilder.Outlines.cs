namespace Ashfang.Engine.Rendering;

// Shapes from a 2D outline, which may be concave and may run either way round, but must not cross itself.
public sealed partial class MeshBuilder
{
    /// <summary>An outline in (x, y), made <paramref name="thickness"/> deep about <paramref name="z"/>.</summary>
    public MeshBuilder Extrude(
        ReadOnlySpan<Vector2> outline,
        float thickness,
        Paint paint,
        float bevel = 0,
        float z = 0,
        Paint? edge = null
    )
    {
        var outer = Clockwise(outline);
        var inner = bevel > 0 ? Inset(outer, bevel) : outer;
        float front = z - thickness / 2,
            back = z + thickness / 2;
        Fill(inner, front, paint, facesBack: false);
        Fill(inner, back, paint, facesBack: true);
        Wall(outer, front + bevel, outer, back - bevel, edge ?? paint);
        if (bevel > 0)
        {
            Wall(inner, front, outer, front + bevel, edge ?? paint);
            Wall(outer, back - bevel, inner, back, edge ?? paint);
        }
        return this;
    }

    /// <summary>A side view, in (z, y), of something that points along +z, made <paramref name="thickness"/> wide about <paramref name="x"/>.</summary>
    public MeshBuilder Profile(
        ReadOnlySpan<Vector2> outline,
        float thickness,
        Paint paint,
        float bevel = 0,
        float x = 0,
        Paint? edge = null
    )
    {
        using (At(new Vector3(x, 0, 0), new(0, -90, 0)))
            return Extrude(outline, thickness, paint, bevel, edge: edge);
    }

    /// <summary>An outline in (x, y) with no thickness, facing the camera (-z).</summary>
    public MeshBuilder Cutout(ReadOnlySpan<Vector2> outline, Paint paint, float z = 0)
    {
        Fill(Clockwise(outline), z, paint, facesBack: false);
        return this;
    }

    private void Wall(Vector2[] near, float nearZ, Vector2[] far, float farZ, Paint paint)
    {
        for (var i = 0; i < near.Length; i++)
        {
            var next = (i + 1) % near.Length;
            Quad(new(near[i], nearZ), new(far[i], farZ), new(far[next], farZ), new(near[next], nearZ), paint);
        }
    }

    /// <summary>Cuts ears off a clockwise outline until none is left.</summary>
    private void Fill(Vector2[] outline, float z, Paint paint, bool facesBack)
    {
        // One shade for the whole face, or the cuts would show.
        using var scope = With(Matrix4x4.Identity);
        paint = paint.Shade(1 + Jitter * NextNoise());
        Jitter = 0;
        var left = new List<Vector2>(outline);
        for (int i = 0, misses = 0; left.Count >= 3 && misses <= left.Count; i++)
        {
            i %= left.Count;
            Vector2 a = left[(i + left.Count - 1) % left.Count],
                b = left[i],
                c = left[(i + 1) % left.Count];
            if (!IsEar(left, a, b, c))
            {
                misses++;
                continue;
            }
            Triangle(new(facesBack ? c : a, z), new(b, z), new(facesBack ? a : c, z), paint);
            left.RemoveAt(i);
            misses = 0;
        }
    }

    private static bool IsEar(List<Vector2> outline, Vector2 a, Vector2 b, Vector2 c)
    {
        if (Turn(a, b, c) > 0)
            return false;
        foreach (var p in outline)
        {
            if (p != a && p != b && p != c && Turn(a, b, p) <= 0 && Turn(b, c, p) <= 0 && Turn(c, a, p) <= 0)
                return false;
        }
        return true;
    }

    /// <summary>Negative for a clockwise turn.</summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static Vector2[] Clockwise(ReadOnlySpan<Vector2> outline)
    {
        var points = outline.ToArray();
        var area = 0f;
        for (var i = 2; i < points.Length; i++)
            area += Turn(points[0], points[i - 1], points[i]);
        if (area > 0)
            Array.Reverse(points);
        return points;
    }

    private static Vector2[] Inset(Vector2[] outline, float distance)
    {
        var inset = new Vector2[outline.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            var arriving = Vector2.Normalize(outline[i] - outline[(i + outline.Length - 1) % outline.Length]);
            var leaving = Vector2.Normalize(outline[(i + 1) % outline.Length] - outline[i]);
            var inwards = new Vector2(arriving.Y + leaving.Y, -arriving.X - leaving.X);
            // The floor keeps a needle's tip from shooting far inside.
            inset[i] = outline[i] + inwards * distance / Math.Max(1 + Vector2.Dot(arriving, leaving), 0.4f);
        }
        return inset;
    }
}
