namespace Ashfang.Engine.Rendering;

// Flat shapes. Corners run clockwise as seen from the side that shows.
public sealed partial class MeshBuilder
{
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Paint paint) => Polygon([a, b, c], paint);

    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Paint paint) => Polygon([a, b, c, d], paint);

    /// <summary>A convex facet in one paint, or in one for each corner.</summary>
    public MeshBuilder Polygon(ReadOnlySpan<Vector3> corners, params ReadOnlySpan<Paint> paints)
    {
        Facet(corners, paints);
        return this;
    }

    /// <summary>A convex facet that shows from both sides, for cloth and paper.</summary>
    public MeshBuilder Sheet(ReadOnlySpan<Vector3> corners, Paint paint)
    {
        Span<Vector3> back = stackalloc Vector3[corners.Length];
        corners.CopyTo(back);
        back.Reverse();
        return Polygon(corners, paint).Polygon(back, paint);
    }

    /// <summary>An upright rectangle that faces the camera (-z), graded towards <paramref name="top"/> if given.</summary>
    public MeshBuilder Panel(Vector3 center, float width, float height, Paint paint, Paint? top = null)
    {
        Vector3 x = new(width / 2, 0, 0),
            y = new(0, height / 2, 0);
        return Polygon(
            [center - x - y, center - x + y, center + x + y, center + x - y],
            paint,
            top ?? paint,
            top ?? paint,
            paint
        );
    }

    /// <summary>A level rectangle that faces up.</summary>
    public MeshBuilder Floor(Vector3 center, float width, float depth, Paint paint)
    {
        Vector3 x = new(width / 2, 0, 0),
            z = new(0, 0, depth / 2);
        return Quad(center - x - z, center - x + z, center + x + z, center + x - z, paint);
    }

    /// <summary>A round facet facing along <paramref name="normal"/>, graded towards <paramref name="edge"/> if given.</summary>
    public MeshBuilder Disc(
        Vector3 center,
        Vector3 normal,
        float radius,
        Paint paint,
        int sides = 10,
        Paint? edge = null
    )
    {
        Span<Vector3> rim = stackalloc Vector3[sides];
        Circle(rim, center, Vector3.Normalize(normal), radius);
        if (edge is not { } outer)
            return Polygon(rim, paint);
        for (var i = 0; i < sides; i++)
            Polygon([center, rim[i], rim[(i + 1) % sides]], paint, outer, outer);
        return this;
    }

    /// <summary>A flat ring, graded from its inner paint to its outer one.</summary>
    public MeshBuilder Band(
        Vector3 center,
        Vector3 normal,
        float innerRadius,
        float outerRadius,
        Paint inner,
        Paint outer,
        int sides = 16
    )
    {
        Span<Vector3> near = stackalloc Vector3[sides],
            far = stackalloc Vector3[sides];
        Circle(near, center, Vector3.Normalize(normal), innerRadius);
        Circle(far, center, Vector3.Normalize(normal), outerRadius);
        for (var i = 0; i < sides; i++)
        {
            var next = (i + 1) % sides;
            Polygon([near[i], far[i], far[next], near[next]], inner, outer, outer, inner);
        }
        return this;
    }

    /// <summary>Points round an axis, clockwise as seen from its tip; the axis's own frame has flat sides, not corners.</summary>
    private static void Circle(Span<Vector3> points, Vector3 center, Vector3 axis, float radius)
    {
        var u = Vector3.Normalize(Vector3.Cross(MathF.Abs(axis.Y) > 0.9f ? Vector3.UnitZ : Vector3.UnitY, axis));
        var v = Vector3.Cross(axis, u);
        for (var i = 0; i < points.Length; i++)
        {
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / points.Length);
            points[i] = center + (u * cos + v * sin) * radius;
        }
    }
}
